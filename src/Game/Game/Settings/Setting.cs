using Zelnora.Logic.Levels;

namespace Zelnora;

/// <summary>Balance values shared by several features, and the star and trophy scores by mode.</summary>
public static class Setting
{
    /// <summary>Seconds one combo step lives; each gain restarts it.</summary>
    public const float ComboReduceTime = 3f;
    /// <summary>Coins paid once for sharing a screenshot of the treasury.</summary>
    public const int SocialShareReward = 1200;
    /// <summary>Seconds the hint button rests after a hint.</summary>
    public const float HintCoolTime = 10f;
    /// <summary>Ambient volume while the jackpot or the lucky wheel is open.</summary>
    public const float BackgroundAudioVolume = 0.2f;
    /// <summary>Scale of an achievement placed in the treasury.</summary>
    public const float AchievementScaleFactor = 1f;
    /// <summary>Most coins a finished level pays.</summary>
    public const int MaxCoinReward = 200;

    /// <summary>Score a level of the mode needs for its star; only playable modes have one.</summary>
    public static int StarScore(GameMode type) => type switch
    {
        GameMode.HiddenObjectSimple => HoSimpleSetting.StarScore,
        GameMode.HiddenObjectSubjective => HoSubjectiveSetting.StarScore,
        GameMode.HiddenObjectFind25 => HoFind25Setting.StarScore,
        GameMode.Puzzle => PuzzleSetting.StarScore,
        GameMode.FindDifference => FindDiffSetting.StarScore,
        GameMode.TwoPair => TwoPairSetting.StarScore,
        _ => throw NotAScoredMode(type),
    };

    /// <summary>Score a level of the mode needs for its trophy; only playable modes have one.</summary>
    public static int TrophyScore(GameMode type) => type switch
    {
        GameMode.HiddenObjectSimple => HoSimpleSetting.TrophyScore,
        GameMode.HiddenObjectSubjective => HoSubjectiveSetting.TrophyScore,
        GameMode.HiddenObjectFind25 => HoFind25Setting.TrophyScore,
        GameMode.Puzzle => PuzzleSetting.TrophyScore,
        GameMode.FindDifference => FindDiffSetting.TrophyScore,
        GameMode.TwoPair => TwoPairSetting.TrophyScore,
        _ => throw NotAScoredMode(type),
    };

    // Asking for the score of the treasury or the shop is a bug in the caller, not a zero.
    private static ArgumentOutOfRangeException NotAScoredMode(GameMode type) => new(null, "Level type is : " + type);
}
