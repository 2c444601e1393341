using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// The map of one class, built as a table of members in file order, each with its getter and
/// setter. A record of the class must carry every member of the map: a member lost to damage
/// (a flipped bit in its name, say) would otherwise read as its default, and the next save would
/// write that default over the player's progress. Members the map does not know are skipped.
/// </summary>
internal sealed class NrbfClassMap<T> : NrbfClassMap where T : class
{
    private readonly string _typeName;
    private readonly string _library;
    private readonly Func<T> _create;
    private readonly List<NrbfMember<T>> _members = [];
    private NrbfClassLayout? _layout;

    public NrbfClassMap(string typeName, string library, Func<T> create)
    {
        _typeName = typeName;
        _library = library;
        _create = create;
    }

    public override NrbfClassLayout Layout =>
        _layout ??= new NrbfClassLayout(_typeName, _library, _members.ConvertAll(m => m.Name), _members.ConvertAll(m => m.Type));

    public override Type ClrType => typeof(T);

    public string Library => _library;

    public T Create() => _create();

    public override void WriteRecord(NrbfWriter writer, int id, object value)
    {
        var obj = (T)value;
        writer.BeginClass(id, Layout);
        foreach (var member in _members)
            member.Write(obj, writer);
    }

    /// <summary>Copies every member the map writes from <paramref name="source"/> into <paramref name="mirror"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyMembers(T source, T mirror, NrbfCopy copier)
    {
        foreach (var member in _members)
            member.Copy(source, mirror, copier);
    }

    public void ReadMembers(T obj, ClassRecord record, NrbfReader reader)
    {
        foreach (var member in _members)
        {
            if (!record.HasMember(member.Name))
                throw NrbfReader.Fail($"A record of {_typeName} has no member '{member.Name}'.");
            member.Read(obj, record.GetRawValue(member.Name), reader);
        }
    }

    public override object ReadRoot(ClassRecord record, NrbfReader reader) => reader.Object(record, this, TypeName)!;

    // ---- the table -----------------------------------------------------------------------------

    /// <summary>Adds members declared elsewhere, typically those of a base class shared by several maps.</summary>
    public NrbfClassMap<T> With(Func<NrbfClassMap<T>, NrbfClassMap<T>> members) => members(this);

    public NrbfClassMap<T> Int32(string name, Func<T, int> get, Action<T, int> set) =>
        Add(name, NrbfMemberType.Of(NrbfPrimitiveType.Int32), (o, w) => w.Int32(get(o)), (o, raw, r) => set(o, r.Int32(raw, name)), (s, m, _) => set(m, get(s)));

    public NrbfClassMap<T> UInt32(string name, Func<T, uint> get, Action<T, uint> set) =>
        Add(name, NrbfMemberType.Of(NrbfPrimitiveType.UInt32), (o, w) => w.UInt32(get(o)), (o, raw, r) => set(o, r.UInt32(raw, name)), (s, m, _) => set(m, get(s)));

    public NrbfClassMap<T> Int64(string name, Func<T, long> get, Action<T, long> set) =>
        Add(name, NrbfMemberType.Of(NrbfPrimitiveType.Int64), (o, w) => w.Int64(get(o)), (o, raw, r) => set(o, r.Int64(raw, name)), (s, m, _) => set(m, get(s)));

    public NrbfClassMap<T> Boolean(string name, Func<T, bool> get, Action<T, bool> set) =>
        Add(name, NrbfMemberType.Of(NrbfPrimitiveType.Boolean), (o, w) => w.Boolean(get(o)), (o, raw, r) => set(o, r.Boolean(raw, name)), (s, m, _) => set(m, get(s)));

    public NrbfClassMap<T> DateTime(string name, Func<T, DateTime> get, Action<T, DateTime> set) =>
        Add(name, NrbfMemberType.Of(NrbfPrimitiveType.DateTime), (o, w) => w.DateTime(get(o)), (o, raw, r) => set(o, r.DateTime(raw, name)), (s, m, _) => set(m, get(s)));

    public NrbfClassMap<T> TimeSpan(string name, Func<T, TimeSpan> get, Action<T, TimeSpan> set) =>
        Add(name, NrbfMemberType.Of(NrbfPrimitiveType.TimeSpan), (o, w) => w.TimeSpan(get(o)), (o, raw, r) => set(o, r.TimeSpan(raw, name)), (s, m, _) => set(m, get(s)));

    /// <summary>A string the game never holds as null: a null one reads as empty.</summary>
    public NrbfClassMap<T> String(string name, Func<T, string?> get, Action<T, string> set) =>
        Add(name, NrbfMemberType.String, (o, w) => w.String(get(o)), (o, raw, r) => set(o, r.String(raw, name) ?? ""), (s, m, _) => set(m, get(s)!));

    public NrbfClassMap<T> Enum<TEnum>(string name, NrbfEnumMap<TEnum> map, Func<T, TEnum> get, Action<T, TEnum> set) where TEnum : struct, System.Enum =>
        Add(name, map.MemberType, (o, w) => w.Enum(map.Layout, map.ToInt32(get(o))), (o, raw, r) => set(o, map.FromInt32(r.Enum(raw, map.Layout, name))), (s, m, _) => set(m, get(s)));

    /// <summary>A record the game never holds as null: a null one reads as a new one.</summary>
    public NrbfClassMap<T> Object<TRef>(string name, NrbfClassMap<TRef> map, Func<T, TRef?> get, Action<T, TRef> set) where TRef : class =>
        Add(name, NrbfMemberType.Class(map.TypeName, map.Library), (o, w) => w.Reference(get(o), map),
            (o, raw, r) => set(o, r.Object(raw, map, name) ?? map.Create()), (s, m, c) => set(m, c.Object(get(s), get(m), map)!));

    public NrbfClassMap<T> NullableObject<TRef>(string name, NrbfClassMap<TRef> map, Func<T, TRef?> get, Action<T, TRef?> set) where TRef : class =>
        Add(name, NrbfMemberType.Class(map.TypeName, map.Library), (o, w) => w.Reference(get(o), map), (o, raw, r) => set(o, r.Object(raw, map, name)), (s, m, c) => set(m, c.Object(get(s), get(m), map)));

    /// <summary>A list the game never holds as null: a null one reads as empty.</summary>
    public NrbfClassMap<T> List<TElem>(string name, NrbfListMap<TElem> map, Func<T, List<TElem>?> get, Action<T, List<TElem>> set) =>
        Add(name, map.MemberType, (o, w) => w.Reference(get(o), map), (o, raw, r) => set(o, map.Read(raw, r, name) ?? []), (s, m, c) => set(m, c.List(get(s), get(m), map)!));

    public NrbfClassMap<T> NullableList<TElem>(string name, NrbfListMap<TElem> map, Func<T, List<TElem>?> get, Action<T, List<TElem>?> set) =>
        Add(name, map.MemberType, (o, w) => w.Reference(get(o), map), (o, raw, r) => set(o, map.Read(raw, r, name)), (s, m, c) => set(m, c.List(get(s), get(m), map)));

    private NrbfClassMap<T> Add(string name, NrbfMemberType type, Action<T, NrbfWriter> write, Action<T, object?, NrbfReader> read, Action<T, T, NrbfCopy> copy)
    {
        if (_layout is not null)
            throw new InvalidOperationException($"The members of {_typeName} must all be declared before it is first used.");
        if (_members.Exists(m => m.Name == name))
            throw new ArgumentException($"{_typeName} already has a member '{name}'.", nameof(name));
        _members.Add(new NrbfMember<T>(name, type, write, read, copy));
        return this;
    }
}
