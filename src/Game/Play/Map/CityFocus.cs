using System.Numerics;
using KIVO.Core;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Map;

/// <summary>
/// The interface's stand-in for a city on the map: a rectangle kept over the city's medallion
/// as the map moves and the city grows, so a tutorial can light the city itself (the dim opens
/// over it) and point at its rim. Its ring shows only while a tutorial step is on it.
/// </summary>
public sealed class CityFocus : MonoBase
{
    public Transform? target;

    /// <summary>The lifted medallion's radius at scale 1, and its picture's radius on the paper (world units).</summary>
    public float radius = 1.45f;
    public float paperRadius = 1.53f;

    /// <summary>The ring drawn round the medallion while a step explains the city.</summary>
    public Image? ring;

    private Tutorial? _mark;

    protected override void LateUpdate()
    {
        var rect = rectTransform;
        var parent = transform.parent as RectTransform;
        var cam = Camera.main;
        if (target == null || !target.IsAlive || rect == null || parent == null || cam == null) return;
        var r = MathF.Max(radius * target.localScale.X, paperRadius);
        var centre = cam.WorldToScreenPoint(target.position);
        var rim = cam.WorldToScreenPoint(target.position + new Vector3(r, 0f, 0f));
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(centre.X, centre.Y), null, out var middle)
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(rim.X, rim.Y), null, out var edge))
            return;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = middle;
        var across = 2f * MathF.Abs(edge.X - middle.X);
        rect.sizeDelta = new Vector2(across, across);
        if (ring != null)
        {
            _mark ??= GetComponent<Tutorial>();
            var lit = _mark != null && _mark.layer != null;
            var c = ring.color;
            ring.color = new Color(c.r, c.g, c.b, lit ? 1f : 0f);
        }
    }
}
