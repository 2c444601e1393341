/*
 * Checks the effects and ambience managers of a started game through their sound objects and the
 * host's count of plays per clip. A manager makes one object per name when it is first asked for
 * and uses it again later. Effects may sound together, while a new ambience stops the one before.
 * What is heard is the scene volume times the player's volume, and stored settings have to be
 * written before the start to apply from it. Most checks read the mute flag, volume or clip of the
 * source itself.
 */
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;

namespace Zelnora.Tests.Game.Framework.Audio;

[Collection(ProfileStoreCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_name_gets_one_sound_object_and_a_playing_effect_is_not_restarted()
    {
        _rig.Start();
        Assert.True(_rig.Sfx.Play(SFXType.Button01, false));
        Assert.True(_rig.Sfx.Play(SFXType.Select_True1, false));
        _rig.Host.Frame();
        // Button01 is still playing here, so the call succeeds without a new start and the play
        // count stays at 1.
        Assert.True(_rig.Sfx.Play(SFXType.Button01, false));
        _rig.Host.Frame();

        var holder = _rig.Root.transform.Find(Audio<SFXType>.SoundsParentName)!;
        // Children stand in the order of first request, and the repeated Button01 adds none.
        Assert.Equal(["Button01", "Select_True1"], holder.Children.Select(c => c.gameObject.name));
        Assert.Equal(1, _rig.Host.Sounds.PlayCount("Button01"));
        Assert.True(_rig.Sfx.IsPLaying(SFXType.Button01));
        Assert.True(_rig.Sfx.IsPLaying(SFXType.Select_True1));
    }

    [Fact]
    public void An_ambience_stops_the_one_before_and_the_same_one_again_changes_nothing()
    {
        _rig.Start();
        Assert.True(_rig.Amb.IsIdle());
        _rig.Amb.Play(AMBType.bath, true);
        _rig.Host.Frame();
        _rig.Amb.Play(AMBType.Ship, true);
        _rig.Host.Frame();
        _rig.Amb.Play(AMBType.Ship, true);
        _rig.Host.Frame();

        Assert.False(_rig.Amb.IsIdle());
        Assert.False(_rig.Amb.IsPLaying(AMBType.bath));
        Assert.True(_rig.Amb.IsPLaying(AMBType.Ship));
        Assert.Equal(1, _rig.Host.Sounds.PlayCount("Ship"));
        Assert.True(_rig.SoundOf(_rig.Amb, AMBType.Ship).source!.loop);
    }

    [Fact]
    public void A_stopped_ambience_lets_go_of_its_clip_and_loads_it_again_when_it_comes_back()
    {
        _rig.Start();
        _rig.Amb.Play(AMBType.bath, true);
        _rig.Host.Frame();
        _rig.Amb.Play(AMBType.Ship, true);
        _rig.Host.Frame();
        // Being replaced empties the source of the old ambience, so only the current one holds a
        // clip.
        Assert.Null(_rig.SoundOf(_rig.Amb, AMBType.bath).source!.clip);
        Assert.NotNull(_rig.SoundOf(_rig.Amb, AMBType.Ship).source!.clip);

        _rig.Amb.Play(AMBType.bath, true);
        _rig.Host.Frame();
        Assert.True(_rig.Amb.IsPLaying(AMBType.bath));
        // Coming back after a stop is a real second play, unlike asking again for the ambience
        // already running.
        Assert.Equal(2, _rig.Host.Sounds.PlayCount("bath"));
        Assert.True(_rig.SoundOf(_rig.Amb, AMBType.bath).ClipLength() > 0);
        Assert.Null(_rig.SoundOf(_rig.Amb, AMBType.Ship).source!.clip);
    }

    [Fact]
    public void Muting_a_class_reaches_sounds_made_later_and_unmuting_frees_them()
    {
        _rig.Start();
        _rig.Sfx.Play(SFXType.Button01, false);
        // The mute belongs to the sound class, not to single sounds, so the manager must remember
        // it for Result, which does not exist yet.
        _rig.Sfx.Mute<SFXSound>(true);
        _rig.Sfx.Play(SFXType.Result, false);
        Assert.True(_rig.SoundOf(_rig.Sfx, SFXType.Button01).source!.mute);
        Assert.True(_rig.SoundOf(_rig.Sfx, SFXType.Result).source!.mute);

        _rig.Sfx.Mute<SFXSound>(false);
        _rig.Sfx.Play(SFXType.jackpot, false);
        Assert.False(_rig.SoundOf(_rig.Sfx, SFXType.Result).source!.mute);
        Assert.False(_rig.SoundOf(_rig.Sfx, SFXType.jackpot).source!.mute);
    }

    [Fact]
    public void The_stored_mute_flags_and_volumes_apply_from_the_start()
    {
        _rig.Profile.muteMusic = true;
        // Volume is stored as a whole percentage, so 40 becomes 0.4. The ambience has none stored
        // and stays at 1.
        _rig.Host.World.Prefs.SetInt(AudioManagerSFX.PlayerVolumeKey, 40);
        _rig.Start();

        _rig.Amb.Play(AMBType.Jungle, true);
        _rig.Sfx.Play(SFXType.Button02, false);
        var jungle = _rig.SoundOf(_rig.Amb, AMBType.Jungle).source!;
        var click = _rig.SoundOf(_rig.Sfx, SFXType.Button02).source!;

        // The stored music flag mutes the ambience and leaves effects audible.
        Assert.True(jungle.mute);
        Assert.False(click.mute);
        Assert.Equal(0.4f, click.volume, 3);
        Assert.Equal(1f, _rig.Amb.playerVolume);
    }

    [Fact]
    public void A_scene_volume_is_taken_against_the_players_and_later_sounds_start_from_their_template()
    {
        _rig.Host.World.Prefs.SetInt(AudioManagerAMB.PlayerVolumeKey, 50);
        _rig.Start();
        _rig.Amb.Play(AMBType.Shop, true);
        var shop = _rig.SoundOf(_rig.Amb, AMBType.Shop).source!;
        // Dividing by the player's half volume gives back the template's own volume, which the
        // later sound is compared with.
        var template = shop.volume / 0.5f;

        _rig.Amb.SetVolume(0.2f);
        // Scene 0.2 times player 0.5 gives 0.1.
        Assert.Equal(0.1f, shop.volume, 3);
        _rig.Amb.Play(AMBType.Treasury, true);
        // Treasury is made after the scene volume fell to 0.2, yet it starts from the template's
        // volume and only the player's half applies.
        Assert.Equal(template * 0.5f, _rig.SoundOf(_rig.Amb, AMBType.Treasury).source!.volume, 3);

        _rig.Amb.SetVolume(1f);
        Assert.Equal(0.5f, shop.volume, 3);

        _rig.Amb.SetPlayerVolume(0.8f, store: true);
        // The new player volume replaces the old 0.5 instead of multiplying it: 1 times 0.8,
        // stored as 80.
        Assert.Equal(0.8f, shop.volume, 3);
        Assert.Equal(80, _rig.Host.World.Prefs.GetInt(AudioManagerAMB.PlayerVolumeKey));
    }

    [Fact]
    public void A_name_without_a_table_entry_or_a_clip_is_reported_and_plays_nothing()
    {
        _rig.Start();
        // Puts something that is not a clip at the clip's path, so the load finds an object it
        // cannot play.
        _rig.Host.World.Resources.Register(SFXSound.ClipsFolder + "/Hint_Harp", () => new object());
        using var log = Debug.Capture();

        // Nothing has asked for this sound yet, so there is nothing to stop and the answer is
        // false.
        Assert.False(_rig.Sfx.Stop(SFXType.Hint_Harp));
        _rig.Sfx.Play(SFXType.Hint_Harp, false);
        Assert.False(_rig.Sfx.IsPLaying(SFXType.Hint_Harp));
        Assert.Contains(log.Errors, l => l.EndsWith("Failed to load audio clip for Hint_Harp at path: [Audio/SfxClips/Hint_Harp]", StringComparison.Ordinal));
        Assert.Equal(0, _rig.Host.Sounds.PlayCount("Hint_Harp"));
    }

    [Fact]
    public void A_sound_asked_for_before_the_table_arrived_is_not_played()
    {
        // Made by hand while the rig is never started, so no table reaches it. Both calls must
        // then log an error and return false or 0 instead of throwing.
        var amb = new AudioManagerAMB();
        using var log = Debug.Capture();
        amb.Init(false);

        Assert.False(amb.Play(AMBType.bath, true));
        Assert.Equal(0f, amb.GetClipLength(AMBType.bath));
        Assert.Contains(log.Errors, l => l.EndsWith("Couldn't play...bath", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.EndsWith("Couldn't get...bath", StringComparison.Ordinal));
    }

    [Fact]
    public void The_effects_toggle_mutes_every_effect_and_keeps_the_choice()
    {
        _rig.Start();
        _rig.Sfx.Play(SFXType.Result, false);
        var go = new GameObject("sfx-toggle", rect: true);
        // Inactive while it is put together, so the toggle becomes active only once its button is
        // set.
        go.SetActive(false);
        var button = go.AddComponent<Zelnora.Engine.UI.Button>();
        var toggle = go.AddComponent<ToggleSfx>();
        toggle.button = button;
        go.SetActive(true);
        Assert.False(toggle.isOn);

        button.onClick.Invoke();

        // On means muted here: the toggle was off while effects could be heard.
        Assert.True(toggle.isOn);
        Assert.True(_rig.SoundOf(_rig.Sfx, SFXType.Result).source!.mute);
        // Loads the profile again, which shows that the choice was saved and not only applied to
        // the sounds.
        Assert.True(KIVO.Profile.ProfileManager.Load()!.muteSfx);
        Assert.False(_rig.Amb.IsMuted<AmbientSounds>());
        _rig.Sfx.Play(SFXType.luckywheel, false);
        Assert.True(_rig.SoundOf(_rig.Sfx, SFXType.luckywheel).source!.mute);

        // Switching the object off and on must not lose the choice or flip it back.
        go.SetActive(false);
        go.SetActive(true);
        Assert.True(toggle.isOn);
    }
}
