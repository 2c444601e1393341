using System.Globalization;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>The coin display: a coin and the player's count, which the game root counts up or down when coins change.</summary>
public class PropertyModal : ModalWindow
{
    public Image? coinIcon;
    public Text? coinText;

    private bool _subscribed;

    protected override void OnEnable()
    {
        if (!_subscribed)
        {
            Localization.LanguageChanged += Digits;
            _subscribed = true;
        }
        Digits();
        if (coinText != null && MonoBase.game is ZelGame root) coinText.text = root.profile.coin.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        Localization.LanguageChanged -= Digits;
        _subscribed = false;
    }

    protected override void OnCloned() => _subscribed = false;

    // The count is written in the digits of the language on screen.
    private void Digits()
    {
        if (coinText != null && coinText.IsAlive) coinText.persianDigits = UiText.IsRtl;
    }
}
