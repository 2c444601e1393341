/*
 * Slides the middle of the screen along the map in steps of 0.05, from 2 units before the first
 * city to 2 past the last. At each stop the shadow reaches of two neighbours, scaled by
 * LevelPackDisplay.ScaleAt, must add up to less than the distance between their centres.
 */
using System.Numerics;
using Zelnora.Content.Map;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Logic.Map;

namespace Zelnora.Tests.Content.Map;

public sealed class CityMedallionTests
{
    [Fact]
    public void Lifted_neighbours_never_overlap_wherever_the_map_is_dragged()
    {
        _ = new HeadlessHost();
        var display = new GameObject("city").AddComponent<LevelPackDisplay>();
        // The display is added bare, not built by CityBuilder, so the builder's lifted scale is
        // set by hand.
        display.maxScale = CityBuilder.LiftedScale;
        var cities = MapLayout.Cities.Select(MapGeometry.CityLocal).ToList();
        // The map slides under the middle of the screen; every city scales by its distance to it.
        for (var middle = cities[0].X - 2; middle <= cities[^1].X + 2; middle += 0.05f)
            for (var i = 1; i < cities.Count; i++)
            {
                var a = cities[i - 1];
                var b = cities[i];
                var reach = CityBuilder.LiftedRadius * CityBuilder.ShadowReach
                            * (display.ScaleAt(MathF.Abs(a.X - middle)) + display.ScaleAt(MathF.Abs(b.X - middle)));
                var apart = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
                Assert.True(reach < apart, $"{MapLayout.Cities[i - 1].City} and {MapLayout.Cities[i].City} overlap with the middle at {middle:0.00}");
            }
    }
}
