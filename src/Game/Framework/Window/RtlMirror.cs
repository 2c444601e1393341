using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Platform;

namespace Zelnora.View;

/// <summary>
/// Lays a row out the other way round in Persian: each child's anchors, pivot and offset are
/// mirrored left to right, so a label that leads in English leads from the right in Persian.
/// </summary>
public class RtlMirror : LanguageFollower
{
    private readonly List<(RectTransform rect, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)> _designed = new();
    protected override void Awake()
    {
        foreach (var child in transform.Children)
            if (child is RectTransform rt) _designed.Add((rt, rt.anchorMin, rt.anchorMax, rt.pivot, rt.anchoredPosition));
    }

    protected override void FollowLanguage() => Apply();

    private void Apply()
    {
        if (!IsAlive) return;
        var mirror = UiText.IsRtl;
        foreach (var (rt, min, max, pivot, position) in _designed)
        {
            if (!rt.IsAlive) continue;
            rt.anchorMin = mirror ? new Vector2(1 - max.X, min.Y) : min;
            rt.anchorMax = mirror ? new Vector2(1 - min.X, max.Y) : max;
            rt.pivot = mirror ? new Vector2(1 - pivot.X, pivot.Y) : pivot;
            rt.anchoredPosition = mirror ? new Vector2(-position.X, position.Y) : position;
        }
    }
}
