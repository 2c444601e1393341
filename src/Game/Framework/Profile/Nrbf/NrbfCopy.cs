namespace KIVO.Profile.Nrbf;

/// <summary>
/// Copies a graph member by member, as the maps would write it, into a mirror graph that is kept
/// from one copy to the next: the mirror's own objects and lists are filled again, so a copy
/// allocates nothing once the mirror has the graph's shape. Objects and lists met twice are
/// copied once and shared in the mirror too, so the mirror writes exactly the same file.
/// Strings are immutable and shared as they are.
/// </summary>
internal sealed class NrbfCopy
{
    private readonly Dictionary<object, object> _mirrorOf = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _taken = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies <paramref name="source"/> into <paramref name="mirror"/> (made when null); the mirror is returned.</summary>
    public T Graph<T>(T source, T? mirror, NrbfClassMap<T> map) where T : class
    {
        _mirrorOf.Clear();
        _taken.Clear();
        try
        {
            return Object(source, mirror, map)!;
        }
        finally
        {
            // The live graph is not kept alive by the copier between copies.
            _mirrorOf.Clear();
            _taken.Clear();
        }
    }

    /// <summary>The mirror of a referenced object: the one made earlier in this copy, else <paramref name="old"/> filled again, else a new one.</summary>
    public TRef? Object<TRef>(TRef? source, TRef? old, NrbfClassMap<TRef> map) where TRef : class
    {
        if (source is null) return null;
        if (_mirrorOf.TryGetValue(source, out var made)) return (TRef)made;
        var mirror = Reusable(old) ?? map.Create();
        _mirrorOf.Add(source, mirror);
        map.CopyMembers(source, mirror, this);
        return mirror;
    }

    /// <summary>The mirror of a list, as <see cref="Object"/> does it for records.</summary>
    public List<TElem>? List<TElem>(List<TElem>? source, List<TElem>? old, NrbfListMap<TElem> map)
    {
        if (source is null) return null;
        if (_mirrorOf.TryGetValue(source, out var made)) return (List<TElem>)made;
        var mirror = Reusable(old) ?? new List<TElem>(source.Count);
        _mirrorOf.Add(source, mirror);
        map.CopyItems(source, mirror, this);
        return mirror;
    }

    // A mirror object from the last copy may stand for one source only in this one.
    private T? Reusable<T>(T? old) where T : class => old is not null && _taken.Add(old) ? old : null;
}
