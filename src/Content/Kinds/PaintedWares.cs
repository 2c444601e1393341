/*
 * Paints household, ship and workshop objects as layered vector shapes, one private builder for
 * each picture name. Names lists the keys and Builder turns a key into a delegate; nothing is
 * drawn until a caller invokes that delegate with a Figure. A builder adds shapes to the Figure in
 * coordinates roughly 100 units square, with y growing downwards, and works from the back parts to
 * the front ones, so the order of its calls is part of the picture. Clog and Gauntlet each place
 * one half of a pair for the builders that call them. The shared state is a handful of read-only
 * material colours, so the builders do not depend on one another.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// More findable things of the story's time, in the same hand as <see cref="PaintedItems"/>:
/// what a bathhouse keeps (a rosewater sprinkler, a copper bowl, a scrubbing mitt, clogs, kohl,
/// henna, pumice, a loofah, a wooden comb), what a merchant's ship carries (a net, pearls,
/// dates, a waterskin, spice, a harpoon), what a smith forges (a chisel, nails, a helmet, a
/// spear, a stirrup, a ruler and a set square of boxwood, a screw clamp, a padlock, leather
/// gloves), a seahorse, a staved bucket, a brass
/// spyglass, a glass jar, an alchemist's retort, a rowing boat, a letter under a wax seal, an iron key, a kamancheh, and the court's purse, star of honour and reed pen.
/// </summary>
internal static class PaintedWares
{
    /// <summary>
    /// Brass is mixed from two palette colours and follows any change to them, while the materials
    /// below it are fixed values. A change to any of these fields shows in several pictures at
    /// once.
    /// </summary>
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Copper = SKColor.Parse("#C0703A");
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Leather = SKColor.Parse("#7A4326");
    private static readonly SKColor Iron = SKColor.Parse("#6A6E78");
    private static readonly SKColor Burlap = SKColor.Parse("#C8A46A");

    /// <summary>
    /// These keys are kept by hand in step with the arms of Builder. A key listed here without an
    /// arm would yield null from Builder, and an arm without a key here would work but go unlisted.
    /// Matching is exact, so case and hyphens count.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "rosewater-sprinkler", "bath-bowl", "bath-mitt", "wooden-clogs", "kohl-vial", "henna-dish", "pumice-stone",
        "fishing-net", "pearl-necklace", "dates", "waterskin", "spice-sack", "harpoon",
        "chisel", "nails", "helmet", "spear", "stirrup", "seahorse",
        "comb", "loofah", "money-bag", "medal", "reed-pen",
        "wooden-ruler", "wooden-set-square", "spyglass", "wooden-bucket", "glass-jar",
        "screw-clamp", "iron-padlock", "leather-gloves", "glass-retort", "rowing-boat", "sealed-letter",
        "iron-key", "kamancheh",
    ];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "rosewater-sprinkler" => RosewaterSprinkler,
        "bath-bowl" => BathBowl,
        "bath-mitt" => BathMitt,
        "wooden-clogs" => WoodenClogs,
        "kohl-vial" => KohlVial,
        "henna-dish" => HennaDish,
        "pumice-stone" => PumiceStone,
        "fishing-net" => FishingNet,
        "pearl-necklace" => PearlNecklace,
        "dates" => Dates,
        "waterskin" => Waterskin,
        "spice-sack" => SpiceSack,
        "harpoon" => Harpoon,
        "chisel" => Chisel,
        "nails" => Nails,
        "helmet" => Helmet,
        "spear" => Spear,
        "stirrup" => Stirrup,
        "seahorse" => Seahorse,
        "comb" => Comb,
        "loofah" => Loofah,
        "money-bag" => MoneyBag,
        "medal" => Medal,
        "reed-pen" => ReedPen,
        "wooden-ruler" => WoodenRuler,
        "wooden-set-square" => WoodenSetSquare,
        "spyglass" => Spyglass,
        "wooden-bucket" => WoodenBucket,
        "glass-jar" => GlassJar,
        "screw-clamp" => ScrewClamp,
        "iron-padlock" => IronPadlock,
        "leather-gloves" => LeatherGloves,
        "glass-retort" => GlassRetort,
        "rowing-boat" => RowingBoat,
        "sealed-letter" => SealedLetter,
        "iron-key" => IronKey,
        "kamancheh" => Kamancheh,
        _ => null,
    };

    private static void RosewaterSprinkler(Figure f)
    {
        // A golab-pash: a round glass belly of rose water, a long neck and a pierced cap.
        var glass = Palette.Mix(Palette.Turquoise, SKColors.White, 0.55f);
        // Zoom is set before the first shape is added, as in the other builders here that change
        // it. Keep it ahead of the drawing calls.
        f.Zoom = 0.9f;
        // The neck runs down to y 50 while the belly starts at y 44. The belly is added
        // afterwards, so the six units of overlap leave no gap at the joint.
        f.Flat(PathData("M45 14 L55 14 L56 50 L44 50 Z"), glass);
        f.Body(PathData("M50 44 C70 44 80 62 74 76 C68 90 32 90 26 76 C20 62 30 44 50 44 Z"), glass);
        f.Body(PathData("M41 10 C41 2 59 2 59 10 L55 17 L45 17 Z"), Palette.Lighter(Brass, 0.1f));
        f.Flat(Ellipse(50, 90, 13, 3.5f), Palette.Darker(Brass, 0.1f));
        // The rose water is a separate shape inside the belly: its upper edge bows up from y 70 at
        // the sides, and its lower edge stays above the belly's own bottom. If the belly's outline
        // changes, this one must be reshaped with it.
        f.Detail(PathData("M27 70 C36 64 64 64 73 70 C70 86 30 86 27 70 Z"), Palette.Mix(Palette.Pomegranate, SKColors.White, 0.45f));
        f.Detail(Rosette(50, 62, 3, 11, 4, 6), Palette.Pomegranate);
        f.Detail(Dots([P(46, 8), P(50, 6), P(54, 8)], 1.2f), Palette.Darker(Brass, 0.5f));
        f.Detail(Almond(P(33, 54), P(31, 72), 4), SKColors.White.WithAlpha(150));
    }

    private static void BathBowl(Figure f)
    {
        // A tas: a deep copper bowl with an engraved band, for pouring water over the head.
        f.Flat(Ellipse(50, 42, 36, 8), Palette.Lighter(Copper, 0.2f));
        // The top edge runs from x 14 to 86, the same span as the rim ellipse added before it (50
        // plus or minus 36). The two must keep the same width, or the rim will stick out from the
        // wall or fall short of it.
        f.Body(PathData("M14 42 L86 42 C84 68 70 82 50 82 C30 82 16 68 14 42 Z"), Copper);
        f.Flat(Ellipse(50, 84, 13, 3.5f), Palette.Darker(Copper, 0.2f));
        // The opening is rebuilt over the copper in two steps: a dark ellipse for the inner wall,
        // then a smaller one for the water. Their half-widths go 36 for the rim, 31, then 26,
        // which leaves an even ring of 5 units at each side.
        f.Detail(Ellipse(50, 42, 31, 5.5f), Palette.Darker(Copper, 0.4f));
        f.Detail(Ellipse(50, 43, 26, 3.5f), Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.2f));
        // The zigzag keeps to y 54 to 62, between the two engraved lines at y 50 and y 66, so
        // there is a margin of 4 units above and below it.
        f.Line(Zigzag(20, 80, 54, 62, 8), Palette.Lighter(Copper, 0.45f), 1.4f);
        f.Line(Open(P(19, 50), P(81, 50)), Palette.Darker(Copper, 0.3f), 1.2f);
        f.Line(Open(P(22, 66), P(78, 66)), Palette.Darker(Copper, 0.3f), 1.2f);
    }

    private static void BathMitt(Figure f)
    {
        // A kiseh: a rough woven mitt with a drawstring at its mouth.
        var cloth = Palette.Mix(Palette.Parchment, Leather, 0.3f);
        // The cord loop comes before the mitt, whose mouth starts at y 20, so the loop's lower end
        // is tucked behind the cloth.
        f.Flat(PathData("M36 22 C30 12 22 12 20 18 L23 20 C25 16 30 16 33 23 Z"), Palette.Pomegranate);
        f.Body(PathData("M34 20 L66 20 L75 70 C77 90 23 90 25 70 Z"), cloth);
        f.Detail(RoundRect(new SKRect(24, 20, 76, 29), 0), Palette.Darker(cloth, 0.2f));
        f.Line(Wave(30, 70, 25, 1.2f, 5), Palette.Pomegranate, 1.4f);
        // Twenty dots fall in five rows of four. Integer division i / 4 gives the row, i % 4 the
        // column, and odd rows move 4 units right to make a staggered weave. For i = 5 the row is
        // 1 and the column 1, giving x = 35 + 9 + 4 = 48 and y = 38 + 9 = 47. With floating-point
        // division the rows would smear into a slope.
        f.Detail(Dots(Enumerable.Range(0, 20).Select(i => P(35 + i % 4 * 9 + i / 4 % 2 * 4, 38 + i / 4 * 9)), 1.6f), Palette.Darker(cloth, 0.3f));
    }

    private static void WoodenClogs(Figure f)
    {
        // A pair of bath clogs on tall stilts, one behind the other, with leather straps.
        Clog(f, 12, 52);
        // The nearer clog must come second: its sole spans x 40 to 86 and y 64 to 72, which
        // crosses the first clog's front stilt at x 45 to 53, y 59 to 74.
        Clog(f, 40, 64);
    }

    /// <summary>
    /// Draws one clog with (x, y) as the top left corner of its sole. Every part is an offset from
    /// that point, so both clogs of the pair have the same shape. The whole takes 46 units across
    /// and reaches 22 units below y, with the strap rising above it.
    /// </summary>
    private static void Clog(Figure f, float x, float y)
    {
        // The strap is a half circle over the top of the sole, with its ends at x + 10 and x + 34.
        // It is added first, so the sole covers the flat cut ends.
        f.Flat(Arc(x + 22, y, 12, 180, 180, 6f, SKStrokeCap.Butt), Leather);
        f.Body(RoundRect(new SKRect(x, y, x + 46, y + 8), 3), Wood);
        // Each stilt starts at y + 7, one unit above the sole's lower edge at y + 8, so that the
        // rounded corners leave no gap between them.
        f.Flat(RoundRect(new SKRect(x + 5, y + 7, x + 13, y + 22), 2), Palette.Darker(Wood, 0.15f));
        f.Flat(RoundRect(new SKRect(x + 33, y + 7, x + 41, y + 22), 2), Palette.Darker(Wood, 0.15f));
        f.Detail(RoundRect(new SKRect(x + 2, y + 2, x + 44, y + 3.5f), 1), Palette.Lighter(Wood, 0.35f));
    }

    private static void KohlVial(Figure f)
    {
        // A sormeh-dan: a little brass flask with a pointed stopper and the thin stick beside it.
        f.Flat(Rotated(RoundRect(new SKRect(66, 14, 70, 78), 2), 12, 68, 46), Palette.Lighter(Iron, 0.2f));
        // This collar, y 20 to 34, bridges flask and stopper: the flask begins at y 30 and the
        // stopper's base lies at y 22. Both are added later and overlap its ends.
        f.Flat(RoundRect(new SKRect(44, 20, 56, 34), 2), Palette.Darker(Brass, 0.2f));
        f.Body(PathData("M50 30 C64 30 68 52 66 68 C64 86 36 86 34 68 C32 52 36 30 50 30 Z"), Brass);
        f.Body(Polygon(P(43, 22), P(57, 22), P(50, 4)), Brass);
        // The turquoise disc, the ring of lapis dots and the ink centre share the centre (50, 60),
        // with radii 8, 12.5 and 3. Move all three together, and keep the ink last because it is
        // the smallest.
        f.Detail(Circle(50, 60, 8), Palette.Turquoise);
        f.Detail(Dots(OnCircle(50, 60, 12.5f, 10), 1.5f), Palette.Lapis);
        f.Detail(Circle(50, 60, 3), Palette.Ink);
    }

    private static void HennaDish(Figure f)
    {
        // A glazed dish heaped with henna paste and a little wooden stirrer.
        var glaze = Palette.Mix(Palette.Turquoise, SKColors.White, 0.25f);
        var henna = SKColor.Parse("#C0642A");
        f.Flat(Rotated(RoundRect(new SKRect(66, 20, 71, 56), 2), 28, 68, 38), Wood);
        f.Flat(Ellipse(50, 56, 38, 9), Palette.Lighter(glaze, 0.25f));
        // The heap is centred at y 52 and reaches below the rim at y 56. The dish is added after
        // it and hides that lower part, so the paste seems to sit inside.
        f.Body(Blob(50, 52, 24, 11, 0, 1f, 1.1f, 0.92f, 1.05f), henna);
        f.Body(PathData("M12 56 L88 56 C84 72 68 80 50 80 C32 80 16 72 12 56 Z"), glaze);
        f.Detail(Blob(44, 49, 8, 3, 0, 1f, 1.1f, 0.9f), Palette.Lighter(henna, 0.35f));
        f.Line(Wave(22, 78, 66, 1.6f, 5), Palette.Lapis, 1.6f);
    }

    private static void PumiceStone(Figure f)
    {
        var stone = SKColor.Parse("#A9A49A");
        f.Body(Blob(50, 56, 34, 22, -10, 1f, 0.92f, 1.06f, 0.96f, 1.04f), stone);
        // The pores are placed by hand in two sizes, larger ones here and smaller ones next, so
        // the picture is the same each time it is painted. They have to stay within the stone,
        // which reaches about 34 units to either side of x 50.
        f.Detail(Dots([P(34, 50), P(46, 44), P(60, 48), P(70, 56), P(40, 62), P(54, 60), P(64, 68), P(30, 60), P(48, 72)], 2.6f), Palette.Darker(stone, 0.35f));
        f.Detail(Dots([P(40, 52), P(52, 52), P(58, 40), P(66, 62), P(36, 70), P(56, 70)], 1.4f), Palette.Darker(stone, 0.3f));
        f.Detail(Almond(P(28, 46), P(44, 38), 4), Palette.Lighter(stone, 0.4f));
    }

    private static void FishingNet(Figure f)
    {
        // A net heaped up to dry, cork floats along its edge.
        var cord = SKColor.Parse("#C9B48A");
        f.Body(Blob(50, 60, 38, 26, 0, 1f, 1.05f, 0.95f, 1.02f, 0.98f), Palette.Darker(cord, 0.45f));
        // Each pass lays two cords that lean opposite ways and cross halfway at x = 18 + 12i, y =
        // 61. A cord moves 24 units sideways, two steps of the loop, so it also crosses its
        // neighbours' cords and closes the diamonds of the mesh.
        for (var i = 0; i < 8; i++)
        {
            f.Line(Open(P(6 + i * 12, 30), P(30 + i * 12, 92)), cord, 1.4f);
            f.Line(Open(P(30 + i * 12, 30), P(6 + i * 12, 92)), cord, 1.4f);
        }
        // The floats follow the mesh so that they lie on top of the cords, and their heights trace
        // the upper curve of the heap.
        foreach (var p in new[] { P(20, 44), P(36, 36), P(54, 34), P(72, 38), P(84, 50) })
            f.Flat(Ellipse(p.X, p.Y, 6, 4), Palette.Saffron);
    }

    private static void PearlNecklace(Figure f)
    {
        var pearl = Palette.Mix(Palette.Parchment, SKColors.White, 0.6f);
        // Spaces 22 points evenly round an ellipse, starting at 90 degrees, which is the bottom
        // because y grows downwards. Point 0 is (50, 76) and point 11 is (50, 16). The division
        // uses 22f because an integer division would give 0 for every i. ToList keeps the points,
        // since they are read twice below.
        var beads = Enumerable.Range(0, 22).Select(i =>
        {
            var a = (i / 22f * 360f + 90f) * MathF.PI / 180f;
            return P(50 + 32 * MathF.Cos(a), 46 + 30 * MathF.Sin(a));
        }).ToList();
        // Skipping point 0 leaves the lowest place, (50, 76), free for the gold link that holds
        // the pendant. The highlights below must skip the same point, or a white dot would appear
        // with no pearl under it.
        f.Flat(Dots(beads.Skip(1).Take(21), 4.4f), pearl);
        // The clasp sits at (50, 16), exactly on point 11. It must come after the pearls, whose
        // radius of 4.4 is larger than its own 3.2 and would cover it.
        f.Flat(Circle(50, 16, 3.2f), Palette.Gold);
        f.Flat(RoundRect(new SKRect(48, 76, 52, 82), 1), Palette.Gold);
        f.Body(Almond(P(50, 80), P(50, 96), 11), Palette.Pomegranate);
        f.Detail(Dots(beads.Skip(1).Take(21).Select(p => P(p.X - 1.4f, p.Y - 1.4f)), 1.3f), SKColors.White);
        f.Detail(Almond(P(47, 84), P(47, 90), 2.4f), Palette.Lighter(Palette.Pomegranate, 0.5f));
    }

    private static void Dates(Figure f)
    {
        var date = SKColor.Parse("#7A3E1E");
        f.Flat(PathData("M48 6 L53 6 L55 34 L46 34 Z"), Palette.Mix(Palette.Saffron, Wood, 0.4f));
        (SKPoint from, SKPoint to)[] fruit =
        [
            (P(38, 28), P(30, 54)), (P(52, 32), P(54, 58)), (P(64, 28), P(72, 52)),
            (P(28, 52), P(22, 76)), (P(44, 54), P(42, 82)), (P(60, 54), P(64, 80)), (P(74, 50), P(80, 72)),
        ];
        // Fruit are added from the upper row to the lower, so the tips of the upper dates lie
        // beneath the tops of the lower ones where they meet.
        foreach (var (from, to) in fruit) f.Body(Almond(from, to, 12), date);
        // A second pass keeps the highlights after all the dates, so that no later fruit covers an
        // earlier one's shine. Each is derived from the fruit's own axis: the first date, (38, 28)
        // to (30, 54), gets a streak from (36, 33) to (27, 45), set to the left and shorter at
        // both ends.
        foreach (var (from, to) in fruit)
            f.Detail(Almond(P(from.X - 2, from.Y + 5), P(to.X - 3, to.Y - 9), 3), Palette.Lighter(date, 0.4f));
    }

    private static void Waterskin(Figure f)
    {
        // A mashk: a whole goatskin sewn shut and swollen with water, the neck tied with cord,
        // a carrying strap over the top.
        f.Flat(Arc(50, 52, 30, 200, 140, 3.5f), Palette.Darker(Leather, 0.25f));
        f.Body(PathData("M16 62 C14 44 34 36 50 38 C66 36 86 44 84 62 C82 80 64 88 50 88 C36 88 18 80 16 62 Z"), Leather);
        // The neck overlaps the top of the skin and comes after it, so it reads as gathered in
        // front. The gold tie below spans x 41 to 59, a little wider than the neck, to look
        // wrapped round it.
        f.Flat(PathData("M44 40 L42 26 C42 20 58 20 58 26 L56 40 Z"), Palette.Darker(Leather, 0.1f));
        f.Flat(Ellipse(24, 84, 6, 4), Palette.Darker(Leather, 0.15f));
        f.Flat(Ellipse(76, 84, 6, 4), Palette.Darker(Leather, 0.15f));
        f.Detail(RoundRect(new SKRect(41, 28, 59, 32), 1), Palette.Gold);
        f.Line(Open(P(22, 64), P(36, 74), P(64, 74), P(78, 64)), Palette.Lighter(Leather, 0.35f), 1.2f);
        f.Detail(Almond(P(26, 52), P(42, 44), 4), Palette.Lighter(Leather, 0.3f));
    }

    private static void SpiceSack(Figure f)
    {
        var spice = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.45f);
        f.Body(PathData("M26 40 C20 60 20 80 30 88 L70 88 C80 80 80 60 74 40 Z"), Burlap);
        // The dark ellipse is the open mouth, and it covers the sack's straight top edge at y 40.
        // The spice must follow it so that the heap rises out of the mouth.
        f.Flat(Ellipse(50, 40, 27, 8), Palette.Darker(Burlap, 0.15f));
        f.Body(Blob(50, 35, 21, 9, 0, 1f, 1.1f, 0.95f, 1.05f), spice);
        f.Detail(Dots([P(42, 32), P(50, 30), P(58, 33), P(46, 37), P(55, 38)], 1.4f), Palette.Saffron);
        f.Line(Open(P(28, 60), P(72, 60)), Palette.Darker(Burlap, 0.3f), 1.2f);
        f.Line(Zigzag(30, 70, 70, 74, 7), Palette.Darker(Burlap, 0.3f), 1.2f);
    }

    private static void Harpoon(Figure f)
    {
        // Shaft, head and binding are drawn upright and then given the same turn of 40 degrees
        // about (50, 50). Changing the angle or pivot of one alone would pull the weapon apart.
        f.Flat(Rotated(RoundRect(new SKRect(47.5f, 24, 52.5f, 96), 2.5f), 40, 50, 50), Wood);
        f.Body(Rotated(PathData("M50 2 L59 20 L54 18 L54 28 L46 28 L46 18 L41 20 Z"), 40, 50, 50), Iron);
        // The two rope coils are not turned; they are placed straight at the finished position of
        // the butt. The turn carries the shaft's end from (50, 96) to about (20, 85), so a new
        // angle means moving the coils by hand.
        f.Flat(Ring(24, 80, 9, 2.4f), Palette.Mix(Palette.Parchment, Burlap, 0.5f));
        f.Flat(Ring(27, 76, 7, 2.4f), Palette.Mix(Palette.Parchment, Burlap, 0.5f));
        f.Detail(Rotated(RoundRect(new SKRect(46, 28, 54, 32), 1), 40, 50, 50), Palette.Darker(Iron, 0.3f));
    }

    private static void Chisel(Figure f)
    {
        f.Body(Rotated(RoundRect(new SKRect(43, 6, 57, 44), 5), 30, 50, 50), Wood);
        // The brass ferrule spans y 42 to 48, covering the end of the handle at y 44 and meeting
        // the blade at y 48. All the parts share the turn of 30 degrees about (50, 50), which
        // keeps them in line.
        f.Flat(Rotated(RoundRect(new SKRect(42, 42, 58, 48), 1), 30, 50, 50), Brass);
        f.Body(Rotated(PathData("M45 48 L55 48 L57 90 L43 90 Z"), 30, 50, 50), Iron);
        f.Detail(Rotated(PathData("M43 82 L57 82 L57 90 L43 90 Z"), 30, 50, 50), Palette.Lighter(Iron, 0.45f));
        f.Detail(Rotated(RoundRect(new SKRect(46, 12, 48, 38), 1), 30, 50, 50), Palette.Lighter(Wood, 0.3f));
    }

    private static void Nails(Figure f)
    {
        // One upright nail is repeated at three angles about (50, 60), a point on the shaft, so
        // the nails cross there and fan out at heads and points. The middle angle is 0, which is
        // why the highlight after the loop can use unturned coordinates; it belongs to that nail
        // alone.
        foreach (var angle in new[] { -24f, 0f, 24f })
        {
            f.Flat(Rotated(PathData("M47.5 22 L52.5 22 L52.5 80 L50 92 L47.5 80 Z"), angle, 50, 60), Iron);
            f.Body(Rotated(Ellipse(50, 21, 10, 4), angle, 50, 60), Palette.Darker(Iron, 0.1f));
        }
        f.Detail(Ellipse(48, 20, 5, 1.4f), Palette.Lighter(Iron, 0.5f));
    }

    private static void Helmet(Figure f)
    {
        // A khud: a pointed iron dome, a brass brow band, a nose guard and a mail curtain.
        var mail = Palette.Lighter(Iron, 0.15f);
        f.Flat(RoundRect(new SKRect(48, 6, 52, 28), 2), Iron);
        f.Body(PathData("M22 56 C22 28 78 28 78 56 Z"), Iron);
        f.Flat(PathData("M20 60 L36 60 L38 88 C28 88 22 80 20 60 Z"), mail);
        f.Flat(PathData("M64 60 L80 60 C78 80 72 88 62 88 Z"), mail);
        // The brow band follows the dome and the mail. It covers the dome's edge at y 56 and the
        // top of both mail panels at y 60, so those seams do not show.
        f.Body(RoundRect(new SKRect(18, 54, 82, 62), 2), Brass);
        f.Flat(RoundRect(new SKRect(47, 60, 53, 82), 2), Iron);
        // Twelve rings are split into two blocks of six, one for each mail panel, and each block
        // has two rows of three. i < 6 chooses the left block, i % 3 the column and (i % 6) / 3
        // the row. For i = 10 that gives x = 65 + 5 = 70 and y = 66 + 8 = 74.
        f.Detail(Dots(Enumerable.Range(0, 12).Select(i => P(i < 6 ? 25 + i % 3 * 5 : 65 + i % 3 * 5, 66 + (i % 6) / 3 * 8)), 1.4f), Palette.Darker(Iron, 0.3f));
        f.Line(Wave(20, 80, 58, 0.8f, 6), Palette.Darker(Brass, 0.35f), 1.2f);
        f.Detail(Almond(P(32, 48), P(42, 36), 4), Palette.Lighter(Iron, 0.45f));
    }

    private static void Spear(Figure f)
    {
        f.Zoom = 0.9f;
        f.Flat(Rotated(RoundRect(new SKRect(48, 26, 52, 98), 2), 25, 50, 50), Wood);
        f.Body(Rotated(Almond(P(50, 0), P(50, 32), 13), 25, 50, 50), Iron);
        // The red tuft begins at y 32, exactly where the blade's almond ends, and hides the top of
        // the shaft. Its turn has to match that of the blade and shaft.
        f.Flat(Rotated(PathData("M46 32 L54 32 L57 48 L43 48 Z"), 25, 50, 50), Palette.Pomegranate);
        f.Detail(Rotated(RoundRect(new SKRect(49, 4, 51, 28), 1), 25, 50, 50), Palette.Lighter(Iron, 0.45f));
    }

    private static void Stirrup(Figure f)
    {
        f.Flat(RoundRect(new SKRect(43, 4, 57, 28), 2), Leather);
        // The arch has radius 24 and a stroke of 7, so its left end covers x 22.5 to 29.5, the
        // exact width of the side bar below. Butt caps give flat ends that flow into the bars. A
        // change of radius or stroke must be carried over to both bars.
        f.Flat(Arc(50, 56, 24, 180, 180, 7f, SKStrokeCap.Butt), Iron);
        f.Flat(RoundRect(new SKRect(22.5f, 54, 29.5f, 82), 2), Iron);
        f.Flat(RoundRect(new SKRect(70.5f, 54, 77.5f, 82), 2), Iron);
        f.Flat(RoundRect(new SKRect(43, 24, 57, 34), 3), Iron);
        // The tread starts at y 78, four units above the lower ends of the side bars, and is added
        // after them so that it hides their rounded feet.
        f.Body(RoundRect(new SKRect(16, 78, 84, 90), 3), Iron);
        f.Detail(Dots([P(30, 84), P(40, 84), P(50, 84), P(60, 84), P(70, 84)], 1.8f), Palette.Darker(Iron, 0.4f));
        f.Detail(RoundRect(new SKRect(47, 27, 53, 31), 1), Palette.Darker(Iron, 0.5f));
    }

    private static void Seahorse(Figure f)
    {
        var gold = Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.2f);
        // The fin goes in ahead of the body, so its root is hidden and only the part beyond the
        // back shows.
        f.Flat(Petal(68, 48, 0, 14, 8, 10), Palette.Lighter(gold, 0.3f));
        f.Body(PathData("M52 8 C62 8 68 16 65 25 C74 33 76 48 68 60 C62 70 60 78 64 84 C68 92 58 97 52 91 "
            + "C46 85 50 75 52 68 C43 66 39 56 43 46 C45 38 47 32 43 29 L29 31 C25 31 25 25 29 25 L43 22 C43 13 47 8 52 8 Z"), gold);
        f.Detail(Circle(53, 17, 2.6f), Palette.Ink);
        f.Detail(Dots([P(62, 30), P(66, 38), P(67, 47), P(64, 56), P(60, 64)], 1.8f), Palette.Darker(gold, 0.25f));
        f.Line(Open(P(46, 42), P(58, 42)), Palette.Lighter(gold, 0.4f), 1.2f);
        f.Line(Open(P(46, 52), P(60, 52)), Palette.Lighter(gold, 0.4f), 1.2f);
    }

    private static void Comb(Figure f)
    {
        // A wooden comb with coarse teeth on one side and fine ones on the other.
        var box = SKColor.Parse("#C89A5A");
        f.Body(RoundRect(new SKRect(12, 42, 88, 58), 4), box);
        // Nine coarse teeth stand 8.2 units apart above the bar. Each ends at y 44, two units
        // inside the bar, so its rounded end is buried. The last spans x 80.6 to 85.1, still
        // within the bar's right edge at 88.
        for (var i = 0; i < 9; i++) f.Flat(RoundRect(new SKRect(15 + i * 8.2f, 22, 19.5f + i * 8.2f, 44), 2), box);
        // Fifteen fine teeth, 5 units apart, start at y 56 inside the bar. The last ends at x
        // 86.6, so another tooth at this pitch would run past the bar.
        for (var i = 0; i < 15; i++) f.Flat(RoundRect(new SKRect(14 + i * 5f, 56, 16.6f + i * 5f, 76), 1.2f), box);
        f.Detail(Rosette(50, 50, 1.5f, 6, 2.4f, 6), Palette.Pomegranate);
        f.Line(Open(P(16, 46), P(84, 46)), Palette.Lighter(box, 0.35f), 1.2f);
    }

    private static void Loofah(Figure f)
    {
        // A dried gourd sponge, a mesh of fibres, with a cord loop to hang it by.
        var fibre = SKColor.Parse("#D9C38A");
        f.Flat(Ring(20, 26, 8, 2.4f), Palette.Pomegranate);
        f.Body(Rotated(RoundRect(new SKRect(16, 36, 84, 64), 14), 30, 50, 50), fibre);
        // Each pass lays a crossed pair of fibres over the full height of the sponge, y 36 to 64.
        // They are laid out level and then turned by the sponge's own 30 degrees, so the mesh
        // keeps to its axis.
        for (var k = 0; k < 7; k++)
        {
            f.Line(Rotated(Open(P(20 + k * 10, 36), P(28 + k * 10, 64)), 30, 50, 50), Palette.Darker(fibre, 0.3f), 1.2f);
            f.Line(Rotated(Open(P(28 + k * 10, 36), P(20 + k * 10, 64)), 30, 50, 50), Palette.Darker(fibre, 0.3f), 1.2f);
        }
        f.Detail(Rotated(Ellipse(50, 42, 26, 3), 30, 50, 50), Palette.Lighter(fibre, 0.35f));
    }

    private static void MoneyBag(Figure f)
    {
        // A leather purse tied at the neck, gold coins spilling at its foot.
        var hide = Palette.Mix(Leather, Palette.Saffron, 0.35f);
        f.Body(PathData("M40 34 C20 44 16 72 26 84 C34 92 66 92 74 84 C84 72 80 44 60 34 Z"), hide);
        f.Body(PathData("M38 14 L46 26 L54 26 L62 14 L56 20 L50 12 L44 20 Z"), hide);
        // The band joins two separate bodies: the ruffled mouth ends at y 26 and the bag begins at
        // y 34. Without this piece from y 26 to 35 there would be a gap at the neck.
        f.Flat(RoundRect(new SKRect(38, 26, 62, 35), 4), Palette.Darker(hide, 0.15f));
        f.Detail(RoundRect(new SKRect(36, 28, 64, 32), 1), Palette.Pomegranate);
        f.Body(Ellipse(80, 86, 9, 5), Palette.Gold);
        f.Body(Ellipse(18, 88, 8, 4.5f), Palette.Gold);
        f.Detail(Ring(80, 86, 5, 1f), Palette.Darker(Palette.Gold, 0.3f));
        f.Detail(Rosette(50, 62, 3, 11, 4, 8), Palette.Darker(hide, 0.25f));
        f.Detail(Almond(P(30, 50), P(30, 72), 4), Palette.Lighter(hide, 0.3f));
    }

    private static void Medal(Figure f)
    {
        // A court's star of honour on a blue ribbon.
        f.Zoom = 0.9f;
        // The two ribbon strips mirror each other about x 50 and cross as they descend. The star,
        // centred at (50, 64), comes afterwards and covers their lower ends at y 40 to 44.
        f.Flat(Polygon(P(30, 4), P(46, 4), P(56, 40), P(44, 44)), Palette.Lapis);
        f.Flat(Polygon(P(70, 4), P(54, 4), P(44, 40), P(56, 44)), Palette.Mix(Palette.Lapis, Palette.Turquoise, 0.4f));
        f.Body(Rounded(Star(50, 64, 30, 16, 8), 2), Palette.Gold);
        f.Detail(Circle(50, 64, 11), Palette.Pomegranate);
        f.Detail(Rosette(50, 64, 2, 8, 3, 8), Palette.Lighter(Palette.Gold, 0.4f));
    }

    private static void ReedPen(Figure f)
    {
        // A qalam: a cut reed with its slanted nib dark with ink.
        var reed = Palette.Mix(Palette.Saffron, Wood, 0.45f);
        f.Body(Rotated(PathData("M46 12 L54 12 L54 80 L50 94 L46 80 Z"), 35, 50, 52), reed);
        // The ink repeats the tip of the reed, ending at the same point (50, 94). If the reed's
        // tip moves, this triangle must move too.
        f.Detail(Rotated(PathData("M46 78 L54 78 L50 94 Z"), 35, 50, 52), Palette.Ink);
        foreach (var y in new[] { 30f, 52f }) f.Detail(Rotated(RoundRect(new SKRect(45, y, 55, y + 2.4f), 1), 35, 50, 52), Palette.Darker(reed, 0.3f));
        f.Detail(Rotated(RoundRect(new SKRect(47.5f, 14, 49, 74), 0.6f), 35, 50, 52), Palette.Lighter(reed, 0.35f));
    }

    private static void WoodenRuler(Figure f)
    {
        var box = SKColor.Parse("#D2A868");
        f.Body(Rotated(RoundRect(new SKRect(8, 40, 92, 58), 2), -30, 50, 50), box);
        // The ticks are 5 units apart, and each fourth one is longer, reaching y 50 instead of 45:
        // i = 0, 4, 8 and 12, at x 13, 33, 53 and 73. They are set out on a level ruler and take
        // its turn of -30 degrees, so they stay square to the edge.
        for (var i = 0; i < 16; i++)
        {
            var x = 13 + i * 5f;
            f.Detail(Rotated(RoundRect(new SKRect(x, 40, x + 1.2f, i % 4 == 0 ? 50 : 45), 0.4f), -30, 50, 50), Palette.Ink);
        }
        f.Detail(Rotated(Circle(86, 52, 2.2f), -30, 50, 50), Palette.Darker(box, 0.4f));
    }

    private static void WoodenSetSquare(Figure f)
    {
        var box = SKColor.Parse("#D2A868");
        f.Body(PathData("M14 88 L14 14 L86 88 Z M26 76 L26 46 L56 76 Z"), box);
        // The marks run down the upright edge at x 14 every 8 units, alternately 8 and 5 units
        // long. The longest stops at x 22, clear of the opening that starts at x 26.
        for (var i = 0; i < 8; i++)
        {
            var y = 20 + i * 8f;
            f.Detail(RoundRect(new SKRect(14, y, i % 2 == 0 ? 22 : 19, y + 1.2f), 0.4f), Palette.Ink);
        }
        f.Detail(Circle(20, 82, 2.2f), Palette.Darker(box, 0.4f));
    }

    private static void Spyglass(Figure f)
    {
        // A brass spyglass drawn out in three tubes, a leather grip on the widest.
        f.Body(Rotated(RoundRect(new SKRect(8, 40, 44, 60), 3), -25, 50, 50), Brass);
        // Each tube starts two units inside the one before it (42 against 44, then 68 against 70)
        // and is narrower, 20, 14 and 9 units across. The overlap keeps the joints closed, and the
        // common turn of -25 degrees keeps the tubes on one axis.
        f.Body(Rotated(RoundRect(new SKRect(42, 43, 70, 57), 2), -25, 50, 50), Palette.Lighter(Brass, 0.1f));
        f.Body(Rotated(RoundRect(new SKRect(68, 45.5f, 92, 54.5f), 2), -25, 50, 50), Palette.Lighter(Brass, 0.2f));
        f.Detail(Rotated(RoundRect(new SKRect(14, 40, 32, 60), 0), -25, 50, 50), Leather);
        f.Detail(Rotated(RoundRect(new SKRect(8, 40, 11, 60), 1), -25, 50, 50), Palette.Darker(Brass, 0.35f));
        f.Detail(Rotated(RoundRect(new SKRect(44, 44, 68, 46), 1), -25, 50, 50), Palette.Lighter(Brass, 0.5f));
    }

    private static void WoodenBucket(Figure f)
    {
        // A bucket of staves bound with two iron hoops and a rope handle.
        f.Flat(Arc(50, 38, 26, 180, 180, 3.5f), Palette.Mix(Palette.Parchment, Burlap, 0.5f));
        f.Body(PathData("M22 38 L78 38 L72 88 L28 88 Z"), Wood);
        // The mouth spans x 22 to 78, like the top of the body. It follows both handle and body,
        // so it covers the handle's ends, at x 24 and 76, and the body's straight top edge.
        f.Flat(Ellipse(50, 38, 28, 6), Palette.Darker(Wood, 0.25f));
        f.Detail(Ellipse(50, 39, 23, 3.5f), Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.3f));
        f.Detail(PathData("M23 48 L77 48 L76 54 L24 54 Z"), Iron);
        f.Detail(PathData("M26 74 L74 74 L73 80 L27 80 Z"), Iron);
        // The seams lean towards the middle as they descend, to suit the bucket's taper. The 12
        // percent pull moves x 36 to about 37.7 and x 64 to about 62.3, and leaves the middle seam
        // upright.
        foreach (var x in new[] { 36f, 50f, 64f }) f.Line(Open(P(x, 40), P(x + (50 - x) * 0.12f, 88)), Palette.Darker(Wood, 0.3f), 1.2f);
    }

    private static void GlassJar(Figure f)
    {
        // An empty green glass jar with a brass lid.
        var glass = Palette.Mix(Palette.Emerald, SKColors.White, 0.5f);
        f.Body(PathData("M34 26 L66 26 C66 32 78 38 78 54 L78 80 C78 88 22 88 22 80 L22 54 C22 38 34 32 34 26 Z"), glass);
        // The lid reaches y 28, two units below the top of the neck at y 26, and is wider than the
        // neck, so it appears to close over the glass.
        f.Body(RoundRect(new SKRect(30, 14, 70, 28), 4), Brass);
        f.Flat(Circle(50, 12, 4), Palette.Darker(Brass, 0.1f));
        f.Detail(Almond(P(30, 44), P(30, 76), 5), SKColors.White.WithAlpha(150));
        f.Detail(RoundRect(new SKRect(30, 20, 70, 22), 1), Palette.Darker(Brass, 0.35f));
    }

    private static void ScrewClamp(Figure f)
    {
        // A smith's clamp: two wooden jaws drawn together by an iron screw with a tommy bar.
        f.Body(Rotated(RoundRect(new SKRect(14, 30, 86, 42), 3), -8, 50, 50), Wood);
        // The jaws turn by opposite angles about the same point, so the clamp opens to one side:
        // the gap between them grows from about 8 units at the left end to about 28 at the right.
        f.Body(Rotated(RoundRect(new SKRect(14, 60, 86, 72), 3), 8, 50, 50), Wood);
        f.Flat(RoundRect(new SKRect(30, 18, 36, 84), 2), Iron);
        f.Flat(RoundRect(new SKRect(64, 18, 70, 84), 2), Iron);
        f.Flat(RoundRect(new SKRect(22, 14, 44, 19), 2), Palette.Darker(Iron, 0.15f));
        f.Flat(RoundRect(new SKRect(56, 14, 78, 19), 2), Palette.Darker(Iron, 0.15f));
        // Thread marks are laid on two iron rods, one at x 30 to 36 and one at x 64 to 70. The six
        // pairs run from y 22 to y 74, inside the rods' span of 18 to 84.
        for (var i = 0; i < 6; i++)
        {
            f.Detail(RoundRect(new SKRect(30, 22 + i * 10, 36, 24 + i * 10), 0.5f), Palette.Lighter(Iron, 0.4f));
            f.Detail(RoundRect(new SKRect(64, 22 + i * 10, 70, 24 + i * 10), 0.5f), Palette.Lighter(Iron, 0.4f));
        }
    }

    private static void IronPadlock(Figure f)
    {
        // An old iron padlock, round in the body, with a keyhole and a brass band.
        f.Flat(Arc(50, 38, 16, 180, 180, 7f, SKStrokeCap.Butt), Palette.Darker(Iron, 0.1f));
        // The shackle's arc has radius 16 and a stroke of 7, so its left end covers x 30.5 to
        // 37.5. These straight legs repeat that width and carry on down into the body, which is
        // added next and hides their feet.
        f.Flat(RoundRect(new SKRect(30.5f, 36, 37.5f, 50), 1), Palette.Darker(Iron, 0.1f));
        f.Flat(RoundRect(new SKRect(62.5f, 36, 69.5f, 50), 1), Palette.Darker(Iron, 0.1f));
        f.Body(PathData("M22 54 C22 44 78 44 78 54 L78 72 C78 88 22 88 22 72 Z"), Iron);
        f.Detail(RoundRect(new SKRect(22, 56, 78, 61), 0), Brass);
        f.Detail(Circle(50, 70, 4.5f), Palette.Ink);
        f.Detail(Polygon(P(47.5f, 71), P(52.5f, 71), P(54, 82), P(46, 82)), Palette.Ink);
        f.Detail(Dots([P(28, 66), P(72, 66), P(28, 78), P(72, 78)], 1.6f), Palette.Lighter(Iron, 0.4f));
    }

    private static void LeatherGloves(Figure f)
    {
        // A pair of smith's gauntlets of thick leather, one lying over the other.
        Gauntlet(f, 18, 8, -12, Palette.Darker(Leather, 0.1f));
        Gauntlet(f, 46, 16, 14, Palette.Mix(Leather, Palette.Saffron, 0.25f));
    }

    /// <summary>
    /// Draws one gauntlet from an unturned layout with its corner at (x, y), then turns all the
    /// parts by the same angle so that they stay joined. The calls for the pair use opposite turns,
    /// -12 and 14, and the second glove lies over the first.
    /// </summary>
    private static void Gauntlet(Figure f, float x, float y, float turn, SKColor hide)
    {
        // The pivot lies midway across the 36-unit cuff and inside the palm. For the first glove,
        // at (18, 8), it is (36, 48).
        var cx = x + 18;
        var cy = y + 40;
        f.Body(Rotated(RoundRect(new SKRect(x, y + 44, x + 36, y + 76), 4), turn, cx, cy), Palette.Darker(hide, 0.1f));
        f.Body(Rotated(RoundRect(new SKRect(x + 3, y + 18, x + 33, y + 48), 8), turn, cx, cy), hide);
        // Four fingers, each 6.6 units wide, repeat every 7.4, which leaves a gap of 0.8 between
        // them. They end at y + 24, six units into the palm, and the last stops at x + 32.8, just
        // inside the palm's right edge at x + 33.
        for (var k = 0; k < 4; k++)
            f.Flat(Rotated(RoundRect(new SKRect(x + 4 + k * 7.4f, y + 2, x + 10.6f + k * 7.4f, y + 24), 3.3f), turn, cx, cy), hide);
        // The thumb takes 35 degrees off the glove's turn to stand away from the palm, so the two
        // gloves use -47 and -21. It shares the pivot, which means its root also shifts if that
        // angle changes.
        f.Flat(Rotated(RoundRect(new SKRect(x - 8, y + 24, x + 6, y + 32), 3.5f), turn - 35, cx, cy), hide);
        f.Line(Rotated(Open(P(x, y + 50), P(x + 36, y + 50)), turn, cx, cy), Palette.Lighter(hide, 0.35f), 1.2f);
    }

    private static void GlassRetort(Figure f)
    {
        // An alchemist's retort: a glass globe whose long neck bends down to one side, on a brass ring.
        var glass = Palette.Mix(Palette.Lapis, SKColors.White, 0.65f);
        f.Zoom = 0.88f;
        f.Flat(PathData("M46 40 C50 22 70 18 92 40 L88 44 C70 28 58 32 56 44 Z"), glass);
        // The globe, centred at (40, 58) with radius 24, is added after the neck and hides where
        // the neck enters it. Its lowest point is y 82, just above the centre of the ring that
        // carries it.
        f.Body(Circle(40, 58, 24), glass);
        f.Flat(Ring(40, 84, 14, 3f), Brass);
        f.Flat(RoundRect(new SKRect(24, 84, 28, 96), 1.5f), Brass);
        f.Flat(RoundRect(new SKRect(52, 84, 56, 96), 1.5f), Brass);
        f.Detail(PathData("M16 62 C26 56 54 56 64 62 C62 76 52 82 40 82 C28 82 18 76 16 62 Z"), Palette.Mix(Palette.Pomegranate, Palette.Dusk, 0.3f));
        f.Detail(Almond(P(26, 46), P(28, 60), 4), SKColors.White.WithAlpha(160));
    }

    private static void RowingBoat(Figure f)
    {
        // A small planked boat with a raised prow and stern, seen from the side.
        f.Body(PathData("M8 46 C18 52 82 52 92 46 L84 70 C70 78 30 78 16 70 Z"), Wood);
        // The two raised ends mirror each other about x 50 and come after the hull, so they cover
        // its sharp corners at (8, 46) and (92, 46).
        f.Flat(PathData("M6 36 L14 36 L18 50 L10 50 Z"), Palette.Darker(Wood, 0.15f));
        f.Flat(PathData("M86 36 L94 36 L90 50 L82 50 Z"), Palette.Darker(Wood, 0.15f));
        f.Detail(PathData("M10 50 C20 56 80 56 90 50 L89 54 C78 60 22 60 11 54 Z"), Palette.Pomegranate);
        f.Line(Open(P(16, 62), P(50, 66), P(84, 62)), Palette.Darker(Wood, 0.3f), 1.2f);
        f.Detail(Dots([P(24, 64), P(50, 68), P(76, 64)], 1.4f), Palette.Lighter(Iron, 0.4f));
    }

    private static void SealedLetter(Figure f)
    {
        // A folded letter under a red wax seal, tied round with a cord.
        var paper = Palette.Mix(Palette.Parchment, SKColors.White, 0.3f);
        f.Body(Rotated(RoundRect(new SKRect(12, 26, 88, 74), 3), -6, 50, 50), paper);
        f.Detail(Rotated(PathData("M12 26 L50 54 L88 26 L88 30 L50 58 L12 30 Z"), -6, 50, 50), Palette.Darker(paper, 0.15f));
        f.Detail(Rotated(RoundRect(new SKRect(12, 48, 88, 51), 0), -6, 50, 50), Palette.Saffron);
        // The seal is left unturned although the letter is tilted by 6 degrees. It lies only 5
        // units from the pivot at (50, 50), so the tilt would shift it by about half a unit. It
        // comes after the flap and the cord because it has to cover the place where they meet.
        f.Body(Blob(50, 55, 10, 9, 0, 1f, 1.08f, 0.94f, 1.05f, 0.97f), Palette.Pomegranate);
        f.Detail(Rosette(50, 55, 1.5f, 6, 2.4f, 6), Palette.Darker(Palette.Pomegranate, 0.3f));
        f.Line(Rotated(Open(P(20, 36), P(42, 36)), -6, 50, 50), Palette.Lighter(Palette.Ink, 0.4f), 1f);
        f.Line(Rotated(Open(P(20, 42), P(36, 42)), -6, 50, 50), Palette.Lighter(Palette.Ink, 0.4f), 1f);
    }

    private static void IronKey(Figure f)
    {
        // An old iron key: a looped bow, a long shank and a toothed bit.
        f.Flat(Rotated(Ring(24, 50, 12, 6f), -30, 50, 50), Iron);
        f.Flat(Rotated(RoundRect(new SKRect(34, 46, 86, 54), 2.5f), -30, 50, 50), Iron);
        // The bit hangs from the lower edge of the shank at y 54. Its outline steps up to y 64
        // between x 76 and 82, which leaves two teeth, each 6 units wide.
        f.Body(Rotated(PathData("M70 54 L88 54 L88 70 L82 70 L82 64 L76 64 L76 70 L70 70 Z"), -30, 50, 50), Iron);
        f.Detail(Rotated(RoundRect(new SKRect(36, 47, 84, 48.5f), 0.7f), -30, 50, 50), Palette.Lighter(Iron, 0.45f));
        f.Flat(Rotated(RoundRect(new SKRect(36, 44, 40, 56), 1.5f), -30, 50, 50), Palette.Darker(Iron, 0.15f));
    }

    private static void Kamancheh(Figure f)
    {
        // A spike fiddle: a round bowl with a skin face, a long neck with pegs, a spike below,
        // and its bow laid across.
        var skin = Palette.Mix(Palette.Parchment, SKColors.White, 0.2f);
        f.Flat(RoundRect(new SKRect(47, 8, 53, 52), 2), Palette.Darker(Wood, 0.15f));
        f.Flat(RoundRect(new SKRect(40, 14, 47, 18), 1.5f), Palette.Gold);
        f.Flat(RoundRect(new SKRect(53, 22, 60, 26), 1.5f), Palette.Gold);
        f.Flat(RoundRect(new SKRect(48.5f, 80, 51.5f, 96), 1.5f), Iron);
        // The bowl reaches from y 45 to 83, so it overlaps the neck, which ends at y 52, and the
        // spike, which starts at y 80. Both come before it and seem to pass into the wood.
        f.Body(Circle(50, 64, 19), Wood);
        // The face is centred two units lower than the bowl. The gold studs keep to the bowl's
        // centre at radius 16.5, which places them on the wooden rim between the face (13) and the
        // edge (19).
        f.Detail(Circle(50, 66, 13), skin);
        f.Detail(Dots(OnCircle(50, 64, 16.5f, 14), 1.2f), Palette.Gold);
        f.Line(Open(P(49, 12), P(49, 78)), Palette.Ink, 0.6f);
        f.Line(Open(P(51, 12), P(51, 78)), Palette.Ink, 0.6f);
        // The bow comes last so that it crosses in front of the strings, which end at y 78, just
        // inside the lower edge of the skin at y 79.
        f.Flat(Rotated(RoundRect(new SKRect(14, 48, 86, 51), 1.5f), -35, 50, 50), Palette.Darker(Wood, 0.3f));
    }
}
