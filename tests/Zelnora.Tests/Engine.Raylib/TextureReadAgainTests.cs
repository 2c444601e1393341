using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.EngineRaylib;

public sealed class TextureReadAgainTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_let_go_of_is_read_again_on_a_worker_while_it_waits_to_be_drawn(bool fileOnly)
    {
        using var gate = new ManualResetEventSlim(false);
        var readOn = -1;
        var t = new Texture2D(2, 2, new byte[16], "room")
        {
            PixelSource = () => { readOn = Environment.CurrentManagedThreadId; gate.Wait(); return new byte[16]; },
            PixelSourceOnAnyThread = fileOnly,
        };
        Assert.True(t.ReleasePixels());
        var cache = new TextureCache();

        if (!fileOnly)
        {
            // A source that may touch the game's state is read where it always was, in the frame.
            Assert.False(cache.Waits(t));
            Assert.Equal(-1, readOn);
            return;
        }
        Assert.True(cache.Waits(t));
        Assert.True(cache.Waits(t));
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !cache.Waits(t), TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, readOn);
        // The copy read there is the one the upload takes: no second read.
        readOn = -1;
        using var lease = t.LeasePixels();
        Assert.Equal(16, lease.Span.Length);
        Assert.Equal(-1, readOn);
    }
}
