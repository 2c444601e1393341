/*
 * Pins the find-25 kinds: their order, their names in three languages, their picture stems and how
 * they are looked up. The ids are written out in full, so reordering or renaming a kind fails
 * here.
 */
using Zelnora.Content.Items;
using Zelnora.Content.Packages;

namespace Zelnora.Tests.Content.Items;

public sealed class Find25KindsTests
{
    [Fact]
    public void The_ten_kinds_come_in_the_order_of_their_values()
    {
        Assert.Equal(
            ["find25_separ", "find25_pot", "find25_knife", "find25_book", "find25_shaker",
             "find25_cup", "find25_hat", "find25_mask", "find25_fish", "find25_spoon"],
            Find25Kinds.All.Select(k => k.Id));
    }

    [Fact]
    public void Every_kind_is_named_and_its_pictures_exist_and_differ()
    {
        foreach (var kind in Find25Kinds.All)
        {
            Assert.False(string.IsNullOrWhiteSpace(kind.Fa + kind.En + kind.Tr));
            Assert.All(new[] { kind.Fa, kind.En, kind.Tr, kind.Note }, t => Assert.False(string.IsNullOrWhiteSpace(t)));
            // Arabic yeh and kaf look much like the Persian letters but are other code points, so
            // they are ruled out by name.
            Assert.DoesNotContain('ي', kind.Fa);
            Assert.DoesNotContain('ك', kind.Fa);
            Assert.NotEmpty(kind.Stems);
            // A stem listed twice would give one kind two identical pictures.
            Assert.Equal(kind.Stems.Count, kind.Stems.Distinct().Count());
            Assert.All(kind.Stems, s => Assert.True(AssetPackages.TwemojiSvg(s) != null, kind.Id + ": no picture " + s));
        }
    }

    [Fact]
    public void Kind_names_reach_the_text_tables_under_the_kind_id()
    {
        var entries = Find25Kinds.LocalisationEntries().ToList();
        Assert.Equal(10, entries.Count);
        Assert.Contains(("find25_fish", "ماهی", "fish", "balık"), entries);
        Assert.Equal("shields", Find25Kinds.ById("find25_separ")!.En);
        // An unknown id gives null, not an exception, so callers have to test the result.
        Assert.Null(Find25Kinds.ById("find25_cat"));
    }
}
