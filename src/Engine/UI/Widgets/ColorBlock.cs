/*
 * Holds the state tints, multiplier and fade time as one value that compares by content. Being a
 * struct, it is copied on assignment, so changing a field of a copy leaves the source as it was
 * until the copy is assigned back.
 */
namespace Zelnora.Engine.UI;

/// <summary>The tints a selectable fades its target graphic to, one per state.</summary>
public struct ColorBlock : IEquatable<ColorBlock>
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;
    /// <summary>Multiplies every tint (values above 1 brighten).</summary>
    public float colorMultiplier;
    /// <summary>Seconds a change of state takes to fade.</summary>
    public float fadeDuration;

    /// <summary>
    /// Builds a fresh value on each read. Start from this rather than from default(ColorBlock),
    /// whose multiplier and fade time are both 0.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = new Color(1f, 1f, 1f, 1f),
        highlightedColor = new Color(0.9608f, 0.9608f, 0.9608f, 1f),
        pressedColor = new Color(0.7843f, 0.7843f, 0.7843f, 1f),
        selectedColor = new Color(0.9608f, 0.9608f, 0.9608f, 1f),
        disabledColor = new Color(0.7843f, 0.7843f, 0.7843f, 0.502f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };

    /// <summary>
    /// Compares exactly, with no tolerance. A field added to the struct must join this test, or
    /// blocks differing only there would count as equal.
    /// </summary>
    public readonly bool Equals(ColorBlock o) =>
        normalColor == o.normalColor && highlightedColor == o.highlightedColor && pressedColor == o.pressedColor &&
        selectedColor == o.selectedColor && disabledColor == o.disabledColor && colorMultiplier == o.colorMultiplier &&
        fadeDuration == o.fadeDuration;

    public override readonly bool Equals(object? obj) => obj is ColorBlock c && Equals(c);
    /// <summary>
    /// Hashes the same seven fields Equals compares, so equal blocks get equal hashes.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(normalColor, highlightedColor, pressedColor, selectedColor, disabledColor, colorMultiplier, fadeDuration);
    public static bool operator ==(ColorBlock a, ColorBlock b) => a.Equals(b);
    public static bool operator !=(ColorBlock a, ColorBlock b) => !a.Equals(b);
}
