using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Content.Levels;

[Collection(LevelArtCollection.Name)]
public sealed class QuestRotaTests(LevelArtFixture art)
{
    public static TheoryData<string> Cities => new(ItemCatalogue.Cities);

    // What a player meets: the second level of a city asks for its own things, and so do the
    // third and the sixth, with no two lists sharing more than a third of their items.
    [Theory]
    [MemberData(nameof(Cities))]
    public void No_two_list_levels_of_a_city_ask_for_more_than_a_third_of_the_same_items(string city)
    {
        var lists = LevelCatalogPlan.HiddenObjectLevels
            .Where(l => l.City == city && l.Mode != GameMode.HiddenObjectFind25)
            .Select(l => art.Plans[l.Id]).ToList();
        Assert.NotEmpty(lists);
        for (var a = 0; a < lists.Count; a++)
            for (var b = a + 1; b < lists.Count; b++)
            {
                var asked = lists[a].Quests.Select(q => q.Id).ToHashSet(StringComparer.Ordinal);
                var shared = lists[b].Quests.Count(q => asked.Contains(q.Id));
                var most = QuestRota.MaxShared(lists[a].QuestCount, lists[b].QuestCount);
                Assert.True(shared <= most, lists[a].Id + " and " + lists[b].Id + " share " + shared + " asked-for items; at most " + most);
            }

        // The clutter changes too, in every room of the city, the find-25 one among them: no two
        // levels stand on the same decoys.
        var rooms = LevelCatalogPlan.HiddenObjectLevels.Where(l => l.City == city).Select(l => art.Plans[l.Id]).ToList();
        var decoys = rooms.Select(p => string.Join(",", p.Decoys.Select(d => d.Id).Distinct().Order(StringComparer.Ordinal))).ToList();
        Assert.Equal(decoys.Count, decoys.Distinct().Count());

        // And mostly: any two rooms of the city share at most half of their decoy pictures.
        Assert.All(rooms, p => Assert.Equal(LevelPlanner.DecoyCount(p.Mode), p.Decoys.Count()));
        for (var a = 0; a < rooms.Count; a++)
            for (var b = a + 1; b < rooms.Count; b++)
            {
                var mine = rooms[a].Decoys.Select(d => d.Id).ToHashSet(StringComparer.Ordinal);
                var theirs = rooms[b].Decoys.Select(d => d.Id).ToHashSet(StringComparer.Ordinal);
                var shared = theirs.Count(mine.Contains);
                var most = QuestRota.MaxSharedDecoys(mine.Count, theirs.Count);
                Assert.True(shared <= most, rooms[a].Id + " and " + rooms[b].Id + " share " + shared + " decoy pictures; at most " + most);
            }
    }

    // The clutter's pictures are laid out like the lists: never a level's own quest, each list
    // full, and pairs kept to half where the pool allows; the same input gives the same layout.
    [Theory]
    [InlineData(55, new[] { 20, 15, 20, 15, 20, 15 })]
    [InlineData(51, new[] { 20, 20, 20, 20, 20, 20 })]
    [InlineData(44, new[] { 20, 15, 20, 15, 20 })]
    public void Decoy_pictures_are_spread_over_a_citys_levels(int items, int[] sizes)
    {
        var ids = Enumerable.Range(0, items).Select(i => "item-" + i).ToList();
        var quests = QuestRota.QuestLists("test", sizes, ids);
        var decoys = QuestRota.DecoyLists("test", quests, ids);
        for (var a = 0; a < decoys.Count; a++)
        {
            Assert.Equal(Math.Min(QuestRota.DecoyPictures, items - sizes[a]), decoys[a].Count);
            Assert.DoesNotContain(decoys[a], quests[a].Contains);
            for (var b = a + 1; b < decoys.Count; b++)
                Assert.InRange(decoys[a].Count(decoys[b].Contains), 0, QuestRota.MaxSharedDecoys(decoys[a].Count, decoys[b].Count));
        }
        Assert.Equal(decoys.Select(l => l.Order()), QuestRota.DecoyLists("test", quests, ids).Select(l => l.Order()));
    }

    // Six lists of twenty from fifty items is the tightest case of the catalogue (the first city);
    // the mixed runs of twenty and fifteen follow; a city too small to keep them apart still gets
    // full lists that share as evenly as they can.
    [Theory]
    [InlineData(50, new[] { 20, 20, 20, 20, 20, 20 }, true)]
    [InlineData(45, new[] { 20, 15, 20, 15, 20, 15 }, true)]
    [InlineData(30, new[] { 20, 15 }, true)]
    [InlineData(30, new[] { 20, 20, 20, 20, 20, 20 }, false)]
    public void The_rota_keeps_lists_apart_whenever_the_items_allow(int items, int[] sizes, bool apart)
    {
        var ids = Enumerable.Range(0, items).Select(i => "item-" + i).ToList();
        var lists = QuestRota.QuestLists("test", sizes, ids);
        Assert.Equal(sizes, lists.Select(l => l.Count));
        Assert.All(lists, l => Assert.All(l, i => Assert.InRange(i, 0, items - 1)));
        var worst = 0;
        for (var a = 0; a < lists.Count; a++)
            for (var b = a + 1; b < lists.Count; b++)
                worst = Math.Max(worst, lists[a].Count(lists[b].Contains) - QuestRota.MaxShared(sizes[a], sizes[b]));
        Assert.Equal(apart, worst <= 0);
        // The same city and table always give the same lists.
        Assert.Equal(lists.Select(l => l.Order()), QuestRota.QuestLists("test", sizes, ids).Select(l => l.Order()));
    }
}
