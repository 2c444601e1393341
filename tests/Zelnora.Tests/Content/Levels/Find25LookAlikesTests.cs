using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;

namespace Zelnora.Tests.Content.Levels;

public sealed class Find25LookAlikesTests
{
    public static TheoryData<string> Kinds => new(Find25Kinds.All.Select(k => k.Id));

    // An item called by the kind's own word ("Spoon", "Cup of milk", "Stack of books") is one a
    // player sent after twenty-five of that kind would tap, whatever its picture is drawn with;
    // so it must never stand among the decoys of such a level.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_item_named_by_the_kinds_word_never_stands_as_its_decoy(string kind)
    {
        var word = PropNames.Singular(Find25Kinds.ById(kind)!.En);
        var named = ItemCatalogue.All.Where(i => PropNames.Words(i.En).Contains(word, StringComparer.Ordinal)).ToList();
        Assert.All(named, i => Assert.True(Find25LookAlikes.Resembles(kind, i.Emoji), i.Id + " (" + i.Emoji + ") could stand as a decoy among " + kind));
    }
}
