using KivDialogSystem.Scripts;
using KIVO.Core;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace CinematicSystem.Scripts;

/// <summary>
/// One panel of a comic page. Its own picture marks the panel's rectangle for the camera and is
/// not drawn once the page plays; when the camera has arrived, the panel's character speaks its
/// line in a mini dialog whose picture talks through the avatar's frames.
/// </summary>
public class View : MonoBase
{
    public int index;
    /// <summary>The line, shown as written.</summary>
    public string dialogString = "";
    public List<Sprite> spriteList = new();
    public DialogManager.DialogPosition dialogPosition;
    public SFXType SFXType;
    public int fps = 30;
    public DialogView? dialog;
    public Ease avatarEaseType = Ease.OutQuart;
    public Ease baloonEaseType = Ease.OutQuart;

    /// <summary>The panel's place in the page's order.</summary>
    public int Index => index;

    /// <summary>The picture that gives the panel's rectangle.</summary>
    public SpriteRenderer? picture => GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (picture != null) picture.enabled = false;
    }

    /// <summary>The panel's line in a mini dialog; a panel without avatar frames says nothing.</summary>
    public void StartView()
    {
        if (spriteList.Count == 0) return;
        PopDialog();
    }

    public void PopDialog()
    {
        var dialogs = root?.GetService<DialogManager>();
        if (dialogs == null)
        {
            Log(LogLevel.Warning, "## There is no dialog service; the panel " + index + " says nothing");
            return;
        }
        dialog = dialogs.Dialog(dialogPosition, dialogString, spriteList, SFXType, fps);
        dialog?.Show(avatarEaseType, baloonEaseType);
    }

    /// <summary>Ends what the panel is doing; <paramref name="OnHide"/> runs once its dialog has gone (at once without one).</summary>
    public void StopView(Action? OnHide)
    {
        StopAllCoroutines();
        HideDialog(OnHide);
    }

    public void HideDialog(Action? OnHide)
    {
        var open = dialog;
        dialog = null;
        if (open == null || !open.gameObject.activeInHierarchy)
        {
            OnHide?.Invoke();
            return;
        }
        open.Hide(avatarEaseType, baloonEaseType, () => OnHide?.Invoke());
    }
}
