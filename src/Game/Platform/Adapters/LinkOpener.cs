using System.ComponentModel;
using System.Diagnostics;
using KIVO.Core;
using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>
/// Opens web addresses in the player's browser. Only whole http and https addresses are
/// opened; the address goes to the system's opener as one argument of its own, never through
/// a command line, so nothing in it can run as a command. Tests put their own opener in.
/// </summary>
public static class LinkOpener
{
    // Held by the running world, so a test's opener goes with its host.
    private sealed class Slot
    {
        public Func<string, bool>? Opener;
    }

    /// <summary>What opens a checked address; the system's browser unless replaced.</summary>
    public static Func<string, bool> Opener
    {
        get => World.Current.GetService(static _ => new Slot()).Opener ?? OpenWithSystem;
        set => World.Current.GetService(static _ => new Slot()).Opener = value;
    }

    /// <summary>Opens the address; false (logged) when it is not a web address or could not be opened.</summary>
    public static bool Open(string url)
    {
        if (!TryNormalize(url, out var address))
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## Not a web address, not opened: " + url);
            return false;
        }
        return Opener(address);
    }

    /// <summary>The address in its plain escaped form when it is a whole http or https address.</summary>
    public static bool TryNormalize(string? url, out string address)
    {
        address = "";
        if (string.IsNullOrWhiteSpace(url)) return false;
        foreach (var c in url)
            if (char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(uri.Host) || !string.IsNullOrEmpty(uri.UserInfo)) return false;
        address = uri.AbsoluteUri;
        return true;
    }

    private static bool OpenWithSystem(string address)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## Could not open " + address + " with " + program + ": " + e.Message);
            return false;
        }
    }
}
