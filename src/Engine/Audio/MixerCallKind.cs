/*
 * Labels each call that RecordingMixer logs, so tests can filter them.
 */
namespace Zelnora.Engine;

public enum MixerCallKind { Play, Stop, Pause, Resume, SetVolume, SetPitch, SetLoop, SetMasterVolume }
