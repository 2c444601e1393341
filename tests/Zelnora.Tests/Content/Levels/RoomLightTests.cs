/*
 * Checks how RoomLight colours a room and bends its shadows at different hours. The tests sample
 * At, which gives the tint at a room point for a set of lamps, and ShadowOf, which gives an item's
 * shadow, then compare samples rather than exact colours, so the palette can be tuned within these
 * limits.
 */
using System.Numerics;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;

namespace Zelnora.Tests.Content.Levels;

public sealed class RoomLightTests
{
    [Fact]
    public void A_citys_six_levels_visit_six_different_hours()
    {
        var hours = Enumerable.Range(1, 6).Select(RoomLight.ForPlace).ToList();
        Assert.Equal(6, hours.Distinct().Count());
        // Place 7, past the six, must give the Day instance itself, as Assert.Same compares
        // references.
        Assert.Same(RoomLight.Day, RoomLight.ForPlace(7));
    }

    [Fact]
    public void A_low_sun_grades_the_room_from_its_side_and_stretches_the_shadows_away_from_it()
    {
        var lamps = CityBackdrops.Lamps("ship");
        var evening = RoomLight.Evening;
        // Both samples lie at mid-height, 10 px from the right and left edges, so only the
        // distance from the sun differs.
        Color(evening.At(1270, 360, lamps), out var sunR, out var sunB, out _);
        Color(evening.At(10, 360, lamps), out var farR, out var farB, out _);
        // Warm at the sun's edge (right), dusky violet across the room.
        Assert.True(sunR - sunB > 0.5f && farB > farR - 0.1f, "no warm-to-dusk grade across the room");
        var item = new PlacedItem("x", "p", new Vector2(600, 400), 60, 128, 0, Zelnora.Engine.Color.white, ItemDepth.Among, 0, true, TouchShape.Circle(50), "z", Shadow: 50, Foot: 430);
        var (centre, width, _) = evening.ShadowOf(item);
        Assert.True(width > 70 && centre.X < 600, "the evening shadow should be long and lean away from the sun");
        // By day the shadow stays straight under the item, at its Foot of 430 and its own Shadow
        // width of 50, which makes the evening's change measurable.
        Assert.Equal((new Vector2(600, 430), 50f), (RoomLight.Day.ShadowOf(item).Centre, RoomLight.Day.ShadowOf(item).Width));
    }

    [Theory]
    [InlineData("witchroom")]
    [InlineData("blacksmith")]
    [InlineData("throne")]
    public void At_night_the_rooms_own_lights_keep_warm_pools_in_the_blue(string city)
    {
        var lamps = CityBackdrops.Lamps(city);
        Assert.NotEmpty(lamps);
        var far = new Vector2(640, 360);
        // The point of the room farthest from every lamp, on a coarse grid.
        var best = 0f;
        for (var x = 40; x < 1280; x += 40)
            for (var y = 80; y < 600; y += 40)
            {
                var d = lamps.Min(l => Vector2.Distance(l, new Vector2(x, y)));
                // Keeps the point whose nearest lamp is farthest off, so no lamp's pool should
                // brighten the sample taken there.
                if (d > best) (best, far) = (d, new Vector2(x, y));
            }
        var atLamp = RoomLight.Night.At(lamps[0].X, lamps[0].Y, lamps);
        var away = RoomLight.Night.At(far.X, far.Y, lamps);
        // Alpha is the strength of the dark veil, so a lamp shows as a lower alpha, not only as a
        // warmer colour.
        Assert.True(away.a - atLamp.a > 0.15f, city + ": the night is as dark at the lamp as away from it");
        Assert.True(atLamp.r > atLamp.b && away.b > away.r, city + ": warm pools in a cool night expected");
        // A gentler veil of the same hour keeps its colours and thins its alpha.
        Assert.Equal(away.a * 0.5f, RoomLight.Night.Softened(0.5f).At(far.X, far.Y, lamps).a, 4);
    }

    private static void Color(Zelnora.Engine.Color c, out float r, out float b, out float a) => (r, b, a) = (c.r, c.b, c.a);
}
