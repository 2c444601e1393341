/*
 * Pins down the level table and the catalogue derived from it. The table gives each city its row
 * of places; the catalogue numbers them in one sequence and adds ids, star requirements and the
 * level data the game uses. The tests compare the two with each other and with fixed totals, so a
 * change to the table has to be made here as well.
 */
using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Content.Levels;

public sealed class LevelCatalogPlanTests
{
    private static readonly GameMode[] HiddenObject = [GameMode.HiddenObjectSimple, GameMode.HiddenObjectSubjective, GameMode.HiddenObjectFind25];

    [Fact]
    public void The_table_holds_six_places_for_each_city_in_map_order()
    {
        Assert.Equal(ItemCatalogue.Cities, LevelCatalogPlan.Table.Select(t => t.City));
        // The first enum name is skipped because it has no city in the table. The others must
        // stand in the same order as the cities.
        Assert.Equal(Enum.GetNames<Level.LevelPackType>().Skip(1), LevelCatalogPlan.Table.Select(t => t.City));
        Assert.All(LevelCatalogPlan.Table, t => Assert.Equal(LevelCatalogPlan.SlotsPerCity, t.Slots.Count));
        Assert.Equal(60, LevelCatalogPlan.Table.Sum(t => t.Slots.Count));
        // Works both ways: a find-25 place must name a known kind, and a place of another mode
        // must not.
        Assert.All(LevelCatalogPlan.Table.SelectMany(t => t.Slots), s =>
            Assert.Equal(s.Mode == GameMode.HiddenObjectFind25, s.Find25Kind != null && Find25Kinds.ById(s.Find25Kind) != null));
    }

    [Fact]
    public void The_catalogue_holds_all_sixty_places_numbered_without_gaps_city_by_city()
    {
        var levels = LevelCatalogPlan.Levels;
        // A level's Index equals its position in the list, which the Skip and Take below depend
        // on.
        Assert.Equal(Enumerable.Range(0, 60), levels.Select(l => l.Index));
        Assert.Equal(LevelCatalogPlan.Table.SelectMany(t => t.Slots.Select(s => s.Mode)), levels.Select(l => l.Mode));
        Assert.Equal([0, 4, 8, 12, 16, 21, 25, 29, 33, 37], LevelCatalogPlan.Cities.Select(c => c.StarRequirement));
        Assert.Equal(40, LevelCatalogPlan.HiddenObjectLevels.Count());
        Assert.All(LevelCatalogPlan.HiddenObjectLevels, l => Assert.Contains(l.Mode, HiddenObject));
        Assert.Equal(levels.Count, levels.Select(l => l.Id).Distinct().Count());
        Assert.All(levels, l => Assert.Matches("^" + l.City + "-0[1-6]$", l.Id));
        // Each city's levels are one run, and the runs come in map order.
        Assert.Equal(ItemCatalogue.Cities, levels.Select(l => l.City).Distinct());
        // The check above only compares first appearances, so cities that interleave would pass
        // it. This one shows that each stretch of levels belongs to one city, and the sum after it
        // that the stretches cover the whole list.
        foreach (var city in LevelCatalogPlan.Cities)
            Assert.All(levels.Skip(city.FirstIndex).Take(city.LevelCount), l => Assert.Equal(city.City, l.City));
        Assert.Equal(levels.Count, LevelCatalogPlan.Cities.Sum(c => c.LevelCount));
    }

    [Fact]
    public void Modes_come_in_one_city_at_a_time()
    {
        // Gives the position of the first city that offers the mode, or -1 if none does. The
        // expected 0 to 5 means that each of the first six cities brings in one new mode.
        int FirstCity(GameMode mode) => LevelCatalogPlan.Table.ToList().FindIndex(t => t.Slots.Any(s => s.Mode == mode));
        Assert.Equal([0, 1, 2, 3, 4, 5],
            new[] { GameMode.HiddenObjectSimple, GameMode.HiddenObjectSubjective, GameMode.HiddenObjectFind25, GameMode.TwoPair, GameMode.FindDifference, GameMode.Puzzle }.Select(FirstCity));
        Assert.Equal(GameMode.HiddenObjectSimple, LevelCatalogPlan.Levels[0].Mode);
    }

    [Fact]
    public void Star_requirements_ask_for_seven_tenths_of_the_stars_on_offer_before_the_city()
    {
        var cities = LevelCatalogPlan.Cities;
        Assert.Equal(0, cities[0].StarRequirement);
        for (var i = 0; i < cities.Count; i++)
        {
            var before = LevelCatalogPlan.Levels.Count(l => l.Index < cities[i].FirstIndex);
            // Whole-number division rounds down: with six levels before the second city, 6 * 7 /
            // 10 is 4, and with thirty before the sixth it is 21.
            Assert.Equal(before * 7 / 10, cities[i].StarRequirement);
            if (i > 0) Assert.True(cities[i].StarRequirement >= cities[i - 1].StarRequirement);
        }
    }

    [Fact]
    public void Zone_names_are_unique_within_a_city_since_placed_items_name_their_zone()
    {
        foreach (var city in ItemCatalogue.Cities)
        {
            var names = Zelnora.Content.Scenes.CityBackdrops.Layout(city).Zones.Select(z => z.Name).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void Level_data_templates_carry_index_city_mode_and_id()
    {
        var entry = LevelCatalogPlan.ById("bath-03")!;
        var data = entry.ToLevelData();
        Assert.Equal((entry.Index, "bath", GameMode.HiddenObjectFind25, "bath-03"), (data.index, data.LevelPackName, data.Type, data.id));
        Assert.Equal("games/bath/bath-03", entry.ContentPath);
        Assert.Equal(LevelCatalogPlan.Levels.Count, LevelCatalogPlan.LevelDatas().Count());
    }
}
