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

    /// <summary>
    /// The picture in the file, or null when the file is not one of ours or is cut short. Its
    /// pixels are read straight into a block outside the managed heap, which goes once they are
    /// on the graphics side.
    /// </summary>
    public static Texture2D? Read(string file, string name)
    {
        using var stream = Open(file, out var w, out var h);
        return stream == null ? null : Texture2D.Load(w, h, rows => Fill(stream, rows), name);
    }

    /// <summary>The pixels of the file when it holds a picture of exactly this size, else null.</summary>
    public static byte[]? ReadPixels(string file, int width, int height)
    {
        using var stream = Open(file, out var w, out var h);
        if (stream == null || w != width || h != height) return null;
        var pixels = new byte[w * h * 4];
        return Fill(stream, pixels) ? pixels : null;
    }

    /// <summary>The size of the picture in the file without reading its pixels; null when the file is not one of ours.</summary>
    public static (int Width, int Height)? Size(string file)
    {
        try
        {
            using var stream = Open(file, out var w, out var h);
            return stream == null ? null : (w, h);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Fill(FileStream stream, Span<byte> rows) =>
        stream.ReadAtLeast(rows, rows.Length, throwOnEndOfStream: false) == rows.Length;

    /// <summary>The file, positioned at its rows, when its header and length are those of a picture; else null.</summary>
    private static FileStream? Open(string file, out int w, out int h)
    {
        var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
        Span<byte> header = stackalloc byte[HeaderSize];
        w = h = 0;
        if (stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) == HeaderSize)
        {
            w = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            h = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic && w is > 0 and <= MaxSide && h is > 0 and <= MaxSide
                && stream.Length == HeaderSize + (long)w * h * 4)
                return stream;
        }
        stream.Dispose();
        return null;
    }
}
