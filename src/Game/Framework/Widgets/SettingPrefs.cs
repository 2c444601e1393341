namespace KIVO.Common;

/// <summary>The key-value entries of the player's sound and screen choices in the key-value store.</summary>
public static class SettingPrefs
{
    /// <summary>Music volume, whole percent 0 to 100.</summary>
    public const string MusicVolume = "musicVolume";

    /// <summary>Effects volume, whole percent 0 to 100.</summary>
    public const string SfxVolume = "sfxVolume";

    /// <summary>1 when the game runs full screen.</summary>
    public const string Fullscreen = "fullscreen";
}
