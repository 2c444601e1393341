/*
 * Runs the splash scene on a headless clock and checks its whole timeline: publisher logo,
 * developer logo, starter canvas, then the next scene. Build registers a hand-made splash and two
 * plain successors; the test loads the splash and advances time in steps that land just before or
 * just after a change. The intro_flag preference decides which successor follows, so it is seeded
 * before the scene loads.
 */
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using static Zelnora.Tests.Game.Game.Scenes.SceneKit;

namespace Zelnora.Tests.Game.Game.Scenes;

public sealed class SplashTests
{
    private sealed class Splash
    {
        public Image Publisher = null!;
        public Image Developer = null!;
        public GameObject Starter = null!;
    }

    /// <summary>
    /// The returned fields stay null until the scene's builder has run, so read them only after
    /// loading the scene and stepping a frame.
    /// </summary>
    private static Splash Build(HeadlessHost host)
    {
        var parts = new Splash();
        host.World.Scenes.Register(nameof(ZelSceneType.S01_SplashScreen), _ =>
        {
            var canvas = DefaultControls.CreateCanvas("Splash");
            Image Logo(string name)
            {
                var go = new GameObject(name, rect: true);
                go.transform.SetParent(canvas.transform, false);
                return go.AddComponent<Image>();
            }
            parts.Publisher = Logo("Publisher");
            parts.Developer = Logo("Developer");
            parts.Starter = DefaultControls.CreateCanvas("Starter").gameObject;
            var sequence = canvas.gameObject.AddComponent<LogoSequence>();
            sequence._publisherLogo = parts.Publisher;
            sequence._developerLogo = parts.Developer;
            sequence._starterCanvas = parts.Starter;
            sequence._splashScreen = canvas.gameObject.AddComponent<SplashScreen>();
        });
        Plain(host, ZelSceneType.S02_LoadingScene);
        Plain(host, ZelSceneType.S14_Cinematic01);
        return parts;
    }

    [Theory]
    [InlineData(false, ZelSceneType.S14_Cinematic01)]
    [InlineData(true, ZelSceneType.S02_LoadingScene)]
    public void The_splash_fades_both_logos_then_leads_to_the_opening_only_on_the_first_start(bool startedBefore, ZelSceneType next)
    {
        var host = Host();
        // A host without this flag counts as a first start and goes on to the cinematic.
        if (startedBefore) host.World.Prefs.SetInt("intro_flag", 1);
        var splash = Build(host);
        host.World.Scenes.LoadScene(nameof(ZelSceneType.S01_SplashScreen));
        host.Frame();
        Assert.True(splash.Publisher.color.a < 0.05f, "the logos start transparent");
        Assert.Equal(0f, splash.Developer.color.a);
        Assert.False(splash.Starter.activeSelf);

        host.RunFor(2);
        Assert.True(splash.Publisher.color.a > 0.95f, "the publisher's logo is up after 2 s");
        Assert.Equal(0f, splash.Developer.color.a);
        // This lands 3.5 s in: the first 3 s belonged to the publisher, so the developer's fade-in
        // is half a second old.
        host.RunFor(1.5);
        Assert.Equal(0f, splash.Publisher.color.a);
        Assert.True(splash.Developer.color.a > 0.1f);
        // Now 5.9 s in, just short of the 6 s the two logos take together.
        host.RunFor(2.4);
        Assert.False(splash.Starter.activeSelf);

        // Both logos took 3 s each; then the starter comes up and the flag is written at once.
        host.RunFor(0.2);
        Assert.True(splash.Starter.activeSelf);
        Assert.Equal(1, host.World.Prefs.GetInt("intro_flag"));

        // The next scene is asked for 6 s later and shows after the 1 s fade-out.
        host.RunFor(5.9);
        // About 12 s in, the request is due but the fade-out still holds the old scene.
        Assert.Equal(nameof(ZelSceneType.S01_SplashScreen), Active(host));
        RunUntil(host, () => Active(host) != nameof(ZelSceneType.S01_SplashScreen), "leaving the splash");
        Assert.Equal(next.ToString(), Active(host));
        Assert.Equal(next, ZelSceneManager.currentSceneType);
        Assert.Equal(1, host.World.Prefs.GetInt("intro_flag"));
    }
}
