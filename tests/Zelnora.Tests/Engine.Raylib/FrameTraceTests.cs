/*
 * Checks the line FrameTrace writes about a long frame, from given timings and two sets of running
 * counters, one taken before the frame and one after.
 */
using Zelnora.Engine;
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.Engine.Raylib;

public sealed class FrameTraceTests
{
    [Fact]
    public void A_long_frame_says_where_its_time_went_and_what_it_sent_to_the_graphics_side()
    {
        var steps = new double[Enum.GetValues<TickStep>().Length];
        steps[(int)TickStep.Scenes] = 28.7;
        steps[(int)TickStep.Starts] = 5.3;
        // This step is missing from the expected line, so small steps are left out.
        steps[(int)TickStep.Update] = 1.9;
        var before = new FrameTrace.Counters(10, 1 << 20, 1, 4, 1, 7, 3, 2, TimeSpan.FromMilliseconds(40));
        // The line reports differences: 28 - 10 = 18 uploads, 15 - 1 = 14 MB, 42.8 - 40 = 2.8 ms
        // paused.
        var after = new FrameTrace.Counters(28, 15 << 20, 2, 6, 2, 9, 5, 4, TimeSpan.FromMilliseconds(42.8));

        var line = FrameTrace.Describe(1667, 48.9, "S03_MainScene", loading: false, [34.9, 4.4, 0.3, 0.8, 2.4, 6.2, 0], steps, 0.1, before, after);

        Assert.Equal(">> frame 1667: 48.9 ms in S03_MainScene: tick 34.9, list 4.4, clear 0.3, tidy 0.8, draw 2.4, swap 6.2, ahead 0.0, outside 0.1 ms;"
                     + " in the tick: Scenes 28.7, Starts 5.3; 18 uploads (14.0 MB, 1 read again), 2 freed, pages 1 -> 2; collections 2/2/2 (2.8 ms paused)", line);
    }
}
