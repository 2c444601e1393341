/*
 * Scans each text of a language table for characters that do not belong to its script. Most tests
 * walk the Persian table, loaded once into Fa, and report the key of the text that fails. Names
 * and fill-in marks are legitimately Latin, so StripNamesAndMarks takes them out before the letter
 * and punctuation checks. The Turkish and English tables get the reverse check, for Persian
 * script.
 */
using System.Text.RegularExpressions;
using Zelnora.Content.Texts;

namespace Zelnora.Tests.Content.Texts;

/// <summary>Each language written in its own letters and punctuation.</summary>
public sealed class TextScriptTests
{
    /// <summary>
    /// The zero-width non-joiner, which Persian uses as a half space. It is invisible in an editor,
    /// hence the escape.
    /// </summary>
    private const char Zwnj = '\u200C';

    // Names of borrowed works and their licences stay in Latin letters in the Persian credits.
    private static readonly string[] LatinNames =
        ["Twitter, Inc.", "SIL Open Font License", "Unicode License", "Unicode CLDR", "Twemoji", "Vazirmatn", "CC-BY"];

    private static IReadOnlyDictionary<string, string> Fa { get; } = TextTables.For("fa");

    /// <summary>
    /// These letters look much like their Persian counterparts but are different code points, so a
    /// reader would hardly notice them while searches and comparisons would miss.
    /// </summary>
    [Theory]
    [InlineData('\u064A', "Arabic yeh: Persian writes ی")]
    [InlineData('\u0643', "Arabic kaf: Persian writes ک")]
    [InlineData('\u0649', "alef maksura: Persian writes ی")]
    [InlineData('\u0629', "teh marbuta: Persian writes ت or ه")]
    [InlineData('\u0660', "Arabic-Indic digit: Persian digits are ۰–۹")]
    [InlineData('\u0665', "Arabic-Indic digit: Persian digits are ۰–۹")]
    public void Persian_uses_no_arabic_only_letters(char letter, string why)
    {
        foreach (var (key, text) in Fa)
            Assert.False(text.Contains(letter), key + ": " + why);
    }

    [Fact]
    public void Persian_has_no_latin_letters_beyond_names_and_fill_in_marks()
    {
        foreach (var (key, text) in Fa)
        {
            var rest = StripNamesAndMarks(key, text);
            Assert.True(!Regex.IsMatch(rest, "[A-Za-z]"), key + " has Latin letters: " + rest);
        }
    }

    [Fact]
    public void Persian_uses_persian_punctuation()
    {
        foreach (var (key, text) in Fa)
        {
            // Stripping matters here too: "Twitter, Inc." contains a comma that would otherwise
            // fail the credits.
            var rest = StripNamesAndMarks(key, text);
            Assert.True(rest.IndexOfAny([',', ';', '?', '"']) < 0, key + " has a Latin comma, semicolon, question mark or quote: " + rest);
        }
    }

    [Fact]
    public void Persian_half_spaces_sit_between_letters_and_verb_prefixes_are_joined()
    {
        foreach (var (key, text) in Fa)
        {
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] != Zwnj) continue;
                // The two bounds come first so that a half space at either end fails the assertion
                // instead of indexing outside the text.
                Assert.True(i > 0 && i < text.Length - 1 && char.IsLetter(text[i - 1]) && char.IsLetter(text[i + 1]),
                    key + ": a half space must stand between two letters");
            }
            // "می" and "نمی" are never words of their own: a blank after them means a lost half space.
            Assert.DoesNotMatch(@"(^|[\s«(])ن?می ", text);
        }
    }

    [Fact]
    public void Persian_uses_persian_quotation_marks_in_pairs()
    {
        // Only the totals are compared; the order and nesting of the marks are not looked at.
        foreach (var (key, text) in Fa)
            Assert.True(text.Count(c => c == '«') == text.Count(c => c == '»'), key + ": unbalanced « »");
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    public void Turkish_and_english_contain_no_persian_letters_or_half_spaces(string lang)
    {
        foreach (var (key, text) in TextTables.For(lang))
            Assert.True(!text.Any(c => c is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF' or Zwnj),
                lang + " " + key + " has Persian script in it");
    }

    [Fact]
    public void Turkish_uses_turkish_letters_where_they_belong()
    {
        // Words that an English keyboard tends to flatten.
        var tr = TextTables.For("tr");
        Assert.Contains("İpucu", tr["global-hint"]);
        Assert.Contains("Yıldız", tr["global-stars"]);
        Assert.Contains("Hikâye", tr["treasury-title"]);
    }

    private static string StripNamesAndMarks(string key, string text)
    {
        // Names go first, while they are still whole. The pattern then removes {0} and marks such
        // as _x or -y, but only when no Latin letter touches them, so "max_x" stays and is
        // reported.
        foreach (var name in LatinNames) text = text.Replace(name, "");
        text = Regex.Replace(text, @"\{\d+\}|(?<![A-Za-z])[-_][xy](?![A-Za-z])", "");
        // This one text uses bare x and y as marks. Under any other key a lone x remains and
        // counts as a Latin letter.
        if (key == "ingame-find25-footertext") text = Regex.Replace(text, @"(?<![A-Za-z])[xy](?![A-Za-z])", "");
        return text;
    }
}
