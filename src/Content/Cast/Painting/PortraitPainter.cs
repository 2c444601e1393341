using SkiaSharp;

namespace Zelnora.Content.Cast.Painting;

/// <summary>
/// The large dialog picture: the whole figure, headwear to slippers, on a clear background,
/// with the feet just above the bottom edge so the figure stands on whatever it is shown on.
/// Every member is painted at one scale, so the turbaned merchant stands taller than Zelnora.
/// </summary>
internal static class PortraitPainter
{
    public const int Width = CastPaths.PortraitWidth;
    public const int Height = CastPaths.PortraitHeight;
    public const float Scale = 1.2f;

    /// <summary>The lowest point of the slippers, in figure units.</summary>
    public const float Feet = 464f;

    /// <summary>Clear air kept under the slippers, in pixels.</summary>
    public const float Footing = 10f;

    public static void Paint(SKCanvas c, CastLook look)
    {
        c.Save();
        c.Translate(Width / 2f, Height - Footing - Feet * Scale);
        c.Scale(Scale);
        look.Paint(c, MouthShape.Closed, fullLength: true);
        c.Restore();
    }
}
