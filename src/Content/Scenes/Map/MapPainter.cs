using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes.Backdrops;

namespace Zelnora.Content.Scenes.Map;

/// <summary>
/// Paints the paper map: parchment, seas and lands, the road between the cities, the city
/// vignettes, the drawings in the margins and the border. The grey variant (for locked
/// stretches) is the very same painting seen through a luma filter, so the two always match.
/// </summary>
internal static class MapPainter
{
    public const float Border = 46;

    public static void Paint(SKCanvas c, bool greyscale)
    {
        if (greyscale)
        {
            // Equal weights in every row: each pixel comes out exactly grey; the paper pales a
            // little so locked stretches read as faded, not as merely uncoloured.
            float r = 0.2126f * 0.85f, g = 0.7152f * 0.85f, b = 0.0722f * 0.85f;
            using var grey = new SKPaint
            {
                ColorFilter = SKColorFilter.CreateColorMatrix([r, g, b, 0, 0.12f, r, g, b, 0, 0.12f, r, g, b, 0, 0.12f, 0, 0, 0, 1, 0]),
            };
            c.SaveLayer(grey);
        }
        PaintParchment(c);
        MapTerrain.Paint(c);
        PaintRoad(c);
        foreach (var city in MapLayout.Cities) MapVignettes.Paint(c, city);
        MapDecor.Paint(c);
        MapDecor.PaintBorder(c, MapLayout.Width, MapLayout.Height, Border);
        if (greyscale) c.Restore();
    }

    private static void PaintParchment(SKCanvas c)
    {
        float w = MapLayout.Width, h = MapLayout.Height;
        using (var paper = Brushes.Vertical(0, h, Palette.Lighter(Palette.Parchment, 0.2f), Palette.Parchment, Palette.Darker(Palette.Parchment, 0.06f)))
            c.DrawRect(0, 0, w, h, paper);
        Brushes.Grain(c, SKRect.Create(0, 0, w, h), 0.012f, 30, 21);
        Brushes.Grain(c, SKRect.Create(0, 0, w, h), 0.06f, 24, 22);
        // Age: browned edges and a few tea-coloured stains.
        using (var edge = new SKPaint { IsAntialias = true })
        {
            edge.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [SKColor.Parse("#8A5A2A").WithAlpha(90), SKColors.Transparent, SKColors.Transparent, SKColor.Parse("#8A5A2A").WithAlpha(90)], [0, 0.14f, 0.86f, 1], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, edge);
        }
        var rng = new SceneRandom(23);
        for (var i = 0; i < 9; i++)
        {
            var x = rng.Range(0, w); var y = rng.Range(100, h - 100);
            using var stain = Brushes.Radial(new SKPoint(x, y), rng.Range(80, 200), SKColor.Parse("#B88A4A").WithAlpha(40), SKColor.Parse("#B88A4A").WithAlpha(0));
            c.DrawCircle(x, y, 200, stain);
        }
    }

    /// <summary>The road: a dotted ink path winding from city to city, from roll to roll.</summary>
    private static void PaintRoad(SKCanvas c)
    {
        var cities = MapLayout.Cities;
        using var b = new SKPathBuilder();
        b.MoveTo(MapLayout.RollMargin * 0.6f, 520);
        var prev = new SKPoint(MapLayout.RollMargin * 0.6f, 520);
        foreach (var city in cities)
        {
            var p = new SKPoint(city.Centre.X, city.Centre.Y);
            var mx = (prev.X + p.X) / 2;
            b.CubicTo(mx, prev.Y, mx, p.Y, p.X, p.Y);
            prev = p;
        }
        var end = new SKPoint(MapLayout.Width - MapLayout.RollMargin * 0.6f, 520);
        b.CubicTo((prev.X + end.X) / 2, prev.Y, (prev.X + end.X) / 2, end.Y, end.X, end.Y);
        using var road = b.Detach();
        using var under = Brushes.Stroke(SKColor.Parse("#D8C08A").WithAlpha(180), 22);
        c.DrawPath(road, under);
        using var dots = Brushes.Stroke(Palette.Ink.WithAlpha(190), 7);
        dots.PathEffect = SKPathEffect.CreateDash([2, 20], 0);
        c.DrawPath(road, dots);
    }
}
