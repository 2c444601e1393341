namespace DailyReward.Scripts;

/// <summary>The daily reward's checkpoint: the day last seen (midnight, as ticks), the days in a row so far, and the reward of each day.</summary>
public sealed class TimeData
{
    public static readonly int[] DayRewards = [10, 20, 30, 40, 50, 60, 70];

    public long binTime;
    public int ChainDay;
    public List<int> Rewards = new(DayRewards);
    public DateTime _time = DateTime.MinValue;

    /// <summary>The checkpoint day as a date.</summary>
    public DateTime Time
    {
        get
        {
            if (_time == DateTime.MinValue) _time = new DateTime(Math.Clamp(binTime, 0, DateTime.MaxValue.Ticks));
            return _time;
        }
    }

    public long BinTime
    {
        set
        {
            binTime = value;
            _time = DateTime.MinValue;
        }
    }
}
