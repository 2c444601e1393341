using System.Numerics;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Startup;

/// <summary>
/// The main scene: the paper the map of cities will be unrolled on, under the title ribbon.
/// </summary>
public sealed class MainScene : IContentSet
{
    public const string Background = "sprite/main/background";

    public void Install(ContentContext context)
    {
        context.Sprite(Background, 1280, 720, MainArt.PaintBackground);
        context.World.Scenes.Register(nameof(ZelSceneType.S03_MainScene), Build);
    }

    private static void Build(Scene scene)
    {
        var lang = SceneTexts.Language();
        // Under the root's window canvas: the windows and their modals are drawn over this paper.
        Zelnora.Content.Map.MapSceneBuilder.Build(scene);
        var canvas = DefaultControls.CreateCanvas("MainCanvas", -100);

        var ribbon = Ui.Image(canvas.transform, "TitleRibbon", Resources.Load<Sprite>(SkinPaths.Ribbon), Image.Type.Sliced);
        var rt = ribbon.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0, -36);
        rt.sizeDelta = new Vector2(520, 112);
        canvas.gameObject.AddComponent<MainMenuShow>();

        Ui.Label(ribbon.transform, "Title", SceneTexts.Get("global-gametitle", lang), SceneTexts.TitleFont(lang), 44,
            SkinLabels.ToEngine(SkinLabels.OnRibbon), new Vector2(0, 6), new Vector2(360, 70), SceneTexts.IsRtl(lang), shadow: true);
    }
}
