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
    public ContentContext(World world, ArtCache art, IReadOnlyCollection<string>? makeAtOnce = null)
    {
        World = world;
        Art = art;
        _makeAtOnce = makeAtOnce ?? [];
    }

    public World World { get; }
    public ResourceRegistry Resources => World.Resources;
    public ArtCache Art { get; }

    private readonly List<(string path, Func<SKBitmap> paint)> _painters = new();
    private readonly IReadOnlyCollection<string> _makeAtOnce;
    private readonly List<Task<Texture2D?>> _madeAtOnce = new();

    /// <summary>
    /// Lets go of the pictures made at once (see the constructor): call once the scene that
    /// wanted them is built and holds its own.
    /// </summary>
    public void LetGoOfPicturesMadeAtOnce()
    {
        lock (_madeAtOnce) _madeAtOnce.Clear();
    }

    /// <summary>
    /// Paints every registered picture missing from the cache folder on background threads, so
    /// that a first start spends the splash baking instead of hitching later when a screen first
    /// shows its art. Nothing is decoded here: a scene decodes its own pictures as it loads.
    /// </summary>
    public Task Prebake(int threads)
    {
        (string path, Func<SKBitmap> paint)[] work;
        lock (_painters) work = _painters.ToArray();
        Action[] alongside;
        lock (_alongside) alongside = _alongside.ToArray();
        var others = alongside.Select(a => Task.Run(a)).ToArray();
        var painting = Task.Run(() =>
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) }, BakeOne);
            if (Art.Painted > 0) ReleasePainting();
            Debug.Log(">> art ready: " + work.Length + " pictures (" + Art.Painted + " painted now) in "
                      + started.ElapsedMilliseconds + " ms; cache " + (Art.SizeOnDisk() / 1024) + " KiB");
        });
        return Task.WhenAll([painting, .. others]);
    }

    private readonly List<Action> _alongside = new();

    /// <summary>
    /// Work for a worker that can wait until the first scene is up (sounds to make, say): it
    /// starts with <see cref="Prebake"/>, and whoever waits for the art waits for it too.
    /// </summary>
    public void AlongsideTheArt(Action work)
    {
        lock (_alongside) _alongside.Add(work);
    }

    private void BakeOne((string path, Func<SKBitmap> paint) item)
    {
        try { Art.Bake(item.path, item.paint); }
        catch (Exception e) { Debug.LogWarning(">> could not bake " + item.path + ": " + e.Message); }
    }

    /// <summary>
    /// After a first start's painting: the painter's glyph and image caches and the pages its
    /// threads used are handed back, since later pictures come from the cache folder.
    /// </summary>
    private static void ReleasePainting()
    {
        SKGraphics.PurgeAllCaches();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Registers a painted sprite at a resource path (the path is also its cache key). An
    /// <paramref name="opaque"/> painting covers its whole picture: it is painted without an alpha
    /// channel to keep, so handing its pixels over is a copy rather than a conversion. A picture
    /// that <paramref name="waitsAsFile"/> holds no pixels once made and is not uploaded ahead of its scene.
    /// </summary>
    public void Sprite(string path, int width, int height, Action<SKCanvas, int, int> paint, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f, bool opaque = false,
        bool waitsAsFile = false)
    {
        Func<SKBitmap> painter = () => PaintBitmap(width, height, paint, opaque);
        lock (_painters) _painters.Add((path, painter));
        if (_makeAtOnce.Contains(path)) MakeAtOnce(path, painter);
        if (waitsAsFile) Resources.UploadOnlyWhenDrawn(path);
        // Decoding or painting touches nothing of the world, so scene loads may run it on a worker.
        Resources.RegisterBackground(path, () =>
        {
            // One of many a scene holds but draws few of: its pixels wait in the cache folder and
            // are read, and go to the graphics side, only once it is drawn.
            var texture = waitsAsFile ? Art.GetWaiting(path, painter) : Art.Get(path, painter);
            return new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border, path);
        });
    }

    // The first scene's pictures are painted or read on workers the moment they are known,
    // while the rest of the content installs, and held until that scene has taken them.
    private void MakeAtOnce(string path, Func<SKBitmap> painter)
    {
        var made = Task.Run<Texture2D?>(() =>
        {
            try { return Art.Get(path, painter, storeLater: true); }
            catch (Exception e)
            {
                Debug.LogWarning(">> could not make " + path + " ahead: " + e.Message);
                return null;
            }
        });
        lock (_madeAtOnce) _madeAtOnce.Add(made);
    }

    /// <summary>Paints onto a fresh transparent bitmap (or, opaque, a black one without alpha) with anti-aliasing set up.</summary>
    public static SKBitmap PaintBitmap(int width, int height, Action<SKCanvas, int, int> paint, bool opaque = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(opaque ? SKColors.Black : SKColors.Transparent);
        paint(canvas, width, height);
        canvas.Flush();
        return bitmap;
    }
}
