using SkiaSharp;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Baking;

/// <summary>Moves pictures between Skia bitmaps, PNG bytes and engine textures.</summary>
public static class SkiaImages
{
    /// <summary>An engine texture (straight RGBA) from a Skia bitmap of any colour type.</summary>
    public static Texture2D ToTexture(SKBitmap bitmap, string name = "")
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var pixmap = bitmap.PeekPixels();
                if (pixmap == null || !pixmap.ReadPixels(info, (nint)p, info.RowBytes, 0, 0))
                    throw new InvalidOperationException("could not read the bitmap's pixels");
            }
        }
        return new Texture2D(bitmap.Width, bitmap.Height, pixels, name);
    }

    /// <summary>Decodes PNG (or any format Skia reads); null when the bytes are not a picture.</summary>
    public static Texture2D? Decode(byte[] bytes, string name = "")
    {
        if (bytes.Length == 0) return null;
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec == null || codec.Info.Width <= 0 || codec.Info.Height <= 0) return null;
        // Decoded straight into the texture's own array: no bitmap in between.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        SKCodecResult result;
        unsafe
        {
            fixed (byte* p = pixels) result = codec.GetPixels(info, (nint)p);
        }
        return result is SKCodecResult.Success or SKCodecResult.IncompleteInput
            ? new Texture2D(info.Width, info.Height, pixels, name)
            : null;
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static byte[] EncodePng(Texture2D texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        unsafe
        {
            fixed (byte* p = texture.ReadPixelsOrClear())
                bitmap.InstallPixels(info, (nint)p, info.RowBytes);
            return EncodePng(bitmap);
        }
    }
}
