/*
 * Steers horizontal slides and pivot shifts in TransformHelpers; Center means none.
 */
namespace KIVO.Extentions.Transform;

public enum HorizontalTransitionPoint
{
    Left = 0,
    Center = 1,
    Right = 2,
}
