using System.Numerics;

namespace Zelnora.Platform.MapBend;

/// <summary>
/// Where one bend puts a point of the flat paper. Paper up to the bend point stays flat; paper
/// past it is laid round a cylinder of <see cref="Radius"/> whose axis stands (parallel to y)
/// over the bend point, lifted towards the viewer (negative z, the camera looks along +z), so the
/// end rolls up off the table as a scroll's end does. Arc length is kept: paper is not stretched.
/// </summary>
public readonly record struct BendCurve(float BendPoint, float Radius, BendSide Side)
{
    private float Sign => (float)Side;

    /// <summary>How much paper lies past the bend point at a flat x (0 before it).</summary>
    public float Past(float x) => MathF.Max(0f, Sign * (x - BendPoint));

    /// <summary>The centre of the roll's axis (x and z; the axis runs along y).</summary>
    public Vector2 Axis => new(BendPoint, -Radius);

    /// <summary>
    /// The bent place of a flat point (x, y, 0) and the angle the paper has turned through there
    /// (0 on the flat part; π where it lies on top of the roll, facing away).
    /// </summary>
    public Vector3 Apply(float x, float y, out float angle)
    {
        var u = Past(x);
        if (u <= 0f)
        {
            angle = 0f;
            return new Vector3(x, y, 0f);
        }
        angle = u / Radius;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(BendPoint + Sign * Radius * sin, y, -Radius * (1f - cos));
    }
}
