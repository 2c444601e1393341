/*
 * Draws the scenery that the scenes share: hills, trees, sea, roads, meadow tufts and rocks, sized
 * from the arguments and painted straight onto the caller's canvas. The methods are independent
 * and keep no state; HillPath alone hands back a path, which Hills fills and outlines. Canvas y
 * grows downwards, so heights are subtracted from a base line. Methods that scatter things build a
 * generator from the seed argument, and the order in which they draw numbers from it decides the
 * layout.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Hills, trees, roads and water in the miniature manner: flat bands edged in fine lines.</summary>
internal static class Landscape
{
    /// <summary>A band of rolling hills from the left to the right edge, filled down to the bottom.</summary>
    public static SKPath HillPath(float baseY, float amplitude, float wavelength, float phase, float bottom = SceneKit.H)
    {
        // The caller owns the returned path and has to dispose it, as Hills does. The wavelength
        // must not be zero, since the wave divides by it.
        return Brush.Path(p =>
        {
            // The outline starts and ends 20 beyond the picture, so the vertical sides of the
            // closed shape are out of view when Hills strokes its edge.
            p.MoveTo(-20, bottom);
            var first = true;
            for (var x = -20f; x <= SceneKit.W + 20; x += 10)
            {
                // The weights 0.6 and 0.4 add up to 1, which keeps y within baseY plus or minus
                // amplitude: base 376 and amplitude 16 stay between 360 and 392. The second wave
                // runs 1.7 times as fast, so the skyline repeats after ten wavelengths instead of
                // one.
                var y = baseY - amplitude * (0.6f * MathF.Sin((x + phase) / wavelength * MathF.Tau) + 0.4f * MathF.Sin((x * 1.7f + phase * 0.6f) / wavelength * MathF.Tau));
                if (first) { p.LineTo(x, y); first = false; }
                else p.LineTo(x, y);
            }
            p.LineTo(SceneKit.W + 20, bottom);
            p.Close();
        });
    }

    /// <summary>
    /// The fill reaches down to the bottom of the picture and covers what was there, so hills go on
    /// before whatever stands in front of them.
    /// </summary>
    public static void Hills(SKCanvas c, float baseY, float amplitude, float wavelength, float phase, SKColor colour, SKColor? top = null)
    {
        using var hills = HillPath(baseY, amplitude, wavelength, phase);
        using var p = new SKPaint { IsAntialias = true };
        // The gradient begins at the highest possible crest and ends 220 below the base line;
        // clamping keeps the plain colour from there down.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - amplitude), new SKPoint(0, baseY + 220),
            [top ?? Palette.Lighter(colour, 0.12f), colour], SKShaderTileMode.Clamp);
        c.DrawPath(hills, p);
        using var edge = Brush.Line(Brush.EdgeOf(colour).WithAlpha(150), 1.6f);
        c.DrawPath(hills, edge);
    }

    /// <summary>The flame-shaped cypress of Persian gardens.</summary>
    public static void Cypress(SKCanvas c, float x, float baseY, float height, SKColor? colour = null)
    {
        var green = colour ?? Palette.Darker(Palette.Emerald, 0.25f);
        var w = height * 0.17f;
        // The trunk goes on first and its top is hidden by the crown. At height 240 it is 28.8
        // tall, but the crown's underside hangs to about 12 above the ground, so just that much
        // shows at the middle.
        using (var trunk = Brush.Fill(new SKColor(0x6A, 0x44, 0x2A))) c.DrawRect(x - w * 0.12f, baseY - height * 0.12f, w * 0.24f, height * 0.12f, trunk);
        using var tree = Brush.Path(p =>
        {
            p.MoveTo(x, baseY - height);
            p.CubicTo(x + w * 0.7f, baseY - height * 0.7f, x + w * 1.1f, baseY - height * 0.3f, x + w * 0.6f, baseY - height * 0.08f);
            p.QuadTo(x, baseY - height * 0.02f, x - w * 0.6f, baseY - height * 0.08f);
            p.CubicTo(x - w * 1.1f, baseY - height * 0.3f, x - w * 0.7f, baseY - height * 0.7f, x, baseY - height);
            p.Close();
        });
        Brush.Shape(c, tree, green);
        Brush.InnerShade(c, tree, -w * 0.25f, 0, w * 0.2f, Palette.Darker(green, 0.35f).WithAlpha(170));
        // Leaf sprays, a few light strokes.
        using var leaf = Brush.Line(Palette.Lighter(green, 0.25f).WithAlpha(160), Math.Max(1f, height * 0.008f));
        for (var k = 1; k < 7; k++)
        {
            // The strokes climb from 0.26 to 0.81 of the height while span shrinks from about 0.53
            // w to 0.17 w, following the narrowing crown.
            var yy = baseY - height * (0.15f + k * 0.11f);
            var span = w * (1 - k * 0.12f) * 0.6f;
            c.DrawLine(x - span * 0.2f, yy, x + span, yy - height * 0.04f, leaf);
        }
    }

    /// <summary>A round-crowned tree (plane or pomegranate) with dotted leaves.</summary>
    public static void RoundTree(SKCanvas c, float x, float baseY, float size, SKColor leaves, SKColor? fruit = null, uint seed = 1)
    {
        using (var trunk = Figure.Tube([new SKPoint(x, baseY), new SKPoint(x + size * 0.04f, baseY - size * 0.5f), new SKPoint(x - size * 0.02f, baseY - size * 0.8f)], [size * 0.12f, size * 0.09f, size * 0.06f]))
            Brush.Shape(c, trunk, new SKColor(0x6A, 0x44, 0x2A));
        // One generator serves the crown, then the leaves, then the fruit. Because fruit comes
        // last, asking for it leaves the crown and leaves as they were, while changing the number
        // of leaves would move the fruit.
        var rng = new SceneRandom(seed);
        using var crown = Brush.Path(p =>
        {
            for (var k = 0; k < 7; k++)
            {
                var a = k / 7f * MathF.Tau;
                p.AddCircle(x + MathF.Cos(a) * size * 0.32f, baseY - size * 1.05f + MathF.Sin(a) * size * 0.24f, size * rng.Range(0.22f, 0.3f));
            }
            // This middle circle fills the hole that the ring of seven would otherwise leave.
            p.AddCircle(x, baseY - size * 1.05f, size * 0.34f);
        });
        // Merging the circles gives one outline round the whole crown, for the edge, the shading
        // and the hit tests below. A null result falls back to a copy, so both paths can be
        // disposed separately.
        using var simple = crown.Simplify() ?? new SKPath(crown);
        Brush.Shape(c, simple, leaves);
        Brush.InnerShade(c, simple, -size * 0.06f, -size * 0.06f, size * 0.06f, Palette.Darker(leaves, 0.3f).WithAlpha(170));
        using var dot = Brush.Fill(Palette.Lighter(leaves, 0.3f).WithAlpha(180));
        var b = simple.Bounds;
        for (var i = 0; i < 26; i++)
        {
            var px = rng.Range(b.Left, b.Right);
            var py = rng.Range(b.Top, b.Bottom);
            // Points are picked in the bounding box, and those outside the crown are dropped
            // without a retry, so 26 is an upper limit.
            if (simple.Contains(px, py)) c.DrawOval(px, py, size * 0.025f, size * 0.015f, dot);
        }
        if (fruit is { } f)
        {
            using var fp = Brush.Fill(f);
            for (var i = 0; i < 8; i++)
            {
                // The inset is a fixed 8 pixels and does not scale with size, so the crown has to
                // be more than 16 wide and high.
                var px = rng.Range(b.Left + 8, b.Right - 8);
                var py = rng.Range(b.Top + 8, b.Bottom - 8);
                if (simple.Contains(px, py)) c.DrawCircle(px, py, size * 0.04f, fp);
            }
        }
    }

    public static void Palm(SKCanvas c, float x, float baseY, float height, float lean = 0.15f)
    {
        // A positive lean moves the top to the right and a negative one to the left, by that
        // fraction of the height. The middle of the trunk takes 0.4 of the shift at half height,
        // which bends it.
        var top = new SKPoint(x + height * lean, baseY - height);
        using (var trunk = Figure.Tube([new SKPoint(x, baseY), new SKPoint(x + height * lean * 0.4f, baseY - height * 0.5f), top], [height * 0.07f, height * 0.055f, height * 0.04f]))
        {
            Brush.Shape(c, trunk, new SKColor(0x8A, 0x62, 0x3C));
        }
        var green = Palette.Darker(Palette.Emerald, 0.1f);
        foreach (var a in new[] { -170f, -140f, -105f, -75f, -40f, -10f })
        {
            var rad = a * MathF.PI / 180;
            // Angles are negative because up is negative y. The tip is then lowered and the middle
            // raised, so the frond arches: at height 300 and -10 degrees the middle is about 19
            // above the crown point and the tip about 26 below it.
            var tip = new SKPoint(top.X + MathF.Cos(rad) * height * 0.42f, top.Y + MathF.Sin(rad) * height * 0.42f + height * 0.16f);
            var mid = new SKPoint(top.X + MathF.Cos(rad) * height * 0.25f, top.Y + MathF.Sin(rad) * height * 0.25f - height * 0.02f);
            using var frond = Figure.Tube([top, mid, tip], [height * 0.05f, height * 0.09f, height * 0.02f]);
            Brush.Shape(c, frond, green, 1.2f);
        }
    }

    /// <summary>Water filled with rows of small curled waves, lighter towards the horizon.</summary>
    public static void Sea(SKCanvas c, float top, float bottom, SKColor far, SKColor near, uint seed, SKColor? crest = null)
    {
        SceneKit.Gradient(c, new SKRect(0, top, SceneKit.W, bottom), far, near);
        var rng = new SceneRandom(seed);
        var row = 0;
        // Rows spread apart towards the viewer: the second lies 8.7 below the first, and the step
        // keeps growing. The loop runs only when bottom is more than 10 below top, so the division
        // for depth cannot be by zero.
        for (var y = top + 10; y < bottom; y += 8 + (y - top) * 0.07f, row++)
        {
            var depth = (y - top) / (bottom - top);
            var size = 6 + depth * 26;
            using var wave = Brush.Line((crest ?? Palette.Lighter(near, 0.45f)).WithAlpha((byte)(90 + depth * 90)), 1 + depth * 1.6f);
            // Odd rows start one size further right, which staggers the waves. A curl is 1.3 sizes
            // wide and the step is 2.2, so even with opposite jitters of 0.4 the curves in a row
            // stay 0.1 size apart.
            for (var x = -size + (row % 2) * size; x < SceneKit.W + size; x += size * 2.2f)
            {
                var jitter = rng.Range(-size * 0.4f, size * 0.4f);
                using var curl = Brush.Path(p =>
                {
                    p.MoveTo(x + jitter - size, y);
                    p.QuadTo(x + jitter - size * 0.2f, y - size * 0.45f, x + jitter + size * 0.3f, y - size * 0.1f);
                    p.QuadTo(x + jitter + size * 0.2f, y + size * 0.05f, x + jitter, y - size * 0.05f);
                });
                c.DrawPath(curl, wave);
            }
        }
    }

    /// <summary>A winding road from the bottom of the picture to a point on the horizon.</summary>
    public static void Road(SKCanvas c, SKPoint near, float nearWidth, SKPoint far, float bend, SKColor colour)
    {
        // The two control points are pushed to opposite sides, which makes the S-bend; a bend of 0
        // leaves them straight above near and below far. From (600, 700) to (700, 400) with bend
        // 100 they are (700, 595) and (620, 520).
        var ctrl1 = new SKPoint(near.X + bend, near.Y - (near.Y - far.Y) * 0.35f);
        var ctrl2 = new SKPoint(far.X - bend * 0.8f, far.Y + (near.Y - far.Y) * 0.4f);
        using var road = Brush.Path(p =>
        {
            p.MoveTo(near.X - nearWidth / 2, near.Y);
            // The width tapers by control point: a nearWidth of 200 gives 200, 120, 12 and 4. The
            // last two are fixed, so the horizon end is 4 wide for any road. The way back visits
            // the same points in reverse.
            p.CubicTo(ctrl1.X - nearWidth * 0.3f, ctrl1.Y, ctrl2.X - 6, ctrl2.Y, far.X - 2, far.Y);
            p.LineTo(far.X + 2, far.Y);
            p.CubicTo(ctrl2.X + 6, ctrl2.Y, ctrl1.X + nearWidth * 0.3f, ctrl1.Y, near.X + nearWidth / 2, near.Y);
            p.Close();
        });
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(far, near, [Palette.Lighter(colour, 0.2f), colour], SKShaderTileMode.Clamp);
        c.DrawPath(road, paint);
        using var edge = Brush.Line(Brush.EdgeOf(colour).WithAlpha(140), 1.4f);
        c.DrawPath(road, edge);
    }

    /// <summary>Scattered tufts and flowers on a meadow, smaller towards the top.</summary>
    public static void Meadow(SKCanvas c, SKRect area, int count, uint seed, SKColor grass, SKColor? flower = null)
    {
        var rng = new SceneRandom(seed);
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            // Size grows from 3 at the top of the area to 12 at the bottom; halfway down it is
            // 7.5. The lower limit of 1 on the height prevents division by zero for a flat area.
            var s = 3 + (y - area.Top) / Math.Max(1, area.Height) * 9;
            using var blade = Brush.Line(grass, Math.Max(1f, s * 0.22f));
            c.DrawLine(x, y, x - s * 0.5f, y - s, blade);
            c.DrawLine(x, y, x, y - s * 1.3f, blade);
            c.DrawLine(x, y, x + s * 0.5f, y - s, blade);
            // The extra number is drawn only when a flower colour is given, so passing one also
            // changes where the later tufts land.
            if (flower is { } f && rng.Next() < 0.35f) Brush.Blossom(c, x, y - s * 1.4f, s * 0.5f, f);
        }
    }

    /// <summary>The sponge-like rocks of the miniatures: lumpy, edged in gold.</summary>
    public static void Rock(SKCanvas c, float x, float baseY, float w, float h, SKColor colour)
    {
        // No randomness here: rocks differ only in position, width, height and colour. The foot is
        // flat on baseY, while the sides bulge a little beyond w.
        using var rock = Brush.Path(p =>
        {
            p.MoveTo(x - w / 2, baseY);
            p.CubicTo(x - w * 0.55f, baseY - h * 0.6f, x - w * 0.3f, baseY - h * 1.05f, x - w * 0.05f, baseY - h * 0.8f);
            p.CubicTo(x + w * 0.1f, baseY - h * 1.1f, x + w * 0.5f, baseY - h * 0.9f, x + w * 0.45f, baseY - h * 0.45f);
            p.CubicTo(x + w * 0.6f, baseY - h * 0.3f, x + w * 0.55f, baseY, x + w / 2, baseY);
            p.Close();
        });
        Brush.Shape(c, rock, colour);
        Brush.InnerShade(c, rock, -w * 0.08f, -h * 0.08f, w * 0.05f, Palette.Darker(colour, 0.3f).WithAlpha(170));
        using var gold = Brush.Line(Palette.Gold.WithAlpha(160), 1.4f);
        c.DrawPath(rock, gold);
    }
}
