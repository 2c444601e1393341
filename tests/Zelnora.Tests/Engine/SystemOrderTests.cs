/*
 * Checks the order in which World.Tick runs systems: by phase, then by order number, then by when
 * they were added, each system noting its name as it runs.
 */
using Zelnora.Engine;

namespace Zelnora.Tests.Engine;

public sealed class SystemOrderTests
{
    [Fact]
    public void Systems_of_a_phase_run_by_order_and_equal_orders_in_the_order_they_were_added()
    {
        var world = new World();
        var ran = new List<string>();
        void Add(FramePhase phase, string name, int order) => world.AddSystem(phase, _ => ran.Add(name), order);
        Add(FramePhase.PostUpdate, "a0", 0);
        Add(FramePhase.PostUpdate, "b-1", -1);
        // Has the highest order yet must run first, since order counts only within a phase.
        Add(FramePhase.EarlyUpdate, "early", 9);
        Add(FramePhase.PostUpdate, "c0", 0);
        Add(FramePhase.PostUpdate, "d5", 5);
        Add(FramePhase.PostUpdate, "e-1", -1);

        world.Tick(0);

        Assert.Equal(["early", "b-1", "e-1", "a0", "c0", "d5"], ran);
    }
}
