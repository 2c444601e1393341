/*
 * Draws the economy icons by describing each one to a Sticker as bodies and details in a 128-unit
 * square. The public methods hand a build callback to Icon, which scales the canvas, runs the
 * callback and only then paints the collected shapes. IconsGlyphs draws through the same Icon
 * helper. Only the width sets the scale and h goes unused, so the pictures are meant to be square.
 * Full and empty variants share their outline code, which keeps them in register when one replaces
 * the other.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>
/// The icons of things the player owns or earns: coin, hint, energy, star, trophy, lock and the
/// video reward. Drawn on a 128-unit square, centred a little high to leave room for the shadow.
/// </summary>
internal static class IconsEconomy
{
    private static readonly SKColor CoinFace = Palette.Mix(Palette.Saffron, Palette.Gold, 0.15f);
    private static readonly SKColor Shine = SKColors.White.WithAlpha(150);
    /// <summary>The see-through fill of empty (not yet earned) icons.</summary>
    private static readonly SKColor Hollow = Palette.Ink.WithAlpha(64);

    /// <summary>
    /// Angles run clockwise from the right, so the dark arc from 15 to 145 degrees shades the
    /// bottom and the shine from 195 to 270 lights the upper left. The shade covers radii 36.5 to
    /// 43.5, between the face at 33 and the rim's edge at 44.
    /// </summary>
    public static void Coin(SKCanvas c, int w, int h) => Icon(c, w, s => s
        .Body(Circle(64, 62, 44), Palette.Gold)
        .Detail(Arc(64, 62, 40, 15, 130, 7), Palette.Darker(Palette.Gold, 0.2f))
        .Detail(Circle(64, 62, 33), CoinFace)
        .Detail(Arc(64, 62, 33, 0, 360, 3), Palette.Darker(Palette.Gold, 0.25f))
        // The star is struck into the face: a dark edge below-right, a light one above-left.
        .Detail(Star(65.5f, 65, 17, 7.5f, 5), Palette.Darker(Palette.Gold, 0.3f))
        .Detail(Star(64, 63.5f, 17, 7.5f, 5), Palette.Lighter(Palette.Saffron, 0.5f))
        .Detail(Star(64.8f, 64.3f, 13.5f, 6, 5), Palette.Saffron)
        .Detail(Arc(64, 62, 39, 195, 75, 4), Shine));

    /// <summary>
    /// The handle comes before the lens so that the lens covers its inner end: (80, 80) is about
    /// 33.9 units from the lens centre, just inside the radius of 34. The sparkle's points stay
    /// some 3 units clear of the lens.
    /// </summary>
    public static void Hint(SKCanvas c, int w, int h) => Icon(c, w, s => s
        .Body(Line(17, new SKPoint(80, 80), new SKPoint(104, 104)), Palette.Mix(Palette.Pomegranate, Palette.Ink, 0.45f))
        .Detail(Line(5, new SKPoint(85, 82), new SKPoint(101, 98)), Palette.WithAlpha(SKColors.White, 60))
        .Body(Circle(56, 56, 34), Palette.Gold)
        .Detail(Arc(56, 56, 31, 20, 120, 5), Palette.Darker(Palette.Gold, 0.25f))
        .Detail(Circle(56, 56, 25), Palette.Lighter(Palette.Turquoise, 0.55f))
        .Detail(Arc(56, 56, 17, 195, 75, 5), SKColors.White.WithAlpha(210))
        .Body(Star(101, 25, 17, 4.5f, 4), Palette.Saffron)
        .Detail(Star(101, 25, 8, 2.5f, 4), Palette.Lighter(Palette.Saffron, 0.6f)));

    /// <summary>A lightning bolt: the one shape read as energy in every game.</summary>
    public static void Energy(SKCanvas c, int w, int h)
    {
        // The bolt serves twice, as the body and as the shape the lighter part is cut from, so
        // both share one rounded outline.
        var bolt = Rounded(Polygon(new SKPoint(72, 8), new SKPoint(28, 70), new SKPoint(58, 70), new SKPoint(46, 120),
            new SKPoint(100, 50), new SKPoint(70, 50), new SKPoint(90, 8)), 3);
        // A cutting shape whose right edge slants down through the bolt; its other sides lie on
        // the edges of the square, so only the slanted edge shows as the border between light and
        // dark.
        using var left = Polygon(new SKPoint(0, 0), new SKPoint(81, 0), new SKPoint(64, 60), new SKPoint(53, 128), new SKPoint(0, 128));
        Icon(c, w, s => s.Body(bolt, Palette.Saffron).Detail(Intersect(bolt, left), Palette.Lighter(Palette.Saffron, 0.35f)));
    }

    /// <summary>
    /// Builds a new path on each call, with one geometry for the full and the empty star.
    /// </summary>
    private static SKPath StarShape() => Star(64, 66, 52, 24, 5);

    public static void StarFull(SKCanvas c, int w, int h)
    {
        var star = StarShape();
        // Covers the square up to x = 64, the star's axis, so the intersection lightens exactly
        // the left half.
        using var half = Polygon(new SKPoint(0, 0), new SKPoint(64, 0), new SKPoint(64, 128), new SKPoint(0, 128));
        Icon(c, w, s => s.Body(star, Palette.Saffron)
            .Detail(Intersect(star, half), Palette.Lighter(Palette.Saffron, 0.3f))
            .Detail(Star(64, 66, 16, 7.4f, 5), Palette.Lighter(Palette.Saffron, 0.55f)));
    }

    /// <summary>
    /// A single translucent body without details, so the background shows through the star.
    /// </summary>
    public static void StarEmpty(SKCanvas c, int w, int h) => Icon(c, w, s => s.Body(StarShape(), Hollow));

    /// <summary>
    /// Adds the cup's shapes to the sticker without painting them. The bodies are the same for both
    /// states and only their colours change, so the silhouette does not move when a trophy is
    /// earned.
    /// </summary>
    private static void TrophyShapes(Sticker s, bool filled)
    {
        var b = new SKPathBuilder();
        b.MoveTo(32, 16);
        b.LineTo(96, 16);
        b.LineTo(94, 38);
        b.CubicTo(92, 64, 78, 78, 64, 78);
        b.CubicTo(50, 78, 36, 64, 34, 38);
        b.Close();
        var bowl = b.Detach();
        var gold = filled ? Palette.Gold : Hollow;
        var deep = filled ? Palette.Lapis : Hollow;
        // The handles go in before the bowl, which covers their inner ends; their centres lie 29
        // units either side of x = 64. The stem overlaps the bowl by 4 units and the foot by 2, so
        // no gap opens between the pieces.
        s.Body(Arc(35, 40, 16, 95, 170, 8), gold)
            .Body(Arc(93, 40, 16, -85, 170, 8), gold)
            .Body(bowl, filled ? Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f) : Hollow)
            .Body(RoundRect(new SKRect(56, 74, 72, 94), 2), gold)
            .Body(RoundRect(new SKRect(38, 92, 90, 112), 5), deep);
        // The hollow cup ends here, since light and ornament belong to the filled one.
        if (!filled) return;
        // Only the intersection goes to the sticker, so this cutter can be disposed on return,
        // before Icon paints.
        using var left = Polygon(new SKPoint(0, 0), new SKPoint(54, 0), new SKPoint(54, 128), new SKPoint(0, 128));
        s.Detail(Intersect(bowl, left), Palette.Lighter(Palette.Gold, 0.3f))
            .Detail(Star(64, 40, 11, 5, 5), Palette.Lighter(Palette.Saffron, 0.5f))
            .Detail(RoundRect(new SKRect(48, 99, 80, 105), 2), Palette.Gold);
    }

    public static void Trophy(SKCanvas c, int w, int h) => Icon(c, w, s => TrophyShapes(s, true));

    public static void TrophyEmpty(SKCanvas c, int w, int h) => Icon(c, w, s => TrophyShapes(s, false));

    public static void Lock(SKCanvas c, int w, int h)
    {
        // An open line up the left leg, over a half circle of radius 21 and down the right leg;
        // StrokeToFill turns it into a 12-unit band. The legs end at y 64, 6 units below the
        // body's top edge, so the body hides their flat ends.
        var b = new SKPathBuilder();
        b.MoveTo(43, 64);
        b.LineTo(43, 48);
        b.ArcTo(new SKRect(43, 27, 85, 69), 180, 180, false);
        b.LineTo(85, 64);
        using var shackle = b.Detach();
        var steel = SKColor.Parse("#B9B3AA");
        var body = Mix(Palette.Saffron, Palette.Gold, 0.55f);
        Icon(c, w, s => s
            .Body(StrokeToFill(shackle, 12, SKStrokeCap.Butt), steel)
            .Detail(Arc(64, 48, 21, 200, 60, 3), SKColors.White.WithAlpha(140))
            .Body(RoundRect(new SKRect(26, 58, 102, 114), 12), body)
            .Detail(RoundRect(new SKRect(33, 64, 95, 72), 4), Palette.Lighter(body, 0.3f))
            .Detail(Union(Circle(64, 84, 8), Rounded(Polygon(new SKPoint(59, 86), new SKPoint(69, 86), new SKPoint(71, 102), new SKPoint(57, 102)), 2)), Palette.Ink));
    }

    public static void Video(SKCanvas c, int w, int h) => Icon(c, w, s =>
    {
        s.Body(RoundRect(new SKRect(12, 28, 116, 100), 14), Palette.Lapis)
            .Detail(RoundRect(new SKRect(12, 42, 116, 86), 0), Palette.Lighter(Palette.Lapis, 0.12f));
        // x takes the values 22, 38, 54, 70 and 86, giving five film holes in each row. The rows
        // lie in the darker strips above y 42 and below y 86.
        for (var x = 22; x <= 100; x += 16)
        {
            s.Detail(RoundRect(new SKRect(x, 32, x + 8, 38), 2), Palette.WithAlpha(Cream, 210));
            s.Detail(RoundRect(new SKRect(x, 90, x + 8, 96), 2), Palette.WithAlpha(Cream, 210));
        }
        // The corners average to x = 64, so the triangle looks centred although its box reaches
        // from 54 to 84.
        s.Detail(Rounded(Polygon(new SKPoint(54, 48), new SKPoint(84, 64), new SKPoint(54, 80)), 4), Palette.Saffron);
    });

    private static SKColor Mix(SKColor a, SKColor b, float t) => Palette.Mix(a, b, t);

    /// <summary>Paints an icon drawn on the 128-unit square at the picture's size.</summary>
    internal static void Icon(SKCanvas c, int size, Action<Sticker> build)
    {
        // Save and Restore keep the scale from leaking into later drawing. A 64 pixel picture gets
        // scale 0.5, which shrinks outline and shadow along with the shapes.
        c.Save();
        c.Scale(size / 128f);
        using var sticker = new Sticker();
        // Must run before Paint, as the sticker has nothing to draw until the callback has filled
        // it.
        build(sticker);
        sticker.Paint(c);
        c.Restore();
    }
}
