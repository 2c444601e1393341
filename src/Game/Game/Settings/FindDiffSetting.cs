namespace Zelnora;

/// <summary>Spot the difference.</summary>
public static class FindDiffSetting
{
    public const int StarScore = 500;
    public const int TrophyScore = 800;
    public const int ItemScore = 130;
    public const float WinWait = 3f;
    /// <summary>Differences in one picture pair.</summary>
    public const int DiffCount = 5;
}
