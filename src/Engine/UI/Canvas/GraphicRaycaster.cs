namespace Zelnora.Engine.UI;

/// <summary>
/// Lets the pointer reach the graphics of its canvas (a canvas without one neither takes nor
/// blocks pointer input). Nested canvases without a raycaster of their own are reached
/// through this one.
/// </summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Graphics turned to face away (mirrored by a negative scale) are skipped when set.</summary>
    public bool ignoreReversedGraphics { get; set; }

    protected internal override void Awake() => UIUtil.EnsureRect(this);

    protected internal override void OnEnable() => EventSystem.Of(World.Current);

    /// <summary>Every raycast-target graphic of this canvas under the pointer, top-most first.</summary>
    public void Raycast(PointerEventData eventData, List<RaycastResult> resultAppendList)
    {
        var canvas = GetComponent<Canvas>();
        if (canvas == null || !canvas.isActiveAndEnabled) return;
        UIWorld.Current.Raycaster.RaycastCanvas(canvas, eventData.position, resultAppendList);
    }
}
