/*
 * Builds ready-wired trees of interface objects in code. Each Create method makes a parentless
 * root, hangs parts under it with Child, lays them out through Stretch, Place or direct offsets,
 * and dresses them through Picture and Label. The controls with behaviour then hand their
 * component references to those parts, which is why the parts are made before the references are
 * set. Nothing is kept between calls, so each call yields an independent tree that the caller owns
 * and has to parent.
 */
using System.Numerics;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;

namespace Zelnora.Engine.UI;

/// <summary>
/// Ready-made interface objects, wired the usual way (a button with its label, a slider with fill
/// and handle, a scroll view with viewport and content), for code that builds windows. Each is a
/// new root object at the reference sizes; parent it under a canvas with
/// <c>SetParent(canvasTransform, false)</c>. Pictures and the font come from <see cref="Resources"/>;
/// without them the parts are flat colours.
/// </summary>
public static class DefaultControls
{
    /// <summary>The pictures and font the controls are made with.</summary>
    public struct Resources
    {
        /// <summary>
        /// Used for raised parts: the button face, the toggle box and the slider fill.
        /// </summary>
        public Sprite? standard;
        public Sprite? background;
        public Sprite? inputField;
        public Sprite? knob;
        public Sprite? checkmark;
        public Sprite? mask;
        /// <summary>
        /// May be null. It is handed to each Text as it is, and the world's DefaultFont is meant
        /// for texts without a font of their own.
        /// </summary>
        public Font? font;
    }

    /// <summary>
    /// Width and height that Root writes into sizeDelta: 30 units high for the button, text, input
    /// field and panel, 20 (ThinSize) for the toggle and slider.
    /// </summary>
    private static readonly Vector2 ThickSize = new(160, 30);
    private static readonly Vector2 ThinSize = new(160, 20);
    private static readonly Color TextColor = new(0.196f, 0.196f, 0.196f, 1f);
    private static readonly Color PanelColor = new(1f, 1f, 1f, 0.392f);

    /// <summary>A root canvas covering the screen, scaled from the 1280×720 reference, taking pointer input.</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        // Made with a rectangle from the start, like the objects from Root and Child, whose casts
        // to RectTransform depend on it.
        var go = new GameObject(name, rect: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    public static GameObject CreatePanel(Resources res)
    {
        var go = Root("Panel", ThickSize);
        ((RectTransform)go.transform).Stretch();
        var img = go.AddComponent<Image>();
        Picture(img, res.background, Image.Type.Sliced);
        img.color = PanelColor;
        return go;
    }

    /// <summary>
    /// The label is a child stretched over the face, so a ray cast reaches it before the button.
    /// The press still arrives at the button because pointer events are looked up from the hit
    /// object through its parents.
    /// </summary>
    public static GameObject CreateButton(Resources res)
    {
        var go = Root("Button", ThickSize);
        var img = go.AddComponent<Image>();
        Picture(img, res.standard, Image.Type.Sliced);
        var button = go.AddComponent<Button>();
        button.targetGraphic = img;
        var label = Child("Text", go);
        Stretch(label);
        Label(label, "Button", res, TextAnchor.MiddleCenter);
        return go;
    }

    public static GameObject CreateText(Resources res)
    {
        var go = Root("Text", ThickSize);
        Label(go, "New Text", res, TextAnchor.UpperLeft);
        return go;
    }

    public static GameObject CreateImage(Resources res)
    {
        var go = Root("Image", new Vector2(100, 100));
        go.AddComponent<Image>();
        return go;
    }

    public static GameObject CreateRawImage(Resources res)
    {
        var go = Root("RawImage", new Vector2(100, 100));
        go.AddComponent<RawImage>();
        return go;
    }

    public static GameObject CreateToggle(Resources res)
    {
        var go = Root("Toggle", ThinSize);
        var toggle = go.AddComponent<Toggle>();
        var background = Child("Background", go);
        // Anchored to the top left corner. With a centred pivot, position (10, -10) and size 20×20
        // put the box flush in that corner, filling the height of a 20-unit row.
        Place(background, new Vector2(0, 1), new Vector2(0, 1), new Vector2(10, -10), new Vector2(20, 20));
        var bg = background.AddComponent<Image>();
        Picture(bg, res.standard, Image.Type.Sliced);
        var check = Child("Checkmark", background);
        Place(check, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20, 20));
        var mark = check.AddComponent<Image>();
        Picture(mark, res.checkmark, Image.Type.Simple);
        var label = Child("Label", go);
        // Stretched first, because the offsets below count from the anchors. The left inset of 23
        // clears the 20-unit box by 3, so at a width of 160 the text runs from 23 to 155.
        Stretch(label);
        ((RectTransform)label.transform).offsetMin = new Vector2(23, 1);
        ((RectTransform)label.transform).offsetMax = new Vector2(-5, -2);
        Label(label, "Toggle", res, TextAnchor.UpperLeft);
        toggle.isOn = true;
        toggle.targetGraphic = bg;
        toggle.graphic = mark;
        return go;
    }

    public static GameObject CreateSlider(Resources res)
    {
        var go = Root("Slider", ThinSize);
        var background = Child("Background", go);
        // Anchors at a quarter and three quarters of the height with no extra size give a track
        // half as high as the slider: 10 units of 20.
        Place(background, new Vector2(0, 0.25f), new Vector2(1, 0.75f), Vector2.Zero, Vector2.Zero);
        Picture(background.AddComponent<Image>(), res.background, Image.Type.Sliced);
        var fillArea = Child("Fill Area", go);
        // At a width of 160 this area is 140 wide and, with a centred pivot, shifted left by 5, so
        // it spans 5 to 145. The fill adds 10 to its own width, 5 at each end. If the slider
        // drives the anchors, the fill at value v therefore ends at 10 + 140v, the same place as
        // the handle's centre.
        Place(fillArea, new Vector2(0, 0.25f), new Vector2(1, 0.75f), new Vector2(-5, 0), new Vector2(-20, 0));
        var fill = Child("Fill", fillArea);
        ((RectTransform)fill.transform).sizeDelta = new Vector2(10, 0);
        Picture(fill.AddComponent<Image>(), res.standard, Image.Type.Sliced);
        // Narrower than the slider by one handle width (20), so the handle's centre runs from 10
        // to 150 and its edges stay within 0 to 160.
        var handleArea = Child("Handle Slide Area", go);
        Stretch(handleArea);
        ((RectTransform)handleArea.transform).sizeDelta = new Vector2(-20, 0);
        var handle = Child("Handle", handleArea);
        ((RectTransform)handle.transform).sizeDelta = new Vector2(20, 0);
        var knob = handle.AddComponent<Image>();
        Picture(knob, res.knob, Image.Type.Simple);
        var slider = go.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fill.transform;
        slider.handleRect = (RectTransform)handle.transform;
        slider.targetGraphic = knob;
        return go;
    }

    public static GameObject CreateInputField(Resources res)
    {
        var go = Root("InputField", ThickSize);
        var img = go.AddComponent<Image>();
        Picture(img, res.inputField, Image.Type.Sliced);
        var placeholder = Child("Placeholder", go);
        var text = Child("Text", go);
        // Hint and typed text get the same insets so that one replaces the other in place: in a
        // 160×30 field both have a 140×17 box.
        foreach (var part in new[] { placeholder, text })
        {
            Stretch(part);
            ((RectTransform)part.transform).offsetMin = new Vector2(10, 6);
            ((RectTransform)part.transform).offsetMax = new Vector2(-10, -7);
        }
        var hint = Label(placeholder, "Enter text...", res, TextAnchor.MiddleLeft);
        // Has to follow Label, which sets the full text colour. Half the alpha sets the hint apart
        // from typed text.
        hint.color = TextColor.WithAlpha(0.5f);
        var label = Label(text, "", res, TextAnchor.MiddleLeft);
        // Long input runs on along one line instead of wrapping.
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        var field = go.AddComponent<InputField>();
        field.targetGraphic = img;
        field.textComponent = label;
        field.placeholder = hint;
        return go;
    }

    /// <summary>A scroll view: a masked viewport over a content rectangle hanging from its top.</summary>
    public static GameObject CreateScrollView(Resources res)
    {
        var go = Root("Scroll View", new Vector2(200, 200));
        var img = go.AddComponent<Image>();
        Picture(img, res.background, Image.Type.Sliced);
        img.color = PanelColor;
        var viewport = Child("Viewport", go);
        Stretch(viewport);
        ((RectTransform)viewport.transform).pivot = new Vector2(0, 1);
        // Gives the mask its shape, while showMaskGraphic = false keeps the picture itself from
        // showing. The mask limits the pointer too: the ray caster skips the content when the
        // point lies outside the viewport.
        var viewImage = viewport.AddComponent<Image>();
        Picture(viewImage, res.mask, Image.Type.Sliced);
        viewport.AddComponent<Mask>().showMaskGraphic = false;
        var content = Child("Content", viewport);
        // Anchored along the viewport's top edge: always as wide as the viewport, and 300 high to
        // begin with. In a 200-unit view that leaves 100 units to scroll until the caller resizes
        // it.
        Place(content, new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 300));
        ((RectTransform)content.transform).pivot = new Vector2(0, 1);
        var scroll = go.AddComponent<ScrollRect>();
        scroll.viewport = (RectTransform)viewport.transform;
        scroll.content = (RectTransform)content.transform;
        return go;
    }

    private static GameObject Root(string name, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        ((RectTransform)go.transform).sizeDelta = size;
        return go;
    }

    /// <summary>
    /// Keeps local placement when parented (the false argument) and sets no size, so the caller
    /// lays the part out. The order of calls matters among siblings: a later child is drawn over an
    /// earlier one and is hit first.
    /// </summary>
    private static GameObject Child(string name, GameObject parent)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    private static void Stretch(GameObject go) => ((RectTransform)go.transform).Stretch();

    /// <summary>
    /// Sets the anchors first because position and size are relative to them. sizeDelta is added to
    /// the span between the anchors, so it is the full size where they coincide, and a margin where
    /// they are apart: -20 over a 160 span gives 140.
    /// </summary>
    private static void Place(GameObject go, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 sizeDelta)
    {
        var rt = (RectTransform)go.transform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.anchoredPosition = position;
        rt.sizeDelta = sizeDelta;
    }

    /// <summary>
    /// Falls back to Simple without a sprite, since slicing needs a sprite's borders. Colour is
    /// left alone, so callers may set it before or after.
    /// </summary>
    private static void Picture(Image img, Sprite? sprite, Image.Type type)
    {
        img.sprite = sprite;
        img.type = sprite != null ? type : Image.Type.Simple;
    }

    /// <summary>
    /// Returns the component so that callers can adjust it or hand it to a control, as the input
    /// field does.
    /// </summary>
    private static Text Label(GameObject go, string s, Resources res, TextAnchor alignment)
    {
        var t = go.AddComponent<Text>();
        t.font = res.font;
        t.text = s;
        t.alignment = alignment;
        t.color = TextColor;
        return t;
    }
}
