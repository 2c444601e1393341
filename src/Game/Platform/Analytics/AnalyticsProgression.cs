namespace Zelnora.Platform;

/// <summary>The stage a progression event reports.</summary>
public enum AnalyticsProgression
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
