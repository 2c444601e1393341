using Zelnora.Engine;
using Zelnora.Engine.Rendering;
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

    /// <summary>
    /// What of the control is on screen: the pictures and words under it, together. A row that
    /// holds one label (the count of twenty-five) gets a plate round that label, not round the
    /// whole row; a control that draws nothing keeps its own rectangle.
    /// </summary>
    public static RectF Shown(RectTransform target)
    {
        var found = false;
        float x0 = 0, y0 = 0, x1 = 0, y1 = 0;
        foreach (var graphic in target.gameObject.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.isActiveAndEnabled || graphic.rectTransform is not { } rt) continue;
            var r = RectTransformUtility.GetScreenRect(rt);
            if (r.Width < 1f || r.Height < 1f) continue;
            if (!found) (x0, y0, x1, y1) = (r.XMin, r.YMin, r.XMax, r.YMax);
            else (x0, y0, x1, y1) = (MathF.Min(x0, r.XMin), MathF.Min(y0, r.YMin), MathF.Max(x1, r.XMax), MathF.Max(y1, r.YMax));
            found = true;
        }
        return found ? new RectF(x0, y0, x1 - x0, y1 - y0) : RectTransformUtility.GetScreenRect(target);
    }

    private void Place()
    {
        if (_target == null || !EngineObject.Alive(_target) || transform is not RectTransform own || own.parent is not RectTransform layer) return;
        var screen = Shown(_target);
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen.Min, null, out var min)
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen.Min + screen.Size, null, out var max))
            return;
        own.anchorMin = own.anchorMax = new System.Numerics.Vector2(0.5f, 0.5f);
        own.pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        own.localPosition = new System.Numerics.Vector3((min + max) / 2f, 0f);
        own.sizeDelta = max - min + new System.Numerics.Vector2(2 * margin, 2 * margin);
    }
}
