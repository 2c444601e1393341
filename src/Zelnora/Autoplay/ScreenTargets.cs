using System.Numerics;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.App.Autoplay;

/// <summary>How the bot aims at the interface: the middle of a control, or the cross that closes a modal.</summary>
internal static class ScreenTargets
{
    /// <summary>The middle of a control on screen, with the control as what is tapped and a name for the log.</summary>
    public static bool Button(Component control, out Vector2 screen, out object? what, out string label, string name)
    {
        what = control;
        label = name;
        screen = control.rectTransform is { } rt ? RectTransformUtility.GetScreenRect(rt).Center : default;
        return control.rectTransform != null;
    }

    /// <summary>The map's settings button, while it can be pressed; false when none is up.</summary>
    public static bool SettingsButton(out Vector2 screen, out object? what, out string label)
    {
        foreach (var button in EngineObject.FindObjectsOfType<ShowModal>())
            if (button.type == ModalType.SettingModal && button.isActiveAndEnabled && button.Interactable)
                return Button(button, out screen, out what, out label, "settings");
        screen = default;
        what = null;
        label = "";
        return false;
    }

    /// <summary>The close cross of a modal, as a player would take it; false when the modal offers none now.</summary>
    public static bool Close(ModalWindow modal, out Vector2 screen, out object? what, out string label)
    {
        foreach (var close in modal.GetComponentsInChildren<HideModal>())
            if (close.isActiveAndEnabled && close.Interactable)
                return Button(close, out screen, out what, out label, "close " + modal.ModalType);
        // The quit question has no cross: a player who opened it by a slip answers no.
        if (modal is Zelnora.View.Modals.ExitModal { noButton: { } stay } && stay.isActiveAndEnabled && stay.Interactable)
            return Button(stay, out screen, out what, out label, "stay in the game");
        screen = default;
        what = null;
        label = "";
        return false;
    }

    /// <summary>The modal a finger reaches: the visible one opened (or brought forward) last; toasts passed over when asked.</summary>
    public static ModalWindow? TopModal(bool skipToasts = false)
    {
        ModalWindow? top = null;
        foreach (var modal in KvWindow<KIVO.KvSample.Scripts.WindowType>.dynamicModals)
        {
            if (!modal.IsVisible || !modal.isActiveAndEnabled || (skipToasts && modal is Zelnora.View.Modals.ToastModal)) continue;
            if (top == null || modal.transform.GetSiblingIndex() > top.transform.GetSiblingIndex()) top = modal;
        }
        return top;
    }

    /// <summary>The modals on screen, for a log line when the bot is stuck.</summary>
    public static string OpenModals()
    {
        var names = new List<string>();
        foreach (var modal in KvWindow<KIVO.KvSample.Scripts.WindowType>.dynamicModals)
            if (modal.IsVisible && modal.isActiveAndEnabled) names.Add(modal.ModalType.ToString());
        return names.Count == 0 ? "none" : string.Join(", ", names);
    }
}
