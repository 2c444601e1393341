using System.Buffers;

namespace Zelnora.Engine.Text;

/// <summary>
/// The right-to-left fix: turns Persian (or Arabic) text written in logical order into the
/// string a plain left-to-right glyph renderer draws correctly: letters replaced by their joined
/// presentation forms (U+FB50–FDFF, U+FE70–FEFF), lam-alef as one ligature, and the whole line
/// in visual order, with Latin words and numbers such as "1,200" or "10:30" still reading left to
/// right inside it and brackets mirrored. A line reads from the right whenever it holds a
/// right-to-left letter, even when it starts with a Latin word or ends with punctuation. Text without right-to-left letters comes back as the same instance.
/// Text that is already fixed (presentation forms and no plain Arabic letters) also comes back
/// untouched, so fixing twice cannot scramble a label.
/// </summary>
public static class RtlText
{
    /// <summary>Fixes every line (split at '\n') on its own and returns the visual text.</summary>
    public static string Fix(string logical, bool persianDigits = false)
    {
        ArgumentNullException.ThrowIfNull(logical);
        var text = logical.AsSpan();
        if (!NeedsFix(text, persianDigits)) return logical;

        var n = text.Length;
        var shaped = ArrayPool<char>.Shared.Rent(n);
        var output = ArrayPool<char>.Shared.Rent(n);
        var levels = ArrayPool<byte>.Shared.Rent(n);
        var scratch = ArrayPool<byte>.Shared.Rent(n);
        var types = ArrayPool<BidiClass>.Shared.Rent(n);
        try
        {
            var o = 0;
            var start = 0;
            while (true)
            {
                var nl = text[start..].IndexOf('\n');
                var end = nl < 0 ? n : start + nl;
                var line = text[start..end];
                var cr = line.Length > 0 && line[^1] == '\r';
                if (cr) line = line[..^1];
                o += FixParagraph(line, persianDigits, output.AsSpan(o), shaped, levels, scratch, types);
                if (cr) output[o++] = '\r';
                if (nl < 0) break;
                output[o++] = '\n';
                start = end + 1;
            }
            return new string(output, 0, o);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(shaped);
            ArrayPool<char>.Shared.Return(output);
            ArrayPool<byte>.Shared.Return(levels);
            ArrayPool<byte>.Shared.Return(scratch);
            ArrayPool<BidiClass>.Shared.Return(types);
        }
    }

    /// <summary>
    /// Wraps logical text into lines no wider than <paramref name="maxWidth"/> (as told by
    /// <paramref name="measure"/>, which is given shaped text) and returns each line fixed. The
    /// wrapping happens before reordering, so the first words of a Persian sentence are on the
    /// first line; a line keeps the direction of its paragraph even when it starts with a Latin word.
    /// </summary>
    public static IReadOnlyList<string> FixLines(string logical, Func<string, float> measure, float maxWidth, bool persianDigits = false)
    {
        ArgumentNullException.ThrowIfNull(logical);
        ArgumentNullException.ThrowIfNull(measure);
        var result = new List<string>();
        var fix = NeedsFix(logical, persianDigits);
        var spans = new List<LineSpan>();
        foreach (var paragraph in logical.Split('\n'))
        {
            var p = paragraph.AsSpan();
            if (p.Length > 0 && p[^1] == '\r') p = p[..^1];
            var shaped = new char[p.Length];
            var m = fix ? ArabicShaper.Shape(p, shaped, persianDigits) : Copy(p, shaped);
            var levels = new byte[m];
            var rtl = fix && BidiResolver.ParagraphIsRtl(shaped.AsSpan(0, m));
            if (fix) BidiResolver.ResolveLevels(shaped.AsSpan(0, m), rtl, levels, new BidiClass[m]);

            spans.Clear();
            var widths = new StringMeasure(shaped, measure);
            LineBreaker.Break(shaped.AsSpan(0, m), ref widths, maxWidth, spans);
            var visual = new char[m];
            var scratch = new byte[m];
            foreach (var s in spans)
            {
                var line = shaped.AsSpan(s.Start, s.End - s.Start);
                var len = fix
                    ? BidiResolver.ReorderLine(line, levels.AsSpan(s.Start, s.End - s.Start), rtl, visual, scratch)
                    : Copy(line, visual);
                result.Add(new string(visual, 0, len));
            }
        }
        return result;
    }

    /// <summary>A strong right-to-left character: Persian, Arabic or Hebrew letters (digits are not).</summary>
    public static bool IsRtl(char c) => BidiData.IsStrongRtl(c);

    public static bool ContainsRtl(string text) => text != null && ContainsRtl(text.AsSpan());

    public static bool ContainsRtl(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (c >= '\u0590' && BidiData.IsStrongRtl(c)) return true;
        return false;
    }

    /// <summary>ASCII and Arabic-Indic digits as Persian digits (۰–۹); everything else as it is.</summary>
    public static string ToPersianDigits(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var first = IndexOfConvertibleDigit(text);
        if (first < 0) return text;
        return string.Create(text.Length, (text, first), static (dest, state) =>
        {
            state.text.AsSpan().CopyTo(dest);
            for (var i = state.first; i < dest.Length; i++) dest[i] = PersianDigit(dest[i]);
        });
    }

    internal static char PersianDigit(char c) => c switch
    {
        >= '0' and <= '9' => (char)('\u06F0' + (c - '0')),
        >= '\u0660' and <= '\u0669' => (char)('\u06F0' + (c - '\u0660')),
        _ => c,
    };

    /// <summary>Whether shaping and reordering would change anything.</summary>
    internal static bool NeedsFix(ReadOnlySpan<char> text, bool persianDigits)
    {
        if (ContainsRtl(text)) return !LooksFixed(text);
        return persianDigits && IndexOfConvertibleDigit(text) >= 0;
    }

    /// <summary>
    /// Already in presentation forms with no letter left to shape. The plain ۀ is allowed: it is
    /// what the fix itself writes for the isolated form the font lacks.
    /// </summary>
    internal static bool LooksFixed(ReadOnlySpan<char> text)
    {
        var forms = false;
        foreach (var c in text)
        {
            if (c is >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC') forms = true;
            else if (c != '\u06C0' && ArabicForms.HasForms(c)) return false;
        }
        return forms;
    }

    /// <summary>The shaped logical text of one paragraph fixed into <paramref name="dest"/>.</summary>
    private static int FixParagraph(ReadOnlySpan<char> line, bool persianDigits, Span<char> dest, char[] shaped, byte[] levels, byte[] scratch, BidiClass[] types)
    {
        var m = ArabicShaper.Shape(line, shaped, persianDigits);
        var s = shaped.AsSpan(0, m);
        var rtl = BidiResolver.ParagraphIsRtl(s);
        BidiResolver.ResolveLevels(s, rtl, levels, types);
        return BidiResolver.ReorderLine(s, levels.AsSpan(0, m), rtl, dest, scratch);
    }

    private static int IndexOfConvertibleDigit(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
            if (text[i] is >= '0' and <= '9' or >= '\u0660' and <= '\u0669') return i;
        return -1;
    }

    private static int Copy(ReadOnlySpan<char> from, Span<char> to)
    {
        from.CopyTo(to);
        return from.Length;
    }

    private readonly struct StringMeasure(char[] text, Func<string, float> measure) : ILineMeasure
    {
        public float Width(int start, int end) => end <= start ? 0 : measure(new string(text, start, end - start));
    }
}
