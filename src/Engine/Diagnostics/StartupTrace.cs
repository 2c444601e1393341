using System.Diagnostics;
using System.Globalization;

namespace Zelnora.Engine;

/// <summary>
/// Marks on the way to the first frame, written to stderr when ZELNORA_STARTUP_TRACE is 1:
/// milliseconds since the process started, the thread, and what was just done. Off, a mark
/// costs one field read.
/// </summary>
public static class StartupTrace
{
    public static readonly bool On = Environment.GetEnvironmentVariable("ZELNORA_STARTUP_TRACE") == "1";

    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static readonly double StartOffsetMs = On ? SinceStartNow() - Clock.Elapsed.TotalMilliseconds : 0;
    private static int _frames;

    public static void Mark(string what)
    {
        if (!On) return;
        var ms = StartOffsetMs + Clock.Elapsed.TotalMilliseconds;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $">> start: {ms,7:0.0} ms [{Thread.CurrentThread.Name ?? Environment.CurrentManagedThreadId.ToString(CultureInfo.InvariantCulture)}] {what} (all: {System.Runtime.JitInfo.GetCompiledMethodCount(false)}; this thread: {System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true)} methods compiled in {System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:0.0} ms)"));
    }

    /// <summary>A mark only in the first few frames, where the start's costs show.</summary>
    public static void FrameMark(string what)
    {
        if (On && _frames < 3) Mark(what);
    }

    /// <summary>Ends a frame for <see cref="FrameMark"/>.</summary>
    public static void FrameDone()
    {
        if (On && _frames < 3) Mark("frame " + (_frames + 1).ToString(CultureInfo.InvariantCulture) + " shown, " + CpuMs() + " ms of processor time so far");
        if (On) _frames++;
    }

    private static string CpuMs()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture);
    }

    private static double SinceStartNow()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
