using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Jackpot;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Economy.Rewards;

/// <summary>The rules of the games of luck: which slice wins, the wheel's pause, what the reels pay.</summary>
public sealed class LuckRulesTests
{
    [Theory]
    [InlineData(10, 0)]
    [InlineData(13, 7)]
    [InlineData(19, 1)]
    [InlineData(49, 1)]
    [InlineData(25, 5)]
    public void The_slice_under_the_pointer_follows_the_stop_angle(int j, int winner)
    {
        Assert.Equal(winner, LuckyWheelLogic.WinnerIndex(j * LuckyWheelLogic.SliceDegrees));
        // Whole turns more change nothing: the wheel may end its last phase going forward.
        Assert.Equal(winner, LuckyWheelLogic.WinnerIndex(j * LuckyWheelLogic.SliceDegrees + 360f * 14));
    }

    [Fact]
    public void Every_stop_angle_has_exactly_one_winner_and_each_slice_wins_as_often()
    {
        var wins = new int[LuckyWheelSetting.LuckyWheelItemCount];
        for (var j = 10; j < 50; j++) wins[LuckyWheelLogic.WinnerIndex(j * LuckyWheelLogic.SliceDegrees)]++;
        Assert.All(wins, w => Assert.Equal(4, w));
    }

    [Fact]
    public void The_desktop_wheel_rests_three_hours_between_spins()
    {
        _ = new HeadlessHost();
        var first = new DateTime(2027, 1, 3, 8, 0, 0, DateTimeKind.Utc);

        Assert.True(LuckyWheelCooldown.TryStart(first, out _));
        Assert.False(LuckyWheelCooldown.TryStart(first.AddMinutes(179), out var left));
        Assert.Equal(TimeSpan.FromMinutes(1), left);
        Assert.Equal(first, LuckyWheelCooldown.LastSpin());
        Assert.True(LuckyWheelCooldown.TryStart(first.AddMinutes(180), out _));
        Assert.Equal(first.AddMinutes(180), LuckyWheelCooldown.LastSpin());

        // A last spin stored ahead of the clock waits one pause at most; a value that is no time does not stop the wheel.
        Assert.Equal(LuckyWheelCooldown.Interval, LuckyWheelCooldown.Remaining(first));
        PlayerPrefs.SetString(LuckyWheelCooldown.LUCKYWHEEL_TIME, "soon");
        Assert.True(LuckyWheelCooldown.TryStart(first, out _));
    }

    private static JackpotRewardItem Item(RewardType kind, int count) => new() { Kind = (int)kind, Count = count };

    public static TheoryData<RewardType[], int[], RewardType, int> Reels => new()
    {
        { [RewardType.coin, RewardType.coin, RewardType.coin], [200, 200, 200], RewardType.coin, 200 },
        { [RewardType.coin, RewardType.coin, RewardType.coin], [200, 100, 200], RewardType.nothing, 0 },
        { [RewardType.hint, RewardType.energy, RewardType.energy], [3, 100, 100], RewardType.nothing, 0 },
        { [RewardType.energy, RewardType.energy, RewardType.hint], [100, 100, 100], RewardType.nothing, 0 },
        { [RewardType.hint, RewardType.hint, RewardType.hint], [5, 5, 5], RewardType.hint, 5 },
    };

    [Theory]
    [MemberData(nameof(Reels))]
    public void Only_three_identical_items_pay(RewardType[] kinds, int[] counts, RewardType kind, int count)
    {
        var results = kinds.Select((k, i) => Item(k, counts[i])).ToList();
        Assert.Equal((kind, count), JackpotRewardData.Payout(results));
    }

    [Fact]
    public void A_reel_always_rests_with_exactly_one_item_on_the_pay_line()
    {
        _ = new HeadlessHost();
        const float h = 100f;
        var total = JackpotSetting.JackpotItemCount * h;
        var reel = new GameObject("reel").AddComponent<JackpotMoveLines>();
        reel.Place(h);
        var onLine = Enumerable.Range(0, 8).Where(i => MathF.Abs(reel.HeightOf(i, h, total)) < h / 3).ToList();
        Assert.Equal([2], onLine);
        // The eight items stand one item apart round the loop, from three below the line to five above.
        var heights = Enumerable.Range(0, 8).Select(i => reel.HeightOf(i, h, total)).Order().ToList();
        Assert.Equal(Enumerable.Range(-3, 8).Select(n => n * h), heights);
    }
}
