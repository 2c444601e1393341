namespace Zelnora.Content.Audio.Synthesis;

/// <summary>The gentlest filter: 6 dB per octave, cheap enough for every voice.</summary>
internal struct OnePole
{
    private float _a;
    private float _z;

    public static OnePole LowPass(float hz, int rate)
    {
        var p = new OnePole();
        p.SetCutoff(hz, rate);
        return p;
    }

    public void SetCutoff(float hz, int rate) =>
        _a = (float)(1 - Math.Exp(-2 * Math.PI * Math.Clamp(hz, 1f, rate * 0.49f) / rate));

    public float LowPass(float x) => _z += _a * (x - _z);

    public float HighPass(float x) => x - LowPass(x);
}
