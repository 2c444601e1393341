/*
 * Builds the hint pack modal as a root without a parent and returns it from Build.
 * PanelModals.Titled supplies the panel and its body, and Offer then adds one card to a centred
 * row for each entry of Offers. A card is a single BuyHint button holding two faces on the same
 * rectangle; the numbers, labels and answer buttons are handed to BuyHint through its fields, and
 * the labels get no text here.
 */
using System.Numerics;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>
/// The hint packs: three offers side by side, each showing its hints and its price and turning
/// over to a yes-or-cancel question when pressed.
/// </summary>
internal static class HintBundleTemplate
{
    /// <summary>The packs on sale: hints, and their price in coins.</summary>
    public static readonly IReadOnlyList<(int Hints, int Coins)> Offers = [(3, 300), (10, 900), (25, 2000)];

    private static readonly Vector2 OfferSize = new(210, 300);

    public static GameObject Build()
    {
        var (go, body) = PanelModals.Titled<HintBundleModal>(ModalType.HintBundle, "shop-hints-title", new Vector2(760, 520));
        var row = ViewKit.Centered("Offers", body, new Vector2(0, -6), new Vector2(700, 320));
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        // The factor (i - 1) centres exactly three cards, at -230, 0 and 230. With cards 210 wide
        // the gap is 20 and the outer edges lie at ±335, inside the 700 row; a fourth entry in
        // Offers would land at 460, outside it.
        for (var i = 0; i < Offers.Count; i++)
            Offer(row, i, Offers[i].Hints, Offers[i].Coins, new Vector2((i - 1) * 230f, 0));
        return go;
    }

    private static void Offer(RectTransform row, int n, int hints, int coins, Vector2 at)
    {
        var rt = ViewKit.Centered("Offer" + n, row, at, OfferSize);
        // The button parts go on the card's own rectangle, so the whole card takes the press and
        // both faces are its children.
        var offer = ViewKit.DressAsButton<BuyHint>(rt, ButtonStyle.Secondary, round: false);
        offer.hintCount = hints;
        offer.coinCount = coins;

        var front = ViewKit.Fill("Front", rt);
        offer.front = front.gameObject;
        ViewKit.Picture(front, "Icon", SkinPaths.IconHint, new Vector2(0, 70), new Vector2(100, 100)).raycastTarget = false;
        offer.hintText = ViewKit.PlainLabel(front, "Hints", 44, ViewKit.Cream, new Vector2(0, -10), new Vector2(180, 56), shadow: true);
        var price = ViewKit.Centered("Price", front, new Vector2(0, -80), new Vector2(180, 50));
        price.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        ViewKit.Picture(price, "Coin", SkinPaths.IconCoin, new Vector2(-55, 0), new Vector2(46, 46)).raycastTarget = false;
        offer.coinText = ViewKit.PlainLabel(price, "Coins", 30, ViewKit.Cream, new Vector2(20, 0), new Vector2(110, 46), shadow: true);

        var back = ViewKit.Fill("Back", rt);
        offer.back = back.gameObject;
        offer.flipText = ViewKit.PlainLabel(back, "Question", 24, ViewKit.Cream, new Vector2(0, 60), new Vector2(186, 130), shadow: true);
        offer.flipText.horizontalOverflow = HorizontalWrapMode.Wrap;
        offer.flipConfirm = ViewKit.TextButton<KIVO.Common.KivButton>(back, "Confirm", ButtonStyle.Primary, "global-buy", new Vector2(0, -45), new Vector2(170, 64)).PlatformButton;
        offer.flipCancle = ViewKit.TextButton<KIVO.Common.KivButton>(back, "Cancel", ButtonStyle.Plain, "global-cancel", new Vector2(0, -112), new Vector2(170, 56)).PlatformButton;
        // Both faces fill the card, so the back starts inactive to keep the question from covering
        // the price.
        back.gameObject.SetActive(false);
    }
}
