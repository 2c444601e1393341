/*
 * Checks the mixer's own clock, which Update moves on by the seconds it is given. Tests start a
 * voice with Play, step time with Run and then ask IsPlaying and GetTime by the id Play returned.
 * Clips last one second unless empty, so positions can be read straight from the time that was
 * run.
 */
using Zelnora.Engine;
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

/// <summary>The mixer without a sound device: it must keep time the way the device would play.</summary>
public sealed class RaylibMixerTests
{
    // One second of silence at 1000 Hz keeps the arithmetic readable.
    private static AudioClip Clip(int frames = 1000, int channels = 1) => new("c", new short[frames * channels], 1000, channels);

    /// <summary>
    /// Adding up float steps can land just under the target, and the small margin keeps that from
    /// causing one step too many. A time of 0.5 gives five steps of 0.1.
    /// </summary>
    private static void Run(RaylibMixer m, double seconds, float step = 0.1f)
    {
        for (var t = 0.0; t < seconds - 1e-6; t += step) m.Update(step);
    }

    [Fact]
    public void A_voice_plays_for_the_clip_length_and_then_stops()
    {
        var m = RaylibMixer.Silent();
        var v = m.Play(Clip(), 1, 1, loop: false);
        Run(m, 0.5);
        Assert.True(m.IsPlaying(v));
        Assert.Equal(0.5f, m.GetTime(v), 3);
        // Now at 1.1 seconds, past the end. The voice is dropped from the count, and its old id
        // answers 0 from then on.
        Run(m, 0.6);
        Assert.False(m.IsPlaying(v));
        Assert.Equal(0, m.GetTime(v));
        Assert.Equal(0, m.VoiceCount);
    }

    [Fact]
    public void A_mixer_whose_device_opens_later_keeps_time_like_a_silent_one_until_then()
    {
        // Nothing here may touch raylib: there is no window and no device in the test run.
        var m = RaylibMixer.OpenedLater();
        Assert.False(m.HasDevice);
        var v = m.Play(Clip(), 1, 1, loop: true);
        m.MasterVolume = 0.5f;
        // 1.3 seconds into a looping one-second clip is 0.3 into the second pass.
        Run(m, 1.3);
        Assert.True(m.IsPlaying(v));
        Assert.Equal(0.3f, m.GetTime(v), 3);
        Assert.Equal(0.5f, m.MasterVolume);
    }

    [Fact]
    public void A_looping_voice_wraps_round_and_keeps_playing_until_told_not_to_loop()
    {
        var m = RaylibMixer.Silent();
        var v = m.Play(Clip(), 1, 1, loop: true);
        Run(m, 2.3);
        Assert.True(m.IsPlaying(v));
        Assert.Equal(0.3f, m.GetTime(v), 3);
        m.SetLoop(v, false);
        // Turning the loop off lets the current pass finish: 0.3 + 0.8 = 1.1, so the voice ends at
        // 1.0 and does not wrap.
        Run(m, 0.8);
        Assert.False(m.IsPlaying(v));
    }

    [Fact]
    public void Pausing_holds_the_position_and_resuming_goes_on_from_there()
    {
        var m = RaylibMixer.Silent();
        var v = m.Play(Clip(), 1, 1, loop: false);
        Run(m, 0.4);
        m.Pause(v);
        Assert.False(m.IsPlaying(v));
        // Three seconds would outlast the clip if the pause did not hold. IsPlaying is false for
        // paused and ended voices alike, so the position is what tells them apart.
        Run(m, 3);
        Assert.Equal(0.4f, m.GetTime(v), 3);
        m.Resume(v);
        Assert.True(m.IsPlaying(v));
        Run(m, 0.5);
        Assert.Equal(0.9f, m.GetTime(v), 3);
    }

    [Theory]
    [InlineData(2f, 0.5, false)]   // double speed: a one-second clip is over in half a second
    [InlineData(0.5f, 1.5, true)]  // half speed: still playing after a second and a half
    public void Pitch_scales_how_fast_a_voice_runs_through_its_clip(float pitch, double after, bool playing)
    {
        var m = RaylibMixer.Silent();
        var v = m.Play(Clip(), 1, pitch, loop: false);
        // The extra 0.05 steps clear of the exact end. At pitch 2 the voice has covered 0.55 x 2 =
        // 1.1 seconds and is over; at 0.5 it has covered 1.55 x 0.5 = 0.775 and still plays.
        Run(m, after + 0.05, 0.05f);
        Assert.Equal(playing, m.IsPlaying(v));
    }

    [Fact]
    public void A_late_start_begins_part_way_and_ends_sooner()
    {
        var m = RaylibMixer.Silent();
        var v = m.Play(Clip(), 1, 1, loop: false, startTime: 0.7f);
        Assert.Equal(0.7f, m.GetTime(v), 3);
        // 0.7 + 0.4 = 1.1 seconds, past the end after less than half the clip.
        Run(m, 0.4);
        Assert.False(m.IsPlaying(v));
    }

    [Fact]
    public void Stopped_and_unknown_voices_answer_as_silent_and_ignore_calls()
    {
        var m = RaylibMixer.Silent();
        var a = m.Play(Clip(), 1, 1, loop: true);
        var b = m.Play(Clip(), 1, 1, loop: true);
        // The same clip played twice gives two voices with ids of their own, so stopping one
        // leaves the other alone.
        Assert.NotEqual(a, b);
        m.Stop(a);
        Assert.False(m.IsPlaying(a));
        Assert.True(m.IsPlaying(b));
        // No voice here has this id. Callers may hold on to the id of a voice that has ended, so
        // these calls must do nothing and not throw.
        m.Pause(999); m.Resume(999); m.SetVolume(999, 1); m.SetPitch(999, 1); m.Stop(999);
        Assert.Equal(0, m.GetTime(999));
    }

    [Fact]
    public void An_empty_clip_ends_at_once_even_when_looping()
    {
        var m = RaylibMixer.Silent();
        var v = m.Play(new AudioClip("empty", []), 1, 1, loop: true);
        // A clip with no frames has nothing to wrap round to, so the first update ends it despite
        // the loop.
        m.Update(0.016f);
        Assert.False(m.IsPlaying(v));
    }

    [Fact]
    public void Master_volume_stays_between_silence_and_full()
    {
        var m = RaylibMixer.Silent();
        // Values outside 0 to 1 are held at the nearer end, with or without a device: 3 becomes 1
        // and -1 becomes 0.
        m.MasterVolume = 3;
        Assert.Equal(1, m.MasterVolume);
        m.MasterVolume = -1;
        Assert.Equal(0, m.MasterVolume);
        Assert.False(m.HasDevice);
    }
}
