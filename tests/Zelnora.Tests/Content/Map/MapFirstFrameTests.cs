using System.Globalization;
using Zelnora.Content.Map;
using Zelnora.Engine;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Map;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Content.Map;

/// <summary>The very first frame of the main scene, reached from the loading scene with the real content.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class MapFirstFrameTests : IDisposable
{
    private readonly RealMainScene _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_players_first_frame_of_the_map_is_the_open_map_named_and_a_full_energy_bar()
    {
        Assert.True(_game.RunUntilTheMap(), "the map never came");

        // The frame that first showed the map: open between its rolls, the cities in view named,
        // and the energy counter already at the bar a new player starts with.
        var map = EngineObject.FindObjectOfType<MapDragger>()!;
        var edge = MapGeometry.BendPointFor(16f / 9f);
        Assert.Equal(-edge, map.transform.position.X + map.bends[0].BendPoint, 3);
        Assert.Equal(edge, map.transform.position.X + map.bends[1].BendPoint, 3);
        var named = EngineObject.FindObjectsOfType<CityNamePlate>()
            .Count(p => p.isActiveAndEnabled && p.transform.localScale.X > 0.5f && !string.IsNullOrEmpty(p.label!.text));
        Assert.True(named >= 4, named + " cities named");
        var energy = EngineObject.FindObjectsOfType<EnergyButtonView>().Where(e => e.isActiveAndEnabled).ToList();
        Assert.NotEmpty(energy);
        Assert.All(energy, e => Assert.Equal(EnergySetting.MaxIntervalEnergy.ToString(CultureInfo.InvariantCulture), e.energyText!.text));
    }
}
