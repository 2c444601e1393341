/*
 * Tests the generator of zig-zag paths and the small coroutine helpers. The path tests use a
 * straight case with no randomness for exact points, then several directions with randomness for
 * progress along the line. The coroutine test needs a headless host, because delays count game
 * time, which moves only when the host runs.
 */
using System.Numerics;
using KIVO.Common;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Framework.Utils;

public sealed class KivoUtilsTests
{
    /// <summary>
    /// An empty component, needed only because a coroutine must be started on one.
    /// </summary>
    private sealed class Runner : Component;

    /// <summary>
    /// Allows a distance of 0.00001, since computed points carry float rounding; the message shows
    /// both points on failure.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    [Fact]
    public void The_path_zig_zags_half_a_step_to_each_side_of_the_line()
    {
        // Two inner points split the length of 3 into steps of 1, at x = 1 and x = 2. Each is
        // moved sideways by half a step, 0.5, first up and then down, and the random part is 0, so
        // the points are exact.
        var path = KivoUtils.GenerateRandomPath2D(new Vector3(0, 0, 0), new Vector3(3, 0, 0), 2, 0)!;

        Assert.Equal(4, path.Length);
        Near(new Vector3(0, 0, 0), path[0]);
        Near(new Vector3(1, 0.5f, 0), path[1]);
        Near(new Vector3(2, -0.5f, 0), path[2]);
        Near(new Vector3(3, 0, 0), path[3]);
    }

    /// <summary>
    /// The rows cover straight up, down, left and a diagonal with both parts negative, where an
    /// angle worked out from the slope alone would divide by zero or point the wrong way.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, -3)]
    [InlineData(-3, 0)]
    [InlineData(-2, -2)]
    public void The_path_heads_for_the_target_in_every_direction(float x, float y)
    {
        var to = new Vector3(x, y, 1);
        var path = KivoUtils.GenerateRandomPath2D(new Vector3(0, 0, 1), to, 2, 0.25f)!;
        // For (-2, -2) the length is about 2.828, so each step is about 0.943.
        var step = new Vector2(x, y).Length() / 3;

        var dir = Vector2.Normalize(new Vector2(x, y));
        // Projecting on the direction removes the sideways offset, so progress can be checked
        // although the path is partly random.
        var onLine = path[1..^1].Select(p => Vector2.Dot(new Vector2(p.X, p.Y), dir)).ToArray();
        Assert.Equal(step, onLine[0], 4);
        Assert.Equal(2 * step, onLine[1], 4);
        Assert.Equal(to, path[^1]);
    }

    [Fact]
    public void Coincident_points_give_no_path()
    {
        // The points are 0.005 apart, so nearly equal points count as coincident too.
        Assert.Null(KivoUtils.GenerateRandomPath2D(new Vector3(1, 1, 0), new Vector3(1.005f, 1, 0), 2, 0));
    }

    [Fact]
    public void Delayed_steps_run_after_their_game_time()
    {
        var host = new HeadlessHost();
        var runner = new GameObject("runner").AddComponent<Runner>();
        var done = new List<string>();

        runner.StartCoroutine(KivoUtils.DelaySeconds(() => done.Add("late"), 0.5f));
        runner.StartCoroutine(KivoUtils.Do(() => done.Add("now")));
        // Do runs its action inside StartCoroutine, before any frame; the delayed one is still
        // waiting at 0.45 s and has run by 0.55 s.
        Assert.Equal(["now"], done);
        host.RunFor(0.45);
        Assert.Equal(["now"], done);
        host.RunFor(0.1);
        Assert.Equal(["now", "late"], done);
    }
}
