/*
 * Paints one cast member as a round picture on a square canvas of Size pixels. Paint lays down the
 * shadow, the backdrop and the star lattice, draws the figure clipped to the disc, darkens the
 * edge and closes with the gold rim. Each canvas change is undone before the next stage, because
 * the figure works in its own units and the rim lies outside the clip.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Cast.Painting;

/// <summary>The round dialog avatar: head and shoulders on a patterned disc inside a gold rim.</summary>
internal static class AvatarPainter
{
    /// <summary>
    /// The disc centre and the lattice follow Size, but the radii and the head position are fixed
    /// pixel values and must be changed along with it.
    /// </summary>
    public const int Size = 256;
    /// <summary>Figure scale: the same for the whole cast so that faces match in size.</summary>
    public const float Scale = 1.22f;
    public const float HeadX = 128f;
    /// <summary>
    /// Sits 8 pixels above the centre to make room for the shoulders: the chin at 46 units lands at
    /// 120 + 46 * 1.22, about y = 176, and the disc ends at 236.
    /// </summary>
    public const float HeadY = 120f;
    /// <summary>
    /// Outer radius of the gold ring; Disc is its inner radius, so their difference is the ring's
    /// width of 8.
    /// </summary>
    private const float Rim = 116f;
    private const float Disc = 108f;

    public static void Paint(SKCanvas c, CastLook look, MouthShape mouth)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        using var disc = Brush.Path(p => p.AddCircle(centre.X, centre.Y, Disc));
        using var rim = Brush.Path(p => p.AddCircle(centre.X, centre.Y, Rim));

        Brush.Shadow(c, rim, 0, 4, 5, 90);
        var (inner, outer) = look.Backdrop;
        using (var back = new SKPaint { IsAntialias = true })
        {
            // The light is centred 30 pixels above the middle. Its radius of 135 falls just short
            // of the lowest point of the disc, 138 away, where Clamp continues the outer colour.
            back.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y - 30), Disc * 1.25f,
                [Palette.Lighter(inner, 0.25f), inner, outer], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(disc, back);
        }
        // A faint lattice of stars, like a tiled wall behind the sitter.
        StarLattice(c, disc, Palette.Gold.WithAlpha(60));

        // Two saves are nested: the outer one holds the clip, the inner one the figure's
        // transform. Restoring the inner one returns to pixel coordinates for the vignette while
        // the clip stays.
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        c.Save();
        // Translate must precede Scale, or the head position would itself be multiplied by 1.22.
        c.Translate(HeadX, HeadY);
        c.Scale(Scale);
        look.Paint(c, mouth, fullLength: false);
        c.Restore();
        // A soft darkening at the edge of the disc sets the figure into the frame.
        using (var vignette = new SKPaint { IsAntialias = true })
        {
            // Clear up to 0.8 of the radius, about 86 pixels, then darkening to the edge, over the
            // figure too.
            vignette.Shader = SKShader.CreateRadialGradient(centre, Disc, [SKColors.Transparent, SKColors.Transparent, Palette.Ink.WithAlpha(90)], [0f, 0.8f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(disc, vignette);
        }
        c.Restore();

        GoldRim(c, centre);
    }

    private static void GoldRim(SKCanvas c, SKPoint centre)
    {
        // A stroke is centred on its path, so a circle of radius 112 with a width of 8 fills
        // exactly 108 to 116.
        var mid = (Rim + Disc) / 2f;
        using (var ring = Brush.Line(Palette.Gold, Rim - Disc))
        {
            ring.Shader = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - Rim), new SKPoint(0, centre.Y + Rim),
                [Palette.Lighter(Palette.Gold, 0.35f), Palette.Gold, Palette.Darker(Palette.Gold, 0.25f)], SKShaderTileMode.Clamp);
            c.DrawCircle(centre, mid, ring);
        }
        using (var edge = Brush.Line(Palette.Darker(Palette.Gold, 0.45f), 1.4f))
        {
            c.DrawCircle(centre, Rim, edge);
            c.DrawCircle(centre, Disc, edge);
        }
        // Beads round the rim.
        using var bead = Brush.Fill(Palette.Lighter(Palette.Gold, 0.55f));
        for (var i = 0; i < 48; i++)
        {
            // Gives 48 beads 7.5 degrees apart, along the middle of the ring.
            var a = i * MathF.PI * 2 / 48;
            c.DrawCircle(centre.X + MathF.Cos(a) * mid, centre.Y + MathF.Sin(a) * mid, 1.3f, bead);
        }
    }

    private static void StarLattice(SKCanvas c, SKPath inside, SKColor colour)
    {
        c.Save();
        c.ClipPath(inside, SKClipOperation.Intersect, true);
        using var line = Brush.Line(colour, 1.2f);
        const float step = 44f;
        for (var y = 0f; y <= Size + step; y += step)
            for (var x = 0f; x <= Size + step; x += step)
            {
                using var star = Brush.Path(p =>
                {
                    for (var k = 0; k < 16; k++)
                    {
                        // Sixteen corners 22.5 degrees apart alternate between radius 13 and 6,
                        // which makes an eight-pointed star. The lambda runs at once inside
                        // Brush.Path, so it sees the current x and y.
                        var a = k * MathF.PI / 8 + MathF.PI / 16;
                        var r = k % 2 == 0 ? 13f : 6f;
                        var pt = new SKPoint(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
                        if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
                    }
                    p.Close();
                });
                c.DrawPath(star, line);
            }
        c.Restore();
    }
}
