namespace Zelnora.Engine.Text;

/// <summary>
/// A text made ready for layout: split into paragraphs at '\n', each paragraph shaped into
/// presentation forms (still in logical order) with its bidirectional levels resolved, so lines
/// can be wrapped first and reordered after. Kept between layouts and redone only when the
/// text or its options change.
/// </summary>
internal sealed class PreparedText
{
    public readonly record struct Paragraph(int Start, int Length, bool Rtl, bool Reorder);

    private BidiClass[] _types = [];
    private string? _text;
    private bool _rtl;
    private bool _digits;

    public char[] Chars { get; private set; } = [];
    public byte[] Levels { get; private set; } = [];
    public int Length { get; private set; }
    public List<Paragraph> Paragraphs { get; } = [];

    /// <summary>Prepares <paramref name="text"/>; returns false when it already was, with the same options.</summary>
    public bool Prepare(string text, bool rtl, bool persianDigits)
    {
        if (_text != null && _rtl == rtl && _digits == persianDigits && string.Equals(_text, text, StringComparison.Ordinal))
            return false;
        _text = text;
        _rtl = rtl;
        _digits = persianDigits;
        Paragraphs.Clear();
        Length = 0;
        if (Chars.Length < text.Length)
        {
            var cap = Math.Max(text.Length, Chars.Length * 2);
            Chars = new char[cap];
            Levels = new byte[cap];
            _types = new BidiClass[cap];
        }
        if (text.Length == 0) return true;

        var all = text.AsSpan();
        var start = 0;
        while (true)
        {
            var nl = all[start..].IndexOf('\n');
            var end = nl < 0 ? all.Length : start + nl;
            var p = all[start..end];
            if (p.Length > 0 && p[^1] == '\r') p = p[..^1];
            Add(p, rtl, persianDigits);
            if (nl < 0) break;
            start = end + 1;
        }
        return true;
    }

    private void Add(ReadOnlySpan<char> p, bool rtl, bool persianDigits)
    {
        var at = Length;
        if (rtl && RtlText.NeedsFix(p, persianDigits))
        {
            var m = ArabicShaper.Shape(p, Chars.AsSpan(at), persianDigits);
            var shaped = Chars.AsSpan(at, m);
            var paragraphRtl = BidiResolver.ParagraphIsRtl(shaped);
            BidiResolver.ResolveLevels(shaped, paragraphRtl, Levels.AsSpan(at, m), _types);
            Paragraphs.Add(new Paragraph(at, m, paragraphRtl, true));
            Length += m;
            return;
        }
        var dest = Chars.AsSpan(at, p.Length);
        p.CopyTo(dest);
        if (persianDigits)
            for (var i = 0; i < dest.Length; i++) dest[i] = RtlText.PersianDigit(dest[i]);
        Paragraphs.Add(new Paragraph(at, p.Length, false, false));
        Length += p.Length;
    }
}
