using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// One city's backdrop: three depths painted onto 1280×720 canvases (y down) and the layout of
/// the places where items may sit. The far depth must cover every pixel; the middle and near
/// depths leave the rest transparent.
/// </summary>
internal abstract class BackdropPainter
{
    public const int Width = CityBackdrops.Width;
    public const int Height = CityBackdrops.Height;
    /// <summary>The bottom of the top bar and the top of the footer band (y down).</summary>
    public const float BarBottom = 64, FooterTop = 600;

    public abstract string City { get; }

    public abstract CityLayout Layout();

    /// <summary>Laid under the far depth so seams between its pieces never leave it see-through.</summary>
    protected virtual SKColor Ground => Palette.Darker(Palette.Dusk, 0.3f);

    protected abstract void PaintFar(SKCanvas c);
    protected abstract void PaintMiddle(SKCanvas c);
    protected abstract void PaintNear(SKCanvas c);

    public void Paint(SKCanvas c, BackdropDepth depth)
    {
        switch (depth)
        {
            case BackdropDepth.Far:
                c.Clear(Ground);
                PaintFar(c);
                break;
            case BackdropDepth.Middle: PaintMiddle(c); break;
            case BackdropDepth.Near: PaintNear(c); break;
            default: throw new ArgumentOutOfRangeException(nameof(depth), depth, "no such depth");
        }
    }

    protected static PlacementZone Box(string name, ZoneKind kind, float x, float y, float w, float h, float luminance, float spread, float itemScale = 1f, float backScale = 0f) =>
        PlacementZone.Box(name, kind, x, y, w, h, luminance, spread, itemScale, backScale);

    /// <summary>
    /// What the painted props of this backdrop are called (lower case, singular, English): none
    /// of them may share a name with an item the city's levels can ask for, or a player tapping
    /// the painted one would be wrong through no fault of their own.
    /// </summary>
    public abstract IReadOnlyList<string> PropNames { get; }

    /// <summary>
    /// Where the room's own lights stand (lamps, lanterns, windows, fires; reference px, y down):
    /// at night and by lamplight the room keeps warm pools round them.
    /// </summary>
    public abstract IReadOnlyList<Vector2> Lamps { get; }
}
