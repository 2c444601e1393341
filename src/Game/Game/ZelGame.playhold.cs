namespace Zelnora.Logic.Gameplay;

public partial class ZelGame
{
    /// <summary>A tutorial is walked through or a dialog is on screen: the level's combo and clock wait.</summary>
    public bool PlayHeld => tutorialManager?.Running == true || dialogManager?.AnyShown == true;
}
