namespace Zelnora.Platform;

/// <summary>Which way a currency moved: into the player's purse or out of it.</summary>
public enum AnalyticsFlow
{
    Source = 1,
    Sink = 2,
}
