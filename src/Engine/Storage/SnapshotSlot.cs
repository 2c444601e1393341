namespace Zelnora.Engine.Storage;

/// <summary>
/// One file's place in a <see cref="SnapshotWriter"/>: the newest snapshot waiting to be written,
/// handed over with a single exchange, and a spare buffer to fill the next one in. The caller
/// never takes a lock the writer holds and, once two or three buffers have grown to the file's
/// size, never allocates: the writer gives each buffer back when it has put it on the disk.
/// </summary>
public sealed class SnapshotSlot
{
    private readonly SnapshotWriter _writer;
    private MemoryStream? _ready;
    private MemoryStream? _spare;

    internal SnapshotSlot(SnapshotWriter writer, string path)
    {
        _writer = writer;
        Path = path;
    }

    public string Path { get; }

    /// <summary>The writer the slot belongs to.</summary>
    public SnapshotWriter Writer => _writer;

    internal bool HasReady => Volatile.Read(ref _ready) != null;

    /// <summary>An empty buffer to write the next snapshot into; hand it back with <see cref="Publish"/>.</summary>
    public MemoryStream Begin()
    {
        var buffer = Interlocked.Exchange(ref _spare, null) ?? new MemoryStream(16 * 1024);
        buffer.SetLength(0);
        return buffer;
    }

    /// <summary>Makes the buffer the newest snapshot of the file; the writer owns it from now on.</summary>
    public void Publish(MemoryStream buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var replaced = Interlocked.Exchange(ref _ready, buffer);
        _writer.ChangeArrived();
        // A snapshot the writer never took is simply older than this one.
        if (replaced != null) Recycle(replaced);
        _writer.Pump();
    }

    /// <summary>The newest snapshot, taken away for writing; null when there is none.</summary>
    internal MemoryStream? Take() => Interlocked.Exchange(ref _ready, null);

    /// <summary>
    /// Puts a snapshot whose write failed back, unless a newer one came meanwhile; true when it
    /// went back (it waits for the next change or the last drain).
    /// </summary>
    internal bool PutBack(MemoryStream buffer)
    {
        if (Interlocked.CompareExchange(ref _ready, buffer, null) == null) return true;
        Recycle(buffer);
        return false;
    }

    /// <summary>A buffer the writer is done with becomes the spare, if it is the slot's own.</summary>
    internal void Recycle(MemoryStream buffer)
    {
        if (buffer.CanWrite) Interlocked.CompareExchange(ref _spare, buffer, null);
    }
}
