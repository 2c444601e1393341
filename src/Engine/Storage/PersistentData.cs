namespace Zelnora.Engine.Storage;

/// <summary>
/// The per-application folder where the player's files live (profile, key-value store, daily
/// reward, screenshots). The program may point it elsewhere (--data-dir); otherwise it follows the
/// platform's convention for per-user application data.
/// </summary>
public static class PersistentData
{
    private const string FolderName = "Zelnora";

    private static string? _path;

    /// <summary>The folder, without a trailing separator. Computed on first use when never set.</summary>
    public static string Path
    {
        get => _path ??= DefaultPath();
        set
        {
            ArgumentException.ThrowIfNullOrEmpty(value);
            _path = value;
        }
    }

    /// <summary>
    /// The XDG data home on Linux and other Unix systems, %APPDATA% on Windows and
    /// ~/Library/Application Support on macOS, each with the game's own folder inside.
    /// </summary>
    public static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
        {
            var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return System.IO.Path.Combine(appData, FolderName);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", FolderName);

        // The XDG rules ignore a relative data home.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(dataHome, FolderName);
    }

    internal static void ResetForTests() => _path = null;
}
