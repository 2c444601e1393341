namespace KivAndroidNative.Scripts;

/// <summary>Sharing a screenshot of the treasury.</summary>
public static class ShareSetting
{
    /// <summary>File name of the captured screenshot in the persistent data folder.</summary>
    public const string screenshotName = "kiv-screenshot.png";
    /// <summary>Title of the share chooser: the game's name as Persian players read it.</summary>
    public const string intentTitle = "زلنورا";
    /// <summary>Text shared with the picture.</summary>
    public const string shareText = "خزانۀ من این شکلیه!";
}
