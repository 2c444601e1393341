/*
 * Builds the interface objects of a level's modals in code, with a fresh object tree on each call
 * and no state kept between calls. The footer and the combo meter lay out their own root, while
 * the pause panel and the count-down share a titled panel from Titled and fill the body it
 * returns. Each builder adds the modal component, creates the pictures and labels, then hands the
 * component the parts it works on through its fields. The finished root goes back to the caller.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.Extentions.Transform;
using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using Zelnora.Content.Tutorials;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View.Buttons;
using Zelnora.View.Modals;

namespace Zelnora.Content.Play;

/// <summary>
/// The modals of a level: the quest footer along the bottom, the combo meter at the top, the
/// pause panel and the lock-out count-down over the picture.
/// </summary>
internal static class InGameModals
{
    public const float FooterHeight = 120;
    /// <summary>
    /// In a parent 1280 wide, the centred 960 leaves 160 at each end, which clears the pause button
    /// (30 + 92 = 122) and the hint button (30 + 100 = 130). Widening the row or the buttons uses
    /// up that gap.
    /// </summary>
    public const float QuestRowWidth = 960;
    public const float QuestRowHeight = 88;

    public static GameObject InGameFooter()
    {
        // The width of 0 is no mistake: once the anchors below span the parent's bottom edge, the
        // size's x is added to the parent's width, so 0 means exactly as wide.
        var rt = ViewKit.Rect("InGameFooter", null, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, FooterHeight));
        rt.anchorMin = new Vector2(0, 0);
        rt.anchorMax = new Vector2(1, 0);
        var footer = rt.gameObject.AddComponent<ZelInGameFooter>();
        footer.ModalType = ModalType.InGameFooter;
        ViewKit.Transitions(rt.gameObject, TransitionType.Slide, 0.35f, SlideDirection.Bottom);
        var band = ViewKit.Fill("Band", rt).gameObject.AddComponent<Image>();
        band.sprite = ViewKit.Sprite(SkinPaths.PanelLapis);
        band.type = Image.Type.Sliced;
        band.raycastTarget = true;
        // The bottom frame runs off the screen; the corner medallions of the top stay in view.
        band.rectTransform.offsetMin = new Vector2(0, -40);

        // The zero position is only a filler, because Pin sets the real one.
        var pause = ViewKit.IconButton<PauseLevel>(rt, "Pause", ButtonStyle.Plain, SkinPaths.IconPause, Vector2.Zero, 92);
        Pin(pause.rectTransform!, new Vector2(0, 0.5f), new Vector2(30, 4));
        var hint = ViewKit.IconButton<Zelnora.Logic.Gameplay.HintButton>(rt, "Hint", ButtonStyle.Primary, SkinPaths.IconHint, Vector2.Zero, 100);
        Pin(hint.rectTransform!, new Vector2(1, 0.5f), new Vector2(-30, 4));
        Views.Modals.HintBadge.Dress(hint);

        var row = ViewKit.Centered("Quests", rt, new Vector2(0, 4), new Vector2(QuestRowWidth, QuestRowHeight));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 14;
        layout.childAlignment = Zelnora.Engine.Text.TextAnchor.MiddleCenter;
        layout.childControlWidth = true;
        layout.childControlHeight = true;
        // Entries keep their own preferred width and sit together in the middle, while the height
        // setting below stretches them to the row.
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = true;
        // The row is left without entries here; the footer component receives it as the place for
        // its content.
        footer.ContentTransform = row;
        row.gameObject.AddComponent<FooterRowSize>();
        TutorialMarks.Mark(row.gameObject, TutorialMarks.List);
        TutorialMarks.Mark(hint.gameObject, TutorialMarks.Hint);
        TutorialMarks.Mark(pause.gameObject, TutorialMarks.Pause);
        return rt.gameObject;
    }

    public static GameObject Combo()
    {
        var rt = ViewKit.Rect("Combo", null, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(360, 64));
        var combo = rt.gameObject.AddComponent<ComboModal>();
        combo.ModalType = ModalType.Combo;
        ViewKit.Transitions(rt.gameObject, TransitionType.Slide, 0.35f, SlideDirection.Top);
        var pill = ViewKit.Fill("Pill", rt).gameObject.AddComponent<Image>();
        pill.sprite = ViewKit.Sprite(SkinPaths.Pill);
        pill.type = Image.Type.Sliced;
        pill.raycastTarget = true;

        // Measured from the pill's centre, the bar spans -69 to 161 and the multiplier label -168
        // to -72, so they stay 3 units apart; moving or widening one means checking the other.
        var track = ViewKit.Centered("Bar", rt, new Vector2(46, 0), new Vector2(230, 28)).gameObject.AddComponent<Image>();
        track.sprite = ViewKit.Sprite(SkinPaths.BarTrack);
        track.type = Image.Type.Sliced;
        track.raycastTarget = false;
        // Inset by 3 on each side, the fill is 224×22 inside the 230×28 track, leaving the track
        // visible as a rim.
        var fillRt = ViewKit.Fill("Fill", track.rectTransform);
        fillRt.offsetMin = new Vector2(3, 3);
        fillRt.offsetMax = new Vector2(-3, -3);
        // Drains towards its start, so the pivot sits on the left end.
        fillRt.pivot = new Vector2(0, 0.5f);
        var fill = fillRt.gameObject.AddComponent<Image>();
        fill.sprite = ViewKit.Sprite(SkinPaths.ComboFill);
        fill.type = Image.Type.Sliced;
        fill.raycastTarget = false;

        var multiplier = ViewKit.PlainLabel(rt, "Multiplier", 34, ViewKit.Cream, new Vector2(-120, 2), new Vector2(96, 54), shadow: true);
        multiplier.text = ComboModal.StartMark + "1";
        combo._comboBar = fill;
        combo._comboText = multiplier;
        // The same object as the bar's image, and also the one RtlFill gets below, so all three
        // references must stay on the fill and not on its track.
        combo.comboTransform = fill.transform;
        // Drains towards its start, which is the right end in Persian.
        rt.gameObject.AddComponent<Zelnora.View.RtlFill>().bar = fillRt;
        TutorialMarks.Mark(rt.gameObject, TutorialMarks.Combo);
        return rt.gameObject;
    }

    public static GameObject Pause()
    {
        var (go, body) = Titled<PauseModal>(ModalType.Pause, "pause-title", new Vector2(560, 460));
        // The buttons span 52 to 140, -44 to 36 and -140 to -60 around the body's centre, which
        // leaves even gaps of 16 despite the taller first one.
        var resume = ViewKit.TextButton<ResumeLevel>(body, "Resume", ButtonStyle.Primary, "pause-resume", new Vector2(0, 96), new Vector2(320, 88));
        ViewKit.TextButton<ReplayLevel>(body, "Replay", ButtonStyle.Secondary, "pause-replay", new Vector2(0, -4), new Vector2(320, 80));
        ViewKit.TextButton<BackToMap>(body, "Map", ButtonStyle.Danger, "pause-map", new Vector2(0, -100), new Vector2(320, 80));
        _ = resume;
        return go;
    }

    public static GameObject WaitTheFuck()
    {
        var (go, body) = Titled<WaitTheFuck>(ModalType.WaitTheFuck, "ingame-wait-title", new Vector2(600, 420));
        ViewKit.Label(body, "Text", "ingame-wait-text", ViewKit.BodySize + 2, ViewKit.Ink, new Vector2(0, 70), new Vector2(500, 96));
        var disc = ViewKit.Picture(body, "Disc", SkinPaths.Round(ButtonStyle.Danger, ButtonLook.Normal), new Vector2(0, -56), new Vector2(150, 150));
        var count = ViewKit.PlainLabel(disc.rectTransform, "Count", 84, ViewKit.Cream, new Vector2(0, 6), new Vector2(140, 120), shadow: true);
        count.text = "3";
        // Titled returns the bare object, so the modal component is fetched back from it to
        // receive the label it counts on.
        go.GetComponent<WaitTheFuck>()!._countText = count;
        return go;
    }

    /// <summary>A panel over a veil with its title on the ribbon, closed only by its own buttons; returns its body.</summary>
    internal static (GameObject go, RectTransform body) Titled<T>(ModalType type, string titleKey, Vector2 size) where T : ModalWindow, new()
    {
        var (modal, panel) = ViewKit.PanelModal<T>(type.ToString(), type, size, tapOut: false);
        ViewKit.Ribbon(panel, titleKey);
        var body = ViewKit.Fill("Body", panel);
        // The offsets are measured inwards from the panel's edges, hence the negative upper pair.
        // The top gives up a fixed 70 while the other sides follow the skin's inset, so the body's
        // centre, from which the contents are placed, need not be the panel's centre.
        body.offsetMin = new Vector2(SkinMetrics.PanelContentInset + 10, SkinMetrics.PanelContentInset + 10);
        body.offsetMax = new Vector2(-SkinMetrics.PanelContentInset - 10, -70);
        return (modal.gameObject, body);
    }

    /// <summary>
    /// Uses one point as both anchor and pivot, so the offset runs from a point of the parent to
    /// the same point of the rectangle. With corner (1, 0.5) and offset (-30, 4), the right edge
    /// lies 30 inside the parent's right edge and the middle 4 above its middle.
    /// </summary>
    internal static void Pin(RectTransform rt, Vector2 corner, Vector2 offset)
    {
        rt.anchorMin = rt.anchorMax = corner;
        rt.pivot = corner;
        rt.anchoredPosition = offset;
    }

    internal static Color Engine(SkiaSharp.SKColor c) => Palette.ToEngine(c);
}
