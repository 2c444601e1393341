using System.Numerics;
using Zelnora.Content.Map;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Map;
using Zelnora.Platform.MapBend;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Map;

/// <summary>What the map shows at the start and wherever it is dragged: cities in view with their names, and only painted paper.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class MapViewTests
{
    [Theory]
    [InlineData(0, 0)] // a new player
    [InlineData(3, 6)] // further on, in the middle of the map
    [InlineData(9, 9)] // in the last city
    public void At_the_start_at_least_four_whole_cities_stand_in_view_each_named(int currentCity, int newestCity)
    {
        using var rig = new MapRig(p =>
        {
            p.currentLevelIndex = currentCity * MapRig.LevelsPerCity;
            p.maxLevelIndex = newestCity * MapRig.LevelsPerCity;
        });
        rig.Settle();
        var inView = WholeCitiesInView(rig);
        Assert.True(inView.Count >= 4, "only " + string.Join(", ", inView) + " in view");
        Assert.Contains(MapLayout.Cities[currentCity].City, inView);
    }

    [Fact]
    public void The_first_frame_is_the_open_map_with_its_cities_named()
    {
        using var rig = new MapRig();
        // Both rolls stand at the screen's edges already: nothing is still to unroll.
        var edge = MapGeometry.BendPointFor(16f / 9f);
        Assert.Equal(-edge, rig.Map.transform.position.X + rig.Map.bends[0].BendPoint, 3);
        Assert.Equal(edge, rig.Map.transform.position.X + rig.Map.bends[1].BendPoint, 3);
        var inView = WholeCitiesInView(rig);
        Assert.True(inView.Count >= 4, "only " + string.Join(", ", inView) + " in view");
    }

    // The cities whose picture lies whole on the flat paper between the rolls; each must show its name there.
    private static List<string> WholeCitiesInView(MapRig rig)
    {
        var inView = new List<string>();
        foreach (var pack in rig.Manager.levelPacks)
        {
            var display = pack.GetComponent<LevelPackDisplay>()!;
            Assert.True(display.FlatPaper(out var left, out var right));
            var x = pack.transform.position.X;
            var r = MapGeometry.ToUnits(CityBuilder.VignettePixels);
            if (x - r < left || x + r > right) continue;
            inView.Add(pack.levelPackType.ToString());
            // Its name is on a plate in view, open city or locked.
            var plate = display.namePlate!;
            Assert.True(plate.gameObject.activeInHierarchy, pack.levelPackType + " has no name in view");
            Assert.Equal(Vector3.One, plate.transform.localScale);
            Assert.Equal(pack.locked, plate.locked);
            var rect = RectTransformUtility.GetScreenRect(plate.GetComponentInChildren<Image>()!.rectTransform!);
            Assert.InRange(rect.XMin, (left + 8.89f) * 72f - 1f, 1280f);
            Assert.InRange(rect.XMax, 0f, (right + 8.89f) * 72f + 1f);
        }
        return inView;
    }

    [Fact]
    public void Wherever_the_map_is_dragged_or_glides_the_view_shows_only_the_painted_map()
    {
        using var rig = new MapRig(p => p.currentLevelIndex = 5 * MapRig.LevelsPerCity);
        var map = rig.Map;
        var picture = map.GetComponent<MapBend>()!.pictureWidth * 0.5f;
        var checks = 0;
        void Check()
        {
            // Past each roll's bend point the paper is going round the roll: up to there it is the picture.
            var x = map.transform.position.X;
            var left = x + map.bends[0].BendPoint;
            var right = x + map.bends[1].BendPoint;
            Assert.True(x - picture <= left + 1e-3f, $"blank paper at the left with the map at {x:0.00}");
            Assert.True(x + picture >= right - 1e-3f, $"blank paper at the right with the map at {x:0.00}");
            checks++;
        }

        for (var i = 0; i < 80; i++)
        {
            rig.Host.Frame();
            Check();
        }
        // Far past both ends, in big and small steps.
        foreach (var (dx, steps) in new[] { (3000f, 12), (-6000f, 40), (4000f, 200) })
        {
            var p = new Vector2(640, 360);
            rig.Host.PointerDown(p);
            rig.Host.Frame();
            for (var i = 1; i <= steps; i++)
            {
                rig.Host.PointerMove(p + new Vector2(dx * i / steps, 0));
                rig.Host.Frame();
                Check();
            }
            rig.Release();
        }
        foreach (var key in new[] { KeyCode.Alpha2, KeyCode.Alpha1 })
        {
            rig.Host.PressKey(key);
            for (var i = 0; i < 50; i++)
            {
                rig.Host.Frame();
                Check();
            }
        }
        Assert.True(checks > 400);
    }
}
