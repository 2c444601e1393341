namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A small seeded generator for scattering bricks, leaves and stars: the same seed gives the same
/// picture on every machine and every run, so baked art never changes by accident.
/// </summary>
internal sealed class SceneRandom
{
    private ulong _state;

    public SceneRandom(int seed) => _state = 0x9E3779B97F4A7C15ul ^ (ulong)(uint)seed * 0xBF58476D1CE4E5B9ul;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        // splitmix64: tiny, fast and well spread.
        var z = _state += 0x9E3779B97F4A7C15ul;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        z ^= z >> 31;
        return (z >> 40) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Int(int min, int maxExclusive) => min + (int)(Next() * (maxExclusive - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
