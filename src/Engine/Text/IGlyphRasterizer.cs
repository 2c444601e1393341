namespace Zelnora.Engine.Text;

/// <summary>
/// Turns font files into glyph bitmaps. The engine reads no font format itself: a backend or the
/// content layer supplies the real one, and <see cref="FakeGlyphRasterizer"/> stands in for
/// tests and runs without fonts.
/// </summary>
public interface IGlyphRasterizer
{
    /// <summary>Reads a font (TTF/OTF bytes); null when the bytes are not a font this rasterizer can use.</summary>
    IGlyphFace? Open(ReadOnlyMemory<byte> fontData);
}
