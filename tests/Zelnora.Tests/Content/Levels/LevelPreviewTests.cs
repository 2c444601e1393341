/*
 * Paints one plan twice, with its items and without, and compares the two bitmaps around each
 * item's centre, so any difference comes from the items alone.
 */
using SkiaSharp;
using Zelnora.Content.Levels;

namespace Zelnora.Tests.Content.Levels;

[Collection(LevelArtCollection.Name)]
public sealed class LevelPreviewTests(LevelArtFixture art)
{
    [Fact]
    public void The_preview_shows_every_item_where_the_plan_puts_it()
    {
        var plan = art.Plans["castlegarden-01"];
        using var full = LevelPreview.Paint(plan, art.Context.Resources);
        using var bare = LevelPreview.Paint(plan with { Items = [] }, art.Context.Resources);
        Assert.Equal((1280, 720), (full.Width, full.Height));
        foreach (var item in plan.Items)
        {
            // Something changed inside the middle third of the item's square, where every picture has paint.
            var r = (int)(item.Size / 6);
            var changed = 0;
            for (var y = -r; y <= r; y++)
                for (var x = -r; x <= r; x++)
                    if (full.GetPixel((int)item.Center.X + x, (int)item.Center.Y + y) != bare.GetPixel((int)item.Center.X + x, (int)item.Center.Y + y)) changed++;
            // A quarter is enough, since paint may match the backdrop in places. For a size of 90,
            // r is 15 and more than 240 of 961 pixels must differ.
            Assert.True(changed > (2 * r + 1) * (2 * r + 1) / 4, item.Id + " is not drawn at " + item.Center);
        }
    }
}
