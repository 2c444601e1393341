using Scripts.KIV.Logic.Audio;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.View.Modals;

/// <summary>A first trophy's reward: a glowing gem that, tapped, reveals the item found.</summary>
public class GlowingGemModal : ModalWindow, Zelnora.Logic.Gameplay.IAutoplayTarget
{
    public GlowingGemModalButton? button;
    public Transform? glow;
    private Tween? _spin;
    private float _shownAt;

    public void Init(DroppingItemData? droppingItemData)
    {
        if (button != null) button.item = droppingItemData;
        if (glow != null)
        {
            _spin?.Kill();
            glow.localEulerAngles = System.Numerics.Vector3.Zero;
            _spin = glow.DORotate(new System.Numerics.Vector3(0, 0, -360), 6f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);
        }
        MonoBase.game?.PlaySfx(SFXType.Result);
        _shownAt = Time.unscaledTime;
    }

    /// <summary>The gem waits to be tapped once the window is up.</summary>
    public bool WantsTap(out System.Numerics.Vector2 screenPos)
    {
        screenPos = default;
        // The gem glows a moment before a player taps it.
        if (!IsVisible || button?.rectTransform is not { } rt || Time.unscaledTime - _shownAt < 3f) return false;
        screenPos = Zelnora.Engine.UI.RectTransformUtility.GetScreenRect(rt).Center;
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _spin?.Kill();
        _spin = null;
    }
}
