using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Cuts the sorted draw list into runs the GPU can take in one go. Order is never changed
/// (later commands paint over earlier ones); a run ends where the GPU texture, the effect or the
/// clip changes, and effects that read a command's own parameters get a run per command.
/// Pictures that share an atlas page share a run: the page tells them apart by their boxes.
/// Names of unknown effects are reported once each and drawn plain.
/// </summary>
internal sealed class DrawBatcher
{
    private readonly List<DrawBatch> _batches = new(64);
    private readonly HashSet<string> _reported = new();

    public IReadOnlyList<DrawBatch> Batches => _batches;

    /// <summary>
    /// Cuts the list; <paramref name="gpuTexture"/> names the GPU texture a command's picture is
    /// drawn from (without it, every picture counts as a texture of its own).
    /// </summary>
    /// <param name="waits">Pictures left out of this frame (their upload waits for a later one).</param>
    public IReadOnlyList<DrawBatch> Build(DrawList list, Func<Texture2D?, uint>? gpuTexture = null, Func<Texture2D?, bool>? waits = null)
    {
        _batches.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var cmd = ref list[i];
            switch (cmd.Kind)
            {
                case DrawKind.PushClip:
                    _batches.Add(new DrawBatch(BatchKind.PushClip, i, 1, null, EffectKind.None));
                    continue;
                case DrawKind.PopClip:
                    _batches.Add(new DrawBatch(BatchKind.PopClip, i, 1, null, EffectKind.None));
                    continue;
                case DrawKind.Mesh when cmd.Mesh == null:
                    // Nothing to draw, but a run must stay one unbroken range of the list.
                    if (_batches.Count > 0 && _batches[^1].Kind == BatchKind.Geometry) _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
                    continue;
            }
            var effect = Resolve(cmd.Effect);
            if (Unseen(cmd) || waits?.Invoke(cmd.Texture) == true)
            {
                // A picture fading in from nothing is not uploaded (nor packed) before it shows.
                if (_batches.Count > 0 && _batches[^1].Kind == BatchKind.Geometry) _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
                continue;
            }
            var gpu = gpuTexture?.Invoke(cmd.Texture) ?? 0;
            if (_batches.Count > 0)
            {
                var last = _batches[^1];
                var same = gpuTexture == null ? ReferenceEquals(last.Texture, cmd.Texture) : last.Gpu == gpu;
                if (last.Kind == BatchKind.Geometry && last.Effect == effect && same && !EffectNames.IsPerCommand(effect))
                {
                    _batches[^1] = last with { Count = last.Count + 1 };
                    continue;
                }
            }
            _batches.Add(new DrawBatch(BatchKind.Geometry, i, 1, cmd.Texture, effect, gpu));
        }
        return _batches;
    }

    /// <summary>Fully transparent and plainly blended (or added): it changes no pixel.</summary>
    public static bool Unseen(in DrawCommand cmd)
    {
        if (cmd.Color.a > 0f) return false;
        EffectNames.TryParse(cmd.Effect, out var effect);
        return effect is EffectKind.None or EffectKind.Additive;
    }

    private EffectKind Resolve(string? name)
    {
        if (EffectNames.TryParse(name, out var kind)) return kind;
        if (_reported.Add(name!)) Debug.LogWarning($"unknown drawing effect \"{name}\": drawn plain");
        return kind;
    }
}
