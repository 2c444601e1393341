using System.Runtime.CompilerServices;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// Copies a graph member by member, as the maps would write it, into a mirror graph that is kept
/// from one copy to the next: the mirror's own objects and lists are filled again, so a copy
/// allocates nothing once the mirror has the graph's shape. Objects and lists met twice are
/// copied once and shared in the mirror too, so the mirror writes exactly the same file.
/// Strings are immutable and shared as they are.
/// </summary>
/// <remarks>
/// The copy runs on the main thread at the end of a frame, so its few hot methods are compiled
/// fully optimised at their first call (the writer's warm-up at start makes that call): the code
/// compiled ahead of time cannot inline the list and array members it leans on, and made the step
/// about three times as long until the runtime got round to compiling it again.
/// </remarks>
internal sealed class NrbfCopy
{
    // Each source object with its mirror, and each mirror object taken in this copy (as itself):
    // the two never meet, as no mirror object is ever part of the graph copied.
    private readonly ReferenceTable _seen = new();

    /// <summary>Copies <paramref name="source"/> into <paramref name="mirror"/> (made when null); the mirror is returned.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T Graph<T>(T source, T? mirror, NrbfClassMap<T> map) where T : class
    {
        Made = 0;
        Copied = 0;
        _seen.Clear();
        StartFilling(mirror);
        try
        {
            var filled = Object(source, mirror, map)!;
            Remember(filled);
            return filled;
        }
        finally
        {
            // The live graph is not kept alive by the copier between copies.
            _seen.Clear();
            _sharedNow.Clear();
        }
    }

    /// <summary>The mirror of a referenced object: the one made earlier in this copy, else <paramref name="old"/> filled again, else a new one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TRef? Object<TRef>(TRef? source, TRef? old, NrbfClassMap<TRef> map) where TRef : class
    {
        if (source is null) return null;
        if (_seen.TryGetOrReserve(source, out var made, out var slot)) return (TRef)Shared(made!);
        var mirror = Reusable(old) ?? Make(map);
        _seen.SetValue(slot, mirror);
        Copied++;
        map.CopyMembers(source, mirror, this);
        return mirror;
    }

    /// <summary>The mirror of a list, as <see cref="Object"/> does it for records.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<TElem>? List<TElem>(List<TElem>? source, List<TElem>? old, NrbfListMap<TElem> map)
    {
        if (source is null) return null;
        if (_seen.TryGetOrReserve(source, out var made, out var slot)) return (List<TElem>)Shared(made!);
        var mirror = Reusable(old) ?? MakeList<TElem>(source.Count);
        _seen.SetValue(slot, mirror);
        Copied++;
        map.CopyItems(source, mirror, this);
        return mirror;
    }

    /// <summary>Forgets the mirrors filled so far: the next fill of any of them watches every object.</summary>
    public void Forget() => _sharedIn.Clear();

    /// <summary>Objects and lists the last copy had to make (the mirror lacked them).</summary>
    public int Made { get; private set; }

    /// <summary>Objects and lists the last copy filled, made or not.</summary>
    public int Copied { get; private set; }

    private TRef Make<TRef>(NrbfClassMap<TRef> map) where TRef : class
    {
        Made++;
        return map.Create();
    }

    private List<TElem> MakeList<TElem>(int capacity)
    {
        Made++;
        return new List<TElem>(capacity);
    }

    // A mirror object from the last fill may stand for one source only in this one. An object
    // held in one place only can be offered once only, as every place in a mirror is filled
    // again: just the ones the last fill shared need watching.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private T? Reusable<T>(T? old) where T : class
    {
        if (old is null) return null;
        if (_watchAll || Holds(_sharedBefore, old)) return _seen.Add(old) ? old : null;
        return old;
    }

    // ---- which mirror objects stand in more than one place --------------------------------------

    // For the few mirrors filled last, the objects their last fill put in more than one place
    // (null: too many to name). A mirror not among them has every object watched.
    private readonly List<(object Root, object[]? Shared)> _sharedIn = [];
    private readonly List<object> _sharedNow = [];
    private object[]? _sharedBefore;
    private bool _watchAll;
    private bool _manyShared;

    private const int MirrorsKnown = 4;
    private const int SharedNamed = 8;

    private void StartFilling(object? mirror)
    {
        _sharedNow.Clear();
        _manyShared = false;
        _sharedBefore = null;
        _watchAll = mirror is not null;
        if (mirror is null) return;
        for (var i = 0; i < _sharedIn.Count; i++)
        {
            if (!ReferenceEquals(_sharedIn[i].Root, mirror)) continue;
            _sharedBefore = _sharedIn[i].Shared;
            _watchAll = _sharedBefore is null;
            // Known again only once this fill is through: one that fails leaves it half filled.
            _sharedIn.RemoveAt(i);
            return;
        }
    }

    private object Shared(object mirror)
    {
        if (_manyShared || Holds(_sharedNow, mirror)) return mirror;
        if (_sharedNow.Count == SharedNamed) _manyShared = true;
        else _sharedNow.Add(mirror);
        return mirror;
    }

    private void Remember(object root)
    {
        if (_sharedIn.Count >= MirrorsKnown) _sharedIn.RemoveAt(0);
        _sharedIn.Add((root, _manyShared ? null : SharedArray()));
    }

    // The array of the objects shared now; the last one when it names the same, as it mostly does.
    private object[] SharedArray()
    {
        if (_sharedNow.Count == 0) return [];
        if (_sharedBefore is { } before && before.Length == _sharedNow.Count)
        {
            var same = true;
            for (var i = 0; i < before.Length && same; i++) same = ReferenceEquals(before[i], _sharedNow[i]);
            if (same) return before;
        }
        return [.. _sharedNow];
    }

    private static bool Holds(List<object> objects, object obj) => Holds(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(objects), obj);

    private static bool Holds(ReadOnlySpan<object> objects, object obj)
    {
        foreach (var held in objects)
            if (ReferenceEquals(held, obj)) return true;
        return false;
    }
}
