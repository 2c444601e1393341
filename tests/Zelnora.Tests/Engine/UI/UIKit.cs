/*
 * Builds the object trees that the interface tests run on and reads back what was drawn. Screen
 * constructs the headless host first and then a root canvas; the other builders hang rectangles
 * below a parent. ImageBox and ButtonBox both go through Box, so they share its placement from the
 * parent's centre. Quads and AssertRect serve the checking side once a frame has run.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

/// <summary>Small builders for interface tests: a screen with a root canvas, and placed rectangles.</summary>
internal static class UIKit
{
    public static (HeadlessHost host, Canvas canvas) Screen(int width = 1280, int height = 720, int sortingOrder = 0)
    {
        // Game objects are never handed the host, so it is constructed before the first of them.
        var host = new HeadlessHost(width, height);
        return (host, MakeCanvas("Canvas", sortingOrder));
    }

    public static Canvas MakeCanvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name, rect: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A child with a fixed size, its pivot placed at a position from the parent's centre.</summary>
    public static GameObject Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go;
    }

    public static Image ImageBox(string name, Transform parent, float x, float y, float w, float h)
    {
        var img = Box(name, parent, x, y, w, h).AddComponent<Image>();
        return img;
    }

    public static Button ButtonBox(string name, Transform parent, float x, float y, float w, float h, Action? onClick = null)
    {
        var go = Box(name, parent, x, y, w, h);
        go.AddComponent<Image>();
        var b = go.AddComponent<Button>();
        if (onClick != null) b.onClick.AddListener(onClick);
        return b;
    }

    public static RectTransform Rt(this GameObject go) => (RectTransform)go.transform;

    public static RectTransform Rt(this Component c) => (RectTransform)c.transform;

    /// <summary>
    /// Drops the other draw kinds but keeps the host's order, so tests can pick a quad by index.
    /// </summary>
    public static DrawCommand[] Quads(HeadlessHost host) => host.DrawCommands().Where(c => c.Kind == DrawKind.Quad).ToArray();

    public static void AssertRect(RectF expected, RectF actual, float tolerance = 0.01f)
    {
        // Each of the four numbers has its own tolerance: with X and Width both 0.01 too large,
        // the right edge may be 0.02 out and still pass.
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance
                    && MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
