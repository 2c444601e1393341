using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Startup;

/// <summary>
/// The black veil of scene changes: a canvas above every other one whose first child is a
/// full-screen black image. It takes the pointer while it shows, so a half-faded screen cannot
/// be tapped.
/// </summary>
public sealed class FadingCanvas : IContentSet
{
    /// <summary>Above any window, modal or tutorial layer.</summary>
    public const int SortingOrder = 30000;

    public void Install(ContentContext context) =>
        context.Resources.Register(ZelSceneManager.FadingCanvasPath, Build);

    private static GameObject Build()
    {
        var canvas = DefaultControls.CreateCanvas("FadingCanvas", SortingOrder);
        var veil = new GameObject("FadingImage", rect: true);
        veil.transform.SetParent(canvas.transform, false);
        veil.rectTransform!.Stretch();
        var image = veil.AddComponent<Image>();
        image.color = new Color(0f, 0f, 0f, 0f);
        image.raycastTarget = true;
        return canvas.gameObject;
    }
}
