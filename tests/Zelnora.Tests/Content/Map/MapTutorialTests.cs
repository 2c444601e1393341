/*
 * Walks the main menu tutorial on the real main scene, from its first step to its end.
 * RealMainScene brings the game to the map, TutorialManager.Show starts the walk, and taps in the
 * middle of the screen move it on. The first step is checked against the city's place on screen,
 * the later ones for being lit at once, and the keys collected on the way must match the expected
 * order.
 */
using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Map;
using Zelnora.Tests.Game.Framework.Profile;
using Page = TutorialSystem.Scripts.TutorialManager.TutorialType;

namespace Zelnora.Tests.Content.Map;

/// <summary>The map's tutorial walked on the real main scene: every step shown, in order, the city lit where it stands.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class MapTutorialTests : IDisposable
{
    private readonly RealMainScene _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_walk_lights_the_first_city_through_the_dim_then_each_control_in_turn()
    {
        var host = _game.Host;
        // The map alone is not enough: the manager must be ready and every main menu control shown
        // before the walk may start.
        Assert.True(_game.RunUntilTheMap(() => TutorialManager.Instance is { Ready: true } t && t.AllShown(Page.MainMenu)),
            "the map's controls never all showed");
        var tutorials = TutorialManager.Instance!;
        tutorials.Show(Page.MainMenu);
        host.Frame();

        // The city is painted into the map: the dim opens round its medallion, where it stands.
        var city = tutorials._currentTutorial!;
        Assert.Equal(TutorialMarks.City.Key, city.dialogString);
        var medallion = city.GetComponent<CityFocus>()!.target!;
        var hole = tutorials.dimHole!;
        Assert.True(hole.IsOpen);
        Assert.False(hole.dim!.enabled);
        var opening = RectTransformUtility.GetScreenRect(hole.hole!);
        var at = Camera.main!.WorldToScreenPoint(medallion.position);
        Assert.Equal(at.X, opening.Center.X, 2f);
        Assert.Equal(at.Y, opening.Center.Y, 2f);
        // Projecting a point one radius to the right of the centre turns the world radius into
        // pixels. With the centre at 400 and the rim at 460, the opening has to be at least 120
        // wide.
        var rim = Camera.main.WorldToScreenPoint(medallion.position + new Vector3(CityFocusRadius(city), 0f, 0f));
        Assert.True(opening.Width >= 2f * (rim.X - at.X), "the opening is smaller than the city");

        var said = new List<string> { city.dialogString };
        host.RunFor(TutorialManager.PointerDelay + 0.1);
        while (tutorials.Running)
        {
            // Kept from before the tap: if the current step is still the same object afterwards,
            // there was no next step and the loop stops.
            var leaving = tutorials._currentTutorial;
            host.Tap(new Vector2(1280 * 0.5f, 360));
            // Past the last step the walk ends once its line has gone.
            if (ReferenceEquals(tutorials._currentTutorial, leaving)) break;
            // Lit on the tap that left the step before.
            var step = tutorials._currentTutorial!;
            Assert.True(step.layer != null || hole.IsOpen, step.dialogString + " is not lit at once");
            said.Add(step.dialogString);
            host.RunFor(TutorialManager.PointerDelay + 0.1);
        }
        // The loop can stop while the walk is still running, so its end is waited for here.
        Assert.True(host.RunUntil(() => !tutorials.Running, 60), "the walk does not end");
        Assert.Equal(new[] { TutorialMarks.City, TutorialMarks.Stars, TutorialMarks.Play, TutorialMarks.Treasury, TutorialMarks.Shop, TutorialMarks.Coins, TutorialMarks.Energy }
            .Select(s => s.Key), said);
        Assert.False(hole.IsOpen);
    }

    private static float CityFocusRadius(Tutorial city)
    {
        var focus = city.GetComponent<CityFocus>()!;
        // The larger of the two radii counts. A focus radius of 2 on a target scaled to 0.5 gives
        // 1, and paperRadius wins if it is above that.
        return MathF.Max(focus.radius * focus.target!.localScale.X, focus.paperRadius);
    }
}
