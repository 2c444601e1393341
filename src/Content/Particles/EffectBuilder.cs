using StaticAssets;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Particles;

/// <summary>Small helpers that put emitters together for the effect templates.</summary>
internal static class EffectBuilder
{
    /// <summary>Drawn above everything else a level's camera shows.</summary>
    public const int WorldSortingOrder = 900;

    public static Sprite[] Sprites(params string[] paths) =>
        paths.Select(p => Resources.Load<Sprite>(p)).Where(s => s != null).Select(s => s!).ToArray();

    /// <summary>An emitter drawn under a camera, as a child of <paramref name="parent"/> (or a new root).</summary>
    public static ParticleSystem World(string name, Transform? parent, bool additive)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        var renderer = go.AddComponent<ParticleSystemRenderer>();
        renderer.additive = additive;
        renderer.sortingOrder = WorldSortingOrder;
        return ps;
    }

    /// <summary>An emitter drawn on an interface layer, placed at an anchor of its parent's rectangle.</summary>
    public static ParticleSystem Screen(string name, Transform parent, System.Numerics.Vector2 anchor, System.Numerics.Vector2 offset, bool additive)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.anchoredPosition = offset;
        rt.sizeDelta = new System.Numerics.Vector2(10, 10);
        var ps = go.AddComponent<ParticleSystem>();
        var ui = go.AddComponent<NewUiParticle>();
        if (additive) ui.effectName = ParticleSystemRenderer.AdditiveEffect;
        return ps;
    }

    /// <summary>Plays once per play, for <paramref name="duration"/> seconds, born only by the given bursts or rate.</summary>
    public static ParticleSystem Once(this ParticleSystem ps, float duration, float rate = 0f)
    {
        ps.duration = duration;
        ps.loop = false;
        ps.rateOverTime = rate;
        return ps;
    }
}
