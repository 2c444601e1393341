using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Skin;

/// <summary>
/// Which text colour goes on which skin surface. Ink goes on every light surface (parchment,
/// saffron, turquoise, greyed buttons); cream goes on the dark ones (pomegranate, lapis, the
/// ribbon, the toast pill). Every pairing keeps a contrast of at least 4.5:1.
/// </summary>
public static class SkinLabels
{
    /// <summary>Labels and text on light surfaces.</summary>
    public static SKColor Ink => Palette.Ink;

    /// <summary>Labels and text on dark surfaces.</summary>
    public static SKColor Cream => SkinPainter.Cream;

    /// <summary>Labels of greyed buttons: softer than ink, still well above 4.5:1 on the grey.</summary>
    public static readonly SKColor Muted = SKColor.Parse("#4A3E34");

    /// <summary>The label colour of a button of a style in a look.</summary>
    public static SKColor For(ButtonStyle style, ButtonLook look) => look switch
    {
        ButtonLook.Disabled => Muted,
        _ => style == ButtonStyle.Danger ? Cream : Ink,
    };

    public static SKColor OnParchment => Ink;
    public static SKColor OnBalloon => Ink;
    public static SKColor OnLapis => Cream;
    public static SKColor OnRibbon => Cream;
    public static SKColor OnPill => Cream;

    /// <summary>The engine colour of a label.</summary>
    public static Zelnora.Engine.Color ToEngine(SKColor c) => Palette.ToEngine(c);

    /// <summary>Relative luminance (sRGB, 0 black to 1 white).</summary>
    public static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            var s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.Red) + 0.7152 * Channel(c.Green) + 0.0722 * Channel(c.Blue);
    }

    /// <summary>The contrast ratio of two opaque colours, 1 (none) to 21 (black on white).</summary>
    public static double Contrast(SKColor a, SKColor b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
