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

    /// <summary>
    /// Starts a screen's pointer tutorial; <paramref name="onComplete"/> runs once it ends (at once
    /// when the screen has no marks). False, and no call back, while the tutorial service is not ready.
    /// </summary>
    public bool ShowTutorial(TutorialManager.TutorialType type, Action onComplete)
    {
        if (tutorialManager is not { Ready: true } tutorials) return false;
        // Added before starting: a screen without marks ends within Show.
        TutorialManager.onTutprialComplete += onComplete;
        tutorials.Show(type);
        return true;
    }
}
