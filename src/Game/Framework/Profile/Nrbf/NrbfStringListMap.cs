/*
 * Stores a list of strings in one string array record, each element written inline, or as a
 * back-reference when the same string instance was written before.
 */
using System.Formats.Nrbf;

namespace KIVO.Profile.Nrbf;

/// <summary>A list of strings, its elements in a string array record.</summary>
internal sealed class NrbfStringListMap() : NrbfListMap<string>("System.String", CoreLibrary, NrbfMemberType.StringArray)
{
    protected override void WriteItems(NrbfWriter writer, int id, ReadOnlySpan<string> items)
    {
        writer.BeginStringArray(id, items.Length);
        foreach (var item in items)
            writer.String(item);
    }

    protected override void ReadItems(ArrayRecord items, int size, List<string> into, NrbfReader reader, string member)
    {
        if (items is not SZArrayRecord<string> strings)
            throw NrbfReader.Fail($"'{member}' should hold strings.");
        var values = strings.GetArray(allowNulls: true);
        // Only the first size elements are taken, and nulls among them are dropped, so the list
        // can end up shorter than size.
        for (var i = 0; i < size; i++)
            if (values[i] is { } value)
                into.Add(value);
    }
}
