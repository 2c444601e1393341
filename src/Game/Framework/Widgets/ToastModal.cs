using System.Collections;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>A short message that hides itself. Show it with ShowModal(ToastModal), then give it its text.</summary>
public class ToastModal : ModalWindow
{
    /// <summary>How long a message stays up unless told otherwise.</summary>
    public const float DefaultDuration = 3f;

    public Text? toastText;
    private Coroutine? _pendingHide;

    /// <summary>Shows the text and hides after <paramref name="duration"/> seconds; a newer text replaces it and starts the wait again.</summary>
    public void SetToast(string toastString, float duration = DefaultDuration)
    {
        if (_pendingHide != null) StopCoroutine(_pendingHide);
        _pendingHide = null;
        if (toastText != null)
        {
            toastText.text = toastString;
            toastText.rtl = RtlText.ContainsRtl(toastString);
            toastText.font = UiText.FontFor(toastText.font) ?? toastText.font;
        }
        if (isActiveAndEnabled) _pendingHide = StartCoroutine(HideAfter(duration));
    }

    private IEnumerator HideAfter(float duration)
    {
        yield return new WaitForSeconds(duration);
        _pendingHide = null;
        Hide();
    }
}
