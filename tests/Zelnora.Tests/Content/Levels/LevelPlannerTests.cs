/*
 * Tests the planner that lays out hidden-object levels: that plans repeat exactly, that find-25
 * levels are varied yet clear, and that impossible requests are refused. Finished plans come from
 * the shared fixture, which works them out once. Tests that need other pictures or reloaded art
 * build a second world with ReadBack, over the same cache folder but with resources of its own, so
 * what they register does not reach the fixture. Tests that need a small city hand the planner
 * their own item list.
 */
using System.Numerics;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Content.Levels;

[Collection(LevelArtCollection.Name)]
public sealed class LevelPlannerTests(LevelArtFixture art)
{
    [Theory]
    [InlineData("blacksmith-01")]
    [InlineData("ship-02")]
    [InlineData("bath-03")]
    public void The_same_id_gives_the_same_plan_whether_the_art_was_just_painted_or_read_back(string id)
    {
        var entry = LevelCatalogPlan.ById(id)!;
        var first = art.Plans[id];
        // The fixture measured pictures as they were painted; this world reads them from the cache files.
        var again = new LevelPlanner(ReadBack(out var context)).Plan(entry);
        Assert.Equal(first.Describe(), again.Describe());
        // These two counts prove that the second world read its pictures from files and painted
        // none; without them the equal plans would say nothing about reading back.
        Assert.True(context.Art.Loaded > 0);
        Assert.Equal(0, context.Art.Painted);
        Assert.Equal(LevelSeed.Of(id), again.Seed);
    }

    [Fact]
    public void Different_levels_of_a_city_differ()
    {
        var a = art.Plans["blacksmith-01"];
        var b = art.Plans["blacksmith-02"];
        Assert.NotEqual(a.Seed, b.Seed);
        // Sorted first, so the same quests in another order would not pass for a different level.
        Assert.NotEqual(a.Quests.Select(q => q.Id).Order(), b.Quests.Select(q => q.Id).Order());
    }

    [Theory]
    [InlineData("bath-03")]
    [InlineData("underthesea-02")]
    [InlineData("throne-03")]
    public void A_find25_level_shows_all_25_of_its_kind_varied_and_no_decoy_that_passes_for_one(string id)
    {
        var plan = art.Plans[id];
        var kind = plan.Find25Kind!;
        var members = art.Art.Find25Pictures(kind);
        Assert.Equal(25, plan.Quests.Count());
        Assert.All(plan.Quests, q => Assert.Contains(q.SpritePath, members));
        // Relies on the quests coming before the decoys in the measured items.
        Assert.All(plan.Fairness.Items.Take(25), f => Assert.True(f.Visible >= FairnessRules.MinVisible, id + ": " + f.Id + " " + f.Visible));
        // Told apart by size, turn and light, never by being a different thing.
        var quests = plan.Quests.ToList();
        Assert.True(quests.Max(q => q.Size) - quests.Min(q => q.Size) >= 16, id + ": sizes hardly vary");
        Assert.Contains(quests, q => q.Rotation < 0);
        Assert.Contains(quests, q => q.Rotation > 0);
        // Tints may repeat, but the 25 quests must share out at least 12 different ones.
        Assert.True(quests.Select(q => q.Tint).Distinct().Count() >= 12, id + ": tints hardly vary");
        Assert.All(quests, q => Assert.True(q.Tint.r >= 0.6f && q.Tint.g >= 0.6f && q.Tint.b >= 0.6f, id + ": tint " + q.Tint + " hides what it is"));
        var stems = Find25Kinds.ById(kind)!.Stems;
        Assert.All(plan.Decoys, d =>
        {
            // Two checks, because a decoy has its own sprite path even when it is drawn from the
            // same emoji as a member of the kind; the second compares the emoji itself.
            Assert.DoesNotContain(d.SpritePath, members);
            Assert.DoesNotContain(ItemCatalogue.ById(d.Id)!.Emoji, stems);
        });
    }

    // The glass salt shaker belongs to another age: once painted shakers are there, it steps aside.
    [Fact]
    public void A_picture_of_another_age_leaves_the_pool_once_painted_ones_stand_in()
    {
        // Reading the property runs the fixture's lazy planning, so the second world opens a cache
        // folder that planning has already been through.
        _ = art.Plans;
        var pictures = ReadBack(out var context);
        var glass = ItemArt.PathOf(ItemArt.Find25Id("find25_shaker", "1f9c2"));
        Assert.Contains(glass, pictures.Find25Pictures("find25_shaker"));
        // A fresh world, so that the painted pictures are registered before its pool is first
        // asked for.
        pictures = ReadBack(out context);
        // Registers just enough painted pictures to reach the minimum; the blue value grows with
        // n, so no two are alike.
        for (var n = 0; n < Find25Kinds.MinimumDistinct; n++)
        {
            var painted = LevelArt.PaintedFind25Path("find25_shaker", n);
            context.Resources.RegisterInstance(painted, new Sprite(Disc(128, 44, 40, (byte)(28 + n)), painted));
        }
        var pool = pictures.Find25Pictures("find25_shaker");
        // The exact count shows that the painted pictures are now the whole pool.
        Assert.Equal(Find25Kinds.MinimumDistinct, pool.Count);
        Assert.DoesNotContain(glass, pool);
    }

    [Fact]
    public void Painted_pictures_of_a_kind_join_its_pool_when_present()
    {
        _ = art.Plans;
        var pictures = ReadBack(out var context);
        var painted = LevelArt.PaintedFind25Path("find25_fish", 0);
        context.Resources.RegisterInstance(painted, new Sprite(Disc(128, 44, 40, 28), painted));
        // A painted picture is added after the ones already in the pool, so it is looked for at
        // the end.
        Assert.Equal(painted, pictures.Find25Pictures("find25_fish")[^1]);
        var plan = new LevelPlanner(pictures).Plan(LevelCatalogPlan.ById("underthesea-02")!);
        Assert.Contains(plan.Quests, q => q.SpritePath == painted && q.Id == "find25_fish-0");
        Assert.True(plan.Fairness.IsFair);
    }

    [Fact]
    public void A_city_with_too_few_items_is_refused_with_the_reason()
    {
        var five = ItemCatalogue.ForCity("blacksmith").Take(5).ToList();
        // The second argument replaces the catalogue look-up, and here it gives the same five
        // items whatever city is asked for.
        var planner = new LevelPlanner(art.Art, _ => five);
        var e = Assert.Throws<LevelGenerationException>(() => planner.Plan("blacksmith-01", "blacksmith", GameMode.HiddenObjectSimple));
        Assert.Contains("'blacksmith' has 5 items", e.Message);
        Assert.Contains("asks for 20 quests", e.Message);
        // FakePictures has an empty pool for each kind, so a find-25 level has nothing to show and
        // is refused in the same way.
        Assert.Throws<LevelGenerationException>(() => new LevelPlanner(new FakePictures()).Plan("x-01", "ship", GameMode.HiddenObjectFind25, "find25_fish"));
    }

    [Fact]
    public void A_city_short_of_pictures_lends_quest_pictures_to_decoys_only_far_from_their_twins()
    {
        // Twenty quests out of 22 items leave two unused, so any further decoy has to borrow a
        // quest's picture.
        var few = ItemCatalogue.ForCity("blacksmith").Take(22).ToList();
        var plan = new LevelPlanner(art.Art, _ => few).Plan("twins-01", "blacksmith", GameMode.HiddenObjectSimple);
        var quests = plan.Quests.ToDictionary(q => q.Id);
        // A borrowed picture keeps its item's id, which is how a decoy is matched to its quest.
        var twins = plan.Decoys.Where(d => quests.ContainsKey(d.Id)).ToList();
        Assert.NotEmpty(twins);
        Assert.All(twins, d => Assert.True(Vector2.Distance(d.Center, quests[d.Id].Center) >= FairnessRules.SamePictureGap,
            d.Id + " decoy sits " + Vector2.Distance(d.Center, quests[d.Id].Center) + " px from its quest"));
        Assert.True(plan.Fairness.IsFair, string.Join("; ", plan.Fairness.Problems()));
    }

    [Fact]
    public void Asking_for_what_cannot_be_planned_is_a_programming_error()
    {
        var planner = art.Planner;
        // In turn: a mode this planner does not lay out, an unknown city, and a find-25 level
        // without a kind. Assert.Throws accepts only the exact type, so these stay distinct from
        // the LevelGenerationException for a city that is merely too poor.
        Assert.Throws<ArgumentOutOfRangeException>(() => planner.Plan("ship-09", "ship", GameMode.TwoPair));
        Assert.Throws<ArgumentException>(() => planner.Plan("atlantis-01", "atlantis", GameMode.HiddenObjectSimple));
        Assert.Throws<ArgumentException>(() => planner.Plan("bath-03", "bath", GameMode.HiddenObjectFind25));
    }

    /// <summary>A second world over the fixture's cache folder: every picture comes back from its PNG file.</summary>
    private LevelArt ReadBack(out ContentContext context)
    {
        // Uses the fixture's cache root but a new ArtCache, so the Loaded and Painted counts
        // belong to this world alone. Both installers run before LevelArt is handed out, as in the
        // fixture.
        var host = new HeadlessHost();
        context = new ContentContext(host.World, new ArtCache(art.CacheRoot));
        new ItemArt().Install(context);
        new SceneArt().Install(context);
        return new LevelArt(host.World.Resources);
    }

    private static Texture2D Disc(int size, byte r, byte g, byte b)
    {
        var t = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Measured from pixel centres, which keeps the disc symmetrical on an even size.
            float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
            // The radius is the root of 0.18, about 0.42 of the size: some 54 px at 128, leaving a
            // clear margin of about 10 px on each side.
            if (dx * dx + dy * dy <= size * size * 0.18f) t.SetPixel(x, y, r, g, b, 255);
        }
        return t;
    }
}
