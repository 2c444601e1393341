namespace Zelnora;

/// <summary>The picture puzzle.</summary>
public static class PuzzleSetting
{
    public const int StarScore = 400;
    public const int TrophyScore = 550;
    public const int ItemScore = 10;
    public const float WinWait = 4f;
    /// <summary>Seconds the hint takes to move a piece to its place.</summary>
    public const float HintMoveTime = 1f;
}
