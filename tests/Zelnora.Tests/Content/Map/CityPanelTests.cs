using Zelnora.Content.Map;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Map;

namespace Zelnora.Tests.Content.Map;

/// <summary>A city's picture for its level list is cut from the map when the list shows it, not while the map is built.</summary>
public sealed class CityPanelTests
{
    // Made once: a map-sized picture is 16 MB.
    private static readonly byte[] Map = MapPixels();

    private static byte[] MapPixels()
    {
        var px = new byte[MapLayout.Width * MapLayout.Height * 4];
        for (var i = 0; i < px.Length; i += 4)
        {
            var p = i / 4;
            px[i] = (byte)(p % MapLayout.Width);
            px[i + 1] = (byte)(p / MapLayout.Width);
            px[i + 2] = 77;
            px[i + 3] = 255;
        }
        return px;
    }

    [Fact]
    public void Building_a_city_reads_no_map_pixels_and_its_panel_is_the_round_cut_under_it()
    {
        _ = new HeadlessHost();
        var reads = 0;
        var map = new Texture2D(MapLayout.Width, MapLayout.Height, Map, "map") { PixelSource = () => { reads++; return Map; }, PixelSourceOnAnyThread = true };
        Assert.True(map.ReleasePixels());
        var city = MapLayout.Cities[3];
        var pack = CityBuilder.Build(new GameObject("map").transform, city, 3, map, new GameObject("tallies", rect: true).transform);

        var panel = pack.panelSprite!.Texture!;
        Assert.Equal(0, reads);
        Assert.False(panel.HasPixels);
        // A map read back from its file may be cut on a worker, as the file itself may be read there.
        Assert.True(panel.PixelSourceOnAnyThread);

        var pixels = panel.ReadPixels()!;
        Assert.Equal(1, reads);
        int side = panel.Width, mid = side / 2;
        var x = (int)MathF.Round(city.Centre.X - side * 0.5f) + mid;
        var y = (int)MathF.Round(city.Centre.Y - side * 0.5f) + mid;
        var at = 4 * (mid * side + mid);
        Assert.Equal(new byte[] { (byte)x, (byte)y, 77, 255 }, pixels[at..(at + 4)]);
        // Clear outside the ring, so no paper shows in the corners.
        Assert.Equal(0, panel.AlphaAt(0, 0));
        Assert.Equal(0, panel.AlphaAt(side - 1, side - 1));
    }
}
