using System.Numerics;
using Zelnora.Content.Cast;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Shop;
using Zelnora.View.Buttons;

namespace Zelnora.Content.Shop;

/// <summary>
/// The merchant's room: the tiled room, the merchant at his counter, and his wares on their rugs
/// (the slot machine, the lucky wheel, the money bag of coin packs, the lamp of hint packs and the peep show), each a
/// button with its name beneath.
/// </summary>
public sealed class ShopScene : IContentSet
{
    public void Install(ContentContext context) =>
        context.World.Scenes.Register(nameof(ZelSceneType.S13_Shop), Build);

    private static void Build(Scene scene)
    {
        var canvas = DefaultControls.CreateCanvas("ShopCanvas", -100);
        var root = canvas.transform;
        var room = ViewKit.Fill("Room", root).gameObject.AddComponent<Image>();
        room.sprite = ViewKit.Sprite(ShopPaths.Room);
        room.raycastTarget = false;

        var title = ViewKit.Rect("Title", root, new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(520, 100));
        var ribbon = title.gameObject.AddComponent<Image>();
        ribbon.sprite = ViewKit.Sprite(SkinPaths.Ribbon);
        ribbon.type = Image.Type.Sliced;
        ribbon.raycastTarget = false;
        ViewKit.Label(title, "Text", "shop-title", ViewKit.TitleSize, ViewKit.Cream, new Vector2(0, 8), new Vector2(380, 60), shadow: true);

        var merchant = ViewKit.Picture(root, "Merchant", CastPaths.Portrait(CastPaths.Merchant), new Vector2(-470, -100), new Vector2(340, 510));
        var dialog = canvas.gameObject.AddComponent<ShopRandomDialog>();
        dialog.Speaking += (_, seconds) => Speak(merchant.transform, seconds);

        var shop = canvas.gameObject.AddComponent<Logic.Shop.Shop>();
        shop.jackpot = Stand<ShopButtonJackpot>(root, "Jackpot", ShopPaths.Jackpot, "jackpot-title", new Vector2(-170, -150), 210);
        shop.luckywheel = Stand<ShopButtonLuckywheel>(root, "LuckyWheel", ShopPaths.Wheel, "luckywheel-title", new Vector2(60, 90), 230);
        shop.chest = Stand<ShopButtonIap>(root, "Chest", ShopPaths.Chest, "shop-coins-title", new Vector2(300, -150), 200);
        shop.hint = Stand<ShopButtonHint>(root, "Hint", ShopPaths.Hint, "shop-hints-title", new Vector2(-200, 110), 150);
        shop.peepshow = Stand<ShopButtonPeepShow>(root, "PeepShow", ShopPaths.PeepShow, "shop-peepshow", new Vector2(500, 90), 170);

        var back = ViewKit.IconButton<BackToMap>(root, "Back", ButtonStyle.Secondary, SkinPaths.IconHome, Vector2.Zero, 96);
        var rt = back.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(1, 1);
        rt.anchoredPosition = new Vector2(-62, -50);
    }

    /// <summary>A ware on its rug: the picture is the button, its name on a pill below.</summary>
    private static Transform Stand<T>(Transform root, string name, string picture, string key, Vector2 at, float size) where T : KIVO.Common.KivButton, new()
    {
        var stand = ViewKit.Centered(name, root, at, new Vector2(size + 60, size + 70));
        ViewKit.Picture(stand, "Rug", ShopPaths.Stall, new Vector2(0, -size * 0.42f), new Vector2(size + 60, (size + 60) * 0.375f));
        ShopViews.PictureButton<T>(stand, "Ware", picture, new Vector2(0, 10), new Vector2(size, size));
        ShopViews.Caption(stand, "Name", key, new Vector2(0, -size / 2 - 18), new Vector2(Math.Max(260, size + 40), 52));
        return stand;
    }

    // While the merchant talks his picture sways a little, so the voice has a face.
    private static void Speak(Transform merchant, float seconds)
    {
        if (!merchant.IsAlive || seconds <= 0) return;
        Tween.Kill(merchant);
        merchant.DOPunchScale(new Vector3(0.03f, 0.04f, 0f), MathF.Min(seconds, 3f), 3);
    }
}
