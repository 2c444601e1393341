/*
 * Proves that values out of range in a saved profile are repaired when it is loaded, and that good
 * values pass untouched. The first two tests write a record to the sandbox's file, then read
 * ProfileManager.Profile, which loads it and applies the ranges; the log captured by the sandbox
 * shows what was changed. The last test skips the file and calls ProfileRanges.ClampLevelIndices
 * directly with a catalogue size. The class joins the profile store collection because the store
 * and the log are process-wide.
 */
using KIVO.Profile;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;
using ProfileRecord = KIVO.Profile.Profile;

namespace Zelnora.Tests.Game.Framework.Profile;

[Collection(ProfileStoreCollection.Name)]
public sealed class ProfileRangesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own folder
    /// and an empty log.
    /// </summary>
    private readonly ProfileSandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    private List<string> Warnings => _sandbox.Log.Where(l => l.Severity == LogSeverity.Warning).Select(l => l.Line).ToList();

    [Fact]
    public void A_loaded_profile_has_every_value_brought_into_its_range_with_one_warning_each()
    {
        var damaged = new ProfileRecord("Rostam")
        {
            language = (ZelGame.language)7,
            hint = -2,
            coin = -900,
            maxLevelIndex = -1,
            currentLevelIndex = -5,
            lastCity = (Level.LevelPackType)(-3),
            unlockedLevelPacks = [Level.LevelPackType.ship, (Level.LevelPackType)40],
            tutorialTypes = [(TutorialManager.TutorialType)1000, TutorialManager.TutorialType.MainMenu],
            levelDatas = [new LevelData { id = "a", HighScore = -10, Type = (GameMode)99, result = new Result { maxCombo = -1 } }],
            droppingItems = [new DroppingItemData { id = "gem", price = -5, rarity = (Rarity)9 }],
            worker = new Worker { state = (Worker.State)3, decorDataStruct = new DecorDataStruct { price = -1 } },
        };
        // The file has to be in place before Profile is first read, because that read is what
        // loads and repairs it.
        ProfileManager.WriteToBinaryFile(_sandbox.ProfilePath, damaged, append: false);

        var p = ProfileManager.Profile;

        Assert.Equal((ZelGame.language.fa, 0, 0, 0, 0), (p.language, p.hint, p.coin, p.maxLevelIndex, p.currentLevelIndex));
        Assert.Equal(Level.LevelPackType.none, p.lastCity);
        // Lists are repaired by dropping the unknown entry, so 40 disappears and ship stays; a
        // single value such as lastCity falls back to a default instead.
        Assert.Equal([Level.LevelPackType.ship], p.unlockedLevelPacks);
        Assert.Equal([TutorialManager.TutorialType.MainMenu], p.tutorialTypes);
        Assert.Equal((0, GameMode.Noone, 0), (p.levelDatas[0].HighScore, p.levelDatas[0].Type, p.levelDatas[0].result.maxCombo));
        Assert.Equal((0, Rarity.common), (p.droppingItems![0].price, p.droppingItems[0].rarity));
        Assert.Equal((Worker.State.idle, 0), (p.worker!.state, p.worker.decorDataStruct.price));
        Assert.Equal("Rostam", p.displayName);
        // Five top-level numbers and the language share the first five warnings with lastCity as
        // the sixth, the two lists give one each, the level three, the dropping item two and the
        // worker two: 15.
        Assert.Equal(15, Warnings.Count);
        Assert.All(Warnings, w => Assert.StartsWith("## Profile value out of range: ", w));
        Assert.Contains("## Profile value out of range: language was 7, now fa", Warnings);
        Assert.Contains("## Profile value out of range: coin was -900, now 0", Warnings);
        // A repaired file is not what a clean load keeps as the backup.
        Assert.False(File.Exists(ProfileManager.BackupPath));
    }

    [Fact]
    public void A_profile_in_range_loads_without_a_word()
    {
        ProfileManager.WriteToBinaryFile(_sandbox.ProfilePath, ProfileSamples.FullInRange(), append: false);

        // Clamp returns how many values it changed, so 0 here means the loaded profile needs no
        // second pass. The empty log on the next line covers all severities, not just warnings.
        Assert.Equal(0, ProfileRanges.Clamp(ProfileManager.Profile));
        Assert.Empty(_sandbox.Log);
    }

    /// <summary>
    /// The highest level may run from 0 to the level count, the current one only to the count less
    /// one. With 40 levels, 41 and 40 become 40 and 39, which is two changes and two warnings. A
    /// count of 0 leaves both numbers as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, 0, 0, 0)]
    [InlineData(40, 39, 40, 40, 39, 0)] // finished: the newest stands just past the last level
    [InlineData(41, 40, 40, 40, 39, 2)]
    [InlineData(int.MaxValue, 12, 60, 60, 12, 1)]
    [InlineData(-7, -1, 60, 0, 0, 2)]
    [InlineData(500, 500, 0, 500, 500, 0)] // no catalogue yet: nothing to measure against
    public void Level_indices_are_kept_inside_the_catalogue(int max, int current, int levels, int wantMax, int wantCurrent, int warnings)
    {
        var profile = new ProfileRecord("") { maxLevelIndex = max, currentLevelIndex = current };

        Assert.Equal(warnings, ProfileRanges.ClampLevelIndices(profile, levels));

        Assert.Equal((wantMax, wantCurrent), (profile.maxLevelIndex, profile.currentLevelIndex));
        Assert.Equal(warnings, Warnings.Count);
    }
}
