namespace Zelnora.Platform.Adverts;

/// <summary>
/// A rewarded-video advert network: initialised with a token, it loads and shows an advert for an
/// ad-unit code and reports back on the main thread: ready to show, could not load, how the
/// showing ended, and the reward (the number configured for the unit, as text).
/// </summary>
public interface IAdvertNetwork
{
    void Initialize(string token);

    void SetTestMode(bool on);

    void Load(string adUnit);

    void Show(string adUnit);

    event Action<string>? LoadReady;

    event Action<AdLoadStatus>? LoadError;

    event Action<AdShowResult, string>? ShowResult;

    event Action<string>? RewardReady;
}
