using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The help button that replays the tutorial of the screen.</summary>
public class TutorialModal : ModalWindow
{
}
