/*
 * Lets the game root be tested without real windows: calls that show or hide something are noted
 * in Calls in order, as short texts that tests can compare.
 */
using Zelnora.Logic.Gameplay;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Game.Game;

/// <summary>A window layer that records what the root asked of it.</summary>
internal sealed class FakeWindowLayer : ZelGame.IWindowLayer
{
    public readonly List<string> Calls = new();

    public Text? CoinText;

    public bool HasCurrentWindow { get; set; } = true;

    public void ShowToast(string text, float seconds) => Calls.Add("toast " + text + " " + seconds);

    public void ShowCoinBundle() => Calls.Add("coin bundle");

    public Text? FindCoinText() => CoinText;

    public bool ShowPleaseWait(Action? shown)
    {
        Calls.Add("please wait");
        // The callback runs before the method returns, so a caller goes on without waiting for a
        // transition.
        shown?.Invoke();
        return true;
    }

    public bool HidePleaseWait(Action? hidden)
    {
        Calls.Add("hide please wait");
        hidden?.Invoke();
        return true;
    }

    public void HideCurrentWindow() => Calls.Add("hide window");
}
