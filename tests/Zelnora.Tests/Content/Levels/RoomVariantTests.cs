/*
 * Checks that levels sharing a room look like separate visits, and that the added set dressing
 * obeys its rules. Plans come from the shared fixture; Dressing picks the added pieces out of a
 * plan's Covers, and Difference scores two light tints. Coordinates are room pixels with y growing
 * downwards, so a larger Foot means lower in the picture.
 */
using System.Numerics;
using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;

namespace Zelnora.Tests.Content.Levels;

/// <summary>Two levels of one room are two visits to it: another hour, the loose things stood elsewhere.</summary>
[Collection(LevelArtCollection.Name)]
public sealed class RoomVariantTests(LevelArtFixture art)
{
    public static TheoryData<string> Cities => new(CityBackdrops.Cities);

    private List<LevelPlan> PlansOf(string city) =>
        LevelCatalogPlan.HiddenObjectLevels.Where(l => l.City == city).Select(l => art.Plans[l.Id]).ToList();

    [Theory]
    [MemberData(nameof(Cities))]
    public void Every_two_levels_of_a_city_differ_in_light_and_in_set_dressing(string city)
    {
        var plans = PlansOf(city);
        for (var a = 0; a < plans.Count; a++)
            for (var b = a + 1; b < plans.Count; b++)
            {
                var (p, q) = (plans[a], plans[b]);
                Assert.NotEqual(p.RoomLight.Name, q.RoomLight.Name);
                // The light differs visibly somewhere: mean colour-and-strength difference over a grid.
                var diff = 0f;
                var n = 0;
                // The grid has 16 columns and 7 rows, so n ends at 112. Each plan is sampled with
                // lamps flipped to match its own Mirrored, as the player sees it.
                for (var x = 40; x < 1280; x += 80)
                    for (var y = 80; y < 600; y += 80, n++)
                        diff += Difference(p.RoomLight.At(x, y, CityBackdrops.Lamps(city, p.Mirrored)), q.RoomLight.At(x, y, CityBackdrops.Lamps(city, q.Mirrored)));
                Assert.True(diff / n >= 0.03f, p.Id + " and " + q.Id + " look lit alike (" + diff / n + ")");

                // At least one piece of the set dressing is new or stands elsewhere.
                var pd = Dressing(p);
                var qd = Dressing(q);
                Assert.InRange(pd.Count, SetDressing.Fewest - 1, SetDressing.Most);
                // The plans match only if they have equally many pieces and each piece of p has
                // one with the same Id in q less than 80 away. A single piece moved by 80 or more
                // is enough to tell them apart.
                var same = pd.Count == qd.Count && pd.All(x => qd.Any(y => y.Id == x.Id && Vector2.Distance(x.Center, y.Center) < 80));
                Assert.False(same, p.Id + " and " + q.Id + " stand the same pieces in the same places");
            }
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void The_set_dressing_stands_on_the_floor_bears_no_askable_name_and_carries_only_clutter(string city)
    {
        // The painted layout serves flipped plans too, because only zone names, kinds and vertical
        // bounds are read here, and mirroring leaves those alone.
        var layout = CityBackdrops.Layout(city);
        var items = ItemCatalogue.ForCity(city).Select(i => (i.Id, i.En)).ToList();
        foreach (var plan in PlansOf(city))
        {
            var dressing = Dressing(plan);
            Assert.Empty(PropNames.Clashes(dressing.Select(d => SetDressing.Of(d)!.Name), items));
            foreach (var d in dressing)
            {
                // Single throws if the piece names no zone of the room or if two zones share the
                // name.
                var floor = layout.Zones.Single(z => z.Name == d.Zone);
                Assert.Equal(ZoneKind.Floor, floor.Kind);
                Assert.InRange(d.Foot, floor.Bounds.YMin, floor.Bounds.YMax);
                Assert.True(d.Shadow > 0, plan.Id + ": " + d.Id + " casts no shadow on the floor");
            }
            // The prefix on Zone marks items resting on an added piece instead of a zone of the
            // room.
            foreach (var onTop in plan.Items.Where(i => i.Zone.StartsWith(SetDressing.TopPrefix, StringComparison.Ordinal)))
            {
                Assert.False(onTop.IsQuest, plan.Id + ": a quest stands on an added piece, against an unmeasured ground");
                // It rests on a piece below it, its foot near the piece's top, and is drawn over the piece.
                Assert.Contains(dressing, d => d.Foot > onTop.Foot && MathF.Abs(d.Center.X - onTop.Center.X) < d.Size / 2
                                               && d.Foot - onTop.Foot < d.Size * 1.1f && LevelContentBuilderOrder(d) < LevelContentBuilderOrder(onTop));
            }
        }
    }

    [Fact]
    public void Some_levels_set_clutter_on_their_added_crates_barrels_and_stools()
    {
        var onTops = art.Plans.Values.Sum(p => p.Items.Count(i => i.Zone.StartsWith(SetDressing.TopPrefix, StringComparison.Ordinal)));
        // Integer division sets the floor at one such item for every two levels on average, not
        // for each level.
        Assert.True(onTops >= art.Plans.Count / 2, "only " + onTops + " items rest on added pieces over " + art.Plans.Count + " levels");
    }

    /// <summary>
    /// Lower orders are drawn first, so the item on top needs the higher one.
    /// </summary>
    private static int LevelContentBuilderOrder(PlacedItem i) => Zelnora.Content.Play.LevelContentBuilder.OrderOf(i);

    private static List<PlacedItem> Dressing(LevelPlan plan) => plan.Covers.Where(c => SetDressing.Of(c) != null).ToList();

    /// <summary>
    /// Colours are weighted by alpha before comparing, so the hue of a fully clear tint doesn't
    /// count. White at alpha 0.5 against white at 0.2 gives 0.3 for colour plus 0.3 for alpha, 0.6
    /// in all.
    /// </summary>
    private static float Difference(Zelnora.Engine.Color x, Zelnora.Engine.Color y) =>
        (MathF.Abs(x.r * x.a - y.r * y.a) + MathF.Abs(x.g * x.a - y.g * y.a) + MathF.Abs(x.b * x.a - y.b * y.a)) / 3 + MathF.Abs(x.a - y.a);
}
