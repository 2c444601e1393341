using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Map;

/// <summary>
/// Keeps an interface group of a city (its tallies, its name) under the city as the map moves and
/// the city grows and shrinks, on the flat paper between the rolls; out of the way once the city
/// has gone round a roll.
/// </summary>
public class CityStatFollower : MonoBase
{
    public Transform? target;

    /// <summary>The lifted city's radius at scale 1, and the radius of its picture on the paper (world units).</summary>
    public float radius = 1.45f;
    public float paperRadius = 1.53f;

    /// <summary>Room between the city's rim and the group's top edge (negative: over the rim).</summary>
    public float gap = 0.18f;

    /// <summary>Half the width of the group's widest piece (its parent's units); it keeps that far inside the flat paper, never over a roll.</summary>
    public float halfWidth;

    /// <summary>A city whose centre is this close to a roll's paper (world units) is going round it: its group goes too.</summary>
    public float rollClearance = 0.5f;

    /// <summary>Without a map display to ask: a city this small is off the part of the map that shows cities.</summary>
    public float hideBelow = 0.05f;

    private LevelPackDisplay? _display;

    protected override void LateUpdate()
    {
        var rect = rectTransform;
        var parent = transform.parent as RectTransform;
        var cam = Camera.main;
        if (target == null || !target.IsAlive || rect == null || parent == null || cam == null) return;
        _display ??= target.GetComponent<LevelPackDisplay>();
        var scale = target.localScale.X;
        var gone = _display != null ? _display.OnRoll(rollClearance) : scale < hideBelow;
        if (gone)
        {
            transform.localScale = Vector3.Zero;
            return;
        }
        // Under whichever is larger: the lifted city or its picture on the paper.
        var below = MathF.Max(radius * scale, paperRadius) + gap;
        var at = target.position - new Vector3(0f, below, 0f);
        if (!ToLocal(cam, parent, at, out var local)) return;
        if (_display != null && halfWidth > 0f && _display.FlatPaper(out var left, out var right)
            && ToLocal(cam, parent, at with { X = left }, out var l) && ToLocal(cam, parent, at with { X = right }, out var r)
            && r.X - l.X > 2f * halfWidth)
            local.X = Math.Clamp(local.X, l.X + halfWidth, r.X - halfWidth);
        rect.anchoredPosition = local;
        transform.localScale = Vector3.One;
    }

    private static bool ToLocal(Camera cam, RectTransform parent, Vector3 world, out Vector2 local)
    {
        var screen = cam.WorldToScreenPoint(world);
        return RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(screen.X, screen.Y), null, out local);
    }
}
