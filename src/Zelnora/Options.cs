using System.Globalization;

namespace Zelnora.App;

public enum DeviceKind { Desktop, Phone }

/// <summary>What the command line asked for.</summary>
public sealed class Options
{
    public string? DataDir { get; set; }
    public int WindowWidth { get; set; } = 1280;
    public int WindowHeight { get; set; } = 720;
    public bool Fullscreen { get; set; }
    public bool Headless { get; set; }
    public int? Seed { get; set; }
    public string? ScreenshotPath { get; set; }
    /// <summary>Game time of the screenshot; with no --at, after the first second.</summary>
    public double? ScreenshotAt { get; set; }
    /// <summary>
    /// Every game time asked for by a list such as --at 40,52.5,60 (the first is <see cref="ScreenshotAt"/>);
    /// with more than one, each picture's file name carries its time and the run ends after the last.
    /// </summary>
    public List<double> ScreenshotTimes { get; } = [];
    public double? QuitAfter { get; set; }
    public DeviceKind Device { get; set; } = DeviceKind.Desktop;
    /// <summary>Taps through whatever waits for a tap (cinematics, dialogs, toasts) at a human pace.</summary>
    public bool Autoplay { get; set; }
    /// <summary>With autoplay: stop (exit 0) once this many level results have been shown; 0 plays on.</summary>
    public int AutoplayLevels { get; set; }
    /// <summary>With autoplay: the chance that a tap in a level goes where nothing is asked for.</summary>
    public double AutoplayMistakes { get; set; }
    /// <summary>With autoplay: once the catalogue is done, replay its levels from the map instead of stopping.</summary>
    public bool AutoplayReplay { get; set; }
    /// <summary>With autoplay: the results played before the bot first visits the shop.</summary>
    public int? AutoplayShop { get; set; }
    /// <summary>With autoplay: once the map is free, open the credits and read them to the end.</summary>
    public bool AutoplayCredits { get; set; }
    /// <summary>A developer's run: the debug keys (Ctrl+T, turbo mode) answer.</summary>
    public bool Dev { get; set; }
    /// <summary>The profile's language to start in ("fa", "en" or "tr"); the profile's own when not given.</summary>
    public string? Language { get; set; }
    public bool Help { get; set; }
    /// <summary>Log frame-time percentiles every ten seconds and a summary on exit.</summary>
    public bool Fps { get; set; }
    /// <summary>Write review sheets of all the art into this folder, then exit.</summary>
    public string? ContactSheetDir { get; set; }
    /// <summary>Write every sound as a WAV into this folder, then exit.</summary>
    public string? ExportSoundsDir { get; set; }

    public const string Usage = """
        usage: Zelnora [options]

          --data-dir DIR        folder for the profile, settings, logs and screenshots
                                (default: the user's data folder, e.g. ~/.local/share/Zelnora)
          --window WxH          window size in pixels, e.g. 1600x900 (default 1280x720)
          --fullscreen          start in full screen
          --headless            run the real game loop with no window, as fast as frames run
          --seed N              seed of every random choice, for a repeatable run
          --screenshot FILE     write a PNG of the screen at the time given by --at, then exit
          --at SECONDS          game time of the screenshot (default 1); a list such as 40,52.5,60
                                writes one picture per time, FILE's name ending in the time
          --quit-after SECONDS  exit after this much game time
          --device KIND         what platform detection reports: desktop or phone (default desktop)
          --autoplay            let a bot tap through cinematics, dialogs and toasts at a human pace
          --autoplay-levels N   with --autoplay: exit once N level results have been shown
          --autoplay-mistakes P with --autoplay: each tap in a level misses with chance P (0 to 1)
          --autoplay-replay     with --autoplay: once every level is done, replay them from the map
          --autoplay-shop N     with --autoplay: visit the shop first after N results (default 9)
          --autoplay-credits    with --autoplay: once the map is free, open the credits and let them roll
          --dev                 a developer's run: Ctrl+T switches turbo mode (skips the story, adds coins)
          --language LANG       start in this language: fa, en or tr (kept in the profile)
          --contact-sheet DIR   write PNG sheets of all the art and items.tsv into DIR, then exit
          --export-sounds DIR   write every sound effect and ambient loop as a WAV into DIR, then exit
          --fps                 log frame-time percentiles every ten seconds, and the run's on exit
          --help                show this help
        """;
}
