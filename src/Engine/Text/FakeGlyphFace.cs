/*
 * Invents glyph measures and box bitmaps from the pixel size alone, without reading font data.
 * KindOf sorts a codepoint into ink, space, mark or invisible, and GetAdvance and Rasterize both
 * build on its answer. Drawn boxes are counted on the owner rasterizer.
 */
using System.Globalization;
using System.Text;

namespace Zelnora.Engine.Text;

/// <summary>The opened font of <see cref="FakeGlyphRasterizer"/>.</summary>
internal sealed class FakeGlyphFace(FakeGlyphRasterizer owner, Func<int, bool>? hasGlyph) : IGlyphFace
{
    public bool HasKerning => false;

    public FontMetrics GetMetrics(float pixelSize) => new(0.8f * pixelSize, 0.2f * pixelSize, 1.2f * pixelSize);

    public bool HasGlyph(int codepoint)
    {
        // Invalid codepoints, such as a lone surrogate, and controls are refused before the
        // delegate is asked; a null delegate accepts the rest.
        if (!Rune.TryCreate(codepoint, out var r) || Rune.GetUnicodeCategory(r) == UnicodeCategory.Control) return false;
        return hasGlyph?.Invoke(codepoint) ?? true;
    }

    public float GetAdvance(int codepoint, float pixelSize) => KindOf(codepoint) switch
    {
        Kind.Space => 0.3f * pixelSize,
        Kind.Mark or Kind.Invisible => 0f,
        _ => 0.5f * pixelSize,
    };

    /// <summary>
    /// The bitmap's advance must equal GetAdvance, since GlyphAtlas keeps whichever it asked for
    /// first.
    /// </summary>
    public GlyphBitmap Rasterize(int codepoint, float pixelSize)
    {
        var kind = KindOf(codepoint);
        if (kind is Kind.Space or Kind.Invisible) return GlyphBitmap.Empty(GetAdvance(codepoint, pixelSize));
        owner.RasterizeCount++;
        if (kind == Kind.Mark)
        {
            var mw = Math.Max(1, (int)MathF.Round(0.2f * pixelSize));
            var mh = Math.Max(1, (int)MathF.Round(0.15f * pixelSize));
            return new GlyphBitmap(mw, mh, 0, (int)MathF.Round(0.95f * pixelSize), 0f, Box(mw, mh));
        }
        // Size 20 gives an 8 × 14 box with advance 10. Math.Max keeps tiny sizes at one pixel,
        // because GlyphAtlas draws an empty bitmap as blank.
        var w = Math.Max(1, (int)MathF.Round(0.4f * pixelSize));
        var h = Math.Max(1, (int)MathF.Round(0.7f * pixelSize));
        return new GlyphBitmap(w, h, (int)MathF.Round(0.05f * pixelSize), h, 0.5f * pixelSize, Box(w, h));
    }

    public float GetKerning(int left, int right, float pixelSize) => 0f;

    private enum Kind { Ink, Space, Mark, Invisible }

    private static Kind KindOf(int codepoint)
    {
        if (!Rune.TryCreate(codepoint, out var r)) return Kind.Invisible;
        // Tab and line feed are below the space, so they skip this and end as Invisible.
        if (Rune.IsWhiteSpace(r) && codepoint >= ' ') return codepoint is 0x200B or 0xFEFF ? Kind.Invisible : Kind.Space;
        return Rune.GetUnicodeCategory(r) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => Kind.Mark,
            UnicodeCategory.Format or UnicodeCategory.Control => Kind.Invisible,
            _ => Kind.Ink,
        };
    }

    /// <summary>
    /// Row by row, as AtlasPage.Blit reads it; a box at most 2 pixels wide or high is all outline.
    /// </summary>
    private static byte[] Box(int w, int h)
    {
        var a = new byte[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                a[y * w + x] = x == 0 || y == 0 || x == w - 1 || y == h - 1 ? (byte)255 : (byte)64;
        return a;
    }
}
