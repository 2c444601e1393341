using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>
/// Moves a position along a path that begins where the object is when the tween starts and
/// then runs through the given points (a first point equal to the start is not doubled).
/// With From() it jumps to the last point and runs the path backwards to where it was.
/// </summary>
internal sealed class PathTweener : Tweener<Vector3>
{
    private Vector3[] _waypoints = [];
    private PathType _pathType;
    private bool _constantSpeed;
    private Spline? _spline;

    public Spline? Spline => _spline;

    internal void SetupPath(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathType pathType, bool constantSpeed)
    {
        ArgumentNullException.ThrowIfNull(waypoints);
        Setup(getter, setter, waypoints.Length > 0 ? waypoints[^1] : getter(), duration, Vector3Plugin.Instance);
        _waypoints = (Vector3[])waypoints.Clone();
        _pathType = pathType;
        _constantSpeed = constantSpeed;
        _ease = Ease.Linear;
    }

    internal override void OnStartup()
    {
        // After From() the object sits on the last point and travels the path backwards to where it was.
        var origin = _isFrom ? _endValue : default;
        _startValue = _getter!();
        var route = _waypoints;
        if (_isFrom)
        {
            route = new Vector3[_waypoints.Length + 1];
            for (var i = 0; i < _waypoints.Length; i++) route[i] = _waypoints[_waypoints.Length - 1 - i];
            route[^1] = origin;
        }
        var skipFirst = route.Length > 0 && Vector3.DistanceSquared(route[0], _startValue) < 1e-10f;
        var points = new Vector3[route.Length + (skipFirst ? 0 : 1)];
        points[0] = _startValue;
        Array.Copy(route, skipFirst ? 1 : 0, points, 1, points.Length - 1);
        _spline = new Spline(points, _pathType);
        _endValue = points[^1];
        _change = _endValue - _startValue;
    }

    internal override Vector3 ValueAt(float eased, int cycles)
    {
        var p = _constantSpeed ? _spline!.EvaluateUniform(eased) : _spline!.Evaluate(eased);
        return cycles == 0 ? p : p + _change * cycles;
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _waypoints = [];
        _spline = null;
        _constantSpeed = false;
        _pathType = PathType.Linear;
    }
}
