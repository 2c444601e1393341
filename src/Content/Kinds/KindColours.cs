/*
 * Derives the shared material colours once, when the class is initialised, by mixing, darkening or
 * lightening Palette entries. Painters such as Buttons and Carpets import the names with using
 * static and read them directly. Some entries build on others here: ClayDark on Clay, Olive on
 * Ochre, Silver and Iron on Steel. Static initialisers run in textual order, so a source must stay
 * above the colours that use it; moved below, it would be read as the default SKColor, transparent
 * black, with no compile error.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Kinds;

/// <summary>
/// The materials of the kinds, all mixed from the palette so that clay, copper, wood and stone
/// belong to the same warm world as the panels and the backdrops.
/// </summary>
internal static class KindColours
{
    /// <summary>What shade crescents lean towards: dusk, not black, keeps the colours warm.</summary>
    public static readonly SKColor ShadeTint = Palette.Mix(Palette.Dusk, SKColors.Black, 0.3f);

    /// <summary>
    /// Alpha 150 of 255 is about 59 per cent, so the material's own colour still shows through a
    /// highlight.
    /// </summary>
    public static readonly SKColor Shine = SKColors.White.WithAlpha(150);
    public static readonly SKColor GoldLine = Palette.Gold;
    public static readonly SKColor GoldLight = Palette.Mix(Palette.Gold, Palette.Saffron, 0.35f);
    public static readonly SKColor GoldDeep = Palette.Darker(Palette.Gold, 0.25f);

    public static readonly SKColor Clay = Palette.Mix(Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.42f), Palette.Parchment, 0.18f);
    public static readonly SKColor ClayDark = Palette.Darker(Clay, 0.3f);
    public static readonly SKColor Ochre = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.3f);
    public static readonly SKColor Copper = Palette.Darker(Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.5f), 0.08f);
    public static readonly SKColor Brass = Palette.Mix(Palette.Gold, Palette.Saffron, 0.2f);
    /// <summary>
    /// Half of this mix is a neutral grey, which mutes the parchment and lapis blend. Silver and
    /// Iron start from this value, so a change here moves all three metals.
    /// </summary>
    public static readonly SKColor Steel = Palette.Mix(Palette.Mix(Palette.Parchment, Palette.Lapis, 0.28f), SKColor.Parse("#A8A8A8"), 0.5f);
    public static readonly SKColor Silver = Palette.Lighter(Steel, 0.4f);
    public static readonly SKColor Iron = Palette.Mix(Palette.Dusk, Steel, 0.45f);
    /// <summary>
    /// The three woods share one recipe and differ in their share of Ink: 0.2 for WoodLight, 0.42
    /// here and 0.62 for WoodDark.
    /// </summary>
    public static readonly SKColor Wood = Palette.Mix(Palette.Saffron, Palette.Ink, 0.42f);
    public static readonly SKColor WoodLight = Palette.Mix(Palette.Saffron, Palette.Ink, 0.2f);
    public static readonly SKColor WoodDark = Palette.Mix(Palette.Saffron, Palette.Ink, 0.62f);

    public static readonly SKColor Leaf = Palette.Emerald;
    public static readonly SKColor LeafLight = Palette.Mix(Palette.Emerald, Palette.Saffron, 0.3f);
    public static readonly SKColor Olive = Palette.Darker(Palette.Mix(Palette.Emerald, Ochre, 0.5f), 0.12f);
    public static readonly SKColor Sage = Palette.Mix(Palette.Emerald, Palette.Parchment, 0.45f);
    public static readonly SKColor LeafDeep = Palette.Mix(Palette.Emerald, Palette.Lapis, 0.35f);
    public static readonly SKColor Basil = Palette.Mix(Palette.Dusk, Palette.Pomegranate, 0.35f);

    public static readonly SKColor Rose = Palette.Mix(Palette.Pomegranate, Palette.Parchment, 0.45f);
    public static readonly SKColor Violet = Palette.Mix(Palette.Dusk, Palette.Lapis, 0.35f);
    public static readonly SKColor Amethyst = Palette.Lighter(Palette.Mix(Palette.Lapis, Palette.Pomegranate, 0.45f), 0.18f);
    public static readonly SKColor Sky = Palette.Lighter(Palette.Lapis, 0.45f);
    public static readonly SKColor Pearl = Palette.Mix(Zelnora.Content.Skin.SkinPainter.Cream, Palette.Parchment, 0.5f);
}
