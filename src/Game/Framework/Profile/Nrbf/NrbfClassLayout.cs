namespace KIVO.Profile.Nrbf;

/// <summary>
/// The metadata of a class record: the class's full name, the library it lives in (none for the
/// runtime's core library, which gets system class records), and its members in order.
/// </summary>
internal sealed class NrbfClassLayout
{
    public NrbfClassLayout(string typeName, string? library, IReadOnlyList<string> memberNames, IReadOnlyList<NrbfMemberType> memberTypes)
    {
        if (memberNames.Count != memberTypes.Count)
            throw new ArgumentException("Every member needs exactly one type.", nameof(memberTypes));
        TypeName = typeName;
        Library = library;
        MemberNames = memberNames;
        MemberTypes = memberTypes;
    }

    public string TypeName { get; }

    public string? Library { get; }

    public IReadOnlyList<string> MemberNames { get; }

    public IReadOnlyList<NrbfMemberType> MemberTypes { get; }

    public bool IsSystemClass => Library is null;
}
