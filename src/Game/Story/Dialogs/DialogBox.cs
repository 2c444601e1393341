using Zelnora.Engine;

namespace KivDialogSystem.Scripts;

/// <summary>A two-sided dialog frame kept for scenes laid out by hand; it has no behaviour of its own.</summary>
public sealed class DialogBox : Component
{
    public enum Side
    {
        Right = 0,
        Left = 1,
    }

    public GameObject? left;
    public GameObject? right;
}
