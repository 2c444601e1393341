/*
 * Looks for characters that the Medium font file cannot draw. AllTexts gathers the table lines,
 * item texts, find-25 names and cinematic captions of one language; the test shapes right-to-left
 * text, then asks the font about each code point.
 */
using System.Text;
using Zelnora.Content.Cast;
using Zelnora.Content.Items;
using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Content.Texts;
using Zelnora.Engine.Text;

namespace Zelnora.Tests.Content;

/// <summary>Every character a player can be shown, in every language, has a real glyph in the game's font.</summary>
public sealed class FontCoverageOfTextsTests
{
    private static IEnumerable<(string where, string text)> AllTexts(string lang)
    {
        foreach (var (k, v) in TextTables.For(lang)) yield return ("table " + k, v);
        foreach (var (key, fa, en, tr) in ItemCatalogue.LocalisationEntries())
            yield return ("item " + key, lang switch { "fa" => fa, "en" => en, _ => tr });
        foreach (var kind in Find25Kinds.All)
            yield return ("find-25 " + kind.Id, lang switch { "fa" => kind.Fa, "en" => kind.En, _ => kind.Tr });
        // A frame without a caption yields an empty string, which still adds to the count but has
        // no characters to check.
        foreach (var frame in CinematicScript.All())
            yield return ("caption " + frame.Key, frame.Caption(lang) ?? "");
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_character_of_every_text_has_a_glyph(string lang)
    {
        var font = new Font("vazirmatn", File.ReadAllBytes(AssetPackages.FontFile("Medium")), new SkiaGlyphRasterizer());
        var missing = new SortedDictionary<int, string>();
        var count = 0;
        foreach (var (where, text) in AllTexts(lang))
        {
            count++;
            // What is drawn is the shaped text: presentation forms for Persian.
            var shown = RtlText.ContainsRtl(text) ? RtlText.Fix(text) : text;
            // Runes, not chars, are walked so that a character stored as a surrogate pair is
            // looked up as one code point.
            foreach (var rune in shown.EnumerateRunes())
            {
                // Line breaks, joiners and direction marks steer the layout and draw nothing, so a
                // missing glyph for them is no loss.
                if (rune.Value is '\n' or '\u200c' or '\u200d' or '\u200e' or '\u200f') continue;
                // TryAdd keeps the first place a character was met, so a letter missing from fifty
                // texts is reported once.
                if (!font.HasGlyph(rune.Value)) missing.TryAdd(rune.Value, where);
            }
        }
        Assert.True(count > 250, "too few texts were found to check");
        Assert.True(missing.Count == 0, "no glyph for: " + string.Join(", ", missing.Select(m => $"U+{m.Key:X4} in {m.Value}")));
    }
}
