using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace TutorialSystem.Scripts;

/// <summary>
/// The bright plate behind the control a tutorial step explains. It sits in the tutorial layer,
/// over the dim and under the lifted control, and keeps to the control's rectangle (plus a margin)
/// every frame, so a control that moves or settles while it is explained stays lit.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>Reference pixels of plate around the control on every side (the plate's soft edge takes about half).</summary>
    public float margin = 24f;

    private RectTransform? _target;

    /// <summary>Lights <paramref name="target"/>, or switches the plate off when there is none.</summary>
    public void Follow(RectTransform? target)
    {
        _target = target;
        gameObject.SetActive(target != null);
        if (target != null) Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (_target == null || !EngineObject.Alive(_target) || transform is not RectTransform own || own.parent is not RectTransform layer) return;
        var screen = RectTransformUtility.GetScreenRect(_target);
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen.Min, null, out var min)
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen.Min + screen.Size, null, out var max))
            return;
        own.anchorMin = own.anchorMax = new System.Numerics.Vector2(0.5f, 0.5f);
        own.pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        own.localPosition = new System.Numerics.Vector3((min + max) / 2f, 0f);
        own.sizeDelta = max - min + new System.Numerics.Vector2(2 * margin, 2 * margin);
    }
}
