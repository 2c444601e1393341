using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.View;

namespace Zelnora.Content.Root;

/// <summary>Templates the game root makes for itself: the full-screen input blocker.</summary>
public sealed class RootTemplates : IContentSet
{
    // Above every window, modal and dialog; below only the debug overlay.
    public const int BlockerSortingOrder = 30000;

    public void Install(ContentContext context)
    {
        context.Resources.Register(ZelGame.BlockerCanvasPath, BlockerCanvas);
        // The root registers the window manager first of all its services; while no content set
        // gives the windows' table, an empty one lets it start without windows. A set installed
        // after this one replaces it by registering the real table.
        if (!context.Resources.Exists(WindowDB.Path))
            context.Resources.Register(WindowDB.Path, static () => new WindowDB());
    }

    /// <summary>A clear full-screen layer that swallows every touch.</summary>
    public static GameObject BlockerCanvas()
    {
        var canvas = DefaultControls.CreateCanvas("blocker-canvas", BlockerSortingOrder);
        var go = new GameObject("Blocker", rect: true);
        go.transform.SetParent(canvas.transform, false);
        go.rectTransform!.Stretch();
        var image = go.AddComponent<Image>();
        image.color = new Color(0f, 0f, 0f, 0f);
        image.raycastTarget = true;
        return canvas.gameObject;
    }
}
