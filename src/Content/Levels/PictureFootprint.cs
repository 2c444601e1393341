using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// What the planner needs to know of one item picture: where it is solid (alpha at least
/// <see cref="BackdropMetrics.OpaqueAlpha"/>, the backdrop's own rule, so a soft shadow never
/// counts) and how light it looks. Colour is averaged over the fully opaque pixels only: those
/// come out of the art cache exactly as they were painted, so a picture read back from its PNG
/// measures the same as the freshly painted one and the level built on it does not change.
/// </summary>
public sealed class PictureFootprint
{
    // One bit a pixel, rows from the top: the planner keeps a footprint of every picture it has
    // met for the run, and it only ever asks whether a pixel is solid.
    private readonly ulong[] _solid;

    private PictureFootprint(string path, int width, int height, byte[] alpha, RectF opaque, int opaqueCount, float r, float g, float b)
    {
        Signature = Hash(alpha, width);
        Path = path;
        Width = width;
        Height = height;
        _solid = SolidBits(alpha);
        Opaque = opaque;
        OpaqueCount = opaqueCount;
        MeanR = r;
        MeanG = g;
        MeanB = b;
    }

    /// <summary>The sprite's resource path.</summary>
    public string Path { get; }

    /// <summary>Texture size in pixels.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>Bounds of the solid pixels, texture pixels from the top-left.</summary>
    public RectF Opaque { get; }

    public int OpaqueCount { get; }

    /// <summary>Mean colour (0..1) of the fully opaque pixels.</summary>
    public float MeanR { get; }
    public float MeanG { get; }
    public float MeanB { get; }

    /// <summary>Mean luma as the backdrop zones measure theirs (Rec. 709 weights on sRGB values).</summary>
    public float Luma => Tinted(1, 1, 1);

    /// <summary>The solid part's longer side as a share of the texture width.</summary>
    public float Fill => MathF.Max(Opaque.Width, Opaque.Height) / Width;

    /// <summary>
    /// Same for the same picture whatever path it was registered under (one emoji can serve a
    /// catalogue item and a find-25 kind), so "same picture" means what the player sees.
    /// </summary>
    public ulong Signature { get; }

    public bool IsSolid(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return false;
        var i = y * Width + x;
        return ((_solid[i >> 6] >> (i & 63)) & 1) != 0;
    }

    private static ulong[] SolidBits(byte[] alpha)
    {
        var bits = new ulong[(alpha.Length + 63) >> 6];
        for (var i = 0; i < alpha.Length; i++)
            if (alpha[i] >= BackdropMetrics.OpaqueAlpha) bits[i >> 6] |= 1UL << (i & 63);
        return bits;
    }

    /// <summary>Mean luma under a multiply tint: luma is linear in the channels, so it scales exactly.</summary>
    public float Tinted(float r, float g, float b) => 0.2126f * MeanR * r + 0.7152f * MeanG * g + 0.0722f * MeanB * b;

    private static ulong Hash(byte[] alpha, int width)
    {
        var h = 14695981039346656037ul ^ (ulong)width;
        foreach (var a in alpha)
        {
            h ^= a;
            h *= 1099511628211ul;
        }
        return h;
    }

    /// <summary>Measures a picture (straight RGBA, rows from the top).</summary>
    public static PictureFootprint Measure(string path, Texture2D texture)
    {
        int w = texture.Width, h = texture.Height;
        using var lease = texture.LeasePixels();
        var px = lease.Span;
        if (px.IsEmpty)
        {
            // A picture whose file went away meanwhile: measured as empty, so nothing is planned on it.
            Zelnora.Engine.Debug.LogWarning(">> the pixels of " + path + " could not be read; it is measured as empty");
            px = new byte[w * h * 4];
        }
        var alpha = new byte[w * h];
        int x0 = w, y0 = h, x1 = -1, y1 = -1, solid = 0;
        long sr = 0, sg = 0, sb = 0, full = 0, hr = 0, hg = 0, hb = 0;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 4;
            var a = px[i + 3];
            alpha[y * w + x] = a;
            if (a < BackdropMetrics.OpaqueAlpha) continue;
            solid++;
            if (x < x0) x0 = x;
            if (x > x1) x1 = x;
            if (y < y0) y0 = y;
            if (y > y1) y1 = y;
            hr += px[i]; hg += px[i + 1]; hb += px[i + 2];
            if (a == 255)
            {
                full++;
                sr += px[i]; sg += px[i + 1]; sb += px[i + 2];
            }
        }
        if (solid == 0) return new PictureFootprint(path, w, h, alpha, new RectF(0, 0, 0, 0), 0, 0, 0, 0);
        // A picture with no fully opaque pixel at all (unusual) falls back to its solid ones.
        if (full == 0) { sr = hr; sg = hg; sb = hb; full = solid; }
        var n = 255f * full;
        return new PictureFootprint(path, w, h, alpha, new RectF(x0, y0, x1 - x0 + 1, y1 - y0 + 1), solid, sr / n, sg / n, sb / n);
    }
}
