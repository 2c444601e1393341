/*
 * Checks the decision made before a window is opened: HasDisplay looks for a display name that is
 * not blank, and TryCreate gives up with a reason when there is none. Both take the environment as
 * a function, so the tests leave the process's own variables alone.
 */
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

public sealed class RaylibHostTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData("  ", null, false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_display_is_there_when_X11_or_Wayland_names_one(string? display, string? wayland, bool expected)
    {
        string? Env(string name) => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };
        Assert.Equal(expected, RaylibHost.HasDisplay(Env));
    }

    [Fact]
    public void Without_a_display_no_window_is_attempted_and_the_reason_is_given()
    {
        // raylib would take the process down here; the check must come first.
        Assert.False(RaylibHost.TryCreate(new RaylibHostOptions(), _ => null, out var host, out var error));
        // The failure comes back as false, a null host and a message, not as an exception.
        Assert.Null(host);
        Assert.Equal("no display: run under a desktop session or Xvfb", error);
    }
}
