using System.Diagnostics;
using System.Globalization;

namespace Zelnora.Engine;

/// <summary>The process's memory as the log reports it: resident now and at peak, and the managed heap.</summary>
public static class MemoryReport
{
    private const double Mb = 1024 * 1024;

    /// <summary>One line: peak and current working set, managed heap after the last collection, its peak seen, what the collector holds from the system, and the run's allocations.</summary>
    public static string Describe(long peakHeapBytes)
    {
        using var self = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo().HeapSizeBytes;
        return string.Create(CultureInfo.InvariantCulture,
            $">> memory: peak working set {self.PeakWorkingSet64 / Mb:0} MB, working set {self.WorkingSet64 / Mb:0} MB, managed heap {heap / Mb:0} MB (peak seen {Math.Max(heap, peakHeapBytes) / Mb:0} MB), committed {GC.GetGCMemoryInfo().TotalCommittedBytes / Mb:0} MB, {GC.GetTotalAllocatedBytes() / Mb:0} MB allocated over the run in {GC.CollectionCount(2)} full collections{CHeap()}; pixels waiting for the graphics side {Rendering.Texture2D.NativeBytes / Mb:0} MB{Graphics()}");
    }

    /// <summary>What the host reports of the graphics side (atlas pages, textures), if anything.</summary>
    public static Func<string>? GraphicsSide { get; set; }

    private static string Graphics() => GraphicsSide?.Invoke() is { Length: > 0 } g ? "; on the graphics side " + g : "";

    /// <summary>The memory of the moment, for a line now and then during a long run.</summary>
    public static string DescribeNow()
    {
        using var self = Process.GetCurrentProcess();
        var info = GC.GetGCMemoryInfo();
        return string.Create(CultureInfo.InvariantCulture,
            $">> memory now: working set {self.WorkingSet64 / Mb:0} MB, managed heap {info.HeapSizeBytes / Mb:0} MB, committed {info.TotalCommittedBytes / Mb:0} MB{CHeap()}; pixels waiting for the graphics side {Rendering.Texture2D.NativeBytes / Mb:0} MB{Graphics()}");
    }

    private static string CHeap() => NativeHeap.Usage() is { } c
        ? string.Create(CultureInfo.InvariantCulture, $"; C heap {c.InUse / Mb:0} MB in use, {c.Free / Mb:0} MB free, {c.Mapped / Mb:0} MB in large blocks")
        : "";

    /// <summary>Milliseconds since the process started (the runtime's own start-up included).</summary>
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
