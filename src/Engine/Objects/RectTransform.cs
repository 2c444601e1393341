using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine;

/// <summary>
/// Placement of an interface element inside its parent's rectangle: anchors (normalised corners
/// of the parent), pivot (normalised point of this rectangle that sits at the anchored position)
/// and size delta (size beyond the anchored span). The local position is derived from them, so a
/// parent that changes size moves and stretches its children the way designers expect.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private float _z;

    /// <summary>Set by a root canvas: the rectangle this element fills when it has no rectangle parent.</summary>
    public RectF? DrivenRootRect { get; set; }

    public Vector2 anchorMin { get => _anchorMin; set { _anchorMin = value; Touch(); } }
    public Vector2 anchorMax { get => _anchorMax; set { _anchorMax = value; Touch(); } }
    public Vector2 pivot { get => _pivot; set { _pivot = value; Touch(); } }
    public Vector2 anchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; Touch(); } }
    public Vector2 sizeDelta { get => _sizeDelta; set { _sizeDelta = value; Touch(); } }

    public Vector3 anchoredPosition3D
    {
        get => new(_anchoredPosition, _z);
        set { _anchoredPosition = new Vector2(value.X, value.Y); _z = value.Z; Touch(); }
    }

    /// <summary>The parent's rectangle in the parent's local space (origin at the parent's pivot).</summary>
    public RectF ParentRect
    {
        get
        {
            if (parent is RectTransform p) return p.rect;
            if (DrivenRootRect is { } d) return d;
            return new RectF(0, 0, 0, 0);
        }
    }

    /// <summary>This rectangle in its own local space: origin at the pivot.</summary>
    public RectF rect
    {
        get
        {
            if (parent is not RectTransform && DrivenRootRect is { } d) return new RectF(-_pivot.X * d.Width, -_pivot.Y * d.Height, d.Width, d.Height);
            var size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            var p = ParentRect;
            return new Vector2(p.Width * (_anchorMax.X - _anchorMin.X), p.Height * (_anchorMax.Y - _anchorMin.Y)) + _sizeDelta;
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            if (parent is not RectTransform && DrivenRootRect is { } d)
                return new Vector3(d.X + _pivot.X * d.Width, d.Y + _pivot.Y * d.Height, _z);
            var p = ParentRect;
            var aMin = new Vector2(p.X + p.Width * _anchorMin.X, p.Y + p.Height * _anchorMin.Y);
            var aMax = new Vector2(p.X + p.Width * _anchorMax.X, p.Y + p.Height * _anchorMax.Y);
            var span = aMax - aMin;
            // The pivot sits at the anchored position measured from the pivot-weighted anchor point.
            var at = aMin + span * _pivot + _anchoredPosition;
            return new Vector3(at, _z);
        }
        set
        {
            var current = localPosition;
            _anchoredPosition += new Vector2(value.X - current.X, value.Y - current.Y);
            _z = value.Z;
            Touch();
        }
    }

    /// <summary>Left-bottom corner offset from the lower anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var d = value - offsetMin;
            _sizeDelta -= d;
            _anchoredPosition += d * (Vector2.One - _pivot);
            Touch();
        }
    }

    /// <summary>Right-top corner offset from the upper anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var d = value - offsetMax;
            _sizeDelta += d;
            _anchoredPosition += d * _pivot;
            Touch();
        }
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var p = ParentRect;
        if (axis == Axis.Horizontal) sizeDelta = new Vector2(size - p.Width * (_anchorMax.X - _anchorMin.X), _sizeDelta.Y);
        else sizeDelta = new Vector2(_sizeDelta.X, size - p.Height * (_anchorMax.Y - _anchorMin.Y));
    }

    /// <summary>Stretches to fill the parent exactly.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero; _anchorMax = Vector2.One; _sizeDelta = Vector2.Zero; _anchoredPosition = Vector2.Zero;
        Touch();
    }

    /// <summary>The four world corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m);
    }

    public enum Axis { Horizontal, Vertical }
}
