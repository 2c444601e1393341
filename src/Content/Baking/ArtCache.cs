using SkiaSharp;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Storage;

namespace Zelnora.Content.Baking;

/// <summary>
/// Painted and rasterised art is made once per content version and kept as PNG files in a
/// cache folder; later starts decode the files instead of painting again. A decoded picture is
/// kept only while something holds it (the resources hold what a scene uses). Bumping
/// <see cref="ContentVersion"/> (any change to a painter) starts a fresh folder. A damaged
/// cache file is painted again, never trusted.
/// </summary>
public sealed class ArtCache
{
    /// <summary>Changes whenever a painter or the baked sizes change.</summary>
    public const string ContentVersion = "32";

    private readonly object _gate = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, WeakReference<Texture2D>> _made = new(StringComparer.Ordinal);
    // One make per key at a time, even when a worker and the game ask at once.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<Texture2D>> _making = new(StringComparer.Ordinal);

    public ArtCache(string cacheRoot)
    {
        Folder = Path.Combine(cacheRoot, "art-rgba-v" + ContentVersion);
        Directory.CreateDirectory(Folder);
        // Folders of other versions (and the PNG cache of earlier builds) are removed off the main thread.
        Task.Run(() => RemoveOthers(cacheRoot));
    }

    private void RemoveOthers(string cacheRoot)
    {
        try
        {
            foreach (var dir in Directory.EnumerateDirectories(cacheRoot, "art-*"))
                if (!string.Equals(Path.GetFullPath(dir), Path.GetFullPath(Folder), StringComparison.Ordinal)) Directory.Delete(dir, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> could not remove an old art cache in " + cacheRoot + ": " + e.Message);
        }
    }

    public string Folder { get; }

    /// <summary>
    /// Without a window there is no graphics side to hand the pixels to: with this on, every
    /// picture made lets go of its pixels at the next <see cref="ReleaseFresh"/> (the end of its
    /// frame), as a window's upload would, and is read again by whoever looks at it later.
    /// </summary>
    public bool ReleaseWithoutUpload { get; set; }

    private readonly System.Collections.Concurrent.ConcurrentQueue<WeakReference<Texture2D>> _fresh = new();

    /// <summary>Lets go of the pixels of the pictures made since the last call (see <see cref="ReleaseWithoutUpload"/>).</summary>
    public int ReleaseFresh()
    {
        var released = 0;
        while (_fresh.TryDequeue(out var weak))
            if (weak.TryGetTarget(out var t) && t.ReleasePixels()) released++;
        return released;
    }

    private Task _storing = Task.CompletedTask;

    /// <summary>Done once every picture handed out before it was written is in the folder.</summary>
    public Task Stored()
    {
        lock (_gate) return _storing;
    }

    /// <summary>
    /// With a window: a picture made that is still not on the graphics side this many frames
    /// later (made for a level's planning, or for a scene that never showed it) lets go of its
    /// pixels too, and is read back if it is drawn after all; 0 keeps them until the upload.
    /// </summary>
    public int ReleaseUnshownAfterFrames { get; set; }

    private long _frame;
    private readonly System.Collections.Concurrent.ConcurrentQueue<(WeakReference<Texture2D> Texture, long Frame)> _unshown = new();

    /// <summary>Ends a frame: lets go of the pixels of pictures made long enough ago and not uploaded since (see <see cref="ReleaseUnshownAfterFrames"/>).</summary>
    public int ReleaseUnshown()
    {
        var now = Interlocked.Increment(ref _frame);
        var released = 0;
        while (_unshown.TryPeek(out var waiting) && now - waiting.Frame >= ReleaseUnshownAfterFrames && _unshown.TryDequeue(out waiting))
            if (waiting.Texture.TryGetTarget(out var t) && t.ReleasePixels()) released++;
        return released;
    }

    public int Painted { get; private set; }
    public int Loaded { get; private set; }

    /// <summary>
    /// The picture for a key: from memory, from the cache folder, or painted now and stored. With
    /// <paramref name="storeLater"/> a painted picture is handed out before it is written (the
    /// first scene's, which the first frame waits for); it then keeps its pixels in memory.
    /// </summary>
    public Texture2D Get(string key, Func<SKBitmap> paint, bool storeLater = false)
    {
        if (_made.TryGetValue(key, out var weak) && weak.TryGetTarget(out var alive)) return alive;
        var making = _making.GetOrAdd(key, k => new Lazy<Texture2D>(() => Make(k, paint, storeLater), LazyThreadSafetyMode.ExecutionAndPublication));
        try
        {
            var texture = making.Value;
            // Two callers that waited on one make get the same picture; it is counted once.
            if (_made.TryGetValue(key, out var had) && had.TryGetTarget(out var same) && ReferenceEquals(same, texture)) return texture;
            var weakRef = new WeakReference<Texture2D>(texture);
            _made[key] = weakRef;
            if (ReleaseWithoutUpload) _fresh.Enqueue(weakRef);
            else if (ReleaseUnshownAfterFrames > 0) _unshown.Enqueue((weakRef, Interlocked.Read(ref _frame)));
            return texture;
        }
        finally
        {
            _making.TryRemove(KeyValuePair.Create(key, making));
        }
    }

    /// <summary>
    /// The picture for a key that is held without its pixels: one the folder holds already is
    /// not read at all (only its size), and is read when it is drawn; one painted now is stored
    /// and let go of. A scene holding many such pictures but showing few reads only those.
    /// </summary>
    public Texture2D GetWaiting(string key, Func<SKBitmap> paint)
    {
        if (_made.TryGetValue(key, out var weak) && weak.TryGetTarget(out var alive)) return alive;
        var file = FileOf(key);
        if (RawPicture.Size(file) is var (w, h))
        {
            var waiting = Texture2D.Deferred(w, h, () => RawPicture.ReadPixels(file, w, h), key);
            var kept = _made.AddOrUpdate(key, new WeakReference<Texture2D>(waiting),
                (_, had) => had.TryGetTarget(out var other) ? had : new WeakReference<Texture2D>(waiting));
            return kept.TryGetTarget(out var same) ? same : waiting;
        }
        var texture = Get(key, paint);
        texture.ReleasePixels();
        return texture;
    }

    /// <summary>
    /// Makes sure the cache folder holds the picture, painting and storing it when it does not;
    /// a picture already there is not decoded. A scene asking for the picture while it is being
    /// painted here waits for this painting instead of painting it a second time.
    /// </summary>
    public void Bake(string key, Func<SKBitmap> paint)
    {
        if (File.Exists(FileOf(key))) return;
        Get(key, paint);
    }

    private string FileOf(string key) => Path.Combine(Folder, SafeName(key) + ".rgba");

    private static bool Store(string file, Texture2D texture)
    {
        try
        {
            RawPicture.Write(file, texture);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> could not store " + file + ": " + e.Message);
            return false;
        }
    }

    private Texture2D Make(string key, Func<SKBitmap> paint, bool storeLater)
    {
        var file = FileOf(key);
        Texture2D? texture = null;
        if (File.Exists(file))
        {
            try
            {
                texture = RawPicture.Read(file, key);
                if (texture == null) Debug.LogWarning(">> cached picture " + file + " is damaged; painting it again");
            }
            catch (IOException e)
            {
                Debug.LogWarning(">> cached picture " + file + " unreadable (" + e.Message + "); painting it again");
            }
            if (texture != null) lock (_gate) Loaded++;
        }
        var stored = texture != null;
        if (texture == null)
        {
            using var bitmap = paint();
            texture = SkiaImages.ToTexture(bitmap, key);
            lock (_gate) Painted++;
            if (storeLater)
            {
                // Without a file to read them back from, the pixels are never let go of.
                var made = texture;
                lock (_gate) _storing = Task.WhenAll(_storing, Task.Run(() => Store(file, made)));
                return texture;
            }
            stored = Store(file, texture);
        }
        // The file is where the pixels come back from once they are on the graphics side.
        if (stored)
        {
            int w = texture.Width, h = texture.Height;
            texture.PixelSource = () => RawPicture.ReadPixels(file, w, h);
            texture.PixelSourceOnAnyThread = true;
        }
        return texture;
    }

    /// <summary>Total bytes of the cache folder.</summary>
    public long SizeOnDisk() => Directory.EnumerateFiles(Folder).Sum(f => new FileInfo(f).Length);

    /// <summary>A hash that is the same in every process (string hashes are not).</summary>
    private static uint Fnv1a(string s)
    {
        var h = 2166136261u;
        foreach (var c in s) { h ^= c; h *= 16777619u; }
        return h;
    }

    /// <summary>Keys may hold '/' (resource paths); files may not.</summary>
    internal static string SafeName(string key)
    {
        var chars = key.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (!(char.IsAsciiLetterOrDigit(chars[i]) || chars[i] is '-' or '_' or '.')) chars[i] = '_';
        var name = new string(chars).Trim('.');
        // Different keys that fold to one name keep apart by a short hash.
        return name + "-" + (Fnv1a(key) & 0xFFFFF).ToString("x5");
    }
}
