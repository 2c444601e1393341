using Zelnora.Engine;

namespace Zelnora.Effects;

/// <summary>
/// A colour over a particle's life, multiplied into its start colour: keys of (time 0..1, colour)
/// blended in straight lines, held flat outside the keys.
/// </summary>
public sealed class ParticleGradient
{
    private readonly (float time, Color color)[] _keys;

    public ParticleGradient(params (float time, Color color)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException("a gradient needs at least one key", nameof(keys));
        _keys = keys.OrderBy(k => k.time).ToArray();
    }

    /// <summary>Full colour for most of the life, fading out over the last <paramref name="fadeShare"/> of it.</summary>
    public static ParticleGradient FadeOut(float fadeShare = 0.3f) =>
        new((0f, Color.white), (1f - Math.Clamp(fadeShare, 0f, 1f), Color.white), (1f, Color.white.WithAlpha(0f)));

    /// <summary>Fading in over the first share of the life and out over the last.</summary>
    public static ParticleGradient FadeInOut(float fadeIn = 0.15f, float fadeOut = 0.35f) =>
        new((0f, Color.white.WithAlpha(0f)), (fadeIn, Color.white), (1f - fadeOut, Color.white), (1f, Color.white.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        var keys = _keys;
        if (t <= keys[0].time) return keys[0].color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            var span = t1 - t0;
            return span <= 0f ? c1 : Color.LerpUnclamped(c0, c1, (t - t0) / span);
        }
        return keys[^1].color;
    }
}
