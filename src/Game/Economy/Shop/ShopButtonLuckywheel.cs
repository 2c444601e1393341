using KIVO.Common;
using KIVO.Window;

namespace Zelnora.Logic.Shop;

/// <summary>The wheel in the shop: opens the lucky wheel.</summary>
public class ShopButtonLuckywheel : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        game?.ShowModalOnCurrentWindow(ModalType.LuckyWheelModal);
    }
}
