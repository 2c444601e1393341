/*
 * Checks that a RecordingMixer keeps driving the SilentMixer it wraps whether or not it records
 * calls.
 */
using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Audio;

public sealed class RecordingMixerTests
{
    [Fact]
    public void A_mixer_that_does_not_record_still_plays_and_keeps_time_but_keeps_no_calls()
    {
        var silent = new SilentMixer();
        var mixer = new RecordingMixer(silent) { Recording = false };
        var clip = new AudioClip("c", new short[1000], 1000);

        var voice = mixer.Play(clip, 1, 1, loop: false);
        mixer.SetVolume(voice, 0.5f);
        mixer.Update(0.25f);

        Assert.True(mixer.IsPlaying(voice));
        Assert.Equal(0.25f, mixer.GetTime(voice), 3);
        Assert.Equal(1, silent.VoiceCount);
        Assert.Empty(mixer.Calls);
        // The clip name goes unrecorded too, so ClipOf gives an empty string.
        Assert.Equal("", mixer.ClipOf(voice));

        // Turned on only now, so Play and SetVolume stay unlisted and Stop is the single entry.
        mixer.Recording = true;
        mixer.Stop(voice);
        Assert.Equal(MixerCallKind.Stop, Assert.Single(mixer.Calls).Kind);
        Assert.Equal(0, silent.VoiceCount);
    }
}
