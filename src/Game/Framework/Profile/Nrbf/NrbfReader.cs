using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// Turns the records of one decoded file into member values, checking each against what the
/// class map expects; anything of another shape fails the read with a
/// <see cref="SerializationException"/>. Records met twice map to one object, so references that
/// were shared when written are shared again.
/// </summary>
internal sealed class NrbfReader
{
    private readonly Dictionary<SerializationRecordId, object> _objects = [];

    public NrbfReader(int maxListLength) => MaxListLength = maxListLength;

    /// <summary>The longest list a file may hold; a longer one is taken for damage, not data.</summary>
    public int MaxListLength { get; }

    public int Int32(object? raw, string member) => raw is int value ? value : throw Mismatch(member, "a 32-bit integer", raw);

    public uint UInt32(object? raw, string member) => raw is uint value ? value : throw Mismatch(member, "an unsigned 32-bit integer", raw);

    public long Int64(object? raw, string member) => raw is long value ? value : throw Mismatch(member, "a 64-bit integer", raw);

    public bool Boolean(object? raw, string member) => raw is bool value ? value : throw Mismatch(member, "a boolean", raw);

    public DateTime DateTime(object? raw, string member) => raw is DateTime value ? value : throw Mismatch(member, "a date", raw);

    public TimeSpan TimeSpan(object? raw, string member) => raw is TimeSpan value ? value : throw Mismatch(member, "a time span", raw);

    public string? String(object? raw, string member) => raw switch
    {
        null => null,
        string value => value,
        _ => throw Mismatch(member, "a string", raw),
    };

    /// <summary>The 32-bit value of an enumeration record of the expected enumeration.</summary>
    public int Enum(object? raw, NrbfClassLayout enumLayout, string member)
    {
        if (raw is not ClassRecord record || record.TypeName.FullName != enumLayout.TypeName)
            throw Mismatch(member, enumLayout.TypeName, raw);
        return Int32(record.HasMember("value__") ? record.GetRawValue("value__") : null, member);
    }

    /// <summary>The object of a class record of the map's class, or null for a null member.</summary>
    public T? Object<T>(object? raw, NrbfClassMap<T> map, string member) where T : class
    {
        if (raw is null)
            return null;
        if (raw is not ClassRecord record || record.TypeName.FullName != map.TypeName)
            throw Mismatch(member, map.TypeName, raw);
        if (TryGetShared(record.Id, member, out T? shared))
            return shared;

        var value = map.Create();
        // Remembered before the members are read, so a record that refers back to itself ends.
        Remember(record.Id, value);
        map.ReadMembers(value, record, this);
        return value;
    }

    public bool TryGetShared<TValue>(SerializationRecordId id, string member, out TValue? value) where TValue : class
    {
        if (!_objects.TryGetValue(id, out var known))
        {
            value = null;
            return false;
        }
        value = known as TValue ?? throw Fail($"'{member}' refers to a record already read as {known.GetType().Name}.");
        return true;
    }

    public void Remember(SerializationRecordId id, object value) => _objects[id] = value;

    public static SerializationException Fail(string message) => new(message);

    private static SerializationException Mismatch(string member, string expected, object? found) =>
        Fail($"'{member}' should be {expected} but is {Describe(found)}.");

    private static string Describe(object? found) => found switch
    {
        null => "missing or null",
        SerializationRecord record => "a record of " + record.TypeName.FullName,
        _ => "a " + found.GetType().Name,
    };
}
