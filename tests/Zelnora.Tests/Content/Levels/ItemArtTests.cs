/*
 * Checks the baked item pictures and the footprint that is measured from them. The first test
 * loads each item and find-25 picture through the shared fixture and tests its size, fill, margin
 * and brightness. The other two paint small textures by hand, so the expected solid pixels and
 * colour can be worked out exactly.
 */
using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Levels;

[Collection(LevelArtCollection.Name)]
public sealed class ItemArtTests(LevelArtFixture art)
{
    [Fact]
    public void Every_item_and_find25_picture_is_baked_solid_with_its_shadow_left_out()
    {
        var paths = ItemCatalogue.All.Select(i => ItemArt.PathOf(i.Id))
            .Concat(Find25Kinds.All.SelectMany(k => k.Stems.Select(s => ItemArt.PathOf(ItemArt.Find25Id(k.Id, s)))));
        foreach (var path in paths)
        {
            var sprite = art.Context.Resources.Load<Sprite>(path);
            Assert.True(sprite != null, "no sprite at " + path);
            Assert.Equal((ItemArt.PictureSize, ItemArt.PictureSize), (sprite!.Texture.Width, sprite.Texture.Height));
            var f = art.Art.Footprint(path)!;
            // The picture fills most of its square, but the shadow's margin keeps it off the edges.
            Assert.InRange(f.Fill, 0.5f, 0.92f);
            Assert.True(f.Opaque.XMin >= 1 && f.Opaque.YMin >= 1 && f.Opaque.XMax <= ItemArt.PictureSize - 1 && f.Opaque.YMax <= ItemArt.PictureSize - 1, path + " touches its edge");
            Assert.InRange(f.Luma, 0.02f, 0.98f);
        }
    }

    [Fact]
    public void A_footprint_measures_solid_pixels_and_their_colour()
    {
        var t = new Texture2D(4, 4);
        t.SetPixel(1, 1, 255, 0, 0, 255);
        t.SetPixel(2, 1, 255, 0, 0, 255);
        t.SetPixel(1, 2, 0, 0, 0, 200);
        t.SetPixel(3, 3, 0, 0, 0, 100);
        var f = PictureFootprint.Measure("p", t);
        // Alphas of 255, 255 and 200 count as solid and 100 does not, which leaves three pixels in
        // columns 1 to 2 and rows 1 to 2.
        Assert.Equal(3, f.OpaqueCount);
        Assert.Equal(new RectF(1, 1, 2, 2), f.Opaque);
        // Only the fully opaque pixels set the colour: the faint shadow and the soft edge do not.
        Assert.Equal(0.2126f, f.Luma, 0.001f);
        // Pure red has only the red weight, 0.2126, so halving the red channel halves the result
        // to 0.1063.
        Assert.Equal(0.2126f * 0.5f, f.Tinted(0.5f, 1, 1), 0.001f);
        Assert.False(f.IsSolid(3, 3));
        Assert.True(f.IsSolid(1, 2));
    }

    [Fact]
    public void A_footprint_keeps_the_solid_rule_on_every_pixel_of_an_odd_sized_picture()
    {
        // 67 × 5: rows straddle the 64-pixel words the footprint packs its pixels into.
        var t = new Texture2D(67, 5);
        // Alpha runs through solid and faint values in a pattern that shifts from row to row; the
        // check below works out the same formula again for each pixel.
        for (var y = 0; y < 5; y++)
        for (var x = 0; x < 67; x++)
            t.SetPixel(x, y, 9, 9, 9, (byte)((x * 7 + y * 31) % 256));
        var f = PictureFootprint.Measure("p", t);
        for (var y = 0; y < 5; y++)
        for (var x = 0; x < 67; x++)
            Assert.Equal((x * 7 + y * 31) % 256 >= BackdropMetrics.OpaqueAlpha, f.IsSolid(x, y));
        // Coordinates left of, right of and past the last row of the picture answer false instead
        // of throwing.
        Assert.False(f.IsSolid(-1, 0));
        Assert.False(f.IsSolid(67, 0));
        Assert.False(f.IsSolid(0, 5));
    }
}
