/*
 * Checks TutorialManager.LitInScene, which tells whether a screen point lies on a scene area lit
 * by the current step. The test asks before, during and after a line over a painted area, then
 * during a step whose control is lifted above the dim.
 */
using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Tests.Game.Story.Dialogs;

namespace Zelnora.Tests.Game.Story.Tutorials;

public sealed class LitInSceneTests(ArtFolder art) : IClassFixture<ArtFolder>
{
    [Fact]
    public void A_step_lighting_a_control_in_the_scene_lets_a_touch_on_it_through_and_nothing_else()
    {
        var rig = TutorialRig.Start(art.Path);
        var t = rig.Tutorials;
        var step = TutorialMarks.Piece;
        var area = new Zelnora.Engine.Rendering.RectF(100, 100, 300, 200);
        var mark = Zelnora.Content.Play.MiniGames.MiniGameKit.AreaMark(new GameObject("Level").transform, "Piece", area, step).GetComponent<Tutorial>()!;
        var lifted = rig.Control(TutorialManager.TutorialType.IngameFooter, 10, new Vector2(0, -250), key: "tutorial-ingamefooter-list");
        // Taken from the mark's screen rectangle, since LitInScene takes screen points and the
        // area is given in layout units.
        var inside = RectTransformUtility.GetScreenRect((RectTransform)mark.transform).Center;
        Assert.False(t.LitInScene(inside));

        t.ShowLine(mark, step.Key);
        rig.Host.RunFor(1.0);
        Assert.True(t.LitInScene(inside));
        Assert.False(t.LitInScene(TutorialRig.Anywhere));

        // Taps count only after the first wait. This one falls off the lit area and still ends the
        // line, after which the area must stop letting touches through.
        rig.PastFirstWait();
        rig.Host.Tap(TutorialRig.Anywhere);
        Assert.True(rig.Host.RunUntil(() => !t.Running, 60));
        Assert.False(t.LitInScene(inside));

        // A control lifted above the dim is an interface control: nothing of the scene is lit for it.
        t.Show(TutorialManager.TutorialType.IngameFooter);
        rig.Host.RunFor(1.0);
        Assert.Same(lifted, t._currentTutorial);
        Assert.False(t.LitInScene(RectTransformUtility.GetScreenRect((RectTransform)lifted.transform).Center));
    }
}
