using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Text;

/// <summary>
/// The glyphs of one font, at every pixel size in use, packed on demand into square texture
/// pages. A glyph is rasterised the first time it is drawn and stays where it was put, so a
/// layout made earlier never goes stale; looking it up again is one dictionary probe with a
/// struct key and allocates nothing. Advances can be asked without rasterising, which is what
/// measurement and best-fit sizing do. When the font lacks a glyph the atlas tries the nearest
/// Arabic form (the isolated one, then the plain letter) before drawing the missing-glyph box.
/// </summary>
public sealed class GlyphAtlas
{
    public const int DefaultPageSize = 512;
    public const int Padding = 1;

    private struct Entry
    {
        public GlyphInfo Info;
        public bool Baked;
    }

    private readonly Dictionary<GlyphKey, Entry> _glyphs = [];
    private readonly Dictionary<KerningKey, float> _kerning = [];
    private readonly Dictionary<int, FontMetrics> _metrics = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<Texture2D> _textures = [];
    private bool _warnedTooBig;

    public GlyphAtlas(Font font, int pageSize = DefaultPageSize)
    {
        ArgumentNullException.ThrowIfNull(font);
        if (pageSize < 16) throw new ArgumentOutOfRangeException(nameof(pageSize), "an atlas page must be at least 16 pixels");
        Font = font;
        PageSize = pageSize;
    }

    public Font Font { get; }
    public int PageSize { get; }
    public IReadOnlyList<Texture2D> Pages => _textures;
    /// <summary>Glyphs rasterised into the pages so far (all sizes).</summary>
    public int BakedCount { get; private set; }

    public FontMetrics GetMetrics(int pixelSize)
    {
        if (_metrics.TryGetValue(pixelSize, out var m)) return m;
        m = Font.Face.GetMetrics(pixelSize);
        _metrics[pixelSize] = m;
        return m;
    }

    /// <summary>The pen advance in pixels, without rasterising the glyph.</summary>
    public float GetAdvance(int codepoint, int pixelSize)
    {
        var key = new GlyphKey(codepoint, pixelSize);
        if (_glyphs.TryGetValue(key, out var e)) return e.Info.Advance;
        var drawn = Resolve(codepoint);
        var advance = Font.Face.GetAdvance(drawn, pixelSize);
        _glyphs[key] = new Entry { Info = new GlyphInfo(null, default, advance, 0, 0, 0, 0, drawn) };
        return advance;
    }

    /// <summary>The glyph, rasterised and packed on first use.</summary>
    public GlyphInfo GetGlyph(int codepoint, int pixelSize)
    {
        var key = new GlyphKey(codepoint, pixelSize);
        var known = _glyphs.TryGetValue(key, out var e);
        if (known && e.Baked) return e.Info;

        var drawn = known ? e.Info.Codepoint : Resolve(codepoint);
        var bmp = Font.Face.Rasterize(drawn, pixelSize);
        var advance = known ? e.Info.Advance : bmp.Advance;
        var info = Place(bmp, advance, drawn);
        _glyphs[key] = new Entry { Info = info, Baked = true };
        return info;
    }

    /// <summary>Kerning in pixels between two glyphs drawn left then right.</summary>
    public float GetKerning(int left, int right, int pixelSize)
    {
        var face = Font.Face;
        if (!face.HasKerning) return 0f;
        var key = new KerningKey(left, right, pixelSize);
        if (_kerning.TryGetValue(key, out var k)) return k;
        k = face.GetKerning(left, right, pixelSize);
        _kerning[key] = k;
        return k;
    }

    private int Resolve(int codepoint)
    {
        var face = Font.Face;
        if (face.HasGlyph(codepoint) || codepoint > 0xFFFF) return codepoint;
        for (var step = 0; step < 2; step++)
        {
            var alt = ArabicForms.FallbackFor((char)codepoint, step);
            if (alt != '\0' && face.HasGlyph(alt)) return alt;
        }
        return codepoint;
    }

    private GlyphInfo Place(GlyphBitmap bmp, float advance, int drawn)
    {
        if (bmp.Width <= 0 || bmp.Height <= 0 || bmp.Alpha.Length < bmp.Width * bmp.Height)
            return new GlyphInfo(null, default, advance, 0, 0, 0, 0, drawn);
        if (bmp.Width + 2 * Padding > PageSize || bmp.Height + 2 * Padding > PageSize)
        {
            if (!_warnedTooBig)
            {
                _warnedTooBig = true;
                Debug.LogWarning(">> Glyph " + drawn.ToString("X4") + " of " + Font.Name + " (" + bmp.Width + "x" + bmp.Height
                    + ") is larger than an atlas page of " + PageSize + " pixels; drawn as blank");
            }
            return new GlyphInfo(null, default, advance, 0, 0, 0, 0, drawn);
        }
        AtlasPage? page = null;
        int x = 0, y = 0;
        foreach (var p in _pages)
        {
            if (p.TryAllocate(bmp.Width, bmp.Height, out x, out y)) { page = p; break; }
        }
        if (page == null)
        {
            page = new AtlasPage(PageSize, Padding, "glyphs " + Font.Name + " #" + (_pages.Count + 1));
            _pages.Add(page);
            _textures.Add(page.Texture);
            page.TryAllocate(bmp.Width, bmp.Height, out x, out y);
        }
        page.Blit(x, y, bmp.Width, bmp.Height, bmp.Alpha);
        BakedCount++;
        return new GlyphInfo(page.Texture, new RectF(x, y, bmp.Width, bmp.Height), advance, bmp.OffsetX, bmp.OffsetY, bmp.Width, bmp.Height, drawn);
    }
}
