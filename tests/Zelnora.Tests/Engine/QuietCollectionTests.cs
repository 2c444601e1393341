using Zelnora.Engine;

namespace Zelnora.Tests.Engine;

public sealed class QuietCollectionTests
{
    // Frames after the one that asked, each with how long the frame before it took (ms); the
    // frame (counted from the ask) the collection runs in, or -1 for none within them.
    [Theory]
    [InlineData("never in the frame that asked, even a quiet one", new[] { 16.7 }, -1)]
    [InlineData("the next frame when the asking one was short", new[] { 16.7, 16.7, 16.7 }, 1)]
    [InlineData("after the long frames of a scene's build and first upload", new[] { 16.7, 48.0, 35.0, 16.7, 16.7 }, 3)]
    [InlineData("a frame just over the quiet bound waits", new[] { 16.7, 23.0, 16.7 }, 2)]
    public void A_collection_waits_for_a_frame_after_a_short_one(string why, double[] frameMs, int runsIn)
    {
        var c = new QuietCollection(hearsPictures: false);
        var t = 100.0;
        Assert.False(c.Due(10, t));
        c.Ask(10);
        var ran = -1;
        for (var i = 0; i < frameMs.Length && ran < 0; i++)
        {
            t += frameMs[i] / 1000;
            if (c.Due(10 + i, t)) ran = i;
        }
        Assert.True(runsIn == ran, why + ": ran in frame " + ran);
        if (ran >= 0) Assert.False(c.Pending, why);
    }

    [Fact]
    public void Long_frames_without_end_still_let_it_run_after_half_a_second()
    {
        var c = new QuietCollection(hearsPictures: false);
        var t = 0.0;
        c.Due(0, t);
        c.Ask(0);
        for (var frame = 1; frame < QuietCollection.MostFramesWaited; frame++)
            Assert.False(c.Due(frame, t += 0.040));
        Assert.True(c.Due(QuietCollection.MostFramesWaited, t += 0.040));
        // One collection for one ask.
        Assert.False(c.Due(QuietCollection.MostFramesWaited + 1, t += 0.016));
    }
}
