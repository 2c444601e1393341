/*
 * Clicks first, then hands the configured type to the window manager, or does nothing without one.
 */
using KIVO.Common;
using KIVO.KvSample.Scripts;

namespace KIVO.Window;

/// <summary>Makes a window type current.</summary>
public class ChangeWindowButton : KivButton
{
    public WindowType windowType;

    public override void Pressed()
    {
        base.Pressed();
        UiManager?.ChangeWindow(windowType);
    }
}
