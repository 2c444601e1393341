/*
 * Checks how atlas pages are emptied and sized. Pick and Candidates choose pages from plain
 * numbers, Fits tries whether boxes would go into real AtlasPacker pages, and NewPageSize picks
 * the size of a new page. The packer tests show why free area alone does not settle whether a
 * picture fits.
 */
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.Engine.Raylib;

public sealed class PageCompactionTests
{
    private const long Room = 1000;

    /// <summary>
    /// Each page is given as area held, area in all and whether it is closed; -1 means none is
    /// picked. In the second case the others have 400 + 500 = 900 free, well over twice 100. In the
    /// fourth they have only 150, less than the 200 needed. In the last, 100 of 4000 is a smaller
    /// share than 250 of 1000.
    /// </summary>
    public static TheoryData<string, (long, long, bool)[], int> Cases => new()
    {
        { "one page is never emptied", [(10, Room, false)], -1 },
        { "the page holding least, when the others have room for it twice over", [(600, Room, false), (100, Room, false), (500, Room, false)], 1 },
        { "a page holding more than a quarter stays", [(600, Room, false), (300, Room, false)], -1 },
        { "no room elsewhere: moving would only make a new page", [(850, Room, false), (100, Room, false)], -1 },
        { "closed pages are neither picked nor counted as room", [(0, Room, true), (900, Room, false), (100, Room, false)], -1 },
        { "shares count, not sizes: a small page a quarter full against a big one nearly empty", [(250, Room, false), (100, 4 * Room, false)], 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_page_is_emptied_only_when_it_holds_little_and_the_others_can_take_it(string why, (long, long, bool)[] pages, int expected) =>
        Assert.True(expected == PageCompaction.Pick(pages), why);

    [Fact]
    public void Every_page_worth_emptying_is_offered_the_one_holding_least_first()
    {
        (long, long, bool)[] pages = [(200, Room, false), (100, Room, false), (900, Room, false), (150, Room, true), (240, Room, false)];
        // The shares are 10, 20 and 24 percent. Page 2 is too full and page 3 is closed, so
        // neither is offered.
        Assert.Equal([1, 0, 4], PageCompaction.Candidates(pages));
        Assert.Equal(1, PageCompaction.Pick(pages));
    }

    /// <summary>A page as a level leaves it: shelves of small items from top to bottom, with room to their right.</summary>
    private static AtlasPacker Fragmented()
    {
        // Filled with a scene's items, then most of them gone: a few stay on every shelf.
        var page = new AtlasPacker(4096, 2048);
        var boxes = new List<(int X, int Y)>();
        while (page.TryAllocate(130, 130, out var x, out var y)) boxes.Add((x, y));
        // Boxes that start left of x = 520 stay. As every shelf keeps some, none of them empties,
        // and the freed room stays cut into low strips.
        foreach (var (x, y) in boxes.Where(b => b.X >= 4 * 130)) Assert.True(page.Free(x, y));
        return page;
    }

    [Fact]
    public void A_tall_picture_does_not_fit_a_fragmented_page_however_much_room_it_has_in_all()
    {
        var page = Fragmented();
        Assert.True(page.BoxArea() < page.Width * (long)page.Height / 2, "the page is more than half empty");
        // Taken before the trials, to compare with afterwards.
        var (count, top, taken) = (page.Count, page.Top, page.TakenArea());

        // A dialog's standing figure: taller than the room left under the last shelf.
        Assert.False(PageCompaction.Fits([(372, 772)], [page]));
        // None of these is taller than the 130 pixel boxes that made the shelves, unlike the 772
        // pixel figure.
        Assert.True(PageCompaction.Fits([(130, 130), (200, 98), (372, 62)], [page]));
        Assert.True(PageCompaction.Fits([(372, 772), (130, 130)], [page, new AtlasPacker(2048, 1024)]), "a second page with room takes what the first cannot");

        // Trying leaves every page as it was.
        Assert.Equal((count, top, taken), (page.Count, page.Top, page.TakenArea()));
    }

    [Fact]
    public void What_a_page_holds_counts_its_boxes_not_the_shelves_they_sit_on()
    {
        var page = new AtlasPacker(2048, 1024);
        // On a page 1024 high this leaves at most 24 rows below, so the 130 pixel boxes that
        // follow have to go beside it.
        Assert.True(page.TryAllocate(1000, 1000, out var gx, out var gy));
        // Small pictures that came once the page was full sit on the tall shelf.
        for (var i = 0; i < 4; i++) Assert.True(page.TryAllocate(130, 130, out _, out _));
        // The tall box goes, but its shelf keeps its height because the small ones still stand on
        // it.
        Assert.True(page.Free(gx, gy));
        Assert.Equal(4L * 130 * 130, page.BoxArea());
        // The boxes cover 4 x 130 x 130 = 67,600. Counted at the shelf's height of 1000 they take
        // about 520,000, which would make a nearly empty page look full.
        Assert.True(page.TakenArea() > 4 * page.BoxArea(), "a shelf's height counts for each box on it");
        Assert.Equal(4, page.Boxes().Count(b => b == (130, 130)));
    }

    /// <summary>
    /// The flags say whether any page was made yet and whether a full one is open. NewPageSize gets
    /// no kind of picture, so a glyph page is told from a standing figure by its size alone.
    /// </summary>
    public static TheoryData<string, bool, bool, int, int, (int, int)> PageSizes => new()
    {
        { "the splash's logos get the small first page", false, false, 516, 260, (AtlasPages.FirstPageSide, AtlasPages.FirstPageSide) },
        { "a picture larger than the small page gets a full one", false, false, 1026, 1026, (AtlasPages.PageWidth, AtlasPages.PageHeight) },
        { "no full page open: a full one", true, false, 130, 130, (AtlasPages.PageWidth, AtlasPages.PageHeight) },
        { "a standing figure while a full page is open: a spill page", true, true, 372, 772, (AtlasPages.SpillWidth, AtlasPages.SpillHeight) },
        { "a glyph page, which stays all run, never goes on a spill page", true, true, 1026, 1026, (AtlasPages.PageWidth, AtlasPages.PageHeight) },
    };

    [Theory]
    [MemberData(nameof(PageSizes))]
    public void A_new_page_is_as_large_as_what_it_is_for(string why, bool madeAny, bool fullOpen, int w, int h, (int, int) expected) =>
        Assert.True(expected == AtlasPages.NewPageSize(madeAny, fullOpen, w, h), why);
}
