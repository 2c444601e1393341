/*
 * Steers vertical slides and pivot shifts in TransformHelpers; Middle means none.
 */
namespace KIVO.Extentions.Transform;

public enum VerticalTransitionPoint
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}
