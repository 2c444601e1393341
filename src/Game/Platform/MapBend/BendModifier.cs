using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Platform.MapBend;

/// <summary>
/// One bend on the map's mesh: the paper beyond its bend point on one <see cref="side"/> is rolled
/// up. The bend point sits at <see cref="origin"/> (its gizmo's rest place along the mesh), moved
/// by the gizmo's x and against <see cref="offset"/>'s x, so moving the mesh and the offset by the
/// same amount leaves the roll where it is on screen. The gizmo stands on the roll's axis: its y
/// is the axis's height over the paper, which is the roll's radius.
/// </summary>
public sealed class BendModifier : Component
{
    /// <summary>A roll tighter than this would fold the paper to a crease.</summary>
    public const float MinRadius = 0.02f;

    private Vector3 _offset;
    private Vector3 _gizmoPos = new(0f, 0.5f, 0f);
    private float _origin;
    private BendSide _side = BendSide.Right;

    /// <summary>Which end this bend rolls.</summary>
    public BendSide side
    {
        get => _side;
        set { if (_side != value) { _side = value; Version++; } }
    }

    /// <summary>The gizmo's rest place along the mesh (mesh-local x).</summary>
    public float origin
    {
        get => _origin;
        set { if (_origin != value) { _origin = value; Version++; } }
    }

    /// <summary>Shifts the bend along the mesh (only x counts): the bend point moves by −x.</summary>
    public Vector3 offset
    {
        get => _offset;
        set { if (_offset != value) { _offset = value; Version++; } }
    }

    /// <summary>The gizmo on the roll's axis: x moves the bend point along the mesh, y is the radius.</summary>
    public Vector3 gizmoPos
    {
        get => _gizmoPos;
        set { if (_gizmoPos != value) { _gizmoPos = value; Version++; } }
    }

    /// <summary>Moves on with every change, so the mesh is bent again only when something moved.</summary>
    public int Version { get; private set; }

    /// <summary>Mesh-local x where the paper starts to roll.</summary>
    public float BendPoint => _origin + _gizmoPos.X - _offset.X;

    public float Radius => MathF.Max(MinRadius, _gizmoPos.Y);

    public BendCurve Curve => new(BendPoint, Radius, _side);

    /// <summary>The offset's x that puts the bend point at a mesh-local x (with the gizmo at rest).</summary>
    public float OffsetFor(float bendPoint) => _origin + _gizmoPos.X - bendPoint;
}
