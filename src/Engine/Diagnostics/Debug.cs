namespace Zelnora.Engine;

/// <summary>Severity of a log line, as the platform log knows it.</summary>
public enum LogSeverity { Info, Warning, Error }

/// <summary>Where log lines go. The program installs one that writes stderr and a rolling file.</summary>
public interface ILogSink
{
    void Write(LogSeverity severity, string line);
}

/// <summary>The engine's log. Lines are passed on untouched; formatting is the caller's business.</summary>
public static class Debug
{
    private static ILogSink? _sink;
    private static int _errors;
    private static int _warnings;

    public static ILogSink? Sink { get => _sink; set => _sink = value; }

    /// <summary>Errors logged since start (or the last reset); the program reports them on exit.</summary>
    public static int ErrorCount => _errors;
    public static int WarningCount => _warnings;

    public static void Log(object? message) => Write(LogSeverity.Info, message);
    public static void LogWarning(object? message) => Write(LogSeverity.Warning, message);
    public static void LogError(object? message) => Write(LogSeverity.Error, message);

    [ThreadStatic] private static List<(LogSeverity, string)>? _captured;

    /// <summary>Records the lines written on this thread until disposed (tests read them).</summary>
    public static LogCapture Capture() => new(_captured = new List<(LogSeverity, string)>());

    public sealed class LogCapture(List<(LogSeverity severity, string line)> lines) : IDisposable
    {
        public IReadOnlyList<(LogSeverity severity, string line)> Lines => lines;
        public IEnumerable<string> Errors => lines.Where(l => l.severity == LogSeverity.Error).Select(l => l.line);
        public IEnumerable<string> Warnings => lines.Where(l => l.severity == LogSeverity.Warning).Select(l => l.line);
        public void Dispose() => _captured = null;
    }

    public static void Write(LogSeverity severity, object? message)
    {
        if (severity == LogSeverity.Error) Interlocked.Increment(ref _errors);
        else if (severity == LogSeverity.Warning) Interlocked.Increment(ref _warnings);
        var line = message?.ToString() ?? "null";
        _captured?.Add((severity, line));
        if (_sink != null) _sink.Write(severity, line);
        else Console.Error.WriteLine(line);
    }

    internal static void ResetCounters() { _errors = 0; _warnings = 0; }
}
