namespace Scripts.KIV.Logic.Audio;

/// <summary>An ambient loop.</summary>
public class AmbientSounds : Sound<AMBType>
{
    public const string ClipsFolder = "Audio/AmbClips";

    public override string clipsRoot => ClipsFolder;

    // A loop is about a megabyte of samples, and one plays at a time.
    protected override bool KeepClipWhenStopped => false;
}
