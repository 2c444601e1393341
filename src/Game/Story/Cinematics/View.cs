using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace CinematicSystem.Scripts;

/// <summary>
/// One panel of a comic page. Its own picture marks the panel's rectangle for the camera and is
/// not drawn once the page plays; when the camera has arrived, the panel's character speaks its
/// line in a mini dialog.
/// </summary>
public class View : MonoBase
{
    public int index;
    public string dialogString = "";
    public List<Sprite> spriteList = new();
    public int fps = 30;
    public IViewDialog? dialog;
    public Ease avatarEaseType = Ease.OutQuart;
    public Ease baloonEaseType = Ease.OutQuart;

    private sealed class OpenerSlot
    {
        public Func<View, IViewDialog?>? Open;
    }

    /// <summary>Makes the mini dialog of a panel (set by the dialog layer); unset, panels speak no line.</summary>
    public static Func<View, IViewDialog?>? DialogOpener
    {
        get => World.Current.GetService(static _ => new OpenerSlot()).Open;
        set => World.Current.GetService(static _ => new OpenerSlot()).Open = value;
    }

    /// <summary>The panel's place in the page's order.</summary>
    public int Index => index;

    /// <summary>The picture that gives the panel's rectangle.</summary>
    public SpriteRenderer? picture => GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (picture != null) picture.enabled = false;
    }

    /// <summary>The panel's line, in a mini dialog with the avatar's frames; a panel without frames says nothing.</summary>
    public void StartView()
    {
        if (spriteList.Count == 0) return;
        PopDialog();
    }

    public void PopDialog()
    {
        dialog = DialogOpener?.Invoke(this);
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
        if (open == null)
        {
            OnHide?.Invoke();
            return;
        }
        open.Hide(avatarEaseType, baloonEaseType, () => OnHide?.Invoke());
    }
}
