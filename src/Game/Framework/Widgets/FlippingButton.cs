using KIVO.Common;
using KIVO.Extentions.Transform;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace Zelnora.View;

/// <summary>
/// A button with two faces: a press turns it over to its back, where a second press confirms
/// (<see cref="flippedAction"/>); a press anywhere else turns it back without confirming.
/// </summary>
public class FlippingButton : KivButton
{
    private const float Edge = 90f;

    public GameObject? normalView;
    public GameObject? flippedView;
    public Action? flippedAction;
    protected bool _bFlipped;
    protected bool _inTween;
    public float duration = 0.1f;

    /// <summary>The rectangle a press must land in to keep the back face up; the button's own when unset.</summary>
    public RectTransform? rect;

    public bool bFlipped => _bFlipped;

    public bool inTween => _inTween;

    protected override void Awake()
    {
        base.Awake();
        var picture = GetComponent<Image>();
        if (picture != null) picture.enabled = false;
        flippedView?.SetActive(false);
    }

    public override void Pressed()
    {
        base.Pressed();
        FlipButton(true);
    }

    /// <summary>Turns the button over; a press on the back face runs the action first (when asked to).</summary>
    public virtual void FlipButton(bool invokeAction)
    {
        if (_inTween) return;
        if (_bFlipped && invokeAction) flippedAction?.Invoke();
        _bFlipped = !_bFlipped;
        _inTween = true;
        transform.Flip(duration, Edge, FlipDirection.horizontal, Ease.Linear).OnComplete(() =>
        {
            normalView?.SetActive(!_bFlipped);
            flippedView?.SetActive(_bFlipped);
            transform.Flip(duration, 0f, FlipDirection.horizontal, Ease.Linear).OnComplete(() => _inTween = false);
        });
    }

    /// <summary>Stands the button straight at once.</summary>
    public void InstanctFlipDiscard() => transform.localEulerAngles = System.Numerics.Vector3.Zero;

    protected override void Update()
    {
        if (!_bFlipped || !Input.GetMouseButtonDown(0)) return;
        var area = rect ?? rectTransform;
        if (area != null && !RectTransformUtility.RectangleContainsScreenPoint(area, Input.mousePosition)) FlipButton(false);
    }
}
