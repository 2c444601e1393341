namespace Zelnora.Engine.Text;

/// <summary>
/// An opened font. Sizes are pixel sizes (the em size in pixels). Called from the main thread only.
/// </summary>
public interface IGlyphFace
{
    FontMetrics GetMetrics(float pixelSize);

    /// <summary>Whether the font has a real glyph for the codepoint (not its missing-glyph box).</summary>
    bool HasGlyph(int codepoint);

    /// <summary>The pen advance in pixels, without rasterising.</summary>
    float GetAdvance(int codepoint, float pixelSize);

    /// <summary>The glyph's coverage bitmap; a missing codepoint gives the font's missing-glyph box.</summary>
    GlyphBitmap Rasterize(int codepoint, float pixelSize);

    /// <summary>False when the font has no kerning, so callers can skip pair look-ups.</summary>
    bool HasKerning { get; }

    /// <summary>Extra pen movement in pixels between two glyphs drawn left then right (usually negative or 0).</summary>
    float GetKerning(int left, int right, float pixelSize);
}
