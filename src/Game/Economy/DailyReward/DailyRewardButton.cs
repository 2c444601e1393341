/*
 * Opens the daily reward on a press and, about once a second, checks whether a reward can be
 * claimed, starting or stopping a looping scale tween to match.
 */
using System.Numerics;
using KIVO.Common;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace DailyReward.Scripts;

/// <summary>The gift on the map: opens the daily reward, and beats gently while today's reward waits.</summary>
public class DailyRewardButton : KivButton
{
    private double _nextLook;
    private Tween? _beat;

    public override void Pressed()
    {
        base.Pressed();
        DailyReward.Show(null, showOnce: false);
    }

    protected override void Update()
    {
        var now = World.Current.TimeState.UnscaledTime;
        if (now < _nextLook) return;
        _nextLook = now + 1;
        var waiting = DailyReward.CanClaim;
        if (waiting && _beat == null)
            _beat = transform.DOScale(new Vector3(1.12f, 1.12f, 1f), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        else if (!waiting && _beat != null)
        {
            // The beat can stop anywhere between 1 and 1.12, so the scale is put back to one by
            // hand.
            _beat.Kill();
            _beat = null;
            transform.localScale = Vector3.One;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _beat?.Kill();
        // Update starts a beat just while this is null, so clearing it lets the beat return when
        // the button is enabled again.
        _beat = null;
        transform.localScale = Vector3.One;
    }
}
