using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>
/// The frame shared by the six mode pictures: a lapis medallion tiled with khatam stars in a
/// gold ring, so the pictures read as one family in the level list.
/// </summary>
internal static class ModePainter
{
    /// <summary>Outline width of the illustrations on the 256-unit square.</summary>
    public const float Outline = 8f;

    public const float Cx = 128, Cy = 124, Radius = 106;

    public static void Picture(SKCanvas c, int size, Action<SKCanvas> illustrate)
    {
        c.Save();
        c.Scale(size / 256f);
        Medallion(c);
        illustrate(c);
        c.Restore();
    }

    private static void Medallion(SKCanvas c)
    {
        using var disc = Circle(Cx, Cy, Radius);
        Shadow(c, disc, 6, 6, 120);
        FillPath(c, disc, Palette.Lapis);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        Girih.StarField(c, new SKRect(Cx - Radius, Cy - Radius, Cx + Radius, Cy + Radius), 44,
            Palette.Lighter(Palette.Lapis, 0.1f), Palette.Darker(Palette.Lapis, 0.2f), 1.5f);
        c.Restore();
        // Light from the upper left, dusk at the lower right.
        using var shade = Fill(SKColors.White);
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(Cx - Radius, Cy - Radius), new SKPoint(Cx + Radius, Cy + Radius),
            [SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0), Palette.Dusk.WithAlpha(90)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(disc, shade);
        StrokePath(c, disc, Palette.Darker(Palette.Gold, 0.4f), 11);
        StrokePath(c, disc, Palette.Gold, 7);
        using var inner = Circle(Cx, Cy, Radius - 8);
        StrokePath(c, inner, Palette.WithAlpha(Palette.Turquoise, 200), 2);
        using var glint = Circle(Cx - 0.8f, Cy - 0.8f, Radius);
        c.Save();
        c.ClipRect(new SKRect(0, 0, Cx + 20, Cy + 20));
        StrokePath(c, glint, Palette.WithAlpha(Palette.Lighter(Palette.Gold, 0.55f), 150), 1.5f);
        c.Restore();
    }

    /// <summary>Paints one outlined shape group of an illustration.</summary>
    public static void Draw(SKCanvas c, Action<Sticker> build, float outline = Outline)
    {
        using var s = new Sticker();
        build(s);
        s.Paint(c, outline, 6, 4.5f);
    }

    /// <summary>A rounded rectangle turned about its centre.</summary>
    public static SKPath Card(SKRect rect, float radius, float degrees)
    {
        using var plain = RoundRect(rect, radius);
        return Transformed(plain, SKMatrix.CreateRotationDegrees(degrees, rect.MidX, rect.MidY));
    }

    public static SKPath Turned(SKPath path, float degrees, float cx, float cy) =>
        Transformed(path, SKMatrix.CreateRotationDegrees(degrees, cx, cy));

    /// <summary>A magnifier: gold ring, see-through glass with a glint, a wooden handle.</summary>
    public static void Magnifier(SKCanvas c, float cx, float cy, float r)
    {
        using var glass = Circle(cx, cy, r * 0.8f);
        FillPath(c, glass, Palette.Lighter(Palette.Turquoise, 0.7f).WithAlpha(110));
        var handleStart = new SKPoint(cx + r * 0.74f, cy + r * 0.74f);
        var handleEnd = new SKPoint(cx + r * 1.55f, cy + r * 1.55f);
        Draw(c, s => s
            .Body(Line(r * 0.42f, handleStart, handleEnd), Palette.Mix(Palette.Pomegranate, Palette.Ink, 0.45f))
            .Detail(Line(r * 0.12f, new SKPoint(handleStart.X + r * 0.15f, handleStart.Y + r * 0.05f), new SKPoint(handleEnd.X - r * 0.05f, handleEnd.Y - r * 0.15f)), SKColors.White.WithAlpha(60))
            .Body(Cut(Circle(cx, cy, r), Circle(cx, cy, r * 0.8f)), Palette.Gold)
            .Detail(Arc(cx, cy, r * 0.9f, 20, 120, r * 0.12f), Palette.Darker(Palette.Gold, 0.25f)));
        using var glintArc = Arc(cx, cy, r * 0.56f, 195, 70, r * 0.14f);
        FillPath(c, glintArc, SKColors.White.WithAlpha(200));
    }
}
