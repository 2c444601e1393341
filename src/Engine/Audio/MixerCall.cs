namespace Zelnora.Engine;

/// <summary>
/// One call a <see cref="RecordingMixer"/> saw. <see cref="Clip"/> is the name of the voice's clip
/// for every kind of call on a voice; the other values are those the call carried (volume for
/// Play and SetVolume, pitch for Play and SetPitch, loop for Play and SetLoop, start time for Play).
/// </summary>
public readonly record struct MixerCall(
    MixerCallKind Kind,
    int Voice,
    string Clip,
    float Volume = 0f,
    float Pitch = 0f,
    bool Loop = false,
    float Time = 0f,
    int Frame = 0);
