/*
 * Checks the pace, repeatability and target choice of AutoplayBot in a headless world. Scene
 * builds one real button with a Waiting component that asks for taps on it, each test adds a bot
 * and runs game time forward, and the recorded click times are then compared. Times come from the
 * world's clock, so the results do not hang on how fast the machine runs.
 */
using System.Numerics;
using Zelnora.App.Autoplay;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Tests.App;

public sealed class AutoplayBotTests
{
    /// <summary>A button that wants a tap on itself, and records the game time of each click it receives.</summary>
    private sealed class Waiting : Component, IAutoplayTarget
    {
        public readonly List<double> Clicks = new();
        /// <summary>
        /// The default never runs out, so the target keeps asking unless a test lowers it.
        /// </summary>
        public int Wanted = int.MaxValue;

        public bool WantsTap(out Vector2 screenPos)
        {
            // Must match the button's anchoredPosition in Scene, or the taps would miss it.
            screenPos = new Vector2(300, 200);
            return Clicks.Count < Wanted;
        }
    }

    private static (HeadlessHost host, Waiting target) Scene()
    {
        var host = new HeadlessHost();
        var canvas = DefaultControls.CreateCanvas("Canvas");
        var go = new GameObject("Button", rect: true);
        go.transform.SetParent(canvas.transform, false);
        var rt = go.rectTransform!;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = new Vector2(300, 200);
        rt.sizeDelta = new Vector2(100, 60);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        var target = go.AddComponent<Waiting>();
        // Clicks are recorded by the button's own event, so a tap counts only if it really lands
        // on the button.
        button.onClick.AddListener(() => target.Clicks.Add(host.World.TimeState.Time));
        return (host, target);
    }

    [Fact]
    public void The_bot_taps_through_the_interface_at_a_players_pace_and_stops_when_nothing_waits()
    {
        var (host, target) = Scene();
        target.Wanted = 4;
        AutoplayBot.Add(host.World, seed: 11);
        // Long enough that a bot which ignored WantsTap would have time for a fifth click.
        host.RunFor(10);

        Assert.Equal(4, target.Clicks.Count);
        // The 0.4 s on top of MaxPause is leeway for the time a click takes beyond the pause
        // itself.
        Assert.InRange(target.Clicks[0], AutoplayBot.MinPause, AutoplayBot.MaxPause + 0.4);
        for (var i = 1; i < target.Clicks.Count; i++)
            Assert.InRange(target.Clicks[i] - target.Clicks[i - 1], AutoplayBot.MinPause, AutoplayBot.MaxPause + 0.4);
    }

    [Fact]
    public void The_same_seed_taps_at_the_same_moments_and_another_seed_does_not()
    {
        List<double> Run(int seed)
        {
            var (host, target) = Scene();
            AutoplayBot.Add(host.World, seed);
            host.RunFor(8);
            return target.Clicks;
        }
        var first = Run(5);
        // Guards the comparisons below: two empty lists would be equal and prove nothing.
        Assert.True(first.Count >= 5);
        Assert.Equal(first, Run(5));
        Assert.NotEqual(first, Run(6));
    }

    [Fact]
    public void A_disabled_target_is_left_alone()
    {
        var (host, target) = Scene();
        // WantsTap would still return true and the button itself stays enabled, so only this
        // component's state can hold the bot back.
        target.enabled = false;
        AutoplayBot.Add(host.World, seed: 1);
        host.RunFor(3);
        Assert.Empty(target.Clicks);
    }
}
