namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// A voice for the babble: its pitch (Hz) and how far it moves (semitones), its pace (syllables a
/// second), the size of its mouth and throat (formant scale), how bright, breathy and nasal it
/// is, how much it slides within a syllable (a sly drawl slides a lot), how long its pauses
/// are, and how often a line ends on a lift rather than a fall (a cheerful voice lifts often).
/// </summary>
internal sealed record Speaker(
    string Name,
    float PitchHz,
    float PitchRange,
    float SyllablesPerSecond,
    float FormantScale,
    float Brightness,
    float Breathiness,
    float Nasal,
    float Glide,
    float PauseScale,
    float LiftChance)
{
    public static readonly Speaker Zelnora = new("Zelnora", 255f, 4.5f, 5.6f, 1.17f, 0.85f, 0.18f, 0.05f, 0.6f, 0.9f, 0.5f);
    public static readonly Speaker Sinbad = new("Sinbad", 102f, 3.2f, 4.1f, 0.9f, 0.35f, 0.1f, 0.08f, 0.5f, 1.1f, 0.2f);
    public static readonly Speaker Alibaba = new("Alibaba", 148f, 4.5f, 7.3f, 0.98f, 0.6f, 0.08f, 0.1f, 0.4f, 0.6f, 0.3f);
    public static readonly Speaker Sita = new("Sita", 300f, 4f, 5.8f, 1.24f, 0.7f, 0.3f, 0.04f, 0.5f, 0.85f, 0.35f);
    public static readonly Speaker Merchant = new("Merchant", 118f, 5.5f, 3.2f, 0.94f, 0.45f, 0.15f, 0.35f, 1.6f, 1.5f, 0.3f);
}
