using SkiaSharp;

namespace Zelnora.Content.Cast.Painting;

/// <summary>The large dialog picture: the figure from the headwear to the knees on a clear background.</summary>
internal static class PortraitPainter
{
    public const int Width = 512;
    public const int Height = 768;
    public const float Scale = 1.75f;

    public static void Paint(SKCanvas c, CastLook look)
    {
        c.Save();
        c.Translate(Width / 2f, HeadY(look));
        c.Scale(Scale);
        look.Paint(c, MouthShape.Closed, fullLength: false);
        c.Restore();
    }

    /// <summary>Where the middle of the head sits: the headwear keeps a small margin to the top.</summary>
    public static float HeadY(CastLook look) => 24f - look.HeadTop * Scale;
}
