/*
 * Selects how TouchShape works out its radius and rotated bounds.
 */
namespace Zelnora.Content.Levels;

public enum TouchShapeKind
{
    Circle,
    Box,
}
