using KIVO.Common;

namespace Zelnora.Platform;

/// <summary>A reminder button kept for the settings screen; it clicks and schedules nothing.</summary>
public sealed class SetLocalNotification : KivButton;
