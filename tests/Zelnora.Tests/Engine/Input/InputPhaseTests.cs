/*
 * Checks that a system in the input phase can replace the host's pointer for a frame before game
 * code reads input, and that the host's pointer returns once it stops.
 */
using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Input;

public sealed class InputPhaseTests
{
    [Fact]
    public void Stand_in_input_written_in_the_input_phase_is_read_in_the_same_frame_in_place_of_the_hosts()
    {
        var host = new HeadlessHost();
        host.PointerMove(new Vector2(10, 10));
        var press = false;
        host.World.AddSystem(FramePhase.Input, w =>
        {
            if (!press) return;
            w.InputFrame.Pointers.RemoveAll(p => p.Id == 0);
            w.InputFrame.Pointers.Add(new PointerSample { Id = 0, Position = new Vector2(400, 300), Pressed = true });
        });
        host.Frame();
        Assert.Equal(new Vector2(10, 10), host.World.Input.mousePosition);

        press = true;
        host.Frame();
        Assert.True(host.World.Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(400, 300), host.World.Input.mousePosition);

        // Once the stand-in stops, the host's own pointer is back; the press ends.
        press = false;
        host.Frame();
        // Release is derived by comparing frames: pointer 0 was pressed last frame and is not now.
        Assert.True(host.World.Input.GetMouseButtonUp(0));
        Assert.Equal(new Vector2(10, 10), host.World.Input.mousePosition);
    }
}
