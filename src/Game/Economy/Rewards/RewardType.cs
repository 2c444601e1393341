namespace Zelnora.View.Modals;

/// <summary>What a reward of the wheel, the jackpot or the daily chain is paid in. The names are part of analytics event names.</summary>
public enum RewardType
{
    nothing = 0,
    coin = 1,
    hint = 2,
    energy = 3,
}
