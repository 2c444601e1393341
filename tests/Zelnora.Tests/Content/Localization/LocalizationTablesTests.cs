/*
 * Tests the merging of text sources into one table per language, first with small made-up sources
 * that clash and fail, then with the game's own. The log is captured before each merge, because
 * clashes and broken sources show up there and not as exceptions.
 */
using Zelnora.Content.Localization;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.Localization;

public sealed class LocalizationTablesTests
{
    /// <summary>
    /// Gives the same rows whatever language is asked for.
    /// </summary>
    private static TextSource Source(params (string key, string text)[] rows) =>
        _ => rows.Select(r => new KeyValuePair<string, string>(r.key, r.text));

    [Fact]
    public void The_first_source_wins_a_clash_and_a_broken_source_is_left_out()
    {
        _ = new HeadlessHost();
        using var log = Debug.Capture();
        var table = LocalizationTables.Merge("en",
        [
            ("words", Source(("play", "Play"), ("shop", "Shop"))),
            ("broken", _ => throw new FormatException("bad json")),
            ("items", Source(("play", "Go"), ("shop", "Shop"), ("item-key", "Key"))),
        ]);

        Assert.Equal(new Dictionary<string, string> { ["play"] = "Play", ["shop"] = "Shop", ["item-key"] = "Key" }, table);
        // Only "play" warns, as its two texts differ; "shop" comes twice with the same text and
        // passes silently.
        Assert.Single(log.Warnings);
        Assert.Single(log.Errors, l => l.Contains("broken", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_sources_merge_into_the_same_keys_in_every_language_without_a_clash()
    {
        _ = new HeadlessHost();
        using var log = Debug.Capture();
        var tables = LocalizationTables.Languages.Select(l => LocalizationTables.Merge(l, LocalizationTables.Sources)).ToList();
        // An empty log means that no source failed and no key clashed in any language.
        Assert.Empty(log.Lines);
        Assert.Contains("global-pleasewait", tables[0].Keys);
        Assert.Contains("cinematic-intro-1", tables[1].Keys);
        Assert.Equal(["fa", "en", "tr"], LocalizationTables.Languages);
        Assert.All(tables, t => Assert.Equal(tables[0].Keys.Order(), t.Keys.Order()));
        Assert.All(tables, t => Assert.All(t.Values, v => Assert.False(string.IsNullOrWhiteSpace(v))));
    }
}
