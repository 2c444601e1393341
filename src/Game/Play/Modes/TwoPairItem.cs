using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay;

/// <summary>A picture of a pairs stage: touched, it is picked (or put back) and the level looks for a pair.</summary>
public class TwoPairItem : LevelItem
{
    public SpriteRenderer? _picture;

    private System.Numerics.Vector3 _home;
    private System.Numerics.Vector3 _homeScale;

    protected override void Awake()
    {
        base.Awake();
        ItemScore = TwoPairSetting.ItemScore;
        _picture ??= GetComponentInChildren<SpriteRenderer>();
        _home = transform.localPosition;
        _homeScale = transform.localScale;
    }

    /// <summary>
    /// Back on its dish at once: a flight into the hint button still under way is called off, so
    /// a picture of the next stage never flies off and vanishes after the stage has begun.
    /// </summary>
    public void ReturnHome()
    {
        if (collectBehavior is ItemCollect flight) Zelnora.Engine.Tweening.Tween.Kill(flight);
        transform.localPosition = _home;
        transform.localScale = _homeScale;
    }

    protected override void Start()
    {
        if (collectBehavior != null) collectBehavior.CollectCallback = () => (IPlayHost.Current?.levelManager?.CurrentLevel as TwoPair)?.DeselectItem(this);
    }

    /// <summary>Shows <paramref name="sprite"/>, takes its name and sizes the touch shape to it.</summary>
    public void Show(Sprite sprite)
    {
        if (_picture != null) _picture.sprite = sprite;
        id = PictureName(sprite);
        LevelItemData.id = id;
        if (GetComponent<Zelnora.Engine.Physics.BoxCollider2D>() is { } box)
        {
            var scale = _picture != null && _picture.transform != transform ? _picture.transform.localScale.X : 1f;
            box.size = sprite.WorldSize * scale;
        }
    }

    public override void FingerDownHandler()
    {
        if (IPlayHost.Current?.levelManager?.CurrentLevel is not TwoPair level || level.IsFinishing) return;
        if (collectBehavior is { IsCollected: true }) return;
        selectBehavior?.Select();
        level.CheckSelection(this);
    }
}
