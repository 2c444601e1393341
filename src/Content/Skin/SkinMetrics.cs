using System.Numerics;

namespace Zelnora.Content.Skin;

/// <summary>
/// Where the drawn shapes sit inside the skin pictures, so builders can place labels on the
/// face rather than on the shadow. Pixels at the reference resolution; borders are
/// (left, bottom, right, top) like a sprite's nine-slice border.
/// </summary>
public static class SkinMetrics
{
    public const int ButtonWidth = 160;
    public const int ButtonHeight = 88;
    /// <summary>Transparent room round a button's face (its shadow and lip live below it).</summary>
    public const int ButtonFaceLeft = 6, ButtonFaceTop = 4, ButtonFaceRight = 8, ButtonFaceBottom = 17;
    public const int ButtonRadius = 16;
    public const int ButtonLip = 6;
    /// <summary>How far a pressed face sinks; move the label down by as much.</summary>
    public const int ButtonPressDepth = 2;
    /// <summary>Smallest height a button can be drawn at without squeezing its corners.</summary>
    public const int ButtonMinHeight = 56;
    public static readonly Vector4 ButtonBorder = new(24, 33, 26, 22);

    public const int RoundSize = 128;
    public const int RoundRadius = 48;

    public const int PanelSize = 256;
    public static readonly Vector4 PanelBorder = new(64, 64, 64, 64);
    /// <summary>Distance from a panel picture's edge to where its content may start (inside the gold rule).</summary>
    public const int PanelContentInset = 36;

    public static readonly Vector4 RibbonBorder = new(96, 0, 96, 0);
    public static readonly Vector4 PillBorder = new(30, 31, 30, 27);
    /// <summary>Balloon with the tail at the lower left; the right one mirrors left and right.</summary>
    public static readonly Vector4 BalloonBorder = new(100, 70, 48, 44);
    /// <summary>Text room inside the left balloon (left, top, right, bottom from the picture's edges).</summary>
    public const int BalloonTextLeft = 32, BalloonTextTop = 26, BalloonTextRight = 38, BalloonTextBottom = 58;

    public static readonly Vector4 BarBorder = new(20, 19, 20, 19);
}
