using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Zoom and pan of a searching level's camera: the mouse wheel or a pinch zooms in up to
/// <see cref="MaxZoom"/> around the pointer, a drag moves the view while zoomed in, and a double
/// click goes back to the whole picture. The view never leaves the picture. Taps keep working at
/// any zoom, since touches are turned into world points through this same camera.
/// </summary>
public class LevelZoom : MonoBase
{
    public const float MaxZoom = 2.5f;

    /// <summary>Zoom factor of one notch of the wheel.</summary>
    public const float WheelStep = 1.2f;

    /// <summary>Two clicks this close in time (seconds) and space (screen px) make a double click.</summary>
    public const float DoubleClickSeconds = 0.35f, DoubleClickReach = 24f;

    /// <summary>A finger that has moved this far (screen px) from where it went down is dragging, not tapping.</summary>
    public const float DragStart = 10f;

    private Camera? _camera;
    private float _wholeSize;
    private Vector3 _wholePosition;
    private float _lastDownTime = float.NegativeInfinity;
    private Vector2 _lastDownAt;
    private bool _subscribed;

    /// <summary>How far in the view is: 1 shows the whole picture.</summary>
    public float Zoom => _camera == null || _camera.orthographicSize <= 0 ? 1f : _wholeSize / _camera.orthographicSize;

    protected override void Awake()
    {
        _camera = GetComponent<Camera>();
        if (_camera == null) return;
        _wholeSize = _camera.orthographicSize;
        _wholePosition = transform.position;
    }

    protected override void OnEnable()
    {
        if (_subscribed) return;
        TouchGestures.OnFingerDown += FingerDown;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (_subscribed && World.HasCurrent) TouchGestures.OnFingerDown -= FingerDown;
        _subscribed = false;
    }

    protected override void OnCloned() => _subscribed = false;

    protected override void Update()
    {
        // A line or a tutorial holding play keeps the view where it is.
        if (_camera == null || SceneTapHold.Holding) return;
        var wheel = Input.mouseScrollDelta.Y;
        if (wheel != 0 && !OverInterface(Input.mousePosition)) ZoomAt(Input.mousePosition, MathF.Pow(WheelStep, wheel));

        var fingers = TouchGestures.GetFingers(ignoreIfStartedOverGui: true);
        if (fingers.Count >= 2)
        {
            var pinch = TouchGestures.GetPinchScale(fingers);
            if (pinch > 0 && MathF.Abs(pinch - 1) > 1e-4f) ZoomAt(TouchGestures.GetScreenCenter(fingers), pinch);
            Pan(TouchGestures.GetLastScreenCenter(fingers), TouchGestures.GetScreenCenter(fingers));
        }
        else if (fingers.Count == 1 && fingers[0] is { Set: true, Down: false } f && Zoom > 1.001f && f.SwipeScreenDelta.Length() >= DragStart)
            Pan(f.LastScreenPosition, f.ScreenPosition);
    }

    /// <summary>Zooms by <paramref name="factor"/> keeping the picture point under <paramref name="screen"/> where it is.</summary>
    public void ZoomAt(Vector2 screen, float factor)
    {
        if (_camera == null || factor <= 0) return;
        var zoom = Math.Clamp(Zoom * factor, 1f, MaxZoom);
        var before = _camera.ScreenToWorldPoint(new Vector3(screen, 0));
        _camera.orthographicSize = _wholeSize / zoom;
        var after = _camera.ScreenToWorldPoint(new Vector3(screen, 0));
        transform.position += new Vector3(before.X - after.X, before.Y - after.Y, 0);
        KeepInPicture();
    }

    /// <summary>Back to the whole picture.</summary>
    public void Reset()
    {
        if (_camera == null) return;
        _camera.orthographicSize = _wholeSize;
        transform.position = _wholePosition;
    }

    private void Pan(Vector2 fromScreen, Vector2 toScreen)
    {
        if (_camera == null || fromScreen == toScreen || Zoom <= 1.001f) return;
        var a = _camera.ScreenToWorldPoint(new Vector3(fromScreen, 0));
        var b = _camera.ScreenToWorldPoint(new Vector3(toScreen, 0));
        transform.position += new Vector3(a.X - b.X, a.Y - b.Y, 0);
        KeepInPicture();
    }

    // The view stays inside the whole picture: zoomed in by z, the camera may move
    // (1 - 1/z) of the whole view's half size either way.
    private void KeepInPicture()
    {
        if (_camera == null) return;
        var halfH = _wholeSize;
        var halfW = _wholeSize * _camera.aspect;
        var slack = 1f - 1f / Zoom;
        var p = transform.position;
        p.X = Math.Clamp(p.X, _wholePosition.X - halfW * slack, _wholePosition.X + halfW * slack);
        p.Y = Math.Clamp(p.Y, _wholePosition.Y - halfH * slack, _wholePosition.Y + halfH * slack);
        transform.position = p;
    }

    private void FingerDown(Finger finger)
    {
        if (finger.IsOverGui || SceneTapHold.Holding) return;
        var now = Time.unscaledTime;
        if (now - _lastDownTime <= DoubleClickSeconds && Vector2.Distance(finger.ScreenPosition, _lastDownAt) <= DoubleClickReach)
        {
            Reset();
            _lastDownTime = float.NegativeInfinity;
            return;
        }
        _lastDownTime = now;
        _lastDownAt = finger.ScreenPosition;
    }

    private static bool OverInterface(Vector2 screen) => World.Current.PointerOverInterface?.Invoke(screen) ?? false;
}
