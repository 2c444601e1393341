using Zelnora.Engine;

namespace KivLog;

/// <summary>The game's fixed toast and log messages.</summary>
public static class Logger
{
    public const string noInternetMsg = "خطا: عدم ارتباط با اینترنت.";
    public const string watchWholeVideo = "برای دریافت جایزه ویدئو را تا انتها مشاهده کنید!";
    public const string turboModeMsg = "[TurboMode] Skipping: ";

    /// <summary>Shows a short toast; the program connects it to the toast widget. Unset, toasts go nowhere.</summary>
    public static Action<string>? Toast { get; set; }

    public static void NoInternet() => Toast?.Invoke(noInternetMsg);

    public static void WatchWholeVideo() => Toast?.Invoke(watchWholeVideo);

    public static void SkipTurboMode(string message) => Debug.Log(turboModeMsg + message);

    /// <summary>Silent in the shipped game: kept so developer call sites can stay.</summary>
    public static void Log(string message) { }
}
