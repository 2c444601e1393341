namespace KIVO.Core;

/// <summary>
/// A long-lived service of the game, created by the host with its parameterless constructor
/// and loaded in registration order.
/// </summary>
public interface IService
{
    /// <summary>Called once right after creation; loads at once when <paramref name="loadOnStart"/>.</summary>
    void Init(bool loadOnStart);
    void Stop();
    void Restart();
    bool Ready { get; }
    /// <summary>Starts loading; may finish at once or later (then <see cref="OnReady"/> fires).</summary>
    void LoadService();
    Action<IService>? OnReady { get; set; }
}
