using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace TutorialSystem.Scripts;

/// <summary>
/// The dim with an opening, for a step whose control is painted into the scene (a city on the
/// map, a mini-game's pictures) rather than an interface control that can be lifted above the
/// dim: the dim is drawn as four bands round a soft-edged round hole, or round the control's own
/// rectangle, that keeps to the control every frame, so the control shows at full light through it.
/// </summary>
public sealed class DimHole : Component
{
    /// <summary>The whole-screen dim, switched off while the opening is up.</summary>
    public Image? dim;

    /// <summary>The square with the soft round opening, and the four bands that fill the rest of the screen.</summary>
    public RectTransform? hole;
    public RectTransform? top;
    public RectTransform? bottom;
    public RectTransform? left;
    public RectTransform? right;

    /// <summary>Reference pixels of opening round the control on every side.</summary>
    public float margin = 18f;

    private RectTransform? _target;
    private bool _round = true;

    public bool IsOpen => _target != null;

    /// <summary>Opens the dim over <paramref name="target"/>, or closes it (the whole-screen dim again) when there is none.</summary>
    public void Open(RectTransform? target) => Open(target, round: true);

    /// <summary>
    /// As <see cref="Open(RectTransform?)"/>; a square opening follows the target's own edges
    /// exactly, for a wide area whose round opening would take in the whole screen.
    /// </summary>
    public void Open(RectTransform? target, bool round)
    {
        _target = target;
        _round = round;
        foreach (var piece in new[] { top, bottom, left, right })
            piece?.gameObject.SetActive(target != null);
        hole?.gameObject.SetActive(target != null && round);
        if (dim != null) dim.enabled = target == null;
        if (target != null) Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (_target == null || !EngineObject.Alive(_target) || transform is not RectTransform layer) return;
        var screen = RectTransformUtility.GetScreenRect(_target);
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen.Min, null, out var min)
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen.Min + screen.Size, null, out var max))
            return;
        // A round opening: a square as wide as the control's longer side.
        var centre = (min + max) / 2f;
        var side = MathF.Max(max.X - min.X, max.Y - min.Y) + 2f * margin;
        var lo = _round ? centre - new Vector2(side / 2f) : Vector2.Min(min, max);
        var hi = _round ? centre + new Vector2(side / 2f) : Vector2.Max(min, max);
        var whole = layer.rect;
        if (_round) Set(hole, lo, hi);
        Set(top, new Vector2(whole.XMin, hi.Y), new Vector2(whole.XMax, whole.YMax));
        Set(bottom, new Vector2(whole.XMin, whole.YMin), new Vector2(whole.XMax, lo.Y));
        Set(left, new Vector2(whole.XMin, lo.Y), new Vector2(lo.X, hi.Y));
        Set(right, new Vector2(hi.X, lo.Y), new Vector2(whole.XMax, hi.Y));
    }

    // Pieces sit in the layer's own space, by their corners; one that has no room left is empty.
    private static void Set(RectTransform? piece, Vector2 lo, Vector2 hi)
    {
        if (piece == null) return;
        piece.anchorMin = piece.anchorMax = new Vector2(0.5f, 0.5f);
        piece.pivot = new Vector2(0.5f, 0.5f);
        piece.localPosition = new Vector3((lo + hi) / 2f, 0f);
        piece.sizeDelta = Vector2.Max(hi - lo, Vector2.Zero);
    }
}
