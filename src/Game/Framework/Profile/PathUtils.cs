/*
 * Picks the asset-bundle name for the running platform and builds file locations under the
 * persistent data folder; the directories end in a slash, so a file name can be appended directly.
 */
using System.Runtime.InteropServices;
using Zelnora.Engine.Storage;

namespace KIVO.Profile;

/// <summary>Well-known file locations.</summary>
public static class PathUtils
{
    /// <summary>
    /// OSPlatform has no ready-made value for these three. Equality goes by name, so a caller's own
    /// OSPlatform.Create("IOS") matches as well.
    /// </summary>
    private static readonly OSPlatform Browser = OSPlatform.Create("BROWSER");
    private static readonly OSPlatform IOS = OSPlatform.Create("IOS");
    private static readonly OSPlatform Android = OSPlatform.Create("ANDROID");

    /// <summary>The asset-bundle platform name of the running platform.</summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(CurrentPlatform());

    /// <summary>"WebGL", "iOS", "Android", "OSX" or "Windows"; null for any other platform (Linux among them).</summary>
    public static string? GetPlatformForAssetBundles(OSPlatform platform)
    {
        if (platform == Browser) return "WebGL";
        if (platform == IOS) return "iOS";
        if (platform == Android) return "Android";
        if (platform == OSPlatform.OSX) return "OSX";
        if (platform == OSPlatform.Windows) return "Windows";
        return null;
    }

    public static string GetBundleCachDir() => PersistentData.Path + "/BundlesData/";

    public static string GetBundleCacheFileName() => "bundlesData.bin";

    public static string GetDailyRewardDir() => PersistentData.Path + "/DailyReward/";

    public static string GetDailyRewardFileName() => "reward.bin";

    private static OSPlatform CurrentPlatform()
    {
        if (OperatingSystem.IsBrowser()) return Browser;
        // IsIOS is also true on Mac Catalyst, which therefore gets "iOS" rather than "OSX".
        if (OperatingSystem.IsIOS()) return IOS;
        if (OperatingSystem.IsAndroid()) return Android;
        if (OperatingSystem.IsMacOS()) return OSPlatform.OSX;
        if (OperatingSystem.IsWindows()) return OSPlatform.Windows;
        if (OperatingSystem.IsFreeBSD()) return OSPlatform.FreeBSD;
        // Whatever no check above recognised counts as Linux, for which GetPlatformForAssetBundles
        // returns null, so GetPlatformName returns null there too.
        return OSPlatform.Linux;
    }
}
