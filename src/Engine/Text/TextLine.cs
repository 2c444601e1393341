namespace Zelnora.Engine.Text;

/// <summary>
/// One laid-out line: characters [Start, Start + Length) of <see cref="TextLayout.VisualText"/>
/// (already in visual order), its left edge <see cref="X"/> and <see cref="Baseline"/> in layout
/// space (y up) and its <see cref="Width"/>.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float X, float Baseline, float Width);
