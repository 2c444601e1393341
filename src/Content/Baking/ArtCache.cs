using SkiaSharp;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Storage;

namespace Zelnora.Content.Baking;

/// <summary>
/// Painted and rasterised art is made once per content version and kept as PNG files in a
/// cache folder; later starts decode the files instead of painting again. Bumping
/// <see cref="ContentVersion"/> (any change to a painter) starts a fresh folder. A damaged
/// cache file is painted again, never trusted.
/// </summary>
public sealed class ArtCache
{
    /// <summary>Changes whenever a painter or the baked sizes change.</summary>
    public const string ContentVersion = "2";

    private readonly object _gate = new();
    // One entry per key, made once even when the background baker and the game ask at the same time.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<Texture2D>> _memory = new(StringComparer.Ordinal);

    public ArtCache(string cacheRoot)
    {
        Folder = Path.Combine(cacheRoot, "art-v" + ContentVersion);
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }
    public int Painted { get; private set; }
    public int Loaded { get; private set; }

    /// <summary>The picture for a key: from memory, from the cache folder, or painted now and stored.</summary>
    public Texture2D Get(string key, Func<SKBitmap> paint) =>
        _memory.GetOrAdd(key, k => new Lazy<Texture2D>(() => Make(k, paint), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    private Texture2D Make(string key, Func<SKBitmap> paint)
    {
        var file = Path.Combine(Folder, SafeName(key) + ".png");
        Texture2D? texture = null;
        if (File.Exists(file))
        {
            try
            {
                texture = SkiaImages.Decode(File.ReadAllBytes(file), key);
            }
            catch (IOException e)
            {
                Debug.LogWarning(">> cached picture " + file + " unreadable (" + e.Message + "); painting it again");
            }
            if (texture != null) lock (_gate) Loaded++;
        }
        if (texture == null)
        {
            using var bitmap = paint();
            texture = SkiaImages.ToTexture(bitmap, key);
            try
            {
                AtomicFile.WriteAllBytes(file, SkiaImages.EncodePng(bitmap));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning(">> could not store " + file + ": " + e.Message);
            }
            lock (_gate) Painted++;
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
