using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Map;

namespace Zelnora.Tests.Game.Play.Map;

public sealed class MapGreyPatchesTests
{
    private const int Side = 8;

    private static byte[] Flat(byte r, byte g, byte b)
    {
        var px = new byte[Side * Side * 4];
        for (var i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = 255; }
        return px;
    }

    private static byte[] Colour() => Flat(200, 40, 30);
    // The colour map's pixel seen through the grey map's filter.
    private static readonly byte G = MapGreyPatches.GreyOf(200, 40, 30);
    private static byte[] Grey() => Flat(G, G, G);

    /// <summary>A map showing <paramref name="colour"/> with its grey patches, made from <paramref name="grey"/>.</summary>
    private static MapGreyPatches Map(GameObject go, Texture2D colour, Texture2D grey, out MeshRenderer renderer)
    {
        renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material((string?)null) { mainTexture = colour };
        var patches = go.AddComponent<MapGreyPatches>();
        patches.colour = colour;
        patches.grey = grey;
        patches.target = renderer;
        return patches;
    }

    [Fact]
    public void Shut_cities_are_painted_grey_from_pictures_that_hold_their_pixels_on_the_graphics_side_only()
    {
        var host = new HeadlessHost();
        var reads = 0;
        var colour = new Texture2D(Side, Side, Colour(), "map") { PixelSource = () => { reads++; return Colour(); } };
        var grey = new Texture2D(Side, Side, Grey(), "map-bw") { PixelSource = () => { reads++; return Grey(); } };
        colour.ReleasePixels();
        var patches = Map(new GameObject("map"), colour, grey, out var renderer);
        host.Frame();

        // Every shut city asks in the same frame: the colour picture is read once for all of them.
        Assert.True(patches.SetGrey(new Vector2(2, 2), 1.5f, true));
        Assert.True(patches.SetGrey(new Vector2(6, 6), 1.5f, true));
        Assert.Equal(1, reads);
        var patched = patches.patched!;
        Assert.Same(patched, renderer.material.mainTexture);
        Assert.Equal(G, patched.Pixels[4 * (2 * Side + 2)]);
        Assert.Equal(G, patched.Pixels[4 * (6 * Side + 6)]);
        Assert.Equal(200, patched.Pixels[4 * (2 * Side + 6)]);

        // A shut city asking again changes nothing.
        Assert.True(patches.SetGrey(new Vector2(2, 2), 1.5f, true));
        Assert.Same(patched, patches.patched);

        // After the frame nothing holds the maps' pixels: the grey map is never drawn, the colour
        // map is drawn only through the patched one, and that one is painted again when needed.
        host.Frame();
        Assert.False(grey.HasPixels);
        Assert.False(colour.HasPixels);
        Assert.False(patched.HasPixels);
        Assert.Equal(G, patched.ReadPixels()![4 * (6 * Side + 6)]);

        // A city that opens while the map is up gets a fresh picture, with the other patch kept.
        Assert.True(patches.SetGrey(new Vector2(6, 6), 1.5f, false));
        var opened = patches.patched!;
        Assert.NotSame(patched, opened);
        Assert.Same(opened, renderer.material.mainTexture);
        Assert.Equal(200, opened.Pixels[4 * (6 * Side + 6)]);
        Assert.Equal(G, opened.Pixels[4 * (2 * Side + 2)]);
    }

    [Fact]
    public void Maps_read_for_the_graphics_side_are_patched_without_copies_and_all_blocks_go_after_the_frame()
    {
        var host = new HeadlessHost();
        static Texture2D Loaded(byte[] px) => Texture2D.Load(Side, Side, rows => { px.CopyTo(rows); return true; })!;
        var colour = Loaded(Colour());
        var grey = Loaded(Grey());
        colour.PixelSource = Colour;
        grey.PixelSource = Grey;
        var blocks = new[] { colour.NativeBlock!, grey.NativeBlock! };
        var patches = Map(new GameObject("map"), colour, grey, out _);
        host.Frame();
        Assert.True(patches.SetGrey(new Vector2(2, 2), 1.5f, true));
        Assert.True(patches.SetGrey(new Vector2(6, 6), 1.5f, true));
        var patched = patches.patched!;
        var made = patched.NativeBlock!;
        // The colour map is let go of as soon as it is in the patched one; the grey one waits for the frame's other cities.
        Assert.True(blocks[0].Freed);
        Assert.Null(colour.NativeBlock);
        Assert.Same(blocks[1], grey.NativeBlock);
        using (var lease = patched.LeasePixels())
        {
            Assert.Equal(G, lease.Span[4 * (2 * Side + 2)]);
            Assert.Equal(G, lease.Span[4 * (6 * Side + 6)]);
            Assert.Equal(200, lease.Span[4 * (2 * Side + 6)]);
        }
        host.Frame();
        Assert.All(blocks.Append(made), b => Assert.True(b.Freed));
        Assert.Equal(G, patched.ReadPixels()![4 * (6 * Side + 6)]);
    }

    [Fact]
    public void The_cities_medallions_draw_from_the_patched_map_once_there_is_one()
    {
        var host = new HeadlessHost();
        var colour = new Texture2D(Side, Side, Colour(), "map");
        var map = new GameObject("map");
        var city = new GameObject("city");
        city.transform.SetParent(map.transform, false);
        var medallion = city.AddComponent<MeshRenderer>();
        medallion.sharedMaterial = new Material((string?)null) { mainTexture = colour };
        var patches = Map(map, colour, new Texture2D(Side, Side, Grey()), out _);
        host.Frame();
        Assert.True(patches.SetGrey(new Vector2(2, 2), 1.5f, true));
        Assert.Same(patches.patched, medallion.sharedMaterial!.mainTexture);
    }

    [Fact]
    public void A_map_picture_that_cannot_be_read_leaves_the_cities_in_colour()
    {
        var host = new HeadlessHost();
        var colour = new Texture2D(Side, Side, Colour()) { PixelSource = () => null };
        colour.ReleasePixels();
        var patches = Map(new GameObject("map"), colour, new Texture2D(Side, Side, Grey()), out var renderer);
        host.Frame();
        Assert.False(patches.SetGrey(new Vector2(2, 2), 1.5f, true));
        Assert.Null(patches.patched);
        Assert.Same(colour, renderer.material.mainTexture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_waits_to_be_drawn_until_its_cities_have_said_whether_they_are_shut(bool citySettles)
    {
        var host = new HeadlessHost();
        var colour = new Texture2D(Side, Side, Colour(), "map");
        var grey = new Texture2D(Side, Side, Grey(), "map-bw");
        var map = new GameObject("map");
        Map(map, colour, grey, out var renderer);
        var city = new GameObject("city");
        city.transform.SetParent(map.transform, false);
        var medallion = city.AddComponent<MeshRenderer>();
        medallion.sharedMaterial = new Material((string?)null) { mainTexture = colour };
        var pack = city.AddComponent<Zelnora.Logic.Levels.LevelPack>();

        host.Frame();
        var frames = 1;
        Assert.False(renderer.enabled || medallion.enabled);
        // A city that never gets to look at the player's progress.
        if (!citySettles) pack.StopAllCoroutines();
        while (!renderer.enabled && frames < 2 * MapGreyPatches.MostFramesHeld)
        {
            host.Frame();
            frames++;
            // Neither the map nor a medallion is drawn from the colour map before the city is known.
            Assert.Equal(renderer.enabled, medallion.enabled);
            if (renderer.enabled) Assert.True(!citySettles || pack.settled);
        }
        Assert.True(renderer.enabled);
        // A city that never looks at the progress holds the map back only for a moment.
        if (citySettles) Assert.InRange(frames, 2, 5);
        else Assert.Equal(MapGreyPatches.MostFramesHeld, frames);
    }

    [Fact]
    public void A_shut_city_s_patch_is_painted_a_frame_before_the_map_is_first_drawn_and_kept_until_then()
    {
        var host = new HeadlessHost();
        var colour = new Texture2D(Side, Side, Colour(), "map") { PixelSource = Colour };
        var grey = new Texture2D(Side, Side, Grey(), "map-bw") { PixelSource = Grey };
        var map = new GameObject("map");
        var patches = Map(map, colour, grey, out var renderer);
        var city = new GameObject("city");
        city.transform.SetParent(map.transform, false);
        city.AddComponent<MeshRenderer>().sharedMaterial = new Material((string?)null) { mainTexture = colour };
        // A city with no levels in reach is shut.
        city.AddComponent<Zelnora.Logic.Levels.LevelPack>();
        var display = city.AddComponent<LevelPackDisplay>();
        display.vignetteCentre = new Vector2(2, 2);
        display.vignetteRadius = 1.5f;

        int painted = -1, shown = -1;
        for (var frame = 1; frame <= 2 * MapGreyPatches.MostFramesHeld && shown < 0; frame++)
        {
            host.Frame();
            if (painted < 0 && patches.patched != null) painted = frame;
            if (!renderer.enabled) continue;
            shown = frame;
            Assert.Same(patches.patched, renderer.material.mainTexture);
            // Not let go of before its first draw, which would paint it all over again.
            Assert.True(patches.patched!.HasPixels);
        }
        Assert.True(painted > 0 && shown > painted, $"painted in frame {painted}, first drawn in frame {shown}");
        host.Frame();
        Assert.False(patches.patched!.HasPixels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_two_shut_cities_overlap_the_paper_is_greyed_once_and_stays_grey_while_either_is_shut(bool openInSameFrame)
    {
        var host = new HeadlessHost();
        var colour = new Texture2D(Side, Side, Colour(), "map") { PixelSource = Colour };
        var patches = Map(new GameObject("map"), colour, new Texture2D(Side, Side, Grey(), "map-bw"), out _);
        host.Frame();
        Assert.True(patches.SetGrey(new Vector2(3, 4), 2f, true));
        Assert.True(patches.SetGrey(new Vector2(5, 4), 2f, true));
        int Red(int x) => patches.patched!.ReadPixels()![4 * (4 * Side + x)];
        Assert.Equal(G, Red(4));
        if (!openInSameFrame) host.Frame();

        Assert.True(patches.SetGrey(new Vector2(3, 4), 2f, false));
        Assert.Equal(200, Red(2));
        Assert.Equal(G, Red(4));
        Assert.Equal(G, Red(6));
    }
}
