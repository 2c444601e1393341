/*
 * Writes a clip in one forward pass: every size is worked out from the sample count first, so the
 * stream need not seek, and it is left open for the caller.
 */
using System.Buffers.Binary;
using Zelnora.Engine;

namespace Zelnora.Content.Audio;

/// <summary>The plain RIFF/WAVE container: a 44-byte header and little-endian 16-bit samples.</summary>
internal static class WaveFile
{
    public static void Write(AudioClip clip, Stream stream)
    {
        var dataBytes = clip.Samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out the 8 bytes up to and including itself, so 44 - 8 = 36 plus the
        // data: 1000 samples give 2036 here and 2044 bytes in all.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], clip.frequency);
        // Bytes per second: 44100 Hz stereo gives 176400, with 4 bytes per frame in the next
        // field.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], clip.frequency * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);

        var chunk = new byte[8192];
        var at = 0;
        while (at < clip.Samples.Length)
        {
            // A chunk holds 4096 samples, so 5000 go out as 4096 and then 904; an empty clip
            // writes just the header.
            var count = Math.Min(chunk.Length / 2, clip.Samples.Length - at);
            for (var i = 0; i < count; i++) BinaryPrimitives.WriteInt16LittleEndian(chunk.AsSpan(i * 2), clip.Samples[at + i]);
            stream.Write(chunk, 0, count * 2);
            at += count;
        }
    }
}
