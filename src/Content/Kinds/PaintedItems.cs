/*
 * Turns an item name into a picture: TryPaint looks the name up, gets a builder that takes a
 * Figure, and hands it to Figure.Draw together with the canvas and the size. Names without an arm
 * of their own are passed along a chain of sibling sets, so one call covers them all. The painters
 * keep no state and never see the size; they place shapes by fixed coordinates on a grid of
 * roughly 0 to 100. Within a painter the order of calls matters, because later shapes are laid
 * over earlier ones. The colours at the top are shared, so changing one alters several pictures.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Findable items of the story's own time and place, painted in the storybook hand of the
/// find-25 and pair pictures where the emoji set has nothing that fits: a brass lamp, a clay
/// jug, a rolled carpet, a water pipe, a backgammon board, a pomegranate, a saddle, a sickle, a
/// lute... An item of the table names its painter with "painted:" + the name below.
/// </summary>
internal static class PaintedItems
{
    /// <summary>
    /// TryPaint does not strip this prefix and its arms compare bare names, so "painted:sickle"
    /// would miss the "sickle" arm. Cut the prefix off before calling.
    /// </summary>
    public const string Prefix = "painted:";

    /// <summary>
    /// Highlights and shadows are derived from this by Lighter and Darker, so they follow any
    /// change made here. PaintedSundries holds its own Brass with the same mix; change both to keep
    /// the two sets matching.
    /// </summary>
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Clay = SKColor.Parse("#B8683A");
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Leather = SKColor.Parse("#7A4326");
    /// <summary>
    /// Darker than the Iron in PaintedSundries (#8E929A), so shapes moved between the two classes
    /// change shade.
    /// </summary>
    private static readonly SKColor Iron = SKColor.Parse("#6A6E78");
    private static readonly SKColor Cloth = Palette.Mix(Palette.Parchment, SKColors.White, 0.3f);

    /// <summary>
    /// Each entry needs a matching arm in TryPaint. A name listed here without one falls through to
    /// the sibling sets, and if they return null it is advertised in Names yet TryPaint answers
    /// false.
    /// </summary>
    private static readonly string[] OwnNames =
    [
        "brass-lamp", "clay-jug", "rolled-carpet", "qalyan", "backgammon-board", "pomegranate", "saddle", "sickle",
        "lute", "horseshoe", "mace", "spinning-top", "rag-doll", "spice-mortar", "copper-tray",
        "starfish", "sea-urchin", "ships-wheel", "oar", "watering-can", "astrolabe", "amulet", "incense-burner", "inkwell", "prayer-beads",
    ];

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay below OwnNames;
    /// above it, the spread would meet a null array and the type would fail to initialize. A new
    /// sibling set has to be added both here and to the fallback chain in TryPaint.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. OwnNames, .. PaintedWares.Names, .. PaintedHeirlooms.Names, .. PaintedHousehold.Names, .. PaintedGoods.Names, .. PaintedCrafts.Names, .. PaintedSundries.Names, .. PaintedTreasures.Names];

    /// <summary>Paints the named item on a size×size canvas; false for a name with no painter.</summary>
    public static bool TryPaint(SKCanvas c, int size, string name)
    {
        // Matching is exact and case-sensitive. The arms here win over the sibling sets, and among
        // those the first non-null builder wins: "round-loaf" has no arm, so it reaches
        // PaintedSundries once the five sets before it have returned null, and PaintedTreasures is
        // then not asked. A name repeated in a later set is therefore shadowed.
        Action<Figure>? build = name switch
        {
            "brass-lamp" => BrassLamp,
            "clay-jug" => ClayJug,
            "rolled-carpet" => RolledCarpet,
            "qalyan" => Qalyan,
            "backgammon-board" => Backgammon,
            "pomegranate" => Pomegranate,
            "saddle" => Saddle,
            "sickle" => Sickle,
            "lute" => Lute,
            "horseshoe" => Horseshoe,
            "mace" => Mace,
            "spinning-top" => SpinningTop,
            "rag-doll" => RagDoll,
            "spice-mortar" => SpiceMortar,
            "copper-tray" => CopperTray,
            "starfish" => Starfish,
            "sea-urchin" => SeaUrchin,
            "ships-wheel" => ShipsWheel,
            "oar" => Oar,
            "watering-can" => WateringCan,
            "astrolabe" => Astrolabe,
            "amulet" => Amulet,
            "incense-burner" => IncenseBurner,
            "inkwell" => Inkwell,
            "prayer-beads" => PrayerBeads,
            _ => PaintedWares.Builder(name) ?? PaintedHeirlooms.Builder(name) ?? PaintedHousehold.Builder(name) ?? PaintedGoods.Builder(name) ?? PaintedCrafts.Builder(name) ?? PaintedSundries.Builder(name) ?? PaintedTreasures.Builder(name),
        };
        // Leaving before Figure.Draw means an unknown name puts nothing on the canvas, so the
        // caller can still paint something else there.
        if (build == null) return false;
        Figure.Draw(c, size, build);
        return true;
    }

    private static void BrassLamp(Figure f)
    {
        // An oil lamp with a long spout, a ring handle and a flame at the tip.
        f.Flat(Arc(24, 56, 9, 90, 200, 4.5f), Brass);
        f.Body(PathData("M28 62 C30 46 58 44 70 52 L90 46 L88 52 L72 62 C66 70 36 72 28 62 Z"), Brass);
        f.Body(Ellipse(50, 72, 16, 5), Palette.Darker(Brass, 0.15f));
        f.Detail(Ellipse(48, 51, 9, 3), Palette.Darker(Brass, 0.35f));
        f.Line(Open(P(34, 60), P(66, 60)), Palette.Lighter(Brass, 0.35f), 1.6f);
        // Both flame petals stand at x 89 because the spout ends between x 88 and 90. Move the
        // spout tip and these must move with it.
        f.Flat(Petal(89, 38, 0, 12, 7, -90), Palette.Saffron);
        f.Detail(Petal(89, 40, 0, 7, 3.5f, -90), Palette.Lighter(Palette.Saffron, 0.6f));
    }

    private static void ClayJug(Figure f)
    {
        // The handle goes down first so that the body covers its inner part and the join does not
        // show.
        f.Flat(Arc(68, 44, 12, -80, 190, 5f), Clay);
        f.Body(PathData("M38 20 L58 20 L56 30 C74 40 76 72 64 84 L34 84 C22 72 24 40 42 30 Z"), Clay);
        f.Detail(Ellipse(48, 21, 10, 3), Palette.Darker(Clay, 0.4f));
        f.Detail(Zigzag(28, 70, 52, 60, 7), Palette.Turquoise);
        // The lines at y 48 and 64 each keep four units clear of the zigzag, which runs from 52 to
        // 60, and so frame it.
        f.Line(Open(P(29, 48), P(69, 48)), Palette.Parchment, 1.6f);
        f.Line(Open(P(28, 64), P(70, 64)), Palette.Parchment, 1.6f);
    }

    private static void RolledCarpet(Figure f)
    {
        // A carpet rolled up and lying on its side, the fringe at one end.
        f.Body(RoundRect(new SKRect(14, 38, 82, 66), 6), Palette.Pomegranate);
        f.Body(Ellipse(82, 52, 8, 14), Palette.Darker(Palette.Pomegranate, 0.1f));
        // The ring is stretched 1.7 times in height about its own centre, so radius 6 becomes an
        // oval of about 6 by 10.2, which stays inside the 8 by 14 end of the roll.
        f.Detail(Scaled(Ring(82, 52, 6, 2f), 1, 1.7f, 82, 52), Palette.Gold);
        f.Detail(RoundRect(new SKRect(14, 43, 82, 47), 0), Palette.Gold);
        f.Detail(RoundRect(new SKRect(14, 57, 82, 61), 0), Palette.Gold);
        f.Detail(Dots(Enumerable.Range(0, 6).Select(i => P(22 + i * 11, 52)), 2.2f), Palette.Lapis);
        // The threads fall at y 40, 45 and so on to 65, inside the roll's height of 38 to 66.
        for (var i = 0; i < 6; i++) f.Line(Open(P(14, 40 + i * 5), P(7, 40 + i * 5)), Palette.Parchment, 1.4f);
    }

    private static void Qalyan(Figure f)
    {
        // Water pipe: a glass bowl, a brass stem, the clay head with its coal, and the hose.
        f.Flat(PathData("M56 56 C74 52 84 70 80 86 L76 86 C78 72 72 60 56 60 Z"), Leather);
        f.Body(PathData("M30 66 C30 52 66 52 66 66 C66 84 54 90 48 90 C42 90 30 84 30 66 Z"), Palette.Mix(Palette.Turquoise, SKColors.White, 0.55f));
        f.Detail(Ellipse(48, 76, 16, 9), Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.3f).WithAlpha(160));
        // The stem reaches down to y 58 while the top of the bowl's curve is at about 55.5, so the
        // two overlap and no gap opens. The clay head covers the stem's upper end in the same way.
        f.Flat(RoundRect(new SKRect(45, 22, 51, 58), 2), Brass);
        f.Body(Ellipse(48, 40, 8, 3.5f), Brass);
        f.Body(PathData("M38 12 L58 12 L54 24 L42 24 Z"), Clay);
        f.Detail(Dots([P(44, 12), P(49, 11), P(54, 12)], 2.4f), Palette.Saffron);
    }

    private static void Backgammon(Figure f)
    {
        f.Body(RoundRect(new SKRect(12, 24, 88, 78), 5), Wood);
        f.Detail(RoundRect(new SKRect(17, 29, 48, 73), 2), Palette.Parchment);
        f.Detail(RoundRect(new SKRect(52, 29, 83, 73), 2), Palette.Parchment);
        for (var i = 0; i < 5; i++)
        {
            // x runs 19, 25, 31, 37, 43, so the last point ends at 48, the left panel's edge.
            // Adding 35 gives 54 to 78 on the right panel, ending at its edge, 83. The colours are
            // swapped between the panels.
            var x = 19 + i * 6f;
            f.Detail(Polygon(P(x, 29), P(x + 5, 29), P(x + 2.5f, 48)), i % 2 == 0 ? Palette.Pomegranate : Palette.Ink);
            f.Detail(Polygon(P(x + 35, 73), P(x + 40, 73), P(x + 37.5f, 54)), i % 2 == 0 ? Palette.Ink : Palette.Pomegranate);
        }
        // The counters sit clear of the points: the left ones stop at y 48 and the right ones
        // start at 54.
        f.Detail(Circle(28, 62, 4), SKColors.White);
        f.Detail(Circle(66, 38, 4), Palette.Ink);
        f.Detail(Circle(71, 44, 4), Palette.Ink);
    }

    private static void Pomegranate(Figure f)
    {
        f.Body(Blob(50, 56, 30, 28, 0, 1f, 1.04f, 0.98f, 1.02f), Palette.Pomegranate);
        // The crown's base at y 30 lies slightly below the top of the fruit, near 28, so they join
        // without a gap.
        f.Body(PathData("M42 30 L44 18 L48 26 L52 16 L56 26 L60 18 L58 30 Z"), Palette.Darker(Palette.Pomegranate, 0.15f));
        f.Detail(Almond(P(30, 46), P(36, 70), 5), SKColors.White.WithAlpha(70));
        f.Detail(Dots([P(58, 60), P(64, 54), P(62, 66), P(68, 62)], 2.6f), Palette.Lighter(Palette.Pomegranate, 0.35f));
    }

    private static void Saddle(Figure f)
    {
        // The strap comes before the seat, whose lower edge covers the strap's top.
        f.Flat(PathData("M26 56 L20 84 L30 84 L34 58 Z"), Leather);
        f.Body(PathData("M12 44 C26 50 38 50 50 44 C62 38 76 34 88 40 C86 56 74 62 50 62 C28 62 16 58 12 44 Z"), Leather);
        f.Body(PathData("M14 40 C18 30 28 30 30 40 Z"), Palette.Darker(Leather, 0.15f));
        f.Detail(PathData("M34 50 C44 52 58 46 74 44 L74 48 C58 50 44 56 34 54 Z"), Palette.Gold);
        f.Detail(Ellipse(26, 82, 7, 3), Iron);
    }

    private static void Sickle(Figure f)
    {
        f.Flat(Arc(54, 40, 26, 150, 250, 7f, SKStrokeCap.Butt), Iron);
        // The glint runs from 160 to 390 degrees, ten degrees short of the blade at both ends (150
        // to 400), and its smaller radius puts it along the inner edge.
        f.Detail(Arc(54, 40, 23, 160, 230, 2f, SKStrokeCap.Butt), Palette.Lighter(Iron, 0.45f));
        f.Body(Rotated(RoundRect(new SKRect(26, 62, 36, 92), 4), -30, 31, 77), Wood);
        f.Line(Open(P(27, 70), P(33, 66)), Palette.Darker(Wood, 0.3f), 1.4f);
    }

    private static void Lute(Figure f)
    {
        // A barbat: a pear-shaped body, a short neck and a bent-back pegbox.
        f.Body(PathData("M50 36 C70 40 80 62 74 76 C68 90 32 90 26 76 C20 62 30 40 50 36 Z"), Wood);
        f.Flat(RoundRect(new SKRect(46, 8, 54, 40), 2), Palette.Darker(Wood, 0.2f));
        f.Flat(Rotated(RoundRect(new SKRect(44, 4, 60, 12), 3), -25, 52, 8), Palette.Darker(Wood, 0.35f));
        f.Detail(Circle(50, 62, 6), Palette.Darker(Wood, 0.5f));
        f.Detail(Rosette(50, 62, 2, 6, 2, 8), Palette.Gold);
        f.Detail(RoundRect(new SKRect(42, 76, 58, 79), 1), Palette.Darker(Wood, 0.45f));
        // The strings stand at x 47, 49, 51 and 53, within the neck's 46 to 54, and end at y 78
        // inside the bridge. They come last so that they cross the neck, the rosette and the
        // bridge.
        for (var i = 0; i < 4; i++) f.Line(Open(P(47 + i * 2, 12), P(47 + i * 2, 78)), Palette.Parchment, 0.6f);
    }

    private static void Horseshoe(Figure f)
    {
        // The arc sweeps from 140 to 400 degrees, which leaves a 100-degree opening at the foot.
        // The butt cap keeps the ends square and stops them from eating into that opening.
        f.Flat(Arc(50, 50, 28, 140, 260, 13f, SKStrokeCap.Butt), Iron);
        f.Detail(Dots(OnCircle(50, 50, 28, 7, 160).Take(6), 2f), Palette.Darker(Iron, 0.45f));
        f.Detail(Arc(50, 50, 32, 170, 200, 1.6f), Palette.Lighter(Iron, 0.4f));
    }

    private static void Mace(Figure f)
    {
        // A gorz: an iron head like a bull's on a long shaft.
        f.Body(RoundRect(new SKRect(46, 36, 54, 94), 3), Wood);
        f.Body(Blob(50, 26, 18, 16, 0, 1f, 0.9f, 1.05f, 0.95f), Iron);
        // The horns mirror each other about x 50 (24 against 76, 34 against 66), so edit them as a
        // pair.
        f.Flat(Polygon(P(34, 20), P(24, 10), P(36, 14)), Iron);
        f.Flat(Polygon(P(66, 20), P(76, 10), P(64, 14)), Iron);
        f.Detail(Circle(44, 26, 2.6f), Palette.Gold);
        f.Detail(Circle(56, 26, 2.6f), Palette.Gold);
        f.Detail(RoundRect(new SKRect(45, 44, 55, 48), 1), Palette.Gold);
    }

    private static void SpinningTop(Figure f)
    {
        f.Body(PathData("M24 40 C24 28 76 28 76 40 C76 56 58 72 50 86 C42 72 24 56 24 40 Z"), Palette.Saffron);
        // The peg ends at y 32, just past the top of the body's curve at about 31, which keeps
        // them joined.
        f.Flat(RoundRect(new SKRect(46, 14, 54, 32), 3), Wood);
        f.Detail(Wave(24, 76, 44, 3, 4), Palette.Pomegranate);
        f.Detail(RoundRect(new SKRect(24, 52, 76, 55), 0), Palette.Lapis);
    }

    private static void RagDoll(Figure f)
    {
        f.Body(PathData("M36 44 L64 44 L76 86 L24 86 Z"), Palette.Emerald);
        f.Body(Circle(50, 32, 14), Palette.Mix(Palette.Parchment, Palette.Saffron, 0.2f));
        f.Flat(PathData("M36 28 C36 14 64 14 64 28 C60 22 40 22 36 28 Z"), Palette.Darker(Leather, 0.2f));
        // The arms mirror each other about x 50, each turned 30 degrees about its own centre in
        // opposite directions.
        f.Flat(Rotated(RoundRect(new SKRect(24, 48, 36, 54), 3), 30, 30, 51), Palette.Emerald);
        f.Flat(Rotated(RoundRect(new SKRect(64, 48, 76, 54), 3), -30, 70, 51), Palette.Emerald);
        f.Detail(Dots([P(45, 32), P(55, 32)], 1.8f), Palette.Ink);
        f.Detail(Dots(Enumerable.Range(0, 4).Select(i => P(34 + i * 11, 74)), 2.4f), Palette.Saffron);
    }

    private static void SpiceMortar(Figure f)
    {
        // Painted before the bowl so that its lower end vanishes inside: after the 25-degree turn
        // that end is near y 54, ten units below the rim at 44.
        f.Flat(Rotated(RoundRect(new SKRect(56, 10, 64, 56), 4), 25, 60, 33), Brass);
        f.Body(PathData("M22 44 L78 44 C78 66 66 76 58 78 L60 88 L40 88 L42 78 C34 76 22 66 22 44 Z"), Brass);
        f.Detail(Ellipse(50, 45, 27, 5), Palette.Darker(Brass, 0.4f));
        f.Detail(Ellipse(50, 46, 20, 3), Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.5f));
        f.Line(Open(P(26, 58), P(74, 58)), Palette.Lighter(Brass, 0.4f), 1.6f);
    }

    private static void CopperTray(Figure f)
    {
        // WateringCan repeats this literal; change both if the coppers are to match.
        var copper = SKColor.Parse("#C0703A");
        f.Body(Ellipse(50, 54, 40, 22), copper);
        f.Detail(Ellipse(50, 52, 32, 16), Palette.Lighter(copper, 0.15f));
        f.Detail(Rosette(50, 52, 4, 12, 4, 8), Palette.Darker(copper, 0.3f));
        f.Detail(Scaled(Ring(50, 52, 24, 1.6f), 1, 0.5f, 50, 52), Palette.Darker(copper, 0.3f));
    }

    private static void Starfish(Figure f)
    {
        var sand = Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.35f);
        f.Body(Rounded(Star(50, 52, 40, 16, 5), 4), sand);
        // The dots at radius 20 and 30 lie beyond the star's inner radius of 16, so they need the
        // arms beneath them. Both rings use five points and the same default start, which keeps
        // them in line with each other.
        f.Detail(Dots(OnCircle(50, 52, 20, 5), 2.6f), Palette.Lighter(sand, 0.45f));
        f.Detail(Dots(OnCircle(50, 52, 30, 5), 2f), Palette.Lighter(sand, 0.45f));
        f.Detail(Circle(50, 52, 4), Palette.Darker(sand, 0.2f));
    }

    private static void SeaUrchin(Figure f)
    {
        var purple = Palette.Mix(Palette.Dusk, Palette.Pomegranate, 0.3f);
        f.Flat(Star(50, 56, 40, 24, 18), Palette.Darker(purple, 0.1f));
        // This radius equals the inner radius of the star behind it, so the disc hides the star's
        // core and leaves the 18 spikes showing.
        f.Body(Circle(50, 56, 24), purple);
        f.Detail(Dots(OnCircle(50, 56, 14, 8), 2.2f), Palette.Lighter(purple, 0.4f));
    }

    private static void ShipsWheel(Figure f)
    {
        // Each bar spans the whole wheel through (50, 50) and so gives two opposite handles. Eight
        // bars at steps of 22.5 degrees reach 157.5 and make 16 handles; a ninth at 180 would
        // repeat the first.
        for (var i = 0; i < 8; i++) f.Flat(Rotated(RoundRect(new SKRect(47, 6, 53, 94), 3), i * 22.5f, 50, 50), Wood);
        f.Flat(Ring(50, 50, 30, 7), Wood);
        f.Body(Circle(50, 50, 10), Palette.Darker(Wood, 0.15f));
        f.Detail(Circle(50, 50, 4), Brass);
        f.Detail(Ring(50, 50, 30, 1.4f), Palette.Lighter(Wood, 0.3f));
    }

    private static void Oar(Figure f)
    {
        // Shaft, blade and band are laid out upright and turned by the same 35 degrees about the
        // same point. Change the angle or pivot in one and the oar comes apart.
        f.Flat(Rotated(RoundRect(new SKRect(47, 4, 53, 70), 3), 35, 50, 50), Wood);
        f.Body(Rotated(PathData("M42 62 L58 62 L62 96 C56 100 44 100 38 96 Z"), 35, 50, 50), Palette.Lighter(Wood, 0.1f));
        f.Detail(Rotated(RoundRect(new SKRect(40, 64, 60, 68), 1), 35, 50, 50), Palette.Pomegranate);
    }

    private static void WateringCan(Figure f)
    {
        var copper = SKColor.Parse("#C0703A");
        f.Flat(PathData("M66 58 L90 30 L94 34 L72 66 Z"), copper);
        f.Flat(Arc(42, 34, 16, 180, 180, 5f), copper);
        f.Body(PathData("M22 42 L66 42 L70 84 L18 84 Z"), copper);
        f.Detail(RoundRect(new SKRect(20, 56, 68, 60), 0), Palette.Darker(copper, 0.25f));
        f.Detail(Ellipse(92, 31, 5, 3), Palette.Darker(copper, 0.3f));
    }

    private static void Astrolabe(Figure f)
    {
        // The ring's outer edge reaches y 19.5 and the disc begins at 18, so the disc overlaps it
        // and looks hung from it.
        f.Flat(Ring(50, 12, 6, 3f), Brass);
        f.Body(Circle(50, 54, 36), Brass);
        f.Detail(Ring(50, 54, 29, 1.6f), Palette.Darker(Brass, 0.35f));
        f.Detail(Dots(OnCircle(50, 54, 32, 24), 1.1f), Palette.Darker(Brass, 0.45f));
        // The pivot lies on the bar's upper edge, so that edge passes through the disc's centre at
        // any angle. The bar reaches 28 units each way, staying inside the ring at 29.
        f.Detail(Rotated(PathData("M22 54 L78 54 L78 57 L22 57 Z"), -28, 50, 54), Palette.Darker(Brass, 0.4f));
        f.Detail(Rotated(Star(50, 54, 20, 6, 4), 10, 50, 54), Palette.Lighter(Brass, 0.3f));
        f.Detail(Circle(50, 54, 3), Palette.Ink);
    }

    private static void Amulet(Figure f)
    {
        f.Line(OpenArc(50, 40, 20, 26, 180, 180), Palette.Gold, 2.4f);
        f.Body(PathData("M50 44 L72 66 L50 92 L28 66 Z"), Palette.Gold);
        // The three circles share one centre and must go from large to small, or the larger would
        // hide the smaller.
        f.Detail(Circle(50, 66, 10), Palette.Lapis);
        f.Detail(Circle(50, 66, 5), SKColors.White);
        f.Detail(Circle(50, 66, 2.4f), Palette.Ink);
    }

    private static void IncenseBurner(Figure f)
    {
        f.Flat(PathData("M44 12 C38 20 56 24 48 34 L52 34 C60 24 42 20 48 12 Z"), Palette.Mix(Palette.Parchment, SKColors.Gray, 0.3f));
        f.Body(PathData("M24 52 C24 30 76 30 76 52 Z"), Brass);
        // The bowl meets the lid at y 52 but is two units wider on each side (22 to 78 against 24
        // to 76), which leaves a small lip.
        f.Body(PathData("M22 52 L78 52 C76 66 64 72 50 72 C36 72 24 66 22 52 Z"), Brass);
        f.Flat(PathData("M40 72 L60 72 L66 88 L34 88 Z"), Palette.Darker(Brass, 0.15f));
        f.Detail(Dots(OnCircle(50, 46, 12, 6, 200).Take(5), 2f), Palette.Darker(Brass, 0.5f));
    }

    private static void Inkwell(Figure f)
    {
        // The turn is about (50, 60), the lower tip itself, so that tip stays put at any angle and
        // the gold neck painted later covers it.
        f.Flat(Rotated(Almond(P(50, 4), P(50, 60), 9), 25, 50, 60), Cloth);
        f.Body(PathData("M28 62 L72 62 L76 90 L24 90 Z"), Palette.Mix(Palette.Lapis, Palette.Ink, 0.3f));
        f.Body(RoundRect(new SKRect(40, 52, 60, 64), 3), Palette.Gold);
        f.Detail(Ellipse(50, 53, 8, 2.4f), Palette.Ink);
    }

    private static void PrayerBeads(Figure f)
    {
        var bead = Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.3f);
        // Eighteen beads at radius 26 stand 20 degrees apart, about 9 units from centre to centre
        // (2 × 26 × sin 10°). Changing the count or the radius alone opens gaps or crowds the
        // string.
        f.Flat(Dots(OnCircle(50, 42, 26, 18), 5f), bead);
        f.Flat(Dots([P(50, 72), P(50, 80)], 4.5f), bead);
        f.Flat(PathData("M44 84 L56 84 L58 96 L42 96 Z"), Palette.Gold);
        // The glints reuse the circle of the beads, shifted 1.5 units up and left, so its centre,
        // radius and count must match the call above. The two hanging beads get none.
        f.Detail(Dots(OnCircle(50, 42, 26, 18).Select(p => P(p.X - 1.5f, p.Y - 1.5f)), 1.4f), SKColors.White.WithAlpha(120));
    }
}
