using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// The interface toolkit's per-world state: the enabled canvases, the layout queue, running
/// colour fades, the shared white texture, and the frame systems that keep them moving.
/// Made on first use by any interface component, so a world without interface pays nothing.
/// </summary>
internal sealed class UIWorld
{
    private readonly World _world;
    private readonly List<Graphic> _fading = new();
    private readonly UIDrawer _drawer;

    private UIWorld(World world)
    {
        _world = world;
        Canvases = new CanvasRegistry();
        Layout = new LayoutQueue();
        Raycaster = new UIRaycaster(this);
        _drawer = new UIDrawer(this);
        // Root rectangles follow the screen before the pointer is ray cast and again before
        // layout, so a resize or a canvas made during the frame is placed right when drawn.
        world.AddSystem(FramePhase.EarlyUpdate, _ => Canvases.RefreshRoots(_world), -200);
        world.AddSystem(FramePhase.PreRender, _ => PreRender(), 100);
        world.AddSystem(FramePhase.Render, _ => Draw(), 0);
    }

    public static UIWorld Of(World world) => world.GetService(static w => new UIWorld(w));

    public static UIWorld Current => Of(World.Current);

    public CanvasRegistry Canvases { get; }
    public LayoutQueue Layout { get; }
    public UIRaycaster Raycaster { get; }

    /// <summary>The 1×1 white picture flat-coloured graphics are drawn with.</summary>
    public Texture2D White { get; } = Texture2D.CreateWhite();

    public World World => _world;

    /// <summary>The font of texts without one of their own.</summary>
    public Zelnora.Engine.Text.Font? DefaultFont { get; set; }

    /// <summary>Adds the interface to the world's draw list (the render phase does this every frame).</summary>
    public void Draw() => _drawer.Draw(_world);

    public void StartFade(Graphic g)
    {
        if (!g._cache.FadeListed)
        {
            g._cache.FadeListed = true;
            _fading.Add(g);
        }
    }

    /// <summary>Brings canvases and layout up to date now (what game code asks for before measuring).</summary>
    public void ForceUpdate()
    {
        Canvases.RefreshRoots(_world);
        Layout.Run();
    }

    private void PreRender()
    {
        Canvases.RefreshRoots(_world);
        Layout.Run();
        TickFades();
    }

    private void TickFades()
    {
        if (_fading.Count == 0) return;
        var scaled = _world.TimeState.DeltaTime;
        var unscaled = _world.TimeState.UnscaledDeltaTime;
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            var g = _fading[i];
            if (!g.TickFade(scaled, unscaled))
            {
                g._cache.FadeListed = false;
                _fading.RemoveAt(i);
            }
        }
    }
}
