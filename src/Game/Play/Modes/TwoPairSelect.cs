using System.Numerics;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Gameplay;

/// <summary>A pairs picture grows while picked and shrinks back when put back; a new stage starts it at rest.</summary>
public class TwoPairSelect : ItemSelect
{
    public float _scaleFactor = 1.2f;

    private Vector3 _startScale;

    protected override void Awake() => _startScale = transform.localScale;

    public override void Select()
    {
        if (IsSelected)
        {
            DeSelect();
            return;
        }
        IsSelected = true;
        Tween.Kill(this);
        transform.DOScale(_startScale * _scaleFactor, TwoPairSetting.SelectDuration).SetEase(Ease.OutQuart).SetTarget(this);
    }

    public override void DeSelect()
    {
        if (!IsSelected) return;
        IsSelected = false;
        Tween.Kill(this);
        transform.DOScale(_startScale, TwoPairSetting.SelectDuration).SetEase(Ease.OutQuart).SetTarget(this);
    }

    /// <summary>At rest at once, without the animation.</summary>
    public void Rest()
    {
        IsSelected = false;
        Tween.Kill(this);
        transform.localScale = _startScale;
    }
}
