using KIVO.Common;
using ResManager;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Gameplay;

// Celebrations, and the full-screen blocker that keeps scripted moments from being tapped away.
public partial class ZelGame
{
    public const string BlockerCanvasPath = "View/canvas/blocker-canvas";

    private const float SecondFireworkDelay = 0.4f;

    private bool _blocking;

    /// <summary>The full-screen input blocker; inactive unless the game flow holds input.</summary>
    public Canvas? blockingCanvas { get; private set; }

    /// <summary>Holds or frees all input while a scripted sequence runs.</summary>
    public bool bGameFlow
    {
        set
        {
            _blocking = value;
            blockingCanvas?.gameObject.SetActive(value);
        }
    }

    /// <summary>Fireworks for a finished level (on the interface) or an opened city (in the scene).</summary>
    public void CelebrateRain(bool is3d)
    {
        StartCoroutine(KivoUtils.DelaySeconds(() => audioManagerSFX?.Play(SFXType.firework1, false), SecondFireworkDelay));
        audioManagerSFX?.Play(SFXType.firework3, false);
        if (is3d) CelebrateUnlockCity();
        else PlayEffect(CelebrationEffect.Rain);
    }

    public void CelebrateUnlockCity() => PlayEffect(CelebrationEffect.UnlockCity);

    public void CelebrateHint() => PlayEffect(CelebrationEffect.Hint);

    /// <summary>The celebrations the root can show.</summary>
    public enum CelebrationEffect
    {
        Rain,
        UnlockCity,
        Hint,
    }

    /// <summary>Shows a celebration effect; set by the particle service. Without one, celebrations are heard only.</summary>
    public Action<CelebrationEffect>? EffectPlayer { get; set; }

    private void PlayEffect(CelebrationEffect effect) => EffectPlayer?.Invoke(effect);

    private void LoadBlockingCanvas()
    {
        StartCoroutine(AsyncLoader.Load<GameObject>(BlockerCanvasPath, template =>
        {
            var go = Instantiate(template, transform, false);
            go.SetActive(_blocking);
            blockingCanvas = go.GetComponent<Canvas>();
        }));
    }
}
