using KIVO.Common;

namespace KIVO.Window;

/// <summary>Goes back to the window before the current one.</summary>
public class BackButton : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        UiManager?.Back();
    }
}
