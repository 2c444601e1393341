/*
 * Compares each host frame with the one before it to work out which keys and pointers went down,
 * stayed held or came up. Apply does all of that in one pass and rebuilds the key sets and the
 * touch list; the queries only read the result, so they stay constant until the next Apply. The
 * mouse has no button state of its own: it is pointer 0, and the button queries look up its touch
 * phase. GestureSystem reads the same touch list later to build its fingers.
 */
using System.Numerics;

namespace Zelnora.Engine;

/// <summary>A touch (or the mouse) in the current frame.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>
/// Pointer and key state per frame: held, pressed this frame, released this frame. Built from
/// the host's <see cref="InputFrame"/> by comparing with the previous frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _down = new();
    private readonly HashSet<KeyCode> _up = new();
    /// <summary>
    /// Holds unpressed pointers too, so a hovering mouse still has a previous position to measure
    /// its delta from.
    /// </summary>
    private readonly Dictionary<int, (Vector2 pos, bool pressed)> _lastPointers = new();
    private readonly List<Touch> _touches = new(4);
    private readonly HashSet<int> _seen = new();
    private readonly List<int> _gone = new(4);
    private string _typed = "";

    public Vector2 mousePosition { get; private set; }
    public Vector2 mouseDelta { get; private set; }
    public Vector2 mouseScrollDelta { get; private set; }
    public bool mousePresent { get; internal set; } = true;
    public IReadOnlyList<Touch> touches => _touches;
    public int touchCount => _touches.Count;
    public string inputString => _typed;
    public bool anyKeyDown => _down.Count > 0;

    public bool GetKey(KeyCode k) => _held.Contains(k);
    public bool GetKeyDown(KeyCode k) => _down.Contains(k);
    public bool GetKeyUp(KeyCode k) => _up.Contains(k);

    public bool GetMouseButton(int button) => button == 0 && _touches.Count > 0 && Find(0) is { phase: not (TouchPhase.Ended or TouchPhase.Canceled) };
    public bool GetMouseButtonDown(int button) => button == 0 && Find(0) is { phase: TouchPhase.Began };
    public bool GetMouseButtonUp(int button) => button == 0 && Find(0) is { phase: TouchPhase.Ended };

    public Touch GetTouch(int index) => _touches[index];

    private Touch? Find(int id)
    {
        foreach (var t in _touches)
            if (t.fingerId == id) return t;
        return null;
    }

    internal void Apply(InputFrame frame)
    {
        _down.Clear();
        _up.Clear();
        // Both comparisons need last frame's _held, so it may be overwritten only after them.
        foreach (var k in frame.KeysHeld)
            if (!_held.Contains(k)) _down.Add(k);
        foreach (var k in _held)
            if (!frame.KeysHeld.Contains(k)) _up.Add(k);
        _held.Clear();
        _held.UnionWith(frame.KeysHeld);
        _typed = frame.Typed.Length == 0 ? "" : frame.Typed.ToString();
        mouseScrollDelta = frame.Scroll;

        _touches.Clear();
        _seen.Clear();
        foreach (var p in frame.Pointers)
        {
            _seen.Add(p.Id);
            var had = _lastPointers.TryGetValue(p.Id, out var last);
            var wasPressed = had && last.pressed;
            var delta = had ? p.Position - last.pos : Vector2.Zero;
            if (p.Id == 0)
            {
                mouseDelta = delta;
                mousePosition = p.Position;
            }
            // A pointer pressed at (10, 10) gives Began with zero delta; at (14, 10) next frame it
            // gives Moved with (4, 0), and on release Ended. One that is up in both frames adds no
            // touch.
            if (p.Pressed && !wasPressed) _touches.Add(new Touch(p.Id, p.Position, Vector2.Zero, TouchPhase.Began));
            else if (p.Pressed) _touches.Add(new Touch(p.Id, p.Position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            else if (wasPressed) _touches.Add(new Touch(p.Id, p.Position, delta, TouchPhase.Ended));
            _lastPointers[p.Id] = (p.Position, p.Pressed);
        }
        _gone.Clear();
        // A pressed pointer that drops out of the frame ends at its last known position, so its
        // release is still reported. Forgetting the id means that if it returns pressed it starts
        // again with Began.
        foreach (var (id, last) in _lastPointers)
            if (!_seen.Contains(id))
            {
                if (last.pressed) _touches.Add(new Touch(id, last.pos, Vector2.Zero, TouchPhase.Ended));
                _gone.Add(id);
            }
        foreach (var id in _gone) _lastPointers.Remove(id);
    }
}
