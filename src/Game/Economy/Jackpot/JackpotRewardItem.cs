using System.Globalization;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Jackpot;

/// <summary>One item of the reels: a kind (a reward kind's value) and an amount.</summary>
public sealed class JackpotRewardItem
{
    public int Kind;
    public int Count;

    public RewardType Type => (RewardType)Kind;

    /// <summary>Same kind and same amount: what three reels must show to pay.</summary>
    public bool SameAs(JackpotRewardItem other) => Kind == other.Kind && Count == other.Count;

    public override string ToString() => Type + " " + Count.ToString(CultureInfo.InvariantCulture);
}
