using KIVO.Profile;
using Zelnora.Content.Levels;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Game.Play.Levels;

/// <summary>
/// Profiles written before the catalogue grew: every record is matched to the catalogue by its
/// id, keeps what the player earned and takes the level's new place; the pointers follow.
/// </summary>
public class ProfileMigrationTests
{
    // Written by the build whose catalogue held the forty hidden-object levels: 24 levels played,
    // stars, trophies and high scores earned, five cities opened.
    private static readonly string FixturePath = Path.Combine(AppContext.BaseDirectory, "Game", "Play", "Levels", "Fixtures", "profile-40-levels.bin");

    private static readonly IReadOnlySet<GameMode> AllModes = new HashSet<GameMode>
    {
        GameMode.HiddenObjectSimple, GameMode.HiddenObjectSubjective, GameMode.HiddenObjectFind25,
        GameMode.TwoPair, GameMode.FindDifference, GameMode.Puzzle,
    };

    private static readonly IReadOnlySet<GameMode> HiddenObjectModes = new HashSet<GameMode>
    {
        GameMode.HiddenObjectSimple, GameMode.HiddenObjectSubjective, GameMode.HiddenObjectFind25,
    };

    private static List<LevelData> Catalogue(IReadOnlySet<GameMode> modes) =>
        LevelCatalogPlan.Build(modes).Levels.Select(static l => l.ToLevelData()).ToList();

    private static Profile LoadFixture() =>
        ProfileManager.ReadFromBinaryFile<Profile>(FixturePath) ?? throw new InvalidOperationException("fixture unreadable");

    [Fact]
    public void The_forty_level_profile_keeps_every_star_trophy_and_score_in_the_sixty_level_catalogue()
    {
        var before = LoadFixture();
        var earned = before.levelDatas.ToDictionary(r => r.id, r => (r.StarUnlocked, r.TrophyUnlocked, r.HighScore, r.result.maxCombo));
        var maxId = before.levelDatas.Single(r => r.index == before.maxLevelIndex).id;
        var currentId = before.levelDatas.Single(r => r.index == before.currentLevelIndex).id;
        var profile = LoadFixture();
        var catalogue = Catalogue(AllModes);

        Assert.True(LevelProfileSeed.Fill(profile, catalogue));

        Assert.Equal(60, profile.levelDatas.Count);
        Assert.Equal(Enumerable.Range(0, 60), profile.levelDatas.Select(r => r.index));
        foreach (var (id, was) in earned)
        {
            var now = Assert.Single(profile.levelDatas, r => r.id == id);
            Assert.Equal(was, (now.StarUnlocked, now.TrophyUnlocked, now.HighScore, now.result.maxCombo));
            Assert.Equal(catalogue.Single(c => c.id == id).index, now.index);
        }
        Assert.Equal(before.levelDatas.Count(r => r.StarUnlocked), profile.levelDatas.Count(r => r.StarUnlocked));
        Assert.Equal(before.levelDatas.Count(r => r.TrophyUnlocked), profile.levelDatas.Count(r => r.TrophyUnlocked));
        Assert.Equal(before.unlockedLevelPacks, profile.unlockedLevelPacks);
        Assert.Equal(maxId, profile.levelDatas.Single(r => r.index == profile.maxLevelIndex).id);
        Assert.Equal(currentId, profile.levelDatas.Single(r => r.index == profile.currentLevelIndex).id);

        // The new levels of the cities already reached are within reach, and fresh.
        var fresh = profile.levelDatas.Where(r => !earned.ContainsKey(r.id)).ToList();
        Assert.Equal(20, fresh.Count);
        Assert.All(fresh, r => Assert.False(r.StarUnlocked || r.TrophyUnlocked || r.HighScore != 0));
        Assert.Contains(fresh, r => r.Type == GameMode.TwoPair && r.index < profile.maxLevelIndex);
        Assert.Contains(fresh, r => r.Type == GameMode.FindDifference && r.index < profile.maxLevelIndex);

        // Once in line, the next start changes nothing.
        Assert.False(LevelProfileSeed.Fill(profile, catalogue));
    }

    [Fact]
    public void A_migrated_profile_survives_the_file_and_loads_unchanged()
    {
        using var sandbox = new Zelnora.Tests.Game.Framework.Profile.ProfileSandbox();
        var profile = LoadFixture();
        LevelProfileSeed.Fill(profile, Catalogue(AllModes));
        ProfileManager.WriteToBinaryFile(sandbox.ProfilePath, profile, false);

        var again = ProfileManager.ReadFromBinaryFile<Profile>(sandbox.ProfilePath)!;

        Assert.False(LevelProfileSeed.Fill(again, Catalogue(AllModes)));
        Assert.Equal(profile.levelDatas.Select(r => (r.index, r.id, r.StarUnlocked, r.HighScore)), again.levelDatas.Select(r => (r.index, r.id, r.StarUnlocked, r.HighScore)));
    }

    [Fact]
    public void A_record_the_catalogue_does_not_know_is_kept_as_it_is_after_the_catalogue()
    {
        var catalogue = Catalogue(AllModes);
        var stray = new LevelData { index = 3, id = "festival-01", LevelPackName = "festival", StarUnlocked = true, HighScore = 900 };
        var profile = new Profile("p") { levelDatas = [new LevelData(catalogue[0]) { HighScore = 50 }, stray] };

        Assert.True(LevelProfileSeed.Fill(profile, catalogue));

        Assert.Equal(61, profile.levelDatas.Count);
        Assert.Same(stray, profile.levelDatas[^1]);
        Assert.Equal((3, true, 900), (stray.index, stray.StarUnlocked, stray.HighScore));
        Assert.Equal(50, profile.levelDatas[0].HighScore);
        // Look-ups by index find the catalogue's level first.
        Assert.Equal(catalogue[3].id, profile.levelDatas.Find(r => r.index == 3)!.id);
    }

    [Theory]
    // Old catalogue (three modes), pointer's old index, the id it pointed at or the one it followed.
    [InlineData(0, "blacksmith-01", 0)]
    [InlineData(19, "jungle-03", 0)]
    [InlineData(39, "throne-03", 0)]
    // One past the old last level: the game was finished, the new levels after it come next.
    [InlineData(40, "throne-03", 1)]
    public void The_pointers_follow_the_levels_they_named(int oldIndex, string id, int past)
    {
        var old = Catalogue(HiddenObjectModes);
        var profile = new Profile("p") { levelDatas = old.Select(r => new LevelData(r)).ToList(), maxLevelIndex = oldIndex, currentLevelIndex = oldIndex };
        var catalogue = Catalogue(AllModes);

        Assert.True(LevelProfileSeed.Fill(profile, catalogue));

        var expected = catalogue.Single(c => c.id == id).index + past;
        Assert.Equal((expected, expected), (profile.maxLevelIndex, profile.currentLevelIndex));
    }
}
