namespace Scripts.KIV.Logic.Audio;

/// <summary>One ambient loop of the sound table: its name and its clip file.</summary>
public sealed class AudioAmbDatabaseItem
{
    public string audioName = "";
    public AMBType type;
}
