using System.Globalization;
using KIVO.Common;
using KIVO.Profile;
using Zelnora.App.Autoplay;
using Zelnora.Content.Baking;
using Zelnora.Logic.Gameplay;
using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.App;

/// <summary>
/// One run of the game: the data folder, the log, the settings store, the content and the
/// first scene, driven by a window or headless until the player quits or an option says stop.
/// </summary>
internal sealed class GameSession
{
    public const string SettingsFile = "settings.json";

    private readonly Options _options;
    private bool _screenshotTaken;
    private int _screenshotsWritten;
    private AutoplayBot? _bot;
    private FrameTimeLog? _fps;
    private readonly System.Diagnostics.Stopwatch _wall = System.Diagnostics.Stopwatch.StartNew();
    private double _lastFrameEnd = double.NaN;

    private GameSession(Options options) => _options = options;

    /// <summary>
    /// Remains Ok unless ShouldStop fails to write the screenshot, so it is final only once the
    /// frame loop has ended.
    /// </summary>
    public int ExitCode { get; private set; } = ExitCodes.Ok;

    public static int Run(Options options)
    {
        var session = new GameSession(options);
        return session.RunInner();
    }

    private int RunInner()
    {
        var dataDir = Path.GetFullPath(_options.DataDir ?? PersistentData.DefaultPath());
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log lives inside the data folder and is not open yet, so this failure can only
            // go to the error stream.
            Console.Error.WriteLine("Zelnora: cannot use the data folder " + dataDir + ": " + e.Message);
            return ExitCodes.Failed;
        }
        // Must be set before Boot, which reads the profile through ProfileManager.
        PersistentData.Path = dataDir;
        // Disposed when this method returns, which is after the chosen run has ended, so the
        // closing lines from Shutdown still reach it.
        using var log = new RollingLogSink(Path.Combine(dataDir, "logs"));
        Debug.Sink = log;
        if (_options.Seed is { } seed) ContainerExtensions.Seed(seed);

        // Tested before Headless, so a tool option wins and no game is booted even when --headless
        // is given too.
        if (_options.ContactSheetDir != null || _options.ExportSoundsDir != null) return RunTools(dataDir);
        return _options.Headless ? RunHeadless(dataDir) : RunWindowed(dataDir);
    }

    /// <summary>
    /// The review tools: art sheets and sound files, written without starting the game. A folder
    /// that cannot be written into is named in one line and the exit code is 1.
    /// </summary>
    private int RunTools(string dataDir)
    {
        var sounds = _options.ExportSoundsDir is { } s ? Path.GetFullPath(s) : null;
        var sheets = _options.ContactSheetDir is { } c ? Path.GetFullPath(c) : null;
        foreach (var dir in new[] { sounds, sheets })
            if (dir != null && !OutputFolder.TryPrepare(dir, out var why))
                return ToolFailed(dir, why);

        var world = new World();
        world.MakeCurrent();
        var content = ContentPack.Install(world, Path.Combine(dataDir, "cache"));
        if (sounds != null)
        {
            if (!Tool(() => new Zelnora.Content.Audio.SoundBank().ExportAll(sounds), out var why))
                return ToolFailed(sounds, why);
            Console.Out.WriteLine("sounds written to " + sounds);
        }
        if (sheets != null)
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            if (!Tool(() => ContentSheets.WriteAll(content, sheets), out var why))
                return ToolFailed(sheets, why);
            Console.Out.WriteLine("contact sheets written to " + sheets + " in " + started.ElapsedMilliseconds + " ms");
        }
        return ExitCodes.Ok;
    }

    private static bool Tool(Func<bool> run, out string why)
    {
        why = "see the log";
        try
        {
            return run();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            why = e.Message;
            return false;
        }
    }

    private static int ToolFailed(string dir, string why)
    {
        Console.Error.WriteLine("Zelnora: cannot write into " + dir + ": " + why);
        return ExitCodes.Failed;
    }

    private int RunHeadless(string dataDir)
    {
        var host = new HeadlessHost { IsPhone = _options.Device == DeviceKind.Phone, BuildDrawLists = false };
        // Nobody reads the sound record of a run; over a long one it would only grow.
        host.Sounds.Recording = false;
        Boot(host.World, dataDir);
        while (!host.QuitRequested && !ShouldStop(host.World))
        {
            // No screen to keep alive: while a load waits on its workers, the run waits with them
            // rather than racing through game time (a level's clock would run out meanwhile).
            if ((host.World.Scenes.WaitingOn ?? host.World.Resources.WaitingOn) is { } loading)
            {
                ((IAsyncResult)loading).AsyncWaitHandle.WaitOne(100);
                continue;
            }
            var start = _wall.Elapsed.TotalMilliseconds;
            host.Frame();
            // Headless frames do not wait for a display: the time is the frame's own work.
            if (_fps != null) RecordFrame(host.World, _wall.Elapsed.TotalMilliseconds - start);
        }
        Shutdown(host.World);
        return ExitCode;
    }

    private int RunWindowed(string dataDir)
    {
        if (!Zelnora.Engine.Raylib.RaylibHost.HasDisplay())
        {
            Console.Error.WriteLine("no display: run under a desktop session or Xvfb");
            return ExitCodes.NoDisplay;
        }
        return WindowedRun.Run(this, _options, dataDir);
    }

    /// <summary>Everything a world needs before its first frame.</summary>
    internal void Boot(World world, string dataDir)
    {
        StartupTrace.Mark("boot");
        world.MakeCurrent();
        // The generators are per thread, and a window's set-up runs on a thread of its own.
        if (_options.Seed is { } seed) ContainerExtensions.Seed(seed);
        if (_options.Fps) _fps = new FrameTimeLog();
        MemoryReport.GraphicsSide = () => world.Host?.DescribeGraphicsMemory() ?? "";
        ContentPack.StartReading();
        // The splash's pictures are painted (a first start) or read first, while the rest is set up.
        var content = ContentPack.InstallFirst(world, Path.Combine(dataDir, "cache"), makeAtOnce: Zelnora.Content.Startup.SplashScene.Pictures);
        StartupTrace.Mark("splash pictures asked for");
        // The first scene's words: the language asked for, else the game's own.
        Zelnora.Content.Localization.LocalizationTables.ReadAhead(_options.Language ?? nameof(ZelGame.language.fa));
        // Saves are written off the main thread, so no frame waits on the disk. The settings are
        // read on a worker while the content installs (nothing there reads them).
        var settings = Task.Run(() => new KeyValueStore(Path.Combine(dataDir, SettingsFile), writer: new SnapshotWriter(background: true)));
        ProfileManager.UseBackgroundWriter();
        // All the saves a frame asks for (a found item asks for two) make one snapshot, at its very end.
        ProfileManager.SaveOncePerFrame();
        world.AddSystem(FramePhase.EndOfFrame, static _ => ProfileManager.SaveIfAsked(), order: int.MaxValue);
        world.AddSystem(FramePhase.EarlyUpdate, static _ => ProfileManager.ReportSaves());
        AssetLoader.ImageDecoder = bytes => SkiaImages.Decode(bytes);
        // Scenes decode their pictures on workers while they load; a first start paints the art
        // in the background while the splash shows, and the first scene change waits for it.
        world.Resources.BackgroundLoads = true;
        StartupTrace.Mark("set up for saving");
        ContentPack.InstallRest(content);
        StartupTrace.Mark("content installed");
        world.Prefs = settings.GetAwaiter().GetResult();
        if (_options.Headless) ReleasePixelsAfterEachFrame(world, content.Art);
        else ReleasePixelsNotShown(world, content.Art);
        world.Resources.ScenePictures.File = Path.Combine(content.Art.Folder, "scene-pictures.txt");
        Zelnora.Content.Startup.FirstVisits.Expect(world.Resources.ScenePictures);
        Debug.Log(">> Zelnora starting, data in " + dataDir);
        ApplyLanguage();
        ZelSceneManager.WatchSceneLoads();
        if (_options.Autoplay) _bot = AutoplayBot.Add(world, _options.Seed ?? Environment.TickCount, _options.AutoplayLevels, _options.AutoplayMistakes, _options.AutoplayReplay);
        if (_bot != null && _options.AutoplayShop is { } shop) _bot.FirstShopVisit = shop;
        if (_bot != null) _bot.ReadCredits = _options.AutoplayCredits;
        Zelnora.Platform.CheatManager.DevMode = _options.Dev;
        StartupTrace.Mark("bot and language");
        world.Scenes.LoadScene(nameof(ZelSceneType.S01_SplashScreen));
        content.LetGoOfPicturesMadeAtOnce();
        StartupTrace.Mark("splash built");
        // The rest of the art is painted (and the loops made) once the first frame is out, so a
        // first start's painters do not compete with the splash's own pictures and the first frame.
        var painting = false;
        world.AddSystem(FramePhase.EndOfFrame, w =>
        {
            if (painting) return;
            painting = true;
            w.Resources.AddWarmUp(content.Prebake(Math.Clamp(Environment.ProcessorCount - 2, 1, 6)));
        });
    }

    // Headless, nothing is uploaded: pictures let go of their pixels at the end of the frame that made them, as a window's would.
    private static void ReleasePixelsAfterEachFrame(World world, ArtCache art)
    {
        art.ReleaseWithoutUpload = true;
        world.AddSystem(FramePhase.EndOfFrame, _ => art.ReleaseFresh());
    }

    // In a window, pictures let go of their pixels once uploaded; those nothing has drawn ten seconds after they were made let go all the same.
    private static void ReleasePixelsNotShown(World world, ArtCache art)
    {
        art.ReleaseUnshownAfterFrames = 600;
        world.AddSystem(FramePhase.EndOfFrame, _ => art.ReleaseUnshown());
    }

    // The splash and the opening cinematic come before the game root, so the language is in the
    // profile before anything is shown.
    private void ApplyLanguage()
    {
        if (_options.Language is not { } code || !Enum.TryParse<ZelGame.language>(code, out var lang)) return;
        var profile = ProfileManager.Profile;
        if (profile.language == lang) return;
        profile.language = lang;
        ProfileManager.Save();
        Debug.Log(">> Language set to " + code);
    }

    private double NextScreenshotAt =>
        _options.ScreenshotTimes.Count > _screenshotsWritten ? _options.ScreenshotTimes[_screenshotsWritten] : _options.ScreenshotAt ?? 1.0;

    /// <summary>One of a list of pictures: "shot.png" at 52.5 s becomes "shot-52.5.png".</summary>
    internal static string ScreenshotName(string path, double at)
    {
        var ext = Path.GetExtension(path);
        return path[..^ext.Length] + "-" + at.ToString("0.###", CultureInfo.InvariantCulture) + ext;
    }

    /// <summary>Checked after every frame: the screenshot and the time limit.</summary>
    internal bool ShouldStop(World world)
    {
        if (_fps != null && !_options.Headless) RecordShownFrame(world);
        var t = world.TimeState.Time;
        if (_options.ScreenshotPath != null && !_screenshotTaken && world.Host is { } host && !_options.Headless
            && t >= NextScreenshotAt)
        {
            var times = _options.ScreenshotTimes;
            var path = Path.GetFullPath(times.Count > 1 ? ScreenshotName(_options.ScreenshotPath, times[_screenshotsWritten]) : _options.ScreenshotPath);
            _screenshotsWritten++;
            _screenshotTaken = _screenshotsWritten >= Math.Max(1, times.Count);
            if (host.Screenshot(path)) Debug.Log(">> screenshot written to " + path);
            else { Debug.LogError(">> could not write the screenshot " + path); ExitCode = ExitCodes.Failed; return true; }
            if (_screenshotTaken) return true;
        }
        // A picture asked for is still taken: the bot has stopped tapping, so the last result stays up.
        if (_bot is { Done: true } && (_options.ScreenshotPath == null || _options.Headless))
        {
            if (_bot.NoMoreLevels)
                Debug.Log(">> Autoplay: the catalogue has no more levels; " + _bot.Results.ToString(CultureInfo.InvariantCulture) + " played, the game is finished");
            else
                Debug.Log(">> Autoplay played the " + _options.AutoplayLevels.ToString(CultureInfo.InvariantCulture) + " levels asked for");
            return true;
        }
        if (_bot != null && (_options.Headless || _options.AutoplayLevels > 0) && _watchdog.Stalled(_bot.Taps + (long)_bot.Results, t))
        {
            Debug.LogError(">> Autoplay: no tap and no result for " + (AutoplayWatchdog.DefaultStallSeconds / 60).ToString(CultureInfo.InvariantCulture)
                           + " minutes of game time in " + world.Scenes.GetActiveScene().name + " (open: " + ScreenTargets.OpenModals()
                           + "); the bot is stuck, the run stops");
            ExitCode = ExitCodes.Failed;
            return true;
        }
        return _options.QuitAfter is { } limit && t >= limit;
    }

    private readonly AutoplayWatchdog _watchdog = new();

    /// <summary>In a window a frame lasts from one shown frame to the next, waits for the display included.</summary>
    private void RecordShownFrame(World world)
    {
        var now = _wall.Elapsed.TotalMilliseconds;
        if (!double.IsNaN(_lastFrameEnd)) RecordFrame(world, now - _lastFrameEnd);
        _lastFrameEnd = now;
    }

    private int _longFramesNamed;

    private void RecordFrame(World world, double ms)
    {
        _fps!.Record(ms, _wall.Elapsed.TotalSeconds);
        // The first few long frames are named with their scene, to find what stalls.
        if (ms < FrameTimeLog.LongFrameMs || _longFramesNamed >= 20) return;
        _longFramesNamed++;
        Debug.Log(string.Create(CultureInfo.InvariantCulture,
            $">> fps: frame {world.TimeState.FrameCount} took {ms:0.0} ms in {world.Scenes.GetActiveScene().name}"));
    }

    internal void Shutdown(World world)
    {
        _fps?.Finish(_wall.Elapsed.TotalSeconds);
        // Nothing asked to be saved is lost on the way out.
        world.Prefs.Flush();
        if (!ProfileManager.Flush()) Debug.LogError(">> The last changes to the profile could not be saved");
        Debug.Log(string.Create(CultureInfo.InvariantCulture,
            $">> Profile: {ProfileManager.Saves} saves in {ProfileManager.Snapshots} snapshots, p50 {ProfileManager.RecentSaves.Percentile(0.5):0.000} ms, p99 {ProfileManager.RecentSaves.Percentile(0.99):0.000} ms, {ProfileManager.SlowSaves} over 1 ms, the longest {ProfileManager.LongestSaveMilliseconds:0.000} ms on the main thread at snapshot {ProfileManager.LongestSaveSnapshot} ({ProfileManager.LongestOwnSaveMilliseconds:0.000} ms without the collector's pauses); {ProfileManager.Written} files written"));
        if (_fps != null)
            Debug.Log(">> Templates: " + world.Resources.LiveTemplateCount + " of " + world.Resources.TemplateCount + " made and not forgotten at the end");
        Debug.Log(">> Zelnora stopped after " + world.TimeState.FrameCount + " frames, " + world.TimeState.Time.ToString("0.0", CultureInfo.InvariantCulture)
                  + " s of game time; " + Debug.ErrorCount + " errors, " + Debug.WarningCount + " warnings");
    }
}
