using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>
/// What the game runs on, read afresh each time from the host: a phone-like device counts as
/// Android (the phone build), or iOS when the operating system says so; anything else is a
/// desktop. Without a host the game is on a desktop.
/// </summary>
public static class KivPlatformDetect
{
    private static bool IsPhone => World.HasCurrent && World.Current.Host?.IsPhone == true;

    public static bool IsPC => !IsPhone;

    public static bool IsAndroid => IsPhone && !OperatingSystem.IsIOS();

    public static bool IsIOS => IsPhone && OperatingSystem.IsIOS();
}
