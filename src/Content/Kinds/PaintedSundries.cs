using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Sundries of the story's time, in the hand of <see cref="PaintedItems"/>: a round loaf scored by
/// the baker, a china coffee cup on a brass saucer, a reading glass rimmed in brass, a paper kite
/// with a tail of bows, a carpenter's frame saw tightened with a twisted cord, and a gardener's
/// wide hat of plaited straw.
/// </summary>
internal static class PaintedSundries
{
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Boxwood = SKColor.Parse("#DDB077");
    private static readonly SKColor Iron = SKColor.Parse("#8E929A");
    private static readonly SKColor China = Palette.Mix(Palette.Parchment, SKColors.White, 0.6f);

    public static IReadOnlyList<string> Names { get; } = ["round-loaf", "china-coffee-cup", "reading-glass", "paper-kite", "frame-saw", "gardeners-straw-hat"];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "round-loaf" => RoundLoaf,
        "china-coffee-cup" => ChinaCoffeeCup,
        "reading-glass" => ReadingGlass,
        "paper-kite" => PaperKite,
        "frame-saw" => FrameSaw,
        "gardeners-straw-hat" => GardenersStrawHat,
        _ => null,
    };

    private static void RoundLoaf(Figure f)
    {
        // A round country loaf, its golden crust scored three times and dusted with flour.
        var crust = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.3f);
        f.Body(Blob(50, 58, 38, 26, 0, 1f, 1.02f, 0.98f, 1.03f, 0.97f, 1.01f), crust);
        f.Detail(Blob(50, 50, 30, 15, 0, 1f, 1.03f, 0.97f, 1.02f), Palette.Lighter(crust, 0.2f));
        foreach (var x in new[] { 34f, 50f, 66f })
        {
            f.Detail(Almond(P(x - 4, 41), P(x + 4, 65), 5f), Palette.Mix(Palette.Parchment, SKColors.White, 0.3f));
            f.Line(Open(P(x - 3, 43), P(x + 3, 63)), Palette.Darker(crust, 0.4f), 1.4f);
        }
        f.Detail(Dots(new Scatter(23).Points(new SKRect(22, 40, 78, 70), 14), 0.9f), SKColors.White.WithAlpha(170));
        f.Detail(PathData("M14 64 C24 80 76 80 86 64 C84 78 70 84 50 84 C30 84 16 78 14 64 Z"), Palette.Darker(crust, 0.2f));
    }

    private static void ChinaCoffeeCup(Figure f)
    {
        // A small china cup painted with a lapis band, on a brass saucer, a thread of steam above.
        f.Body(Ellipse(50, 78, 36, 8), Brass);
        f.Detail(Scaled(Ring(50, 78, 30, 1.4f), 1, 0.22f, 50, 78), Palette.Darker(Brass, 0.3f));
        f.Flat(Arc(74, 56, 8, -90, 190, 4), China);
        f.Body(PathData("M26 38 L74 38 C74 60 64 74 50 74 C36 74 26 60 26 38 Z"), China);
        f.Detail(Ellipse(50, 38, 24, 4.4f), Palette.Darker(China, 0.1f));
        f.Detail(Ellipse(50, 39, 20, 3), Palette.Mix(Palette.Ink, Wood, 0.4f));
        f.Detail(RoundRect(new SKRect(26, 46, 74, 53), 0), Palette.Lapis);
        f.Detail(Many(Enumerable.Range(0, 5).Select(i => Regular(32 + i * 9, 49.5f, 2.2f, 4))), China);
        f.Line(Open(P(28, 43), P(72, 43)), Palette.Gold, 1.2f);
        f.Flat(StrokeToFill(Smooth([P(48, 32), P(54, 24), P(47, 17), P(53, 9)], false), 2.6f), Palette.Mix(China, Palette.Parchment, 0.4f));
    }

    private static void ReadingGlass(Figure f)
    {
        // A reading glass: a round lens in a brass rim on a turned boxwood handle.
        f.Body(Rotated(RoundRect(new SKRect(46, 56, 54, 94), 4), -40, 50, 50), Boxwood);
        foreach (var y in new[] { 70f, 80f })
            f.Detail(Rotated(RoundRect(new SKRect(45.5f, y, 54.5f, y + 2), 0.8f), -40, 50, 50), Palette.Darker(Boxwood, 0.3f));
        f.Body(Rotated(RoundRect(new SKRect(45, 52, 55, 60), 2), -40, 50, 50), Brass);
        f.Body(Circle(38, 38, 27), Brass);
        f.Detail(Circle(38, 38, 21.5f), Palette.Mix(Palette.Turquoise, SKColors.White, 0.75f));
        f.Detail(Almond(P(24, 34), P(34, 22), 3.4f), SKColors.White.WithAlpha(220));
        f.Detail(Dots(OnCircle(38, 38, 24.2f, 18), 0.9f), Palette.Darker(Brass, 0.35f));
    }

    private static void PaperKite(Figure f)
    {
        // A kite of coloured paper on crossed reeds, a tail of paper bows and its string.
        var tl = Palette.Saffron;
        var tr = Palette.Pomegranate;
        f.Flat(StrokeToFill(Smooth([P(50, 62), P(56, 74), P(48, 84), P(56, 94)], false), 1.2f), Palette.Ink);
        foreach (var (x, y) in new[] { (54f, 74f), (49f, 84f) })
            f.Flat(Many(Petal(x, y, 0, 6, 2.6f, 60), Petal(x, y, 0, 6, 2.6f, 240)), Palette.Turquoise);
        f.Flat(StrokeToFill(Smooth([P(50, 44), P(70, 56), P(80, 76), P(92, 94)], false), 0.9f), Palette.Darker(Palette.Parchment, 0.35f));
        f.Body(Polygon(P(50, 6), P(82, 34), P(50, 64), P(18, 34)), Palette.Parchment);
        f.Detail(Polygon(P(50, 6), P(50, 34), P(18, 34)), tl);
        f.Detail(Polygon(P(50, 6), P(82, 34), P(50, 34)), tr);
        f.Detail(Polygon(P(18, 34), P(50, 34), P(50, 64)), Palette.Lapis);
        f.Detail(Polygon(P(82, 34), P(50, 34), P(50, 64)), Palette.Emerald);
        f.Detail(Rosette(50, 34, 1.5f, 8, 3, 8), Palette.Parchment);
        f.Line(Open(P(50, 7), P(50, 63)), Boxwood, 1.4f);
        f.Line(Open(P(19, 34), P(81, 34)), Boxwood, 1.4f);
    }

    private static void FrameSaw(Figure f)
    {
        // A carpenter's frame saw: a thin iron blade along the foot of a wooden frame, held taut by
        // a cord twisted with a toggle across the top.
        f.Flat(RoundRect(new SKRect(14, 72, 86, 80), 1), Iron);
        f.Flat(Many(Enumerable.Range(0, 18).Select(i => Polygon(P(14.5f + i * 4, 79), P(18.5f + i * 4, 79), P(16 + i * 4, 84)))), Iron);
        f.Body(RoundRect(new SKRect(20, 14, 28, 90), 3), Wood);
        f.Body(RoundRect(new SKRect(72, 14, 80, 90), 3), Wood);
        f.Body(RoundRect(new SKRect(24, 46, 76, 53), 2), Palette.Lighter(Wood, 0.15f));
        f.Flat(StrokeToFill(Zigzag(28, 72, 16, 22, 9), 2f), Palette.Mix(Palette.Parchment, Wood, 0.3f));
        f.Flat(Rotated(RoundRect(new SKRect(48, 8, 52, 32), 2), 20, 50, 20), Boxwood);
        f.Detail(RoundRect(new SKRect(22, 18, 23.5f, 86), 0.7f), Palette.Lighter(Wood, 0.3f));
        f.Detail(RoundRect(new SKRect(74, 18, 75.5f, 86), 0.7f), Palette.Lighter(Wood, 0.3f));
    }

    private static void GardenersStrawHat(Figure f)
    {
        // A gardener's hat of plaited straw: a wide, gently sloping brim round a low crown, tied
        // with a band of undyed cord.
        var straw = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.5f);
        f.Body(Ellipse(50, 62, 44, 17), straw);
        for (var i = 0; i < 3; i++)
            f.Detail(Scaled(Ring(50, 62, 26 + i * 6, 0.9f), 1, 0.38f, 50, 62), Palette.Darker(straw, 0.2f));
        f.Body(PathData("M30 60 C30 40 38 28 50 28 C62 28 70 40 70 60 C62 64 38 64 30 60 Z"), Palette.Lighter(straw, 0.08f));
        f.Detail(PathData("M30.5 54 C38 58 62 58 69.5 54 L70 60 C62 64 38 64 30 60 Z"), Palette.Mix(Palette.Parchment, Wood, 0.45f));
        f.Line(Zigzag(36, 64, 36, 40, 6), Palette.Darker(straw, 0.18f), 0.9f);
        f.Line(Zigzag(33, 67, 45, 49, 7), Palette.Darker(straw, 0.18f), 0.9f);
        f.Detail(Almond(P(38, 34), P(44, 30), 1.6f), SKColors.White.WithAlpha(130));
    }
}
