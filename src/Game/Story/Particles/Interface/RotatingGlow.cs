using Zelnora.Engine;

namespace StaticAssets;

/// <summary>A glow that keeps turning behind a prize; the level timer halts it while paused.</summary>
public sealed class RotatingGlow : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 200f;
    public bool stop;

    public void Stop() => stop = true;

    public void Resume() => stop = false;

    protected override void Update()
    {
        if (stop) return;
        var e = transform.localEulerAngles;
        e.Z = (e.Z + speed * Time.deltaTime) % 360f;
        transform.localEulerAngles = e;
    }
}
