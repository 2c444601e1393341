/*
 * Checks the layout of the dialog templates that DialogLooks builds. One test class measures each
 * speaker name of a language against the name plate of four templates, using the font's own
 * glyphs, and gathers the names that are cut. The other works out from the anchored position and
 * width how far the large balloon's figure stands from its side.
 */
using KivDialogSystem.Scripts;
using Zelnora.Content.Dialogs;
using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Tests.Support;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Content.Dialogs;

/// <summary>Every speaker's name fits the name plate of every balloon whole, in every language.</summary>
public sealed class NamePlateFitTests
{
    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_speaker_name_fits_every_name_plate(string lang)
    {
        _ = new HeadlessHost();
        var names = DialogTexts.For(lang).Where(kv => kv.Key.StartsWith(SpeakerRibbon.KeyPrefix, StringComparison.Ordinal)).ToList();
        // Without this, a changed key prefix would leave nothing to measure and the test would
        // pass.
        Assert.NotEmpty(names);
        var font = new Font("vazirmatn", File.ReadAllBytes(AssetPackages.FontFile("Medium")), new SkiaGlyphRasterizer());
        // Gathered instead of asserted one by one, so a single failure lists every name that is
        // cut.
        var cut = new List<string>();
        foreach (var template in new[] { DialogLooks.Mini(), DialogLooks.Complete(left: true), DialogLooks.Complete(left: false), DialogLooks.Story() })
        {
            var label = template.GetComponentInChildren<SpeakerRibbon>(true)!.label!;
            var box = label.rectTransform.rect.Size;
            foreach (var (key, name) in names)
                if (TextFit.IsCut(label, name, font, box)) cut.Add(template.name + ": " + key + " in " + box);
        }
        Assert.True(cut.Count == 0, lang + ": names cut off: " + string.Join(", ", cut));
    }
}

/// <summary>The large balloon's figure keeps clear of the footer's corner buttons.</summary>
public sealed class DialogFigureTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_speaker_stands_inside_the_corner_button_of_its_side(bool left)
    {
        _ = new HeadlessHost();
        var view = DialogLooks.Complete(left).GetComponent<DialogView>()!;
        var avatar = (Zelnora.Engine.RectTransform)view._avatar!.transform;
        // The view sits in its bottom corner; the avatar is placed from that side.
        var fromSide = MathF.Abs(avatar.anchoredPosition.X) - avatar.rect.Width / 2;
        // Abs lets one formula serve both sides: X of 300 or -300 with a width of 300 leaves 150
        // px, which clears the 130 asked for.
        Assert.True(fromSide >= 30 + 100, "the figure reaches " + fromSide + " px from the side, over the corner button");
        Assert.Equal(0f, avatar.anchoredPosition.Y);
    }
}
