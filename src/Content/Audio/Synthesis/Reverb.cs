namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// A small Schroeder room: four damped feedback combs in parallel, two all-passes in series.
/// Enough to put a sound in a tiled bath or a stone hall; mono on purpose.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassTunings = [556, 441];

    private readonly float[][] _combs;
    private readonly float[] _combStore;
    private readonly int[] _combIndex;
    private readonly float[][] _allPasses;
    private readonly int[] _allPassIndex;
    private readonly float _feedback;
    private readonly float _damp;

    /// <param name="rate">sample rate</param>
    /// <param name="size">room size: 0.5 a small room, 1 a hall, up to about 1.5</param>
    /// <param name="decay">feedback of the combs, 0.7 (dry room) to 0.9 (long hall)</param>
    /// <param name="damping">how much the walls swallow the highs, 0..1</param>
    public Reverb(int rate, float size = 1f, float decay = 0.8f, float damping = 0.4f)
    {
        var scale = rate / 44100f * size;
        _combs = CombTunings.Select(t => new float[Math.Max(8, (int)(t * scale))]).ToArray();
        _combStore = new float[_combs.Length];
        _combIndex = new int[_combs.Length];
        _allPasses = AllPassTunings.Select(t => new float[Math.Max(8, (int)(t * scale))]).ToArray();
        _allPassIndex = new int[_allPasses.Length];
        _feedback = Math.Clamp(decay, 0f, 0.97f);
        _damp = Math.Clamp(damping, 0f, 0.95f);
    }

    /// <summary>Mixes the room into a one-shot buffer (give it room for the tail).</summary>
    public void Apply(float[] buffer, float wet, float dry = 1f)
    {
        var wetBuffer = Wet(buffer);
        for (var i = 0; i < buffer.Length; i++) buffer[i] = buffer[i] * dry + wetBuffer[i] * wet;
    }

    /// <summary>
    /// For loops: the room first hears the loop's last seconds without output, so when the real
    /// pass starts its echoes are those of the loop's end and the wrap point carries no seam.
    /// Four seconds is far longer than any of these rooms rings.
    /// </summary>
    public void ApplyLooped(float[] loop, int rate, float wet, float dry = 1f)
    {
        var preRoll = Math.Min(loop.Length, rate * 4);
        Wet(loop.AsSpan(loop.Length - preRoll).ToArray());
        Apply(loop, wet, dry);
    }

    private float[] Wet(float[] input)
    {
        var output = new float[input.Length];
        for (var c = 0; c < _combs.Length; c++)
        {
            var line = _combs[c];
            var index = _combIndex[c];
            var store = _combStore[c];
            for (var i = 0; i < input.Length; i++)
            {
                var y = line[index];
                store = y * (1 - _damp) + store * _damp;
                line[index] = input[i] * 0.25f + store * _feedback;
                output[i] += y;
                if (++index == line.Length) index = 0;
            }
            _combIndex[c] = index;
            _combStore[c] = store;
        }
        for (var a = 0; a < _allPasses.Length; a++)
        {
            var line = _allPasses[a];
            var index = _allPassIndex[a];
            for (var i = 0; i < output.Length; i++)
            {
                var delayed = line[index];
                var x = output[i];
                line[index] = x + delayed * 0.5f;
                output[i] = delayed - x;
                if (++index == line.Length) index = 0;
            }
            _allPassIndex[a] = index;
        }
        return output;
    }
}
