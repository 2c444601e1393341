using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using Zelnora.Engine.Storage;

namespace KIVO.Profile.Nrbf;

/// <summary>A list of records, each element a reference to a record of its own.</summary>
internal sealed class NrbfObjectListMap<TElem>(NrbfClassMap<TElem> map)
    : NrbfListMap<TElem>(map.TypeName, map.Library, NrbfMemberType.Class(map.TypeName + "[]", map.Library))
    where TElem : class
{
    private const int PrefetchAhead = 4;

    protected override void WriteItems(NrbfWriter writer, int id, ReadOnlySpan<TElem> items)
    {
        writer.BeginClassArray(id, items.Length, map.TypeName, map.Library);
        foreach (var item in items)
            writer.Reference(item, map);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void CopyItems(List<TElem> source, List<TElem> mirror, NrbfCopy copier)
    {
        for (var i = 0; i < source.Count; i++)
        {
            // The records of a list lie apart and are cold when a save comes: the next few are
            // asked for while this one is copied.
            if (i + PrefetchAhead < source.Count)
            {
                CacheHint.Prefetch(source[i + PrefetchAhead]);
                if (i + PrefetchAhead < mirror.Count) CacheHint.Prefetch(mirror[i + PrefetchAhead]);
            }
            var old = i < mirror.Count ? mirror[i] : null;
            var item = copier.Object(source[i], old, map)!;
            if (i < mirror.Count) mirror[i] = item;
            else mirror.Add(item);
        }
        if (mirror.Count > source.Count) mirror.RemoveRange(source.Count, mirror.Count - source.Count);
    }

    protected override void ReadItems(ArrayRecord items, int size, List<TElem> into, NrbfReader reader, string member)
    {
        if (items is not SZArrayRecord<SerializationRecord> records)
            throw NrbfReader.Fail($"'{member}' should hold {map.TypeName} records.");
        var values = records.GetArray(allowNulls: true);
        for (var i = 0; i < size; i++)
            if (reader.Object(values[i], map, member) is { } value)
                into.Add(value);
    }
}
