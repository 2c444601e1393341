namespace Zelnora.Engine.Rendering;

/// <summary>
/// A picture in memory: straight (not premultiplied) RGBA, 8 bits a channel, rows from the top.
/// The backend uploads it on first use and again whenever <see cref="Version"/> moves on, so code
/// that paints into <see cref="Pixels"/> (the glyph atlas does) calls <see cref="MarkDirty"/> after.
/// A picture that can be read again from where it came from (<see cref="PixelSource"/>, a cache
/// file) lets go of its pixels once they are on the graphics side: code that looks at a picture's
/// pixels reads them with <see cref="ReadPixels"/>, which reads them again when they are gone.
/// A picture read from its file for the graphics side (<see cref="Load"/>) holds its pixels
/// outside the managed heap until then, so each upload leaves no large array behind for the
/// collector; its pixels are looked at through <see cref="LeasePixels"/>.
/// </summary>
public sealed class Texture2D
{
    private static int _nextId;
    // Pixels let go of are large arrays that only a full collection gives back; one is asked for
    // (run at the start of a quiet frame) whenever this much has been let go since the last, so a
    // scene change's old pictures do not pile up on top of the new scene's.
    private const long CollectEvery = 64L << 20;
    private static long _letGoSinceCollect;
    private volatile byte[]? _pixels;
    // Read without the lock by readers on workers: writes must be seen in order (array first, then no block).
    private volatile NativePixels? _native;
    private byte[]? _alpha;
    // The last copy read again, shared by the readers that come soon after (a level's planning
    // looks at its backdrop many times); the collector takes it back when nobody holds it.
    private WeakReference<byte[]>? _reread;

    public Texture2D(int width, int height, byte[]? rgba = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        if (rgba != null && rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        Width = width;
        Height = height;
        _pixels = rgba ?? new byte[width * height * 4];
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    private Texture2D(int width, int height, NativePixels? pixels, string name)
    {
        Width = width;
        Height = height;
        _native = pixels;
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Fills the destination with the picture's pixels; false when they could not be read.</summary>
    public delegate bool PixelReader(Span<byte> destination);

    /// <summary>
    /// A picture whose pixels <paramref name="read"/> writes straight into a block outside the
    /// managed heap; null (and nothing held) when the read falls short.
    /// </summary>
    public static Texture2D? Load(int width, int height, PixelReader read, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        var block = new NativePixels(checked(width * height * 4));
        var ok = false;
        try
        {
            ok = read(block.Span);
            return ok ? new Texture2D(width, height, block, name) : null;
        }
        finally
        {
            if (!ok) block.Dispose();
        }
    }

    /// <summary>
    /// A picture that holds no pixels until something needs them (the graphics side, a hit test):
    /// <paramref name="source"/> makes them then, and again whenever they were let go. For
    /// pictures a scene may never show, so building the scene does not pay for them.
    /// </summary>
    public static Texture2D Deferred(int width, int height, Func<byte[]?> source, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        ArgumentNullException.ThrowIfNull(source);
        return new Texture2D(width, height, (NativePixels?)null, name) { PixelSource = source };
    }

    public int Id { get; }
    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels held in memory; only for pictures that keep theirs (see <see cref="HasPixels"/>).</summary>
    public byte[] Pixels => _pixels ?? MoveIntoManaged() ?? throw new InvalidOperationException(
        "the pixels of \"" + Name + "\" are on the graphics side only; read them with ReadPixels");

    /// <summary>Whether the pixels are held in memory (false once let go after the upload).</summary>
    public bool HasPixels => _pixels != null || _native != null;

    /// <summary>The block outside the managed heap the pixels are in, if they are (for tests).</summary>
    internal NativePixels? NativeBlock => _native;

    /// <summary>Bytes held outside the managed heap by all pictures (the ones not yet uploaded).</summary>
    public static long NativeBytes => NativePixels.LiveBytes;

    /// <summary>
    /// A picture held outside the managed heap that someone wants as an array (to paint into it,
    /// or to keep) moves into one; null when it holds no such pixels.
    /// </summary>
    private byte[]? MoveIntoManaged()
    {
        var native = _native;
        if (native == null) return _pixels;
        lock (native)
        {
            // Another thread moved it, or let go of it, meanwhile.
            if (!ReferenceEquals(_native, native)) return _pixels;
            var copy = native.Span.ToArray();
            _pixels = copy;
            _native = null;
            // A reader still looking at the block keeps it until that reader is done.
            native.Dispose();
            return copy;
        }
    }

    /// <summary>
    /// The pixels to look at without copying them, valid until the lease is disposed: the block
    /// outside the managed heap, the array held, or what <see cref="ReadPixels"/> reads again.
    /// </summary>
    public PixelLease LeasePixels()
    {
        if (_pixels is { } held) return new PixelLease(held, null);
        if (_native is { } native && native.TryAddRef()) return new PixelLease(native.Span, native);
        // Moved into an array or let go of in between.
        return ReadPixels() is { } read ? new PixelLease(read, null) : default;
    }

    /// <summary>
    /// A hold on the pixels that may be kept across calls (see <see cref="PixelHold"/>); null when
    /// they cannot be had. Like a lease it copies nothing while the picture holds its pixels.
    /// </summary>
    public PixelHold? HoldPixels()
    {
        if (_pixels is { } held) return new PixelHold(held);
        if (_native is { } native && native.TryAddRef()) return new PixelHold(native);
        return ReadPixels() is { } read ? new PixelHold(read) : null;
    }

    /// <summary>
    /// Paints into the pixels the picture still holds, wherever they are held, without moving
    /// them; false when it holds none. For a picture not yet uploaded whose source would give
    /// the same result (so nothing is marked dirty).
    /// </summary>
    public bool PaintHeld(PixelReader paint)
    {
        if (_pixels is { } held) return paint(held);
        if (_native is not { } native) return false;
        lock (native)
        {
            if (!ReferenceEquals(_native, native)) return _pixels is { } moved && paint(moved);
            return paint(native.Span);
        }
    }

    /// <summary>
    /// Reads the pixels again after they were let go (the cache file they were decoded from); null
    /// for pictures that only live in memory, which therefore never let go of theirs.
    /// </summary>
    public Func<byte[]?>? PixelSource { get; set; }

    /// <summary>
    /// Whether <see cref="PixelSource"/> may be called on any thread (it reads a file and touches
    /// nothing else), so the backend reads the pixels again on a worker instead of in a frame.
    /// </summary>
    public bool PixelSourceOnAnyThread { get; set; }

    /// <summary>Bumped on every change of the pixels; the backend compares it with what it uploaded.</summary>
    public int Version { get; private set; }
    /// <summary>Linear filtering (smooth art) or point filtering (pixel-exact masks).</summary>
    public bool Smooth { get; set; } = true;
    /// <summary>Backend's own handle (a GPU texture); the engine never looks inside.</summary>
    public object? BackendHandle { get; set; }
    public int UploadedVersion { get; set; } = -1;

    public void MarkDirty() => Version++;

    public void SetPixel(int x, int y, byte r, byte g, byte b, byte a)
    {
        var p = Pixels;
        var i = (y * Width + x) * 4;
        p[i] = r; p[i + 1] = g; p[i + 2] = b; p[i + 3] = a;
    }

    /// <summary>
    /// The pixels, read again from <see cref="PixelSource"/> when they were let go (the copy read
    /// then is kept only weakly); null when they are gone and cannot be read. Callers keep the array for
    /// as long as they look at it: it stays whole even if the picture lets go meanwhile.
    /// </summary>
    public byte[]? ReadPixels()
    {
        var held = _pixels ?? MoveIntoManaged();
        if (held != null) return held;
        if (_reread != null && _reread.TryGetTarget(out var recent)) return recent;
        byte[]? read = null;
        try { read = PixelSource?.Invoke(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> could not read the pixels of " + Name + " again: " + e.Message);
        }
        if (read == null || read.Length != Width * Height * 4) return null;
        _reread = new WeakReference<byte[]>(read);
        return read;
    }

    /// <summary>The pixels as <see cref="ReadPixels"/> gives them, or a clear picture when they cannot be read (sheets and previews).</summary>
    public byte[] ReadPixelsOrClear() => ReadPixels() ?? new byte[Width * Height * 4];

    /// <summary>
    /// Lets go of the pixels when they can be read again and nothing writes into them; true when
    /// they were let go. The backend calls this once the picture is on the graphics side.
    /// </summary>
    public bool ReleasePixels()
    {
        if (PixelSource == null || Version != 0) return false;
        if (_native is { } native)
        {
            lock (native)
            {
                if (ReferenceEquals(_native, native))
                {
                    _native = null;
                    native.Dispose();
                    return true;
                }
            }
        }
        if (_pixels is not { } held) return false;
        _pixels = null;
        if (Interlocked.Add(ref _letGoSinceCollect, held.Length) >= CollectEvery)
        {
            Interlocked.Exchange(ref _letGoSinceCollect, 0);
            QuietCollection.AskSoon();
        }
        return true;
    }

    /// <summary>
    /// Opacity at a pixel (0–255), for hit tests. A picture without its pixels keeps an alpha
    /// plane, a quarter of the size, made from the first read it needed.
    /// </summary>
    public byte AlphaAt(int x, int y)
    {
        var i = y * Width + x;
        if (_pixels is { } held) return held[i * 4 + 3];
        if (_alpha == null)
        {
            using var lease = LeasePixels();
            var read = lease.Span;
            if (read.IsEmpty) return 255;
            var alpha = new byte[Width * Height];
            for (var k = 0; k < alpha.Length; k++) alpha[k] = read[k * 4 + 3];
            _alpha = alpha;
        }
        return _alpha[i];
    }

    /// <summary>A 1×1 white texture, the base of flat-coloured quads.</summary>
    public static Texture2D CreateWhite() => new(1, 1, [255, 255, 255, 255], "white");
}
