using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine.UI;
using Zelnora.Platform;

namespace Zelnora.View.Modals;

/// <summary>
/// The question of the first start: whether Zelnora should show how to play. Yes records the
/// wish and closes; no just closes. The game flow reads the answer when the modal has hidden.
/// </summary>
public class ShowTutorialModal : ModalWindow
{
    public const string NeedTutorialEvent = "Need Tutorial";

    /// <summary>The yes button.</summary>
    public Button? button;

    /// <summary>The no button.</summary>
    public Button? noButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        button?.onClick.AddListener(ShowTutorial);
        noButton?.onClick.AddListener(Decline);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        button?.onClick.RemoveListener(ShowTutorial);
        noButton?.onClick.RemoveListener(Decline);
    }

    /// <summary>The player's yes to the tutorial offer.</summary>
    public void ShowTutorial()
    {
        Analytics.Design(NeedTutorialEvent);
        ProfileManager.Profile.showTutorial = true;
        ProfileManager.Save();
        Hide();
    }

    private void Decline() => Hide();
}
