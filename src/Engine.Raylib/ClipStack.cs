using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>Nested clip rectangles (game pixels, y up); each one is cut down to the one around it.</summary>
internal sealed class ClipStack
{
    private readonly List<RectF> _stack = new(8);

    public int Depth => _stack.Count;

    /// <summary>The clip in force, or null when nothing clips.</summary>
    public RectF? Current => _stack.Count == 0 ? null : _stack[^1];

    public RectF Push(RectF clip)
    {
        var r = _stack.Count == 0 ? clip : _stack[^1].Intersect(clip);
        _stack.Add(r);
        return r;
    }

    /// <summary>False when there was nothing to pop (an unbalanced list).</summary>
    public bool Pop()
    {
        if (_stack.Count == 0) return false;
        _stack.RemoveAt(_stack.Count - 1);
        return true;
    }

    public void Clear() => _stack.Clear();

    /// <summary>
    /// The scissor box in target pixels (origin top-left, y down) for a clip in game pixels:
    /// grown to whole pixels so that a clip on fractional edges never cuts a visible row.
    /// </summary>
    public static (int X, int Y, int Width, int Height) ToScissor(RectF clip, GameArea area)
    {
        var x0 = (int)MathF.Floor(clip.XMin);
        var x1 = (int)MathF.Ceiling(clip.XMax);
        var yTop = (int)MathF.Floor(area.Height - clip.YMax);
        var yBottom = (int)MathF.Ceiling(area.Height - clip.YMin);
        return (area.X + x0, area.Y + yTop, Math.Max(0, x1 - x0), Math.Max(0, yBottom - yTop));
    }
}
