namespace KIVO.Profile.Nrbf;

/// <summary>One member of a class map: its name and declared type, and how its value is written, read back and copied.</summary>
internal sealed class NrbfMember<T>(
    string name,
    NrbfMemberType type,
    Action<T, NrbfWriter> write,
    Action<T, object?, NrbfReader> read,
    Action<T, T, NrbfCopy> copy)
{
    public string Name { get; } = name;

    public NrbfMemberType Type { get; } = type;

    public void Write(T obj, NrbfWriter writer) => write(obj, writer);

    public void Read(T obj, object? raw, NrbfReader reader) => read(obj, raw, reader);

    /// <summary>Sets the member of <paramref name="mirror"/> to what <paramref name="source"/> would write.</summary>
    public void Copy(T source, T mirror, NrbfCopy copier) => copy(source, mirror, copier);
}
