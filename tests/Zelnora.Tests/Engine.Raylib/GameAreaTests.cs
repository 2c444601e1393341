using System.Numerics;
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

public sealed class GameAreaTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]     // exactly 16:9: no bars
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1600, 700, 178, 0, 1244, 700)]   // too wide: bars left and right
    [InlineData(1280, 1024, 0, 152, 1280, 720)]  // too tall: bars top and bottom
    [InlineData(720, 1280, 0, 437, 720, 405)]    // portrait
    [InlineData(1366, 768, 0, 0, 1365, 768)]     // nearly 16:9: rounding never overflows the window
    [InlineData(1281, 720, 0, 0, 1280, 720)]     // an odd spare pixel stays on the right
    public void The_largest_centred_16_by_9_box_fits_inside_the_window(int ww, int wh, int x, int y, int w, int h)
    {
        var area = GameArea.Fit(ww, wh);
        Assert.Equal(new GameArea(x, y, w, h), area);
        Assert.True(area.X + area.Width <= ww && area.Y + area.Height <= wh);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(1280, -5)]
    public void A_window_with_no_size_has_an_empty_box(int ww, int wh) => Assert.True(GameArea.Fit(ww, wh).IsEmpty);

    [Fact]
    public void Mouse_positions_become_game_pixels_with_the_origin_at_the_bottom_left_of_the_box()
    {
        var area = GameArea.Fit(1600, 700);
        Assert.Equal(new Vector2(0, 0), area.ToGame(new Vector2(178, 700)));
        Assert.Equal(new Vector2(1244, 700), area.ToGame(new Vector2(178 + 1244, 0)));
        Assert.Equal(new Vector2(100, 650), area.ToGame(new Vector2(278, 50)));
        // On the left bar: outside the game's 0..width range, so nothing in the game is hit.
        Assert.True(area.ToGame(new Vector2(10, 300)).X < 0);
    }

    [Fact]
    public void Game_points_and_window_points_convert_both_ways()
    {
        var area = GameArea.Fit(1280, 1024);
        var p = new Vector2(321.5f, 17.25f);
        Assert.Equal(p, area.ToGame(area.ToWindow(p)));
        Assert.Equal(new Vector2(0, 152 + 720), area.ToWindow(Vector2.Zero));
    }
}
