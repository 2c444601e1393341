using System.Globalization;
using System.Numerics;
using KIVO.Common;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The in-game hint button, also pressed with the "h" key: it spends a hint on the running
/// level, then rests for the cool-down while its shade sweeps away. Its badge shows the hints
/// left; with none left it opens the hint packs for sale.
/// </summary>
public class HintButton : KivButton
{
    /// <summary>The cool-down picture's fill when the button is ready again.</summary>
    public const float CoolFull = 0.624f;
    public const string BundleModal = "HintBundle";

    public Text? hintText;

    /// <summary>The shade over the button while it cools; it shrinks as the cool-down fill grows.</summary>
    public Image? coolDownImage;

    public float smokeDelay = 0.5f;
    public float smokeDuration = 2f;
    public bool cooling;

    private float _coolFill = CoolFull;
    private int _shown = int.MinValue;
    private Tween? _coolTween;

    /// <summary>The cool-down fill: 0 just after a hint, <see cref="CoolFull"/> when ready.</summary>
    public float CoolFill => _coolFill;

    protected override void OnEnable()
    {
        base.OnEnable();
        _coolTween?.Kill();
        cooling = false;
        SetCoolFill(CoolFull);
        ShowCount();
    }

    protected override void Update()
    {
        if (_shown != ProfileManager.Profile.hint) ShowCount();
        if (Input.GetKeyDown(KeyCode.H) && KeyReachesButton()) Pressed();
    }

    public override void Pressed()
    {
        var host = IHintHost.Current;
        if (cooling && host?.turboMode != true) return;
        // A line or a tutorial holding play keeps the hint for later.
        if (SceneTapHold.Holding) return;
        base.Pressed();
        if (ProfileManager.Profile.hint <= 0 && host?.turboMode != true)
        {
            // Out of hints: the packs on sale, so the button never leads nowhere.
            host?.ShowModal(BundleModal);
            return;
        }
        if (!HintManager.Hint(ScreenPoint())) return;
        _coolTween?.Kill();
        SetCoolFill(0f);
        cooling = true;
        _coolTween = Tween.To(() => _coolFill, SetCoolFill, CoolFull, Setting.HintCoolTime)
            .SetTarget(this).OnComplete(() => cooling = false);
        ShowCount();
        var level = host?.levelManager?.CurrentLevel;
        var sound = level != null && HintManager.ModeOf(level).ToString().Contains("Hidden", StringComparison.Ordinal) ? SFXType.Hint_Harp : SFXType.Hint_Mini;
        host?.audioManagerSFX?.Play(sound, false);
    }

    /// <summary>Writes the stock into the badge.</summary>
    public void ShowCount()
    {
        _shown = ProfileManager.Profile.hint;
        if (hintText != null) hintText.text = Number(Math.Max(0, _shown));
    }

    /// <summary>A count in the digits of the player's language.</summary>
    public static string Number(int n)
    {
        var text = n.ToString(CultureInfo.InvariantCulture);
        return Zelnora.View.UiText.Language == ZelGame.language.fa ? Zelnora.Engine.Text.RtlText.ToPersianDigits(text) : text;
    }

    private void SetCoolFill(float value)
    {
        _coolFill = value;
        if (coolDownImage == null) return;
        coolDownImage.fillAmount = 1f - value / CoolFull;
        coolDownImage.enabled = value < CoolFull;
    }

    private Vector2 ScreenPoint() =>
        rectTransform is { } rt ? RectTransformUtility.GetScreenRect(rt).Center : Vector2.Zero;

    // The key is the button's own press: it counts only while the button could be clicked, in a
    // level that is still going, with nothing (the pause, the result) open over it.
    private bool KeyReachesButton()
    {
        if (!Interactable || !isActiveAndEnabled) return false;
        var level = IHintHost.Current?.levelManager?.CurrentLevel;
        if (level == null || !Alive(level) || level.IsFinishing) return false;
        foreach (var modal in KvWindow<WindowType>.dynamicModals)
            if (modal.IsVisible && modal.isActiveAndEnabled) return false;
        return true;
    }
}
