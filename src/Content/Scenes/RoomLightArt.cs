using System.Runtime.InteropServices;
using SkiaSharp;
using Zelnora.Content.Levels;

namespace Zelnora.Content.Scenes;

/// <summary>
/// The hours' light as small pictures, one per room and hour, stretched over the 1280×720 room
/// when a level draws it: the light only changes slowly across the picture, so a tenth of the
/// size holds all of it and costs next to nothing to keep or load.
/// </summary>
public static class RoomLightArt
{
    public const string Root = "sprite/levels/light/";
    public const int Width = CityBackdrops.Width / 8, Height = CityBackdrops.Height / 8;

    public static string PathOf(string city, RoomLight light) => Root + city + "-" + light.Name;

    public static void Install(ContentContext context)
    {
        foreach (var city in CityBackdrops.Cities)
        {
            var lamps = CityBackdrops.Lamps(city);
            foreach (var light in RoomLight.Hours.Where(h => h.IsLit))
                context.Sprite(PathOf(city, light), Width, Height, (c, w, h) => Paint(c, w, h, light, lamps));
        }
    }

    /// <summary>Paints the light field pixel by pixel, each pixel the field at its middle.</summary>
    public static void Paint(SKCanvas c, int w, int h, RoomLight light, IReadOnlyList<System.Numerics.Vector2> lamps)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var px = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        float sx = CityBackdrops.Width / (float)w, sy = CityBackdrops.Height / (float)h;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var l = light.AtFull((x + 0.5f) * sx, (y + 0.5f) * sy, lamps);
            px[y * w + x] = (uint)Byte(l.r) | (uint)Byte(l.g) << 8 | (uint)Byte(l.b) << 16 | (uint)Byte(l.a) << 24;
        }
        using var image = SKImage.FromBitmap(bitmap);
        c.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255);
}
