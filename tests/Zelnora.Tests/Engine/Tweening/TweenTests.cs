/*
 * Checks the life of a single tween: start, delay, loops, pause, restart, completion, kill, and
 * the callbacks and waits tied to them. Each test calls TweenHost.Make before creating a tween,
 * then steps time in 1/8 s frames and compares the value written by the setter with hand-worked
 * figures. Complete, Kill, Restart and From take effect at once, so some checks run no frame at
 * all. Callbacks are counted or listed to prove how often and in what order they fire.
 */
using System.Collections;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class TweenTests
{
    /// <summary>
    /// A class, so the tween's lambdas, the waiting routine and the assertions see the same value.
    /// </summary>
    private sealed class Box
    {
        public float Value;
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// -1 stands for not resumed yet, as the game time can't be negative here.
        /// </summary>
        public float ResumedAt = -1f;
        public float ValueSeen;

        /// <summary>
        /// Records time and value in the same step that resumes, so the test sees the state the
        /// routine itself would find.
        /// </summary>
        public IEnumerator WaitFor(Tween tween, Box box)
        {
            yield return tween.WaitForCompletion();
            ResumedAt = Time.time;
            ValueSeen = box.Value;
        }
    }

    /// <summary>
    /// One second is 8 frames, hence 8 updates. The further second adds no callbacks: the tween is
    /// inactive but still reports itself complete.
    /// </summary>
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

    /// <summary>
    /// From swaps the ends: the object is put at 101 before any frame runs and travels back to 1.
    /// </summary>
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
        // OutQuart at half time is 1 - 0.5^4 = 0.9375, so 93.75 of the 100 units are covered and X
        // is 7.25.
        Assert.Equal(101f - 100f * 0.9375f, go.transform.position.X, 3);
        host.Run(0.25f);
        Assert.Equal(new Vector3(1, 2, 3), go.transform.position);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The object is moved to 7 during the delay. The start is read only when the delay ends, so
    /// the relative end is 7 + 1 = 8; reading it at creation would give 6.
    /// </summary>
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
        // Elapsed time now equals the delay: the tween has started but not yet moved.
        host.Run(0.25f);
        Assert.Equal(1, started);
        Assert.Equal(new Vector3(7, 0, 0), go.transform.position);
        host.Run(0.5f);
        Assert.Equal(new Vector3(8, 2, 0), go.transform.position);
    }

    /// <summary>
    /// Each loop runs 10 units in 1 s. Restart and Yoyo both pass 5 at 1.5 s; Yoyo ends at 0 after
    /// an even count and 10 after an odd one. Incremental adds 10 per loop, so 15, then 30.
    /// </summary>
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
        // Runs 1.5 s past the end in total. The last loop counts as a step too, so steps equal
        // loops, with one completion.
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
        // Now at 1.75 s, 0.75 into the way back, which mirrors 0.25 on the way out: 0.25 squared
        // is 0.0625. Easing the return trip afresh would give 1 - 0.5625 = 0.4375.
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
        // Twenty whole loops and half of the next, so the value is 5.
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
        // The repeated Kill and the late Complete must do nothing: OnKill fires once, and a tween
        // killed at 2.5 isn't moved to 10 afterwards.
        t.Kill(complete);
        t.Complete();
        host.Run(1f);
        Assert.Equal(expected, box.Value);
        Assert.Equal((completes, 1), (completed, killed));
        Assert.False(t.IsActive());
    }

    /// <summary>
    /// No frame runs here. Complete skips the remaining delay but not the start, so callbacks fire
    /// in the usual order: start, complete, kill.
    /// </summary>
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
    public void A_routine_waiting_for_completion_resumes_after_the_tween_ends()
    {
        var host = TweenHost.Make();
        var box = new Box();
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        var t = Tween.To(() => box.Value, v => box.Value = v, 4f, 0.5f);
        var start = Time.time;
        waiter.StartCoroutine(waiter.WaitFor(t, box));

        // Three frames of the tween's four, so the routine must still be waiting.
        host.Run(0.375f);
        Assert.Equal(-1f, waiter.ResumedAt);
        host.Run(0.5f);
        Assert.Equal(4f, waiter.ValueSeen);
        // Routines run before tweens in a frame: the wait ends in the frame after the last step.
        Assert.Equal(start + 0.625f, waiter.ResumedAt, 4);
    }

    /// <summary>
    /// The wait is asked directly, without a frame in between, so it must follow the tween's state
    /// as soon as it is killed.
    /// </summary>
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

    /// <summary>
    /// The paused second adds nothing, so Play goes on from 2.5 to 5. Restart puts the value back
    /// to 0 at once and the tween keeps playing without another Play.
    /// </summary>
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

    /// <summary>
    /// OnUpdate throws on every update, yet the value still reaches 1 and completion still runs.
    /// </summary>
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
        // The chained tween starts from the 1 left by the first and takes no step in the frame
        // that created it. One frame later it is halfway to 5, at 3.
        host.Run(0.125f);
        Assert.Equal(3f, box.Value, 4);
        host.Run(0.125f);
        Assert.Equal(5f, box.Value);
        Assert.Contains(log.Errors, e => e.Contains("boom"));
    }
}
