/*
 * Yes asks the running world's host to quit; no plays the inherited Hide.
 */
using KIVO.Common;
using KIVO.Window;
using Zelnora.Engine;

namespace Zelnora.View.Modals;

/// <summary>"Leaving already?": yes quits the game, no stays.</summary>
public class ExitModal : ModalWindow
{
    public KivButton? yesButton;
    public KivButton? noButton;
    private bool _wired;

    public override void Init()
    {
        base.Init();
        // Init can run twice, from Show and then Awake; a second pass would double the listeners.
        if (_wired) return;
        _wired = true;
        yesButton?.PlatformButton?.onClick.AddListener(Quit);
        noButton?.PlatformButton?.onClick.AddListener(() => Hide());
    }

    private void Quit()
    {
        Log(LogLevel.Info, ">> Leaving the game");
        // Without a host, the press only logs and the modal stays open.
        World.Current.Host?.Quit();
    }
}
