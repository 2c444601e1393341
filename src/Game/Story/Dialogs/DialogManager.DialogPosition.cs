namespace KivDialogSystem.Scripts;

public sealed partial class DialogManager
{
    /// <summary>Where on the screen a dialog sits; the names containing "left" use the left-hand looks.</summary>
    public enum DialogPosition
    {
        Topleft = 0,
        Topright = 1,
        Bottomleft = 2,
        Bottomright = 3,
        Middleleft = 4,
        Middleright = 5,
    }
}
