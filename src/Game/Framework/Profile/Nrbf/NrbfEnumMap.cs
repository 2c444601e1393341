using System.Runtime.CompilerServices;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// An enumeration as the file holds it: a record of the enumeration's class with its 32-bit value
/// in the member value__. Values outside the named ones are kept as they are.
/// </summary>
internal sealed class NrbfEnumMap<TEnum> where TEnum : struct, Enum
{
    public NrbfEnumMap(string typeName, string library)
    {
        if (Unsafe.SizeOf<TEnum>() != sizeof(int))
            throw new ArgumentException(typeof(TEnum).Name + " must be a 32-bit enumeration.");
        Layout = new NrbfClassLayout(typeName, library, ["value__"], [NrbfMemberType.Of(NrbfPrimitiveType.Int32)]);
    }

    public NrbfClassLayout Layout { get; }

    public string TypeName => Layout.TypeName;

    public NrbfMemberType MemberType => NrbfMemberType.Class(Layout.TypeName, Layout.Library!);

    public int ToInt32(TEnum value) => Unsafe.BitCast<TEnum, int>(value);

    public TEnum FromInt32(int value) => Unsafe.BitCast<int, TEnum>(value);
}
