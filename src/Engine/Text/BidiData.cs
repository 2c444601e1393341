/*
 * Sorts one UTF-16 char into its bidirectional type without looking at its neighbours. Of runs
 * through range checks, and the first match decides: a table for codes below 0x100, helpers for
 * the right-to-left blocks and general punctuation, and .NET's general category for what is left.
 * The table is filled once at type initialisation and only read afterwards. BidiResolver starts
 * from these types and settles what depends on context.
 */
using System.Globalization;

namespace Zelnora.Engine.Text;

/// <summary>
/// The bidirectional type of a character. Exact for Latin, Arabic, Persian, Hebrew, the general
/// punctuation block and the presentation forms; other scripts are approximated from the general
/// category (letters left-to-right, marks combining, spaces, everything else neutral).
/// </summary>
internal static class BidiData
{
    private static readonly BidiClass[] Latin1 = BuildLatin1();

    public static BidiClass Of(char c)
    {
        if (c < 0x100) return Latin1[c];
        if (c is >= '\u0590' and <= '\u08FF') return OfRightToLeftBlocks(c);
        if (c is >= '\u2000' and <= '\u206F') return OfGeneralPunctuation(c);
        // Right-to-left apart from the combining point FB1E and the plus sign FB29, which gets ES
        // like '+' so that it can join two European digits.
        if (c is >= '\uFB1D' and <= '\uFB4F') return c == '\uFB1E' ? BidiClass.NSM : c == '\uFB29' ? BidiClass.ES : BidiClass.R;
        if (c is >= '\uFB50' and <= '\uFDFF') return c is >= '\uFD3E' and <= '\uFD4F' || c >= '\uFDFD' ? BidiClass.ON : BidiClass.AL;
        if (c is >= '\uFE70' and <= '\uFEFC') return BidiClass.AL;
        if (c == '\uFEFF') return BidiClass.BN;
        // A pair arrives as two separate halves; both become neutral, so ResolveLevels puts them
        // in one neutral run and gives them the same level.
        if (char.IsSurrogate(c)) return BidiClass.ON;
        // Only chars outside the blocks above get here. The euro sign 20AC becomes ET, while
        // decimal digits of other scripts become L and so skip the number rules of ResolveLevels.
        return CharUnicodeInfo.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.SpacingCombiningMark => BidiClass.L,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => BidiClass.NSM,
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.CurrencySymbol => BidiClass.ET,
            UnicodeCategory.Format or UnicodeCategory.Control => BidiClass.BN,
            _ => BidiClass.ON,
        };
    }

    /// <summary>Strong right-to-left: the characters that make a paragraph read from the right.</summary>
    public static bool IsStrongRtl(char c) => Of(c) is BidiClass.R or BidiClass.AL;

    private static BidiClass OfRightToLeftBlocks(char c)
    {
        if (c < '\u0600')
        {
            // Hebrew: points and accents combine, the rest is right-to-left.
            if (c is >= '\u0591' and <= '\u05C7' && c is not ('\u05BE' or '\u05C0' or '\u05C3' or '\u05C6')) return BidiClass.NSM;
            return BidiClass.R;
        }
        if (c <= '\u06FF')
        {
            // Gaps between the ranges fall through to AL, as 061B does. Arabic-Indic digits are AN
            // at once, but Persian digits 06F0 to 06F9 are EN, which ResolveLevels turns into AN
            // only when the last strong type was AL.
            return c switch
            {
                <= '\u0605' => BidiClass.AN,
                '\u0606' or '\u0607' => BidiClass.ON,
                '\u0609' or '\u060A' => BidiClass.ET,
                '\u060C' => BidiClass.CS,
                '\u060E' or '\u060F' => BidiClass.ON,
                >= '\u0610' and <= '\u061A' => BidiClass.NSM,
                >= '\u064B' and <= '\u065F' => BidiClass.NSM,
                >= '\u0660' and <= '\u0669' => BidiClass.AN,
                '\u066A' => BidiClass.ET,
                '\u066B' or '\u066C' => BidiClass.AN,
                '\u0670' => BidiClass.NSM,
                >= '\u06D6' and <= '\u06DC' => BidiClass.NSM,
                '\u06DD' => BidiClass.AN,
                '\u06DE' or '\u06E9' => BidiClass.ON,
                >= '\u06DF' and <= '\u06E4' => BidiClass.NSM,
                '\u06E7' or '\u06E8' => BidiClass.NSM,
                >= '\u06EA' and <= '\u06ED' => BidiClass.NSM,
                >= '\u06F0' and <= '\u06F9' => BidiClass.EN,
                _ => BidiClass.AL,
            };
        }
        // Syriac, Thaana, N'Ko and the Arabic supplements: marks combine, letters read from the right.
        var cat = CharUnicodeInfo.GetUnicodeCategory(c);
        if (cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        // After an R letter European digits stay EN; after an AL letter, here 0700 to 07BF and
        // 0860 to 08FF, they become AN.
        return c is >= '\u07C0' and <= '\u085F' ? BidiClass.R : BidiClass.AL;
    }

    /// <summary>
    /// 200E and 200F are invisible yet strong, so either can decide FirstStrongIsRtl. Codes not
    /// listed, such as the dashes from 2010, end as ON.
    /// </summary>
    private static BidiClass OfGeneralPunctuation(char c) => c switch
    {
        <= '\u200A' => BidiClass.WS,
        '\u200B' or '\u200C' or '\u200D' => BidiClass.BN,
        '\u200E' => BidiClass.L,
        '\u200F' => BidiClass.R,
        '\u2028' => BidiClass.WS,
        '\u2029' => BidiClass.B,
        // Explicit embeddings and isolates are not supported: they are treated as invisible.
        >= '\u202A' and <= '\u202E' => BidiClass.BN,
        '\u202F' or '\u2044' => BidiClass.CS,
        >= '\u2030' and <= '\u2034' => BidiClass.ET,
        '\u205F' => BidiClass.WS,
        >= '\u2060' => BidiClass.BN,
        _ => BidiClass.ON,
    };

    private static BidiClass[] BuildLatin1()
    {
        var t = new BidiClass[256];
        for (var i = 0; i < 256; i++)
        {
            var c = (char)i;
            // Arm order matters: tab, line feed and form feed are also below the space, so their
            // arms must come before the < ' ' one. Thus '\n' gives B, while 0001 gets as far as
            // BN.
            t[i] = c switch
            {
                '\t' or '\u000B' or '\u001F' => BidiClass.S,
                '\n' or '\r' or '\u001C' or '\u001D' or '\u001E' or '\u0085' => BidiClass.B,
                '\u000C' or ' ' => BidiClass.WS,
                < ' ' or (>= '\u007F' and <= '\u009F') or '\u00AD' => BidiClass.BN,
                >= '0' and <= '9' => BidiClass.EN,
                '+' or '-' => BidiClass.ES,
                '#' or '$' or '%' or (>= '\u00A2' and <= '\u00A5') or '\u00B0' or '\u00B1' => BidiClass.ET,
                ',' or '.' or '/' or ':' or '\u00A0' => BidiClass.CS,
                (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or '\u00AA' or '\u00B5' or '\u00BA' => BidiClass.L,
                '\u00B2' or '\u00B3' or '\u00B9' => BidiClass.EN,
                >= '\u00C0' and not '\u00D7' and not '\u00F7' => BidiClass.L,
                _ => BidiClass.ON,
            };
        }
        return t;
    }
}
