using System.Buffers.Binary;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Storage;

namespace Zelnora.Content.Baking;

/// <summary>
/// The art cache's file format: a 12-byte header ("ZRAW", width, height, little-endian) and the
/// picture's straight RGBA rows, exactly as the engine holds them. Reading one is a file read,
/// no inflating and no colour conversion, so a scene's pictures come up in a fraction of the time
/// a PNG takes. A file whose header or length does not match is not a picture.
/// </summary>
public static class RawPicture
{
    private const uint Magic = 0x5741525A; // "ZRAW"
    private const int HeaderSize = 12;
    private const int MaxSide = 16384;

    public static void Write(string file, Texture2D texture)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], texture.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], texture.Height);
        AtomicFile.WriteAllBytes(file, header, texture.Pixels);
    }

    /// <summary>The picture in the file, or null when the file is not one of ours or is cut short.</summary>
    public static Texture2D? Read(string file, string name)
    {
        var read = ReadRows(file);
        return read == null ? null : new Texture2D(read.Value.Width, read.Value.Height, read.Value.Pixels, name);
    }

    /// <summary>The pixels of the file when it holds a picture of exactly this size, else null.</summary>
    public static byte[]? ReadPixels(string file, int width, int height) =>
        ReadRows(file) is { } read && read.Width == width && read.Height == height ? read.Pixels : null;

    private static (int Width, int Height, byte[] Pixels)? ReadRows(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
        Span<byte> header = stackalloc byte[HeaderSize];
        if (stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) != HeaderSize) return null;
        var w = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        var h = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || w is <= 0 or > MaxSide || h is <= 0 or > MaxSide) return null;
        if (stream.Length != HeaderSize + (long)w * h * 4) return null;
        var pixels = new byte[w * h * 4];
        if (stream.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) != pixels.Length) return null;
        return (w, h, pixels);
    }
}
