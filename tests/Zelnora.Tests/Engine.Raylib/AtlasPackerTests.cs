/*
 * Exercises AtlasPacker, which hands out places for boxes on a page of fixed size and takes them
 * back by their corner. Take allocates and fails the test when there is no room, and
 * AssertApartAndInside checks the boxes held at one time against the page and each other. The
 * tests go from a plain fill, through a full page and refused sizes, to room that is freed and
 * used again.
 */
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

public sealed class AtlasPackerTests
{
    private readonly record struct Box(int X, int Y, int W, int H)
    {
        /// <summary>
        /// Boxes that only touch do not overlap: one at x 0 with width 128 and one at x 128 fail
        /// the test 128 &lt; 128.
        /// </summary>
        public bool Overlaps(Box o) => X < o.X + o.W && o.X < X + W && Y < o.Y + o.H && o.Y < Y + H;
    }

    private static Box Take(AtlasPacker packer, int w, int h)
    {
        Assert.True(packer.TryAllocate(w, h, out var x, out var y), $"no room for {w}x{h}");
        return new Box(x, y, w, h);
    }

    private static void AssertApartAndInside(AtlasPacker packer, IReadOnlyList<Box> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            var a = boxes[i];
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.W <= packer.Width && a.Y + a.H <= packer.Height, $"{a} leaves the page");
            // Starting at i + 1 compares each pair once and no box with itself.
            for (var j = i + 1; j < boxes.Count; j++) Assert.False(a.Overlaps(boxes[j]), $"{a} overlaps {boxes[j]}");
        }
    }

    [Fact]
    public void Boxes_of_a_scene_never_overlap_and_stay_on_the_page()
    {
        // The sizes of a level's frame: glyph pages, panels, items, decoys, bars, a shadow, a 1x1 white.
        var sizes = new (int W, int H)[] { (1026, 1026), (1026, 1026), (258, 258), (258, 194), (386, 114), (162, 66), (130, 42), (130, 34), (50, 50), (10, 10), (3, 3) };
        var packer = new AtlasPacker(4096, 4096);
        var boxes = new List<Box>();
        foreach (var (w, h) in sizes) boxes.Add(Take(packer, w, h));
        for (var i = 0; i < 40; i++) boxes.Add(Take(packer, 130, 130));
        for (var i = 0; i < 12; i++) boxes.Add(Take(packer, 162, 162));
        AssertApartAndInside(packer, boxes);
        Assert.Equal(boxes.Count, packer.Count);
    }

    [Fact]
    public void A_page_full_for_a_box_says_so_and_oversized_boxes_are_refused()
    {
        var packer = new AtlasPacker(256, 256);
        // Four boxes of 128×128 fill 256×256 exactly, so not even a single pixel is left.
        for (var i = 0; i < 4; i++) Take(packer, 128, 128);
        Assert.False(packer.TryAllocate(1, 1, out _, out _));
        // A fresh packer is used, so the refusal comes from the size and not from a lack of room.
        Assert.False(new AtlasPacker(256, 256).TryAllocate(257, 10, out _, out _));
        Assert.False(new AtlasPacker(256, 256).TryAllocate(0, 10, out _, out _));
    }

    [Fact]
    public void Level_after_level_reuses_the_room_of_the_last_instead_of_creeping_down_the_page()
    {
        var packer = new AtlasPacker(2048, 2048);
        // The skin is held through all the levels, which is why one box and a top of 60, its
        // height, remain at the end.
        var skin = Take(packer, 300, 60);
        var previous = new List<Box>();
        var reach = 0;
        for (var level = 0; level < 60; level++)
        {
            // A level's items (cities differ in size) come while the last level's are still held.
            var side = level % 3 == 0 ? 130 : level % 3 == 1 ? 162 : 98;
            var items = new List<Box>();
            for (var i = 0; i < 24; i++) items.Add(Take(packer, side, side));
            AssertApartAndInside(packer, [skin, .. previous, .. items]);
            // The old items are freed only after the new ones are placed, so up to 48 items and
            // the skin share the page.
            foreach (var b in previous) Assert.True(packer.Free(b.X, b.Y));
            previous = items;
            // After a few rounds of the three sizes the shelves reach no further.
            if (level < 12) reach = Math.Max(reach, packer.Top);
            else Assert.True(packer.Top <= reach, $"level {level}: shelves reach {packer.Top}, {reach} in the first levels");
        }
        foreach (var b in previous) packer.Free(b.X, b.Y);
        Assert.Equal(1, packer.Count);
        Assert.Equal(60, packer.Top);
    }

    [Fact]
    public void Freed_room_goes_to_boxes_of_any_height_once_its_shelves_are_empty()
    {
        var packer = new AtlasPacker(512, 512);
        var small = new List<Box>();
        // Sixteen boxes of 128×128 fill the 512×512 page. Freeing eight leaves room for exactly
        // two of 256×256, provided the emptied shelves are joined.
        for (var i = 0; i < 16; i++) small.Add(Take(packer, 128, 128));
        Assert.False(packer.TryAllocate(256, 256, out _, out _));
        foreach (var b in small.Take(8)) packer.Free(b.X, b.Y);
        // Two emptied shelves merge into one tall enough for the larger boxes.
        var big = new List<Box> { Take(packer, 256, 256), Take(packer, 256, 256) };
        AssertApartAndInside(packer, [.. small.Skip(8), .. big]);
        // No box has its corner at (3, 3), so there is nothing to free and the answer is false.
        Assert.False(packer.Free(3, 3));
    }
}
