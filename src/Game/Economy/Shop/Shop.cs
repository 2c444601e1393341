using System.Collections;
using System.Numerics;
using KIVO.Core;
using KIVO.KvSample.Scripts;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Shop;

/// <summary>
/// The merchant's room: it brings up the shop window and the shop's ambience, lets the wares
/// catch the eye with a shine once the room is in, and has them jiggle every few seconds.
/// </summary>
public class Shop : MonoBase
{
    /// <summary>How far the wares shake, in degrees, and for how long.</summary>
    public const float JiggleAngle = 2.2f;
    public const float JiggleSeconds = 1.5f;

    public static float holoDelay = 3f;

    public Transform? jackpot;
    public Transform? luckywheel;
    public Transform? chest;
    public Transform? peepshow;
    public Transform? hint;
    public float jiggleDelay = 8f;

    protected override void Start()
    {
        game?.uiManager?.ChangeWindow(WindowType.Shop);
        game?.audioManagerAMB?.Play(AMBType.Shop, true);
        StartCoroutine(Shine());
        StartCoroutine(Jiggle());
    }

    /// <summary>The wares the room holds, those present.</summary>
    public IEnumerable<Transform> Wares()
    {
        foreach (var t in new[] { jackpot, luckywheel, chest, peepshow, hint })
            if (t != null && t.gameObject.activeInHierarchy) yield return t;
    }

    private IEnumerator Shine()
    {
        yield return new WaitForSeconds(holoDelay);
        foreach (var ware in Wares()) ware.DOPunchScale(new Vector3(0.12f, 0.12f, 0f), 0.6f, 4);
    }

    private IEnumerator Jiggle()
    {
        while (true)
        {
            yield return new WaitForSeconds(jiggleDelay);
            foreach (var ware in Wares())
            {
                var t = ware;
                Tween.To(() => 0f, a => t.localEulerAngles = new Vector3(0, 0, JiggleAngle * MathF.Sin(a * MathF.PI * 6) * (1 - a)), 1f, JiggleSeconds)
                    .SetTarget(t)
                    .SetEase(Ease.Linear)
                    .OnComplete(() => t.localEulerAngles = Vector3.Zero);
            }
        }
    }
}
