/*
 * Builds the windows for the coin packs, the lucky wheel and the reward as trees of views under a
 * titled panel. Each public builder takes the root and body from PanelModals.Titled, fetches the
 * modal component from the root, fills its fields with labels, sprites and buttons, and returns
 * the root. LuckyWheel also calls Slice for the hidden template that its modal copies.
 */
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
            // Index 2 is the middle, so x runs -380, -190, 0, 190, 380. Cards 176 wide leave 14
            // between them, and the outer edges at 468 stay within the row's half width of 480.
            // Another number of packs needs another centre and step.
            var x = (i - 2) * 190f;
            var card = ViewKit.Centered("Pack" + i, row, new Vector2(x, 0), new Vector2(176, 320));
            var back = card.gameObject.AddComponent<Image>();
            back.sprite = ViewKit.Sprite(SkinPaths.PanelLapis);
            back.type = Image.Type.Sliced;
            back.raycastTarget = false;
            // The pile goes by position in the array, not by product: reordering packs moves
            // products under other piles. Pictures are registered for 0 to 4 only.
            ViewKit.Picture(card, "Coins", ShopPaths.Pack(i), new Vector2(0, 50), new Vector2(150, 150));
            var buy = ViewKit.TextButton<BuyProduct>(card, "Buy", ButtonStyle.Primary, "", new Vector2(0, -100), new Vector2(164, 80));
            buy.product = packs[i];
            // The button is built with an empty text, so its label is looked up among its children
            // and handed over as a field of its own.
            buy.text = buy.gameObject.GetComponentInChildren<Zelnora.Engine.UI.Text>(true);
            modal.products.Add(buy);
        }
        ViewKit.Label(body, "Note", "shop-coins-note", 22, ViewKit.Ink, new Vector2(0, -192), new Vector2(900, 36));
        return go;
    }

    /// <summary>
    /// Side of the wheel's square in the modal's units; the pointer, icons and counts are placed as
    /// parts of it, so they follow when it changes.
    /// </summary>
    public const float WheelSize = 420;

    /// <summary>The wheel on the left, its pointer at the top; what it says and the spin button beside it.</summary>
    public static GameObject LuckyWheel()
    {
        var (go, body) = Views.Modals.PanelModals.Titled<LuckyWheelLogic>(ModalType.LuckyWheelModal, "luckywheel-title", new Vector2(900, 580));
        var modal = go.GetComponent<LuckyWheelLogic>()!;
        var row = ViewKit.Centered("Row", body, new Vector2(0, -4), new Vector2(820, 460));
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        var wheel = ViewKit.Centered("Wheel", row, new Vector2(-180, -6), new Vector2(WheelSize, WheelSize));
        ViewKit.Picture(wheel, "Shadow", ShopPaths.WheelShadow, Vector2.Zero, new Vector2(WheelSize, WheelSize));
        // Items holds the disc and is what the modal gets as LuckyItems. Shadow, hub and pointer
        // are its siblings, not its children, so turning Items leaves them still.
        var items = ViewKit.Fill("Items", wheel);
        var disc = ViewKit.Fill("Disc", items).gameObject.AddComponent<Image>();
        disc.sprite = ViewKit.Sprite(ShopPaths.Wheel);
        disc.raycastTarget = false;
        modal.LuckyItems = items;
        modal.LuckyWheelItemPrefab = Slice(wheel);
        ViewKit.Picture(wheel, "Hub", ShopPaths.WheelHub, Vector2.Zero, new Vector2(86, 86));
        // Centred at y 204 and 86 high, the pointer reaches from 161 to 247, so it straddles the
        // rim and its tip lies over the slices.
        ViewKit.Picture(wheel, "Pointer", ShopPaths.WheelPointer, new Vector2(0, WheelSize / 2 - 6), new Vector2(62, 86));
        modal.CoinSprite = ViewKit.Sprite(SkinPaths.IconCoin);
        modal.HintSprite = ViewKit.Sprite(SkinPaths.IconHint);
        modal.EnergySprite = ViewKit.Sprite(SkinPaths.IconEnergy);
        modal.PoochSprite = ViewKit.Sprite(ShopPaths.Nothing);
        modal.statusText = ViewKit.PlainLabel(row, "Status", 28, ViewKit.Ink, new Vector2(230, 70), new Vector2(330, 130));
        // The label has no text key and its wording may vary in length, so the size may move
        // between 20 and 30 to fit the box.
        modal.statusText.resizeTextForBestFit = true;
        modal.statusText.resizeTextMinSize = 20;
        modal.statusText.resizeTextMaxSize = 30;
        var spin = ViewKit.TextButton<ButtonPlayLuckyWheel>(row, "Spin", ButtonStyle.Primary, "luckywheel-spin", new Vector2(230, -60), new Vector2(280, 96));
        // The link goes both ways: the button needs the modal to start a spin, and the modal holds
        // the button.
        spin.lwlogic = modal;
        modal.playButton = spin;
        return go;
    }

    // The slice the wheel copies ten times: its picture and its number towards the rim, in the middle of its 36 degrees.
    private static LuckyWheelObject Slice(RectTransform wheel)
    {
        var slice = ViewKit.Fill("Slice", wheel);
        // The template lies in the wheel itself, so it is switched off to keep it from showing as
        // an extra slice; a copy has to be switched on.
        slice.gameObject.SetActive(false);
        var content = ViewKit.Fill("Content", slice);
        // Half a slice in degrees: with ten items 180 / 10 = 18, the middle of 36. Turning the
        // filled content swings icon and count together round the wheel's centre.
        content.localEulerAngles = new Vector3(0, 0, 180f / LuckyWheelSetting.LuckyWheelItemCount);
        var view = slice.gameObject.AddComponent<LuckyWheelObject>();
        // The icon sits 138.6 from the centre and the count 88.2, so the icon is nearer the rim.
        view.ItemImage = ViewKit.Picture(content, "Icon", SkinPaths.IconCoin, new Vector2(0, WheelSize * 0.33f), new Vector2(62, 62));
        view.ItemText = ViewKit.PlainLabel(content, "Count", 26, ViewKit.Cream, new Vector2(0, WheelSize * 0.21f), new Vector2(90, 40), shadow: true);
        return view;
    }

    /// <summary>The reward: its picture large, what it is beneath, and a button to take it.</summary>
    public static GameObject Reward()
    {
        var (go, body) = Views.Modals.PanelModals.Titled<RewardModal>(ModalType.Reward, "reward-title", new Vector2(600, 460));
        var modal = go.GetComponent<RewardModal>()!;
        // The coin is only the starting picture; the sprites handed over below give the modal one
        // for each kind of reward, nothing included.
        modal.rewardImage = ViewKit.Picture(body, "Picture", SkinPaths.IconCoin, new Vector2(0, 60), new Vector2(170, 170));
        modal.rewardDescription = ViewKit.PlainLabel(body, "Description", 34, ViewKit.Ink, new Vector2(0, -70), new Vector2(500, 70));
        modal.coinSprite = ViewKit.Sprite(SkinPaths.IconCoin);
        modal.hintSprite = ViewKit.Sprite(SkinPaths.IconHint);
        modal.energySprite = ViewKit.Sprite(SkinPaths.IconEnergy);
        modal.nothingSprite = ViewKit.Sprite(ShopPaths.Nothing);
        var ok = ViewKit.TextButton<KIVO.Window.HideModal>(body, "Ok", ButtonStyle.Primary, "global-ok", new Vector2(0, -150), new Vector2(240, 80));
        // The button closes the window it is given here, so it must be this modal.
        ok.modalWindow = modal;
        return go;
    }
}
