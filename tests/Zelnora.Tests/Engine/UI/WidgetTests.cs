/*
 * Drives toggles, sliders, scroll views and buttons with simulated pointer input, and checks how
 * listeners are copied and run. Tests build their widgets, run a frame, then alternate input with
 * further frames, because fades, drags and gliding advance with the host's time. The event tests
 * skip the pointer and call Invoke directly. Positions are screen pixels on the default 1280 × 720
 * screen, where one canvas unit is one pixel.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// Middle of the default screen, and so the middle of a box placed at 0, 0 under the canvas. A
    /// widget at x = 100 is tapped at Centre plus 100.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private static Toggle MakeToggle(Transform parent, float x, ToggleGroup? group = null)
    {
        var go = UIKit.Box("toggle", parent, x, 0, 60, 60);
        go.AddComponent<Image>();
        var check = UIKit.ImageBox("check", go.transform, 0, 0, 40, 40);
        var t = go.AddComponent<Toggle>();
        t.graphic = check;
        // Without a transition the check mark's alpha can be asserted right after a tap, with no
        // frames spent on a fade.
        t.toggleTransition = Toggle.ToggleTransition.None;
        // Joining a group can switch its other toggles off, so the order in which tests make
        // toggles decides which one is on at first.
        t.group = group;
        return t;
    }

    [Fact]
    public void Tapping_toggles_flips_them_and_a_group_keeps_exactly_one_on()
    {
        var (host, canvas) = UIKit.Screen();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var a = MakeToggle(canvas.transform, -100, group);
        var b = MakeToggle(canvas.transform, 100, group);
        a.isOn = true; // the last to join took over; give it back to a
        var loose = MakeToggle(canvas.transform, 300);
        // Recording starts after the setup above, so the changes made by joining the group and by
        // setting isOn are not in the list.
        var changes = new List<string>();
        a.onValueChanged.AddListener(v => changes.Add("a" + v));
        b.onValueChanged.AddListener(v => changes.Add("b" + v));
        loose.onValueChanged.AddListener(v => changes.Add("loose" + v));
        host.Frame();

        host.Tap(Centre + new Vector2(300, 0));
        Assert.False(loose.isOn);
        Assert.Equal(0f, loose.graphic!.tintColor.a);

        host.Tap(Centre + new Vector2(100, 0));
        Assert.True(b.isOn);
        Assert.False(a.isOn);
        host.Tap(Centre + new Vector2(100, 0)); // the only one on cannot be switched off
        Assert.True(b.isOn);
        // The toggle losing its place reports before the one taking over. The last entry comes
        // from the second tap on b: its value stays true, yet the listener is called again.
        Assert.Equal(["loose" + false, "a" + false, "b" + true, "b" + true], changes);
    }

    /// <summary>
    /// The slider is 200 wide and centred, so on screen it spans x from 540 to 740. Fill and handle
    /// each sit in a stretched area of their own, and their anchors then show the value as a
    /// fraction of that area.
    /// </summary>
    private static Slider MakeSlider(Transform parent, out RectTransform fill, out RectTransform handle)
    {
        var go = UIKit.Box("slider", parent, 0, 0, 200, 20);
        var area = UIKit.Box("fill area", go.transform, 0, 0, 0, 0).Rt();
        area.Stretch();
        fill = UIKit.ImageBox("fill", area, 0, 0, 0, 0).Rt();
        var slideArea = UIKit.Box("handle area", go.transform, 0, 0, 0, 0).Rt();
        slideArea.Stretch();
        handle = UIKit.ImageBox("handle", slideArea, 0, 0, 20, 20).Rt();
        go.AddComponent<Image>();
        var s = go.AddComponent<Slider>();
        s.fillRect = fill;
        s.handleRect = handle;
        return s;
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_the_drag_at_once()
    {
        var (host, canvas) = UIKit.Screen();
        var slider = MakeSlider(canvas.transform, out var fill, out var handle);
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        host.Frame();

        host.PointerDown(Centre + new Vector2(50, 0)); // 75% along
        host.Frame();
        Assert.Equal(0.75f, slider.value, 3);
        Assert.Equal(0.75f, fill.anchorMax.X, 3);
        Assert.Equal(0.75f, handle.anchorMin.X, 3);
        host.PointerMove(Centre + new Vector2(-55, 3)); // 5 px is below the drag threshold, but sliders do not wait
        // The pointer is now at x = 585, which is 45 of the 200 pixels along: 0.225.
        host.Frame();
        Assert.Equal(0.225f, slider.value, 3);
        // x = 140 lies far left of the slider's start at 540, so the value is held at the minimum.
        host.PointerMove(Centre + new Vector2(-500, 0));
        host.Frame();
        host.PointerUp();
        host.Frame();
        Assert.Equal(0f, slider.value);
        // One change for the press and one for each of the two moves; the release adds none.
        Assert.Equal(3, values.Count);

        slider.minValue = 0;
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        // x = 702 is 162 of 200 pixels along, 8.1 on the range 0 to 10, and whole numbers make
        // that 8.
        host.Tap(Centre + new Vector2(62, 0)); // 81%
        Assert.Equal(8f, slider.value);
    }

    [Fact]
    public void A_flung_scroll_view_glides_to_a_stop_and_an_overpulled_one_springs_back()
    {
        var (host, canvas) = UIKit.Screen();
        var go = UIKit.ImageBox("view", canvas.transform, 0, 0, 400, 300).gameObject;
        go.AddComponent<RectMask2D>();
        var scroll = go.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = UIKit.Box("content", go.transform, 0, 0, 400, 2000).Rt();
        // Anchored and pivoted at the top, the content's Y is the distance scrolled: 0 at the top
        // and 2000 − 300 = 1700 at the end.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        host.Frame();

        host.PointerDown(Centre);
        host.Frame();
        // One frame per 20-pixel step, so the scroll view sees a steady movement from which a
        // speed can arise; a single jump would not show that.
        for (var i = 1; i <= 6; i++)
        {
            host.PointerMove(Centre + new Vector2(0, 20 * i));
            host.Frame();
        }
        host.PointerUp();
        host.Frame();
        // Taken after the release, so whatever is added from here on is gliding and not dragging.
        var released = content.anchoredPosition.Y;
        Assert.True(scroll.velocity.Y > 100, "a fast drag leaves the content moving");
        host.RunFor(0.5);
        var glided = content.anchoredPosition.Y;
        Assert.True(glided > released + 30);
        // Long enough for the glide to die out; the speed must then be exactly zero, not merely
        // small.
        host.RunFor(5);
        Assert.Equal(0f, scroll.velocity.Y);
        Assert.True(content.anchoredPosition.Y <= 1700 + 0.5f);

        // Pulled down past the top, it returns to the top.
        scroll.verticalNormalizedPosition = 1;
        host.Frame();
        host.PointerDown(Centre);
        host.Frame();
        for (var i = 1; i <= 10; i++)
        {
            host.PointerMove(Centre - new Vector2(0, 20 * i));
            host.Frame();
        }
        var pulled = content.anchoredPosition.Y;
        // The upper bound of −20 makes sure that the content really left its top position, as
        // otherwise the return to 0 below would prove nothing.
        Assert.InRange(pulled, -190f, -20f); // the rubber band gives less than the 190 px pulled
        host.PointerUp();
        host.RunFor(2);
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_and_a_clamped_view_stops_at_the_ends()
    {
        var (host, canvas) = UIKit.Screen();
        var go = UIKit.ImageBox("view", canvas.transform, 0, 0, 400, 300).gameObject;
        var scroll = go.AddComponent<ScrollRect>();
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.scrollSensitivity = 40;
        var content = UIKit.Box("content", go.transform, 0, 0, 400, 400).Rt();
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        // The wheel input carries no position, so the pointer is put over the view first.
        host.PointerMove(Centre);
        host.Frame();
        host.World.InputFrame.Scroll = new Vector2(0, -1); // wheel towards the user: further down the list
        host.Frame();
        Assert.Equal(40f, content.anchoredPosition.Y, 2);
        // Five more notches of 40 would bring the content to 240, but 400 of content in a view of
        // 300 leaves only 100 to scroll. There the normalised position is 0, the bottom end.
        for (var i = 0; i < 5; i++)
        {
            host.World.InputFrame.Scroll = new Vector2(0, -1);
            host.Frame();
        }
        Assert.Equal(100f, content.anchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    /// <summary>
    /// A listener whose target is a component inside the copied tree; the hit counts tell whether
    /// the template's or the copy's instance was called.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void A_copied_template_button_calls_the_copy_of_its_listener()
    {
        var (host, canvas) = UIKit.Screen();
        var template = new GameObject("dialog", rect: true); // not under a canvas: neither drawn nor hit
        var counter = template.AddComponent<Counter>();
        var button = UIKit.ButtonBox("ok", template.transform, 0, 0, 200, 80);
        // This delegate's target is the template's own Counter, so the copied button has to call
        // the Counter of the copy instead.
        button.onClick.AddListener(counter.Hit);
        var shared = 0;
        button.onClick.AddListener(() => shared++);

        var copy = EngineObject.Instantiate(template, canvas.transform);
        var copyCounter = copy.GetComponent<Counter>()!;
        var copyButton = copy.GetComponentInChildren<Button>()!;
        host.Frame();
        host.Tap(Centre);

        Assert.Equal(1, copyCounter.Hits);
        Assert.Equal(0, counter.Hits);
        Assert.Equal(1, shared); // a closure over plain data stays one listener
        Assert.NotSame(button.onClick, copyButton.onClick);
        // Clearing the copy must leave both listeners on the template, which shows that the two
        // events do not share a list.
        copyButton.onClick.RemoveAllListeners();
        Assert.Equal(2, button.onClick.listenerCount);
    }

    /// <summary>
    /// The event's field is read-only and filled by its initialiser, so the copy must end up with
    /// the listeners while holding an event object of its own.
    /// </summary>
    private sealed class Panel : Component
    {
        public readonly UIEvent closed = new();
        public int Count;
        public void OnClosed() => Count++;
    }

    [Fact]
    public void An_event_in_a_read_only_field_is_copied_with_its_listeners()
    {
        var host = new HeadlessHost();
        var go = new GameObject("panel");
        var panel = go.AddComponent<Panel>();
        panel.closed.AddListener(panel.OnClosed);
        var copy = EngineObject.Instantiate(go).GetComponent<Panel>()!;
        copy.closed.Invoke();
        Assert.Equal((0, 1), (panel.Count, copy.Count));
        Assert.NotSame(panel.closed, copy.closed);
        Assert.NotNull(host);
    }

    [Fact]
    public void A_listener_removed_while_the_event_runs_still_finishes_this_call_and_a_failing_one_does_not_stop_the_rest()
    {
        var host = new HeadlessHost();
        var ev = new Button.ButtonClickedEvent();
        var log = new List<string>();
        // Removes itself in the middle of the first call. That call logs first, fails once and
        // logs last; the second only fails and logs last, which gives three entries and two
        // errors.
        void First() { log.Add("first"); ev.RemoveListener(First); }
        ev.AddListener(First);
        ev.AddListener(() => throw new InvalidOperationException("boom"));
        ev.AddListener(() => log.Add("last"));
        // Opened before the calls, since a listener's exception is not thrown out of Invoke but
        // arrives here as a logged error.
        using var capture = Debug.Capture();
        ev.Invoke();
        ev.Invoke();
        Assert.Equal(["first", "last", "last"], log);
        Assert.Equal(2, capture.Errors.Count());
        Assert.NotNull(host);
    }

    [Fact]
    public void Pressing_tints_the_button_and_leaving_it_restores_the_tint()
    {
        var (host, canvas) = UIKit.Screen();
        var b = UIKit.ButtonBox("b", canvas.transform, 0, 0, 100, 100);
        // Starts with the pointer off the button, so that moving onto it is a real entry.
        host.PointerMove(new Vector2(10, 10));
        host.Frame();
        var colors = b.colors;
        host.PointerMove(Centre);
        // Ten frames let the colour fade finish; the check one frame after the press below relies
        // on it still being under way.
        host.Frames(10);
        Assert.Equal(colors.highlightedColor, b.targetGraphic!.tintColor);
        host.PointerDown(Centre);
        host.Frame();
        Assert.NotEqual(colors.pressedColor, b.targetGraphic.tintColor); // fading
        host.Frames(10);
        Assert.Equal(colors.pressedColor, b.targetGraphic.tintColor);
        var quad = UIKit.Quads(host)[0];
        Assert.Equal(colors.pressedColor, quad.Color);
        host.PointerUp();
        // Leaving after the release matters: with the pointer still over the button, the
        // highlighted tint would be expected instead of the normal one.
        host.PointerMove(new Vector2(10, 10));
        host.Frames(10);
        Assert.Equal(colors.normalColor, b.targetGraphic.tintColor);
    }
}
