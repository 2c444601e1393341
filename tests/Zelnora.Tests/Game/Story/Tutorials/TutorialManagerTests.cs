/*
 * Checks the tutorial service: which marked controls a screen's walk visits, how each step lights
 * its control and brings its line, and when taps count. TutorialRig supplies the host, the loaded
 * TutorialManager and the marked controls; Show walks the marks of one screen, while ShowLine
 * plays a single mark with a given text. A run ignores taps during its first wait, moves on with
 * each later tap, and calls the static onTutprialComplete when it ends. The tests advance time
 * through the host, so their asserts depend on how long they ran it. The painted-art folder is
 * shared through the class fixture.
 */
using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Tests.Game.Story.Dialogs;
using Page = TutorialSystem.Scripts.TutorialManager.TutorialType;

namespace Zelnora.Tests.Game.Story.Tutorials;

public sealed class TutorialManagerTests(ArtFolder art) : IClassFixture<ArtFolder>
{
    private static readonly Vector2 Anywhere = TutorialRig.Anywhere;

    [Fact]
    public void Loading_places_the_hidden_layer_with_its_pointer_and_the_picture_under_the_root()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        Assert.True(t.Ready);
        var root = TutorialManager.game!.transform;
        Assert.Same(root, t.tutorialCanvas!.transform.parent);
        Assert.Same(root, t.spriteMask!.transform.parent);
        Assert.False(t.tutorialCanvas.activeSelf);
        Assert.False(t.spriteMask.activeSelf);
        Assert.Same(t.tutorialCanvas.transform, t.pointer!.transform.parent);
        Assert.Equal(TutorialLooks.LayerSortingOrder, t.LayerSortingOrder);
        Assert.Throws<NotImplementedException>(t.Stop);
        Assert.Throws<NotImplementedException>(t.Restart);
    }

    [Fact]
    public void Without_the_full_screen_picture_the_service_never_becomes_ready()
    {
        // Opened before the rig starts, so that errors logged while the service loads are captured
        // too.
        using var log = Debug.Capture();
        var rig = TutorialRig.Start(art.Path, withContent: false);
        rig.Host.RunFor(1);
        Assert.False(rig.Tutorials.Ready);
        Assert.Null(rig.Tutorials.tutorialCanvas);
        Assert.Contains(log.Errors, l => l.Contains(TutorialManager.SpriteMaskPath, StringComparison.Ordinal));
    }

    [Fact]
    public void Taps_in_the_first_wait_are_ignored_then_every_tap_moves_on_also_before_a_line_and_while_one_hides()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        // Four controls in a row, at x = -450, -150, 150 and 450, with indices 1 to 4. The array
        // is zero-based like currentIndex, so marks[1] is the control with index 2.
        var marks = Enumerable.Range(1, 4).Select(i => rig.Control(Page.MainMenu, i, new Vector2(-450 + 300 * (i - 1), -250))).ToArray();
        var ended = 0;
        TutorialManager.onTutprialComplete += () => ended++;
        t.Show(Page.MainMenu);

        // The ignored taps fall 0.5 s and 1.3 s after Show. The first step is still coming in at
        // 1.3 s and has settled by 1.5 s, when the pointer and the line are up and taps begin to
        // count.
        rig.Host.RunFor(0.5);
        rig.Host.Tap(Anywhere);
        rig.Host.RunFor(0.8);
        rig.Host.Tap(Anywhere);
        Assert.Same(marks[0], t._currentTutorial);
        Assert.True(t.inTween);
        Assert.False(t.pointer!.gameObject.activeSelf);

        rig.Host.RunFor(0.2);
        Assert.False(t.inTween);
        Assert.True(t.pointer.gameObject.activeSelf);
        Assert.Single(rig.ShownDialogs());

        // Leaving the first step starts its line going; a tap while it goes skips the second step.
        rig.Host.Tap(Anywhere);
        // The index moves on at the tap itself, although the first step's line is still on its way
        // out; the pointer hides until the next line is in.
        Assert.Equal(1, t.currentIndex);
        Assert.False(t.pointer.gameObject.activeSelf);
        rig.Host.RunFor(0.3);
        rig.Host.Tap(Anywhere);
        Assert.Equal(2, t.currentIndex);
        rig.Host.RunFor(0.2);
        Assert.Same(marks[2], t._currentTutorial);
        // The skipped step must not keep a sorting layer, or its control would stay lifted above
        // the dim.
        Assert.Null(marks[1].layer);

        // Before the third step's line is up, a tap moves straight on.
        rig.Host.Tap(Anywhere);
        Assert.Same(marks[3], t._currentTutorial);
        // The step was left before its line was created, so there is no dialog of its own that
        // could turn up later over the fourth step.
        Assert.Null(marks[2].dialog);
        rig.Host.RunFor(1.0);
        Assert.Single(rig.ShownDialogs());

        rig.Host.Tap(Anywhere);
        rig.Host.RunFor(1.2);
        Assert.Equal(1, ended);
        Assert.False(t.Running);
        Assert.False(t.tutorialCanvas!.activeSelf);
        Assert.Empty(rig.ShownDialogs());
        // The rim is an Outline added for the step; finding none on the four controls shows that
        // each was cleaned up, the skipped one included.
        Assert.All(marks, m => Assert.Null(m.GetComponent<Outline>()));
    }

    /// <summary>The longest a player looks at a lit control without its line, after the tap that left the step before.</summary>
    private const double LongestWaitForALine = 1.0;

    [Fact]
    public void The_tap_that_leaves_a_step_lights_the_next_at_once_and_its_line_is_in_within_a_second()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var marks = Enumerable.Range(1, 4).Select(i => rig.Control(Page.MainMenu, i, new Vector2(-450 + 300 * (i - 1), -250))).ToArray();
        t.Show(Page.MainMenu);
        rig.PastFirstWait();
        // Time advances in single frames, so the wait for a line is measured to within a sixtieth
        // of a second.
        const double frame = 1.0 / 60;
        for (var i = 1; i < marks.Length; i++)
        {
            rig.Host.Tap(Anywhere);
            Assert.Same(marks[i], t._currentTutorial);
            Assert.NotNull(marks[i].layer);
            Assert.Null(marks[i - 1].layer);
            Assert.True(t.spotlight!.gameObject.activeSelf, "no plate lights step " + i);
            var waited = 0.0;
            // Goes on until the step has a dialog that is both done tweening and active. A dialog
            // object alone is not enough, as it exists while still coming in.
            while (marks[i].dialog is not { inTween: false } line || !line.isActiveAndEnabled)
            {
                rig.Host.RunFor(frame);
                waited += frame;
                // The half frame absorbs rounding in the running sum: 60 frames add up to about
                // 1.0 and pass, while 61 give about 1.017 and exceed the limit of about 1.008.
                Assert.True(waited <= LongestWaitForALine + frame / 2, "step " + i + " waits more than a second for its line");
            }
            // The line that went must not have taken the new one (or the dialog layer) with it.
            rig.Host.RunFor(0.6);
            Assert.True(marks[i].dialog is { } kept && kept.isActiveAndEnabled, "step " + i + "'s line went with the one before");
            Assert.Single(rig.ShownDialogs());
            Assert.True(t.pointer!.gameObject.activeSelf);
        }
        rig.Host.Tap(Anywhere);
        Assert.True(rig.Host.RunUntil(() => !t.Running, 60), "the last line takes more than a second to go");
    }

    [Fact]
    public void A_single_line_lights_one_control_says_its_own_words_and_ends_on_a_tap()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var list = rig.Control(Page.IngameFooter, 10, new Vector2(0, -250), key: "tutorial-ingamefooter-list");
        var other = rig.Control(Page.IngameFooter, 20, new Vector2(400, -250));
        var ended = 0;
        TutorialManager.onTutprialComplete += () => ended++;
        // The mark is found by its own key but told to say another text, so the assert on
        // DialogString can tell which of the two keys was used.
        t.ShowLine(t.FindMark("tutorial-ingamefooter-list")!, "tutorial-gameplay-hosubjective");

        rig.Host.RunFor(1.0);
        Assert.Same(list, t._currentTutorial);
        Assert.NotNull(list.layer);
        var said = Assert.Single(rig.ShownDialogs());
        Assert.Equal(Zelnora.Platform.Localization.Get("tutorial-gameplay-hosubjective"), said.dialogData!.DialogString);
        rig.PastFirstWait();
        rig.Host.Tap(Anywhere);
        // The second control belongs to the same screen. It stays unlifted because ShowLine plays
        // one mark and does not go on to the next, which is also why one tap ends the run.
        Assert.Null(other.layer);
        Assert.True(rig.Host.RunUntil(() => !t.Running, 60));
        Assert.Equal(1, ended);

        // The screen's own walk afterwards still says the list's own line.
        t.Show(Page.IngameFooter);
        // The borrowed text must not stick to the mark, so this walk has to find the key it was
        // made with.
        rig.Host.RunFor(1.0);
        Assert.Equal(Zelnora.Platform.Localization.Get("tutorial-ingamefooter-list"), Assert.Single(rig.ShownDialogs()).dialogData!.DialogString);
    }

    [Fact]
    public void A_line_over_a_painted_area_opens_the_dim_along_its_edges_lights_its_rim_and_never_joins_the_screens_walk()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var step = TutorialMarks.Differences;
        var area = Zelnora.Content.Play.MiniGames.FindDiffContentBuilder.PicturesArea;
        var mark = Zelnora.Content.Play.MiniGames.MiniGameKit.AreaMark(new GameObject("Level").transform, "BothPictures", area, step).GetComponent<Tutorial>()!;
        var footer = rig.Control(Page.IngameFooter, 10, new Vector2(0, -250), key: "tutorial-ingamefooter-list");
        // The area's mark can be looked up by key, yet MarksOf leaves it out, so the footer
        // control remains the one step of that screen's walk.
        Assert.Same(mark, t.FindMark(step.Key));
        Assert.Equal([footer], t.MarksOf(Page.IngameFooter));
        var rim = mark.GetComponent<LitFrame>()!.rim!;
        // The rim exists from the start and is hidden by its alpha; the short run lets it settle
        // at 0 before the line lights it.
        rig.Host.RunFor(0.1);
        Assert.Equal(0f, rim.color.a);

        t.ShowLine(mark, step.Key);
        rig.Host.RunFor(1.0);
        Assert.Same(mark, t._currentTutorial);
        Assert.Equal(1f, rim.color.a);
        Assert.Equal(Zelnora.Platform.Localization.Get(step.Key), Assert.Single(rig.ShownDialogs()).dialogData!.DialogString);

        // The opening is the area itself: its edges meet the dim's four bands, and no round hole is drawn.
        var hole = t.dimHole!;
        Assert.True(hole.IsOpen);
        Assert.False(hole.hole!.gameObject.activeSelf);
        var lit = RectTransformUtility.GetScreenRect((RectTransform)mark.transform);
        // Layout units and screen pixels agree in size here, so the area's own width and height
        // can be compared directly, to within half a pixel.
        Assert.Equal(area.Width, lit.Width, 0.5f);
        Assert.Equal(area.Height, lit.Height, 0.5f);
        // Screen rectangles count up from the bottom, so the top band's lower edge (YMin) meets
        // the area's upper edge (YMax), and the other three bands meet it likewise. A gap would
        // show as an undimmed strip, an overlap would darken the area.
        Assert.Equal(lit.YMax, RectTransformUtility.GetScreenRect(hole.top!).YMin, 0.5f);
        Assert.Equal(lit.YMin, RectTransformUtility.GetScreenRect(hole.bottom!).YMax, 0.5f);
        Assert.Equal(lit.XMin, RectTransformUtility.GetScreenRect(hole.left!).XMax, 0.5f);
        Assert.Equal(lit.XMax, RectTransformUtility.GetScreenRect(hole.right!).XMin, 0.5f);

        rig.PastFirstWait();
        rig.Host.Tap(Anywhere);
        Assert.True(rig.Host.RunUntil(() => !t.Running, 60));
        // The rim goes out shortly after the run has ended, not necessarily in the same frame.
        rig.Host.RunFor(0.1);
        Assert.Equal(0f, rim.color.a);

        // The screen's own walk never stops on the area.
        t.Show(Page.IngameFooter);
        rig.Host.RunFor(1.0);
        Assert.Same(footer, t._currentTutorial);
    }

    [Fact]
    public void Marks_play_in_index_order_the_first_at_an_index_wins_and_a_gone_one_gives_its_place_up()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var three = rig.Control(Page.GameResult, 3, new Vector2(-300, 0));
        var one = rig.Control(Page.GameResult, 1, new Vector2(0, 0));
        var seven = rig.Control(Page.GameResult, 7, new Vector2(300, 0));
        // Asks for index 3 again after the first control took it, so this mark is refused. The
        // marks are also created out of order, 3, 1, 7, to show that MarksOf sorts by index and
        // not by arrival.
        var late = rig.Control(Page.GameResult, 3, new Vector2(0, 200));
        Assert.Equal([one, three, seven], t.MarksOf(Page.GameResult));

        var seen = new List<Tutorial>();
        t.Show(Page.GameResult);
        rig.PastFirstWait();
        while (t.Running)
        {
            seen.Add(t._currentTutorial!);
            rig.Host.Tap(Anywhere);
            // Long enough for the old line to go and the next to be in, so each tap leaves exactly
            // one step. After the third tap the run ends within this wait and the loop stops.
            rig.Host.RunFor(1.7);
        }
        Assert.Equal([one, three, seven], seen);

        EngineObject.Destroy(three.gameObject);
        // Destruction takes effect with the frame, so one has to pass before index 3 is free for
        // another mark.
        rig.Host.Frame();
        var again = rig.Control(Page.GameResult, 3, new Vector2(-300, 0));
        // The refused mark does not move up when the place becomes free; the index goes to the
        // next control that asks for it.
        Assert.Equal([one, again, seven], t.MarksOf(Page.GameResult));
        Assert.DoesNotContain(late, t.MarksOf(Page.GameResult));
    }

    [Fact]
    public void A_screen_without_marks_ends_at_once_and_calls_back_once()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        // A mark on another screen, which shows that the walk is chosen by screen and does not
        // fall back to whatever marks exist.
        rig.Control(Page.MainMenu, 1, Vector2.Zero);
        var ended = 0;
        TutorialManager.onTutprialComplete += () => ended++;
        t.Show(Page.IngameFooter);

        Assert.Equal(1, ended);
        // The event is static and is emptied when the run ends, so a handler lasts for one run.
        // That is why the second Show leaves the count at 1.
        Assert.Null(TutorialManager.onTutprialComplete);
        Assert.False(t.Running);
        Assert.False(t.tutorialCanvas!.activeSelf);
        t.Show(Page.IngameFooter);
        rig.Host.Tap(Anywhere);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The two cases are two ways for a control to be out of sight: false switches its object off,
    /// true leaves it active at scale zero.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marked_control_that_is_switched_off_or_not_yet_grown_in_is_passed_over(bool scaledAway)
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var shown = rig.Control(Page.IngameFooter, 1, new Vector2(-300, 0));
        var hidden = rig.Control(Page.IngameFooter, 2, new Vector2(300, 0));
        // Buttons that pop in after a count-up stand at scale zero until then: there is nothing to point at.
        if (scaledAway) hidden.transform.localScale = Vector3.Zero;
        else hidden.gameObject.SetActive(false);
        var ended = 0;
        TutorialManager.onTutprialComplete += () => ended++;
        t.Show(Page.IngameFooter);
        rig.PastFirstWait();
        Assert.Same(shown, t._currentTutorial);
        // With the second mark passed over, the first step is also the last, and one tap ends the
        // run. The null layer afterwards shows that the hidden control was never lifted along the
        // way.
        rig.Host.Tap(Anywhere);
        rig.Host.RunFor(1.2);
        Assert.Equal(1, ended);
        Assert.Null(hidden.layer);
    }

    [Fact]
    public void The_step_lifts_its_control_above_the_dimming_layer_and_pulses_its_rim_until_it_is_left()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var mark = rig.Control(Page.MainMenu, 1, new Vector2(0, -250));
        t.Show(Page.MainMenu);
        rig.Host.Frame();

        Assert.True(mark.layer!.overrideSorting);
        // One above the dimming layer is what puts the control over it; overrideSorting is needed
        // for that order to count inside its parent canvas.
        Assert.Equal(t.LayerSortingOrder + 1, mark.layer.sortingOrder);
        Assert.Equal(new Vector2(4, 4), mark.outline!.effectDistance);
        var draws = rig.Host.DrawCommands();
        // Takes the first command in the dim colour and the last one in the control's colour, red
        // about 0.2 and green about 0.6. The array's order is not relied on for depth; the SortKey
        // decides what lies on top.
        var dim = Array.FindIndex(draws, c => c.Color.Equals(TutorialLooks.Dim));
        var control = Array.FindLastIndex(draws, c => MathF.Abs(c.Color.g - 0.6f) < 0.01f && MathF.Abs(c.Color.r - 0.2f) < 0.01f);
        Assert.True(dim >= 0 && control >= 0);
        Assert.True(draws[control].SortKey > draws[dim].SortKey, "the control is drawn under the dimming layer");

        var alphas = new List<float>();
        // Takes 120 samples 0.1 s apart, 12 s in all, which covers repeated pulses. The extremes
        // are compared within small margins because a sample can fall just beside the turning
        // point.
        for (var i = 0; i < 120; i++)
        {
            rig.Host.RunFor(0.1);
            alphas.Add(mark.outline.effectColor.a);
        }
        Assert.InRange(alphas.Min(), mark.alphaMin - 0.02f, mark.alphaMin + 0.05f);
        Assert.InRange(alphas.Max(), 0.95f, 1f);
        // The last 20 samples, so the final 2 s. A pulse that ran once and then stopped would pass
        // the range checks above but shows no swing here.
        var late = alphas.Skip(100).ToArray();
        Assert.True(late.Max() - late.Min() > 0.5f, "the rim stopped pulsing");

        rig.Host.Tap(Anywhere);
        // The added Outline and Canvas are gone after one more frame, which leaves the control as
        // it was before the step.
        rig.Host.Frame();
        Assert.Null(mark.GetComponent<Outline>());
        Assert.Null(mark.GetComponent<Canvas>());
    }

    [Fact]
    public void A_bright_plate_lies_behind_each_step_s_control_over_the_dim_and_goes_with_the_tutorial()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var first = rig.Control(Page.MainMenu, 1, new Vector2(-300, -200));
        // Differs from the first control in size and place, so a plate that kept its earlier
        // rectangle would fail on the second pass.
        var second = rig.Control(Page.MainMenu, 2, new Vector2(250, 150), size: new Vector2(120, 60));
        t.Show(Page.MainMenu);
        rig.Host.Frame();
        var spot = t.spotlight!;

        foreach (var mark in new[] { first, second })
        {
            Assert.True(spot.gameObject.activeInHierarchy);
            var plate = RectTransformUtility.GetScreenRect(spot.rectTransform!);
            var control = RectTransformUtility.GetScreenRect(mark.rectTransform!);
            Assert.Equal(control.Center.X, plate.Center.X, 1f);
            Assert.Equal(control.Center.Y, plate.Center.Y, 1f);
            // The margin is added on both sides: a control 120 wide with a margin of 10 would need
            // a plate 140 wide.
            Assert.Equal(control.Width + 2 * spot.margin, plate.Width, 1f);
            Assert.Equal(control.Height + 2 * spot.margin, plate.Height, 1f);
            var draws = rig.Host.DrawCommands();
            var dim = Array.FindIndex(draws, c => c.Color.Equals(TutorialLooks.Dim));
            var lit = Array.FindLastIndex(draws, c => MathF.Abs(c.Color.g - 0.6f) < 0.01f && MathF.Abs(c.Color.r - 0.2f) < 0.01f);
            // The plate is recognised by its first corner, within 2 px of the lower left corner of
            // its screen rectangle, instead of by colour.
            var behind = Array.FindIndex(draws, c => Math.Abs(c.P0.X - plate.XMin) < 2f && Math.Abs(c.P0.Y - plate.YMin) < 2f);
            Assert.True(behind >= 0, "the plate is not drawn");
            // Equal keys are accepted, as neighbours may share one; the plate just must not sort
            // below the dim or above the control.
            Assert.True(draws[dim].SortKey <= draws[behind].SortKey && draws[behind].SortKey <= draws[lit].SortKey, "the plate is not between the dim and the control");
            // The first wait belongs to the whole run, so only the first step has to sit it out
            // before its tap counts.
            if (mark == first) rig.PastFirstWait();
            rig.Host.Tap(Anywhere);
            rig.Host.RunFor(1.2);
        }
        Assert.False(spot.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_wide_row_holding_one_label_gets_its_plate_round_the_label()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var row = new GameObject("Row", rect: true);
        // Kept inactive while it is sized, filled and marked, then switched on complete just
        // before the walk starts.
        row.SetActive(false);
        row.transform.SetParent(rig.Screen.transform, false);
        row.rectTransform!.sizeDelta = new Vector2(900, 84);
        row.rectTransform.anchoredPosition = new Vector2(0, -250);
        var label = new GameObject("Label", rect: true);
        label.transform.SetParent(row.transform, false);
        label.rectTransform!.sizeDelta = new Vector2(200, 60);
        label.AddComponent<Image>();
        TutorialMarks.Mark(row, new TutorialMarks.Step(Page.IngameFooter, 1, "tutorial-ingamefooter-list", TutorialSystem.Scripts.Pointer.Direction.down, KivDialogSystem.Scripts.DialogManager.DialogPosition.Topright));
        row.SetActive(true);
        t.Show(Page.IngameFooter);
        rig.Host.Frame();

        var plate = RectTransformUtility.GetScreenRect(t.spotlight!.rectTransform!);
        var shown = RectTransformUtility.GetScreenRect(label.rectTransform);
        // The width tells the two apart: the label is 200 wide and the row 900. The centres alone
        // would not, since the label sits in the middle of the row.
        Assert.Equal(shown.Width + 2 * t.spotlight.margin, plate.Width, 1f);
        Assert.Equal(shown.Center.X, plate.Center.X, 1f);
    }

    [Fact]
    public void Starting_sends_the_design_event_of_the_screen()
    {
        var rig = TutorialRig.Start(art.Path);
        using var log = Debug.Capture();
        rig.Tutorials.Show(Page.GameResult);
        // Compared by its ending because the log puts other text in front; the last part is the
        // screen's enum name.
        Assert.Contains(log.Lines, l => l.line.EndsWith(">> Analytics Design Tutorial:Show:GameResult", StringComparison.Ordinal));
    }

    [Fact]
    public void The_autoplay_bot_is_asked_to_tap_once_taps_count_and_somewhere_off_the_control()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var mark = rig.Control(Page.MainMenu, 1, new Vector2(-400, -250));
        var pointer = t.pointer!;
        // With no tutorial running there is nothing to tap. The same answer is expected again 0.5
        // s into the run, when a tap would still be ignored.
        Assert.False(pointer.WantsTap(out _));
        t.Show(Page.MainMenu);
        rig.Host.RunFor(0.5);
        Assert.False(pointer.WantsTap(out _));

        rig.PastFirstWait();
        Assert.True(pointer.WantsTap(out var at));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(mark.rectTransform!, at));
        // The control lies left of the centre, at x = -400, and 640 is the middle of the 1280 px
        // wide screen, so the suggested point has to be in the other half.
        Assert.True(at.X > 640);
        rig.Host.Tap(at);
        // The request ends with the tap itself, while the line is still going, so the bot is not
        // asked to tap a second time for the same step.
        Assert.False(pointer.WantsTap(out _));
        rig.Host.RunFor(1.2);
        Assert.False(t.Running);
    }

    [Fact]
    public void A_tutorial_button_plays_its_screen_again()
    {
        var rig = TutorialRig.Start(art.Path);
        var go = new GameObject("Help", rect: true);
        go.transform.SetParent(rig.Screen.transform, false);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        var button = go.AddComponent<TutorialButton>();
        button.tutorialType = Page.IngameFooter;
        rig.Control(Page.IngameFooter, 1, new Vector2(0, -250));

        // Calls the handler directly, so the check covers the choice of screen by tutorialType and
        // not the routing of a touch to the button.
        button.Pressed();
        Assert.True(rig.Tutorials.Running);
        Assert.Equal(Page.IngameFooter, rig.Tutorials.currenType);
    }
}
