/*
 * NrbfWriter casts these values to the byte that opens each record, so changing a number breaks
 * the file format.
 */
namespace KIVO.Profile.Nrbf;

/// <summary>The record kinds of MS-NRBF (RecordTypeEnumeration) that our files use.</summary>
internal enum NrbfRecordType : byte
{
    SerializedStreamHeader = 0,
    /// <summary>
    /// Carries no member names or types, only the id of the class's earlier record that does.
    /// </summary>
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    BinaryObjectString = 6,
    BinaryArray = 7,
    MemberReference = 9,
    ObjectNull = 10,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ObjectNullMultiple256 = 13,
    ObjectNullMultiple = 14,
    ArraySinglePrimitive = 15,
    ArraySingleObject = 16,
    ArraySingleString = 17,
}
