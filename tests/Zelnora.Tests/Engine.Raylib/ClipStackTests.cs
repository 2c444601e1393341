/*
 * Covers the two halves of clipping: the stack that narrows each pushed rectangle to the one
 * around it, and ToScissor, which turns a y-up game rectangle into a whole-pixel y-down box. Push
 * returns the rectangle in force, Current is null while nothing clips, and the GameArea supplies
 * the offset and the height for the flip.
 */
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.EngineRaylib;

public sealed class ClipStackTests
{
    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        var clips = new ClipStack();
        Assert.Null(clips.Current);
        Assert.Equal(new RectF(0, 0, 100, 100), clips.Push(new RectF(0, 0, 100, 100)));
        // The inner clip asks for x 50..250, but the outer one ends at 100, so 50 of width are
        // left; y 20..50 lies inside and keeps its height.
        Assert.Equal(new RectF(50, 20, 50, 30), clips.Push(new RectF(50, 20, 200, 30)));
        Assert.True(clips.Pop());
        Assert.Equal(new RectF(0, 0, 100, 100), clips.Current);
        Assert.True(clips.Pop());
        Assert.Null(clips.Current);
        // Popping an empty stack answers false and does not throw.
        Assert.False(clips.Pop());
    }

    [Fact]
    public void Disjoint_nested_clips_leave_nothing_visible()
    {
        var clips = new ClipStack();
        clips.Push(new RectF(0, 0, 10, 10));
        var inner = clips.Push(new RectF(20, 20, 10, 10));
        // The area is checked and not the rectangle, so an empty clip may report its position as
        // it likes.
        Assert.Equal(0, inner.Width * inner.Height);
    }

    [Theory]
    [InlineData(900, 200, 100, 100, 900, 400, 100, 100)]   // y flips: 700 - (200 + 100)
    [InlineData(0, 0, 1244, 700, 0, 0, 1244, 700)]
    [InlineData(10.5f, 10.5f, 9f, 9f, 10, 680, 10, 10)]    // fractional edges grow to whole pixels
    public void Clips_become_scissor_boxes_in_the_y_down_target(float x, float y, float w, float h, int sx, int sy, int sw, int sh)
    {
        // In the fractional row x 10.5..19.5 grows to 10..20, and y flips to 680.5..689.5 and
        // grows to 680..690.
        var box = ClipStack.ToScissor(new RectF(x, y, w, h), new GameArea(0, 0, 1244, 700));
        Assert.Equal((sx, sy, sw, sh), box);
    }

    [Fact]
    public void Scissor_boxes_follow_the_letterbox_offset_when_drawing_straight_to_the_window()
    {
        var box = ClipStack.ToScissor(new RectF(0, 0, 100, 50), GameArea.Fit(1280, 1024));
        // The box starts 152 down and is 720 tall, so its bottom is at 872 and a clip 50 high
        // begins at 822.
        Assert.Equal((0, 152 + 720 - 50, 100, 50), box);
    }
}
