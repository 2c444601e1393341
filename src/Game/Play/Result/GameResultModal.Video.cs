using System.Numerics;

namespace Zelnora.View.Modals;

// The double-coins video: watched once per result, it pays the level's coins once more.
public partial class GameResultModal
{
    private bool _videoPaid;

    /// <summary>Pays the level's coins again after the video; false when this result has had its second payout.</summary>
    public bool PayAgain()
    {
        if (_videoPaid) return false;
        _videoPaid = true;
        UpdateScore(profileLevelData?.result.score ?? 0);
        if (videoButton != null) videoButton.transform.localScale = Vector3.Zero;
        return true;
    }
}
