using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine;

/// <summary>
/// Runs the world without a window: a fake clock moved a fixed step per frame, the draw list
/// built and kept every frame for inspection, pointer and keys simulated by calls, sound calls
/// recorded on a silent mixer. Tests and the program's headless mode use it; each instance owns
/// a fresh world.
/// </summary>
public sealed class HeadlessHost : IHost
{
    private readonly Dictionary<int, PointerSample> _pointers = new();

    public HeadlessHost(int width = 1280, int height = 720, double step = 1.0 / 60.0)
    {
        World = new World { ScreenWidth = width, ScreenHeight = height };
        World.Host = this;
        Step = step;
        Sounds = new RecordingMixer(new SilentMixer(), () => World.TimeState.FrameCount);
        World.Mixer = Sounds;
        AudioSystem.Ensure(World);
    }

    public World World { get; }
    /// <summary>Every call made on the world's mixer, on a silent mixer that keeps time.</summary>
    public RecordingMixer Sounds { get; }
    public FakeClock Clock { get; } = new();
    public double Step { get; set; }
    public bool Fullscreen { get; set; }
    public bool IsPhone { get; set; }
    public bool QuitRequested { get; private set; }
    /// <summary>Whether each frame builds its draw list (off for the fastest headless play).</summary>
    public bool BuildDrawLists { get; set; } = true;
    /// <summary>Screenshots asked for (headless writes no picture).</summary>
    public List<string> Screenshots { get; } = new();

    public void Quit() => QuitRequested = true;

    public bool Screenshot(string path)
    {
        Screenshots.Add(path);
        return false;
    }

    /// <summary>Runs one frame of <see cref="Step"/> seconds.</summary>
    public void Frame()
    {
        World.MakeCurrent();
        Clock.Advance(Step);
        PushPointers();
        World.Tick(Clock.Now);
        if (BuildDrawLists) World.BuildDrawList();
        ReleaseEndedPointers();
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    /// <summary>Runs frames until at least the given seconds of game time have passed.</summary>
    public void RunFor(double seconds)
    {
        var end = World.TimeState.Time + seconds - 1e-9;
        while (World.TimeState.Time < end) Frame();
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the frame limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public DrawCommand[] DrawCommands() => World.DrawList.ToArray();

    // Pointer simulation. Positions are screen pixels, origin bottom-left, y up.
    public void PointerDown(Vector2 pos, int finger = 0) => _pointers[finger] = new PointerSample { Id = finger, Position = pos, Pressed = true };
    public void PointerMove(Vector2 pos, int finger = 0)
    {
        var p = _pointers.TryGetValue(finger, out var old) ? old : new PointerSample { Id = finger };
        p.Position = pos;
        _pointers[finger] = p;
    }
    public void PointerUp(int finger = 0)
    {
        if (_pointers.TryGetValue(finger, out var p)) { p.Pressed = false; _pointers[finger] = p; }
    }

    /// <summary>A tap: down this frame, up the next.</summary>
    public void Tap(Vector2 pos, int finger = 0)
    {
        PointerDown(pos, finger);
        Frame();
        PointerUp(finger);
        Frame();
    }

    public void KeyDown(KeyCode k) => World.InputFrame.KeysHeld.Add(k);
    public void KeyUp(KeyCode k) => World.InputFrame.KeysHeld.Remove(k);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(KeyCode k)
    {
        KeyDown(k);
        Frame();
        KeyUp(k);
        Frame();
    }

    public void Type(string text) => World.InputFrame.Typed.Append(text);

    private void PushPointers()
    {
        var list = World.InputFrame.Pointers;
        list.Clear();
        foreach (var p in _pointers.Values) list.Add(p);
    }

    private void ReleaseEndedPointers()
    {
        // A released mouse stays known (for hover positions); released extra fingers vanish.
        foreach (var id in _pointers.Keys.ToArray())
            if (id != 0 && !_pointers[id].Pressed) _pointers.Remove(id);
    }
}
