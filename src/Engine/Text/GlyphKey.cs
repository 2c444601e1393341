namespace Zelnora.Engine.Text;

/// <summary>Atlas key: one codepoint at one pixel size.</summary>
internal readonly record struct GlyphKey(int Codepoint, int PixelSize);
