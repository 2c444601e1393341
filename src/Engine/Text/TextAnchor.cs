namespace Zelnora.Engine.Text;

/// <summary>Where text sits in its box: vertical position (upper, middle, lower) × horizontal (left, center, right).</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
