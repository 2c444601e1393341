namespace Zelnora.Engine.UI;

/// <summary>
/// Sets a root canvas's scale factor from the screen size. With the game's settings (1280×720,
/// match 0.5) the factor is the geometric mean of the width and height ratios, so the interface
/// keeps its proportions on any window shape.
/// </summary>
public sealed class CanvasScaler : Component
{
    public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }

    public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public System.Numerics.Vector2 referenceResolution { get; set; } = new(1280, 720);
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 follows the width, 1 the height; in between blends them in log space.</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>The factor used in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor { get; set; } = 1f;

    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>The factor for a screen of the given size.</summary>
    public float ComputeScaleFactor(float screenWidth, float screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor;
        var rw = MathF.Max(referenceResolution.X, 1f);
        var rh = MathF.Max(referenceResolution.Y, 1f);
        var w = MathF.Max(screenWidth, 1f);
        var h = MathF.Max(screenHeight, 1f);
        switch (screenMatchMode)
        {
            case ScreenMatchMode.Expand:
                return MathF.Min(w / rw, h / rh);
            case ScreenMatchMode.Shrink:
                return MathF.Max(w / rw, h / rh);
            default:
                var logW = MathF.Log2(w / rw);
                var logH = MathF.Log2(h / rh);
                var t = Math.Clamp(matchWidthOrHeight, 0f, 1f);
                return MathF.Pow(2f, logW + (logH - logW) * t);
        }
    }

    internal void Apply(Canvas canvas, int screenWidth, int screenHeight)
    {
        canvas.scaleFactor = ComputeScaleFactor(screenWidth, screenHeight);
        canvas.referencePixelsPerUnit = referencePixelsPerUnit;
    }

    protected internal override void OnEnable()
    {
        var c = GetComponent<Canvas>();
        if (c != null && c.isActiveAndEnabled && c.isRootCanvas) c.RefreshRoot(World.Current.ScreenWidth, World.Current.ScreenHeight);
    }
}
