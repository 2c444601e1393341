using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>
/// The world's interface input: each frame, before any update, it ray casts every pointer
/// through the canvases and sends enter, exit, down, up, click, drag and scroll events to the
/// components under it, and the frame's keyboard to the selected object. It also answers the
/// gesture layer's "is this point over interface" question, so a touch on a button does not
/// also reach the world behind it. One per world: <see cref="current"/>.
/// </summary>
public sealed partial class EventSystem
{
    private readonly World _world;
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<int> _stale = new();
    private readonly BaseEventData _baseData;
    private GameObject? _selected;
    private bool _selecting;

    private EventSystem(World world)
    {
        _world = world;
        _baseData = new BaseEventData(this);
        // Before the gesture layer and any update: a press the interface takes is settled first.
        world.AddSystem(FramePhase.EarlyUpdate, _ => Process(), -100);
        world.PointerOverInterface = p => UIWorld.Of(world).Raycaster.RaycastFirst(p).isValid;
    }

    /// <summary>The event system of the running world, made on first use.</summary>
    public static EventSystem current => Of(World.Current);

    public static EventSystem Of(World world) => world.GetService(static w => new EventSystem(w));

    /// <summary>While off, no interface events are sent (the pointer still counts as over interface).</summary>
    public bool enabled { get; set; } = true;

    /// <summary>How far (screen pixels) a pressed pointer moves before it becomes a drag.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The object receiving the keyboard (a focused input field).</summary>
    public GameObject? currentSelectedGameObject => UIUtil.Alive(_selected) ? _selected : null;

    public bool alreadySelecting => _selecting;

    public void SetSelectedGameObject(GameObject? selected) => SetSelectedGameObject(selected, null);

    public void SetSelectedGameObject(GameObject? selected, BaseEventData? pointer)
    {
        if (_selecting)
        {
            Debug.LogWarning(">> selection changed while a selection change was running; ignored");
            return;
        }
        if (!UIUtil.Alive(_selected)) _selected = null;
        if (selected == _selected) return;
        _selecting = true;
        try
        {
            var data = pointer ?? Reset(_baseData);
            ExecuteEvents.Execute(_selected, data, ExecuteEvents.deselectHandler);
            _selected = selected;
            ExecuteEvents.Execute(_selected, data, ExecuteEvents.selectHandler);
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>Whether the mouse (pointer 0) is over a raycast-target graphic.</summary>
    public bool IsPointerOverGameObject() => IsPointerOverGameObject(0);

    /// <summary>Whether a pointer (the mouse is 0, touches their finger id) is over a raycast-target graphic.</summary>
    public bool IsPointerOverGameObject(int pointerId) =>
        _pointers.TryGetValue(pointerId, out var d) && UIUtil.Alive(d.pointerEnter);

    /// <summary>All raycast-target graphics under the event's position, top-most first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        raycastResults.Clear();
        UIWorld.Of(_world).Raycaster.RaycastAll(eventData.position, raycastResults);
    }

    /// <summary>The top-most raycast-target graphic at a screen point (invalid when none).</summary>
    public RaycastResult RaycastAt(Vector2 screenPoint) => UIWorld.Of(_world).Raycaster.RaycastFirst(screenPoint);

    /// <summary>The tracked state of a pointer, if it is known.</summary>
    public PointerEventData? GetPointerEventData(int pointerId) => _pointers.TryGetValue(pointerId, out var d) ? d : null;

    private static BaseEventData Reset(BaseEventData d)
    {
        d.Reset();
        return d;
    }

    private void Process()
    {
        if (!enabled) return;
        SendUpdateToSelected();
        ProcessPointers(_world.Input);
    }

    private void SendUpdateToSelected()
    {
        if (_selected == null) return;
        if (!UIUtil.Alive(_selected))
        {
            _selected = null;
            return;
        }
        ExecuteEvents.Execute(_selected, Reset(_baseData), ExecuteEvents.updateSelectedHandler);
    }
}
