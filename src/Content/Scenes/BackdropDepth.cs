namespace Zelnora.Content.Scenes;

/// <summary>The three painted depths of a city backdrop, back to front.</summary>
public enum BackdropDepth
{
    /// <summary>Sky, walls and distant things; opaque everywhere.</summary>
    Far,
    /// <summary>Furniture and clutter; transparent where the far layer shows through.</summary>
    Middle,
    /// <summary>A few foreground pieces along the frame, drawn over the items.</summary>
    Near,
}
