using KIVO.Common;
using Zelnora.Logic.Shop;
using Zelnora.Platform;

namespace Zelnora.View.Modals;

/// <summary>The wheel's spin button: once per opening, and on the desktop once per pause of three hours.</summary>
public class ButtonPlayLuckyWheel : KivButton
{
    public const string LUCKYWHEEL_TIME = LuckyWheelCooldown.LUCKYWHEEL_TIME;

    public LuckyWheelLogic? lwlogic;

    public override void Pressed()
    {
        base.Pressed();
        Spin();
    }

    /// <summary>Spins the wheel when allowed; false (after telling the player why) when not.</summary>
    public bool Spin()
    {
        if (lwlogic == null || LuckyWheelLogic.Played) return false;
        if (KivPlatformDetect.IsPC && !LuckyWheelCooldown.TryStart(DeviceTime.UtcNow, out var remaining))
        {
            game?.ShowToast(ShopText.Format("luckywheel-tryagain", Zelnora.View.Modals.GameResultModal.ReadableTime(remaining)));
            return false;
        }
        lwlogic.PlayLuckyWheel();
        return true;
    }
}
