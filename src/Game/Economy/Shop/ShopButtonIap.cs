using KIVO.Common;
using KIVO.Window;

namespace Zelnora.Logic.Shop;

/// <summary>The money bag in the shop: the coin packs. On the desktop they are bought through the store's sandbox.</summary>
public class ShopButtonIap : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        game?.ShowModalOnCurrentWindow(ModalType.CoinBundle);
    }
}
