using Scripts.KIV.Logic.Audio;

namespace KivDialogSystem.Scripts;

/// <summary>One line of a story sequence: whose it is, where it shows, its text key and voice.</summary>
public sealed class DialogSeqItem
{
    public string dialog_key = "";
    public DialogCharacters.CompleteCharacter character;
    public DialogManager.DialogPosition position;
    public SFXType sfxType = SFXType.Noone;
}
