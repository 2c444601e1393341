using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Platform.Adverts;

/// <summary>
/// The desktop's sponsored video: a card of the game's own for a few seconds, counting down. It
/// may be closed early, for no reward; watched to the end, it reports the advert as seen.
/// </summary>
public class SponsorCard : MonoBase
{
    public const float Seconds = 5f;

    public Text? countdownText;
    public Button? closeButton;
    public float seconds = Seconds;

    /// <summary>Called once: true when watched to the end, false when closed early.</summary>
    public Action<bool>? Finished;

    private double _end;
    private bool _done;

    public float Remaining => (float)Math.Max(0, _end - World.Current.TimeState.UnscaledTime);

    protected override void Start()
    {
        _end = World.Current.TimeState.UnscaledTime + seconds;
        closeButton?.onClick.AddListener(() => End(false));
        Write();
    }

    protected override void Update()
    {
        if (_done) return;
        Write();
        if (World.Current.TimeState.UnscaledTime >= _end) End(true);
    }

    private void Write()
    {
        if (countdownText == null) return;
        var left = ((int)Math.Ceiling(Remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Zelnora.View.UiText.Show(countdownText, Zelnora.View.UiText.Language == Zelnora.Logic.Gameplay.ZelGame.language.fa ? Zelnora.Engine.Text.RtlText.ToPersianDigits(left) : left);
    }

    private void End(bool watched)
    {
        if (_done) return;
        _done = true;
        Log(LogLevel.Info, watched ? ">> Sponsor card watched to the end" : ">> Sponsor card closed early: no reward");
        Finished?.Invoke(watched);
        EngineObject.Destroy(gameObject);
    }
}
