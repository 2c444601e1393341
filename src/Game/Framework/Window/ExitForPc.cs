using KIVO.Common;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.View;

/// <summary>
/// The back key (the phone's back key, Escape, or Backspace on a keyboard) opens the leave-the-game question on the
/// current window, and closes it when it is up. Backspace in a text field edits the text instead.
/// </summary>
public class ExitForPc : MonoBase
{
    public bool shown;

    protected override void Update()
    {
        var back = Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Back) || (Input.GetKeyDown(KeyCode.Backspace) && !Typing());
        if (!back) return;
        var window = ViewBase.UiManager?.currentWindow;
        if (window == null) return;
        // The modal may have been closed by its own buttons or a tap outside since the last press.
        shown = window.ContainModal(ModalType.ExitModal) is { IsVisible: true };
        if (shown) window.HideModal(ModalType.ExitModal);
        else window.ShowModal(ModalType.ExitModal);
        shown = !shown;
    }

    private static bool Typing() =>
        EventSystem.current.currentSelectedGameObject?.GetComponent<InputField>() is { isFocused: true };
}
