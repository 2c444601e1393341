using System.Diagnostics;

namespace Zelnora.Engine;

/// <summary>Real time as the host sees it, in seconds since some fixed start.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>The wall clock of a real run.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    public double Now => _watch.Elapsed.TotalSeconds;
}

/// <summary>A clock that only moves when told to: tests and headless runs step it frame by frame.</summary>
public sealed class FakeClock : IClock
{
    public double Now { get; private set; }
    public void Advance(double seconds) => Now += seconds;
}
