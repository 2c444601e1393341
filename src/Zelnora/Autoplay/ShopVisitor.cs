using System.Numerics;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Jackpot;
using Zelnora.Logic.Shop;
using Zelnora.Platform;
using Zelnora.View.Buttons;
using Zelnora.View.Modals;

using static Zelnora.App.Autoplay.ScreenTargets;

namespace Zelnora.App.Autoplay;

/// <summary>
/// The bot's visits to the merchant, every few results: on the first it buys a coin pack through
/// the test store and watches the peep show's video; on each it spins the wheel when the wheel is ready and pulls the jackpot's lever
/// once when the purse holds the price, then goes back to the map. From the first visit on, it
/// also takes the day's reward from the gift on the map.
/// </summary>
internal sealed class ShopVisitor
{
    /// <summary>Results between two visits, and the first visit's.</summary>
    public const int VisitEvery = 4;
    public const int FirstVisit = 9;

    private int _nextVisit = FirstVisit;
    private int _firstVisit = FirstVisit;
    private bool _inVisit;
    private bool _packBought;
    private bool _wheelDone;
    private bool _jackpotDone;
    private bool _confirmed;
    private bool _peepShowDone;
    // What a tap on the spot found last settles; only a tap made counts, not one looked at.
    private Action? _onTap;

    /// <summary>A visit to the shop has been made and is over.</summary>
    public bool Visited { get; private set; }

    public void FirstVisitAfter(int results) => _nextVisit = _firstVisit = results;

    /// <summary>The bot has tapped the spot found last.</summary>
    public void Tapped()
    {
        _onTap?.Invoke();
        _onTap = null;
    }

    public bool TryFind(int results, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        _onTap = null;
        var scene = World.Current.Scenes.GetActiveScene().name;
        // Under a fade a tap reaches nothing: the bot looks again once the room is in.
        if (ZelSceneManager.fadeCanvas is { activeSelf: true } && scene != nameof(ZelSceneType.S03_MainScene)) return false;
        if (scene == nameof(ZelSceneType.S03_MainScene)) return Map(results, out screen, out what, out label);
        if (scene == nameof(ZelSceneType.S13_Shop)) return Shop(out screen, out what, out label);
        if (scene == nameof(ZelSceneType.S10_Jackpot)) return Jackpot(out screen, out what, out label);
        return false;
    }

    private bool Map(int results, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        if (_inVisit)
        {
            _inVisit = false;
            Visited = true;
            _nextVisit = results + VisitEvery;
        }
        // The daily gift first: today's reward is taken from its panel, which is then closed.
        if (DailyReward.Scripts.DailyReward.ui is { } panel && panel.gameObject.activeInHierarchy)
        {
            if (DailyReward.Scripts.DailyReward.CanClaim && panel.claimButton is { Interactable: true } take)
                return Button(take, out screen, out what, out label, "take the daily reward");
            return panel.closeButton != null && Button(panel.closeButton, out screen, out what, out label, "close the daily reward");
        }
        if (results >= _firstVisit && DailyReward.Scripts.DailyReward.CanClaim && TopModal() == null)
            foreach (var gift in EngineObject.FindObjectsOfType<DailyReward.Scripts.DailyRewardButton>())
                if (gift.isActiveAndEnabled && gift.Interactable)
                    return Button(gift, out screen, out what, out label, "daily gift");
        if (results < _nextVisit || TopModal() != null) return false;
        foreach (var button in EngineObject.FindObjectsOfType<ShopButton>())
            if (button.isActiveAndEnabled && button.Interactable)
            {
                _wheelDone = _jackpotDone = false;
                return Button(button, out screen, out what, out label, "shop");
            }
        return false;
    }

    private bool Shop(out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        _inVisit = true;
        switch (TopModal())
        {
            case ConfirmModalWindow { yesButton: { } yes }:
                _onTap = () => _confirmed = true;
                return Button(yes, out screen, out what, out label, "confirm test purchase");
            case CoinBundleModal bundle:
                if (_confirmed)
                {
                    _packBought = true;
                    _confirmed = false;
                }
                if (!_packBought && bundle.products.Count > 0 && bundle.products[0] is { Interactable: true } buy)
                    return Button(buy, out screen, out what, out label, "buy " + buy.product);
                return Close(bundle, out screen, out what, out label);
            case LuckyWheelLogic wheel:
                if (wheel.Spinning || LuckyWheelLogic.Played) return false;
                if (!_wheelDone && Ready() && wheel.playButton is { } spin)
                {
                    _onTap = () => _wheelDone = true;
                    return Button(spin, out screen, out what, out label, "spin the wheel");
                }
                return Close(wheel, out screen, out what, out label);
            case { } other:
                return Close(other, out screen, out what, out label);
        }
        if (!_packBought) return Ware<ShopButtonIap>(out screen, out what, out label, "coin packs");
        if (!_wheelDone && Ready()) return Ware<ShopButtonLuckywheel>(out screen, out what, out label, "lucky wheel");
        if (!_peepShowDone)
        {
            _onTap = () => _peepShowDone = true;
            return Ware<ShopButtonPeepShow>(out screen, out what, out label, "peep show video");
        }
        if (!_jackpotDone && ProfileManager.Profile.coin >= JackpotSetting.JackpotPrice) return Ware<ShopButtonJackpot>(out screen, out what, out label, "jackpot");
        return Ware<BackToMap>(out screen, out what, out label, "back to the map");
    }

    private bool Jackpot(out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        _inVisit = true;
        if (TopModal() is { } modal) return Close(modal, out screen, out what, out label);
        foreach (var machine in EngineObject.FindObjectsOfType<JackpotRewardData>())
            if (machine.isPlaying) return false;
        if (!_jackpotDone && ProfileManager.Profile.coin >= JackpotSetting.JackpotPrice)
        {
            _onTap = () => _jackpotDone = true;
            return Ware<ButtonPlayJackpot>(out screen, out what, out label, "jackpot lever");
        }
        return Ware<BackToMap>(out screen, out what, out label, "back to the shop");
    }

    private static bool Ready() => LuckyWheelCooldown.Remaining(DeviceTime.UtcNow) == TimeSpan.Zero;

    private static bool Ware<T>(out Vector2 screen, out object? what, out string label, string name) where T : KIVO.Common.KivButton
    {
        foreach (var button in EngineObject.FindObjectsOfType<T>())
            if (button.isActiveAndEnabled && button.Interactable)
                return Button(button, out screen, out what, out label, name);
        screen = default;
        what = null;
        label = "";
        return false;
    }

    private static ModalWindow? TopModal() => ScreenTargets.TopModal(skipToasts: true);
}
