namespace KIVO.Extentions.Transform;

/// <summary>The axis a flip turns about: the vertical one for <see cref="horizontal"/>, the horizontal one for <see cref="vertical"/>.</summary>
public enum FlipDirection
{
    horizontal = 0,
    vertical = 1,
}
