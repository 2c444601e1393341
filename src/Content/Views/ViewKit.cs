using System.Numerics;
using KIVO.Common;
using KIVO.Extentions.Transform;
using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;
using Zelnora.Content.Art;
using Zelnora.Content.Fonts;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.View;

namespace Zelnora.Content.Views;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// Builders for the window and modal templates: rectangles, the skin's panels, ribbons and
/// buttons, labels that follow the language, and the transition pair every view carries.
/// Sizes are reference pixels at 1280×720.
/// </summary>
internal static class ViewKit
{
    public const int TitleSize = 40;
    public const int LabelSize = 28;
    public const int BodySize = 26;
    public const int ButtonTextSize = 28;

    public static Color Ink => Palette.ToEngine(SkinLabels.Ink);
    public static Color Cream => Palette.ToEngine(SkinLabels.Cream);

    public static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    public static Font? UiFont => Resources.Load<Font>(FontSet.UiFa);

    /// <summary>A rectangle under a parent (none: a template root), its pivot at a point of the parent.</summary>
    public static RectTransform Rect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        if (parent != null) go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>A rectangle centred in its parent.</summary>
    public static RectTransform Centered(string name, Transform? parent, Vector2 position, Vector2 size)
    {
        var rt = Rect(name, parent, new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public static RectTransform Fill(string name, Transform? parent)
    {
        var go = new GameObject(name, rect: true);
        if (parent != null) go.transform.SetParent(parent, false);
        go.rectTransform!.Stretch();
        return go.rectTransform!;
    }

    /// <summary>The game's show and hide pair: a fade by default, or a slide from and to a side.</summary>
    public static void Transitions(GameObject go, TransitionType type = TransitionType.Fade, float duration = 0.25f,
        SlideDirection side = SlideDirection.Bottom, Ease ease = Ease.OutQuart)
    {
        var show = go.AddComponent<ZelShowTransition>();
        show.transitionType = type;
        show.duration = duration;
        show.slideDirection = side;
        show.easeType = ease;
        var hide = go.AddComponent<ZelHideTransition>();
        hide.transitionType = type;
        hide.duration = duration * 0.8f;
        hide.slideDirection = side;
        hide.easeType = type == TransitionType.Slide ? Ease.InQuart : Ease.OutQuart;
    }

    public static Image Picture(Transform parent, string name, string spritePath, Vector2 position, Vector2 size,
        Image.Type type = Image.Type.Simple, bool catchesTouches = false)
    {
        var image = Centered(name, parent, position, size).gameObject.AddComponent<Image>();
        image.sprite = Sprite(spritePath);
        image.type = type;
        image.preserveAspect = type == Image.Type.Simple;
        image.raycastTarget = catchesTouches;
        return image;
    }

    /// <summary>The dusk veil behind a modal: it covers the screen and takes the touches meant for what lies under it.</summary>
    public static Image Veil(Transform parent)
    {
        var rt = Fill("Veil", parent);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(SkinPaths.ModalDim);
        image.raycastTarget = true;
        return image;
    }

    /// <summary>A framed panel; it catches touches so they do not fall through to the veil.</summary>
    public static RectTransform Panel(Transform parent, Vector2 size, Vector2 position = default, bool lapis = false)
    {
        var rt = Centered("Panel", parent, position, size);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(lapis ? SkinPaths.PanelLapis : SkinPaths.PanelParchment);
        image.type = Image.Type.Sliced;
        image.raycastTarget = true;
        return rt;
    }

    /// <summary>The pomegranate title ribbon across the top edge of a panel.</summary>
    public static Text Ribbon(RectTransform panel, string key, float width = 440)
    {
        var rt = Rect("Ribbon", panel, new Vector2(0.5f, 1f), new Vector2(0, 40), new Vector2(width, 100));
        rt.pivot = new Vector2(0.5f, 1f);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(SkinPaths.Ribbon);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        var title = Label(rt, "Title", key, TitleSize, Cream, new Vector2(0, 8), new Vector2(width - 150, 60), shadow: true);
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 26;
        title.resizeTextMaxSize = TitleSize;
        return title;
    }

    /// <summary>A label showing a key's text in the current language.</summary>
    public static Text Label(Transform parent, string name, string key, int size, Color color, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool shadow = false)
    {
        var text = PlainLabel(parent, name, size, color, position, box, alignment, shadow);
        if (key.Length > 0)
        {
            var local = text.gameObject.AddComponent<LocalizedLabel>();
            local.key = key;
            local.label = text;
            local.alignment = alignment;
        }
        return text;
    }

    /// <summary>A label whose text is written by code.</summary>
    public static Text PlainLabel(Transform parent, string name, int size, Color color, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool shadow = false)
    {
        var rt = Centered(name, parent, position, box);
        var text = rt.gameObject.AddComponent<Text>();
        text.font = UiFont;
        text.fontSize = size;
        text.color = color;
        text.alignment = alignment;
        text.raycastTarget = false;
        if (shadow)
        {
            var s = rt.gameObject.AddComponent<Shadow>();
            s.effectColor = new Color(0, 0, 0, 0.35f);
            s.effectDistance = new Vector2(1.5f, -2f);
        }
        return text;
    }

    /// <summary>A skin button with a label; <typeparamref name="T"/> is the game button that acts on the press.</summary>
    public static T TextButton<T>(Transform parent, string name, ButtonStyle style, string key, Vector2 position, Vector2 size)
        where T : KivButton, new()
    {
        var (kiv, rt) = SkinButton<T>(parent, name, style, position, size, round: false);
        var label = Label(rt, "Label", key, ButtonTextSize, Palette.ToEngine(SkinLabels.For(style, ButtonLook.Normal)), Vector2.Zero, size);
        // Onto the face, above the lip and shadow at the bottom of the picture.
        var lrt = label.rectTransform;
        lrt.anchorMin = Vector2.Zero;
        lrt.anchorMax = Vector2.One;
        lrt.sizeDelta = Vector2.Zero;
        lrt.offsetMin = new Vector2(SkinMetrics.ButtonFaceLeft + 8, SkinMetrics.ButtonFaceBottom);
        lrt.offsetMax = new Vector2(-SkinMetrics.ButtonFaceRight - 8, -SkinMetrics.ButtonFaceTop);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 20;
        label.resizeTextMaxSize = ButtonTextSize;
        return kiv;
    }

    /// <summary>A round skin button with an icon on its disc.</summary>
    public static T IconButton<T>(Transform parent, string name, ButtonStyle style, string iconPath, Vector2 position, float size)
        where T : KivButton, new()
    {
        var (kiv, rt) = SkinButton<T>(parent, name, style, position, new Vector2(size, size), round: true);
        var icon = Picture(rt, "Icon", iconPath, new Vector2(0, size * 0.02f), new Vector2(size * 0.5f, size * 0.5f));
        icon.raycastTarget = false;
        return kiv;
    }

    private static (T kiv, RectTransform rt) SkinButton<T>(Transform parent, string name, ButtonStyle style, Vector2 position, Vector2 size, bool round)
        where T : KivButton, new()
    {
        var rt = Centered(name, parent, position, size);
        return (DressAsButton<T>(rt, style, round), rt);
    }

    /// <summary>Makes a rectangle a skin button: the style's picture in its three looks, a button and the game's button behaviour.</summary>
    public static T DressAsButton<T>(RectTransform rt, ButtonStyle style, bool round) where T : KivButton, new()
    {
        var go = rt.gameObject;
        var image = go.AddComponent<Image>();
        image.sprite = Sprite(round ? SkinPaths.Round(style, ButtonLook.Normal) : SkinPaths.Button(style, ButtonLook.Normal));
        image.type = round ? Image.Type.Simple : Image.Type.Sliced;
        image.raycastTarget = true;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.SpriteSwap;
        button.spriteState = new SpriteState
        {
            pressedSprite = Sprite(round ? SkinPaths.Round(style, ButtonLook.Pressed) : SkinPaths.Button(style, ButtonLook.Pressed)),
            disabledSprite = Sprite(round ? SkinPaths.Round(style, ButtonLook.Disabled) : SkinPaths.Button(style, ButtonLook.Disabled)),
        };
        var kiv = go.AddComponent<T>();
        kiv.button = button;
        return kiv;
    }

    /// <summary>The round close cross in a panel's top corner; it closes <paramref name="modal"/>.</summary>
    public static HideModal CloseButton(RectTransform panel, ModalWindow modal)
    {
        var close = IconButton<HideModal>(panel, "Close", ButtonStyle.Danger, SkinPaths.IconClose, Vector2.Zero, 84);
        var rt = close.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = new Vector2(-22, -22);
        close.modalWindow = modal;
        return close;
    }

    /// <summary>The template root of a modal over the whole window: a veil and a panel of the given size.</summary>
    public static (T modal, RectTransform panel) PanelModal<T>(string name, ModalType type, Vector2 size, bool tapOut)
        where T : ModalWindow, new()
    {
        var root = Fill(name, null);
        var modal = root.gameObject.AddComponent<T>();
        modal.ModalType = type;
        modal.hideOnTapOut = tapOut;
        Transitions(root.gameObject);
        Veil(root);
        var panel = Panel(root, size);
        modal.rect = panel;
        return (modal, panel);
    }
}
