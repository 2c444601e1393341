using SkiaSharp;

namespace Zelnora.Content.Art;

/// <summary>
/// The game's colours: lapis and turquoise, saffron, pomegranate, emerald, parchment and gold,
/// ink for text on light panels and dusk for shadows. Every painter takes its colours from here
/// so that one hand shows across every screen.
/// </summary>
public static class Palette
{
    public static readonly SKColor Lapis = SKColor.Parse("#1F4E8C");
    public static readonly SKColor Turquoise = SKColor.Parse("#2BA8A0");
    public static readonly SKColor Saffron = SKColor.Parse("#F4A300");
    public static readonly SKColor Pomegranate = SKColor.Parse("#B3261E");
    public static readonly SKColor Emerald = SKColor.Parse("#2E8B57");
    public static readonly SKColor Parchment = SKColor.Parse("#F3E3C3");
    public static readonly SKColor Gold = SKColor.Parse("#C9A227");
    public static readonly SKColor Ink = SKColor.Parse("#2B2118");
    public static readonly SKColor Dusk = SKColor.Parse("#3B2A4A");

    /// <summary>Mixes two colours (t = 0 gives a, 1 gives b).</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White, t);
    public static SKColor Darker(SKColor c, float t) => Mix(c, SKColors.Black, t);
    public static SKColor WithAlpha(SKColor c, byte a) => c.WithAlpha(a);

    /// <summary>Engine colour of a palette entry.</summary>
    public static Zelnora.Engine.Color ToEngine(SKColor c) => Zelnora.Engine.Color.FromBytes(c.Red, c.Green, c.Blue, c.Alpha);
}
