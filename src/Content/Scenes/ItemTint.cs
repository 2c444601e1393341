using Zelnora.Engine;

namespace Zelnora.Content.Scenes;

/// <summary>
/// The range of multiply tints that make items look lit by a city's light: any colour between
/// <see cref="From"/> and <see cref="To"/> (a straight mix) keeps an item recognisable while it
/// takes on the warmth of a forge or the blue of the sea.
/// </summary>
public readonly record struct ItemTint(Color From, Color To)
{
    /// <summary>The tint at t (0 gives <see cref="From"/>, 1 gives <see cref="To"/>).</summary>
    public Color At(float t) => Color.Lerp(From, To, Math.Clamp(t, 0f, 1f));

    public static ItemTint Of(string from, string to) => new(Color.Hex(from), Color.Hex(to));
}
