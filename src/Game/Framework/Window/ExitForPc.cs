using KIVO.Common;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.View;

/// <summary>
/// The back key (the phone's back key, Escape, or Backspace on a keyboard) opens the leave-the-game question on the
/// current window, and closes it when it is up. While a text field has the keyboard the keys are its own.
/// </summary>
public class ExitForPc : MonoBase
{
    public bool shown;

    // A field that took the key this frame may already have let go of the keyboard (Escape
    // ends its editing before updates run), so the last frame's state counts too.
    private bool _typed;

    protected override void Update()
    {
        var back = Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Back) || Input.GetKeyDown(KeyCode.Backspace);
        if (!back || _typed || Typing()) return;
        var window = ViewBase.UiManager?.currentWindow;
        if (window == null) return;
        // The modal may have been closed by its own buttons or a tap outside since the last press.
        shown = window.ContainModal(ModalType.ExitModal) is { IsVisible: true };
        if (shown) window.HideModal(ModalType.ExitModal);
        else window.ShowModal(ModalType.ExitModal);
        shown = !shown;
    }

    protected override void LateUpdate() => _typed = Typing();

    private static bool Typing() =>
        EventSystem.current.currentSelectedGameObject?.GetComponent<InputField>() is { isFocused: true };
}
