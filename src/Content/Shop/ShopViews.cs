using System.Numerics;
using KIVO.Common;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Shop;

/// <summary>Builders shared by the shop's scenes and modals: a picture that is a button, and a caption on a pill.</summary>
internal static class ShopViews
{
    /// <summary>A picture that presses <typeparamref name="T"/> when touched.</summary>
    public static T PictureButton<T>(Transform parent, string name, string spritePath, Vector2 position, Vector2 size) where T : KivButton, new()
    {
        var image = ViewKit.Picture(parent, name, spritePath, position, size, catchesTouches: true);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var kiv = image.gameObject.AddComponent<T>();
        kiv.button = button;
        return kiv;
    }

    /// <summary>A caption in cream on the skin's dark pill, readable on any ground.</summary>
    public static Engine.UI.Text Caption(Transform parent, string name, string key, Vector2 position, Vector2 size, int fontSize = 26)
    {
        var pill = ViewKit.Centered(name, parent, position, size);
        var image = pill.gameObject.AddComponent<Image>();
        image.sprite = ViewKit.Sprite(SkinPaths.Pill);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        var text = ViewKit.Label(pill, "Text", key, fontSize, ViewKit.Cream, new Vector2(0, 1), size - new Vector2(24, 8), shadow: true);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 18;
        text.resizeTextMaxSize = fontSize;
        return text;
    }
}
