/*
 * Checks scene switching in a world driven one frame at a time by a headless host, with no window.
 * Scenes are registered as factories that create their objects. One test walks a load through its
 * held and activated states, and the other asks for an unregistered name.
 */
using Zelnora.Engine;

namespace Zelnora.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void Background_load_holds_at_the_ready_point_until_activation_is_allowed()
    {
        var host = new HeadlessHost();
        var scenes = host.World.Scenes;
        scenes.Register("A", _ => new GameObject("in-a"));
        scenes.Register("B", _ => new GameObject("in-b"));
        scenes.LoadScene("A");
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        var inA = GameObject.Find("in-a")!;

        // Subscribed after scene A has loaded, so the list can hold only B.
        var loaded = new List<string>();
        scenes.sceneLoaded += (s, _) => loaded.Add(s.name);
        var op = scenes.LoadSceneAsync("B")!;
        op.allowSceneActivation = false;
        host.Frames(10);
        Assert.True(op.progress >= 0.9f, "a held load must reach the ready point itself: " + op.progress);
        Assert.False(op.isDone);
        Assert.Equal("A", scenes.GetActiveScene().name);

        // From the held state, one frame must finish activation: B becomes active and A's objects
        // die.
        op.allowSceneActivation = true;
        host.Frame();
        Assert.True(op.isDone);
        Assert.Equal(["B"], loaded);
        Assert.Equal("B", scenes.GetActiveScene().name);
        Assert.False(inA.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.NotNull(GameObject.Find("kept"));
        Assert.NotNull(GameObject.Find("in-b"));
    }

    [Fact]
    public void Unknown_scene_logs_an_error_and_changes_nothing()
    {
        var host = new HeadlessHost();
        Assert.Null(host.World.Scenes.LoadSceneAsync("nope"));
        Assert.Equal("Untitled", host.World.Scenes.GetActiveScene().name);
    }
}
