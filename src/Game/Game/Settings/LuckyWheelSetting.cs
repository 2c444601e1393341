namespace Zelnora;

/// <summary>The lucky wheel.</summary>
public static class LuckyWheelSetting
{
    /// <summary>Minutes between two spins.</summary>
    public const int PlayableInterval = 180;
    /// <summary>Slices of the wheel, 36 degrees each.</summary>
    public const int LuckyWheelItemCount = 10;
    /// <summary>Sizes a hint slice may take, each as likely.</summary>
    public static IReadOnlyList<int> LuckyWheelHintCounts { get; } = [1, 3];
    public static IReadOnlyList<int> LuckyWheelCoinCounts { get; } = [50, 150];
    public static IReadOnlyList<int> LuckyWheelEnergyCounts { get; } = [50, 150];
}
