/*
 * Builds the object tree of a modal that lists a city's levels and registers that builder under a
 * resource path. Build makes the root and its LevelPackModal first, because the later parts are
 * handed to the modal or hold a reference back to it. Slot then runs once per level place, and
 * Transitions adds the fades to the root. No city data is read here: the name and picture start
 * blank and each slot starts with the lock picture. Creation order matters among siblings, since
 * later ones draw over earlier ones.
 */
using System.Numerics;
using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Content.Map;

/// <summary>
/// The level list of a city, as the window manager opens it by its modal type: the city's
/// vignette on a parchment panel, the ribbon with the city's name (its story on a press), six
/// level slots in reading order, and the close cross.
/// </summary>
public sealed class LevelPackTemplate : IContentSet
{
    public const string Path = "View/Modals/LevelPack";
    /// <summary>
    /// Sets the loop count, the row's width and the centring in Slot together.
    /// </summary>
    public const int Slots = 6;
    private const float SlotSize = 116f;
    /// <summary>
    /// Distance between slot centres; with a SlotSize of 116 it leaves a gap of 20.
    /// </summary>
    private const float SlotStep = 136f;

    public void Install(ContentContext context) => context.Resources.Register(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("LevelPack", rect: true);
        root.rectTransform!.Stretch();
        var modal = root.AddComponent<LevelPackModal>();
        modal.ModalType = ModalType.LevelPack;
        modal.hideOnTapOut = true;
        Transitions(root);

        // Made before the panel, so it draws beneath it, and it takes touches so they don't reach
        // what lies behind the modal.
        var veil = MapUi.Fill("Veil", root.transform).gameObject.AddComponent<Image>();
        veil.sprite = MapUi.Sprite(SkinPaths.ModalDim);
        veil.raycastTarget = true;

        var panel = MapUi.Picture(root.transform, "Panel", SkinPaths.PanelParchment, new Vector2(0, -40), new Vector2(900, 360), Image.Type.Sliced, catchesTouches: true);
        // The modal gets the panel's rectangle, not the root's, which stretches over the whole
        // parent.
        modal.rect = panel.rectTransform;

        // Spans 123 to 307 above the panel's middle while the panel's top edge is at 180, so the
        // picture stands out over it. The ribbon, added next, covers its lowest 60 units.
        modal._levelPackImage = MapUi.Picture(panel.transform, "CityPicture", null, new Vector2(0, 215), new Vector2(184, 184));

        var ribbon = MapUi.Picture(panel.transform, "Ribbon", SkinPaths.Ribbon, new Vector2(0, 135), new Vector2(560, 96), Image.Type.Sliced, catchesTouches: true);
        var ribbonButton = ribbon.gameObject.AddComponent<Button>();
        ribbonButton.targetGraphic = ribbon;
        modal.levelButton = ribbonButton;
        modal.levelRibbonText = MapUi.Label(ribbon.transform, "CityName", "", 36, Palette.ToEngine(SkinLabels.OnRibbon), new Vector2(0, 4), new Vector2(300, 60), shadow: true);
        MapUi.Picture(ribbon.transform, "Story", SkinPaths.IconInfo, new Vector2(176, 4), new Vector2(42, 42));

        // These sprites are only stored on the modal, as every slot is built with the lock
        // picture.
        modal.hoSimple = MapUi.Sprite(SkinPaths.ModeHiddenObjectSimple);
        modal.hoSubjective = MapUi.Sprite(SkinPaths.ModeHiddenObjectSubjective);
        modal.hoFind25 = MapUi.Sprite(SkinPaths.ModeHiddenObjectFind25);
        modal.puzzle = MapUi.Sprite(SkinPaths.ModePuzzle);
        modal.differece = MapUi.Sprite(SkinPaths.ModeFindDifference);
        modal.twoPairs = MapUi.Sprite(SkinPaths.ModeTwoPair);
        modal.star = MapUi.Sprite(SkinPaths.IconStar);
        modal.trophy = MapUi.Sprite(SkinPaths.IconTrophy);

        // 136 × 6 gives 816, which fits the 900-wide panel with 42 to spare on each side; a
        // seventh slot would need 952.
        var row = MapUi.Rect("Levels", panel.transform, new Vector2(0, -22), new Vector2(SlotStep * Slots, 200));
        for (var i = 0; i < Slots; i++) Slot(row, i, modal);
        // In Persian the first level stands on the right, where reading starts.
        row.gameObject.AddComponent<RtlMirror>();

        // Anchored to the panel's top right corner, so the offset counts from there: half of 84
        // less 26 leaves 16 units sticking out past both edges.
        var close = MapUi.Button<HideModal>(panel.transform, "Close", ButtonStyle.Danger, new Vector2(-26, -26), new Vector2(84, 84), round: true, anchor: new Vector2(1, 1));
        MapUi.Picture(close.transform, "Icon", SkinPaths.IconClose, new Vector2(0, 3), new Vector2(48, 48));
        close.modalWindow = modal;
        return root;
    }

    private static void Slot(RectTransform row, int i, LevelPackModal modal)
    {
        // Centres the slots on the row's middle: with six, i = 0 gives -2.5 × 136 = -340 and i = 5
        // gives 340.
        var x = (i - (Slots - 1) * 0.5f) * SlotStep;
        var slot = MapUi.Rect("Slot" + (i + 1), row, new Vector2(x, 0), new Vector2(SlotSize, 200));
        var button = MapUi.Button<MinigameButton>(slot, "Level", ButtonStyle.Secondary, new Vector2(0, 30), new Vector2(SlotSize, SlotSize), round: true);
        button.levelPackModal = modal;
        // An empty slot shows the lock: there is nothing to play there.
        button.miniGameImage = MapUi.Picture(button.transform, "Mode", SkinPaths.IconLock, new Vector2(0, 3), new Vector2(84, 84));
        MapUi.Picture(button.transform, "StarSlot", SkinPaths.IconStarEmpty, new Vector2(-24, -86), new Vector2(44, 44));
        // Lies exactly over the empty star, so hiding this one leaves the outline showing. Only
        // this one is given to the button; the trophy pair below works the same way.
        button._starImage = MapUi.Picture(button.transform, "Star", SkinPaths.IconStar, new Vector2(-24, -86), new Vector2(44, 44));
        MapUi.Picture(button.transform, "TrophySlot", SkinPaths.IconTrophyEmpty, new Vector2(24, -86), new Vector2(44, 44));
        button._trophyImage = MapUi.Picture(button.transform, "Trophy", SkinPaths.IconTrophy, new Vector2(24, -86), new Vector2(44, 44));
        // Outside the button, so it keeps its full strength while the button is faded.
        button._lockImage = MapUi.Picture(slot, "Lock", SkinPaths.IconLock, new Vector2(0, 30), new Vector2(60, 60));
        button._lockImage.gameObject.SetActive(false);
    }

    private static void Transitions(GameObject go)
    {
        var show = go.AddComponent<ZelShowTransition>();
        show.transitionType = TransitionType.Fade;
        show.duration = 0.25f;
        show.easeType = Ease.OutQuart;
        var hide = go.AddComponent<ZelHideTransition>();
        hide.transitionType = TransitionType.Fade;
        hide.duration = 0.2f;
        hide.easeType = Ease.OutQuart;
    }
}
