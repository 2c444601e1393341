using BenchmarkDotNet.Attributes;
using Zelnora.Content.Audio;
using Zelnora.Content.Audio.Ambience;
using Zelnora.Content.Audio.Effects;

namespace Zelnora.Bench;

/// <summary>What the sounds cost to make on a first start: the whole bank, one loop, one voice line.</summary>
[MemoryDiagnoser]
public class SoundBenchmarks
{
    [Benchmark(Description = "all 83 sounds, one core")]
    public void WholeBank() => new SoundBank().GenerateAll();

    [Benchmark(Description = "all 83 sounds, four cores")]
    public void WholeBankFourCores() => new SoundBank().GenerateAll(threads: 4);

    [Benchmark(Description = "one ambient loop (Kitchen)")]
    public float[] OneLoop() => AmbienceSynth.Render("Kitchen");

    [Benchmark(Description = "one voice line")]
    public float[] OneVoiceLine() => SfxSynth.Render("Shop_gharoun_05");
}
