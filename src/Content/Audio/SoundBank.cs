using System.Collections.Concurrent;
using Zelnora.Content.Audio.Ambience;
using Zelnora.Content.Audio.Effects;
using Zelnora.Content.Audio.Synthesis;
using Zelnora.Engine;

namespace Zelnora.Content.Audio;

/// <summary>
/// Every sound of the game, synthesised on first request. Effects are kept; an ambient loop kept
/// in a cache folder (about 1 MB of samples each, one playing at a time) is held only while
/// something plays or holds it, and read from the folder again when asked for after that.
/// Safe to use from several threads at once: a sound asked for twice while it is being made is
/// made once, so the whole bank can be made on a background thread while the game starts.
/// Effects are mono 44,100 Hz; ambient loops mono 22,050 Hz, peaking about -12 dBFS.
/// </summary>
public sealed class SoundBank
{
    public const int EffectSampleRate = SfxSynth.Rate;
    public const int AmbienceSampleRate = AmbienceSynth.Rate;

    /// <summary>Resource folders of the clips, as the game's audio managers load them.</summary>
    public const string SfxFolder = "Audio/SfxClips";
    public const string AmbFolder = "Audio/AmbClips";

    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _effects = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _ambience = new(StringComparer.Ordinal);
    // With a cache folder: the loops by name, held weakly, each with its own gate.
    private readonly ConcurrentDictionary<string, (object Gate, WeakReference<AudioClip?> Clip)> _readAgain = new(StringComparer.Ordinal);
    private readonly SoundCache? _cache;

    public SoundBank() { }

    /// <summary>A bank that keeps the ambient loops, the long ones to make, in a cache folder.</summary>
    public SoundBank(SoundCache cache) => _cache = cache;

    /// <summary>The 68 effect names in the order of the game's effect enumeration.</summary>
    public static IReadOnlyList<string> SfxNames => SoundNames.Sfx;

    /// <summary>The 15 ambience names in the order of the game's ambience enumeration.</summary>
    public static IReadOnlyList<string> AmbNames => SoundNames.Amb;

    /// <summary>
    /// The clip of an effect or an ambience by name (effects win: "Noone" is in both lists and
    /// silent in both). An unknown name is a programming error.
    /// </summary>
    public AudioClip Get(string name) =>
        TryGet(name, out var clip) ? clip : throw new ArgumentException("No sound is called " + name, nameof(name));

    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AudioClip? clip) =>
        TryGetEffect(name, out clip) || TryGetAmbience(name, out clip);

    public AudioClip GetEffect(string name) =>
        TryGetEffect(name, out var clip) ? clip : throw new ArgumentException("No sound effect is called " + name, nameof(name));

    public AudioClip GetAmbience(string name) =>
        TryGetAmbience(name, out var clip) ? clip : throw new ArgumentException("No ambient loop is called " + name, nameof(name));

    public bool TryGetEffect(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AudioClip? clip) =>
        TryMake(_effects, SoundNames.Sfx, name, n => new AudioClip(n, Mix.ToPcm16(SfxSynth.Render(n)), EffectSampleRate), out clip);

    public bool TryGetAmbience(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AudioClip? clip)
    {
        if (_cache == null) return TryMake(_ambience, SoundNames.Amb, name, n => new AudioClip(n, Mix.ToPcm16(AmbienceSynth.Render(n)), AmbienceSampleRate), out clip);
        clip = null;
        if (!SoundNames.Amb.Contains(name)) return false;
        var (gate, held) = _readAgain.GetOrAdd(name, _ => (new object(), new WeakReference<AudioClip?>(null)));
        lock (gate)
        {
            if (!held.TryGetTarget(out clip) || clip == null)
            {
                clip = new AudioClip(name, _cache.Get("amb-" + name, () => Mix.ToPcm16(AmbienceSynth.Render(name))), AmbienceSampleRate);
                held.SetTarget(clip);
            }
        }
        return true;
    }

    /// <summary>True for the sounds made to repeat seamlessly: every ambience and the coin counter.</summary>
    public static bool IsLoop(string name) => SoundNames.Amb.Contains(name) || SoundNames.LoopedSfx.Contains(name);

    /// <summary>Makes every sound now (on as many cores as asked), so later requests are instant (with a cache folder, a loop is then a file read).</summary>
    public void GenerateAll(int threads = 1)
    {
        var work = SoundNames.Amb.Select(n => (Action)(() => GetAmbience(n)))
            .Concat(SoundNames.Sfx.Select(n => (Action)(() => GetEffect(n))));
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) }, a => a());
    }

    /// <summary>Writes a clip as a 16-bit PCM RIFF wave file.</summary>
    public static void WriteWav(AudioClip clip, Stream stream) => WaveFile.Write(clip, stream);

    /// <summary>
    /// Writes every sound as a wave file: effects under "SfxClips", ambience under "AmbClips".
    /// False, with a log line, when the folder cannot be written; nothing already written is lost.
    /// </summary>
    public bool ExportAll(string directory)
    {
        try
        {
            Export(Path.Combine(directory, "SfxClips"), SoundNames.Sfx, GetEffect);
            Export(Path.Combine(directory, "AmbClips"), SoundNames.Amb, GetAmbience);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError(">> Could not export the sounds to " + directory + ": " + e.Message);
            return false;
        }
    }

    private static void Export(string folder, IReadOnlyList<string> names, Func<string, AudioClip> get)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in names)
        {
            using var file = File.Create(Path.Combine(folder, name + ".wav"));
            WaveFile.Write(get(name), file);
        }
    }

    private static bool TryMake(ConcurrentDictionary<string, Lazy<AudioClip>> cache, IReadOnlyList<string> names, string name,
        Func<string, AudioClip> make, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AudioClip? clip)
    {
        clip = null;
        if (!names.Contains(name)) return false;
        clip = cache.GetOrAdd(name, n => new Lazy<AudioClip>(() => make(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        return true;
    }
}
