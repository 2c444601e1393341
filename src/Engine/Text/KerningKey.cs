namespace Zelnora.Engine.Text;

/// <summary>Key of a cached kerning value: a glyph pair at one pixel size.</summary>
internal readonly record struct KerningKey(int Left, int Right, int PixelSize);
