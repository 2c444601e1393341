using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// The last things of the story's time, in the same hand as <see cref="PaintedWares"/>: a brew
/// bubbling in a little copper pot, a gift tied up in an embroidered cloth bundle, a sundial for
/// the court, and for the kitchen a glazed salt cellar, a dish of baklava and butter in a clay dish;
/// a knife with a wooden haft, a beeswax candle in a brass stick, forged scissors and a copper pan;
/// and for the smithy a wooden cogwheel of a mill, bound in iron.
/// </summary>
internal static class PaintedHeirlooms
{
    private static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    private static readonly SKColor Copper = SKColor.Parse("#C0703A");
    private static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    private static readonly SKColor Stone = SKColor.Parse("#B9B2A4");
    private static readonly SKColor Pastry = SKColor.Parse("#D9A24E");
    private static readonly SKColor Pistachio = SKColor.Parse("#8DB04A");
    private static readonly SKColor ButterYellow = SKColor.Parse("#F3DC7A");

    public static IReadOnlyList<string> Names { get; } =
        ["brew-goblet", "gift-bundle", "sundial", "salt-cellar", "baklava", "butter-dish", "hafted-knife", "candlestick", "forged-scissors", "copper-pan", "wooden-cog"];

    /// <summary>The builder of the named picture, or null for a name this set does not paint.</summary>
    public static Action<Figure>? Builder(string name) => name switch
    {
        "brew-goblet" => BrewGoblet,
        "gift-bundle" => GiftBundle,
        "sundial" => Sundial,
        "salt-cellar" => SaltCellar,
        "baklava" => Baklava,
        "butter-dish" => ButterDish,
        "hafted-knife" => HaftedKnife,
        "candlestick" => Candlestick,
        "forged-scissors" => ForgedScissors,
        "copper-pan" => CopperPan,
        "wooden-cog" => WoodenCog,
        _ => null,
    };

    private static void BrewGoblet(Figure f)
    {
        // A brass goblet brimming with a purple brew that foams over the lip and bubbles up, so
        // it reads as a drink made by a spell, not as the room's great cauldron.
        var brew = Palette.Lighter(Palette.Mix(Palette.Lapis, Palette.Pomegranate, 0.5f), 0.1f);
        f.Body(Ellipse(50, 88, 20, 4.6f), Palette.Darker(Brass, 0.1f));
        f.Body(PathData("M46 88 L47 70 L53 70 L54 88 Z"), Brass);
        f.Body(PathData("M24 40 L76 40 C76 58 66 72 50 72 C34 72 24 58 24 40 Z"), Brass);
        f.Body(Blob(50, 40, 29, 8, 0, 1.1f, 0.9f, 1.15f, 0.95f, 1.05f, 0.9f), brew);
        f.Body(PathData("M64 42 C68 46 68 54 64 58 C61 54 61 46 64 42 Z"), brew);
        f.Body(PathData("M34 42 C31 46 31 50 34 53 C36 50 36 46 34 42 Z"), brew);
        f.Body(Circle(42, 24, 5), Palette.Lighter(brew, 0.25f));
        f.Body(Circle(57, 15, 3.6f), Palette.Lighter(brew, 0.35f));
        f.Body(Circle(47, 6.6f, 2.2f), Palette.Lighter(brew, 0.45f));
        f.Detail(Motifs.Band(Motif.Dots, new SKRect(24, 50, 76, 55), 4), Palette.Turquoise);
        f.Detail(Dots([P(38, 39), P(56, 37), P(47, 42)], 1.8f), Palette.Lighter(brew, 0.5f));
        f.Detail(Almond(P(30, 48), P(40, 66), 2.6f), SKColors.White.WithAlpha(80));
    }

    private static void GiftBundle(Figure f)
    {
        // A boghcheh: a square of red embroidered cloth gathered over a gift, knotted in two ears.
        var cloth = Palette.Pomegranate;
        f.Body(PathData("M18 46 C18 40 28 36 50 36 C72 36 82 40 82 46 L86 80 C86 88 76 90 50 90 C24 90 14 88 14 80 Z"), cloth);
        f.Body(PathData("M50 38 C40 30 26 22 22 30 C20 36 36 40 50 40 Z"), Palette.Darker(cloth, 0.08f));
        f.Body(PathData("M50 38 C60 30 74 22 78 30 C80 36 64 40 50 40 Z"), Palette.Darker(cloth, 0.08f));
        f.Body(Circle(50, 38, 6), Palette.Darker(cloth, 0.18f));
        f.Detail(Motifs.Band(Motif.Dots, new SKRect(14, 82, 86, 88), 4), Palette.Gold);
        f.Detail(Rosette(50, 64, 3, 11, 4, 8), Palette.Gold);
        f.Detail(Circle(50, 64, 3.4f), Palette.Turquoise);
        f.Detail(Rosette(28, 62, 1.5f, 6, 2.5f, 6), Palette.Saffron);
        f.Detail(Rosette(72, 62, 1.5f, 6, 2.5f, 6), Palette.Saffron);
        f.Line(Open(P(30, 42), P(40, 58), P(36, 80)), Palette.Darker(cloth, 0.25f), 1.4f);
        f.Line(Open(P(70, 42), P(60, 58), P(64, 80)), Palette.Darker(cloth, 0.25f), 1.4f);
    }

    private static void Sundial(Figure f)
    {
        // A round stone dial on a short column, its hours cut round the edge, a brass gnomon
        // standing up and its shadow falling across the face.
        f.Body(RoundRect(new SKRect(40, 62, 60, 86), 2), Stone);
        f.Body(RoundRect(new SKRect(32, 84, 68, 92), 2), Palette.Darker(Stone, 0.12f));
        f.Body(Ellipse(50, 56, 38, 16), Palette.Lighter(Stone, 0.15f));
        f.Detail(Ellipse(50, 56, 32, 12.5f), Palette.Mix(Stone, Palette.Parchment, 0.5f));
        for (var h = 0; h < 12; h++)
        {
            var a = MathF.PI * (h / 11f);
            var (x, y) = (50 - MathF.Cos(a) * 30, 56 + MathF.Sin(a) * 11);
            f.Detail(Line(1.4f, P(50 - MathF.Cos(a) * 25, 56 + MathF.Sin(a) * 9), P(x, y)), Palette.Darker(Stone, 0.35f));
        }
        f.Detail(Polygon(P(50, 56), P(76, 60), P(74, 63)), Palette.Darker(Stone, 0.3f).WithAlpha(200));
        f.Body(Polygon(P(48, 57), P(52, 57), P(52, 26), P(30, 57)), Brass);
        f.Detail(Circle(50, 56, 2.2f), Palette.Darker(Brass, 0.3f));
    }

    private static void SaltCellar(Figure f)
    {
        // A namakdan: a small turquoise-glazed bowl on a foot, heaped with salt, a wooden spoon in it.
        var glaze = Palette.Turquoise;
        var salt = Palette.Mix(Palette.Parchment, SKColors.White, 0.7f);
        f.Flat(Line(4, P(62, 46), P(80, 20)), Wood);
        f.Body(Ellipse(81, 18, 5, 3.5f), Wood);
        f.Body(Blob(50, 50, 26, 10, 0, 1f, 1.15f, 1f, 1.1f), salt);
        f.Body(PathData("M18 52 L82 52 C82 68 70 76 50 76 C30 76 18 68 18 52 Z"), glaze);
        f.Body(PathData("M38 74 L62 74 L66 86 L34 86 Z"), Palette.Darker(glaze, 0.15f));
        f.Detail(Motifs.Band(Motif.Triangles, new SKRect(18, 56, 82, 62), 5), Palette.Lapis);
        f.Detail(RoundRect(new SKRect(18, 52, 82, 54), 0), Palette.Darker(glaze, 0.3f));
        f.Detail(Dots(new Scatter(5).Points(new SKRect(30, 42, 70, 50), 8), 0.9f), Palette.Darker(salt, 0.12f));
        f.Detail(Almond(P(26, 60), P(36, 70), 2.4f), SKColors.White.WithAlpha(110));
    }

    private static void Baklava(Figure f)
    {
        // Diamonds of baklava on a small brass plate: layered pastry with green pistachio on top.
        f.Body(Ellipse(50, 72, 40, 14), Brass);
        f.Detail(Ellipse(50, 72, 33, 10), Palette.Darker(Brass, 0.12f));
        void Piece(float cx, float cy)
        {
            var top = Polygon(P(cx, cy - 12), P(cx + 16, cy), P(cx, cy + 12), P(cx - 16, cy));
            f.Body(PathData($"M{cx - 16} {cy} L{cx} {cy + 12} L{cx + 16} {cy} L{cx + 16} {cy + 7} L{cx} {cy + 19} L{cx - 16} {cy + 7} Z"), Palette.Darker(Pastry, 0.12f));
            f.Body(top, Pastry);
            f.Detail(Line(0.9f, P(cx - 16, cy + 3.5f), P(cx, cy + 15.5f), P(cx + 16, cy + 3.5f)), Palette.Darker(Pastry, 0.35f));
            f.Detail(Circle(cx, cy, 4), Pistachio);
            f.Detail(Dots([P(cx - 6, cy), P(cx + 6, cy), P(cx, cy - 5), P(cx, cy + 5)], 1.2f), Palette.Darker(Pistachio, 0.2f));
        }
        Piece(34, 56);
        Piece(66, 56);
        Piece(50, 40);
    }

    private static void ButterDish(Figure f)
    {
        // A mound of fresh butter in a clay dish, a wooden paddle laid across the rim.
        f.Body(PathData("M14 58 L86 58 C86 74 72 84 50 84 C28 84 14 74 14 58 Z"), KindColours.Clay);
        f.Body(Ellipse(50, 58, 36, 8), Palette.Darker(KindColours.Clay, 0.18f));
        f.Body(Blob(48, 48, 22, 14, -4, 1f, 1.1f, 0.95f, 1.05f, 1f), ButterYellow);
        f.Detail(Line(1.2f, P(36, 44), P(44, 40), P(54, 42)), Palette.Darker(ButterYellow, 0.2f));
        f.Detail(Line(1.2f, P(40, 52), P(50, 49), P(60, 51)), Palette.Darker(ButterYellow, 0.2f));
        f.Flat(Rotated(RoundRect(new SKRect(54, 42, 92, 47), 2), -22, 70, 45), Wood);
        f.Body(Rotated(Ellipse(60, 50, 9, 5), -22, 60, 50), Palette.Lighter(Wood, 0.1f));
        f.Detail(RoundRect(new SKRect(16, 64, 84, 67), 0), KindColours.ClayDark);
        f.Detail(Almond(P(22, 66), P(32, 78), 2.4f), SKColors.White.WithAlpha(80));
    }

    private static readonly SKColor Blade = SKColor.Parse("#B4B8BE");
    private static readonly SKColor Iron = SKColor.Parse("#6A6E78");
    private static readonly SKColor Wax = SKColor.Parse("#F1E2B8");

    private static void HaftedKnife(Figure f)
    {
        // A cook's knife of the bazaar: a broad curved blade, a brass bolster and a wooden haft
        // held by brass pins.
        const float Turn = -35;
        f.Body(Rotated(PathData("M2 40 L58 38 L58 60 L16 60 C7 60 2 52 2 40 Z"), Turn, 50, 50), Blade);
        f.Body(Rotated(RoundRect(new SKRect(56, 36, 64, 62), 2), Turn, 50, 50), Brass);
        f.Body(Rotated(RoundRect(new SKRect(63, 41, 98, 57), 6), Turn, 50, 50), Wood);
        f.Detail(Rotated(Dots([P(73, 49), P(87, 49)], 2.2f), Turn, 50, 50), Palette.Lighter(Brass, 0.2f));
        f.Detail(Rotated(Almond(P(10, 42), P(54, 41), 3, 0.2f), Turn, 50, 50), SKColors.White.WithAlpha(120));
    }

    private static void Candlestick(Figure f)
    {
        // A tapered beeswax candle in a brass candlestick with a drip dish and a ring to carry it by.
        f.Flat(Arc(76, 76, 7, -90, 180, 3.4f), Palette.Darker(Brass, 0.1f));
        f.Body(Ellipse(50, 84, 28, 7), Brass);
        f.Body(PathData("M44 84 L46 60 L54 60 L56 84 Z"), Brass);
        f.Body(Ellipse(50, 60, 16, 4.5f), Palette.Darker(Brass, 0.08f));
        f.Body(PathData("M44 60 L45 24 C45 20 55 20 55 24 L56 60 Z"), Wax);
        f.Body(PathData("M50 6 C56 12 56 18 50 20 C44 18 44 12 50 6 Z"), Palette.Saffron);
        f.Detail(PathData("M50 11 C53 14 53 17 50 18 C47 17 47 14 50 11 Z"), Palette.Mix(Palette.Saffron, SKColors.White, 0.6f));
        f.Detail(PathData("M45 28 C48 30 47 34 46 38 L45 38 Z"), Palette.Lighter(Wax, 0.3f));
        f.Detail(Almond(P(46, 64), P(47, 82), 1.6f), SKColors.White.WithAlpha(90));
    }

    private static void ForgedScissors(Figure f)
    {
        // Old forged scissors: two long iron blades crossed on a rivet, with round bows to hold.
        f.Flat(Ring(32, 74, 9, 4.6f), Iron);
        f.Flat(Ring(68, 74, 9, 4.6f), Iron);
        f.Flat(Line(5, P(36, 66), P(50, 48)), Iron);
        f.Flat(Line(5, P(64, 66), P(50, 48)), Iron);
        f.Body(PathData("M48 50 L70 12 C72 10 74 12 73 14 L54 52 Z"), Blade);
        f.Body(PathData("M52 50 L30 12 C28 10 26 12 27 14 L46 52 Z"), Palette.Darker(Blade, 0.08f));
        f.Detail(Circle(50, 49, 3), Brass);
    }

    private static void CopperPan(Figure f)
    {
        // A copper pan, tinned inside, with a long iron handle and an egg frying in it.
        f.Flat(Rotated(RoundRect(new SKRect(66, 45, 96, 53), 3), -28, 60, 50), Iron);
        f.Body(Circle(40, 56, 30), Copper);
        f.Detail(Circle(40, 56, 25), Palette.Mix(Blade, Copper, 0.25f));
        f.Detail(Blob(38, 56, 15, 12, 10, 1f, 1.2f, 0.9f, 1.1f, 1f), SKColors.White);
        f.Detail(Circle(40, 54, 6), Palette.Saffron);
        f.Detail(Circle(38, 52, 1.8f), Palette.Mix(Palette.Saffron, SKColors.White, 0.6f));
        f.Detail(Ring(40, 56, 28, 1.4f), Palette.Darker(Copper, 0.2f));
    }

    private static void WoodenCog(Figure f)
    {
        // A mill's cogwheel: oak pegs round a wheel bound in an iron hoop, four spokes to a hub,
        // so it reads as a thing of the forge and the mill, not a machine's steel gear.
        const int Teeth = 10;
        var outline = new System.Text.StringBuilder();
        for (var i = 0; i < Teeth; i++)
        {
            var a = i * 2 * MathF.PI / Teeth;
            var half = MathF.PI / Teeth;
            void To(float angle, float r, char cmd) => outline.Append(System.FormattableString.Invariant(
                $"{cmd}{50 + r * MathF.Cos(angle):0.##} {50 + r * MathF.Sin(angle):0.##} "));
            To(a - half * 0.55f, 34, i == 0 ? 'M' : 'L');
            To(a - half * 0.4f, 44, 'L');
            To(a + half * 0.4f, 44, 'L');
            To(a + half * 0.55f, 34, 'L');
        }
        outline.Append('Z');
        f.Body(PathData(outline.ToString()), Wood);
        f.Body(Circle(50, 50, 34), Palette.Lighter(Wood, 0.08f));
        f.Body(Ring(50, 50, 31, 3.2f), Palette.Darker(Stone, 0.45f));
        f.Body(Circle(50, 50, 24), Palette.Darker(Wood, 0.3f));
        f.Body(PathData("M47 27 L53 27 L53 73 L47 73 Z"), Wood);
        f.Body(PathData("M27 47 L73 47 L73 53 L27 53 Z"), Wood);
        f.Body(Circle(50, 50, 9), Palette.Lighter(Wood, 0.12f));
        f.Body(Circle(50, 50, 3.6f), Palette.Darker(Stone, 0.55f));
        f.Detail(Dots([P(50, 19), P(81, 50), P(50, 81), P(19, 50)], 1.8f), Palette.Darker(Stone, 0.4f));
        f.Line(Open(P(33, 41), P(40, 36)), Palette.Darker(Wood, 0.25f), 1.2f);
        f.Line(Open(P(60, 64), P(67, 59)), Palette.Darker(Wood, 0.25f), 1.2f);
    }
}
