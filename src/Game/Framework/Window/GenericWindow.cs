using KIVO.Common;

namespace KIVO.Window;

/// <summary>Base of windows and modals: something shown and hidden, with a callback for each.</summary>
public abstract class GenericWindow : ViewBase, IWindow, IUiElement
{
    public Action? OnShowCallback;
    public Action? OnHideCallback;

    public abstract WindowResult Show();

    public abstract WindowResult Hide();
}
