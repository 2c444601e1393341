using System.Runtime.InteropServices;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Text;

/// <summary>
/// One texture of the glyph atlas, filled by shelves: rows of glyphs of similar height, each
/// glyph placed right of the previous one, with <see cref="GlyphAtlas.Padding"/> empty pixels
/// around every glyph so linear filtering never picks up a neighbour. The page is white
/// everywhere and glyphs only write alpha, so edges blend towards white, not towards black.
/// </summary>
internal sealed class AtlasPage
{
    private struct Shelf
    {
        public int Y;
        public int Height;
        public int X;
    }

    private readonly List<Shelf> _shelves = [];
    private readonly int _pad;
    private int _nextY;

    public AtlasPage(int size, int padding, string name)
    {
        Size = size;
        _pad = padding;
        _nextY = padding;
        Texture = new Texture2D(size, size, null, name);
        // Straight-alpha white: bytes FF FF FF 00 whatever the machine's byte order.
        MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan()).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);
        Texture.MarkDirty();
    }

    public int Size { get; }
    public Texture2D Texture { get; }

    /// <summary>Finds room for a w × h glyph; false when the page is full for it.</summary>
    public bool TryAllocate(int w, int h, out int x, out int y)
    {
        // The tightest shelf that is not much taller than the glyph...
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < h || s.X + w + _pad > Size || s.Height > h + h / 2 + 2) continue;
            if (best < 0 || s.Height < _shelves[best].Height) best = i;
        }
        // ...else a new shelf below the last one...
        if (best < 0 && _nextY + h + _pad <= Size && _pad + w + _pad <= Size)
        {
            _shelves.Add(new Shelf { Y = _nextY, Height = h, X = _pad });
            _nextY += h + _pad;
            best = _shelves.Count - 1;
        }
        // ...else any shelf with room left, however tall.
        if (best < 0)
        {
            for (var i = 0; i < _shelves.Count; i++)
            {
                var s = _shelves[i];
                if (s.Height >= h && s.X + w + _pad <= Size) { best = i; break; }
            }
        }
        if (best < 0)
        {
            x = y = 0;
            return false;
        }
        var shelf = _shelves[best];
        x = shelf.X;
        y = shelf.Y;
        shelf.X += w + _pad;
        _shelves[best] = shelf;
        return true;
    }

    /// <summary>Writes a coverage bitmap into the alpha channel at (x, y), rows from the top.</summary>
    public void Blit(int x, int y, int w, int h, byte[] alpha)
    {
        var px = Texture.Pixels;
        for (var row = 0; row < h; row++)
        {
            var dst = ((y + row) * Size + x) * 4 + 3;
            var src = row * w;
            for (var col = 0; col < w; col++, dst += 4) px[dst] = alpha[src + col];
        }
        Texture.MarkDirty();
    }
}
