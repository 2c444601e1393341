using SkiaSharp;

namespace Zelnora.Content.Kinds.Pairs;

internal static class Mina
{
    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f => f.Body(Zelnora.Content.Skin.SkinPainter.Circle(50, 48, 30 + n), Zelnora.Content.Art.Palette.Gold));
}
