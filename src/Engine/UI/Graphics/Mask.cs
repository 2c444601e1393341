namespace Zelnora.Engine.UI;

/// <summary>
/// Clips the children to this element's rectangle, drawn and hit alike. The element's own
/// graphic is drawn unless <see cref="showMaskGraphic"/> is off (a plain viewport).
/// Clipping is rectangular: a rotated mask clips to its screen bounds.
/// </summary>
public sealed class Mask : Component
{
    public bool showMaskGraphic { get; set; } = true;

    protected internal override void Awake() => UIUtil.EnsureRect(this);
}
