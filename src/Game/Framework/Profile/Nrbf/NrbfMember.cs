namespace KIVO.Profile.Nrbf;

/// <summary>One member of a class map: its name and declared type, and how its value is written and read back.</summary>
internal sealed class NrbfMember<T>(
    string name,
    NrbfMemberType type,
    Action<T, NrbfWriter> write,
    Action<T, object?, NrbfReader> read,
    bool readWhenMissing)
{
    public string Name { get; } = name;

    public NrbfMemberType Type { get; } = type;

    /// <summary>
    /// Whether a file without this member still sets it (to the null reading). Values keep the
    /// constructor's zero; strings, lists and records the game relies on get an empty one.
    /// </summary>
    public bool ReadWhenMissing { get; } = readWhenMissing;

    public void Write(T obj, NrbfWriter writer) => write(obj, writer);

    public void Read(T obj, object? raw, NrbfReader reader) => read(obj, raw, reader);
}
