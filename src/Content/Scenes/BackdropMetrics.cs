using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Scenes;

/// <summary>
/// Measures on baked backdrop layers (straight RGBA, y down): how much of an item box the near
/// layer hides, and how light the far and middle layers are under a zone. The level generator
/// uses these to keep hiding fair; the layouts' stored luminances come from the same numbers.
/// </summary>
public static class BackdropMetrics
{
    /// <summary>A near-layer pixel this opaque or more counts as hiding what lies behind it.</summary>
    public const byte OpaqueAlpha = 128;

    /// <summary>Share (0..1) of the box's pixels that the layer covers.</summary>
    public static float Coverage(Texture2D layer, RectF box)
    {
        int x0 = Math.Max(0, (int)box.XMin), y0 = Math.Max(0, (int)box.YMin);
        int x1 = Math.Min(layer.Width, (int)MathF.Ceiling(box.XMax)), y1 = Math.Min(layer.Height, (int)MathF.Ceiling(box.YMax));
        if (x1 <= x0 || y1 <= y0) return 0;
        using var lease = layer.LeasePixels();
        var px = lease.Span;
        if (px.IsEmpty) return 0;
        var covered = 0;
        for (var y = y0; y < y1; y++)
        {
            var row = y * layer.Width * 4;
            for (var x = x0; x < x1; x++)
                if (px[row + x * 4 + 3] >= OpaqueAlpha) covered++;
        }
        return covered / (float)((x1 - x0) * (y1 - y0));
    }

    /// <summary>Mean and standard deviation of the luma of far with middle laid over it, inside a zone.</summary>
    public static (float Mean, float Spread) Luminance(Texture2D far, Texture2D middle, PlacementZone zone)
    {
        var b = zone.Bounds;
        using var farLease = far.LeasePixels();
        using var middleLease = middle.LeasePixels();
        ReadOnlySpan<byte> fp = farLease.Span, mp = middleLease.Span;
        if (fp.IsEmpty || mp.IsEmpty) return (0, 0);
        double sum = 0, sq = 0;
        var n = 0;
        for (var y = Math.Max(0, (int)b.YMin); y < Math.Min(far.Height, (int)MathF.Ceiling(b.YMax)); y++)
        for (var x = Math.Max(0, (int)b.XMin); x < Math.Min(far.Width, (int)MathF.Ceiling(b.XMax)); x++)
        {
            if (!zone.Contains(new System.Numerics.Vector2(x + 0.5f, y + 0.5f))) continue;
            var i = (y * far.Width + x) * 4;
            var a = mp[i + 3] / 255f;
            var l = CityLayout.Luma(Over(mp[i], fp[i], a), Over(mp[i + 1], fp[i + 1], a), Over(mp[i + 2], fp[i + 2], a));
            sum += l; sq += l * l; n++;
        }
        if (n == 0) return (0, 0);
        var mean = sum / n;
        return ((float)mean, (float)Math.Sqrt(Math.Max(0, sq / n - mean * mean)));
    }

    private static byte Over(byte top, byte under, float alpha) => (byte)(top * alpha + under * (1 - alpha) + 0.5f);
}
