/*
 * Checks how a sequence places tweens, gaps and callbacks on one timeline and plays, loops,
 * restarts and kills them as a unit. Each test makes a host, builds a sequence or delayed call,
 * then moves time on with host.Run, which steps whole 1/8 s frames, and compares positions,
 * counters or Elapsed readings. Times are multiples of 0.125, so frames land exactly on the
 * moments being checked. Linear easing turns expected values into plain fractions of the elapsed
 * time.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class SequenceTests
{
    /// <summary>
    /// X runs 0 to 10 over the first second, Y runs 0 to 4 over its first half, and X runs on to 20
    /// over the next second. Join adds no length, so the total is 2 s.
    /// </summary>
    [Fact]
    public void Append_plays_in_turn_Join_alongside_and_a_later_tween_starts_where_the_earlier_left()
    {
        var host = TweenHost.Make();
        var t = new GameObject("card").transform;
        var s = Tween.Sequence()
            .Append(t.DOMoveX(10f, 1f).SetEase(Ease.Linear))
            .Join(t.DOMoveY(4f, 0.5f).SetEase(Ease.Linear))
            .Append(t.DOMoveX(20f, 1f).SetEase(Ease.Linear));
        Assert.Equal(2f, s.Duration());

        host.Run(0.5f);
        Assert.Equal(new Vector3(5, 4, 0), t.position);
        // At 1.5 s the second X tween is halfway from 10 to 20. Had it read its start when it was
        // built, it would run from 0 and stand at 10.
        host.Run(1f);
        Assert.Equal(15f, t.position.X, 4);
        host.Run(0.5f);
        Assert.Equal(new Vector3(20, 4, 0), t.position);
        Assert.False(s.IsActive());
    }

    /// <summary>
    /// The insert ends at 0.5 + 0.5 = 1 s, the interval takes the end to 1.25 s and the callback
    /// lands there. PrependInterval then pushes everything already placed 0.5 s later, including
    /// the callback inserted at 0.25 s, giving 0.75, 1 and 1.75.
    /// </summary>
    [Fact]
    public void Inserted_tweens_intervals_and_callbacks_keep_their_times()
    {
        var host = TweenHost.Make();
        var x = 0f;
        var seen = new List<(string what, float at)>();
        // Declared apart from the chain because the callbacks below capture s to read its Elapsed.
        var s = Tween.Sequence();
        s.Insert(0.5f, Tween.To(() => x, v => x = v, 1f, 0.5f).SetEase(Ease.Linear).OnStart(() => seen.Add(("tween", s.Elapsed()))))
            .AppendInterval(0.25f)
            .AppendCallback(() => seen.Add(("end", s.Elapsed())))
            .InsertCallback(0.25f, () => seen.Add(("quarter", s.Elapsed())))
            .PrependInterval(0.5f)
            .OnComplete(() => seen.Add(("complete", s.Elapsed())));
        Assert.Equal(1.75f, s.Duration());

        // The tween now starts at 1 s, so 1.25 s is halfway through its 0.5 s.
        host.Run(1.25f);
        Assert.Equal(0.5f, x, 4);
        // Passes the end at 1.75 s, where the last callback must fire before the sequence's own
        // completion.
        host.Run(1f);
        Assert.Equal([("quarter", 0.75f), ("tween", 1f), ("end", 1.75f), ("complete", 1.75f)], seen);
    }

    /// <summary>
    /// The 0.5 s delay counts towards the length: 0.5 + 0.5 = 1 s. The value holds at 0 until 0.5 s
    /// and is halfway at 0.75 s.
    /// </summary>
    [Fact]
    public void A_tween_delay_becomes_its_offset_inside_the_sequence()
    {
        var host = TweenHost.Make();
        var x = 0f;
        var s = Tween.Sequence().Append(Tween.To(() => x, v => x = v, 1f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear));
        Assert.Equal(1f, s.Duration());
        host.Run(0.5f);
        Assert.Equal(0f, x);
        host.Run(0.25f);
        Assert.Equal(0.5f, x, 4);
    }

    /// <summary>
    /// One loop lasts 0.5 s, the two callbacks taking no time, so three loops end at 1.5 s.
    /// </summary>
    [Fact]
    public void Restart_loops_replay_every_child_and_callback_each_time()
    {
        var host = TweenHost.Make();
        var x = 0f;
        int starts = 0, ends = 0, childCompletes = 0, completes = 0;
        Tween.Sequence()
            .AppendCallback(() => starts++)
            .Append(Tween.To(() => x, v => x = v, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => childCompletes++))
            .AppendCallback(() => ends++)
            .SetLoops(3)
            .OnComplete(() => completes++);

        // Halfway through loop two: the opening callback has fired twice, but the child's
        // completion and the closing callback only once.
        host.Run(0.75f);
        Assert.Equal(0.5f, x, 4);
        Assert.Equal((2, 1, 1), (starts, ends, childCompletes));
        // At 1.75 s the loops are over. Children complete once per loop, the sequence once in
        // total.
        host.Run(1f);
        Assert.Equal(1f, x);
        Assert.Equal((3, 3, 3, 1), (starts, ends, childCompletes, completes));
    }

    /// <summary>
    /// Both children write X, so the order of rewinding matters: if the second were put back last,
    /// X would be left at its start value, 5.
    /// </summary>
    [Fact]
    public void Restart_puts_chained_tweens_of_one_property_back_to_the_very_start()
    {
        var host = TweenHost.Make();
        var t = new GameObject("lid").transform;
        var s = Tween.Sequence()
            .Append(t.DOMoveX(5f, 1f).SetEase(Ease.Linear))
            .Append(t.DOMoveX(0f, 1f).SetEase(Ease.Linear));
        host.Run(1.5f);
        Assert.Equal(2.5f, t.position.X, 4);
        // Restart must move the object at once, as no frame runs before the check. The 0 also
        // tells the later 2.5 on the way out from the earlier 2.5 on the way back.
        s.Restart();
        Assert.Equal(0f, t.position.X);
        host.Run(0.5f);
        Assert.Equal(2.5f, t.position.X, 4);
    }

    /// <summary>
    /// The backward loop undoes the children in reverse order: Y is halfway down at 1.25 s, X
    /// halfway back at 1.75 s with Y already at 0, and both are at zero at 2 s.
    /// </summary>
    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        var host = TweenHost.Make();
        var t = new GameObject("arrow").transform;
        Tween.Sequence()
            .Append(t.DOMoveX(2f, 0.5f).SetEase(Ease.Linear))
            .Append(t.DOMoveY(2f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        host.Run(1.25f);
        Assert.Equal(new Vector3(2, 1, 0), t.position);
        host.Run(0.5f);
        Assert.Equal(new Vector3(1, 0, 0), t.position);
        host.Run(0.25f);
        Assert.Equal(Vector3.Zero, t.position);
    }

    /// <summary>
    /// Killed at 0.5 s, the plain case keeps X at 1 and never starts Y. With completion, both
    /// children jump to their ends, even the one not yet started.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0f, 0)]
    [InlineData(true, 2f, 3f, 1)]
    public void Killing_a_sequence_ends_its_children_with_or_without_completing(bool complete, float x, float y, int completes)
    {
        var host = TweenHost.Make();
        var t = new GameObject("bar").transform;
        var done = 0;
        var last = t.DOMoveY(3f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        var s = Tween.Sequence().Append(t.DOMoveX(2f, 1f).SetEase(Ease.Linear)).Append(last).OnComplete(() => done++);
        host.Run(0.5f);
        s.Kill(complete);
        // Runs past the sequence's full 2 s to show that nothing moves after the kill.
        host.Run(2f);
        Assert.Equal(new Vector3(x, y, 0), t.position);
        // The last child and the sequence share this counter, so completing gives 2 and a plain
        // kill gives 0.
        Assert.Equal(completes * 2, done);
        Assert.False(last.IsActive());
    }

    /// <summary>
    /// Killing a child directly only logs a warning; the child still plays to its end under the
    /// sequence.
    /// </summary>
    [Fact]
    public void A_tween_in_a_sequence_answers_only_to_the_sequence()
    {
        var host = TweenHost.Make();
        var x = 0f;
        var child = Tween.To(() => x, v => x = v, 1f, 0.5f).SetEase(Ease.Linear);
        Tween.Sequence().Append(child);
        using var log = Debug.Capture();
        child.Kill();
        Assert.Single(log.Warnings);
        host.Run(0.5f);
        Assert.Equal(1f, x);
    }

    [Fact]
    public void A_delayed_call_is_a_tween_that_can_be_killed_by_id()
    {
        var host = TweenHost.Make();
        int fired = 0, cancelled = 0;
        Tween.DelayedCall(0.5f, () => fired++);
        Tween.DelayedCall(0.5f, () => cancelled++).SetId("hint");
        // Kills the second call halfway through its wait, then runs past 0.5 s so that the first
        // one is due.
        host.Run(0.25f);
        Tween.Kill("hint");
        host.Run(0.5f);
        Assert.Equal((1, 0), (fired, cancelled));
    }

    /// <summary>
    /// The joined child loses its object at 0.25 s, yet the other child must reach 1 and the
    /// sequence must still end.
    /// </summary>
    [Fact]
    public void A_destroyed_object_inside_a_running_sequence_is_left_alone()
    {
        var host = TweenHost.Make();
        var doomed = new GameObject("doomed").transform;
        var x = 0f;
        var s = Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(doomed.DOMoveX(5f, 1f));
        host.Run(0.25f);
        EngineObject.Destroy(doomed.gameObject);
        host.Run(1f);
        Assert.Equal(1f, x);
        Assert.False(s.IsActive());
    }
}
