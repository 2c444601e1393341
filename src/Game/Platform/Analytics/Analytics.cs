using System.Globalization;
using KIVO.Core;

namespace Zelnora.Platform;

/// <summary>
/// The game's analytics events. This build sends nothing anywhere: each event becomes one
/// verbose log line, so play sessions can still be read back from the log.
/// </summary>
public static class Analytics
{
    /// <summary>A currency gained (source) or spent (sink): "Coin", "Hint" or "Energy".</summary>
    public static void Resource(AnalyticsFlow flow, string currency, float amount, string itemType, string itemId) =>
        Write(F("Resource {0} {1} {2} {3} {4}", flow, currency, amount, itemType, itemId));

    /// <summary>A milestone, named with colon-separated parts ("City:Unlock:blacksmith:StarCount:3").</summary>
    public static void Design(string eventId) => Write("Design " + eventId);

    public static void Design(string eventId, float value) => Write(F("Design {0} {1}", eventId, value));

    /// <summary>A level started, finished or failed, named by up to three parts, with its score.</summary>
    public static void Progression(AnalyticsProgression status, string progression01, string progression02, string progression03, int score) =>
        Write(F("Progression {0} {1}:{2}:{3} {4}", status, progression01, progression02, progression03, score));

    /// <summary>A purchase with real money.</summary>
    public static void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        Write(F("Business {0} {1} {2} {3} {4}", currency, amount, itemType, itemId, cartType));

    private static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static void Write(string line) => MonoBase.Log(MonoBase.LogLevel.Verbos, ">> Analytics " + line);
}
