namespace Zelnora.Engine.Rendering;

/// <summary>
/// A hold on a picture's pixels that can be kept across calls (in a field, for the rest of a
/// frame, say), unlike a <see cref="PixelLease"/>: the pixels stay valid until it is disposed,
/// even if the picture lets go of them meanwhile. Disposing twice is harmless.
/// </summary>
public sealed class PixelHold : IDisposable
{
    private byte[]? _array;
    private NativePixels? _block;

    internal PixelHold(byte[] array) => _array = array;

    /// <summary>Takes over a reference already added to the block.</summary>
    internal PixelHold(NativePixels block) => _block = block;

    public ReadOnlySpan<byte> Span =>
        _array ?? (_block is { } b ? b.Span : throw new ObjectDisposedException(nameof(PixelHold)));

    public void Dispose()
    {
        _array = null;
        Interlocked.Exchange(ref _block, null)?.ReleaseRef();
    }
}
