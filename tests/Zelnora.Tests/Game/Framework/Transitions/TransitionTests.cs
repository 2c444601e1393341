/*
 * Plays the show and hide transitions and the RectTransform animation helpers on a headless host,
 * and checks where the panel stands part-way and at the end. Screen builds the host and one panel
 * on a canvas, Add attaches a transition component, and Run moves time forward in fixed steps.
 * Nothing moves between calls to Run, so assertions right after Play see the starting state.
 * Expected positions rest on a screen of 1280 by 720.
 */
using System.Numerics;
using KIVO.Extentions.Transform;
using KIVO.KvSample.Scripts.Transitions;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.View;

namespace Zelnora.Tests.Game.Framework.Transitions;

public sealed class TransitionTests
{
    /// <summary>
    /// A power of two is exact in floating point, so adding up frames brings no drift. A quarter of
    /// a second is exactly 16 frames.
    /// </summary>
    private const float Step = 1f / 64f;

    private static (HeadlessHost host, RectTransform rt) Screen()
    {
        var host = new HeadlessHost(step: Step);
        var canvas = DefaultControls.CreateCanvas();
        var go = new GameObject("Panel", rect: true);
        go.transform.SetParent(canvas.transform, false);
        go.rectTransform!.sizeDelta = new Vector2(200, 100);
        go.rectTransform.anchoredPosition = new Vector2(40, 20);
        // One frame runs before the panel is handed out, so tests read its position after the host
        // has processed it.
        host.Frame();
        return (host, go.rectTransform);
    }

    /// <summary>
    /// Time is rounded to whole frames: 0.15 s is 9.6 steps, so 10 frames or 0.15625 s are run.
    /// Keep this in mind when an assertion sits close to the end of a duration.
    /// </summary>
    private static void Run(HeadlessHost host, float seconds) => host.Frames((int)MathF.Round(seconds / Step));

    private static T Add<T>(RectTransform rt, TransitionType type, SlideDirection side = SlideDirection.Right) where T : TransitionBase, new()
    {
        var t = rt.gameObject.AddComponent<T>();
        t.transitionType = type;
        t.slideDirection = side;
        return t;
    }

    [Fact]
    public void A_slide_from_the_right_starts_a_screen_away_and_arrives_after_its_duration()
    {
        var (host, rt) = Screen();
        var home = rt.position;
        var show = Add<ZelShowTransition>(rt, TransitionType.Slide);
        var finished = 0;
        show.OnFinished = () => finished++;
        show.Play();
        // No frame has run yet, so Play itself must put the panel at its starting point; otherwise
        // it would flash at home first.
        Assert.Equal(home.X + 1280, rt.position.X, 3);
        Run(host, 0.15f);
        // Quartic out: most of the way after half the time.
        var done = (home.X + 1280 - rt.position.X) / 1280;
        // Quartic out follows 1 - (1 - t)^4, which is 0.9375 at half time. The wide range allows
        // for the rounding to whole frames.
        Assert.InRange(done, 0.85f, 0.98f);
        Assert.Equal(0, finished);
        Run(host, 0.16f);
        Assert.Equal(home.X, rt.position.X, 3);
        Assert.Equal(new Vector2(40, 20), rt.anchoredPosition);
        // Extra time after the arrival shows that the callback fires once and is not repeated.
        Run(host, 0.5f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_fading_hide_ends_switched_off_at_full_opacity_ready_to_show_again()
    {
        var (host, rt) = Screen();
        var hide = Add<ZelHideTransition>(rt, TransitionType.Fade);
        var finished = 0;
        hide.OnFinished = () => finished++;
        hide.Play();
        Run(host, 0.15f);
        var group = rt.gameObject.GetComponent<CanvasGroup>()!;
        Assert.InRange(group.alpha, 0.01f, 0.2f);
        Run(host, 0.2f);
        Assert.Equal(1, finished);
        Assert.False(rt.gameObject.activeSelf);
        // The opacity is put back after the object is switched off; left at 0, the panel would
        // stay invisible when switched on again.
        Assert.Equal(1f, group.alpha);
    }

    [Fact]
    public void Stopping_a_hide_leaves_the_object_where_it_is_and_switched_on()
    {
        var (host, rt) = Screen();
        var hide = Add<ZelHideTransition>(rt, TransitionType.Slide, SlideDirection.Bottom);
        var finished = 0;
        hide.OnFinished = () => finished++;
        hide.Play();
        Run(host, 0.1f);
        var stoppedAt = rt.position;
        // Stop leaves the panel at its half-way position and never reports a finish, so the
        // callback count stays 0 even after the full duration has passed.
        hide.Stop();
        Run(host, 0.5f);
        Assert.True(rt.gameObject.activeSelf);
        Assert.Equal(stoppedAt, rt.position);
        // 360 is half the screen height and y grows upwards, so the panel must already have
        // dropped more than 100 below the middle. This shows that it was stopped in mid-slide and
        // not before it moved.
        Assert.True(stoppedAt.Y < 360 - 100);
        Assert.Equal(0, finished);
    }

    [Theory]
    [InlineData(TransitionType.Scale, 0f, 0f)]
    [InlineData(TransitionType.ScaleX, 0f, 1f)]
    [InlineData(TransitionType.ScaleY, 1f, 0f)]
    public void Scale_hides_shrink_to_their_axes_then_give_the_size_back(TransitionType type, float x, float y)
    {
        var (host, rt) = Screen();
        var hide = Add<ZelHideTransition>(rt, type);
        Vector3 last = default;
        // The scale is caught inside the callback because the hide resets it to one afterwards.
        // The callback must therefore run while the panel is still shrunk; the z scale ends at 0
        // for all three kinds.
        hide.OnFinished = () => last = rt.localScale;
        hide.Play();
        Run(host, 0.4f);
        Assert.Equal(new Vector3(x, y, 0), last);
        Assert.Equal(Vector3.One, rt.localScale);
    }

    [Fact]
    public void The_game_hide_eases_every_kind_and_the_framework_hide_only_its_slide()
    {
        var (host, rt) = Screen();
        var other = new GameObject("Other", rect: true);
        other.transform.SetParent(rt.parent, false);
        var game = Add<ZelHideTransition>(rt, TransitionType.Scale);
        var framework = Add<HideTransition>(other.rectTransform!, TransitionType.Scale);
        // With equal durations of 0.25 s, the 8 frames below land exactly on half time for both
        // objects. The quartic ease has then left 1 - 0.9375 = 0.0625 of the scale, the linear one
        // 0.5.
        game.duration = framework.duration = 0.25f;
        game.Play();
        framework.Play();
        Run(host, 0.125f);
        Assert.Equal(1 - 0.9375f, rt.localScale.X, 2);
        Assert.Equal(0.5f, other.transform.localScale.X, 2);
    }

    [Fact]
    public void A_show_stops_a_hide_still_running_so_the_object_stays_up()
    {
        var (host, rt) = Screen();
        var show = Add<ZelShowTransition>(rt, TransitionType.Fade);
        var hide = Add<ZelHideTransition>(rt, TransitionType.Fade);
        var hidden = 0;
        hide.OnFinished = () => hidden++;
        hide.Play();
        Run(host, 0.1f);
        // Both transitions sit on the same object, and starting the show has to cancel the hide.
        // Otherwise the hide would reach its end during the next run and switch the panel off.
        show.Play();
        Run(host, 0.6f);
        Assert.Equal(0, hidden);
        Assert.True(rt.gameObject.activeSelf);
        Assert.Equal(1f, rt.gameObject.GetComponent<CanvasGroup>()!.alpha);
    }

    [Fact]
    public void Pop_fade_rises_an_eighth_of_the_screen_fades_and_ends_off_at_home()
    {
        var (host, rt) = Screen();
        var home = rt.position;
        // The rise and the fade follow each other, each taking 0.5 s. After the first half second
        // the panel is 720 / 8 = 90 higher and still opaque, and a quarter of a second later its
        // opacity is 0.5.
        rt.PopFade(0.5f, true, Ease.Linear);
        Run(host, 0.5f);
        Assert.Equal(home.Y + 720 / 8f, rt.position.Y, 2);
        var group = rt.gameObject.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, group.alpha, 2);
        Run(host, 0.25f);
        Assert.Equal(0.5f, group.alpha, 2);
        Run(host, 0.3f);
        Assert.False(rt.gameObject.activeSelf);
        // The position is restored once the panel is off, so the next use starts from home and not
        // 90 higher.
        Assert.Equal(home, rt.position);
    }

    [Theory]
    [InlineData(FlipDirection.horizontal, 0f, 90f)]
    [InlineData(FlipDirection.vertical, 90f, 0f)]
    public void Flip_turns_about_the_axis_of_its_direction(FlipDirection direction, float x, float y)
    {
        var (host, rt) = Screen();
        // A horizontal flip turns about the y axis and a vertical one about the x axis, so the 90
        // degrees appear in the other component from what the name may suggest.
        rt.Flip(0.5f, 90f, direction, Ease.Linear);
        Run(host, 0.6f);
        Assert.Equal(new Vector3(x, y, 0), rt.localEulerAngles);
    }

    [Fact]
    public void Unknown_directions_and_effects_are_programming_errors()
    {
        var (_, rt) = Screen();
        // Casting 7 gives an enum value without a name. The exception must come from the call
        // itself, as no frame is run here.
        Assert.Equal("flipDirection", Assert.Throws<ArgumentOutOfRangeException>(() => rt.Flip(1, 90, (FlipDirection)7, Ease.Linear)).ParamName);
        Assert.Equal("effect", Assert.Throws<ArgumentOutOfRangeException>(() =>
            rt.Show(1, HorizontalTransitionPoint.Left, VerticalTransitionPoint.Top, (TransitionEffect)9, Ease.Linear, null)).ParamName);
    }

    [Theory]
    [InlineData(HorizontalTransitionPoint.Left, VerticalTransitionPoint.Middle)]
    [InlineData(HorizontalTransitionPoint.Right, VerticalTransitionPoint.Middle)]
    [InlineData(HorizontalTransitionPoint.Center, VerticalTransitionPoint.Top)]
    [InlineData(HorizontalTransitionPoint.Center, VerticalTransitionPoint.Bottom)]
    public void A_scale_entry_grows_in_place_and_gives_the_rectangle_back_unchanged(HorizontalTransitionPoint h, VerticalTransitionPoint v)
    {
        var (host, rt) = Screen();
        var before = Corners(rt);
        var completed = false;
        // The scaling must look anchored at one edge, yet pivot, anchored position and corners
        // must all be back to their first values when it ends.
        rt.Show(0.4f, h, v, TransitionEffect.Scale, Ease.Linear, () => completed = true);
        Run(host, 0.2f);
        var mid = Corners(rt);
        // The side it grows from stays where it is drawn.
        var fixedEdge = h == HorizontalTransitionPoint.Left ? 2 : h == HorizontalTransitionPoint.Right ? 0 : v == VerticalTransitionPoint.Top ? 1 : 0;
        // For a sideways entry only the x of the chosen corner is held still, for a vertical one
        // only the y; the other coordinate may move as the panel grows.
        if (h != HorizontalTransitionPoint.Center) Assert.Equal(before[fixedEdge].X, mid[fixedEdge].X, 2);
        else Assert.Equal(before[fixedEdge].Y, mid[fixedEdge].Y, 2);
        Run(host, 0.3f);
        Assert.True(completed);
        Assert.Equal(new Vector2(0.5f, 0.5f), rt.pivot);
        Assert.Equal(new Vector2(40, 20), rt.anchoredPosition);
        Assert.Equal(before, Corners(rt));
    }

    [Theory]
    [InlineData(HorizontalTransitionPoint.Center, VerticalTransitionPoint.Middle)]
    [InlineData(HorizontalTransitionPoint.Left, VerticalTransitionPoint.Middle)]
    [InlineData(HorizontalTransitionPoint.Center, VerticalTransitionPoint.Bottom)]
    public void A_growing_entry_keeps_its_shape_so_its_text_is_never_a_squashed_sliver(HorizontalTransitionPoint h, VerticalTransitionPoint v)
    {
        var (host, rt) = Screen();
        rt.Show(0.4f, h, v, TransitionEffect.Scale, Ease.Linear, null);
        // Each pass runs 5 frames, so the four samples end at 20 frames or 0.3125 s, all inside
        // the 0.4 s animation. The scale must be equal on both axes and at least a quarter in each
        // sample.
        for (var t = 0; t < 4; t++)
        {
            Run(host, 0.08f);
            Assert.Equal(rt.localScale.X, rt.localScale.Y, 3);
            Assert.True(rt.localScale.X >= 0.25f - 1e-3f);
        }
    }

    [Fact]
    public void A_curve_between_two_points_that_coincide_starts_nothing()
    {
        var (_, rt) = Screen();
        // With no distance to travel the call returns null, so callers must check the result
        // before using it.
        Assert.Null(rt.positionCurveTo(rt.position, 1f));
        Assert.NotNull(rt.positionCurveTo(rt.position + new Vector3(300, 100, 0), 1f));
    }

    private static Vector3[] Corners(RectTransform rt)
    {
        // Corners are rounded to two decimals and z is dropped, which lets whole arrays be
        // compared without float noise.
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        return c.Select(p => new Vector3(MathF.Round(p.X, 2), MathF.Round(p.Y, 2), 0)).ToArray();
    }
}
