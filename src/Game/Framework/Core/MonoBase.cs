using System.Globalization;
using Zelnora.Engine;

namespace KIVO.Core;

/// <summary>
/// Base of the game's scene components: one way to reach the game root, and the framework's
/// log line "[time][level] message".
/// </summary>
public abstract class MonoBase : Component
{
    public enum LogLevel
    {
        Verbos = 0,
        Info = 1,
        Warning = 2,
        Error = 3,
    }

    // The root belongs to the running world: a test's fresh host starts without one.
    private sealed class RootSlot
    {
        public KIVO.Common.Game? Game;
    }

    [ThreadStatic] private static Func<DateTime>? _clock;

    /// <summary>The game root, set once by the root when it is created.</summary>
    public static Zelnora.Logic.Gameplay.ZelGame? game
    {
        get => _game as Zelnora.Logic.Gameplay.ZelGame;
        set => _game = value;
    }

    /// <summary>
    /// The root as the service host: the game root in the game; in tests a smaller stand-in root
    /// that offers only the host interfaces the code under test asks for.
    /// </summary>
    public static KIVO.Common.Game? root
    {
        get => _game;
        set => _game = value;
    }

    private static KIVO.Common.Game? _game
    {
        get => World.Current.GetService(static _ => new RootSlot()).Game;
        set => World.Current.GetService(static _ => new RootSlot()).Game = value;
    }

    /// <summary>Level used by the one-argument <see cref="Log(object)"/>; an editor setting per component.</summary>
    public LogLevel logLevel = LogLevel.Verbos;

    /// <summary>Local time for the log line; tests pin it so lines can be compared whole.</summary>
    internal static Func<DateTime> Clock
    {
        get => _clock ?? (static () => DateTime.Now);
        set => _clock = value;
    }

    public static void Log(LogLevel level, object msg)
    {
        var line = string.Format(CultureInfo.InvariantCulture, "[{0}][{1}] {2}",
            Clock().ToString("HH:mm:ss", CultureInfo.InvariantCulture), level.ToString(), msg);
        switch (level)
        {
            case LogLevel.Error:
                Debug.LogError(line);
                break;
            case LogLevel.Warning:
                Debug.LogWarning(line);
                break;
            case LogLevel.Verbos:
            case LogLevel.Info:
                Debug.Log(line);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level), level, null);
        }
    }

    public void Log(object obj) => Log(logLevel, obj);

    /// <summary>Forgets the root of the current world and the pinned clock.</summary>
    internal static void ResetForTests()
    {
        if (World.HasCurrent) _game = null;
        _clock = null;
    }
}
