namespace Zelnora.Content.Audio.Synthesis;

/// <summary>One mode of a struck body: frequency in Hz, amplitude, decay time constant in seconds.</summary>
internal readonly record struct Partial(float Hz, float Amp, float Tau);
