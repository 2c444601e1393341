/*
 * Measures the content against the viewport and converts between that measure and a scroll
 * position, where 0 is the left or bottom end and 1 the right or top. Both rectangles are kept in
 * the space of viewRect, in _viewBounds and _contentBounds, which UpdateBounds refills together.
 * The position getters and setters refresh them on their own, but CalculateOffset trusts what is
 * stored, so its callers update the bounds first. Dragging, the wheel and LateUpdate use its
 * result to find the way back to an edge.
 */
using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

public partial class ScrollRect
{
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            // Content that fits has been padded to the view's size, so nothing is hidden and the
            // division below would be by about zero; the answer is one end or the other.
            if (_contentBounds.Width <= _viewBounds.Width + 1e-4f) return _viewBounds.XMin > _contentBounds.XMin ? 1 : 0;
            // Hidden width to the left over total hidden width: a view from 0 to 100 over content
            // from -50 to 250 gives 50 / 200 = 0.25.
            return (_viewBounds.XMin - _contentBounds.XMin) / (_contentBounds.Width - _viewBounds.Width);
        }
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            if (_contentBounds.Height <= _viewBounds.Height + 1e-4f) return _viewBounds.YMin > _contentBounds.YMin ? 1 : 0;
            return (_viewBounds.YMin - _contentBounds.YMin) / (_contentBounds.Height - _viewBounds.Height);
        }
        set => SetNormalizedPosition(value, 1);
    }

    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        // Pending layout can still change the content's size, which the hidden length depends on.
        EnsureLayout();
        UpdateBounds();
        var hidden = axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height;
        // Where the content's low edge must lie: with 200 hidden, a view starting at 0 and value
        // 0.25, that is -50. The value isn't clamped, so one outside 0 to 1 asks for a place past
        // the edge.
        var contentMin = (axis == 0 ? _viewBounds.XMin : _viewBounds.YMin) - value * hidden;
        var local = content.localPosition;
        var current = axis == 0 ? local.X : local.Y;
        var wanted = current + contentMin - (axis == 0 ? _contentBounds.XMin : _contentBounds.YMin);
        if (MathF.Abs(current - wanted) > 0.01f)
        {
            if (axis == 0) local.X = wanted;
            else local.Y = wanted;
            content.localPosition = local;
            // Stops the glide on this axis only, or it would carry the content away from the
            // position just set.
            if (axis == 0) _velocity.X = 0;
            else _velocity.Y = 0;
            UpdateBounds();
        }
    }

    /// <summary>Content and viewport in the viewport's space; content smaller than the view counts as the view's size, placed by its pivot.</summary>
    protected void UpdateBounds()
    {
        var view = viewRect.rect;
        _viewBounds = view;
        if (content == null)
        {
            _contentBounds = default;
            return;
        }
        _contentBounds = ContentBoundsInView();
        var size = _contentBounds.Size;
        var centre = _contentBounds.Center;
        var pivot = content.pivot;
        Adjust(ref size, ref centre, pivot);
        _contentBounds = new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

        if (movementType != MovementType.Clamped) return;
        // Content resized under a clamped view is pulled back inside straight away.
        var delta = Vector2.Zero;
        // A gap on the right moves the content right, on the left moves it left, and the smaller
        // shift wins. For a view from 0 to 100 and content from -250 to 50, Min(250, 50) gives 50,
        // and the content spans -200 to 100.
        if (_viewBounds.XMax > _contentBounds.XMax) delta.X = MathF.Min(_viewBounds.XMin - _contentBounds.XMin, _viewBounds.XMax - _contentBounds.XMax);
        else if (_viewBounds.XMin < _contentBounds.XMin) delta.X = MathF.Max(_viewBounds.XMin - _contentBounds.XMin, _viewBounds.XMax - _contentBounds.XMax);
        if (_viewBounds.YMin < _contentBounds.YMin) delta.Y = MathF.Max(_viewBounds.YMin - _contentBounds.YMin, _viewBounds.YMax - _contentBounds.YMax);
        else if (_viewBounds.YMax > _contentBounds.YMax) delta.Y = MathF.Min(_viewBounds.YMin - _contentBounds.YMin, _viewBounds.YMax - _contentBounds.YMax);
        if (delta.LengthSquared() > 1e-6f)
        {
            // Measured afresh because the bounds above may already be padded, and Adjust must
            // start from the real size. The shift goes into _contentBounds only; the content's own
            // position isn't written here. An axis that can't scroll keeps its measured centre.
            var raw = ContentBoundsInView();
            size = raw.Size;
            centre = raw.Center + delta;
            if (!horizontal) centre.X = raw.Center.X;
            if (!vertical) centre.Y = raw.Center.Y;
            Adjust(ref size, ref centre, pivot);
            _contentBounds = new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    private void Adjust(ref Vector2 size, ref Vector2 centre, Vector2 pivot)
    {
        var excess = _viewBounds.Size - size;
        if (excess.X > 0)
        {
            // The padding goes to the side away from the pivot: content from 0 to 60 in a view 100
            // wide with pivot 0 has its centre moved from 30 to 50, so it counts as 0 to 100.
            centre.X -= excess.X * (pivot.X - 0.5f);
            size.X = _viewBounds.Width;
        }
        if (excess.Y > 0)
        {
            centre.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = _viewBounds.Height;
        }
    }

    /// <summary>
    /// Needs content to be set; UpdateBounds returns early when it is null.
    /// </summary>
    private RectF ContentBoundsInView()
    {
        var c = content!;
        var r = c.rect;
        var toView = c.localToWorldMatrix * viewRect.worldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // All four corners are mapped, since under rotation any of them can become the extreme;
        // the result is the upright box around them.
        Span<Vector2> corners = [new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax)];
        foreach (var p in corners)
        {
            var v = UIMath.Place(p, toView);
            min = Vector2.Min(min, v);
            max = Vector2.Max(max, v);
        }
        return RectF.FromMinMax(min, max);
    }

    /// <summary>How far the content must move to sit back inside the view after moving by a delta.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = _contentBounds.Min;
        var max = _contentBounds.Max;
        if (horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            var maxOffset = _viewBounds.XMax - max.X;
            var minOffset = _viewBounds.XMin - min.X;
            // A negative value is a gap at the left, and moving by it closes the gap. Padded
            // content is at least as large as the view, so both sides can't be open at once; the
            // 0.001 margin ignores rounding noise.
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            var maxOffset = _viewBounds.YMax - max.Y;
            var minOffset = _viewBounds.YMin - min.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }
}
