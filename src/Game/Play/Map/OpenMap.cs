using System.Numerics;
using KIVO.Common;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Platform.MapBend;

namespace Zelnora.Logic.Map;

/// <summary>
/// Unrolls the map: its roll's gizmo glides to (0, <see cref="_rollValue"/>, 0), bringing the roll
/// from where the scene left it to its place at the screen's edge. The scene may let it unroll by
/// itself a moment after the map opens, for a player who does not press it.
/// </summary>
public class OpenMap : KivButton
{
    public const float Duration = 2f;

    public float _rollValue;
    public BendModifier? Bend;

    /// <summary>Seconds after the start before it unrolls by itself; 0 waits for a press.</summary>
    public float autoOpenDelay;

    /// <summary>Hidden once the map is open: there is nothing more to unroll.</summary>
    public bool hideWhenOpened = true;

    private Tween? _tween;
    private bool _opened;

    public Vector3 bendVec
    {
        get => Bend?.gizmoPos ?? Vector3.Zero;
        set
        {
            if (Bend != null) Bend.gizmoPos = value;
        }
    }

    public bool opened => _opened;

    protected override void Start()
    {
        if (autoOpenDelay > 0f) Invoke(Unroll, autoOpenDelay);
    }

    public override void Pressed()
    {
        base.Pressed();
        Unroll();
    }

    /// <summary>Starts the unrolling (once).</summary>
    public void Unroll()
    {
        if (Bend == null || _opened) return;
        _opened = true;
        (root as IMapHost)?.audioManagerSFX?.Play(SFXType.Paper_Open, false);
        _tween = Tween.To(() => bendVec, v => bendVec = v, new Vector3(0f, _rollValue, 0f), Duration).SetEase(Ease.OutQuart);
        if (hideWhenOpened) gameObject.SetActive(false);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
