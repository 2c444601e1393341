/*
 * Paints one of eight book pictures, chosen by number, on a canvas. Paint gives Figure.Draw a
 * callback that passes the Figure to the private method selected by n; those methods keep nothing
 * between calls and share only the two page colours. Their shapes are listed from back to front,
 * so the order of calls decides what covers what. Coordinates are fixed numbers between 0 and 100
 * with y growing downwards, and size plays no part in them, since it goes to Figure.Draw alone.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Books: a bound book with a gold medallion, an open book, a strapped tome seen from the
/// corner, a sewn notebook with a ribbon, a book on its spine, a spell book with corner guards,
/// a book in a limp vellum cover tied with a thong and one in a painted lacquer binding.
/// </summary>
internal static class Books
{
    /// <summary>
    /// Has to match the switch in Paint: cases 0 to 6 and the default make eight. A new picture
    /// needs a case of its own and a higher Count.
    /// </summary>
    public const int Count = 8;

    private static readonly SKColor Paper = Palette.Mix(Palette.Parchment, SKColors.White, 0.35f);
    private static readonly SKColor PageEdge = Palette.Darker(Palette.Parchment, 0.08f);

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Bound(f); break;
            case 1: OpenBook(f); break;
            case 2: Tome(f); break;
            case 3: Notebook(f); break;
            case 4: Spine(f); break;
            case 5: SpellBook(f); break;
            case 6: Vellum(f); break;
            // Serves 7 and also any n outside 0 to 7, so a wrong number gives the lacquer binding,
            // not an exception.
            default: Lacquer(f); break;
        }
    });

    private static void Bound(Figure f)
    {
        var cover = Palette.Pomegranate;
        // The page block goes down first and reaches 4 units further right than the cover, leaving
        // a strip from x 72 to 76 in view as page edges.
        f.Body(RoundRect(new SKRect(26, 12, 76, 86), 3), PageEdge);
        f.Body(RoundRect(new SKRect(22, 10, 72, 86), 3), cover);
        f.Detail(RoundRect(new SKRect(22, 10, 30, 86), 0), Palette.Darker(cover, 0.2f));
        f.Line(RoundRect(new SKRect(35, 18, 66, 78), 2), Palette.Gold, 1.6f);
        // The medallion is centred on the gold frame, not on the cover: (35 + 66) / 2 = 50.5 and
        // (18 + 78) / 2 = 48. If the frame moves, the medallion and the star must move with it.
        f.Detail(Union(Almond(P(50.5f, 30), P(50.5f, 66), 12, 0.5f), Circle(50.5f, 48, 8)), Palette.Gold);
        // Drawn in the cover's own colour, so the star reads as an opening in the gold.
        f.Detail(Emblems.EightStar(50.5f, 48, 6), cover);
        f.Detail(Many(new[] { P(35, 18), P(66, 18), P(66, 78), P(35, 78) }.Select(p => Circle(p.X, p.Y, 3))), Palette.Gold);
    }

    private static void OpenBook(Figure f)
    {
        var cover = Palette.Lapis;
        f.Body(PathData("M6 34 Q28 26 50 34 Q72 26 94 34 L94 78 Q72 70 50 78 Q28 70 6 78 Z"), cover);
        f.Body(PathData("M9 30 Q30 21 49 30 L49 74 Q30 65 9 73 Z"), Paper);
        // Mirror image of the left page about x = 50 (9 becomes 91, 49 becomes 51), so a change to
        // one page needs the mirrored change in the other.
        f.Body(PathData("M51 30 Q70 21 91 30 L91 73 Q70 65 51 74 Z"), Paper);
        // Five text lines a page, 7 units apart. The test on x0 tilts the two pages in mirror
        // image: the first left line runs from y 36 to 37, dropping towards the fold, and the
        // first right line from y 36 to 35, rising away from it.
        foreach (var (x0, x1) in new[] { (15f, 44f), (56f, 85f) })
            for (var i = 0; i < 5; i++)
                f.Line(Open(P(x0, 36 + i * 7), P(x1, 36 + i * 7 - (x0 < 50 ? -1 : 1))), Palette.Mix(Paper, Palette.Ink, 0.3f), 1.3f);
        f.Detail(RoundRect(new SKRect(49, 28, 51, 76), 1), Palette.Darker(Paper, 0.2f));
    }

    private static void Tome(Figure f)
    {
        var leather = Wood;
        // Silhouette of the whole tome. The page face, top cover and spine below are laid inside
        // it and reuse its corners, with (42, 44) as the corner where all three meet, so moving a
        // corner means editing each path that names it.
        f.Body(PathData("M18 30 L62 16 L86 28 L86 70 L42 86 L18 72 Z"), leather);
        f.Detail(PathData("M42 44 L86 30 L86 68 L42 84 Z"), PageEdge);
        for (var i = 1; i < 6; i++)
            f.Detail(Line(0.9f, P(44, 44 + i * 6.6f), P(84, 30 + i * 6.4f)), Palette.Darker(PageEdge, 0.18f));
        f.Detail(PathData("M18 30 L62 16 L86 28 L42 44 Z"), Palette.Lighter(leather, 0.12f));
        f.Detail(PathData("M18 30 L42 44 L42 86 L18 72 Z"), Palette.Darker(leather, 0.15f));
        f.Detail(PathData("M28 35 L34 39 L34 80 L28 76 Z"), Brass);
        f.Line(Open(P(26, 27), P(68, 15)), Palette.Gold, 1.4f);
        f.Detail(Circle(33, 58, 3.4f), GoldLight);
    }

    private static void Notebook(Figure f)
    {
        var cover = Palette.Emerald;
        f.Body(RoundRect(new SKRect(24, 12, 76, 84), 4), cover);
        // A hand-sewn daftar: a leather spine stitched through in thread, and a cord to tie it shut.
        f.Detail(RoundRect(new SKRect(24, 12, 34, 84), 0), Palette.Darker(cover, 0.3f));
        // Six slanted stitches, 11 units apart, from y 20 to 24 for the first and y 75 to 79 for
        // the last. They keep to x 26 to 32, within the spine strip of 24 to 34.
        f.Detail(Many(Enumerable.Range(0, 6).Select(i => Line(1.6f, P(26, 20 + i * 11), P(32, 24 + i * 11)))), Palette.Parchment);
        f.Flat(Line(2.2f, P(76, 48), P(86, 52), P(84, 60)), Palette.Saffron);
        f.Detail(RoundRect(new SKRect(36, 26, 68, 40), 2), Paper);
        f.Detail(Line(1.6f, P(40, 31), P(62, 31)), Palette.Mix(Paper, Palette.Ink, 0.4f));
        f.Detail(Line(1.6f, P(40, 35.5f), P(56, 35.5f)), Palette.Mix(Paper, Palette.Ink, 0.4f));
        // The ribbon starts 2 units above the lower edge of the cover, at y 84, so that it seems
        // to come out of the book, and ends in a notch cut up to y 91.
        f.Flat(PathData("M58 82 L64 82 L64 94 L61 91 L58 94 Z"), Palette.Pomegranate);
    }

    private static void Spine(Figure f)
    {
        var cover = Palette.Mix(Palette.Dusk, Palette.Lapis, 0.3f);
        f.Body(RoundRect(new SKRect(34, 8, 66, 90), 4), cover);
        // Each y is the middle of a band 3 units high. The four pair off about y 49, the middle of
        // the book (18 with 80, 24 with 74), which keeps the spine symmetrical.
        foreach (var y in new[] { 18f, 24f, 74f, 80f })
            f.Detail(RoundRect(new SKRect(34, y - 1.5f, 66, y + 1.5f), 0), Palette.Gold);
        f.Detail(RoundRect(new SKRect(39, 34, 61, 62), 2), Palette.Pomegranate);
        f.Line(RoundRect(new SKRect(39, 34, 61, 62), 2), Palette.Gold, 1.4f);
        f.Detail(Star(50, 48, 7, 3, 5), Palette.Gold);
        f.Detail(RoundRect(new SKRect(36, 10, 40, 88), 2), Palette.Lighter(cover, 0.15f));
    }

    private static void SpellBook(Figure f)
    {
        var cover = Palette.Dusk;
        f.Body(RoundRect(new SKRect(24, 16, 80, 86), 3), PageEdge);
        f.Body(RoundRect(new SKRect(18, 12, 74, 84), 4), cover);
        // Each entry is a cover corner and the signs that point inwards from it. (74, 12, -1, 1)
        // gives the triangle (74, 12), (61, 12), (74, 25). The corners repeat the cover rectangle
        // and must change with it.
        var guards = new[] { (18f, 12f, 1, 1), (74f, 12f, -1, 1), (74f, 84f, -1, -1), (18f, 84f, 1, -1) };
        foreach (var (x, y, dx, dy) in guards)
            f.Detail(Polygon(P(x, y), P(x + dx * 13, y), P(x, y + dy * 13)), Silver);
        f.Detail(Ellipse(46, 48, 16, 10), Palette.Parchment);
        f.Detail(Circle(46, 48, 7), Palette.Emerald);
        f.Detail(Circle(46, 48, 3), Palette.Ink);
        f.Detail(Dots([P(32, 28), P(60, 28), P(32, 68), P(60, 68)], 1.8f), Palette.Saffron);
        // The clasp runs from x 72, just inside the cover, to 84, past the page edges that end at
        // 80, so it bridges both.
        f.Flat(RoundRect(new SKRect(72, 40, 84, 54), 2), Brass);
    }

    private static void Vellum(Figure f)
    {
        // Limp vellum folded over the pages, its flap tied down with a leather thong.
        var vellum = Palette.Mix(Palette.Parchment, Palette.Saffron, 0.1f);
        f.Body(RoundRect(new SKRect(24, 14, 78, 86), 5), vellum);
        // The flap hangs from the right edge of the cover and narrows to about x 60, where the
        // thong and its button at (62, 50) hold it.
        f.Detail(PathData("M78 30 L62 44 C60 46 60 54 62 56 L78 70 Z"), Palette.Darker(vellum, 0.1f));
        f.Detail(RoundRect(new SKRect(24, 14, 31, 86), 0), Palette.Darker(vellum, 0.08f));
        f.Flat(Line(2, P(62, 50), P(88, 52), P(86, 62)), Palette.Mix(Palette.Pomegranate, Wood, 0.5f));
        f.Detail(Circle(62, 50, 2.6f), Palette.Mix(Palette.Pomegranate, Wood, 0.5f));
        f.Line(Open(P(36, 30), P(54, 30)), Palette.Mix(Palette.Ink, vellum, 0.35f), 1.2f);
        f.Line(Open(P(36, 36), P(50, 36)), Palette.Mix(Palette.Ink, vellum, 0.35f), 1.2f);
    }

    private static void Lacquer(Figure f)
    {
        // A binding of painted lacquer: a turquoise ground with a gold flower in a cartouche.
        var lacquer = Palette.Mix(Palette.Turquoise, SKColors.White, 0.3f);
        f.Body(RoundRect(new SKRect(28, 14, 78, 88), 3), PageEdge);
        f.Body(RoundRect(new SKRect(22, 12, 72, 86), 3), lacquer);
        f.Line(RoundRect(new SKRect(27, 17, 67, 81), 2), Palette.Gold, 1.6f);
        // Centred on x 47, the middle of both cover and frame. The rosette and the gold dot reuse
        // (47, 49) and go on afterwards, since the parchment would hide them.
        f.Detail(Union(Almond(P(47, 30), P(47, 68), 11, 0.5f), Circle(47, 49, 7)), Palette.Parchment);
        f.Detail(Rosette(47, 49, 1.5f, 9, 3.2f, 6), Palette.Pomegranate);
        f.Detail(Circle(47, 49, 2.2f), Palette.Gold);
        // One petal on each corner of the gold frame; these points repeat the frame rectangle
        // above.
        f.Detail(Many(new[] { P(27, 17), P(67, 17), P(67, 81), P(27, 81) }.Select(p => Petal(p.X, p.Y, 0, 6, 2.4f, 45))), Palette.Gold);
    }
}
