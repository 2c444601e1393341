/*
 * Draws seven shields as vector shapes, with Paint choosing one by number for Find25Art. Each
 * method paints the whole outline as the body, then borders, bands and ornaments over it, and six
 * of the seven finish with metal bosses or rivets from the same centre point. Where an outline is
 * needed again, for clipping or for a scaled border, the method keeps it in a using variable and
 * gives the figure a copy, so the kept path stays its own until the end. Boss is the shared stud,
 * and OnCircle places rivets and bosses around the middle.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Shields of the blacksmith's wall: a planked round shield, a kite, a heater, a spiked
/// buckler, a ribbed oval, a Persian steel separ with four bosses and a tall curved scutum.
/// </summary>
internal static class Shields
{
    /// <summary>
    /// Numbers 0 to 6 are registered by Find25Art; 6 has no case of its own and reaches the scutum
    /// through the default.
    /// </summary>
    public const int Count = 7;
    private const float Cx = 49f, Cy = 48f;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Planked(f); break;
            case 1: Kite(f); break;
            case 2: Heater(f); break;
            case 3: Buckler(f); break;
            case 4: Ribbed(f); break;
            case 5: Separ(f); break;
            default: Scutum(f); break;
        }
    });

    /// <summary>
    /// Stacks three discs: a dark one, larger and shifted down-right, the metal, and a pale glint
    /// up-left. For r = 10 at (49, 48) the shadow is centred at (49.8, 49.2) with radius 11.2, and
    /// the glint at (46, 45) with radius 3.5. The shadow must come first, or it would cover the
    /// metal.
    /// </summary>
    private static void Boss(Figure f, float x, float y, float r, SKColor metal)
    {
        f.Detail(Circle(x + 0.8f, y + 1.2f, r + 1.2f), Palette.Mix(metal, Palette.Ink, 0.55f));
        f.Detail(Circle(x, y, r), metal);
        f.Detail(Circle(x - r * 0.3f, y - r * 0.3f, r * 0.35f), SKColors.White.WithAlpha(150));
    }

    private static void Planked(Figure f)
    {
        f.Body(Circle(Cx, Cy, 40), Iron);
        using var face = Circle(Cx, Cy, 34);
        f.Detail(new SKPath(face), Wood);
        // Five planks of 13.6 make 68, the full width of the face, from x = 15 to 83. Intersect
        // trims them to the circle. The remainder of -1 is -1 in C#, which still differs from 0,
        // so the odd planks on both sides get the light wood.
        for (var i = -2; i <= 2; i++)
            f.Detail(Intersect(face, RoundRect(new SKRect(Cx + i * 13.6f - 6.8f, 0, Cx + i * 13.6f + 6.8f, 100), 0)), i % 2 == 0 ? Wood : WoodLight);
        // Range takes a start and a count, so this gives -2 to 3: six seams for five planks, the
        // outer two at x = 15 and 83.
        f.Detail(Many(Enumerable.Range(-2, 6).Select(i => Line(1.2f, P(Cx + i * 13.6f - 6.8f, Cy - 34), P(Cx + i * 13.6f - 6.8f, Cy + 34)))), WoodDark);
        // Radius 37 is the middle of the iron rim, which runs from 34 to 40.
        f.Detail(Dots(OnCircle(Cx, Cy, 37, 12), 1.8f), Silver);
        Boss(f, Cx, Cy, 10, Steel);
    }

    private static void Kite(Figure f)
    {
        using var kite = PathData($"M{Cx} 8 C{Cx + 26} 8 {Cx + 34} 20 {Cx + 32} 34 C{Cx + 28} 56 {Cx + 12} 76 {Cx} 92 C{Cx - 12} 76 {Cx - 28} 56 {Cx - 32} 34 C{Cx - 34} 20 {Cx - 26} 8 {Cx} 8 Z");
        f.Body(new SKPath(kite), Palette.Lapis);
        // Cutting a smaller copy out of the kite leaves only a border. Scaling about y = 46 makes
        // it about 4.6 thick at the top, where 8 moves to 12.6, and 5.5 at the point, where 92
        // moves to 86.5.
        f.Detail(Cut(kite, Scaled(kite, 0.84f, 0.88f, Cx, Cy - 2)), Brass);
        f.Detail(RoundRect(new SKRect(Cx - 4, 10, Cx + 4, 88), 0), Palette.Saffron);
        f.Detail(RoundRect(new SKRect(Cx - 30, 30, Cx + 30, 38), 0), Palette.Saffron);
        Boss(f, Cx, 34, 6, Brass);
    }

    private static void Heater(Figure f)
    {
        using var heater = PathData($"M{Cx - 34} 12 L{Cx + 34} 12 L{Cx + 34} 44 C{Cx + 32} 68 {Cx + 14} 82 {Cx} 90 C{Cx - 14} 82 {Cx - 32} 68 {Cx - 34} 44 Z");
        f.Body(new SKPath(heater), Palette.Pomegranate);
        // This and the next step fill the upper right and lower left quarters, split at x = 49 and
        // y = 50. The other two keep the red of the body, and the gold stars are placed on those.
        f.Detail(Intersect(heater, RoundRect(new SKRect(Cx, 0, 100, Cy + 2), 0)), Palette.Parchment);
        f.Detail(Intersect(heater, RoundRect(new SKRect(0, Cy + 2, Cx, 100), 0)), Palette.Parchment);
        f.Line(Scaled(heater, 0.9f, 0.92f, Cx, 48), Palette.Gold, 2.4f);
        f.Detail(Star(Cx - 16, 30, 8, 3.5f, 5), Palette.Gold);
        f.Detail(Star(Cx + 14, 62, 7, 3, 5), Palette.Gold);
    }

    private static void Buckler(Figure f)
    {
        f.Body(Circle(Cx, Cy, 34), Steel);
        f.Detail(Ring(Cx, Cy, 28, 2.2f), Palette.Darker(Steel, 0.25f));
        f.Detail(Ring(Cx, Cy, 21, 5), Palette.Lighter(Steel, 0.2f));
        f.Body(Rounded(Star(Cx, Cy, 16, 8, 8), 1), Brass);
        Boss(f, Cx, Cy, 6.5f, Silver);
        f.Detail(Dots(OnCircle(Cx, Cy, 31, 10), 1.7f), Brass);
    }

    private static void Ribbed(Figure f)
    {
        using var oval = Ellipse(Cx, Cy, 27, 41);
        f.Body(new SKPath(oval), Palette.Emerald);
        // The stripes cover y = 14 to 24, 40 to 50 and 66 to 76, trimmed to the oval.
        for (var i = 0; i < 3; i++)
            f.Detail(Intersect(oval, RoundRect(new SKRect(0, 14 + i * 26, 100, 24 + i * 26), 0)), Palette.Lighter(Palette.Emerald, 0.25f));
        f.Detail(Almond(P(Cx, 9), P(Cx, 87), 6, 0.5f), Palette.Saffron);
        f.Line(Scaled(oval, 0.86f, 0.9f, Cx, Cy), Palette.Parchment, 1.6f);
        Boss(f, Cx, Cy, 8, Brass);
    }

    private static void Separ(Figure f)
    {
        f.Body(Circle(Cx, Cy, 40), Silver);
        f.Detail(Ring(Cx, Cy, 36, 5), GoldLight);
        f.Detail(RingMotifs.Around(RingMotif.Leaves, Cx, Cy, 37.5f, 34.5f, 16), Palette.Darker(Palette.Gold, 0.3f));
        f.Detail(Circle(Cx, Cy, 12), Palette.Lighter(Steel, 0.15f));
        f.Detail(Rosette(Cx, Cy, 12, 30, 4, 8, 22.5f), Palette.Mix(Silver, Palette.Gold, 0.5f));
        // Starting at -45 degrees puts the four bosses on the diagonals, about 12 units across and
        // 12 up or down from the centre.
        foreach (var p in OnCircle(Cx, Cy, 17, 4, -45)) Boss(f, p.X, p.Y, 4.6f, GoldLight);
        Boss(f, Cx, Cy, 6, GoldLight);
    }

    private static void Scutum(Figure f)
    {
        using var body = RoundRect(new SKRect(Cx - 26, 8, Cx + 26, 90), 9);
        f.Body(new SKPath(body), Palette.Pomegranate);
        f.Line(RoundRect(new SKRect(Cx - 21, 13, Cx + 21, 85), 6), Palette.Saffron, 2.2f);
        // The curve of the board: darker towards both long edges.
        f.Detail(RoundRect(new SKRect(Cx - 26, 8, Cx - 18, 90), 0), Palette.Darker(Palette.Pomegranate, 0.18f));
        // A little darker than the left strip, in keeping with the glint of the boss, which is
        // also on the left.
        f.Detail(RoundRect(new SKRect(Cx + 18, 8, Cx + 26, 90), 0), Palette.Darker(Palette.Pomegranate, 0.25f));
        f.Detail(RoundRect(new SKRect(Cx - 20, Cy - 3, Cx + 20, Cy + 3), 0), Brass);
        f.Detail(RoundRect(new SKRect(Cx - 3, 14, Cx + 3, 84), 0), Brass);
        // The stars sit 13 to either side of Cx and 22 above and below Cy, one in each field left
        // by the brass cross.
        f.Detail(Many(new[] { P(Cx - 13, 26), P(Cx + 13, 26), P(Cx - 13, 70), P(Cx + 13, 70) }.Select(p => Emblems.EightStar(p.X, p.Y, 5))), Palette.Saffron);
        Boss(f, Cx, Cy, 10, Brass);
    }
}
