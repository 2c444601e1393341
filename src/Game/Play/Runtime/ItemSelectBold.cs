/*
 * Grows the item with a relative scale tween and shrinks it back to the scale stored in Awake,
 * while _busy drops calls that arrive before either tween completes.
 */
using System.Numerics;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Gameplay;

/// <summary>A touched item grows to show it is picked and shrinks back when picked again.</summary>
public class ItemSelectBold : ItemSelect
{
    public float _scaleFactor = 1.2f;

    private Vector3 _startScale;
    private bool _busy;

    protected override void Awake() => _startScale = transform.localScale;

    public override void Select()
    {
        if (_busy) return;
        if (IsSelected)
        {
            DeSelect();
            return;
        }
        IsSelected = true;
        _busy = true;
        // Relative, so the factor is added, not multiplied: a scale of 1 grows to 2.2, and Z stays
        // unchanged.
        transform.DOScale(new Vector3(_scaleFactor, _scaleFactor, 0f), TwoPairSetting.SelectDuration)
            .SetRelative().SetEase(Ease.OutQuart).SetTarget(this).OnComplete(() => _busy = false);
    }

    public override void DeSelect()
    {
        if (_busy) return;
        IsSelected = false;
        _busy = true;
        // An absolute target, so repeated picks cannot make the size drift.
        transform.DOScale(_startScale, TwoPairSetting.SelectDuration)
            .SetEase(Ease.OutQuart).SetTarget(this).OnComplete(() => _busy = false);
    }
}
