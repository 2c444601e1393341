using SkiaSharp;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// One object painted in the storybook hand, drawn on a 100-unit square: flat colour shapes
/// with a darker crescent on the side away from the lamp (top-left), a thin ink rim around
/// the joint silhouette and one soft shadow under it all. Details are clipped to the
/// silhouette so a pattern never spills over the rim. The rim is thinner than the skin's icon
/// outline because these pictures stand among the flat emoji items of a scene.
/// </summary>
internal sealed class Figure : IDisposable
{
    public const float Rim = 1.6f;
    public const float Drop = 2.6f;
    public const float Blur = 2.0f;
    /// <summary>How far the shade crescent reaches into a body.</summary>
    public const float ShadeDepth = 3.2f;

    private enum Kind { Body, Plain, Detail }

    private readonly List<(SKPath path, SKColor colour, Kind kind)> _layers = new();

    /// <summary>A shape of the silhouette, shaded on its lower-right edge.</summary>
    public Figure Body(SKPath path, SKColor colour) => Add(path, colour, Kind.Body);

    /// <summary>A shape of the silhouette left flat (thin parts, where a crescent would swallow them).</summary>
    public Figure Flat(SKPath path, SKColor colour) => Add(path, colour, Kind.Plain);

    /// <summary>A filled shape inside the silhouette (a pattern, a band, a hole's shade).</summary>
    public Figure Detail(SKPath path, SKColor colour) => Add(path, colour, Kind.Detail);

    /// <summary>An open line inside the silhouette (veins, gold trims).</summary>
    public Figure Line(SKPath open, SKColor colour, float width)
    {
        var filled = StrokeToFill(open, width);
        open.Dispose();
        return Add(filled, colour, Kind.Detail);
    }

    private Figure Add(SKPath path, SKColor colour, Kind kind)
    {
        _layers.Add((path, colour, kind));
        return this;
    }

    /// <summary>Grows or shrinks the whole figure about the middle, to even out sizes within a family.</summary>
    public float Zoom { get; set; } = 1f;

    public SKPath Silhouette() => Union(_layers.Where(l => l.kind != Kind.Detail).Select(l => l.path).ToArray());

    /// <summary>Paints the figure scaled from its 100-unit square to a size×size picture.</summary>
    public void Paint(SKCanvas canvas, int size)
    {
        canvas.Save();
        canvas.Scale(size / 100f);
        canvas.Scale(Zoom, Zoom, 50, 50);
        using var silhouette = Silhouette();
        using var rim = StrokeToFill(silhouette, Rim * 2);
        using var all = Union(silhouette, rim);
        Shadow(canvas, all, Drop, Blur, 105);
        FillPath(canvas, all, Zelnora.Content.Art.Palette.Ink);
        canvas.Save();
        canvas.ClipPath(silhouette, SKClipOperation.Intersect, true);
        foreach (var (path, colour, kind) in _layers)
        {
            FillPath(canvas, path, colour);
            if (kind != Kind.Body) continue;
            using var lifted = Moved(path, -ShadeDepth * 0.6f, -ShadeDepth);
            using var crescent = Cut(path, lifted);
            FillPath(canvas, crescent, Zelnora.Content.Art.Palette.Mix(colour, KindColours.ShadeTint, 0.22f));
        }
        canvas.Restore();
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var (path, _, _) in _layers) path.Dispose();
        _layers.Clear();
    }

    /// <summary>Builds and paints a figure in one go.</summary>
    public static void Draw(SKCanvas canvas, int size, Action<Figure> build)
    {
        using var figure = new Figure();
        build(figure);
        figure.Paint(canvas, size);
    }
}
