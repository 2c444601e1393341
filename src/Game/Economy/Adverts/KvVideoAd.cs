/*
 * Drives a rewarded video through the network's callbacks. ShowAd remembers the type and starts a
 * load; OnLoadReady then shows the unit of that type, while OnLoadError ends the attempt with a
 * toast. The outcome of showing and the reward arrive through separate events, and only the reward
 * event pays. The state belongs to the current World, and handlers are attached when a network is
 * set or first needed.
 */
using System.Globalization;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.Platform.Adverts;
using Zelnora.View;
using Zelnora.View.Modals;

namespace KivVideoAds;

/// <summary>
/// The rewarded videos: free energy, double coins on the result and the shop's peep show. It asks
/// the advert network for a video of the type's unit, tells the player when none can be shown, and
/// turns the reward the network reports into energy (25), the level's coins once more (50) or coins.
/// </summary>
public static class KvVideoAd
{
    public const int EnergyReward = 25;
    public const int DoubleScoreReward = 50;

    private sealed class State
    {
        public IAdvertNetwork? Network;
        public bool Initialized;
        public AdType CurrentAdType;
    }

    private static State S => World.Current.GetService(static _ => new State());

    public static AdType currentAdType => S.CurrentAdType;

    /// <summary>The network the videos come from; the desktop stand-in unless one is set.</summary>
    public static IAdvertNetwork Network
    {
        // The first read creates the default network with its handlers attached; later reads
        // return the same one.
        get => S.Network ??= Listen(new DesktopAdvertStandIn());
        set => S.Network = Listen(value);
    }

    /// <summary>
    /// Attaches the handlers and returns the same network, so it can be stored in one expression.
    /// </summary>
    private static IAdvertNetwork Listen(IAdvertNetwork network)
    {
        network.LoadReady += OnLoadReady;
        network.LoadError += OnLoadError;
        network.ShowResult += OnShowAdListener;
        network.RewardReady += reward => OnGetRewardFinishedListener(reward);
        return network;
    }

    public static void ShowAd(AdType adType)
    {
        // Rejects an undefined value before any state changes.
        if (!Enum.IsDefined(adType)) throw new ArgumentOutOfRangeException(nameof(adType), adType, "not an advert type");
        var s = S;
        // Stored before the load starts, because OnLoadReady gets only a token and reads the type
        // from here.
        s.CurrentAdType = adType;
        var network = Network;
        if (!s.Initialized)
        {
            network.Initialize(VideoAdSetting.Token);
            network.SetTestMode(false);
            // Set after both calls, so if either throws, the next ShowAd tries the setup again.
            s.Initialized = true;
        }
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Video requested: " + adType);
        network.Load(VideoAdSetting.Unit(adType.ToString()));
    }

    public static void OnLoadReady(string token)
    {
        MonoBase.Log(MonoBase.LogLevel.Info, "Ad Token = " + token);
        Network.Show(VideoAdSetting.Unit(S.CurrentAdType.ToString()));
    }

    /// <summary>The toast for a load that failed.</summary>
    public static string LoadErrorText(AdLoadStatus status) => status switch
    {
        AdLoadStatus.NO_INTERNET_ACCESS => UiText.Get("ads-nointernet"),
        AdLoadStatus.NO_AD_READY => UiText.Get("ads-notready"),
        _ => string.Format(CultureInfo.InvariantCulture, UiText.Get("ads-error"), status),
    };

    public static void OnLoadError(AdLoadStatus status)
    {
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Video could not load: " + status);
        MonoBase.game?.ShowToast(LoadErrorText(status), ZelGame.ToastSeconds);
    }

    public static void OnShowAdListener(AdShowResult result, string message)
    {
        // Results without a text of their own give null and show no toast; a skipped video is only
        // logged.
        var text = result switch
        {
            AdShowResult.NO_INTERNET_ACCESS => UiText.Get("ads-nointernet"),
            AdShowResult.NO_AD_READY => UiText.Get("ads-notready-later"),
            _ => null,
        };
        if (result == AdShowResult.SKIPPED) MonoBase.Log(MonoBase.LogLevel.Info, ">> Video closed before its end: no reward");
        if (text != null) MonoBase.game?.ShowToast(text, ZelGame.ToastSeconds);
    }

    /// <summary>Pays a reward the network reports; false when the text is not a number or nothing could be paid.</summary>
    public static bool OnGetRewardFinishedListener(string reward)
    {
        MonoBase.Log(MonoBase.LogLevel.Info, "Video Reward received! " + reward);
        // Parsing is culture-independent and accepts a leading sign, so "-5" gets through here and
        // is turned down by the value check in the coin branch.
        if (!int.TryParse(reward, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, string.Format(CultureInfo.InvariantCulture, "{0} is not a valid reward value.", reward));
            return false;
        }
        var game = MonoBase.game;
        bool paid;
        string currency;
        // The amount alone picks the kind of reward, not the requested type: 25 is energy, 50
        // repeats the level's coins, and another positive number, such as 30, is paid as that many
        // coins.
        if (value == EnergyReward)
        {
            MonoBase.Log(MonoBase.LogLevel.Info, "Energy reward = " + value);
            game?.energySystem?.PurchaseEnergy(value);
            paid = game?.energySystem != null;
            currency = "Energy";
        }
        else if (value == DoubleScoreReward)
        {
            currency = "Coin";
            // Pays only while the result window is visible and PayAgain agrees; otherwise paid is
            // false.
            paid = game?.FindDynamicModal(ModalType.GameResult) is GameResultModal { IsVisible: true } result && result.PayAgain();
        }
        else
        {
            // Zero, negative values and a missing game pay nothing.
            if (game == null || value <= 0) return false;
            game.AddCoin(value);
            MonoBase.Log(MonoBase.LogLevel.Info, ">> Video reward paid: " + value + " coins");
            return true;
        }
        // Only the energy and double-score branches get here, since the coin branch has already
        // returned. For "25" the last argument is "Ads25".
        Analytics.Resource(AnalyticsFlow.Source, currency, value, "VideoAd", "Ads" + reward);
        MonoBase.Log(MonoBase.LogLevel.Info, paid ? ">> Video reward paid: " + value + " " + currency : ">> Video reward " + value + " had nothing to pay");
        return paid;
    }
}
