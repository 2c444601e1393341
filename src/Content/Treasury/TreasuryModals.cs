/*
 * Builds the treasury's four windows and connects their parts to the modal components. Three start
 * from PanelModals.Titled; the countdown plate makes its own root, and so sets its modal type and
 * transition itself. Buttons that ask for confirmation have a front and a back made by Face, used
 * both by the level buttons and by Flipper. The builders fix layout, sprites and references, while
 * prices, names and times are left as empty labels for the components to fill.
 */
using KIVO.Extentions.Transform;
using System.Numerics;
using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.View;
using Zelnora.View.Modals;


namespace Zelnora.Content.Treasury;

/// <summary>The treasury's windows: a decor item's levels, the worker's countdown, finish-or-cancel, and the chest.</summary>
internal static class TreasuryModals
{
    private static readonly Vector2 Wide = new(780, 520);
    private static readonly Vector2 Medium = new(640, 440);

    public static GameObject DecorPopupEquip()
    {
        var (go, body) = Views.Modals.PanelModals.Titled<PopupDecorEquip>(ModalType.DecorPopupEquip, "treasury-levels", Wide);
        var modal = go.GetComponent<PopupDecorEquip>()!;
        ViewKit.Label(body, "Hint", "treasury-levels-hint", 22, ViewKit.Ink, new Vector2(0, 150), new Vector2(680, 40));
        // The width has room for seven level buttons: seven times 94 plus six gaps of 4 is 682,
        // within the 686 given here. More levels, or wider buttons, need a new width.
        var content = ViewKit.Centered("Levels", body, new Vector2(0, -20), new Vector2(7 * 98, 250));
        content.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 4;
        modal.content = content;
        // The template hangs on the body and not on the row, so the layout group does not count it
        // as a level.
        modal.equipButton = EquipButtonTemplate(body);
        return go;
    }

    // The template sits switched off inside the window; each level gets a copy in the row.
    private static EquipButton EquipButtonTemplate(Transform parent)
    {
        var rt = ViewKit.Centered("EquipButton", parent, Vector2.Zero, new Vector2(94, 240));
        // The layout group reads this preferred width, so it has to match the width of the
        // rectangle above.
        rt.gameObject.AddComponent<LayoutElement>().preferredWidth = 94;
        var hit = rt.gameObject.AddComponent<Image>();
        hit.sprite = ViewKit.Sprite(SkinPaths.Pill);
        hit.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        // The button's graphic is the image on the root and not one of the faces, so it stays the
        // same whichever face is showing.
        button.targetGraphic = hit;
        var front = Face(rt, "Front", SkinPaths.Pill);
        var back = Face(rt, "Back", SkinPaths.ButtonPrimary);
        var equip = rt.gameObject.AddComponent<EquipButton>();
        equip.button = button;
        // Both faces fill the whole button and are still active at this point; the component gets
        // them as whole objects, so each can be switched together with its labels.
        equip.normalView = front.gameObject;
        equip.flippedView = back.gameObject;
        // Three parts share the 240 high front without touching: the picture from 107 down to -23,
        // the level from -35 to -65 and the price from -66 to -110.
        equip._thumb = ViewKit.Picture(front, "Thumb", SkinPaths.IconStar, new Vector2(0, 42), new Vector2(86, 130));
        equip._levelText = ViewKit.PlainLabel(front, "Level", 20, ViewKit.Cream, new Vector2(0, -50), new Vector2(88, 30), shadow: true);
        equip._price = ViewKit.PlainLabel(front, "Price", 20, ViewKit.Cream, new Vector2(0, -88), new Vector2(84, 44), shadow: true);
        equip._price.resizeTextForBestFit = true;
        equip._price.resizeTextMinSize = 14;
        equip._price.resizeTextMaxSize = 20;
        // The question has the back to itself, so its box can be 120 high and take several lines,
        // shrinking from 24 to 14 if needed.
        equip._confirm = ViewKit.PlainLabel(back, "Confirm", 24, ViewKit.Cream, Vector2.Zero, new Vector2(84, 120), shadow: true);
        equip._confirm.resizeTextForBestFit = true;
        equip._confirm.resizeTextMinSize = 14;
        equip._confirm.resizeTextMaxSize = 24;
        // Switched off as the last step, when all references are set.
        rt.gameObject.SetActive(false);
        return equip;
    }

    private static RectTransform Face(RectTransform button, string name, string sprite)
    {
        // The face stretches with its parent, and the sliced sprite keeps its corners at both
        // sizes in use, the narrow level button and the wide 480 by 80 one.
        var face = ViewKit.Fill(name, button);
        var image = face.gameObject.AddComponent<Image>();
        image.sprite = ViewKit.Sprite(sprite);
        image.type = Image.Type.Sliced;
        image.raycastTarget = true;
        return face;
    }

    public static GameObject DecorInstantCancle()
    {
        var (go, body) = Views.Modals.PanelModals.Titled<DecorInstantCancleModal>(ModalType.DecorInstantCancle, "decor-instant-title", Medium);
        var modal = go.GetComponent<DecorInstantCancleModal>()!;
        ViewKit.Picture(body, "Worker", TreasuryRoomContent.MarkerPicture, new Vector2(0, 110), new Vector2(100, 100));
        // The text is left empty for the modal. Below it come the two confirming buttons, each 80
        // high and 90 apart, so 10 stays free between them.
        modal.infoText = ViewKit.PlainLabel(body, "Info", 24, ViewKit.Ink, new Vector2(0, 30), new Vector2(560, 60));
        (modal._instantButton, modal.instantText) = Flipper(body, "Instant", ButtonStyle.Primary, new Vector2(0, -50));
        (modal._cancleButton, modal.cancelText) = Flipper(body, "Cancel", ButtonStyle.Danger, new Vector2(0, -140));
        return go;
    }

    private static (FlippingButton button, Zelnora.Engine.UI.Text front) Flipper(Transform parent, string name, ButtonStyle style, Vector2 position)
    {
        // One size serves the button and, less 40 by 20, both labels, so changing it here keeps
        // the text inside the faces.
        var size = new Vector2(480, 80);
        var rt = ViewKit.Centered(name, parent, position, size);
        var hit = rt.gameObject.AddComponent<Image>();
        hit.sprite = ViewKit.Sprite(SkinPaths.Pill);
        hit.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        var front = Face(rt, "Front", SkinPaths.Button(style, ButtonLook.Normal));
        // The back has the secondary look whatever the style of the front, so the question stands
        // apart from the first press.
        var back = Face(rt, "Back", SkinPaths.Button(ButtonStyle.Secondary, ButtonLook.Normal));
        var flip = rt.gameObject.AddComponent<FlippingButton>();
        flip.button = button;
        flip.normalView = front.gameObject;
        flip.flippedView = back.gameObject;
        // The label colour is looked up with the same style and look as the front sprite; change
        // the two together, or the text may no longer suit its background.
        var color = Art.Palette.ToEngine(SkinLabels.For(style, ButtonLook.Normal));
        var text = ViewKit.PlainLabel(front, "Label", 26, color, new Vector2(0, 4), size - new Vector2(40, 20));
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 18;
        text.resizeTextMaxSize = 26;
        // The question is a fixed localized text, the same for each button, so only the front
        // label goes back to the caller, who stores it for the modal to write.
        ViewKit.Label(back, "Sure", "treasury-sure", 26, Art.Palette.ToEngine(SkinLabels.For(ButtonStyle.Secondary, ButtonLook.Normal)), new Vector2(0, 4), size - new Vector2(40, 20));
        return (flip, text);
    }

    /// <summary>The worker's countdown: a small plate at the top of the room, so the markers stay in reach.</summary>
    public static GameObject UpgradeProgress()
    {
        // Made without a parent and anchored to the top centre, so the plate keeps its distance
        // from the top edge whatever the height of the window.
        var rt = ViewKit.Rect("UpgradeProgressbar", null, new Vector2(0.5f, 1), new Vector2(0, -112), new Vector2(420, 120));
        var modal = rt.gameObject.AddComponent<PopUpUpgradeProgress>();
        // Titled is given the type as an argument for the other windows; here it has to be set by
        // hand.
        modal.ModalType = ModalType.UpgradeProgressbar;
        ViewKit.Transitions(rt.gameObject, TransitionType.Slide, 0.35f, SlideDirection.Top);
        var plate = ViewKit.Fill("Plate", rt).gameObject.AddComponent<Image>();
        plate.sprite = ViewKit.Sprite(SkinPaths.PanelParchment);
        plate.type = Image.Type.Sliced;
        // The plate takes the presses that land on it, so they do not go through to the room;
        // outside its 420 by 120 the room stays reachable.
        plate.raycastTarget = true;
        var row = ViewKit.Fill("Row", rt);
        // The mirror sits on the inner row, so the worker and the texts swap sides while the plate
        // stays where it is.
        row.gameObject.AddComponent<RtlMirror>();
        ViewKit.Picture(row, "Worker", TreasuryRoomContent.MarkerPicture, new Vector2(-160, 0), new Vector2(72, 72));
        ViewKit.Label(row, "Title", "decor-progress-title", 22, ViewKit.Ink, new Vector2(40, 30), new Vector2(300, 34));
        var bar = ViewKit.Centered("Progress", row, new Vector2(40, -2), new Vector2(300, 26)).gameObject.AddComponent<Image>();
        bar.sprite = ViewKit.Sprite(SkinPaths.BarTrack);
        bar.type = Image.Type.Sliced;
        bar.raycastTarget = false;
        var fill = ViewKit.Fill("Fill", bar.rectTransform).gameObject.AddComponent<Image>();
        fill.sprite = ViewKit.Sprite(SkinPaths.BarFill);
        fill.type = Image.Type.Sliced;
        fill.raycastTarget = false;
        // The right anchor is the progress as a share of the track: 0 starts the bar empty, and
        // 0.5 would fill 150 of its 300.
        fill.rectTransform.anchorMax = new Vector2(0, 1);
        modal.progressFill = fill;
        modal.remainingTimeText = ViewKit.PlainLabel(row, "Remaining", 24, ViewKit.Ink, new Vector2(40, -34), new Vector2(300, 34));
        return rt.gameObject;
    }

    public static GameObject TreasuryChest()
    {
        var (go, body) = Views.Modals.PanelModals.Titled<TreasuryChestModal>(ModalType.TreasuryChest, "treasury-chest-title", Wide, close: false);
        var modal = go.GetComponent<TreasuryChestModal>()!;
        // Titled is asked for no close button because this window needs one with its own
        // component, CloseTreasuryModal. It hangs on the window's rectangle and not on the body,
        // so the offsets below count from the window's corner.
        var close = ViewKit.IconButton<CloseTreasuryModal>(modal.rect!, "Close", ButtonStyle.Danger, SkinPaths.IconClose, Vector2.Zero, 84);
        var crt = close.rectTransform!;
        crt.anchorMin = crt.anchorMax = new Vector2(1, 1);
        crt.anchoredPosition = new Vector2(-22, -22);
        var view = ViewKit.Centered("Row", body, new Vector2(0, -10), new Vector2(700, 260));
        var catcher = view.gameObject.AddComponent<Image>();
        // Nearly invisible, but it lets a drag begin between the slots or on an empty row.
        catcher.color = new Color(0, 0, 0, 0.001f);
        catcher.raycastTarget = true;
        var scroll = view.gameObject.AddComponent<DragScroll>();
        var content = ViewKit.Rect("Content", view, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(700, 250));
        // Anchored and pivoted at the left, the content grows to the right as it gets wider and
        // the first slot keeps its place. It starts exactly as wide as the view, 700.
        content.pivot = new Vector2(0, 0.5f);
        scroll.content = content;
        scroll.view = view;
        content.gameObject.AddComponent<ViewClip>().view = view;
        var slot = ViewKit.Rect("Slot", content, new Vector2(0, 0.5f), Vector2.Zero, KeepsakeViews.SlotSize);
        // The pivot is the slot's middle while the anchor is the content's left edge, so with a
        // width of 180 the first slot flush with that edge sits at 90 and the next at 270.
        slot.pivot = new Vector2(0.5f, 0.5f);
        // The tag comes from the modal's own constant, so the builder and the modal cannot drift
        // apart on its name.
        slot.gameObject.tag = TreasuryChestModal.SlotTag;
        var socket = slot.gameObject.AddComponent<Image>();
        socket.sprite = ViewKit.Sprite(SkinPaths.Pill);
        socket.type = Image.Type.Sliced;
        socket.color = new Color(0.2f, 0.12f, 0.08f, 0.35f);
        socket.raycastTarget = false;
        modal.MaskTransform = view;
        modal._mScrollRect = scroll;
        modal._mContent = content;
        modal.slotTemplate = slot;
        // Taken from the same size as the slot itself, so the step between slots follows when
        // SlotSize changes.
        modal.slotWidth = KeepsakeViews.SlotSize.X;
        // The note belongs to the body and not to the content, so it neither scrolls nor is
        // clipped with the slots.
        modal.emptyNote = ViewKit.Label(body, "Empty", "treasury-chest-empty", 26, ViewKit.Ink, new Vector2(0, -10), new Vector2(600, 80)).gameObject;
        return go;
    }
}
