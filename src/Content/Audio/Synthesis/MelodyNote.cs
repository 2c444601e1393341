namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// One note of a tune: start and length in beats, scale degree, loudness (0..1); a tremolo
/// note (the riz of the santur and tar) is played as quick repeated strokes.
/// </summary>
internal readonly record struct MelodyNote(double Beat, double Beats, int Degree, float Velocity, bool Tremolo);
