using SkiaSharp;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>
/// Paints an icon the way the whole skin does: flat colour shapes inside one ink outline of a
/// fixed width around their joint silhouette, and one soft shadow under it all. The outline
/// keeps every icon readable on parchment and on lapis alike.
/// </summary>
internal sealed class Sticker : IDisposable
{
    private readonly List<(SKPath path, SKColor colour, bool body)> _layers = new();

    /// <summary>Icon outline width at 128 px.</summary>
    public const float IconOutline = 5.5f;

    /// <summary>
    /// A shape that belongs to the silhouette. A see-through colour replaces what lies under
    /// it, so hollow icons (the empty star) show the ground through their outline.
    /// </summary>
    public Sticker Body(SKPath path, SKColor colour)
    {
        _layers.Add((path, colour, true));
        return this;
    }

    /// <summary>A shape painted inside the silhouette (shading, marks, holes), not outlined.</summary>
    public Sticker Detail(SKPath path, SKColor colour)
    {
        _layers.Add((path, colour, false));
        return this;
    }

    /// <summary>An ink gap round a shape that crosses another (the slash over a speaker).</summary>
    public Sticker Gap(SKPath path, float width = IconOutline)
    {
        var rim = StrokeToFill(path, width * 2);
        _layers.Add((Union(rim, path), Outline, false));
        rim.Dispose();
        return this;
    }

    /// <summary>The union of the body shapes.</summary>
    public SKPath Silhouette() => Union(_layers.Where(l => l.body).Select(l => l.path).ToArray());

    public void Paint(SKCanvas canvas, float outline = IconOutline, float drop = 4f, float blur = 3f)
    {
        using var silhouette = Silhouette();
        using var rim = StrokeToFill(silhouette, outline * 2);
        using var all = Union(silhouette, rim);
        Shadow(canvas, all, drop, blur, 120);
        FillPath(canvas, all, Outline);
        foreach (var (path, colour, body) in _layers)
        {
            using var paint = Fill(colour);
            if (body && colour.Alpha < 255) paint.BlendMode = SKBlendMode.Src;
            canvas.DrawPath(path, paint);
        }
    }

    public void Dispose()
    {
        foreach (var (path, _, _) in _layers) path.Dispose();
        _layers.Clear();
    }
}
