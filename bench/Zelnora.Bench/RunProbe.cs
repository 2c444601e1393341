using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zelnora.Bench;

/// <summary>Starts a program, times it from launch to a line it writes, and keeps the lines it wrote.</summary>
internal static partial class RunProbe
{
    public sealed record Result(double MsToLine, List<string> Lines, int ExitCode);

    /// <summary>Runs <c>dotnet dll args</c>; <paramref name="marker"/> is the line (part) whose arrival is timed.</summary>
    public static Result Run(string dll, IEnumerable<string> args, string marker, int timeoutMs = 600_000)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        var lines = new List<string>();
        var seen = -1.0;
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        void OnLine(string? line)
        {
            if (line == null) return;
            lock (lines)
            {
                lines.Add(line);
                if (seen < 0 && line.Contains(marker, StringComparison.Ordinal)) seen = sw.Elapsed.TotalMilliseconds;
            }
        }
        p.ErrorDataReceived += (_, e) => OnLine(e.Data);
        p.OutputDataReceived += (_, e) => OnLine(e.Data);
        p.BeginErrorReadLine();
        p.BeginOutputReadLine();
        if (!p.WaitForExit(timeoutMs)) { p.Kill(entireProcessTree: true); throw new TimeoutException(dll + " did not finish"); }
        p.WaitForExit();
        return new Result(seen, lines, p.ExitCode);
    }

    /// <summary>A number in MB from the memory line, by its label ("peak working set", "managed heap").</summary>
    public static double Mb(List<string> lines, string label)
    {
        foreach (var l in lines)
        {
            var m = Regex.Match(l, Regex.Escape(label) + @" (\d+) MB");
            if (l.Contains(">> memory:", StringComparison.Ordinal) && m.Success) return double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }
        return double.NaN;
    }

    /// <summary>The game's program next to the bench (built by the same solution), or as given with --game.</summary>
    public static string GameDll(string[] args)
    {
        var i = Array.IndexOf(args, "--game");
        if (i >= 0 && i + 1 < args.Length) return Path.GetFullPath(args[i + 1]);
        var config = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
        var root = AppContext.BaseDirectory;
        while (root != null && !File.Exists(Path.Combine(root, "Zelnora.sln"))) root = Path.GetDirectoryName(root.TrimEnd('/'));
        return Path.Combine(root ?? ".", "src", "Zelnora", "bin", config, "net10.0", "Zelnora.dll");
    }
}
