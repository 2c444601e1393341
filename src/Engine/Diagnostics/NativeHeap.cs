using System.Runtime.InteropServices;

namespace Zelnora.Engine;

/// <summary>
/// The C heap under the managed one (the software GL's textures, the painter's surfaces). glibc
/// keeps pages it was given back until asked to return them, and gives every thread that
/// allocates its own arena; both only hold memory the game no longer uses. On other C
/// libraries these calls do nothing.
/// </summary>
public static class NativeHeap
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private static volatile bool _missing = !OperatingSystem.IsLinux();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int option, int value);

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallInfo2 MallInfo();

    /// <summary>Bytes the C heap has in use, holds free, and has mapped for large blocks; null where unknown.</summary>
    public static (long InUse, long Free, long Mapped)? Usage()
    {
        (long, long, long)? usage = null;
        Call(() =>
        {
            var m = MallInfo();
            usage = ((long)m.Uordblks, (long)m.Fordblks, (long)m.Hblkhd);
            return true;
        });
        return usage;
    }

    /// <summary>Hands the free pages of the C heap back to the system; false where that cannot be done.</summary>
    public static bool Trim() => Call(() => MallocTrim(0) >= 0);

    private static int _trimQueued;

    /// <summary>
    /// <see cref="Trim"/> on a worker: walking a large heap takes milliseconds (over 15 under
    /// load), which the frame that freed a scene's textures should not wait for. A trim asked for
    /// while one is queued and not yet started is the same trim.
    /// </summary>
    public static void TrimInBackground()
    {
        if (_missing || Interlocked.Exchange(ref _trimQueued, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            Volatile.Write(ref _trimQueued, 0);
            Trim();
        }, null);
    }

    /// <summary>
    /// Caps the number of arenas, so the threads that paint, decode and rasterise share a few
    /// heaps instead of each keeping pages of its own. Asked for before those threads start.
    /// </summary>
    public static bool LimitArenas(int arenas) => Call(() => MallOpt(ArenaMaxOption, arenas) == 1);

    /// <summary>
    /// Blocks this large or larger get pages of their own, given back to the system the moment
    /// they are freed. glibc otherwise raises this bound to the size of each large block freed,
    /// after which pictures on their way to the graphics side (and the software GL's textures)
    /// come from the heap and stay with it when freed.
    /// </summary>
    public static bool MapLargeBlocks(int bytes) => Call(() => MallOpt(MmapThresholdOption, bytes) == 1);

    private static bool Call(Func<bool> call)
    {
        if (_missing) return false;
        try { return call(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say).
            _missing = true;
            return false;
        }
    }
}
