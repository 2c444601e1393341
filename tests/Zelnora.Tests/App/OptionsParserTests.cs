/*
 * Checks OptionsParser directly, without starting the program: a full command line, a table of
 * refused ones and a list of screenshot times. Refusals must fit on one line because Program
 * prints the error after its own name and then the usage.
 */
using Zelnora.App;

namespace Zelnora.Tests.App;

public sealed class OptionsParserTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // Mixes both ways of giving a value, "--quit-after 40" and "--at=3.5", and has a seed of
        // -7, which must be read as a value although it starts with a dash. The parser's error is
        // the assertion's message, so a refusal explains itself.
        Assert.True(OptionsParser.TryParse(
            ["--data-dir", "out/z", "--window", "1600x900", "--fullscreen", "--seed", "-7",
             "--screenshot", "out/z/shot.png", "--at=3.5", "--quit-after", "40", "--device", "phone", "--autoplay", "--autoplay-replay", "--language", "en", "--fps"],
            out var o, out var error), error);
        Assert.Equal("out/z", o.DataDir);
        Assert.Equal((1600, 900), (o.WindowWidth, o.WindowHeight));
        Assert.True(o.Fullscreen);
        // Parsed on its own because --headless is refused together with the --screenshot used
        // above.
        Assert.True(OptionsParser.TryParse(["--headless", "--seed", "1"], out var headless, out error) && headless.Headless, error);
        Assert.Equal(-7, o.Seed);
        Assert.Equal("out/z/shot.png", o.ScreenshotPath);
        Assert.Equal(3.5, o.ScreenshotAt);
        Assert.Equal(40, o.QuitAfter);
        Assert.Equal(DeviceKind.Phone, o.Device);
        Assert.True(o.Autoplay);
        Assert.True(o.AutoplayReplay);
        Assert.Equal("en", o.Language);
        Assert.True(o.Fps);
    }

    /// <summary>
    /// The first text is a whole command line, the second a part of the expected error. Options
    /// that depend on each other appear in both orders: --headless before and after --screenshot
    /// gives the same refusal, so such pairs have to be judged without regard to order.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "unknown option: --frobnicate")]
    [InlineData("--window 1280", "--window")]
    [InlineData("--window 10x10", "--window")]
    [InlineData("--window axb", "--window")]
    [InlineData("--seed twelve", "--seed")]
    [InlineData("--at -1 --screenshot a.png", "--at")]
    [InlineData("--quit-after NaN", "--quit-after")]
    [InlineData("--device tablet", "--device")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--at 3", "--at goes with --screenshot")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window and does not go with --headless")]
    [InlineData("--screenshot a.png --at 2 --headless", "--screenshot needs a window")]
    [InlineData("--autoplay=on", "--autoplay takes no value")]
    [InlineData("--fps=1", "--fps takes no value")]
    [InlineData("--autoplay-replay", "--autoplay-replay go with --autoplay")]
    [InlineData("--autoplay-shop 2", "--autoplay-shop and --autoplay-replay go with --autoplay")]
    [InlineData("--autoplay --autoplay-shop -1", "--autoplay-shop: expected a whole number from 0 to 10000")]
    [InlineData("--dev=1", "--dev takes no value")]
    [InlineData("--autoplay --autoplay-replay=yes", "--autoplay-replay takes no value")]
    [InlineData("--language de", "--language: expected fa, en or tr, not 'de'")]
    [InlineData("--language", "--language needs a value")]
    [InlineData("--autoplay-credits", "--autoplay-credits goes with --autoplay")]
    [InlineData("--screenshot a.png --at 40,30", "--at: the times of a list go up, not '30' after 40")]
    [InlineData("--screenshot a.png --at 40,,50", "--at: expected a number of seconds")]
    public void A_bad_command_line_is_named_in_one_line(string line, string expected)
    {
        // Splitting at spaces means a value in the table cannot contain one: "--at 40,,50" becomes
        // two arguments.
        Assert.False(OptionsParser.TryParse(line.Split(' '), out _, out var error));
        Assert.Contains(expected, error);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void A_list_of_times_takes_one_picture_each_named_by_its_time()
    {
        // The times are one argument, and the space after the first comma is allowed.
        Assert.True(OptionsParser.TryParse(["--screenshot", "out/shot.png", "--at", "40, 52.5,60"], out var o, out var error), error);
        Assert.Equal([40, 52.5, 60], o.ScreenshotTimes);
        // With a list, the single time is its first entry.
        Assert.Equal(40, o.ScreenshotAt);
        // The time goes between the name and the extension, with a point as decimal mark.
        Assert.Equal("out/shot-52.5.png", GameSession.ScreenshotName("out/shot.png", 52.5));
    }
}
