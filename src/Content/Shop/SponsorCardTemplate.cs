/*
 * Builds the sponsored video's card and registers the builder under the path that
 * DesktopAdvertStandIn names. Build stacks a veil, the card and its contents on a canvas of its
 * own, then gives the SponsorCard component the countdown label and the close button. The wording
 * and the portrait sit in a mirrored row, while the countdown and the cross hang on the card
 * itself.
 */
using System.Numerics;
using KIVO.Common;
using Zelnora.Content.Cast;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Platform.Adverts;

namespace Zelnora.Content.Shop;

/// <summary>The desktop's sponsored video: a card over everything, with the merchant, a few words, the seconds left and a close cross.</summary>
public sealed class SponsorCardTemplate : IContentSet
{
    /// <summary>Above the windows and their modals, below the debug overlay.</summary>
    public const int SortOrder = 31000;

    public void Install(ContentContext context) => context.Resources.Register(DesktopAdvertStandIn.CardPath, Build);

    private static GameObject Build()
    {
        var canvas = DefaultControls.CreateCanvas("SponsorCard", SortOrder);
        var root = canvas.transform;
        ViewKit.Veil(root);
        // The same 860 by 480 as the registered sponsor picture, so its frame and border keep
        // their proportions.
        var card = ViewKit.Centered("Card", root, Vector2.Zero, new Vector2(860, 480));
        var image = card.gameObject.AddComponent<Image>();
        image.sprite = ViewKit.Sprite(ShopPaths.Sponsor);
        // The card takes touches itself, so a tap on it does not reach what lies beneath.
        image.raycastTarget = true;
        var row = ViewKit.Centered("Row", card, new Vector2(0, 0), new Vector2(780, 360));
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        ViewKit.Picture(row, "Merchant", CastPaths.Avatar(CastPaths.Merchant, 0), new Vector2(-260, 20), new Vector2(220, 220));
        ViewKit.Label(row, "Title", "ads-sponsor-title", 36, ViewKit.Cream, new Vector2(110, 90), new Vector2(520, 60), shadow: true);
        var text = ViewKit.Label(row, "Text", "ads-sponsor-text", 26, ViewKit.Cream, new Vector2(110, 0), new Vector2(520, 110));
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 20;
        text.resizeTextMaxSize = 26;
        var pill = ShopViews.Caption(row, "Reward", "ads-sponsor-wait", new Vector2(110, -100), new Vector2(420, 56), 24);
        _ = pill;
        var view = canvas.gameObject.AddComponent<SponsorCard>();
        // A child of the card, not of the row, so the row's mirroring leaves it in the top left
        // corner.
        var count = ViewKit.Centered("Count", card, new Vector2(-360, 190), new Vector2(84, 84));
        var disc = count.gameObject.AddComponent<Image>();
        disc.sprite = ViewKit.Sprite(SkinPaths.Round(ButtonStyle.Primary, ButtonLook.Normal));
        disc.raycastTarget = false;
        view.countdownText = ViewKit.PlainLabel(count, "Seconds", 40, ViewKit.Cream, new Vector2(0, 4), new Vector2(70, 60), shadow: true);
        // Centred at (400, 210) and 76 wide, the cross stands 8 past the card's top and right
        // edges, which lie at 240 and 430.
        var close = ViewKit.IconButton<KivButton>(card, "Close", ButtonStyle.Danger, SkinPaths.IconClose, new Vector2(400, 210), 76);
        // SponsorCard takes the platform button inside the KivButton, not the wrapper.
        view.closeButton = close.PlatformButton;
        return canvas.gameObject;
    }
}
