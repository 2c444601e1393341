/*
 * Checks the tutorial steps in two ways. The first test reads the steps by reflection and looks at
 * their texts and at the index or key each is found by. The second copies a real template onto a
 * 1280×720 canvas, works out where the balloon and the pointing hand of each mark would stand, and
 * requires the balloon to leave both the control and the hand uncovered. BalloonAt and HandReach
 * do that placing by arithmetic alone, with y growing upwards, so no dialog is opened.
 */
using System.Numerics;
using System.Reflection;
using KivDialogSystem.Scripts;
using KIVO.Window;
using TutorialSystem.Scripts;
using Zelnora.Content;
using Zelnora.Content.Localization;
using Zelnora.Content.Tutorials;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Position = KivDialogSystem.Scripts.DialogManager.DialogPosition;
using Pointer = TutorialSystem.Scripts.Pointer;

namespace Zelnora.Tests.Content.Tutorials;

/// <summary>The marks the screens carry, checked against the real templates on a 1280×720 screen.</summary>
public sealed class TutorialMarksTests : IDisposable
{
    private readonly string _cache = Directory.CreateTempSubdirectory("zel-tutorial-marks").FullName;

    public void Dispose() => Directory.Delete(_cache, true);

    /// <summary>
    /// Picks up the public static fields of type Step. A step declared as a property or a
    /// non-public field would not be seen here.
    /// </summary>
    private static IEnumerable<TutorialMarks.Step> Steps() =>
        typeof(TutorialMarks).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(TutorialMarks.Step)).Select(f => (TutorialMarks.Step)f.GetValue(null)!);

    [Fact]
    public void Every_step_has_its_line_in_every_language_and_its_own_place_on_its_screen()
    {
        var steps = Steps().ToList();
        // The count is pinned, so adding or removing a step means changing this number too.
        Assert.Equal(17, steps.Count);
        foreach (var language in LocalizationTables.Languages)
        {
            var table = LocalizationTables.Merge(language, LocalizationTables.Sources);
            // A missing key yields null, so an absent line and a blank one fail alike, naming the
            // language and the key.
            Assert.All(steps, s => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(s.Key)), language + ": " + s.Key));
        }
        // A line said alone over a mini-game's area is found by its line, never walked with the screen.
        foreach (var screen in steps.Where(s => !s.LineOnly).GroupBy(s => s.Screen))
            Assert.Equal(screen.Count(), screen.Select(s => s.Index).Distinct().Count());
        var alone = steps.Where(s => s.LineOnly).ToList();
        Assert.Equal(alone.Count, alone.Select(s => s.Key).Distinct().Count());
    }

    [Theory]
    [InlineData("View/Modals/MainMenuFooter", 3)]
    [InlineData("View/Modals/Property", 1)]
    [InlineData("View/Modals/InGameFooter", 3)]
    [InlineData("View/Modals/Combo", 1)]
    [InlineData("View/Modals/GameResult", 3)]
    [InlineData("View/Windows/MainMenu", 1)]
    public void No_balloon_covers_the_control_it_explains_or_the_hand_pointing_at_it(string path, int count)
    {
        var host = new HeadlessHost(1280, 720);
        ContentPack.Install(host.World, _cache);
        var screen = DefaultControls.CreateCanvas("Screen");
        var template = Resources.Load<GameObject>(path)!;
        // Laid out but never switched on: the modal's own start-up is not what is measured here.
        template.SetActive(false);
        // The copy takes over the template's inactive state. The template is switched on again
        // right after, as later loads can get the same object.
        var modal = EngineObject.Instantiate(template, screen.transform);
        template.SetActive(true);
        var balloon = Resources.Load<GameObject>(DialogManager.MiniPath)!.rectTransform!.sizeDelta;

        // The copy is inactive, so without true the search would leave its marks out.
        var marks = modal.GetComponentsInChildren<Tutorial>(true);
        Assert.Equal(count, marks.Length);
        foreach (var mark in marks)
        {
            Assert.Equal(TutorialMarks.Speaker, mark.character);
            var control = RectTransformUtility.GetScreenRect(mark.rectTransform!);
            var said = BalloonAt(mark.dialogPosition, balloon);
            var hand = HandReach(control, mark.rectTransform!.rect.Height, mark.pointerDirection);
            // Only the middle of the hand has to be on the screen; its edges may reach past it.
            Assert.True(new RectF(0, 0, 1280, 720).Contains(hand.Center), mark.name + ": the hand is off the screen");
            Assert.False(said.Overlaps(control), mark.name + " is covered by its balloon at " + mark.dialogPosition);
            Assert.False(said.Overlaps(hand), mark.name + "'s pointer is covered by its balloon at " + mark.dialogPosition);
        }
        _ = host;
    }

    // Where the dialog service puts a mini dialog: in a corner or at a side's middle of the screen.
    private static RectF BalloonAt(Position position, Vector2 size)
    {
        // The distance from the screen's middle to the balloon's middle when it touches an edge.
        // For a 400×100 balloon that is 440 and 310, so Topleft gives a rectangle from (0, 620) to
        // (400, 720).
        var dx = 640 - size.X / 2;
        var dy = 360 - size.Y / 2;
        var (sx, sy) = position switch
        {
            Position.Topleft => (-1, 1),
            Position.Topright => (1, 1),
            Position.Bottomleft => (-1, -1),
            Position.Bottomright => (1, -1),
            Position.Middleleft => (-1, 0),
            _ => (1, 0),
        };
        return new RectF(640 + sx * dx - size.X / 2, 360 + sy * dy - size.Y / 2, size.X, size.Y);
    }

    // All the room the hand takes while it bobs: its picture hangs from the fingertip.
    private static RectF HandReach(RectF control, float height, Pointer.Direction direction)
    {
        // The fingertip is a fraction of the picture's size. It stands on the control's middle
        // line, one mark height above or below the centre: with the centre at y 100 and a height
        // of 60, at 160 for down and at 40 otherwise.
        var size = TutorialLooks.PointerSize;
        var tip = TutorialArt.Fingertip;
        var x = control.Center.X - tip.X * size.X;
        if (direction == Pointer.Direction.down)
        {
            var at = control.Center.Y + height;
            return new RectF(x, at - tip.Y * size.Y, size.X, size.Y + Pointer.BobDistance);
        }
        // Here the picture is upside down, so the fingertip is measured from the other end, and
        // the bob adds its room below instead of above.
        var below = control.Center.Y - height;
        return new RectF(x, below - (1 - tip.Y) * size.Y - Pointer.BobDistance, size.X, size.Y + Pointer.BobDistance);
    }
}
