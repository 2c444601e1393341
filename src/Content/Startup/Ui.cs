using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Startup;

using Text = Zelnora.Engine.UI.Text;

/// <summary>Small builders for interface templates made in code.</summary>
internal static class Ui
{
    public static Image Image(Transform parent, string name, Sprite? sprite, Image.Type type = Engine.UI.Image.Type.Simple)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.type = type;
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
        label.fontSize = (int)size;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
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
}
