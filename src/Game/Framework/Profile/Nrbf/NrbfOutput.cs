using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace KIVO.Profile.Nrbf;

/// <summary>
/// The little-endian primitives of the format, gathered in a buffer of its own and passed to the
/// stream a few kilobytes at a time: a profile is a few thousand small values, and a stream call
/// for each one cost more than the values themselves. Byte for byte what a <see cref="BinaryWriter"/> writes.
/// </summary>
internal sealed class NrbfOutput(Encoding encoding)
{
    private readonly byte[] _buffer = new byte[8 * 1024];
    private int _used;
    private Stream _stream = Stream.Null;

    /// <summary>Where the following values go; what is still buffered must have been flushed.</summary>
    public void Target(Stream stream)
    {
        _stream = stream;
        _used = 0;
    }

    public void Write(byte value) => Room(1)[0] = value;

    public void Write(bool value) => Room(1)[0] = value ? (byte)1 : (byte)0;

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Room(4), value);

    public void Write(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Room(4), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Room(8), value);

    public void Write(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Room(8), value);

    /// <summary>A string as its byte count (seven bits a byte) and its bytes.</summary>
    public void Write(string value)
    {
        var count = encoding.GetByteCount(value);
        for (var left = (uint)count; ; left >>= 7)
        {
            if (left < 0x80)
            {
                Write((byte)left);
                break;
            }
            Write((byte)(left | 0x80));
        }
        if (count <= _buffer.Length)
        {
            encoding.GetBytes(value, Room(count));
            return;
        }
        Flush();
        var rented = ArrayPool<byte>.Shared.Rent(count);
        try
        {
            encoding.GetBytes(value, rented);
            _stream.Write(rented, 0, count);
        }
        finally { ArrayPool<byte>.Shared.Return(rented); }
    }

    public void Flush()
    {
        if (_used > 0) _stream.Write(_buffer, 0, _used);
        _used = 0;
        _stream.Flush();
    }

    // The next bytes of the buffer, counted as written; the buffer is emptied first when they do not fit.
    private Span<byte> Room(int size)
    {
        if (_used + size > _buffer.Length)
        {
            _stream.Write(_buffer, 0, _used);
            _used = 0;
        }
        var room = _buffer.AsSpan(_used, size);
        _used += size;
        return room;
    }
}
