using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Zelnora.Engine.Storage;

/// <summary>
/// Asks the processor to bring an object into the cache ahead of its use, so a walk over a cold
/// graph waits on several reads at once instead of one after the other. Only a hint: the object
/// may move before it is read, and nothing is read through the address.
/// </summary>
public static class CacheHint
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Prefetch(object? obj)
    {
        if (!Sse.IsSupported || obj is null) return;
        Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref obj));
    }
}
