using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Effects;

/// <summary>
/// Draws the particles of the <see cref="ParticleSystem"/> on the same object under a camera:
/// one quad per particle, facing the screen, turned by its rotation, in the picture of its
/// sprite-sheet entry (a flat square without pictures). All particles share the emitter's sort
/// key, so they keep their birth order among themselves.
/// </summary>
public sealed class ParticleSystemRenderer : Renderer
{
    /// <summary>The backend's effect that adds light instead of covering (sparks, glows).</summary>
    public const string AdditiveEffect = "additive";

    private ParticleSystem? _system;

    /// <summary>Adds the particles' light to what is behind them.</summary>
    public bool additive;

    protected override void Awake() => _system = GetComponent<ParticleSystem>();

    protected override void Submit(RenderContext ctx)
    {
        var ps = _system ??= GetComponent<ParticleSystem>();
        if (ps == null || ps.particleCount == 0) return;

        var local = ps.simulationSpace == ParticleSimulationSpace.Local;
        var toWorld = transform.localToWorldMatrix;
        var scale = local ? MathF.Abs(transform.lossyScale.X) : 1f;
        var distance = (toWorld * ctx.WorldToScreen).M43;
        var template = NewCommand(ctx, DrawKind.Quad, distance);
        if (additive) template.Effect = AdditiveEffect;
        var tint = template.Color;
        var sheet = ps.sprites;

        foreach (ref readonly var p in ps.particles)
        {
            var sprite = sheet.Length == 0 ? null : sheet[p.spriteIndex % sheet.Length];
            var cmd = template;
            cmd.Texture = sprite?.Texture ?? ctx.WhiteTexture;
            cmd.Source = sprite?.Rect ?? new RectF(0, 0, 1, 1);
            cmd.Color = tint * p.color;

            var half = p.size * scale * 0.5f;
            var aspect = sprite == null || sprite.Rect.Height <= 0 ? 1f : sprite.Rect.Width / sprite.Rect.Height;
            var hx = half * aspect;
            var angle = -p.rotation * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(angle);
            var ax = new Vector2(cos * hx, sin * hx);
            var ay = new Vector2(-sin * half, cos * half);

            var at = local ? Vector3.Transform(p.position, toWorld) : p.position;
            var m = Matrix4x4.CreateTranslation(at) * ctx.WorldToScreen;
            AddQuad(ctx, ref cmd, m, -ax - ay, ax - ay, ax + ay, -ax + ay);
        }
    }
}
