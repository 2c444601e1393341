namespace Zelnora;

/// <summary>The three-reel jackpot machine.</summary>
public static class JackpotSetting
{
    /// <summary>Coins per spin.</summary>
    public const int JackpotPrice = 100;
    /// <summary>Cells per reel.</summary>
    public const int JackpotItemCount = 8;
    /// <summary>Sizes a hint prize may take, each as likely.</summary>
    public static IReadOnlyList<int> JackpotHintCounts { get; } = [3, 5];
    public static IReadOnlyList<int> JackpotCoinCounts { get; } = [100, 200];
    public static IReadOnlyList<int> JackpotEnergyCounts { get; } = [100, 200];
    /// <summary>A spinning reel travels this many cell heights times a whole number from 5 to 9.</summary>
    public const int JackpotMoveDistance = 21;
}
