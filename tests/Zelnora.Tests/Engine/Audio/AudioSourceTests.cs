/*
 * Follows an AudioSource from its properties down to the mixer. HeadlessHost moves time on frame
 * by frame, and its Sounds mixer records each call before the tests compare it, while the mixer
 * inside, reached through Inner, keeps the voices and their positions. A source has one main
 * voice, started by Play, and further voices from PlayOneShot. The tests check both what the
 * source reports and which calls reached the mixer.
 */
using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    // 1000 samples a second keeps clips tiny; the length is all the silent mixer looks at.
    private static AudioClip Clip(string name, float seconds) => new(name, new short[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// The host or world has to exist first, since a new GameObject is given none and joins the
    /// current one. The source wakes before it has a clip, so nothing starts until a test calls
    /// Play.
    /// </summary>
    private static AudioSource MakeSource(AudioClip? clip, bool loop = false)
    {
        var src = new GameObject("sound").AddComponent<AudioSource>();
        src.clip = clip;
        src.loop = loop;
        return src;
    }

    [Theory]
    [InlineData(1f, 0.45f, 0.55f)]
    [InlineData(2f, 0.2f, 0.3f)]
    [InlineData(0.5f, 0.95f, 1.05f)]
    public void A_clip_plays_for_its_length_over_its_pitch_then_stops(float pitch, float stillPlaying, float ended)
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("beep", 0.5f));
        src.pitch = pitch;
        src.Play();
        Assert.True(src.isPlaying);
        // The times lie on either side of the end: 0.5 seconds of clip at pitch 2 last 0.25,
        // between 0.2 and 0.3.
        host.RunFor(stillPlaying);
        Assert.True(src.isPlaying);
        // time counts seconds of the clip, so 0.2 seconds at pitch 2 read as 0.4. The tolerance
        // leaves room for whole frames.
        Assert.Equal(stillPlaying * pitch, src.time, 0.02f);
        host.RunFor(ended - stillPlaying);
        Assert.False(src.isPlaying);
        Assert.Equal(0f, src.time);
        var play = Assert.Single(host.Sounds.Calls);
        // The whole record is compared, so an unexpected volume, loop flag or start time fails
        // too. Voice and frame are taken from the call itself, as their values do not matter here.
        Assert.Equal(new MixerCall(MixerCallKind.Play, play.Voice, "beep", 1f, pitch, false, 0f, play.Frame), play);
    }

    [Fact]
    public void A_looping_clip_wraps_round_and_stop_ends_it()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("wind", 0.5f), loop: true);
        src.Play();
        host.RunFor(1.2);
        Assert.True(src.isPlaying);
        // 1.2 seconds are two rounds of 0.5 and 0.2 of the third.
        Assert.Equal(0.2f, src.time, 0.02f);

        src.Stop();
        Assert.False(src.isPlaying);
        Assert.Equal(MixerCallKind.Stop, host.Sounds.Calls[^1].Kind);
        Assert.Equal("wind", host.Sounds.Calls[^1].Clip);
        host.Frame();
        Assert.False(host.Sounds.IsClipPlaying("wind"));
    }

    [Fact]
    public void Muting_silences_but_keeps_time_so_unmuting_resumes_in_place()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("music", 2f));
        src.volume = 0.8f;
        src.Play();
        host.RunFor(0.2);
        src.mute = true;
        // Muting is sent as volume 0 and not as a pause, which is why the position goes on.
        Assert.Equal((MixerCallKind.SetVolume, 0f), (host.Sounds.Calls[^1].Kind, host.Sounds.Calls[^1].Volume));
        host.RunFor(0.3);
        Assert.True(src.isPlaying);
        src.mute = false;
        Assert.Equal((MixerCallKind.SetVolume, 0.8f), (host.Sounds.Calls[^1].Kind, host.Sounds.Calls[^1].Volume));
        // 0.2 seconds heard and 0.3 muted make 0.5, and the single Play call shows that the clip
        // was not started again.
        Assert.Equal(0.5f, src.time, 0.02f);
        Assert.Equal(1, host.Sounds.PlayCount("music"));

        // A sound started while muted starts silent.
        src.mute = true;
        src.PlayOneShot(Clip("click", 0.1f));
        Assert.Equal(0f, host.Sounds.Calls[^1].Volume);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip()
    {
        var host = new HeadlessHost();
        var silent = (SilentMixer)host.Sounds.Inner;
        var src = MakeSource(Clip("loop", 1f), loop: true);
        src.volume = 0.5f;
        src.Play();
        var pop = Clip("pop", 0.3f);
        src.PlayOneShot(pop);
        host.Frames(6);
        src.PlayOneShot(pop, 0.5f);
        // One loop and two pops, the first still sounding after six frames.
        Assert.Equal(3, silent.VoiceCount);
        Assert.Equal(2, host.Sounds.PlayCount("pop"));
        var voices = host.Sounds.Calls.Select(c => c.Voice).Distinct().Count();
        Assert.Equal(3, voices);
        // A one-shot's own scale multiplies the source's volume: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, host.Sounds.Calls[^1].Volume, 4);

        host.RunFor(0.5);
        Assert.Equal(1, silent.VoiceCount); // both pops ran out; the loop goes on
        Assert.True(src.isPlaying);
    }

    [Fact]
    public void Changing_volume_and_pitch_reaches_every_voice_at_once()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("a", 1f));
        src.Play();
        src.PlayOneShot(Clip("b", 1f), 0.5f);
        // Drops the records of the two starts, so the checks see just what the property changes
        // send.
        host.Sounds.Clear();
        src.volume = 0.4f;
        src.pitch = 1.5f;
        // The one-shot keeps its scale when the volume changes, 0.4 × 0.5 = 0.2, and the main
        // voice is told first. Rounding hides the float error of the product.
        Assert.Equal(
            [(MixerCallKind.SetVolume, "a", 0.4f), (MixerCallKind.SetVolume, "b", 0.2f)],
            host.Sounds.Calls.Where(c => c.Kind == MixerCallKind.SetVolume).Select(c => (c.Kind, c.Clip, MathF.Round(c.Volume, 4))));
        Assert.Equal(2, host.Sounds.Calls.Count(c => c.Kind == MixerCallKind.SetPitch && c.Pitch == 1.5f));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Ending { DisableSource, DeactivateObject, DestroyObject }

    [Theory]
    [InlineData(Ending.DisableSource)]
    [InlineData(Ending.DeactivateObject)]
    [InlineData(Ending.DestroyObject)]
    public void Switching_the_source_off_stops_all_its_voices(Ending ending)
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("hum", 5f), loop: true);
        src.Play();
        src.PlayOneShot(Clip("ding", 5f));
        host.Frame();
        switch (ending)
        {
            case Ending.DisableSource: src.enabled = false; break;
            case Ending.DeactivateObject: src.gameObject.SetActive(false); break;
            case Ending.DestroyObject: EngineObject.Destroy(src.gameObject); break;
        }
        // The checks wait one frame, so an ending that takes effect later than the call itself
        // also passes.
        host.Frame();
        // The main voice is stopped before the one-shot, each with one Stop call.
        Assert.Equal(["hum", "ding"], host.Sounds.Calls.Where(c => c.Kind == MixerCallKind.Stop).Select(c => c.Clip));
        Assert.Equal(0, ((SilentMixer)host.Sounds.Inner).VoiceCount);
        Assert.False(src.isPlaying);
    }

    [Fact]
    public void Pause_freezes_time_and_play_or_unpause_resume_the_same_voice()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("tune", 2f));
        src.Play();
        host.RunFor(0.5);
        src.Pause();
        Assert.False(src.isPlaying);
        host.RunFor(1.0);
        Assert.Equal(0.5f, src.time, 0.02f);
        // Play on a paused source resumes its voice, so the count of starts stays at 1.
        src.Play();
        Assert.True(src.isPlaying);
        Assert.Equal(1, host.Sounds.PlayCount("tune"));
        src.Pause();
        src.UnPause();
        host.RunFor(0.5);
        // 0.5 before the pause and 0.5 after it; the second of waiting adds nothing.
        Assert.Equal(1.0f, src.time, 0.02f);

        // Playing a running source starts it over.
        src.Play();
        Assert.Equal(2, host.Sounds.PlayCount("tune"));
        Assert.Equal(0f, src.time, 3);
    }

    [Fact]
    public void Setting_time_moves_a_playing_voice_or_the_start_of_the_next_play()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("track", 3f));
        // With no voice yet, the position is remembered and handed to the next Play as its start
        // time.
        src.time = 1.5f;
        Assert.Equal(1.5f, src.time);
        src.Play();
        Assert.Equal(1.5f, host.Sounds.Calls[^1].Time);
        host.RunFor(0.5);
        // Now a voice is running, so the same setter moves it, here backwards, without ending it.
        src.time = 0.25f;
        Assert.True(src.isPlaying);
        Assert.Equal(0.25f, src.time, 2);
        src.time = 10f; // past the end: clamped to the length
        // The voice sits at the end of its clip, so the next frame finishes it.
        host.Frame();
        Assert.False(src.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_an_enabled_copy_and_copies_get_their_own_voices()
    {
        var host = new HeadlessHost();
        var template = new GameObject("sfx");
        // Switched off before the source is added, so the template itself does not start to play.
        template.SetActive(false);
        var src = template.AddComponent<AudioSource>();
        src.clip = Clip("whoosh", 1f);
        Assert.Empty(host.Sounds.Calls);

        var a = EngineObject.Instantiate(template);
        // A copy of an inactive template is inactive as well; switching it on makes the first
        // sound. The copy of this active object then starts by itself and makes the second.
        a.SetActive(true);
        var b = EngineObject.Instantiate(a);
        Assert.Equal(2, host.Sounds.PlayCount("whoosh"));
        b.GetComponent<AudioSource>()!.Stop();
        Assert.True(a.GetComponent<AudioSource>()!.isPlaying);
        Assert.False(b.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void Without_a_mixer_a_silent_one_is_made_and_still_keeps_time()
    {
        // A bare world has had no mixer set on it, unlike the one in HeadlessHost; by the time
        // Play returns there is one.
        var world = new World();
        var src = new GameObject("s").AddComponent<AudioSource>();
        src.clip = Clip("x", 0.1f);
        src.Play();
        Assert.IsType<SilentMixer>(world.Mixer);
        Assert.True(src.isPlaying);
        // Tick takes the time since the start and not a step: twelve ticks reach 0.2 seconds, past
        // the 0.1 of the clip.
        for (var i = 1; i <= 12; i++) world.Tick(i / 60.0);
        Assert.False(src.isPlaying);
    }

    [Fact]
    public void A_disabled_source_does_not_play_and_says_why()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("x", 1f));
        src.enabled = false;
        using var log = Debug.Capture();
        src.Play();
        // The call is turned away before it reaches the mixer, so there is nothing to stop later.
        Assert.Empty(host.Sounds.Calls);
        Assert.Contains("Can not play a disabled audio source", log.Warnings);
    }

    [Fact]
    public void The_recording_mixer_notes_the_frame_of_each_call()
    {
        var host = new HeadlessHost();
        var src = MakeSource(Clip("x", 1f));
        host.Frames(3);
        src.Play();
        host.Frames(2);
        src.Stop();
        // The number is how many frames have run before the call: Play comes after three and Stop
        // after two more.
        Assert.Equal([3, 5], host.Sounds.Calls.Select(c => c.Frame));
        Assert.Equal(["x"], host.Sounds.Played);
    }
}
