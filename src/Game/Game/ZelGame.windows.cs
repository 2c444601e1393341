using KIVO.Common;
using KIVO.Core;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine.UI;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

// What the root asks of the windows: modals on the current window and the please-wait panel.
public partial class ZelGame
{
    public const string MainCanvasName = "MainCanvas";

    public KivUiManager? uiManager { get; private set; }

    /// <summary>The please-wait modal; taken from the current window the first time it is needed when not set on the root.</summary>
    public ModalWindow? pleasewaitModal;

    private void RegisterWindows()
    {
        uiManager = Register<KivUiManager>(false);
        ViewBase.UiManager = uiManager;
        uiManager.MainCanvas = GetComponentInChildren<Canvas>(true) ?? CreateMainCanvas();
    }

    // Windows live on the root's own canvas so that they outlast every scene with it.
    private Canvas CreateMainCanvas()
    {
        var canvas = DefaultControls.CreateCanvas(MainCanvasName);
        canvas.transform.SetParent(transform, false);
        return canvas;
    }

    private KvWindow<WindowType>? CurrentWindow => uiManager?.currentWindow is { IsAlive: true } window ? window : null;

    /// <summary>A short message on the current window that hides itself; false when there is no window to show it on.</summary>
    public bool ShowToast(string text, float seconds = ToastSeconds)
    {
        if (CurrentWindow?.ShowModal(ModalType.ToastModal) is not ToastModal toast) return false;
        toast.SetToast(text, seconds);
        return true;
    }

    /// <summary>Opens a modal on the current window; none when no window is up or the modal has no template.</summary>
    public ModalWindow? ShowModalOnCurrentWindow(ModalType type) => CurrentWindow?.ShowModal(type);

    /// <summary>A dynamic modal of that type, wherever it was opened; none when it never was.</summary>
    public ModalWindow? FindDynamicModal(ModalType type) => CurrentWindow?.ContainModal(type);

    /// <summary>The coin display of the current window, or none (logged when the window has none).</summary>
    public PropertyModal? FindPropertyModal()
    {
        var window = CurrentWindow;
        if (window == null) return null;
        var modal = window.FindStaticModal(ModalType.Property) as PropertyModal;
        if (modal == null) MonoBase.Log(MonoBase.LogLevel.Warning, "PropertyModal Could not be found");
        return modal;
    }

    /// <summary>The combo meter of the current window, or none.</summary>
    public ComboModal? FindComboModal() => CurrentWindow?.FindStaticModal(ModalType.Combo) as ComboModal;

    /// <summary>Shows the please-wait modal; the callback runs once it is fully shown. None when there is no modal to show.</summary>
    public ModalWindow? ShowPleaseWait(Action? callback)
    {
        var modal = PleaseWait(create: true);
        if (modal == null)
        {
            callback?.Invoke();
            return null;
        }
        modal.OnShowCallback = callback;
        modal.Show();
        if (modal.showTransition == null) callback?.Invoke();
        return modal;
    }

    /// <summary>Hides the please-wait modal; the callback runs once it is fully hidden.</summary>
    public ModalWindow? HidePleaseWait(Action? callback)
    {
        var modal = PleaseWait(create: false);
        if (modal == null)
        {
            callback?.Invoke();
            return null;
        }
        modal.OnHideCallback = callback;
        modal.Hide();
        return modal;
    }

    private ModalWindow? PleaseWait(bool create)
    {
        if (pleasewaitModal is { IsAlive: true }) return pleasewaitModal;
        var window = CurrentWindow;
        pleasewaitModal = window?.ContainModal(ModalType.PleaseWait)
            ?? (create ? window?.ShowModal(ModalType.PleaseWait) : null);
        return pleasewaitModal;
    }
}
