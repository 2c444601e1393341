using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Kinds;

/// <summary>
/// A picture boiled down to what an eye takes in at a glance: a 24×24 grey image (the picture
/// laid on mid grey, averaged over blocks), standardised to zero mean and unit spread so that a
/// mere tint or brightness change of the whole picture does not count as a difference.
/// </summary>
internal sealed class Thumbnail
{
    public const int Side = 24;

    private readonly double[] _cells;

    public Thumbnail(Texture2D t)
    {
        var sum = new double[Side * Side];
        var count = new int[Side * Side];
        var opaque = 0;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                var i = (y * t.Width + x) * 4;
                var a = t.Pixels[i + 3] / 255.0;
                var lum = 0.299 * t.Pixels[i] + 0.587 * t.Pixels[i + 1] + 0.114 * t.Pixels[i + 2];
                var cell = y * Side / t.Height * Side + x * Side / t.Width;
                sum[cell] += a * lum + (1 - a) * 128;
                count[cell]++;
                if (t.Pixels[i + 3] > 200) opaque++;
            }
        var grey = sum.Select((s, i) => s / count[i]).ToArray();
        var mean = grey.Average();
        var spread = Math.Sqrt(grey.Select(g => (g - mean) * (g - mean)).Average());
        _cells = grey.Select(g => (g - mean) / Math.Max(spread, 1e-6)).ToArray();
        Coverage = opaque / (double)(t.Width * t.Height);
    }

    /// <summary>The share of the picture that is solid (alpha above 200), shadow excluded.</summary>
    public double Coverage { get; }

    /// <summary>Mean absolute difference of the standardised cells (0 for the same picture).</summary>
    public double Distance(Thumbnail other) => _cells.Zip(other._cells, (a, b) => Math.Abs(a - b)).Average();
}
