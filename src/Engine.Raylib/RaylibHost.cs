using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The desktop host: a resizable raylib window with the game letterboxed to 16:9 inside it,
/// the frame loop (input in, world tick, draw list out), the sound device and screenshots.
/// raylib is one window per process, so one host lives at a time; dispose it to close.
/// </summary>
public sealed class RaylibHost : IHost, IDisposable
{
    public const string NoDisplayMessage = "no display: run under a desktop session or Xvfb";

    private readonly IClock _clock;
    private readonly FrameTarget _target = new();
    private readonly DrawListRenderer _renderer = new();
    private readonly RaylibMixer _mixer;
    private readonly FrameTrace? _trace = FrameTrace.FromEnvironment();
    private bool _disposed;
    private bool _soundToOpen = true;
    private int _framesRun;

    private RaylibHost(RaylibHostOptions options, RaylibMixer mixer)
    {
        _clock = options.Clock ?? new SystemClock();
        IsPhone = options.IsPhone;
        _mixer = mixer;
        World = options.AwaitWorld?.Invoke() ?? options.World ?? new World();
        World.Host = this;
        World.Mixer = mixer;
        _renderer.Trace = _trace;
        if (_trace != null) World.TickSteps = _trace.OnStep;
        // The world's audio system moves the mixer on once a frame (and only once).
        AudioSystem.Ensure(World);
        UpdateArea();
    }

    public World World { get; }
    public IAudioMixer Mixer => _mixer;
    public bool HasAudioDevice => _mixer.HasDevice;
    public bool IsPhone { get; }
    public bool QuitRequested { get; private set; }
    /// <summary>The game box in window pixels as of the last frame.</summary>
    public GameArea Area { get; private set; }
    /// <summary>The GPU side of the pictures drawn so far (the frame benchmark draws from the same textures).</summary>
    internal TextureCache Textures => _renderer.Textures;
    public string DescribeGraphicsMemory() => _disposed ? "" : _renderer.Textures.Describe();

    /// <summary>Runs of one GPU texture in the last frame: the texture switches it cost.</summary>
    internal int LastTextureRuns => _renderer.LastRuns;

    /// <summary>True when a window can be opened: an X11 or Wayland display is named.</summary>
    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);

    internal static bool HasDisplay(Func<string, string?> env) =>
        !string.IsNullOrWhiteSpace(env("DISPLAY")) || !string.IsNullOrWhiteSpace(env("WAYLAND_DISPLAY"));

    /// <summary>
    /// Opens the window and the sound device. Without a display it returns false with
    /// <see cref="NoDisplayMessage"/> and never touches raylib (which would bring the process down).
    /// </summary>
    public static bool TryCreate(RaylibHostOptions options, out RaylibHost? host, out string error) =>
        TryCreate(options, Environment.GetEnvironmentVariable, out host, out error);

    internal static bool TryCreate(RaylibHostOptions options, Func<string, string?> env, out RaylibHost? host, out string error)
    {
        ArgumentNullException.ThrowIfNull(options);
        host = null;
        if (!HasDisplay(env)) { error = NoDisplayMessage; return false; }
        if (RL.IsWindowReady()) { error = "a window is already open"; return false; }

        // raylib's start-up chatter goes to stdout; only its warnings and errors are worth a line.
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        RL.SetConfigFlags(flags);
        StartupTrace.Mark("window opening");
        RL.InitWindow(Math.Max(160, options.Width), Math.Max(90, options.Height), options.Title);
        if (!RL.IsWindowReady())
        {
            error = "could not open a window (no usable display or graphics driver)";
            return false;
        }
        // Escape is the game's back key, not a way out of the program.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        RL.SetTargetFPS(Math.Max(0, options.TargetFps));
        if (options.Fullscreen) RL.ToggleBorderlessWindowed();

        StartupTrace.Mark("window open");
        // The sound device opens once the first frame is shown (see Frame).
        var mixer = options.Audio ? RaylibMixer.OpenedLater() : RaylibMixer.Silent();
        try
        {
            host = new RaylibHost(options, mixer);
            StartupTrace.Mark("world handed over");
        }
        catch
        {
            // A world that failed to come up closes what was opened for it.
            mixer.Dispose();
            RL.CloseWindow();
            throw;
        }
        error = "";
        return true;
    }

    public bool Fullscreen
    {
        get => !_disposed && RL.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (_disposed || value == Fullscreen) return;
            RL.ToggleBorderlessWindowed();
        }
    }

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Runs frames until the window is closed or <see cref="Quit"/> is asked. <paramref name="perFrame"/>
    /// is called after each shown frame (a screenshot taken there shows that frame); returning false stops.
    /// </summary>
    public void Run(Func<bool>? perFrame = null)
    {
        while (Frame())
            if (perFrame != null && !perFrame()) break;
    }

    /// <summary>One frame: input, tick, draw. False once the loop should end.</summary>
    public bool Frame()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (QuitRequested || RL.WindowShouldClose()) return false;
        var frameStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        _trace?.Begin(_renderer.Textures);
        if (_soundToOpen && _framesRun > 0)
        {
            // Once the first frame is out: opening a sound device can take a while.
            _soundToOpen = false;
            _mixer.OpenDevice();
            StartupTrace.Mark("sound device open");
        }
        _framesRun++;
        World.MakeCurrent();
        UpdateArea();
        InputPoller.Poll(World.InputFrame, Area);
        World.Tick(_clock.Now);
        StartupTrace.FrameMark("ticked");
        _trace?.Mark(FrameTrace.Phase.Tick);
        var list = World.BuildDrawList();
        StartupTrace.FrameMark("draw list built");
        _trace?.Mark(FrameTrace.Phase.List);
        if (!Area.IsEmpty)
        {
            _renderer.Textures.Loading = World.Scenes.IsLoading;
            var inTarget = _target.Begin(Area);
            _trace?.Mark(FrameTrace.Phase.Clear);
            _renderer.Draw(list, inTarget, (float)World.TimeState.UnscaledTime);
            StartupTrace.FrameMark("drawn");
            _trace?.Mark(FrameTrace.Phase.Draw);
            _target.End();
            StartupTrace.FrameDone();
            _trace?.Mark(FrameTrace.Phase.Swap);
            if (World.Scenes.IsLoading) UploadAhead(frameStarted);
            _trace?.Mark(FrameTrace.Phase.Ahead);
        }
        else
        {
            // Minimised: nothing to draw into, but raylib still needs the frame to poll events.
            RL.BeginDrawing();
            RL.EndDrawing();
        }
        _trace?.Scene(World.TimeState.FrameCount, World.Scenes.GetActiveScene().name, World.Scenes.IsLoading);

        return !QuitRequested && !RL.WindowShouldClose();
    }

    // About a large backdrop's worth a frame: the pictures a loading scene will show go to the
    // graphics side over the frames of the fade, not all in the new scene's first frame.
    private const long UploadAheadBytes = 8L << 20;

    // And about a quarter of a frame's time: a picture whose pixels were let go is read again
    // from its file first, which takes far longer than sending the same bytes.
    private const double UploadAheadMs = 4;

    // A frame already this long (a slow swap, a scene's build) sends nothing ahead: the next one will.
    private const double NoUploadAheadAfterMs = 30;

    private void UploadAhead(long frameStarted)
    {
        long sent = 0;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        if (System.Diagnostics.Stopwatch.GetElapsedTime(frameStarted, started).TotalMilliseconds >= NoUploadAheadAfterMs) return;
        foreach (var picture in World.Resources.PicturesAhead())
        {
            // One already sent counts as used, so a long load never hands its room to the next.
            if (_renderer.Textures.Holds(picture)) { _renderer.Textures.SendAhead(picture); continue; }
            if (sent >= UploadAheadBytes || System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds >= UploadAheadMs) continue;
            // One whose pixels must be read again from its file is read on a worker first.
            if (_renderer.Textures.Waits(picture)) continue;
            if (_renderer.Textures.SendAhead(picture)) sent += (long)picture.Width * picture.Height * 4;
        }
    }

    private void UpdateArea()
    {
        var area = GameArea.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());
        if (area.IsEmpty) { Area = area; return; }
        Area = area;
        World.ScreenWidth = area.Width;
        World.ScreenHeight = area.Height;
    }

    /// <summary>Writes the last shown frame (the game box at its pixel size) as a PNG; the folder is made.</summary>
    public bool Screenshot(string path)
    {
        if (_disposed || string.IsNullOrWhiteSpace(path)) { Debug.LogWarning("screenshot: no window or no path"); return false; }
        string full;
        try
        {
            full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogWarning($"screenshot: cannot write to {path}: {e.Message}");
            return false;
        }
        if (!_target.TryCapture(_renderer, World.DrawList, (float)World.TimeState.UnscaledTime, out var image))
        {
            Debug.LogWarning("screenshot: no frame has been drawn yet");
            return false;
        }
        try
        {
            // raylib picks the format by extension; the game always asks for PNG.
            if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) Debug.LogWarning($"screenshot: {path} is written as PNG");
            var tmp = full + ".tmp.png";
            if (!RL.ExportImage(image, tmp))
            {
                if (File.Exists(tmp)) File.Delete(tmp);
                Debug.LogWarning($"screenshot: could not write {path}");
                return false;
            }
            File.Move(tmp, full, overwrite: true);
            return true;
        }
        catch (IOException e)
        {
            Debug.LogWarning($"screenshot: could not write {path}: {e.Message}");
            return false;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _renderer.Dispose();
        _mixer.Dispose();
        if (World.Mixer == _mixer) World.Mixer = null;
        if (World.Host == this) World.Host = null;
        RL.CloseWindow();
    }
}
