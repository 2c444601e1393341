using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>
/// The state of one pointer (the mouse is pointer 0, touches keep their finger ids) as the
/// interface events see it: where it is and went down, what it is over, pressing and dragging.
/// </summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton { Left, Right, Middle }

    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public int pointerId { get; set; }
    public InputButton button { get; set; }

    /// <summary>Screen pixels, origin bottom-left, y up.</summary>
    public Vector2 position { get; set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 scrollDelta { get; set; }

    /// <summary>The object the pointer is over (the top-most raycast-target graphic).</summary>
    public GameObject? pointerEnter { get; set; }
    /// <summary>The object that received the press (a click goes back to it).</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object actually hit by the press, even if it takes no press.</summary>
    public GameObject? rawPointerPress { get; set; }
    /// <summary>The object receiving this pointer's drag.</summary>
    public GameObject? pointerDrag { get; set; }
    public GameObject? lastPress { get; set; }

    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>Objects the pointer is inside (the entered object and its parents).</summary>
    public List<GameObject> hovered { get; } = new();

    public bool eligibleForClick { get; set; }
    public int clickCount { get; set; }
    public float clickTime { get; set; }
    public bool useDragThreshold { get; set; } = true;
    public bool dragging { get; set; }

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    public bool IsScrolling() => scrollDelta.LengthSquared() > 0f;

    public override string ToString() =>
        $"pointer {pointerId} at {position} over {pointerEnter?.name ?? "-"} press {pointerPress?.name ?? "-"} drag {pointerDrag?.name ?? "-"}";
}
