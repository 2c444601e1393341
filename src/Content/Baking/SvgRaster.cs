using SkiaSharp;
using Svg.Skia;

namespace Zelnora.Content.Baking;

/// <summary>Rasterises SVG files (the Twemoji pictures) to square bitmaps.</summary>
public static class SvgRaster
{
    /// <summary>
    /// The SVG drawn to fit a size×size bitmap (aspect kept, centred), optionally with a soft
    /// drop shadow so flat pictures sit on busy backdrops; null when the file cannot be drawn.
    /// </summary>
    public static SKBitmap? Render(string svgPath, int size, bool shadow = false)
    {
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(svgPath);
        }
        catch (Exception e) when (e is IOException or System.Xml.XmlException or InvalidOperationException or ArgumentException)
        {
            Zelnora.Engine.Debug.LogWarning(">> cannot read picture " + svgPath + ": " + e.Message);
            return null;
        }
        if (picture == null) return null;
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) return null;

        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var pad = shadow ? size * 0.06f : 0f;
        var scale = Math.Min((size - 2 * pad) / bounds.Width, (size - 2 * pad) / bounds.Height);
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        if (shadow)
        {
            using var paint = new SKPaint();
            paint.ImageFilter = SKImageFilter.CreateDropShadow(0, 1.2f / scale * (size / 64f), 1.5f / scale * (size / 64f), 1.5f / scale * (size / 64f), new SKColor(0, 0, 0, 110));
            canvas.DrawPicture(picture, paint);
        }
        else canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }
}
