using System.Numerics;
using Raylib_cs;
using Zelnora.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Draws a sorted draw list with rlgl into the current target (the window, or a screenshot's
/// render texture). Quads and meshes go out as immediate-mode geometry that rlgl batches per
/// GPU texture (pictures share atlas pages, so a run spans many of them); the game box itself is the outermost scissor, so nothing spills onto the letterbox
/// bars; clips become scissor boxes inside it; effects switch shader or blending around their runs.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    // GL enums for the blend factors (rlgl takes them as plain ints).
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private const int SweepAtMostEvery = 10;
    private const int ForgetIdleEvery = 60;

    private readonly DrawBatcher _batcher = new();
    private readonly ClipStack _clips = new();
    private readonly EffectShaders _shaders = new();
    private readonly Func<Zelnora.Engine.Rendering.Texture2D?, uint> _gpuTexture;
    private bool _additive;
    private bool _unbalancedReported;
    private int _frames;
    private int _lastSweep;
    private int _collectionsSwept = -1;

    private readonly Func<Zelnora.Engine.Rendering.Texture2D?, bool> _waits;

    public DrawListRenderer()
    {
        _gpuTexture = t => Textures.Get(t).Id;
        _waits = Textures.Waits;
    }

    public TextureCache Textures { get; } = new();

    /// <summary>Times the tidying of the graphics side apart from the drawing, when frames are traced.</summary>
    internal FrameTrace? Trace { get; set; }

    /// <summary>Runs of one GPU texture in the last frame drawn: the texture switches it cost.</summary>
    public int LastRuns { get; private set; }

    /// <summary>Draws the list; <paramref name="area"/> is where the game box lies in the current target.</summary>
    public void Draw(DrawList list, GameArea area, float time)
    {
        // Only a collection can let a picture die: the GPU copies of a scene that has gone are
        // freed soon after the collection that found it gone, not seconds later.
        var collections = GC.CollectionCount(0);
        Textures.NextFrame();
        if (++_frames - _lastSweep >= SweepAtMostEvery && collections != _collectionsSwept)
        {
            _lastSweep = _frames;
            _collectionsSwept = collections;
            Textures.Sweep();
        }
        // Pictures still held but no longer drawn (the map's two source sheets once the patched
        // one is up, a room just left) give their room on the graphics side back.
        if (_frames % ForgetIdleEvery == 0)
        {
            Textures.ForgetIdle(IdleUploads.IdleFrames);
            // A page left holding little after that moves its pictures to the others and goes.
            Textures.CompactPages();
        }
        Trace?.Mark(FrameTrace.Phase.Tidy);
        // Mirrored sprites (negative scale) wind the other way; nothing here is ever seen from behind.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        SetBlend(additive: false, force: true);
        _clips.Clear();
        ApplyClip(_clips.Push(new RectF(0, 0, area.Width, area.Height)), area);

        var batches = _batcher.Build(list, _gpuTexture, _waits);
        LastRuns = 0;
        for (var b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            switch (batch.Kind)
            {
                case BatchKind.PushClip:
                    ApplyClip(_clips.Push(list[batch.Start].Clip), area);
                    break;
                case BatchKind.PopClip:
                    // The game box at the bottom of the stack is never popped.
                    if (_clips.Depth <= 1) ReportUnbalanced();
                    else _clips.Pop();
                    ApplyClip(_clips.Current!.Value, area);
                    break;
                default:
                    DrawGeometry(list, batch, area, time);
                    break;
            }
        }
        if (_clips.Depth > 1) ReportUnbalanced();
        RL.EndScissorMode();
        _clips.Clear();
        SetBlend(additive: false, force: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DrawGeometry(DrawList list, DrawBatch batch, GameArea area, float time)
    {
        LastRuns++;
        SetBlend(batch.Effect == EffectKind.Additive, force: false);
        var shaded = false;
        if (EffectNames.UsesShader(batch.Effect))
        {
            ref readonly var first = ref list[batch.Start];
            var at = Textures.Get(first.Texture);
            var uvRect = first.Kind == DrawKind.Quad ? at.UvBox(first.Source) : at.UvBox(default);
            var texel = new Vector2(1f / Math.Max(1, at.PageWidth), 1f / Math.Max(1, at.PageHeight));
            shaded = _shaders.Begin(batch.Effect, uvRect, time, first.EffectParams, texel);
        }
        Rlgl.SetTexture(batch.Gpu);
        var gl = default(RlglImmediate);
        for (var i = batch.Start; i < batch.Start + batch.Count; i++)
        {
            ref readonly var cmd = ref list[i];
            if (DrawBatcher.Unseen(cmd) || Textures.Waits(cmd.Texture)) continue;
            if (cmd.Kind == DrawKind.Quad) GeometryEmitter.Quad(ref gl, cmd, Textures.Get(cmd.Texture), area);
            else if (cmd.Kind == DrawKind.Mesh && cmd.Mesh != null) GeometryEmitter.Mesh(ref gl, cmd, cmd.Mesh, Textures.Get(cmd.Texture), area);
        }
        Rlgl.SetTexture(0);
        if (shaded) EffectShaders.End();
    }

    private static void ApplyClip(RectF clip, GameArea area)
    {
        var (x, y, w, h) = ClipStack.ToScissor(clip, area);
        RL.BeginScissorMode(x, y, w, h);
    }

    /// <summary>
    /// Straight-alpha blending that leaves the target opaque: colour by source alpha, and the
    /// alpha channel only ever growing, so the frame copied to the window (or a screenshot)
    /// has no holes where something half transparent was drawn.
    /// </summary>
    private void SetBlend(bool additive, bool force)
    {
        if (!force && additive == _additive) return;
        _additive = additive;
        Rlgl.DrawRenderBatchActive();
        if (additive) Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOne, GlZero, GlOne, GlFuncAdd, GlFuncAdd);
        else Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private void ReportUnbalanced()
    {
        if (_unbalancedReported) return;
        _unbalancedReported = true;
        Debug.LogWarning("draw list: clip pushes and pops do not pair up");
    }

    public void Dispose()
    {
        _shaders.Dispose();
        Textures.Dispose();
    }
}
