using System.Globalization;

namespace KIVO.Profile;

/// <summary>
/// One line a snapshot on stderr when ZELNORA_SAVE_TRACE is 1: its number, how long it kept the
/// main thread, the collector's share, the methods compiled within it, and the mirror objects it
/// filled and had to make, with the wall time and the collections since the snapshot before.
/// Written after the step is timed; off, it costs one field read.
/// </summary>
internal static class SaveTrace
{
    public static readonly bool On = Environment.GetEnvironmentVariable("ZELNORA_SAVE_TRACE") == "1";

    private static readonly System.Diagnostics.Stopwatch Wall = System.Diagnostics.Stopwatch.StartNew();
    private static double _lastSeconds;
    private static int _lastGen0, _lastGen2;

    public static void Step(int snapshot, double ms, double collectingMs, long compiled, int copied, int made)
    {
        var seconds = Wall.Elapsed.TotalSeconds;
        int gen0 = GC.CollectionCount(0), gen2 = GC.CollectionCount(2);
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $">> save {snapshot,4}: {ms:0.000} ms, collector {collectingMs:0.000} ms, {compiled} compiled, {copied} filled, {made} made; {seconds - _lastSeconds:0.000} s, {gen0 - _lastGen0} collections ({gen2 - _lastGen2} full) since the last"));
        (_lastSeconds, _lastGen0, _lastGen2) = (seconds, gen0, gen2);
    }
}
