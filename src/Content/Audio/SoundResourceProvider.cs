using Zelnora.Engine;

namespace Zelnora.Content.Audio;

/// <summary>
/// Serves the bank's clips at the paths the game's audio managers load them from:
/// "Audio/SfxClips/" or "Audio/AmbClips/" followed by the sound's name (the clip file name the
/// audio databases give for each sound is its own name).
/// </summary>
public sealed class SoundResourceProvider(SoundBank bank) : IResourceProvider
{
    public bool TryLoad(string path, out object? asset)
    {
        asset = null;
        AudioClip? clip = null;
        var found = path.StartsWith(SoundBank.SfxFolder + "/", StringComparison.Ordinal)
            ? bank.TryGetEffect(path[(SoundBank.SfxFolder.Length + 1)..], out clip)
            : path.StartsWith(SoundBank.AmbFolder + "/", StringComparison.Ordinal)
                && bank.TryGetAmbience(path[(SoundBank.AmbFolder.Length + 1)..], out clip);
        asset = clip;
        return found;
    }

    public IEnumerable<string> List(string folder)
    {
        var prefix = folder.Trim('/') + "/";
        var all = SoundBank.SfxNames.Select(n => SoundBank.SfxFolder + "/" + n)
            .Concat(SoundBank.AmbNames.Select(n => SoundBank.AmbFolder + "/" + n));
        return all.Where(p => p.StartsWith(prefix, StringComparison.Ordinal));
    }
}
