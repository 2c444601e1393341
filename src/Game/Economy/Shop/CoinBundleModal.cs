using KIVO.Window;
using Zelnora.Logic.Shop;

namespace Zelnora.View.Modals;

/// <summary>The coin packs on sale: one buy button per pack, each asking the store for its pack.</summary>
public class CoinBundleModal : ModalWindow
{
    public List<BuyProduct> products = new();
}
