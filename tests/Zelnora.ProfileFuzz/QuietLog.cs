using Zelnora.Engine;

namespace Zelnora.ProfileFuzz;

/// <summary>Counts the log lines of a fuzz run instead of printing thousands of repair warnings.</summary>
public sealed class QuietLog : ILogSink, IDisposable
{
    private readonly ILogSink? _previous;
    private int _lines;

    private QuietLog(ILogSink? previous) => _previous = previous;

    public int Lines => _lines;

    public static QuietLog Install()
    {
        var log = new QuietLog(Debug.Sink);
        Debug.Sink = log;
        return log;
    }

    public void Write(LogSeverity severity, string line) => Interlocked.Increment(ref _lines);

    public void Dispose() => Debug.Sink = _previous;
}
