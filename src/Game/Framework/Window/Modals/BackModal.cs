using KIVO.Common;
using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>
/// "Back to the map?": no closes it; yes closes it and runs <see cref="onYes"/>, which whoever
/// opened it sets to the way back.
/// </summary>
public class BackModal : ModalWindow
{
    public KivButton? yesButton;
    public KivButton? noButton;
    public Action? onYes;
    private bool _wired;

    public override void Init()
    {
        base.Init();
        if (_wired) return;
        _wired = true;
        yesButton?.PlatformButton?.onClick.AddListener(Yes);
        noButton?.PlatformButton?.onClick.AddListener(() => Hide());
    }

    private void Yes()
    {
        Hide();
        onYes?.Invoke();
    }
}
