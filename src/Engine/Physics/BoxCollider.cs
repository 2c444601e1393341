using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>
/// A box in the object's local space (centre and size), so it turns, scales and shears with
/// its object. Rays are tested against its faces in local space, where it is axis-aligned.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;
    private Matrix4x4 _worldToLocal;
    private Matrix4x4 _normalToWorld;
    private bool _flat;

    public Vector3 center
    {
        get => _center;
        set { _center = value; MarkDirty(); }
    }

    public Vector3 size
    {
        get => _size;
        set { _size = Vector3.Abs(value); MarkDirty(); }
    }

    private protected override void Build(in Matrix4x4 m)
    {
        // A scale of zero on some axis flattens the box to nothing a ray could meet.
        _flat = !Matrix4x4.Invert(m, out _worldToLocal);
        _normalToWorld = Matrix4x4.Transpose(_worldToLocal);
        var h = _size * 0.5f;
        _boundCenter = Vector3.Transform(_center, m);
        _boundRadius = Vector3.TransformNormal(new Vector3(h.X, 0, 0), m).Length()
                       + Vector3.TransformNormal(new Vector3(0, h.Y, 0), m).Length()
                       + Vector3.TransformNormal(new Vector3(0, 0, h.Z), m).Length() + 1e-5f;
    }

    private protected override bool RaycastShape(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (_flat) return false;
        // The world ray mapped into local space keeps its parameter: t is still world distance.
        var o = Vector3.Transform(ray.origin, _worldToLocal);
        var d = Vector3.TransformNormal(ray.direction, _worldToLocal);
        var min = _center - _size * 0.5f;
        var max = _center + _size * 0.5f;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = Component(o, i);
            var di = Component(d, i);
            var lo = Component(min, i);
            var hi = Component(max, i);
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < lo || oi > hi) return false;
                continue;
            }
            var t1 = (lo - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter)
            {
                enter = t1;
                axis = i;
                sign = di > 0f ? -1f : 1f;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        if (axis < 0 || enter < 0f || enter > maxDistance) return false;
        var localNormal = axis switch
        {
            0 => new Vector3(sign, 0, 0),
            1 => new Vector3(0, sign, 0),
            _ => new Vector3(0, 0, sign),
        };
        hit.collider = this;
        hit.distance = enter;
        hit.point = ray.GetPoint(enter);
        hit.normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, _normalToWorld));
        return true;
    }

    private static float Component(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
