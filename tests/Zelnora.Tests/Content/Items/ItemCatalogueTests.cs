/*
 * Guards the item catalogue as data and the parser that reads it. Most tests walk the whole
 * catalogue and check a rule the game's levels rely on: enough items per city, usable ids,
 * pictures that exist, and names and clues that are filled, distinct and free of spoilers in three
 * languages. The parser tests feed TryParse small tables built around one good entry. The text
 * rules share the helpers at the end, which fold case by language and split text into words.
 */
using System.Text.RegularExpressions;
using Zelnora.Content.Items;

namespace Zelnora.Tests.Content.Items;

public sealed class ItemCatalogueTests
{
    public static TheoryData<string> Cities => new(ItemCatalogue.Cities);

    [Fact]
    public void The_catalogue_holds_at_least_three_hundred_items()
    {
        Assert.True(ItemCatalogue.All.Count >= 300, "only " + ItemCatalogue.All.Count + " items");
    }

    // A level asks for 20 quests and shows decoys besides: a city must fill one from its own
    // items without repeating a picture, before the kinds it shares with other cities add more.
    [Theory]
    [MemberData(nameof(Cities))]
    public void Every_city_has_twenty_five_items_of_its_own(string city)
    {
        var items = ItemCatalogue.ForCity(city);
        Assert.All(items, i => Assert.Contains(city, i.Cities));
        // The line above has shown that the city is in each item's list, so a list of one means
        // the item belongs to this city alone.
        var own = items.Count(i => i.Cities.Count == 1);
        Assert.True(own >= 25, city + " has " + own + " items of its own");
    }

    [Fact]
    public void Ids_are_unique_well_formed_and_cannot_be_mistaken_for_clue_keys()
    {
        var ids = ItemCatalogue.All.Select(i => i.Id).ToList();
        Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
        // Lower-case words joined by single hyphens: "no-such-item" passes, while "Key", "-key"
        // and "a--b" fail.
        Assert.All(ids, id => Assert.Matches("^[a-z0-9]+(-[a-z0-9]+)*$", id));
        // A clue is stored under its item's id plus this suffix, so an item with the id
        // "anchor-desc" would take the key of the anchor's clue.
        Assert.DoesNotContain(ids, id => id.EndsWith(ItemCatalogue.DescSuffix, StringComparison.Ordinal));
        Assert.All(ItemCatalogue.All, i =>
        {
            Assert.NotEmpty(i.Cities);
            // A city listed twice would make an item look shared to any count of its cities, such
            // as the one for a city's own items.
            Assert.Equal(i.Cities.Count, i.Cities.Distinct().Count());
            Assert.All(i.Cities, c => Assert.Contains(c, ItemCatalogue.Cities));
        });
    }

    [Fact]
    public void Every_picture_exists_and_no_city_shows_one_picture_for_two_items()
    {
        // An emoji picture needs its file; a painted one a painter of that name.
        var missing = ItemCatalogue.All.Where(i => i.PaintedName is { } painted
            ? !Zelnora.Content.Kinds.PaintedItems.Names.Contains(painted)
            : i.SvgPath == null).Select(i => i.Id + " (" + i.Emoji + ")");
        Assert.Empty(missing);
        foreach (var city in ItemCatalogue.Cities)
        {
            // Grouped within one city, so items of different cities may still use the same
            // picture.
            var shared = ItemCatalogue.ForCity(city).GroupBy(i => i.Emoji).Where(g => g.Count() > 1).Select(g => g.Key);
            Assert.Empty(shared);
        }
    }

    [Fact]
    public void Names_and_clues_are_filled_and_each_is_said_only_once_per_language()
    {
        foreach (var (field, pick) in TextFields)
        {
            var texts = ItemCatalogue.All.Select(pick).ToList();
            Assert.All(texts, t =>
            {
                // Comes first because a null text would make the Trim below throw and hide which
                // field is empty.
                Assert.False(string.IsNullOrWhiteSpace(t), field + " is empty");
                Assert.Equal(t.Trim(), t);
                Assert.DoesNotContain("  ", t);
            });
            // Compared without case and within one field: "Key" and "key" clash, but a Turkish
            // name may equal an English one.
            var repeated = texts.GroupBy(t => t.ToLowerInvariant()).Where(g => g.Count() > 1).Select(g => g.Key);
            Assert.Empty(repeated);
        }
    }

    [Fact]
    public void Clues_are_short_sentences()
    {
        foreach (var item in ItemCatalogue.All)
            foreach (var clue in new[] { item.FaDesc, item.EnDesc, item.TrDesc })
            {
                // Only spaces separate words here, so a Persian verb joined by a ZWNJ counts as
                // one: the clue in GoodEntry has four words, its English one three.
                var words = clue.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
                Assert.True(words is >= 4 and <= 12, item.Id + ": " + words + " words in \"" + clue + "\"");
            }
    }

    [Fact]
    public void A_clue_never_gives_away_its_own_name()
    {
        var leaks = new List<string>();
        foreach (var i in ItemCatalogue.All)
        {
            if (ContainsName(i.EnDesc, i.En, English)) leaks.Add(i.Id + " en");
            if (ContainsName(i.TrDesc, i.Tr, Turkish)) leaks.Add(i.Id + " tr");
            // Persian letters have no case, so the plain lower-casing used for English serves here
            // too.
            if (ContainsName(i.FaDesc, i.Fa, English)) leaks.Add(i.Id + " fa");
        }
        Assert.Empty(leaks);
    }

    // Persian is written with Persian letters: ی and ک, never the Arabic ي, ى or ك, and no
    // vowel marks, which the label shaper does not place.
    [Fact]
    public void Persian_texts_use_persian_letters_and_turkish_and_english_texts_use_latin_ones()
    {
        const string persian = "ءآأؤئابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی۰۱۲۳۴۵۶۷۸۹ \u200c.،؛؟!«»:()-";
        // Lists lower-case letters only, so texts must go through Turkish() before they are
        // checked against it; otherwise each capital would be reported.
        const string turkish = "abcçdefgğhıijklmnoöprsştuüvyzqwxâîû0123456789 .,;:!?'«»()-";
        foreach (var i in ItemCatalogue.All)
        {
            AssertOnly(persian, i.Fa, i.Id);
            AssertOnly(persian, i.FaDesc, i.Id);
            AssertOnly(turkish, Turkish(i.Tr), i.Id);
            AssertOnly(turkish, Turkish(i.TrDesc), i.Id);
            Assert.True(i.En.All(char.IsAscii) && i.EnDesc.All(char.IsAscii), i.Id + " has non-ASCII English");
        }
    }

    [Fact]
    public void Localisation_entries_give_every_name_and_clue_under_its_key()
    {
        var entries = ItemCatalogue.LocalisationEntries().ToList();
        // Two entries for each item: the name under its id and the clue under its DescKey.
        Assert.Equal(2 * ItemCatalogue.All.Count, entries.Count);
        Assert.Equal(entries.Count, entries.Select(e => e.key).Distinct().Count());

        var anchor = ItemCatalogue.ById("anchor")!;
        Assert.Contains(("anchor", anchor.Fa, anchor.En, anchor.Tr), entries);
        Assert.Contains(("anchor-desc", anchor.FaDesc, anchor.EnDesc, anchor.TrDesc), entries);
    }

    [Fact]
    public void Look_ups_find_shared_kinds_in_each_of_their_cities_and_nothing_for_unknown_names()
    {
        var anchor = ItemCatalogue.ById("anchor");
        Assert.NotNull(anchor);
        Assert.Contains(anchor, ItemCatalogue.ForCity("ship"));
        Assert.Contains(anchor, ItemCatalogue.ForCity("underthesea"));
        Assert.DoesNotContain(anchor, ItemCatalogue.ForCity("kitchen"));
        Assert.Null(ItemCatalogue.ById("no-such-item"));
        // An unknown city gives an empty list, not null or an exception.
        Assert.Empty(ItemCatalogue.ForCity("atlantis"));
    }

    /// <summary>
    /// Must stay a constant, because the InlineData attributes below build their arguments from it.
    /// </summary>
    private const string GoodEntry =
        "{\"id\":\"key\",\"emoji\":\"1f511\",\"cities\":[\"blacksmith\"],\"fa\":\"کلید\",\"en\":\"Key\",\"tr\":\"Anahtar\","
        + "\"faDesc\":\"در را باز می‌کند.\",\"enDesc\":\"It opens doors.\",\"trDesc\":\"Kapıları açar.\"}";

    [Fact]
    public void A_complete_table_parses()
    {
        // The parser's own reason is the assertion message, so a failure tells what it disliked.
        Assert.True(ItemCatalogue.TryParse("[" + GoodEntry + "]", out var items, out var error), error);
        var key = Assert.Single(items);
        Assert.Equal(["blacksmith"], key.Cities);
        Assert.Equal("key-desc", key.DescKey);
    }

    /// <summary>
    /// The cases in turn: text that is no JSON, a JSON null, an object in place of the list, an
    /// entry short of fields, a null id, one id twice, and a field that GoodEntry does not have.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[{\"id\":\"key\",\"emoji\":\"1f511\"}]")]
    [InlineData("[{\"id\":null,\"emoji\":\"1f511\",\"cities\":[],\"fa\":\"\",\"en\":\"\",\"tr\":\"\",\"faDesc\":\"\",\"enDesc\":\"\",\"trDesc\":\"\"}]")]
    [InlineData("[" + GoodEntry + "," + GoodEntry + "]")]
    [InlineData("[{\"colour\":\"red\"," + "\"id\":\"key\",\"emoji\":\"1f511\",\"cities\":[],\"fa\":\"\",\"en\":\"\",\"tr\":\"\",\"faDesc\":\"\",\"enDesc\":\"\",\"trDesc\":\"\"}]")]
    public void A_broken_table_is_refused_with_a_reason(string json)
    {
        Assert.False(ItemCatalogue.TryParse(json, out var items, out var error));
        // A refusal still hands back an empty list, so a caller can walk the result without a null
        // check.
        Assert.Empty(items);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    private static readonly (string, Func<ItemDef, string>)[] TextFields =
    [
        ("fa", i => i.Fa), ("en", i => i.En), ("tr", i => i.Tr),
        ("faDesc", i => i.FaDesc), ("enDesc", i => i.EnDesc), ("trDesc", i => i.TrDesc),
    ];

    private static string English(string s) => s.ToLowerInvariant();

    // Turkish has dotted and dotless i in both cases; invariant lower-casing would merge them.
    private static string Turkish(string s) => s.Replace('İ', 'i').Replace('I', 'ı').ToLowerInvariant();

    // Whole words in order; the last may carry an ending ("shields", "kalkanı", "کلیدش") when
    // it is long enough that an ending cannot make another word of it. ZWNJ separates words.
    private static bool ContainsName(string text, string name, Func<string, string> fold)
    {
        // Both sides are folded and split the same way, then the name is tried at each position
        // where all its words still fit. A name longer than the text never enters the loop; a name
        // without letters gives no words and counts as contained.
        var words = Words(fold(text));
        var nameWords = Words(fold(name));
        for (var start = 0; start + nameWords.Length <= words.Length; start++)
        {
            var match = true;
            for (var k = 0; k < nameWords.Length && match; k++)
            {
                var w = words[start + k];
                var n = nameWords[k];
                // With "shield" (six letters) the word "shields" matches; "key" (three letters)
                // matches only "key", not "keyboard". Earlier words of a longer name must match
                // exactly.
                match = w == n || (k == nameWords.Length - 1 && n.Length >= 4 && w.StartsWith(n, StringComparison.Ordinal));
            }
            if (match) return true;
        }
        return false;
    }

    /// <summary>
    /// Anything but letters and combining marks splits, so digits, hyphens and apostrophes do as
    /// well. The filter drops the empty piece left after a closing full stop.
    /// </summary>
    private static string[] Words(string s) => Regex.Split(s, @"[^\p{L}\p{Mn}]+").Where(w => w.Length > 0).ToArray();

    private static void AssertOnly(string allowed, string text, string id)
    {
        // Each stray character is reported once, however often the text repeats it.
        var bad = text.Where(c => !allowed.Contains(c)).Distinct().ToArray();
        Assert.True(bad.Length == 0, id + ": unexpected letters '" + new string(bad) + "' in \"" + text + "\"");
    }
}
