using System.Collections;
using KIVO.Common;
using KIVO.Core;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;

namespace Zelnora.Logic.Shop;

/// <summary>
/// The merchant talks while the player browses: one of his fourteen lines at a time, in random
/// order, each heard once before any is heard again, with a pause between lines.
/// </summary>
public class ShopRandomDialog : MonoBase
{
    public static readonly SFXType[] Voices =
        Enumerable.Range(0, 14).Select(i => SFXType.Shop_gharoun_01 + i).ToArray();

    public float dialogDelay = 2f;
    public SFXType[] dialogVoices = Voices;
    public readonly List<SFXType> playedTypes = new();

    /// <summary>Raised with each line as it starts, for the merchant's picture to speak along.</summary>
    public event Action<SFXType, float>? Speaking;

    private Coroutine? _routine;

    protected override void OnEnable() => _routine = StartCoroutine(Talk(0f));

    protected override void OnDisable()
    {
        if (_routine != null) StopCoroutine(_routine);
        _routine = null;
    }

    /// <summary>The next line of the cycle: a voice not yet heard, the cycle starting over once all have been.</summary>
    public SFXType NextVoice()
    {
        if (playedTypes.Count >= dialogVoices.Length) playedTypes.Clear();
        SFXType pick;
        do pick = dialogVoices[ContainerExtensions.SharedRandom.Next(dialogVoices.Length)];
        while (playedTypes.Contains(pick));
        playedTypes.Add(pick);
        return pick;
    }

    private IEnumerator Talk(float delay)
    {
        while (true)
        {
            if (delay > 0) yield return new WaitForSeconds(delay);
            var voice = NextVoice();
            var sfx = game?.audioManagerSFX;
            sfx?.Play(voice, false);
            var length = sfx?.GetClipLength(voice) ?? 0f;
            Speaking?.Invoke(voice, length);
            delay = length + dialogDelay;
        }
    }
}
