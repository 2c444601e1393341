namespace KIVO.Profile.Nrbf;

/// <summary>
/// The declared type of one member of a class record (one entry of its MemberTypeInfo): a primitive,
/// a string, an array of either, or a class named by its full name and the library it lives in.
/// </summary>
internal readonly record struct NrbfMemberType(
    NrbfBinaryType BinaryType,
    NrbfPrimitiveType Primitive = default,
    string? ClassName = null,
    string? Library = null)
{
    public static readonly NrbfMemberType String = new(NrbfBinaryType.String);

    public static readonly NrbfMemberType StringArray = new(NrbfBinaryType.StringArray);

    public static NrbfMemberType Of(NrbfPrimitiveType primitive) => new(NrbfBinaryType.Primitive, primitive);

    public static NrbfMemberType ArrayOf(NrbfPrimitiveType primitive) => new(NrbfBinaryType.PrimitiveArray, primitive);

    /// <summary>A class of the game's own libraries (or an array of one: name ending in "[]").</summary>
    public static NrbfMemberType Class(string className, string library) => new(NrbfBinaryType.Class, default, className, library);

    /// <summary>A class of the runtime's core library.</summary>
    public static NrbfMemberType SystemClass(string className) => new(NrbfBinaryType.SystemClass, default, className);
}
