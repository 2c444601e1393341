/*
 * Handles just the element array; the base class writes the list record around it and checks size
 * before calling ReadItems.
 */
using System.Formats.Nrbf;

namespace KIVO.Profile.Nrbf;

/// <summary>A list of 32-bit integers, its elements in a primitive array record.</summary>
internal sealed class NrbfInt32ListMap() : NrbfListMap<int>("System.Int32", CoreLibrary, NrbfMemberType.ArrayOf(NrbfPrimitiveType.Int32))
{
    protected override void WriteItems(NrbfWriter writer, int id, ReadOnlySpan<int> items) => writer.Int32Array(id, items);

    protected override void ReadItems(ArrayRecord items, int size, List<int> into, NrbfReader reader, string member)
    {
        if (items is not SZArrayRecord<int> ints)
            throw NrbfReader.Fail($"'{member}' should hold 32-bit integers.");
        var values = ints.GetArray();
        // Stops at size, not values.Length: with size 2 and four stored integers, the last two are
        // spare capacity.
        for (var i = 0; i < size; i++)
            into.Add(values[i]);
    }
}
