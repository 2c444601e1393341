using System.Numerics;
using System.Runtime.InteropServices;

namespace Zelnora.Engine.Text;

/// <summary>
/// Lays a string out into positioned glyph quads inside a box, and keeps the result: the owner
/// (a text element) sets the inputs whenever it likes and calls <see cref="Update"/> every
/// frame; with nothing changed that costs a flag test and allocates nothing.
///
/// Coordinates: the layout box spans (0, 0) to <see cref="Size"/>, origin at its bottom-left,
/// y up, like the engine's interface space. Baselines and quad rectangles are in that space;
/// a quad's <c>Destination.Y</c> is its bottom edge. Glyph sources are in atlas texture pixels
/// from the top-left.
///
/// Text: with <see cref="Rtl"/> off the string is drawn as given (left-to-right text, or text
/// already fixed by <see cref="RtlText.Fix"/>, which should then fit on one line). With it on the
/// string is logical-order text in any language: each paragraph is shaped, wrapped in logical
/// order (the first words of a Persian sentence on the top line) and each line reordered for
/// display. Alignment is the caller's choice in both modes (Persian labels usually want a
/// right-hand anchor).
/// </summary>
public sealed partial class TextLayout
{
    private string _text = "";
    private Font? _font;
    private float _fontSize = 24f;
    private float _lineSpacing = 1f;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    private bool _bestFit;
    private float _minSize = 10f;
    private bool _rtl;
    private bool _persianDigits;
    private float _rasterScale = 1f;
    private Vector2 _size;
    private Color _color = Color.white;
    private bool _dirty = true;
    private bool _colorDirty;

    private readonly PreparedText _prepared = new();
    private readonly PreparedText _measured = new();
    private readonly List<GlyphQuad> _quads = [];
    private readonly List<TextLine> _lines = [];
    private char[] _visual = [];
    private int _visualLength;

    public string Text { get => _text; set => Set(ref _text, value ?? ""); }
    public Font? Font { get => _font; set { if (!ReferenceEquals(_font, value)) { _font = value; _dirty = true; } } }
    /// <summary>Size in layout units; with <see cref="BestFit"/>, the largest size tried.</summary>
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(1f, value)); }
    /// <summary>Multiplier of the font's line height between baselines.</summary>
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }
    public TextAnchor Alignment { get => _alignment; set => Set(ref _alignment, value); }
    public HorizontalWrapMode HorizontalOverflow { get => _horizontalOverflow; set => Set(ref _horizontalOverflow, value); }
    public VerticalWrapMode VerticalOverflow { get => _verticalOverflow; set => Set(ref _verticalOverflow, value); }
    /// <summary>Shrink the size (down to <see cref="MinSize"/>) until the text fits the box without cutting words.</summary>
    public bool BestFit { get => _bestFit; set => Set(ref _bestFit, value); }
    public float MinSize { get => _minSize; set => Set(ref _minSize, Math.Max(1f, value)); }
    /// <summary>The text is logical order and gets the right-to-left fix per wrapped line.</summary>
    public bool Rtl { get => _rtl; set => Set(ref _rtl, value); }
    /// <summary>Show ASCII and Arabic-Indic digits as Persian digits.</summary>
    public bool PersianDigits { get => _persianDigits; set => Set(ref _persianDigits, value); }
    /// <summary>Screen pixels per layout unit: glyphs are rasterised at size × scale so scaled interfaces stay sharp.</summary>
    public float RasterScale { get => _rasterScale; set => Set(ref _rasterScale, value > 0 ? value : 1f); }
    /// <summary>The box: width and height in layout units. A width of 0 means no wrapping; a height of 0 no truncation.</summary>
    public Vector2 Size { get => _size; set => Set(ref _size, Vector2.Max(value, Vector2.Zero)); }
    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; _colorDirty = true; } }
    }

    /// <summary>Bumped every time the quads change (a new layout or a new colour).</summary>
    public int Version { get; private set; }
    /// <summary>The size the text was laid out at (smaller than <see cref="FontSize"/> after a best fit).</summary>
    public float ResolvedFontSize { get; private set; }
    /// <summary>Width of the widest line and height of the block of lines.</summary>
    public Vector2 TextSize { get; private set; }
    /// <summary>Some lines did not fit the box height and were dropped.</summary>
    public bool Truncated { get; private set; }

    public ReadOnlySpan<GlyphQuad> Quads => CollectionsMarshal.AsSpan(_quads);
    public IReadOnlyList<TextLine> Lines => _lines;
    /// <summary>All lines' characters in visual order, one after another (see <see cref="TextLine.Start"/>).</summary>
    public ReadOnlySpan<char> VisualText => _visual.AsSpan(0, _visualLength);

    public string GetLineText(int line)
    {
        var l = _lines[line];
        return new string(_visual, l.Start, l.Length);
    }

    /// <summary>Sets the common inputs at once and lays out if any changed.</summary>
    public bool Update(string text, Font? font, float fontSize, Vector2 size)
    {
        Text = text;
        Font = font;
        FontSize = fontSize;
        Size = size;
        return Update();
    }

    /// <summary>
    /// Lays the text out again if an input changed since the last time (only recolours the quads
    /// when just the colour did); true when the quads changed.
    /// </summary>
    public bool Update()
    {
        if (!_dirty)
        {
            if (!_colorDirty) return false;
            Recolour();
            Version++;
            return true;
        }
        _dirty = false;
        _colorDirty = false;
        Version++;
        Layout();
        return true;
    }

    /// <summary>Marks the layout for redoing (after changing a font's glyphs behind its back).</summary>
    public void SetDirty() => _dirty = true;

    /// <summary>
    /// Width of the widest line and height of the text at <paramref name="fontSize"/>, wrapped at
    /// <paramref name="maxWidth"/>, with this layout's font, spacing and direction. Leaves the
    /// current layout as it is.
    /// </summary>
    public Vector2 Measure(string text, float fontSize, float maxWidth = float.PositiveInfinity)
    {
        if (_font == null || string.IsNullOrEmpty(text)) return Vector2.Zero;
        _measured.Prepare(text, _rtl, _persianDigits);
        var r = RunPass(_measured, Math.Max(1f, fontSize), maxWidth > 0 ? maxWidth : float.PositiveInfinity, float.PositiveInfinity);
        return new Vector2(r.Width, r.Height);
    }

    /// <summary>The width the text needs without wrapping.</summary>
    public float GetPreferredWidth(string text, float fontSize) => Measure(text, fontSize).X;

    /// <summary>The height the text needs when wrapped at <paramref name="width"/>.</summary>
    public float GetPreferredHeight(string text, float fontSize, float width) => Measure(text, fontSize, width).Y;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    private void Recolour()
    {
        _colorDirty = false;
        var quads = CollectionsMarshal.AsSpan(_quads);
        for (var i = 0; i < quads.Length; i++) quads[i] = quads[i] with { Color = _color };
    }
}
