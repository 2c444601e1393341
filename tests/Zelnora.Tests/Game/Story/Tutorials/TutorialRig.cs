using System.Numerics;
using KivDialogSystem.Scripts;
using TutorialSystem.Scripts;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Tests.Game.Story.Dialogs;
using Zelnora.Tests.Game.Story.Particles;
using Page = TutorialSystem.Scripts.TutorialManager.TutorialType;

namespace Zelnora.Tests.Game.Story.Tutorials;

/// <summary>
/// A headless world with the dialog and tutorial content, a bare root hosting both services
/// (loaded), and a screen canvas to put marked controls on.
/// </summary>
internal sealed class TutorialRig
{
    private TutorialRig(HeadlessHost host, TutorialManager tutorials, DialogManager dialogs, Canvas screen)
    {
        Host = host;
        Tutorials = tutorials;
        Dialogs = dialogs;
        Screen = screen;
    }

    public HeadlessHost Host { get; }
    public TutorialManager Tutorials { get; }
    public DialogManager Dialogs { get; }
    public Canvas Screen { get; }

    /// <summary>A tap well away from every control the tests make.</summary>
    public static readonly Vector2 Anywhere = new(640, 400);

    public static TutorialRig Start(string artFolder, bool withContent = true)
    {
        var host = new HeadlessHost();
        DialogRig.InstallContent(host.World, artFolder);
        if (withContent) new TutorialContent().Install(new ContentContext(host.World, new ArtCache(artFolder)));
        var root = StoryRoot.Make();
        DialogManager.game = root;
        TutorialManager.game = root;
        var dialogs = root.Register<DialogManager>(true);
        var tutorials = root.Register<TutorialManager>(true);
        var screen = DefaultControls.CreateCanvas("Screen");
        host.Frames(4);
        return new TutorialRig(host, tutorials, dialogs, screen);
    }

    /// <summary>A button-like control (a picture) at a place on the screen canvas, marked for a step.</summary>
    public Tutorial Control(Page page, int index, Vector2 at, Pointer.Direction pointing = Pointer.Direction.down, string key = "tutorial-mainmenu-play",
        Vector2? size = null)
    {
        var go = new GameObject("Control-" + page + "-" + index, rect: true);
        go.SetActive(false);
        go.transform.SetParent(Screen.transform, false);
        var rt = go.rectTransform!;
        rt.sizeDelta = size ?? new Vector2(200, 80);
        rt.anchoredPosition = at;
        go.AddComponent<Image>().color = new Color(0.2f, 0.6f, 0.6f);
        var mark = TutorialMarks.Mark(go, new TutorialMarks.Step(page, index, key, pointing, DialogManager.DialogPosition.Topright));
        go.SetActive(true);
        return mark;
    }

    /// <summary>Runs past the first step's wait, when taps start to count.</summary>
    public void PastFirstWait() => Host.RunFor(TutorialManager.PointerDelay + 0.1);

    public IEnumerable<DialogView> ShownDialogs() =>
        Dialogs._dialogPoolMini.Where(v => v.gameObject.activeSelf);
}
