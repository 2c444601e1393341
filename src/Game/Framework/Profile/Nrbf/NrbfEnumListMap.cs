/*
 * Converts each element through the enumeration's map, while the base class handles the list
 * record, its size limits and shared lists.
 */
using System.Formats.Nrbf;

namespace KIVO.Profile.Nrbf;

/// <summary>A list of enumeration values, each an inline record in an array of the enumeration's class.</summary>
internal sealed class NrbfEnumListMap<TEnum>(NrbfEnumMap<TEnum> map)
    : NrbfListMap<TEnum>(map.TypeName, map.Layout.Library!, NrbfMemberType.Class(map.TypeName + "[]", map.Layout.Library!))
    where TEnum : struct, Enum
{
    protected override void WriteItems(NrbfWriter writer, int id, ReadOnlySpan<TEnum> items)
    {
        writer.BeginClassArray(id, items.Length, map.TypeName, map.Layout.Library!);
        // The array header has already announced items.Length elements, so exactly that many
        // records must follow.
        foreach (var item in items)
            writer.Enum(map.Layout, map.ToInt32(item));
    }

    protected override void ReadItems(ArrayRecord items, int size, List<TEnum> into, NrbfReader reader, string member)
    {
        if (items is not SZArrayRecord<SerializationRecord> records)
            throw NrbfReader.Fail($"'{member}' should hold {map.TypeName} values.");
        // Allowing nulls keeps a null slot from failing the read; with size 3 and one null among
        // them, the list gets two values.
        var values = records.GetArray(allowNulls: true);
        for (var i = 0; i < size; i++)
            if (values[i] is { } value)
                into.Add(map.FromInt32(reader.Enum(value, map.Layout, member)));
    }
}
