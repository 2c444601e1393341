/*
 * Paints three level pictures on a 256-unit square. Each public method hands a lambda to Picture,
 * which scales the canvas by w / 256, paints the shared medallion and then runs the lambda, so the
 * coordinates here do not depend on the real size and h is not used. Inside, each Draw call
 * gathers one group of shapes and paints it before the next begins, so the order of the calls
 * decides what lies on top.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.ModePainter;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>The pictures of the three hidden-object modes.</summary>
internal static class ModesHidden
{
    private static readonly SKColor Paper = Palette.Lighter(Palette.Parchment, 0.25f);
    private static readonly SKColor Writing = Palette.Mix(Palette.Ink, Palette.Parchment, 0.45f);

    /// <summary>Find the listed items: a list with ticked rows under a magnifier.</summary>
    public static void Simple(SKCanvas c, int w, int h) => Picture(c, w, c =>
    {
        const float tilt = -7f;
        // The centre of this rectangle is (112, 120), the pivot written out in the Turned calls
        // below; change them together.
        var card = new SKRect(58, 44, 166, 196);
        Draw(c, s =>
        {
            s.Body(Card(card, 12, tilt), Paper)
                .Detail(Card(new SKRect(card.Left, card.Top, card.Right, card.Top + 22), 10, tilt), Palette.Mix(Palette.Parchment, Palette.Gold, 0.4f));
            for (var i = 0; i < 4; i++)
            {
                // Rows sit at y = 88, 115, 142 and 169. Card turns each box about the box's own
                // middle, so its centre stays at (80, y), while Turned swings the lines and ticks
                // about the sheet's centre.
                var y = 88 + i * 27;
                s.Detail(Card(new SKRect(72, y - 8, 88, y + 8), 3, tilt), Palette.Mix(Palette.Ink, Palette.Parchment, 0.25f));
                // Paper inset by 3 over the dark square leaves a hollow tick box with a frame 3
                // wide.
                s.Detail(Card(new SKRect(75, y - 5, 85, y + 5), 2, tilt), Paper);
                s.Detail(Turned(Line(7, new SKPoint(98, y), new SKPoint(i % 2 == 0 ? 150 : 138, y)), tilt, 112, 120), Writing);
                if (i < 2)
                    s.Detail(Turned(Line(6, new SKPoint(73, y - 1), new SKPoint(80, y + 6), new SKPoint(92, y - 10)), tilt, 112, 120), Palette.Emerald);
            }
        });
        // Comes after the sheet has been painted because the glass is translucent and the list
        // must show through it.
        Magnifier(c, 160, 148, 38);
    });

    /// <summary>Find items from a description: a scroll with a question mark.</summary>
    public static void Subjective(SKCanvas c, int w, int h) => Picture(c, w, c =>
    {
        var roll = Palette.Mix(Palette.Parchment, Palette.Gold, 0.55f);
        // The sheet runs from 54 to 194 and each roll overlaps it by 8, which hides its cut ends.
        // A roll is 26 high with a corner radius of 13, giving fully round ends, and the knobs sit
        // at the rolls' mid-heights, 49 and 199.
        Draw(c, s => s
            .Body(RoundRect(new SKRect(76, 54, 180, 194), 4), Paper)
            .Detail(RoundRect(new SKRect(76, 54, 180, 70), 0), Palette.Mix(Paper, Palette.Gold, 0.25f))
            .Body(RoundRect(new SKRect(62, 36, 194, 62), 13), roll)
            .Detail(RoundRect(new SKRect(70, 40, 186, 47), 3), Palette.Lighter(roll, 0.4f))
            .Body(RoundRect(new SKRect(62, 186, 194, 212), 13), roll)
            .Detail(RoundRect(new SKRect(70, 190, 186, 197), 3), Palette.Lighter(roll, 0.4f))
            .Body(Circle(56, 49, 10), Palette.Pomegranate)
            .Body(Circle(200, 49, 10), Palette.Pomegranate)
            .Body(Circle(56, 199, 10), Palette.Pomegranate)
            .Body(Circle(200, 199, 10), Palette.Pomegranate));
        // The question mark, painted (not typed) so it needs no font.
        Draw(c, s => s
            .Body(Union(Arc(128, 104, 22, 190, 250, 15), Line(15, new SKPoint(128, 126), new SKPoint(128, 140))), Palette.Lapis)
            .Body(Circle(128, 164, 10), Palette.Lapis)
            .Detail(Arc(126, 102, 22, 205, 60, 4), Palette.Lighter(Palette.Lapis, 0.45f)));
    });

    /// <summary>Find 25 of one kind: a card of five by five counters, some found.</summary>
    public static void Find25(SKCanvas c, int w, int h) => Picture(c, w, c =>
    {
        const float tilt = 5f;
        var card = new SKRect(56, 54, 200, 198);
        Draw(c, s =>
        {
            s.Body(Card(card, 14, tilt), Paper);
            for (var row = 0; row < 5; row++)
            for (var col = 0; col < 5; col++)
            {
                // Centres run from 80 to 176 across and 78 to 174 down, so the grid's middle is
                // the card's centre (128, 126) and turning about that point keeps the margins
                // even.
                var x = 80 + col * 24f;
                var y = 78 + row * 24f;
                using var dot = Circle(x, y, 8.5f);
                // Counts in reading order: two full rows and the first two of the third are found.
                // Row 2, column 1 gives 11 and is found; column 2 gives 12 and is not, leaving 13
                // open.
                var found = row * 5 + col < 12;
                if (found)
                {
                    // The turned copy is handed over, not dot itself, because dot is disposed at
                    // the end of this pass, before Draw paints.
                    s.Detail(Turned(dot, tilt, card.MidX, card.MidY), Palette.Mix(Palette.Ink, Palette.Saffron, 0.15f));
                    s.Detail(Turned(Circle(x, y, 6.5f), tilt, card.MidX, card.MidY), Palette.Saffron);
                    s.Detail(Turned(Circle(x - 2, y - 2, 2.2f), tilt, card.MidX, card.MidY), SKColors.White.WithAlpha(190));
                }
                else
                    s.Detail(Turned(Arc(x, y, 7, 0, 360, 3), tilt, card.MidX, card.MidY), Palette.Mix(Palette.Ink, Palette.Parchment, 0.5f));
            }
        });
    });
}
