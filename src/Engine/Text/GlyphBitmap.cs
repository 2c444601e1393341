namespace Zelnora.Engine.Text;

/// <summary>
/// One rasterised glyph. <see cref="Alpha"/> holds <see cref="Width"/> × <see cref="Height"/>
/// coverage bytes, rows from the top (empty for glyphs without ink, such as the space).
/// <see cref="OffsetX"/> is from the pen position to the bitmap's left edge (right positive);
/// <see cref="OffsetY"/> is from the baseline up to the bitmap's top edge (up positive), so a
/// letter sitting on the baseline has OffsetY = Height. <see cref="Advance"/> moves the pen, in pixels.
/// </summary>
public readonly record struct GlyphBitmap(int Width, int Height, int OffsetX, int OffsetY, float Advance, byte[] Alpha)
{
    public static GlyphBitmap Empty(float advance) => new(0, 0, 0, 0, advance, []);
}
