using Scripts.KIV.Logic.Audio;
using Zelnora.Logic.Levels;
using Zelnora.Platform;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The picture puzzle: a picture cut into pieces lying round its outline; each piece dropped
/// near its place snaps in with a burning edge and scores. Every piece placed ends the level.
/// </summary>
public class PuzzleGame : MiniGame
{
    public const string FooterKey = "ingame-puzzle-footertext";
    public const string TutorialText = "tutorial-gameplay-puzzle";
    public const string FixedLine = "Puzzle Fixed! Congratulations!!";

    public List<PuzzleItem> PuzzleParts = [];
    public int playedCount;
    public PuzzlePackData puzzlePackData = new();

    /// <summary>A piece is held; only one at a time.</summary>
    public bool dragging { get; set; }

    protected override AMBType MiniGameAmbient => AMBType.MiniGame2;

    protected override GameMode Mode => GameMode.Puzzle;

    protected override string TutorialKey => TutorialText;

    protected override void OnEnable() => PuzzleParts = [.. GetComponentsInChildren<PuzzleItem>()];

    public override bool Init()
    {
        if (!base.Init()) return false;
        PuzzleParts = [.. GetComponentsInChildren<PuzzleItem>()];
        playedCount = 0;
        dragging = false;
        AddFooterLabel(Localization.Get(FooterKey));
        return true;
    }

    public void StartDrag() => dragging = true;

    public void StopDrag() => dragging = false;

    /// <summary>A piece has been put in its place.</summary>
    public void ItemFixed(PuzzleItem piece)
    {
        playedCount += 1;
        PuzzleParts.Remove(piece);
        PlayCorrectFx();
        if (PuzzleParts.Count == 0 || (Turbo && playedCount == 2))
        {
            Log(LogLevel.Info, FixedLine);
            Finish(PuzzleSetting.WinWait);
        }
        ScoreQuest(PuzzleSetting.ItemScore);
    }

    /// <summary>The first loose piece, or none.</summary>
    public PuzzleItem? Hint() => PuzzleParts.Count > 0 ? PuzzleParts[0] : null;

    /// <summary>The loose pieces, as a player would pick them up.</summary>
    public override IReadOnlyList<LevelItem> CurrentQuestItems() => IsFinishing ? [] : PuzzleParts;
}
