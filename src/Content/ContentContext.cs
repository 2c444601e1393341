using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Baking;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content;

/// <summary>
/// What a piece of content needs to put itself into the game: the world's resource registry
/// and the art cache. Sprites are registered lazily: the picture is painted (or read from the
/// cache) the first time the game loads its path.
/// </summary>
public sealed class ContentContext
{
    public ContentContext(World world, ArtCache art)
    {
        World = world;
        Art = art;
    }

    public World World { get; }
    public ResourceRegistry Resources => World.Resources;
    public ArtCache Art { get; }

    /// <summary>Registers a painted sprite at a resource path (the path is also its cache key).</summary>
    public void Sprite(string path, int width, int height, Action<SKCanvas, int, int> paint, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        Resources.Register(path, () =>
        {
            var texture = Art.Get(path, () => PaintBitmap(width, height, paint));
            return new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border, path);
        });
    }

    /// <summary>Paints onto a fresh transparent bitmap with anti-aliasing set up.</summary>
    public static SKBitmap PaintBitmap(int width, int height, Action<SKCanvas, int, int> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas, width, height);
        canvas.Flush();
        return bitmap;
    }
}
