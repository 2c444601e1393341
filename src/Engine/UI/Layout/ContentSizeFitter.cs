/*
 * Measures its own RectTransform through LayoutUtility and writes the result back, one axis per
 * SetLayout call. Changing a mode, enabling or disabling only requests a rebuild.
 */
namespace Zelnora.Engine.UI;

/// <summary>Sizes its own object to the minimum or preferred size of its layout (a text to its words, a list to its rows).</summary>
public class ContentSizeFitter : Component, ILayoutSelfController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode horizontalFit { get => _horizontalFit; set { if (_horizontalFit == value) return; _horizontalFit = value; SetDirty(); } }
    public FitMode verticalFit { get => _verticalFit; set { if (_verticalFit == value) return; _verticalFit = value; SetDirty(); } }

    public void SetLayoutHorizontal() => Fit(0, _horizontalFit);
    public void SetLayoutVertical() => Fit(1, _verticalFit);

    protected internal override void Awake() => UIUtil.EnsureRect(this);
    protected internal override void OnEnable() => SetDirty();
    protected internal override void OnDisable() => SetDirty();

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var rt = (RectTransform)transform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        var ax = axis == 0 ? RectTransform.Axis.Horizontal : RectTransform.Axis.Vertical;
        // Differences up to 0.0001 are ignored, so a rounding error does not rewrite a size that
        // already fits.
        if (MathF.Abs((axis == 0 ? rt.rect.Width : rt.rect.Height) - size) > 1e-4f) rt.SetSizeWithCurrentAnchors(ax, size);
    }

    public void SetDirty()
    {
        // Does nothing while detached or without a RectTransform, so the modes can be set before
        // the component is attached.
        if (IsAttached && transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }
}
