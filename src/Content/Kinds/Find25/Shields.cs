using SkiaSharp;

namespace Zelnora.Content.Kinds.Find25;

internal static class Shields
{
    public const int Count = 6;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f => f.Body(Zelnora.Content.Skin.SkinPainter.Circle(50, 48, 30 + n), Zelnora.Content.Art.Palette.Gold));
}
