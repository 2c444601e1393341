namespace Zelnora.Engine;

/// <summary>The game's drawing area in pixels (the letterboxed 16:9 box inside the window).</summary>
public static class Screen
{
    public static int width => World.Current.ScreenWidth;
    public static int height => World.Current.ScreenHeight;
    public static float dpi => 96f;
    public static bool fullScreen { get => World.Current.Host?.Fullscreen ?? false; set { if (World.Current.Host != null) World.Current.Host.Fullscreen = value; } }
    /// <summary>Screen sleep timeout; a desktop window ignores it but the game sets it.</summary>
    public static int sleepTimeout { get; set; }
}
