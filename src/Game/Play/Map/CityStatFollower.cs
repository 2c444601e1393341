using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Map;

/// <summary>
/// Keeps a city's tallies (an interface group) under the city as the map moves and the city
/// grows and shrinks; out of the way while the city is too small to read.
/// </summary>
public class CityStatFollower : MonoBase
{
    public Transform? target;

    /// <summary>The lifted city's radius at scale 1, and the radius of its picture on the paper (world units).</summary>
    public float radius = 1.45f;
    public float paperRadius = 1.53f;

    /// <summary>Room between the city's rim and the tallies' top edge (negative: over the rim).</summary>
    public float gap = 0.18f;

    /// <summary>A city this small is off the part of the map that shows cities: its tallies go too.</summary>
    public float hideBelow = 0.05f;

    protected override void LateUpdate()
    {
        var rect = rectTransform;
        var parent = transform.parent as RectTransform;
        var cam = Camera.main;
        if (target == null || !target.IsAlive || rect == null || parent == null || cam == null) return;
        var scale = target.localScale.X;
        if (scale < hideBelow)
        {
            transform.localScale = Vector3.Zero;
            return;
        }
        // Under whichever is larger: the lifted city or its picture on the paper.
        var below = MathF.Max(radius * scale, paperRadius) + gap;
        var screen = cam.WorldToScreenPoint(target.position - new Vector3(0f, below, 0f));
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(screen.X, screen.Y), null, out var local))
            rect.anchoredPosition = local;
        transform.localScale = Vector3.One;
    }
}
