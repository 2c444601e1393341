using System.Diagnostics;
using System.Globalization;
using Zelnora.Engine.Rendering;

namespace Zelnora.Bench;

/// <summary>
/// The level frame in a real window against a bare raylib program drawing the same quads from
/// the same textures, in one process and one window, in alternating blocks, uncapped.
/// Run under Xvfb: <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Zelnora.Bench -- window-frame</c>.
/// </summary>
internal static class WindowFrameCompare
{
    public static int Run(string[] args)
    {
        var level = ArgInt(args, "--level", 14);
        var frames = ArgInt(args, "--frames", 40);
        var rounds = ArgInt(args, "--rounds", 25);
        using var game = new LevelInWindow(level);
        var list = game.World.DrawList;
        var batches = CountTextureSwitches(list);
        using var bare = new BareQuads(list, game.Host.Area.Height);
        var gameTimes = new List<double>();
        var bareTimes = new List<double>();
        // Warm both paths before timing.
        Time(game.Frame, 60);
        Time(bare.Frame, 60);
        for (var r = 0; r < rounds; r++)
        {
            gameTimes.Add(Time(game.Frame, frames));
            bareTimes.Add(Time(bare.Frame, frames));
        }
        var g = Median(gameTimes);
        var b = Median(bareTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: level {level}, {list.Count} commands, {bare.Quads} quads, {bare.Textures} textures, {batches} texture switches a frame"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: game {g:0.000} ms, bare raylib {b:0.000} ms, ratio {g / b:0.00}x (median of {rounds} rounds of {frames} frames)"));
        return 0;
    }

    /// <summary>How often consecutive quads change texture: the draw calls a frame costs at least.</summary>
    private static int CountTextureSwitches(DrawList list)
    {
        Texture2D? last = null;
        var switches = 0;
        var first = true;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.Kind != DrawKind.Quad) continue;
            if (first || !ReferenceEquals(c.Texture, last)) switches++;
            first = false;
            last = c.Texture;
        }
        return switches;
    }

    private static double Time(Action frame, int frames)
    {
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) frame();
        return sw.Elapsed.TotalMilliseconds / frames;
    }

    internal static double Median(List<double> values)
    {
        var s = values.OrderBy(v => v).ToList();
        return s.Count == 0 ? 0 : s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    internal static int ArgInt(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }
}
