using Zelnora.Content.Items;
using Zelnora.Content.Scenes;

namespace Zelnora.Tests.Content.Items;

public sealed class CityItemNamesTests
{
    public static TheoryData<string> Cities => new(ItemCatalogue.Cities);

    // A list that asks for "Apple" beside "Green apple", or "Leaves" beside "Maple leaf", makes a
    // tap on the other one look right to the player and count as wrong.
    [Theory]
    [MemberData(nameof(Cities))]
    public void No_item_of_a_city_is_named_inside_the_name_of_another(string city)
    {
        var items = ItemCatalogue.ForCity(city).Select(i => (i.Id, words: PropNames.Words(i.En).ToHashSet(StringComparer.Ordinal))).ToList();
        var clashes = from a in items
                      from b in items
                      where a.Id != b.Id && a.words.IsSubsetOf(b.words)
                      select a.Id + " in " + b.Id;
        Assert.Empty(clashes);
    }
}
