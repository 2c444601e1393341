using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Treasury;

/// <summary>
/// How rich a decor level looks: level 0 is worn and faded, then clean colour, pattern, gold
/// trim, jewels, lapis and gold, and at the top a warm glow.
/// </summary>
internal readonly record struct DecorLook(int Level)
{
    private static readonly SKColor[] Bases =
    [
        new(0x8C, 0x7B, 0x6A), new(0xB8, 0x6B, 0x3C), Palette.Turquoise, Palette.Emerald,
        Palette.Pomegranate, Palette.Lapis, new(0x6A, 0x2C, 0x8C),
    ];

    public SKColor Base => Bases[Math.Clamp(Level, 0, Bases.Length - 1)];
    public SKColor Accent => Level == 0 ? new SKColor(0xA8, 0x9A, 0x88) : Level < 3 ? Palette.Parchment : Palette.Saffron;
    public SKColor Metal => Level < 3 ? new SKColor(0x8A, 0x6A, 0x4A) : Palette.Gold;
    public bool Worn => Level == 0;
    public bool Pattern => Level >= 2;
    public bool Gold => Level >= 3;
    public int Jewels => Level < 4 ? 0 : Level - 2;
    public bool Glow => Level >= 6;

    public static readonly SKColor[] Gems = [Palette.Emerald, Palette.Pomegranate, Palette.Turquoise, Palette.Saffron, Palette.Lapis];
}
