/*
 * Plays whole cinematics through CinematicKit and checks frames, captions, the skip button, music
 * and the hints for a tap. A test builds the kit, sets preferences or listeners if it needs them,
 * calls Start, and then moves the host on with taps and time. The checks read the player's frame
 * index and loading flag together with the objects the kit exposes. Finishing a cinematic stores a
 * seen key and loads another scene, so some tests also follow the host's preferences and scene
 * loads.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Game.Scenes;

namespace Zelnora.Tests.Game.Story.Cinematics;

public sealed class CinematicTests
{
    /// <summary>
    /// The intro leads to the loading scene and the outro to the main scene, and each has its own
    /// seen key, so watching one doesn't mark the other.
    /// </summary>
    [Theory]
    [InlineData(Cinematic.CinematicType.GameIntro, "intro_seen", ZelSceneType.S02_LoadingScene)]
    [InlineData(Cinematic.CinematicType.GameOutro, "outro_seen", ZelSceneType.S03_MainScene)]
    public void Each_lifted_finger_shows_the_next_frame_and_after_the_last_the_game_moves_on_once(
        Cinematic.CinematicType type, string seenKey, ZelSceneType next)
    {
        var kit = new CinematicKit(type, ["one", "two", "three"]);
        var loads = new List<string>();
        // Subscribed before Start, so the cinematic's own load becomes the first entry of the
        // list.
        kit.Host.World.Scenes.sceneLoaded += (s, _) => loads.Add(s.name);
        kit.Start();
        Assert.Equal(0, kit.Player._frameIndex);
        Assert.Equal("one", kit.Caption.text);
        Assert.True(kit.Player._frames[0].gameObject.activeSelf);
        Assert.False(kit.Player._frames[1].gameObject.activeSelf);

        kit.Host.Tap(CinematicKit.Middle);
        Assert.Equal(1, kit.Player._frameIndex);
        Assert.Equal("two", kit.Caption.text);
        Assert.False(kit.Player._frames[0].gameObject.activeSelf);
        Assert.True(kit.Player._frames[1].gameObject.activeSelf);
        kit.Host.Tap(CinematicKit.Middle);
        Assert.Equal(2, kit.Player._frameIndex);
        // Reaching the last frame doesn't yet count as seen; the key is written when a further tap
        // finishes that frame.
        Assert.False(kit.Host.World.Prefs.HasKey(seenKey));

        // A tap on the last frame finishes it; the taps that follow change nothing.
        for (var i = 0; i < 4; i++) kit.Host.Tap(CinematicKit.Middle);
        Assert.True(kit.Player.loading);
        Assert.Equal(1, kit.Host.World.Prefs.GetInt(seenKey));
        SceneKit.RunUntil(kit.Host, () => kit.Active == next.ToString(), "the next scene");
        // The extra 120 frames give a second load, set off by one of the surplus taps, time to
        // show up in the list.
        kit.Host.Frames(120);
        // Comparing the whole list and not just its last entry proves that the next scene was
        // loaded once.
        Assert.Equal([kit.SceneName, next.ToString()], loads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_skip_button_is_there_only_once_the_cinematic_was_seen_and_it_moves_on(bool seenBefore)
    {
        var kit = new CinematicKit(Cinematic.CinematicType.GameIntro, ["one", "two", "three"]);
        // Must come before Start, because the player reads the key as the scene begins to decide
        // whether to offer the button.
        if (seenBefore) kit.Host.World.Prefs.SetInt("intro_seen", 1);
        kit.Start();
        kit.Host.Frame();
        Assert.Equal(seenBefore, kit.Skip.gameObject.activeInHierarchy);
        Assert.Equal(seenBefore, kit.Player.intro_seen);

        // The same spot is tapped in both cases. While the button is inactive it takes no touch,
        // so the tap falls through to the player.
        kit.Host.Tap(CinematicKit.SkipAt);
        if (!seenBefore)
        {
            // Without the button the tap is just a tap: the next frame.
            Assert.False(kit.Player.loading);
            Assert.Equal(1, kit.Player._frameIndex);
            return;
        }
        Assert.True(kit.Player.loading);
        SceneKit.RunUntil(kit.Host, () => kit.Active == nameof(ZelSceneType.S02_LoadingScene), "the loading scene");
    }

    [Fact]
    public void A_frame_without_a_caption_hides_the_caption_panel_and_the_next_caption_brings_it_back()
    {
        // The empty caption sits between two filled ones, so one run shows the panel going away
        // and coming back.
        var kit = new CinematicKit(Cinematic.CinematicType.GameIntro, ["one", "", "three"]);
        kit.Start();
        Assert.True(kit.Panel.activeSelf);
        kit.Host.Tap(CinematicKit.Middle);
        Assert.False(kit.Panel.activeSelf);
        kit.Host.Tap(CinematicKit.Middle);
        Assert.True(kit.Panel.activeSelf);
        Assert.Equal("three", kit.Caption.text);
    }

    [Fact]
    public void A_frame_fades_in_and_settles_over_five_seconds_then_the_tap_sign_shows()
    {
        var kit = new CinematicKit(Cinematic.CinematicType.GameIntro, ["one", "two"]);
        kit.Start();
        var frame = kit.Player._frames[0];
        // After one frame the picture is still nearly clear, at about 0.9 of its size and turned
        // by about one degree. The ranges leave room for the little that the first frame has
        // already moved.
        Assert.True(frame._sprite!.color.a < 0.1f);
        Assert.InRange(frame.transform.localScale.X, 0.9f, 0.91f);
        Assert.InRange(frame.transform.localEulerAngles.Z, 0.98f, 1.01f);

        // The fade takes about a second, much less than the settling, so the picture is fully
        // opaque here while the tap sign is still hidden.
        kit.Host.RunFor(1.05);
        Assert.Equal(1f, frame._sprite.color.a, 3);
        Assert.False(kit.TapSign.activeSelf);
        // With the 1.05 s before, this makes 5.05 s, just past the five seconds of settling. Scale
        // and angle must then be at rest.
        kit.Host.RunFor(4);
        Assert.Equal(1f, frame.transform.localScale.X, 3);
        Assert.Equal(0f, frame.transform.localEulerAngles.Z, 2);
        Assert.True(kit.TapSign.activeSelf);

        // The next frame takes the sign away until it has settled in turn.
        kit.Host.Tap(CinematicKit.Middle);
        Assert.False(kit.TapSign.activeSelf);
    }

    [Fact]
    public void The_music_starts_at_its_frame_and_ducks_under_a_voice_line_until_the_line_ends()
    {
        // At 44100 samples a second, twice that number makes a silent line of two seconds, long
        // enough to check the volume before and after its last half second.
        var voice = new AudioClip("voice", new short[44100 * 2]);
        var kit = new CinematicKit(Cinematic.CinematicType.GameIntro, ["one", "two"], startMusicAt: 0, voice: voice);
        kit.Start();
        // The player publishes its music source in a static field, and this checks that it is the
        // source of the present scene.
        Assert.Same(kit.Music, Cinematic.music);
        Assert.True(kit.Music.isPlaying);
        Assert.Equal(0.5f, kit.Music.volume);
        // The voice line is 2 s long: the music comes back for its last half second.
        kit.Host.RunFor(1.2);
        Assert.Equal(0.5f, kit.Music.volume);
        // The clock goes from 1.2 s to 1.7 s and so passes the 1.5 s mark, half a second before
        // the line ends, where the volume returns from 0.5 to 1.
        kit.Host.RunFor(0.5);
        Assert.Equal(1f, kit.Music.volume);
    }

    [Fact]
    public void The_player_asks_the_autoplay_for_a_tap_in_the_middle_once_the_picture_is_in()
    {
        var kit = new CinematicKit(Cinematic.CinematicType.GameIntro, ["one", "two"]);
        kit.Start();
        // No tap is wanted while the picture fades in, so an automatic player doesn't rush through
        // the frames.
        Assert.False(kit.Player.WantsTap(out _));
        kit.Host.RunFor(1.05);
        Assert.True(kit.Player.WantsTap(out var at));
        Assert.Equal(new Vector2(640, 396), at);
        kit.Host.Tap(at);
        Assert.Equal(1, kit.Player._frameIndex);
        // The tap moved on to a new frame, which has to fade in before another tap is asked for.
        Assert.False(kit.Player.WantsTap(out _));
        kit.Host.RunFor(1.05);
        kit.Host.Tap(at);
        Assert.True(kit.Player.loading);
        // Once the next scene is loading the wish for taps ends, even though the last picture is
        // still fully in.
        Assert.False(kit.Player.WantsTap(out _));
    }
}
