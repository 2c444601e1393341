/*
 * Paints the parts of bars, toggles and checkboxes straight onto a canvas of w by h pixels. Where
 * a part has them, shadow and fill come first and the outline last, because later layers cover
 * earlier ones. The two bar fills share PaintFill and the two knobs share Knob, so they differ
 * only in colours, size and engraving. No state is kept between calls; parts that lie on each
 * other fit through matching insets, so a change to the margins in Track also concerns PaintFill.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>Progress and combo bars, the slider knob, the toggle and the checkbox.</summary>
internal static class BarPainter
{
    private static readonly SKColor TrackColour = Palette.Mix(Palette.Dusk, Palette.Lapis, 0.35f);

    /// <summary>A sunken groove: dark, shaded from the top edge, a light lip at the bottom.</summary>
    public static void Track(SKCanvas c, int w, int h)
    {
        var body = new SKRect(2, 2, w - 2, h - 2);
        // Half the height as radius makes the ends full half circles at any bar height.
        using var shape = RoundRect(body, body.Height / 2f);
        FillPath(c, shape, Palette.Darker(TrackColour, 0.15f));
        InnerShade(c, shape, Palette.Darker(TrackColour, 0.6f).WithAlpha(200), 4, 2.5f, 0, 2.5f);
        // The clip keeps the gold stroke to the lower half, and Restore must come before the dark
        // outline, which runs round the whole groove.
        c.Save();
        c.ClipRect(new SKRect(0, h / 2f, w, h));
        StrokePath(c, shape, Palette.WithAlpha(Palette.Lighter(Palette.Gold, 0.3f), 150), 1.5f);
        c.Restore();
        StrokePath(c, shape, Palette.Darker(TrackColour, 0.5f), 1.5f);
    }

    /// <summary>A fill that sits inside the track's groove, in the same rectangle as the track.</summary>
    private static void PaintFill(SKCanvas c, int w, int h, SKColor colour)
    {
        // Three pixels further in than the body in Track, so the groove shows all round. With h =
        // 40 the track is 36 high with radius 18 and the fill 30 high with radius 15, which keeps
        // the round ends concentric.
        var body = new SKRect(5, 5, w - 5, h - 5);
        using var shape = RoundRect(body, body.Height / 2f);
        Vertical(c, shape, body.Top, body.Bottom,
            (0f, Palette.Lighter(colour, 0.3f)), (0.5f, colour), (1f, Palette.Darker(colour, 0.12f)));
        // The gloss covers the upper part of the fill: with h = 40 it runs from y 7 to 17.6. Its
        // side insets add up to 22 pixels, so w must be larger than that for the band to have any
        // width.
        var band = new SKRect(body.Left + 6, body.Top + 2, body.Right - 6, body.Top + body.Height * 0.42f);
        using var gloss = RoundRect(band, band.Height / 2f);
        Vertical(c, gloss, band.Top, band.Bottom, (0f, SKColors.White.WithAlpha(95)), (1f, SKColors.White.WithAlpha(0)));
        StrokePath(c, shape, Palette.Darker(colour, 0.45f), 1.5f);
    }

    public static void BarFill(SKCanvas c, int w, int h) => PaintFill(c, w, h, Palette.Saffron);

    public static void ComboFill(SKCanvas c, int w, int h) => PaintFill(c, w, h, Palette.Turquoise);

    /// <summary>A round glow with a bright core and a four-pointed sparkle.</summary>
    public static void ComboCap(SKCanvas c, int w, int h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        // The shader supplies the colours; the opaque white paint only keeps them at full
        // strength.
        using var glow = Fill(SKColors.White);
        // The last stop is transparent exactly at the circle's edge, so the glow ends without a
        // rim. The radius comes from the width alone, which suits a square picture.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w / 2f,
            [SKColors.White, Palette.Lighter(Palette.Turquoise, 0.45f).WithAlpha(200), Palette.Turquoise.WithAlpha(90), Palette.Turquoise.WithAlpha(0)],
            [0f, 0.22f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, w / 2f, glow);
        using var sparkle = Star(cx, cy, w * 0.34f, w * 0.06f, 4);
        FillPath(c, sparkle, SKColors.White.WithAlpha(230));
        // Turned by 45 degrees, so the shorter points fall between those of the large sparkle.
        using var small = Star(cx, cy, w * 0.2f, w * 0.04f, 4, 45);
        FillPath(c, small, SKColors.White.WithAlpha(170));
    }

    /// <summary>A gold knob with a saffron face and a khatam star engraved in it.</summary>
    public static void SliderKnob(SKCanvas c, int w, int h) =>
        Knob(c, w / 2f, h / 2f - 2, w * 0.38f, Palette.Saffron, Palette.Gold, true);

    public static void ToggleKnob(SKCanvas c, int w, int h) =>
        Knob(c, w / 2f, h / 2f - 1.5f, w * 0.36f, SkinPainter.Cream, Palette.Mix(Palette.Parchment, Palette.Gold, 0.5f), false);

    /// <summary>
    /// Paints rim, face, optional engraving and glint, nearly all sized from r, so a caller scales
    /// the knob with one number. The callers pass a centre slightly above the middle, which leaves
    /// room for the shadow below.
    /// </summary>
    private static void Knob(SKCanvas c, float cx, float cy, float r, SKColor face, SKColor rimColour, bool engraved)
    {
        using var disc = Circle(cx, cy, r);
        Shadow(c, disc, 3.5f, 2.8f, 130);
        FillPath(c, disc, rimColour);
        using var inner = Circle(cx, cy, r * 0.76f);
        // The gradient spans the whole disc, not the smaller face, so the face shows only its part
        // from 12 to 88 percent and the contrast stays mild.
        Vertical(c, inner, cy - r, cy + r, (0f, Palette.Lighter(face, 0.25f)), (1f, Palette.Darker(face, 0.05f)));
        if (engraved)
        {
            // The dark star lies 0.8 pixels down and right and must be painted first; the light
            // star then leaves just a thin dark edge of it, which reads as a cut.
            using var cut = Girih.Khatam(cx + 0.8f, cy + 0.8f, r * 0.4f);
            FillPath(c, cut, Palette.Darker(face, 0.3f));
            using var star = Girih.Khatam(cx, cy, r * 0.4f);
            FillPath(c, star, Palette.Lighter(face, 0.45f));
        }
        // The radius 0.88 r is the middle of the rim, which reaches from 0.76 r to r. The width
        // does not drop below 1.5 pixels, so small knobs keep a visible glint.
        using var glint = Arc(cx, cy, r * 0.88f, 200, 65, Math.Max(1.5f, r * 0.1f));
        FillPath(c, glint, SKColors.White.WithAlpha(150));
        StrokePath(c, disc, Palette.Darker(rimColour, 0.5f), 1.6f);
    }

    /// <summary>
    /// The toggle's track. On: emerald with a bar mark where the knob is not; off: grey with a
    /// ring mark. The marks and the knob's side tell the state without colour.
    /// </summary>
    public static void Toggle(SKCanvas c, int w, int h, bool on)
    {
        var body = new SKRect(4, 6, w - 4, h - 6);
        using var shape = RoundRect(body, body.Height / 2f);
        Shadow(c, shape, 2, 2, 90);
        var colour = on ? Palette.Emerald : Palette.Mix(Palette.Ink, Palette.Parchment, 0.55f);
        FillPath(c, shape, colour);
        InnerShade(c, shape, Palette.Darker(colour, 0.5f).WithAlpha(170), 3, 2, 0, 2);
        // The mark sits near the centre of the round end opposite the knob. With w = 100 and h =
        // 52 the body is 40 high from x 4 to 96, which puts the bar at 26 and the ring at 74.
        var markX = on ? body.Left + body.Height / 2f + 2 : body.Right - body.Height / 2f - 2;
        if (on)
        {
            using var bar = RoundRect(new SKRect(markX - 2.5f, h / 2f - 10, markX + 2.5f, h / 2f + 10), 2.5f);
            FillPath(c, bar, SkinPainter.Cream);
        }
        else
        {
            using var ring = Circle(markX, h / 2f, 8);
            StrokePath(c, ring, SkinPainter.Cream, 3.5f);
        }
        StrokePath(c, shape, Palette.Darker(colour, 0.5f), 1.6f);
    }

    public static void CheckboxBox(SKCanvas c, int w, int h)
    {
        // Margins are wider at the right and bottom for the shadow: a 64 pixel picture gives a 46
        // pixel square from (8, 7) to (54, 53).
        var body = new SKRect(8, 7, w - 10, h - 11);
        using var shape = RoundRect(body, 9);
        Shadow(c, shape, 2.5f, 2, 100);
        FillPath(c, shape, Palette.Lighter(Palette.Parchment, 0.35f));
        InnerShade(c, shape, Palette.Mix(Palette.Parchment, Palette.Gold, 0.6f).WithAlpha(200), 3, 2, 0, 1.5f);
        StrokePath(c, shape, Palette.Mix(Palette.Ink, Palette.Gold, 0.25f), 3f);
    }

    public static void CheckboxTick(SKCanvas c, int w, int h)
    {
        // The tick is laid out on 64 units and scaled by width, while CheckboxBox uses fixed
        // pixels. At w = 64 the tick's centre line runs from x 17 to 49, inside the box.
        var s = w / 64f;
        using var tick = new Sticker();
        tick.Body(Line(9 * s, new SKPoint(17 * s, 31 * s), new SKPoint(28 * s, 42 * s), new SKPoint(49 * s, 16 * s)), Palette.Emerald)
            .Detail(Line(3 * s, new SKPoint(18 * s, 29.5f * s), new SKPoint(28 * s, 39.5f * s)), Palette.Lighter(Palette.Emerald, 0.35f));
        tick.Paint(c, 3.2f * s, 2.5f * s, 2f * s);
    }
}
