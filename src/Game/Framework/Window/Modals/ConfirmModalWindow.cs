using KIVO.Common;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace KIVO.Window;

/// <summary>
/// A question with a yes and a no answer. Either answer closes the dialog and then runs the
/// callback stored for it; without a no text the dialog offers only yes.
/// </summary>
public class ConfirmModalWindow : ModalWindow
{
    public Text? titleText;
    public Text? yesText;
    public Text? noText;
    public KivButton? yesButton;
    public KivButton? noButton;

    private Action? _yesPressed;
    private Action? _noPressed;
    private bool _wired;

    public override void Init()
    {
        base.Init();
        if (_wired) return;
        _wired = true;
        yesButton?.PlatformButton?.onClick.AddListener(Yes);
        noButton?.PlatformButton?.onClick.AddListener(No);
    }

    /// <summary>Writes the question and the answers; an empty no text or callback leaves only yes.</summary>
    public void SetConfirmData(string header, string yesString, Action? yesPressed, string? noString, Action? noPressed)
    {
        if (!initialized) Init();
        Write(titleText, header);
        Write(yesText, yesString);
        _yesPressed = yesPressed;
        var withNo = !string.IsNullOrEmpty(noString) && noPressed != null;
        noButton?.gameObject.SetActive(withNo);
        if (withNo)
        {
            Write(noText, noString!);
            _noPressed = noPressed;
        }
        else _noPressed = null;
    }

    private void Yes() => Answer(_yesPressed);

    private void No() => Answer(_noPressed);

    private void Answer(Action? callback)
    {
        if (!IsVisible) return;
        Hide();
        callback?.Invoke();
    }

    private static void Write(Text? label, string text)
    {
        if (label == null) return;
        label.text = text;
        label.rtl = RtlText.ContainsRtl(text);
    }
}
