/*
 * Checks that a flipped room is an exact mirror of the painted one in its zones, lamps, light,
 * near layer and touch targets. Plans come from the shared fixture, and RoomVariant decides from a
 * level's id whether it is flipped. The tests compare values at x with painted values across the
 * middle, then build one flipped level in a world of its own to try drawing and tapping together.
 * Continuous positions mirror to Width - x, but pixel columns to Width - 1 - x.
 */
using System.Numerics;
using Zelnora.Content.Levels;
using Zelnora.Content.Play;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Tests.Content.Levels;

/// <summary>Every other visit to a room sees it flipped left to right, and everything planned in it flips with the picture.</summary>
[Collection(LevelArtCollection.Name)]
public sealed class RoomMirrorTests(LevelArtFixture art)
{
    public static TheoryData<string> Cities => new(CityBackdrops.Cities);

    /// <summary>
    /// Keeps the catalogue's order, which the turn-taking test depends on: an index in this list is
    /// the level's turn in the room.
    /// </summary>
    private List<LevelPlan> PlansOf(string city) =>
        LevelCatalogPlan.HiddenObjectLevels.Where(l => l.City == city).Select(l => art.Plans[l.Id]).ToList();

    [Theory]
    [MemberData(nameof(Cities))]
    public void The_levels_that_show_a_room_take_turns_seeing_it_flipped(string city)
    {
        var plans = PlansOf(city);
        for (var k = 0; k < plans.Count; k++)
        {
            var p = plans[k];
            // Turns count from zero, so the first visit is as painted and the second flipped. The
            // plan, the id-based rule and the described text must all agree.
            Assert.Equal(k % 2 == 1, p.Mirrored);
            Assert.Equal(p.Mirrored, RoomVariant.IsMirrored(p.Id, city));
            Assert.Equal(p.Mirrored, p.Describe().Contains(" mirrored\n", StringComparison.Ordinal));
        }
        // With the strict alternation above, these two hold only if the city shows its room at
        // least twice.
        Assert.Contains(plans, p => p.Mirrored);
        Assert.Contains(plans, p => !p.Mirrored);
    }

    /// <summary>
    /// Worked through for jungle: 02 and 05 are pairs levels, so the room is shown by 01, 03, 04
    /// and 06. 03 and 06 are second and fourth and come flipped, while 04 is third and does not,
    /// though its number is even.
    /// </summary>
    [Theory]
    // Catalogue levels count the city's levels that show the room: pairs, differences and puzzles do not.
    [InlineData("jungle-03", "jungle", true)]
    [InlineData("jungle-04", "jungle", false)]
    [InlineData("jungle-06", "jungle", true)]
    [InlineData("witchroom-02", "witchroom", true)]
    // A level the table does not hold goes by its place number.
    [InlineData("atlantis-01", "atlantis", false)]
    [InlineData("atlantis-02", "atlantis", true)]
    [InlineData("ship-09", "ship", false)]
    [InlineData("ship", "ship", false)]
    public void Which_way_round_a_level_sees_its_room_goes_by_its_turn(string id, string city, bool mirrored)
        => Assert.Equal(mirrored, RoomVariant.IsMirrored(id, city));

    [Theory]
    [MemberData(nameof(Cities))]
    public void A_flipped_place_is_the_painted_place_in_a_mirror_and_stays_inside_the_room(string city)
    {
        var painted = CityBackdrops.Layout(city);
        var flipped = CityBackdrops.Layout(city, mirrored: true);
        Assert.True(flipped.Mirrored);
        Assert.Equal(painted.Zones.Select(z => (z.Name, z.Kind, z.Luminance, z.Spread)), flipped.Zones.Select(z => (z.Name, z.Kind, z.Luminance, z.Spread)));
        // Flipping twice must return the same points in the same order, without rounding drift.
        Assert.Equal(painted.Zones.SelectMany(z => z.Points), RoomMirror.Layout(flipped).Zones.SelectMany(z => z.Points));
        for (var i = 0; i < painted.Zones.Count; i++)
        {
            PlacementZone a = painted.Zones[i], b = flipped.Zones[i];
            var (pb, fb) = (a.Bounds, b.Bounds);
            // The edges swap roles: a zone from 100 to 300 in a room W wide lands at W - 300 to W
            // - 100, so the new left edge comes from the old right one. Heights stay.
            Assert.Equal((CityBackdrops.Width - pb.XMax, pb.YMin, pb.Width, pb.Height), (fb.XMin, fb.YMin, fb.Width, fb.Height));
            Assert.True(fb.XMin >= 0 && fb.XMax <= CityBackdrops.Width, city + ": " + b.Name + " leaves the room at " + fb);
            // Inside one exactly where the mirrored point is inside the other, with the same perspective.
            for (var x = pb.XMin - 20; x <= pb.XMax + 20; x += 13)
                for (var y = pb.YMin - 20; y <= pb.YMax + 20; y += 11)
                {
                    var p = new Vector2(x, y);
                    Assert.True(a.Contains(p) == b.Contains(RoomMirror.Point(p)), city + ": " + a.Name + " at " + p);
                    Assert.Equal(a.ScaleAt(y), b.ScaleAt(y));
                }
        }
        // Lamps keep their order and height; only x changes.
        Assert.Equal(CityBackdrops.Lamps(city).Select(l => (CityBackdrops.Width - l.X, l.Y)),
            CityBackdrops.Lamps(city, mirrored: true).Select(l => (l.X, l.Y)));
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Items_of_a_flipped_room_rest_on_its_flipped_places_under_its_flipped_light(string city)
    {
        var layout = CityBackdrops.Layout(city, mirrored: true);
        var lamps = CityBackdrops.Lamps(city, mirrored: true);
        var flippedPlans = PlansOf(city).Where(p => p.Mirrored).ToList();
        Assert.NotEmpty(flippedPlans);
        foreach (var plan in flippedPlans)
        {
            foreach (var item in plan.Items.Concat(plan.Covers))
            {
                // Clutter on an added crate rests on the crate, not on a place of the room.
                if (layout.Zones.FirstOrDefault(z => z.Name == item.Zone) is not { } zone) continue;
                // A crate, barrel or stool stands with its foot on the floor and its top above it.
                if (SetDressing.Of(item) != null)
                {
                    // Only the foot point is tested, because the piece's body rises above the
                    // floor zone and would not fit in it.
                    Assert.True(zone.Contains(new Vector2(item.Center.X, item.Foot)), plan.Id + ": " + item.Id + " stands off " + zone.Name);
                    continue;
                }
                var picture = art.Art.Footprint(item.SpritePath)!;
                // Other items are measured by the solid part of their picture at its planned size
                // and rotation, so transparent margins don't count.
                var solid = ItemShape.Of(picture, item.Size, item.Rotation).SolidAt((int)item.Center.X, (int)item.Center.Y);
                Assert.True(zone.Fits(solid), plan.Id + ": " + item.Id + " at " + solid + " is off " + zone.Name + " " + zone.Bounds);
            }
            // The hour's one picture, drawn flipped, is the flipped room's light everywhere.
            var hour = RoomLight.ForPlace(QuestRota.PlaceOf(plan.Id)).Softened(plan.RoomLight.Strength);
            // The expected light is rebuilt from the level's place and strength, unflipped; the
            // plan's own light must have its sun on the opposite side.
            Assert.Equal(-hour.SunSide, plan.RoomLight.SunSide);
            for (var x = 8f; x < CityBackdrops.Width; x += 160)
                for (var y = 40f; y < CityBackdrops.Height; y += 160)
                {
                    // The painted room is read at Width - x with the painted lamps, the flipped
                    // one at x with the flipped lamps. Mixing the two lamp sets would put the warm
                    // pools on the wrong side.
                    var (want, got) = (hour.At(CityBackdrops.Width - x, y, CityBackdrops.Lamps(city)), plan.RoomLight.At(x, y, lamps));
                    Assert.True(MathF.Abs(want.r - got.r) + MathF.Abs(want.g - got.g) + MathF.Abs(want.b - got.b) + MathF.Abs(want.a - got.a) < 1e-4f,
                        plan.Id + ": the light at " + (x, y) + " is " + got + ", the painted room's across the middle " + want);
                }
        }
    }

    [Theory]
    [InlineData("blacksmith")]
    [InlineData("kitchen")]
    [InlineData("underthesea")]
    public void The_flipped_near_layer_hides_exactly_what_the_painted_one_hides_across_the_middle(string city)
    {
        var near = art.Art.NearLayer(city)!;
        var flipped = RoomMirror.NearLayer(near);
        // The same source gives the same flipped texture, so repeated calls share one copy.
        Assert.Same(flipped, RoomMirror.NearLayer(near));
        // Once let go, the pixels come back flipped from the original.
        flipped.ReleasePixels();
        // From here on the pixels are gone, so the AlphaAt calls below pass only if they are
        // fetched and flipped again.
        Assert.False(flipped.HasPixels);
        var w = CityBackdrops.Width;
        for (var y = 0; y < near.Height; y += 7)
            for (var x = 0; x < w; x += 5)
                Assert.Equal(near.AlphaAt(w - 1 - x, y), flipped.AlphaAt(x, y));
        // Boxes have edges, not pixel columns, so the mirrored left edge is Width - XMax with no 1
        // taken off. The fractional box checks partly covered pixels.
        foreach (var box in new[] { new RectF(0, 560, 300, 160), new RectF(100.4f, 300.7f, 90.2f, 80.9f), new RectF(1100, 400, 180, 320) })
            Assert.Equal(BackdropMetrics.Coverage(near, box), BackdropMetrics.Coverage(flipped, new RectF(w - box.XMax, box.YMin, box.Width, box.Height)), 5);
    }

    [Fact]
    public void A_near_layer_unreadable_for_a_moment_is_flipped_once_it_can_be_read_not_taken_as_clear()
    {
        // A 4×1 layer: opaque at its left end only, its pixels let go of and at first not to be had.
        byte[] pixels = [0, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        var readable = false;
        // The source returns null until readable is set, and hands out clones so that no reader
        // can alter the test's array.
        var near = new Texture2D(4, 1, (byte[])pixels.Clone()) { PixelSource = () => readable ? (byte[])pixels.Clone() : null };
        near.ReleasePixels();
        var flipped = RoomMirror.NearLayer(near);
        // The failed read must leave the texture without pixels; storing an empty result here
        // would make the layer look clear for good.
        Assert.False(flipped.HasPixels);
        readable = true;
        // Each pixel has four bytes with alpha last, so the opaque column 0 of the source must
        // turn up as column 3.
        Assert.Equal([0, 0, 0, 255], Enumerable.Range(0, 4).Select(x => flipped.AlphaAt(x, 0)));
    }

    [Fact]
    public void In_a_flipped_room_the_layers_and_light_are_drawn_flipped_and_a_tap_on_a_quest_still_finds_it()
    {
        // The plan must be flipped and lit, since the Room Light layer is among those looked up
        // below.
        var plan = PlansOf("blacksmith").First(p => p.Mirrored && p.RoomLight.IsLit);
        var entry = LevelCatalogPlan.ById(plan.Id)!;
        // Its own world for the level's objects, the fixture's put back after.
        var before = World.HasCurrent ? World.Current : null;
        var host = new HeadlessHost();
        try
        {
            var root = LevelContentBuilder.Build(entry, plan);
            // One frame runs before the scene is inspected or touched.
            host.Frame();
            foreach (var layer in new[] { "Far", "Middle", "Near", "Room Light" })
                Assert.True(root.transform.Find(layer)!.GetComponent<SpriteRenderer>()!.flipX, layer + " is drawn as painted");
            var items = root.transform.Find("Items")!;
            // Items only change place. Flipping their sprites too would turn the pictures
            // themselves around.
            Assert.False(items.GetComponentsInChildren<SpriteRenderer>().Any(r => r.flipX), "the items themselves are flipped");
            var camera = Camera.main!;
            foreach (var quest in plan.Quests)
            {
                // Where the player sees the item on screen, the touch finds that item and no other.
                var world = PlacedItem.ToWorld(quest.Center);
                var screen = camera.WorldToScreenPoint(new Vector3(world, 0));
                // The tap lands a few pixels off the centre and goes through the camera both ways,
                // so a flip applied to the drawing but not to the touch targets would miss or find
                // another item.
                var touched = camera.ScreenToWorldPoint(new Vector3(screen.X + 3, screen.Y - 2, 0));
                Assert.Equal(quest.Id, TouchManager.Nearest(touched)?.gameObject.name);
            }
        }
        finally
        {
            // Runs even when an assertion fails, so later tests that share the fixture don't
            // inherit this test's world.
            if (before != null) before.MakeCurrent();
            else World.ResetForTests();
        }
    }
}
