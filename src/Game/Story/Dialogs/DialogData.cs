using Scripts.KIV.Logic.Audio;

namespace KivDialogSystem.Scripts;

/// <summary>What a dialog says: the text as shown and the voice line that goes with it.</summary>
public sealed class DialogData
{
    public DialogData(string dialogString, SFXType audioType = SFXType.Noone)
    {
        DialogString = dialogString;
        AudioType = audioType;
    }

    public string DialogString;
    /// <summary><see cref="SFXType.Noone"/> means no voice.</summary>
    public SFXType AudioType;
}
