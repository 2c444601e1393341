using System.Numerics;
using Zelnora.Engine.Text;

namespace Zelnora.Engine.UI;

/// <summary>
/// Base of the groups that place their children: the children taking part (active, with a
/// rectangle, not ignoring layout), padding and alignment, and the group's own size wishes
/// computed from its children so groups nest and a fitter can size one.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutGroup
{
    private RectOffset _padding = new();
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private readonly List<RectTransform> _rectChildren = new();
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;
    internal int _signature;

    public RectOffset padding { get => _padding; set { _padding = value ?? new RectOffset(); SetDirty(); } }
    public TextAnchor childAlignment { get => _childAlignment; set => Set(ref _childAlignment, value); }

    public new RectTransform rectTransform => UIUtil.EnsureRect(this);

    /// <summary>The children laid out in the last pass, in sibling order.</summary>
    protected List<RectTransform> rectChildren => _rectChildren;

    public virtual void CalculateLayoutInputHorizontal() => CollectChildren();
    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public virtual float minWidth => _totalMin.X;
    public virtual float preferredWidth => _totalPreferred.X;
    public virtual float flexibleWidth => _totalFlexible.X;
    public virtual float minHeight => _totalMin.Y;
    public virtual float preferredHeight => _totalPreferred.Y;
    public virtual float flexibleHeight => _totalFlexible.Y;
    public virtual int layoutPriority => 0;

    /// <summary>Asks for this group to be laid out before the next frame is drawn.</summary>
    public void SetDirty()
    {
        if (IsAttached && gameObject.activeInHierarchy) LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    protected internal override void Awake() => UIUtil.EnsureRect(this);

    protected internal override void OnEnable()
    {
        UIWorld.Current.Layout.Watch(this);
        SetDirty();
    }

    protected internal override void OnDisable()
    {
        UIWorld.Current.Layout.Unwatch(this);
        // The parent layout may have counted this group's size.
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    private void CollectChildren()
    {
        _rectChildren.Clear();
        var children = transform._children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform rt || !rt.gameObject.activeInHierarchy || rt._destroyRequested) continue;
            if (Ignores(rt)) continue;
            _rectChildren.Add(rt);
        }
    }

    private static bool Ignores(RectTransform rt)
    {
        var comps = rt.gameObject.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutIgnorer { ignoreLayout: true } && comps[i].isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>
    /// What the watch compares each frame: the group's size and, per child, its identity, whether
    /// it takes part and the size it asks for when the group does not control it.
    /// </summary>
    internal int Signature()
    {
        var h = new HashCode();
        h.Add(rectTransform.Size);
        var children = transform._children;
        h.Add(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            h.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(c));
            h.Add(c.gameObject.activeSelf);
            if (c is RectTransform rt) h.Add(rt.sizeDelta);
        }
        return h.ToHashCode();
    }

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            _totalMin.X = totalMin;
            _totalPreferred.X = totalPreferred;
            _totalFlexible.X = totalFlexible;
        }
        else
        {
            _totalMin.Y = totalMin;
            _totalPreferred.Y = totalPreferred;
            _totalFlexible.Y = totalFlexible;
        }
    }

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.X : _totalMin.Y;
    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.X : _totalPreferred.Y;
    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.X : _totalFlexible.Y;

    /// <summary>0 for left/upper, 0.5 for centre/middle, 1 for right/lower.</summary>
    protected float GetAlignmentOnAxis(int axis)
    {
        var a = (int)_childAlignment;
        return axis == 0 ? a % 3 * 0.5f : a / 3 * 0.5f;
    }

    /// <summary>Where content of the given size starts along an axis (from the left, or down from the top), after padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? _padding.horizontal : _padding.vertical);
        var available = axis == 0 ? rectTransform.rect.Width : rectTransform.rect.Height;
        var surplus = available - required;
        return (axis == 0 ? _padding.left : _padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child along an axis: position from the group's left edge or down from its top edge.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float scaleFactor = 1f)
    {
        AnchorTopLeft(rect);
        var ap = rect.anchoredPosition;
        if (axis == 0) ap.X = pos + rect.sizeDelta.X * rect.pivot.X * scaleFactor;
        else ap.Y = -pos - rect.sizeDelta.Y * (1f - rect.pivot.Y) * scaleFactor;
        rect.anchoredPosition = ap;
    }

    /// <summary>Places and sizes a child along an axis.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size, float scaleFactor)
    {
        AnchorTopLeft(rect);
        var sd = rect.sizeDelta;
        var ap = rect.anchoredPosition;
        if (axis == 0)
        {
            sd.X = size;
            ap.X = pos + size * rect.pivot.X * scaleFactor;
        }
        else
        {
            sd.Y = size;
            ap.Y = -pos - size * (1f - rect.pivot.Y) * scaleFactor;
        }
        rect.sizeDelta = sd;
        rect.anchoredPosition = ap;
    }

    // Children of a group hang from its top-left corner; their own anchors are overridden.
    private static void AnchorTopLeft(RectTransform rect)
    {
        var up = new Vector2(0f, 1f);
        if (rect.anchorMin != up) rect.anchorMin = up;
        if (rect.anchorMax != up) rect.anchorMax = up;
    }
}
