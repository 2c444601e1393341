/*
 * Fills in the table, template and stored settings for effects; Init in Audio loads first, then
 * applies the settings.
 */
using KIVO.Profile;

namespace Scripts.KIV.Logic.Audio;

/// <summary>The sound effects: clicks, taps, voice lines, celebrations; any number at once.</summary>
public class AudioManagerSFX : Audio<SFXType>
{
    public const string PlayerVolumeKey = "sfxVolume";

    protected override string PrefabName => "sfx-object";

    public override string VolumeKey => PlayerVolumeKey;

    protected override void LoadCache()
    {
        // An effect already playing keeps running when another starts.
        stopOthersOnPlay = false;
        LoadTable<AudioSfxbDatabase>(AudioSfxbDatabase.Path, db => db.sfxDatabaseItems.Select(i => (i.type, i.audioName)));
    }

    protected override void ApplyStoredSettings()
    {
        Mute<SFXSound>(ProfileManager.Profile.muteSfx);
        // A stored 40 percent becomes 0.4, which effects created later also receive.
        SetPlayerVolume(StoredVolumePercent() / 100f);
    }
}
