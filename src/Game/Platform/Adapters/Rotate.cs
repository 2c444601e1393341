using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>Keeps an object turning about its vertical axis at 100 degrees a second.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    /// <summary>The Euler angles taken when it starts, turning with it.</summary>
    public Vector3 angle;

    protected override void Start() => angle = transform.eulerAngles;

    protected override void Update()
    {
        angle.Y += DegreesPerSecond * Time.deltaTime;
        transform.eulerAngles = angle;
    }
}
