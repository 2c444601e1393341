/*
 * Checks how texts are looked up by language, how labels and fonts on live objects follow a
 * language change, and what the analytics calls write to the log. The constructor registers small
 * fa and en tables as resources, and Localization reads them by key. Tests that need components
 * start the game root first and switch language through it, since that is what the labels and font
 * fixers react to. The log is captured where a warning or line is part of the result.
 */
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Game.Platform;

/// <summary>
/// Classes that name this collection do not run at the same time as one another, which matters
/// because they share the profile store.
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class LocalizationTests : IDisposable
{
    private readonly RootRig _rig = new();

    public LocalizationTests()
    {
        Table("fa", ("play", "بازی"));
        Table("en", ("play", "Play"));
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Registers the rows under the path a language's table is loaded from: the tables folder, a
    /// slash and the language code. A key given twice would throw in ToDictionary.
    /// </summary>
    private void Table(string language, params (string key, string text)[] rows) =>
        _rig.Host.World.Resources.RegisterInstance(Localization.TablesFolder + "/" + language,
            rows.ToDictionary(r => r.key, r => r.text) as IReadOnlyDictionary<string, string>);

    [Fact]
    public void A_missing_key_shows_itself_and_is_logged_once()
    {
        using var log = Debug.Capture();

        Assert.Equal("بازی", Localization.Get("play"));
        Assert.Equal("shop-title", Localization.Get("shop-title"));
        Assert.Equal("shop-title", Localization.Get("shop-title"));

        // Two lookups of the same missing key leave one warning.
        Assert.Single(log.Warnings, l => l.Contains("\"shop-title\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_language_without_a_table_or_support_keeps_working()
    {
        using var log = Debug.Capture();
        // An unsupported language is refused and the current one stays, here fa, the language the
        // test begins in.
        Assert.False(Localization.SetLanguage("de"));
        Assert.Equal("fa", Localization.CurrentLanguage);

        // Supported but without a table: the switch succeeds, texts fall back to their keys, and
        // the warning names the missing table.
        Assert.True(Localization.SetLanguage("tr"));
        Assert.Equal("play", Localization.Get("play"));
        Assert.Contains(log.Warnings, l => l.Contains("Texts/tr", StringComparison.Ordinal));
    }

    [Fact]
    public void A_localised_label_follows_the_language_with_its_font_direction_and_side()
    {
        var root = _rig.Start();
        var go = new GameObject("label", rect: true);
        // Kept inactive while font, alignment and key are set, so the label first takes its text
        // with its setup complete.
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        text.font = Resources.Load<Font>(ZelGame.GameEnFont);
        text.alignment = TextAnchor.MiddleLeft;
        go.AddComponent<LocalizedText>().key = "play";
        go.SetActive(true);

        // Persian turns the left-aligned English label right to left, moves it to the right side
        // and swaps in the matching font.
        Assert.Equal(("بازی", true, TextAnchor.MiddleRight, ZelGame.GameFaFont), (text.text, text.rtl, text.alignment, text.font!.Name));

        root.ChangeLanguage(ZelGame.language.en);
        Assert.Equal(("Play", false, TextAnchor.MiddleLeft, ZelGame.GameEnFont), (text.text, text.rtl, text.alignment, text.font!.Name));

        go.SetActive(false);
        root.ChangeLanguage(ZelGame.language.fa);
        // An inactive label misses the change and catches up when it is switched on again.
        Assert.Equal("Play", text.text);
        go.SetActive(true);
        Assert.Equal("بازی", text.text);
    }

    [Fact]
    public void The_font_fixer_switches_fonts_with_the_language_and_lets_go_when_destroyed()
    {
        var root = _rig.Start();
        var go = new GameObject("title", rect: true);
        var text = go.AddComponent<Text>();
        text.font = Resources.Load<Font>(ZelGame.UiFaFont);
        go.AddComponent<FontFixer>();
        _rig.Host.Frame();

        root.ChangeLanguage(ZelGame.language.en);
        Assert.Equal(ZelGame.UiEnFont, text.font!.Name);

        EngineObject.Destroy(go);
        // The frame lets the destruction take effect before the language changes.
        _rig.Host.Frame();
        // With the font cleared, a fixer still listening would show itself by setting one.
        text.font = null;
        root.ChangeLanguage(ZelGame.language.fa);
        Assert.Null(text.font);
    }

    [Fact]
    public void Analytics_events_are_verbose_log_lines()
    {
        using var log = Debug.Capture();
        Analytics.Resource(AnalyticsFlow.Sink, "Coin", 250, "Jackpot", "[JP]");
        Analytics.Design("City:Unlock:ship:StarCount:12");
        Analytics.Progression(AnalyticsProgression.Complete, "ship", "HoSimple", "4", 1200);
        Analytics.Business("IRR", 6000, "Coin", "ZelCoinPack03", "IAP");

        // Each line is cut after its first closing bracket, which drops the leading tag but leaves
        // the later [JP] whole. Comparing the full list also fixes the order and rules out extra
        // lines.
        Assert.Equal(
        [
            "[Verbos] >> Analytics Resource Sink Coin 250 Jackpot [JP]",
            "[Verbos] >> Analytics Design City:Unlock:ship:StarCount:12",
            "[Verbos] >> Analytics Progression Complete ship:HoSimple:4 1200",
            "[Verbos] >> Analytics Business IRR 6000 Coin ZelCoinPack03 IAP",
        ], log.Lines.Select(l => l.line.Substring(l.line.IndexOf(']') + 1)));
        Assert.All(log.Lines, l => Assert.Equal(LogSeverity.Info, l.severity));
    }
}
