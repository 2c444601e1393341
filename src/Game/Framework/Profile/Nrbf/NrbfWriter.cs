using System.Text;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// Writes an object graph in the MS-NRBF binary object-graph format, laid out the way the .NET
/// runtime's own formatter lays it out, so that any conforming decoder (System.Formats.Nrbf among
/// them) reads it: the root first; strings and value records inline; every other object as a
/// member reference, its record following later at the top of the stream. Objects met twice get
/// one record and references to it, so shared records stay shared when read back.
/// </summary>
/// <remarks>
/// The writer knows the format, not the classes: <see cref="INrbfRecordSource"/>s (the class and
/// list maps) drive it record by record through the member-level operations below.
/// </remarks>
internal sealed class NrbfWriter
{
    // Unpaired surrogates (possible in typed names) become U+FFFD instead of failing the save.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly NrbfOutput _out = new(Utf8);
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraries = new(StringComparer.Ordinal);
    private readonly Dictionary<NrbfClassLayout, int> _metadata = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(int Id, object Value, INrbfRecordSource Source)> _pending = new();
    private int _lastId;

    // A profile is saved after every change of state: each thread keeps its writer, whose tables
    // keep their size from one graph to the next, so a save allocates next to nothing.
    [ThreadStatic] private static NrbfWriter? _idle;

    private NrbfWriter() { }

    /// <summary>Writes the whole graph under <paramref name="root"/>, from the header to the end record.</summary>
    public static void WriteGraph(Stream stream, object root, INrbfRecordSource rootSource)
    {
        // Taken away while in use, so a graph written from inside another (never done today) gets its own.
        var writer = _idle ?? new NrbfWriter();
        _idle = null;
        writer._out.Target(stream);
        try
        {
            var rootId = writer.Schedule(root, rootSource);
            writer.WriteHeader(rootId);
            while (writer._pending.TryDequeue(out var next))
                next.Source.WriteRecord(writer, next.Id, next.Value);
            writer._out.Write((byte)NrbfRecordType.MessageEnd);
            writer._out.Flush();
        }
        finally
        {
            writer.Forget();
            _idle = writer;
        }
    }

    // Lets go of the graph just written (and of its stream); the tables keep their room.
    private void Forget()
    {
        _out.Target(Stream.Null);
        _ids.Clear();
        _libraries.Clear();
        _metadata.Clear();
        _pending.Clear();
        _lastId = 0;
    }

    /// <summary>A fresh object id, for records that are not objects of their own (the item arrays of lists).</summary>
    public int NewId() => ++_lastId;

    // ---- member values -------------------------------------------------------------------------

    public void Int32(int value) => _out.Write(value);

    public void UInt32(uint value) => _out.Write(value);

    public void Int64(long value) => _out.Write(value);

    public void Boolean(bool value) => _out.Write(value);

    /// <summary>Ticks in the low 62 bits, the kind (unspecified, UTC, local) in the top two.</summary>
    public void DateTime(DateTime value) => _out.Write((ulong)value.Ticks | ((ulong)value.Kind << 62));

    public void TimeSpan(TimeSpan value) => _out.Write(value.Ticks);

    /// <summary>A string member or array element: null, a reference to the same string written before, or the string itself.</summary>
    public void String(string? value)
    {
        if (value is null)
        {
            Null();
            return;
        }
        if (_ids.TryGetValue(value, out var seen))
        {
            MemberReference(seen);
            return;
        }
        var id = NewId();
        _ids.Add(value, id);
        _out.Write((byte)NrbfRecordType.BinaryObjectString);
        _out.Write(id);
        _out.Write(value);
    }

    /// <summary>An object member or array element: null, or a reference to its record (written later when new).</summary>
    public void Reference(object? value, INrbfRecordSource source)
    {
        if (value is null)
            Null();
        else
            MemberReference(_ids.TryGetValue(value, out var seen) ? seen : Schedule(value, source));
    }

    /// <summary>An enumeration value: a record of the enumeration's class with the one member value__, inline.</summary>
    public void Enum(NrbfClassLayout enumLayout, int value)
    {
        BeginClass(NewId(), enumLayout);
        Int32(value);
    }

    public void MemberReference(int id)
    {
        _out.Write((byte)NrbfRecordType.MemberReference);
        _out.Write(id);
    }

    public void Null() => _out.Write((byte)NrbfRecordType.ObjectNull);

    // ---- records -------------------------------------------------------------------------------

    /// <summary>
    /// Starts a class record; its member values follow in layout order. The first record of a class
    /// carries the metadata, later ones point back to it.
    /// </summary>
    public void BeginClass(int id, NrbfClassLayout layout)
    {
        if (_metadata.TryGetValue(layout, out var metadataId))
        {
            _out.Write((byte)NrbfRecordType.ClassWithId);
            _out.Write(id);
            _out.Write(metadataId);
            return;
        }

        // Libraries must precede the records that name them.
        var libraryId = layout.Library is null ? 0 : Library(layout.Library);
        foreach (var type in layout.MemberTypes)
            if (type.BinaryType == NrbfBinaryType.Class)
                Library(type.Library!);

        _out.Write((byte)(layout.IsSystemClass ? NrbfRecordType.SystemClassWithMembersAndTypes : NrbfRecordType.ClassWithMembersAndTypes));
        _out.Write(id);
        _out.Write(layout.TypeName);
        _out.Write(layout.MemberNames.Count);
        foreach (var name in layout.MemberNames)
            _out.Write(name);
        WriteMemberTypeInfo(layout.MemberTypes);
        if (!layout.IsSystemClass)
            _out.Write(libraryId);
        _metadata.Add(layout, id);
    }

    /// <summary>Starts a one-dimensional array of class records; the elements follow.</summary>
    public void BeginClassArray(int id, int length, string elementClass, string library)
    {
        var libraryId = Library(library);
        _out.Write((byte)NrbfRecordType.BinaryArray);
        _out.Write(id);
        _out.Write((byte)0); // single-dimensional, zero-based
        _out.Write(1); // rank
        _out.Write(length);
        _out.Write((byte)NrbfBinaryType.Class);
        _out.Write(elementClass);
        _out.Write(libraryId);
    }

    /// <summary>Starts an array of strings; the elements follow as <see cref="String"/>s.</summary>
    public void BeginStringArray(int id, int length)
    {
        _out.Write((byte)NrbfRecordType.ArraySingleString);
        _out.Write(id);
        _out.Write(length);
    }

    public void Int32Array(int id, ReadOnlySpan<int> values)
    {
        _out.Write((byte)NrbfRecordType.ArraySinglePrimitive);
        _out.Write(id);
        _out.Write(values.Length);
        _out.Write((byte)NrbfPrimitiveType.Int32);
        foreach (var value in values)
            _out.Write(value);
    }

    // ---- plumbing ------------------------------------------------------------------------------

    private int Schedule(object value, INrbfRecordSource source)
    {
        var id = NewId();
        _ids.Add(value, id);
        _pending.Enqueue((id, value, source));
        return id;
    }

    private void WriteHeader(int rootId)
    {
        _out.Write((byte)NrbfRecordType.SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1); // header id, unused
        _out.Write(1); // major version
        _out.Write(0); // minor version
    }

    private int Library(string name)
    {
        if (_libraries.TryGetValue(name, out var id))
            return id;
        id = NewId();
        _libraries.Add(name, id);
        _out.Write((byte)NrbfRecordType.BinaryLibrary);
        _out.Write(id);
        _out.Write(name);
        return id;
    }

    // All the type bytes come first, then the extra information of those that need it.
    private void WriteMemberTypeInfo(IReadOnlyList<NrbfMemberType> types)
    {
        foreach (var type in types)
            _out.Write((byte)type.BinaryType);
        foreach (var type in types)
        {
            switch (type.BinaryType)
            {
                case NrbfBinaryType.Primitive:
                case NrbfBinaryType.PrimitiveArray:
                    _out.Write((byte)type.Primitive);
                    break;
                case NrbfBinaryType.SystemClass:
                    _out.Write(type.ClassName!);
                    break;
                case NrbfBinaryType.Class:
                    _out.Write(type.ClassName!);
                    _out.Write(_libraries[type.Library!]);
                    break;
            }
        }
    }
}
