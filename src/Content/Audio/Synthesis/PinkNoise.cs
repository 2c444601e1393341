namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Noise with equal energy per octave: wind, surf and breath sound soft in it where white noise
/// hisses. A sum of a few one-pole filtered white streams (the usual economy recipe).
/// </summary>
internal struct PinkNoise
{
    private float _b0, _b1, _b2;

    public float Next(SoundRandom random)
    {
        var white = random.Bipolar();
        _b0 = 0.99765f * _b0 + white * 0.0990460f;
        _b1 = 0.96300f * _b1 + white * 0.2965164f;
        _b2 = 0.57000f * _b2 + white * 1.0526913f;
        return (_b0 + _b1 + _b2 + white * 0.1848f) * 0.25f;
    }
}
