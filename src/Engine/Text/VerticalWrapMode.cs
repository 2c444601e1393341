namespace Zelnora.Engine.Text;

/// <summary>What lines below the box do: get dropped, or run past the bottom edge.</summary>
public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}
