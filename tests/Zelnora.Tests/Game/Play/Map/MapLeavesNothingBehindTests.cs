using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Map;

[Collection(ProfileStoreCollection.Name)]
public sealed class MapLeavesNothingBehindTests
{
    [Fact]
    public void The_catalogue_forgets_the_cities_of_a_map_that_has_gone()
    {
        using var rig = new MapRig();
        rig.Settle();
        Assert.Equal(10, rig.Manager.levelPacks.Count);
        rig.Host.World.Scenes.Register("Elsewhere", _ => { });
        rig.Host.World.Scenes.LoadScene("Elsewhere");
        rig.Host.Frames(2);
        // A city left in the list would keep the whole map scene, and its pictures, alive.
        Assert.Empty(rig.Manager.levelPacks);
    }
}
