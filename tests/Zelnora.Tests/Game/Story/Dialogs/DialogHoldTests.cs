/*
 * Plays one story sequence frame by frame and checks that DialogManager.AnyShown stays true from
 * the first line to the finishing callback, including frames where a view is tweening in or out,
 * and is false afterwards.
 */
using System.Numerics;

namespace Zelnora.Tests.Game.Story.Dialogs;

public sealed class DialogHoldTests(ArtFolder art) : IClassFixture<ArtFolder>
{
    private static readonly Vector2 Anywhere = new(640, 360);

    [Fact]
    public void A_story_counts_as_shown_on_every_frame_from_its_first_line_to_its_end_line_changes_included()
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        var sequence = dialogs.FindSequence("dialog-intro")!;
        var finished = false;
        dialogs.ShowDialogSequence(sequence, () => finished = true, 0);
        host.Frame();
        var frames = 0;
        var changes = 0;
        // The cap turns a story that never ends into a failed assert on finished; taps fall on
        // frames 30, 60, 90 and so on.
        while (!finished && frames++ < 2000)
        {
            Assert.True(dialogs.AnyShown, "frame " + frames);
            if (dialogs._dialogPoolMini.Concat(dialogs._dialogPoolComplete).Concat(dialogs._dialogPoolStory).Any(v => v.gameObject.activeSelf && v.inTween)) changes++;
            if (frames % 30 == 0) host.Tap(Anywhere);
            host.Frame();
        }
        Assert.True(finished);
        Assert.True(changes > 0);
        Assert.False(dialogs.AnyShown);
    }
}
