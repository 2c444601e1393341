using System.Numerics;
using Raylib_cs;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using EngineTexture = Zelnora.Engine.Rendering.Texture2D;

namespace Zelnora.Bench;

/// <summary>
/// What a plain raylib program does with the same frame: every quad of the draw list sent
/// straight to the window in list order through rlgl, with raylib's own alpha blending and
/// batching. No game, no engine, no letterbox. It draws either from the game's own GPU textures
/// (its atlas pages, so the same textures and the same switches) or from copies of its own, one
/// texture per picture, as a program without an atlas would.
/// </summary>
internal sealed unsafe class BareQuads : IDisposable
{
    private readonly List<(uint Texture, Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3, Vector4 Uv, Raylib_cs.Color Color)> _quads = new();
    private readonly Dictionary<EngineTexture, uint> _textures = new();
    private readonly HashSet<uint> _used = new();

    public int Quads => _quads.Count;
    /// <summary>GPU textures the frame draws from.</summary>
    public int Textures => _used.Count;
    /// <summary>Runs of one texture in list order: the switches a frame costs at least.</summary>
    public int Switches { get; }

    /// <summary>
    /// Copies the quads of a draw list (game space, y up, in a box of the given height); with
    /// <paramref name="gameTextures"/> they are drawn from where the game keeps each picture.
    /// </summary>
    public BareQuads(DrawList list, int height, Func<EngineTexture?, TexturePlacement>? gameTextures = null)
    {
        uint last = 0;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.Kind != DrawKind.Quad) continue;
            var tex = c.Texture ?? White;
            uint id;
            Vector4 uv;
            if (gameTextures != null)
            {
                var at = gameTextures(c.Texture);
                id = at.Id;
                uv = at.UvBox(c.Source);
            }
            else
            {
                if (!_textures.TryGetValue(tex, out id))
                {
                    fixed (byte* p = tex.ReadPixelsOrClear()) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                    RL.SetTextureFilter(new Raylib_cs.Texture2D { Id = id, Width = tex.Width, Height = tex.Height, Mipmaps = 1 }, TextureFilter.Bilinear);
                    _textures[tex] = id;
                }
                uv = TexturePlacement.Whole(id, tex.Width, tex.Height).UvBox(c.Source);
            }
            if (_quads.Count == 0 || id != last) Switches++;
            last = id;
            _used.Add(id);
            var rgba = c.Color.ToRgba32();
            Vector2 Flip(Vector2 v) => new(v.X, height - v.Y);
            _quads.Add((id, Flip(c.P0), Flip(c.P1), Flip(c.P2), Flip(c.P3), uv,
                new Raylib_cs.Color((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24))));
        }
    }

    private static readonly EngineTexture White = EngineTexture.CreateWhite();

    public void Frame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        // The list's mirrored sprites wind the other way; the game draws them too.
        Rlgl.DisableBackfaceCulling();
        foreach (var q in _quads)
        {
            Rlgl.SetTexture(q.Texture);
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            Rlgl.TexCoord2f(q.Uv.X, q.Uv.W); Rlgl.Vertex2f(q.P0.X, q.P0.Y);
            Rlgl.TexCoord2f(q.Uv.Z, q.Uv.W); Rlgl.Vertex2f(q.P1.X, q.P1.Y);
            Rlgl.TexCoord2f(q.Uv.Z, q.Uv.Y); Rlgl.Vertex2f(q.P2.X, q.P2.Y);
            Rlgl.TexCoord2f(q.Uv.X, q.Uv.Y); Rlgl.Vertex2f(q.P3.X, q.P3.Y);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        RL.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var id in _textures.Values) Rlgl.UnloadTexture(id);
        _textures.Clear();
    }
}
