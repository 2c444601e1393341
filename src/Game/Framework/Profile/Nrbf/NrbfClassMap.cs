using System.Formats.Nrbf;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// How one of the game's classes travels as a class record: its full name, library and members,
/// all spelled out in code. Reading goes by those names only; nothing in a file can choose a type.
/// </summary>
internal abstract class NrbfClassMap : INrbfRecordSource
{
    public abstract NrbfClassLayout Layout { get; }

    public string TypeName => Layout.TypeName;

    /// <summary>The class written with this map; only instances of exactly this class are.</summary>
    public abstract Type ClrType { get; }

    public abstract void WriteRecord(NrbfWriter writer, int id, object value);

    /// <summary>Reads the root record of a file, already known to carry this map's class name.</summary>
    public abstract object ReadRoot(ClassRecord record, NrbfReader reader);
}
