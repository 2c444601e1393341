/*
 * Paints three level pictures in the 256-unit space that Picture sets up by scaling to w and
 * drawing the medallion first. Difference and Pairs each call a private helper twice with another
 * rectangle and tilt, so their two halves share one construction, and then add a mark on top;
 * Puzzle cuts both its pieces from Piece. Every Draw call finishes painting its group before the
 * next starts, so later calls cover earlier ones. Paths are combined while a group is being built,
 * and painted after that.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.ModePainter;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>The pictures of spot the difference, pairs and the puzzle.</summary>
internal static class ModesPlay
{
    /// <summary>Two framed landscapes; the sun is missing from one, and a red ring marks it.</summary>
    public static void Difference(SKCanvas c, int w, int h) => Picture(c, w, c =>
    {
        Framed(c, new SKRect(34, 66, 130, 178), -6, sun: true);
        Framed(c, new SKRect(126, 78, 222, 190), 6, sun: false);
        // The ring is turned by the second frame's tilt about its centre (174, 134), so it follows
        // the picture. Its own centre (196, 106) is within 6 units of (191, 109), where the sun
        // would be. These numbers are not derived from the frame and must move with it.
        Draw(c, s => s.Body(Turned(Arc(196, 106, 17, 0, 360, 6), 6, 174, 134), Palette.Pomegranate));
    });

    /// <summary>
    /// Paints a tilted gold frame with a landscape placed relative to its inner edge; sun is the
    /// one thing that differs between the two pictures apart from position and tilt.
    /// </summary>
    private static void Framed(SKCanvas c, SKRect frame, float tilt, bool sun)
    {
        var cx = frame.MidX;
        var cy = frame.MidY;
        // The equal inset of 9 keeps the centre of inside on that of frame, so Card, which turns
        // about its own rectangle's middle, and T, which turns about the frame's, agree.
        var inside = new SKRect(frame.Left + 9, frame.Top + 9, frame.Right - 9, frame.Bottom - 9);
        SKPath T(SKPath p) => Turned(p, tilt, cx, cy);
        Draw(c, s =>
        {
            s.Body(Card(frame, 6, tilt), Palette.Gold)
                .Detail(Card(inside, 2, tilt), Palette.Lighter(Palette.Turquoise, 0.6f));
            // The hills are ovals reaching well past the picture, so each is turned and then
            // intersected with the equally tilted opening. The tree and sun stay inside by their
            // offsets and need no clipping: the crown starts 5 from the left edge and the sun ends
            // 11 from the right.
            using var clip = Card(inside, 2, tilt);
            s.Detail(Intersect(T(Oval(new SKRect(inside.Left - 30, inside.Bottom - 40, inside.Right + 10, inside.Bottom + 40))), clip), Palette.Emerald)
                .Detail(Intersect(T(Oval(new SKRect(inside.MidX - 10, inside.Bottom - 26, inside.Right + 40, inside.Bottom + 40))), clip), Palette.Darker(Palette.Emerald, 0.2f))
                .Detail(T(RoundRect(new SKRect(inside.Left + 14, inside.Bottom - 44, inside.Left + 20, inside.Bottom - 22), 2)), Palette.Mix(Palette.Pomegranate, Palette.Ink, 0.4f))
                .Detail(T(Circle(inside.Left + 17, inside.Bottom - 50, 12)), Palette.Darker(Palette.Emerald, 0.1f));
            if (sun) s.Detail(T(Circle(inside.Right - 22, inside.Top + 22, 11)), Palette.Saffron);
            // Subtracting a copy whose left and top edges are moved in by 3 leaves a thin dark
            // strip along those two sides, like the frame's shadow falling on the picture.
            s.Detail(Cut(Card(inside, 2, tilt), Card(new SKRect(inside.Left + 3, inside.Top + 3, inside.Right, inside.Bottom), 2, tilt)), Palette.Darker(Palette.Gold, 0.3f));
        });
    }

    /// <summary>Two turned-up cards showing the same star, with a sparkle between them.</summary>
    public static void Pairs(SKCanvas c, int w, int h) => Picture(c, w, c =>
    {
        // The rectangles mirror about x = 128 and lean outwards, so their lower corners cross and
        // the second card covers the first there, while the tops part and leave a gap for the
        // sparkle at (128, 52).
        PairCard(c, new SKRect(42, 60, 128, 184), -10);
        PairCard(c, new SKRect(128, 60, 214, 184), 10);
        Draw(c, s => s.Body(Star(128, 52, 20, 5, 4), Palette.Saffron).Detail(Star(128, 52, 9, 2.5f, 4), Palette.Lighter(Palette.Saffron, 0.6f)));
    });

    /// <summary>
    /// Every layer is centred on the card's middle, so turning each by the same tilt keeps them
    /// aligned. Borders come from stacking a smaller shape on a larger one: insets of 8 and 11
    /// leave a frame line of 3, and stars of 30 and 26 leave a dark rim. The centre dot is round
    /// about the pivot and needs no turn.
    /// </summary>
    private static void PairCard(SKCanvas c, SKRect card, float tilt)
    {
        var cx = card.MidX;
        var cy = card.MidY;
        Draw(c, s => s
            .Body(ModePainter.Card(card, 12, tilt), Palette.Lighter(Palette.Parchment, 0.2f))
            .Detail(ModePainter.Card(new SKRect(card.Left + 8, card.Top + 8, card.Right - 8, card.Bottom - 8), 7, tilt), Palette.Mix(Palette.Parchment, Palette.Gold, 0.35f))
            .Detail(ModePainter.Card(new SKRect(card.Left + 11, card.Top + 11, card.Right - 11, card.Bottom - 11), 5, tilt), Palette.Lighter(Palette.Parchment, 0.2f))
            .Detail(Turned(Girih.Khatam(cx, cy, 30), tilt, cx, cy), Palette.Darker(Palette.Turquoise, 0.35f))
            .Detail(Turned(Girih.Khatam(cx, cy, 26), tilt, cx, cy), Palette.Turquoise)
            .Detail(Turned(Girih.Khatam(cx, cy, 13, 22.5f), tilt, cx, cy), Palette.Lighter(Palette.Turquoise, 0.5f))
            .Detail(Circle(cx, cy, 6), Palette.Saffron));
    }

    /// <summary>A jigsaw piece with a girih face, a second piece ready to fit.</summary>
    public static void Puzzle(SKCanvas c, int w, int h) => Picture(c, w, c =>
    {
        // Painted first so that the large piece lies over it.
        Draw(c, s =>
        {
            var small = Piece(new SKRect(38, 140, 98, 200), 8, 0.6f);
            // Cutting away a copy moved up and left leaves a strip along the lower right edges,
            // which shades the piece as if lit from the upper left. The large piece does the same
            // with 5.
            s.Body(small, Palette.Saffron).Detail(Cut(small, Moved(small, -4, -4)), Palette.Darker(Palette.Saffron, 0.15f));
        });
        Draw(c, s =>
        {
            var piece = Piece(new SKRect(92, 60, 192, 160), 8, 1f);
            s.Body(piece, Palette.Turquoise);
            // The stars are centred on the middle of the piece's rectangle, (142, 110), and the
            // intersection keeps them out of the sockets.
            s.Detail(Intersect(piece, Girih.Khatam(142, 110, 34)), Palette.Lighter(Palette.Turquoise, 0.35f))
                .Detail(Intersect(piece, Girih.Khatam(142, 110, 17, 22.5f)), Palette.Saffron)
                .Detail(Cut(piece, Moved(piece, -5, -5)), Palette.Darker(Palette.Turquoise, 0.25f));
        });
    });

    /// <summary>A jigsaw piece: a knob on the top and right, sockets on the left and bottom.</summary>
    private static SKPath Piece(SKRect r, float turn, float scale)
    {
        // Scale sets the knob and corner sizes but not the body, so it has to suit the rectangle:
        // the 100-unit piece uses 1 and gets k = 17, the 60-unit one uses 0.6 and gets 10.2.
        var k = 17f * scale;
        var square = RoundRect(r, 6 * scale);
        // Each knob's centre lies 0.55k outside the edge, so it overlaps the body by 0.45k and
        // joins it through a narrower neck. At k = 17 it stands out about 26. Sockets are 0.9k in
        // radius with centres 0.45k inside, so they open through the edge and reach about 23 deep.
        using var top = Circle(r.MidX, r.Top - k * 0.55f, k);
        using var right = Circle(r.Right + k * 0.55f, r.MidY, k);
        using var left = Circle(r.Left + k * 0.45f, r.MidY, k * 0.9f);
        using var bottom = Circle(r.MidX, r.Bottom - k * 0.45f, k * 0.9f);
        using var knobs = Union(square, top, right);
        using var cut = Cut(knobs, left);
        var shape = Cut(cut, bottom);
        square.Dispose();
        // Turned yields a path of its own, so shape can be disposed here and the caller receives
        // the result.
        var turned = Turned(shape, turn, r.MidX, r.MidY);
        shape.Dispose();
        return turned;
    }
}
