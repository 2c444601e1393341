using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Physics;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Base of everything the player can touch in the world. It needs a touch shape to be found
/// (one is added when it has none) and, when <see cref="Dragable"/>, follows the finger while
/// <see cref="Selected"/>, kept inside the camera's view when <see cref="KeepInView"/>.
/// </summary>
public class Selectable : MonoBase, ISelectable
{
    public const string NoColliderWarning = "There no collider on this selectable. 2dCollider Added as default.";

    public bool Dragable;
    public bool KeepInView;

    /// <summary>The object is being dragged.</summary>
    public bool Selected;

    protected Collider2D? _collider2D;
    protected Collider? _collider;

    /// <summary>Half-width and half-height of the main camera's view when the object was created.</summary>
    protected Vector2 _cameraBounds;

    private bool _dragging;

    protected override void Awake()
    {
        _collider2D = GetComponent<Collider2D>();
        _collider = GetComponent<Collider>();
        if (_collider2D == null && _collider == null)
        {
            Log(LogLevel.Warning, NoColliderWarning);
            _collider2D = AddComponent<CircleCollider2D>();
        }
        var cam = Camera.main;
        if (cam != null) _cameraBounds = new Vector2(cam.orthographicSize * cam.aspect, cam.orthographicSize);
    }

    protected override void OnEnable()
    {
        if (Dragable && !_dragging)
        {
            TouchGestures.OnGesture += OnDrag;
            _dragging = true;
        }
        Selected = false;
    }

    protected override void OnDisable()
    {
        if (_dragging)
        {
            if (World.HasCurrent) TouchGestures.OnGesture -= OnDrag;
            _dragging = false;
        }
        Selected = false;
    }

    protected override void OnCloned() => _dragging = false;

    public virtual void FingerDownHandler() { }

    public virtual void FingerUpHandler() { }

    public virtual void TapHandler() { }

    private void OnDrag(List<Finger> fingers)
    {
        if (!Selected || !IsAttached) return;
        TouchGestures.Translate(transform, TouchGestures.GetScreenDelta(fingers));
        if (!KeepInView) return;
        var p = transform.position;
        transform.position = new Vector3(
            Math.Clamp(p.X, -_cameraBounds.X, _cameraBounds.X),
            Math.Clamp(p.Y, -_cameraBounds.Y, _cameraBounds.Y),
            p.Z);
    }
}
