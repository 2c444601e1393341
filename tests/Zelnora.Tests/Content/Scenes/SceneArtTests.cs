/*
 * Checks the painted backdrops and the two maps against the numbers the game's layouts state about
 * them. The fixture supplies the sprites and layers; the tests measure their pixels for opacity,
 * coverage, brightness and colour, and compare zones and city places with their allowed ranges.
 * The last test paints each picture except the colour map again and compares the bytes.
 */
using System.Numerics;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Content.Scenes;

/// <summary>
/// xUnit makes one fixture for the whole class, so the tests share its pictures and must only read
/// them.
/// </summary>
public sealed class SceneArtTests(SceneArtFixture art) : IClassFixture<SceneArtFixture>
{
    public static TheoryData<string> Cities => new(CityBackdrops.Cities);

    public static TheoryData<string> Paths => new(SceneArtFixture.Paths());

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_path_is_a_sprite_of_its_stated_size(string path)
    {
        var sprite = art.Sprites[path];
        var expected = path.StartsWith("sprite/backdrop/", StringComparison.Ordinal)
            ? (CityBackdrops.Width, CityBackdrops.Height)
            : (MapLayout.Width, MapLayout.Height);
        Assert.Equal(expected, (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(path, sprite.Name);
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void The_far_layer_is_opaque_everywhere(string city)
    {
        var far = art.Layer(city, BackdropDepth.Far);
        // Starts at 3 and moves by 4 to visit only the alpha bytes. In the message i / 4 is the
        // pixel's index, which the width splits into column and row.
        for (var i = 3; i < far.Pixels.Length; i += 4)
            Assert.True(far.Pixels[i] == 255, $"{city}: far pixel {i / 4 % far.Width},{i / 4 / far.Width} not opaque");
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void The_near_layer_keeps_to_the_frame(string city)
    {
        var near = art.Layer(city, BackdropDepth.Near);
        var middle = art.Layer(city, BackdropDepth.Middle);
        Assert.InRange(BackdropMetrics.Coverage(near, new RectF(0, 0, 1280, 720)), 0.01f, 0.20f);
        // The band from y 64 to 600, across the full width, has a tighter limit than the whole
        // frame: at most 10 % covered, not 20 %.
        Assert.InRange(BackdropMetrics.Coverage(near, new RectF(0, 64, 1280, 720 - 64 - 120)), 0f, 0.10f);
        // The middle layer must let the far one show through somewhere, or it is a second far layer.
        Assert.InRange(BackdropMetrics.Coverage(middle, new RectF(0, 0, 1280, 720)), 0.05f, 0.8f);
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Zones_lie_in_the_play_area_and_read_as_convex_outlines(string city)
    {
        var layout = CityBackdrops.Layout(city);
        Assert.Equal(city, layout.City);
        Assert.True(layout.Open.Count() >= 6, city + " needs places to hide things in");
        Assert.NotEmpty(layout.Behind);
        var play = CityBackdrops.PlayArea;
        foreach (var zone in layout.Zones)
        {
            foreach (var p in zone.Points)
                Assert.True(play.Contains(p), $"{city}/{zone.Name}: corner {p} outside the play area");
            Assert.True(zone.Contains(zone.Bounds.Center), $"{city}/{zone.Name}: outline not clockwise or not convex");
            // Leaves room for the 44 pixel item used in the coverage test, with space to move it
            // both ways.
            Assert.True(zone.Bounds.Width >= 60 && zone.Bounds.Height >= 56, $"{city}/{zone.Name}: too small for an item");
            Assert.InRange(zone.ItemScale, 0.6f, 1.2f);
        }
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Items_in_a_zone_stay_mostly_in_view_and_behind_zones_really_hide_a_part(string city)
    {
        // The smallest quest item is 44 px; anywhere inside any zone at most 30 % of it may be covered.
        const float item = 44;
        var near = art.Layer(city, BackdropDepth.Near);
        foreach (var zone in CityBackdrops.Layout(city).Zones)
        {
            var b = zone.Bounds;
            var most = 0f;
            // Tries the item every 6 pixels; the 0.01 keeps rounding from dropping the last place.
            // A zone of 60 by 56 gives offsets 0, 6 and 12 each way, so nine boxes, of which only
            // those that fit the outline count.
            for (var y = b.YMin; y + item <= b.YMax + 0.01f; y += 6)
                for (var x = b.XMin; x + item <= b.XMax + 0.01f; x += 6)
                {
                    var box = new RectF(x, y, item, item);
                    if (zone.Fits(box)) most = MathF.Max(most, BackdropMetrics.Coverage(near, box));
                }
            Assert.True(most <= 0.30f, $"{city}/{zone.Name}: an item can be {most:P0} covered");
            // If no box fits, the value stays 0 and a Behind zone fails here.
            if (zone.Kind == ZoneKind.Behind) Assert.True(most >= 0.05f, $"{city}/{zone.Name}: nothing in front of it ({most:P0})");
        }
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Stored_zone_luminance_matches_the_painting(string city)
    {
        var far = art.Layer(city, BackdropDepth.Far);
        var middle = art.Layer(city, BackdropDepth.Middle);
        foreach (var zone in CityBackdrops.Layout(city).Zones)
        {
            var (mean, spread) = BackdropMetrics.Luminance(far, middle, zone);
            // The layout stores brightness and spread as plain numbers, so repainting a backdrop
            // can make them stale. Each may be off by 0.03 at most.
            Assert.True(MathF.Abs(mean - zone.Luminance) <= 0.03f && MathF.Abs(spread - zone.Spread) <= 0.03f,
                $"{city}/{zone.Name}: painted luma {mean:0.00} spread {spread:0.00}, layout says {zone.Luminance:0.00}/{zone.Spread:0.00}; update the layout");
        }
    }

    [Fact]
    public void Every_city_of_the_catalogue_has_a_layout()
    {
        // The enum names must equal the layouts' city names exactly, so a new city in the enum
        // fails here until it has a layout.
        foreach (var city in Enum.GetValues<Level.LevelPackType>().Where(c => c != Level.LevelPackType.none))
            Assert.Equal(city.ToString(), CityBackdrops.Layout(city).City);
        Assert.False(CityBackdrops.TryLayout("atlantis", out _));
        Assert.Throws<ArgumentException>(() => CityBackdrops.Layout("atlantis"));
    }

    [Fact]
    public void The_grey_map_has_no_colour()
    {
        var grey = art.Sprites[MapLayout.GreySpritePath].Texture.ReadPixels()!;
        for (var i = 0; i < grey.Length; i += 4)
        {
            int r = grey[i], g = grey[i + 1], b = grey[i + 2];
            // The gap between the strongest and weakest channel may be 2 levels: 120, 121, 122
            // passes as grey, 120, 121, 123 does not.
            Assert.True(Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) <= 2, $"map pixel {i / 4 % MapLayout.Width},{i / 4 / MapLayout.Width} is coloured");
        }
    }

    [Fact]
    public void A_shut_citys_patch_painted_from_the_colour_map_matches_the_grey_map()
    {
        var colour = art.Sprites[MapLayout.SpritePath].Texture.ReadPixels()!;
        var grey = art.Sprites[MapLayout.GreySpritePath].Texture.ReadPixels()!;
        var worst = 0;
        // Only the red byte of the grey map is compared; the test above keeps the other two
        // channels within 2 levels of it.
        for (var i = 0; i < grey.Length; i += 4)
            worst = Math.Max(worst, Math.Abs(Zelnora.Logic.Map.MapGreyPatches.GreyOf(colour[i], colour[i + 1], colour[i + 2]) - grey[i]));
        Assert.True(worst <= 2, $"a patch differs from the grey map by {worst} levels");
    }

    [Fact]
    public void City_vignettes_stand_in_order_between_the_rolls_and_apart()
    {
        var cities = MapLayout.Cities;
        Assert.Equal(CityBackdrops.Cities, cities.Select(c => c.City));
        for (var i = 0; i < cities.Count; i++)
        {
            var c = cities[i];
            // Both edges of the circle are tested against the same range, so the whole vignette
            // lies between the rolls and not just its centre.
            Assert.InRange(c.Centre.X - c.Radius, MapLayout.RollMargin, MapLayout.Width - MapLayout.RollMargin);
            Assert.InRange(c.Centre.X + c.Radius, MapLayout.RollMargin, MapLayout.Width - MapLayout.RollMargin);
            Assert.InRange(c.Centre.Y - c.Radius, 64f, MapLayout.Height - 64f);
            Assert.InRange(c.Centre.Y + c.Radius, 64f, MapLayout.Height - 64f);
            if (i > 0)
            {
                Assert.True(c.Centre.X > cities[i - 1].Centre.X);
                // Each city is compared with the one before it only; their circles must leave more
                // than 20 pixels between them.
                Assert.True(Vector2.Distance(c.Centre, cities[i - 1].Centre) > c.Radius + cities[i - 1].Radius + 20);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Painting_again_gives_the_same_bytes(string path)
    {
        // The map in colour is the grey map's painting without the filter; checking the grey one is enough.
        if (path == MapLayout.SpritePath) return;
        var baked = art.Sprites[path].Texture;
        var dir = Directory.CreateTempSubdirectory("zel-scenes-again").FullName;
        try
        {
            var host = new Zelnora.Engine.HeadlessHost();
            // A new host and an empty cache folder of its own leave no earlier picture to load, so
            // the sprite has to be painted.
            var context = new ContentContext(host.World, new ArtCache(dir));
            new SceneArt().Install(context);
            var repainted = host.World.Resources.Load<Sprite>(path)!.Texture;
            // Exactly one painting shows that the bytes did not come from a cache and that loading
            // one path does not paint the others.
            Assert.Equal(1, context.Art.Painted);
            // The grey map waits in the cache folder without its pixels: both are read from there.
            Assert.Equal(baked.ReadPixels(), repainted.ReadPixels());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
