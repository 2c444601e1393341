/*
 * Draws the command glyphs, each as one merged path on the 128-unit square. Shapes are joined with
 * Union or opened with Cut before they reach Glyph, so that outline and shade follow the whole
 * silhouette and no seams show between pieces. Glyph adds the cream body, the shade and any extra
 * details, and leaves scaling and painting to Icon. The off variants pass Slash as that extra,
 * which puts it over the finished glyph.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;
using static Zelnora.Content.Skin.IconsEconomy;

namespace Zelnora.Content.Skin;

/// <summary>
/// The command glyphs (settings, pause, back, home ...): cream shapes in the ink outline, made
/// to sit on the round button bases or straight on a panel.
/// </summary>
internal static class IconsGlyphs
{
    /// <summary>The faint second tone of glyphs: a shade on their lower-right, away from the lamp.</summary>
    private static readonly SKColor CreamShade = Palette.Mix(Cream, Palette.Gold, 0.28f);

    /// <summary>
    /// Runs inside Icon's build callback, so it only collects shapes; extra is called last and its
    /// shapes come on top of the shade.
    /// </summary>
    private static void Glyph(SKCanvas c, int w, SKPath shape, Action<Sticker>? extra = null) => Icon(c, w, s =>
    {
        s.Body(shape, Cream);
        // Cutting away a copy moved 4 units up and left leaves a strip along the lower-right
        // edges: a square from 10 to 50 keeps a shade from 46 to 50. Only the cut result is handed
        // on, so the moved copy can be disposed here.
        using var lit = Moved(shape, -4, -4);
        s.Detail(Cut(shape, lit), CreamShade);
        extra?.Invoke(s);
    });

    public static void Settings(SKCanvas c, int w, int h)
    {
        var gear = Circle(64, 64, 36);
        // Eight teeth at steps of 45 degrees. Each reaches from radius 52 in to 28, well inside
        // the disc of radius 36, so the union has no gaps. Union gives a new path each time, so
        // the previous gear is disposed once the next exists.
        for (var i = 0; i < 8; i++)
        {
            using var tooth = RoundRect(new SKRect(55, 12, 73, 36), 4);
            using var turned = Transformed(tooth, SKMatrix.CreateRotationDegrees(i * 45, 64, 64));
            var next = Union(gear, turned);
            gear.Dispose();
            gear = next;
        }
        // Cut after the teeth are joined, which leaves the hole clear of the tooth shapes.
        using var hole = Circle(64, 64, 15);
        Glyph(c, w, Cut(gear, hole));
        gear.Dispose();
    }

    /// <summary>
    /// Two bars 23 wide with a gap of 14, mirrored about x = 64.
    /// </summary>
    public static void Pause(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(RoundRect(new SKRect(34, 26, 57, 102), 7), RoundRect(new SKRect(71, 26, 94, 102), 7)));

    /// <summary>Points left, the way back in a left-to-right layout.</summary>
    public static void Back(SKCanvas c, int w, int h) =>
        Glyph(c, w, Rounded(Polygon(new SKPoint(16, 64), new SKPoint(60, 22), new SKPoint(60, 47), new SKPoint(108, 47),
            new SKPoint(108, 81), new SKPoint(60, 81), new SKPoint(60, 106)), 5));

    public static void Home(SKCanvas c, int w, int h)
    {
        // The chimney's foot at y 50 lies inside the roof, whose slope is at about y 43 by the
        // chimney's right side, so the two merge into one outline.
        var house = Union(Rounded(Polygon(new SKPoint(64, 12), new SKPoint(118, 62), new SKPoint(102, 62), new SKPoint(102, 110),
                new SKPoint(26, 110), new SKPoint(26, 62), new SKPoint(10, 62)), 4),
            RoundRect(new SKRect(82, 20, 98, 50), 2));
        Glyph(c, w, house, s => s
            .Detail(RoundRect(new SKRect(54, 78, 74, 110), 5), Palette.Ink)
            .Detail(Line(4, new SKPoint(28, 62), new SKPoint(100, 62)), CreamShade));
    }

    /// <summary>A clockwise circle arrow, open at the top.</summary>
    public static void Replay(SKCanvas c, int w, int h)
    {
        const float cx = 64, cy = 68, r = 34;
        // The arc starts at 300 degrees and sweeps 290, ending at 230; the head is anchored 5
        // degrees further on, at 235. That leaves the opening round the top, at 270.
        var end = 235f * MathF.PI / 180f;
        var e = new SKPoint(cx + r * MathF.Cos(end), cy + r * MathF.Sin(end));
        // The unit tangent in the clockwise direction on a y-down picture; n, at right angles to
        // it, points to the circle's centre.
        var d = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
        var n = new SKPoint(-d.Y, d.X);
        // The tip lies 18 units ahead of e and the base 6 behind, 20 to each side. With e near
        // (44.5, 40.1) the tip comes to about (59.2, 29.8) before rounding.
        var head = Rounded(Polygon(
            new SKPoint(e.X + d.X * 18, e.Y + d.Y * 18),
            new SKPoint(e.X - d.X * 6 + n.X * 20, e.Y - d.Y * 6 + n.Y * 20),
            new SKPoint(e.X - d.X * 6 - n.X * 20, e.Y - d.Y * 6 - n.Y * 20)), 3);
        Glyph(c, w, Union(Arc(cx, cy, r, 300, 290, 16, SKStrokeCap.Butt), head));
    }

    public static void Next(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(Rounded(Polygon(new SKPoint(26, 24), new SKPoint(86, 64), new SKPoint(26, 104)), 6),
            RoundRect(new SKRect(86, 24, 104, 104), 6)));

    /// <summary>
    /// The dots are centred on the three points of the line, so they cover its ends and its bend.
    /// </summary>
    public static void Share(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(Line(10, new SKPoint(90, 30), new SKPoint(38, 64), new SKPoint(90, 98)),
            Circle(90, 30, 16), Circle(38, 64, 16), Circle(90, 98, 16)));

    public static void Close(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(Line(22, new SKPoint(32, 32), new SKPoint(96, 96)), Line(22, new SKPoint(96, 32), new SKPoint(32, 96))));

    public static void Plus(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(Line(22, new SKPoint(64, 22), new SKPoint(64, 106)), Line(22, new SKPoint(22, 64), new SKPoint(106, 64))));

    /// <summary>
    /// The upper serif ends flush with the stem at x 76 and sticks out only to the left; the foot
    /// sticks out on both sides.
    /// </summary>
    public static void Info(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(Circle(64, 27, 13), RoundRect(new SKRect(52, 48, 76, 108), 7), RoundRect(new SKRect(42, 48, 76, 60), 5),
            RoundRect(new SKRect(42, 96, 86, 108), 5)));

    /// <summary>
    /// Both waves run from -46 to 46 degrees, level with the speaker's middle at y 64. The speaker
    /// moves 4 units left to make room for them.
    /// </summary>
    public static void SoundOn(SKCanvas c, int w, int h) =>
        Glyph(c, w, Union(Moved(Speaker(), -4, 0), Arc(58, 64, 27, -46, 92, 10), Arc(58, 64, 46, -46, 92, 10)));

    /// <summary>
    /// Without waves the speaker moves 22 units right, to x 38 to 86, which brings it near the
    /// middle under the slash.
    /// </summary>
    public static void SoundOff(SKCanvas c, int w, int h) => Glyph(c, w, Moved(Speaker(), 22, 0), Slash);

    public static void MusicOn(SKCanvas c, int w, int h) => Glyph(c, w, Note());

    public static void MusicOff(SKCanvas c, int w, int h) => Glyph(c, w, Note(), Slash);

    private static SKPath Speaker() => Rounded(Polygon(new SKPoint(16, 46), new SKPoint(38, 46), new SKPoint(64, 22),
        new SKPoint(64, 106), new SKPoint(38, 82), new SKPoint(16, 82)), 4);

    /// <summary>A two-note beam, the sign of music.</summary>
    private static SKPath Note()
    {
        // The head is drawn round the origin, so it tilts about its own centre and is moved
        // afterwards; the other order would swing it away. The second head and stem both lie 54
        // right of and 12 above the first, which keeps them joined.
        var tilt = SKMatrix.CreateRotationDegrees(-22);
        using var head = Oval(new SKRect(-17, -12, 17, 12));
        using var left = Transformed(head, tilt.PostConcat(SKMatrix.CreateTranslation(38, 94)));
        using var right = Transformed(head, tilt.PostConcat(SKMatrix.CreateTranslation(92, 82)));
        return Union(left, right,
            RoundRect(new SKRect(45, 30, 56, 94), 2), RoundRect(new SKRect(99, 18, 110, 82), 2),
            Polygon(new SKPoint(45, 30), new SKPoint(110, 16), new SKPoint(110, 36), new SKPoint(45, 50)));
    }

    /// <summary>The diagonal slash of "off": pomegranate, set off from the glyph by an ink gap.</summary>
    private static void Slash(Sticker s)
    {
        // One path serves for the gap and the body, so the gap follows the slash; it must come
        // first to lie beneath it.
        var slash = Line(13, new SKPoint(18, 18), new SKPoint(110, 110));
        s.Gap(slash).Body(slash, Palette.Pomegranate);
    }
}
