/*
 * Checks how the quest labels in the level footer share their row, using a level of twenty items
 * on a PlayRig. One test plays until a single label remains and measures its width; the other
 * changes a label's text and compares the resolved type sizes across the row. Both need frames to
 * pass after a change before the layout can be read.
 */
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View.Modals;
using Level = Zelnora.Logic.Levels.Level;

namespace Zelnora.Tests.Game.Play.Runtime;

[Collection(ProfileStoreCollection.Name)]
public sealed class FooterLabelTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_last_label_keeps_the_width_of_its_words_instead_of_spanning_the_footer()
    {
        var level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(level, 20);
        _rig.Start(level);
        var row = Level.Footer!.ContentTransform!;
        // Asks the row afresh on each call, because labels are switched off as play goes on.
        List<FooterQuestItem> Shown() => [.. row.GetComponentsInChildren<FooterQuestItem>().Where(l => l.gameObject.activeInHierarchy)];

        _rig.Run(1);
        var four = Shown();
        Assert.Equal(4, four.Count);
        var shared = four.Sum(l => l.rectTransform!.rect.Width);
        Assert.True(shared > row.rect.Width * 0.8f, "four labels share the row");

        // Taps only while more than one quest item is left, but keeps running frames until the
        // surplus labels have gone too. The guard ends the loop after 200 rounds of half a second.
        for (var guard = 0; guard < 200 && (level.CurrentQuestItems().Count > 1 || Shown().Count > 1); guard++)
        {
            if (level.CurrentQuestItems().Count > 1) _rig.TapItem(level.CurrentQuestItems()[0]);
            _rig.Run(0.5);
        }
        var last = Assert.Single(Shown());
        Assert.True(last.rectTransform!.rect.Width < row.rect.Width * 0.5f, "the lone label is " + last.rectTransform.rect.Width + " of " + row.rect.Width);
    }

    [Fact]
    public void Labels_of_one_row_share_one_type_size_that_fits_the_longest()
    {
        var level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(level, 20);
        _rig.Start(level);
        _rig.Run(1);
        var row = Level.Footer!.ContentTransform!;
        var labels = row.GetComponentsInChildren<FooterQuestItem>().Where(l => l.gameObject.activeInHierarchy).ToList();
        Assert.Equal(4, labels.Count);
        var alone = labels.Select(l => l._itemText!.ResolveFontSize()).Distinct().Count();
        Assert.Equal(1, alone);

        labels[1].SetText("A string of prayer beads with a silk tassel");
        _rig.Host.Frames(3);
        var sizes = labels.Select(l => l._itemText!.ResolveFontSize()).ToList();
        Assert.Single(sizes.Distinct());
        // Label 0 kept its own text, so a smaller size there shows that the long name on label 1
        // set the size for the row.
        Assert.True(sizes[0] < labels[0]._itemText!.fontSize, "the long name made the whole row smaller: " + sizes[0]);

        labels[1].SetText("Key");
        _rig.Host.Frames(3);
        // With a short name back, each label must return to its full font size, so the shrinking
        // is not permanent.
        Assert.All(labels, l => Assert.Equal(l._itemText!.fontSize, l._itemText.ResolveFontSize(), 1));
    }
}
