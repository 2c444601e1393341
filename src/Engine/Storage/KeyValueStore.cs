using System.Text.Json;

namespace Zelnora.Engine.Storage;

/// <summary>
/// The platform's small persistent store of integers and strings, kept in one JSON file.
/// Changes are handed to a <see cref="SnapshotWriter"/> at the end of the frame in which they
/// happen and written atomically (off the main thread in the game), so a burst of sets costs one
/// write and a crash loses at most the last moments. A write that fails is logged once and tried
/// again at the next change. A damaged file is set aside with a log line and the store starts
/// empty; nothing is deleted.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly Func<DateTime> _now;
    private bool _dirty;

    /// <summary>An in-memory store (no file).</summary>
    public KeyValueStore() : this(null) { }

    /// <param name="writer">Where saves go: the game's background writer, or one that writes at once when none is given.</param>
    public KeyValueStore(string? filePath, Func<DateTime>? now = null, SnapshotWriter? writer = null)
    {
        FilePath = filePath;
        _now = now ?? (() => DateTime.Now);
        _writer = writer ?? new SnapshotWriter(background: false);
        if (filePath != null) Load(filePath);
    }

    private readonly SnapshotWriter _writer;

    public string? FilePath { get; }
    public bool IsDirty => _dirty;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_ints.TryGetValue(key, out var old) && old == value && !_strings.ContainsKey(key)) return;
        _strings.Remove(key);
        _ints[key] = value;
        _dirty = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_strings.TryGetValue(key, out var old) && old == value && !_ints.ContainsKey(key)) return;
        _ints.Remove(key);
        _strings[key] = value;
        _dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _strings.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        if (_ints.Count + _strings.Count == 0) return;
        _ints.Clear();
        _strings.Clear();
        _dirty = true;
    }

    /// <summary>
    /// Hands the values to the writer when something changed; false while saves fail (logged once
    /// until one succeeds; the writer tries again at the next change, after a back-off).
    /// </summary>
    public bool Save()
    {
        if (_dirty && FilePath != null)
        {
            var doc = new StoredValues { ints = new(_ints), strings = _strings.ToDictionary(p => p.Key, p => (string?)p.Value, StringComparer.Ordinal) };
            _writer.Submit(FilePath, JsonSerializer.SerializeToUtf8Bytes(doc, StoreJson.Default.StoredValues));
        }
        _dirty = false;
        Report();
        return !_writer.Failing;
    }

    /// <summary>The end of a frame: saves what changed, writes what is due and reports how saving goes.</summary>
    public void Tick()
    {
        if (_dirty) Save();
        else
        {
            _writer.Pump();
            Report();
        }
    }

    /// <summary>Writes whatever is not on the disk yet and waits for it (the game is closing); false when that failed.</summary>
    public bool Flush()
    {
        Save();
        var done = _writer.Drain();
        Report();
        return done;
    }

    private void Report()
    {
        switch (_writer.TakeNews(out var error))
        {
            case SnapshotNews.Failed:
                Debug.LogError(">> Could not save settings to " + FilePath + ": " + error + " (tried again at the next change)");
                break;
            case SnapshotNews.Recovered:
                Debug.Log(">> Settings saved again to " + FilePath);
                break;
        }
    }

    private void Load(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var doc = JsonSerializer.Deserialize(bytes, StoreJson.Default.StoredValues)
                      ?? throw new JsonException("empty document");
            foreach (var (k, v) in doc.ints ?? new()) _ints[k] = v;
            foreach (var (k, v) in doc.strings ?? new())
                if (v != null) _strings[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _ints.Clear();
            _strings.Clear();
            var aside = AtomicFile.MoveAside(path, _now());
            Debug.LogWarning(">> The settings file " + path + " could not be read (" + e.Message + "); "
                             + (aside != null ? "it was kept as " + aside + " and " : "") + "the settings start empty.");
        }
    }

    internal sealed class StoredValues
    {
        public Dictionary<string, int>? ints { get; set; }
        public Dictionary<string, string?>? strings { get; set; }
    }
}
