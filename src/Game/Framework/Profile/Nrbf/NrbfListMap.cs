using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// A <c>List&lt;T&gt;</c> as the runtime's formatter writes it: a system class record of the
/// constructed list type with the members <c>_items</c> (an array record), <c>_size</c> and
/// <c>_version</c>. The array is written exactly as long as the list.
/// </summary>
internal abstract class NrbfListMap<TElem> : INrbfRecordSource
{
    /// <summary>The core library as type names of the runtime's formatter spell it.</summary>
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private const string ListTypeName = "System.Collections.Generic.List`1";

    private readonly string _elementTypeName;

    protected NrbfListMap(string elementTypeName, string elementLibrary, NrbfMemberType itemsType)
    {
        _elementTypeName = elementTypeName;
        var listTypeName = ListTypeName + "[[" + elementTypeName + ", " + elementLibrary + "]]";
        Layout = new NrbfClassLayout(listTypeName, null, ["_items", "_size", "_version"],
            [itemsType, NrbfMemberType.Of(NrbfPrimitiveType.Int32), NrbfMemberType.Of(NrbfPrimitiveType.Int32)]);
    }

    public NrbfClassLayout Layout { get; }

    public NrbfMemberType MemberType => NrbfMemberType.SystemClass(Layout.TypeName);

    public void WriteRecord(NrbfWriter writer, int id, object value)
    {
        var list = (List<TElem>)value;
        writer.BeginClass(id, Layout);
        var itemsId = writer.NewId();
        writer.MemberReference(itemsId);
        writer.Int32(list.Count);
        writer.Int32(0); // _version only guards enumerations in memory
        // The list record is complete and at the top of the stream, so its array can follow at once.
        WriteItems(writer, itemsId, CollectionsMarshal.AsSpan(list));
    }

    /// <summary>The list of a list record, null for a null member; nulls inside the list are dropped.</summary>
    public List<TElem>? Read(object? raw, NrbfReader reader, string member)
    {
        if (raw is null)
            return null;
        if (raw is not ClassRecord record || !IsThisList(record.TypeName))
            throw NrbfReader.Fail($"'{member}' should be a list of {_elementTypeName}.");
        if (reader.TryGetShared(record.Id, member, out List<TElem>? shared))
            return shared!;

        var size = reader.Int32(record.HasMember("_size") ? record.GetRawValue("_size") : null, member + "._size");
        if (size < 0 || size > reader.MaxListLength)
            throw NrbfReader.Fail($"'{member}' claims {size} elements.");
        var list = new List<TElem>(size);
        reader.Remember(record.Id, list);
        if (size == 0)
            return list;

        var items = record.HasMember("_items") ? record.GetRawValue("_items") : null;
        if (items is not ArrayRecord array || array.Rank != 1)
            throw NrbfReader.Fail($"'{member}' has no element array.");
        // Checked before the decoder is asked for the elements: a few bytes can claim a huge array.
        var length = array.Lengths[0];
        if (length > reader.MaxListLength || size > length)
            throw NrbfReader.Fail($"'{member}' has {size} of {length} elements.");
        ReadItems(array, size, list, reader, member);
        return list;
    }

    protected abstract void WriteItems(NrbfWriter writer, int id, ReadOnlySpan<TElem> items);

    /// <summary>Fills <paramref name="mirror"/> with what <paramref name="source"/> would write: its elements as they are, unless they are records.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public virtual void CopyItems(List<TElem> source, List<TElem> mirror, NrbfCopy copier)
    {
        mirror.Clear();
        mirror.AddRange(source);
    }

    protected abstract void ReadItems(ArrayRecord items, int size, List<TElem> into, NrbfReader reader, string member);

    private bool IsThisList(TypeName typeName)
    {
        if (!typeName.IsConstructedGenericType || typeName.GetGenericTypeDefinition().FullName != ListTypeName)
            return false;
        var arguments = typeName.GetGenericArguments();
        return arguments.Length == 1 && arguments[0].FullName == _elementTypeName;
    }
}
