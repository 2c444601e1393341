using System.Globalization;
using System.Numerics;
using PixelFormat = Raylib_cs.PixelFormat;
using TextureFilter = Raylib_cs.TextureFilter;

using Zelnora.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Bench;

/// <summary>
/// Mipmaps for the pictures a frame draws at half their size or less: which those are, and what
/// the frame costs with them against the bare program without them. Only pictures with a GPU
/// texture of their own can have them; a picture on an atlas page would bleed into its neighbours
/// at the smaller levels.
/// </summary>
internal static class MipmapTrial
{
    /// <summary>The frame's textures drawn at no more than <paramref name="most"/> of their size, each with the largest scale it is drawn at.</summary>
    public static List<(Texture2D Texture, double Scale)> DrawnSmall(DrawList list, double most)
    {
        var largest = new Dictionary<Texture2D, double>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.Texture is not { } t) continue;
            double scale;
            if (c.Kind == DrawKind.Quad)
            {
                if (c.Source.Width <= 0 || c.Source.Height <= 0) continue;
                scale = Math.Max(Vector2.Distance(c.P0, c.P1) / c.Source.Width, Vector2.Distance(c.P1, c.P2) / c.Source.Height);
            }
            else if (c.Kind == DrawKind.Mesh && c.Mesh is { } mesh)
                scale = MeshScale(mesh, t);
            else continue;
            largest[t] = Math.Max(largest.GetValueOrDefault(t), scale);
        }
        return [.. largest.Where(kv => kv.Value <= most).Select(kv => (kv.Key, kv.Value)).OrderBy(kv => kv.Value)];
    }

    // The largest screen length of a texel over the mesh's triangles.
    private static double MeshScale(MeshData mesh, Texture2D t)
    {
        var scale = 0.0;
        var n = Math.Min(mesh.VertexCount, Math.Min(mesh.Vertices.Length, mesh.Uv.Length));
        for (var k = 0; k + 2 < Math.Min(mesh.IndexCount, mesh.Indices.Length); k += 3)
            for (var j = 0; j < 3; j++)
            {
                int a = mesh.Indices[k + j], b = mesh.Indices[k + (j + 1) % 3];
                if ((uint)a >= (uint)n || (uint)b >= (uint)n) continue;
                var screen = Vector2.Distance(new Vector2(mesh.Vertices[a].X, mesh.Vertices[a].Y), new Vector2(mesh.Vertices[b].X, mesh.Vertices[b].Y));
                var texels = Vector2.Distance(mesh.Uv[a] * new Vector2(t.Width, t.Height), mesh.Uv[b] * new Vector2(t.Width, t.Height));
                if (texels > 1) scale = Math.Max(scale, screen / texels);
            }
        return scale;
    }

    /// <summary>
    /// Gives the pictures of their own texture mipmaps, then times the game's frame with trilinear
    /// and with plain filtering, and the bare program's, in alternating blocks.
    /// </summary>
    public static void Run(LevelInWindow game, BareQuads bare, int frames, int rounds)
    {
        var textures = game.Host.Textures;
        var small = DrawnSmall(game.World.DrawList, 0.5);
        var own = new List<Raylib_cs.Texture2D>();
        var pages = new HashSet<uint>();
        var pageList = new List<Raylib_cs.Texture2D>();
        foreach (var (t, scale) in small)
        {
            var at = textures.Get(t);
            var where = at.IsWhole ? "its own texture" : "an atlas page";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"mipmaps: \"{t.Name}\" {t.Width}x{t.Height} drawn at {scale:0.00} of its size, on {where}"));
            var gpu = new Raylib_cs.Texture2D { Id = at.Id, Width = at.PageWidth, Height = at.PageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (at.IsWhole) own.Add(gpu);
            else if (pages.Add(at.Id)) pageList.Add(gpu);
        }
        if (own.Count == 0)
        {
            // Only to know the price: a page's smaller levels would mix neighbouring pictures, and
            // they would have to be made again after every picture written to the page.
            Console.WriteLine("mipmaps: no picture of its own texture is drawn at half its size or less; trying the atlas pages that hold them");
            own = pageList;
        }
        for (var i = 0; i < own.Count; i++)
        {
            var gpu = own[i];
            var sw = System.Diagnostics.Stopwatch.StartNew();
            RL.GenTextureMipmaps(ref gpu);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"mipmaps: making the {gpu.Mipmaps} levels of a {gpu.Width}x{gpu.Height} texture took {sw.Elapsed.TotalMilliseconds:0.0} ms"));
            own[i] = gpu;
        }
        if (own.Count == 0) return;
        void Filter(TextureFilter f)
        {
            foreach (var g in own) RL.SetTextureFilter(g, f);
        }
        var plain = new List<double>();
        var mipped = new List<double>();
        var bareTimes = new List<double>();
        Filter(TextureFilter.Trilinear);
        Time(game.Frame, 60);
        Filter(TextureFilter.Bilinear);
        Time(game.Frame, 60);
        for (var r = 0; r < rounds; r++)
        {
            Filter(TextureFilter.Trilinear);
            mipped.Add(Time(game.Frame, frames));
            Filter(TextureFilter.Bilinear);
            plain.Add(Time(game.Frame, frames));
            bareTimes.Add(Time(bare.Frame, frames));
        }
        double m = WindowFrameCompare.Median(mipped), p = WindowFrameCompare.Median(plain), b = WindowFrameCompare.Median(bareTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"mipmaps: {own.Count} textures; game with mipmaps {m:0.000} ms, without {p:0.000} ms, bare raylib without {b:0.000} ms: {m / b:0.00}x and {p / b:0.00}x the bare program's"));
    }

    private static double Time(Action frame, int frames)
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) frame();
        return sw.Elapsed.TotalMilliseconds / frames;
    }
}
