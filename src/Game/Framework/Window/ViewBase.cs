using KIVO.Core;
using KIVO.KvSample.Scripts;
using Zelnora.Engine;

namespace KIVO.Common;

/// <summary>Base of every view: windows, modals, their transitions and buttons all reach the window manager here.</summary>
public abstract class ViewBase : MonoBase
{
    // Class-wide for the run, kept with the running world so a test's fresh host starts without one.
    private sealed class ManagerSlot
    {
        public KivUiManager? Manager;
    }

    /// <summary>The window manager service, set by the game root when it registers it.</summary>
    public static KivUiManager? UiManager
    {
        get => World.Current.GetService(static _ => new ManagerSlot()).Manager;
        set => World.Current.GetService(static _ => new ManagerSlot()).Manager = value;
    }
}
