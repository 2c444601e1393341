using System.Numerics;
using KivDialogSystem.Scripts;
using StaticAssets;
using Zelnora.Content.Art;
using Zelnora.Content.Cast;
using Zelnora.Content.Fonts;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
namespace Zelnora.Content.Dialogs;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// The dialog layer and the three looks, in reference pixels of the 1280×720 layout. A
/// complete dialog is the speaker standing beside a parchment balloon with the name on a
/// ribbon; a mini dialog is the round avatar beside a smaller balloon (made for the right-hand
/// places; the left ones mirror it); the story panel is a parchment page with the speaker
/// standing at its edge. Every balloon says "tap to continue" in its corner.
/// </summary>
internal static class DialogLooks
{
    /// <summary>Above windows and modals, below the full-screen celebrations.</summary>
    public const int LayerSortingOrder = 500;

    private const int BodySize = 26;
    private const int NameSize = 24;
    private const int HintSize = 22;

    private static Color Ink => Palette.ToEngine(Palette.Ink);
    private static Color Cream => Palette.ToEngine(SkinPainter.Cream);

    /// <summary>
    /// The layer takes no pointer input of its own: the tap that dismisses a line is read from
    /// the pointer directly, and holding off the screens beneath during a scripted moment is the
    /// game flow's blocker's job (a tutorial's line must let its highlighted control be pressed).
    /// </summary>
    public static GameObject Layer()
    {
        var go = new GameObject(DialogManager.DialogCanvasPath, rect: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = LayerSortingOrder;
        go.AddComponent<CanvasScaler>();
        return go;
    }

    /// <summary>How far in from the screen's side the footer's corner buttons reach (30 px margin, 100 px button, a gap).</summary>
    public const float FooterButtonReach = 140;

    /// <summary>A standing figure, headwear to slippers, as tall as about two thirds of the screen.</summary>
    public const float AvatarHeight = 450;

    /// <summary>The figure's box keeps the portrait's own shape, so none of it is cropped or squeezed.</summary>
    public const float AvatarWidth = AvatarHeight * CastPaths.PortraitWidth / CastPaths.PortraitHeight;

    public static GameObject Complete(bool left)
    {
        var size = new Vector2(940, 410);
        var view = View(left ? "DialogObjectCompleteLeft" : "DialogObjectCompleteRight", size, DialogView.DialogSize.Complete,
            left ? DialogManager.DialogPosition.Bottomleft : DialogManager.DialogPosition.Bottomright);
        var side = left ? 0f : 1f;
        var outward = left ? 1f : -1f;

        // The figure stands on the footer just inside its corner button (pause on the left, hint
        // on the right), never over it: both can be pressed while the story plays.
        var avatar = Rect("Avatar", view.transform, new Vector2(side, 0), new Vector2(side, 0), new Vector2(0.5f, 0f),
            new Vector2(outward * (FooterButtonReach + AvatarWidth / 2), 0), new Vector2(AvatarWidth, AvatarHeight));
        view._avatar = Portrait(avatar);

        var balloon = Rect("Baloon", view.transform, new Vector2(side, 0), new Vector2(side, 0), new Vector2(0.5f, 0.5f),
            new Vector2(outward * (FooterButtonReach + AvatarWidth - 8 + 330), 245), new Vector2(660, 250));
        view._baloon = Balloon(balloon, left ? SkinPaths.BalloonLeft : SkinPaths.BalloonRight, left, body: BodySize);
        Ribbon(balloon.transform, new Vector2(side, 1), new Vector2(outward * 150, 6), new Vector2(300, 64));
        return view.gameObject;
    }

    public static GameObject Mini()
    {
        // Laid out for the right-hand places: the speaker at the outer (right) edge, the balloon towards the middle.
        // Room for three lines at the body size: the longest tutorial lines need them.
        var view = View("DialogObjectMini", new Vector2(780, 262), DialogView.DialogSize.Mini, DialogManager.DialogPosition.Bottomright);
        var frame = Rect("AvatarFrame", view.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f),
            new Vector2(-100, -14), new Vector2(184, 184));
        var avatar = Rect("Avatar", frame.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        view._avatar = Portrait(avatar);

        var balloon = Rect("Baloon", view.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f),
            new Vector2(292, -16), new Vector2(584, 222));
        view._baloon = Balloon(balloon, SkinPaths.BalloonRight, left: false, body: 24);
        Ribbon(balloon.transform, new Vector2(1, 1), new Vector2(-150, 4), new Vector2(280, 56));
        return view.gameObject;
    }

    public static GameObject Story()
    {
        var view = View("DialogStory", new Vector2(740, 520), DialogView.DialogSize.Complete, DialogManager.DialogPosition.Middleright);

        var panel = Rect("Baloon", view.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1f, 0.5f),
            new Vector2(-10, 0), new Vector2(480, 470));
        var image = panel.AddComponent<Image>();
        image.sprite = Resources.Load<Sprite>(SkinPaths.PanelParchment);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        var baloon = panel.AddComponent<BaloonView>();
        var inset = SkinMetrics.PanelContentInset + 14;
        var body = Rect("BaloonText", panel.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        body.rectTransform!.offsetMin = new Vector2(inset, inset + 44);
        body.rectTransform!.offsetMax = new Vector2(-inset, -inset - 26);
        baloon.BaloonText = Body(body, 24);
        TapHint(panel.transform, new Vector2(1, 0), new Vector2(-inset - 6, inset + 18), chevronOnRight: true);
        Ribbon(panel.transform, new Vector2(0.5f, 1), new Vector2(0, 8), new Vector2(320, 66));
        view._baloon = baloon;

        // The speaker stands in front of the page's left edge; the view lets the figure down to
        // the floor of the screen, below the page.
        var avatar = Rect("Avatar", view.transform, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0f), new Vector2(140, 0), new Vector2(AvatarWidth, AvatarHeight));
        view._avatar = Portrait(avatar);
        return view.gameObject;
    }

    private static DialogView View(string name, Vector2 size, DialogView.DialogSize look, DialogManager.DialogPosition position)
    {
        var go = new GameObject(name, rect: true);
        go.rectTransform!.sizeDelta = size;
        var view = go.AddComponent<DialogView>();
        view._size = look;
        view.position = position;
        return view;
    }

    private static AvatarView Portrait(GameObject go)
    {
        var image = go.AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return go.AddComponent<AvatarView>();
    }

    private static BaloonView Balloon(GameObject go, string sprite, bool left, int body)
    {
        var image = go.AddComponent<Image>();
        image.sprite = Resources.Load<Sprite>(sprite);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        var baloon = go.AddComponent<BaloonView>();

        // The tail takes the lower edge on its side; the hint sits in the opposite lower corner.
        var l = left ? SkinMetrics.BalloonTextLeft : SkinMetrics.BalloonTextRight;
        var r = left ? SkinMetrics.BalloonTextRight : SkinMetrics.BalloonTextLeft;
        var text = Rect("BaloonText", go.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Room under the words for the hint row; the top margin is kept small on the smaller balloon.
        text.rectTransform!.offsetMin = new Vector2(l + 12, SkinMetrics.BalloonTextBottom + 28);
        text.rectTransform!.offsetMax = new Vector2(-r - 12, -SkinMetrics.BalloonTextTop - (body < BodySize ? 8 : 18));
        baloon.BaloonText = Body(text, body);
        TapHint(go.transform, new Vector2(left ? 1 : 0, 0), new Vector2(left ? -r - 8 : r + 8, SkinMetrics.BalloonTextBottom + 12), chevronOnRight: left);
        return baloon;
    }

    private static Text Body(GameObject go, int size)
    {
        var text = go.AddComponent<Text>();
        text.font = Resources.Load<Font>(FontSet.UiFa);
        text.fontSize = size;
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 20;
        text.resizeTextMaxSize = size;
        text.lineSpacing = 1.05f;
        text.color = Ink;
        text.alignment = TextAnchor.MiddleRight;
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.verticalOverflow = VerticalWrapMode.Truncate;
        text.raycastTarget = false;
        return text;
    }

    private static void Ribbon(Transform balloon, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = Rect("NameRibbon", balloon, anchor, anchor, new Vector2(0.5f, 0.5f), offset, size);
        var image = go.AddComponent<Image>();
        image.sprite = Resources.Load<Sprite>(SkinPaths.Ribbon);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        var labelGo = Rect("Name", go.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(0, 3), Vector2.Zero);
        labelGo.rectTransform!.offsetMin = new Vector2(40, 8);
        labelGo.rectTransform!.offsetMax = new Vector2(-40, -4);
        var label = labelGo.AddComponent<Text>();
        label.font = Resources.Load<Font>(FontSet.GameFa);
        label.fontSize = NameSize;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 18;
        label.resizeTextMaxSize = NameSize;
        label.color = Cream;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
        var shadow = labelGo.AddComponent<Shadow>();
        shadow.effectColor = new Color(0, 0, 0, 0.35f);
        shadow.effectDistance = new Vector2(1, -2);
        go.AddComponent<SpeakerRibbon>().label = label;
    }

    /// <summary>"Tap to continue" with a bobbing chevron in the corner, the words set against it.</summary>
    private static void TapHint(Transform parent, Vector2 corner, Vector2 offset, bool chevronOnRight)
    {
        var end = chevronOnRight ? 1f : 0f;
        var go = Rect("TapHint", parent, corner, corner, new Vector2(end, 0.5f), offset, new Vector2(320, 34));
        var chevron = Rect("Chevron", go.transform, new Vector2(end, 0.5f), new Vector2(end, 0.5f),
            new Vector2(0.5f, 0.5f), new Vector2(chevronOnRight ? -14 : 14, -2), new Vector2(30, 30));
        var icon = chevron.AddComponent<Image>();
        icon.sprite = Resources.Load<Sprite>(DialogArt.TapHint);
        icon.raycastTarget = false;
        chevron.AddComponent<TapEffect>().scaleVal = 0.8f;

        var labelGo = Rect("Label", go.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        labelGo.rectTransform!.offsetMin = new Vector2(chevronOnRight ? 0 : 36, 0);
        labelGo.rectTransform!.offsetMax = new Vector2(chevronOnRight ? -36 : 0, 0);
        var label = labelGo.AddComponent<Text>();
        label.font = Resources.Load<Font>(FontSet.UiFa);
        label.fontSize = HintSize;
        label.color = Palette.ToEngine(Palette.Mix(Palette.Ink, Palette.Parchment, 0.3f));
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.raycastTarget = false;
        var hint = go.AddComponent<TapHint>();
        hint.label = label;
        hint.chevronOnRight = chevronOnRight;
    }

    private static GameObject Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return go;
    }
}
