using System.Numerics;
using System.Runtime.CompilerServices;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// Objects by reference, each with a value: an open-addressed table a copy fills and empties
/// again, one probe a look-up, no allocation once it has grown to the graph's size.
/// </summary>
internal sealed class ReferenceTable
{
    private object?[] _keys;
    private object?[] _values;
    private int _count;

    public ReferenceTable(int capacity = 1024)
    {
        _keys = new object?[(int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, capacity))];
        _values = new object?[_keys.Length];
    }

    public int Count => _count;

    /// <summary>
    /// True with the value kept for <paramref name="key"/>; else the key is added without a value
    /// and false is returned: <see cref="SetValue"/> with <paramref name="slot"/> gives it one.
    /// Room is kept for one more key, so an <see cref="Add"/> in between does not move the slot.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryGetOrReserve(object key, out object? value, out int slot)
    {
        if ((_count + 2) * 2 > _keys.Length) Grow();
        slot = Probe(key);
        if (_keys[slot] is not null)
        {
            value = _values[slot];
            return true;
        }
        _keys[slot] = key;
        _count++;
        value = null;
        return false;
    }

    public void SetValue(int slot, object value) => _values[slot] = value;

    /// <summary>Adds <paramref name="key"/> as its own value; false when it is there already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Add(object key)
    {
        if ((_count + 1) * 2 > _keys.Length) Grow();
        var slot = Probe(key);
        if (_keys[slot] is not null) return false;
        _keys[slot] = key;
        _values[slot] = key;
        _count++;
        return true;
    }

    /// <summary>Forgets every key, so nothing is kept alive by the table.</summary>
    public void Clear()
    {
        if (_count == 0) return;
        Array.Clear(_keys);
        Array.Clear(_values);
        _count = 0;
    }

    // The key's slot, or the empty one where it would go.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Probe(object key)
    {
        var mask = _keys.Length - 1;
        var slot = RuntimeHelpers.GetHashCode(key) & mask;
        while (_keys[slot] is { } there && !ReferenceEquals(there, key))
            slot = (slot + 1) & mask;
        return slot;
    }

    private void Grow()
    {
        var keys = _keys;
        var values = _values;
        _keys = new object?[keys.Length * 2];
        _values = new object?[keys.Length * 2];
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i] is not { } key) continue;
            var slot = Probe(key);
            _keys[slot] = key;
            _values[slot] = values[i];
        }
    }
}
