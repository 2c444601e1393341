/*
 * Measures saving and loading a profile in memory, on disk and through ProfileManager's background
 * writer. Setup builds one profile, serialises it with ProfileRecords.Contract, and writes the
 * bytes to a file in a temporary folder that ProfileManager then points to. The benchmarks share
 * that profile, byte array and path, so Setup has to run first and Cleanup last. AdvancedProfile
 * also supplies the default profile of SaveStepCold.
 */
using BenchmarkDotNet.Attributes;
using KIVO.Profile;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;

namespace Zelnora.Bench;

/// <summary>
/// Saving and loading a well-advanced profile: 100 levels, 10 decor items of 5 levels each,
/// 30 achievements and 40 dropped items. The game saves after every change of state, so a save
/// should stay far below a frame.
/// </summary>
[MemoryDiagnoser]
public class ProfileBenchmarks
{
    private Profile _profile = null!;
    /// <summary>
    /// The serialised form of _profile: the input of Load, the starting content of the disk file
    /// and the buffer size for Save.
    /// </summary>
    private byte[] _file = null!;
    private string _folder = null!;
    private string _path = null!;

    [GlobalSetup]
    public void Setup()
    {
        _profile = AdvancedProfile();
        using (var stream = new MemoryStream())
        {
            ProfileRecords.Contract.Write(stream, _profile);
            _file = stream.ToArray();
        }
        _folder = Path.Combine(Path.GetTempPath(), "zelnora-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _path = Path.Combine(_folder, ProfileManager.FileName);
        // LoadFromDisk writes nothing itself, so the file has to exist before it runs.
        File.WriteAllBytes(_path, _file);
        Console.WriteLine($"// profile file: {_file.Length} bytes");
        // ProfileManager holds static state, so path, writer and profile are set here once;
        // SaveInGame passes no arguments and depends on them.
        ProfileManager.profilePath = _path;
        ProfileManager.UseBackgroundWriter();
        ProfileManager.Profile = _profile;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Flush comes before the delete, because a write still pending would target a folder that
        // is gone.
        ProfileManager.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>What a change costs the frame in the game: the profile copied into a mirror that the writer thread serialises and writes.</summary>
    [Benchmark(Description = "Save on the main thread (background writer)")]
    public bool SaveInGame() => ProfileManager.Save();

    [Benchmark(Description = "Save to memory")]
    public long Save()
    {
        // Sized from the earlier serialisation of the same profile, so growing the buffer does not
        // add to the measured cost.
        using var stream = new MemoryStream(_file.Length);
        ProfileRecords.Contract.Write(stream, _profile);
        return stream.Length;
    }

    /// <summary>
    /// Each call needs a new stream, since reading moves the position; returning the result keeps
    /// the work from being optimised away.
    /// </summary>
    [Benchmark(Description = "Load from memory")]
    public object? Load() => ProfileRecords.Contract.Read(new MemoryStream(_file, writable: false));

    /// <summary>The real save: temporary file, flush to the disk, rename over the profile.</summary>
    [Benchmark(Description = "Save to disk (atomic)")]
    public void SaveToDisk() => ProfileManager.WriteToBinaryFile(_path, _profile, append: false);

    [Benchmark(Description = "Load from disk")]
    public Profile? LoadFromDisk() => ProfileManager.ReadFromBinaryFile<Profile>(_path);

    internal static Profile AdvancedProfile()
    {
        // Leaves out the first enum name. The loop below indexes up to 99 / 10 = 9, so at least
        // ten names must remain.
        var cities = Enum.GetNames<Level.LevelPackType>()[1..];
        var profile = new Profile("زلنورا") { coin = 12_345, hint = 17, maxLevelIndex = 99, currentLevelIndex = 97 };
        for (var i = 0; i < 100; i++)
        {
            var city = cities[i / 10];
            // For example, i = 37 takes cities[3], GameMode value 1 + 37 % 6 = 2, and no trophy
            // because 37 % 3 is 1.
            profile.levelDatas.Add(new LevelData
            {
                index = i, Finished = true, HighScore = 500 + i, LevelPackName = city, Type = (GameMode)(1 + i % 6),
                StarUnlocked = true, TrophyUnlocked = i % 3 == 0, id = city + "-" + i,
                result = new Result { score = 400 + i, maxCombo = i % 9, time = TimeSpan.FromSeconds(60 + i) },
            });
        }
        profile.decorItemDatas = [];
        for (var d = 0; d < 10; d++)
        {
            var type = (TreasuryDecorType)(2 + d);
            var item = new TreasuryDecorItemData { id = type.ToString(), title = "decor-" + type, itemType = TreasuryItemType.decor, decorType = type, currentLevel = 2 };
            // Levels 0 to 2 are shipped, in step with currentLevel = 2; levels 3 and 4 are still
            // open.
            for (var level = 0; level < 5; level++)
                item.levelStructList.Add(new DecorDataStruct { id = item.id, level = level, upgradeTime = 600 * level, price = 100 * level, shipped = level <= 2 });
            profile.decorItemDatas.Add(item);
        }
        profile.achievementItemDatas = [.. Enumerable.Range(0, 30).Select(a => new AchievementItemData
            { id = "achievement-" + a, title = "Achievement " + a, description = "Reach goal " + a, unLocked = a % 2 == 0, itemType = TreasuryItemType.achievement })];
        profile.droppingItems = [.. Enumerable.Range(0, 40).Select(g => new DroppingItemData
            { id = "drop-" + g, title = "Gem " + g, unLocked = g < 20, itemType = TreasuryItemType.dropping, price = 10 * g, rarity = (Rarity)(g % 3) })];
        profile.unlockedLevelPacks = [.. Enum.GetValues<Level.LevelPackType>()[1..]];
        profile.playedDialogSequences = [.. Enumerable.Range(0, 12).Select(s => "story-" + s)];
        // The worker is on level 3 of the fifth item, its first unshipped level. Its upgradeTime
        // is 600 * 3 = 1800, which equals the 30 minutes between start and end in seconds.
        profile.worker = new Worker
        {
            decorDataStruct = profile.decorItemDatas[4].levelStructList[3],
            startTime = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Local),
            endTime = new DateTime(2025, 3, 4, 5, 36, 7, DateTimeKind.Local),
            state = Worker.State.working,
        };
        return profile;
    }
}
