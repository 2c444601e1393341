using System.Numerics;
using Zelnora.Content.Levels;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Levels;

[Collection(LevelArtCollection.Name)]
public sealed class LevelFairnessTests(LevelArtFixture art)
{
    public static TheoryData<string> Ids => new(LevelCatalogPlan.HiddenObjectLevels.Select(l => l.Id));

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_level_keeps_every_fairness_promise(string id)
    {
        var entry = LevelCatalogPlan.ById(id)!;
        var plan = art.Plans[id];
        Assert.Equal(LevelPlanner.QuestCount(entry.Mode), plan.Quests.Count());
        Assert.All(plan.Quests, q => Assert.True(q.IsQuest));
        Assert.All(plan.Decoys, d => Assert.False(d.IsQuest));
        // Every city has the items and the room for its full share of clutter.
        Assert.Equal(LevelPlanner.DecoyCount(entry.Mode), plan.Decoys.Count());

        // Measured again from scratch, the plan must come out as fair as the planner said.
        var f = FairnessMeter.Measure(plan, art.Art);
        Assert.Empty(f.Problems());
        Assert.True(f.MinQuestVisible >= FairnessRules.MinVisible, id + ": a quest is only " + f.MinQuestVisible + " visible");
        Assert.True(f.MinQuestAcross >= FairnessRules.MinAcross, id + ": a quest is " + f.MinQuestAcross + " px across");
        Assert.True(f.MinQuestContrast >= FairnessRules.MinContrast, id + ": a quest blends in (" + f.MinQuestContrast + ")");
        Assert.True(f.MinSamePictureGap >= FairnessRules.SamePictureGap);
        Assert.Equal(plan.Fairness.Items, f.Items);

        // The geometric promises, checked here without the meter.
        var allowed = FairnessRules.Allowed;
        for (var i = 0; i < plan.Items.Count; i++)
        {
            var a = plan.Items[i];
            var touch = a.Touch.BoundsAt(a.Center, a.Rotation);
            Assert.True(touch.XMin >= 24 && touch.YMin >= 64 && touch.XMax <= 1256 && touch.YMax <= 600, id + ": " + a.Id + " touch shape " + touch + " outside " + allowed);
            Assert.InRange(a.Rotation, -15f, 15f);
            // Quests keep 60 px from each other and 46 from decoys, so each owns a sure disc wider
            // than the smallest item; two decoys are the same wrong tap and may stand closer.
            for (var j = i + 1; j < plan.Items.Count; j++)
            {
                var b = plan.Items[j];
                var gap = a.IsQuest && b.IsQuest ? 60f : a.IsQuest || b.IsQuest ? 46f : 30f;
                Assert.True(Vector2.Distance(a.Center, b.Center) >= gap, id + ": " + a.Id + " and " + b.Id + " too close to tell apart");
            }
        }
    }

    [Fact]
    public void The_meter_unions_the_near_layer_and_every_item_drawn_over()
    {
        // A solid square picture; the near layer hides the left half of the first item; the second
        // item, drawn over, hides its right quarter; the third, drawn under it, hides nothing.
        var pictures = new FakePictures();
        var square = pictures.Add("sprite/items/square", Solid(100, 100));
        var near = new Texture2D(1280, 720);
        for (var y = 0; y < 720; y++)
            for (var x = 0; x < 300; x++) near.Pixels[(y * 1280 + x) * 4 + 3] = 255;
        pictures.Near = near;
        var items = new[]
        {
            Item(square, new Vector2(300, 300), ItemDepth.Among, 1),
            Item(square, new Vector2(375, 300), ItemDepth.Among, 2),
            Item(square, new Vector2(300, 340), ItemDepth.Behind, 0),
        };
        var f = FairnessMeter.Measure("blacksmith", items, pictures);
        // 100 px wide: 50 under the near layer, 25 under the second item, 25 in view.
        Assert.Equal(0.25f, f.Items[0].Visible, 0.02f);
        Assert.Equal(1f, f.Items[1].Visible, 0.02f);
        // Behind both: its left half under the near layer, and the top 60 of its 100 rows of the
        // other half under the first item.
        Assert.Equal(0.5f * 0.4f, f.Items[2].Visible, 0.02f);
        Assert.Equal(40f, f.Items[0].NearestCentre, 0.01f);
        Assert.Contains(f.Problems(), p => p.Contains("quest square only", StringComparison.Ordinal));
    }

    private static PlacedItem Item(PictureFootprint p, Vector2 centre, ItemDepth depth, int order) =>
        new(PictureNameOf(p), p.Path, centre, 100, p.Width, 0, Zelnora.Engine.Color.white, depth, order, true, TouchShape.Circle(100), "workbench");

    private static string PictureNameOf(PictureFootprint p) => LevelPlanner.PictureName(p.Path);

    internal static Texture2D Solid(int w, int h, byte r = 200, byte g = 200, byte b = 200)
    {
        var t = new Texture2D(w, h);
        for (var i = 0; i < w * h; i++)
        {
            t.Pixels[i * 4] = r; t.Pixels[i * 4 + 1] = g; t.Pixels[i * 4 + 2] = b; t.Pixels[i * 4 + 3] = 255;
        }
        return t;
    }
}
