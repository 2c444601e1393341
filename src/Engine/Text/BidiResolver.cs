namespace Zelnora.Engine.Text;

/// <summary>
/// The bidirectional algorithm for one paragraph without explicit embeddings: the weak-type rules
/// that keep numbers such as "1,200" or "10:30" whole and let digits after Persian letters read
/// with them, neutrals taking the direction of the runs around them (or the paragraph's), and
/// the reordering of a line by levels with mirrored brackets in right-to-left runs.
/// Levels: 0 left-to-right paragraph text, 1 right-to-left, 2 left-to-right inside a
/// right-to-left paragraph (Latin words and numbers).
/// </summary>
internal static class BidiResolver
{
    /// <summary>
    /// Whether a paragraph of a right-to-left interface reads from the right: whenever it holds a
    /// right-to-left letter at all, even if it starts with a Latin word ("Twemoji، ساخته‌ی ...") —
    /// it is a Persian sentence quoting a name, not an English one. Only all-Latin text runs from the left.
    /// </summary>
    public static bool ParagraphIsRtl(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (BidiData.Of(c) is BidiClass.R or BidiClass.AL) return true;
        return false;
    }

    /// <summary>Resolves the embedding level of every character of a paragraph.</summary>
    public static void ResolveLevels(ReadOnlySpan<char> text, bool rtl, Span<byte> levels, Span<BidiClass> types)
    {
        var n = text.Length;
        var e = rtl ? BidiClass.R : BidiClass.L;
        for (var i = 0; i < n; i++) types[i] = BidiData.Of(text[i]);

        // Marks and invisible controls take the type of what they follow.
        for (var i = 0; i < n; i++)
            if (types[i] is BidiClass.NSM or BidiClass.BN) types[i] = i == 0 ? e : types[i - 1];

        // Digits after Arabic letters are Arabic numbers; Arabic letters are then plain right-to-left.
        var lastStrong = e;
        for (var i = 0; i < n; i++)
        {
            var t = types[i];
            if (t is BidiClass.L or BidiClass.R or BidiClass.AL) lastStrong = t;
            else if (t == BidiClass.EN && lastStrong == BidiClass.AL) types[i] = BidiClass.AN;
        }
        for (var i = 0; i < n; i++)
            if (types[i] == BidiClass.AL) types[i] = BidiClass.R;

        // One separator between two numbers of the same kind belongs to the number.
        for (var i = 1; i < n - 1; i++)
        {
            var t = types[i];
            var before = types[i - 1];
            if (before != types[i + 1]) continue;
            if (t == BidiClass.ES && before == BidiClass.EN) types[i] = BidiClass.EN;
            else if (t == BidiClass.CS && before is BidiClass.EN or BidiClass.AN) types[i] = before;
        }

        // Currency and percent signs touching a European number join it.
        for (var i = 0; i < n; i++)
        {
            if (types[i] != BidiClass.ET) continue;
            var end = i;
            while (end < n && types[end] == BidiClass.ET) end++;
            var touches = (i > 0 && types[i - 1] == BidiClass.EN) || (end < n && types[end] == BidiClass.EN);
            if (touches) for (var k = i; k < end; k++) types[k] = BidiClass.EN;
            i = end - 1;
        }
        for (var i = 0; i < n; i++)
            if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS) types[i] = BidiClass.ON;

        // A full stop right after a Latin letter, with more of the paragraph after it, ends a
        // Latin abbreviation ("Inc.", "etc.") and stays with it; at the paragraph's end it closes
        // the sentence and takes the paragraph's side.
        for (var i = 1; i < n - 1; i++)
            if (text[i] == '.' && types[i - 1] == BidiClass.L && types[i] == BidiClass.ON) types[i] = BidiClass.L;

        // European numbers in Latin context are simply Latin.
        lastStrong = e;
        for (var i = 0; i < n; i++)
        {
            var t = types[i];
            if (t is BidiClass.L or BidiClass.R) lastStrong = t;
            else if (t == BidiClass.EN && lastStrong == BidiClass.L) types[i] = BidiClass.L;
        }

        // Neutrals between two runs of one direction take it; otherwise the paragraph's.
        for (var i = 0; i < n; i++)
        {
            if (!IsNeutral(types[i])) continue;
            var end = i;
            while (end < n && IsNeutral(types[end])) end++;
            var before = i == 0 ? e : StrongOf(types[i - 1]);
            var after = end == n ? e : StrongOf(types[end]);
            var dir = before == after ? before : e;
            for (var k = i; k < end; k++) types[k] = dir;
            i = end - 1;
        }

        for (var i = 0; i < n; i++)
        {
            var t = types[i];
            levels[i] = rtl
                ? (byte)(t == BidiClass.R ? 1 : 2)
                : (byte)(t == BidiClass.L ? 0 : t == BidiClass.R ? 1 : 2);
        }
    }

    /// <summary>
    /// Writes one line (a slice of a resolved paragraph) in visual order, left to right, into
    /// <paramref name="dest"/> and returns its length. Invisible controls are dropped; surrogate
    /// pairs are kept in order. Marks end up before their letter in right-to-left runs, which is
    /// where the zero-advance marks of Arabic fonts expect to be drawn (they extend rightwards
    /// over the following glyph).
    /// </summary>
    public static int ReorderLine(ReadOnlySpan<char> line, ReadOnlySpan<byte> lineLevels, bool rtl, Span<char> dest, Span<byte> scratchLevels)
    {
        var n = line.Length;
        var baseLevel = (byte)(rtl ? 1 : 0);
        var lv = scratchLevels[..n];
        lineLevels[..n].CopyTo(lv);

        // Tabs, and spaces before them or at the end of the line, sit at the paragraph level.
        var trailing = true;
        for (var i = n - 1; i >= 0; i--)
        {
            var t = BidiData.Of(line[i]);
            if (t is BidiClass.S or BidiClass.B) { lv[i] = baseLevel; trailing = true; }
            else if (trailing && t is BidiClass.WS or BidiClass.BN) lv[i] = baseLevel;
            else trailing = false;
        }

        var buf = dest[..n];
        line.CopyTo(buf);
        byte max = 0, min = byte.MaxValue;
        foreach (var l in lv)
        {
            if (l > max) max = l;
            if (l < min) min = l;
        }
        // From the highest level down to the lowest odd one, reverse every run at or above it.
        var lowestOdd = min | 1;
        for (var level = (int)max; level >= lowestOdd; level--)
        {
            for (var i = 0; i < n; i++)
            {
                if (lv[i] < level) continue;
                var end = i;
                while (end < n && lv[end] >= level) end++;
                buf[i..end].Reverse();
                lv[i..end].Reverse();
                i = end;
            }
        }

        var o = 0;
        for (var i = 0; i < n; i++)
        {
            var c = buf[i];
            if (IsInvisibleControl(c)) continue;
            if ((lv[i] & 1) == 1) c = Mirror(c);
            if (char.IsLowSurrogate(c) && i + 1 < n && char.IsHighSurrogate(buf[i + 1]))
            {
                dest[o++] = buf[i + 1];
                dest[o++] = c;
                i++;
                continue;
            }
            dest[o++] = c;
        }
        return o;
    }

    /// <summary>Format controls that steer layout but have no glyph (ZWNJ, LRM, RLM, BOM...).</summary>
    public static bool IsInvisibleControl(char c) =>
        c is (>= '\u200B' and <= '\u200F') or (>= '\u202A' and <= '\u202E') or (>= '\u2060' and <= '\u2069') or '\uFEFF';

    private static bool IsNeutral(BidiClass t) => t is BidiClass.WS or BidiClass.ON or BidiClass.S or BidiClass.B;

    // Numbers count as right-to-left for the neutrals next to them.
    private static BidiClass StrongOf(BidiClass t) => t == BidiClass.L ? BidiClass.L : BidiClass.R;

    public static char Mirror(char c) => c switch
    {
        '(' => ')', ')' => '(',
        '[' => ']', ']' => '[',
        '{' => '}', '}' => '{',
        '<' => '>', '>' => '<',
        '\u00AB' => '\u00BB', '\u00BB' => '\u00AB',
        '\u2039' => '\u203A', '\u203A' => '\u2039',
        _ => c,
    };
}
