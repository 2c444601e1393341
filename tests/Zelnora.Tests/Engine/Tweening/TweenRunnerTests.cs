/*
 * Checks what the runner does across many tweens: ending those whose target is destroyed or whose
 * setter throws, choosing scaled or unscaled time, finding tweens by target or id, recycling
 * finished ones and running without allocating. TweenHost.Make comes first in each test, and the
 * tests that read TweenRunner.Current do so after it. Tweens then advance only as the host's
 * frames run, while Kill and Complete act at once.
 */
using Zelnora.Tests.Support;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class TweenRunnerTests
{
    /// <summary>
    /// A class, so a tween's getter and setter lambdas and the assertions share one value.
    /// </summary>
    private sealed class Box
    {
        public float Value;
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_without_callbacks()
    {
        var host = TweenHost.Make();
        var go = new GameObject("coin");
        var calls = 0;
        var t = go.transform.DOMoveX(10f, 1f).OnUpdate(() => calls++).OnComplete(() => calls++).OnKill(() => calls++);
        host.Run(0.25f);
        Assert.True(Tween.IsTweening(go.transform));
        // OnUpdate has already been counted by now, so the check is that the number stops growing:
        // neither completion nor kill callbacks may follow the destruction.
        var before = calls;

        EngineObject.Destroy(go);
        host.Run(2f);
        Assert.False(t.IsActive());
        Assert.Equal(before, calls);
        Assert.False(Tween.IsTweening(go.transform));
    }

    /// <summary>
    /// With timeScale at 0 the first tween gets no time and stays at exactly 0, while
    /// SetUpdate(true) lets the second finish its 0.5 s.
    /// </summary>
    [Fact]
    public void Tweens_on_unscaled_time_run_while_the_game_is_paused()
    {
        var host = TweenHost.Make();
        var game = new Box();
        var menu = new Box();
        Time.timeScale = 0f;
        Tween.To(() => game.Value, v => game.Value = v, 1f, 0.5f);
        Tween.To(() => menu.Value, v => menu.Value = v, 1f, 0.5f).SetUpdate(true);
        host.Run(1f);
        Assert.Equal(0f, game.Value);
        Assert.Equal(1f, menu.Value);
    }

    [Fact]
    public void Tweens_are_found_killed_and_completed_by_target_or_id()
    {
        var host = TweenHost.Make();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var box = new Box();
        a.transform.DOMoveX(5f, 1f);
        a.transform.DOScale(2f, 1f);
        b.transform.DOMoveY(5f, 1f);
        Tween.To(() => box.Value, v => box.Value = v, 3f, 1f).SetId("counter");

        // Kill returns how many tweens it ended: the move and the scale on a, leaving b's alone.
        Assert.Equal(2, Tween.Kill(a.transform));
        Assert.False(Tween.IsTweening(a.transform));
        Assert.True(Tween.IsTweening(b.transform));
        // Complete writes the end value at once, with no frame run. The completed tween is no
        // longer counted, so KillAll below finds only b's.
        Assert.Equal(1, Tween.Complete("counter"));
        Assert.Equal(3f, box.Value);
        Assert.Equal(1, Tween.KillAll());
        host.Frame();
        Assert.Equal(0, TweenRunner.Current.ActiveCount);
    }

    /// <summary>
    /// Four frames run but only one error is logged, so the first throw must end the tween. A
    /// throwing callback, by contrast, is logged and the tween plays on.
    /// </summary>
    [Fact]
    public void A_setter_that_throws_ends_its_tween_after_one_log_line()
    {
        var host = TweenHost.Make();
        using var log = Debug.Capture();
        var t = Tween.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        host.Run(0.5f);
        Assert.False(t.IsActive());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Recycled_tweens_are_reused_and_old_waits_on_them_end()
    {
        var host = TweenHost.Make();
        var runner = TweenRunner.Current;
        runner.RecycleByDefault = true;
        var box = new Box();
        var first = Tween.To(() => box.Value, v => box.Value = v, 1f, 0.25f);
        // Taken during the first use of the object and kept past its return to the pool.
        var wait = first.WaitForCompletion();
        host.Run(0.5f);
        Assert.Equal(1, runner.PooledCount);

        var second = Tween.To(() => box.Value, v => box.Value = v, 5f, 1f);
        Assert.Same(first, second);
        // Same object, now active for its second use. The old wait must still report that it is
        // over, so it can't go by the tween's active state alone; otherwise it would wait on a
        // stranger's tween.
        Assert.True(second.IsActive());
        Assert.False(wait.KeepWaiting);
        host.Run(1f);
        Assert.Equal(5f, box.Value);
    }

    /// <summary>
    /// Each pass starts three tweens and one sequence, so 50 passes give 200. The tween inside a
    /// sequence isn't counted separately, and endless loops keep the count steady.
    /// </summary>
    [Fact]
    public void Two_hundred_running_tweens_allocate_nothing_per_frame()
    {
        var host = TweenHost.Make();
        // Keeps drawing work out of the measurement.
        host.BuildDrawLists = false;
        var box = new Box();
        for (var i = 0; i < 50; i++)
        {
            var go = new GameObject("t" + i);
            go.transform.DOMove(new Vector3(i, 1, 0), 0.5f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
            go.transform.DOScale(1.5f, 0.7f).SetLoops(-1, LoopType.Restart).SetEase(Ease.OutBounce);
            go.transform.DOLocalRotate(new Vector3(0, 0, 90), 1f).SetLoops(-1, LoopType.Incremental);
            Tween.Sequence()
                .Append(Tween.To(() => box.Value, v => box.Value = v, 1f, 0.3f))
                .AppendCallback(() => box.Value = 0f)
                .SetLoops(-1);
        }
        // Warm-up frames, so that first-time work is done before measuring.
        host.Frames(30);
        var allocated = Allocations.Steady(() => host.Frames(60));
        Assert.Equal(200, TweenRunner.Current.ActiveCount);
        Assert.Equal(0, allocated);
    }
}
