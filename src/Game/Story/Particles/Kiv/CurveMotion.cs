using System.Numerics;
using KIVO.Common;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace KivParticles.ParticleSystem;

/// <summary>Moves an object along a smooth curve to a point without turning it.</summary>
internal static class CurveMotion
{
    /// <summary>
    /// Along <paramref name="pathPoints"/> (world positions, the first being where the object is),
    /// or along a zig-zag of two bends made from the object's position to the target; no tween
    /// when no path can be made (the object already stands on the target).
    /// </summary>
    public static Tween? CurveTo(Transform transform, Vector3 targetPosition, float duration, Vector3[]? pathPoints = null)
    {
        var points = pathPoints ?? KivoUtils.GenerateRandomPath2D(transform.position, targetPosition, 2, 0);
        if (points == null || points.Length == 0) return null;
        return transform.DOPath(points, duration, PathType.CatmullRom, constantSpeed: false);
    }
}
