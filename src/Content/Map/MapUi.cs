/*
 * Creates interface objects in code, each already parented, anchored and sized. Rect is the base:
 * Picture, Label and Button call it and then add their own component, while Fill makes a rectangle
 * that stretches over its parent instead. Nothing is kept between calls, so the caller owns what
 * is returned.
 */
using System.Numerics;
using KIVO.Common;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Map;

using Text = Zelnora.Engine.UI.Text;

/// <summary>Small builders for the map's interface: rectangles, skin pictures, labels and skin buttons.</summary>
internal static class MapUi
{
    /// <summary>
    /// May return null, which Picture stores as it comes, just as when it is given no path.
    /// </summary>
    public static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>A rectangle of a size at an offset from its parent's centre (or from <paramref name="anchor"/>).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name, rect: true);
        // Passing false keeps the local values instead of preserving the world position, so the
        // layout set below is relative to the parent.
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        // With both anchors on one point, sizeDelta is the real size and doesn't change with the
        // parent's.
        rt.anchorMin = rt.anchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static RectTransform Fill(string name, Transform parent)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        go.rectTransform!.Stretch();
        return go.rectTransform!;
    }

    public static Image Picture(Transform parent, string name, string? spritePath, Vector2 position, Vector2 size,
        Image.Type type = Image.Type.Simple, bool catchesTouches = false)
    {
        var image = Rect(name, parent, position, size).gameObject.AddComponent<Image>();
        image.sprite = spritePath == null ? null : Sprite(spritePath);
        image.type = type;
        // Simple pictures keep their proportions inside the box; sliced ones, such as panels and
        // ribbons, must fill it whatever its shape.
        image.preserveAspect = type == Image.Type.Simple;
        // Off by default, so an icon laid over a button doesn't take the press meant for it.
        image.raycastTarget = catchesTouches;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, int size, Color color, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool shadow = false)
    {
        var rt = Rect(name, parent, position, box);
        var label = rt.gameObject.AddComponent<Text>();
        // Font and direction are both chosen from the text given now; a text set later on the
        // component doesn't pass through this choice. If the UiEn font can't be loaded, UiFa
        // stands in.
        label.font = Resources.Load<Font>(RtlText.ContainsRtl(text) ? Fonts.FontSet.UiFa : Fonts.FontSet.UiEn) ?? Resources.Load<Font>(Fonts.FontSet.UiFa);
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.rtl = RtlText.ContainsRtl(text);
        label.raycastTarget = false;
        label.resizeTextForBestFit = true;
        // Long text may shrink by up to 10 but not below 16: size 36 can go down to 26, size 20
        // only to 16.
        label.resizeTextMinSize = Math.Max(16, size - 10);
        label.resizeTextMaxSize = size;
        label.text = text;
        if (shadow)
        {
            var s = rt.gameObject.AddComponent<Shadow>();
            s.effectColor = new Color(0, 0, 0, 0.45f);
            s.effectDistance = new Vector2(2, -2);
        }
        return label;
    }

    /// <summary>A skin button (long, or round) whose press runs <typeparamref name="T"/>.</summary>
    public static T Button<T>(Transform parent, string name, ButtonStyle style, Vector2 position, Vector2 size, bool round, Vector2? anchor = null)
        where T : KivButton, new()
    {
        var rt = Rect(name, parent, position, size, anchor);
        return Zelnora.Content.Views.ViewKit.DressAsButton<T>(rt, style, round);
    }
}
