/*
 * Paints the layers of an open-air backdrop straight onto the caller's canvas. Sky fills from the
 * canvas top to the horizon, Sea fills a given area, and Cloud and Shore add shapes over what is
 * already there, so callers draw from far to near with Sky first. Sky and Sea both read the fixed
 * Sun point, which keeps the light on the water close to the disc. The scattered parts take a
 * seed, and the same seed with the same arguments repeats the same picture.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>Skies, clouds, the sun and the sea, shared by the open-air places.</summary>
internal static class Outdoors
{
    public static readonly SKColor SkyTop = SKColor.Parse("#5FA8D8");
    public static readonly SKColor SkyLow = SKColor.Parse("#F6E7C8");
    public static readonly SKPoint Sun = new(170, 110);

    /// <summary>A sky from deep blue to warm haze at the horizon, the sun high on the left.</summary>
    public static void Sky(SKCanvas c, float width, float horizon, SKColor? top = null, SKColor? low = null)
    {
        // The two colours fall back separately and the middle stop is mixed from the resolved
        // pair, so overriding one still gives a matching blend.
        using (var p = Brushes.Vertical(0, horizon, top ?? SkyTop, Palette.Mix(top ?? SkyTop, low ?? SkyLow, 0.55f), low ?? SkyLow))
            c.DrawRect(0, 0, width, horizon, p);
        Brushes.Glow(c, Sun, 420, SKColor.Parse("#FFF2C8"), 150);
        using var disc = Brushes.Fill(SKColor.Parse("#FFF6DA"));
        c.DrawCircle(Sun, 38, disc);
    }

    /// <summary>A flat storybook cloud: a row of bumps on a flat bottom, lit from above.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float w, byte alpha = 235)
    {
        using var b = new SKPathBuilder();
        var h = w * 0.28f;
        // The flat bottom lies at y, and the circles must end above it. With w = 200, h is 56 and
        // the tallest bump spans y - 5.6 to y - 78.4, which is also where the fill gradient
        // starts.
        b.AddRoundRect(SKRect.Create(x, y - h * 0.5f, w, h * 0.5f), h * 0.25f, h * 0.25f, SKPathDirection.Clockwise);
        b.AddCircle(x + w * 0.28f, y - h * 0.55f, h * 0.5f, SKPathDirection.Clockwise);
        b.AddCircle(x + w * 0.52f, y - h * 0.75f, h * 0.65f, SKPathDirection.Clockwise);
        b.AddCircle(x + w * 0.75f, y - h * 0.5f, h * 0.45f, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        // Merges the bumps into one outline. If Simplify gives null, a copy is used so that the
        // two using variables never hold the same path.
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        using (var shade = Brushes.Fill(SKColor.Parse("#C9D6E6").WithAlpha(alpha)))
        {
            c.Save();
            c.Translate(4, 6);
            c.DrawPath(cloud, shade);
            c.Restore();
        }
        using var fill = Brushes.Vertical(y - h * 1.4f, y, SKColors.White.WithAlpha(alpha), SKColor.Parse("#EEF2F8").WithAlpha(alpha));
        c.DrawPath(cloud, fill);
    }

    /// <summary>The sea from the horizon down: lapis deepening towards the viewer, with wave crests.</summary>
    public static void Sea(SKCanvas c, SKRect area, int seed)
    {
        using (var p = Brushes.Vertical(area.Top, area.Bottom, Palette.Lighter(Palette.Lapis, 0.35f), Palette.Lapis, Palette.Darker(Palette.Lapis, 0.2f)))
            c.DrawRect(area, p);
        // The sun's path on the water.
        using (var glitter = Brushes.Radial(new SKPoint(Sun.X + 60, area.Top + 10), area.Height * 1.3f, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)))
            c.DrawRect(area, glitter);
        var rng = new SceneRandom(seed);
        using var crest = Brushes.Stroke(Palette.Lighter(Palette.Turquoise, 0.4f).WithAlpha(170), 2);
        for (var i = 0; i < 70; i++)
        {
            var t = rng.Next();
            // Squaring t crowds the crests towards the horizon, while size and stroke grow with t.
            // At t = 0.5 a crest lies about a quarter of the way down and is 34 wide.
            var y = area.Top + 6 + t * t * (area.Height - 10);
            var w = 14 + 40 * t;
            var x = rng.Range(area.Left, area.Right);
            crest.StrokeWidth = 1.2f + 2 * t;
            c.DrawArc(SKRect.Create(x, y, w, w * 0.4f), 200, 140, false, crest);
        }
    }

    /// <summary>A far shore: hills with a white town of domes, pale with distance.</summary>
    public static void Shore(SKCanvas c, float x0, float x1, float baseY, float height, SKColor hill, int seed)
    {
        var rng = new SceneRandom(seed);
        using var b = new SKPathBuilder();
        b.MoveTo(x0, baseY);
        var steps = 8;
        for (var i = 0; i <= steps; i++)
        {
            var x = x0 + (x1 - x0) * i / steps;
            // The sine lifts the middle: the factor before the random cut is 0.4 at both ends and
            // 1 at i = 4.
            b.LineTo(x, baseY - height * (0.4f + 0.6f * MathF.Sin(MathF.PI * i / steps)) * rng.Range(0.7f, 1f));
        }
        b.LineTo(x1, baseY);
        b.Close();
        using var hills = b.Detach();
        using (var p = Brushes.Fill(hill)) c.DrawPath(hills, p);
        using var town = Brushes.Fill(Palette.Mix(SKColors.White, hill, 0.35f));
        var cx = (x0 + x1) / 2;
        for (var i = -3; i <= 3; i++)
        {
            var x = cx + i * (x1 - x0) * 0.07f;
            var h = height * rng.Range(0.25f, 0.45f);
            c.DrawRect(x - 9, baseY - h, 18, h, town);
            // The remainder of a negative odd number is -1 in C#, so i = -2, 0 and 2 get domes.
            if (i % 2 == 0)
            {
                using var dome = Shapes.Dome(x, baseY - h, 22, 20);
                c.DrawPath(dome, town);
            }
        }
    }
}
