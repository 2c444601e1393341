using System.Numerics;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The 16:9 box the game draws into, in window pixels (origin top-left, y down), centred with
/// black bars on the two sides that are too long.
/// </summary>
public readonly record struct GameArea(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 16;
    public const int AspectHeight = 9;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest 16:9 box that fits the window, centred.</summary>
    public static GameArea Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return default;
        int w, h;
        // Compare in integers so an exact 16:9 window gets no bar at all.
        if ((long)windowWidth * AspectHeight >= (long)windowHeight * AspectWidth)
        {
            h = windowHeight;
            w = Math.Min(windowWidth, (int)Math.Round(windowHeight * (double)AspectWidth / AspectHeight));
        }
        else
        {
            w = windowWidth;
            h = Math.Min(windowHeight, (int)Math.Round(windowWidth * (double)AspectHeight / AspectWidth));
        }
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        return new GameArea((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A game point (origin bottom-left of the box, y up) in window pixels (y down).</summary>
    public Vector2 ToWindow(Vector2 game) => new(X + game.X, Y + Height - game.Y);

    /// <summary>A window point (the mouse) in game pixels; points on the bars fall outside 0..size.</summary>
    public Vector2 ToGame(Vector2 window) => new(window.X - X, Y + Height - window.Y);
}
