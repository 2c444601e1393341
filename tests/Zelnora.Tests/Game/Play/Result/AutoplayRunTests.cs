using System.Diagnostics;
using KIVO.Profile;

namespace Zelnora.Tests.Game.Play.Result;

/// <summary>A throw-away data folder and a run of the real program headless in it, with the bot.</summary>
public abstract class ProgramRun : IDisposable
{
    protected readonly string _dir = Directory.CreateTempSubdirectory("zel-levels").FullName;

    public void Dispose() => Zelnora.Tests.Support.TempFolder.Delete(_dir);

    private static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "Zelnora.dll");

    protected (int code, string log) Run(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(ProgramDll);
        foreach (var a in (string[])["--headless", "--data-dir", _dir, "--autoplay", "--seed", "7", "--quit-after", "3000", .. args])
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(300_000)) { p.Kill(true); throw new TimeoutException("the program did not stop"); }
        _ = stdout.Result + stderr.Result;
        return (p.ExitCode, File.ReadAllText(Path.Combine(_dir, "logs", "zelnora.log")));
    }
}

/// <summary>The real program plays levels headless with the bot, through the map, the levels and their results.</summary>
public sealed class AutoplayRunTests : ProgramRun
{
    [Fact]
    public void A_new_player_plays_eight_levels_from_the_first_start_to_their_results()
    {
        // From an empty data folder: the tutorial question, the intro, the name, then the map.
        var (code, log) = Run("--autoplay-levels", "8");
        Assert.True(code == 0, log);
        Assert.Contains(">> Autoplay played the 8 levels asked for", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("Exception", log);
        Assert.Contains("; 0 errors, ", log);
        Assert.Equal(8, log.Split('\n').Count(l => l.Contains("UnlockStarTrophyLogic", StringComparison.Ordinal)));

        var profile = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(Path.Combine(_dir, ProfileManager.FileName))!;
        var played = profile.levelDatas.Where(r => r.result.score > 0).OrderBy(r => r.index).ToList();
        Assert.Equal(Enumerable.Range(0, 8), played.Select(r => r.index));
        Assert.All(played, r => Assert.True(r.HighScore == r.result.score && r.result.time > TimeSpan.Zero && r.result.maxCombo > 1, r.id));
        Assert.Equal(8, profile.maxLevelIndex);
        Assert.Equal(7, profile.currentLevelIndex);
        Assert.True(profile.showTutorial);
        Assert.False(string.IsNullOrWhiteSpace(profile.displayName));
        // The first start's 100 energy pays for five levels; the bot bought one pack on the way.
        // Every unbroken chain of finds is worth more than the coin cap.
        Assert.Contains("Sink Coin 1200 Energy Energy1200", log);
        // On its visit to the treasury after the fourth level the bot bought a decor level.
        var decor = System.Text.RegularExpressions.Regex.Matches(log, @"Resource Sink Coin (\d+) Treasury \(Tr\)")
            .Sum(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(decor > 0, "no decor bought");
        Assert.Contains(profile.decorItemDatas!, d => d.currentLevel > 0);
        Assert.Equal(8 * 200 - 1200 - decor, profile.coin);
        Assert.Equal(8, profile.levelDatas.Count(r => r.StarUnlocked));

        // With misses asked for, the ninth level still ends, with its wrong taps on the record.
        var (again, misses) = Run("--autoplay-levels", "1", "--autoplay-mistakes", "0.5");
        Assert.True(again == 0, misses);
        Assert.Contains("for a miss", misses);
        Assert.Contains("; 0 errors, ", misses);
        var after = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(Path.Combine(_dir, ProfileManager.FileName))!;
        Assert.Equal(9, after.maxLevelIndex);
    }
}
