using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Baking;
using Zelnora.Content.Packages;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Tutorials;

/// <summary>The tutorials' pictures: the pointing hand and the flat shade of the full-screen picture.</summary>
internal static class TutorialArt
{
    public const string PointerPath = "sprite/tutorial/pointer";
    public const string ShadePath = "sprite/tutorial/shade";
    public const string SpotPath = "sprite/tutorial/spot";
    public const string HolePath = "sprite/tutorial/hole";
    public const string RingPath = "sprite/tutorial/ring";
    public const string FramePath = "sprite/tutorial/frame";
    public const int HolePixels = 256;
    /// <summary>The frame's picture and its nine-slice border; its band runs <see cref="FrameReach"/> in from the picture's edge.</summary>
    public const int FramePixels = 96;
    public const int FrameBorder = 32;
    public const float FrameReach = 16f;
    public const int SpotPixels = 128;
    /// <summary>The nine-slice border of the spot: its rounded corners and soft edge stay whole at any size.</summary>
    public const int SpotBorder = 48;
    public const int PointerPixels = 160;

    // The hand is rasterised at its final size: a straight copy.
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Nearest);

    /// <summary>The Twemoji hand pointing down (backhand index).</summary>
    public const string PointerEmoji = "1f447";

    /// <summary>
    /// Where the fingertip lies in the picture (from the bottom-left), which is where the pointer is
    /// placed: the hand's outline ends at x 20.5 of 36 at the bottom of its box, inside the
    /// rasteriser's shadow margin of 6 %.
    /// </summary>
    public static readonly Vector2 Fingertip = new(0.06f + 20.5f / 36f * 0.88f, 0.06f);

    /// <summary>The hand with a cream rim, so it stands out on the dimmed screen and on the lit control alike.</summary>
    public static void PaintPointer(SKCanvas c, int w, int h)
    {
        var svg = AssetPackages.TwemojiSvg(PointerEmoji);
        using var hand = svg == null ? null : SvgRaster.Render(svg, w, shadow: true);
        if (hand == null)
        {
            PaintArrow(c, w, h);
            return;
        }
        var box = SKRect.Create(0, 0, w, h);
        using (var rim = new SKPaint())
        {
            rim.ImageFilter = SKImageFilter.CreateDilate(w / 40f, h / 40f);
            rim.ColorFilter = SKColorFilter.CreateBlendMode(Cream, SKBlendMode.SrcIn);
            c.DrawBitmap(hand, box, Sampling, rim);
        }
        c.DrawBitmap(hand, box, Sampling, null);
    }

    // Without the icon package: a saffron arrow with its point where the fingertip would be.
    private static void PaintArrow(SKCanvas c, int w, int h)
    {
        var tipX = Fingertip.X * w;
        var tipY = (1f - Fingertip.Y) * h;
        using var arrow = Polygon(new SKPoint(tipX, tipY), new SKPoint(tipX + w * 0.3f, tipY - h * 0.36f), new SKPoint(tipX + w * 0.1f, tipY - h * 0.36f),
            new SKPoint(tipX + w * 0.1f, h * 0.06f), new SKPoint(tipX - w * 0.1f, h * 0.06f), new SKPoint(tipX - w * 0.1f, tipY - h * 0.36f),
            new SKPoint(tipX - w * 0.3f, tipY - h * 0.36f));
        using var rounded = Rounded(arrow, 3f);
        Shadow(c, rounded, 3f, 3f, 110);
        FillPath(c, rounded, Palette.Saffron);
        StrokePath(c, rounded, Palette.Ink, 3f);
    }

    /// <summary>
    /// The spot behind a lit control: a cream plate with rounded corners whose edge fades into the
    /// dim, so dark words and bare containers read as lit too, not only pictures with a rim.
    /// </summary>
    public static void PaintSpot(SKCanvas c, int w, int h)
    {
        const float blur = 8f;
        var inset = blur * 1.6f;
        using var paint = Fill(Palette.WithAlpha(Palette.Lighter(Palette.Parchment, 0.45f), 235));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
        c.DrawRoundRect(SKRect.Create(inset, inset, w - 2 * inset, h - 2 * inset), 18, 18, paint);
    }

    /// <summary>
    /// The dim's round opening: the dim's own colour all over but for a clear circle touching the
    /// square's sides, its edge softened so the lit place fades into the dim.
    /// </summary>
    public static void PaintHole(SKCanvas c, int w, int h)
    {
        using (var shade = Fill(Palette.WithAlpha(Palette.Dusk, 150)))
            c.DrawRect(0, 0, w, h, shade);
        var r = w * 0.5f;
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        clear.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), r,
            [SKColors.Black, SKColors.Black, SKColors.Transparent], [0f, 0.86f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.5f, h * 0.5f, r, clear);
    }

    /// <summary>The ring round a lit city: a saffron band with a soft glow, clear inside and out.</summary>
    public static void PaintRing(SKCanvas c, int w, int h)
    {
        var r = w * 0.5f - w * 0.05f;
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.05f })
        {
            glow.Color = Palette.WithAlpha(Palette.Lighter(Palette.Saffron, 0.35f), 150);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.015f);
            c.DrawCircle(w * 0.5f, h * 0.5f, r, glow);
        }
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.022f };
        band.Color = Palette.Lighter(Palette.Saffron, 0.2f);
        c.DrawCircle(w * 0.5f, h * 0.5f, r, band);
    }

    /// <summary>
    /// The rim round a lit area: the city ring's saffron band and glow on a rounded rectangle,
    /// clear inside and out, laid over the edge where the dim stops.
    /// </summary>
    public static void PaintFrame(SKCanvas c, int w, int h)
    {
        var box = SKRect.Create(FrameReach, FrameReach, w - 2 * FrameReach, h - 2 * FrameReach);
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7f })
        {
            glow.Color = Palette.WithAlpha(Palette.Lighter(Palette.Saffron, 0.35f), 150);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawRoundRect(box, 12, 12, glow);
        }
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f };
        band.Color = Palette.Lighter(Palette.Saffron, 0.2f);
        c.DrawRoundRect(box, 12, 12, band);
    }

    /// <summary>A flat dusk shade; the picture is stretched over the whole view.</summary>
    public static void PaintShade(SKCanvas c, int w, int h)
    {
        using var paint = Fill(Palette.Dusk);
        c.DrawRect(0, 0, w, h, paint);
    }
}
