namespace Zelnora.Engine.Raylib;

/// <summary>
/// Which atlas page to empty: pictures that stay for the whole run (the skin, the glyph pages)
/// land on whatever page had room when they first came, so after a few scenes several pages
/// each hold a little and none is ever freed. The page holding least, when that little is
/// small and fits easily in the room the other pages have free, is closed and its pictures
/// move over as they are next drawn.
/// </summary>
internal static class PageCompaction
{
    /// <summary>A page holding at most this share of its room is worth emptying.</summary>
    public const double AtMostShare = 0.25;
    /// <summary>The other pages must have this many times the moved room free, so the move does not make a new page.</summary>
    public const double RoomToSpare = 2.0;

    /// <summary>The index of the page to empty, or -1: pages as (room taken, room in all, closed already).</summary>
    public static int Pick(IReadOnlyList<(long Taken, long Room, bool Closed)> pages)
    {
        foreach (var i in Candidates(pages)) return i;
        return -1;
    }

    /// <summary>
    /// The pages worth emptying, the one holding least first: each holds at most
    /// <see cref="AtMostShare"/> and the other open pages have room for it twice over. The first
    /// whose pictures really fit on the others is the one to close (a page of a few tall
    /// pictures may not fit, where the next one would).
    /// </summary>
    public static IEnumerable<int> Candidates(IReadOnlyList<(long Taken, long Room, bool Closed)> pages)
    {
        if (pages.Count < 2) yield break;
        var order = Enumerable.Range(0, pages.Count).Where(i => !pages[i].Closed)
            .OrderBy(i => pages[i].Taken / (double)pages[i].Room).ToList();
        foreach (var pick in order)
        {
            if (pages[pick].Taken > pages[pick].Room * AtMostShare) yield break;
            long free = 0;
            for (var i = 0; i < pages.Count; i++)
                if (i != pick && !pages[i].Closed) free += pages[i].Room - pages[i].Taken;
            if (free >= pages[pick].Taken * RoomToSpare) yield return pick;
        }
    }

    /// <summary>
    /// Whether every box finds room on one of the packers, tallest first; each box tried is
    /// given back, so the packers are left as they were.
    /// </summary>
    public static bool Fits(IEnumerable<(int W, int H)> boxes, IReadOnlyList<AtlasPacker> packers)
    {
        var taken = new List<(AtlasPacker Packer, int X, int Y)>();
        var fits = true;
        foreach (var (w, h) in boxes.OrderByDescending(b => b.H).ToList())
        {
            var placed = false;
            foreach (var packer in packers)
            {
                if (!packer.TryAllocate(w, h, out var x, out var y)) continue;
                taken.Add((packer, x, y));
                placed = true;
                break;
            }
            if (!placed) { fits = false; break; }
        }
        for (var i = taken.Count - 1; i >= 0; i--) taken[i].Packer.Free(taken[i].X, taken[i].Y);
        return fits;
    }
}
