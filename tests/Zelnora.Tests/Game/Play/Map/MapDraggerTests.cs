/*
 * Checks how the city map behaves under fingers, keys and taps, and how its cities look as they
 * move. Most tests build a MapRig, wait out the opening glide with Settle, then feed input frame
 * by frame and compare world positions with the pixels moved. The map's own position is the main
 * measure: it sits at boundX when its left end is in view and at -boundX at the right end. Tests
 * that skip Settle depend on the exact number of frames run so far.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Map;
using Zelnora.Platform.MapBend;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Map;

/// <summary>
/// xUnit runs classes of one collection one after another. These tests share static state such as
/// the current profile and MonoBase.root, which parallel runs would overwrite.
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class MapDraggerTests
{
    /// <summary>
    /// Turns finger travel into world units: a drag of -144 pixels must move the map by -144 / 72 =
    /// -2 units.
    /// </summary>
    private const float PixelsPerUnit = 72f;

    [Fact]
    public void The_map_opens_on_the_current_city_and_follows_a_drag_with_its_rolls()
    {
        // With two levels to a city, index 4 is the first level of the third city, so the map has
        // room to move both ways.
        using var rig = new MapRig(p => p.currentLevelIndex = 2 * MapRig.LevelsPerCity);
        rig.Settle();
        var map = rig.Map;
        // The current city and the one ahead stand either side of the middle.
        var bath = rig.City("bath").transform;
        Assert.True(bath.position.X < 0f);
        // A sum of zero means the two cities are equally far from the middle on opposite sides.
        Assert.Equal(0f, bath.position.X + rig.City("jungle").transform.position.X, 2);
        var start = bath.position.X;
        // Measured relative to the map, because offset is a world position that has to be shifted
        // along with it.
        var roll = map.bends[0].offset.X - map.transform.position.X;

        rig.Drag(-144f);
        Assert.True(MapDragger.Selected);
        Assert.Equal(start - 2f, bath.position.X, 2);
        // The offsets moved with the map, so the rolls stayed at the screen's edges.
        Assert.Equal(roll, map.bends[0].offset.X - map.transform.position.X, 3);
        rig.Release();
        Assert.False(MapDragger.Selected);
    }

    [Fact]
    public void A_drag_past_the_bound_stops_outwards_only_and_comes_back_at_once()
    {
        using var rig = new MapRig();
        rig.Settle();
        var map = rig.Map;
        // A new player's map opens at its left end: the first city as near the middle as the paper allows.
        Assert.Equal(map.boundX, map.transform.position.X, 2);
        Assert.True(rig.City("blacksmith").transform.position.X < 0f);

        // Leaves the finger down at x = 340, with the map 300 / 72, about 4.17 units, left of its
        // bound. The moves below continue this same drag.
        rig.Drag(-300f, steps: 10);
        Assert.Equal(map.boundX - 300f / PixelsPerUnit, map.transform.position.X, 2);
        // On past the bound: the map stops right at it, not a step beyond.
        for (var x = 640 - 300 + 60; x <= 640 + 900; x += 60)
        {
            // The finger goes from 400 to 1540 in 20 moves, ending 900 pixels right of where it
            // was pressed. Unbounded, the map would end 12.5 units beyond boundX.
            rig.Host.PointerMove(new Vector2(x, 360));
            rig.Host.Frame();
        }
        var stopped = map.transform.position.X;
        Assert.Equal(map.boundX, stopped, 4);

        // Turning back by 72 pixels must move the map one full unit straight away. If the
        // overshoot were stored up, the finger would first have to undo 12.5 units before anything
        // moved.
        rig.Host.PointerMove(new Vector2(640 + 900 - 72, 360));
        rig.Host.Frame();
        Assert.Equal(stopped - 1f, map.transform.position.X, 3);
    }

    [Fact]
    public void A_finger_on_the_interface_or_during_a_glide_never_drags()
    {
        using var rig = new MapRig();
        var map = rig.Map;
        var start = map.transform.position.X;
        // A panel of the interface over the map, as a window would be.
        var canvas = DefaultControls.CreateCanvas("Over");
        var panel = DefaultControls.CreateImage(new DefaultControls.Resources());
        panel.transform.SetParent(canvas.transform, false);
        rig.Host.Frame();
        rig.Drag(-200f, startX: 640, startY: 360);
        Assert.False(MapDragger.Selected);
        // Exact equality works because the glide has not begun: at 0.05 seconds a frame, the 14
        // frames since the scene loaded make 0.7 seconds, and the opening pause lasts about one.
        // More frames before this point could let the glide move the map.
        Assert.Equal(start, map.transform.position.X);
        rig.Release();
        EngineObject.Destroy(canvas.gameObject);

        rig.Host.RunFor(1.2); // the glide to the first city is under way
        Assert.True(map.intween);
        var during = map.transform.position.X;
        // Only two steps, so that the drag stays within the glide.
        rig.Drag(-200f, steps: 2);
        Assert.False(MapDragger.Selected);
        // The glide itself keeps moving the map, so its position cannot be expected to stay put.
        // The check is only that it did not land where the drag would have taken it, about 2.78
        // units to the left.
        Assert.NotEqual(during - 200f / PixelsPerUnit, map.transform.position.X, 2);
        rig.Release();
    }

    [Fact]
    public void Keys_one_and_two_glide_to_the_first_and_the_last_city_in_two_seconds()
    {
        // Index 8 opens the map on the fifth of ten cities, so both ends are a real distance away.
        using var rig = new MapRig(p => p.currentLevelIndex = 4 * MapRig.LevelsPerCity);
        rig.Settle();
        Assert.Equal(0f, rig.City("castlegarden").transform.position.X + rig.City("houseyard").transform.position.X, 2);
        rig.Host.PressKey(KeyCode.Alpha2);
        // One second is halfway through the glide; the further 1.1 seconds pass its two-second end
        // by two frames.
        rig.Host.RunFor(1.0);
        Assert.True(rig.Map.intween);
        rig.Host.RunFor(1.1);
        Assert.False(rig.Map.intween);
        // The end cities come as near the middle as the map's bound allows.
        Assert.Equal(-rig.Map.boundX, rig.Map.transform.position.X, 2);
        Assert.True(rig.City("throne").transform.position.X > 0f);

        rig.Host.PressKey(KeyCode.Alpha1);
        rig.Host.RunFor(2.1);
        Assert.Equal(rig.Map.boundX, rig.Map.transform.position.X, 2);
        Assert.True(rig.City("blacksmith").transform.position.X < 0f);
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: 0.499 against 0.5, and 6.49 against 6.5. At
    /// 6.5 the scale drops straight from about 0.77 to 0.01 instead of shrinking gradually.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.3f)]
    [InlineData(0.499f, 1.3f)]
    [InlineData(0.5f, 0.01f)] // exactly at the inner radius: the smallest
    [InlineData(3f, 1.3f)]
    [InlineData(6f, 0.8386f)]
    [InlineData(6.49f, 0.7705f)]
    [InlineData(6.5f, 0.01f)]
    [InlineData(20f, 0.01f)]
    public void Cities_scale_by_their_distance_from_the_middle(float distance, float scale)
    {
        // The host is made for its effect alone, before the game object that needs a world to live
        // in.
        _ = new HeadlessHost();
        var display = new GameObject("city").AddComponent<LevelPackDisplay>();
        Assert.Equal(scale, display.ScaleAt(distance), 3);
    }

    [Fact]
    public void The_centred_city_is_large_a_far_one_vanishes_and_a_shut_one_is_grey_under_a_lock()
    {
        using var rig = new MapRig();
        rig.Settle();
        var blacksmith = rig.City("blacksmith");
        var ship = rig.City("ship");
        // Lifted to the largest the map allows, which keeps it clear of its neighbours.
        Assert.Equal(Zelnora.Content.Map.CityBuilder.LiftedScale, blacksmith.transform.localScale.X, 3);
        Assert.True(blacksmith.transform.localScale.X > 1f);
        Assert.Equal(0.01f, rig.City("throne").transform.localScale.X, 3);

        Assert.False(blacksmith.locked);
        Assert.True(ship.locked);
        Assert.Null(blacksmith.GetComponent<MeshRenderer>()!.material.effect);
        Assert.Equal(LevelPackDisplay.GreyEffect, ship.GetComponent<MeshRenderer>()!.material.effect);
        Assert.False(blacksmith.GetComponent<LevelPackDisplay>()!.lockIcon!.activeSelf);
        Assert.True(ship.GetComponent<LevelPackDisplay>()!.lockIcon!.activeSelf);
        // Far cities on rolled paper show no lock.
        Assert.False(rig.City("throne").GetComponent<LevelPackDisplay>()!.lockIcon!.activeSelf);
    }

    [Fact]
    public void A_tap_on_an_open_city_opens_its_level_list_and_on_a_shut_one_asks_for_stars()
    {
        using var rig = new MapRig();
        rig.Settle();
        var cam = Camera.main!;
        // Worked out after Settle, from where the city now stands, so the tap hits it whatever the
        // layout. Taken during the glide, the point would be out of date by the time of the tap.
        var open = cam.WorldToScreenPoint(rig.City("blacksmith").transform.position);
        rig.Host.Tap(new Vector2(open.X, open.Y));
        rig.Host.Frame();
        // Calls is the fake root's log in order, so its last entry is what the tap caused.
        Assert.Equal("levelpack True", rig.Root.Calls.Last());

        var shut = cam.WorldToScreenPoint(rig.City("ship").transform.position);
        rig.Host.Tap(new Vector2(shut.X, shut.Y));
        rig.Host.Frame();
        Assert.StartsWith("dialog Middleright", rig.Root.Calls.Last());
    }

    [Theory]
    [InlineData(true, 10000)]
    [InlineData(false, 0)]
    public void Turbo_mode_pays_ten_thousand_coins_when_the_map_centres(bool turbo, int coins)
    {
        using var rig = new MapRig(turbo: turbo);
        rig.Settle();
        Assert.Equal(coins, rig.Root.Coins);
        // Only the first three entries are compared, so later calls do not matter, but these must
        // come first and in this order.
        Assert.Equal(["window MainMenu", "name", "end"], rig.Root.Calls.Take(3));
    }

    [Fact]
    public void The_unroll_seal_brings_a_shut_roll_to_the_screen_edge()
    {
        using var rig = new MapRig();
        var left = rig.Map.bends[0];
        Assert.True(left.side == BendSide.Left);
        // BendPoint is relative to the map, so the map's position is added. As a local function it
        // is worked out afresh at each call, before, during and after the roll moves.
        float OnScreen() => left.BendPoint + rig.Map.transform.position.X;
        var edge = OnScreen();
        // Shut: the left roll waits beside the right one.
        left.gizmoPos = new Vector3(-2f * edge - 1f, left.gizmoPos.Y, 0f);
        // With gizmoPos.X at 0 the roll stands at edge, so the shift of -2 * edge - 1 puts it near
        // -edge - 1, one unit inside the opposite edge. An edge of -9, for example, gives a shift
        // of 17 and a place of 8.
        var shut = OnScreen();
        var open = new GameObject("seal", rect: true).AddComponent<OpenMap>();
        open.Bend = left;
        // The seal ends the roll at this height, so taking the present one makes the movement
        // purely sideways.
        open._rollValue = left.gizmoPos.Y;
        open.Pressed();
        rig.Host.RunFor(OpenMap.Duration + 0.1);
        Assert.True(open.opened);
        Assert.False(open.gameObject.activeSelf);
        Assert.Equal(new Vector3(0, open._rollValue, 0), left.gizmoPos);
        Assert.Equal(edge, OnScreen(), 3);
        // Guards the setup: without a real distance between shut and open, the edge check above
        // would pass even if nothing had moved.
        Assert.True(OnScreen() < shut - 10f);
    }
}
