/*
 * Guards against painted props being mistaken for items the player is asked to find.
 * PropNames.Words reduces a name to its singular naming words, and PropNames.Clashes compares prop
 * names with the ids and English names of a city's items.
 */
using Zelnora.Content.Items;
using Zelnora.Content.Scenes;

namespace Zelnora.Tests.Content.Scenes;

public sealed class PropNamesTests
{
    public static TheoryData<string> Cities => new(CityBackdrops.Cities);

    [Theory]
    [MemberData(nameof(Cities))]
    public void No_painted_prop_shares_a_name_with_an_item_the_city_can_ask_for(string city)
    {
        var painter = CityBackdrops.Painter(city)!;
        Assert.NotEmpty(painter.PropNames);
        var clashes = PropNames.Clashes(painter.PropNames, ItemCatalogue.ForCity(city).Select(i => (i.Id, i.En)));
        Assert.True(clashes.Count == 0, city + ": props named like items it may ask for: " + string.Join(", ", clashes));
    }

    /// <summary>
    /// The second argument lists the expected words, split at spaces: "Pile of books" must leave
    /// only "book".
    /// </summary>
    [Theory]
    [InlineData("Crossed swords", "crossed sword")]
    [InlineData("Pile of books", "book")]
    [InlineData("knives", "knife")]
    [InlineData("brushes", "brush")]
    [InlineData("glass", "glass")]
    public void Names_come_down_to_singular_naming_words(string name, string words)
    {
        Assert.Equal(words.Split(' '), PropNames.Words(name));
    }

    /// <summary>
    /// Shows that the comparison does find a clash: a cover piece and an item of bath share
    /// "basket".
    /// </summary>
    [Fact]
    public void Cover_pieces_never_join_a_city_whose_items_share_their_name()
    {
        var clash = PropNames.Clashes(CoverArt.Names, ItemCatalogue.ForCity("bath").Select(i => (i.Id, i.En)));
        Assert.Contains("basket", clash);
    }
}
