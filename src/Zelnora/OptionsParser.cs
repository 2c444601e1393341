/*
 * Turns the argument list into a filled Options, or into a single error line at the first thing
 * that does not fit. TryParse walks the arguments once, splits the --name=value form, and checks
 * each value as its option is met, partly through Folder, ParseSize and ParseSeconds. These
 * helpers report a bad value by throwing OptionException, which the loop catches and turns into
 * the error text and a false result. Rules that span several options are checked only after the
 * loop, so the order of options on the command line does not matter to them.
 */
using System.Globalization;

namespace Zelnora.App;

/// <summary>Reads the command line. A bad option is reported in one line that names it.</summary>
public static class OptionsParser
{
    /// <summary>
    /// On false, options holds whatever was set before the failure, so a caller should use it only
    /// on true. Parsing does not stop at --help: a bad option after it still fails the call. For an
    /// option given twice, the later value replaces the earlier one.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out Options options, out string error)
    {
        options = new Options();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inline = null;
            var eq = arg.IndexOf('=');
            // The index must be past 2 so that a name stands between the dashes and the sign:
            // "--seed=5" splits into "--seed" and "5", while "--=5" stays whole and ends as an
            // unknown option. Only the first sign splits, so a value may contain more of them.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            string Value()
            {
                // An inline value counts even when empty: "--data-dir=" yields "" and is refused
                // by that option's own check instead of swallowing the next argument.
                if (inline != null) return inline;
                if (i + 1 >= args.Count) throw new OptionException(arg + " needs a value");
                // Moves the loop's own index, so the value is not read again as an option. It is
                // taken as it stands, leading dashes included, which is what lets "--seed -5"
                // through. Each call without an inline value consumes one more argument, so a case
                // must call this only once.
                return args[++i];
            }

            try
            {
                switch (arg)
                {
                    case "--help" or "-h":
                        options.Help = true;
                        break;
                    case "--data-dir":
                        var dir = Value();
                        if (dir.Length == 0 || dir.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                            throw new OptionException("--data-dir: not a usable folder name: '" + dir + "'");
                        options.DataDir = dir;
                        break;
                    case "--window":
                        (options.WindowWidth, options.WindowHeight) = ParseSize(Value());
                        break;
                    case "--contact-sheet":
                        options.ContactSheetDir = Folder("--contact-sheet", Value());
                        break;
                    case "--export-sounds":
                        options.ExportSoundsDir = Folder("--export-sounds", Value());
                        break;
                    case "--fullscreen":
                        options.Fullscreen = true;
                        break;
                    case "--headless":
                        options.Headless = true;
                        break;
                    case "--seed":
                        var seed = Value();
                        if (!int.TryParse(seed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s))
                            throw new OptionException("--seed: not a whole number: '" + seed + "'");
                        options.Seed = s;
                        break;
                    case "--screenshot":
                        var file = Value();
                        if (file.Length == 0 || file.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
                            throw new OptionException("--screenshot: not a usable file name: '" + file + "'");
                        options.ScreenshotPath = file;
                        break;
                    case "--at":
                        // A repeated --at starts a new list; without this, its times would be
                        // appended to the earlier ones and compared with them.
                        options.ScreenshotTimes.Clear();
                        foreach (var part in Value().Split(','))
                        {
                            var at = ParseSeconds("--at", part.Trim());
                            // Times must strictly rise because GameSession takes them by index as
                            // game time passes, and names each picture of a list by its time, so
                            // equal times would share a file name. "40,52.5,60" passes; "40,30"
                            // stops at 30.
                            if (options.ScreenshotTimes.Count > 0 && at <= options.ScreenshotTimes[^1])
                                throw new OptionException("--at: the times of a list go up, not '" + part.Trim() + "' after " + options.ScreenshotTimes[^1].ToString(CultureInfo.InvariantCulture));
                            options.ScreenshotTimes.Add(at);
                        }
                        // Index 0 exists here: Split returns at least one part, and an empty part
                        // makes ParseSeconds throw.
                        options.ScreenshotAt = options.ScreenshotTimes[0];
                        break;
                    case "--quit-after":
                        options.QuitAfter = ParseSeconds("--quit-after", Value());
                        break;
                    case "--device":
                        var kind = Value();
                        options.Device = kind switch
                        {
                            "desktop" => DeviceKind.Desktop,
                            "phone" => DeviceKind.Phone,
                            _ => throw new OptionException("--device: expected desktop or phone, not '" + kind + "'"),
                        };
                        break;
                    case "--autoplay":
                        options.Autoplay = true;
                        break;
                    case "--fps":
                        options.Fps = true;
                        break;
                    case "--autoplay-replay":
                        options.AutoplayReplay = true;
                        break;
                    case "--autoplay-credits":
                        options.AutoplayCredits = true;
                        break;
                    case "--dev":
                        options.Dev = true;
                        break;
                    case "--autoplay-shop":
                        var first = Value();
                        if (!int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var visit) || visit > 10000)
                            throw new OptionException("--autoplay-shop: expected a whole number from 0 to 10000, not '" + first + "'");
                        options.AutoplayShop = visit;
                        break;
                    case "--autoplay-levels":
                        var levels = Value();
                        // Zero is refused because AutoplayLevels uses 0 for no limit, and the
                        // check after the loop reads a value above 0 as the option having been
                        // given.
                        if (!int.TryParse(levels, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n is < 1 or > 10000)
                            throw new OptionException("--autoplay-levels: expected a whole number from 1 to 10000, not '" + levels + "'");
                        options.AutoplayLevels = n;
                        break;
                    case "--autoplay-mistakes":
                        var chance = Value();
                        // The range test is written as a negation so that NaN, for which both
                        // comparisons are false, is refused too.
                        if (!double.TryParse(chance, NumberStyles.Float, CultureInfo.InvariantCulture, out var p) || !(p >= 0 && p <= 1))
                            throw new OptionException("--autoplay-mistakes: expected a chance from 0 to 1, not '" + chance + "'");
                        options.AutoplayMistakes = p;
                        break;
                    case "--language":
                        var lang = Value();
                        options.Language = lang switch
                        {
                            "fa" or "en" or "tr" => lang,
                            _ => throw new OptionException("--language: expected fa, en or tr, not '" + lang + "'"),
                        };
                        break;
                    default:
                        // Uses args[i], not arg, so the message shows the argument as typed, with
                        // any "=value" part that was cut off.
                        throw new OptionException("unknown option: " + args[i]);
                }
                // These options never call Value, so an inline value would otherwise go unnoticed:
                // "--headless=false" would turn headless on.
                if (inline != null && arg is "--help" or "--fullscreen" or "--headless" or "--autoplay" or "--autoplay-replay" or "--autoplay-credits" or "--fps" or "--dev")
                    throw new OptionException(arg + " takes no value");
            }
            catch (OptionException e)
            {
                error = e.Message;
                return false;
            }
        }
        if (options.AutoplayCredits && !options.Autoplay)
        {
            error = "--autoplay-credits goes with --autoplay";
            return false;
        }
        // AutoplayShop is compared with null, not 0, because 0 is a valid number of results before
        // the first visit.
        if ((options.AutoplayLevels > 0 || options.AutoplayMistakes > 0 || options.AutoplayReplay || options.AutoplayShop != null) && !options.Autoplay)
        {
            error = "--autoplay-levels, --autoplay-mistakes, --autoplay-shop and --autoplay-replay go with --autoplay";
            return false;
        }
        // A headless run draws nothing, so it would wait for its picture forever.
        if (options.Headless && options.ScreenshotPath != null)
        {
            error = "--screenshot needs a window and does not go with --headless";
            return false;
        }
        if (options.ScreenshotAt != null && options.ScreenshotPath == null)
        {
            error = "--at goes with --screenshot";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Checks only the text of the name; the disk is not touched here. GameSession prepares the
    /// folder later, before the tools run.
    /// </summary>
    private static string Folder(string name, string dir)
    {
        if (dir.Length == 0 || dir.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            throw new OptionException(name + ": not a usable folder name: '" + dir + "'");
        return dir;
    }

    private static (int, int) ParseSize(string text)
    {
        // Lower-casing first lets "1600X900" pass. "1600x900x2" gives three parts and fails, and
        // NumberStyles.None refuses signs and spaces around the numbers.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 180 and <= 16384)
            return (w, h);
        throw new OptionException("--window: expected WIDTHxHEIGHT between 320x180 and 16384x16384, not '" + text + "'");
    }

    private static double ParseSeconds(string name, string text)
    {
        // NaN fails the comparison with 0, and the upper bound is one day in seconds. The
        // invariant culture keeps the point as decimal sign whatever the user's locale.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0 && double.IsFinite(v) && v <= 86400)
            return v;
        throw new OptionException(name + ": expected a number of seconds from 0 to 86400, not '" + text + "'");
    }

    /// <summary>
    /// Private to the parser: TryParse catches it inside the loop, so callers see only its message.
    /// </summary>
    private sealed class OptionException(string message) : Exception(message);
}
