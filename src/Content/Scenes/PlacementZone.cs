using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Scenes;

/// <summary>
/// A place in a backdrop where items may be put, in 1280×720 reference pixels of the picture
/// with y measured DOWN from the top edge (as the picture is painted, not as the screen counts).
/// The outline is a convex polygon, corners in clockwise order on the picture; an item belongs to
/// the zone when its whole box lies inside (<see cref="Fits"/>).
/// </summary>
/// <param name="Name">What the place is ("left shelf, upper board"), for logs and tools.</param>
/// <param name="Kind">How items sit there; shelves and tables carry them on the lower edge.</param>
/// <param name="Points">Corners of the convex outline.</param>
/// <param name="Luminance">Mean luma (Rec. 709 weights on sRGB values, 0..1) of the far and middle
/// layers inside the zone: what an item placed here is seen against.</param>
/// <param name="Spread">Standard deviation of that luma: how busy the ground is.</param>
/// <param name="ItemScale">Size factor for items at the zone's lower (nearest) edge, 1 for the front of the room.</param>
/// <param name="BackScale">Size factor at the zone's upper edge; for floors, which recede, smaller than <paramref name="ItemScale"/>. Zero means the same.</param>
public sealed record PlacementZone(string Name, ZoneKind Kind, IReadOnlyList<Vector2> Points, float Luminance, float Spread, float ItemScale = 1f, float BackScale = 0f)
{
    /// <summary>The size factor of an item whose foot is at y (picture pixels, y down): the room's perspective.</summary>
    public float ScaleAt(float y)
    {
        var b = Bounds;
        var back = BackScale > 0 ? BackScale : ItemScale;
        var t = b.Height <= 0 ? 1f : Math.Clamp((y - b.YMin) / b.Height, 0f, 1f);
        return back + (ItemScale - back) * t;
    }

    /// <summary>Whether items here stand on something and so cast a contact shadow.</summary>
    public bool Rests => Kind is ZoneKind.Shelf or ZoneKind.Table or ZoneKind.Floor or ZoneKind.Behind;

    /// <summary>Whether items here stand on the lower edge rather than anywhere inside.</summary>
    public bool OnLowerEdge => Kind is ZoneKind.Shelf or ZoneKind.Table or ZoneKind.Behind;

    public RectF Bounds
    {
        get
        {
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var p in Points)
            {
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
                x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
            return new RectF(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>The y (from the top) that items standing on a shelf or table rest on.</summary>
    public float RestLine => Bounds.YMax;

    /// <summary>Whether a point lies inside or on the outline.</summary>
    public bool Contains(Vector2 p)
    {
        for (var i = 0; i < Points.Count; i++)
        {
            var a = Points[i];
            var b = Points[(i + 1) % Points.Count];
            // Clockwise on a y-down picture: inside points lie to the right of each edge.
            if ((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X) < -1e-3f) return false;
        }
        return true;
    }

    /// <summary>Whether an item box (picture pixels, y down) lies wholly inside.</summary>
    public bool Fits(RectF box) =>
        Contains(box.Min) && Contains(box.Max) && Contains(new Vector2(box.XMax, box.YMin)) && Contains(new Vector2(box.XMin, box.YMax));

    /// <summary>An axis-aligned zone.</summary>
    public static PlacementZone Box(string name, ZoneKind kind, float x, float y, float w, float h, float luminance, float spread, float itemScale = 1f, float backScale = 0f) =>
        new(name, kind, [new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h)], luminance, spread, itemScale, backScale);

    /// <summary>A floor strip in perspective: narrower at the back (top) than at the front.</summary>
    public static PlacementZone Trapezoid(string name, ZoneKind kind, float backY, float backX0, float backX1, float frontY, float frontX0, float frontX1, float luminance, float spread, float itemScale = 1f, float backScale = 0f) =>
        new(name, kind, [new(backX0, backY), new(backX1, backY), new(frontX1, frontY), new(frontX0, frontY)], luminance, spread, itemScale, backScale);
}
