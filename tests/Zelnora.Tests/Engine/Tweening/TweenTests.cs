using System.Collections;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class TweenTests
{
    private sealed class Box
    {
        public float Value;
    }

    private sealed class Waiter : Component
    {
        public float ResumedAt = -1f;
        public float ValueSeen;

        public IEnumerator WaitFor(Tween tween, Box box)
        {
            yield return tween.WaitForCompletion();
            ResumedAt = Time.time;
            ValueSeen = box.Value;
        }
    }

    [Fact]
    public void A_tween_reaches_its_end_exactly_and_completes_once()
    {
        var host = TweenHost.Make();
        var box = new Box();
        int updates = 0, completes = 0, kills = 0;
        var t = Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => updates++).OnComplete(() => completes++).OnKill(() => kills++);

        host.Run(0.5f);
        Assert.Equal(5f, box.Value, 4);
        Assert.True(t.IsPlaying());
        Assert.Equal(0.5f, t.Elapsed(), 4);

        host.Run(0.5f);
        Assert.Equal(10f, box.Value);
        host.Run(1f);
        Assert.Equal((1, 1, 8), (completes, kills, updates));
        Assert.False(t.IsActive());
        Assert.True(t.IsComplete());
    }

    [Fact]
    public void From_jumps_to_the_given_value_at_once_and_goes_back_to_the_current_one()
    {
        var host = TweenHost.Make();
        var go = new GameObject("panel");
        go.transform.position = new Vector3(1, 2, 3);
        var done = 0;
        go.transform.DOMove(new Vector3(101, 2, 3), 0.5f).SetEase(Ease.OutQuart).From().OnComplete(() => done++);

        Assert.Equal(new Vector3(101, 2, 3), go.transform.position);
        host.Run(0.25f);
        Assert.Equal(101f - 100f * 0.9375f, go.transform.position.X, 3);
        host.Run(0.25f);
        Assert.Equal(new Vector3(1, 2, 3), go.transform.position);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_relative_end_is_added_to_the_value_read_when_the_tween_starts()
    {
        var host = TweenHost.Make();
        var go = new GameObject("item");
        go.transform.position = new Vector3(5, 0, 0);
        var started = 0;
        go.transform.DOMove(new Vector3(1, 2, 0), 0.5f).SetRelative().SetDelay(0.5f).OnStart(() => started++);

        host.Run(0.25f);
        Assert.Equal(0, started);
        go.transform.position = new Vector3(7, 0, 0);
        host.Run(0.25f);
        Assert.Equal(1, started);
        Assert.Equal(new Vector3(7, 0, 0), go.transform.position);
        host.Run(0.5f);
        Assert.Equal(new Vector3(8, 2, 0), go.transform.position);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 5f, 10f)]
    [InlineData(LoopType.Incremental, 3, 15f, 30f)]
    public void Loops_play_and_end_the_way_their_type_says(LoopType type, int loops, float atOneAndAHalf, float atEnd)
    {
        var host = TweenHost.Make();
        var box = new Box();
        int steps = 0, completes = 0;
        Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);

        host.Run(1.5f);
        Assert.Equal(atOneAndAHalf, box.Value, 4);
        host.Run(loops);
        Assert.Equal(atEnd, box.Value);
        Assert.Equal((loops, 1), (steps, completes));
    }

    [Fact]
    public void A_yoyo_going_back_plays_the_ease_in_reverse()
    {
        var host = TweenHost.Make();
        var box = new Box();
        Tween.To(() => box.Value, v => box.Value = v, 1f, 1f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo);
        host.Run(0.25f);
        var forward = box.Value;
        host.Run(1.5f);
        Assert.Equal(forward, box.Value, 4);
        Assert.Equal(0.0625f, forward, 4);
    }

    [Fact]
    public void An_endless_loop_runs_until_killed_and_never_completes()
    {
        var host = TweenHost.Make();
        var box = new Box();
        var completes = 0;
        var t = Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => completes++);
        host.Run(20.5f);
        Assert.True(t.IsActive());
        Assert.Equal(5f, box.Value, 3);
        Assert.Equal(20, t.CompletedLoops());
        t.Kill();
        host.Run(1f);
        Assert.Equal(5f, box.Value, 3);
        Assert.Equal(0, completes);
    }

    [Theory]
    [InlineData(false, 2.5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_where_it_is_or_with_completion_jumps_to_the_end(bool complete, float expected, int completes)
    {
        var host = TweenHost.Make();
        var box = new Box();
        int completed = 0, killed = 0;
        var t = Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completed++).OnKill(() => killed++);
        host.Run(0.25f);
        t.Kill(complete);
        t.Kill(complete);
        t.Complete();
        host.Run(1f);
        Assert.Equal(expected, box.Value);
        Assert.Equal((completes, 1), (completed, killed));
        Assert.False(t.IsActive());
    }

    [Fact]
    public void Complete_before_the_delay_is_over_still_starts_then_ends_the_tween()
    {
        TweenHost.Make();
        var box = new Box { Value = 3f };
        var order = new List<string>();
        var t = Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetDelay(5f)
            .OnStart(() => order.Add("start")).OnComplete(() => order.Add("complete")).OnKill(() => order.Add("kill"));
        t.Complete();
        Assert.Equal(10f, box.Value);
        Assert.Equal(["start", "complete", "kill"], order);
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
        var before = calls;

        EngineObject.Destroy(go);
        host.Run(2f);
        Assert.False(t.IsActive());
        Assert.Equal(before, calls);
        Assert.False(Tween.IsTweening(go.transform));
    }

    [Fact]
    public void A_routine_waiting_for_completion_resumes_after_the_tween_ends()
    {
        var host = TweenHost.Make();
        var box = new Box();
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        var t = Tween.To(() => box.Value, v => box.Value = v, 4f, 0.5f);
        var start = Time.time;
        waiter.StartCoroutine(waiter.WaitFor(t, box));

        host.Run(0.375f);
        Assert.Equal(-1f, waiter.ResumedAt);
        host.Run(0.5f);
        Assert.Equal(4f, waiter.ValueSeen);
        // Routines run before tweens in a frame: the wait ends in the frame after the last step.
        Assert.Equal(start + 0.625f, waiter.ResumedAt, 4);
    }

    [Fact]
    public void A_wait_on_a_killed_tween_ends_too()
    {
        TweenHost.Make();
        var box = new Box();
        var t = Tween.To(() => box.Value, v => box.Value = v, 4f, 0.5f);
        var wait = t.WaitForCompletion();
        Assert.True(wait.KeepWaiting);
        t.Kill();
        Assert.False(wait.KeepWaiting);
    }

    [Fact]
    public void Pause_holds_the_tween_and_Play_and_Restart_carry_on()
    {
        var host = TweenHost.Make();
        var box = new Box();
        var t = Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear);
        host.Run(0.25f);
        t.Pause();
        host.Run(1f);
        Assert.Equal(2.5f, box.Value);
        Assert.False(t.IsPlaying());
        t.Play();
        host.Run(0.25f);
        Assert.Equal(5f, box.Value);
        t.Restart();
        Assert.Equal(0f, box.Value);
        host.Run(0.5f);
        Assert.Equal(5f, box.Value);
    }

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

        Assert.Equal(2, Tween.Kill(a.transform));
        Assert.False(Tween.IsTweening(a.transform));
        Assert.True(Tween.IsTweening(b.transform));
        Assert.Equal(1, Tween.Complete("counter"));
        Assert.Equal(3f, box.Value);
        Assert.Equal(1, Tween.KillAll());
        host.Frame();
        Assert.Equal(0, TweenRunner.Current.ActiveCount);
    }

    [Fact]
    public void Callbacks_may_chain_new_tweens_and_a_failing_callback_is_logged_without_stopping_play()
    {
        var host = TweenHost.Make();
        var box = new Box();
        using var log = Debug.Capture();
        Tween.To(() => box.Value, v => box.Value = v, 1f, 0.25f)
            .OnUpdate(() => throw new InvalidOperationException("boom"))
            .OnComplete(() => Tween.To(() => box.Value, v => box.Value = v, 5f, 0.25f).SetEase(Ease.Linear));
        host.Run(0.25f);
        Assert.Equal(1f, box.Value);
        host.Run(0.125f);
        Assert.Equal(3f, box.Value, 4);
        host.Run(0.125f);
        Assert.Equal(5f, box.Value);
        Assert.Contains(log.Errors, e => e.Contains("boom"));
    }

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
    public void Integers_colours_and_rotations_have_their_own_in_betweens()
    {
        var host = TweenHost.Make();
        var coins = 0;
        var color = Color.black;
        var rotation = Quaternion.Identity;
        var end = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        Tween.To(() => coins, v => coins = v, 7, 1f).SetEase(Ease.Linear);
        Tween.To(() => color, v => color = v, Color.white, 1f).SetEase(Ease.Linear);
        Tween.To(() => rotation, v => rotation = v, end, 1f).SetEase(Ease.Linear);

        host.Run(0.5f);
        Assert.Equal(4, coins);
        Assert.Equal(0.5f, color.g, 4);
        var halfway = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        Assert.True(MathF.Abs(Quaternion.Dot(halfway, rotation)) > 0.9999f);
        host.Run(0.5f);
        Assert.Equal(7, coins);
    }

    [Fact]
    public void Only_alpha_moves_in_an_alpha_tween()
    {
        var host = TweenHost.Make();
        var color = new Color(0.2f, 0.4f, 0.6f, 1f);
        Tween.ToAlpha(() => color, c => color = c, 0f, 0.5f).SetEase(Ease.Linear);
        host.Run(0.25f);
        color.r = 0.9f;
        host.Run(0.25f);
        Assert.Equal(new Color(0.9f, 0.4f, 0.6f, 0f), color);
    }

    [Theory]
    [InlineData(RotateMode.Fast, 0f, 0f)]
    [InlineData(RotateMode.FastBeyond360, 180f, 360f)]
    public void A_full_turn_only_turns_when_asked_to_go_beyond_360(RotateMode mode, float halfway, float end)
    {
        var host = TweenHost.Make();
        var go = new GameObject("trophy");
        go.transform.DOLocalRotate(new Vector3(0, 360, 0), 1f, mode).SetEase(Ease.Linear);
        host.Run(0.5f);
        Assert.Equal(halfway, go.transform.localEulerAngles.Y, 3);
        host.Run(0.5f);
        Assert.Equal(end, go.transform.localEulerAngles.Y, 3);
    }

    [Fact]
    public void The_short_way_round_goes_through_zero()
    {
        var host = TweenHost.Make();
        var go = new GameObject("dial");
        go.transform.localEulerAngles = new Vector3(0, 0, 350);
        go.transform.DOLocalRotate(new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear);
        host.Run(0.5f);
        Assert.Equal(360f, go.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void Punches_and_shakes_wobble_and_settle_back_where_they_began()
    {
        var host = TweenHost.Make();
        var go = new GameObject("button");
        go.transform.localPosition = new Vector3(3, 4, 0);
        go.transform.localScale = new Vector3(2, 2, 2);
        go.transform.DOPunchScale(new Vector3(0.5f, 0.5f, 0f), 1f);
        go.transform.DOShakePosition(1f, 0.3f);
        float maxScale = 0f, maxOffset = 0f;
        for (var i = 0; i < 8; i++)
        {
            host.Frame();
            maxScale = MathF.Max(maxScale, go.transform.localScale.X);
            var offset = Vector3.Distance(go.transform.localPosition, new Vector3(3, 4, 0));
            maxOffset = MathF.Max(maxOffset, offset);
            Assert.True(offset <= 0.3f * 1.415f, $"shake went {offset} away");
            Assert.Equal(0f, go.transform.localPosition.Z);
        }
        Assert.True(maxScale > 2.2f);
        Assert.True(maxOffset > 0.05f);
        Assert.Equal(new Vector3(2, 2, 2), go.transform.localScale);
        Assert.Equal(new Vector3(3, 4, 0), go.transform.localPosition);
    }

    [Fact]
    public void Interface_rectangles_tween_their_anchored_position_and_size()
    {
        var host = TweenHost.Make();
        var rt = new GameObject("panel", rect: true).rectTransform!;
        rt.DOAnchorPos(new Vector2(100, -50), 0.5f);
        rt.DOSizeDelta(new Vector2(300, 200), 0.5f).SetEase(Ease.Linear);
        host.Run(0.25f);
        Assert.Equal(new Vector2(200, 150), rt.sizeDelta);
        host.Run(0.25f);
        Assert.Equal(new Vector2(100, -50), rt.anchoredPosition);
    }

    [Fact]
    public void Recycled_tweens_are_reused_and_old_waits_on_them_end()
    {
        var host = TweenHost.Make();
        var runner = TweenRunner.Current;
        runner.RecycleByDefault = true;
        var box = new Box();
        var first = Tween.To(() => box.Value, v => box.Value = v, 1f, 0.25f);
        var wait = first.WaitForCompletion();
        host.Run(0.5f);
        Assert.Equal(1, runner.PooledCount);

        var second = Tween.To(() => box.Value, v => box.Value = v, 5f, 1f);
        Assert.Same(first, second);
        Assert.True(second.IsActive());
        Assert.False(wait.KeepWaiting);
        host.Run(1f);
        Assert.Equal(5f, box.Value);
    }

    [Fact]
    public void Two_hundred_running_tweens_allocate_nothing_per_frame()
    {
        var host = TweenHost.Make();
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
        host.Frames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(200, TweenRunner.Current.ActiveCount);
        Assert.Equal(0, allocated);
    }
}
