/*
 * Keeps one number within a range and maps it to and from a position along an axis. Input goes
 * from a press or drag to UpdateDrag, which turns the screen point into a fraction, then through
 * normalizedValue and value to Set, which clamps, stores, redraws and notifies. UpdateVisuals runs
 * the other way, turning the fraction into anchors or a fill amount. Set the limits before the
 * value, because a value is clamped to the limits in force when it arrives.
 */
using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging
/// along it. The fill rectangle stretches from the start to the value inside its parent (or a
/// filled image's amount follows the value); the handle sits at the value inside its parent.
/// Drags start at once, without the drag threshold.
/// </summary>
public class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>What a slider calls with its new value.</summary>
    public sealed class SliderEvent : UIEvent<float> { }

    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private Direction _direction;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    /// <summary>
    /// Where inside the handle the press landed, in the handle's local units; zero when the press
    /// missed the handle.
    /// </summary>
    private Vector2 _offset;

    public SliderEvent onValueChanged { get; set; } = new();

    public RectTransform? fillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }
    public Direction direction { get => _direction; set { _direction = value; UpdateVisuals(); } }
    public float minValue { get => _minValue; set { _minValue = value; Set(_value, true); UpdateVisuals(); } }
    /// <summary>
    /// Set returns early when the clamped value is unchanged, yet the fraction may have moved, so
    /// the redraw is separate. With value 5 in 0 to 10, raising the maximum to 20 moves the handle
    /// from 0.5 to 0.25.
    /// </summary>
    public float maxValue { get => _maxValue; set { _maxValue = value; Set(_value, true); UpdateVisuals(); } }
    public bool wholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); UpdateVisuals(); } }

    public virtual float value
    {
        get => _wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // A range of almost no width gives 0 and avoids dividing by zero. For 10 to 30, value 15
        // gives 0.25, and setting 0.25 gives 15 back.
        get => MathF.Abs(_maxValue - _minValue) < 1e-6f ? 0f : Math.Clamp((value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = _minValue + (_maxValue - _minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private int axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool reverseValue => _direction is Direction.RightToLeft or Direction.TopToBottom;

    private float ClampValue(float input)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the limits are sorted
        // first; a minimum above the maximum is accepted.
        var v = Math.Clamp(input, MathF.Min(_minValue, _maxValue), MathF.Max(_minValue, _maxValue));
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    protected virtual void Set(float input, bool sendCallback)
    {
        var v = ClampValue(input);
        if (_value == v) return;
        // Stored and drawn before the callback, so a listener that reads the slider sees the new
        // value.
        _value = v;
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Brings the value inside the limits without telling listeners. The explicit redraw after
        // it covers changes made while detached, which UpdateVisuals skipped.
        Set(_value, false);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        if (!IsAttached) return;
        // Mirrored for reversed directions: at fraction 0.25, RightToLeft puts both handle anchors
        // at 0.75 and stretches the fill from 0.75 to 1. A filled image gets the plain 0.25.
        var nv = reverseValue ? 1f - normalizedValue : normalizedValue;
        if (_fillRect != null && _fillRect != transform && _fillRect.IsAlive)
        {
            var fillImage = _fillRect.gameObject.GetComponent<Image>();
            if (fillImage != null && fillImage.type == Image.Type.Filled) fillImage.fillAmount = normalizedValue;
            else
            {
                Vector2 min = Vector2.Zero, max = Vector2.One;
                if (reverseValue) Set(ref min, axis, 1f - normalizedValue);
                else Set(ref max, axis, normalizedValue);
                if (_fillRect.anchorMin != min) _fillRect.anchorMin = min;
                if (_fillRect.anchorMax != max) _fillRect.anchorMax = max;
            }
        }
        if (_handleRect != null && _handleRect != transform && _handleRect.IsAlive)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            Set(ref min, axis, nv);
            Set(ref max, axis, nv);
            if (_handleRect.anchorMin != min) _handleRect.anchorMin = min;
            if (_handleRect.anchorMax != max) _handleRect.anchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    /// <summary>
    /// The track that positions are measured against: the handle's parent first, then the fill's.
    /// With neither, dragging changes nothing.
    /// </summary>
    private RectTransform? ClickRect =>
        _handleRect?.parent as RectTransform ?? _fillRect?.parent as RectTransform;

    /// <summary>
    /// Checked again on each drag event, so a control disabled in mid-drag stops following the
    /// pointer.
    /// </summary>
    private bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        // Cleared on each accepted press, or a jump to a point on the track would be shifted by
        // the previous grab.
        _offset = Vector2.Zero;
        // Grabbing the handle keeps it under the finger; pressing elsewhere jumps to the press.
        if (_handleRect != null && RectTransformUtility.RectangleContainsScreenPoint(_handleRect, eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.position, null, out var local))
            _offset = local;
        else UpdateDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        UpdateDrag(eventData);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    private void UpdateDrag(PointerEventData e)
    {
        var area = ClickRect;
        if (area == null) return;
        var r = area.rect;
        var size = axis == 0 ? r.Width : r.Height;
        if (size <= 0f) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, e.position, null, out var local)) return;
        // Moves the origin to the rectangle's lower corner, so distances run from 0 to size. With
        // r.X of -100 and width 200, local X 20 becomes 120; a grab offset of 10 leaves 110, hence
        // 0.55, or 0.45 when reversed.
        local -= new Vector2(r.X, r.Y);
        var along = axis == 0 ? local.X - _offset.X : local.Y - _offset.Y;
        var t = Math.Clamp(along / size, 0f, 1f);
        normalizedValue = reverseValue ? 1f - t : t;
    }
}
