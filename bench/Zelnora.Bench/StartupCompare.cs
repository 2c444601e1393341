using System.Globalization;

namespace Zelnora.Bench;

/// <summary>
/// Start to first frame on screen, the game against a bare raylib window, in paired runs
/// (game, bare, game, bare...): once from an empty data folder (a first start, art painted)
/// and then again with that folder (a later start). The first start runs on for a few seconds
/// so it finishes painting its art and making its sounds, as a player's first session does;
/// the later start then finds a full cache. The ratios are against a bare window that shows a
/// picture in its first frame, as the game does; a bare window that only clears is run too and
/// reported beside them. Run under Xvfb.
/// </summary>
internal static class StartupCompare
{
    private const string Marker = ">> first frame on screen";
    // Long enough for a first start's art and sounds to be made, even on a busy machine.
    private const string FirstSessionSeconds = "8";

    public static int Run(string[] args)
    {
        var runs = WindowFrameCompare.ArgInt(args, "--runs", 5);
        var game = RunProbe.GameDll(args);
        var self = typeof(StartupCompare).Assembly.Location;
        var firsts = new List<double>();
        var laters = new List<double>();
        var bares = new List<double>();
        var plains = new List<double>();
        // Another build of the game (an earlier one, say) run in the same rounds, so a change is
        // measured against the same moments of the machine.
        var before = ArgPath(args, "--before");
        var beforeFirsts = new List<double>();
        var beforeLaters = new List<double>();
        var load = LoadAverage();
        for (var r = 0; r < runs; r++)
        {
            var data = Directory.CreateTempSubdirectory("zel-bench-start").FullName;
            var oldData = Directory.CreateTempSubdirectory("zel-bench-start").FullName;
            try
            {
                firsts.Add(Probe(game, ["--data-dir", data, "--quit-after", FirstSessionSeconds]));
                bares.Add(Probe(self, ["bare-window", "--picture"]));
                if (before != null) beforeFirsts.Add(Probe(before, ["--data-dir", oldData, "--quit-after", FirstSessionSeconds]));
                laters.Add(Probe(game, ["--data-dir", data, "--quit-after", "0.5"]));
                bares.Add(Probe(self, ["bare-window", "--picture"]));
                if (before != null) beforeLaters.Add(Probe(before, ["--data-dir", oldData, "--quit-after", "0.5"]));
                plains.Add(Probe(self, ["bare-window"]));
            }
            finally
            {
                Directory.Delete(data, true);
                Directory.Delete(oldData, true);
            }
        }
        var b = WindowFrameCompare.Median(bares);
        var c = WindowFrameCompare.Median(plains);
        var f = WindowFrameCompare.Median(firsts);
        var l = WindowFrameCompare.Median(laters);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: first frame, later start {l / 1000:0.000} s, first start {f / 1000:0.000} s, bare raylib showing a picture {b / 1000:0.000} s; ratios {l / b:0.00}x and {f / b:0.00}x (medians of {runs} paired runs; load average {load} before, {LoadAverage()} after)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: against a bare window that only clears ({c / 1000:0.000} s): {l / c:0.00}x and {f / c:0.00}x"));
        if (before != null)
        {
            var bl = WindowFrameCompare.Median(beforeLaters);
            var bf = WindowFrameCompare.Median(beforeFirsts);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"startup: the build given with --before, later start {bl / 1000:0.000} s, first start {bf / 1000:0.000} s; ratios {bl / b:0.00}x and {bf / b:0.00}x (against the clearing window {bl / c:0.00}x and {bf / c:0.00}x)"));
        }
        return 0;
    }

    private static string? ArgPath(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? Path.GetFullPath(args[i + 1]) : null;
    }

    private static string LoadAverage()
    {
        try { return File.ReadAllText("/proc/loadavg").Split(' ')[0]; }
        catch (IOException) { return "?"; }
        catch (UnauthorizedAccessException) { return "?"; }
    }

    private static double Probe(string dll, string[] args)
    {
        var r = RunProbe.Run(dll, args, Marker);
        if (r.MsToLine < 0) throw new InvalidOperationException(Path.GetFileName(dll) + " never showed a frame (exit " + r.ExitCode + "): " + string.Join("\n", r.Lines.TakeLast(5)));
        return r.MsToLine;
    }
}
