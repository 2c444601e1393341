using System.Runtime.InteropServices;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Content.Audio;

/// <summary>
/// Synthesised sounds kept as raw 16-bit samples in a cache folder, so a later start reads the
/// ambient loops instead of making them again. The folder is named after this build of the
/// sound code, so a change to a synthesiser can never be answered by an old file; the folders
/// of earlier builds are removed. A file of the wrong size is made again, never trusted.
/// </summary>
public sealed class SoundCache
{
    public SoundCache(string cacheRoot)
    {
        var build = typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];
        Folder = Path.Combine(cacheRoot, "sound-" + build);
        try
        {
            Directory.CreateDirectory(Folder);
            foreach (var old in Directory.EnumerateDirectories(cacheRoot, "sound-*"))
                if (!string.Equals(Path.GetFullPath(old), Path.GetFullPath(Folder), StringComparison.Ordinal)) Directory.Delete(old, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> sound cache " + Folder + ": " + e.Message);
        }
    }

    public string Folder { get; }

    /// <summary>The samples of a sound: from the folder, or made now and stored.</summary>
    public short[] Get(string name, Func<short[]> make)
    {
        var file = Path.Combine(Folder, Baking.ArtCache.SafeName(name) + ".pcm");
        try
        {
            if (File.Exists(file))
            {
                var bytes = File.ReadAllBytes(file);
                if (bytes.Length > 0 && bytes.Length % 2 == 0) return MemoryMarshal.Cast<byte, short>(bytes).ToArray();
                Debug.LogWarning(">> cached sound " + file + " is damaged; making it again");
            }
        }
        catch (IOException e)
        {
            Debug.LogWarning(">> cached sound " + file + " unreadable (" + e.Message + "); making it again");
        }
        var samples = make();
        try
        {
            AtomicFile.WriteAllBytes(file, MemoryMarshal.AsBytes(samples.AsSpan()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> could not store " + file + ": " + e.Message);
        }
        return samples;
    }
}
