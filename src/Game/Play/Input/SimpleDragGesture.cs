using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Physics;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Drags its object with the finger that went down on it (its own 2D shape or the 3D shape the
/// finger's ray meets), moving it by the finger's movement at the end of every frame.
/// </summary>
public class SimpleDragGesture : MonoBase
{
    private Finger? _finger;
    private int _fingerIndex = -1;
    private bool _subscribed;

    /// <summary>A finger is dragging the object now.</summary>
    public bool IsDragging => _finger is { Set: true } && _finger.Index == _fingerIndex;

    protected override void OnEnable()
    {
        if (_subscribed) return;
        TouchGestures.OnFingerDown += FingerDown;
        TouchGestures.OnFingerUp += FingerUp;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (_subscribed && World.HasCurrent)
        {
            TouchGestures.OnFingerDown -= FingerDown;
            TouchGestures.OnFingerUp -= FingerUp;
        }
        _subscribed = false;
        _finger = null;
    }

    protected override void OnCloned()
    {
        _subscribed = false;
        _finger = null;
    }

    protected override void LateUpdate()
    {
        if (!IsDragging) return;
        var delta = DeltaOf(_finger!);
        if (delta != Vector2.Zero) TouchGestures.Translate(transform, delta);
    }

    /// <summary>The screen movement to apply this frame.</summary>
    protected virtual Vector2 DeltaOf(Finger finger) => finger.ScreenDelta;

    private void FingerDown(Finger finger)
    {
        if (finger.IsOverGui || !Touches(finger)) return;
        _finger = finger;
        _fingerIndex = finger.Index;
    }

    private void FingerUp(Finger finger)
    {
        if (_finger == finger) _finger = null;
    }

    private bool Touches(Finger finger)
    {
        var cam = Camera.main;
        if (cam == null) return false;
        var shape = GetComponent<Collider2D>();
        if (shape != null)
        {
            var p = cam.ScreenToWorldPoint(new Vector3(finger.ScreenPosition, 0f));
            if (shape.OverlapPoint(new Vector2(p.X, p.Y))) return true;
        }
        return GetComponent<Collider>() != null
               && Zelnora.Engine.Physics.Physics.Raycast(finger.GetRay(cam), out var hit)
               && hit.collider.gameObject == gameObject;
    }
}
