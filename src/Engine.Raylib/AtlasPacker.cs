namespace Zelnora.Engine.Raylib;

/// <summary>
/// The free room of one atlas page, handed out in shelves: rows of boxes of about one height,
/// stacked from the top. Boxes given back leave gaps that later boxes of a fitting size fill,
/// a shelf left empty can be taken again by anything no taller (the rest of it stays a shelf
/// of its own), and empty neighbours merge, so a page that holds one level's pictures after
/// another does not creep full.
/// </summary>
internal sealed class AtlasPacker
{
    private sealed class Shelf(int y, int height)
    {
        public int Y = y;
        public int Height = height;
        /// <summary>Taken boxes as (x, width, height), in x order.</summary>
        public readonly List<(int X, int W, int H)> Spans = new(4);
    }

    private readonly List<Shelf> _shelves = new(16);
    private int _top;

    public AtlasPacker(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a page must have room");
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Boxes handed out and not given back.</summary>
    public int Count { get; private set; }
    /// <summary>How far down the shelves reach.</summary>
    public int Top => _top;

    /// <summary>Room taken, counting each box at its shelf's height.</summary>
    public long TakenArea()
    {
        long area = 0;
        foreach (var s in _shelves)
            foreach (var (_, w, _) in s.Spans) area += (long)w * s.Height;
        return area;
    }

    /// <summary>Room the boxes themselves take, without the rest of their shelves.</summary>
    public long BoxArea()
    {
        long area = 0;
        foreach (var s in _shelves)
            foreach (var (_, w, h) in s.Spans) area += (long)w * h;
        return area;
    }

    /// <summary>The sizes of the boxes handed out and not given back.</summary>
    public IEnumerable<(int W, int H)> Boxes()
    {
        foreach (var s in _shelves)
            foreach (var (_, w, h) in s.Spans) yield return (w, h);
    }

    /// <summary>Finds room for a w × h box; false when this page has none.</summary>
    public bool TryAllocate(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        // A shelf of about this height with a gap wide enough...
        var best = -1;
        var bestX = 0;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Spans.Count == 0 || s.Height < h || s.Height > h + h / 2 + 2) continue;
            if (best >= 0 && s.Height >= _shelves[best].Height) continue;
            if (FindGap(s, w, out var gx)) { best = i; bestX = gx; }
        }
        // ...else the lowest empty shelf that is tall enough, cut to size...
        if (best < 0)
        {
            for (var i = 0; i < _shelves.Count; i++)
            {
                var s = _shelves[i];
                if (s.Spans.Count != 0 || s.Height < h || (best >= 0 && s.Height >= _shelves[best].Height)) continue;
                best = i;
            }
            if (best >= 0) Split(best, h);
        }
        // ...else a new shelf under the last...
        if (best < 0 && _top + h <= Height)
        {
            _shelves.Add(new Shelf(_top, h));
            _top += h;
            best = _shelves.Count - 1;
        }
        // ...else any shelf with a gap, however much taller than the box.
        if (best < 0)
        {
            for (var i = 0; i < _shelves.Count && best < 0; i++)
                if (_shelves[i].Height >= h && FindGap(_shelves[i], w, out var gx)) { best = i; bestX = gx; }
        }
        if (best < 0) return false;
        var shelf = _shelves[best];
        var at = 0;
        while (at < shelf.Spans.Count && shelf.Spans[at].X < bestX) at++;
        shelf.Spans.Insert(at, (bestX, w, h));
        Count++;
        x = bestX;
        y = shelf.Y;
        return true;
    }

    /// <summary>Gives back the box that was handed out at (x, y); false when there is none.</summary>
    public bool Free(int x, int y)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Y != y) continue;
            var k = s.Spans.FindIndex(span => span.X == x);
            if (k < 0) return false;
            s.Spans.RemoveAt(k);
            Count--;
            if (s.Spans.Count == 0) Tidy(i);
            return true;
        }
        return false;
    }

    private bool FindGap(Shelf s, int w, out int x)
    {
        x = 0;
        foreach (var (sx, sw, _) in s.Spans)
        {
            if (sx - x >= w) return true;
            x = sx + sw;
        }
        return Width - x >= w;
    }

    /// <summary>An empty shelf taken by a shorter box keeps only the box's height; the rest stays empty.</summary>
    private void Split(int index, int h)
    {
        var s = _shelves[index];
        if (s.Height == h) return;
        _shelves.Insert(index + 1, new Shelf(s.Y + h, s.Height - h));
        s.Height = h;
    }

    /// <summary>Merges an emptied shelf with empty neighbours; empty shelves at the bottom give their room back.</summary>
    private void Tidy(int index)
    {
        if (index + 1 < _shelves.Count && _shelves[index + 1].Spans.Count == 0)
        {
            _shelves[index].Height += _shelves[index + 1].Height;
            _shelves.RemoveAt(index + 1);
        }
        if (index > 0 && _shelves[index - 1].Spans.Count == 0)
        {
            _shelves[index - 1].Height += _shelves[index].Height;
            _shelves.RemoveAt(index);
        }
        while (_shelves.Count > 0 && _shelves[^1].Spans.Count == 0)
        {
            _top = _shelves[^1].Y;
            _shelves.RemoveAt(_shelves.Count - 1);
        }
    }
}
