using System.Diagnostics;

namespace Zelnora.Engine.Storage;

/// <summary>How a snapshot reaches the disk.</summary>
public delegate void SnapshotWrite(string path, ReadOnlySpan<byte> bytes);

/// <summary>
/// Writes whole-file snapshots atomically, off the caller's thread when asked to. The caller
/// hands over the bytes of a file as they are now; only the newest snapshot of each file is
/// written, so a burst of changes costs one write. A write that fails leaves the old file, is
/// reported once until a write succeeds again, and is tried again only at the next change and
/// not before a back-off has passed (one second, doubling up to a minute), so a full disk is
/// neither hammered nor fatal. <see cref="Drain"/> writes what is left before the process ends.
/// </summary>
/// <remarks>
/// A file's snapshots pass through its <see cref="SnapshotSlot"/> by a single exchange, and the
/// thread looks at its slots a few times a frame's length instead of being woken: handing over a
/// snapshot neither takes a lock nor wakes a thread, so on a busy machine the frame that saves is
/// not the one that pays for the writer being scheduled.
/// </remarks>
public sealed class SnapshotWriter : IDisposable
{
    public const double FirstBackOffSeconds = 1;
    public const double LongestBackOffSeconds = 60;

    /// <summary>How often the writer's thread looks for new snapshots, in milliseconds.</summary>
    public const int LookEveryMilliseconds = 15;

    private readonly object _gate = new();
    private readonly Func<double> _seconds;
    private readonly SnapshotWrite _write;
    private readonly Thread? _thread;
    private SnapshotSlot[] _slots = [];
    private (Action Produce, Func<bool> HasWork)[] _producers = [];
    private volatile bool _awaitingChange;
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
    public SnapshotWriter(bool background, Func<double>? seconds = null, SnapshotWrite? write = null)
    {
        _seconds = seconds ?? SteadySeconds;
        _write = write ?? (static (path, bytes) => AtomicFile.WriteAllBytes(path, bytes));
        if (!background) return;
        // Normal priority: a lower one could be starved on a busy machine and leave saves waiting.
        _thread = new Thread(Run) { IsBackground = true, Name = "snapshot writer" };
        _thread.Start();
    }

    public bool IsBackground => _thread != null;

    /// <summary>Whether the last write failed (and no later one has succeeded).</summary>
    public bool Failing => Volatile.Read(ref _failures) > 0;

    /// <summary>The number of files written so far.</summary>
    public long Written => Interlocked.Read(ref _written);

    /// <summary>The slot of the file at <paramref name="path"/>, made on first use; keep it to hand over snapshots without a look-up.</summary>
    public SnapshotSlot Slot(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            foreach (var slot in _slots)
                if (string.Equals(slot.Path, path, StringComparison.Ordinal)) return slot;
            var made = new SnapshotSlot(this, path);
            // Copied, never changed in place: the writer reads the array without the lock.
            Volatile.Write(ref _slots, [.. _slots, made]);
            return made;
        }
    }

    /// <summary>
    /// Adds work the writer does before it looks at its slots, on its own thread (or the caller's,
    /// without one): turning something handed over in another form into a snapshot, say.
    /// <paramref name="hasWork"/> tells whether <paramref name="produce"/> has anything to do, so a
    /// drain waits for it too.
    /// </summary>
    public void AddProducer(Action produce, Func<bool> hasWork)
    {
        ArgumentNullException.ThrowIfNull(produce);
        ArgumentNullException.ThrowIfNull(hasWork);
        lock (_gate) Volatile.Write(ref _producers, [.. _producers, (produce, hasWork)]);
    }

    /// <summary>Hands over the newest content of the file at <paramref name="path"/>; the writer owns the array from now on.</summary>
    public void Submit(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Slot(path).Publish(new MemoryStream(bytes, 0, bytes.Length, writable: false, publiclyVisible: true));
    }

    /// <summary>Writes what is due now, when the writer has no thread of its own; nothing otherwise.</summary>
    public void Pump()
    {
        if (_thread != null) return;
        Produce();
        if (Due(force: false)) WriteReady();
    }

    private void Produce()
    {
        foreach (var (produce, hasWork) in Volatile.Read(ref _producers))
        {
            if (!hasWork()) continue;
            try { produce(); }
            catch (Exception e) { Debug.LogError(">> A snapshot could not be made: " + e); }
        }
    }

    private bool ProducersIdle()
    {
        foreach (var (_, hasWork) in Volatile.Read(ref _producers))
            if (hasWork()) return false;
        return true;
    }

    // A snapshot came: whatever failed before may be tried again once the back-off has passed.
    internal void ChangeArrived() => _awaitingChange = false;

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
            Produce();
            if (Due(force: true)) WriteReady();
            return !AnyReady();
        }

        var deadline = Environment.TickCount64 + timeoutMilliseconds;
        lock (_gate)
        {
            if (!AnyReady() && !_writing && ProducersIdle()) return true;
            _drainRequested = true;
            Monitor.PulseAll(_gate);
            while (_drainRequested || _writing)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_gate, (int)left)) break;
            }
            _drainRequested = false;
            return !AnyReady() && ProducersIdle();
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
            // Outside the lock: a drain can be asked for meanwhile, and waits for this too.
            Produce();
            lock (_gate)
            {
                if (_stopping) return;
                if (!Due(force: _drainRequested))
                {
                    // Something handed over after the producers looked is made first.
                    if (!ProducersIdle()) continue;
                    if (_drainRequested)
                    {
                        // Nothing left to try: the drain is answered.
                        _drainRequested = false;
                        Monitor.PulseAll(_gate);
                    }
                    Monitor.Wait(_gate, LookEveryMilliseconds);
                    continue;
                }
                _writing = true;
                // One forced try answers the drain, whatever its outcome.
                _drainRequested = false;
            }
            WriteReady();
            lock (_gate)
            {
                _writing = false;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private bool AnyReady()
    {
        foreach (var slot in Volatile.Read(ref _slots))
            if (slot.HasReady) return true;
        return false;
    }

    // Whether a snapshot waits and may be tried now.
    private bool Due(bool force)
    {
        if (!AnyReady()) return false;
        if (force) return true;
        if (_awaitingChange) return false;
        lock (_gate) return _seconds() >= _retryAt;
    }

    private void WriteReady()
    {
        foreach (var slot in Volatile.Read(ref _slots))
        {
            var buffer = slot.Take();
            if (buffer != null) WriteOne(slot, buffer);
        }
    }

    private void WriteOne(SnapshotSlot slot, MemoryStream buffer)
    {
        string? error = null;
        try
        {
            _write(slot.Path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        lock (_gate)
        {
            if (error == null)
            {
                Interlocked.Increment(ref _written);
                if (_failures > 0) _news = SnapshotNews.Recovered;
                Volatile.Write(ref _failures, 0);
                _retryAt = 0;
            }
            else
            {
                if (_failures == 0)
                {
                    _news = SnapshotNews.Failed;
                    _lastError = error;
                }
                Volatile.Write(ref _failures, _failures + 1);
                _retryAt = _seconds() + Math.Min(LongestBackOffSeconds, FirstBackOffSeconds * Math.Pow(2, _failures - 1));
            }
        }
        if (error == null)
        {
            slot.Recycle(buffer);
            return;
        }
        // Kept for the next change or the last drain, unless a newer snapshot came meanwhile, which
        // is tried after the back-off instead. The flag is set first so a change that arrives
        // between the two steps is never left waiting for yet another.
        _awaitingChange = true;
        if (!slot.PutBack(buffer)) _awaitingChange = false;
    }

    private static readonly Stopwatch Steady = Stopwatch.StartNew();

    private static double SteadySeconds() => Steady.Elapsed.TotalSeconds;
}
