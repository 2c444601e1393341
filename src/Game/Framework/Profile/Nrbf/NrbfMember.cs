namespace KIVO.Profile.Nrbf;

/// <summary>One member of a class map: its name and declared type, and how its value is written and read back.</summary>
internal sealed class NrbfMember<T>(
    string name,
    NrbfMemberType type,
    Action<T, NrbfWriter> write,
    Action<T, object?, NrbfReader> read)
{
    public string Name { get; } = name;

    public NrbfMemberType Type { get; } = type;

    public void Write(T obj, NrbfWriter writer) => write(obj, writer);

    public void Read(T obj, object? raw, NrbfReader reader) => read(obj, raw, reader);
}
