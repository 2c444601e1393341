using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace ObjectTools;

/// <summary>
/// Drifts an object to <see cref="endPoint"/> for ever: first from wherever it is, then again and
/// again from <see cref="startPoint"/> (clouds, fish, boats crossing a scene).
/// </summary>
public sealed class InfiniteObjectScroller : Component
{
    public Vector3 startPoint;
    public Vector3 endPoint;
    public float startLoopDuration = 5f;
    public float loopDuration = 10f;
    public Tween? mover;
    public bool initialized;

    protected override void OnEnable()
    {
        initialized = true;
        mover?.Kill();
        mover = transform.DOMove(endPoint, startLoopDuration).SetEase(Ease.Linear).OnComplete(Again);
    }

    private void Again()
    {
        transform.position = startPoint;
        mover = transform.DOMove(endPoint, loopDuration).SetEase(Ease.Linear).OnComplete(Again);
    }

    protected override void OnDisable()
    {
        mover?.Kill();
        mover = null;
    }
}
