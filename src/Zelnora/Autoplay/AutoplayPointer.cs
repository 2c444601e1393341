using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.App.Autoplay;

/// <summary>
/// The bot's finger: it writes its press into the frame's input as the mouse (finger 0), after
/// the host has read the real pointer and before the engine reads the frame, so the game sees
/// an ordinary touch: interface ray casts, clicks and finger events all follow from it.
/// </summary>
internal sealed class AutoplayPointer
{
    private enum Phase { Idle, Pressed, Released }

    private Phase _phase;
    private Vector2 _position;
    private Vector2 _from;
    private Vector2 _to;
    private double _moveFrom;
    private double _moveUntil;
    private double _releaseAt;
    private string? _typing;
    private float _scroll;

    private AutoplayPointer(World world) => world.AddSystem(FramePhase.Input, Inject);

    public static AutoplayPointer For(World world) => world.GetService(static w => new AutoplayPointer(w));

    /// <summary>A press is under way or its release has not been read yet, or typing waits to be read.</summary>
    public bool Busy => _phase != Phase.Idle || _typing != null || _scroll != 0;

    /// <summary>Moves the mouse to <paramref name="screenPos"/> and turns the wheel by <paramref name="notches"/> on the next frame.</summary>
    public void Scroll(Vector2 screenPos, float notches)
    {
        _position = screenPos;
        _scroll = notches;
    }

    /// <summary>Types <paramref name="text"/> on the next frame, as a keyboard would into whatever field has focus.</summary>
    public void Type(string text) => _typing = text;

    /// <summary>Presses at <paramref name="screenPos"/> from the next frame on and lets go after <paramref name="hold"/> seconds (at least one frame).</summary>
    public void Tap(Vector2 screenPos, float hold, double now)
    {
        _position = _from = _to = screenPos;
        _moveFrom = _moveUntil = now;
        _releaseAt = now + hold;
        _phase = Phase.Pressed;
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, holds a moment, glides to <paramref name="to"/> over
    /// <paramref name="seconds"/> and lets go there, as a hand drags a piece.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, float hold, float seconds, double now)
    {
        _position = _from = from;
        _to = to;
        _moveFrom = now + hold;
        _moveUntil = _moveFrom + seconds;
        _releaseAt = _moveUntil + hold;
        _phase = Phase.Pressed;
    }

    private void Inject(World world)
    {
        if (_typing != null)
        {
            world.InputFrame.Typed.Append(_typing);
            _typing = null;
        }
        if (_scroll != 0)
        {
            world.InputFrame.Scroll += new Vector2(0, _scroll);
            _scroll = 0;
            if (_phase == Phase.Idle)
            {
                var mouse = world.InputFrame.Pointers;
                mouse.RemoveAll(static p => p.Id == 0);
                mouse.Add(new PointerSample { Id = 0, Position = _position, Pressed = false });
                return;
            }
        }
        if (_phase == Phase.Idle) return;
        var now = world.TimeState.UnscaledTime;
        if (_moveUntil > _moveFrom && now > _moveFrom)
            _position = Vector2.Lerp(_from, _to, (float)Math.Min(1.0, (now - _moveFrom) / (_moveUntil - _moveFrom)));
        var pointers = world.InputFrame.Pointers;
        pointers.RemoveAll(static p => p.Id == 0);
        pointers.Add(new PointerSample { Id = 0, Position = _position, Pressed = _phase == Phase.Pressed });
        if (_phase == Phase.Released) _phase = Phase.Idle;
        else if (now >= _releaseAt) _phase = Phase.Released;
    }
}
