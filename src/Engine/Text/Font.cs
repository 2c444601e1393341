namespace Zelnora.Engine.Text;

/// <summary>
/// A font by name (its resource path, such as "font/Vazirmatn-Regular") with the bytes of its
/// file. Glyphs come from <see cref="DefaultRasterizer"/> unless the font was given its own; the
/// rasterizer is taken when the font is first used. Without any rasterizer, or when the bytes
/// cannot be read, the font logs one line and draws placeholder boxes so the game carries on.
/// </summary>
public sealed class Font
{
    private readonly IGlyphRasterizer? _rasterizer;
    private readonly int _atlasPageSize;
    private IGlyphFace? _face;
    private GlyphAtlas? _atlas;

    public Font(string name, byte[] data, IGlyphRasterizer? rasterizer = null, int atlasPageSize = GlyphAtlas.DefaultPageSize)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(data);
        Name = name;
        Data = data;
        _rasterizer = rasterizer;
        _atlasPageSize = atlasPageSize;
    }

    /// <summary>The rasterizer of fonts not given one; set once at start-up by the program.</summary>
    public static IGlyphRasterizer? DefaultRasterizer { get; set; }

    /// <summary>Forgets the process-wide rasterizer (tests).</summary>
    public static void ResetForTests() => DefaultRasterizer = null;

    /// <summary>A font that needs no file: the fake rasterizer's boxes (headless runs, tests).</summary>
    public static Font CreatePlaceholder(string name = "placeholder", int atlasPageSize = GlyphAtlas.DefaultPageSize) =>
        new(name, [], new FakeGlyphRasterizer(), atlasPageSize);

    public string Name { get; }
    public byte[] Data { get; }

    /// <summary>True when glyphs are placeholder boxes because no real rasterizer could read the font.</summary>
    public bool IsPlaceholder { get; private set; }

    /// <summary>The glyphs of this font at every size, made on first use.</summary>
    public GlyphAtlas Atlas => _atlas ??= new GlyphAtlas(this, _atlasPageSize);

    public bool HasGlyph(int codepoint) => Face.HasGlyph(codepoint);

    public FontMetrics GetMetrics(float pixelSize) => Face.GetMetrics(pixelSize);

    internal IGlyphFace Face => _face ??= OpenFace();

    private IGlyphFace OpenFace()
    {
        var rasterizer = _rasterizer ?? DefaultRasterizer;
        if (rasterizer == null)
        {
            Debug.LogWarning(">> No glyph rasterizer is set; the font " + Name + " is drawn as placeholder boxes");
            return Placeholder();
        }
        try
        {
            var face = rasterizer.Open(Data);
            if (face != null) return face;
            Debug.LogError(">> The font " + Name + " is not a readable font file; drawn as placeholder boxes");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError(">> The font " + Name + " could not be opened (" + e.Message + "); drawn as placeholder boxes");
        }
        return Placeholder();
    }

    private IGlyphFace Placeholder()
    {
        IsPlaceholder = true;
        return new FakeGlyphRasterizer().Open(Data)!;
    }

    public override string ToString() => Name;
}
