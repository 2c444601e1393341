/*
 * Moves a content rectangle behind a viewport in answer to dragging, the wheel and its own
 * momentum. The pointer handlers set the position directly, while LateUpdate runs the glide and
 * the spring, samples the speed of a drag and raises onValueChanged. Position changes made here
 * pass through SetContentAnchoredPosition, which honours the enabled axes and refreshes the
 * bounds. CalculateOffset reads those stored bounds, so they have to match the content's current
 * position whenever it is asked.
 */
using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// A viewport onto larger content that the pointer drags and the wheel scrolls. Released, the
/// content keeps gliding (inertia) and, pulled past its edges, springs back (elastic) or is held
/// (clamped). <see cref="normalizedPosition"/> is 0 at the left/bottom end, 1 at the right/top.
/// The viewport is usually a masked child; without one the scroll view's own rectangle is used.
/// </summary>
public partial class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    /// <summary>What a scroll view calls with its normalised position when it moved.</summary>
    public sealed class ScrollRectEvent : UIEvent<Vector2> { }

    /// <summary>
    /// Both are taken once at the start of a drag: the pointer in viewport space and the content's
    /// anchored position.
    /// </summary>
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private RectF _viewBounds;
    private RectF _contentBounds;
    /// <summary>
    /// State at the last onValueChanged; LateUpdate compares against it to see whether anything
    /// moved or was resized.
    /// </summary>
    private RectF _prevViewBounds;
    private RectF _prevContentBounds;
    private Vector2 _prevPosition;
    private Vector2 _velocity;
    private bool _dragging;
    /// <summary>
    /// True from a wheel event until the end of the next LateUpdate, where it softens the spring.
    /// </summary>
    private bool _scrolling;

    public RectTransform? content { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds-ish stiffness of the spring back from past the edges (smaller is snappier).</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Share of the glide speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Reference pixels per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 1f;
    public RectTransform? viewport { get; set; }
    public ScrollRectEvent onValueChanged { get; set; } = new();

    /// <summary>Glide speed in reference pixels per second.</summary>
    public Vector2 velocity { get => _velocity; set => _velocity = value; }

    /// <summary>
    /// Without a viewport the object's own transform is cast, so it must be a RectTransform.
    /// </summary>
    private RectTransform viewRect => viewport ?? (RectTransform)transform;

    protected internal override void Awake() => UIUtil.EnsureRect(this);

    protected internal override void OnEnable()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.Zero;
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // A press catches gliding content at once, before it is known whether a drag will follow.
        _velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || content == null) return;
        UpdateBounds();
        // If the pointer can't be mapped, _dragging stays false and OnDrag ignores the rest of the
        // gesture.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out _pointerStartLocal)) return;
        _contentStartPosition = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // _velocity is left as LateUpdate last sampled it, and the glide starts from there.
        _dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || content == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out var local)) return;
        UpdateBounds();
        // Worked out from the start of the drag and not from the last event, so corrections at the
        // edge don't add up and the content meets the pointer again on the way back.
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        // This puts the content exactly on the edge. Clamped movement stops there; elastic
        // movement adds back a reduced part of the overshoot below.
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Past the edge the content follows the pointer less and less, like a rubber band.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!isActiveAndEnabled || content == null) return;
        EnsureLayout();
        UpdateBounds();
        var delta = data.scrollDelta;
        // Wheel up shows what is above: the content moves down.
        delta.Y *= -1;
        // With one axis enabled, the stronger wheel direction drives it: on a horizontal-only view
        // a wheel delta of (0, 1) becomes (-1, 0) and moves the content left by scrollSensitivity.
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        if (data.IsScrolling()) _scrolling = true;
        var position = content.anchoredPosition + delta * scrollSensitivity;
        // Elastic content may be wheeled past its edge; LateUpdate then springs it back.
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        // Layout comes first and measuring second, or a content size still waiting for layout
        // would give a false offset.
        EnsureLayout();
        UpdateBounds();
        var dt = World.Current.TimeState.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        // A drag owns the position, so neither glide nor spring runs during one. A zero time step
        // is skipped too.
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && dt > 0f)
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? _velocity.X : _velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                if (movementType == MovementType.Elastic && off != 0)
                {
                    // A longer smoothing time while the wheel turns makes the spring pull more
                    // gently against the scrolling.
                    var smooth = _scrolling ? elasticity * 3f : elasticity;
                    // The target p + off is the resting place at the edge. The spring takes over
                    // the glide's speed through v, so content that glides past the edge slows and
                    // turns without a jump.
                    p = UIMath.SmoothDamp(p, p + off, ref v, smooth, dt);
                    // Speeds under one unit per second are cut to zero; otherwise they would
                    // shrink for ever and the motion would never count as finished.
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (inertia)
                {
                    // Raising the rate to dt makes the decay independent of the frame rate: at
                    // 0.135, a speed of 1000 is 135 after one second, however many frames that
                    // took.
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { _velocity.X = v; position.X = p; }
                else { _velocity.Y = v; position.Y = p; }
            }
            if (movementType == MovementType.Clamped)
            {
                // Checked again for the new position, since the glide may have crossed an edge in
                // this step.
                offset = CalculateOffset(position - content.anchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (_dragging && inertia && dt > 0f)
        {
            // The handlers moved the content since the last frame, so its speed is read off the
            // distance covered.
            var newVelocity = (content.anchoredPosition - _prevPosition) / dt;
            // Blending evens out jerky pointer input: a frame of 0.02 s gives the new sample a
            // weight of 0.2, and from 0.1 s on it replaces the old speed entirely. Holding still
            // before release lets the speed fade, so little or no glide follows.
            _velocity = Vector2.Lerp(_velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }
        if (_viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || content.anchoredPosition != _prevPosition)
        {
            onValueChanged.Invoke(normalizedPosition);
            // Recorded after the listeners run, so a position they set through normalizedPosition
            // counts as already reported and raises no second event in the next frame.
            UpdatePrevData();
        }
        _scrolling = false;
    }

    private void UpdatePrevData()
    {
        _prevPosition = content?.anchoredPosition ?? Vector2.Zero;
        _prevViewBounds = _viewBounds;
        _prevContentBounds = _contentBounds;
    }

    /// <summary>
    /// A disabled axis keeps its current value whatever the caller asks. The bounds are refreshed
    /// only after a real move, which keeps them in step for the next CalculateOffset.
    /// </summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null) return;
        var now = content.anchoredPosition;
        if (!horizontal) position.X = now.X;
        if (!vertical) position.Y = now.Y;
        if (position == now) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>
    /// Visible overshoot for a given pull: it grows ever more slowly and stays below viewSize. A
    /// pull of 100 in a view of 200 gives (1 - 1 / 1.275) * 200, about 43, with the sign of the
    /// pull.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Runs the layout pending for the whole current UI world, not just for this view; with nothing
    /// pending it costs only the check.
    /// </summary>
    private static void EnsureLayout()
    {
        var ui = UIWorld.Current;
        if (ui.Layout.PendingCount > 0) ui.Layout.Run();
    }
}
