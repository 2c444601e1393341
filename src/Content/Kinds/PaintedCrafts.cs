using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Crafted things of the story's time, in the hand of <see cref="PaintedItems"/>: an embroidered
/// slipper with a turned-up toe, the court's pair of kettle drums, a cane fishing pole, an
/// hourglass in a turned wooden frame, a stamped cake of olive soap, a carved wand, a painter's
/// brush of squirrel hair, a folded bath wrap and a wooden spool of madder-red thread.
/// </summary>
internal static class PaintedCrafts
{
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Copper = SKColor.Parse("#C0703A");
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Boxwood = SKColor.Parse("#DDB077");
    private static readonly SKColor Hide = Palette.Mix(Palette.Parchment, SKColors.White, 0.2f);
    private static readonly SKColor Cane = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.4f);

    public static IReadOnlyList<string> Names { get; } =
        [
            "embroidered-slipper", "kettle-drums", "cane-fishing-pole", "turned-hourglass", "olive-soap", "carved-wand", "squirrel-hair-brush",
            "bath-wrap", "wooden-spool",
        ];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "embroidered-slipper" => EmbroideredSlipper,
        "kettle-drums" => KettleDrums,
        "cane-fishing-pole" => CaneFishingPole,
        "turned-hourglass" => TurnedHourglass,
        "olive-soap" => OliveSoap,
        "carved-wand" => CarvedWand,
        "squirrel-hair-brush" => SquirrelHairBrush,
        "bath-wrap" => BathWrap,
        "wooden-spool" => WoodenSpool,
        _ => null,
    };

    private static void EmbroideredSlipper(Figure f)
    {
        // A soft slipper of red velvet, its toe turned up to a point, gold thread along the vamp.
        var velvet = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.12f);
        f.Flat(PathData("M8 74 C20 80 70 80 92 70 L92 76 C70 86 20 86 8 80 Z"), Palette.Mix(Palette.Parchment, Wood, 0.35f));
        f.Body(PathData("M8 74 C6 62 10 50 18 46 C22 52 30 56 40 56 L62 56 C66 48 76 44 86 46 C92 54 94 64 92 70 C70 80 20 80 8 74 Z"), velvet);
        f.Detail(PathData("M62 56 C66 48 76 44 86 46 C90 52 92 60 92 66 C82 62 70 60 62 60 Z"), Palette.Mix(Palette.Parchment, SKColors.White, 0.2f));
        f.Flat(PathData("M8 74 C4 66 4 56 8 48 C10 44 14 42 18 46 C12 52 10 62 12 72 Z"), velvet);
        f.Line(Smooth([P(16, 52), P(28, 62), P(44, 64), P(58, 60)], false), Palette.Gold, 1.6f);
        f.Detail(Rosette(36, 68, 1.2f, 5.5f, 2, 6), Palette.Gold);
        f.Detail(Dots([P(22, 68), P(50, 68), P(62, 66)], 1.4f), Palette.Gold);
        f.Detail(Almond(P(74, 50), P(88, 50), 2), SKColors.White.WithAlpha(110));
    }

    private static void KettleDrums(Figure f)
    {
        // A naqareh: two copper kettle drums laced with hide, the left one smaller, and the two
        // curved sticks that beat the king in.
        Drum(f, 30, 50, 20);
        Drum(f, 64, 54, 25);
        // The sticks lie across the heads, their knobbed ends to the middle.
        f.Flat(StrokeToFill(Smooth([P(10, 44), P(28, 48), P(46, 56)], false), 3.2f), Wood);
        f.Flat(StrokeToFill(Smooth([P(92, 44), P(74, 50), P(56, 60)], false), 3.2f), Wood);
        f.Flat(Circle(46, 56, 3.6f), Palette.Darker(Wood, 0.2f));
        f.Flat(Circle(56, 60, 3.6f), Palette.Darker(Wood, 0.2f));
    }

    private static void Drum(Figure f, float cx, float top, float r)
    {
        f.Body(PathData($"M{cx - r} {top} C{cx - r} {top + r * 1.3f} {cx - r * 0.35f} {top + r * 1.5f} {cx} {top + r * 1.5f} C{cx + r * 0.35f} {top + r * 1.5f} {cx + r} {top + r * 1.3f} {cx + r} {top} Z"), Copper);
        f.Flat(Ellipse(cx, top, r + 1, r * 0.32f), Hide);
        f.Detail(Ellipse(cx, top, r * 0.72f, r * 0.2f), Palette.Darker(Hide, 0.08f));
        for (var i = 0; i < 7; i++)
        {
            var x = cx - r * 0.9f + i * r * 0.3f;
            f.Line(Open(P(x, top + 2), P(cx + (x - cx) * 0.45f, top + r * 1.2f)), Palette.Darker(Hide, 0.25f), 1f);
        }
        f.Detail(Almond(P(cx - r * 0.75f, top + r * 0.35f), P(cx - r * 0.4f, top + r * 1.15f), r * 0.08f), SKColors.White.WithAlpha(110));
    }

    private static void CaneFishingPole(Figure f)
    {
        // A pole of cane with knotted joints, its line hanging to a small silver fish on the hook.
        f.Zoom = 0.9f;
        f.Body(StrokeToFill(Open(P(10, 92), P(80, 8)), 7f), Palette.Lighter(Cane, 0.2f));
        foreach (var t in new[] { 0.2f, 0.42f, 0.64f, 0.84f })
        {
            var p = P(10 + 70 * t, 92 - 84 * t);
            f.Detail(Rotated(RoundRect(new SKRect(p.X - 4.5f, p.Y - 1f, p.X + 4.5f, p.Y + 1f), 0.6f), -50, p.X, p.Y), Palette.Darker(Cane, 0.3f));
        }
        f.Flat(StrokeToFill(Open(P(80, 8), P(80, 40)), 1f), Palette.Ink);
        f.Flat(Ellipse(80, 28, 3, 4), Palette.Pomegranate);
        var fish = Palette.Mix(Palette.Turquoise, SKColors.White, 0.7f);
        f.Body(PathData("M80 40 C91 45 93 62 80 76 C67 62 69 45 80 40 Z"), fish);
        f.Body(Polygon(P(80, 74), P(89, 86), P(71, 86)), Palette.Darker(fish, 0.08f));
        f.Detail(Circle(80, 48, 1.6f), Palette.Ink);
        f.Detail(Almond(P(76, 50), P(76, 66), 1.8f), SKColors.White.WithAlpha(180));
    }

    private static void TurnedHourglass(Figure f)
    {
        // Two glass bulbs of sand between discs of turned wood held by three posts.
        var glass = Palette.Mix(Palette.Turquoise, SKColors.White, 0.7f);
        var sand = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.3f);
        f.Body(PathData("M30 20 L70 20 C70 38 54 44 52 50 C54 56 70 62 70 80 L30 80 C30 62 46 56 48 50 C46 44 30 38 30 20 Z"), glass);
        f.Detail(PathData("M36 32 L64 32 C62 40 54 44 51 48 L49 48 C46 44 38 40 36 32 Z"), sand);
        f.Detail(PathData("M34 80 C36 68 46 64 50 62 C54 64 64 68 66 80 Z"), sand);
        f.Detail(RoundRect(new SKRect(49.2f, 48, 50.8f, 64), 0.6f), sand);
        f.Detail(Almond(P(36, 24), P(40, 38), 1.8f), SKColors.White.WithAlpha(170));
        foreach (var x in new[] { 22f, 78f })
        {
            f.Body(RoundRect(new SKRect(x - 2.6f, 16, x + 2.6f, 84), 2), Boxwood);
            f.Detail(Dots([P(x, 34), P(x, 50), P(x, 66)], 3.2f), Palette.Darker(Boxwood, 0.18f));
        }
        f.Body(RoundRect(new SKRect(14, 10, 86, 19), 3), Boxwood);
        f.Body(RoundRect(new SKRect(14, 81, 86, 90), 3), Boxwood);
        f.Detail(RoundRect(new SKRect(16, 12, 84, 14), 1), Palette.Lighter(Boxwood, 0.35f));
        f.Detail(RoundRect(new SKRect(16, 86, 84, 88), 1), Palette.Darker(Boxwood, 0.25f));
    }

    private static void OliveSoap(Figure f)
    {
        // A cake of olive-oil soap, pale green under a cream crust, stamped with a maker's seal,
        // and a few bubbles of lather.
        var soap = Palette.Mix(Palette.Mix(KindColours.Sage, Palette.Parchment, 0.6f), SKColors.White, 0.15f);
        f.Body(Rounded(Polygon(P(14, 52), P(54, 38), P(88, 50), P(88, 68), P(48, 84), P(14, 70)), 5), soap);
        f.Detail(Rounded(Polygon(P(14, 52), P(54, 38), P(88, 50), P(48, 64)), 4), Palette.Lighter(soap, 0.3f));
        f.Detail(Rounded(Polygon(P(48, 64), P(88, 50), P(88, 68), P(48, 84)), 4), Palette.Darker(soap, 0.12f));
        f.Detail(Scaled(Ring(51, 51, 9, 1.6f), 1, 0.55f, 51, 51), Palette.Darker(soap, 0.3f));
        f.Detail(Scaled(Rosette(51, 51, 1, 6, 2, 6), 1, 0.55f, 51, 51), Palette.Darker(soap, 0.3f));
        foreach (var (x, y, r) in new[] { (26f, 38f, 7f), (36f, 28f, 5f), (20f, 26f, 4f) })
        {
            f.Flat(Circle(x, y, r), Palette.Mix(SKColors.White, Palette.Turquoise, 0.12f));
            f.Detail(Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f), SKColors.White);
        }
    }

    private static void CarvedWand(Figure f)
    {
        // A wand of pale bone carved in a spiral, a brass cap holding a turquoise stone, and the
        // sparks it gives when waved.
        const float turn = 40f;
        var bone = Palette.Mix(Palette.Parchment, SKColors.White, 0.25f);
        f.Body(Rotated(PathData("M46 22 L54 22 L56 92 C56 95 44 95 44 92 Z"), turn, 50, 56), bone);
        for (var i = 0; i < 8; i++)
            f.Detail(Rotated(RoundRect(new SKRect(45, 30 + i * 8, 55, 31.6f + i * 8), 0.6f), turn, 50, 56), Palette.Darker(bone, 0.25f));
        f.Body(Rotated(RoundRect(new SKRect(45.5f, 18, 54.5f, 25), 2), turn, 50, 56), Brass);
        f.Body(Rotated(Almond(P(50, 6), P(50, 20), 5.5f), turn, 50, 56), Palette.Turquoise);
        f.Detail(Rotated(Almond(P(49, 9), P(49, 15), 1.4f), turn, 50, 56), SKColors.White.WithAlpha(190));
        foreach (var (x, y, r) in new[] { (24f, 12f, 9f), (10f, 32f, 6f), (36f, 32f, 5f) })
            f.Flat(Star(x, y, r, r * 0.34f, 4), Palette.Lighter(Palette.Saffron, 0.35f));
    }

    private static void SquirrelHairBrush(Figure f)
    {
        // The court painter's brush: a tuft of squirrel hair bound with thread into a reed, its
        // tip wet with vermilion.
        const float turn = 38f;
        var hair = Palette.Mix(Wood, Palette.Saffron, 0.35f);
        f.Body(Rotated(RoundRect(new SKRect(46.5f, 34, 53.5f, 94), 3.5f), turn, 50, 56), Boxwood);
        f.Body(Rotated(PathData("M45 34 C44 24 47 12 50 4 C53 12 56 24 55 34 Z"), turn, 50, 56), hair);
        f.Detail(Rotated(PathData("M47.5 14 C48.5 10 49.5 7 50 4 C50.5 7 51.5 10 52.5 14 Z"), turn, 50, 56), Palette.Pomegranate);
        f.Flat(Rotated(RoundRect(new SKRect(45, 32, 55, 38), 1.5f), turn, 50, 56), Palette.Pomegranate);
        foreach (var y in new[] { 46f, 64f, 82f })
            f.Detail(Rotated(RoundRect(new SKRect(46.5f, y, 53.5f, y + 1.4f), 0.5f), turn, 50, 56), Palette.Darker(Boxwood, 0.35f));
        f.Detail(Rotated(RoundRect(new SKRect(48, 40, 49.4f, 90), 0.7f), turn, 50, 56), Palette.Lighter(Boxwood, 0.35f));
    }

    private static void BathWrap(Figure f)
    {
        // A lung: the bathhouse's cotton wrap, folded in two, striped in madder and lapis, its
        // fringed end hanging over the fold.
        var cotton = Palette.Mix(Palette.Parchment, SKColors.White, 0.45f);
        f.Body(RoundRect(new SKRect(12, 44, 84, 80), 4), cotton);
        f.Body(PathData("M16 30 L80 30 C86 30 88 34 88 38 L88 56 C88 60 86 62 82 62 L16 62 C12 62 12 58 12 54 L12 36 C12 32 14 30 16 30 Z"), Palette.Lighter(cotton, 0.1f));
        foreach (var x in new[] { 22f, 46f, 70f })
        {
            f.Detail(RoundRect(new SKRect(x, 30, x + 6, 80), 0), Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.1f));
            f.Detail(RoundRect(new SKRect(x + 8, 30, x + 10, 80), 0), Palette.Lapis);
        }
        f.Detail(RoundRect(new SKRect(12, 62, 88, 64.5f), 0), Palette.Darker(cotton, 0.18f));
        f.Flat(Many(Enumerable.Range(0, 10).Select(i => RoundRect(new SKRect(15 + i * 7.2f, 80, 17 + i * 7.2f, 88), 1))), cotton);
    }

    private static void WoodenSpool(Figure f)
    {
        // A turned wooden spool wound with madder-red thread, its loose end curling away.
        var thread = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.15f);
        f.Flat(StrokeToFill(Smooth([P(70, 56), P(84, 60), P(88, 74), P(78, 84), P(86, 92)], false), 1.6f), thread);
        f.Body(RoundRect(new SKRect(30, 24, 70, 76), 2), thread);
        for (var i = 0; i < 10; i++)
            f.Line(Open(P(30, 28 + i * 5), P(70, 26.5f + i * 5)), Palette.Darker(thread, 0.22f), 0.8f);
        f.Body(Ellipse(50, 20, 27, 7), Boxwood);
        f.Body(Ellipse(50, 80, 27, 7), Boxwood);
        f.Detail(Ellipse(50, 19, 21, 4.4f), Palette.Lighter(Boxwood, 0.25f));
        f.Detail(Ellipse(50, 19, 4, 1.6f), Palette.Darker(Boxwood, 0.45f));
        f.Detail(Almond(P(36, 32), P(36, 68), 2), SKColors.White.WithAlpha(90));
    }
}
