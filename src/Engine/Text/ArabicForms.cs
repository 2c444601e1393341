namespace Zelnora.Engine.Text;

/// <summary>How a letter connects to its neighbours in a word.</summary>
internal enum Joining : byte
{
    /// <summary>Never connects (hamza, digits, Latin, ZWNJ).</summary>
    None,
    /// <summary>Connects only to the letter before it (alef, dal, reh, waw...).</summary>
    Right,
    /// <summary>Connects on both sides.</summary>
    Dual,
    /// <summary>Makes its neighbours connect but has no forms of its own (tatweel, ZWJ).</summary>
    Causing,
    /// <summary>Ignored when deciding joins (harakat and other marks).</summary>
    Transparent,
}

/// <summary>
/// The Arabic Presentation Forms of the letters Persian and Arabic use. The glyph renderer has
/// no shaping engine, so every letter is swapped for the form its position in the word needs.
/// Forms the game's font (Vazirmatn) does not carry are replaced by the nearest one it has:
/// only the isolated ۀ (U+FBA4) is absent, and the plain letter U+06C0 draws the same shape.
/// </summary>
internal static class ArabicForms
{
    public const char Lam = '\u0644';
    public const char Zwnj = '\u200C';
    public const char Zwj = '\u200D';

    private readonly record struct Entry(Joining Joining, char Isolated, char Final, char Initial, char Medial);

    private static readonly Entry[] Table = BuildTable();
    // Presentation form → (isolated form, plain letter), for fonts that lack some forms.
    private static readonly char[] FallbackIsolated = new char[0xFF00 - 0xFB50];
    private static readonly char[] FallbackBase = new char[0xFF00 - 0xFB50];

    static ArabicForms()
    {
        for (var i = 0; i < Table.Length; i++)
        {
            var e = Table[i];
            if (e.Isolated == '\0') continue;
            var letter = (char)(0x0600 + i);
            Note(e.Isolated, e.Isolated, letter);
            Note(e.Final, e.Isolated, letter);
            Note(e.Initial, e.Isolated, letter);
            Note(e.Medial, e.Isolated, letter);
        }
        // Lam-alef: the final ligature falls back to the isolated one; there is no single plain letter.
        for (var c = 0xFEF6; c <= 0xFEFC; c += 2) FallbackIsolated[c - 0xFB50] = (char)(c - 1);
    }

    private static void Note(char form, char isolated, char letter)
    {
        if (form is < '\uFB50' or > '\uFEFF') return;
        FallbackIsolated[form - 0xFB50] = isolated;
        FallbackBase[form - 0xFB50] = letter;
    }

    public static Joining JoiningOf(char c)
    {
        if (c is >= '\u0600' and <= '\u06FF')
        {
            var j = Table[c - 0x0600].Joining;
            if (j != Joining.None) return j;
        }
        if (c == Zwj) return Joining.Causing;
        return BidiData.Of(c) == BidiClass.NSM ? Joining.Transparent : Joining.None;
    }

    /// <summary>True when shaping would replace <paramref name="c"/> by another character.</summary>
    public static bool HasForms(char c) => c is >= '\u0600' and <= '\u06FF' && Table[c - 0x0600].Isolated != '\0';

    /// <summary>The form of <paramref name="c"/> for the given joins; the letter itself when it has none.</summary>
    public static char Form(char c, bool joinsBefore, bool joinsAfter)
    {
        if (c is < '\u0600' or > '\u06FF') return c;
        var e = Table[c - 0x0600];
        if (e.Isolated == '\0') return c;
        if (e.Joining == Joining.Right) joinsAfter = false;
        var f = (joinsBefore, joinsAfter) switch
        {
            (true, true) => e.Medial,
            (true, false) => e.Final,
            (false, true) => e.Initial,
            _ => e.Isolated,
        };
        return f == '\0' ? e.Isolated : f;
    }

    public static bool IsLigatureAlef(char c) => c is '\u0622' or '\u0623' or '\u0625' or '\u0627';

    /// <summary>The lam-alef ligature for lam followed by <paramref name="alef"/>.</summary>
    public static char LamAlef(char alef, bool joinsBefore)
    {
        var isolated = alef switch
        {
            '\u0622' => '\uFEF5', // لآ
            '\u0623' => '\uFEF7', // لأ
            '\u0625' => '\uFEF9', // لإ
            _ => '\uFEFB',        // لا
        };
        return joinsBefore ? (char)(isolated + 1) : isolated;
    }

    /// <summary>
    /// Characters to try, in order, when a font has no glyph for a presentation form: the
    /// isolated form of the same letter, then the plain letter. '\0' when there is nothing to try.
    /// </summary>
    public static char FallbackFor(char form, int step)
    {
        if (form is < '\uFB50' or > '\uFEFF') return '\0';
        var c = step == 0 ? FallbackIsolated[form - 0xFB50] : FallbackBase[form - 0xFB50];
        return c == form ? '\0' : c;
    }

    private static Entry[] BuildTable()
    {
        var t = new Entry[256];
        void R(char c, char iso, char fin) => t[c - 0x0600] = new Entry(Joining.Right, iso, fin, '\0', '\0');
        void D(char c, char iso) => t[c - 0x0600] = new Entry(Joining.Dual, iso, (char)(iso + 1), (char)(iso + 2), (char)(iso + 3));

        t['\u0621' - 0x0600] = new Entry(Joining.None, '\uFE80', '\0', '\0', '\0'); // ء
        R('\u0622', '\uFE81', '\uFE82'); // آ
        R('\u0623', '\uFE83', '\uFE84'); // أ
        R('\u0624', '\uFE85', '\uFE86'); // ؤ
        R('\u0625', '\uFE87', '\uFE88'); // إ
        D('\u0626', '\uFE89');           // ئ
        R('\u0627', '\uFE8D', '\uFE8E'); // ا
        D('\u0628', '\uFE8F');           // ب
        R('\u0629', '\uFE93', '\uFE94'); // ة
        D('\u062A', '\uFE95');           // ت
        D('\u062B', '\uFE99');           // ث
        D('\u062C', '\uFE9D');           // ج
        D('\u062D', '\uFEA1');           // ح
        D('\u062E', '\uFEA5');           // خ
        R('\u062F', '\uFEA9', '\uFEAA'); // د
        R('\u0630', '\uFEAB', '\uFEAC'); // ذ
        R('\u0631', '\uFEAD', '\uFEAE'); // ر
        R('\u0632', '\uFEAF', '\uFEB0'); // ز
        D('\u0633', '\uFEB1');           // س
        D('\u0634', '\uFEB5');           // ش
        D('\u0635', '\uFEB9');           // ص
        D('\u0636', '\uFEBD');           // ض
        D('\u0637', '\uFEC1');           // ط
        D('\u0638', '\uFEC5');           // ظ
        D('\u0639', '\uFEC9');           // ع
        D('\u063A', '\uFECD');           // غ
        t['\u0640' - 0x0600] = new Entry(Joining.Causing, '\0', '\0', '\0', '\0'); // tatweel
        D('\u0641', '\uFED1');           // ف
        D('\u0642', '\uFED5');           // ق
        D('\u0643', '\uFED9');           // ك
        D('\u0644', '\uFEDD');           // ل
        D('\u0645', '\uFEE1');           // م
        D('\u0646', '\uFEE5');           // ن
        D('\u0647', '\uFEE9');           // ه
        R('\u0648', '\uFEED', '\uFEEE'); // و
        // ى joins on both sides; its initial and medial forms live in the Forms-A block.
        t['\u0649' - 0x0600] = new Entry(Joining.Dual, '\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9');
        D('\u064A', '\uFEF1');           // ي
        R('\u0671', '\uFB50', '\uFB51'); // ٱ
        D('\u067E', '\uFB56');           // پ
        D('\u0686', '\uFB7A');           // چ
        R('\u0698', '\uFB8A', '\uFB8B'); // ژ
        D('\u06A9', '\uFB8E');           // ک
        D('\u06AF', '\uFB92');           // گ
        D('\u06BE', '\uFBAA');           // ھ
        R('\u06C0', '\u06C0', '\uFBA5'); // ۀ (isolated form missing from the font: the plain letter)
        D('\u06CC', '\uFBFC');           // ی
        return t;
    }
}
