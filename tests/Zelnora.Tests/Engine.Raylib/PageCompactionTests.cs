using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.Engine.Raylib;

public sealed class PageCompactionTests
{
    private const long Room = 1000;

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
}
