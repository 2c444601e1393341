/*
 * Checks the sounds a SoundBank makes: their format, loudness and repeatability, and how they are
 * looked up by name. Most tests read the bank shared through the collection fixture, so costly
 * sounds are not made again. Tests about making a sound build a bank of their own, since a clip
 * already held by the shared one would prove nothing.
 */
using Zelnora.Content.Audio;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.Audio;

[Collection(SoundBankCollection.Name)]
public class SoundBankTests(SoundBankFixture fixture)
{
    /// <summary>
    /// The silent entry is left out, as it would fail the audibility check; it has a test of its
    /// own.
    /// </summary>
    public static TheoryData<string> Effects => new(SoundBank.SfxNames.Where(n => n != "Noone"));
    public static TheoryData<string> Ambiences => new(SoundBank.AmbNames.Where(n => n != "Noone"));

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_is_audible_unclipped_and_at_the_effect_rate(string name)
    {
        var clip = fixture.Bank.GetEffect(name);
        Assert.Equal(SoundBank.EffectSampleRate, clip.frequency);
        Assert.Equal(1, clip.channels);
        Assert.Equal(name, clip.name);
        AssertAudibleAndUnclipped(clip);
    }

    [Theory]
    [MemberData(nameof(Ambiences))]
    public void Every_ambience_is_a_quiet_loop_of_20_to_30_seconds(string name)
    {
        var clip = fixture.Bank.GetAmbience(name);
        Assert.Equal(SoundBank.AmbienceSampleRate, clip.frequency);
        Assert.InRange(clip.length, 20f, 30f);
        AssertAudibleAndUnclipped(clip);
        // A background: the loudest moment stays near -12 dBFS.
        Assert.InRange(clip.Samples.Max(s => Math.Abs((int)s)) / 32767.0, 0.2, 0.3);
    }

    [Fact]
    public void None_is_silence_in_both_lists()
    {
        Assert.All(fixture.Bank.GetEffect("Noone").Samples, s => Assert.Equal(0, s));
        Assert.All(fixture.Bank.GetAmbience("Noone").Samples, s => Assert.Equal(0, s));
    }

    [Theory]
    [InlineData("Button04")]
    [InlineData("Select_True3")]
    [InlineData("Sinbad_unknown")]
    public void Get_finds_effects_and_ambiences_and_refuses_unknown_names(string name)
    {
        // The name list decides which half runs: Sinbad_unknown is not in it, so TryGet must
        // return false and Get must throw.
        var known = SoundBank.SfxNames.Contains(name);
        Assert.Equal(known, fixture.Bank.TryGet(name, out var clip));
        if (known) Assert.Same(clip, fixture.Bank.Get(name));
        else Assert.Throws<ArgumentException>(() => fixture.Bank.Get(name));
        // Ship is an ambience, which shows that Get looks beyond the effects and hands out the
        // same instance as GetAmbience.
        Assert.Same(fixture.Bank.GetAmbience("Ship"), fixture.Bank.Get("Ship"));
    }

    [Theory]
    [InlineData("Button07")]
    [InlineData("Shop_gharoun_05")]
    [InlineData("firework2")]
    [InlineData("Kitchen")]
    public void The_same_name_makes_the_same_samples_in_a_fresh_bank(string name)
    {
        var first = fixture.Bank.Get(name).Samples;
        // A second request to the shared bank would return the very same clip, so only a fresh
        // bank repeats the synthesis.
        var again = new SoundBank().Get(name).Samples;
        Assert.Equal(first, again);
    }

    [Fact]
    public void Different_clicks_are_different_sounds()
    {
        var clicks = Enumerable.Range(1, 9).Select(i => fixture.Bank.GetEffect($"Button0{i}").Samples).ToList();
        // Starting b after a compares each pair once, 36 pairs for nine clicks; the arrays are
        // compared by content.
        for (var a = 0; a < clicks.Count; a++)
            for (var b = a + 1; b < clicks.Count; b++)
                Assert.NotEqual(clicks[a], clicks[b]);
    }

    [Fact]
    public void A_sound_asked_for_from_many_threads_at_once_is_made_once()
    {
        // The shared bank may already hold this sound from another test, and then no threads would
        // race to make it.
        var bank = new SoundBank();
        var clips = new AudioClip[8];
        Parallel.For(0, clips.Length, i => clips[i] = bank.Get("Hint_Mini"));
        Assert.All(clips, c => Assert.Same(clips[0], c));
    }

    private static void AssertAudibleAndUnclipped(AudioClip clip)
    {
        // Rms runs on a scale where full level is 1, so 0.003 is about -50 dBFS.
        Assert.True(SignalMeasure.Rms(clip.Samples) > 0.003, $"{clip.name} is too quiet to hear");
        // Levels are set below full scale; a sample at the limit means something clipped.
        Assert.True(clip.Samples.All(s => s is > -32767 and < 32767), $"{clip.name} clips");
    }
}
