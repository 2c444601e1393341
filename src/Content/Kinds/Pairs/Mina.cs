/*
 * Draws one of fourteen enamelled copper vases, chosen by n, from a Looks row that combines a
 * body, handles, a ground colour and a picture. Paint takes the measurements from the Vessel and
 * works from back to front: handles and foot, body, dots and gold lines, picture, then lip and
 * shine. It also works out the picture's centre, size and colours and hands them to Emblem, which
 * builds each picture from layers passed to Gilded.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Mina: copper vases under blue-and-white enamel, each flower or bird outlined in gold as
/// the enamellers of Isfahan do. The same family of bodies as the clay pots, but copper lips,
/// feet and handles and one painted emblem on the belly tell each one apart.
/// </summary>
internal static class Mina
{
    private enum Hold { None, Loops, Jug }
    private enum Picture { Rosette, Tulip, Boteh, Bird, Vine, Quatrefoil, Star, Pomegranate, Cypress, Sun, Swirl, Medallion }

    private readonly record struct Look(Vessel Vessel, Hold Hold, SKColor Ground, Picture Picture);

    /// <summary>
    /// These four bodies are properties, so each read builds a new Vessel and Looks can use them
    /// wherever they stand in the class.
    /// </summary>
    private static Vessel Round => new(9, 20, 24, 36, 33, 58, 13);
    private static Vessel Tall => new(8, 14, 19, 30, 27, 54, 12);
    private static Vessel Pear => new(7, 16, 15, 38, 33, 64, 16);
    private static Vessel Squat => new(11, 30, 30, 44, 39, 63, 18);

    /// <summary>
    /// The four grounds must stay above Looks, because static fields are set in the order they are
    /// written and the table copies their values.
    /// </summary>
    private static readonly SKColor Enamel = Palette.Lapis;
    private static readonly SKColor Night = Palette.Darker(Palette.Lapis, 0.3f);
    private static readonly SKColor Sea = Palette.Darker(Palette.Turquoise, 0.1f);
    private static readonly SKColor Milk = Palette.Mix(Palette.Parchment, SKColors.White, 0.6f);

    /// <summary>
    /// The position of a row is its n, and an n outside 0 to 13 throws. Tulip and Star appear
    /// twice, each time with a different body, hold and ground, so the two vases still differ.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Round, Hold.None, Enamel, Picture.Rosette),
        new(Tall, Hold.None, Enamel, Picture.Tulip),
        new(Pear, Hold.Loops, Enamel, Picture.Boteh),
        new(Squat, Hold.None, Sea, Picture.Bird),
        new(Round, Hold.Jug, Enamel, Picture.Vine),
        new(Tall, Hold.Loops, Milk, Picture.Quatrefoil),
        new(Pear, Hold.None, Sea, Picture.Star),
        new(Round, Hold.Loops, Night, Picture.Pomegranate),
        new(Squat, Hold.Jug, Enamel, Picture.Cypress),
        new(Tall, Hold.None, Milk, Picture.Sun),
        new(Round, Hold.None, Sea, Picture.Swirl),
        new(Pear, Hold.Jug, Night, Picture.Medallion),
        new(Squat, Hold.Loops, Milk, Picture.Tulip),
        new(Tall, Hold.Jug, Night, Picture.Star),
    ];

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        var v = look.Vessel;
        // Tested by exact colour: only a ground equal to Milk gets the dark flower. A nearly white
        // ground of another value would be given milk-coloured flowers that hardly show.
        var light = look.Ground == Milk;
        var flower = light ? Palette.Lapis : Milk;
        var second = light ? Palette.Turquoise : Palette.Lighter(Palette.Turquoise, 0.25f);
        Figure.Draw(c, size, f =>
        {
            // Handles and foot come before the body, which then covers their inner ends.
            switch (look.Hold)
            {
                case Hold.Loops: f.Flat(v.Loops(4.4f), Copper); break;
                case Hold.Jug: f.Flat(v.Jug(4.8f), Copper); break;
            }
            f.Flat(v.Foot(), Copper);
            f.Body(v.Body(), look.Ground);
            // A ring of white dots under the neck and gold lines round shoulder and foot.
            var x0 = Vessel.Cx - v.BellyW - 2;
            var x1 = Vessel.Cx + v.BellyW + 2;
            // Nine dots make eight gaps, hence the 8, and run from 3 units inside the left
            // shoulder to 3 inside the right. They take the second colour: turquoise on milk, a
            // lighter turquoise elsewhere.
            f.Detail(Dots(Enumerable.Range(0, 9).Select(i => P(Vessel.Cx - v.ShoulderW + 3 + i * (v.ShoulderW * 2 - 6) / 8f, v.ShoulderY + 5)), 1.7f), second);
            f.Line(Open(P(x0, v.ShoulderY + 1), P(x1, v.ShoulderY + 1)), GoldLight, 1.6f);
            f.Line(Open(P(x0, v.BaseY - 9), P(x1, v.BaseY - 9)), GoldLight, 1.6f);
            var cy = (v.ShoulderY + v.BaseY) / 2 + 1;
            // The smaller limit wins, so the picture fits both the width and the height of the
            // belly: a half-width of 30 and a height of 50 would give min(21, 20) = 20.
            var r = Math.Min(v.BellyW * 0.7f, (v.BaseY - v.ShoulderY) * 0.4f);
            Emblem(f, look.Picture, Vessel.Cx, cy, r, flower, second);
            // Follows the body and picture so that the copper lip lies over the neck; the dark
            // strip after it has to come later still to read as the opening.
            f.Body(v.Lip(), Copper);
            f.Detail(RoundRect(new SKRect(Vessel.Cx - v.NeckW - 2, v.NeckTop - 3, Vessel.Cx + v.NeckW + 2, v.NeckTop - 1), 1), Palette.Darker(Copper, 0.45f));
            f.Detail(Almond(P(Vessel.Cx - v.BellyW * 0.7f, v.BellyY - 12), P(Vessel.Cx - v.BellyW * 0.58f, v.BellyY + 12), 2.6f), SKColors.White.WithAlpha(90));
        });
    }

    /// <summary>The belly picture: enamel colours inside gold cloisons.</summary>
    private static void Emblem(Figure f, Picture picture, float cx, float cy, float r, SKColor flower, SKColor second)
    {
        // Sizes are fractions of r, so a picture scales with its vase. Later calls lie over
        // earlier ones, so large shapes come first and centres last.
        switch (picture)
        {
            case Picture.Rosette:
                Gilded(f, Rosette(cx, cy, 2, r, r * 0.32f, 8), flower);
                Gilded(f, Circle(cx, cy, r * 0.25f), Palette.Pomegranate);
                break;
            case Picture.Tulip:
                Gilded(f, Emblems.Tulip(cx, cy - r * 0.1f, r), flower);
                break;
            case Picture.Boteh:
                Gilded(f, Emblems.Boteh(cx, cy, r * 0.95f), flower);
                Gilded(f, Emblems.Boteh(cx - r * 0.05f, cy + r * 0.15f, r * 0.5f), second);
                break;
            case Picture.Bird:
                Gilded(f, Emblems.Bird(cx, cy, r), flower);
                break;
            case Picture.Vine:
                f.Line(Wave(cx - r * 1.6f, cx + r * 1.6f, cy, r * 0.2f, 2), GoldLight, 1.6f);
                // Leaves point up and down in turn; up is a negative offset because y grows
                // downwards. The last starts at 1.2r and ends at 1.55r, just inside the stem's end
                // at 1.6r.
                foreach (var (dx, up) in new[] { (-1.2f, true), (-0.4f, false), (0.4f, true), (1.2f, false) })
                    Gilded(f, Almond(P(cx + dx * r, cy), P(cx + dx * r + r * 0.35f, cy + (up ? -r * 0.7f : r * 0.7f)), r * 0.2f), second);
                Gilded(f, Rosette(cx, cy, 1, r * 0.55f, r * 0.2f, 6), flower);
                break;
            case Picture.Quatrefoil:
                Gilded(f, Emblems.Quatrefoil(cx, cy, r), flower);
                Gilded(f, Circle(cx, cy, r * 0.3f), second);
                break;
            case Picture.Star:
                Gilded(f, Emblems.EightStar(cx, cy, r), flower);
                Gilded(f, Emblems.EightStar(cx, cy, r * 0.45f), second);
                break;
            case Picture.Pomegranate:
                // The fruit keeps its own red on any ground; only the seeds follow the flower
                // colour, and they go without a gold wall.
                Gilded(f, Emblems.Pomegranate(cx, cy, r), Palette.Pomegranate);
                f.Detail(Dots(OnCircle(cx, cy + r * 0.15f, r * 0.38f, 6), r * 0.09f), flower);
                break;
            case Picture.Cypress:
                Gilded(f, Emblems.Cypress(cx, cy, r), second);
                // The two side flowers mirror each other at 0.95r and reach out to 1.3r, wider
                // than r itself.
                Gilded(f, Rosette(cx - r * 0.95f, cy + r * 0.3f, 0.5f, r * 0.35f, r * 0.13f, 5), flower);
                Gilded(f, Rosette(cx + r * 0.95f, cy + r * 0.3f, 0.5f, r * 0.35f, r * 0.13f, 5), flower);
                break;
            case Picture.Sun:
                Gilded(f, Emblems.Sun(cx, cy, r), flower);
                Gilded(f, Circle(cx, cy, r * 0.3f), Palette.Saffron);
                break;
            case Picture.Swirl:
                Gilded(f, Emblems.Swirl(cx, cy, r, 6), flower);
                break;
            default:
                // Medallion arrives here, as would any picture added to the enum without a case.
                Gilded(f, Circle(cx, cy, r), second);
                Gilded(f, RingMotifs.Around(RingMotif.Petals, cx, cy, r * 0.95f, r * 0.45f, 10), flower);
                Gilded(f, Circle(cx, cy, r * 0.3f), Palette.Pomegranate);
                break;
        }
    }

    /// <summary>An enamel cell: the colour inside a fine gold wall.</summary>
    private static void Gilded(Figure f, SKPath shape, SKColor colour)
    {
        // The stroke straddles the outline, so the gold reaches 0.9 units beyond the shape. The
        // colour must come second: it covers the inner half and leaves a thin wall, while the
        // other order would hide the colour under gold.
        f.Detail(Union(shape, StrokeToFill(shape, 1.8f)), GoldLight);
        f.Detail(shape, colour);
    }
}
