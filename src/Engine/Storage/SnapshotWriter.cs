using System.Diagnostics;

namespace Zelnora.Engine.Storage;

/// <summary>
/// Writes whole-file snapshots atomically, off the caller's thread when asked to. The caller
/// hands over the bytes of a file as they are now; only the newest snapshot of each file is
/// written, so a burst of changes costs one write. A write that fails leaves the old file, is
/// reported once until a write succeeds again, and is tried again only at the next change and
/// not before a back-off has passed (one second, doubling up to a minute), so a full disk is
/// neither hammered nor fatal. <see cref="Drain"/> writes what is left before the process ends.
/// </summary>
public sealed class SnapshotWriter : IDisposable
{
    public const double FirstBackOffSeconds = 1;
    public const double LongestBackOffSeconds = 60;

    private readonly object _gate = new();
    private readonly Dictionary<string, byte[]> _pending = new(StringComparer.Ordinal);
    private readonly Func<double> _seconds;
    private readonly Action<string, byte[]> _write;
    private readonly Thread? _thread;
    private bool _awaitingChange;
    private bool _drainRequested;
    private bool _writing;
    private bool _stopping;
    private double _retryAt;
    private int _failures;
    private volatile SnapshotNews _news;
    private string _lastError = "";
    private long _written;

    /// <param name="background">Write on a worker thread (the game); false writes during <see cref="Submit"/> and <see cref="Pump"/> (tests, tools).</param>
    /// <param name="seconds">A steady clock in seconds, for the back-off.</param>
    /// <param name="write">How a snapshot reaches the disk; an atomic replace unless a test breaks it.</param>
    public SnapshotWriter(bool background, Func<double>? seconds = null, Action<string, byte[]>? write = null)
    {
        _seconds = seconds ?? SteadySeconds;
        _write = write ?? ((path, bytes) => AtomicFile.WriteAllBytes(path, bytes));
        if (!background) return;
        // Normal priority: a lower one can be preempted while it holds the lock the frame needs.
        _thread = new Thread(Run) { IsBackground = true, Name = "snapshot writer" };
        _thread.Start();
    }

    public bool IsBackground => _thread != null;

    /// <summary>Whether the last write failed (and no later one has succeeded).</summary>
    public bool Failing => Volatile.Read(ref _failures) > 0;

    /// <summary>The number of files written so far.</summary>
    public long Written { get { lock (_gate) return _written; } }

    /// <summary>Hands over the newest content of the file at <paramref name="path"/>; the writer owns the array from now on.</summary>
    public void Submit(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(bytes);
        lock (_gate)
        {
            _pending[path] = bytes;
            _awaitingChange = false;
            Monitor.PulseAll(_gate);
        }
        Pump();
    }

    /// <summary>Writes what is due now, when the writer has no thread of its own; nothing otherwise.</summary>
    public void Pump()
    {
        if (_thread != null) return;
        List<KeyValuePair<string, byte[]>>? batch;
        lock (_gate) batch = TakeIfDue(force: false);
        if (batch != null) WriteBatch(batch);
    }

    /// <summary>
    /// What changed since the last call: the first failure of a run of them, or the first success
    /// after one; <see cref="SnapshotNews.None"/> otherwise. <paramref name="error"/> is the failure's message.
    /// </summary>
    public SnapshotNews TakeNews(out string error)
    {
        // Asked every frame: without news the lock is not taken.
        if (_news == SnapshotNews.None)
        {
            error = "";
            return SnapshotNews.None;
        }
        lock (_gate)
        {
            var news = _news;
            _news = SnapshotNews.None;
            error = _lastError;
            return news;
        }
    }

    /// <summary>
    /// Writes everything not yet on the disk now, back-off or not (one try), and waits for it; the
    /// writer goes on working afterwards. False when something is still unsaved after the try.
    /// </summary>
    public bool Drain(int timeoutMilliseconds = 10_000)
    {
        if (_thread == null)
        {
            List<KeyValuePair<string, byte[]>>? batch;
            lock (_gate) batch = TakeIfDue(force: true);
            if (batch != null) WriteBatch(batch);
            lock (_gate) return _pending.Count == 0;
        }

        var deadline = Environment.TickCount64 + timeoutMilliseconds;
        lock (_gate)
        {
            if (_pending.Count == 0 && !_writing) return true;
            _drainRequested = true;
            Monitor.PulseAll(_gate);
            while (_drainRequested || _writing)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_gate, (int)left)) break;
            }
            _drainRequested = false;
            return _pending.Count == 0;
        }
    }

    public void Dispose()
    {
        if (_thread == null) return;
        Drain();
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join(2_000);
    }

    private void Run()
    {
        while (true)
        {
            List<KeyValuePair<string, byte[]>>? batch;
            lock (_gate)
            {
                while (true)
                {
                    if (_stopping) return;
                    batch = TakeIfDue(force: _drainRequested);
                    if (batch != null) break;
                    if (_drainRequested)
                    {
                        // Nothing left to try: the drain is answered.
                        _drainRequested = false;
                        Monitor.PulseAll(_gate);
                    }
                    var wait = _pending.Count > 0 && !_awaitingChange ? Math.Max(1, (int)((_retryAt - _seconds()) * 1000) + 1) : Timeout.Infinite;
                    Monitor.Wait(_gate, wait);
                }
                _writing = true;
                // One forced try answers the drain, whatever its outcome.
                _drainRequested = false;
            }
            WriteBatch(batch);
        }
    }

    // Under the lock: the snapshots to write now, or null.
    private List<KeyValuePair<string, byte[]>>? TakeIfDue(bool force)
    {
        if (_pending.Count == 0) return null;
        if (!force && (_awaitingChange || _seconds() < _retryAt)) return null;
        var batch = _pending.ToList();
        _pending.Clear();
        return batch;
    }

    private void WriteBatch(List<KeyValuePair<string, byte[]>> batch)
    {
        foreach (var (path, bytes) in batch)
        {
            string? error = null;
            try
            {
                _write(path, bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = e.Message;
            }
            lock (_gate)
            {
                if (error == null)
                {
                    _written++;
                    if (_failures > 0) _news = SnapshotNews.Recovered;
                    _failures = 0;
                    _retryAt = 0;
                    continue;
                }
                if (_failures == 0)
                {
                    _news = SnapshotNews.Failed;
                    _lastError = error;
                }
                _failures++;
                _retryAt = _seconds() + Math.Min(LongestBackOffSeconds, FirstBackOffSeconds * Math.Pow(2, _failures - 1));
                // Kept for the next change or the last drain, unless a newer snapshot came meanwhile.
                if (_pending.TryAdd(path, bytes)) _awaitingChange = true;
            }
        }
        lock (_gate)
        {
            _writing = false;
            Monitor.PulseAll(_gate);
        }
    }

    private static readonly Stopwatch Steady = Stopwatch.StartNew();

    private static double SteadySeconds() => Steady.Elapsed.TotalSeconds;
}
