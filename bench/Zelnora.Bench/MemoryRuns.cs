using System.Globalization;

namespace Zelnora.Bench;

/// <summary>
/// Peak working set and managed heap of whole runs from an empty data folder, first start
/// included: the bot playing levels headless, and in a window (run under Xvfb for that one);
/// each again from the same folder, as a later start. <c>--window-after N</c> plays N levels
/// headless first and then measures <c>--window-levels</c> levels in a window from that profile.
/// </summary>
internal static class MemoryRuns
{
    public static int Run(string[] args)
    {
        var game = RunProbe.GameDll(args);
        var headless = WindowFrameCompare.ArgInt(args, "--levels", 30);
        var windowed = WindowFrameCompare.ArgInt(args, "--window-levels", 2);
        var after = WindowFrameCompare.ArgInt(args, "--window-after", 0);
        if (after > 0)
        {
            // A played profile: the levels before are played headless, then a window is measured
            // from there, so a long game's working set shows without hours of real time.
            if (!Engine.Raylib.RaylibHost.HasDisplay()) return 3;
            Played(game, after, windowed);
            return 0;
        }
        Report("headless", game, headless, ["--headless"]);
        if (windowed > 0 && Engine.Raylib.RaylibHost.HasDisplay()) Report("windowed", game, windowed, []);
        return 0;
    }

    private static void Played(string game, int before, int levels)
    {
        var data = Directory.CreateTempSubdirectory("zel-bench-mem").FullName;
        try
        {
            string[] replay = before > 60 ? ["--autoplay-replay"] : [];
            var r = RunProbe.Run(game, ["--data-dir", data, "--headless", "--autoplay", "--autoplay-levels", before.ToString(CultureInfo.InvariantCulture), "--seed", "1", .. replay], ">> Autoplay");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"memory: {before} levels played headless first (exit {r.ExitCode})"));
            Measure(string.Create(CultureInfo.InvariantCulture, $"windowed, after {before} levels"), game, levels, replay, data);
        }
        finally { Directory.Delete(data, true); }
    }

    private static void Report(string name, string game, int levels, string[] extra)
    {
        var data = Directory.CreateTempSubdirectory("zel-bench-mem").FullName;
        try
        {
            Measure(name + ", first start", game, levels, extra, data);
            // The same folder again: pictures come from the cache, the player is a returning one.
            Measure(name + ", later start", game, levels, extra, data);
        }
        finally { Directory.Delete(data, true); }
    }

    private static void Measure(string name, string game, int levels, string[] extra, string data)
    {
        string[] args = ["--data-dir", data, "--autoplay", "--autoplay-levels", levels.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--fps",
            // A cap in game time all the same (a stuck bot is ended by its own watchdog): once the
            // first coins are spent a level costs the bot up to a quarter of an hour of waiting for
            // energy, so a tighter cap cut the "30 levels" short at about 24.
            "--quit-after", (levels * 900 + 600).ToString(CultureInfo.InvariantCulture), .. extra];
        var started = System.Diagnostics.Stopwatch.StartNew();
        var r = RunProbe.Run(game, args, ">> memory:");
        var longest = r.Lines.LastOrDefault(l => l.Contains(">> fps: run of", StringComparison.Ordinal)) ?? "(no frame summary)";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"memory: {name}, {levels} levels{(r.Lines.Any(l => l.Contains("levels asked for", StringComparison.Ordinal)) ? "" : " (NOT all played: cut by the cap)")} in {started.Elapsed.TotalSeconds:0} s (exit {r.ExitCode}): peak working set {RunProbe.Mb(r.Lines, "peak working set")} MB, managed heap at the end {RunProbe.Mb(r.Lines, "managed heap")} MB, peak seen {RunProbe.Mb(r.Lines, "peak seen")} MB"));
        Console.WriteLine("memory: " + name + " " + longest.Trim());
        var now = r.Lines.Where(l => l.Contains(">> memory now:", StringComparison.Ordinal)).ToList();
        if (now.Count > 0) Console.WriteLine("memory: " + name + ", in the last minute: " + now[^1].Trim());
    }
}
