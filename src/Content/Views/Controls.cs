/*
 * Builds four interactive controls out of plain objects, skin sprites and engine components, and
 * returns the component the caller works with. Each method first places a rectangle with ViewKit,
 * then adds the pictures, and adds the control last, once the parts it must point to exist. One
 * picture per control is its target graphic. Starting values are set here, and callers overwrite
 * them with real state.
 */
using System.Numerics;
using KIVO.Common;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Views;

using Text = Zelnora.Engine.UI.Text;

/// <summary>The skin's sliders, switches, choice buttons and text fields, built for the templates.</summary>
internal static class Controls
{
    /// <summary>A volume slider from 0 to 100 in whole steps.</summary>
    public static Slider Slider(Transform parent, string name, Vector2 position, Vector2 size)
    {
        // The root only holds the layout and the Slider component; track, fill and handle are
        // children, created in that order so that later ones draw over earlier ones.
        var rt = ViewKit.Centered(name, parent, position, size);
        var track = ViewKit.Fill("Track", rt).gameObject.AddComponent<Image>();
        track.sprite = ViewKit.Sprite(SkinPaths.BarTrack);
        track.type = Image.Type.Sliced;
        track.raycastTarget = true;
        var area = ViewKit.Fill("Fill Area", rt);
        // Keeps the fill 3 units inside the track on every side, so the track's rim stays visible
        // round it.
        area.offsetMin = new Vector2(3, 3);
        area.offsetMax = new Vector2(-3, -3);
        var fill = ViewKit.Fill("Fill", area).gameObject.AddComponent<Image>();
        fill.sprite = ViewKit.Sprite(SkinPaths.BarFill);
        fill.type = Image.Type.Sliced;
        fill.raycastTarget = false;
        var handleArea = ViewKit.Fill("Handle Slide Area", rt);
        // The handle's area stops 18 units short of each end. A 48-wide knob centred on that limit
        // reaches 24 - 18 = 6 units past the track.
        handleArea.offsetMin = new Vector2(18, 0);
        handleArea.offsetMax = new Vector2(-18, 0);
        var knob = ViewKit.Centered("Handle", handleArea, Vector2.Zero, new Vector2(48, 48)).gameObject.AddComponent<Image>();
        knob.sprite = ViewKit.Sprite(SkinPaths.SliderKnob);
        knob.raycastTarget = true;
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = knob.rectTransform;
        slider.targetGraphic = knob;
        // The range comes before the value, so that 100 is set against 0 to 100 and not against
        // whatever range the slider starts with.
        slider.minValue = 0;
        slider.maxValue = 100;
        slider.wholeNumbers = true;
        slider.value = 100;
        // Fills from the right in Persian.
        rt.gameObject.AddComponent<Zelnora.View.RtlFill>();
        return slider;
    }

    /// <summary>An on/off switch: a track that turns green with its knob at the right end when on.</summary>
    public static Toggle Switch(Transform parent, string name, Vector2 position)
    {
        var rt = ViewKit.Centered(name, parent, position, new Vector2(112, 56));
        var track = rt.gameObject.AddComponent<Image>();
        track.sprite = ViewKit.Sprite(SkinPaths.ToggleOff);
        track.raycastTarget = true;
        // The knob is half as wide as the 112-wide track, so a middle at -28 puts it over the left
        // half, from -56 to 0. This matches the off sprite and the off state set below.
        var knob = ViewKit.Picture(rt, "Knob", SkinPaths.ToggleKnob, new Vector2(-28, 0), new Vector2(56, 56));
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = track;
        toggle.isOn = false;
        // The look component holds the toggle, both parts and both sprites, so it has all it needs
        // to redraw the switch for either state.
        var look = rt.gameObject.AddComponent<ToggleSwitchLook>();
        look.toggle = toggle;
        look.track = track;
        look.knob = knob.rectTransform;
        look.onSprite = ViewKit.Sprite(SkinPaths.ToggleOn);
        look.offSprite = ViewKit.Sprite(SkinPaths.ToggleOff);
        return toggle;
    }

    /// <summary>One choice of a row of choices: a plain button face that turns turquoise when chosen (the owner keeps one chosen).</summary>
    public static Toggle Choice(Transform parent, string name, string caption, Vector2 position, Vector2 size)
    {
        var rt = ViewKit.Centered(name, parent, position, size);
        var face = rt.gameObject.AddComponent<Image>();
        face.sprite = ViewKit.Sprite(SkinPaths.ButtonPlain);
        face.type = Image.Type.Sliced;
        face.raycastTarget = true;
        // Covers the whole face and is created before the label, so the caption stays on top of
        // it. It ignores touches, leaving them to the face below.
        var chosen = ViewKit.Fill("Chosen", rt).gameObject.AddComponent<Image>();
        chosen.sprite = ViewKit.Sprite(SkinPaths.ButtonSecondary);
        chosen.type = Image.Type.Sliced;
        chosen.raycastTarget = false;
        var label = ViewKit.PlainLabel(rt, "Label", 26, ViewKit.Ink, Vector2.Zero, size);
        // Ties the label to the face's corners and then pulls each side in by the skin's margin,
        // so the caption centres on the visible face and follows the button's size. Offsets count
        // from the anchors, hence the anchors first.
        var lrt = label.rectTransform;
        lrt.anchorMin = Vector2.Zero;
        lrt.anchorMax = Vector2.One;
        lrt.sizeDelta = Vector2.Zero;
        lrt.offsetMin = new Vector2(SkinMetrics.ButtonFaceLeft, SkinMetrics.ButtonFaceBottom);
        lrt.offsetMax = new Vector2(-SkinMetrics.ButtonFaceRight, -SkinMetrics.ButtonFaceTop);
        label.text = caption;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face;
        // The toggle shows this picture only while it is on, which is what turns the button
        // turquoise.
        toggle.graphic = chosen;
        toggle.isOn = false;
        return toggle;
    }

    /// <summary>A sunken one-line text field, cream writing on the deep track, with a hint shown while it is empty.</summary>
    public static InputField Field(Transform parent, string name, string placeholderKey, Vector2 position, Vector2 size)
    {
        var rt = ViewKit.Centered(name, parent, position, size);
        var back = rt.gameObject.AddComponent<Image>();
        back.sprite = ViewKit.Sprite(SkinPaths.BarTrack);
        back.type = Image.Type.Sliced;
        back.raycastTarget = true;
        // The hint is made from a text key, while the typed text below starts without one and is
        // filled by the input field.
        var hint = Inset(ViewKit.Label(rt, "Placeholder", placeholderKey, 24, ViewKit.Cream.WithAlpha(0.6f), Vector2.Zero, size, TextAnchor.MiddleLeft));
        var typed = Inset(ViewKit.PlainLabel(rt, "Text", 26, ViewKit.Cream, Vector2.Zero, size, TextAnchor.MiddleCenter));
        // Long input runs on in one line instead of wrapping inside the field.
        typed.horizontalOverflow = HorizontalWrapMode.Overflow;
        var field = rt.gameObject.AddComponent<InputField>();
        field.targetGraphic = back;
        field.textComponent = typed;
        field.placeholder = hint;
        field.caretColor = ViewKit.Cream;
        field.caretWidth = 2;
        return field;
    }

    /// <summary>
    /// Stretches a text over its parent with a margin of 18 at the sides and 4 at top and bottom,
    /// replacing the size it was created with: a 300 by 60 field leaves 264 by 52 for the text.
    /// Returns the same text so the call can wrap its creation.
    /// </summary>
    private static Text Inset(Text text)
    {
        var t = text.rectTransform;
        t.anchorMin = Vector2.Zero;
        t.anchorMax = Vector2.One;
        t.sizeDelta = Vector2.Zero;
        t.offsetMin = new Vector2(18, 4);
        t.offsetMax = new Vector2(-18, -4);
        return text;
    }
}
