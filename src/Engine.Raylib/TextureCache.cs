using Raylib_cs;
using EngineTexture = Zelnora.Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The GPU copies of the engine's textures: placed on a shared atlas page (or, for large and
/// pixel-exact pictures, uploaded as a texture of their own) on first use, written again when
/// the pixels changed (the glyph atlas grows this way), freed on dispose. Textures the game has
/// let go of are found by a periodic sweep and their room is given back, so level pictures do
/// not pile up on the GPU across levels. A picture that can be read again lets go of its pixels
/// once uploaded, so they live on the graphics side only.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly List<(WeakReference<EngineTexture> Texture, Slot Slot)> _uploaded = new(64);
    private readonly EngineTexture _white = EngineTexture.CreateWhite();
    private readonly AtlasPages _pages = new();

    /// <summary>What the cache keeps in <see cref="EngineTexture.BackendHandle"/>.</summary>
    private sealed class Slot(TextureCache owner, TexturePlacement placement, AtlasPages.Region? region, bool smooth)
    {
        public readonly TextureCache Owner = owner;
        public readonly TexturePlacement Placement = placement;
        /// <summary>The box on an atlas page; none for a texture of its own.</summary>
        public readonly AtlasPages.Region? Region = region;
        public bool Smooth = smooth;
        public bool Freed;
        /// <summary>The frame this picture was last asked for (drawn, or uploaded ahead).</summary>
        public int LastUsed;
        /// <summary>The picture could not be uploaded and the white texture stands in for it until the next try.</summary>
        public bool StandIn;
        /// <summary>Sent ahead of its scene and not drawn since.</summary>
        public bool Ahead;
    }

    private readonly List<WeakReference<EngineTexture>> _standIns = new();
    private int _frame;

    private int _frameUploads;
    private long _frameBytes;
    private double _frameUploadMs;

    /// <summary>The renderer starts a frame: what is asked for from now on counts as used in it.</summary>
    public void NextFrame()
    {
        _frame++;
        _frameUploads = 0;
        _frameBytes = 0;
        _frameUploadMs = 0;
        // A moment after a scene is shown, what it has not drawn (the scene it replaced) gives its
        // room back, rather than after the idle sweep's seconds with both scenes held.
        if (_frame == _shownFrame + 1) ForgetLeftScene();
        if (_frame - _shownFrame == IdleUploads.LeftSceneFrames) ForgetIdle(IdleUploads.LeftSceneFrames);
    }

    /// <summary>Whether pictures beyond a frame's share of uploads wait for the next frame (not while a screenshot is drawn).</summary>
    public bool SpreadUploads { get; set; } = true;

    /// <summary>
    /// True when the picture is not on the graphics side yet and this frame has sent its share
    /// (see <see cref="UploadBudget"/>): it is left out of this frame and uploaded in a later one.
    /// </summary>
    public bool Waits(EngineTexture? t)
    {
        if (!SpreadUploads || t == null || (t.BackendHandle is Slot { Freed: false } slot && slot.Owner == this)) return false;
        return ReadingAgain(t) || UploadBudget.Spent(_frameUploads, _frameBytes, _frameUploadMs);
    }

    // Pictures whose pixels were let go of, being read again from their files on workers: a read
    // in a frame waits on the disk, tens of milliseconds when it is busy. The read copy is held
    // here until the picture is uploaded from it.
    private readonly Dictionary<EngineTexture, Task<byte[]?>> _readsAgain = new(ReferenceEqualityComparer.Instance);

    /// <summary>True while the picture's pixels are being read again on a worker (a read is started when none is).</summary>
    private bool ReadingAgain(EngineTexture t)
    {
        if (t.HasPixels || !t.PixelSourceOnAnyThread) return false;
        if (_readsAgain.TryGetValue(t, out var read)) return !read.IsCompleted;
        _readsAgain[t] = Task.Run(t.ReadPixels);
        return true;
    }

    public int Count => _uploaded.Count;

    /// <summary>Uploads so far, whole pictures sent to the graphics side (a first placing or a changed picture).</summary>
    public long Uploads { get; private set; }
    /// <summary>Bytes of pixels sent by those uploads.</summary>
    public long UploadedBytes { get; private set; }
    /// <summary>Uploads whose pixels had been let go of and were read again from their file first.</summary>
    public long ReadsAgain { get; private set; }
    /// <summary>Pictures whose room on the graphics side was given back so far.</summary>
    public long Frees { get; private set; }

    /// <summary>Whether the picture is on the graphics side already (uploaded by this cache).</summary>
    public bool Holds(EngineTexture t) => t.BackendHandle is Slot { Freed: false } slot && slot.Owner == this;

    /// <summary>Atlas pages in use.</summary>
    public int PageCount => _pages.PageCount;

    /// <summary>The atlas pages and the textures of their own, with the bytes each kind takes on the graphics side.</summary>
    public string Describe()
    {
        long own = 0;
        var owned = new List<(long Bytes, string Name)>();
        foreach (var (weak, slot) in _uploaded)
        {
            if (slot.Region != null || slot.Freed || slot.StandIn) continue;
            var bytes = (long)slot.Placement.PageWidth * slot.Placement.PageHeight * 4;
            own += bytes;
            owned.Add((bytes, weak.TryGetTarget(out var t) ? t.Name : "(gone)"));
        }
        const double mb = 1024 * 1024;
        var largest = string.Join(", ", owned.OrderByDescending(o => o.Bytes).Take(6).Select(o => o.Name + " " + (o.Bytes / mb).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)));
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{_pages.PageCount} atlas pages ({_pages.Bytes() / mb:0} MB, {_pages.UsedShare() * 100:0}% used), {owned.Count} textures of their own ({own / mb:0} MB; largest {largest})");
    }

    /// <summary>
    /// Whether a scene is loading: pictures sent ahead of it wait for it to be shown. Once it is,
    /// those it has not drawn are the first to give their room when the pages are full (the
    /// loading of the game's services warms the treasury's badges, every cast portrait and the
    /// keepsakes, which the next scene may never show).
    /// </summary>
    public bool Loading
    {
        get => _loading;
        set
        {
            if (!_loading && value) _aheadFull = false;
            if (_loading && !value) _shownFrame = _frame;
            _loading = value;
        }
    }

    private bool _loading;
    private int _shownFrame = int.MinValue / 2;
    private bool _sendingAhead;
    // The pages had no room for a picture sent ahead: the rest of this load waits for its draws
    // (each try would read and decode a picture for nothing).
    private bool _aheadFull;

    /// <summary>
    /// Sends a picture a loading scene will show to the graphics side ahead of its first frame;
    /// false when it must wait for its first draw, because it would need a page of its own.
    /// Sending ahead saves the first frame its uploads, never memory: it makes no page.
    /// </summary>
    public bool SendAhead(EngineTexture t)
    {
        if (t.BackendHandle is Slot { Freed: false } held && held.Owner == this)
        {
            held.LastUsed = _frame;
            return true;
        }
        if (_aheadFull) return false;
        _sendingAhead = true;
        try { Get(t); }
        finally { _sendingAhead = false; }
        if (t.BackendHandle is not Slot { Freed: false, StandIn: false } slot || slot.Owner != this)
        {
            _aheadFull = true;
            return false;
        }
        slot.Ahead = true;
        return true;
    }

    /// <summary>Where a command's texture (white for none) lies on the GPU, uploading as needed.</summary>
    public TexturePlacement Get(EngineTexture? texture)
    {
        var t = texture ?? _white;
        if (t.BackendHandle is Slot { Freed: false } slot && slot.Owner == this)
        {
            slot.LastUsed = _frame;
            slot.Ahead = false;
            if (slot.StandIn)
            {
                if (t.UploadedVersion == t.Version) return slot.Placement;
                // New pixels: worth another try.
                t.BackendHandle = null;
                return Upload(t);
            }
            if (slot.Smooth != t.Smooth)
            {
                if (slot.Region != null) return Move(t, slot);
                slot.Smooth = t.Smooth;
                RL.SetTextureFilter(Gpu(slot.Placement), Filter(t.Smooth));
            }
            if (t.UploadedVersion != t.Version)
            {
                using var lease = t.LeasePixels();
                if (lease.IsEmpty) return slot.Placement;
                CountUpload(t, lease.Span.Length, readAgain: false);
                if (slot.Region is { } r) _pages.Write(lease.Span, t.Width, t.Height, r);
                else fixed (byte* p = lease.Span) RL.UpdateTexture(Gpu(slot.Placement), p);
                t.UploadedVersion = t.Version;
            }
            return slot.Placement;
        }
        return Upload(t);
    }

    /// <summary>The slowest upload since <see cref="TakeSlowestUpload"/> was last called: its picture and milliseconds.</summary>
    private (string Name, double Ms) _slowest;

    /// <summary>The slowest upload since the last call (reading the pixels again included), and starts over.</summary>
    public (string Name, double Ms) TakeSlowestUpload()
    {
        var slowest = _slowest;
        _slowest = default;
        return slowest;
    }

    private TexturePlacement Upload(EngineTexture t)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var placement = UploadNow(t);
        _readsAgain.Remove(t);
        var ms = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (ms > _slowest.Ms) _slowest = (t.Name, ms);
        _frameUploads++;
        _frameBytes += (long)t.Width * t.Height * 4;
        _frameUploadMs += ms;
        return placement;
    }

    private TexturePlacement UploadNow(EngineTexture t)
    {
        uint id = 0;
        var readAgain = !t.HasPixels;
        // Pixels let go of after an earlier window's upload are read again from where they came from.
        using (var lease = t.LeasePixels())
        {
            var pixels = lease.Span;
            if (!pixels.IsEmpty && AtlasPages.Takes(t))
            {
                if (Place(pixels, t, out var region))
                {
                    CountUpload(t, pixels.Length, readAgain);
                    return Keep(t, new Slot(this, region.Placement, region, t.Smooth));
                }
                // No room without a new page: it waits for its first draw.
                if (_sendingAhead) return default;
            }
            if (!pixels.IsEmpty) CountUpload(t, pixels.Length, readAgain);
            if (!pixels.IsEmpty)
                fixed (byte* p = pixels) id = Rlgl.LoadTexture(p, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        if (id == 0)
        {
            // The white texture stands in, so the frame still shows where the picture should be;
            // the upload is tried again at the next sweep, not every frame.
            Debug.LogWarning($"texture \"{t.Name}\" ({t.Width}x{t.Height}) could not be uploaded: white stands in");
            if (ReferenceEquals(t, _white)) return TexturePlacement.Whole(0, 1, 1);
            var standIn = new Slot(this, Get(_white), null, t.Smooth) { StandIn = true };
            t.BackendHandle = standIn;
            t.UploadedVersion = t.Version;
            _standIns.Add(new WeakReference<EngineTexture>(t));
            return standIn.Placement;
        }
        var placement = TexturePlacement.Whole(id, t.Width, t.Height);
        var gpu = Gpu(placement);
        RL.SetTextureFilter(gpu, Filter(t.Smooth));
        // Clamped like the atlas pages, so a picture's edges look the same wherever it lives.
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        return Keep(t, new Slot(this, placement, null, t.Smooth));
    }

    /// <summary>
    /// A box on the pages there are; when they are full, the pictures nothing has drawn for a
    /// moment (the scene just left, a splash) give their room first, and only then is a page
    /// made: a scene change would otherwise hold both scenes' pictures on two pages until the
    /// idle sweep.
    /// </summary>
    private bool Place(ReadOnlySpan<byte> pixels, EngineTexture t, out AtlasPages.Region region) =>
        _pages.TryPlace(pixels, t.Width, t.Height, out region, newPage: false)
        || (ForgetSpare() > 0 && _pages.TryPlace(pixels, t.Width, t.Height, out region, newPage: false))
        || (!_sendingAhead && _pages.TryPlace(pixels, t.Width, t.Height, out region));

    /// <summary>
    /// The first frame of a scene: the large pictures of its own that the scene it replaces drew
    /// (the map, a room) go before the new scene's are drawn, so the two are never held together.
    /// </summary>
    private void ForgetLeftScene()
    {
        if (ForgetWhere((slot, t) => slot.Region == null && !slot.Ahead && IdleUploads.CanForget(t, slot.LastUsed, _frame, 1)) > 0)
            NativeHeap.TrimInBackground();
    }

    /// <summary>Forgets what is not drawn for a moment, what the scene replaced drew, and what was sent ahead of a scene now shown that has not drawn it.</summary>
    private int ForgetSpare() =>
        // Only room on a page helps a picture that wants a box.
        ForgetWhere((slot, t) => slot.Region != null && IdleUploads.IsSpare(t, slot.LastUsed, _frame, slot.Ahead, _loading, _shownFrame));

    /// <summary>Lets go of every live upload (stand-ins aside) the test picks; returns how many went.</summary>
    private int ForgetWhere(Func<Slot, EngineTexture, bool> forget)
    {
        var forgotten = 0;
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            var (weak, slot) = _uploaded[i];
            if (slot.StandIn || !weak.TryGetTarget(out var t) || !forget(slot, t)) continue;
            LetGo(i, t);
            forgotten++;
        }
        return forgotten;
    }

    private void CountUpload(EngineTexture t, long bytes, bool readAgain)
    {
        Uploads++;
        UploadedBytes += bytes;
        if (readAgain && t.PixelSource != null) ReadsAgain++;
    }

    private TexturePlacement Keep(EngineTexture t, Slot slot)
    {
        slot.LastUsed = _frame;
        t.BackendHandle = slot;
        t.UploadedVersion = t.Version;
        _uploaded.Add((new WeakReference<EngineTexture>(t), slot));
        t.ReleasePixels();
        return slot.Placement;
    }

    /// <summary>A picture on a page that asks for other filtering moves to a texture of its own (pages filter smoothly).</summary>
    private TexturePlacement Move(EngineTexture t, Slot slot)
    {
        Free(slot);
        _uploaded.RemoveAll(u => ReferenceEquals(u.Slot, slot));
        t.BackendHandle = null;
        return Upload(t);
    }

    private static GpuTexture Gpu(in TexturePlacement p) =>
        new() { Id = p.Id, Width = p.PageWidth, Height = p.PageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private void Free(Slot slot)
    {
        if (slot.Freed) return;
        slot.Freed = true;
        Frees++;
        if (slot.Region is { } r) _pages.Release(r);
        else RL.UnloadTexture(Gpu(slot.Placement));
    }

    /// <summary>Frees the GPU room of textures nobody holds any more.</summary>
    public int Sweep()
    {
        foreach (var weak in _standIns)
            if (weak.TryGetTarget(out var t) && t.BackendHandle is Slot { StandIn: true }) t.BackendHandle = null;
        _standIns.Clear();
        // A read finished for a picture no longer drawn: if it is drawn again, it is read again.
        foreach (var (t, read) in _readsAgain.Where(r => r.Value.IsCompleted).ToList()) _readsAgain.Remove(t);
        var freed = FreeDead();
        // A software GL keeps textures in the C heap, which holds on to freed pages: hand them back.
        if (freed > 0) NativeHeap.TrimInBackground();
        return freed;
    }

    /// <summary>
    /// Frees the GPU room of pictures that have not been drawn for <paramref name="idleFrames"/>
    /// frames and can be read again as they are: something still holds them (a scene's field, a
    /// picture kept for a later use) but nothing shows them, so they need not take room on the
    /// graphics side. One drawn again is read back and uploaded anew.
    /// </summary>
    public int ForgetIdle(int idleFrames)
    {
        var forgotten = ForgetWhere((slot, t) => IdleUploads.CanForget(t, slot.LastUsed, _frame, idleFrames));
        if (forgotten > 0) NativeHeap.TrimInBackground();
        return forgotten;
    }

    /// <summary>
    /// Empties an atlas page that holds little when the others have room for it: its pictures
    /// give their boxes back and are uploaded again, onto the other pages, when next drawn.
    /// The page is freed with its last box. Returns the pictures moved off.
    /// </summary>
    public int CompactPages()
    {
        if (_pages.CloseSparsePage() is not { } page) return 0;
        var moved = 0;
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            var (weak, slot) = _uploaded[i];
            if (slot.Region is not { } r || !ReferenceEquals(r.Page, page)) continue;
            var alive = weak.TryGetTarget(out var t);
            LetGo(i, t);
            if (alive) moved++;
        }
        if (moved > 0) NativeHeap.TrimInBackground();
        return moved;
    }

    // Frees upload i's room on the graphics side; the picture, if still alive, is uploaded anew
    // when next drawn.
    private void LetGo(int i, EngineTexture? t)
    {
        Free(_uploaded[i].Slot);
        _uploaded.RemoveAt(i);
        if (t == null) return;
        t.BackendHandle = null;
        t.UploadedVersion = -1;
    }

    private int FreeDead()
    {
        var freed = 0;
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            if (_uploaded[i].Texture.TryGetTarget(out _)) continue;
            Free(_uploaded[i].Slot);
            _uploaded.RemoveAt(i);
            freed++;
        }
        return freed;
    }

    private static TextureFilter Filter(bool smooth) => smooth ? TextureFilter.Bilinear : TextureFilter.Point;

    public void Dispose()
    {
        foreach (var (weak, slot) in _uploaded)
        {
            if (slot.Region == null) Free(slot);
            if (!weak.TryGetTarget(out var t)) continue;
            // A later window uploads again from scratch.
            t.BackendHandle = null;
            t.UploadedVersion = -1;
        }
        _uploaded.Clear();
        _pages.Dispose();
    }
}
