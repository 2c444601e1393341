/*
 * Exercises pointer input from ray cast to handler: which graphic a screen point hits, and which
 * press, hover, drag and click events follow. Each test builds a small canvas with UIKit, runs a
 * frame so that it is laid out, then feeds pointer input through the HeadlessHost and checks click
 * counters, a Recorder's log or EventSystem.current. Input is mostly given one step per frame,
 * since the order of events across frames is part of what is tested.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

public sealed class EventSystemTests
{
    /// <summary>
    /// Boxes that UIKit places at (0, 0) are centred here, and one canvas unit is one pixel, so a
    /// box's offset can be added to this point to hit it.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Logs each event in the order it arrives, so a test can compare a whole sequence and notice
    /// an extra or misplaced event. Because it implements the drag interfaces too, its object is
    /// also a drag target.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Log = new();
        public void OnPointerDown(PointerEventData e) => Log.Add("down");
        public void OnPointerUp(PointerEventData e) => Log.Add("up");
        public void OnPointerClick(PointerEventData e) => Log.Add("click");
        public void OnPointerEnter(PointerEventData e) => Log.Add("enter");
        public void OnPointerExit(PointerEventData e) => Log.Add("exit");
        public void OnBeginDrag(PointerEventData e) => Log.Add("begin");
        public void OnDrag(PointerEventData e) => Log.Add("drag");
        public void OnEndDrag(PointerEventData e) => Log.Add("end");
    }

    /// <summary>
    /// Only for points where a hit is expected, since the result's gameObject is taken as non-null.
    /// A miss is checked through isValid on the result instead.
    /// </summary>
    private static GameObject Over(HeadlessHost host, Vector2 p) => EventSystem.current.RaycastAt(p).gameObject!;

    [Fact]
    public void The_ray_cast_finds_what_is_drawn_on_top()
    {
        var (host, low) = UIKit.Screen();
        var high = UIKit.MakeCanvas("high", sortingOrder: 2);
        var back = UIKit.ImageBox("back", low.transform, 0, 0, 600, 600);
        var front = UIKit.ImageBox("front", low.transform, 0, 0, 200, 200);
        var child = UIKit.ImageBox("child", back.transform, -250, 0, 50, 50);
        var popup = UIKit.ImageBox("popup", high.transform, 200, 0, 100, 100);
        UIKit.MakeCanvas("later but lower", sortingOrder: -1).gameObject.name = "lower";
        host.Frame();

        Assert.Same(front.gameObject, Over(host, Centre));
        Assert.Same(child.gameObject, Over(host, Centre + new Vector2(-250, 0)));
        // (440, 560) lies in back, which spans 340..940 × 60..660, but outside both front and
        // child.
        Assert.Same(back.gameObject, Over(host, Centre + new Vector2(-200, 200)));
        // The popup also overlaps back here and wins through its canvas's higher sortingOrder.
        Assert.Same(popup.gameObject, Over(host, Centre + new Vector2(200, 0)));
        Assert.False(EventSystem.current.RaycastAt(new Vector2(5, 5)).isValid);

        var all = new List<RaycastResult>();
        EventSystem.current.RaycastAll(new PointerEventData(EventSystem.current) { position = Centre }, all);
        // Hits come topmost first. The popup spans x 790..890, so it is not under the centre and
        // not in the list.
        Assert.Equal(["front", "back"], all.Select(r => r.gameObject!.name));
    }

    [Fact]
    public void Groups_that_do_not_block_targets_that_opt_out_masks_and_canvases_without_a_raycaster_let_the_pointer_through()
    {
        var (host, canvas) = UIKit.Screen();
        var back = UIKit.ImageBox("back", canvas.transform, 0, 0, 1000, 600);
        var ghost = UIKit.ImageBox("ghost", canvas.transform, 0, 0, 100, 100);
        ghost.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var label = UIKit.ImageBox("label", canvas.transform, 200, 0, 100, 100);
        label.raycastTarget = false;
        var view = UIKit.ImageBox("view", canvas.transform, -300, 0, 100, 100);
        view.gameObject.AddComponent<Mask>();
        var spill = UIKit.ImageBox("spill", view.transform, 0, 0, 300, 50); // 100 wider than the view each side
        // This canvas is built by hand with no raycaster. Its veil covers the whole screen at
        // sorting order 10, so every hit checked below also shows that the veil was passed over.
        var fade = new GameObject("fade", rect: true).AddComponent<Canvas>();
        fade.sortingOrder = 10;
        UIKit.ImageBox("veil", fade.transform, 0, 0, 2000, 2000);
        host.Frame();

        Assert.Same(back.gameObject, Over(host, Centre));
        Assert.Same(back.gameObject, Over(host, Centre + new Vector2(200, 0)));
        Assert.Same(spill.gameObject, Over(host, Centre + new Vector2(-300, 0)));
        // x = 220 is inside spill's own 190..490 but outside the mask's 290..390, so the masked
        // part is not hit and the pointer reaches back.
        Assert.Same(back.gameObject, Over(host, Centre + new Vector2(-390, 0) + new Vector2(-30, 0)));
        Assert.NotNull(spill);
    }

    [Fact]
    public void A_tap_clicks_and_a_release_elsewhere_does_not()
    {
        var (host, canvas) = UIKit.Screen();
        var clicks = 0;
        var button = UIKit.ButtonBox("ok", canvas.transform, 0, 0, 200, 80, () => clicks++);
        var rec = button.gameObject.AddComponent<Recorder>();
        host.Frame();

        host.Tap(Centre);
        Assert.Equal(1, clicks);
        Assert.Equal(["enter", "down", "up", "click"], rec.Log);

        rec.Log.Clear();
        host.PointerDown(Centre);
        host.Frame();
        host.PointerMove(Centre + new Vector2(0, 200)); // off the button, beyond the drag threshold
        host.Frame();
        host.PointerUp();
        host.Frame();
        Assert.Equal(1, clicks);
        // There is no second "enter" because the pointer was still over the button after the tap.
        // The pressed object gets "up" even though the pointer has left it, but no "click", and
        // the drag ends after the release.
        Assert.Equal(["down", "exit", "begin", "drag", "up", "end"], rec.Log);
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void A_scroll_view_takes_the_drag_from_the_button_in_it_and_small_jitters_still_click()
    {
        var (host, canvas) = UIKit.Screen();
        var scrollGo = UIKit.ImageBox("scroll", canvas.transform, 0, 0, 400, 300).gameObject;
        scrollGo.AddComponent<RectMask2D>();
        var scroll = scrollGo.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        // Without inertia the content stays where the drag left it, so its final position can be
        // checked exactly.
        scroll.inertia = false;
        var content = UIKit.Box("content", scrollGo.transform, 0, 0, 400, 1000).Rt();
        content.anchorMin = content.anchorMax = new Vector2(0.5f, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        var clicks = 0;
        var button = UIKit.ButtonBox("item", content, 0, -100, 300, 80, () => clicks++);
        // Anchored to the content's top edge, the offset of -100 puts the button's centre 100
        // below that edge, inside the 300-high view.
        button.Rt().anchorMin = button.Rt().anchorMax = new Vector2(0.5f, 1);
        host.Frame();
        var onButton = RectTransformUtility.GetScreenRect(button.Rt()).Center;

        host.PointerDown(onButton);
        host.Frame();
        // 4 px is under the drag threshold, so the press stays with the button and the release
        // clicks.
        host.PointerMove(onButton + new Vector2(0, 4));
        host.Frame();
        host.PointerUp();
        host.Frame();
        Assert.Equal(1, clicks);

        host.PointerDown(onButton);
        host.Frame();
        for (var i = 1; i <= 5; i++)
        {
            host.PointerMove(onButton + new Vector2(0, 12 * i));
            host.Frame();
            // The first move is exempt. From the second on, the scroll view owns the drag and the
            // button must have lost its press.
            Assert.False(button.isPointerDown && i > 1);
        }
        host.PointerUp();
        host.Frame();
        // At release the pointer is 60 px up and the button has moved up 48, so the pointer is
        // still over it. The click is missing because of the drag, not because of where the
        // release happened.
        Assert.Equal(1, clicks);
        // The content follows from where the drag began (12 px in), not from the press.
        Assert.Equal(48, content.anchoredPosition.Y, 1);
        // The scrollable range is 1000 - 300 = 700, and the normalized position is 1 at the top,
        // so 48 down gives about 0.931.
        Assert.Equal(1f - 48f / 700f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Disabled_controls_still_catch_the_pointer_but_do_nothing()
    {
        var (host, canvas) = UIKit.Screen();
        var behind = 0;
        UIKit.ButtonBox("behind", canvas.transform, 0, 0, 600, 600, () => behind++);
        var panel = UIKit.Box("panel", canvas.transform, 0, 0, 300, 300);
        var group = panel.AddComponent<CanvasGroup>();
        var clicks = 0;
        var button = UIKit.ButtonBox("buy", panel.transform, 0, 0, 200, 80, () => clicks++);
        group.interactable = false;
        host.Frame();

        host.Tap(Centre);
        Assert.Equal(0, clicks);
        // The disabled button still stops the ray, so the larger button behind it gets no click
        // either.
        Assert.Equal(0, behind);
        Assert.True(host.World.PointerOverInterface!(Centre));
        // The disabled look is the disabled tint.
        host.Frames(10);
        Assert.Equal(ColorBlock.defaultColorBlock.disabledColor, button.targetGraphic!.tintColor);

        group.interactable = true;
        // The group's switch and the button's own are independent: either one being off blocks the
        // click, and both must be on for the last tap to count.
        button.interactable = false;
        host.Tap(Centre);
        Assert.Equal(0, clicks);
        button.interactable = true;
        host.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_second_finger_gets_its_own_press_and_click()
    {
        var (host, canvas) = UIKit.Screen();
        int left = 0, right = 0;
        UIKit.ButtonBox("left", canvas.transform, -300, 0, 200, 200, () => left++);
        UIKit.ButtonBox("right", canvas.transform, 300, 0, 200, 200, () => right++);
        host.Frame();
        host.PointerDown(Centre + new Vector2(-300, 0), finger: 0);
        host.PointerDown(Centre + new Vector2(300, 0), finger: 1);
        host.Frame();
        Assert.True(EventSystem.current.IsPointerOverGameObject(1));
        host.PointerUp(finger: 1);
        host.Frame();
        // The right button clicks on its own finger's release while the left one is still held, so
        // a press is kept per finger.
        Assert.Equal((0, 1), (left, right));
        Assert.False(EventSystem.current.IsPointerOverGameObject(1));
        host.PointerUp(finger: 0);
        host.Frame();
        Assert.Equal((1, 1), (left, right));
    }
}
