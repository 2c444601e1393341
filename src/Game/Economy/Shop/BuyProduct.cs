using System.Globalization;
using KIVO.Common;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Shop;

/// <summary>A buy button of the coin-bundle modal: it shows its pack's coins and asks the store for the pack.</summary>
public class BuyProduct : KivButton
{
    public Text? text;
    public IAPProducts product;

    protected override void Start()
    {
        base.Start();
        var coins = StoreEventHandler.CoinsOf(product);
        if (text != null && coins > 0) Zelnora.View.UiText.Show(text, ShopText.Amount(coins));
    }

    public override void Pressed()
    {
        base.Pressed();
        if (game?.gameHandler is { } handler) handler.BuyGame(product);
        else Log(LogLevel.Warning, "## No store to buy " + product + " from");
    }
}
