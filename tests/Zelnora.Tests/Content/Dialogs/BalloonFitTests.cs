/*
 * Checks that dialog lines show whole in their balloons, using the Medium font file. Each test
 * picks lines from the text tables by key prefix, makes sure enough were found, and hands them to
 * AssertAllFit with a balloon template. That helper measures against the template's own text box
 * and gathers the keys that are cut, so one failure lists them together.
 */
using KivDialogSystem.Scripts;
using Zelnora.Content.Dialogs;
using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Content.Texts;
using Zelnora.Engine;
using Zelnora.Engine.Text;

using Zelnora.Tests.Support;

namespace Zelnora.Tests.Content.Dialogs;

/// <summary>Every line of the dialogs fits its balloon whole, in every language, with the game's own font.</summary>
public sealed class BalloonFitTests
{
    private static readonly string[] Prefixes = ["tutorial-mainmenu-", "tutorial-ingamefooter-", "tutorial-gameresult-", "tutorial-gameplay-", "dialog-treasury-intro"];

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_small_balloon_line_fits_without_being_cut(string lang)
    {
        // The instance is discarded, so what counts is that a host is constructed before the
        // template is built.
        _ = new HeadlessHost();
        var lines = TextTables.For(lang).Where(kv => Prefixes.Any(p => kv.Key.StartsWith(p, StringComparison.Ordinal))).ToList();
        // With no lines the fit check would pass without testing anything, so renamed key prefixes
        // have to fail here.
        Assert.True(lines.Count > 15, "too few lines found: " + lines.Count);
        AssertAllFit(DialogLooks.Mini(), lang, lines);
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_story_line_fits_the_large_balloons_on_both_sides(string lang)
    {
        _ = new HeadlessHost();
        // The treasury intro is left out because Prefixes sends it to the small balloon test. When
        // both tables hold a key, DistinctBy keeps the first, so the TextTables line is the one
        // measured.
        var lines = TextTables.For(lang).Concat(DialogTexts.For(lang))
            .Where(kv => kv.Key.StartsWith("dialog-", StringComparison.Ordinal) && !kv.Key.StartsWith("dialog-treasury-intro", StringComparison.Ordinal))
            .DistinctBy(kv => kv.Key).ToList();
        Assert.True(lines.Count > 30, "too few lines found: " + lines.Count);
        AssertAllFit(DialogLooks.Complete(left: true), lang, lines);
        AssertAllFit(DialogLooks.Complete(left: false), lang, lines);
    }

    private static void AssertAllFit(GameObject template, string lang, IEnumerable<KeyValuePair<string, string>> lines)
    {
        var text = template.GetComponent<DialogView>()!._baloon!.BaloonText!;
        var box = text.rectTransform.rect.Size;
        var font = new Font("vazirmatn", File.ReadAllBytes(AssetPackages.FontFile("Medium")), new SkiaGlyphRasterizer());
        var cut = new List<string>();
        foreach (var (key, line) in lines)
            if (TextFit.IsCut(text, line, font, box)) cut.Add(key);
        Assert.True(cut.Count == 0, lang + ": cut off in a " + box + " balloon: " + string.Join(", ", cut));
    }
}
