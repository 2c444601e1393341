namespace Zelnora.Content.Audio.Synthesis;

/// <summary>Makes one note of an instrument: frequency, length in seconds, loudness, random stream.</summary>
internal delegate float[] NoteVoice(float hz, float seconds, float velocity, SoundRandom random);
