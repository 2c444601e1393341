using System.Numerics;
using Zelnora.Effects;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace StaticAssets;

/// <summary>
/// Draws the particle emitter on its own object as interface quads, so an effect can sit on a
/// canvas above windows and modals (the celebration rain over the result screen). It takes no
/// touches; without an emitter on its object it switches itself off.
/// </summary>
public sealed class NewUiParticle : Graphic
{
    /// <summary>Picture for particles when the emitter has no sprite sheet.</summary>
    public Texture2D? particleTexture;
    public Sprite? particleSprite;

    private ParticleSystem? _particleSystem;
    private readonly Vector2[] _quad = new Vector2[4];
    private RectF _uv = new(0, 0, 1, 1);
    private int _drawn;

    public ParticleSystem? particleSystem => _particleSystem;

    public override Texture2D? mainTexture => particleSprite?.Texture ?? particleTexture;

    protected override void Awake()
    {
        base.Awake();
        raycastTarget = false;
        _particleSystem = GetComponent<ParticleSystem>();
        if (_particleSystem == null) enabled = false;
        RefreshUv();
    }

    /// <summary>Picks the texture rectangle of the fallback picture.</summary>
    public void RefreshUv()
    {
        if (particleSprite != null) _uv = particleSprite.Rect;
        else if (particleTexture != null) _uv = new RectF(0, 0, particleTexture.Width, particleTexture.Height);
        else _uv = new RectF(0, 0, 1, 1);
    }

    // The particles move every frame: the geometry is rebuilt while any are alive, and once more
    // when the last one has gone.
    protected override void LateUpdate()
    {
        var count = _particleSystem?.particleCount ?? 0;
        if (count > 0 || _drawn > 0) SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UIGeometry geometry)
    {
        _drawn = 0;
        var ps = _particleSystem;
        if (ps == null) return;
        var world = ps.simulationSpace == ParticleSimulationSpace.World;
        var sheet = ps.sprites;
        var tint = color;
        foreach (ref readonly var p in ps.particles)
        {
            var sprite = sheet.Length == 0 ? null : sheet[p.spriteIndex % sheet.Length];
            var source = sprite?.Rect ?? _uv;
            var at = world ? transform.InverseTransformPoint(p.position) : p.position;
            var h = p.size * 0.5f;
            var aspect = source.Height <= 0 ? 1f : source.Width / source.Height;
            Corners(new Vector2(at.X, at.Y), h * aspect, h, -p.rotation * (MathF.PI / 180f));
            geometry.AddQuad(new UIQuad
            {
                P0 = _quad[0],
                P1 = _quad[1],
                P2 = _quad[2],
                P3 = _quad[3],
                Source = source,
                Color = tint * p.color,
                Texture = sprite?.Texture,
            });
            _drawn++;
        }
    }

    // Particles turn clockwise on screen while angles run counter-clockwise, hence the negated
    // rotation passed in.
    private void Corners(Vector2 centre, float hx, float hy, float a)
    {
        if (MathF.Abs(a) < 0.00001f)
        {
            _quad[0] = centre + new Vector2(-hx, -hy);
            _quad[1] = centre + new Vector2(hx, -hy);
            _quad[2] = centre + new Vector2(hx, hy);
            _quad[3] = centre + new Vector2(-hx, hy);
            return;
        }
        var u = new Vector2(MathF.Cos(a), MathF.Sin(a)) * hx;
        var v = new Vector2(MathF.Cos(a + MathF.PI / 2f), MathF.Sin(a + MathF.PI / 2f)) * hy;
        _quad[0] = centre - u - v;
        _quad[1] = centre + u - v;
        _quad[2] = centre + u + v;
        _quad[3] = centre - u + v;
    }
}
