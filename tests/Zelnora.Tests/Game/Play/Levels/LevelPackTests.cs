/*
 * Checks how a city pack on the map decides whether it is locked, greyed, celebrated and playable.
 * Each test gets its own LevelRig, builds packs through City, then compares the pack's state with
 * the calls noted by the fake root. Reaching a city and having its stars are separate matters
 * here: the first unlocks the pack and sets off the celebration, the second decides whether its
 * levels can be played. Star totals must be refreshed with UpdateStarTrophy before a pack starts
 * or is revisited.
 */
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Levels;

/// <summary>
/// The profile and the game root are held in statics, so this class shares a collection with the
/// other profile tests, which keeps xUnit from running them in parallel.
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class LevelPackTests : IDisposable
{
    private readonly LevelRig _rig = new();
    private readonly Texture2D _grey = new(2, 2, name: "grey");

    public LevelPackTests()
    {
        _rig.Host.World.Resources.RegisterInstance(LevelPack.BlackAndWhiteMapPath, new Sprite(_grey));
        _rig.Root.Texts["dialog-unlock-city"] = "Now -x is open";
        _rig.Root.Texts["level-bath"] = "the bath";
    }

    public void Dispose() => _rig.Dispose();

    private LevelPack City(Level.LevelPackType type, int starRequirement)
    {
        var go = new GameObject(type.ToString());
        // The object stays inactive until its fields are filled, so the pack starts with its type,
        // star requirement and stats object in place. The two frames after activation let it
        // finish setting up.
        go.SetActive(false);
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material((string?)null) { mainTexture = new Texture2D(2, 2, name: "colour-" + type) };
        var pack = go.AddComponent<LevelPack>();
        pack.levelPackType = type;
        pack.starRequirement = starRequirement;
        pack.statTransforms = new GameObject("stats");
        go.SetActive(true);
        _rig.Host.Frames(2);
        return pack;
    }

    private void Revisit(LevelPack pack)
    {
        pack.gameObject.SetActive(false);
        pack.gameObject.SetActive(true);
        _rig.Host.Frames(2);
    }

    /// <summary>
    /// The "colour-" and "grey" texture names make it possible to tell from the name alone which
    /// picture the material shows.
    /// </summary>
    private static string Drawn(LevelPack pack) => pack.GetComponent<MeshRenderer>()!.material.mainTexture!.Name;

    [Fact]
    public void A_new_player_sees_only_the_first_city_open_and_it_is_recorded_without_a_celebration()
    {
        var ship = City(Level.LevelPackType.ship, 0);
        var bath = City(Level.LevelPackType.bath, 0);

        // Both packs ask for zero stars, so the bath is locked only because the player has not
        // reached its levels.
        Assert.False(ship.locked);
        Assert.True(bath.locked);
        Assert.Equal(["ship-01", "ship-02", "ship-03"], ship.levelDataList!.Select(l => l.id));
        Assert.Equal(("colour-ship", "grey"), (Drawn(ship), Drawn(bath)));
        Assert.Equal((true, false), (ship.statTransforms!.activeSelf, bath.statTransforms!.activeSelf));
        Assert.Equal([Level.LevelPackType.ship], ProfileManager.Load()!.unlockedLevelPacks);
        Assert.Empty(_rig.Root.Calls);
        Assert.Equal([ship, bath], _rig.Manager.levelPacks);
    }

    [Fact]
    public void A_city_reached_is_celebrated_once_and_its_levels_open_when_the_stars_are_there()
    {
        _rig.Profile.unlockedLevelPacks.Add(Level.LevelPackType.ship);
        // Index 3 is the bath's first level in the rig's catalogue, so the city counts as reached.
        // The two stars awarded below fall short of the three it asks for.
        _rig.Profile.maxLevelIndex = 3;
        _rig.Profile.currentLevelIndex = 2;
        _rig.Award(stars: [0, 1], trophies: [0]);
        _rig.Manager.UpdateStarTrophy();

        var bath = City(Level.LevelPackType.bath, starRequirement: 3);

        Assert.False(bath.locked);
        Assert.False(bath.hasEnoughStar);
        Assert.Equal(["design City:Unlock:bath:StarCount:2", "rain True", "dialog Topright Now the bath is open"], _rig.Root.Calls);
        _rig.Root.DialogHidden!();
        Assert.Equal("drop", _rig.Root.Calls[^1]);
        Assert.Contains(Level.LevelPackType.bath, ProfileManager.Load()!.unlockedLevelPacks);

        // With the log emptied and a third star added, a revisit must stay silent, because the
        // bath is already among the unlocked packs.
        _rig.Root.Calls.Clear();
        _rig.Award(stars: [2], trophies: []);
        _rig.Manager.UpdateStarTrophy();
        Revisit(bath);
        Assert.Empty(_rig.Root.Calls);
        Assert.True(bath.hasEnoughStar);

        bath.TapHandler();
        Assert.Equal(["levelpack True"], _rig.Root.Calls);
        Assert.Equal(["bath-01", "bath-02"], _rig.Root.ShownLevels!.Select(l => l.id));
        Assert.True(_rig.Manager.TryGetStarRequirement(Level.LevelPackType.bath, out var stars) && stars == 3);
    }

    [Fact]
    public void A_tap_on_a_locked_city_only_asks_for_more_stars()
    {
        var bath = City(Level.LevelPackType.bath, 0);

        bath.TapHandler();

        Assert.Equal(["dialog Middleright " + LevelPack.MoreStarsText], _rig.Root.Calls);
    }
}
