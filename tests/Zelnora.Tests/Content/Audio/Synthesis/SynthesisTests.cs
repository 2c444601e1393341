using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Tests.Content.Audio.Synthesis;

public class SynthesisTests
{
    [Theory]
    [InlineData(44100, 220f)]
    [InlineData(44100, 880f)]
    [InlineData(44100, 1760f)]
    [InlineData(22050, 147f)]
    [InlineData(22050, 1174.7f)]
    public void A_plucked_string_sounds_at_its_pitch_even_high_up(int rate, float hz)
    {
        // High notes are only a few samples long; without the fractional delay they go sharp or flat.
        var note = PluckedString.Render(rate, hz, 1f, StringTone.Harp with { Courses = 1 }, new SoundRandom(7));
        var pcm = Mix.ToPcm16(Scaled(note));
        var measured = SignalMeasure.Pitch(pcm.AsSpan(rate / 10, rate / 5), rate, hz * 0.7, hz * 1.4);
        Assert.InRange(measured, hz * 0.995, hz * 1.005);
    }

    [Theory]
    [InlineData(0, 200f)]
    [InlineData(7, 400f)]
    [InlineData(-7, 100f)]
    [InlineData(8, 400f * 1.0905077f)]
    [InlineData(-1, 100f * 1.7817974f)]
    public void Scale_degrees_wrap_round_the_octave(int degree, float expected)
    {
        // Shur from 200 Hz: degree 1 is a koron second (150 cents), degree 6 a minor seventh (1000 cents).
        Assert.Equal(expected, PersianMode.Shur.Hz(200f, degree), 2);
    }

    [Fact]
    public void The_same_seed_gives_the_same_stream_and_forks_are_independent()
    {
        var a = SoundRandom.ForName("Button01");
        var b = SoundRandom.ForName("Button01");
        Assert.Equal(Enumerable.Range(0, 16).Select(_ => a.NextULong()), Enumerable.Range(0, 16).Select(_ => b.NextULong()));
        var c = SoundRandom.ForName("Button02");
        Assert.NotEqual(SoundRandom.ForName("Button01").NextULong(), c.NextULong());
        Assert.All(Enumerable.Range(0, 1000).Select(_ => a.NextFloat()), f => Assert.InRange(f, 0f, 0.99999994f));
    }

    [Fact]
    public void A_bed_crossfaded_into_a_loop_meets_itself_at_the_wrap()
    {
        var loop = new LoopCanvas(8000, 120, 4, 2);
        // A slow ramp is the hardest case: any seam shows as a step.
        var bed = Enumerable.Range(0, loop.BedLength(0.5f)).Select(i => i / 8000f).ToArray();
        loop.AddBed(bed, 1f, 0.5f);
        var s = loop.Samples;
        var step = Math.Abs(s[0] - s[^1]);
        Assert.True(step < 2f / 8000, $"the wrap steps by {step}");
    }

    [Fact]
    public void A_note_rung_past_the_loop_end_finishes_at_its_start()
    {
        var loop = new LoopCanvas(8000, 120, 4, 1);
        var note = Enumerable.Repeat(1f, 4000).ToArray();
        loop.Place(note, 3.5);
        // Half a second from beat 3.5 of a two-second loop: the last quarter and the first quarter.
        Assert.Equal(1f, loop.Samples[^1]);
        Assert.Equal(1f, loop.Samples[1999]);
        Assert.Equal(0f, loop.Samples[2000]);
    }

    private static float[] Scaled(float[] buffer)
    {
        Mix.NormalizePeak(buffer, 0.9f);
        return buffer;
    }
}
