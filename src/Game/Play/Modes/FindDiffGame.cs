using System.Globalization;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Logic.Levels;
using Zelnora.Platform;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Spot the difference: the same picture twice, five of its candidate spots drawn on the left
/// only. A touch on either picture at a difference rings it on both sides and scores.
/// </summary>
public class FindDiffGame : MiniGame
{
    public const string LeftHolderName = "LeftHolder";
    public const string RightHolderName = "RightHolder";
    public const string MarkerPath = "games/find-diff/diff-spot";
    public const string FooterKey = "ingame-finddiff-footertext";
    public const string TutorialText = "tutorial-gameplay-finddiff";
    public const string NoPictureLine = "## The difference level has no picture or holders";

    public Transform? _leftHolder;
    public Transform? _rightHolder;
    public DiffImage? _leftDiffImage;
    public DiffImage? _rightDiffImage;
    public int _questCounter;
    public int _totalQuest;

    protected override AMBType MiniGameAmbient => AMBType.MiniGame1;

    protected override GameMode Mode => GameMode.FindDifference;

    protected override string TutorialKey => TutorialText;

    public override bool Init()
    {
        if (!base.Init()) return false;
        _leftHolder ??= Child(LeftHolderName);
        _rightHolder ??= Child(RightHolderName);
        var picture = GetComponentInChildren<DiffImage>();
        if (picture == null || _leftHolder == null || _rightHolder == null)
        {
            Log(LogLevel.Error, NoPictureLine);
            return false;
        }
        picture.transform.SetParent(_leftHolder, false);
        _leftDiffImage = picture;
        _rightDiffImage = Instantiate(picture.gameObject, _rightHolder, false).GetComponent<DiffImage>();
        _questCounter = 0;
        _totalQuest = Turbo ? 3 : FindDiffSetting.DiffCount;
        AddFooterLabel("");
        SetFootertext();
        // Both pictures gather their own spots; the right one then hides the twins of the left's choice.
        _rightDiffImage?.HideFiveDiffs(_leftDiffImage.SelectFiveDiffs());
        return true;
    }

    private Transform? Child(string name)
    {
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).name == name) return transform.GetChild(i);
        return null;
    }

    /// <summary>How many differences are still to find.</summary>
    public int Remaining => _totalQuest - _questCounter;

    public void SetFootertext() =>
        footerItem?.SetText(Localization.Get(FooterKey).Replace("_x", Remaining.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));

    /// <summary>A difference found, by a touch on either side or by a hint.</summary>
    public void QuestDone(LevelItem item)
    {
        if (IsFinishing || _questCounter >= _totalQuest) return;
        if (_rightDiffImage != null) DropItem(item.id, _rightDiffImage);
        if (_leftDiffImage != null) DropItem(item.id, _leftDiffImage);
        PlayCorrectFx();
        ScoreQuest(FindDiffSetting.ItemScore);
        // The floating number is the level's total, as the picture has no list to show it by.
        ShowScore(item.transform.position, _leveldata.result.score);
        _questCounter += 1;
        SetFootertext();
        if (item is DiffItem spot) CheckWin(spot);
    }

    /// <summary>Rings the spot of that id on one picture and takes it out of play there.</summary>
    public void DropItem(string id, DiffImage image)
    {
        var spot = image.SelectedList.Find(s => s.id == id);
        if (spot == null) return;
        spot.Drop();
        var marker = Resources.Load<GameObject>(MarkerPath);
        if (marker == null)
        {
            Log(LogLevel.Warning, "## No find marker at " + MarkerPath);
            return;
        }
        var ring = Instantiate(marker, spot.transform, false);
        ring.transform.localPosition = System.Numerics.Vector3.Zero;
    }

    public void CheckWin(DiffItem _)
    {
        if (_questCounter == _totalQuest) Finish(FindDiffSetting.WinWait);
    }

    /// <summary>The next difference still to find, as its left spot and its right twin; both none when all are found.</summary>
    public void Hint(out DiffItem? left, out DiffItem? right)
    {
        left = _leftDiffImage?.SelectedList.Find(static s => !s.IsDropped());
        var id = left?.id;
        right = id == null ? null : _rightDiffImage?.SelectedList.Find(s => s.id == id);
    }

    /// <summary>The differences still to find, each on the side a player's eye happens to land on.</summary>
    public override IReadOnlyList<LevelItem> CurrentQuestItems()
    {
        if (IsFinishing || _leftDiffImage == null || _rightDiffImage == null) return [];
        var spots = new List<LevelItem>();
        for (var i = 0; i < _leftDiffImage.SelectedList.Count; i++)
        {
            var left = _leftDiffImage.SelectedList[i];
            if (left.IsDropped()) continue;
            var right = _rightDiffImage.SelectedList.Find(s => s.id == left.id);
            spots.Add(i % 2 == 1 && right != null ? right : left);
        }
        return spots;
    }
}
