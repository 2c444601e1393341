using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine.UI;

namespace Zelnora.View.Modals;

/// <summary>
/// The question of the first start: the player's name. Zelnora asks it aloud each time the modal
/// comes up; OK keeps the name typed (as typed, not as shaped for display) and closes, and an
/// empty entry is not taken.
/// </summary>
public class InputNameModal : ModalWindow
{
    public InputField? inputField;
    public Button? okButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        okButton?.onClick.AddListener(Submit);
        MonoBase.game?.audioManagerSFX?.Play(SFXType.Tut_Zelnora_IntroName, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        okButton?.onClick.RemoveListener(Submit);
    }

    private void Submit() => Ok();

    /// <summary>Takes the name typed; false (and the modal stays) when there is none.</summary>
    public bool Ok()
    {
        var name = inputField?.text.Trim() ?? "";
        if (name.Length == 0)
        {
            inputField?.ActivateInputField();
            return false;
        }
        ProfileManager.Profile.displayName = name;
        ProfileManager.Save();
        Hide();
        return true;
    }
}
