/*
 * Registers the painters of the loading pictures and builds the scene that shows them. Install
 * records each sprite path with its painting function and ties Build to the scene's name; Build
 * loads the sprites by those same paths, so Install has to run first. Build makes the game root,
 * then one canvas with the layered picture, the progress bar and its texts. PreloadSequence
 * receives the picture's layers, LoadingProgress the bar and the debug line.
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
/// The loading scene: a caravan crossing the dunes by night towards the domes of the first city,
/// the game's wordmark rising over it, and a progress bar that follows the service host. It holds
/// the game root.
/// </summary>
public sealed class LoadingScene : IContentSet
{
    // Named apart from the first loading picture (which had no dunes), so no cached copy of it is reused.
    public const string Background = "sprite/loading/night";
    public const string Cloud = "sprite/loading/cloud";
    public const string Caravan = "sprite/loading/caravan";
    public const string LogoFa = "sprite/loading/logo-fa";
    public const string LogoEn = "sprite/loading/logo-en";

    public void Install(ContentContext context)
    {
        context.Sprite(Background, 1280, 720, LoadingArt.PaintBackground);
        context.Sprite(Cloud, CaravanArt.CloudWidth, CaravanArt.CloudHeight, CaravanArt.PaintCloud);
        context.Sprite(Caravan, CaravanArt.CaravanWidth, CaravanArt.CaravanHeight, CaravanArt.PaintCaravan);
        // The name is looked up inside the lambda, so it is read when the picture is painted, not
        // at registration. With rtl set, TitleArt.Paint puts the Persian letters in display order
        // and starts from font size 150 instead of 128.
        context.Sprite(LogoFa, TitleArt.Width, TitleArt.Height, (c, w, h) => TitleArt.Paint(c, w, h, TitleArt.Name("fa"), rtl: true));
        context.Sprite(LogoEn, TitleArt.Width, TitleArt.Height, (c, w, h) => TitleArt.Paint(c, w, h, TitleArt.Name("en"), rtl: false));
        // The scene is registered under the enum member's own name, "S02_LoadingScene", so
        // renaming the member changes that name too.
        context.World.Scenes.Register(nameof(ZelSceneType.S02_LoadingScene), Build);
    }

    private static void Build(Scene scene)
    {
        var root = new GameObject("ZelGame");
        root.AddComponent<ZelGame>().turboMode = false;
        root.AddComponent<KIVO.Common.ScreenSettings>();

        // Asked after the root is added: SceneTexts prefers the language of MonoBase.game when
        // that is set, then the stored profile, then Persian.
        var lang = SceneTexts.Language();
        var canvas = DefaultControls.CreateCanvas("LoadingCanvas");
        var picture = Ui.FullScreen(canvas.transform, "Preload", Resources.Load<Sprite>(Background));

        var cloud = Ui.Image(picture.transform, "Cloud", Resources.Load<Sprite>(Cloud));
        Place(cloud, new Vector2(-330, 120), new Vector2(CaravanArt.CloudWidth, CaravanArt.CloudHeight) * 0.8f);
        var caravan = Ui.Image(picture.transform, "Characters", Resources.Load<Sprite>(Caravan));
        var crt = caravan.rectTransform;
        // Anchored across the whole bottom edge: with a width delta of 0 the caravan is as wide as
        // the picture, while its height stays CaravanHeight and its foot rests on the edge.
        crt.anchorMin = new Vector2(0, 0);
        crt.anchorMax = new Vector2(1, 0);
        crt.pivot = new Vector2(0.5f, 0);
        crt.anchoredPosition = Vector2.Zero;
        crt.sizeDelta = new Vector2(0, CaravanArt.CaravanHeight);
        var logoFa = Ui.Image(picture.transform, "LogoFa", Resources.Load<Sprite>(LogoFa));
        var logoEn = Ui.Image(picture.transform, "LogoEn", Resources.Load<Sprite>(LogoEn));
        // Both wordmarks share one spot, so they start hidden; PreloadSequence is given the pair
        // together with the language.
        foreach (var logo in new[] { logoFa, logoEn })
        {
            Place(logo, new Vector2(0, 170), new Vector2(TitleArt.Width, TitleArt.Height));
            logo.gameObject.SetActive(false);
        }

        var preload = picture.gameObject.AddComponent<PreloadSequence>();
        preload._cloud = cloud;
        preload._characters = caravan;
        preload._logoFa = logoFa;
        preload._logoEn = logoEn;
        // There are only two wordmarks, so any language but Persian, Turkish included, takes the
        // en value.
        preload.lang = lang == ZelGame.language.fa ? PreloadSequence.LangEnum.fa : PreloadSequence.LangEnum.en;

        var slider = ProgressBar(canvas.transform, new Vector2(0, -40), new Vector2(560, 34));
        var font = SceneTexts.UiFont(lang);
        Ui.Label(canvas.transform, "Caption", SceneTexts.Get(SceneTexts.LoadingCaption, lang), font, 28,
            Palette.ToEngine(Palette.Parchment), new Vector2(0, -92), new Vector2(760, 44), SceneTexts.IsRtl(lang), shadow: true);
        var debug = Ui.Label(canvas.transform, "Debug", "", font, 16, new Color(1, 1, 1, 0.55f), new Vector2(0, -340), new Vector2(1000, 26));

        var view = slider.gameObject.AddComponent<LoadingProgress>();
        view.slider = slider;
        view.debugText = debug;
        // The service names are for developers; players see the bar and the caption.
        view.showMessage = false;
    }

    /// <summary>
    /// Leaves the anchors alone, so the position counts from wherever Ui.Image anchored the
    /// picture.
    /// </summary>
    private static void Place(Image image, Vector2 position, Vector2 size)
    {
        image.rectTransform.anchoredPosition = position;
        image.rectTransform.sizeDelta = size;
    }

    private static Slider ProgressBar(Transform parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject("Progress", rect: true);
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        var track = Ui.Image(go.transform, "Track", Resources.Load<Sprite>(SkinPaths.BarTrack), Image.Type.Sliced);
        track.rectTransform.Stretch();
        var fillArea = new GameObject("Fill Area", rect: true);
        fillArea.transform.SetParent(go.transform, false);
        var frt = fillArea.rectTransform!;
        frt.Stretch();
        // Insets the fill by 3 on each side so the track shows round it: a bar of 560 by 34 leaves
        // 554 by 28.
        frt.offsetMin = new Vector2(3, 3);
        frt.offsetMax = new Vector2(-3, -3);
        var fill = Ui.Image(fillArea.transform, "Fill", Resources.Load<Sprite>(SkinPaths.BarFill), Image.Type.Sliced);
        // Without a size of its own the fill covers just the span of its anchors, which the slider
        // controls through fillRect.
        fill.rectTransform.sizeDelta = Vector2.Zero;
        var slider = go.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillRect = fill.rectTransform;
        slider.minValue = 0;
        slider.maxValue = 1;
        slider.value = 0;
        go.AddComponent<Zelnora.View.RtlFill>();
        return slider;
    }
}
