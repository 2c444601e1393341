using SkiaSharp;

namespace Zelnora.Content.Cast.Painting;

/// <summary>
/// What sets one face apart from the others. Everything else (the eye shape, the line weights,
/// where the features sit) is the same for the whole cast.
/// </summary>
internal sealed record FaceStyle
{
    public required SKColor Skin { get; init; }
    public required SKColor Hair { get; init; }
    public SKColor Iris { get; init; } = new(0x4A, 0x2C, 0x1A);
    public SKColor Lips { get; init; } = new(0xC0, 0x4A, 0x48);
    /// <summary>Half width of the face (the cast's default is 38 units).</summary>
    public float HalfWidth { get; init; } = 38f;
    /// <summary>How far the upper lids fall over the eyes, 0 (open) to 1 (shut): a sly or sleepy look.</summary>
    public float LidDrop { get; init; }
    /// <summary>Brow lift in units, per side (viewer's left, right); a single raised brow reads as clever.</summary>
    public float BrowLiftLeft { get; init; }
    public float BrowLiftRight { get; init; }
    /// <summary>Brow thickness (men's brows are heavier).</summary>
    public float BrowWeight { get; init; } = 2.4f;
    /// <summary>Mouth corner lift; positive smiles, a one-sided value makes a smirk.</summary>
    public float SmileLeft { get; init; } = 1.2f;
    public float SmileRight { get; init; } = 1.2f;
    /// <summary>Lashes on the outer lids (the women).</summary>
    public bool Lashes { get; init; }
    /// <summary>Ears showing (nothing covers them).</summary>
    public bool Ears { get; init; }
    /// <summary>Where the eyes look, in units to the viewer's right (negative: left); a sideways glance reads as sly.</summary>
    public float Glance { get; init; }
    /// <summary>Eye width scale: a little wider eyes for the young.</summary>
    public float EyeSize { get; init; } = 1f;
}
