/*
 * Measures what the sounds are like to the ear: whether taps rise or fall, how bright they are,
 * how high each speaker talks and whether loops join cleanly. Clips come from the shared bank and
 * go through SignalMeasure, whose pitch is 0 when nothing periodic is found. The tests compare
 * sounds with each other rather than with stored recordings, so a sound may be retuned as long as
 * these relations hold.
 */
using Zelnora.Content.Audio;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.Audio;

[Collection(SoundBankCollection.Name)]
public class SoundCharacterTests(SoundBankFixture fixture)
{
    /// <summary>
    /// CoinLoop is listed among the effects but is held to the same seamless wrap, so it is added
    /// by hand.
    /// </summary>
    public static TheoryData<string> Loops => new(SoundBank.AmbNames.Where(n => n != "Noone").Append("CoinLoop"));

    [Theory]
    [InlineData("Select_True1")]
    [InlineData("Select_True2")]
    [InlineData("Select_True3")]
    [InlineData("Select_True4")]
    public void A_right_tap_ends_higher_than_it_starts(string name)
    {
        var (start, end) = StartAndEndPitch(fixture.Bank.GetEffect(name));
        // An unmeasurable start comes back as 0, and any end pitch would then pass as higher;
        // hence the first condition.
        Assert.True(start > 0 && end > start * 1.2, $"{name}: {start:F0} Hz -> {end:F0} Hz");
    }

    [Theory]
    [InlineData("Select_False1")]
    [InlineData("Select_False2")]
    [InlineData("Select_False3")]
    [InlineData("Select_False4")]
    public void A_wrong_tap_ends_lower_than_it_starts(string name)
    {
        var (start, end) = StartAndEndPitch(fixture.Bank.GetEffect(name));
        // Here the end needs the guard, because a 0 would count as lower than the start.
        Assert.True(end > 0 && end < start / 1.2, $"{name}: {start:F0} Hz -> {end:F0} Hz");
    }

    [Fact]
    public void A_wrong_tap_is_duller_than_a_right_one()
    {
        // Zero crossings stand for brightness: more high-frequency content crosses zero more
        // often. Averaging over the group keeps one odd clip from deciding.
        var right = SoundBank.SfxNames.Where(n => n.StartsWith("Select_True")).Average(n => Crossings(fixture.Bank.GetEffect(n)));
        var wrong = SoundBank.SfxNames.Where(n => n.StartsWith("Select_False")).Average(n => Crossings(fixture.Bank.GetEffect(n)));
        Assert.True(wrong < right / 2, $"wrong {wrong:F0}, right {right:F0} crossings/s");
    }

    [Fact]
    public void Each_speaker_babbles_in_a_pitch_of_their_own()
    {
        double Voice(string line) => SignalMeasure.MedianPitch(fixture.Bank.GetEffect(line).Samples, SoundBank.EffectSampleRate, 70, 500);
        var sinbad = Voice("Ship_Sinbad_01");
        var merchant = Voice("Shop_gharoun_02");
        var alibaba = Voice("Kitchen_Alibaba_01");
        var zelnora = Voice("Tut_Zelnora_Intro01");
        var sita = Voice("Garden_Sita_01");
        Assert.True(sinbad is > 80 and < 140, $"Sinbad at {sinbad:F0} Hz");
        // Only Sinbad is tied to a fixed range; the others need only keep their order. A voice
        // without a measurable pitch gives 0 and breaks the chain.
        Assert.True(sinbad < merchant && merchant < alibaba && alibaba < zelnora && zelnora < sita,
            $"Sinbad {sinbad:F0}, merchant {merchant:F0}, Alibaba {alibaba:F0}, Zelnora {zelnora:F0}, Sita {sita:F0}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_has_no_seam_where_it_wraps(string name)
    {
        var clip = fixture.Bank.Get(name);
        var s = clip.Samples;
        var steps = new int[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // The step that 99 % of neighbouring samples stay within. A 20-second loop at 22050 Hz has
        // 440,999 steps, so the one at index 436,589 is taken.
        var typical = steps[(int)(steps.Length * 0.99)];
        var wrap = Math.Abs(s[0] - s[^1]);
        Assert.True(wrap <= typical, $"{name}: the wrap jumps {wrap}, 99 % of steps are within {typical}");

        // A tenth of a second at either end: the level may at most halve or double across the
        // wrap.
        var window = clip.frequency / 10;
        var head = SignalMeasure.Rms(s.AsSpan(0, window));
        var tail = SignalMeasure.Rms(s.AsSpan(s.Length - window));
        Assert.InRange(head / tail, 0.5, 2.0);
    }

    /// <summary>The pitch of the first note (its first 35 ms) and of the last third of what sounds.</summary>
    private static (double start, double end) StartAndEndPitch(AudioClip clip)
    {
        var s = clip.Samples;
        var loud = s.Length;
        // Trailing samples below a thirtieth of the peak count as silence, so the end pitch is
        // taken from sound and not from the fade-out.
        var floor = s.Max(x => Math.Abs((int)x)) / 30;
        while (loud > 1 && Math.Abs((int)s[loud - 1]) < floor) loud--;
        var rate = clip.frequency;
        // Skips the first 5 ms, where the attack would blur the pitch. At 44100 Hz that is 220
        // samples, followed by 1,543 for the measurement.
        var onset = rate / 200;
        var start = SignalMeasure.Pitch(s.AsSpan(onset, rate * 35 / 1000), rate, 80, 2500);
        // The last third is capped at 200 ms, 8,820 samples at 44100 Hz, so a long clip is judged
        // by its very end.
        var third = Math.Min(loud / 3, rate / 5);
        var end = SignalMeasure.Pitch(s.AsSpan(loud - third, third), rate, 80, 2500);
        return (start, end);
    }

    private static double Crossings(AudioClip clip) => SignalMeasure.ZeroCrossingsPerSecond(clip.Samples, clip.frequency);
}
