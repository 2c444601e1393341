/*
 * Checks how QuadVertices.From turns a draw command into corner positions and texture coordinates.
 * Positions go from the y-up game space into the y-down target, moved by the GameArea's offset,
 * and the source rectangle is divided by the texture size given in the call.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.EngineRaylib;

public sealed class QuadVerticesTests
{
    /// <summary>
    /// Corners run bottom left, bottom right, top right, top left, with y upwards. Leaving out the
    /// source gives an empty rectangle.
    /// </summary>
    private static DrawCommand Rect(float x, float y, float w, float h, RectF source = default) => new()
    {
        Kind = DrawKind.Quad,
        Source = source,
        P0 = new(x, y), P1 = new(x + w, y), P2 = new(x + w, y + h), P3 = new(x, y + h),
        Color = Color.white,
    };

    [Fact]
    public void A_quad_at_the_bottom_left_of_the_game_lands_at_the_bottom_left_of_the_target()
    {
        var q = QuadVertices.From(Rect(0, 0, 200, 100), 1, 1, new GameArea(0, 0, 1280, 720));
        Assert.Equal(new Vector2(0, 720), q.P0);
        Assert.Equal(new Vector2(200, 720), q.P1);
        // The top edge is at game y 100, so it lands at 720 - 100 = 620.
        Assert.Equal(new Vector2(200, 620), q.P2);
        Assert.Equal(new Vector2(0, 620), q.P3);
    }

    [Fact]
    public void The_letterbox_offset_moves_the_quad_into_the_box()
    {
        var q = QuadVertices.From(Rect(0, 0, 200, 100), 1, 1, GameArea.Fit(1600, 700));
        Assert.Equal(new Vector2(178, 700), q.P0);
        // Across, 178 + 200 = 378; down, 700 - 100 = 600.
        Assert.Equal(new Vector2(378, 600), q.P2);
    }

    [Fact]
    public void The_top_rows_of_the_source_go_to_the_top_corners()
    {
        // Source rows count from the top of the texture; the top corners (P2, P3) must take v0.
        var q = QuadVertices.From(Rect(10, 10, 16, 16, new RectF(16, 32, 16, 16)), 64, 64, new GameArea(0, 0, 100, 100));
        // Across, 16/64 and 32/64 give 0.25 and 0.5. Down, the source covers rows 32 to 48, so its
        // top is at 0.5 and its bottom, used here, at 0.75.
        Assert.Equal(new Vector2(0.25f, 0.75f), q.Uv0);
        Assert.Equal(new Vector2(0.5f, 0.75f), q.Uv1);
        Assert.Equal(new Vector2(0.5f, 0.5f), q.Uv2);
        Assert.Equal(new Vector2(0.25f, 0.5f), q.Uv3);
        Assert.True(q.P3.Y < q.P0.Y, "top corner above the bottom one in the y-down target");
    }

    [Fact]
    public void An_empty_source_draws_the_whole_texture()
    {
        var q = QuadVertices.From(Rect(0, 0, 10, 10), 32, 8, new GameArea(0, 0, 100, 100));
        // A source of zero size means the full 0..1 range and not an empty strip.
        Assert.Equal(new Vector2(0, 1), q.Uv0);
        Assert.Equal(new Vector2(1, 0), q.Uv2);
    }
}
