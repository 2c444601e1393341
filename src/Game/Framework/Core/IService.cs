namespace KIVO.Core;

/// <summary>
/// A long-lived service of the game root. The host creates it with its parameterless constructor,
/// calls <see cref="Init"/> once, and later <see cref="LoadService"/> in its turn of the start-up.
/// </summary>
public interface IService
{
    /// <summary>Resets readiness, creates the empty containers and, when asked, loads at once.</summary>
    void Init(bool loadOnStart);

    void Stop();

    void Restart();

    /// <summary>True once the service can answer requests.</summary>
    bool Ready { get; }

    /// <summary>Starts loading; may finish at once or later through asynchronous loads.</summary>
    void LoadService();

    /// <summary>Raised by the service when its load has completed.</summary>
    Action<IService>? OnReady { get; set; }
}
