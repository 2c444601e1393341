/*
 * Checks how ZelSceneManager orders a scene change: fade to black, swap once the load is ready,
 * then fade back in. Change drives one move from S01 to S02 and records a sample per frame; tests
 * then find the first frame that was ready, black or showing the new scene and compare the
 * indexes. The fade time and load callback are static, so a test that needs them sets them after
 * making its host and before asking for the change.
 */
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using static Zelnora.Tests.Game.Game.Scenes.SceneKit;

namespace Zelnora.Tests.Game.Game.Scenes;

public sealed class ZelSceneManagerTests
{
    /// <summary>
    /// Current can name the new scene while Scene still names the old one; that gap is how the
    /// tests tell a load that is ready from one that is shown.
    /// </summary>
    private sealed record Sample(double Time, string Scene, float Veil, ZelSceneType Current, bool CanvasUp);

    // Starts in S01 and asks for S02, sampling every frame until the fade-in is over.
    private static List<Sample> Change(HeadlessHost host)
    {
        Plain(host, ZelSceneType.S01_SplashScreen);
        Plain(host, ZelSceneType.S02_LoadingScene);
        host.World.Scenes.LoadScene(nameof(ZelSceneType.S01_SplashScreen));
        host.Frame();
        ZelSceneManager.LoadScene(ZelSceneType.S02_LoadingScene);
        var samples = new List<Sample>();
        // The cap of 400 frames is about 6.7 s at 60 frames a second, so a change that never
        // finishes ends the loop and fails in the assertions instead of hanging.
        for (var i = 0; i < 400; i++)
        {
            host.Frame();
            samples.Add(new Sample(host.World.TimeState.Time, Active(host), Veil, ZelSceneManager.currentSceneType,
                ZelSceneManager.fadeCanvas?.activeSelf ?? false));
            // Both conditions are needed, because the canvas can also be down before the fade-out
            // begins, while the old scene is active.
            if (samples[^1] is { Scene: "S02_LoadingScene", CanvasUp: false }) break;
        }
        return samples;
    }

    [Fact]
    public void A_load_ready_before_the_fade_out_ends_is_shown_only_once_the_screen_is_black_then_fades_in()
    {
        var host = Host();
        var samples = Change(host);

        var ready = samples.FindIndex(s => s.Current == ZelSceneType.S02_LoadingScene);
        var black = samples.FindIndex(s => s.Veil >= 1f);
        var shown = samples.FindIndex(s => s.Scene == "S02_LoadingScene");
        // FindIndex gives -1 for no match, which could satisfy the order checks below by accident.
        Assert.True(ready >= 0 && black >= 0 && shown >= 0);
        Assert.True(ready < black, "the load was ready before the fade-out ended");
        // Until the screen was black the old scene stayed; the new one arrives under full black.
        Assert.All(samples.Take(shown), s => Assert.Equal("S01_SplashScreen", s.Scene));
        Assert.True(shown > black);
        Assert.True(samples[shown].Veil > 0.9f);
        // The 0.05 s allowance covers sampling once per frame, about 0.017 s apart, and the first
        // sample being taken a frame after the request.
        Assert.True(samples[black].Time - samples[0].Time >= ZelSceneManager.fadeTime - 0.05);
        // Then it fades from black and the veil goes away.
        Assert.Equal(0f, samples[^1].Veil, 3);
        Assert.False(samples[^1].CanvasUp);
        Assert.True(samples[^1].Time - samples[black].Time >= ZelSceneManager.fadeTime - 0.05);
    }

    [Fact]
    public void A_fade_out_that_ends_before_the_load_keeps_the_screen_black_until_the_load_is_ready()
    {
        var host = Host();
        // Shorter than the few frames a scene takes to read.
        ZelSceneManager.fadeTime = 0.02f;
        // At 60 frames a second a 0.02 s fade is over in about two frames, so black comes before
        // the load is ready.
        var samples = Change(host);

        var black = samples.FindIndex(s => s.Veil >= 1f);
        var ready = samples.FindIndex(s => s.Current == ZelSceneType.S02_LoadingScene);
        var shown = samples.FindIndex(s => s.Scene == "S02_LoadingScene");
        Assert.True(black >= 0 && black < ready && ready < shown);
        Assert.True(ready - black >= 2, "the screen was black for a while before the load was ready");
        for (var i = black; i < ready; i++) Assert.Equal(1f, samples[i].Veil);
        Assert.All(samples.Take(shown), s => Assert.Equal("S01_SplashScreen", s.Scene));
        Assert.Equal(0f, samples[^1].Veil, 3);
        Assert.False(samples[^1].CanvasUp);
    }

    [Fact]
    public void The_scene_load_callback_runs_once_under_the_black_veil_for_the_next_change_only()
    {
        var host = Host();
        var calls = new List<(string scene, float veil)>();
        ZelSceneManager.sceneLoadCallback = () => calls.Add((Active(host), Veil));
        var samples = Change(host);

        Assert.Single(calls);
        // The old scene is still the active one inside the callback, so the callback runs before
        // the swap.
        Assert.Equal("S01_SplashScreen", calls[0].scene);
        Assert.Null(ZelSceneManager.sceneLoadCallback);

        Plain(host, ZelSceneType.S03_MainScene);
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
        RunUntil(host, () => Active(host) == "S03_MainScene", "the main scene");
        // Two more seconds give a late second call the time to show up.
        host.Frames(120);
        Assert.Single(calls);
    }

    [Fact]
    public void A_change_asked_for_while_the_last_one_still_fades_in_waits_for_the_screen_to_clear()
    {
        var host = Host();
        Plain(host, ZelSceneType.S02_LoadingScene);
        Plain(host, ZelSceneType.S03_MainScene);
        ZelSceneManager.LoadScene(ZelSceneType.S02_LoadingScene);
        RunUntil(host, () => Active(host) == "S02_LoadingScene", "the loading scene");
        // The scene becomes active under a nearly opaque veil, so the next request lands at the
        // start of the fade-in.
        Assert.True(Veil > 0.9f);

        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
        var veils = new List<float>();
        while (Active(host) != "S03_MainScene" && veils.Count < 600)
        {
            host.Frame();
            veils.Add(Veil);
        }
        var clear = veils.FindIndex(v => v == 0f);
        Assert.True(clear >= 0, "the loading scene was seen without the veil");
        // Pairs each frame with the one after it, up to the first clear frame: with veils 0.6,
        // 0.3, 0 and clear at 2 it compares (0.6, 0.3) and (0.3, 0).
        Assert.True(veils.Take(clear).Zip(veils.Skip(1)).All(p => p.Second <= p.First), "the veil only lifted until then");
        // Black must come after the clear frame, which shows that the second change ran a fade-out
        // of its own.
        Assert.Contains(1f, veils.Skip(clear));
    }

    [Fact]
    public void The_fade_canvas_is_made_once_and_kept_across_scene_changes_and_every_load_is_logged()
    {
        var host = Host();
        using var log = Debug.Capture();
        ZelSceneManager.WatchSceneLoads();
        Change(host);
        var canvas = ZelSceneManager.fadeCanvas;
        Plain(host, ZelSceneType.S03_MainScene);
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
        RunUntil(host, () => Active(host) == "S03_MainScene", "the main scene");

        Assert.NotNull(canvas);
        Assert.Same(canvas, ZelSceneManager.fadeCanvas);
        Assert.True(EngineObject.Alive(canvas));
        Assert.Same(host.World.Scenes.Persistent, canvas!.scene);
        var loaded = log.Lines.Select(l => l.line).Where(l => l.Contains(">> Scene loaded: ")).ToArray();
        // The S01 load was made directly on the world and the other two through ZelSceneManager;
        // the log covers both ways.
        Assert.Equal(3, loaded.Length);
        Assert.EndsWith("S01_SplashScreen", loaded[0]);
        Assert.EndsWith("S02_LoadingScene", loaded[1]);
        Assert.EndsWith("S03_MainScene", loaded[2]);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Without_a_fade_template_scenes_still_change_and_the_gap_is_logged_once()
    {
        // Bypasses SceneKit.Host, which would register the fade template.
        var host = new HeadlessHost();
        using var log = Debug.Capture();
        Plain(host, ZelSceneType.S02_LoadingScene);
        Plain(host, ZelSceneType.S03_MainScene);
        ZelSceneManager.LoadScene(ZelSceneType.S02_LoadingScene);
        RunUntil(host, () => Active(host) == "S02_LoadingScene", "the loading scene");
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
        RunUntil(host, () => Active(host) == "S03_MainScene", "the main scene");

        Assert.Single(log.Warnings, w => w.Contains(ZelSceneManager.FadingCanvasPath));
        Assert.Empty(log.Errors);
    }
}
