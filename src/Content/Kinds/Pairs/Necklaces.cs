/*
 * Paints one necklace from a table of fourteen looks. Paint reads the row for n and, inside the
 * Figure.Draw callback, draws the cord, then the pendant, then the beads from left to right, so
 * each layer covers the ends of the one before. At and Heading turn a curve parameter t into a
 * position and a tilt on the same half ellipse, which keeps cord and beads in step. BeadShape and
 * Pendants supply the outlines. The calls share nothing but read-only tables and constants.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Necklaces laid out in the same U. What differs is what a jeweller would point at: the
/// order of the beads, their shape and size, and the pendant at the bottom.
/// </summary>
internal static class Necklaces
{
    private enum Bead { Round, Oval, Cube, Disc }
    private enum Sizing { Even, Graduated, Alternate }
    private enum Pendant { Drop, Coin, Crescent, None, Tassel, Heart, Star, Plaque, ThreeDrops, Hand }

    /// <summary>
    /// Order is a repeating colour pattern, not a list of beads: Paint cycles through it by index,
    /// so it needs at least one colour, or the modulo there divides by zero.
    /// </summary>
    private readonly record struct Look(SKColor[] Order, Bead Bead, Sizing Sizing, Pendant Pendant, SKColor PendantColour);

    private static readonly SKColor Red = Palette.Pomegranate;
    private static readonly SKColor Blue = Palette.Lapis;
    private static readonly SKColor Teal = Palette.Turquoise;
    private static readonly SKColor Gold = KindColours.GoldLight;
    private static readonly SKColor Green = Palette.Emerald;
    private static readonly SKColor White = Pearl;
    private static readonly SKColor Amber = Palette.Saffron;
    private static readonly SKColor Coral = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.35f);

    /// <summary>
    /// The row position is the picture number that Paint receives, so reordering rows changes which
    /// necklace a number gives. The table must stay below the colour fields: static initialisers
    /// run in textual order, and a row built earlier would capture default, fully transparent
    /// colours.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new([Red, Gold], Bead.Round, Sizing.Even, Pendant.Drop, Red),
        new([White], Bead.Round, Sizing.Graduated, Pendant.None, White),
        new([Teal, Teal, Gold], Bead.Round, Sizing.Even, Pendant.Coin, Gold),
        new([Blue, White], Bead.Oval, Sizing.Even, Pendant.Crescent, Gold),
        new([Amber], Bead.Disc, Sizing.Even, Pendant.Tassel, Red),
        new([Green, Gold, Red, Gold], Bead.Round, Sizing.Alternate, Pendant.Heart, Red),
        new([Gold], Bead.Cube, Sizing.Even, Pendant.Star, Blue),
        new([Coral, White, White], Bead.Round, Sizing.Even, Pendant.Plaque, Teal),
        new([Blue, Gold], Bead.Cube, Sizing.Alternate, Pendant.ThreeDrops, Teal),
        new([Red], Bead.Oval, Sizing.Graduated, Pendant.Coin, Gold),
        new([Teal, Red], Bead.Disc, Sizing.Even, Pendant.Hand, Gold),
        new([White, Gold], Bead.Round, Sizing.Alternate, Pendant.Drop, Green),
        new([Green], Bead.Round, Sizing.Even, Pendant.Crescent, White),
        new([Amber, Blue, Amber, White], Bead.Oval, Sizing.Even, Pendant.None, White),
    ];

    /// <summary>
    /// At puts the lowest point of the cord at (Cx, Bottom) = (49, 62); Top is the height the ends
    /// would reach at t = ±π/2, and Half is the sideways reach from the centre.
    /// </summary>
    private const float Cx = 49f, Top = 12f, Bottom = 62f, Half = 33f;

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        Figure.Draw(c, size, f =>
        {
            // 41 samples run from t = -1.5 to 1.5 in steps of 0.075. The beads stop at ±1.42, so a
            // short piece of bare cord shows above the first and last bead.
            var cord = Enumerable.Range(0, 41).Select(i => At(-1.5f + i * 3f / 40)).ToArray();
            f.Flat(StrokeToFill(Smooth(cord, false), 1.6f), Palette.Mix(Wood, Palette.Gold, 0.4f));
            Pendants(f, look);
            // Discs are thin along the cord and need more beads to fill it, cubes fewer. The
            // counts are odd so that one bead lands exactly at t = 0, above the pendant: with 17
            // beads, i = 8 gives -1.42 + 8 * 2.84 / 16 = 0.
            var count = look.Bead == Bead.Disc ? 21 : look.Bead == Bead.Cube ? 15 : 17;
            for (var i = 0; i < count; i++)
            {
                var t = -1.42f + i * 2.84f / (count - 1);
                var p = At(t);
                var heading = Heading(t);
                // Graduated beads grow from about 0.73 at the ends to 1.2 at the bottom, following
                // the cosine. Alternate makes even indexes large, so patterns of two or four
                // colours keep each colour at one size: in White, Gold the gold beads are the
                // small ones.
                var scale = look.Sizing switch
                {
                    Sizing.Graduated => 0.65f + 0.55f * MathF.Cos(t),
                    Sizing.Alternate => i % 2 == 0 ? 1.15f : 0.7f,
                    _ => 1f,
                };
                var colour = look.Order[i % look.Order.Length];
                var bead = BeadShape(look.Bead, p, heading, 4.4f * scale);
                f.Body(bead, colour);
                // The glint is offset up and to the left in canvas axes and is not turned with the
                // bead, so the light seems to come from one side all along the string.
                f.Detail(Circle(p.X - 1.3f * scale, p.Y - 1.4f * scale, 1.2f * scale), SKColors.White.WithAlpha(150));
            }
        });
    }

    /// <summary>A point on the U (t from -π/2 at the left clasp to π/2 at the right).</summary>
    private static SKPoint At(float t) => P(Cx + Half * MathF.Sin(t), Top + (Bottom - Top) * MathF.Cos(t));

    /// <summary>
    /// The direction of the curve in degrees, from the derivative of At: dx = Half cos t, dy =
    /// -(Bottom - Top) sin t. It is 0 at the bottom and about 84 at the left end (t = -1.42), where
    /// the cord runs steeply down. If At changes, this must change with it.
    /// </summary>
    private static float Heading(float t) => MathF.Atan2(-(Bottom - Top) * MathF.Sin(t), Half * MathF.Cos(t)) * 180f / MathF.PI;

    /// <summary>
    /// Before rotation the x axis lies along the cord: ovals are long that way (1.35r against
    /// 0.8r), while discs are narrow (0.45r against 1.1r) and so appear edge-on. Round beads ignore
    /// the heading, since turning a circle changes nothing.
    /// </summary>
    private static SKPath BeadShape(Bead bead, SKPoint p, float heading, float r) => bead switch
    {
        Bead.Oval => Rotated(Ellipse(p.X, p.Y, r * 1.35f, r * 0.8f), heading, p.X, p.Y),
        Bead.Cube => Rotated(RoundRect(new SKRect(p.X - r, p.Y - r, p.X + r, p.Y + r), r * 0.3f), heading, p.X, p.Y),
        Bead.Disc => Rotated(RoundRect(new SKRect(p.X - r * 0.45f, p.Y - r * 1.1f, p.X + r * 0.45f, p.Y + r * 1.1f), r * 0.4f), heading, p.X, p.Y),
        _ => Circle(p.X, p.Y, r),
    };

    /// <summary>
    /// Hangs the pendant from y = 66, four units below the cord's lowest point. A normal middle
    /// bead of radius 4.4 reaches 66.4 and is drawn later, so it hides the join. Pendant.None
    /// matches no case and draws nothing.
    /// </summary>
    private static void Pendants(Figure f, Look look)
    {
        var x = Cx;
        var y = Bottom + 4;
        var col = look.PendantColour;
        var rim = KindColours.GoldLight;
        switch (look.Pendant)
        {
            case Pendant.Drop:
                f.Flat(Circle(x, y + 1, 3), rim);
                f.Body(Almond(P(x, y + 2), P(x, y + 26), 9, 0.62f), col);
                f.Detail(Almond(P(x - 2, y + 9), P(x - 2, y + 18), 2), SKColors.White.WithAlpha(140));
                break;
            case Pendant.Coin:
                f.Body(Circle(x, y + 12, 11), col);
                f.Detail(Ring(x, y + 12, 8.5f, 1.6f), GoldDeep);
                f.Detail(Star(x, y + 12, 6, 2.6f, 6), GoldDeep);
                break;
            case Pendant.Crescent:
                f.Body(Rotated(Emblems.Crescent(x, y + 12, 12), 135, x, y + 12), col);
                f.Flat(Circle(x, y + 1, 2.6f), rim);
                break;
            case Pendant.Tassel:
                f.Body(RoundRect(new SKRect(x - 4, y, x + 4, y + 7), 2), rim);
                // These coordinates come out as whole numbers (45 72, 53 72 and so on), so the
                // interpolated text holds no decimal separator, which string interpolation writes
                // by the current culture.
                f.Body(PathData($"M{x - 4} {y + 6} L{x + 4} {y + 6} L{x + 9} {y + 28} L{x - 9} {y + 28} Z"), col);
                // Five threads spread from ±2.4 at the top to ±6.8 at the bottom, staying inside
                // the skirt, which widens from 4 to 9 on each side.
                for (var i = -2; i <= 2; i++) f.Detail(Line(1f, P(x + i * 1.2f, y + 8), P(x + i * 3.4f, y + 27)), Palette.Darker(col, 0.3f));
                break;
            case Pendant.Heart:
                // The heart is written around its own origin and then moved, so its size and its
                // place can be changed separately.
                f.Body(Transformed(PathData("M0 -5 C-2 -14 -15 -12 -13 -2 C-11 6 -2 10 0 14 C2 10 11 6 13 -2 C15 -12 2 -14 0 -5 Z"), SKMatrix.CreateTranslation(x, y + 12)), col);
                break;
            case Pendant.Star:
                f.Body(Star(x, y + 12, 13, 5.5f, 5), col);
                f.Detail(Star(x, y + 12, 5, 2.2f, 5), SKColors.White.WithAlpha(120));
                break;
            case Pendant.Plaque:
                f.Body(RoundRect(new SKRect(x - 10, y + 1, x + 10, y + 23), 4), rim);
                f.Detail(RoundRect(new SKRect(x - 7, y + 4, x + 7, y + 20), 2.5f), col);
                f.Detail(Circle(x, y + 12, 2.4f), Palette.Pomegranate);
                break;
            case Pendant.ThreeDrops:
                foreach (var dx in new[] { -11f, 0f, 11f })
                {
                    // The outer drops start 3.85 higher, roughly following the cord, which has
                    // risen about 2.9 at that distance from the centre. They are also shorter, 14
                    // against 20.
                    var top = P(x + dx, y - Math.Abs(dx) * 0.35f);
                    f.Body(Almond(top, P(top.X, top.Y + (dx == 0 ? 20 : 14)), 5.5f, 0.6f), col);
                }
                break;
            // The fingers run down to y + 14, past the top of the palm at y + 8, so the union
            // leaves one outline without gaps. The two outer fingers start two units lower than
            // the inner ones.
            case Pendant.Hand:
                // A small open hand, the charm against the evil eye.
                f.Body(Union(RoundRect(new SKRect(x - 9, y + 8, x + 9, y + 26), 6),
                    Many(new[] { -6f, -2f, 2f, 6f }.Select(dx => RoundRect(new SKRect(x + dx - 2, y + (Math.Abs(dx) > 3 ? 3 : 1), x + dx + 2, y + 14), 2)))), col);
                f.Detail(Circle(x, y + 18, 3.6f), Palette.Lapis).Detail(Circle(x, y + 18, 1.5f), Pearl);
                break;
        }
    }
}
