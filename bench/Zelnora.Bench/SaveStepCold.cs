using System.Diagnostics;
using System.Globalization;
using KIVO.Profile;

namespace Zelnora.Bench;

/// <summary>
/// The main thread's save step as a frame meets it: with the caches warm (saves one after the
/// other), cold (64 MB walked between two saves, as a level's frames and the loaders do), and cold
/// after a full collection, with the writer thread serialising and writing meanwhile. Prints the median, p99 and longest step.
/// The profile is a well-advanced one, the game's own file given with <c>--profile FILE</c>, or a
/// new player's with <c>--profile new</c>.
/// <c>dotnet run -c Release --project bench/Zelnora.Bench -- save-step [--saves N] [--profile FILE]</c>
/// </summary>
internal static class SaveStepCold
{
    public static int Run(string[] args)
    {
        var saves = 2000;
        var at = Array.IndexOf(args, "--saves");
        if (at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out var n) && n > 0) saves = n;

        var folder = Path.Combine(Path.GetTempPath(), "zelnora-save-step-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            ProfileManager.profilePath = Path.Combine(folder, ProfileManager.FileName);
            ProfileManager.UseBackgroundWriter();
            var file = Array.IndexOf(args, "--profile") is var p and >= 0 && p + 1 < args.Length ? args[p + 1] : null;
            // "new": a new player's profile, where the step is little more than its fixed cost.
            var profile = file switch
            {
                null => ProfileBenchmarks.AdvancedProfile(),
                "new" => new Profile(""),
                _ => ProfileManager.ReadFromBinaryFile<Profile>(file),
            };
            if (profile is null)
            {
                Console.Error.WriteLine("save-step: " + file + " is not a readable profile");
                return 2;
            }
            ProfileManager.Profile = profile;
            var clutter = new byte[64 << 20];
            Console.WriteLine("load average: " + LoadAverage());
            Console.WriteLine($"profile: {profile.levelDatas.Count} levels, {profile.decorItemDatas?.Count ?? 0} decor items ({profile.decorItemDatas?.Sum(d => d.levelStructList.Count) ?? 0} stages), "
                              + $"{profile.achievementItemDatas?.Count ?? 0} achievements, {profile.droppingItems?.Count ?? 0} dropped items, {profile.playedDialogSequences.Count} stories");
            foreach (var (cold, collected) in new[] { (false, false), (true, false), (true, true) })
            {
                var times = new List<double>(saves);
                for (var i = 0; i < saves; i++)
                {
                    // A scene change ends with full, compacting collections: the profile and its
                    // mirrors are moved, and the first save after it is the slowest of a run.
                    if (collected) GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
                    if (cold) Walk(clutter);
                    profile.coin++;
                    var started = Stopwatch.GetTimestamp();
                    ProfileManager.Save();
                    times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                    // A frame's length between saves, so the writer keeps up as in the game.
                    if (i % 4 == 3) Thread.Sleep(1);
                }
                if (!cold) Console.WriteLine("first saves: " + string.Join(", ", times.Take(12).Select(t => t.ToString("0.000", CultureInfo.InvariantCulture))) + " ms");
                // The first saves run the code ahead of its optimised form, as the game's first saves would not.
                times.RemoveRange(0, Math.Min(100, times.Count / 10));
                times.Sort();
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{(collected ? "cold after a full collection" : cold ? "cold" : "warm")}: {times.Count} saves, p50 {times[times.Count / 2]:0.000} ms, p99 {times[(int)(times.Count * 0.99)]:0.000} ms, longest {times[^1]:0.000} ms"));
            }
            ProfileManager.Flush();
            return 0;
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    // Touches every cache line of the buffer, so what the save reads was pushed out of the caches.
    private static void Walk(byte[] clutter)
    {
        for (var i = 0; i < clutter.Length; i += 64) clutter[i]++;
    }

    private static string LoadAverage()
    {
        try { return File.ReadAllText("/proc/loadavg").Trim(); }
        catch (IOException) { return "unknown"; }
    }
}
