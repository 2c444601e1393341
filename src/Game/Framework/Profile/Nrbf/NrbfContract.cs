using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// The classes a file may hold at its root, and the two directions between them and MS-NRBF bytes.
/// Reading uses the runtime's safe NRBF decoder and then this contract's maps; no type is ever
/// looked up from a name found in a file.
/// </summary>
internal sealed class NrbfContract
{
    /// <summary>Files larger than this are taken for damage: a saved game is a few tens of kilobytes.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    /// <summary>The longest list a file may hold (the profile's longest, the level list, has a few hundred).</summary>
    public const int MaxListLength = 100_000;

    private static readonly PayloadOptions DecoderOptions = new();

    private readonly Dictionary<Type, NrbfClassMap> _byType = [];
    private readonly Dictionary<string, NrbfClassMap> _byName = new(StringComparer.Ordinal);

    public NrbfContract(params NrbfClassMap[] roots)
    {
        foreach (var map in roots)
        {
            _byType.Add(map.ClrType, map);
            _byName.Add(map.TypeName, map);
        }
    }

    public bool CanWrite(Type type) => _byType.ContainsKey(type);

    /// <summary>Writes the graph under <paramref name="root"/>; a root of a class without a map is a <see cref="SerializationException"/>.</summary>
    public void Write(Stream stream, object root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!_byType.TryGetValue(root.GetType(), out var map))
            throw new SerializationException($"No file layout is known for {root.GetType().FullName}.");
        NrbfWriter.WriteGraph(stream, root, map);
    }

    /// <summary>
    /// Reads the graph of one file: its root object, or null when the root is a well-formed record
    /// of a class this contract does not hold. Damaged or hostile bytes, and records of the wrong
    /// shape, are a <see cref="SerializationException"/> with a readable message.
    /// </summary>
    public object? Read(Stream stream)
    {
        MemoryStream? copy = null;
        try
        {
            var payload = Bounded(stream, ref copy);
            var root = NrbfDecoder.Decode(payload, DecoderOptions, leaveOpen: true);
            if (root is not ClassRecord record)
                throw new SerializationException("The file holds no object at its root.");
            if (!_byName.TryGetValue(record.TypeName.FullName, out var map))
                return null;
            return map.ReadRoot(record, new NrbfReader(MaxListLength));
        }
        // The decoder reports bad bytes through several kinds of error; callers see one.
        catch (Exception e) when (e is IOException or NotSupportedException or InvalidOperationException
                                      or KeyNotFoundException or ArgumentException or FormatException or OverflowException)
        {
            throw new SerializationException(e.Message, e);
        }
        finally
        {
            copy?.Dispose();
        }
    }

    // The decoder is only handed a seekable stream of bounded length, which also lets it check
    // that claimed array lengths are backed by bytes before it reads them.
    private static Stream Bounded(Stream stream, ref MemoryStream? copy)
    {
        if (stream.CanSeek)
        {
            var remaining = stream.Length - stream.Position;
            if (remaining > MaxFileBytes)
                throw new SerializationException($"The file is {remaining} bytes long, more than a saved game can be.");
            return stream;
        }

        copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (copy.Length + read > MaxFileBytes)
                throw new SerializationException("The file is longer than a saved game can be.");
            copy.Write(buffer, 0, read);
        }
        copy.Position = 0;
        return copy;
    }
}
