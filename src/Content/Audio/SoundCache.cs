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
                // Read straight into the samples: a loop is read again each time it comes back.
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
                var length = stream.Length;
                if (length > 0 && length % 2 == 0 && length <= int.MaxValue)
                {
                    var read = new short[length / 2];
                    if (stream.ReadAtLeast(MemoryMarshal.AsBytes(read.AsSpan()), (int)length, throwOnEndOfStream: false) == length) return read;
                }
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
