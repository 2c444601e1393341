using System.Diagnostics;
using System.Globalization;
using Zelnora.Engine.Rendering;

namespace Zelnora.Bench;

/// <summary>
/// The level frame in a real window against a bare raylib program drawing the same quads from
/// the same textures, in one process and one window, in alternating blocks, uncapped.
/// Run under Xvfb: <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Zelnora.Bench -- window-frame</c>;
/// <c>--map</c> measures the map instead, <c>--textures</c> lists the frame's pictures and where each lives,
/// <c>--walk N</c> then opens the next N levels in turn and tells the pages and switches of each,
/// <c>--mipmaps</c> tries mipmaps on the pictures drawn at half their size or less.
/// </summary>
internal static class WindowFrameCompare
{
    public static int Run(string[] args)
    {
        var level = ArgInt(args, "--level", 14);
        var frames = ArgInt(args, "--frames", 40);
        var rounds = ArgInt(args, "--rounds", 25);
        var map = args.Contains("--map");
        using var game = new LevelInWindow(level, openLevel: !map);
        // Long enough for pictures of the scenes before to leave the graphics side and a sparse
        // page to move onto the others: the bare program keeps the placements it is given.
        for (var i = 0; i < 2 * 300; i++) game.Frame();
        var list = game.World.DrawList;
                // The same quads from the game's own textures (its atlas pages), and from one texture per picture.
        var textures = game.Host.Textures;
        using var bare = new BareQuads(list, game.Host.Area.Height, t => textures.Get(t));
        using var loose = new BareQuads(list, game.Host.Area.Height);
        if (args.Contains("--textures")) ListTextures(list, t => textures.Get(t).Id);
        var gameTimes = new List<double>();
        var bareTimes = new List<double>();
        var looseTimes = new List<double>();
        // Warm every path before timing.
        Time(game.Frame, 60);
        Time(bare.Frame, 60);
        Time(loose.Frame, 60);
        for (var r = 0; r < rounds; r++)
        {
            gameTimes.Add(Time(game.Frame, frames));
            bareTimes.Add(Time(bare.Frame, frames));
            looseTimes.Add(Time(loose.Frame, frames));
        }
        game.Frame();
        var g = Median(gameTimes);
        var b = Median(bareTimes);
        var l = Median(looseTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: {(map ? "the map at " : "")}level {level}, {list.Count} commands, {bare.Quads} quads and {bare.Meshes} meshes from {loose.Textures} pictures"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: texture switches a frame: {bare.Switches} ({game.Host.LastTextureRuns} runs in the game, cut by clips and effects too) on {bare.Textures} GPU textures ({textures.PageCount} atlas pages), one texture per picture {loose.Switches}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: game {g:0.000} ms, bare raylib {b:0.000} ms (same textures), ratio {g / b:0.00}x (median of {rounds} rounds of {frames} frames)"));
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: resident {self.WorkingSet64 / 1048576.0:0} MB, peak {self.PeakWorkingSet64 / 1048576.0:0} MB"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window-frame: bare raylib with one texture per picture {l:0.000} ms, game/that {g / l:0.00}x"));
        if (args.Contains("--mipmaps")) MipmapTrial.Run(game, bare, frames, rounds);
        Walk(game, level, ArgInt(args, "--walk", 0));
        return 0;
    }

    /// <summary>
    /// Opens the levels after the measured one in turn, as a player going on would, and tells how
    /// the pages hold up: the pages in use and the switches of each level's frame.
    /// </summary>
    private static void Walk(LevelInWindow game, int level, int count)
    {
        var textures = game.Host.Textures;
        for (var k = 1; k <= count; k++)
        {
            game.OpenLevel(level + k);
            // Long enough for the last level's pictures to be collected and swept.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            for (var i = 0; i < 300; i++) game.Frame();
            var list = game.World.DrawList;
            using var bare = new BareQuads(list, game.Host.Area.Height, t => textures.Get(t));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"window-frame: walk, level {level + k}: {bare.Quads} quads, {bare.Switches} texture switches on {bare.Textures} GPU textures, {textures.PageCount} atlas pages, {textures.Count} pictures on the GPU"));
        }
    }

    /// <summary>Every texture of the frame with its size and how many quads draw from it.</summary>
    private static void ListTextures(DrawList list, Func<Texture2D?, uint> gpu)
    {
        var uses = new Dictionary<Texture2D, int>(ReferenceEqualityComparer.Instance);
        var flat = 0;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.Kind != DrawKind.Quad) continue;
            if (c.Texture == null) { flat++; continue; }
            uses[c.Texture] = uses.GetValueOrDefault(c.Texture) + 1;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window-frame: {flat} flat quads"));
        foreach (var (t, n) in uses.OrderByDescending(u => u.Key.Width * u.Key.Height))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window-frame: {t.Width}x{t.Height} on GPU texture {gpu(t)}, {n} quads \"{t.Name}\""));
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
