namespace Zelnora.Engine.Text;

/// <summary>
/// Vertical measures of a font at one pixel size, in pixels: <see cref="Ascent"/> above the
/// baseline and <see cref="Descent"/> below it, both positive; <see cref="LineHeight"/> from one
/// baseline to the next (ascent + descent + the font's line gap).
/// </summary>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineHeight);
