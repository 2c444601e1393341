namespace Zelnora.Engine.Rendering;

/// <summary>
/// A look at a picture's pixels (straight RGBA, rows from the top) that stays valid until it is
/// disposed, even if the picture lets go of its pixels meanwhile. Empty when they cannot be had.
/// </summary>
public readonly ref struct PixelLease
{
    private readonly NativePixels? _held;

    internal PixelLease(ReadOnlySpan<byte> span, NativePixels? held)
    {
        Span = span;
        _held = held;
    }

    public ReadOnlySpan<byte> Span { get; }

    public bool IsEmpty => Span.IsEmpty;

    public void Dispose() => _held?.ReleaseRef();
}
