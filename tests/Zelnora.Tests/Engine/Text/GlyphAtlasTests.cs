/*
 * Tests how a font's atlas bakes glyphs into texture pages, finds them again and falls back when a
 * glyph cannot be drawn. A fake rasterizer supplies boxes of known size and counts its calls, so
 * placement and caching can be checked with plain arithmetic. Small pages force the atlas to
 * overflow quickly, while 256 px pages keep paging out of the way. The failure cases expect a
 * usable glyph or a blank with an advance, never an exception.
 */
using Zelnora.Engine;
using Zelnora.Engine.Text;

namespace Zelnora.Tests.Engine.Text;

public sealed class GlyphAtlasTests
{
    // Fake glyphs at 20 px are 8 × 14 boxes: a 64 px page holds 7 per shelf and 4 shelves.
    private static (Font font, FakeGlyphRasterizer raster) MakeFont(int pageSize = 64, Func<int, bool>? has = null)
    {
        var raster = new FakeGlyphRasterizer(has);
        return (new Font("font/test", [], raster, pageSize), raster);
    }

    [Fact]
    public void A_glyph_is_baked_once_and_found_again_at_the_same_place()
    {
        var (font, raster) = MakeFont();
        var atlas = font.Atlas;

        var first = atlas.GetGlyph('A', 20);
        // The version is copied now because the texture is live: baking the 30 px glyph below
        // raises it. The second lookup at 20 px has to be checked before that happens.
        var version = first.Texture!.Version;
        var again = atlas.GetGlyph('A', 20);
        Assert.Equal(version, again.Texture!.Version);
        var bigger = atlas.GetGlyph('A', 30);

        Assert.Equal(first, again);
        Assert.Equal(2, raster.RasterizeCount);
        Assert.True(bigger.Texture!.Version > version);
        Assert.NotEqual(first.Source, bigger.Source);
        Assert.Equal((8f, 14f), (first.Source.Width, first.Source.Height));
        Assert.Equal(10f, first.Advance);
    }

    [Fact]
    public void Glyphs_are_painted_white_with_their_coverage_and_padded_apart()
    {
        var (font, _) = MakeFont();
        var a = font.Atlas.GetGlyph('A', 20);
        var b = font.Atlas.GetGlyph('B', 20);
        var px = a.Texture!.Pixels;
        // Four bytes per pixel with alpha as channel 3; 64 is the default page width from
        // MakeFont, so the two must change together.
        int At(float x, float y, int channel) => px[((int)y * 64 + (int)x) * 4 + channel];

        Assert.Same(a.Texture, b.Texture);
        Assert.True(a.Source.X >= 1 && a.Source.Y >= 1);
        Assert.True(b.Source.X >= a.Source.XMax + 1 || b.Source.Y >= a.Source.YMax + 1);
        Assert.Equal(255, At(a.Source.X, a.Source.Y, 3));                // box outline, full coverage
        Assert.Equal(64, At(a.Source.X + 2, a.Source.Y + 2, 3));         // inside
        Assert.Equal(0, At(a.Source.XMax, a.Source.Y, 3));               // the padding column
        // Even the empty corner pixel has white colour channels. Coverage lives in alpha alone, so
        // sampling at a glyph's edge cannot blend in a dark colour.
        Assert.Equal((255, 255, 255), (At(0, 0, 0), At(0, 0, 1), At(0, 0, 2)));
    }

    [Fact]
    public void A_full_page_opens_another_and_earlier_glyphs_stay_put()
    {
        var (font, _) = MakeFont();
        var atlas = font.Atlas;
        var placed = new Dictionary<int, GlyphInfo>();
        // With 1 px of padding each glyph takes 9 × 15: 1 + 7·9 = 64 and 1 + 4·15 = 61, so 7 × 4 =
        // 28 fit on the first page and the other 12 go to the second.
        for (var c = 'A'; c < 'A' + 40; c++) placed[c] = atlas.GetGlyph(c, 20);

        Assert.Equal(2, atlas.Pages.Count);
        Assert.Equal(40, atlas.BakedCount);
        foreach (var (c, g) in placed) Assert.Equal(g, atlas.GetGlyph(c, 20));
        var onFirst = placed.Values.Where(g => g.Texture == atlas.Pages[0]).Select(g => g.Source).ToList();
        Assert.Equal(28, onFirst.Count);
        // Each rectangle overlaps itself, so exactly one match means that it touches no other.
        foreach (var r in onFirst)
            Assert.Single(onFirst, o => o.Overlaps(r));
    }

    [Fact]
    public void Looking_up_baked_glyphs_allocates_nothing()
    {
        var (font, _) = MakeFont(256);
        var atlas = font.Atlas;
        // The warm-up bakes every glyph first, since baking may allocate. Kerning is not warmed
        // up, so even its first call must allocate nothing. The counter is per thread, which keeps
        // tests running in parallel out of the result.
        foreach (var c in "Hello سلام") { atlas.GetGlyph(c, 20); atlas.GetAdvance(c, 20); }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            foreach (var c in "Hello سلام") { atlas.GetGlyph(c, 20); atlas.GetAdvance(c, 20); atlas.GetKerning(c, 'o', 20); }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_form_the_font_lacks_is_drawn_as_the_isolated_form_then_as_the_plain_letter()
    {
        // No medial beh (the isolated one stands in); no medial nor isolated peh (the plain letter stands in).
        var (font, _) = MakeFont(256, c => c is not (0xFE92 or 0xFB59 or 0xFB56));

        Assert.Equal(0xFE8F, font.Atlas.GetGlyph(0xFE92, 20).Codepoint);
        Assert.Equal(0x067E, font.Atlas.GetGlyph(0xFB59, 20).Codepoint);
        Assert.Equal(0xFE91, font.Atlas.GetGlyph(0xFE91, 20).Codepoint);
    }

    [Fact]
    public void Spaces_take_room_but_no_texture()
    {
        var (font, raster) = MakeFont();
        var space = font.Atlas.GetGlyph(' ', 20);

        Assert.False(space.HasInk);
        Assert.Equal(6f, space.Advance);
        Assert.Empty(font.Atlas.Pages);
        Assert.Equal(0, raster.RasterizeCount);
    }

    [Fact]
    public void A_glyph_larger_than_a_page_is_blank_with_one_warning()
    {
        var (font, _) = MakeFont(16);
        using var log = Debug.Capture();

        // The advance still scales with the size, 10 · 100 / 20 = 50, so the text around a blank
        // glyph keeps its spacing. The request for B must not add a second warning.
        var huge = font.Atlas.GetGlyph('A', 100);
        font.Atlas.GetGlyph('B', 100);

        Assert.False(huge.HasInk);
        Assert.Equal(50f, huge.Advance);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_font_whose_bytes_cannot_be_read_logs_and_draws_boxes()
    {
        var font = new Font("font/broken", [1, 2, 3], new RefusingRasterizer(), 64);
        // Capture starts after the font is constructed, so the error is expected from the first
        // glyph request.
        using var log = Debug.Capture();

        var g = font.Atlas.GetGlyph('A', 20);

        Assert.True(g.HasInk);
        Assert.True(font.IsPlaceholder);
        Assert.Contains(log.Errors, l => l.Contains("font/broken"));
    }

    private sealed class RefusingRasterizer : IGlyphRasterizer
    {
        public IGlyphFace? Open(ReadOnlyMemory<byte> fontData) => null;
    }
}
