using System.Numerics;
using SkiaSharp;

namespace Zelnora.Content.Skin;

/// <summary>
/// One picture of the skin: where it lives, its baked size, its nine-slice border
/// (left, bottom, right, top in pixels; zero for none) and the painter that draws it.
/// </summary>
public sealed record SkinEntry(string Path, int Width, int Height, Vector4 Border, Action<SKCanvas, int, int> Paint)
{
    public bool NineSlice => Border != Vector4.Zero;
}
