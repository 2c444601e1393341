namespace Zelnora.Engine.Rendering;

/// <summary>
/// The frame's draw commands, rebuilt every frame into the same buffers (no allocation in a
/// steady state) and sorted by key, submission order breaking ties.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];
    private int[] _order = new int[1024];
    private readonly Comparison<int> _compare;
    private int _count;

    public DrawList() => _compare = Compare;

    public int Count => _count;

    /// <summary>The i-th command in drawing order (valid after <see cref="Sort"/>).</summary>
    public ref readonly DrawCommand this[int i] => ref _items[_order[i]];

    public void Clear() => _count = 0;

    public void Add(in DrawCommand cmd)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            Array.Resize(ref _order, _order.Length * 2);
        }
        _items[_count] = cmd;
        _items[_count].Sequence = _count;
        _order[_count] = _count;
        _count++;
    }

    // Span sorting with a cached delegate: Array.Sort with a comparer object makes a fresh
    // delegate on every call, which would be the only allocation of a still frame.
    public void Sort() => _order.AsSpan(0, _count).Sort(_compare);

    /// <summary>A copy of the sorted commands, for tests and recording hosts.</summary>
    public DrawCommand[] ToArray()
    {
        var a = new DrawCommand[_count];
        for (var i = 0; i < _count; i++) a[i] = _items[_order[i]];
        return a;
    }

    private int Compare(int x, int y)
    {
        ref var a = ref _items[x];
        ref var b = ref _items[y];
        var c = a.SortKey.CompareTo(b.SortKey);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
