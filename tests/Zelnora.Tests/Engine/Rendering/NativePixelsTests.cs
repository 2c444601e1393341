/*
 * Checks who owns a loaded picture's native block and when it is freed. Loaded makes a 2 by 2
 * picture through Texture2D.Load and gives it a PixelSource, from which pixels can be read again
 * after release. ReleasePixels gives up the texture's own claim, but leases and holds keep the
 * block until the last one is disposed. The tests keep a reference to the block from before the
 * release, so they can look at Freed afterwards.
 */
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine.Rendering;

/// <summary>Pictures read for the graphics side hold their pixels outside the managed heap until they let go.</summary>
public sealed class NativePixelsTests
{
    /// <summary>
    /// Four pixels of four bytes, row by row, with alphas 0, 255, 128 and 64, so each AlphaAt
    /// position has its own answer.
    /// </summary>
    private static readonly byte[] Rgba = [10, 20, 30, 0, 40, 50, 60, 255, 1, 2, 3, 128, 4, 5, 6, 64];

    private static Texture2D Loaded(Func<byte[]?>? source = null, string name = "room")
    {
        var t = Texture2D.Load(2, 2, rows => { Rgba.CopyTo(rows); return true; }, name)!;
        // Hands out a copy, so painting into a texture's pixels cannot change the expected bytes.
        t.PixelSource = source ?? (() => (byte[])Rgba.Clone());
        return t;
    }

    [Fact]
    public void Letting_go_frees_the_block_at_once_and_only_once_and_reads_come_back_from_the_source()
    {
        var reads = 0;
        var t = Loaded(() => { reads++; return (byte[])Rgba.Clone(); });
        var block = t.NativeBlock!;
        Assert.True(t.HasPixels);
        using (var lease = t.LeasePixels()) Assert.Equal(Rgba, lease.Span.ToArray());
        // The lease was served from the block, without touching the source.
        Assert.Equal(0, reads);

        Assert.True(t.ReleasePixels());
        Assert.True(block.Freed);
        Assert.False(t.HasPixels);
        Assert.False(t.ReleasePixels());

        Assert.Equal(Rgba, t.ReadPixels());
        using (var after = t.LeasePixels()) Assert.Equal(Rgba, after.Span.ToArray());
        // ReadPixels and the lease after it share one read of the source.
        Assert.Equal(1, reads);
        Assert.Equal(255, t.AlphaAt(1, 0));
    }

    [Fact]
    public void A_reader_still_looking_keeps_the_block_until_it_is_done()
    {
        var t = Loaded();
        var block = t.NativeBlock!;
        using (var lease = t.LeasePixels())
        {
            // Release succeeds at once even with a reader; only the freeing waits for the lease to
            // end.
            Assert.True(t.ReleasePixels());
            Assert.False(block.Freed);
            Assert.Equal(Rgba, lease.Span.ToArray());
        }
        Assert.True(block.Freed);
    }

    [Fact]
    public void Asking_for_the_array_moves_the_pixels_into_one_that_then_behaves_as_any_held_array()
    {
        var t = Loaded();
        var block = t.NativeBlock!;
        Assert.Equal(128, t.AlphaAt(0, 1));
        var pixels = t.Pixels;
        Assert.True(block.Freed);
        Assert.Null(t.NativeBlock);
        Assert.Equal(Rgba, pixels);
        // From here on the texture holds this very array, so readers get it without a copy.
        Assert.Same(pixels, t.ReadPixels());

        // Painted into: it can no longer be read back as it is, so it keeps its pixels.
        t.SetPixel(0, 0, 9, 9, 9, 9);
        t.MarkDirty();
        Assert.False(t.ReleasePixels());
        Assert.Equal(9, t.Pixels[0]);
    }

    [Fact]
    public void A_read_that_falls_short_gives_no_picture_and_holds_nothing()
    {
        Assert.Null(Texture2D.Load(2, 2, rows => { rows[0] = 1; return false; }));
        Assert.Throws<ArgumentOutOfRangeException>(() => Texture2D.Load(0, 2, _ => true));
        Assert.Throws<IOException>(() => Texture2D.Load(2, 2, _ => throw new IOException("gone")));
    }

    [Fact]
    public async Task Many_threads_reading_while_the_picture_lets_go_always_see_whole_pixels()
    {
        // Repeated so that the release lands at different moments among the readers. A lease may
        // get the block or bytes read again, but never a freed or half-filled buffer.
        for (var round = 0; round < 200; round++)
        {
            var t = Loaded();
            var block = t.NativeBlock!;
            var bad = 0;
            var readers = Enumerable.Range(0, 3).Select(k => Task.Run(() =>
            {
                for (var i = 0; i < 20; i++)
                {
                    using var lease = t.LeasePixels();
                    if (!lease.Span.SequenceEqual(Rgba)) Interlocked.Increment(ref bad);
                    if (k == 0 && i == 10 && !t.ReadPixels().AsSpan().SequenceEqual(Rgba)) Interlocked.Increment(ref bad);
                }
            })).ToArray();
            t.ReleasePixels();
            await Task.WhenAll(readers);
            Assert.Equal(0, bad);
            // With all readers finished no lease is left, so the block has to be gone.
            Assert.True(block.Freed);
        }
    }

    [Fact]
    public void A_hold_kept_in_a_field_outlives_the_release_and_paint_goes_into_the_block_in_place()
    {
        var t = Loaded();
        var block = t.NativeBlock!;
        Assert.True(t.PaintHeld(rows => { rows[0] = 99; return true; }));
        Assert.Same(block, t.NativeBlock);

        var hold = t.HoldPixels()!;
        t.ReleasePixels();
        Assert.False(block.Freed);
        Assert.Equal(99, hold.Span[0]);
        hold.Dispose();
        // A second Dispose must do nothing, or it would give up a claim twice.
        hold.Dispose();
        Assert.True(block.Freed);
        Assert.Throws<ObjectDisposedException>(() => hold.Span.Length);
        // Once released there is no block to paint into, so the painter is refused.
        Assert.False(t.PaintHeld(_ => true));
    }
}
