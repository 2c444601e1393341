using KIVO.Core;
using Zelnora.Engine;

namespace Zelnora.Platform.Adverts;

/// <summary>
/// The advert network on the desktop, where none serves: a sponsor card of the game's own stands
/// in for the video, and a watched card delivers the reward the unit would: 25 for free energy, 50
/// for double coins, coins for the shop's peep show. Set to fail, it reports that failure instead.
/// </summary>
public sealed class DesktopAdvertStandIn : IAdvertNetwork
{
    public const string CardPath = "View/Ads/SponsorCard";

    /// <summary>The reward each advert type's unit is set up to give.</summary>
    public static readonly IReadOnlyDictionary<string, string> Rewards = new Dictionary<string, string>
    {
        ["FreeEnergy"] = "25",
        ["DoubleScore"] = "50",
        ["ShopPeepShow"] = "100",
    };

    private readonly Func<string> _failure;
    private string? _token;
    private bool _showing;

    public DesktopAdvertStandIn(Func<string>? failure = null) => _failure = failure ?? (() => VideoAdSetting.Failure);

    public event Action<string>? LoadReady;
    public event Action<AdLoadStatus>? LoadError;
    public event Action<AdShowResult, string>? ShowResult;
    public event Action<string>? RewardReady;

    public void Initialize(string token) => _token = token;

    public void SetTestMode(bool on) { }

    public void Load(string adUnit)
    {
        var failure = _failure();
        if (failure.Length > 0 && !failure.StartsWith(VideoAdSetting.ShowFailurePrefix, StringComparison.Ordinal)
            && Enum.TryParse<AdLoadStatus>(failure, out var status))
        {
            LoadError?.Invoke(status);
            return;
        }
        LoadReady?.Invoke("sponsor-" + adUnit);
    }

    public void Show(string adUnit)
    {
        var failure = _failure();
        if (failure.StartsWith(VideoAdSetting.ShowFailurePrefix, StringComparison.Ordinal)
            && Enum.TryParse<AdShowResult>(failure[VideoAdSetting.ShowFailurePrefix.Length..], out var result))
        {
            ShowResult?.Invoke(result, "");
            return;
        }
        if (_showing) return;
        var template = Resources.Load<GameObject>(CardPath);
        if (template == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## No sponsor card to show at " + CardPath);
            ShowResult?.Invoke(AdShowResult.NO_AD_READY, "");
            return;
        }
        _showing = true;
        var card = EngineObject.Instantiate(template).GetComponent<SponsorCard>();
        if (card == null)
        {
            _showing = false;
            ShowResult?.Invoke(AdShowResult.NO_AD_READY, "");
            return;
        }
        EngineObject.DontDestroyOnLoad(card.gameObject);
        card.Finished = watched =>
        {
            _showing = false;
            ShowResult?.Invoke(watched ? AdShowResult.COMPLETED : AdShowResult.SKIPPED, "");
            if (watched) RewardReady?.Invoke(RewardOf(adUnit));
        };
    }

    /// <summary>The reward of a unit: its advert type's, or coins for a unit the stand-in does not know.</summary>
    public static string RewardOf(string adUnit)
    {
        foreach (var (type, reward) in Rewards)
            if (VideoAdSetting.Unit(type) == adUnit) return reward;
        return Rewards["ShopPeepShow"];
    }
}
