using System.Runtime.InteropServices;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// A picture's pixels outside the managed heap, for pictures on their way to the graphics side:
/// they are freed the moment the upload is done instead of waiting, 3–16 MB at a time, for a
/// full collection. Readers hold a reference while they look (<see cref="TryAddRef"/>), so
/// freeing while a reader is busy waits for that reader to finish; a block nobody freed is
/// given back by its finaliser.
/// </summary>
internal sealed unsafe class NativePixels : SafeHandle
{
    private static long _liveBytes;

    public NativePixels(int length) : base(0, ownsHandle: true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        SetHandle((nint)NativeMemory.Alloc((nuint)length));
        Length = length;
        Interlocked.Add(ref _liveBytes, length);
    }

    public int Length { get; }

    /// <summary>Whether the memory has been given back (not only asked to be).</summary>
    public bool Freed { get; private set; }

    /// <summary>Bytes held by all blocks not yet freed.</summary>
    public static long LiveBytes => Interlocked.Read(ref _liveBytes);

    public override bool IsInvalid => handle == 0;

    /// <summary>The bytes; only while a reference is held (or before the block is shared).</summary>
    public Span<byte> Span => new((void*)handle, Length);

    /// <summary>Takes a reader's reference; false once the block has been freed (or is being).</summary>
    public bool TryAddRef()
    {
        var added = false;
        try { DangerousAddRef(ref added); }
        catch (ObjectDisposedException) { return false; }
        return added;
    }

    public void ReleaseRef() => DangerousRelease();

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        Freed = true;
        Interlocked.Add(ref _liveBytes, -Length);
        return true;
    }
}
