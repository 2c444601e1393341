/*
 * Tests the find-the-difference game by building a level with the kit, starting it in the play rig
 * and tapping spots on either picture. Touches, game time and the profile go through the rig, and
 * the results are read back from the level's score, counters and footer text. A spot on the left
 * and its twin on the right share an id, which ties the two pictures together in these tests.
 * Start has to run before a test reads the two pictures' lists, but turbo mode is set before it.
 */
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

[Collection(ProfileStoreCollection.Name)]
public sealed class FindDiffGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so score, stock and turbo mode
    /// start afresh with a new rig, and Dispose tears it down.
    /// </summary>
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private FindDiffGame Start()
    {
        var level = _rig.Start(MiniGameKit.Diff(_rig));
        Assert.Equal(GameMode.FindDifference, level.LevelData.Type);
        Assert.Contains("tutorial " + FindDiffGame.TutorialText, _rig.Root.Calls);
        return level;
    }

    /// <summary>
    /// Matches by id, not by list position. Single throws when the right picture has no such id or
    /// has it twice, so a broken pairing fails here.
    /// </summary>
    private static DiffItem Twin(FindDiffGame level, DiffItem left) => level._rightDiffImage!.SelectedList.Single(s => s.id == left.id);

    [Fact]
    public void Five_differences_are_drawn_left_with_touchable_twins_right_and_score_with_the_combo()
    {
        var level = Start();
        var left = level._leftDiffImage!.SelectedList;
        Assert.Equal(5, left.Count);
        Assert.All(left, s => Assert.True(s.gameObject.activeSelf && s.GetComponent<Zelnora.Engine.Rendering.SpriteRenderer>()!.color.a > 0.99f));
        // The right twins must be active to take a touch, yet fully transparent, or they would
        // give the differences away.
        Assert.All(level._rightDiffImage!.SelectedList, s => Assert.True(s.gameObject.activeSelf && s.GetComponent<Zelnora.Engine.Rendering.SpriteRenderer>()!.color.a == 0f));
        // The sixth candidate is drawn on neither side.
        Assert.Single(level._leftDiffImage._diffItemList, s => !s.gameObject.activeSelf);

        // Finds a second apart: 130, 260, 390; the first touched on the left, the second on the right.
        int[] totals = [130, 390, 780];
        for (var i = 0; i < 3; i++)
        {
            _rig.TapItem(i % 2 == 0 ? left[i] : Twin(level, left[i]));
            Assert.Equal(totals[i], level.LevelData.result.score);
            Assert.Equal("Differences left: " + (4 - i), level.footerItem!.Text);
            _rig.Run(1.0);
        }
        // A difference already found, touched again on the other side, counts for nothing.
        _rig.TapItem(Twin(level, left[0]));
        // Still 780 points and 3 finds after the fourth tap, and the tap is not booked as a wrong
        // one either.
        Assert.Equal((780, 3), (level.LevelData.result.score, level._questCounter));
        Assert.Equal(0, level.wrongCount);
        // Each find is ringed on both pictures.
        Assert.All(left.Take(3), s => Assert.NotNull(s.GetComponentInChildren<DiffMarker>()));
        Assert.All(left.Take(3), s => Assert.NotNull(Twin(level, s).GetComponentInChildren<DiffMarker>()));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void The_level_finishes_at_the_last_difference_asked_for(bool turbo, int finds)
    {
        _rig.Root.turboMode = turbo;
        var level = Start();
        var left = level._leftDiffImage!.SelectedList;
        // Stops one short of the goal, so the checks below see the level still open with one
        // difference left: four taps normally, two in turbo.
        for (var i = 0; i < finds - 1; i++) _rig.TapItem(left[i]);
        Assert.False(level.IsFinishing);
        Assert.Equal("Differences left: 1", level.footerItem!.Text);
        _rig.TapItem(left[finds - 1]);
        Assert.True(level.IsFinishing);
        Assert.Equal("Differences left: 0", level.footerItem.Text);
        // Turbo ends after 3 of the 5 differences, so 2 stay unfound; a normal level leaves 5 - 5
        // = 0.
        Assert.Equal(5 - finds, left.Count(s => !s.IsDropped()));
    }

    [Fact]
    public void A_miss_on_the_picture_is_a_wrong_tap()
    {
        var level = Start();
        // Measured from the picture's centre, the kit's spots reach down only to 0.5 - 0.3 = 0.2,
        // while the decoy reaches down to -1.5. A tap at -1.2 therefore meets the decoy alone.
        _rig.TapWorld(new System.Numerics.Vector2(-3.2f, -1.2f));
        Assert.Equal((1, 0), (level.wrongCount, level._questCounter));
    }

    [Theory]
    [InlineData(false)] // the hint finds it on arrival
    [InlineData(true)] // the player found it while the glitter flew: it is not found twice
    public void A_hint_finds_the_next_difference_a_second_after_the_press_as_a_touch_would(bool touchedMeanwhile)
    {
        var level = Start();
        _rig.Profile.hint = 2;
        level.Hint(out var left, out var right);
        Assert.Equal(left!.id, right!.id);

        Assert.True(HintManager.Hint(System.Numerics.Vector2.Zero));
        _rig.Run(0.5);
        Assert.Equal(0, level._questCounter);
        // Lands between 0.5 and 1.1 seconds after the press, while the hint is still under way.
        // Both cases must end alike: one find, 130 points and one hint spent from the stock of
        // two.
        if (touchedMeanwhile) _rig.TapItem(right);
        _rig.Run(0.6);

        Assert.Equal((1, 130, 1), (level._questCounter, level.LevelData.result.score, _rig.Profile.hint));
        Assert.True(left.IsDropped() && right.IsDropped());
        Assert.NotNull(right.GetComponentInChildren<DiffMarker>());
        level.Hint(out var next, out _);
        Assert.NotSame(left, next);
    }
}
