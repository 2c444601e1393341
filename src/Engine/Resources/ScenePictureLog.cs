using Zelnora.Engine.Storage;

namespace Zelnora.Engine;

/// <summary>
/// Which pictures and templates each scene loaded on its last visit (from its build until the next scene is
/// built), by scene name, so a later load of that scene (in this run or the next) can decode
/// them ahead. A level scene shows other pictures each time: the last visit's are the best guess,
/// and what the next level shares with it (the window, the city) comes up decoded. Kept as lines of "scene, tab, path" in a file beside the
/// art; a damaged or missing file is an empty record, and the file is written off the main thread.
/// </summary>
public sealed class ScenePictureLog
{
    private HashSet<string> _visit = new(StringComparer.Ordinal);
    private string? _visitScene;
    private readonly Dictionary<string, HashSet<string>> _byScene = new(StringComparer.Ordinal);
    private readonly object _writeGate = new();
    private string? _file;
    private bool _changed;
    private string? _unwritten;


    /// <summary>The file the record is read from now and written to as it grows; null keeps it in memory.</summary>
    public string? File
    {
        get => _file;
        set
        {
            _file = value;
            if (value != null) Read(value);
        }
    }

    public int Count => _byScene.Values.Sum(s => s.Count);

    /// <summary>
    /// The pictures to decode ahead for a scene: those of its last visit, or, before it has ever
    /// been visited (a first start), those it is expected to show.
    /// </summary>
    public IReadOnlyCollection<string> For(string scene) =>
        _byScene.TryGetValue(scene, out var set) ? set
        : _expected.TryGetValue(scene, out var expected) ? expected : Array.Empty<string>();

    private readonly Dictionary<string, HashSet<string>> _expected = new(StringComparer.Ordinal);

    /// <summary>
    /// Names pictures a scene shows on every visit, so even its first load decodes them on workers;
    /// a record of a real visit takes their place. Kept in memory only.
    /// </summary>
    public void Expect(string scene, IEnumerable<string> pictures)
    {
        if (!_expected.TryGetValue(scene, out var set)) _expected[scene] = set = new HashSet<string>(StringComparer.Ordinal);
        set.UnionWith(pictures);
    }

    internal void Note(string path) => _visit.Add(path);

    /// <summary>A scene starts being built: the visit of the one before is what it loaded.</summary>
    internal void BeginVisit(string scene)
    {
        if (_visitScene != null && _visit.Count > 0
            && !(_byScene.TryGetValue(_visitScene, out var old) && old.SetEquals(_visit)))
        {
            _byScene[_visitScene] = _visit;
            _changed = true;
        }
        _visitScene = scene;
        _visit = new HashSet<string>(StringComparer.Ordinal);
    }

    private void Read(string file)
    {
        try
        {
            if (!System.IO.File.Exists(file)) return;
            foreach (var line in System.IO.File.ReadLines(file))
            {
                var tab = line.IndexOf('\t');
                if (tab <= 0 || tab == line.Length - 1) continue;
                var scene = line[..tab];
                if (!_byScene.TryGetValue(scene, out var set)) _byScene[scene] = set = new HashSet<string>(StringComparer.Ordinal);
                set.Add(line[(tab + 1)..]);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> the record of scene pictures " + file + " is unreadable (" + e.Message + "); starting a new one");
        }
    }

    /// <summary>Writes the record when it grew, on a worker: the main thread never waits for the disk.</summary>
    internal void SaveIfChanged()
    {
        if (!_changed || _file is not { } file) return;
        _changed = false;
        var text = string.Concat(_byScene.OrderBy(kv => kv.Key, StringComparer.Ordinal)
            .SelectMany(kv => kv.Value.OrderBy(p => p, StringComparer.Ordinal).Select(p => kv.Key + "\t" + p + "\n")));
        lock (_writeGate) _unwritten = text;
        Task.Run(() =>
        {
            // Writers may run out of order: each writes the newest record, once.
            lock (_writeGate)
            {
                if (_unwritten == null) return;
                try { AtomicFile.WriteAllBytes(file, System.Text.Encoding.UTF8.GetBytes(_unwritten)); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Debug.LogWarning(">> could not keep the record of scene pictures in " + file + ": " + e.Message);
                }
                _unwritten = null;
            }
        });
    }
}
