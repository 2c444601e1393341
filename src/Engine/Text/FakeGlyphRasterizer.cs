namespace Zelnora.Engine.Text;

/// <summary>
/// A font-less rasterizer with predictable glyphs, for tests and headless runs: every glyph is a
/// box (outline at full coverage, a faint inside) 0.4 × 0.7 of the size sitting on the baseline,
/// advance 0.5 × size, spaces 0.3 × size, marks and format controls no advance at all. Ascent
/// 0.8, descent 0.2, line height 1.2 of the size; no kerning. The font bytes are ignored.
/// </summary>
public sealed class FakeGlyphRasterizer : IGlyphRasterizer
{
    private readonly Func<int, bool>? _hasGlyph;

    /// <param name="hasGlyph">Which codepoints the fake font "has" (default: every printable one).</param>
    public FakeGlyphRasterizer(Func<int, bool>? hasGlyph = null) => _hasGlyph = hasGlyph;

    /// <summary>How many glyph bitmaps the faces of this rasterizer have drawn.</summary>
    public int RasterizeCount { get; internal set; }

    public IGlyphFace? Open(ReadOnlyMemory<byte> fontData) => new FakeGlyphFace(this, _hasGlyph);
}
