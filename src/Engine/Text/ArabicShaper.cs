namespace Zelnora.Engine.Text;

/// <summary>
/// Contextual joining in logical order: every Arabic-script letter becomes the presentation form
/// its neighbours call for, lam followed by alef becomes one ligature, ZWNJ and ZWJ do their work
/// and leave. Marks stay where they are (right after their letter) and are skipped when deciding
/// whether two letters touch, so a fatha does not break a word.
/// </summary>
internal static class ArabicShaper
{
    /// <summary>
    /// Shapes <paramref name="src"/> into <paramref name="dest"/> (at least as long as the source:
    /// the output is never longer) and returns the number of characters written.
    /// </summary>
    public static int Shape(ReadOnlySpan<char> src, Span<char> dest, bool persianDigits)
    {
        var o = 0;
        for (var i = 0; i < src.Length; i++)
        {
            var c = src[i];
            if (c is ArabicForms.Zwnj or ArabicForms.Zwj) continue;
            if (persianDigits && c is >= '0' and <= '9' or >= '\u0660' and <= '\u0669')
            {
                dest[o++] = RtlText.PersianDigit(c);
                continue;
            }
            if (!ArabicForms.HasForms(c))
            {
                dest[o++] = c;
                continue;
            }
            var joinsBefore = ArabicForms.JoiningOf(c) != Joining.None && JoinsForward(PreviousSolid(src, i));
            if (c == ArabicForms.Lam)
            {
                var j = NextSolidIndex(src, i);
                if (j >= 0 && ArabicForms.IsLigatureAlef(src[j]))
                {
                    dest[o++] = ArabicForms.LamAlef(src[j], joinsBefore);
                    // Marks written between the lam and the alef stay with the ligature.
                    for (var k = i + 1; k < j; k++)
                        if (src[k] is not (ArabicForms.Zwnj or ArabicForms.Zwj)) dest[o++] = src[k];
                    i = j;
                    continue;
                }
            }
            var next = NextSolidIndex(src, i);
            var joinsAfter = next >= 0 && JoinsForward(c) && JoinsBackward(src[next]);
            dest[o++] = ArabicForms.Form(c, joinsBefore, joinsAfter);
        }
        return o;
    }

    /// <summary>Whether <paramref name="c"/> reaches out to the letter after it.</summary>
    private static bool JoinsForward(char c) => ArabicForms.JoiningOf(c) is Joining.Dual or Joining.Causing;

    private static bool JoinsBackward(char c) => ArabicForms.JoiningOf(c) is Joining.Dual or Joining.Right or Joining.Causing;

    /// <summary>The nearest character before <paramref name="i"/> that is not a mark; '\0' at the start.</summary>
    private static char PreviousSolid(ReadOnlySpan<char> s, int i)
    {
        for (var k = i - 1; k >= 0; k--)
            if (ArabicForms.JoiningOf(s[k]) != Joining.Transparent) return s[k];
        return '\0';
    }

    private static int NextSolidIndex(ReadOnlySpan<char> s, int i)
    {
        for (var k = i + 1; k < s.Length; k++)
            if (ArabicForms.JoiningOf(s[k]) != Joining.Transparent) return k;
        return -1;
    }
}
