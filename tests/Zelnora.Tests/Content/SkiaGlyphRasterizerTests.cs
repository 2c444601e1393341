/*
 * Runs the real font file through SkiaGlyphRasterizer by way of a Font and checks glyph placement,
 * text layout and refusal of bad bytes. The glyph and layout tests share one static Font; the
 * refusal test makes its own rasterizers. The ranges are loose, so they bear on the geometry and
 * not on exact pixels.
 */
using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Engine.Text;

namespace Zelnora.Tests.Content;

public sealed class SkiaGlyphRasterizerTests
{
    private static readonly Font Vazirmatn = new("vazirmatn", File.ReadAllBytes(AssetPackages.FontFile()), new SkiaGlyphRasterizer());

    [Fact]
    public void Glyphs_sit_on_the_baseline_with_real_ink_and_advances()
    {
        var a = Vazirmatn.Atlas.GetGlyph('H', 32);
        Assert.True(a.HasInk);
        // A capital sits on the baseline: its bitmap top is about the cap height above it.
        Assert.InRange(a.OffsetY, 18, 30);
        // OffsetY is the top edge above the baseline, so taking off the height gives the bottom
        // edge: 23 - 23 = 0 stands exactly on the line.
        Assert.InRange(a.OffsetY - a.Height, -2, 1);
        Assert.InRange(a.Advance, 15, 30);
        var space = Vazirmatn.Atlas.GetGlyph(' ', 32);
        Assert.False(space.HasInk);
        Assert.True(space.Advance > 3);
        // Persian final yeh dips below the baseline.
        var yeh = Vazirmatn.Atlas.GetGlyph(0xFBFD, 32);
        // Negative means below the baseline, here by more than 3 px.
        Assert.True(yeh.OffsetY - yeh.Height < -3);
    }

    [Fact]
    public void A_persian_sentence_lays_out_within_its_measured_width()
    {
        var layout = new TextLayout { Font = Vazirmatn, FontSize = 28, Rtl = true, Text = "سطح ۱۲ از ۸۰ — Level", Size = new(600, 60) };
        layout.Update();
        Assert.Single(layout.Lines);
        var width = layout.Measure("سطح ۱۲ از ۸۰ — Level", 28).X;
        Assert.InRange(width, 150, 400);
        Assert.True(layout.Quads.Length >= 12);
        Assert.False(Vazirmatn.IsPlaceholder);
    }

    [Fact]
    public void Bytes_that_are_not_a_font_give_no_face()
    {
        Assert.Null(new SkiaGlyphRasterizer().Open(new byte[] { 1, 2, 3, 4 }));
        Assert.Null(new SkiaGlyphRasterizer().Open(ReadOnlyMemory<byte>.Empty));
    }
}
