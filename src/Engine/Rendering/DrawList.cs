namespace Zelnora.Engine.Rendering;

/// <summary>
/// The frame's draw commands, rebuilt every frame into the same buffers (no allocation in a
/// steady state) and sorted by key, submission order breaking ties.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];
    private int[] _order = new int[1024];
    private readonly OrderComparer _comparer;
    private int _count;

    public DrawList() => _comparer = new OrderComparer(this);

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

    public void Sort() => Array.Sort(_order, 0, _count, _comparer);

    /// <summary>A copy of the sorted commands, for tests and recording hosts.</summary>
    public DrawCommand[] ToArray()
    {
        var a = new DrawCommand[_count];
        for (var i = 0; i < _count; i++) a[i] = _items[_order[i]];
        return a;
    }

    private sealed class OrderComparer(DrawList owner) : IComparer<int>
    {
        public int Compare(int x, int y)
        {
            ref var a = ref owner._items[x];
            ref var b = ref owner._items[y];
            var c = a.SortKey.CompareTo(b.SortKey);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
