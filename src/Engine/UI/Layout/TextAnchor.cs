namespace Zelnora.Engine.UI;

/// <summary>Where content sits in a box: upper, middle or lower row, left, centre or right column.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
