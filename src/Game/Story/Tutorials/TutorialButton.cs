using KIVO.Common;

namespace TutorialSystem.Scripts;

/// <summary>A button that plays a screen's tutorial again, whenever the player asks.</summary>
public class TutorialButton : KivButton
{
    public TutorialManager.TutorialType tutorialType;

    public override void Pressed()
    {
        base.Pressed();
        var manager = game?.tutorialManager ?? TutorialManager.Instance;
        if (manager == null)
        {
            Log(LogLevel.Warning, "## No tutorial service to show the " + tutorialType + " tutorial");
            return;
        }
        manager.Show(tutorialType);
    }
}
