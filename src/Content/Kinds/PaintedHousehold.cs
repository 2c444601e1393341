using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Things of a household and a court of the story's time, in the hand of <see cref="PaintedItems"/>:
/// a brass teapot, a carved wooden spoon, a brass knife and two-tined fork, a glazed cup of milk,
/// knitted wool socks, a hand-drawn map, a stack of leather-bound books and a wooden counting frame.
/// </summary>
internal static class PaintedHousehold
{
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Copper = SKColor.Parse("#C0703A");
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Boxwood = SKColor.Parse("#DDB077");
    private static readonly SKColor Leather = SKColor.Parse("#7A4326");
    private static readonly SKColor Wool = Palette.Mix(Palette.Parchment, SKColors.White, 0.35f);
    private static readonly SKColor Madder = Palette.Mix(Palette.Pomegranate, Palette.Dusk, 0.15f);
    private static readonly SKColor Bone = SKColor.Parse("#EFE4C8");
    private static readonly SKColor Glaze = Palette.Mix(Palette.Turquoise, SKColors.White, 0.15f);

    public static IReadOnlyList<string> Names { get; } =
    [
        "brass-teapot", "wooden-spoon", "brass-knife-and-fork", "cup-of-milk", "wool-socks",
        "parchment-map", "bound-books", "counting-frame",
    ];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "brass-teapot" => BrassTeapot,
        "wooden-spoon" => WoodenSpoon,
        "brass-knife-and-fork" => KnifeAndFork,
        "cup-of-milk" => CupOfMilk,
        "wool-socks" => WoolSocks,
        "parchment-map" => ParchmentMap,
        "bound-books" => BoundBooks,
        "counting-frame" => CountingFrame,
        _ => null,
    };

    private static void BrassTeapot(Figure f)
    {
        // A hammered brass pot with a curved spout, a ring handle, a domed lid and a copper band.
        f.Flat(Arc(25, 60, 13, 95, 170, 5f), Palette.Darker(Brass, 0.15f));
        f.Body(PathData("M64 72 C76 70 80 58 86 40 L92 38 L90 45 C85 64 79 80 66 84 Z"), Brass);
        f.Body(PathData("M50 40 C70 40 78 56 76 70 C74 85 62 89 50 89 C38 89 26 85 24 70 C22 56 30 40 50 40 Z"), Brass);
        f.Flat(Ellipse(50, 90, 15, 3.5f), Palette.Darker(Brass, 0.25f));
        f.Body(RoundRect(new SKRect(34, 38, 66, 43), 2), Palette.Darker(Brass, 0.1f));
        f.Body(PathData("M37 39 C37 26 63 26 63 39 Z"), Palette.Lighter(Brass, 0.1f));
        f.Body(Union(RoundRect(new SKRect(48, 20, 52, 28), 1), Circle(50, 19, 4)), Copper);
        f.Detail(Dots(new Scatter(17).Points(new SKRect(30, 48, 70, 84), 16), 1.5f), Palette.Lighter(Brass, 0.25f));
        f.Detail(RoundRect(new SKRect(24, 60, 76, 66), 0), Copper);
        f.Line(Zigzag(26, 74, 61, 65, 8), Palette.Lighter(Copper, 0.4f), 1f);
        f.Detail(Rosette(50, 76, 1.5f, 6, 2.2f, 6), Palette.Darker(Brass, 0.35f));
        f.Detail(Almond(P(32, 50), P(30, 78), 3), SKColors.White.WithAlpha(120));
        f.Detail(Almond(P(44, 30), P(54, 29), 1.6f), SKColors.White.WithAlpha(140));
    }

    private static void WoodenSpoon(Figure f)
    {
        // A spoon carved from one piece of boxwood, a band of notches cut round the handle.
        const float turn = 32f;
        f.Body(Rotated(Ellipse(50, 24, 14, 19), turn, 50, 52), Boxwood);
        f.Body(Rotated(PathData("M46.5 40 L53.5 40 L55.5 88 C55.5 94 44.5 94 44.5 88 Z"), turn, 50, 52), Boxwood);
        f.Detail(Rotated(Ellipse(50, 23, 9.5f, 14), turn, 50, 52), Palette.Darker(Boxwood, 0.2f));
        f.Detail(Rotated(Almond(P(46, 14), P(46, 30), 2.4f), turn, 50, 52), Palette.Lighter(Boxwood, 0.35f));
        foreach (var y in new[] { 66f, 70f, 74f })
            f.Detail(Rotated(RoundRect(new SKRect(44, y, 56, y + 1.4f), 0.5f), turn, 50, 52), Palette.Darker(Boxwood, 0.4f));
        f.Detail(Rotated(Circle(50, 86, 2), turn, 50, 52), Palette.Darker(Boxwood, 0.4f));
    }

    private static void KnifeAndFork(Figure f)
    {
        // A brass knife and a brass fork of two long tines crossed, each on a boxwood haft.
        const float lean = 26f;
        f.Body(Rotated(PathData("M44.5 52 L44.5 17 C44.5 10 50 6 55.5 8 L55.5 52 Z"), -lean, 50, 52), Brass);
        f.Detail(Rotated(Almond(P(48, 14), P(48, 48), 1.6f), -lean, 50, 52), SKColors.White.WithAlpha(130));
        Haft(f, -lean);
        var fork = Union(
            RoundRect(new SKRect(43.5f, 8, 48, 40), 2),
            RoundRect(new SKRect(52, 8, 56.5f, 40), 2),
            PathData("M43.5 34 L56.5 34 C56.5 42 53 44 52 46 L52 52 L48 52 L48 46 C47 44 43.5 42 43.5 34 Z"));
        f.Body(Rotated(fork, lean, 50, 52), Brass);
        Haft(f, lean);
    }

    private static void Haft(Figure f, float turn)
    {
        f.Body(Rotated(RoundRect(new SKRect(45, 55, 55, 93), 4), turn, 50, 52), Boxwood);
        f.Flat(Rotated(RoundRect(new SKRect(43.5f, 50, 56.5f, 57), 2), turn, 50, 52), Palette.Darker(Brass, 0.15f));
        f.Detail(Rotated(Dots([P(50, 66), P(50, 82)], 1.7f), turn, 50, 52), Brass);
        f.Detail(Rotated(RoundRect(new SKRect(46.5f, 59, 48, 89), 0.8f), turn, 50, 52), Palette.Lighter(Boxwood, 0.3f));
    }

    private static void CupOfMilk(Figure f)
    {
        // A glazed clay cup full to the brim with milk, a drop running over its lip.
        var milk = Palette.Mix(SKColors.White, Palette.Parchment, 0.25f);
        f.Body(PathData("M22 34 L78 34 L72 80 C70 86 30 86 28 80 Z"), Glaze);
        f.Flat(Ellipse(50, 87, 14, 3.5f), KindColours.Clay);
        f.Flat(Ellipse(50, 34, 29, 6.5f), Palette.Lighter(Glaze, 0.2f));
        f.Detail(Ellipse(50, 34, 25, 4.6f), milk);
        f.Detail(PathData("M30 33 C31 38 31 44 29.5 47 C28 50 25 49 25.5 46 C26 42 27 38 26 34 Z"), milk);
        f.Detail(RoundRect(new SKRect(20, 52, 80, 60), 0), Palette.Lapis);
        f.Detail(Dots(Enumerable.Range(0, 7).Select(i => P(28 + i * 7.4f, 56)), 1.5f), Palette.Lighter(Glaze, 0.55f));
        f.Line(Wave(30, 70, 70, 1.2f, 4), Palette.Lapis, 1.3f);
        f.Detail(Almond(P(34, 40), P(35, 74), 2.6f), SKColors.White.WithAlpha(110));
        f.Detail(Almond(P(40, 32.5f), P(54, 32), 1.3f), SKColors.White);
    }

    private static void WoolSocks(Figure f)
    {
        // A pair of knitted jurab, one behind the other: cream wool banded in madder and lapis,
        // a row of lozenges round the leg, and red heels and toes.
        Sock(f, 36, 6);
        Sock(f, 14, 14);
    }

    private static void Sock(Figure f, float x, float y)
    {
        var leg = new SKRect(x + 16, y, x + 40, y + 52);
        f.Body(PathData($"M{leg.Left} {y} L{leg.Right} {y} L{leg.Right} {y + 58} C{leg.Right} {y + 72} {x + 32} {y + 78} {x + 18} {y + 78} L{x + 8} {y + 78} C{x - 2} {y + 78} {x - 2} {y + 62} {x + 8} {y + 62} L{leg.Left} {y + 62} Z"), Wool);
        f.Detail(RoundRect(new SKRect(leg.Left, y, leg.Right, y + 8), 0), Palette.Lapis);
        f.Detail(RoundRect(new SKRect(leg.Left, y + 13, leg.Right, y + 29), 0), Madder);
        f.Detail(Many(Enumerable.Range(0, 3).Select(i => Regular(leg.Left + 4 + i * 8, y + 21, 4.2f, 4))), Wool);
        f.Detail(Many(Enumerable.Range(0, 3).Select(i => Circle(leg.Left + 4 + i * 8, y + 21, 1.3f))), Palette.Lapis);
        f.Line(Zigzag(leg.Left, leg.Right, y + 33, y + 37, 4), Palette.Lapis, 1.4f);
        f.Line(Zigzag(leg.Left, leg.Right, y + 43, y + 47, 4), Madder, 1.4f);
        f.Detail(PathData($"M{leg.Right} {y + 56} C{leg.Right} {y + 72} {x + 32} {y + 78} {x + 24} {y + 78} C{x + 26} {y + 70} {x + 30} {y + 62} {leg.Right} {y + 56} Z"), Madder);
        f.Detail(PathData($"M{x + 10} {y + 62} C{x + 2} {y + 62} {x - 2} {y + 78} {x + 10} {y + 78} C{x + 13} {y + 74} {x + 13} {y + 66} {x + 10} {y + 62} Z"), Madder);
    }

    private static void ParchmentMap(Figure f)
    {
        // A map drawn by hand on a sheet of vellum: a coast and its sea, mountains, a river,
        // a dotted road to a red mark, and a rose of the winds in the corner.
        var vellum = Palette.Mix(Palette.Parchment, Palette.Saffron, 0.18f);
        var ink = Palette.Mix(Palette.Ink, Leather, 0.3f);
        var sheet = PathData("M10 22 C30 18 60 22 88 16 C86 36 90 60 88 82 C62 86 36 80 14 86 C16 66 12 42 10 22 Z");
        f.Body(sheet, vellum);
        f.Flat(PathData("M88 16 C82 22 80 28 84 32 C86 28 88 22 88 16 Z"), Palette.Darker(vellum, 0.2f));
        f.Detail(PathData("M10 22 C22 21 30 20 38 21 C34 32 40 40 32 50 C26 58 30 70 22 76 C20 80 16 82 14 86 C16 66 12 42 10 22 Z"),
            Palette.Mix(Palette.Turquoise, vellum, 0.45f));
        f.Line(Smooth([P(38, 21), P(35, 32), P(39, 40), P(32, 50), P(28, 62), P(24, 74), P(16, 84)], false), ink, 1.4f);
        f.Line(Wave(14, 26, 34, 0.8f, 2), Palette.Darker(Palette.Turquoise, 0.2f), 1f);
        f.Line(Wave(16, 28, 58, 0.8f, 2), Palette.Darker(Palette.Turquoise, 0.2f), 1f);
        foreach (var (mx, my) in new[] { (52f, 34f), (61f, 30f), (70f, 36f) })
        {
            f.Detail(Polygon(P(mx - 6, my + 5), P(mx, my - 5), P(mx + 6, my + 5)), Palette.Mix(Leather, vellum, 0.35f));
            f.Line(Open(P(mx - 6, my + 5), P(mx, my - 5), P(mx + 6, my + 5)), ink, 1.1f);
        }
        f.Line(Smooth([P(62, 42), P(56, 52), P(46, 56), P(38, 64), P(34, 60)], false), Palette.Lapis, 1.4f);
        f.Detail(Dots([P(44, 74), P(50, 72), P(56, 70), P(62, 66), P(68, 62), P(72, 56)], 1.1f), Palette.Pomegranate);
        f.Line(Open(P(72, 48), P(78, 54)), Palette.Pomegranate, 1.8f);
        f.Line(Open(P(78, 48), P(72, 54)), Palette.Pomegranate, 1.8f);
        f.Detail(Star(76, 72, 7, 2, 4), ink);
        f.Detail(Circle(76, 72, 1.4f), vellum);
        f.Detail(PathData("M14 86 C36 80 62 86 88 82 L88 79 C62 83 36 77 14 83 Z"), Palette.Darker(vellum, 0.12f));
    }

    private static void BoundBooks(Figure f)
    {
        // Three manuscripts lying in a pile, bound in leather with tooled gold: two show their
        // spines, the middle one its edge of pages between the boards.
        var oxblood = Palette.Mix(Palette.Pomegranate, Leather, 0.45f);
        var olive = Palette.Mix(KindColours.Olive, Leather, 0.35f);
        Spine(f, new SKRect(12, 70, 88, 88), Leather);
        var middle = new SKRect(18, 53, 84, 70);
        f.Body(RoundRect(middle, 2.5f), oxblood);
        f.Detail(RoundRect(new SKRect(middle.Left + 8, middle.Top + 3, middle.Right - 2, middle.Bottom - 3), 1), Bone);
        foreach (var dy in new[] { 6.5f, 9f, 11.5f })
            f.Line(Open(P(middle.Left + 10, middle.Top + dy), P(middle.Right - 4, middle.Top + dy)), Palette.Darker(Bone, 0.18f), 0.7f);
        f.Detail(Circle(middle.Left + 4, middle.MidY, 1.6f), Palette.Gold);
        f.Flat(Rotated(RoundRect(new SKRect(16, 36, 78, 53), 2.5f), -4, 47, 45), olive);
        f.Detail(Rotated(Almond(P(36, 44.5f), P(58, 44.5f), 5), -4, 47, 45), Palette.Gold);
        f.Detail(Rotated(Almond(P(41, 44.5f), P(53, 44.5f), 2.4f), -4, 47, 45), olive);
        foreach (var x in new[] { 24f, 70f })
            f.Detail(Rotated(RoundRect(new SKRect(x, 36, x + 2, 53), 0), -4, 47, 45), Palette.Gold);
        // A cord tied round the top book keeps its loose leaves in.
        f.Flat(Rotated(PathData("M64 34 C66 26 72 24 74 28 C72 30 68 30 66 35 Z"), -4, 47, 45), Palette.Pomegranate);
    }

    private static void Spine(Figure f, SKRect r, SKColor leather)
    {
        f.Body(RoundRect(r, 3), leather);
        f.Detail(Almond(P(r.MidX - 12, r.MidY), P(r.MidX + 12, r.MidY), 5), Palette.Gold);
        f.Detail(Rosette(r.MidX, r.MidY, 0.8f, 3.4f, 1.2f, 4), leather);
        foreach (var x in new[] { r.Left + 6, r.Left + 9, r.Right - 9, r.Right - 6 })
            f.Detail(RoundRect(new SKRect(x, r.Top, x + 1.4f, r.Bottom), 0), Palette.Gold);
    }

    private static void CountingFrame(Figure f)
    {
        // A merchant's counting frame: a boxwood frame, five brass rods, beads of bone pushed to
        // either side as a sum stands, a dark bead marking where each row's count begins.
        var frame = Boxwood;
        f.Body(Cut(RoundRect(new SKRect(10, 16, 90, 84), 4), RoundRect(new SKRect(17, 23, 83, 77), 1.5f)), frame);
        int[] left = [3, 1, 4, 2, 0];
        for (var row = 0; row < 5; row++)
        {
            var y = 28.5f + row * 10.8f;
            f.Flat(RoundRect(new SKRect(16, y - 1.1f, 84, y + 1.1f), 0.5f), Palette.Darker(Brass, 0.1f));
            for (var i = 0; i < 6; i++)
            {
                var x = i < left[row] ? 22 + i * 6.2f : 78 - (5 - i) * 6.2f;
                f.Body(Ellipse(x, y, 3.1f, 4.1f), i == left[row] ? Palette.Darker(Wood, 0.2f) : Bone);
            }
        }
        foreach (var (cx, cy) in new[] { (13.5f, 19.5f), (86.5f, 19.5f), (13.5f, 80.5f), (86.5f, 80.5f) })
            f.Detail(Circle(cx, cy, 2.2f), Brass);
        f.Detail(RoundRect(new SKRect(12, 17.5f, 88, 19), 0.8f), Palette.Lighter(frame, 0.3f));
    }
}
