/*
 * Paints the harbour from back to front: sky, far shore and town, sea, ship, quay, quayside
 * objects, and then the two figures with the finishing layers over them. Paint holds the
 * composition in fixed picture coordinates and leaves most drawing to shared helpers; Barrel is
 * its own helper. Several coordinates depend on one another, such as the rope with the ship and
 * the rim with the quay, and have to be moved together.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The harbour at noon: Sinbad's ship at the quay and the sailor himself meeting Zelnora.</summary>
internal static class PortScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 400), new SKColor(0x5C, 0xB4, 0xD4), new SKColor(0xF4, 0xE6, 0xC8), new SKColor(0xB4, 0xDC, 0xE0));
        SceneKit.Sun(c, 1100, 90, 34, Palette.Saffron);
        SceneKit.Cloud(c, 300, 110, 1.0f, SKColors.White, 230);
        SceneKit.Cloud(c, 860, 150, 0.75f, SKColors.White, 220);
        RoadScene.Birds(c, 620, 120);

        // The far shore with the port town.
        Landscape.Hills(c, 376, 16, 380, 60, new SKColor(0xA8, 0xB8, 0xB0));
        Architecture.Town(c, 640, 1280, 384, 0.7f, new SKColor(0xEA, 0xD6, 0xB4), Palette.Turquoise, 77);
        Landscape.Sea(c, 384, 600, new SKColor(0x4A, 0x9E, 0xC0), Palette.Lapis, 5);

        Props.Ship(c, 330, 524, 0.82f, new SKColor(0xF4, 0xEA, 0xD4));

        // The stone quay in the foreground.
        using (var quay = Brush.Path(p => { p.MoveTo(560, 548); p.LineTo(1280, 520); p.LineTo(1280, 720); p.LineTo(0, 720); p.LineTo(0, 660); p.Close(); }))
        {
            Brush.Shape(c, quay, new SKColor(0xC8, 0xA2, 0x78));
            c.Save();
            // The joints are drawn right across the picture and cut to the quay's shape. Restore
            // has to follow, or the clip would also cut everything drawn later.
            c.ClipPath(quay, SKClipOperation.Intersect, true);
            using var joint = Brush.Line(new SKColor(0x9A, 0x76, 0x52), 2);
            for (var y = 548f; y < 720; y += 34)
            {
                c.DrawLine(0, y, 1280, y - 12, joint);
                // Alternate rows shift by 60, half a stone: at y = 548 the first joint is at about
                // x = 7, at 582 at about 67. The x * 0.01 term lets the uprights follow the slope
                // of the rows.
                for (var x = (y / 34 % 2) * 60f; x < 1280; x += 120) c.DrawLine(x, y - x * 0.01f, x, y + 34 - x * 0.01f, joint);
            }
            c.Restore();
        }
        using (var rim = Brush.Line(new SKColor(0x8A, 0x66, 0x44), 4))
        {
            // These ends repeat corners of the quay outline, so a change to one needs the same
            // change to the other.
            c.DrawLine(560, 548, 1280, 520, rim);
            c.DrawLine(0, 660, 560, 548, rim);
        }
        Barrel(c, 1130, 560, 1.0f);
        Barrel(c, 1190, 580, 0.9f);
        using (var bollard = Brush.Path(p => p.AddRoundRect(new SKRect(600, 520, 630, 568), 8, 8))) Brush.Shape(c, bollard, Props.DarkWood);
        // The rope runs from the bollard to (520, 440), close to the ship's bow tip, which lands
        // at (535, 442) after Ship's move and scaling.
        using (var rope = Brush.Line(new SKColor(0xD8, 0xC0, 0x90), 4)) { using var r = Brush.Path(p => { p.MoveTo(615, 530); p.QuadTo(560, 500, 520, 440); }); c.DrawPath(r, rope); }
        Landscape.Palm(c, 1240, 520, 300, -0.2f);

        SceneKit.Standing(c, CastLooks.Get(CastPaths.Sinbad), 790, 600, 360);
        SceneKit.Standing(c, CastLooks.Get(CastPaths.Zelnora), 970, 604, 320);

        SceneKit.CaptionCalm(c, new SKColor(0x3A, 0x2A, 0x1E), 160);
        SceneKit.Vignette(c, 80);
        SceneKit.PageBorder(c);
    }

    private static void Barrel(SKCanvas c, float x, float baseY, float s)
    {
        // The sides bulge from 26 to 32 at mid-height, times s, so hoops reaching 31 at heights 18
        // and 56 meet the edges.
        using var barrel = Brush.Path(p =>
        {
            p.MoveTo(x - 26 * s, baseY);
            p.CubicTo(x - 34 * s, baseY - 24 * s, x - 34 * s, baseY - 50 * s, x - 26 * s, baseY - 74 * s);
            p.LineTo(x + 26 * s, baseY - 74 * s);
            p.CubicTo(x + 34 * s, baseY - 50 * s, x + 34 * s, baseY - 24 * s, x + 26 * s, baseY);
            p.Close();
        });
        Brush.Shadow(c, barrel, 4, 6, 6, 90);
        Brush.Shape(c, barrel, Props.Wood);
        Brush.InnerShade(c, barrel, -8, 0, 6, Palette.Darker(Props.Wood, 0.35f).WithAlpha(170));
        using var hoop = Brush.Line(Palette.Darker(Palette.Gold, 0.3f), 4 * s);
        c.DrawLine(x - 31 * s, baseY - 18 * s, x + 31 * s, baseY - 18 * s, hoop);
        c.DrawLine(x - 31 * s, baseY - 56 * s, x + 31 * s, baseY - 56 * s, hoop);
    }
}
