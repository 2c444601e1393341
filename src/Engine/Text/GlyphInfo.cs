using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Text;

/// <summary>
/// A glyph as the atlas holds it. <see cref="Source"/> is in pixels of <see cref="Texture"/>
/// with the origin at its top-left; <see cref="Texture"/> is null for glyphs without ink (spaces).
/// Offsets and sizes are in pixels at the atlas size: <see cref="OffsetX"/> from the pen to the
/// bitmap's left edge, <see cref="OffsetY"/> from the baseline up to its top edge.
/// <see cref="Codepoint"/> is what was really drawn (a fallback when the font lacks the asked one).
/// </summary>
public readonly record struct GlyphInfo(Texture2D? Texture, RectF Source, float Advance, int OffsetX, int OffsetY, int Width, int Height, int Codepoint)
{
    public bool HasInk => Texture != null;
}
