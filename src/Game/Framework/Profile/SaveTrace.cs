using System.Globalization;

namespace KIVO.Profile;

/// <summary>
/// One line a snapshot on stderr when ZELNORA_SAVE_TRACE is 1: its number, how long it kept the
/// main thread, the collector's share, the methods compiled within it, and the mirror objects it
/// filled and had to make. Written after the step is timed; off, it costs one field read.
/// </summary>
internal static class SaveTrace
{
    public static readonly bool On = Environment.GetEnvironmentVariable("ZELNORA_SAVE_TRACE") == "1";

    public static void Step(int snapshot, double ms, double collectingMs, long compiled, int copied, int made) =>
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $">> save {snapshot,4}: {ms:0.000} ms, collector {collectingMs:0.000} ms, {compiled} compiled, {copied} filled, {made} made"));
}
