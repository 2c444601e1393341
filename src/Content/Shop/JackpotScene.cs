/*
 * Registers a builder for the jackpot scene and lays the scene out in code: the dimmed room, the
 * machine with its reels, the lever, the title and the way back. JackpotRewardData on the machine
 * is the hub: it receives the reward sprites, the item template and the three reels, and the lever
 * gets a reference to it. Creation order matters, because later siblings draw over earlier ones,
 * and the reels must exist before they are assigned to the data.
 */
using System.Numerics;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Jackpot;
using Zelnora.View.Buttons;

namespace Zelnora.Content.Shop;

/// <summary>
/// The jackpot: the slot machine in the merchant's room, three reels behind its windows with the
/// pay line across their middles, the lever at its side and the price of a spin beneath.
/// </summary>
public sealed class JackpotScene : IContentSet
{
    /// <summary>
    /// A third of the reel's height, so three items fill a window and the middle one lies across
    /// its centre.
    /// </summary>
    public const float ItemHeight = ShopContent.ReelHeight / 3f;

    public void Install(ContentContext context) =>
        context.World.Scenes.Register(nameof(ZelSceneType.S10_Jackpot), Build);

    private static void Build(Scene scene)
    {
        var canvas = DefaultControls.CreateCanvas("JackpotCanvas", -100);
        var root = canvas.transform;
        var room = ViewKit.Fill("Room", root).gameObject.AddComponent<Image>();
        room.sprite = ViewKit.Sprite(ShopPaths.Room);
        room.raycastTarget = false;
        // Multiplies the picture down to about 70 %, slightly less in blue, so the machine stands
        // out against the room.
        room.color = new Color(0.7f, 0.7f, 0.75f, 1f);

        var machine = ViewKit.Centered("Machine", root, new Vector2(-40, -10), new Vector2(ShopContent.MachineWidth, ShopContent.MachineHeight));
        var data = machine.gameObject.AddComponent<JackpotRewardData>();
        data.JackpotItemHeigth = ItemHeight;
        data.CoinSprite = ViewKit.Sprite(SkinPaths.IconCoin);
        data.HintSprite = ViewKit.Sprite(SkinPaths.IconHint);
        data.EnergySprite = ViewKit.Sprite(SkinPaths.IconEnergy);
        // The template is a child of the machine but inactive, so it takes no visible place among
        // the reels.
        data.JackpotItemPrefab = ItemTemplate(machine);
        var reels = new List<JackpotMoveLines>();
        foreach (var window in ShopContent.ReelWindows())
        {
            // Windows are measured from the machine picture's top left corner with y down, while
            // children are placed from its centre with y up. A window whose middle is at the
            // picture's centre gives (0, 0); one with MidY 0 would give half the machine's height,
            // its top edge.
            var at = new Vector2(window.MidX - ShopContent.MachineWidth / 2f, ShopContent.MachineHeight / 2f - window.MidY);
            var reel = ViewKit.Centered("Reel" + reels.Count, machine, at, new Vector2(window.Width, window.Height));
            var back = reel.gameObject.AddComponent<Image>();
            back.sprite = ViewKit.Sprite(SkinPaths.PanelParchment);
            back.type = Image.Type.Sliced;
            back.raycastTarget = false;
            // Cuts off whatever reaches past the window, so items moving through the reel show
            // only inside it.
            reel.gameObject.AddComponent<RectMask2D>();
            reels.Add(reel.gameObject.AddComponent<JackpotMoveLines>());
        }
        (data.Line01, data.Line02, data.Line03) = (reels[0], reels[1], reels[2]);
        // Made after the reels, so the machine's picture covers their edges and they appear
        // through its windows.
        var frame = ViewKit.Fill("Frame", machine).gameObject.AddComponent<Image>();
        frame.sprite = ViewKit.Sprite(ShopPaths.Machine);
        frame.raycastTarget = false;

        // The offset puts the label's centre 95 above the machine's lower edge, whatever the
        // machine's height.
        var price = ViewKit.PlainLabel(machine, "Price", 30, ViewKit.Cream, new Vector2(0, -ShopContent.MachineHeight / 2f + 95), new Vector2(420, 50), shadow: true);
        machine.gameObject.AddComponent<ShopTextMesh3D>().label = price;

        // A child of the root, not of the machine, so moving the machine means moving the lever
        // and its caption too.
        var lever = ShopViews.PictureButton<ButtonPlayJackpot>(root, "Lever", ShopPaths.Lever, new Vector2(410, 10), new Vector2(90, 292));
        lever.jackpot = data;
        lever.upSprite = ViewKit.Sprite(ShopPaths.Lever);
        lever.downSprite = ViewKit.Sprite(ShopPaths.LeverDown);
        lever.picture = lever.GetComponent<Image>();
        lever.useBaseEffect = false;
        ShopViews.Caption(root, "Pull", "jackpot-pull", new Vector2(410, -170), new Vector2(230, 52), 24);

        var title = ViewKit.Rect("Title", root, new Vector2(0.5f, 1f), new Vector2(0, -8), new Vector2(420, 90));
        var ribbon = title.gameObject.AddComponent<Image>();
        ribbon.sprite = ViewKit.Sprite(SkinPaths.Ribbon);
        ribbon.type = Image.Type.Sliced;
        ribbon.raycastTarget = false;
        ViewKit.Label(title, "Text", "jackpot-title", 36, ViewKit.Cream, new Vector2(0, 8), new Vector2(300, 56), shadow: true);

        var back2 = ViewKit.IconButton<BackToMap>(root, "Back", ButtonStyle.Secondary, SkinPaths.IconBack, Vector2.Zero, 96);
        var rt = back2.rectTransform!;
        // Pinned to the screen's top right corner; the offset below then moves the button left and
        // down from it.
        rt.anchorMin = rt.anchorMax = new Vector2(1, 1);
        rt.anchoredPosition = new Vector2(-62, -50);
    }

    // The item a reel copies: the reward's picture and its amount, one item high.
    private static JackpotRewardItemView ItemTemplate(RectTransform machine)
    {
        // Five units narrower than the reel on each side, and exactly ItemHeight tall to match the
        // JackpotItemHeigth set on the data.
        var item = ViewKit.Centered("Item", machine, Vector2.Zero, new Vector2(ShopContent.ReelWidth - 10, ItemHeight));
        item.gameObject.SetActive(false);
        var view = item.gameObject.AddComponent<JackpotRewardItemView>();
        view.RewardImage = ViewKit.Picture(item, "Picture", SkinPaths.IconCoin, new Vector2(-36, 0), new Vector2(76, 76));
        view.RewardText = ViewKit.PlainLabel(item, "Count", 30, ViewKit.Ink, new Vector2(40, 0), new Vector2(90, 50));
        return view;
    }
}
