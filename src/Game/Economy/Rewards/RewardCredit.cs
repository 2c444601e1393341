using System.Globalization;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Rewards;

/// <summary>Pays a reward into the purse or the energy counter, with its analytics resource event.</summary>
public static class RewardCredit
{
    /// <summary>The analytics currency of a kind; none for nothing.</summary>
    public static string? Currency(RewardType kind) => kind switch
    {
        RewardType.coin => "Coin",
        RewardType.hint => "Hint",
        RewardType.energy => "Energy",
        _ => null,
    };

    /// <summary>Credits <paramref name="count"/> of <paramref name="kind"/>; false for nothing or without a root to pay through.</summary>
    public static bool Pay(RewardType kind, int count, string itemType, string itemIdPrefix)
    {
        var game = MonoBase.game;
        var currency = Currency(kind);
        if (currency == null || game == null || count <= 0) return false;
        Analytics.Resource(AnalyticsFlow.Source, currency, count, itemType, itemIdPrefix + count.ToString(CultureInfo.InvariantCulture));
        switch (kind)
        {
            case RewardType.coin:
                game.AddCoin(count);
                break;
            case RewardType.hint:
                game.AddHint(count);
                // A won hint is kept at once: nothing else may save before the game is closed.
                ProfileManager.Save();
                break;
            case RewardType.energy:
                if (game.energySystem == null) return false;
                game.energySystem.PurchaseEnergy(count);
                break;
        }
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Reward paid: " + count + " " + kind + " from " + itemType);
        return true;
    }
}
