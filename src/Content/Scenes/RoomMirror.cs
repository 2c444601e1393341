using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Scenes;

/// <summary>
/// A room seen the other way round: the painted layers drawn flipped left to right, and every
/// place of the room's layout, every lamp and the near layer's cover flipped with them, so items
/// planned in it still rest on the right boards and take the right light. The rooms paint no
/// writing, so the flipped picture reads as the same room with its furniture moved to the other
/// wall. Nothing new is painted or baked: one picture serves both ways.
/// </summary>
public static class RoomMirror
{
    // The flipped near layer, planned against, lives as long as the picture it was made from.
    private static readonly ConditionalWeakTable<Texture2D, Texture2D> FlippedViews = new();

    /// <summary>Where a point of the room (reference px, y down) is seen in the flipped room.</summary>
    public static Vector2 Point(Vector2 p) => new(CityBackdrops.Width - p.X, p.Y);

    /// <summary>The zone flipped; its corners reversed, so the outline still runs clockwise.</summary>
    public static PlacementZone Zone(PlacementZone zone)
    {
        var points = new Vector2[zone.Points.Count];
        for (var i = 0; i < points.Length; i++) points[i] = Point(zone.Points[points.Length - 1 - i]);
        return zone with { Points = points };
    }

    /// <summary>The whole layout flipped: same names, kinds, grounds and depths, on the other side.</summary>
    public static CityLayout Layout(CityLayout layout) =>
        layout with { Zones = layout.Zones.Select(Zone).ToList(), Mirrored = !layout.Mirrored };

    public static IReadOnlyList<Vector2> Lamps(IReadOnlyList<Vector2> lamps) => lamps.Select(Point).ToList();

    /// <summary>
    /// The near layer as the flipped room shows it, for measuring what it hides. It holds its
    /// pixels from when it is made until whoever measured with it lets them go
    /// (<see cref="Texture2D.ReleasePixels"/>); after that they are read again, flipped, from the
    /// original whenever they are looked at.
    /// </summary>
    public static Texture2D NearLayer(Texture2D near) => FlippedViews.GetValue(near, Flip);

    private static Texture2D Flip(Texture2D near)
    {
        var pixels = Flipped(near);
        var view = new Texture2D(near.Width, near.Height, pixels, near.Name + "-flipped") { PixelSource = () => Flipped(near) };
        // Pixels that cannot be had just now are looked for again when wanted, never taken as clear.
        if (pixels == null) view.ReleasePixels();
        return view;
    }

    // A look at the original's pixels where they are (even outside the managed heap, waiting for
    // the graphics side), so reading them for the flip never moves them.
    private static byte[]? Flipped(Texture2D near)
    {
        using var lease = near.LeasePixels();
        return lease.IsEmpty ? null : Flip(lease.Span, near.Width, near.Height);
    }

    /// <summary>The RGBA rows of a picture, each turned end to end.</summary>
    public static byte[] Flip(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var from = MemoryMarshal.Cast<byte, uint>(rgba);
        var result = new byte[rgba.Length];
        var to = MemoryMarshal.Cast<byte, uint>(result.AsSpan());
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++) to[row + x] = from[row + width - 1 - x];
        }
        return result;
    }
}
