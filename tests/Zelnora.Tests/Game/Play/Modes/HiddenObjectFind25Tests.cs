/*
 * Checks the mode in which the player finds a number of items of one kind. The first test covers
 * the label text alone, the second plays a level from its start through wrong and right taps to
 * the result window. PlayRig supplies the world and the taps, and LevelKit builds the level and
 * its items.
 */
using KIVO.Window;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

[Collection(ProfileStoreCollection.Name)]
public sealed class HiddenObjectFind25Tests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The Persian template uses bare x and y, the English and Turkish ones _x and _y, with x for
    /// the kind and y for the count. A language without a rule, here "de", gives null even when its
    /// template has the marks.
    /// </summary>
    [Theory]
    [InlineData("y x دیگر پیدا کن!", "fa", "فنجان", 25, "25 فنجان دیگر پیدا کن!")]
    [InlineData("_x left: _y", "en", "Cups", 24, "Cups left: 24")]
    [InlineData("Kalan _x: _y", "tr", "Fincanlar", 3, "Kalan Fincanlar: 3")]
    [InlineData("_x left: _y", "de", "Tassen", 3, null)]
    public void The_label_fills_the_kind_and_the_count_by_the_language_s_rule(string template, string language, string kind, int count, string? expected) =>
        Assert.Equal(expected, HiddenObjectFind25.FooterText(template, language, kind, count));

    [Fact]
    public void One_label_counts_down_only_the_kind_s_items_are_asked_for_and_the_last_find_finishes_once()
    {
        _rig.Root.turboMode = true;
        var level = LevelKit.Level<HiddenObjectFind25>(1);
        level._find25Type = HiddenObjectFind25.Find25Type.find25_cup;
        // Six cups are laid out but the label asks for four, which leaves spare ones to tap after
        // the finish.
        var cups = LevelKit.Items<HiddenObjectFind25Item>(level, 6);
        var other = LevelKit.Items<HiddenObjectSimpleItem>(level, 1, y: -1.5f)[0];
        _rig.Start(level);
        Assert.Contains("tutorial " + HiddenObjectFind25.TutorialKey, _rig.Root.Calls);
        Assert.Equal(Zelnora.Logic.Levels.GameMode.HiddenObjectFind25, level.LevelData.Type);
        var label = Assert.Single(Zelnora.Logic.Levels.Level.Footer!.QuestItems());
        Assert.Equal("Cups left: 4", label.Text);
        Assert.DoesNotContain(other, level.LevelItemList);

        // The label reads 3 after the first cup below, so this wrong tap took nothing off the
        // count.
        _rig.TapItem(other);
        Assert.Equal(1, level.wrongCount);
        _rig.TapItem(cups[0]);
        Assert.Equal("Cups left: 3", label.Text);
        for (var i = 1; i < 4; i++) _rig.TapItem(cups[i]);
        Assert.True(level.IsFinishing);
        Assert.False(label.gameObject.activeSelf);
        // Each find is worth 3 points more than the one before, so four finds give 30, and the
        // wrong tap cost nothing.
        Assert.Equal(3 + 6 + 9 + 12, level.LevelData.result.score);

        // A cup beyond the asked-for count, found while the result is on its way, changes nothing.
        _rig.TapItem(cups[4]);
        Assert.Equal(30, level.LevelData.result.score);
        Assert.True(cups[4].gameObject.activeSelf);
        // Long enough for the result to appear. One visible result window and one rain call show
        // that the finish ran once.
        _rig.Run(3.2);
        Assert.Single(KvWindow<KIVO.KvSample.Scripts.WindowType>.dynamicModals, m => m.ModalType == ModalType.GameResult && m.IsVisible);
        Assert.Equal(1, _rig.Root.Calls.Count(c => c == "rain False"));
    }
}
