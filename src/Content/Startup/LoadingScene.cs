using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Fonts;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Startup;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// The loading scene: a night sky over the domes of the first city, the game's name, and a
/// progress bar that follows the service host. It holds the game root.
/// </summary>
public sealed class LoadingScene : IContentSet
{
    public const string Background = "sprite/loading/background";

    public void Install(ContentContext context)
    {
        context.Sprite(Background, 1280, 720, LoadingArt.PaintBackground);
        context.World.Scenes.Register(ZelGame.LoadingSceneName, Build);
    }

    private static void Build(Scene scene)
    {
        var root = new GameObject("ZelGame");
        root.AddComponent<ZelGame>().turboMode = false;
        root.AddComponent<KIVO.Common.ScreenSettings>();

        var canvas = DefaultControls.CreateCanvas("LoadingCanvas");
        var font = Resources.Load<Font>(FontSet.UiFa);
        var bold = Resources.Load<Font>(FontSet.GameFa);

        var bg = Ui.Image(canvas.transform, "Background", Resources.Load<Sprite>(Background));
        bg.rectTransform!.Stretch();

        Ui.Label(canvas.transform, "Title", "زلنورا", bold, 96, Palette.ToEngine(Palette.Saffron), new Vector2(0, 150), new Vector2(800, 140), rtl: true, shadow: true);
        Ui.Label(canvas.transform, "Subtitle", "Zelnora", font, 34, Palette.ToEngine(Palette.Parchment), new Vector2(0, 58), new Vector2(600, 50));

        var sliderGo = new GameObject("Progress", rect: true);
        sliderGo.transform.SetParent(canvas.transform, false);
        var srt = sliderGo.rectTransform!;
        srt.anchoredPosition = new Vector2(0, -150);
        srt.sizeDelta = new Vector2(560, 30);
        var track = Ui.Image(sliderGo.transform, "Track", Resources.Load<Sprite>(SkinPaths.BarTrack), Image.Type.Sliced);
        track.rectTransform!.Stretch();
        var fillArea = new GameObject("Fill Area", rect: true);
        fillArea.transform.SetParent(sliderGo.transform, false);
        fillArea.rectTransform!.Stretch();
        fillArea.rectTransform!.offsetMin = new Vector2(3, 3);
        fillArea.rectTransform!.offsetMax = new Vector2(-3, -3);
        var fill = Ui.Image(fillArea.transform, "Fill", Resources.Load<Sprite>(SkinPaths.BarFill), Image.Type.Sliced);
        fill.rectTransform!.sizeDelta = Vector2.Zero;
        var slider = sliderGo.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillRect = fill.rectTransform;
        slider.minValue = 0;
        slider.maxValue = 1;
        slider.value = 0;

        Ui.Label(canvas.transform, "Caption", "سفر آماده می‌شود…", font, 30, Palette.ToEngine(Palette.Parchment), new Vector2(0, -205), new Vector2(700, 44), rtl: true);
        Ui.Label(canvas.transform, "CaptionEn", "Preparing the journey…", font, 22, Palette.ToEngine(Palette.Lighter(Palette.Turquoise, 0.55f)), new Vector2(0, -245), new Vector2(700, 34));
        var debug = Ui.Label(canvas.transform, "Debug", "", font, 16, new Color(1, 1, 1, 0.55f), new Vector2(0, -330), new Vector2(1000, 26));

        var view = sliderGo.AddComponent<LoadingProgress>();
        view.slider = slider;
        view.debugText = debug;
        view.showMessage = true;
    }
}
