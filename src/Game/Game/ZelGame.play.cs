using TutorialSystem.Scripts;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay;

// What level play asks of the root beyond the catalogue's screens and scenes: the touch service,
// and the story, tutorial and drop steps a level starts or ends with.
public partial class ZelGame : IPlayHost
{
    public TouchManager? touchManager { get; private set; }

    bool IPlayHost.turboMode => turboMode;

    private void RegisterTouch()
    {
        TouchManager.game = this;
        touchManager = Register<TouchManager>(false);
    }

    public void HoSimpleFlow(string? dialogkey) => GameFlow.HoSimpleFlow(dialogkey);

    public void PlayTutorial(string tutorialKey) => GameFlow.PlayTutorial(tutorialKey);

    public bool ShowTutorial(TutorialManager.TutorialType type, Action onComplete) => false;

    public void ShowGlowingGem() => KIVO.Core.MonoBase.Log(KIVO.Core.MonoBase.LogLevel.Info, ">> no dropped-items service yet: the first trophy drops nothing");
}
