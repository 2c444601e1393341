/*
 * Checks the dialog service against a headless world: loading, walking a sequence by taps, placing
 * views, reusing pooled views and firing the show and hide callbacks. Most tests get their host
 * and DialogManager from DialogRig.Start, which sets the static DialogManager.game, calls Init and
 * runs three frames so the pictures arrive. Dialog or ShowStory then hands out a view, Show tweens
 * it in, and time moves only when the test runs the host. The asserts therefore depend on the
 * durations passed to RunFor. Tests of the class share the painted-art folder through the fixture,
 * while each test builds its own host.
 */
using System.Numerics;
using KivDialogSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Platform;
using Position = KivDialogSystem.Scripts.DialogManager.DialogPosition;
using Complete = KivDialogSystem.Scripts.DialogCharacters.CompleteCharacter;
using Mini = KivDialogSystem.Scripts.DialogCharacters.MiniCharacter;

namespace Zelnora.Tests.Game.Story.Dialogs;

public sealed class DialogManagerTests(ArtFolder art) : IClassFixture<ArtFolder>
{
    private static readonly Vector2 Anywhere = new(640, 360);

    /// <summary>
    /// Collects the active views of the three pools. A view still tweening in or out counts too, so
    /// Assert.Single on this holds only once the line before has gone.
    /// </summary>
    private static IEnumerable<DialogView> Shown(DialogManager d) =>
        d._dialogPoolMini.Concat(d._dialogPoolComplete).Concat(d._dialogPoolStory).Where(v => v.gameObject.activeSelf);

    private static string TextOf(DialogView v) => v._baloon!.BaloonText!.text;

    [Fact]
    public void Loading_makes_the_hidden_layer_under_the_root_takes_the_looks_and_sequences_and_the_pictures_follow()
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        Assert.True(dialogs.Ready);
        var layer = dialogs.DialogCanvas!;
        Assert.False(layer.activeSelf);
        Assert.Same(DialogManager.game!.transform, layer.transform.parent);
        Assert.NotNull(dialogs._dialogPrefabMini);
        Assert.NotNull(dialogs._dialogPrefabCompleteLeft);
        Assert.NotNull(dialogs._dialogPrefabCompleteRight);
        Assert.NotNull(dialogs._dialogPrefabStory);
        Assert.Equal(5, dialogs.FindSequence("dialog-intro")!.dialogSeq.Count);
        Assert.Equal(11, dialogs.dialogSequences.Count);
        Assert.Contains(DialogCharacters._characterSprites!, s => s.Name == "indian-girl-mini");
        Assert.NotNull(dialogs.GetCharacterSprite(Complete.merchant));
        Assert.Throws<NotImplementedException>(dialogs.Stop);
        Assert.Throws<NotImplementedException>(dialogs.Restart);
        _ = host;
    }

    [Fact]
    public void A_sequence_advances_one_line_per_tap_once_each_line_is_fully_in_and_then_calls_back_once()
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        var sequence = dialogs.FindSequence("dialog-intro")!;
        var finished = 0;
        dialogs.ShowDialogSequence(sequence, () => finished++, 0);

        // Taps while a line comes in are ignored.
        host.RunFor(0.3);
        host.Tap(Anywhere);
        host.RunFor(0.8);
        var seen = new List<string>();
        for (var line = 0; line < sequence.dialogSeq.Count; line++)
        {
            var view = Assert.Single(Shown(dialogs));
            Assert.False(view.inTween);
            Assert.Equal(Localization.Get(sequence.dialogSeq[line].dialog_key), TextOf(view));
            // The position names end in a lower-case "left", as in Topleft, while the object names
            // end in a capital "Left", so the two sides are matched with different spellings.
            Assert.Equal(sequence.dialogSeq[line].position.ToString().Contains("left"), view.gameObject.name.EndsWith("Left"));
            seen.Add(TextOf(view));
            Assert.Equal(0, finished);
            host.Tap(Anywhere);
            host.RunFor(0.4);
            // Lands 0.4 s after the tap that counted, while the lines are changing over, and must
            // be ignored. One pass therefore moves exactly one line, and the 2.1 s in total give
            // the old line time to go and the next time to be fully in.
            host.Tap(Anywhere);
            host.RunFor(1.7);
        }
        Assert.Equal(1, finished);
        Assert.Empty(Shown(dialogs));
        Assert.False(dialogs.DialogCanvas!.activeSelf);
        Assert.Equal(5, seen.Distinct().Count());
        Assert.True(BaloonView.IsRightToLeft(seen[0]));
    }

    /// <summary>
    /// The signs sx and sy say which edge the view should touch: -1 is left or bottom, 1 is right
    /// or top, and a zero sy is the middle. They multiply the expected offsets in the body, so one
    /// formula covers the six places.
    /// </summary>
    [Theory]
    [InlineData(Position.Topleft, -1, 1)]
    [InlineData(Position.Topright, 1, 1)]
    [InlineData(Position.Bottomleft, -1, -1)]
    [InlineData(Position.Bottomright, 1, -1)]
    [InlineData(Position.Middleleft, -1, 0)]
    [InlineData(Position.Middleright, 1, 0)]
    public void Each_place_takes_its_look_and_corner_and_mini_dialogs_on_the_left_mirror_all_but_their_words(Position position, int sx, int sy)
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        // A standing figure keeps the side asked for but always stands in its bottom corner, on the footer.
        var complete = dialogs.Dialog(position, "Hello", Complete.sinbad)!;
        Assert.Equal(sx < 0 ? "DialogObjectCompleteLeft" : "DialogObjectCompleteRight", complete.gameObject.name);
        var size = complete.rect!.rect;
        // Positions count from the centre of a 1280 by 720 layer, so an edge lies 640 or 360 away
        // and the view's centre stands half its size inside it. A view 400 wide on the left would
        // sit at x = -(640 - 200) = -440. The y is negative whatever sy says, as the figure keeps
        // to the bottom.
        Assert.Equal(new Vector3(sx * (640 - size.Width / 2), -(360 - size.Height / 2), 0), complete.transform.localPosition);
        Assert.Equal(Vector3.One, complete.transform.localScale);
        Assert.Equal(sx < 0 ? Position.Bottomleft : Position.Bottomright, complete.position);

        // A round avatar's balloon goes where it was asked to.
        var mini = dialogs.Dialog(position, "Hello", Mini.alibaba)!;
        var miniSize = mini.rect!.rect;
        Assert.Equal(new Vector3(sx * (640 - miniSize.Width / 2), sy * (360 - miniSize.Height / 2), 0), mini.transform.localPosition);
        // On the left the whole mini view is flipped with an x scale of -1. Its texts must be
        // flipped back, which shows as a positive lossyScale.X once the scales of their parents
        // are multiplied in; the search includes inactive children, since the balloon may still be
        // hidden.
        Assert.Equal(sx, mini.transform.localScale.X);
        Assert.All(mini.GetComponentsInChildren<Zelnora.Engine.UI.Text>(true), t => Assert.True(t.transform.lossyScale.X > 0, t.name + " reads mirrored"));
        _ = host;
    }

    [Fact]
    public void A_complete_view_is_reused_only_for_the_side_its_look_was_made_for()
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        var first = dialogs.Dialog(Position.Bottomleft, "one", Complete.zelnora)!.Show(Ease.OutQuart, Ease.OutQuart);
        // The view has to be fully in before the tap counts, and the second wait lets it tween out
        // and return to the pool as inactive.
        host.RunFor(1.1);
        host.Tap(Anywhere);
        host.RunFor(1.1);
        Assert.False(first.gameObject.activeSelf);
        // The middle and the top of the left side stand on the same corner, so they take the same view.
        Assert.Same(first, dialogs.Dialog(Position.Middleleft, "two", Complete.zelnora));
        // Dialog alone already takes the view, without a Show. ShutDown gives it back, so the next
        // request can receive the same one.
        first.ShutDown();
        Assert.Same(first, dialogs.Dialog(Position.Topleft, "three", Complete.zelnora));

        // One already on screen is never taken over; the other side has its own look.
        var second = dialogs.Dialog(Position.Middleleft, "four", Complete.zelnora)!;
        Assert.NotSame(first, second);
        Assert.Equal("DialogObjectCompleteLeft", second.gameObject.name);
        var right = dialogs.Dialog(Position.Middleright, "five", Complete.zelnora)!;
        Assert.Equal("DialogObjectCompleteRight", right.gameObject.name);
        // Two left views and one right view, although six dialogs were asked for in this test.
        Assert.Equal(3, dialogs._dialogPoolComplete.Count);
    }

    [Fact]
    public void A_standing_figure_rests_on_the_floor_of_the_screen_wherever_its_balloon_or_page_sits()
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        // The places are chosen to differ from the bottom corner, and a story page is added, so a
        // figure that followed its balloon or page would miss the floor.
        var views = new[]
        {
            dialogs.Dialog(Position.Middleleft, "balloon", Complete.merchant)!,
            dialogs.Dialog(Position.Topright, "balloon", Complete.zelnora)!,
            dialogs.ShowStory("page", Complete.sinbad)!,
        };
        foreach (var view in views) view.Show(Ease.OutQuart, Ease.OutQuart);
        // Measured only after the show tweens have ended, because the figures may still be moving
        // before that.
        host.RunFor(1.2);
        foreach (var view in views)
        {
            var figure = Zelnora.Engine.UI.RectTransformUtility.GetScreenRect((RectTransform)view._avatar!.transform);
            // Screen rectangles count up from the bottom edge.
            Assert.Equal(0f, figure.YMin, 1f);
            Assert.True(figure.Height > Screen.height / 2f, view.name + " stands " + figure.Height + " px tall");
        }
    }

    [Fact]
    public void Show_complete_callbacks_fire_once_and_one_set_late_waits_for_the_next_show()
    {
        var (host, dialogs) = DialogRig.Start(art.Path);
        var view = dialogs.Dialog(Position.Topright, "hi", Mini.sinbad)!;
        var shows = 0;
        view.OnShowComplete = () => shows++;
        view.Show(Ease.OutQuart, Ease.OutQuart);
        // The balloon appears and the callback fires between 0.4 s and 0.6 s after Show, so the
        // two waits bracket that moment from both sides.
        host.RunFor(0.4);
        Assert.Equal(0, shows);
        Assert.False(view._baloon!.gameObject.activeSelf);
        host.RunFor(0.2);
        Assert.Equal(1, shows);
        Assert.True(view._baloon.gameObject.activeSelf);

        host.RunFor(1.0);
        // Set after the show has completed, so nothing may fire during the next second. It stays
        // stored until the Show near the end, where the count goes from 1 to 1 + 10 = 11; a first
        // callback that fired again would give 12.
        view.OnShowComplete = () => shows += 10;
        host.RunFor(1.0);
        Assert.Equal(1, shows);

        var hidden = 0;
        var completed = 0;
        view.OnHideComplete = () => hidden++;
        // Hide takes a callback of its own next to OnHideComplete, and the pair of counts checks
        // that both run exactly once.
        view.Hide(Ease.Linear, Ease.Linear, () => completed++);
        host.RunFor(1.1);
        Assert.Equal((1, 1), (completed, hidden));
        // With both callbacks the caller keeps the view.
        Assert.True(view.gameObject.activeSelf);
        view.Show(Ease.OutQuart, Ease.OutQuart);
        host.RunFor(0.6);
        Assert.Equal(11, shows);
    }

    [Fact]
    public void A_dialog_asked_for_before_the_pictures_arrive_shows_without_one_and_says_so()
    {
        // Built by hand because DialogRig.Start runs three frames after Init, and by then the
        // pictures would be there. Here Dialog is called before any frame has run.
        var host = new HeadlessHost();
        DialogRig.InstallContent(host.World, art.Path);
        DialogManager.game = Particles.StoryRoot.Make();
        var dialogs = new DialogManager();
        dialogs.Init(true);
        // Capturing has to start before the Dialog call, as the error is logged during that call
        // or the Show chained to it.
        using var log = Debug.Capture();
        var view = dialogs.Dialog(Position.Bottomright, "early", Complete.alibaba)!.Show(Ease.OutQuart, Ease.OutQuart);
        Assert.Contains(log.Errors, l => l.Contains("_characterSprites == null"));
        // A missing picture leaves the avatar fully transparent, while the dialog itself still
        // shows and goes on a tap as usual.
        Assert.Equal(0f, view._avatar!.color.a);
        host.RunFor(1.1);
        host.Tap(Anywhere);
        host.RunFor(1.1);
        Assert.False(view.gameObject.activeSelf);

        // The frames run above have let the pictures load, so the same lookup now succeeds. A
        // character without a picture still gives null and an error that names the sprite looked
        // for.
        Assert.NotNull(dialogs.GetCharacterSprite(Complete.alibaba));
        Assert.Null(dialogs.GetCharacterSprite(Mini.noone));
        Assert.Contains(log.Errors, l => l.Contains("Sprite was not found: noone-mini"));
    }
}
