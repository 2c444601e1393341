using System.Globalization;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>The coin display: a coin and the player's count, which the game root counts up or down when coins change.</summary>
public class PropertyModal : ModalWindow
{
    public Image? coinIcon;
    public Text? coinText;

    protected override void OnEnable()
    {
        if (coinText == null) return;
        coinText.persianDigits = UiText.IsRtl;
        if (MonoBase.game is ZelGame root) coinText.text = root.profile.coin.ToString(CultureInfo.InvariantCulture);
    }
}
