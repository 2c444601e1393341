using System.Runtime.Serialization;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace KIVO.Profile;

/// <summary>
/// Holds the one player profile: loads it from the profile file on first use, starts a new one
/// when there is no readable file, and writes it whole on every <see cref="Save"/>.
/// </summary>
/// <remarks>
/// Saves replace the file atomically, so a crash or a full disk mid-save leaves the previous
/// profile in place. A file that cannot be read is moved aside, never deleted, so a damaged
/// profile can still be looked at and recovered by hand.
/// </remarks>
public class ProfileManager : IService
{
    public const string FileName = "Orvane.Profile.bin";

    private static Profile? _profile;
    private static string? _profilePath;

    /// <summary>Raised when no readable profile was found and a new one was started.</summary>
    public static event Action? NewProfileEvent;

    /// <summary>The local time used to stamp a profile file moved aside.</summary>
    public static Func<DateTime> Clock { get; set; } = DefaultClock;

    /// <summary>Where the profile lives: the persistent data folder + "/Orvane.Profile.bin" unless set.</summary>
    public static string profilePath
    {
        get => _profilePath ??= PersistentData.Path + "/" + FileName;
        set => _profilePath = value;
    }

    /// <summary>
    /// The profile, loaded or created on first read (a new one is not written until the next
    /// save). Assigning replaces it and saves at once.
    /// </summary>
    public static Profile Profile
    {
        get
        {
            if (_profile is not null)
                return _profile;
            var loaded = Load();
            if (loaded is not null)
                return _profile = loaded;
            // Held before the event, so handlers that read the profile get this one.
            _profile = new Profile("");
            NewProfileEvent?.Invoke();
            return _profile;
        }
        set
        {
            _profile = value;
            Save();
        }
    }

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    /// <summary>Writes the profile over the file's previous content. Disk errors reach the caller, the file keeps its old content.</summary>
    public static bool Save()
    {
        WriteToBinaryFile(profilePath, Profile, append: false);
        return true;
    }

    /// <summary>The profile in the file, or null when there is none or it could not be read (it is then moved aside).</summary>
    public static Profile? Load() => Exists() ? ReadFromBinaryFile<Profile>(profilePath) : null;

    public static bool Exists() => FileUtils.Exists(profilePath);

    /// <summary>
    /// Writes the graph under <paramref name="objectToWrite"/> to the file, after the file's present
    /// bytes when <paramref name="append"/> is true. The file is replaced in one step, so a failure
    /// leaves it as it was; the failure itself reaches the caller.
    /// </summary>
    public static void WriteToBinaryFile<T>(string filePath, T objectToWrite, bool append) where T : class =>
        WriteToBinaryFile(filePath, objectToWrite, append, static stream => stream);

    // The stream wrapper lets tests break a write half way through.
    internal static void WriteToBinaryFile<T>(string filePath, T objectToWrite, bool append, Func<Stream, Stream> wrap) where T : class
    {
        AtomicFile.Write(filePath, stream =>
        {
            if (append && File.Exists(filePath))
            {
                using var previous = File.OpenRead(filePath);
                previous.CopyTo(stream);
            }
            ProfileRecords.Contract.Write(wrap(stream), objectToWrite);
        });
    }

    /// <summary>
    /// The graph in the file as a <typeparamref name="T"/>, or null. A file that cannot be opened or
    /// read, or holds something else, is moved aside as name + ".corrupt-" + time stamp.
    /// </summary>
    public static T? ReadFromBinaryFile<T>(string filePath) where T : class
    {
        string reason;
        try
        {
            using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read);
            var value = ProfileRecords.Contract.Read(file);
            if (value is T wanted)
                return wanted;
            reason = value is null ? "it holds a record of an unknown class" : "it holds a " + value.GetType().Name;
        }
        catch (Exception e) when (e is SerializationException or IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }

        var movedTo = AtomicFile.MoveAside(filePath, Clock());
        if (movedTo is not null)
            Debug.LogWarning("## Unreadable profile moved aside to " + movedTo + ": " + reason);
        else
            Debug.LogError("## Unreadable profile could not be moved aside: " + filePath + ": " + reason);
        return null;
    }

    // ---- service -------------------------------------------------------------------------------

    public void Init(bool loadOnStart)
    {
        Ready = false;
        _profilePath ??= PersistentData.Path + "/" + FileName;
        if (loadOnStart)
            LoadService();
    }

    /// <summary>Makes sure a profile is held (the root has normally read it already).</summary>
    public void LoadService()
    {
        _ = Profile;
        Ready = true;
        OnReady?.Invoke(this);
    }

    public void Stop()
    {
        if (_profile is not null)
            Save();
    }

    public void Restart()
    {
        Save();
        var reloaded = Load();
        if (reloaded is not null)
            Profile = reloaded;
    }

    internal static void ResetForTests()
    {
        _profile = null;
        _profilePath = null;
        NewProfileEvent = null;
        Clock = DefaultClock;
    }

    private static DateTime DefaultClock() => DateTime.Now;
}
