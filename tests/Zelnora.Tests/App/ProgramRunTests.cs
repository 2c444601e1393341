/*
 * Starts the built program as a separate process and judges it by its exit code, its output and
 * the files it leaves. Each test passes its own temporary folder as the data folder, then reads
 * the log, settings, profile, sounds or picture from there. Run does the starting and waiting for
 * all of them. The headless tests let the autoplay bot play, so log lines are their main evidence,
 * and rewording such a line in the game breaks them.
 */
using System.Diagnostics;
using KIVO.Profile;
using Zelnora.Content.Baking;

namespace Zelnora.Tests.App;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class ProgramRunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a fresh folder, and Dispose removes it
    /// with all its contents.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-run").FullName;
    public void Dispose() => Directory.Delete(_dir, true);

    private static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "Zelnora.dll");

    /// <summary>
    /// With the default file the program's DLL is put before the arguments. With any other file the
    /// arguments must form the whole command, as the Xvfb test does. The setup callback runs last
    /// before the start and can change the environment.
    /// </summary>
    private static (int code, string stdout, string stderr) Run(IEnumerable<string> args, Action<ProcessStartInfo>? setup = null, string file = "dotnet")
    {
        var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (file == "dotnet") info.ArgumentList.Add(ProgramDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        setup?.Invoke(info);
        using var p = Process.Start(info)!;
        // Both streams are read while the program runs. Left unread, a full pipe would block the
        // program and the wait below would end in the timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        // Four minutes at most. The whole process tree is killed, since the program may be a child
        // of the process started here.
        if (!p.WaitForExit(240_000)) { p.Kill(true); throw new TimeoutException("the program did not stop"); }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    [Fact]
    public void A_bad_option_is_named_in_one_line_then_the_usage_and_exit_code_2()
    {
        var (code, _, err) = Run(["--window", "huge"]);
        Assert.Equal(2, code);
        // The error has to come first, where a long usage text cannot hide it.
        var lines = err.Split('\n');
        Assert.StartsWith("Zelnora: --window:", lines[0]);
        Assert.Contains("usage: Zelnora [options]", err);
    }

    [Theory]
    [InlineData("--export-sounds", "file")]
    [InlineData("--contact-sheet", "file")]
    [InlineData("--export-sounds", "under a file")]
    [InlineData("--contact-sheet", "under a file")]
    public void A_tool_asked_to_write_where_it_cannot_says_so_in_one_line_and_exits_1(string tool, string where)
    {
        var file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "not a folder");
        // The two targets meet the two refusals in OutputFolder.TryPrepare: an existing file is
        // found by File.Exists, while a folder under a file only fails when it is created.
        var target = where == "file" ? file : Path.Combine(file, "sheets");

        var (code, output, err) = Run(["--data-dir", _dir, tool, target]);

        Assert.Equal(1, code);
        Assert.StartsWith("Zelnora: cannot write into " + target + ": ", err);
        Assert.Single(err.TrimEnd('\n').Split('\n'));
        Assert.DoesNotContain("written", output);
    }

    [Fact]
    public void Without_a_display_the_window_is_not_tried_and_the_exit_code_is_3()
    {
        // Both variables are emptied for the child process only, so the test also works on a
        // desktop. Exit code 3 is ExitCodes.NoDisplay.
        var (code, _, err) = Run(["--data-dir", _dir], info =>
        {
            info.Environment["DISPLAY"] = "";
            info.Environment["WAYLAND_DISPLAY"] = "";
        });
        Assert.Equal(3, code);
        Assert.Contains("no display: run under a desktop session or Xvfb", err);
    }

    [Fact]
    public void A_first_headless_start_with_autoplay_plays_the_splash_and_the_opening_and_reaches_the_main_scene()
    {
        var (code, _, err) = Run(["--headless", "--autoplay", "--data-dir", _dir, "--quit-after", "40", "--seed", "5"]);
        Assert.True(code == 0, err);
        var log = File.ReadAllText(Path.Combine(_dir, "logs", "zelnora.log"));
        string[] scenes = ["S01_SplashScreen", "S14_Cinematic01", "S02_LoadingScene", "S03_MainScene"];
        // The first position of each scene in the log, or -1 when missing. Missing ones are ruled
        // out first; then the list must equal itself sorted, which proves the scenes loaded in
        // this order.
        var at = scenes.Select(s => log.IndexOf(">> Scene loaded: " + s, StringComparison.Ordinal)).ToArray();
        Assert.All(at, i => Assert.True(i >= 0, "a scene was not named in the log:\n" + log));
        Assert.Equal(at.Order(), at);
        // The bot went through every frame of the opening rather than around it.
        var taps = log.Split('\n').Count(l => l.Contains(">> Autoplay: tap at", StringComparison.Ordinal) && l.Contains("Cinematic", StringComparison.Ordinal));
        Assert.Equal(6, taps);
        Assert.Contains(" >> Loading... KIVO.Profile.ProfileManager", log);
        Assert.DoesNotContain("Exception", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("; 0 errors, ", log);

        var profile = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(Path.Combine(_dir, ProfileManager.FileName));
        Assert.NotNull(profile);
        var settings = File.ReadAllText(Path.Combine(_dir, "settings.json"));
        // The replacement adds a space after the colon where there is none, so the check holds for
        // compact and indented JSON alike.
        Assert.Contains("\"intro_flag\": 1", settings.Replace("\":1", "\": 1"));
        Assert.Contains("\"intro_seen\": 1", settings.Replace("\":1", "\": 1"));
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_told_once_and_the_first_start_plays_on_to_a_level_result()
    {
        // A folder already has this name, so a file cannot be written under it.
        Directory.CreateDirectory(Path.Combine(_dir, "." + ProfileManager.FileName + ".tmp")); // as a full disk would

        var (code, _, err) = Run(["--headless", "--autoplay", "--autoplay-levels", "1", "--data-dir", _dir, "--seed", "4"]);

        Assert.True(code == 0, err);
        var log = File.ReadAllText(Path.Combine(_dir, "logs", "zelnora.log"));
        Assert.Contains(">> Autoplay played the 1 levels asked for", log);
        // Exactly one such line: later failed saves in the same run must not repeat it. The line
        // checked next is a separate message about the last changes.
        Assert.Single(log.Split('\n'), l => l.Contains("## Could not save the profile to ", StringComparison.Ordinal));
        Assert.Contains(">> The last changes to the profile could not be saved", log);
        Assert.DoesNotContain("Exception", log);
        Assert.False(File.Exists(Path.Combine(_dir, ProfileManager.FileName)));
    }

    [Fact]
    public void A_profile_with_values_out_of_range_reaches_a_playable_map_and_past_the_catalogue_the_bot_replays_from_the_first_level()
    {
        // An unknown language used to leave the splash empty for ever; an index far past the end
        // is brought back to the catalogue's end, whatever its size, and the bot replays from there.
        ProfileManager.WriteToBinaryFile(Path.Combine(_dir, ProfileManager.FileName), new KIVO.Profile.Profile("")
        {
            language = (Zelnora.Logic.Gameplay.ZelGame.language)9,
            maxLevelIndex = int.MaxValue,
            currentLevelIndex = -8,
            hint = -3,
            coin = -50,
            endGamechecked = true,
            unlockedLevelPacks = [.. Enum.GetValues<Zelnora.Logic.Levels.Level.LevelPackType>()[1..]],
        }, append: false);

        // Asks for two levels, enough to show that the bot starts at level 0 and moves on to level
        // 1.
        var (code, _, err) = Run(["--headless", "--autoplay", "--autoplay-replay", "--autoplay-levels", "2", "--data-dir", _dir, "--seed", "6"]);

        Assert.True(code == 0, err);
        var log = File.ReadAllText(Path.Combine(_dir, "logs", "zelnora.log"));
        Assert.Contains("## Profile value out of range: language was 9, now fa", log);
        Assert.Contains("## Profile value out of range: currentLevelIndex was -8, now 0", log);
        Assert.Contains("## Profile value out of range: maxLevelIndex was 2147483647, now ", log);
        var first = log.IndexOf(" for level 0 (", StringComparison.Ordinal);
        Assert.True(first > 0, "level 0 was not opened from the map");
        // The search starts at the level 0 line, so an earlier mention of level 1 does not count;
        // a missing one gives -1 and fails as well.
        Assert.True(log.IndexOf(" for level 1 (", first, StringComparison.Ordinal) > first, "level 1 was not opened after level 0");
        Assert.Contains(">> Autoplay played the 2 levels asked for", log);
        Assert.Contains("; 0 errors, ", log);
        // Reads the file the run left behind, to show that the repaired coin and hint counts were
        // also saved.
        var profile = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(Path.Combine(_dir, ProfileManager.FileName))!;
        Assert.True(profile.coin >= 0 && profile.hint >= 0);
    }

    [Fact]
    public void Export_sounds_writes_every_effect_and_loop_as_a_wav()
    {
        var dir = Path.Combine(_dir, "sounds");
        var (code, _, err) = Run(["--data-dir", _dir, "--export-sounds", dir]);
        Assert.True(code == 0, err);
        var files = Directory.GetFiles(dir, "*.wav", SearchOption.AllDirectories);
        // 83 files in all, subfolders included; adding or removing a sound means changing this
        // sum.
        Assert.Equal(68 + 15, files.Length);
        // A WAV file starts with the four letters RIFF.
        Assert.All(files, f => Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(f), 0, 4)));
    }

    [Fact]
    public void A_windowed_run_under_xvfb_writes_a_real_1280x720_screenshot()
    {
        // Xvfb is preferred even when a display exists, which gives the window a screen of known
        // size. With neither, the test returns early and passes without checking anything.
        var xvfb = new[] { "/usr/bin/xvfb-run", "/usr/local/bin/xvfb-run" }.FirstOrDefault(File.Exists);
        if (xvfb == null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return; // nothing to open a window on; CI installs Xvfb, so it runs there
        var shot = Path.Combine(_dir, "shot.png");
        string[] args = ["--data-dir", _dir, "--screenshot", shot, "--at", "2"];
        // xvfb-run picks a free display number with -a and hands the screen size to the server
        // with -s. It needs the full command, so dotnet and the DLL are spelled out here.
        var (code, _, err) = xvfb != null
            ? Run(["-a", "-s", "-screen 0 1280x720x24", "dotnet", ProgramDll, .. args], file: xvfb)
            : Run(args);
        Assert.True(code == 0, err);
        var picture = SkiaImages.Decode(File.ReadAllBytes(shot))!;
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        var first = BitConverter.ToInt32(picture.Pixels, 0);
        var differing = 0;
        // Looks at every 97th pixel, four bytes each: 921,600 pixels give 9,502 samples, so over a
        // tenth must differ from the first. As 1280 is not a multiple of 97, the samples shift
        // sideways from row to row instead of staying in the same columns.
        for (var i = 0; i < picture.Pixels.Length; i += 4 * 97)
            if (BitConverter.ToInt32(picture.Pixels, i) != first) differing++;
        Assert.True(differing > 1000, "the screenshot is nearly one flat colour");
    }
}
