using System.Diagnostics;
using KIVO.Core;

namespace Zelnora.Logic.Sharing;

/// <summary>
/// Hands a file to the desktop: the file manager shows it, or its viewer opens it. The path goes to
/// the program as one argument of its own, never through a shell, and nothing waits for it.
/// </summary>
public static class DesktopReveal
{
    /// <summary>The program and its arguments that show <paramref name="path"/> on this system.</summary>
    public static (string program, string[] args) CommandFor(string path)
    {
        if (OperatingSystem.IsWindows()) return ("explorer.exe", ["/select," + path]);
        if (OperatingSystem.IsMacOS()) return ("open", ["-R", path]);
        return ("xdg-open", [path]);
    }

    /// <summary>Starts the desktop's viewer; false (logged) when there is none to start.</summary>
    public static bool Reveal(string path)
    {
        if (!File.Exists(path)) return false;
        var (program, args) = CommandFor(Path.GetFullPath(path));
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            MonoBase.Log(MonoBase.LogLevel.Info, ">> Could not show the screenshot on the desktop (" + program + "): " + e.Message);
            return false;
        }
    }
}
