using Zelnora.Engine.Storage;

namespace Zelnora.Platform.Adverts;

/// <summary>
/// The advert configuration, read from the settings store: the network's token and the ad-unit
/// code of each advert type. They are kept out of the code; on the desktop the stand-in needs none,
/// so empty values are fine there. A failure to show can be asked for, to see how the game takes it.
/// </summary>
public static class VideoAdSetting
{
    public const string TokenKey = "videoAdToken";
    public const string UnitKeyPrefix = "videoAdUnit:";
    /// <summary>Makes the desktop stand-in fail: a load status ("NO_AD_READY" …) or a showing result ("SHOW:NO_INTERNET_ACCESS").</summary>
    public const string FailureKey = "videoAdFailure";
    public const string ShowFailurePrefix = "SHOW:";

    public static string Token => PlayerPrefs.GetString(TokenKey, "");

    /// <summary>The unit code of an advert type; its type name when none is configured.</summary>
    public static string Unit(string adType)
    {
        var code = PlayerPrefs.GetString(UnitKeyPrefix + adType, "").Trim();
        return code.Length > 0 ? code : adType;
    }

    public static string Failure => PlayerPrefs.GetString(FailureKey, "").Trim();
}
