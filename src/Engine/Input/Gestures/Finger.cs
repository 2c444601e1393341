using System.Numerics;

namespace Zelnora.Engine.Gestures;

/// <summary>
/// One finger (or the mouse, index 0) from the frame it goes down to the frame it comes up.
/// Positions are screen pixels, origin bottom-left, y up. A finger object is reused for later
/// touches once it has been up for a frame, so keep the values, not the finger.
/// </summary>
public sealed class Finger
{
    internal Finger(GestureSystem system) => System = system;

    internal GestureSystem System { get; }
    internal bool Seen;

    /// <summary>The pointer's id: 0 for the mouse or first touch, 1 and up for more fingers.</summary>
    public int Index { get; internal set; }
    /// <summary>Seconds since the finger went down (real time).</summary>
    public float Age { get; internal set; }
    /// <summary>Held this frame.</summary>
    public bool Set { get; internal set; }
    /// <summary>Held last frame.</summary>
    public bool LastSet { get; internal set; }
    public bool Down => Set && !LastSet;
    public bool Up => !Set && LastSet;
    /// <summary>Released this frame as a tap: quickly and without moving far.</summary>
    public bool Tap { get; internal set; }
    /// <summary>Held longer than a tap may last.</summary>
    public bool Old { get; internal set; }
    /// <summary>Went up through a cancelled touch (no tap).</summary>
    public bool Canceled { get; internal set; }

    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 LastScreenPosition { get; internal set; }
    public Vector2 StartScreenPosition { get; internal set; }
    /// <summary>Movement since last frame.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;
    /// <summary>Movement since the finger went down.</summary>
    public Vector2 SwipeScreenDelta => ScreenPosition - StartScreenPosition;
    /// <summary>Movement since last frame in pixels of the reference screen height.</summary>
    public Vector2 ScaledDelta => ScreenDelta * System.ScalingFactor;
    /// <summary>Farthest distance from the start so far, in scaled pixels.</summary>
    public float MaxScaledTravel { get; internal set; }

    /// <summary>The finger went down over interface that takes pointer input.</summary>
    public bool StartedOverGui { get; internal set; }

    /// <summary>The finger is over interface that takes pointer input now.</summary>
    public bool IsOverGui => System.IsOverInterface(ScreenPosition);

    /// <summary>The ray from the camera (the main one unless given) through the finger.</summary>
    public Ray GetRay(Camera? camera = null)
    {
        var cam = System.CameraOrMain(camera);
        return cam != null ? cam.ScreenPointToRay(ScreenPosition) : new Ray(new Vector3(ScreenPosition, 0f), Vector3.UnitZ);
    }

    /// <summary>The world point under the finger at a distance from the camera (the main one unless given).</summary>
    public Vector3 GetWorldPosition(float distance, Camera? camera = null) => ToWorld(ScreenPosition, distance, camera);

    public Vector3 GetLastWorldPosition(float distance, Camera? camera = null) => ToWorld(LastScreenPosition, distance, camera);

    public Vector3 GetStartWorldPosition(float distance, Camera? camera = null) => ToWorld(StartScreenPosition, distance, camera);

    /// <summary>This frame's movement in world units at a distance from the camera.</summary>
    public Vector3 GetWorldDelta(float distance, Camera? camera = null) =>
        GetWorldPosition(distance, camera) - GetLastWorldPosition(distance, camera);

    private Vector3 ToWorld(Vector2 screen, float distance, Camera? camera)
    {
        var cam = System.CameraOrMain(camera);
        return cam != null ? cam.ScreenToWorldPoint(new Vector3(screen, distance)) : new Vector3(screen, distance);
    }

    public override string ToString() => $"Finger {Index} at {ScreenPosition} (age {Age:0.###}s{(Set ? ", held" : "")}{(Tap ? ", tap" : "")})";
}
