/*
 * Builds tweens over a RectTransform's layout properties: each method gives Tween.To a getter and
 * a setter closed over the rectangle, then attaches the rectangle as the target. The single-axis
 * forms read the other axis back at every write, so an X tween and a Y tween can run on one
 * rectangle together.
 */
using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>Tweens of an interface rectangle's layout values, targeting the rectangle.</summary>
public static class RectTransformTweenExtensions
{
    public static Tweener<Vector2> DOAnchorPos(this RectTransform t, Vector2 endValue, float duration)
        => Tween.To(() => t.anchoredPosition, v => t.anchoredPosition = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// With anchoredPosition at (0, 40), writing x = 10 stores (10, 40); y is whatever it holds at
    /// that moment.
    /// </summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform t, float endValue, float duration)
        => Tween.To(() => t.anchoredPosition.X, x => t.anchoredPosition = new Vector2(x, t.anchoredPosition.Y), endValue, duration).SetTarget(t);

    public static Tweener<float> DOAnchorPosY(this RectTransform t, float endValue, float duration)
        => Tween.To(() => t.anchoredPosition.Y, y => t.anchoredPosition = new Vector2(t.anchoredPosition.X, y), endValue, duration).SetTarget(t);

    public static Tweener<Vector3> DOAnchorPos3D(this RectTransform t, Vector3 endValue, float duration)
        => Tween.To(() => t.anchoredPosition3D, v => t.anchoredPosition3D = v, endValue, duration).SetTarget(t);

    public static Tweener<Vector2> DOSizeDelta(this RectTransform t, Vector2 endValue, float duration)
        => Tween.To(() => t.sizeDelta, v => t.sizeDelta = v, endValue, duration).SetTarget(t);

    public static Tweener<Vector2> DOPivot(this RectTransform t, Vector2 endValue, float duration)
        => Tween.To(() => t.pivot, v => t.pivot = v, endValue, duration).SetTarget(t);
}
