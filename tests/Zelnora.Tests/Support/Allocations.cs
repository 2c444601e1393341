namespace Zelnora.Tests.Support;

/// <summary>
/// Bytes a piece of code allocates on this thread in a steady state. The runtime itself now and
/// then allocates on the calling thread (a method being recompiled at a higher tier), so the
/// body runs a few times and the least is taken: code that really allocates does so every time.
/// </summary>
internal static class Allocations
{
    public static long Steady(Action body, int attempts = 5)
    {
        body();
        var least = long.MaxValue;
        for (var i = 0; i < attempts && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            body();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
