using System.Numerics;
using KIVO.Common;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace KIVO.Extentions.Transform;

// The namespace's last part shadows the engine's transform type here.
using Transform = Zelnora.Engine.Transform;

/// <summary>
/// Small animations of interface pieces and effects: slides by a screen, eased entries and exits
/// from a side, the rising floating text, flips and curved flights. Each returns the tween it
/// started so callers can wait for it or stop it.
/// </summary>
public static class TransformHelpers
{
    /// <summary>The world position moved by one screen width (left, right) or height (up, down), in pixels.</summary>
    public static Vector3 GetSlidePosition(this Transform transform, SlideDirection slideDirection)
    {
        var p = transform.position;
        return slideDirection switch
        {
            SlideDirection.Right => p + new Vector3(Screen.width, 0, 0),
            SlideDirection.Left => p - new Vector3(Screen.width, 0, 0),
            SlideDirection.Top => p + new Vector3(0, Screen.height, 0),
            SlideDirection.Bottom => p - new Vector3(0, Screen.height, 0),
            _ => p,
        };
    }

    /// <summary>The world position moved a screen towards a horizontal and a vertical point (none for the centre and the middle).</summary>
    public static Vector3 GetSlidePosition(this Transform transform, HorizontalTransitionPoint hpoint, VerticalTransitionPoint vpoint)
    {
        var x = hpoint switch
        {
            HorizontalTransitionPoint.Right => Screen.width,
            HorizontalTransitionPoint.Left => -Screen.width,
            _ => 0,
        };
        var y = vpoint switch
        {
            VerticalTransitionPoint.Top => Screen.height,
            VerticalTransitionPoint.Bottom => -Screen.height,
            _ => 0,
        };
        return transform.position + new Vector3(x, y, 0);
    }

    public static Tweener<Vector3> SlideIn(this Transform transform, float duration, SlideDirection slideDirection, Ease easeType) =>
        transform.DOMove(transform.position, duration).From(transform.GetSlidePosition(slideDirection)).SetEase(easeType);

    public static Tweener<Vector3> SlideOut(this Transform transform, float duration, SlideDirection slideDirection, Ease easeType) =>
        transform.DOMove(transform.GetSlidePosition(slideDirection), duration).SetEase(easeType);

    /// <summary>An eased entry: fading in, sliding in from a screen away, or growing out of the chosen side.</summary>
    public static Tween Show(this Transform transform, float duration, HorizontalTransitionPoint hPoint, VerticalTransitionPoint vPoint,
        TransitionEffect effect, Ease easeType, Action? onComplete)
    {
        switch (effect)
        {
            case TransitionEffect.Fade:
            {
                var group = GroupOf(transform);
                group.alpha = 1f;
                return Tween.To(() => group.alpha, a => group.alpha = a, 1f, duration).From(0f).SetTarget(group).SetEase(easeType)
                    .OnComplete(() =>
                    {
                        onComplete?.Invoke();
                        group.alpha = 1f;
                    });
            }
            case TransitionEffect.Slide:
                return transform.DOMove(transform.position, duration).From(transform.GetSlidePosition(hPoint, vPoint)).SetEase(easeType)
                    .OnComplete(() => onComplete?.Invoke());
            case TransitionEffect.Scale:
            {
                var restore = ShiftPivot(transform, hPoint, vPoint);
                return transform.DOScale(transform.localScale, duration).From(GrowFrom(hPoint, vPoint)).SetEase(easeType)
                    .OnComplete(() =>
                    {
                        onComplete?.Invoke();
                        restore();
                    });
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(effect), effect, null);
        }
    }

    /// <summary>An eased exit, the reverse of <see cref="Show"/>; a fade leaves the element clear, the others put it back as it was.</summary>
    public static Tween Hide(this Transform transform, float duration, HorizontalTransitionPoint hPoint, VerticalTransitionPoint vPoint,
        TransitionEffect effect, Ease easeType, Action? onComplete)
    {
        var rect = transform as RectTransform;
        var pivot = rect?.pivot ?? default;
        var anchored = rect?.anchoredPosition3D ?? transform.localPosition;
        var scale = transform.localScale;
        void Restore()
        {
            transform.localScale = scale;
            if (rect == null)
            {
                transform.localPosition = anchored;
                return;
            }
            rect.pivot = pivot;
            rect.anchoredPosition3D = anchored;
        }

        switch (effect)
        {
            case TransitionEffect.Fade:
            {
                var group = GroupOf(transform);
                return Tween.To(() => group.alpha, a => group.alpha = a, 0f, duration).SetTarget(group).SetEase(easeType)
                    .OnComplete(() => onComplete?.Invoke());
            }
            case TransitionEffect.Slide:
                return transform.DOMove(transform.GetSlidePosition(hPoint, vPoint), duration).SetEase(easeType)
                    .OnComplete(() =>
                    {
                        onComplete?.Invoke();
                        Restore();
                    });
            case TransitionEffect.Scale:
                ShiftPivot(transform, hPoint, vPoint);
                return transform.DOScale(GrowFrom(hPoint, vPoint), duration).SetEase(easeType)
                    .OnComplete(() =>
                    {
                        onComplete?.Invoke();
                        Restore();
                    });
            default:
                throw new ArgumentOutOfRangeException(nameof(effect), effect, null);
        }
    }

    /// <summary>
    /// The floating text: rises an eighth of the screen, then (with <paramref name="fade"/>) fades
    /// out, and is switched off back where it started.
    /// </summary>
    public static Sequence PopFade(this Transform transform, float duration, bool fade, Ease easeType)
    {
        var home = transform.position;
        CanvasGroup? group = null;
        if (fade)
        {
            group = GroupOf(transform);
            group.alpha = 1f;
        }
        var sequence = Tween.Sequence().SetTarget(transform);
        sequence.Append(transform.DOMoveY(home.Y + 0.125f * Screen.height, duration).SetEase(easeType));
        if (group != null)
            sequence.Append(Tween.To(() => group.alpha, a => group.alpha = a, 0f, duration).SetTarget(group).SetEase(easeType));
        sequence.OnComplete(() =>
        {
            transform.position = home;
            transform.gameObject.SetActive(false);
        });
        return sequence;
    }

    /// <summary>Turns the object to <paramref name="rotationDegree"/> about its vertical axis (horizontal) or its horizontal axis (vertical).</summary>
    public static Tweener<Vector3> Flip(this Transform transform, float duration, float rotationDegree, FlipDirection flipDirection, Ease easeType)
    {
        var target = flipDirection switch
        {
            FlipDirection.horizontal => new Vector3(0, rotationDegree, 0),
            FlipDirection.vertical => new Vector3(rotationDegree, 0, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(flipDirection), flipDirection, null),
        };
        return transform.DOLocalRotate(target, duration, RotateMode.FastBeyond360).SetEase(easeType);
    }

    /// <summary>
    /// Flies the object along a smooth curve through <paramref name="pathPoints"/> (a zig-zag of
    /// two points towards the target when none are given) without turning it; null when there is no way.
    /// </summary>
    public static Tweener<Vector3>? positionCurveTo(this Transform transform, Vector3 targetPosition, float duration, Vector3[]? pathPoints = null)
    {
        if (pathPoints == null || pathPoints.Length == 0)
            pathPoints = KivoUtils.GenerateRandomPath2D(transform.position, targetPosition, 2, 0);
        if (pathPoints == null) return null;
        return transform.DOPath(pathPoints, duration, PathType.CatmullRom, constantSpeed: false);
    }

    private static CanvasGroup GroupOf(Transform transform) =>
        transform.gameObject.GetComponent<CanvasGroup>() ?? transform.gameObject.AddComponent<CanvasGroup>();

    /// <summary>x grows only when entering from the centre of a top or bottom edge; y grows only from the middle of a side.</summary>
    // Grows evenly from a quarter of its size out of the chosen side (the pivot is moved there):
    // stretching one axis only showed a balloon as an unreadable squashed sliver on its way in.
    private static Vector3 GrowFrom(HorizontalTransitionPoint hPoint, VerticalTransitionPoint vPoint) => new(GrowStart, GrowStart, 1);

    /// <summary>The share of its size a growing element starts from.</summary>
    public const float GrowStart = 0.25f;

    /// <summary>
    /// Moves the pivot half a rectangle towards the chosen point so the element grows from
    /// there, moving it back by as much so it stays where it was drawn; returns the undo.
    /// </summary>
    private static Action ShiftPivot(Transform transform, HorizontalTransitionPoint hPoint, VerticalTransitionPoint vPoint)
    {
        if (transform is not RectTransform rect) return static () => { };
        var pivot = rect.pivot;
        var anchored = rect.anchoredPosition3D;
        var shift = new Vector2(
            hPoint switch { HorizontalTransitionPoint.Left => 0.5f, HorizontalTransitionPoint.Right => -0.5f, _ => 0f },
            vPoint switch { VerticalTransitionPoint.Top => 0.5f, VerticalTransitionPoint.Bottom => -0.5f, _ => 0f });
        // The corner sits at anchor + anchored + pivot × (span − scale × size): move anchored by the change.
        var size = rect.rect.Size;
        var span = size - rect.sizeDelta;
        var scaled = size * new Vector2(rect.localScale.X, rect.localScale.Y);
        rect.pivot = pivot + shift;
        rect.anchoredPosition += shift * (scaled - span);
        return () =>
        {
            rect.pivot = pivot;
            rect.anchoredPosition3D = anchored;
        };
    }
}
