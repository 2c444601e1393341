/*
 * Checks a spline's geometry, its even-speed lookup and the path tweens built on it. Evaluate
 * gives each segment an equal share of the 0 to 1 range, whatever its length, while
 * EvaluateUniform takes a fraction of the path's length. The geometry tests call Spline directly;
 * the path tween tests build the spline they expect, run the tween on a host and compare positions
 * along the way.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class SplineTests
{
    /// <summary>
    /// The straight segments measure about 2.2, 0.5, 5.4 and 1.4, uneven enough to tell plain
    /// parameter from distance travelled. Five points make four segments, so the points sit at 0,
    /// 0.25, 0.5, 0.75 and 1.
    /// </summary>
    private static readonly Vector3[] Uneven = [new(0, 0, 0), new(1, 2, 0), new(1.5f, 2, 0), new(6, -1, 0), new(7, 0, 0)];

    [Theory]
    [InlineData(PathType.CatmullRom)]
    [InlineData(PathType.Linear)]
    public void The_path_passes_through_every_point_and_ends_exactly_on_the_last(PathType type)
    {
        var spline = new Spline(Uneven, type);
        for (var i = 0; i < Uneven.Length; i++)
            Assert.True(Vector3.Distance(Uneven[i], spline.Evaluate(i / (float)(Uneven.Length - 1))) < 1e-5f);
        Assert.Equal(Uneven[0], spline.EvaluateUniform(0f));
        Assert.True(Vector3.Distance(Uneven[^1], spline.EvaluateUniform(1f)) < 1e-5f);
    }

    /// <summary>
    /// A curve through the same points can't be shorter than the straight lines joining them, so a
    /// greater length shows that it bends.
    /// </summary>
    [Fact]
    public void A_curve_is_smooth_and_bends_away_from_the_straight_lines()
    {
        var spline = new Spline(Uneven, PathType.CatmullRom);
        var straight = new Spline(Uneven, PathType.Linear);
        Assert.True(spline.Length > straight.Length);
        // No corner at an inner point: the direction just before and just after it agree.
        var atKnot = spline.Evaluate(0.25f);
        // Samples just either side of the second point, at 0.25. A dot above 0.999 means the
        // directions differ by under 3 degrees; the straight path turns there with a dot of about
        // 0.45.
        var before = Vector3.Normalize(atKnot - spline.Evaluate(0.249f));
        var after = Vector3.Normalize(spline.Evaluate(0.251f) - atKnot);
        Assert.True(Vector3.Dot(before, after) > 0.999f);
    }

    /// <summary>
    /// Walks the curve in 400 equal fractions. Each hop must be within 10% of Length / 400, and the
    /// hops together within 1% of Length.
    /// </summary>
    [Fact]
    public void Even_speed_covers_equal_distances_in_equal_times()
    {
        var spline = new Spline(Uneven, PathType.CatmullRom);
        const int steps = 400;
        var step = spline.Length / steps;
        var last = spline.EvaluateUniform(0f);
        var travelled = 0f;
        for (var i = 1; i <= steps; i++)
        {
            var p = spline.EvaluateUniform(i / (float)steps);
            var d = Vector3.Distance(last, p);
            Assert.Equal(step, d, step * 0.1f);
            travelled += d;
            last = p;
        }
        Assert.Equal(spline.Length, travelled, spline.Length * 0.01f);
        // By plain parameter the short middle segment takes as long as the long one: far from even.
        var slow = Vector3.Distance(spline.Evaluate(0.375f), spline.Evaluate(0.375f + 1f / steps));
        // 0.375 is the middle of the 0.5 long segment and 0.625 the middle of the 5.4 long one, so
        // the true ratio is far above the 3 asked for.
        var fast = Vector3.Distance(spline.Evaluate(0.625f), spline.Evaluate(0.625f + 1f / steps));
        Assert.True(fast > 3f * slow);
    }

    /// <summary>
    /// The segments are 5 and 6 long, 11 in total. Half of that is 5.5, which is 0.5 into the
    /// second segment: (3, 4.5).
    /// </summary>
    [Fact]
    public void A_straight_path_measures_its_segments_exactly()
    {
        var spline = new Spline([new(0, 0, 0), new(3, 4, 0), new(3, 10, 0)], PathType.Linear);
        Assert.Equal(11f, spline.Length, 5);
        Assert.True(Vector3.Distance(new Vector3(3, 4.5f, 0), spline.EvaluateUniform(0.5f)) < 1e-5f);
    }

    /// <summary>
    /// The object's own position becomes the first point of the path. No ease is set, yet frame n
    /// must stand at n/16 of the length, so the path runs at even speed by default.
    /// </summary>
    [Fact]
    public void A_path_tween_starts_where_the_object_is_and_follows_the_curve_to_the_last_point()
    {
        var host = TweenHost.Make();
        var t = new GameObject("particle").transform;
        t.position = new Vector3(-2, 0, 0);
        Vector3[] points = [new(0, 3, 0), new(4, 3, 0), new(6, 0, 0)];
        t.DOPath(points, 2f, PathType.CatmullRom);
        // Must be built before any frame runs, while t.position is still the start.
        var expected = new Spline([t.position, .. points], PathType.CatmullRom);

        var nearest = new float[points.Length];
        Array.Fill(nearest, float.MaxValue);
        for (var frame = 1; frame <= 16; frame++)
        {
            host.Frame();
            Assert.True(Vector3.Distance(expected.EvaluateUniform(frame / 16f), t.position) < 1e-3f);
            // Frames need not land on a point. The path is over 11 long, about 0.7 a frame, so the
            // closest frame can miss a point by some 0.35, within the 0.6 allowed below.
            for (var i = 0; i < points.Length; i++) nearest[i] = MathF.Min(nearest[i], Vector3.Distance(points[i], t.position));
        }
        Assert.True(Vector3.Distance(points[^1], t.position) < 1e-5f);
        Assert.All(nearest, d => Assert.True(d < 0.6f, $"passed {d} from a point"));
    }

    [Fact]
    public void A_path_tween_turned_round_runs_backwards_to_where_the_object_was()
    {
        var host = TweenHost.Make();
        var t = new GameObject("particle").transform;
        t.position = new Vector3(-2, 0, 0);
        Vector3[] points = [new(0, 3, 0), new(4, 3, 0)];
        // From reverses the whole route: the object jumps to the last point at once, then passes
        // the others in reverse order and ends where it stood.
        t.DOPath(points, 1f, PathType.CatmullRom).From();
        Assert.Equal(points[^1], t.position);
        var expected = new Spline([points[1], points[0], new(-2, 0, 0)], PathType.CatmullRom);
        host.Run(0.5f);
        Assert.True(Vector3.Distance(expected.EvaluateUniform(0.5f), t.position) < 1e-3f);
        host.Run(0.5f);
        Assert.Equal(new Vector3(-2, 0, 0), t.position);
    }
}
