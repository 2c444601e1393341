namespace TutorialSystem.Scripts;

// The tutorial service lives in its own part; this part holds the screen enumeration, which the
// profile records (tutorials already shown) without needing the service.
public partial class TutorialManager
{
    /// <summary>The screen a tutorial explains.</summary>
    public enum TutorialType
    {
        MainMenu = 0,
        IngameFooter = 1,
        GameResult = 2,
    }
}
