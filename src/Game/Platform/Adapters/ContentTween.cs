using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Platform;

/// <summary>Credits content that drifts up by itself and holds still while the player keeps a finger on it.</summary>
public sealed class ContentTween : Component
{
    private const float Duration = 10f;
    private static readonly Vector3 Goal = new(0f, 1500f, 0f);

    public Tween? tween;

    protected override void Start() => Drift();

    protected override void Update()
    {
        if (Input.GetMouseButton(0))
        {
            Debug.Log("Mouse");
            tween?.Kill();
            tween = null;
        }
        if (Input.GetMouseButtonUp(0)) Drift();
    }

    private void Drift()
    {
        tween?.Kill();
        tween = transform.DOLocalMove(Goal, Duration);
    }

    protected override void OnDestroy() => tween?.Kill();
}
