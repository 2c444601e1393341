/*
 * Registers the splash's paper and arch and builds its two layers. The lower canvas holds the two
 * logos; the starter canvas above it holds the title card and begins inactive. Build hands both
 * logos, the starter canvas and a SplashScreen component to LogoSequence, which has all it needs
 * to run the change from one to the other.
 */
using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Startup;

/// <summary>
/// The first scene: the publisher's and the developer's logos on warm paper, then the title card
/// while the game decides between the opening cinematic and the loading scene.
/// </summary>
public sealed class SplashScene : IContentSet
{
    public const string Background = "sprite/splash/background";
    public const string Arch = "sprite/splash/arch";
    private static readonly Vector2 LogoSize = new(640, 320);

    /// <summary>Every picture the splash shows: made on workers as soon as they are registered, so the splash never waits behind the rest.</summary>
    public static readonly IReadOnlyCollection<string> Pictures = new HashSet<string>(StringComparer.Ordinal)
    {
        Background, Arch, SkinPaths.LogoPublisher, SkinPaths.LogoDeveloper,
    };

    public void Install(ContentContext context)
    {
        // The paper's painter fills the whole rectangle, hence the opaque flag; the arch leaves a
        // margin round its shape for the shadow and goes without it.
        context.Sprite(Background, 1280, 720, SplashArt.PaintBackground, opaque: true);
        context.Sprite(Arch, SplashArt.ArchWidth, SplashArt.ArchHeight, SplashArt.PaintArch);
        context.World.Scenes.Register(nameof(ZelSceneType.S01_SplashScreen), Build);
    }

    private static void Build(Scene scene)
    {
        var lang = SceneTexts.Language();
        var canvas = DefaultControls.CreateCanvas("SplashCanvas");
        Ui.FullScreen(canvas.transform, "Background", Resources.Load<Sprite>(Background));

        var publisher = Logo(canvas.transform, "PublisherLogo", SkinPaths.LogoPublisher);
        var developer = Logo(canvas.transform, "DeveloperLogo", SkinPaths.LogoDeveloper);

        // Order 10 puts this canvas over the logos, and its own copy of the paper hides them once
        // it is active.
        var starter = DefaultControls.CreateCanvas("StarterCanvas", 10);
        Ui.FullScreen(starter.transform, "Background", Resources.Load<Sprite>(Background));
        var arch = Ui.Image(starter.transform, "Arch", Resources.Load<Sprite>(Arch));
        arch.rectTransform.sizeDelta = new Vector2(SplashArt.ArchWidth, SplashArt.ArchHeight);
        arch.rectTransform.anchoredPosition = new Vector2(0, 8);
        // The arch's inner opening is 560 - 2 * 54 = 452 wide, so a 440 label fits. At 40 below
        // the middle it sits 360 from the top, close to the glow PaintArch centres at 0.56 * 640 =
        // 358.
        Ui.Label(arch.transform, "Title", SceneTexts.Get("global-gametitle", lang), SceneTexts.TitleFont(lang), 88,
            Palette.ToEngine(Palette.Saffron), new Vector2(0, -40), new Vector2(440, 150), SceneTexts.IsRtl(lang), shadow: true);
        starter.gameObject.SetActive(false);

        var sequence = canvas.gameObject.AddComponent<LogoSequence>();
        sequence._publisherLogo = publisher;
        sequence._developerLogo = developer;
        sequence._starterCanvas = starter.gameObject;
        sequence._splashScreen = canvas.gameObject.AddComponent<SplashScreen>();
    }

    /// <summary>
    /// LogoSize is a box to fit into, not a forced shape: with the aspect kept, a square logo would
    /// show as 320 by 320.
    /// </summary>
    private static Image Logo(Transform parent, string name, string path)
    {
        var logo = Ui.Image(parent, name, Resources.Load<Sprite>(path));
        logo.rectTransform.sizeDelta = LogoSize;
        logo.preserveAspect = true;
        return logo;
    }
}
