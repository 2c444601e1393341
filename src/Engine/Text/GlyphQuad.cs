using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Text;

/// <summary>
/// One glyph to draw: <see cref="Source"/> in pixels of <see cref="Texture"/> (origin top-left),
/// <see cref="Destination"/> in layout space (origin at the bottom-left of the layout box, y up,
/// <see cref="RectF.Y"/> being the bottom edge). <see cref="Codepoint"/> is the character drawn.
/// </summary>
public readonly record struct GlyphQuad(Texture2D Texture, RectF Source, RectF Destination, Color Color, int Codepoint);
