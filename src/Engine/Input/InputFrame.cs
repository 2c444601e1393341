using System.Numerics;

namespace Zelnora.Engine;

/// <summary>One pointer as the host saw it this frame (mouse = finger 0).</summary>
public struct PointerSample
{
    public int Id;
    /// <summary>Screen pixels, origin at the bottom-left of the game area, y up.</summary>
    public Vector2 Position;
    public bool Pressed;
}

/// <summary>What the host hands the engine at the start of each frame.</summary>
public sealed class InputFrame
{
    public readonly List<PointerSample> Pointers = new(4);
    public readonly HashSet<KeyCode> KeysHeld = new();
    /// <summary>Text typed this frame (already composed characters).</summary>
    public readonly System.Text.StringBuilder Typed = new();
    public Vector2 Scroll;

    public void ClearEvents()
    {
        Typed.Clear();
        Scroll = Vector2.Zero;
    }
}
