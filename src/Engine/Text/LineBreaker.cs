namespace Zelnora.Engine.Text;

/// <summary>Width of a range of the text being broken into lines, in whatever unit the caller lays out in.</summary>
internal interface ILineMeasure
{
    float Width(int start, int end);
}

/// <summary>A line of a paragraph: characters [Start, End) in logical order.</summary>
internal readonly record struct LineSpan(int Start, int End);

/// <summary>
/// Greedy word wrapping in logical order, so a right-to-left paragraph keeps its first words on
/// its first line. Lines break at spaces (never at no-break spaces); the spaces at a break belong
/// to neither line. A word wider than the whole line is cut between letters, never between a
/// letter and its marks or inside a surrogate pair.
/// </summary>
internal static class LineBreaker
{
    // Widths are sums of floats: let a line that fits exactly survive the rounding.
    private const float Slack = 0.01f;

    /// <summary>Appends the lines of <paramref name="text"/> and returns how many words had to be cut.</summary>
    public static int Break<TM>(ReadOnlySpan<char> text, ref TM measure, float maxWidth, List<LineSpan> lines)
        where TM : struct, ILineMeasure
    {
        var n = text.Length;
        if (n == 0 || float.IsPositiveInfinity(maxWidth) || float.IsNaN(maxWidth))
        {
            lines.Add(new LineSpan(0, n));
            return 0;
        }
        var limit = maxWidth + Slack;
        var cuts = 0;
        var start = 0;
        while (true)
        {
            var fitEnd = start;
            var fitNext = start;
            var pos = start;
            var cutAt = -1;
            while (true)
            {
                var wordEnd = pos;
                while (wordEnd < n && !IsBreakSpace(text[wordEnd])) wordEnd++;
                if (wordEnd == pos || measure.Width(start, wordEnd) <= limit)
                {
                    var spaceEnd = wordEnd;
                    while (spaceEnd < n && IsBreakSpace(text[spaceEnd])) spaceEnd++;
                    if (spaceEnd >= n)
                    {
                        lines.Add(new LineSpan(start, n));
                        return cuts;
                    }
                    fitEnd = wordEnd;
                    fitNext = spaceEnd;
                    pos = spaceEnd;
                    continue;
                }
                if (fitEnd > start) break;
                cutAt = CutPoint(text, ref measure, start, wordEnd, limit);
                break;
            }
            if (cutAt < 0)
            {
                lines.Add(new LineSpan(start, fitEnd));
                start = fitNext;
            }
            else
            {
                lines.Add(new LineSpan(start, cutAt));
                cuts++;
                // A cut that landed on the end of the word leaves the spaces after it to no line.
                start = cutAt;
                while (start < n && IsBreakSpace(text[start])) start++;
                if (start >= n) return cuts;
            }
        }
    }

    /// <summary>The furthest point inside a too-long word that still fits (at least one letter).</summary>
    private static int CutPoint<TM>(ReadOnlySpan<char> text, ref TM measure, int start, int wordEnd, float limit)
        where TM : struct, ILineMeasure
    {
        var k = start + 1;
        while (k < wordEnd && IsContinuation(text[k])) k++;
        while (k < wordEnd)
        {
            var next = k + 1;
            while (next < wordEnd && IsContinuation(text[next])) next++;
            if (measure.Width(start, next) > limit) break;
            k = next;
        }
        return k;
    }

    public static bool IsBreakSpace(char c) =>
        c is ' ' or '\t' or '\u200B' or '\u3000' or '\u205F' or (>= '\u2000' and <= '\u200A' and not '\u2007');

    private static bool IsContinuation(char c) =>
        char.IsLowSurrogate(c) || c is ArabicForms.Zwnj or ArabicForms.Zwj || BidiData.Of(c) == BidiClass.NSM;
}
