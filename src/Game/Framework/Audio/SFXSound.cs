/*
 * Makes the inherited Sound loading look up clips among the effects.
 */
namespace Scripts.KIV.Logic.Audio;

/// <summary>A sound effect.</summary>
public class SFXSound : Sound<SFXType>
{
    public const string ClipsFolder = "Audio/SfxClips";

    public override string clipsRoot => ClipsFolder;
}
