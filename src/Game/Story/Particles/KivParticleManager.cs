using System.Collections;
using System.Numerics;
using KIVO.Core;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;
using Zelnora.Engine.Tweening;
using Game = KIVO.Common.Game;

namespace KivParticles;

/// <summary>
/// The particle service: a pool of ready-made effects of five kinds, played at a place and
/// optionally glided to another. Effects are made on demand from the templates under
/// "particles/", live under the game root (so they outlast scene changes), and are switched
/// off two seconds after their glide instead of being destroyed, to be reused.
/// </summary>
public sealed partial class KivParticleManager : IService
{
    private const float DisableDelay = 2f;
    private const float RainSeconds = 2.6f;
    private const float FireworkSeconds = 2f;
    private const float HintGlitterSeconds = 1.5f;

    public const string particlePath = "particles";

    // Class-wide for the run; held by the running world so a test's fresh host starts empty.
    private sealed class RootSlot
    {
        public Game? Game;
    }

    public bool _ParentChecked;
    public List<PooledParticle> particlePool = new();
    /// <summary>The templates, in type order; a slot stays empty until its template has arrived.</summary>
    public List<GameObject?> listOfParticles = new();

    // Kept for effects placed by hand in scenes; the service itself does not use them.
    public GameObject? CoinRainParticle;
    public GameObject? BundleUnlockRainParticle;
    public GameObject? CoinRainObject;
    public GameObject? BundleUnlockRainObject;

    /// <summary>The game root, host of the loads and parent of the effects; the framework's root unless set.</summary>
    public static Game? game
    {
        get => World.Current.GetService(static _ => new RootSlot()).Game ?? MonoBase.game;
        set => World.Current.GetService(static _ => new RootSlot()).Game = value;
    }

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    public void Init(bool loadOnStart)
    {
        particlePool = new List<PooledParticle>();
        listOfParticles = new List<GameObject?>();
        foreach (var _ in Enum.GetValues<ParticleTypes>()) listOfParticles.Add(null);
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    /// <summary>Asks for every template; the first to arrive makes the service ready.</summary>
    public void LoadService()
    {
        var root = game;
        if (root == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## The particle effects need the game root to load on");
            return;
        }
        // The root's celebrations are shown with this service's effects.
        if (MonoBase.game is { } zel) zel.EffectPlayer ??= PlayCelebration;
        foreach (var type in Enum.GetValues<ParticleTypes>())
        {
            var slot = (int)type;
            root.StartCoroutine(AsyncLoader.Load<GameObject>(particlePath + "/" + type, template =>
            {
                listOfParticles[slot] = template;
                Ready = true;
                OnReady?.Invoke(this);
            }));
        }
    }

    /// <summary>
    /// Plays an effect of kind <paramref name="pt"/> at <paramref name="startPos"/>; when
    /// <paramref name="endPos"/> is not the origin it glides there over <paramref name="duration"/>,
    /// otherwise it stays put for that long. It then stops emitting and is freed two seconds later.
    /// </summary>
    public void Play(ParticleTypes pt, float duration, Vector3 startPos, Vector3 endPos, Ease easeType, Transform? moveWith)
    {
        var root = game?.transform;
        var pooled = FreeEntry(pt);
        if (pooled == null)
        {
            var template = ParticleByEnum(pt);
            if (template == null)
            {
                MonoBase.Log(MonoBase.LogLevel.Error, "## Particle template not loaded yet: " + pt);
                return;
            }
            var made = EngineObject.Instantiate(template);
            made.transform.position = startPos;
            made.transform.rotation = Quaternion.Identity;
            pooled = new PooledParticle(pt, made);
            particlePool.Add(pooled);
            made.transform.SetParent(moveWith ?? root, true);
        }
        else
        {
            if (moveWith != null) pooled.particle.transform.SetParent(moveWith, true);
            pooled.particle.transform.position = startPos;
            if (!pooled.particle.activeSelf) pooled.particle.SetActive(true);
        }

        var effect = pooled;
        foreach (var s in effect.systems)
        {
            s.emissionEnabled = true;
            s.Play(withChildren: false);
        }
        var goal = endPos == Vector3.Zero ? startPos : endPos;
        effect.particle.transform.DOMove(goal, duration).SetEase(easeType).OnComplete(() => Finish(effect));
    }

    /// <summary>The root's celebrations: confetti rain for a finished level, fireworks for a city, glitter for a hint.</summary>
    public void PlayCelebration(ZelGame.CelebrationEffect effect)
    {
        switch (effect)
        {
            case ZelGame.CelebrationEffect.Rain:
                Play(ParticleTypes.rain, RainSeconds, Vector3.Zero, Vector3.Zero, Ease.Linear, null);
                break;
            case ZelGame.CelebrationEffect.UnlockCity:
                Play(ParticleTypes.celebrate, FireworkSeconds, Vector3.Zero, Vector3.Zero, Ease.Linear, null);
                break;
            case ZelGame.CelebrationEffect.Hint:
                var centre = Camera.main?.transform.position ?? Vector3.Zero;
                Play(ParticleTypes.hint, HintGlitterSeconds, new Vector3(centre.X, centre.Y, 0f), Vector3.Zero, Ease.Linear, null);
                break;
        }
    }

    /// <summary>A pooled effect of that kind that is neither shown nor still playing, or none.</summary>
    public GameObject? ObjectByEnum(ParticleTypes pt) => FreeEntry(pt)?.particle;

    /// <summary>The template of that kind, or none before it has arrived.</summary>
    public GameObject? ParticleByEnum(ParticleTypes pt)
    {
        var i = (int)pt;
        return i >= 0 && i < listOfParticles.Count ? listOfParticles[i] : null;
    }

    /// <summary>Switches an effect off two seconds from now, which frees it for the next play.</summary>
    public IEnumerator DisableParticle(GameObject particle)
    {
        yield return new WaitForSeconds(DisableDelay);
        if (EngineObject.Alive(particle)) particle.SetActive(false);
    }

    private PooledParticle? FreeEntry(ParticleTypes pt)
    {
        // An effect that followed an object out of a finished scene went with it.
        particlePool.RemoveAll(static p => !EngineObject.Alive(p.particle));
        foreach (var p in particlePool)
            if (p.type == pt && !p.particle.activeSelf && !p.isPlaying) return p;
        return null;
    }

    private void Finish(PooledParticle effect)
    {
        foreach (var s in effect.systems)
        {
            s.Stop(withChildren: false);
            s.emissionEnabled = false;
        }
        var root = game;
        effect.particle.transform.SetParent(root?.transform, true);
        var host = (Component?)root ?? effect.systems.FirstOrDefault();
        host?.StartCoroutine(DisableParticle(effect.particle));
    }
}
