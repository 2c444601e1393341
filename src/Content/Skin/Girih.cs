using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>
/// The tile ornaments of the skin: the eight-pointed khatam star (two squares turned against
/// each other), its rosette, and the star-and-cross field of the old tile walls.
/// </summary>
internal static class Girih
{
    /// <summary>Inner radius of a khatam star: where the edges of its two squares cross.</summary>
    public const float KhatamInner = 0.7654f;

    /// <summary>The eight-pointed star of two squares, points on the axes.</summary>
    public static SKPath Khatam(float cx, float cy, float r, float rotationDegrees = 0f) =>
        Star(cx, cy, r, r * KhatamInner, 8, rotationDegrees);

    /// <summary>
    /// A rosette for frame corners and medallions: a khatam star with a rim, a smaller star
    /// inside and a jewel at the centre.
    /// </summary>
    public static void Rosette(SKCanvas canvas, float cx, float cy, float r, SKColor star, SKColor inner, SKColor rim, SKColor jewel)
    {
        using var outer = Khatam(cx, cy, r);
        Shadow(canvas, outer, r * 0.12f, r * 0.1f, 110);
        FillPath(canvas, outer, star);
        StrokePath(canvas, outer, rim, Math.Max(1.5f, r * 0.11f));
        using var middle = Khatam(cx, cy, r * 0.62f, 22.5f);
        FillPath(canvas, middle, inner);
        StrokePath(canvas, middle, Palette.WithAlpha(rim, 200), Math.Max(1f, r * 0.06f));
        using var dot = Circle(cx, cy, r * 0.22f);
        FillPath(canvas, dot, jewel);
        using var glint = Circle(cx - r * 0.07f, cy - r * 0.07f, r * 0.07f);
        FillPath(canvas, glint, Palette.WithAlpha(SKColors.White, 150));
    }

    /// <summary>
    /// The star-and-cross field: khatam stars on a square grid whose points touch; the crosses
    /// between them are the ground left showing.
    /// </summary>
    public static void StarField(SKCanvas canvas, SKRect area, float cell, SKColor star, SKColor line, float lineWidth)
    {
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Intersect, true);
        var cols = (int)MathF.Ceiling(area.Width / cell) + 1;
        var rows = (int)MathF.Ceiling(area.Height / cell) + 1;
        using var fill = Fill(star);
        using var stroke = Stroke(line, lineWidth);
        for (var j = 0; j <= rows; j++)
        for (var i = 0; i <= cols; i++)
        {
            using var s = Khatam(area.Left + i * cell, area.Top + j * cell, cell * 0.5f);
            canvas.DrawPath(s, fill);
            if (lineWidth > 0) canvas.DrawPath(s, stroke);
        }
        canvas.Restore();
    }

    /// <summary>A ten-pointed girih star (the decagonal tiles), for emblems.</summary>
    public static SKPath TenStar(float cx, float cy, float r) => Star(cx, cy, r, r * 0.72f, 10);
}
