using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Gameplay;

public partial class ZelGame
{
    /// <summary>
    /// What the root needs from the window layer: the current window's coin display, its toast
    /// and coin bundle modals, the please-wait modal, and hiding the current window.
    /// </summary>
    public interface IWindowLayer
    {
        bool HasCurrentWindow { get; }

        /// <summary>Shows a toast on the current window that hides itself after the given seconds.</summary>
        void ShowToast(string text, float seconds);

        /// <summary>Shows the coin bundle modal on the current window.</summary>
        void ShowCoinBundle();

        /// <summary>The coin text of the current window's coin display, or none.</summary>
        Text? FindCoinText();

        /// <summary>Shows the please-wait modal; the callback runs when it is fully shown.</summary>
        bool ShowPleaseWait(Action? shown);

        /// <summary>Hides the please-wait modal; the callback runs when it is fully hidden.</summary>
        bool HidePleaseWait(Action? hidden);

        void HideCurrentWindow();
    }

    /// <summary>The window layer the root talks to; none until the window manager connects itself.</summary>
    public IWindowLayer? windowLayer { get; set; }

    /// <summary>Shows the please-wait modal; false when there is no window layer to show it.</summary>
    public bool ShowPleaseWait(Action? callback) => windowLayer?.ShowPleaseWait(callback) ?? false;

    public bool HidePleaseWait(Action? callback) => windowLayer?.HidePleaseWait(callback) ?? false;
}
