using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Everyday goods of the yard, the deck and the court, in the hand of <see cref="PaintedItems"/>:
/// a besom of twigs, a pair of bone dice, a ship's compass in its box, a manuscript open on its
/// folding stand, a coil of hemp rope, a dhow under a lateen sail and a glazed bowl of porridge.
/// </summary>
internal static class PaintedGoods
{
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Straw = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.45f);
    private static readonly SKColor Hemp = SKColor.Parse("#C9A66B");
    private static readonly SKColor Bone = SKColor.Parse("#EFE4C8");
    private static readonly SKColor Vellum = Palette.Mix(Palette.Parchment, Palette.Saffron, 0.12f);
    private static readonly SKColor Canvas = Palette.Mix(Palette.Parchment, SKColors.White, 0.3f);

    public static IReadOnlyList<string> Names { get; } =
        ["twig-besom", "bone-dice", "boxed-compass", "manuscript-on-stand", "hemp-rope", "dhow", "porridge-bowl"];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "twig-besom" => TwigBesom,
        "bone-dice" => BoneDice,
        "boxed-compass" => BoxedCompass,
        "manuscript-on-stand" => ManuscriptOnStand,
        "hemp-rope" => HempRope,
        "dhow" => Dhow,
        "porridge-bowl" => PorridgeBowl,
        _ => null,
    };

    private static void TwigBesom(Figure f)
    {
        // A long wooden haft with a bundle of dry twigs bound to its foot by three turns of cord.
        const float turn = -28f;
        f.Zoom = 0.88f;
        f.Body(Rotated(RoundRect(new SKRect(46.5f, 2, 53.5f, 60), 3.5f), turn, 50, 55), Wood);
        f.Body(Rotated(PathData("M42 54 L58 54 C66 70 74 86 76 96 L24 96 C26 86 34 70 42 54 Z"), turn, 50, 55), Straw);
        foreach (var x in new[] { 30f, 37f, 44f, 51f, 58f, 65f, 71f })
            f.Line(Rotated(Open(P(50 + (x - 50) * 0.25f, 62), P(x, 95)), turn, 50, 55), Palette.Darker(Straw, 0.3f), 1f);
        foreach (var y in new[] { 56f, 60.5f, 65f })
            f.Detail(Rotated(RoundRect(new SKRect(36, y, 64, y + 2.6f), 1), turn, 50, 55), Palette.Pomegranate);
        f.Detail(Rotated(RoundRect(new SKRect(48, 6, 50, 52), 1), turn, 50, 55), Palette.Lighter(Wood, 0.3f));
    }

    private static void BoneDice(Figure f)
    {
        // Two dice of bone for the backgammon board, worn round at the corners, black pips.
        var pip = Palette.Ink;
        f.Zoom = 0.9f;
        Die(f, 5, 52, 28, [(0.5f, 0.5f)], [(0.25f, 0.25f), (0.75f, 0.75f)], [(0.25f, 0.25f), (0.5f, 0.5f), (0.75f, 0.75f)], pip);
        Die(f, 49, 30, 33, [(0.25f, 0.25f), (0.75f, 0.25f), (0.25f, 0.75f), (0.75f, 0.75f)],
            [(0.25f, 0.25f), (0.75f, 0.25f), (0.5f, 0.5f), (0.25f, 0.75f), (0.75f, 0.75f)], [(0.3f, 0.3f), (0.7f, 0.7f)], pip);
    }

    /// <summary>A die seen from above and in front: a front square, a top face and a right face leaning back.</summary>
    private static void Die(Figure f, float x, float y, float s, (float u, float v)[] front, (float u, float v)[] top, (float u, float v)[] side, SKColor pip)
    {
        var d = s * 0.4f;
        var frontFace = RoundRect(new SKRect(x, y + d, x + s, y + d + s), 4);
        var topFace = Polygon(P(x + 2, y + d + 1), P(x + d, y + 1), P(x + d + s - 2, y + 1), P(x + s, y + d + 1));
        var sideFace = Polygon(P(x + s - 1, y + d + 2), P(x + s + d - 2, y + 2), P(x + s + d, y + s - 2), P(x + s, y + d + s - 2));
        f.Body(Rounded(Union(frontFace, topFace, sideFace), 3), Bone);
        f.Detail(Polygon(P(x + 2, y + d), P(x + d, y + 1.5f), P(x + d + s - 2, y + 1.5f), P(x + s - 1, y + d)), Palette.Lighter(Bone, 0.4f));
        f.Detail(Polygon(P(x + s, y + d + 2), P(x + s + d - 2, y + 3), P(x + s + d - 1, y + s - 3), P(x + s, y + d + s - 3)), Palette.Darker(Bone, 0.14f));
        // Top-face points lean back by d for each unit of depth v; side-face points likewise.
        var r = s * 0.075f;
        f.Detail(Dots(front.Select(p => P(x + p.u * s, y + d + p.v * s)), r), pip);
        f.Detail(Dots(top.Select(p => P(x + p.u * s + p.v * d, y + d - p.v * d)), r * 0.75f), pip);
        f.Detail(Dots(side.Select(p => P(x + s + p.u * d, y + d - p.u * d + p.v * s)), r * 0.75f), pip);
    }

    private static void BoxedCompass(Figure f)
    {
        // A pilot's compass: a brass bowl sunk in an eight-sided wooden box, the card painted with the rose
        // of the winds, the needle red to the north.
        var box = SKColor.Parse("#D2A46C");
        f.Body(Rounded(Regular(50, 52, 42, 8, 22.5f), 3), box);
        f.Detail(Polygon(P(34, 13), P(66, 13), P(70, 18), P(30, 18)), Palette.Lighter(box, 0.25f));
        f.Detail(Ring(50, 52, 34, 3.2f), Palette.Darker(box, 0.35f));
        f.Detail(Circle(50, 52, 32.5f), Brass);
        f.Detail(Circle(50, 52, 27), Vellum);
        f.Detail(Star(50, 52, 24, 5, 8), Palette.Mix(Palette.Lapis, Vellum, 0.55f));
        f.Detail(Star(50, 52, 24, 6, 4), Palette.Lapis);
        f.Detail(Dots(OnCircle(50, 52, 29.8f, 16), 1.1f), Palette.Darker(Brass, 0.4f));
        f.Detail(Polygon(P(50, 28), P(54.5f, 52), P(45.5f, 52)), Palette.Pomegranate);
        f.Detail(Polygon(P(50, 76), P(54.5f, 52), P(45.5f, 52)), Palette.Ink);
        f.Detail(Circle(50, 52, 3), Brass);
        foreach (var p in OnCircle(50, 52, 37, 8))
            f.Detail(Circle(p.X, p.Y, 1.8f), Brass);
        f.Detail(Almond(P(34, 36), P(46, 30), 2.4f), SKColors.White.WithAlpha(150));
    }

    private static void ManuscriptOnStand(Figure f)
    {
        // A manuscript open on a rahl, the folding stand of carved wood that crosses beneath it;
        // lines of script between gilded rules on each page.
        var stand = Palette.Darker(Wood, 0.05f);
        f.Body(Polygon(P(22, 92), P(30, 92), P(74, 50), P(66, 50)), stand);
        f.Body(Polygon(P(70, 92), P(78, 92), P(34, 50), P(26, 50)), stand);
        f.Body(PathData("M50 40 C40 32 22 30 8 34 L8 68 C22 64 40 66 50 74 Z"), Vellum);
        f.Body(PathData("M50 40 C60 32 78 30 92 34 L92 68 C78 64 60 66 50 74 Z"), Vellum);
        f.Flat(PathData("M6 36 L8 34 L8 68 C22 64 40 66 50 74 C60 66 78 64 92 68 L92 34 L94 36 L94 72 C78 68 60 70 50 78 C40 70 22 68 6 72 Z"), Palette.Mix(Palette.Pomegranate, SKColor.Parse("#7A4326"), 0.5f));
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 5; i++)
            {
                var y = 42 + i * 5.2f;
                var x0 = 50 + side * 8;
                var x1 = 50 + side * 38;
                f.Line(Wave(Math.Min(x0, x1), Math.Max(x0, x1), y, 0.5f, 5), Palette.Ink, 0.9f);
            }
            f.Line(Open(P(50 + side * 6, 38), P(50 + side * 40, 36), P(50 + side * 40, 66)), Palette.Gold, 1.1f);
        }
        f.Detail(Circle(30, 60, 2.2f), Palette.Lapis);
        f.Detail(Circle(70, 60, 2.2f), Palette.Lapis);
        f.Line(Open(P(50, 40), P(50, 74)), Palette.Darker(Vellum, 0.25f), 1f);
    }

    private static void HempRope(Figure f)
    {
        // A coil of hemp rope lying in loops, its loose end tied off in a knot.
        var shade = Palette.Darker(Hemp, 0.22f);
        for (var i = 0; i < 3; i++)
        {
            var y = 72 - i * 11;
            var r = 31 - i * 2;
            f.Body(Scaled(Ring(50, y, r, 10), 1, 0.45f, 50, y), Palette.Lighter(Hemp, i * 0.06f));
            f.Detail(Many(Enumerable.Range(0, 16).Select(k =>
            {
                var a = k * MathF.Tau / 16;
                var cx = 50 + MathF.Cos(a) * r;
                var cy = y + MathF.Sin(a) * r * 0.45f;
                return Rotated(Ellipse(cx, cy, 0.9f, 3.4f), 35, cx, cy);
            })), shade);
        }
        f.Body(StrokeToFill(Smooth([P(78, 46), P(86, 36), P(80, 22), P(70, 18)], false), 6.5f), Hemp);
        f.Body(Circle(70, 17, 5.5f), Palette.Darker(Hemp, 0.08f));
        f.Flat(Petal(66, 14, 2, 12, 3, -60), Palette.Lighter(Hemp, 0.2f));
        f.Detail(Many(Enumerable.Range(0, 4).Select(k => Rotated(Ellipse(83 - k * 2, 40 - k * 6, 0.8f, 3), 35, 83 - k * 2, 40 - k * 6))), shade);
    }

    private static void Dhow(Figure f)
    {
        // A dhow: a wooden hull with a raised stern and a long bow, and a lateen sail on a raked yard.
        f.Zoom = 0.92f;
        f.Flat(RoundRect(new SKRect(47, 14, 51, 72), 1.5f), Palette.Darker(Wood, 0.15f));
        f.Flat(Rotated(RoundRect(new SKRect(16, 15, 88, 18.5f), 1.5f), 26, 52, 32), Palette.Darker(Wood, 0.1f));
        f.Body(PathData("M26 5 C40 12 62 22.5 90 36 C76 52 54 62 30 66 C30 48 28 26 26 5 Z"), Canvas);
        f.Detail(PathData("M28 42 C44 48 62 50 80 46 L77 50 C60 54 44 52 28 47 Z"), Palette.Pomegranate);
        var teak = SKColor.Parse("#B07C4C");
        f.Body(PathData("M6 64 L94 60 C88 74 78 84 60 86 L30 86 C20 84 14 78 6 64 Z"), teak);
        f.Detail(RoundRect(new SKRect(4, 64, 96, 69), 1), Palette.Darker(teak, 0.25f));
        f.Detail(Dots([P(34, 76), P(46, 77), P(58, 77), P(70, 76)], 1.6f), Palette.Lighter(teak, 0.4f));
        f.Line(Open(P(14, 78), P(84, 78)), Palette.Darker(teak, 0.3f), 1f);
        f.Detail(Almond(P(36, 24), P(62, 36), 2), SKColors.White.WithAlpha(160));
    }

    private static void PorridgeBowl(Figure f)
    {
        // A deep bowl of cream slipware with a lapis band, heaped with warm porridge.
        var slip = Palette.Mix(Palette.Parchment, SKColors.White, 0.45f);
        var porridge = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.55f);
        f.Body(Blob(50, 42, 30, 8, 0, 1f, 1.05f, 0.95f, 1.05f), porridge);
        f.Body(PathData("M12 44 L88 44 C86 68 70 82 50 82 C30 82 14 68 12 44 Z"), slip);
        f.Flat(Ellipse(50, 84, 14, 3.5f), Palette.Darker(slip, 0.25f));
        f.Detail(Ellipse(50, 44, 38, 5), Palette.Darker(slip, 0.1f));
        f.Detail(Blob(50, 41, 27, 5, 0, 1f, 1.05f, 0.95f, 1.05f), porridge);
        f.Detail(Dots([P(42, 39), P(54, 38), P(60, 41)], 1.6f), Palette.Pomegranate);
        f.Detail(RoundRect(new SKRect(12, 52, 88, 58), 0), Palette.Lapis);
        f.Detail(Many(Enumerable.Range(0, 7).Select(i => Regular(22 + i * 9.3f, 55, 2.4f, 4))), slip);
        f.Line(Wave(26, 74, 68, 1f, 4), Palette.Lapis, 1.2f);
    }
}
