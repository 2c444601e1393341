/*
 * Checks that the Persian, English and Turkish tables agree with TextKeys and with one another,
 * and that certain texts keep their exact wording. Most tests read the tables through
 * TextTables.For; the sorting test reads the embedded JSON itself, and the parser tests pass in
 * small inputs. Placeholders reduces a text to its set of fill-in marks, which is what makes
 * translations comparable.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Zelnora.Content.Texts;

namespace Zelnora.Tests.Content.Texts;

public sealed class TextTablesTests
{
    private const string Find25Footer = "ingame-find25-footertext";

    /// <summary>
    /// Built from TextTables.Languages, so a language added there runs through all tests that use
    /// this data.
    /// </summary>
    public static TheoryData<string> Languages => new(TextTables.Languages);

    [Fact]
    public void The_languages_are_persian_english_and_turkish_in_the_games_order()
    {
        Assert.Equal(["fa", "en", "tr"], TextTables.Languages);
        Assert.Throws<ArgumentOutOfRangeException>(() => TextTables.For("de"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_table_holds_exactly_the_listed_keys(string lang)
    {
        // Except works on sets and would hide a key listed twice, so repeats are ruled out first.
        Assert.Equal(TextKeys.All.Count, TextKeys.All.Distinct(StringComparer.Ordinal).Count());
        var table = TextTables.For(lang);
        // Both directions are needed: this line finds keys the table lacks, the next finds keys
        // nobody listed.
        Assert.Empty(TextKeys.All.Except(table.Keys, StringComparer.Ordinal));
        Assert.Empty(table.Keys.Except(TextKeys.All, StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Keys_are_written_in_sorted_order(string lang)
    {
        // Reads the raw file because a dictionary does not promise to keep the order in which the
        // keys were written.
        using var doc = JsonDocument.Parse(RawResource(lang + ".json"));
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        // Ordinal order compares character codes and so does not depend on the culture of the
        // machine.
        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_is_empty_or_carries_stray_blanks(string lang)
    {
        foreach (var (key, text) in TextTables.For(lang))
        {
            Assert.False(string.IsNullOrWhiteSpace(text), lang + " " + key + " is empty");
            Assert.True(text == text.Trim(), lang + " " + key + " starts or ends with a blank");
            Assert.DoesNotContain("  ", text);
            Assert.DoesNotContain(" \n", text);
        }
    }

    [Fact]
    public void Placeholders_match_across_languages()
    {
        // Persian is the reference; if English and Turkish each match it, they also match each
        // other.
        var fa = TextTables.For("fa");
        foreach (var lang in new[] { "en", "tr" })
        {
            var other = TextTables.For(lang);
            // Sets ignore order and repeats, so a translation may move a mark or use it twice but
            // may not drop or invent one.
            foreach (var key in TextKeys.All)
                Assert.True(Placeholders(key, fa[key]).SetEquals(Placeholders(key, other[key])),
                    key + ": fa has {" + string.Join(" ", Placeholders(key, fa[key])) + "}, " + lang + " has {" + string.Join(" ", Placeholders(key, other[key])) + "}");
        }
    }

    [Theory]
    [InlineData("fa", "x", "y")]
    [InlineData("en", "_x", "_y")]
    [InlineData("tr", "_x", "_y")]
    public void The_find25_label_fills_in_the_kind_and_the_count_the_way_the_game_does(string lang, string kindMark, string countMark)
    {
        // The game replaces every mark, so the Persian text may hold no other x or y at all.
        var table = TextTables.For(lang);
        foreach (var kind in TextKeys.Find25Kinds)
        {
            // The kind goes in first, so the second Replace also runs over the kind's own text. A
            // kind name that contained the count mark would be damaged.
            var label = table[Find25Footer].Replace(kindMark, table[kind]).Replace(countMark, "25");
            Assert.Contains(table[kind], label);
            Assert.Contains("25", label);
            // A leftover underscore would mean that a mark was misspelt and never replaced.
            Assert.DoesNotContain("_", label);
            if (lang == "fa") Assert.DoesNotMatch("[A-Za-z]", label);
        }
    }

    [Theory]
    [InlineData("dialog-city-locked", "به ستاره های بیشتری برای رسیدن به این شهر نیاز داری")]
    [InlineData("dialog-lastcity-needstars", "آخرین شهر به تعداد بیشتری ستاره نیاز دارد!")]
    [InlineData("share-text", "خزانۀ من این شکلیه!")]
    [InlineData("global-nointernet", "خطا: عدم ارتباط با اینترنت.")]
    [InlineData("ads-nointernet", "دسترسی به اینترنت وجود ندارد")]
    [InlineData("ads-notready", "در حال حاضر تبلیغی جهت نمایش موجود نیست")]
    [InlineData("ads-notready-later", "تبلیغی جهت نمایش موجود نیست. مدتی بعد تلاش کنید.")]
    [InlineData("ads-watchwhole", "برای دریافت جایزه ویدئو را تا انتها مشاهده کنید!")]
    public void Persian_lines_the_game_already_words_keep_their_wording(string key, string text) =>
        Assert.Equal(text, TextTables.For("fa")[key]);

    /// <summary>
    /// Formatting the text also proves that its argument is written in a form string.Format
    /// accepts.
    /// </summary>
    [Fact]
    public void The_advert_error_keeps_its_wording_with_the_code_filled_in() =>
        Assert.Equal("مشکل در نمایش تبلیغ: BAD_TOKEN_USED", string.Format(TextTables.For("fa")["ads-error"], "BAD_TOKEN_USED"));

    [Fact]
    public void The_language_picker_reads_english_farsi_turkish_in_english()
    {
        var en = TextTables.For("en");
        Assert.Equal(["English", "Farsi", "Turkish"], new[] { en["setting-language-en"], en["setting-language-fa"], en["setting-language-tr"] });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_credits_name_every_borrowed_work_and_its_licence(string lang)
    {
        var credits = TextTables.For(lang)["credits-text"];
        foreach (var part in new[] { "Twemoji", "Twitter, Inc.", "CC-BY 4.0", "Vazirmatn", "SIL Open Font License 1.1", "Unicode CLDR", "Unicode" })
            Assert.Contains(part, credits);
        // The team name is translated, so each language has its own; the last arm serves English.
        Assert.Contains(lang switch { "fa" => "تیم زلنورا", "tr" => "Zelnora ekibi", _ => "Zelnora team" }, credits);
    }

    /// <summary>
    /// Nested objects and numbers are refused because a table is flat and holds texts only. A
    /// second value after the closing brace makes the whole input invalid, and so does empty input.
    /// </summary>
    [Theory]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\"a\": \"x\", \"a\": \"y\"}", "written twice")]
    [InlineData("{\"a\": 3}", "must be a text")]
    [InlineData("{\"a\": {\"b\": \"c\"}}", "must be a text")]
    [InlineData("{\"a\": \"x\"} {}", "not valid JSON")]
    [InlineData("{\"a\": \"x\"", "not valid JSON")]
    [InlineData("", "not valid JSON")]
    public void A_broken_table_is_refused_with_a_reason(string json, string reason)
    {
        Assert.False(TextTables.TryParseTable(Encoding.UTF8.GetBytes(json), out var table, out var error));
        Assert.Contains(reason, error);
        Assert.Empty(table);
    }

    [Fact]
    public void A_good_table_reads_every_entry()
    {
        // The doubled backslash leaves the escape for the JSON parser to decode, so this also
        // shows that a half space can be written as an escape in a table.
        Assert.True(TextTables.TryParseTable("{\"a\": \"x\", \"b\": \"\\u200c\"}"u8, out var table, out var error), error);
        Assert.Equal("x", table["a"]);
        Assert.Equal("\u200C", table["b"]);
    }

    /// <summary>
    /// The marks a text is filled in through: {0}-style arguments, and the game's own marks
    /// -x/-y and _x/_y. The Persian find-25 label uses bare x and y, which stand for _x and _y.
    /// </summary>
    internal static HashSet<string> Placeholders(string key, string text)
    {
        // A mark counts only when no Latin letter stands on either side: "{0} of _x" gives {0} and
        // _x, while "max_y" gives nothing.
        var found = Regex.Matches(text, @"\{\d+\}|(?<![A-Za-z])[-_][xy](?![A-Za-z])").Select(m => m.Value).ToHashSet();
        // Bare marks are stored with an underscore so that Persian "x" equals English "_x". The
        // lookbehind also bars - and _, so a mark already found above is not matched again as a
        // bare one.
        if (key == Find25Footer)
            foreach (Match m in Regex.Matches(text, @"(?<![A-Za-z_-])[xy](?![A-Za-z])")) found.Add("_" + m.Value);
        return found;
    }

    internal static byte[] RawResource(string name)
    {
        // Resource names are case-sensitive and carry this prefix. An unknown name gives a null
        // stream, and the copy below then throws.
        using var stream = typeof(TextTables).Assembly.GetManifestResourceStream("Zelnora.Content.Texts." + name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
