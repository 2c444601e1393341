using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// A found item flies to its label in the footer: drawn above the rest, it swells to twice its
/// size and then shrinks while it travels, disappears on arrival and is put back in place a
/// moment later, so a replayed scene finds it where it was.
/// </summary>
public class ItemCollectUi : ItemCollect
{
    public const int FlyingSortingOrder = 500;
    private const float ShrunkScale = 0.3f;
    private const float RestoreDelay = 0.1f;

    public float _scaleFactor = 2f;
    public SpriteRenderer? _renderer;

    private Vector3 _startPosition;
    private Vector3 _startScale;
    private int _startOrder;

    protected override void Awake() => _renderer ??= GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>();

    protected override void OnEnable()
    {
        _startPosition = transform.position;
        _startScale = transform.localScale;
        if (_renderer != null) _startOrder = _renderer.sortingOrder;
        IsCollected = false;
        CollectTraget = Vector3.Zero;
    }

    public override void Collect()
    {
        if (IsCollected || CollectTraget == Vector3.Zero) return;
        var time = HoSimpleSetting.CollectTime;
        if (_renderer != null) _renderer.sortingOrder = FlyingSortingOrder;
        transform.DOMove(CollectTraget, time).SetTarget(this).OnComplete(Arrived);
        var swell = transform.localScale.X * _scaleFactor;
        Tween.Sequence().SetTarget(this)
            .Append(transform.DOScale(new Vector3(swell, swell, 1f), time / 5f).SetEase(Ease.OutQuart))
            .Append(transform.DOScale(new Vector3(ShrunkScale, ShrunkScale, 1f), time * 4f / 5f).SetEase(Ease.OutQuint));
        IsCollected = true;
    }

    private void Arrived()
    {
        CollectCallback?.Invoke();
        if (!IsAttached) return;
        gameObject.SetActive(false);
        // The object is off, so its own routines would not run; the wait goes on without it.
        Tween.DelayedCall(RestoreDelay, () =>
        {
            if (!Alive(this)) return;
            transform.position = _startPosition;
            transform.localScale = _startScale;
            if (_renderer != null) _renderer.sortingOrder = _startOrder;
        });
    }
}
