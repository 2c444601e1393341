using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// How a renderer is drawn: a shader effect by name (null for plain textured drawing), its
/// float and colour parameters, a tint and a main texture. The backend receives the effect name
/// and the first four float parameters (in the order they were first set) as
/// <see cref="DrawCommand.EffectParams"/> x, y, z, w; the tint multiplies the renderer's colour.
/// </summary>
public sealed class Material
{
    private readonly List<(string name, float value)> _floats = new(4);
    private readonly List<(string name, Color value)> _colors = new(2);

    public Material(string? effect)
    {
        this.effect = effect;
        name = effect ?? "Default";
    }

    /// <summary>A copy with its own parameters (what an instance made for one renderer is).</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        effect = source.effect;
        name = source.name;
        mainTexture = source.mainTexture;
        color = source.color;
        _floats.AddRange(source._floats);
        _colors.AddRange(source._colors);
    }

    public string name { get; set; }
    /// <summary>The shader effect's name; null draws plainly.</summary>
    public string? effect { get; set; }
    public Texture2D? mainTexture { get; set; }
    /// <summary>Tint (the "_Color" property), multiplied into the renderer's colour.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>The renderer this material was instanced for (null for a shared material).</summary>
    internal object? Owner { get; set; }

    public void SetFloat(string property, float value)
    {
        for (var i = 0; i < _floats.Count; i++)
            if (_floats[i].name == property) { _floats[i] = (property, value); return; }
        _floats.Add((property, value));
    }

    public float GetFloat(string property)
    {
        foreach (var (n, v) in _floats)
            if (n == property) return v;
        return 0f;
    }

    public void SetColor(string property, Color value)
    {
        if (property == "_Color") { color = value; return; }
        for (var i = 0; i < _colors.Count; i++)
            if (_colors[i].name == property) { _colors[i] = (property, value); return; }
        _colors.Add((property, value));
    }

    public Color GetColor(string property)
    {
        if (property == "_Color") return color;
        foreach (var (n, v) in _colors)
            if (n == property) return v;
        return Color.clear;
    }

    public bool HasProperty(string property)
    {
        if (property is "_Color" or "_MainTex") return true;
        foreach (var (n, _) in _floats)
            if (n == property) return true;
        foreach (var (n, _) in _colors)
            if (n == property) return true;
        return false;
    }

    /// <summary>The first four float parameters, as the backend's effect receives them.</summary>
    public Vector4 EffectParams
    {
        get
        {
            Span<float> p = stackalloc float[4];
            for (var i = 0; i < _floats.Count && i < 4; i++) p[i] = _floats[i].value;
            return new Vector4(p[0], p[1], p[2], p[3]);
        }
    }

    public override string ToString() => name;
}
