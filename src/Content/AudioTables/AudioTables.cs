using Scripts.KIV.Logic.Audio;
using Zelnora.Content.Audio;
using Zelnora.Engine;

namespace Zelnora.Content.AudioTables;

/// <summary>
/// The two sound tables, the sound object templates and the clips behind them. Every sound
/// name maps to the clip of the same name, which the sound bank synthesises on first request.
/// </summary>
public sealed class AudioTables : IContentSet
{
    public const string AmbTemplate = "Audio/amb-object";
    public const string SfxTemplate = "Audio/sfx-object";

    // The loops sit under every scene; a little below the effects so clicks and voices read.
    private const float AmbienceVolume = 0.8f;
    private const float EffectVolume = 1f;

    private readonly bool _prepareLoops;

    public AudioTables() : this(prepareLoops: true) { }

    /// <param name="prepareLoops">Whether reading the ambient table starts making every loop in the background.</param>
    public AudioTables(bool prepareLoops) => _prepareLoops = prepareLoops;

    public void Install(ContentContext context)
    {
        // The program keeps the loops on disk (it turns background loads on before installing);
        // tests make them in memory, so nothing writes into a folder a finished test is removing.
        var cached = context.World.Resources.BackgroundLoads;
        var bank = cached ? new SoundBank(new SoundCache(Path.GetDirectoryName(context.Art.Folder)!)) : new SoundBank();
        context.Resources.AddProvider(new SoundResourceProvider(bank));
        // The program makes (or reads back) the loops on a worker while the splash shows, with the
        // art, and the first scene change waits for them: the opening cinematic and the map play
        // theirs at once, and a first start would otherwise synthesise them in a frame.
        if (cached && _prepareLoops) context.AlongsideTheArt(() => WarmAmbience(bank));
        context.Resources.Register(AudioAmbDatabase.Path, () =>
        {
            // The table is read while the game loads: make the loops then, off the main thread,
            // so the first city does not stall while its loop is synthesised.
            if (_prepareLoops && !cached) Task.Run(() => WarmAmbience(bank));
            return AmbDatabase();
        });
        context.Resources.Register(AudioSfxbDatabase.Path, SfxDatabase);
        context.Resources.Register(AmbTemplate, () => Template<AmbientSounds>("amb-object", AmbienceVolume));
        context.Resources.Register(SfxTemplate, () => Template<SFXSound>("sfx-object", EffectVolume));
    }

    public static AudioAmbDatabase AmbDatabase() => new()
    {
        ambDatabaseItems = Enum.GetValues<AMBType>().Select(t => new AudioAmbDatabaseItem { type = t, audioName = t.ToString() }).ToList(),
    };

    public static AudioSfxbDatabase SfxDatabase() => new()
    {
        sfxDatabaseItems = Enum.GetValues<SFXType>().Select(t => new AudioSfxDatabaseItem { type = t, audioName = t.ToString() }).ToList(),
    };

    private static GameObject Template<TSound>(string name, float volume) where TSound : Component, new()
    {
        var go = new GameObject(name);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.volume = volume;
        go.AddComponent<TSound>();
        return go;
    }

    private static void WarmAmbience(SoundBank bank)
    {
        try
        {
            foreach (var name in SoundBank.AmbNames) bank.TryGetAmbience(name, out _);
        }
        catch (Exception e)
        {
            // A loop that fails here fails again, and is reported, when it is first played.
            Debug.LogWarning(">> could not prepare the ambient loops: " + e.Message);
        }
    }
}
