using System.Numerics;
using Zelnora.Engine.Text;

namespace Zelnora.Engine.UI;

/// <summary>
/// A string drawn in a rectangle with a font: size, colour, alignment, line spacing, wrapping or
/// running past the edges, and best fit (the largest size between a minimum and a maximum that
/// fits). With <see cref="rtl"/> on, <see cref="text"/> is logical-order text (Persian as typed)
/// and is shaped and ordered for display here, line by line after wrapping. Glyphs are
/// rasterised at the canvas's scale, so text stays sharp on any screen.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private Font? _font;
    private int _fontSize = 14;
    private float _lineSpacing = 1f;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    private bool _bestFit;
    private int _minSize = 10;
    private int _maxSize = 40;
    private bool _rtl;
    private bool _persianDigits;

    /// <summary>The font texts use while they have none of their own (per world; the game sets it with the language).</summary>
    public static Font? defaultFont
    {
        get => UIWorld.Current.DefaultFont;
        set => UIWorld.Current.DefaultFont = value;
    }

    public string text { get => _text; set => Set(ref _text, value ?? ""); }
    public Font? font { get => _font; set { if (ReferenceEquals(_font, value)) return; _font = value; Changed(); } }
    public int fontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(1, value)); }
    public float lineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }
    public TextAnchor alignment { get => _alignment; set => Set(ref _alignment, value); }
    public HorizontalWrapMode horizontalOverflow { get => _horizontalOverflow; set => Set(ref _horizontalOverflow, value); }
    public VerticalWrapMode verticalOverflow { get => _verticalOverflow; set => Set(ref _verticalOverflow, value); }
    public bool resizeTextForBestFit { get => _bestFit; set => Set(ref _bestFit, value); }
    public int resizeTextMinSize { get => _minSize; set => Set(ref _minSize, Math.Max(1, value)); }
    public int resizeTextMaxSize { get => _maxSize; set => Set(ref _maxSize, Math.Max(1, value)); }
    /// <summary>The text is logical order and gets the right-to-left fix here (leave off for text already fixed).</summary>
    public bool rtl { get => _rtl; set => Set(ref _rtl, value); }
    public bool persianDigits { get => _persianDigits; set => Set(ref _persianDigits, value); }

    /// <summary>The font drawn with: this text's own, or the world's default.</summary>
    public Font? activeFont => _font ?? defaultFont;

    /// <summary>The size the text was last drawn at (below the maximum after a best fit).</summary>
    public float resolvedFontSize => _layout.ResolvedFontSize;

    /// <summary>Lays the text out in its rectangle now and returns the size best fit settles on.</summary>
    public float ResolveFontSize()
    {
        Sync();
        _layout.Size = rectTransform.rect.Size;
        _layout.Update();
        return _layout.ResolvedFontSize > 0 ? _layout.ResolvedFontSize : _fontSize;
    }

    /// <summary>The laid-out lines and glyphs, as last drawn.</summary>
    public TextLayout layout => _layout;

    public override Rendering.Texture2D? mainTexture => null;

    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;
    public virtual int layoutPriority => 0;
    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;

    /// <summary>The width of the longest line, unwrapped.</summary>
    public virtual float preferredWidth
    {
        get
        {
            Sync();
            return _layout.GetPreferredWidth(_text, _fontSize);
        }
    }

    /// <summary>The height of the text wrapped at the current width (unwrapped when overflowing sideways).</summary>
    public virtual float preferredHeight
    {
        get
        {
            Sync();
            var width = _horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.Width : float.PositiveInfinity;
            return _layout.GetPreferredHeight(_text, _fontSize, width > 0 ? width : float.PositiveInfinity);
        }
    }

    /// <summary>Where a caret before the character at <paramref name="index"/> (logical order) sits, in rectangle space.</summary>
    public Vector2 GetCaretLocalPosition(int index)
    {
        Sync();
        var r = rectTransform.rect;
        _layout.Size = r.Size;
        _layout.Update();
        index = Math.Clamp(index, 0, _text.Length);
        var lines = _layout.Lines;
        var size = _layout.ResolvedFontSize > 0 ? _layout.ResolvedFontSize : _fontSize;
        if (lines.Count == 0)
        {
            var col = (int)_alignment % 3;
            var x = col == 0 ? 0f : col == 1 ? r.Width / 2 : r.Width;
            var row = (int)_alignment / 3;
            var y = row == 0 ? r.Height - size : row == 1 ? (r.Height - size) / 2 : 0f;
            return new Vector2(r.X + x, r.Y + y);
        }
        var line = lines[^1];
        var advance = index == 0 ? 0f : _layout.GetPreferredWidth(_text[..index], size);
        var full = _layout.GetPreferredWidth(_text, size);
        // A right-to-left line grows leftwards from its right end.
        var along = _rtl && RtlText.ContainsRtl(_text) ? line.X + line.Width - advance : line.X + MathF.Min(advance, full);
        return new Vector2(r.X + along, r.Y + line.Baseline - size * 0.2f);
    }

    // The setters mark the geometry for the inputs they change; what they cannot see is the
    // canvas scale (glyphs are rasterised at it) and the world's default font changing.
    internal override void BeforePrepare(Canvas canvas)
    {
        var scale = canvas.scaleFactor;
        var font = activeFont;
        if (_layout.RasterScale == scale && ReferenceEquals(_layout.Font, font)) return;
        _layout.RasterScale = scale;
        _layout.Font = font;
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UIGeometry geometry)
    {
        Sync();
        var r = rectTransform.rect;
        _layout.Size = r.Size;
        _layout.Update();
        var c = color;
        foreach (var q in _layout.Quads)
        {
            var d = q.Destination;
            geometry.AddQuad(UIQuad.Rect(r.X + d.X, r.Y + d.Y, r.X + d.X + d.Width, r.Y + d.Y + d.Height, q.Source, c * q.Color, q.Texture));
        }
    }

    private void Sync()
    {
        var l = _layout;
        l.Text = _text;
        l.Font = activeFont;
        l.FontSize = _bestFit ? _maxSize : _fontSize;
        l.MinSize = _minSize;
        l.BestFit = _bestFit;
        l.LineSpacing = _lineSpacing;
        l.Alignment = _alignment;
        l.HorizontalOverflow = _horizontalOverflow;
        l.VerticalOverflow = _verticalOverflow;
        l.Rtl = _rtl;
        l.PersianDigits = _persianDigits;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    private void Changed()
    {
        Sync();
        SetVerticesDirty();
        SetLayoutDirty();
    }
}
