/*
 * Checks the level manager from seeding the profile to moving between levels, against a rig with a
 * fake root and a catalogue of five levels. Indices 0 to 2 belong to ship, 3 and 4 to bath.
 * Results are read in three places: the manager's and profile's fields, the root's list of calls,
 * and the profile loaded back from disk. Scene changes spread over several frames, so tests that
 * follow one to its end run the host until a condition holds.
 */
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Levels;

[Collection(ProfileStoreCollection.Name)]
public sealed class LevelManagerTests : IDisposable
{
    private readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Start_up_seeds_a_new_profile_with_copies_of_the_catalogue_and_loading_again_adds_nothing()
    {
        Assert.True(_rig.Manager.Ready);
        Assert.Equal(LevelRig.Catalogue.Select(l => l.id), _rig.Manager.levelDatas.Select(l => l.id));
        var records = _rig.Profile.levelDatas;
        Assert.Equal(LevelRig.Catalogue.Select(l => l.id), records.Select(l => l.id));
        Assert.All(records.Zip(_rig.Manager.levelDatas), p =>
        {
            // The profile holds copies, so play results written to a record leave the catalogue
            // untouched.
            Assert.NotSame(p.Second, p.First);
            Assert.NotSame(p.Second.result, p.First.result);
        });
        // Reads the file back, which shows the seeded records were saved and not just held in
        // memory.
        Assert.Equal(5, ProfileManager.Load()!.levelDatas.Count);

        // A second load replaces or skips the existing entries, so the count stays at five.
        _rig.Manager.LoadService();
        Assert.Equal(5, _rig.Manager.levelDatas.Count);
    }

    [Fact]
    public void The_catalogue_fills_the_profile_before_anyone_else_hears_it_is_ready()
    {
        _rig.Profile.levelDatas = [];
        var manager = new LevelManager { game = _rig.Root };
        _rig.Root.levelManager = manager;
        var heard = new List<string>();
        // Init clears handlers set before it, so this one is not heard. A listener has to
        // subscribe after Init and before LoadService.
        manager.OnReady = _ => heard.Add("subscribed before start-up");
        manager.Init(false);
        manager.OnReady += _ => heard.Add("host sees " + _rig.Profile.levelDatas.Count + " records");

        manager.LoadService();

        // The handler counts the records at the moment it is told, so 5 proves the empty profile
        // was filled first.
        Assert.Equal(["host sees 5 records"], heard);
    }

    [Fact]
    public void A_profile_that_holds_records_keeps_them_when_the_catalogue_grows()
    {
        var profile = new Profile("p") { levelDatas = [new LevelData { index = 0, id = "mine", HighScore = 7 }] };
        Assert.True(LevelProfileSeed.Fill(profile, _rig.Manager.levelDatas));
        // The catalogue's levels join the record the catalogue does not know, which stays as it was.
        Assert.Equal(_rig.Manager.levelDatas.Count + 1, profile.levelDatas.Count);
        // Catalogue levels take the front of the list and the unknown record goes last, with its
        // index still 0 and its score still 7.
        Assert.Equal((0, 7), (profile.levelDatas[^1].index, profile.levelDatas[^1].HighScore));
        Assert.Equal("mine", profile.levelDatas[^1].id);
    }

    [Fact]
    public void The_recount_totals_stars_and_trophies_and_tells_stars_first_once_each()
    {
        _rig.Award(stars: [0, 1], trophies: [1]);
        var heard = new List<string>();
        LevelManagerDelegate stars = n => heard.Add("stars " + n);
        LevelManagerDelegate trophies = n => heard.Add("trophies " + n);
        LevelManager.StarCountEvent += stars;
        LevelManager.TrophyCountEvent += trophies;

        _rig.Manager.UpdateStarTrophy();

        // Levels 0 and 1 hold stars and level 1 a trophy, giving 2 and 1. The list fixes the order
        // and a single call for each.
        Assert.Equal(["stars 2", "trophies 1"], heard);
        Assert.Equal((2, 1), (_rig.Manager.starCount, _rig.Manager.trophyCount));
    }

    /// <summary>
    /// The index rises when the finished level equals the current maximum. Finishing 3 with a
    /// maximum of 2 changes nothing either.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(7, 7, 8)]
    [InlineData(7, 3, 7)] // replaying an old level opens nothing
    [InlineData(2, 3, 2)]
    public void The_furthest_level_rises_by_one_only_when_the_newest_level_is_finished(int max, int finished, int expected)
    {
        _rig.Profile.maxLevelIndex = max;
        Assert.Equal(expected != max, _rig.Manager.RaiseMaxLevelIndex(finished));
        Assert.Equal(expected, _rig.Profile.maxLevelIndex);
        // A rise is written to disk straight away, so the file is checked in the cases that have
        // one.
        if (expected != max) Assert.Equal(expected, ProfileManager.Load()!.maxLevelIndex);
    }

    [Theory]
    [InlineData(0, Level.LevelPackType.ship)]
    [InlineData(3, Level.LevelPackType.bath)]
    [InlineData(5, Level.LevelPackType.none)] // one past the last level
    public void A_level_names_its_city(int index, Level.LevelPackType city) =>
        Assert.Equal(city, _rig.Manager.GetLevelPackType(index));

    [Theory]
    [InlineData(Level.LevelPackType.ship, 2, "S07_TwoPair")] // the newest level is further on in this city
    [InlineData(Level.LevelPackType.ship, 1, "S08_Puzzle")] // after replaying level 0
    [InlineData(Level.LevelPackType.ship, 3, LevelManager.MainSceneName)] // the city is done: the next lies in bath
    [InlineData(Level.LevelPackType.bath, 5, LevelManager.MainSceneName)] // no level left
    public void Next_goes_to_the_newest_level_in_the_same_city_or_back_to_the_map(Level.LevelPackType playing, int max, string scene)
    {
        _rig.Running(playing);
        _rig.Profile.maxLevelIndex = max;

        _rig.Manager.LoadNextLevel();

        // The result window is hidden before the scene is asked for. Only the first two calls are
        // compared because loading a level adds a wait after them.
        Assert.Equal("hide GameResult", _rig.Root.Calls[0]);
        Assert.Equal("scene " + scene, _rig.Root.Calls[1]);
        // Entering a level costs 20 of the 100 energy, going to the map costs none.
        Assert.Equal(scene == LevelManager.MainSceneName ? 100 : 80, _rig.Energy.currentEnergy);
    }

    /// <summary>
    /// 19 is one short of the cost and 20 exactly meets it. With a maximum of 3 the next level is
    /// in bath, so the map is the target and 19 is no obstacle.
    /// </summary>
    [Theory]
    [InlineData(19, 2, new[] { "toast ## NOT ENOUGH ENERGY! 3", "modal PurchaseEnergy" })] // the result stays, the offer over it
    [InlineData(19, 3, new[] { "hide GameResult", "scene " + LevelManager.MainSceneName })] // the map costs nothing
    [InlineData(20, 2, new[] { "hide GameResult", "scene S07_TwoPair", "wait" })]
    public void Next_without_the_energy_for_the_level_keeps_the_result_and_offers_energy(int energy, int max, string[] calls)
    {
        _rig.Running(Level.LevelPackType.ship);
        _rig.Profile.maxLevelIndex = max;
        _rig.Energy.currentEnergy = energy;

        _rig.Manager.LoadNextLevel();

        Assert.Equal(calls, _rig.Root.Calls);
        Assert.Equal(energy == 20 ? 0 : energy, _rig.Energy.currentEnergy);
    }

    [Fact]
    public void Without_enough_energy_a_load_tells_the_player_and_changes_nothing()
    {
        _rig.Energy.currentEnergy = 19;
        // The file's write time is taken first, to tell later whether the refused load saved the
        // profile.
        var savedBefore = File.GetLastWriteTimeUtc(ProfileManager.profilePath);

        Assert.False(_rig.Manager.Load(0));
        // Enough frames for a wrongly started scene change to show itself.
        _rig.Host.Frames(20);

        Assert.Equal(["toast ## NOT ENOUGH ENERGY! 3", "modal PurchaseEnergy"], _rig.Root.Calls);
        Assert.Equal(19, _rig.Energy.currentEnergy);
        Assert.Equal(LevelRig.StartScene, _rig.ActiveScene);
        Assert.Null(_rig.Manager.CurrentLevel);
        Assert.Equal(0, _rig.Profile.currentLevelIndex);
        Assert.Equal(savedBefore, File.GetLastWriteTimeUtc(ProfileManager.profilePath));
    }

    [Theory]
    [InlineData(GameMode.HiddenObjectSimple, "S04_HiddenObjectSimple")]
    [InlineData(GameMode.HiddenObjectSubjective, "S05_HiddenObjectSubjective")]
    [InlineData(GameMode.HiddenObjectFind25, "S06_HiddenObjectFind25")]
    [InlineData(GameMode.TwoPair, "S07_TwoPair")]
    [InlineData(GameMode.Puzzle, "S08_Puzzle")]
    [InlineData(GameMode.FindDifference, "S09_FindDiff")]
    [InlineData(GameMode.Treasury, "S12_Treasury")]
    public void A_level_plays_in_the_scene_of_its_mode_with_its_content_started_there(GameMode mode, string scene)
    {
        // Exactly the cost of one level, so the load is allowed and leaves zero.
        _rig.Energy.currentEnergy = 20;
        _rig.Manager.levelDatas[3].Type = mode;

        Assert.True(_rig.Manager.Load(3));
        // Load returns before the scene has changed. CurrentLevel is set once the content has
        // started in it.
        Assert.True(_rig.Host.RunUntil(() => _rig.Manager.CurrentLevel != null, 200));

        var level = Assert.IsType<TestLevel>(_rig.Manager.CurrentLevel);
        Assert.Equal(scene, _rig.ActiveScene);
        // The content lives in the new scene, so it was not created in the old one and lost with
        // it.
        Assert.Same(_rig.Host.World.Scenes.GetActiveScene(), level.gameObject.scene);
        Assert.Equal("bath-01", level.name);
        Assert.Equal(1, level.inits);
        Assert.Equal(0, _rig.Energy.currentEnergy);
        // Treasury levels start without the InGame window, the other modes open it after the wait
        // screen goes.
        string[] expected = mode == GameMode.Treasury
            ? ["scene " + scene, "wait", "unwait"]
            : ["scene " + scene, "wait", "unwait", "window InGame"];
        Assert.Equal(expected, _rig.Root.Calls);
    }

    [Theory]
    [InlineData(GameMode.Noone)]
    [InlineData(GameMode.Shop)]
    public void A_level_of_a_mode_without_a_scene_is_logged_and_not_loaded(GameMode mode)
    {
        _rig.Manager.levelDatas[0].Type = mode;
        using var log = Debug.Capture();

        Assert.False(_rig.Manager.Load(0));

        // Matched by its ending, because captured lines carry a prefix before the message.
        Assert.Contains(log.Lines, l => l.line.EndsWith("Level data type is not set, Why?", StringComparison.Ordinal));
        Assert.Empty(_rig.Root.Calls);
        Assert.Equal(80, _rig.Energy.currentEnergy);
    }

    [Fact]
    public void Missing_content_is_logged_and_the_player_goes_back_to_the_map()
    {
        _rig.Manager.levelDatas[0].id = "gone";
        using var log = Debug.Capture();

        // Load still returns true: the content is looked up once the scene is there, so its
        // absence is found out later.
        Assert.True(_rig.Manager.Load(0));
        Assert.True(_rig.Host.RunUntil(() => _rig.ActiveScene == LevelManager.MainSceneName, 200));

        // The content path is built from the city and the level's id, here ship and gone.
        Assert.Contains(log.Errors, l => l.Contains("games/ship/gone", StringComparison.Ordinal));
        // The wait screen is taken down before the way back to the map, and the InGame window is
        // not opened.
        Assert.Equal(["scene S04_HiddenObjectSimple", "wait", "unwait", "scene " + LevelManager.MainSceneName], _rig.Root.Calls);
        Assert.Null(_rig.Manager.CurrentLevel);
    }
}
