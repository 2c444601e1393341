using System.Numerics;
using Raylib_cs;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using EngineTexture = Zelnora.Engine.Rendering.Texture2D;

namespace Zelnora.Bench;

/// <summary>
/// What a plain raylib program does with the same frame: every quad and mesh of the draw list sent
/// straight to the window in list order through rlgl, with raylib's own alpha blending and
/// batching. No game, no engine, no letterbox. It draws either from the game's own GPU textures
/// (its atlas pages, so the same textures and the same switches) or from copies of its own, one
/// texture per picture, as a program without an atlas would.
/// </summary>
internal sealed unsafe class BareQuads : IDisposable
{
    private readonly record struct Vertex(Vector2 P, Vector2 Uv, Raylib_cs.Color Color);

    /// <summary>One command: four corners of a quad, or a mesh's triangles three corners at a time.</summary>
    private readonly record struct Shape(uint Texture, bool Quad, Vertex[] Corners);

    private readonly List<Shape> _shapes = new();
    private readonly Dictionary<EngineTexture, uint> _textures = new();
    private readonly HashSet<uint> _used = new();

    public int Quads { get; }
    public int Meshes { get; }
    /// <summary>GPU textures the frame draws from.</summary>
    public int Textures => _used.Count;
    /// <summary>Runs of one texture in list order: the switches a frame costs at least.</summary>
    public int Switches { get; }

    /// <summary>
    /// Copies the quads and meshes of a draw list (game space, y up, in a box of the given height);
    /// with <paramref name="gameTextures"/> they are drawn from where the game keeps each picture.
    /// </summary>
    public BareQuads(DrawList list, int height, Func<EngineTexture?, TexturePlacement>? gameTextures = null)
    {
        uint last = 0;
        Vector2 Flip(Vector2 v) => new(v.X, height - v.Y);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.Kind != DrawKind.Quad && (c.Kind != DrawKind.Mesh || c.Mesh == null)) continue;
            var tex = c.Texture ?? White;
            var at = gameTextures?.Invoke(c.Texture) ?? Own(tex);
            if (_shapes.Count == 0 || at.Id != last) Switches++;
            last = at.Id;
            _used.Add(at.Id);
            if (c.Kind == DrawKind.Quad)
            {
                var uv = at.UvBox(c.Source);
                var colour = Rgba(c.Color);
                _shapes.Add(new Shape(at.Id, true,
                [
                    new(Flip(c.P0), new(uv.X, uv.W), colour), new(Flip(c.P1), new(uv.Z, uv.W), colour),
                    new(Flip(c.P2), new(uv.Z, uv.Y), colour), new(Flip(c.P3), new(uv.X, uv.Y), colour),
                ]));
                Quads++;
                continue;
            }
            var mesh = c.Mesh!;
            var n = Math.Min(mesh.VertexCount, mesh.Vertices.Length);
            var corners = new List<Vertex>();
            for (var k = 0; k + 2 < Math.Min(mesh.IndexCount, mesh.Indices.Length); k += 3)
                for (var j = 0; j < 3; j++)
                {
                    var v = mesh.Indices[k + j];
                    if ((uint)v >= (uint)n) v = 0;
                    var colour = mesh.Colors.Length >= n ? mesh.Colors[v] * c.Color : c.Color;
                    var uv = at.MapUv(mesh.Uv.Length >= n ? mesh.Uv[v] : Vector2.Zero);
                    corners.Add(new Vertex(Flip(new Vector2(mesh.Vertices[v].X, mesh.Vertices[v].Y)), uv, Rgba(colour)));
                }
            _shapes.Add(new Shape(at.Id, false, [.. corners]));
            Meshes++;
        }
    }

    private TexturePlacement Own(EngineTexture tex)
    {
        if (!_textures.TryGetValue(tex, out var id))
        {
            fixed (byte* p = tex.ReadPixelsOrClear()) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            var gpu = new Raylib_cs.Texture2D { Id = id, Width = tex.Width, Height = tex.Height, Mipmaps = 1 };
            RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
            RL.SetTextureWrap(gpu, TextureWrap.Clamp);
            _textures[tex] = id;
        }
        return TexturePlacement.Whole(id, tex.Width, tex.Height);
    }

    private static Raylib_cs.Color Rgba(Zelnora.Engine.Color c)
    {
        var rgba = c.ToRgba32();
        return new Raylib_cs.Color((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }

    private static readonly EngineTexture White = EngineTexture.CreateWhite();

    public void Frame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        // The list's mirrored sprites wind the other way; the game draws them too.
        Rlgl.DisableBackfaceCulling();
        foreach (var s in _shapes)
        {
            Rlgl.SetTexture(s.Texture);
            if (s.Quad)
            {
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(DrawMode.Quads);
                // After triangles on the same texture, quads start on rlgl's white texture too.
                Rlgl.SetTexture(s.Texture);
                foreach (var v in s.Corners) Emit(v);
                Rlgl.End();
                continue;
            }
            Rlgl.Begin(DrawMode.Triangles);
            // A new draw mode starts on rlgl's white texture: name the picture again inside.
            Rlgl.SetTexture(s.Texture);
            for (var k = 0; k < s.Corners.Length; k += 3)
            {
                Rlgl.CheckRenderBatchLimit(3);
                Emit(s.Corners[k]); Emit(s.Corners[k + 1]); Emit(s.Corners[k + 2]);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        RL.EndDrawing();
    }

    private static void Emit(in Vertex v)
    {
        Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.P.X, v.P.Y);
    }

    public void Dispose()
    {
        foreach (var id in _textures.Values) Rlgl.UnloadTexture(id);
        _textures.Clear();
    }
}
