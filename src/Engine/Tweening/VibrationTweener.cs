using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>
/// Punches and shakes: an offset from the value at start-up that wobbles and dies away, so the
/// value always ends where it began.
/// </summary>
internal sealed class VibrationTweener : Tweener<Vector3>
{
    private Vector3 _strength;
    private int _vibrato;
    private float _elasticity;
    private float _randomness;
    private bool _fadeOut;
    private bool _shake;
    private Vector3[]? _keys;

    internal void SetupPunch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        Setup(getter, setter, Vector3.Zero, duration, Vector3Plugin.Instance);
        _shake = false;
        _strength = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _ease = Ease.Linear;
    }

    internal void SetupShake(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        Setup(getter, setter, Vector3.Zero, duration, Vector3Plugin.Instance);
        _shake = true;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        _ease = Ease.Linear;
    }

    internal override void OnStartup()
    {
        _startValue = _getter!();
        _endValue = _startValue;
        if (!_shake) return;
        // Shakes per second times the length; each one heads roughly away from the last.
        var count = Math.Max(2, (int)MathF.Round(_vibrato * Math.Max(_duration, 0.01f)));
        var random = new Random(_runner?.NextShakeSeed() ?? 1);
        _keys = new Vector3[count];
        var angle = (float)(random.NextDouble() * 360.0);
        for (var i = 0; i < count; i++)
        {
            var fade = _fadeOut ? 1f - i / (float)count : 1f;
            if (i > 0) angle += 180f + (float)(random.NextDouble() * 2.0 - 1.0) * _randomness;
            var rad = angle * MathUtil.Deg2Rad;
            var z = (float)(random.NextDouble() * 2.0 - 1.0);
            _keys[i] = new Vector3(MathF.Cos(rad) * _strength.X, MathF.Sin(rad) * _strength.Y, z * _strength.Z) * fade;
        }
    }

    internal override Vector3 ValueAt(float eased, int cycles)
    {
        var t = Math.Clamp(eased, 0f, 1f);
        return _startValue + (_shake ? ShakeOffset(t) : _strength * PunchCurve(t));
    }

    private float PunchCurve(float t)
    {
        // Full swing early, dying away linearly; the swings back are scaled by the elasticity.
        var s = MathF.Sin(MathF.PI * _vibrato * t) * (1f - t);
        return s < 0f ? s * _elasticity : s;
    }

    private Vector3 ShakeOffset(float t)
    {
        var keys = _keys!;
        // Rest, then every key in turn, then rest again.
        var u = t * (keys.Length + 1);
        var i = Math.Min((int)u, keys.Length);
        var a = i == 0 ? Vector3.Zero : keys[i - 1];
        var b = i < keys.Length ? keys[i] : Vector3.Zero;
        return Vector3.Lerp(a, b, u - i);
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _keys = null;
        _strength = Vector3.Zero;
    }
}
