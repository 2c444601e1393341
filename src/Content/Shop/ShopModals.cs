using System.Numerics;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Shop;
using Zelnora.View.Modals;

namespace Zelnora.Content.Shop;

/// <summary>The shop's modals: the coin packs.</summary>
internal static class ShopModals
{
    /// <summary>The five packs side by side, each its pile of coins over a buy button with its coins.</summary>
    public static GameObject CoinBundle()
    {
        var (go, body) = Views.Modals.PanelModals.Titled<CoinBundleModal>(ModalType.CoinBundle, "shop-coins-title", new Vector2(1040, 500));
        var modal = go.GetComponent<CoinBundleModal>()!;
        var row = ViewKit.Centered("Packs", body, new Vector2(0, -10), new Vector2(960, 340));
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        // Coin_Pack200 stays off the shelf: a purchase of it credits nothing.
        var packs = new[] { IAPProducts.ZelCoinPack01, IAPProducts.ZelCoinPack02, IAPProducts.ZelCoinPack03, IAPProducts.ZelCoinPack04, IAPProducts.ZelCoinPack05 };
        for (var i = 0; i < packs.Length; i++)
        {
            var x = (i - 2) * 190f;
            var card = ViewKit.Centered("Pack" + i, row, new Vector2(x, 0), new Vector2(176, 320));
            var back = card.gameObject.AddComponent<Image>();
            back.sprite = ViewKit.Sprite(SkinPaths.PanelLapis);
            back.type = Image.Type.Sliced;
            back.raycastTarget = false;
            ViewKit.Picture(card, "Coins", ShopPaths.Pack(i), new Vector2(0, 50), new Vector2(150, 150));
            var buy = ViewKit.TextButton<BuyProduct>(card, "Buy", ButtonStyle.Primary, "", new Vector2(0, -100), new Vector2(164, 80));
            buy.product = packs[i];
            buy.text = buy.gameObject.GetComponentInChildren<Zelnora.Engine.UI.Text>(true);
            modal.products.Add(buy);
        }
        ViewKit.Label(body, "Note", "shop-coins-note", 22, ViewKit.Ink, new Vector2(0, -192), new Vector2(900, 36));
        return go;
    }
}
