namespace Zelnora.Platform.MapBend;

/// <summary>Which end of the paper a bend rolls up: the part beyond its bend point on that side.</summary>
public enum BendSide
{
    Left = -1,
    Right = 1,
}
