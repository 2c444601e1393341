using SkiaSharp;

namespace Zelnora.Content.Kinds;

/// <summary>
/// A small seeded number stream for speckles and scattered marks. Its own arithmetic (not
/// System.Random) so a picture comes out the same on every runtime and the art cache stays valid.
/// </summary>
internal sealed class Scatter(uint seed)
{
    private uint _state = seed * 2654435761u + 0x9E3779B9u;

    /// <summary>The next number in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 16777216f;
    }

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>Points scattered over a rectangle.</summary>
    public IEnumerable<SKPoint> Points(SKRect area, int count)
    {
        for (var i = 0; i < count; i++)
            yield return new SKPoint(Range(area.Left, area.Right), Range(area.Top, area.Bottom));
    }
}
