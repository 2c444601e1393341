/*
 * Tests touch gestures from simulated pointer input to raised events, frame by frame, with no real
 * screen. Each test builds a Rig, whose host takes pointer calls and advances frames, while the
 * class-wide TouchGestures events fill its log. Pointer calls only set up input; nothing is raised
 * until the next Frame, so a release needs one more frame before its events can be checked. Static
 * subscriptions belong to the world that is current when they are made, so the host has to exist
 * before any handler is attached.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;

namespace Zelnora.Tests.Engine.Input;

public sealed class GestureTests
{
    /// <summary>A host with the touch component and a log of the events it raises, as "kind index".</summary>
    private sealed class Rig
    {
        public readonly HeadlessHost Host;
        public readonly TouchGestures Touch;
        public readonly List<string> Events = new();
        public readonly List<Finger> Tapped = new();

        /// <summary>
        /// The host comes first because the game object and the static subscriptions below attach
        /// to the world it makes current. The default 1280 by 720 screen is the height at which one
        /// pixel counts as one scaled pixel in the tap tests.
        /// </summary>
        public Rig(int width = 1280, int height = 720)
        {
            Host = new HeadlessHost(width, height);
            Touch = new GameObject("touch-manager").AddComponent<TouchGestures>();
            TouchGestures.OnFingerDown += f => Events.Add("down " + f.Index);
            TouchGestures.OnFingerUp += f => Events.Add("up " + f.Index);
            TouchGestures.OnFingerTap += f => { Events.Add("tap " + f.Index); Tapped.Add(f); };
            TouchGestures.OnFingerOld += f => Events.Add("old " + f.Index);
        }

        /// <summary>Holds a finger for the given frames (down frame included), moving it by the offset after the first frame.</summary>
        public void Press(Vector2 at, int frames, Vector2 offset = default)
        {
            Host.PointerDown(at);
            Host.Frame();
            // The move is set after the down frame so that the start position stays at the pressed
            // point. With one frame the loop below does not run, and the offset is first seen in
            // the release frame.
            Host.PointerMove(at + offset);
            // Counting starts at 1 because the down frame is already held time: 14 frames give an
            // age of 14/60 = 0.233 s at release.
            for (var i = 1; i < frames; i++) Host.Frame();
            Host.PointerUp();
            Host.Frame();
        }
    }

    /// <summary>
    /// Pins the order down, up, tap for a press held one frame, which gives an age of 1/60 s. The
    /// three idle frames afterwards show that nothing is raised late and that the lifted finger
    /// leaves the list.
    /// </summary>
    [Fact]
    public void A_quick_press_goes_down_up_and_taps_with_its_positions()
    {
        var rig = new Rig();
        var updates = 0;
        TouchGestures.OnFingerUpdate += _ => updates++;
        rig.Host.Tap(new Vector2(300, 200));

        Assert.Equal(["down 0", "up 0", "tap 0"], rig.Events);
        Assert.Equal(1, updates); // held in the down frame only
        var f = rig.Tapped[0];
        Assert.Equal(new Vector2(300, 200), f.StartScreenPosition);
        Assert.Equal(new Vector2(300, 200), f.ScreenPosition);
        Assert.Equal(1 / 60f, f.Age, 4);

        rig.Host.Frames(3);
        Assert.Equal(3, rig.Events.Count);
        Assert.Empty(TouchGestures.Fingers);
    }

    /// <summary>
    /// The rows bracket both limits: time between 0.233 s and 0.267 s, travel between 11 and 13
    /// pixels at height 720. Travel is scaled by 720 / height, so 15 pixels at 1080 count as 10 and
    /// 19 count as 12.7.
    /// </summary>
    [Theory]
    // frames held, pixels moved, screen height, is it a tap
    [InlineData(1, 0f, 720, true)]
    [InlineData(14, 0f, 720, true)]     // 0.233 s
    [InlineData(16, 0f, 720, false)]    // 0.267 s: a long press
    [InlineData(3, 11f, 720, true)]
    [InlineData(3, 13f, 720, false)]    // a small drag
    [InlineData(3, 15f, 1080, true)]    // 10 scaled pixels on a taller screen
    [InlineData(3, 19f, 1080, false)]   // 12.7 scaled pixels
    public void Taps_are_told_from_long_presses_and_drags(int frames, float moved, int height, bool tap)
    {
        // Width follows height at 16:9, so 720 gives 1280 and 1080 gives 1920.
        var rig = new Rig(height * 16 / 9, height);
        rig.Press(new Vector2(400, 300), frames, new Vector2(moved, 0));
        Assert.Equal(tap, rig.Events.Contains("tap 0"));
        Assert.Contains("up 0", rig.Events);
    }

    /// <summary>
    /// The finger ends 1 pixel from its start but was 40 pixels away in between. Comparing only
    /// start and end positions would wrongly make this a tap, so travel during the press has to
    /// count.
    /// </summary>
    [Fact]
    public void A_finger_that_wanders_off_and_back_is_no_tap()
    {
        var rig = new Rig();
        rig.Host.PointerDown(new Vector2(400, 300));
        rig.Host.Frame();
        rig.Host.PointerMove(new Vector2(440, 300));
        rig.Host.Frame();
        rig.Host.PointerMove(new Vector2(401, 300));
        rig.Host.Frame();
        rig.Host.PointerUp();
        rig.Host.Frame();
        Assert.DoesNotContain("tap 0", rig.Events);
    }

    /// <summary>
    /// Sixty frames are one second, well past the tap limit. The exact list shows that old is
    /// raised a single time although the finger stays down for many frames after it.
    /// </summary>
    [Fact]
    public void A_long_press_turns_old_once_and_never_taps()
    {
        var rig = new Rig();
        rig.Press(new Vector2(100, 100), 60);
        Assert.Equal(["down 0", "old 0", "up 0"], rig.Events);
    }

    [Fact]
    public void A_drag_reports_each_frame_s_delta_to_fingers_and_gestures()
    {
        var rig = new Rig();
        var deltas = new List<Vector2>();
        // Handlers run during the frame, so the delta has to be read here; a frame later it would
        // describe another move.
        TouchGestures.OnGesture += fingers => deltas.Add(TouchGestures.GetScreenDelta(fingers));
        var host = rig.Host;
        host.PointerDown(new Vector2(100, 100));
        host.Frame();
        host.PointerMove(new Vector2(150, 100));
        host.Frame();
        host.PointerMove(new Vector2(150, 130));
        host.Frame();
        // Checked while the finger is still down, since a lifted finger leaves the list.
        // ScreenDelta covers the last frame only, (150,130) - (150,100), while SwipeScreenDelta
        // runs from the start at (100,100).
        var f = Assert.Single(TouchGestures.Fingers);
        Assert.Equal(new Vector2(0, 30), f.ScreenDelta);
        Assert.Equal(new Vector2(50, 30), f.SwipeScreenDelta);
        Assert.Equal(new Vector2(150, 100), f.LastScreenPosition);
        host.PointerUp();
        host.Frame();

        // Three entries for three held frames: zero in the down frame, then the two moves. The
        // release frame adds none.
        Assert.Equal([Vector2.Zero, new Vector2(50, 0), new Vector2(0, 30)], deltas);
        Assert.DoesNotContain("tap 0", rig.Events);
    }

    [Fact]
    public void Touches_over_interface_are_flagged_from_the_start()
    {
        var rig = new Rig();
        // Points above y 600 count as interface, so the press at 650 starts on it and the move to
        // 300 leaves it.
        rig.Host.World.PointerOverInterface = p => p.Y > 600;
        var seen = new List<(bool started, bool over)>();
        TouchGestures.OnFingerDown += f => seen.Add((f.StartedOverGui, f.IsOverGui));
        TouchGestures.OnFingerUp += f => seen.Add((f.StartedOverGui, f.IsOverGui));

        rig.Host.PointerDown(new Vector2(640, 650));
        rig.Host.Frame();
        Assert.Empty(TouchGestures.GetFingers(ignoreIfStartedOverGui: true));
        rig.Host.PointerMove(new Vector2(640, 300));
        rig.Host.Frame();
        // StartedOverGui keeps its value for the life of the press, whereas IsOverGui follows the
        // current position. That is why this filter still drops the finger and the next one lets
        // it through.
        Assert.Empty(TouchGestures.GetFingers(ignoreIfStartedOverGui: true));
        Assert.Single(TouchGestures.GetFingers(ignoreIfOverGui: true));
        rig.Host.PointerUp();
        rig.Host.Frame();

        Assert.Equal([(true, true), (true, false)], seen);
        rig.Host.Tap(new Vector2(640, 100));
        // A new press gets fresh flags; the last entry is from the up event of the tap at y 100.
        Assert.Equal((false, false), seen[^1]);
    }

    [Fact]
    public void A_second_finger_joins_and_spreading_them_pinches_out()
    {
        var rig = new Rig();
        var scales = new List<float>();
        // The gesture event also fires while one finger is left, after finger 1 lifts, so the
        // count check keeps those frames out of the list.
        TouchGestures.OnGesture += fingers => { if (fingers.Count == 2) scales.Add(TouchGestures.GetPinchScale(fingers)); };
        var host = rig.Host;
        host.PointerDown(new Vector2(600, 360));
        host.PointerDown(new Vector2(680, 360), finger: 1);
        host.Frame();
        host.PointerMove(new Vector2(760, 360), finger: 1);
        host.Frame();
        // Center and delta are averages over the fingers: (600 + 760) / 2 = 680, and (0 + 80) / 2
        // = 40.
        Assert.Equal(new Vector2(680, 360), TouchGestures.GetScreenCenter(TouchGestures.Fingers));
        Assert.Equal(new Vector2(40, 0), TouchGestures.GetScreenDelta(TouchGestures.Fingers));
        host.PointerUp(finger: 1);
        host.Frame();
        host.PointerUp();
        host.Frame();

        // The gap between the fingers is 80 pixels in the down frame, giving 1, and then grows to
        // 160, giving 160 / 80 = 2.
        Assert.Equal([1f, 2f], scales);
        // Each finger is judged alone: the one that stood still was a quick press, so it taps.
        Assert.Equal(["down 0", "down 1", "up 1", "up 0", "tap 0"], rig.Events);
        // One finger has no gap to compare, so the neutral scale 1 comes back.
        Assert.Equal(1f, TouchGestures.GetPinchScale([rig.Tapped[0]]));
    }

    [Fact]
    public void Fingers_reach_the_world_through_the_main_camera()
    {
        var rig = new Rig();
        var camObject = new GameObject("camera");
        camObject.transform.position = new Vector3(0, 0, -10);
        // Size 5 is half the visible height, so 10 units span 720 pixels, or 72 pixels per unit.
        // The tap at (712, 504) lies (72, 144) from the screen center and lands on world (1, 2).
        camObject.AddComponent<Camera>().orthographicSize = 5;
        Vector3 world = default;
        Ray ray = default;
        TouchGestures.OnFingerDown += f => { world = f.GetWorldPosition(10); ray = f.GetRay(); };
        rig.Host.Tap(new Vector2(712, 504));

        // Depth 10 from a camera at z -10 gives z 0, while the ray starts 0.3 in front of the
        // camera. Distances are compared with a tolerance because the conversion rounds.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), world) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(1, 2, -9.7f), ray.origin) < 1e-3f);
        Assert.Equal(Vector3.UnitZ, ray.direction);

        // Moving an object by a screen delta: 72 pixels is one world unit here.
        var item = new GameObject("item");
        Assert.True(TouchGestures.Translate(item.transform, new Vector2(72, -36)));
        Assert.True(Vector3.Distance(new Vector3(1, -0.5f, 0), item.transform.position) < 1e-3f);
    }

    /// <summary>
    /// Disabling the component silences its instance events, yet class-wide handlers still get the
    /// second tap. Handlers added once the second host exists hear that host alone, so the first
    /// rig's count stays at 2.
    /// </summary>
    [Fact]
    public void Instance_events_follow_the_component_and_each_world_keeps_its_own()
    {
        var rig = new Rig();
        var mine = 0;
        rig.Touch.FingerTap += _ => mine++;
        rig.Host.Tap(new Vector2(10, 10));
        Assert.Equal(1, mine);
        rig.Touch.enabled = false;
        rig.Host.Tap(new Vector2(10, 10));
        Assert.Equal(1, mine);
        Assert.Equal(2, rig.Tapped.Count); // the class-wide events do not depend on the component

        var other = new HeadlessHost();
        var otherTaps = 0;
        TouchGestures.OnFingerTap += _ => otherTaps++;
        other.Tap(new Vector2(10, 10));
        Assert.Equal(1, otherTaps);
        Assert.Equal(2, rig.Tapped.Count);
    }

    [Fact]
    public void A_failing_handler_does_not_keep_the_event_from_the_component()
    {
        var rig = new Rig();
        var reached = 0;
        // This handler throws on the class-wide event. The component's own event must still be
        // raised, the finger must go on to tap, and the exception must end up as one logged error.
        TouchGestures.OnFingerDown += _ => throw new InvalidOperationException("boom");
        rig.Touch.FingerDown += _ => reached++;
        // Capturing has to begin before the tap, or the error would be logged unseen.
        using var log = Debug.Capture();
        rig.Host.Tap(new Vector2(10, 10));
        Assert.Equal(1, reached);
        Assert.Contains("tap 0", rig.Events);
        Assert.Single(log.Errors);
    }
}
