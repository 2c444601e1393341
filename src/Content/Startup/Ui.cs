/*
 * Builds interface objects in code: each builder creates a GameObject with a rect, parents it,
 * adds its components and returns the main one for the caller to adjust. FullScreen is built on
 * Image, and Button puts its caption on with Label. Pictures and labels are taken out of pointer
 * hits, while a button's own image is left as a target, so a caption does not block the button
 * beneath it.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Content.Skin;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Startup;

using Text = Zelnora.Engine.UI.Text;

/// <summary>Small builders for interface templates made in code.</summary>
internal static class Ui
{
    public static Image Image(Transform parent, string name, Sprite? sprite, Image.Type type = Engine.UI.Image.Type.Simple)
    {
        var go = new GameObject(name, rect: true);
        // False keeps the local placement instead of preserving the world position, so the object
        // takes on its parent's position and scale.
        go.transform.SetParent(parent, false);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.type = type;
        // Keeps a decorative picture from catching taps meant for controls behind it; a caller
        // that wants taps must turn this back on.
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A centred label at an offset from its parent's centre; logical Persian is fixed for display when <paramref name="rtl"/>.</summary>
    public static Text Label(Transform parent, string name, string text, Font? font, float size, Color color, Vector2 position, Vector2 box, bool rtl = false, bool shadow = false)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchoredPosition = position;
        rt.sizeDelta = box;
        var label = go.AddComponent<Text>();
        label.font = font;
        // The cast drops the fraction, so 26.9 becomes 26.
        label.fontSize = (int)size;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        // Nothing is reordered here: the text is passed on as given and this flag tells the
        // component to treat it as right-to-left.
        label.rtl = rtl;
        label.raycastTarget = false;
        label.text = text;
        if (shadow)
        {
            var s = go.AddComponent<Shadow>();
            s.effectColor = new Color(0, 0, 0, 0.45f);
            s.effectDistance = new Vector2(2, -3);
        }
        return label;
    }

    /// <summary>An image stretched over its whole parent.</summary>
    public static Image FullScreen(Transform parent, string name, Sprite? sprite)
    {
        var image = Image(parent, name, sprite);
        image.rectTransform.Stretch();
        return image;
    }

    /// <summary>A skin button with its pressed and disabled looks and a centred label on its face.</summary>
    public static Button Button(Transform parent, string name, ButtonStyle style, string label, Font? font, bool rtl, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        // Added directly rather than through Image, which would switch off raycastTarget and leave
        // the button without a surface to tap.
        var image = go.AddComponent<Image>();
        image.sprite = Resources.Load<Sprite>(SkinPaths.Button(style, ButtonLook.Normal));
        // Slicing keeps the sprite's borders at their own size, so one skin fits buttons of
        // different sizes.
        image.type = Engine.UI.Image.Type.Sliced;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.SpriteSwap;
        button.spriteState = new SpriteState
        {
            pressedSprite = Resources.Load<Sprite>(SkinPaths.Button(style, ButtonLook.Pressed)),
            disabledSprite = Resources.Load<Sprite>(SkinPaths.Button(style, ButtonLook.Disabled)),
        };
        // The label sits on the face, above the lip and shadow painted under it.
        var text = Label(go.transform, "Label", label, font, 26, SkinLabels.ToEngine(SkinLabels.For(style, ButtonLook.Normal)),
            Vector2.Zero, Vector2.Zero, rtl);
        // Label centres a zero-sized box, so the rect is redone here. Anchors at opposite corners
        // make the offsets insets from the button's edges, which is why the right and top values
        // are negative. The caption's width becomes the button's width less both face insets and
        // 16 for padding, and it follows later resizing.
        var trt = text.rectTransform;
        trt.anchorMin = Vector2.Zero;
        trt.anchorMax = Vector2.One;
        trt.offsetMin = new Vector2(SkinMetrics.ButtonFaceLeft + 8, SkinMetrics.ButtonFaceBottom);
        trt.offsetMax = new Vector2(-SkinMetrics.ButtonFaceRight - 8, -SkinMetrics.ButtonFaceTop);
        return button;
    }
}
