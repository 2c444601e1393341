using KIVO.Core;
using ResManager;
using Zelnora.Engine;

namespace Scripts.KIV.Logic.Audio;

/// <summary>
/// A sound service over an enumeration of sound names. Each name is mapped to a clip by the
/// sound table; each name played gets one sound object, made on first use under "_Sounds" and
/// kept for the whole run.
/// </summary>
/// <remarks>
/// Muting a whole class of sound and the player's volume are remembered and given to sounds
/// made later too, so a sound first heard after the player switched music off stays silent.
/// Volumes asked for by scenes (<see cref="SetVolume(float)"/>) change only the sounds that
/// exist; a later sound starts from its template.
/// </remarks>
public abstract class Audio<T> : IAudioManager<T>, IService where T : struct, Enum
{
    public const string SoundsParentName = "_Sounds";

    /// <summary>Starting a sound stops the one started before it (ambience: one track at a time).</summary>
    public bool stopOthersOnPlay;

    /// <summary>The game root: it hosts the sound objects and runs the table's load.</summary>
    public KVCore? game;

    protected string _soundsPath = "Audio";

    protected readonly Dictionary<T, Sound<T>> _sounds = new();

    public float MusicVolume;
    public float SfxVolume;

    public GameObject? soundsParent;

    protected Sound<T>? _currentSound;

    /// <summary>Clip file name by sound name, filled when the sound table arrives.</summary>
    protected Dictionary<T, string> cachedPath = new();

    private readonly Dictionary<Type, bool> _classMutes = new();

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    /// <summary>The player's volume for this manager's sounds, 0 to 1.</summary>
    public float playerVolume { get; private set; } = 1f;

    /// <summary>The template the sound objects are made from, under "Audio/".</summary>
    protected abstract string PrefabName { get; }

    /// <summary>The key-value entry that stores the player's volume, in percent.</summary>
    public abstract string VolumeKey { get; }

    /// <summary>Sets <see cref="stopOthersOnPlay"/>, empties the table and starts loading it.</summary>
    protected abstract void LoadCache();

    /// <summary>The player's stored choices for this manager (mute flag, volume).</summary>
    protected abstract void ApplyStoredSettings();

    public IReadOnlyDictionary<T, Sound<T>> sounds => _sounds;

    // ---- service -------------------------------------------------------------------------------

    public void Init(bool loadOnStart)
    {
        Ready = false;
        if (loadOnStart) LoadService();
        MusicVolume = AudioSetting.MusicVolume;
        SfxVolume = AudioSetting.SfxVolume;
        SetVolume();
        ApplyStoredSettings();
    }

    public void LoadService()
    {
        LoadCache();
        EnsureSoundsParent();
        Ready = true;
        OnReady?.Invoke(this);
    }

    public void Stop() => PauseAll();

    public void Restart() { }

    // ---- playing -------------------------------------------------------------------------------

    public bool Play(T name, bool loop)
    {
        var sound = Find(name);
        if (sound == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "Couldn't play..." + name);
            return false;
        }
        if (sound.isPlaying) return true;
        if (_currentSound != null && stopOthersOnPlay) _currentSound.Stop();
        _currentSound = sound;
        if (sound.isMusic && stopOthersOnPlay)
            foreach (var s in _sounds.Values)
                if (s.isMusic) s.Stop();
        return sound.Play(loop);
    }

    public bool Stop(T name)
    {
        if (!_sounds.TryGetValue(name, out var sound)) return false;
        sound.Stop();
        return true;
    }

    public bool StopAll()
    {
        foreach (var s in _sounds.Values) s.Stop();
        return true;
    }

    public bool StopAll<S>() where S : class
    {
        foreach (var s in _sounds.Values)
            if (s is S) s.Stop();
        return true;
    }

    public bool Pause(T name)
    {
        if (!_sounds.TryGetValue(name, out var sound)) return false;
        sound.Pause();
        return true;
    }

    public bool PauseAll()
    {
        foreach (var s in _sounds.Values) s.Pause();
        return true;
    }

    public bool Mute(T name, bool state) => _sounds.TryGetValue(name, out var sound) && sound.Mute(state);

    /// <summary>Mutes or unmutes every sound of class S, now and as later ones are made.</summary>
    public bool Mute<S>(bool state) where S : class
    {
        _classMutes[typeof(S)] = state;
        foreach (var s in _sounds.Values)
            if (s is S) s.Mute(state);
        return true;
    }

    /// <summary>Whether sounds of class S are muted as a class.</summary>
    public bool IsMuted<S>() where S : class => _classMutes.TryGetValue(typeof(S), out var muted) && muted;

    public bool SetVolume(T name, float volume)
    {
        if (!_sounds.TryGetValue(name, out var sound)) return false;
        sound.SetVolume(volume);
        return true;
    }

    public void SetVolume(float volume)
    {
        foreach (var s in _sounds.Values) s.SetVolume(volume);
    }

    public void SetVolume()
    {
        foreach (var s in _sounds.Values) s.SetVolume(s.isMusic ? MusicVolume : SfxVolume);
    }

    /// <summary>The player's volume (0 to 1) for every sound of this manager, now and later; stored when asked.</summary>
    public void SetPlayerVolume(float volume, bool store = false)
    {
        playerVolume = Math.Clamp(volume, 0f, 1f);
        foreach (var s in _sounds.Values) s.SetPlayerVolume(playerVolume);
        if (store) World.Current.Prefs.SetInt(VolumeKey, (int)MathF.Round(playerVolume * 100f));
    }

    /// <summary>The stored volume of this manager in percent, 100 when never set, held to 0..100.</summary>
    public int StoredVolumePercent() => Math.Clamp(World.Current.Prefs.GetInt(VolumeKey, 100), 0, 100);

    public bool IsPLaying(T name) => _sounds.TryGetValue(name, out var sound) && sound.isPlaying;

    /// <summary>True until the first sound has been played.</summary>
    public bool IsIdle() => _currentSound == null;

    /// <summary>The name started last, or none.</summary>
    public T? current => _currentSound?.Type;

    public float GetClipLength(T name)
    {
        var sound = Find(name);
        if (sound == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "Couldn't get..." + name);
            return 0f;
        }
        return sound.ClipLength();
    }

    // ---- loading and making ------------------------------------------------------------------------

    /// <summary>Starts the background load of a sound table on the root; the table fills <see cref="cachedPath"/> when it arrives.</summary>
    protected void LoadTable<TTable>(string path, Func<TTable, IEnumerable<(T type, string audioName)>> items)
    {
        cachedPath = new Dictionary<T, string>();
        var host = Host;
        if (host == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "No game root to load the sound table " + path);
            return;
        }
        var target = cachedPath;
        host.StartCoroutine(AsyncLoader.Load<TTable>(path, table =>
        {
            foreach (var (type, audioName) in items(table)) target[type] = audioName;
        }));
    }

    private KVCore? Host => game ??= MonoBase.game;

    private void EnsureSoundsParent()
    {
        if (soundsParent != null && soundsParent.IsAlive) return;
        var root = Host?.transform;
        var existing = root?.Find(SoundsParentName);
        if (existing != null)
        {
            soundsParent = existing.gameObject;
            return;
        }
        soundsParent = new GameObject(SoundsParentName);
        if (root != null) soundsParent.transform.SetParent(root, false);
    }

    private Sound<T>? Find(T name) => _sounds.TryGetValue(name, out var sound) ? sound : CreateInstance(name);

    protected Sound<T>? CreateInstance(T name)
    {
        if (!cachedPath.TryGetValue(name, out var clip)) return null;
        var path = _soundsPath + "/" + PrefabName;
        var template = Resources.Load<GameObject>(path);
        if (template == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "Couldn't find the sound template " + path);
            return null;
        }
        EnsureSoundsParent();
        var go = EngineObject.Instantiate(template, soundsParent!.transform, true);
        var sound = go.GetComponent<Sound<T>>();
        if (sound == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "The sound template " + path + " has no sound component");
            EngineObject.Destroy(go);
            return null;
        }
        go.name = name.ToString();
        sound.Type = name;
        sound.clipname = clip;
        sound.SetPlayerVolume(playerVolume);
        foreach (var (cls, muted) in _classMutes)
            if (muted && cls.IsInstanceOfType(sound)) sound.Mute(true);
        _sounds[name] = sound;
        return sound;
    }
}
