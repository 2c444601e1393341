/*
 * Turns the frame's touches and mouse state into enter, exit, down, up, click, drag, drop and
 * scroll events. ProcessPointers runs once a frame from Process while the event system is enabled,
 * and keeps one PointerEventData per pointer id in _pointers, where the press, drag and hover
 * state lives between frames. Each pointer goes through the same order: fetch its data, drop
 * destroyed objects, ray cast, settle enter and exit, then press or drag, and lastly release. Id 0
 * is the mouse and its data stays for good, while a finger's data goes when it lifts or vanishes.
 */
using System.Numerics;

namespace Zelnora.Engine.UI;

public sealed partial class EventSystem
{
    private void ProcessPointers(InputState input)
    {
        var touches = input.touches;
        Touch? mouse = null;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].fingerId == 0) mouse = touches[i];
        // Pointer 0 is handled even without a touch, as long as the host lists it, so that
        // hovering and scrolling work with no button down.
        if (mouse != null || HostKnowsPointer0()) ProcessMouse(input, mouse);

        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.fingerId != 0) ProcessTouch(t);
        }
        // Fingers that vanished without an end are let go quietly.
        _stale.Clear();
        // Only gathers ids here. Release and exit events run component code, so they and the
        // removals wait until the walk over _pointers is done.
        foreach (var (id, d) in _pointers)
        {
            if (id == 0) continue;
            var seen = false;
            for (var i = 0; i < touches.Count; i++)
                if (touches[i].fingerId == id) seen = true;
            if (!seen) _stale.Add(id);
        }
        foreach (var id in _stale)
        {
            var d = _pointers[id];
            // With nothing under the pointer this cannot become a click, but the pressed object
            // still gets its up event and a running drag its end, so neither is left hanging.
            Release(d, null);
            HandleEnterExit(d, null);
            _pointers.Remove(id);
        }
    }

    // The mouse hovers without being pressed; a touch-only host never reports pointer 0 at all.
    private bool HostKnowsPointer0()
    {
        var list = _world.InputFrame.Pointers;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Id == 0) return true;
        return false;
    }

    /// <summary>
    /// Finds or makes the state of a pointer. New data starts at the given position, so the mouse's
    /// first delta is zero. The reset clears the used mark left by the previous frame's events.
    /// </summary>
    private PointerEventData Data(int id, Vector2 position, out bool created)
    {
        created = !_pointers.TryGetValue(id, out var d);
        if (created)
        {
            d = new PointerEventData(this) { pointerId = id, position = position };
            _pointers[id] = d;
        }
        d!.Reset();
        return d;
    }

    private void ProcessMouse(InputState input, Touch? touch)
    {
        var position = touch?.position ?? input.mousePosition;
        var d = Data(0, position, out _);
        Sanitize(d);
        // Must be taken before the position is overwritten on the next line.
        d.delta = position - d.position;
        d.position = position;
        d.scrollDelta = input.mouseScrollDelta;
        d.button = PointerEventData.InputButton.Left;
        var hit = RaycastAt(position);
        d.pointerCurrentRaycast = hit;
        var over = hit.gameObject;
        HandleEnterExit(d, over);
        // Null while the mouse only hovers, in which case neither press, drag nor release runs. On
        // the ending frame Drag runs before Release, so the last movement is delivered first.
        var phase = touch?.phase;
        if (phase == TouchPhase.Began) Press(d, over);
        else if (phase != null) Drag(d);
        if (phase is TouchPhase.Ended or TouchPhase.Canceled) Release(d, over);
        if (d.IsScrolling() && over != null) ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.scrollHandler);
    }

    private void ProcessTouch(Touch t)
    {
        var d = Data(t.fingerId, t.position, out var created);
        Sanitize(d);
        // A finger just put down, or first seen in the middle of a gesture, has no earlier
        // position to measure from.
        d.delta = created || t.phase == TouchPhase.Began ? Vector2.Zero : t.position - d.position;
        d.position = t.position;
        d.scrollDelta = Vector2.Zero;
        d.button = PointerEventData.InputButton.Left;
        var hit = RaycastAt(t.position);
        d.pointerCurrentRaycast = hit;
        var over = hit.gameObject;
        HandleEnterExit(d, over);
        if (t.phase == TouchPhase.Began) Press(d, over);
        else Drag(d);
        if (t.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Release(d, over);
            // A lifted finger is over nothing any more.
            HandleEnterExit(d, null);
            // A later finger given the same id then starts with fresh state.
            _pointers.Remove(t.fingerId);
        }
    }

    // Objects destroyed since the last frame stop receiving this pointer's events.
    private static void Sanitize(PointerEventData d)
    {
        if (d.pointerPress != null && !UIUtil.Alive(d.pointerPress)) d.pointerPress = null;
        if (d.rawPointerPress != null && !UIUtil.Alive(d.rawPointerPress)) d.rawPointerPress = null;
        // Losing the drag target also ends the drag, so no drag, drop or end event follows for it.
        if (d.pointerDrag != null && !UIUtil.Alive(d.pointerDrag))
        {
            d.pointerDrag = null;
            d.dragging = false;
        }
        // A null here makes HandleEnterExit send exits to the whole hovered list and enter the new
        // target's chain afresh.
        if (d.pointerEnter != null && !UIUtil.Alive(d.pointerEnter)) d.pointerEnter = null;
    }

    private void Press(PointerEventData d, GameObject? over)
    {
        d.eligibleForClick = true;
        d.delta = Vector2.Zero;
        d.dragging = false;
        // Set before initializePotentialDrag is sent below, so a receiver can turn the threshold
        // off and drag from the first movement.
        d.useDragThreshold = true;
        d.pressPosition = d.position;
        d.pointerPressRaycast = d.pointerCurrentRaycast;

        // Pressing anywhere but the selected object (or its parts) takes the keyboard away from it.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != currentSelectedGameObject)
            SetSelectedGameObject(null, d);

        // The nearest object that takes the down event owns the press. If none does, the nearest
        // click handler owns it, so a component that only handles clicks still works.
        var pressed = ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.pointerDownHandler)
                      ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = (float)_world.TimeState.UnscaledTime;
        // Counts from press to press on the same object, in time that ignores the time scale.
        // Presses at 1.0, 1.2 and 1.4 seconds count 1, 2 and 3, because clickTime moves along each
        // time; one at 1.8 starts again at 1.
        if (pressed != null && pressed == d.lastPress && now - d.clickTime < 0.3f) d.clickCount++;
        else d.clickCount = 1;
        d.clickTime = now;
        // Outlives Release, which clears pointerPress, so the next press can be compared with it.
        d.lastPress = pressed;
        d.pointerPress = pressed;
        d.rawPointerPress = over;

        // Looked up apart from the press: on a button inside a scroll view the button gets the
        // press and the scroll view the drag.
        d.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (d.pointerDrag != null) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.initializePotentialDrag);
    }

    private void Drag(PointerEventData d)
    {
        if (d.pointerDrag == null || !d.IsPointerMoving()) return;
        if (!d.dragging && ShouldStartDrag(d))
        {
            // Sent before dragging is set, and before the pressed object is told to let go. If one
            // object holds both press and drag, it keeps the press, and a release over it can
            // still be a click.
            ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.beginDragHandler);
            d.dragging = true;
        }
        if (!d.dragging) return;
        // Whatever took the press (a button inside a scroll view) lets go: the drag is not a click.
        if (d.pointerPress != d.pointerDrag)
        {
            ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
            d.eligibleForClick = false;
            d.pointerPress = null;
            d.rawPointerPress = null;
        }
        ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.dragHandler);
    }

    private bool ShouldStartDrag(PointerEventData d)
    {
        if (!d.useDragThreshold) return true;
        float threshold = pixelDragThreshold;
        // Compares squares to avoid a root, and measures from the press point, not from the last
        // frame. With a threshold of 10, a move of (6, 8) gives 100 and starts the drag, while (7,
        // 7) gives 98 and does not.
        return (d.pressPosition - d.position).LengthSquared() >= threshold * threshold;
    }

    /// <summary>
    /// Sends up, then either click or drop, then end drag. The drag fields are cleared last because
    /// drop and end drag depend on them.
    /// </summary>
    private static void Release(PointerEventData d, GameObject? over)
    {
        ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // A click needs the release to lead to the same handler that owns the press, so sliding
        // off a button before letting go cancels it.
        if (d.pointerPress != null && d.pointerPress == clickHandler && d.eligibleForClick)
            ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerClickHandler);
        else if (d.pointerDrag != null && d.dragging)
            ExecuteEvents.ExecuteHierarchy(over, d, ExecuteEvents.dropHandler);
        d.eligibleForClick = false;
        d.pointerPress = null;
        d.rawPointerPress = null;
        if (d.pointerDrag != null && d.dragging) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.endDragHandler);
        d.dragging = false;
        d.pointerDrag = null;
    }

    /// <summary>
    /// Tells only the objects whose hover state changes. Going from window/button/text to
    /// window/icon exits text and button and enters icon, while window hears nothing. The hovered
    /// list holds the target and its parents.
    /// </summary>
    private static void HandleEnterExit(PointerEventData d, GameObject? target)
    {
        if (target == null || d.pointerEnter == null)
        {
            for (var i = 0; i < d.hovered.Count; i++) ExecuteEvents.Execute(d.hovered[i], d, ExecuteEvents.pointerExitHandler);
            d.hovered.Clear();
            if (target == null)
            {
                d.pointerEnter = null;
                return;
            }
        }
        // Staying on the same object sends nothing, which is the usual case from frame to frame.
        if (d.pointerEnter == target) return;
        var common = CommonRoot(d.pointerEnter, target);
        if (d.pointerEnter != null)
        {
            // Climbs from the old target and stops below the shared parent, or goes up to the root
            // when there is none. Moving from a parent onto its child exits nothing, since the
            // parent itself is shared.
            for (Transform? t = d.pointerEnter.transform; t != null; t = t.parent)
            {
                if (common != null && common.transform == t) break;
                ExecuteEvents.Execute(t.gameObject, d, ExecuteEvents.pointerExitHandler);
                d.hovered.Remove(t.gameObject);
            }
        }
        // Set before the enter events, so their receivers already see the new target.
        d.pointerEnter = target;
        for (Transform? t = target.transform; t != null && t.gameObject != common; t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, d, ExecuteEvents.pointerEnterHandler);
            d.hovered.Add(t.gameObject);
        }
    }

    /// <summary>
    /// Nearest object that is above both or is one of them: the outer loop climbs from a, so the
    /// first match is the lowest. Null when either is null or they sit in separate trees.
    /// </summary>
    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (Transform? x = a.transform; x != null; x = x.parent)
            for (Transform? y = b.transform; y != null; y = y.parent)
                if (x == y) return x.gameObject;
        return null;
    }
}
