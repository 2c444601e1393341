using KIVO.Profile;

namespace Scripts.KIV.Logic.Audio;

/// <summary>The ambience: one looping track at a time, chosen per city, mini-game, shop or treasury.</summary>
public class AudioManagerAMB : Audio<AMBType>
{
    public const string PlayerVolumeKey = "musicVolume";

    protected override string PrefabName => "amb-object";

    public override string VolumeKey => PlayerVolumeKey;

    protected override void LoadCache()
    {
        stopOthersOnPlay = true;
        LoadTable<AudioAmbDatabase>(AudioAmbDatabase.Path, db => db.ambDatabaseItems.Select(i => (i.type, i.audioName)));
    }

    protected override void ApplyStoredSettings()
    {
        Mute<AmbientSounds>(ProfileManager.Profile.muteMusic);
        SetPlayerVolume(StoredVolumePercent() / 100f);
    }
}
