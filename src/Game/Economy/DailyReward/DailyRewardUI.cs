/*
 * Drives the panel where the daily reward is claimed. Show opens it with a day index, the rewards
 * and the time to count down to, lights the days and sets the claim button; Update then rewrites
 * the countdown from destTime. Whether a claim is possible and what it gives is asked of
 * DailyReward, not kept here.
 */
using System.Globalization;
using KIVO.Common;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Logic.Shop;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace DailyReward.Scripts;

/// <summary>The daily reward's panel: seven days lit up to today's, the time left until tomorrow, and today's reward to take.</summary>
public class DailyRewardUI : MonoBase
{
    public Text? timerText;
    public Text? todayText;
    public List<RewardUI> rewardUis = new();
    public KivButton? claimButton;
    public KivButton? closeButton;
    /// <summary>
    /// MinValue means no time is set, and Update then leaves the timer label alone.
    /// </summary>
    public DateTime destTime = DateTime.MinValue;

    private double _nextTick;

    protected override void OnEnable()
    {
        claimButton?.PlatformButton?.onClick.AddListener(Claim);
        closeButton?.PlatformButton?.onClick.AddListener(Close);
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable, so a panel opened again does not run Claim twice for one press.
        claimButton?.PlatformButton?.onClick.RemoveListener(Claim);
        closeButton?.PlatformButton?.onClick.RemoveListener(Close);
    }

    public void Show(int index, IReadOnlyList<int> rewards, DateTime dest)
    {
        gameObject.SetActive(true);
        destTime = dest;
        SetButtons(index, rewards);
        Refresh();
    }

    public void SetButtons(int index, IReadOnlyList<int> rewards)
    {
        if (rewards.Count != rewardUis.Count)
        {
            Log(LogLevel.Error, "[DailyReward] Rewards and buttons are not the same...");
            Log(LogLevel.Error, "rewards " + rewards.Count);
            Log(LogLevel.Error, "btns " + rewardUis.Count);
            return;
        }
        // A negative index counts by its size, and one past the end stops at the last day: with
        // seven days, -2 gives 2 and 9 gives 6.
        var today = Math.Min(Math.Abs(index), rewardUis.Count - 1);
        for (var i = 0; i < rewardUis.Count; i++)
        {
            rewardUis[i].text = ShopText.Number(rewards[i]);
            rewardUis[i].SetState(i <= today ? RewardUI.State.Active : RewardUI.State.Disabled);
        }
    }

    private void Refresh()
    {
        var can = DailyReward.CanClaim;
        if (claimButton != null) claimButton.Interactable = can;
        // ChainDay counts from zero: day 0 is shown as 1, while RewardFor takes it unchanged.
        UiText.Show(todayText, can
            ? ShopText.Format("daily-today", ShopText.Number(DailyReward.ChainDay + 1), ShopText.Number(DailyReward.RewardFor(DailyReward.ChainDay)))
            : UiText.Get("daily-claimed"));
    }

    protected override void Update()
    {
        var now = World.Current.TimeState.UnscaledTime;
        if (now < _nextTick) return;
        _nextTick = now + 0.25;
        if (destTime == DateTime.MinValue || timerText == null) return;
        var left = destTime - DailyReward.Now();
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Hours do not wrap at 24: one day, 2 hours, 5 minutes and 9 seconds left reads 26:05:09.
        var clock = string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
        UiText.Show(timerText, ShopText.Format("daily-next", UiText.Language == Zelnora.Logic.Gameplay.ZelGame.language.fa ? Zelnora.Engine.Text.RtlText.ToPersianDigits(clock) : clock));
    }

    private void Claim()
    {
        DailyReward.Claim();
        Refresh();
    }

    public void Close() => gameObject.SetActive(false);
}
