using Raylib_cs;
using EngineTexture = Zelnora.Engine.Rendering.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Shared GPU textures that hold many small pictures each, so a frame of panels, words and
/// items is drawn from a few textures instead of one per picture. A picture is written straight
/// from its own pixels into its box, with a one-texel border copied from its edge so linear
/// filtering at the picture's rim reads the picture, never its neighbour (the same as clamping
/// its own texture would). A page nobody uses any more is freed.
/// </summary>
internal sealed unsafe class AtlasPages : IDisposable
{
    /// <summary>
    /// One page holds a full level's items and decoys beside the glyph pages and the skin, so
    /// a level's frame switches textures a handful of times. What nothing draws any more leaves
    /// the pages (see the idle sweep), so a page half the largest size every GL 3.3 device takes
    /// is enough, and pages come and go in steps of 32 MB, which a software GL keeps in the
    /// process's memory. (Quarter-size pages cut the memory further but split a level's items
    /// over three or four pages, about 30 switches a frame.)
    /// </summary>
    public const int PageWidth = 4096, PageHeight = 2048;
    /// <summary>
    /// The side of the very first page. Making a page costs about a millisecond per 2 MB on a
    /// software GL (it is cleared), so a full page in the first frame would cost some 15 ms (25–35
    /// ms for the 4096² pages of before) on the way to the splash: its logos fit on a small one.
    /// Once a full page is made the small page takes nothing new, and it goes when the last
    /// picture on it does.
    /// </summary>
    public const int FirstPageSide = 1024;
    /// <summary>
    /// The size of a page made while a full page is still open: a picture that finds no room
    /// there (a dialog's standing figure over a level whose page is fragmented, a scene's first
    /// pictures while the last scene's still wait to be forgotten) costs 8 MB of room, not
    /// another 32 MB page. A box taller than a spill page (a glyph page, which stays for the whole
    /// run) gets a full page instead, so what stays is never stranded on a page of its own.
    /// </summary>
    public const int SpillWidth = 2048, SpillHeight = 1024;
    /// <summary>The largest side a picture on a page may have.</summary>
    public const int MaxSide = 1024;
    private const int Border = 1;

    internal sealed class Page(uint id, int width, int height)
    {
        public readonly uint Id = id;
        public readonly AtlasPacker Packer = new(width, height);
        public int Width => Packer.Width;
        public int Height => Packer.Height;
        public bool IsFull => Width == PageWidth && Height == PageHeight;
        /// <summary>A small page once a full one exists: it keeps what it holds and takes nothing new.</summary>
        public bool Closed;
    }

    /// <summary>A picture's box on a page: (X, Y) is the corner of the box, border included.</summary>
    internal readonly record struct Region(Page Page, int X, int Y, int Width, int Height)
    {
        public TexturePlacement Placement => new(Page.Id, Page.Width, Page.Height, X + Border, Y + Border, Width, Height);
    }

    private readonly List<Page> _pages = new(4);
    private readonly byte[] _strip = new byte[(MaxSide + 2 * Border) * 4];
    private bool _pageFailed;
    private bool _madeAny;

    public int PageCount => _pages.Count;

    /// <summary>The share of the pages' room that boxes take (0 with no pages).</summary>
    public double UsedShare()
    {
        var room = Bytes() / 4;
        return room == 0 ? 0 : _pages.Sum(p => p.Packer.TakenArea()) / (double)room;
    }

    /// <summary>
    /// Closes the page that is best emptied (see <see cref="PageCompaction"/>), so it takes
    /// nothing new; null when none is. It goes once the last picture on it has moved or gone.
    /// </summary>
    public Page? CloseSparsePage()
    {
        // What a page holds is counted box by box: a few small pictures left on a tall shelf
        // would otherwise count as the whole shelf, and the page would look too full to empty.
        var pages = _pages.Select(p => (p.Packer.BoxArea(), (long)p.Width * p.Height, p.Closed)).ToList();
        // Free room counted in area is not room for every box: a tall picture on a page of its
        // own, closed to move it onto a fragmented page, would only make a new page for itself
        // when next drawn, and the page after that would be closed again, a page a second.
        // A small page closed when the first full page came keeps what was on it until that goes,
        // and the glyph pages never go: they move over as soon as they fit, so a frame's words
        // and pictures share one page.
        foreach (var page in _pages)
            if (page.Closed && !page.IsFull && page.Packer.Count > 0 && OthersCanTake(page)) return page;
        foreach (var pick in PageCompaction.Candidates(pages))
        {
            if (!OthersCanTake(_pages[pick])) continue;
            _pages[pick].Closed = true;
            return _pages[pick];
        }
        return null;
    }

    private bool OthersCanTake(Page page) =>
        PageCompaction.Fits(page.Packer.Boxes(), _pages.Where(p => !ReferenceEquals(p, page) && !p.Closed).Select(p => p.Packer).ToList());

    /// <summary>What the pages take on the graphics side.</summary>
    public long Bytes() => _pages.Sum(p => (long)p.Width * p.Height * 4);

    /// <summary>The sides of the pages in use, in the order they were made.</summary>
    internal IEnumerable<(int Width, int Height)> PageSizes => _pages.Select(p => (p.Width, p.Height));

    /// <summary>
    /// Pictures larger than <see cref="MaxSide"/> keep a texture of their own: a backdrop is drawn
    /// once a frame under everything else, so it costs one switch wherever it lives, and on a page
    /// it would crowd out the small pictures that are drawn interleaved. Pictures asking for
    /// pixel-exact filtering keep their own too (pages filter smoothly).
    /// </summary>
    public static bool Takes(EngineTexture t) => t.Smooth && t.Width <= MaxSide && t.Height <= MaxSide;

    /// <summary>
    /// Finds a box for the picture and writes it there; false when no page could be had, or,
    /// with <paramref name="newPage"/> false, when the pages there are have no room.
    /// </summary>
    public bool TryPlace(ReadOnlySpan<byte> pixels, int width, int height, out Region region, bool newPage = true)
    {
        region = default;
        int w = width + 2 * Border, h = height + 2 * Border;
        foreach (var page in _pages)
        {
            if (page.Closed || !page.Packer.TryAllocate(w, h, out var x, out var y)) continue;
            region = new Region(page, x, y, width, height);
            Write(pixels, width, height, region);
            return true;
        }
        if (!newPage) return false;
        var (pw, ph) = NewPageSize(_madeAny, _pages.Any(p => p.IsFull && !p.Closed), w, h);
        if (!TryAddPage(pw, ph, out var fresh)
            || !fresh.Packer.TryAllocate(w, h, out var fx, out var fy)) return false;
        region = new Region(fresh, fx, fy, width, height);
        Write(pixels, width, height, region);
        return true;
    }

    /// <summary>
    /// The size of the next page for a w × h box (border included): the small first page, a
    /// spill page while a full page is open, else a full page.
    /// </summary>
    internal static (int Width, int Height) NewPageSize(bool madeAny, bool fullPageOpen, int w, int h)
    {
        if (!madeAny && w <= FirstPageSide && h <= FirstPageSide) return (FirstPageSide, FirstPageSide);
        if (h > SpillHeight || w > SpillWidth || !fullPageOpen) return (PageWidth, PageHeight);
        return (SpillWidth, SpillHeight);
    }

    /// <summary>Gives the box back; a page left with nothing on it is freed.</summary>
    public void Release(in Region region)
    {
        var page = region.Page;
        page.Packer.Free(region.X, region.Y);
        if (page.Packer.Count > 0) return;
        Rlgl.UnloadTexture(page.Id);
        _pages.Remove(page);
    }

    /// <summary>Writes the picture's pixels (and its border) into its box, as on first placing or after a change.</summary>
    public void Write(ReadOnlySpan<byte> px, int w, int h, in Region r)
    {
        var id = r.Page.Id;
        int x = r.X + Border, y = r.Y + Border;
        fixed (byte* p = px) Rlgl.UpdateTexture(id, x, y, w, h, PixelFormat.UncompressedR8G8B8A8, p);
        // Top and bottom rows, corners included, then the left and right columns.
        Row(px, w, 0);
        fixed (byte* s = _strip) Rlgl.UpdateTexture(id, r.X, r.Y, w + 2, 1, PixelFormat.UncompressedR8G8B8A8, s);
        Row(px, w, h - 1);
        fixed (byte* s = _strip) Rlgl.UpdateTexture(id, r.X, y + h, w + 2, 1, PixelFormat.UncompressedR8G8B8A8, s);
        Column(px, w, h, 0);
        fixed (byte* s = _strip) Rlgl.UpdateTexture(id, r.X, y, 1, h, PixelFormat.UncompressedR8G8B8A8, s);
        Column(px, w, h, w - 1);
        fixed (byte* s = _strip) Rlgl.UpdateTexture(id, x + w, y, 1, h, PixelFormat.UncompressedR8G8B8A8, s);
    }

    /// <summary>The strip gets one row of the picture with its end pixels repeated once on either side.</summary>
    private void Row(ReadOnlySpan<byte> px, int w, int row)
    {
        var src = row * w * 4;
        px.Slice(src, w * 4).CopyTo(_strip.AsSpan(4));
        px.Slice(src, 4).CopyTo(_strip);
        px.Slice(src + (w - 1) * 4, 4).CopyTo(_strip.AsSpan((w + 1) * 4));
    }

    private void Column(ReadOnlySpan<byte> px, int w, int h, int col)
    {
        for (var row = 0; row < h; row++) px.Slice((row * w + col) * 4, 4).CopyTo(_strip.AsSpan(row * 4));
    }

    private bool TryAddPage(int width, int height, out Page page)
    {
        page = null!;
        if (_pageFailed) return false;
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0)
        {
            // Pictures keep textures of their own from here on.
            _pageFailed = true;
            Debug.LogWarning($"an atlas page ({width}x{height}) could not be made: pictures are drawn from their own textures");
            return false;
        }
        var gpu = new Raylib_cs.Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        _madeAny = true;
        page = new Page(id, width, height);
        // From the first full page on, a scene's pictures gather there rather than being split
        // between it and the small one.
        if (page.IsFull)
            foreach (var other in _pages)
                other.Closed |= !other.IsFull;
        _pages.Add(page);
        return true;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Rlgl.UnloadTexture(page.Id);
        _pages.Clear();
    }
}
