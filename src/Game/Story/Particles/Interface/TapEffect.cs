using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace StaticAssets;

/// <summary>A gentle pulse that draws the eye to what to tap, for as long as it is shown.</summary>
public sealed class TapEffect : Component
{
    public float scaleVal = 0.7f;
    public Tween? tween;

    protected override void OnEnable()
    {
        tween?.Kill();
        tween = transform.DOScale(scaleVal, 0.5f).SetEase(Ease.InQuart).SetLoops(9999, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
        transform.localScale = Vector3.One;
    }
}
