/// <summary>Energy: the level price, the refill over time and the pack bought with coins.</summary>
public static class EnergySetting
{
    /// <summary>Energy refills over time only up to this; the intro grants as much.</summary>
    public const int MaxIntervalEnergy = 100;
    /// <summary>Seconds per refill step.</summary>
    public const float IntervalDuration = 45f;
    public const int IntervalIncreasingEnergy = 1;
    public const int EnergyPackPrice = 1200;
    public const int EnergyPackValue = 50;
    public const int LevelEnergyConsume = 20;
}
