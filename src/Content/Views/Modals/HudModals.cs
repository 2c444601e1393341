/*
 * Builds the small modals around the play view, each as a root without a parent that the caller
 * receives as a GameObject. Pinned and Footer make that root, add the modal component, set its
 * type and attach a slide; the public methods then fill it with pictures, labels and buttons. Pill
 * draws the usual background and Pin moves a centred child to an edge. EnergyCounter stands apart:
 * it is no modal, builds straight into the window it is given and returns nothing.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.Extentions.Transform;
using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>
/// The modals that sit on a window's edges rather than over it: the coin display, the two
/// footers, the combo meter, the level clock, the star count and the help button. Each is its
/// own rectangle pinned to a corner or an edge, without a veil.
/// </summary>
internal static class HudModals
{
    /// <summary>
    /// Height of the footer's own rectangle. The band picture inside it reaches 40 further down, so
    /// it is 160 tall in all.
    /// </summary>
    public const float FooterHeight = 120;

    public static GameObject Property()
    {
        // Anchor and pivot are both the top left corner, so x counts rightwards and y must be
        // negative to move down. The pill covers x from 24 to 254, which leaves 16 before whatever
        // stands at 270.
        var (modal, rt) = Pinned<PropertyModal>("Property", ModalType.Property, new Vector2(0, 1), new Vector2(24, -18), new Vector2(230, 64), SlideDirection.Top);
        Pill(rt);
        modal.coinIcon = ViewKit.Picture(rt, "Coin", SkinPaths.IconCoin, Vector2.Zero, new Vector2(76, 76));
        // Picture places its image by the centre, so Pin has to follow to bring it to the left
        // edge. At 76 high on a pill of 64, the coin stands out 6 above and below.
        Pin(modal.coinIcon.rectTransform, new Vector2(0, 0.5f), new Vector2(6, 0));
        modal.coinText = ViewKit.PlainLabel(rt, "Count", 32, ViewKit.Cream, new Vector2(30, 1), new Vector2(140, 56), shadow: true);
        modal.coinText.text = "0";
        TutorialMarks.Mark(modal.gameObject, TutorialMarks.Coins);
        return modal.gameObject;
    }

    /// <summary>
    /// The energy counter of the map's header, beside the coins: a pill showing the count, which
    /// opens the purchase modal when pressed.
    /// </summary>
    public static void EnergyCounter(RectTransform window)
    {
        // Starts at 270, just after the coins, and ends at 460. Stars is pinned at the same point,
        // so the two would overlap if shown in one window.
        var rt = ViewKit.Rect("Energy", window, new Vector2(0, 1), new Vector2(270, -18), new Vector2(190, 64));
        // The picture sits on the counter's own rectangle, not on a child as Pill would put it, so
        // that the button beside it can use it as its target graphic and the whole pill takes
        // presses.
        var pill = rt.gameObject.AddComponent<Image>();
        pill.sprite = ViewKit.Sprite(SkinPaths.Pill);
        pill.type = Image.Type.Sliced;
        pill.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = pill;
        var icon = ViewKit.Picture(rt, "Icon", SkinPaths.IconEnergy, Vector2.Zero, new Vector2(64, 64));
        icon.raycastTarget = false;
        Pin(icon.rectTransform, new Vector2(0, 0.5f), new Vector2(8, 0));
        var plus = ViewKit.Picture(rt, "Plus", SkinPaths.IconPlus, Vector2.Zero, new Vector2(40, 40));
        plus.raycastTarget = false;
        Pin(plus.rectTransform, new Vector2(1, 0.5f), new Vector2(-10, 0));
        var view = rt.gameObject.AddComponent<Zelnora.Logic.Energy.EnergyButtonView>();
        view.energyText = ViewKit.PlainLabel(rt, "Count", 32, ViewKit.Cream, new Vector2(4, 1), new Vector2(80, 56), shadow: true);
        view.energyText.text = "0";
        TutorialMarks.Mark(rt.gameObject, TutorialMarks.Energy);
    }

    public static GameObject MainMenuFooter()
    {
        var (modal, rt) = Footer<ZelMainMenuFooter>("MainMenuFooter", ModalType.MainMenuFooter);
        var row = ViewKit.Centered("Buttons", rt, new Vector2(0, 6), new Vector2(900, 96));
        // Play stands at x 0, so mirroring the row swaps Treasury and Shop and leaves Play in the
        // middle.
        row.gameObject.AddComponent<RtlMirror>();
        var treasury = ViewKit.TextButton<LoadSceneButton>(row, "Treasury", ButtonStyle.Secondary, "map-treasury", new Vector2(-300, -2), new Vector2(240, 84));
        treasury.sceneType = Zelnora.Logic.Gameplay.ZelSceneType.S12_Treasury;
        // Play is 96 high and its neighbours 84, so it is raised to 4 against their -2: all three
        // then have their lower edge at -44. Sideways they leave gaps of 40, as Treasury ends at
        // -180 and Play begins at -140.
        var play = ViewKit.TextButton<Zelnora.Logic.Map.PlayButton>(row, "Play", ButtonStyle.Primary, "global-play", new Vector2(0, 4), new Vector2(280, 96));
        var shop = ViewKit.TextButton<Zelnora.Logic.Shop.ShopButton>(row, "Shop", ButtonStyle.Secondary, "map-shop", new Vector2(300, -2), new Vector2(240, 84));
        TutorialMarks.Mark(play.gameObject, TutorialMarks.Play);
        TutorialMarks.Mark(treasury.gameObject, TutorialMarks.Treasury);
        TutorialMarks.Mark(shop.gameObject, TutorialMarks.Shop);
        return modal.gameObject;
    }

    public static GameObject InGameFooter()
    {
        var (modal, rt) = Footer<ZelInGameFooter>("InGameFooter", ModalType.InGameFooter);
        // Pause and Hint are pinned to the footer's two ends rather than placed in a centred row,
        // so they keep their distance of 30 from the edges however wide the window is.
        var pause = ViewKit.IconButton<ShowModal>(rt, "Pause", ButtonStyle.Plain, SkinPaths.IconPause, Vector2.Zero, 92);
        pause.type = ModalType.Pause;
        Pin(pause.rectTransform!, new Vector2(0, 0.5f), new Vector2(30, 4));
        var hint = ViewKit.IconButton<KivButton>(rt, "Hint", ButtonStyle.Primary, SkinPaths.IconHint, Vector2.Zero, 100);
        Pin(hint.rectTransform!, new Vector2(1, 0.5f), new Vector2(-30, 4));
        // Left empty here; the layout group sets out whatever children are added later, 16 apart.
        // In a window 1280 wide the row runs from 190 to 1090, clear of Pause, which ends at 122,
        // and Hint, which begins at 1150.
        var quests = ViewKit.Centered("Quests", rt, new Vector2(0, 2), new Vector2(900, 84));
        quests.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 16;
        return modal.gameObject;
    }

    public static GameObject Combo()
    {
        var (modal, rt) = Pinned<ComboModal>("Combo", ModalType.Combo, new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(340, 64), SlideDirection.Top);
        Pill(rt);
        // The bar is moved 38 to the right to make room for the multiplier: it spans -72 to 148,
        // and the multiplier's box ends at -78.
        var track = ViewKit.Centered("Bar", rt, new Vector2(38, 0), new Vector2(220, 30)).gameObject.AddComponent<Image>();
        track.sprite = ViewKit.Sprite(SkinPaths.BarTrack);
        track.type = Image.Type.Sliced;
        track.raycastTarget = false;
        var fill = ViewKit.Fill("Fill", track.rectTransform).gameObject.AddComponent<Image>();
        fill.sprite = ViewKit.Sprite(SkinPaths.ComboFill);
        fill.type = Image.Type.Sliced;
        fill.raycastTarget = false;
        // Pulls the right anchor onto the left one, so the bar starts empty. The width follows
        // anchorMax.x as a share of the track: 0.5 would give 110 of its 220.
        fill.rectTransform.anchorMax = new Vector2(0, 1);
        var multiplier = ViewKit.PlainLabel(rt, "Multiplier", 30, ViewKit.Cream, new Vector2(-118, 1), new Vector2(80, 50), shadow: true);
        multiplier.text = "×1";
        return modal.gameObject;
    }

    public static GameObject IngameTimer()
    {
        // Pinned by the top right corner, so both offsets are negative: 24 in from the right and
        // 18 down.
        var (modal, rt) = Pinned<IngameTimer>("IngameTimer", ModalType.IngameTimer, new Vector2(1, 1), new Vector2(-24, -18), new Vector2(170, 64), SlideDirection.Top);
        Pill(rt);
        var clock = ViewKit.PlainLabel(rt, "Time", 30, ViewKit.Cream, Vector2.Zero, new Vector2(140, 52), shadow: true);
        clock.text = "0:00";
        return modal.gameObject;
    }

    public static GameObject Stars()
    {
        // Takes the place beside the coins that the energy counter has on the map, 16 after the
        // coin pill's end at 254.
        var (modal, rt) = Pinned<StarModal>("Stars", ModalType.Stars, new Vector2(0, 1), new Vector2(270, -18), new Vector2(170, 64), SlideDirection.Top);
        Pill(rt);
        var star = ViewKit.Picture(rt, "Star", SkinPaths.IconStar, Vector2.Zero, new Vector2(72, 72));
        Pin(star.rectTransform, new Vector2(0, 0.5f), new Vector2(4, 0));
        ViewKit.PlainLabel(rt, "Count", 32, ViewKit.Cream, new Vector2(26, 1), new Vector2(90, 56), shadow: true).text = "0";
        return modal.gameObject;
    }

    public static GameObject TutorialIcon()
    {
        // Hangs below the header row: the pills there end 82 down (18 + 64) and this starts at 96.
        // It gets no Pill, as the round button fills the whole 88 square, and it slides in from
        // the left where the other pinned modals come from the top.
        var (modal, rt) = Pinned<TutorialModal>("TutorialIcon", ModalType.TutorialIcon, new Vector2(0, 1), new Vector2(20, -96), new Vector2(88, 88), SlideDirection.Left);
        // Replays the map's tutorial; a screen that shows the icon elsewhere sets its own tutorial on the button.
        ViewKit.IconButton<TutorialSystem.Scripts.TutorialButton>(rt, "Help", ButtonStyle.Secondary, SkinPaths.IconInfo, Vector2.Zero, 88).tutorialType =
            TutorialSystem.Scripts.TutorialManager.TutorialType.MainMenu;
        return modal.gameObject;
    }

    /// <summary>A modal rectangle pinned to a point of its window by that same point of itself.</summary>
    private static (T modal, RectTransform rt) Pinned<T>(string name, ModalType type, Vector2 corner, Vector2 offset, Vector2 size, SlideDirection side)
        where T : ModalWindow, new()
    {
        // With no parent yet, the corner only takes effect once the root is put into a window.
        // Rect uses it for both anchors and the pivot, so offset is the gap between the two
        // matching corners.
        var rt = ViewKit.Rect(name, null, corner, offset, size);
        var modal = rt.gameObject.AddComponent<T>();
        modal.ModalType = type;
        // The show slide lasts 0.35 seconds; Transitions shortens the hide to 0.8 of that, 0.28
        // seconds.
        ViewKit.Transitions(rt.gameObject, TransitionType.Slide, 0.35f, side);
        return (modal, rt);
    }

    /// <summary>A band across the bottom of the window, on a deep panel.</summary>
    private static (T modal, RectTransform rt) Footer<T>(string name, ModalType type) where T : ModalWindow, new()
    {
        var rt = ViewKit.Rect(name, null, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, FooterHeight));
        // Rect has set both anchors to the middle of the bottom edge; spreading them to its ends
        // makes the width of 0 mean "as wide as the window", while the height stays FooterHeight
        // because both anchors keep y at 0.
        rt.anchorMin = new Vector2(0, 0);
        rt.anchorMax = new Vector2(1, 0);
        var modal = rt.gameObject.AddComponent<T>();
        modal.ModalType = type;
        ViewKit.Transitions(rt.gameObject, TransitionType.Slide, 0.35f, SlideDirection.Bottom);
        var band = ViewKit.Fill("Band", rt).gameObject.AddComponent<Image>();
        band.sprite = ViewKit.Sprite(SkinPaths.PanelLapis);
        band.type = Image.Type.Sliced;
        // Catches presses that fall between the buttons, so they do not reach what lies behind the
        // footer.
        band.raycastTarget = true;
        // The bottom frame runs off the screen; the corner medallions of the top stay in view.
        band.rectTransform.offsetMin = new Vector2(0, -40);
        band.rectTransform.offsetMax = new Vector2(0, 0);
        return (modal, rt);
    }

    private static void Pill(RectTransform rt)
    {
        // Call this before adding icons or labels: later children are drawn over earlier ones, so
        // a pill added last would cover them.
        var pill = ViewKit.Fill("Pill", rt).gameObject.AddComponent<Image>();
        pill.sprite = ViewKit.Sprite(SkinPaths.Pill);
        pill.type = Image.Type.Sliced;
        pill.raycastTarget = true;
    }

    private static void Pin(RectTransform rt, Vector2 corner, Vector2 offset)
    {
        // The position is set last because it is measured between the anchor and the pivot. Using
        // one point for both keeps the child inside its parent's edge: a corner of (1, 0.5) with
        // an offset of (-10, 0) puts its right edge 10 in from the parent's right edge.
        rt.anchorMin = rt.anchorMax = corner;
        rt.pivot = corner;
        rt.anchoredPosition = offset;
    }
}
