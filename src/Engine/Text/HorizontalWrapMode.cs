namespace Zelnora.Engine.Text;

/// <summary>What a line longer than the box does: wrap onto the next line, or run past the edge.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}
