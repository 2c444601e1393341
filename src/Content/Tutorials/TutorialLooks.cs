using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Content.Art;
using Zelnora.Content.Dialogs;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Tutorials;

/// <summary>
/// The tutorial layer and the full-screen picture. The layer dims everything under it; the
/// highlighted control is drawn just above it, the lines of the dialog layer above that, and a
/// clear shield above the control takes every touch, so a tap during a tutorial only moves the
/// tutorial on and never presses what is being explained.
/// </summary>
internal static class TutorialLooks
{
    /// <summary>Above windows and modals, under the dialog layer (the highlighted control takes the order above this).</summary>
    public const int LayerSortingOrder = DialogLooks.LayerSortingOrder - 100;

    /// <summary>Over the highlighted control, still under the lines.</summary>
    public const int ShieldSortingOrder = LayerSortingOrder + 2;

    public static readonly Vector2 PointerSize = new(120, 120);

    /// <summary>Dusk at about 60 %: the screen stays legible behind, the lit control clearly stands out.</summary>
    public static Color Dim => Palette.ToEngine(Palette.WithAlpha(Palette.Dusk, 150));

    public static GameObject Layer()
    {
        var canvas = DefaultControls.CreateCanvas(TutorialManager.TutorialCanvasPath, LayerSortingOrder);
        var root = canvas.transform;

        var dim = Stretched("Dim", root).AddComponent<Image>();
        dim.color = Dim;
        dim.raycastTarget = true;

        // For a control painted into the scene: the same dim, in bands round a soft round opening.
        var opening = canvas.gameObject.AddComponent<DimHole>();
        opening.dim = dim;
        opening.hole = Piece("Opening", root, Resources.Load<Sprite>(TutorialArt.HolePath), Color.white);
        opening.top = Piece("DimTop", root, null, Dim);
        opening.bottom = Piece("DimBottom", root, null, Dim);
        opening.left = Piece("DimLeft", root, null, Dim);
        opening.right = Piece("DimRight", root, null, Dim);

        // Drawn over the dim and under the lifted control; the service moves it onto each step's control.
        var spot = new GameObject("Spot", rect: true);
        spot.transform.SetParent(root, false);
        var plate = spot.AddComponent<Image>();
        plate.sprite = Resources.Load<Sprite>(TutorialArt.SpotPath);
        plate.type = Image.Type.Sliced;
        plate.raycastTarget = false;
        spot.AddComponent<Spotlight>();
        spot.SetActive(false);

        var hand = new GameObject("Pointer", rect: true);
        hand.transform.SetParent(root, false);
        var rt = hand.rectTransform!;
        rt.pivot = TutorialArt.Fingertip;
        rt.sizeDelta = PointerSize;
        var picture = hand.AddComponent<Image>();
        picture.sprite = Resources.Load<Sprite>(TutorialArt.PointerPath);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        hand.AddComponent<Pointer>();

        var shield = Stretched("TapShield", root);
        var own = shield.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = ShieldSortingOrder;
        var clear = shield.AddComponent<Image>();
        clear.color = new Color(0f, 0f, 0f, 0f);
        clear.raycastTarget = true;
        return canvas.gameObject;
    }

    /// <summary>A world sprite of the shade, stretched over the camera's view by the service.</summary>
    public static GameObject SpriteMask()
    {
        var go = new GameObject(TutorialManager.SpriteMaskPath);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(TutorialArt.ShadePath);
        renderer.color = new Color(1f, 1f, 1f, 0.6f);
        renderer.sortingOrder = 1000;
        return go;
    }

    private static RectTransform Piece(string name, Transform parent, Sprite? sprite, Color color)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = true;
        go.SetActive(false);
        return go.rectTransform!;
    }

    private static GameObject Stretched(string name, Transform parent)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        go.rectTransform!.Stretch();
        return go;
    }
}
