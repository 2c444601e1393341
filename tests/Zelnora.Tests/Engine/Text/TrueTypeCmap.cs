/*
 * Walks the big-endian tables of a font file to collect the characters it can draw. ReadCodepoints
 * finds the cmap table, picks its Unicode subtables and passes each to the reader for its format.
 * Both readers add to one shared set, so the result is the union of the subtables. Subtables in
 * other formats are skipped.
 */
using System.Buffers.Binary;

namespace Zelnora.Tests.Engine.Text;

/// <summary>
/// Just enough of a TrueType reader to list which codepoints a font maps to a glyph: the table
/// directory and the Unicode subtables of 'cmap' in formats 4 (BMP segments) and 12 (groups).
/// </summary>
internal static class TrueTypeCmap
{
    public static HashSet<int> ReadCodepoints(ReadOnlySpan<byte> font)
    {
        var numTables = U16(font, 4);
        var cmap = -1;
        for (var i = 0; i < numTables; i++)
        {
            // The directory starts at byte 12 with 16 bytes per table: tag, checksum, offset,
            // length. The offset is therefore at +8 and counts from the start of the file.
            var rec = 12 + 16 * i;
            if (font.Slice(rec, 4).SequenceEqual("cmap"u8)) cmap = (int)U32(font, rec + 8);
        }
        if (cmap < 0) throw new InvalidDataException("the font has no cmap table");

        var result = new HashSet<int>();
        var subtables = U16(font, cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var rec = cmap + 4 + 8 * i;
            var platform = U16(font, rec);
            var encoding = U16(font, rec + 2);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            // Subtable offsets count from the start of cmap, not of the file.
            var at = cmap + (int)U32(font, rec + 4);
            switch (U16(font, at))
            {
                case 4: ReadFormat4(font, at, result); break;
                case 12: ReadFormat12(font, at, result); break;
            }
        }
        return result;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> f, int at, HashSet<int> into)
    {
        // The field holds twice the segment count, which is the byte length of each parallel
        // array. The extra 2 after the end codes skips a padding word.
        var segX2 = U16(f, at + 6);
        var ends = at + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var rangeOffsets = deltas + segX2;
        for (var s = 0; s < segX2 / 2; s++)
        {
            int end = U16(f, ends + 2 * s), start = U16(f, starts + 2 * s);
            var delta = (short)U16(f, deltas + 2 * s);
            var ro = U16(f, rangeOffsets + 2 * s);
            // 0xFFFF is left out because the closing segment uses it as an end marker.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (ro == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from its own position in the array. With an offset
                    // of 4, the third character of a segment is read 4 + 2 · 2 = 8 bytes past that
                    // entry. Glyph 0 means missing, so the delta is not applied to it.
                    glyph = U16(f, rangeOffsets + 2 * s + ro + 2 * (c - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) into.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> f, int at, HashSet<int> into)
    {
        var groups = U32(f, at + 12);
        for (var g = 0; g < groups; g++)
        {
            var rec = at + 16 + 12 * g;
            uint start = U32(f, rec), end = U32(f, rec + 4), glyph = U32(f, rec + 8);
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) into.Add((int)c);
        }
    }

    private static ushort U16(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.Slice(at, 4));
}
