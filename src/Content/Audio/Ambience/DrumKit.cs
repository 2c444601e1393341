using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>
/// A hand drum's strokes, each made a few times over (a hand never strikes twice alike) and
/// then reused, so a groove costs a handful of renders however long the loop.
/// </summary>
internal sealed class DrumKit
{
    private readonly Dictionary<char, float[][]> _strokes = new();

    private DrumKit() { }

    /// <summary>The daf: D dum, T tak, t soft tak, r rings alone.</summary>
    public static DrumKit Daf(int rate, SoundRandom random, float dumHz = 72f)
    {
        var kit = new DrumKit();
        kit.Add('D', 3, () => WithRings(FrameDrum.Dum(rate, random, dumHz * random.Range(0.97f, 1.03f)), FrameDrum.Rings(rate, random, 0.6f), 1f));
        kit.Add('T', 3, () => WithRings(FrameDrum.Tak(rate, random, random.Range(300, 360)), FrameDrum.Rings(rate, random, 0.9f), 1f));
        kit.Add('t', 3, () => WithRings(FrameDrum.Tak(rate, random, random.Range(320, 380), 0.55f), FrameDrum.Rings(rate, random, 0.5f), 1f));
        kit.Add('r', 3, () => FrameDrum.Rings(rate, random, 0.7f, 0.09f));
        return kit;
    }

    /// <summary>The tombak: D tom, T bak, t soft bak, r a finger roll's flick.</summary>
    public static DrumKit Tombak(int rate, SoundRandom random)
    {
        var kit = new DrumKit();
        kit.Add('D', 3, () => FrameDrum.Tom(rate, random));
        kit.Add('T', 3, () => FrameDrum.Bak(rate, random));
        kit.Add('t', 3, () => FrameDrum.Bak(rate, random, 0.5f));
        kit.Add('r', 3, () => FrameDrum.Bak(rate, random, 0.3f));
        return kit;
    }

    /// <summary>A big low drum for a hall: D a deep stroke, T a lighter one, t and r taps.</summary>
    public static DrumKit Naqareh(int rate, SoundRandom random)
    {
        var kit = new DrumKit();
        kit.Add('D', 2, () => FrameDrum.Dum(rate, random, 52f, 1f, 0.45f));
        kit.Add('T', 2, () => FrameDrum.Dum(rate, random, 68f, 0.7f, 0.3f));
        kit.Add('t', 2, () => FrameDrum.Tak(rate, random, 240f, 0.4f));
        kit.Add('r', 2, () => FrameDrum.Tak(rate, random, 260f, 0.25f));
        return kit;
    }

    /// <summary>
    /// Plays bar patterns round the loop, one character a subdivision ('.' is a rest); pattern
    /// k is used for bars k, k+n, ... so a fill can end every few bars.
    /// </summary>
    public void Play(LoopCanvas loop, IReadOnlyList<string> bars, float gain, SoundRandom random)
    {
        for (var bar = 0; bar < loop.Bars; bar++)
        {
            var pattern = bars[bar % bars.Count];
            var step = loop.BeatsPerBar / (double)pattern.Length;
            for (var i = 0; i < pattern.Length; i++)
            {
                if (!_strokes.TryGetValue(pattern[i], out var takes)) continue;
                var beat = bar * loop.BeatsPerBar + i * step;
                var jitter = random.Range(0f, 0.008f) / loop.BeatSeconds;
                var accent = i == 0 ? 1f : random.Range(0.75f, 0.95f);
                loop.Place(takes[random.Next(takes.Length)], beat + jitter, gain * accent);
            }
        }
    }

    private void Add(char stroke, int takes, Func<float[]> make)
    {
        var list = new float[takes][];
        for (var i = 0; i < takes; i++) list[i] = make();
        _strokes[stroke] = list;
    }

    private static float[] WithRings(float[] stroke, float[] rings, float gain)
    {
        var buffer = new float[Math.Max(stroke.Length, rings.Length)];
        Mix.Add(buffer, stroke, 0, gain);
        Mix.Add(buffer, rings, 0, 0.6f);
        return buffer;
    }
}
