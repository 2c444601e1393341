/*
 * Gives the scene tests a headless host that can fade, and scenes holding little more than one
 * named object. Register scenes with Plain on the host before loading them, then step frames and
 * read Active and Veil to follow the change.
 */
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Tests.Game.Game.Scenes;

/// <summary>A headless world with the fade template and scenes that are just a named object.</summary>
internal static class SceneKit
{
    public static HeadlessHost Host(double step = 1.0 / 60.0)
    {
        var host = new HeadlessHost(step: step);
        // The image starts at alpha 0, so the veil hides nothing until its alpha is raised.
        host.World.Resources.Register(ZelSceneManager.FadingCanvasPath, () =>
        {
            var canvas = DefaultControls.CreateCanvas("Fade", 30000);
            var veil = new GameObject("Veil", rect: true);
            veil.transform.SetParent(canvas.transform, false);
            veil.rectTransform!.Stretch();
            veil.AddComponent<Image>().color = new Color(0, 0, 0, 0);
            return canvas.gameObject;
        });
        return host;
    }

    public static void Plain(HeadlessHost host, ZelSceneType type, Action<Scene>? build = null) =>
        host.World.Scenes.Register(type.ToString(), scene =>
        {
            _ = new GameObject(type + " content");
            build?.Invoke(scene);
        });

    public static string Active(HeadlessHost host) => host.World.Scenes.GetActiveScene().name;

    /// <summary>
    /// Gives -1 while there is no fading image, so a missing veil passes neither as clear (0) nor
    /// as black (1).
    /// </summary>
    public static float Veil => ZelSceneManager.fadingImage?.color.a ?? -1f;

    /// <summary>Runs frames until the condition holds; fails the test when it never does.</summary>
    public static void RunUntil(HeadlessHost host, Func<bool> condition, string what, int maxFrames = 3000) =>
        Assert.True(host.RunUntil(condition, maxFrames), "never happened: " + what);
}
