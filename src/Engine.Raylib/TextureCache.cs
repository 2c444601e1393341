using Raylib_cs;
using EngineTexture = Zelnora.Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The GPU copies of the engine's textures: uploaded on first use, uploaded again when the
/// pixels changed (the glyph atlas grows this way), filtered as the texture asks, freed on
/// dispose. Textures the game has let go of are found by a periodic sweep and freed too, so
/// level pictures do not pile up on the GPU across levels. A picture that can be read again
/// lets go of its pixels once uploaded, so they live on the graphics side only.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly List<(WeakReference<EngineTexture> Texture, GpuTexture Gpu)> _uploaded = new(64);
    private readonly EngineTexture _white = EngineTexture.CreateWhite();

    /// <summary>What the cache keeps in <see cref="EngineTexture.BackendHandle"/>.</summary>
    private sealed class Slot(TextureCache owner, GpuTexture gpu, bool smooth)
    {
        public readonly TextureCache Owner = owner;
        public readonly GpuTexture Gpu = gpu;
        public bool Smooth = smooth;
    }

    public int Count => _uploaded.Count;

    /// <summary>The GPU texture for a command's texture (white for none), uploading as needed.</summary>
    public GpuTexture Get(EngineTexture? texture)
    {
        var t = texture ?? _white;
        if (t.BackendHandle is Slot slot && slot.Owner == this)
        {
            if (t.UploadedVersion != t.Version)
            {
                fixed (byte* p = t.Pixels) RL.UpdateTexture(slot.Gpu, p);
                t.UploadedVersion = t.Version;
            }
            if (slot.Smooth != t.Smooth)
            {
                slot.Smooth = t.Smooth;
                RL.SetTextureFilter(slot.Gpu, Filter(t.Smooth));
            }
            return slot.Gpu;
        }
        return Upload(t);
    }

    private GpuTexture Upload(EngineTexture t)
    {
        uint id = 0;
        // Pixels let go of after an earlier window's upload are read again from where they came from.
        var pixels = t.ReadPixels();
        if (pixels != null)
            fixed (byte* p = pixels) id = Rlgl.LoadTexture(p, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var gpu = new GpuTexture { Id = id, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (id == 0)
        {
            // The white texture stands in, so the frame still shows where the picture should be.
            Debug.LogWarning($"texture \"{t.Name}\" ({t.Width}x{t.Height}) could not be uploaded");
            return ReferenceEquals(t, _white) ? gpu : Get(_white);
        }
        RL.SetTextureFilter(gpu, Filter(t.Smooth));
        // Atlas regions sit next to other pictures: clamping keeps bilinear edges from wrapping round.
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        t.BackendHandle = new Slot(this, gpu, t.Smooth);
        t.UploadedVersion = t.Version;
        _uploaded.Add((new WeakReference<EngineTexture>(t), gpu));
        t.ReleasePixels();
        return gpu;
    }

    /// <summary>Frees the GPU copies of textures nobody holds any more.</summary>
    public int Sweep()
    {
        var freed = FreeDead();
        // A software GL keeps textures in the C heap, which holds on to freed pages: hand them back.
        if (freed > 0) NativeHeap.Trim();
        return freed;
    }

    private int FreeDead()
    {
        var freed = 0;
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            if (_uploaded[i].Texture.TryGetTarget(out _)) continue;
            RL.UnloadTexture(_uploaded[i].Gpu);
            _uploaded.RemoveAt(i);
            freed++;
        }
        return freed;
    }

    private static TextureFilter Filter(bool smooth) => smooth ? TextureFilter.Bilinear : TextureFilter.Point;

    public void Dispose()
    {
        foreach (var (weak, gpu) in _uploaded)
        {
            RL.UnloadTexture(gpu);
            if (!weak.TryGetTarget(out var t)) continue;
            // A later window uploads again from scratch.
            t.BackendHandle = null;
            t.UploadedVersion = -1;
        }
        _uploaded.Clear();
    }
}
