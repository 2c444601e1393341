using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Things a smith lays or forges and a court keeps, in the hand of <see cref="PaintedItems"/>: a
/// square fired brick, a gold ring set with a turquoise, a round shield of hide-covered wood with
/// an iron boss, a miniature of a garden in a gilded frame, and a courtyard's stone fountain.
/// </summary>
internal static class PaintedTreasures
{
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Iron = SKColor.Parse("#7A7E88");

    public static IReadOnlyList<string> Names { get; } = ["fired-brick", "turquoise-ring", "round-shield", "garden-miniature", "stone-fountain"];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "fired-brick" => FiredBrick,
        "turquoise-ring" => TurquoiseRing,
        "round-shield" => RoundShield,
        "garden-miniature" => GardenMiniature,
        "stone-fountain" => StoneFountain,
        _ => null,
    };

    private static void FiredBrick(Figure f)
    {
        // A square brick of fired clay seen from above and in front, stamped with the kiln's mark,
        // its edges a little worn.
        var clay = Palette.Mix(KindColours.Clay, Palette.Parchment, 0.2f);
        f.Body(Rounded(Polygon(P(10, 50), P(34, 30), P(90, 30), P(90, 54), P(66, 76), P(10, 76)), 3), clay);
        f.Detail(Polygon(P(10, 50), P(34, 30), P(90, 30), P(66, 50)), Palette.Lighter(clay, 0.18f));
        f.Detail(Polygon(P(66, 50), P(90, 30), P(90, 54), P(66, 76)), Palette.Darker(clay, 0.18f));
        f.Detail(Scaled(Ring(50, 40, 8, 1.4f), 1, 0.5f, 50, 40), Palette.Darker(clay, 0.25f));
        f.Detail(Scaled(Regular(50, 40, 3.4f, 4), 1, 0.5f, 50, 40), Palette.Darker(clay, 0.25f));
        f.Detail(Dots(new Scatter(31).Points(new SKRect(14, 54, 62, 72), 9), 0.9f), Palette.Darker(clay, 0.2f));
    }

    private static void TurquoiseRing(Figure f)
    {
        // A gold band, its bezel set with a domed turquoise, seen standing a little turned.
        f.Body(Cut(Ellipse(50, 60, 30, 28), Ellipse(50, 62, 21, 19)), Palette.Gold);
        f.Body(RoundRect(new SKRect(34, 20, 66, 40), 6), Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f));
        f.Body(Ellipse(50, 26, 13, 10), Palette.Turquoise);
        f.Detail(Almond(P(43, 22), P(51, 19), 2.2f), SKColors.White.WithAlpha(200));
        f.Detail(Dots([P(37, 30), P(63, 30), P(40, 37), P(60, 37)], 1.4f), Palette.Darker(Palette.Gold, 0.3f));
        f.Detail(Almond(P(26, 56), P(32, 76), 2), SKColors.White.WithAlpha(150));
    }

    private static void RoundShield(Figure f)
    {
        // A sipar: a round shield of wood faced with painted hide, an iron rim and a domed boss.
        var hide = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.2f);
        f.Body(Circle(50, 50, 40), Iron);
        f.Detail(Circle(50, 50, 35), hide);
        f.Detail(Star(50, 50, 33, 14, 8), Palette.Mix(Palette.Saffron, Palette.Parchment, 0.25f));
        f.Detail(Star(50, 50, 24, 11, 8, 22.5f), Palette.Lapis);
        f.Detail(Dots(OnCircle(50, 50, 37.5f, 16), 1.3f), Palette.Lighter(Iron, 0.45f));
        f.Body(Circle(50, 50, 9), Palette.Lighter(Iron, 0.15f));
        f.Detail(Almond(P(45, 45), P(50, 43), 1.6f), SKColors.White.WithAlpha(190));
        f.Detail(Almond(P(20, 40), P(34, 20), 2.6f), SKColors.White.WithAlpha(90));
    }

    private static void GardenMiniature(Figure f)
    {
        // A miniature in a gilded frame: a cypress and a flowering tree by a pool, on a gold sky.
        var gold = Palette.Mix(Palette.Gold, Palette.Saffron, 0.3f);
        f.Body(RoundRect(new SKRect(14, 10, 86, 90), 3), gold);
        f.Detail(RoundRect(new SKRect(21, 17, 79, 83), 1), Palette.Mix(Palette.Saffron, Palette.Parchment, 0.55f));
        f.Detail(PathData("M21 60 C36 56 62 58 79 62 L79 83 L21 83 Z"), Palette.Mix(Palette.Emerald, Palette.Saffron, 0.25f));
        f.Detail(Ellipse(50, 72, 16, 4.5f), Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.2f));
        f.Detail(Almond(P(36, 24), P(36, 64), 6.5f), Palette.Mix(Palette.Emerald, Palette.Lapis, 0.35f));
        f.Detail(RoundRect(new SKRect(62.5f, 46, 65.5f, 64), 1), Wood);
        f.Detail(Circle(64, 40, 10), Palette.Mix(Palette.Emerald, Palette.Saffron, 0.35f));
        f.Detail(Dots([P(59, 36), P(66, 34), P(70, 42), P(61, 44), P(67, 46)], 1.8f), Palette.Lighter(Palette.Pomegranate, 0.3f));
        f.Line(Open(P(21.5f, 17.5f), P(78.5f, 17.5f), P(78.5f, 82.5f), P(21.5f, 82.5f), P(21.5f, 17.5f)), Palette.Darker(gold, 0.35f), 1.2f);
        f.Detail(Dots([P(17.5f, 14), P(82.5f, 14), P(17.5f, 86), P(82.5f, 86)], 1.6f), Palette.Darker(gold, 0.3f));
    }

    private static void StoneFountain(Figure f)
    {
        // A courtyard fountain: a scalloped basin of pale stone on a low foot, tiled turquoise
        // within, and one jet that rises and falls back in two arcs.
        var stone = Palette.Mix(Palette.Parchment, SKColors.White, 0.15f);
        var water = Palette.Mix(Palette.Turquoise, SKColors.White, 0.55f);
        f.Flat(StrokeToFill(Smooth([P(50, 52), P(50, 18), P(40, 14), P(30, 30), P(28, 46)], false), 2.6f), water);
        f.Flat(StrokeToFill(Smooth([P(50, 18), P(60, 14), P(70, 30), P(72, 46)], false), 2.6f), water);
        f.Body(RoundRect(new SKRect(38, 72, 62, 88), 3), Palette.Darker(stone, 0.12f));
        f.Body(Ellipse(50, 90, 20, 4), Palette.Darker(stone, 0.2f));
        f.Body(PathData("M10 54 C10 52 12 50 14 50 L86 50 C88 50 90 52 90 54 C88 66 72 76 50 76 C28 76 12 66 10 54 Z"), stone);
        f.Detail(Ellipse(50, 54, 36, 6.5f), Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.25f));
        f.Detail(Ellipse(50, 55, 30, 4), water);
        f.Detail(Many(Enumerable.Range(0, 7).Select(i => Circle(18 + i * 10.7f, 62 + (i is 0 or 6 ? -2 : 0), 3))), Palette.Darker(stone, 0.15f));
        f.Detail(Dots([P(28, 46), P(72, 46), P(50, 50)], 1.6f), SKColors.White);
    }
}
