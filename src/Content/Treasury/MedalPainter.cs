using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Baking;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Treasury;

/// <summary>
/// The game's badges: a gold medallion with a coloured enamel disc, two ribbon tails and a
/// picture in the middle. Achievements and city keepsakes share the look.
/// </summary>
internal static class MedalPainter
{
    public static void Paint(SKCanvas c, int size, SKColor enamel, string? svgStem, bool ribbon = true)
    {
        var s = size / 128f;
        c.Save();
        c.Scale(s);
        if (ribbon)
        {
            foreach (var dx in new[] { -1f, 1f })
            {
                using var tail = Brush.Path(p =>
                {
                    p.MoveTo(64 + dx * 14, 86);
                    p.LineTo(64 + dx * 34, 124);
                    p.LineTo(64 + dx * 22, 118);
                    p.LineTo(64 + dx * 14, 126);
                    p.LineTo(64 + dx * 2, 90);
                    p.Close();
                });
                Brush.Shape(c, tail, Palette.Pomegranate, 1.4f);
            }
        }
        using var disc = Brush.Path(p => p.AddCircle(64, 58, 50));
        Brush.Shadow(c, disc, 0, 4, 4, 90);
        Brush.Shape(c, disc, Palette.Gold, 2f);
        // A ring of beads on the rim, as on the coins of the bazaar.
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.Tau / 24;
            using var bead = Brush.Fill(Palette.Lighter(Palette.Gold, 0.45f));
            c.DrawCircle(64 + MathF.Cos(a) * 45, 58 + MathF.Sin(a) * 45, 2.2f, bead);
        }
        using var inner = Brush.Path(p => p.AddCircle(64, 58, 39));
        Brush.Shape(c, inner, enamel, 1.6f);
        Brush.InnerShade(c, inner, 4, 5, 6, Palette.Darker(enamel, 0.35f));
        Brush.Glow(c, 52, 44, 26, SKColors.White.WithAlpha(70));
        c.Restore();
        if (svgStem == null) return;
        var icon = (int)(size * 0.46f);
        if (svgStem.StartsWith(Kinds.PaintedItems.Prefix, StringComparison.Ordinal))
        {
            // An item of the game's own painting stands on the medal in place of an emoji.
            c.Save();
            c.Translate((size - icon) / 2f, 58 * s - icon / 2f);
            Kinds.PaintedItems.TryPaint(c, icon, svgStem[Kinds.PaintedItems.Prefix.Length..]);
            c.Restore();
            return;
        }
        var svg = Packages.AssetPackages.TwemojiSvg(svgStem);
        if (svg == null) return;
        using var bitmap = SvgRaster.Render(svg, icon, shadow: true);
        if (bitmap != null) c.DrawBitmap(bitmap, SKRect.Create((size - icon) / 2f, 58 * s - icon / 2f, icon, icon), new SKSamplingOptions(SKFilterMode.Linear), null);
    }
}
