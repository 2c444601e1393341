using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>Screen-point questions about interface rectangles. The camera arguments are accepted for overlay canvases and ignored.</summary>
public static class RectTransformUtility
{
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        UIMath.Contains(rect, UIMath.ScreenBaseOf(rect), screenPoint);

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, object? camera) =>
        RectangleContainsScreenPoint(rect, screenPoint);

    /// <summary>A screen point in the rectangle's own space (origin at its pivot, reference pixels).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, object? camera, out Vector2 localPoint) =>
        UIMath.ScreenToLocal(rect, screenPoint, out localPoint);

    /// <summary>A point of an overlay element's space in screen pixels.</summary>
    public static Vector2 LocalToScreenPoint(RectTransform rect, Vector2 localPoint) =>
        UIMath.Place(localPoint, UIMath.ScreenMatrix(rect));

    /// <summary>The rectangle's screen corners: bottom-left, bottom-right, top-right, top-left.</summary>
    public static void GetScreenCorners(RectTransform rect, Span<Vector2> corners) =>
        UIMath.ScreenCorners(rect, UIMath.ScreenBaseOf(rect), default, corners);

    /// <summary>The screen-space bounds of a rectangle, in screen pixels.</summary>
    public static Rendering.RectF GetScreenRect(RectTransform rect) =>
        UIMath.ScreenBounds(rect, UIMath.ScreenBaseOf(rect), default);
}
