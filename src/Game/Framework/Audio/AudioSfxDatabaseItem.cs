namespace Scripts.KIV.Logic.Audio;

/// <summary>One effect of the sound table: its name and its clip file.</summary>
public sealed class AudioSfxDatabaseItem
{
    public string audioName = "";
    public SFXType type;
}
