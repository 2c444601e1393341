using System.Diagnostics.CodeAnalysis;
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
/// profile in place; in the game they are written off the main thread. A file that cannot be read is moved aside, never deleted, so a damaged
/// profile can still be looked at and recovered by hand.
/// </remarks>
public partial class ProfileManager : IService
{
    public const string FileName = "Orvane.Profile.bin";

    /// <summary>What the backup of the last clean load adds to the profile's name.</summary>
    public const string BackupSuffix = ".bak";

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

    /// <summary>
    /// The profile in the file, or null when there is none. A file that cannot be read is moved
    /// aside and the backup of the last clean load stands in; null only when that is unreadable
    /// too. Values out of range are brought back into it, each with a warning; a file that
    /// needed none of that becomes the new backup.
    /// </summary>
    public static Profile? Load()
    {
        if (!Exists())
            return null;
        var path = profilePath;
        if (TryRead(path, out Profile? profile, out var bytes, out var reason))
        {
            if (ProfileRanges.Clamp(profile) == 0)
                KeepBackup(bytes);
            return profile;
        }
        MoveAside(path, reason);

        var backup = BackupPath;
        if (!File.Exists(backup))
            return null;
        if (TryRead(backup, out profile, out _, out reason))
        {
            Debug.LogWarning("## The profile was started again from its backup " + backup);
            ProfileRanges.Clamp(profile);
            return profile;
        }
        MoveAside(backup, reason);
        Debug.LogWarning("## The profile's backup is unreadable too; a new profile starts");
        return null;
    }

    /// <summary>The copy of the last profile that loaded cleanly, beside the profile.</summary>
    public static string BackupPath => profilePath + BackupSuffix;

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
        if (TryRead(filePath, out T? value, out _, out var reason))
            return value;
        MoveAside(filePath, reason);
        return null;
    }

    private static bool TryRead<T>(string filePath, [NotNullWhen(true)] out T? value, out byte[] bytes, out string reason) where T : class
    {
        value = null;
        bytes = [];
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return false;
        }
        return TryParse(bytes, out value, out reason);
    }

    /// <summary>
    /// Reads the bytes of a profile file as a <typeparamref name="T"/> (values as stored, before
    /// any range is checked); false with the reason when they are damaged or hold something else.
    /// </summary>
    public static bool TryParse<T>(byte[] bytes, [NotNullWhen(true)] out T? value, out string reason) where T : class
    {
        value = null;
        try
        {
            var read = ProfileRecords.Contract.Read(new MemoryStream(bytes, writable: false));
            if (read is T wanted)
            {
                value = wanted;
                reason = "";
                return true;
            }
            reason = read is null ? "it holds a record of an unknown class" : "it holds a " + read.GetType().Name;
        }
        catch (SerializationException e)
        {
            reason = e.Message;
        }
        return false;
    }

    private static void MoveAside(string filePath, string reason)
    {
        var movedTo = AtomicFile.MoveAside(filePath, Clock());
        if (movedTo is not null)
            Debug.LogWarning("## Unreadable profile moved aside to " + movedTo + ": " + reason);
        else
            Debug.LogError("## Unreadable profile could not be moved aside: " + filePath + ": " + reason);
    }

    private static void KeepBackup(byte[] bytes)
    {
        try
        {
            AtomicFile.WriteAllBytes(BackupPath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("## Could not keep a backup of the profile at " + BackupPath + ": " + e.Message);
        }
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
        // The file is read back at once: what was just asked for must be on it.
        Flush();
        var reloaded = Load();
        if (reloaded is not null)
            Profile = reloaded;
    }

    internal static void UnloadForTests() => _profile = null;

    internal static void ResetForTests()
    {
        Writer.Dispose();
        Writer = new SnapshotWriter(background: false);
        _oncePerFrame = false;
        _saveAsked = false;
        _slot = null;
        _readyMirror = null;
        Array.Clear(SpareMirrors);
        MirrorsMade = 0;
        Copier.Forget();
        SaveFailed = null;
        _profile = null;
        _profilePath = null;
        NewProfileEvent = null;
        Clock = DefaultClock;
    }

    private static DateTime DefaultClock() => DateTime.Now;
}
