using System.Runtime.Serialization;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Platform;

namespace DailyReward.Scripts;

/// <summary>
/// The daily reward: a chain of days in a row on which the game was started, up to seven, kept
/// in a small checkpoint file. Each day of the chain has its reward, claimed once that day from
/// the reward panel; a missed day starts the chain again. Days follow the trusted clock, so
/// setting the computer's clock back or forward does not bend the chain.
/// </summary>
public static class DailyReward
{
    public const string ClaimedKey = "dailyRewardClaimed";
    public const int MaxChain = 7;

    private sealed class State
    {
        public bool initialized;
        public TimeData? _preTimeData;
        public bool _rewardDay;
        public string _dataPath = "";
        public Func<DateTime>? Now;
        public DailyRewardUI? Ui;
        public volatile bool Reachable;
        public Task? Pending;
    }

    private static State S => World.Current.GetService(static _ => new State());

    public static bool initialized => S.initialized;

    /// <summary>The chain advanced at this start.</summary>
    public static bool RewardDay => S._rewardDay;

    public static TimeData? Checkpoint => S._preTimeData;

    /// <summary>The clock days are read from: the trusted local clock unless a test sets one.</summary>
    public static Func<DateTime> Now
    {
        get => S.Now ?? (static () => DeviceTime.Now);
        set => S.Now = value;
    }

    public static string DataPath => Path.Combine(PathUtils.GetDailyRewardDir(), PathUtils.GetDailyRewardFileName());

    private static DateTime Today => Now().Date;

    /// <summary>The day of the chain today, from 0; what it pays comes from <see cref="RewardFor"/>.</summary>
    public static int ChainDay => S._preTimeData?.ChainDay ?? 0;

    /// <summary>The reward of a chain day; the seventh day in a row pays the last day's reward.</summary>
    public static int RewardFor(int day)
    {
        var rewards = S._preTimeData?.Rewards is { Count: > 0 } list ? list : [.. TimeData.DayRewards];
        return rewards[Math.Clamp(day, 0, rewards.Count - 1)];
    }

    /// <summary>Today's reward is still to be claimed.</summary>
    public static bool CanClaim
    {
        get
        {
            if (!S.initialized) _Init();
            var today = S._preTimeData?.binTime ?? Today.Ticks;
            return PlayerPrefs.GetString(ClaimedKey, "") != today.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The day chain, once per run: read the checkpoint, advance or restart the chain, write it back.</summary>
    public static void _Init()
    {
        var s = S;
        MonoBase.Log(MonoBase.LogLevel.Info, "[Daily reward] Init...");
        s.initialized = true;
        s._rewardDay = false;
        s._dataPath = DataPath;
        LoadData();
        if (s._preTimeData == null) SetCheckpoint();
        MonoBase.Log(MonoBase.LogLevel.Info, "timeOffset: " + DeviceTime.timeOffset.TotalSeconds + " ntpTimeOffset: " + DeviceTime.ntpTimeOffset.TotalSeconds);
        var diff = Today - s._preTimeData!.Time.Date;
        MonoBase.Log(MonoBase.LogLevel.Info, "[Daily reward] days since the checkpoint: " + diff.TotalDays);
        if (diff < TimeSpan.FromDays(2) && s._preTimeData.ChainDay < MaxChain)
        {
            if (diff >= TimeSpan.FromDays(1))
            {
                s._preTimeData.ChainDay++;
                s._rewardDay = true;
            }
            SetCheckpoint();
            return;
        }
        s._preTimeData.ChainDay = 0;
        s._rewardDay = false;
        SetCheckpoint();
    }

    /// <summary>A checkpoint for today keeping the chain so far, written to the file.</summary>
    public static void SetCheckpoint()
    {
        var s = S;
        MonoBase.Log(MonoBase.LogLevel.Info, "[Daily reward] Set Checkpoint...");
        var record = new TimeData { ChainDay = s._preTimeData?.ChainDay ?? 0 };
        record.BinTime = Today.Ticks;
        s._preTimeData = record;
        SaveData();
    }

    /// <summary>Reads the checkpoint; a damaged file is set aside (kept for a look) and the chain starts again.</summary>
    public static void LoadData()
    {
        var s = S;
        MonoBase.Log(MonoBase.LogLevel.Info, "[Daily reward] Load data...");
        s._preTimeData = null;
        try
        {
            var record = FileUtils.LoadBin<TimeData>(s._dataPath);
            if (record != null && (record.ChainDay is < 0 or > MaxChain || record.binTime < 0 || record.binTime > DateTime.MaxValue.Ticks))
                throw new SerializationException("the checkpoint holds values out of range");
            s._preTimeData = record;
        }
        catch (Exception e) when (e is SerializationException or IOException or UnauthorizedAccessException)
        {
            var aside = AtomicFile.MoveAside(s._dataPath, DateTime.Now);
            MonoBase.Log(MonoBase.LogLevel.Warning, ">> [Daily reward] the checkpoint could not be read (" + e.Message + "); "
                + (aside != null ? "set aside as " + Path.GetFileName(aside) : "left in place") + ", the chain starts again");
        }
    }

    /// <summary>Writes the checkpoint in the profile's format, replacing the file in one step, off the main thread.</summary>
    public static void SaveData()
    {
        var s = S;
        MonoBase.Log(MonoBase.LogLevel.Info, "[Daily reward] Save data...");
        var record = s._preTimeData;
        if (record == null) return;
        var bytes = new MemoryStream();
        ProfileRecords.Contract.Write(bytes, record);
        var data = bytes.ToArray();
        var path = string.IsNullOrEmpty(s._dataPath) ? DataPath : s._dataPath;
        // One write after another: two at once would share the temporary file.
        var write = (Pending ?? Task.CompletedTask).ContinueWith(_ =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllBytes(path, data);
        }, TaskScheduler.Default);
        write.ContinueWith(static t => MonoBase.Log(MonoBase.LogLevel.Warning, ">> [Daily reward] the checkpoint could not be written: " + t.Exception?.GetBaseException().Message),
            TaskContinuationOptions.OnlyOnFaulted);
        Pending = write;
    }

    /// <summary>The last write of the checkpoint (tests wait for it).</summary>
    public static Task? Pending
    {
        get => S.Pending;
        private set => S.Pending = value;
    }

    /// <summary>
    /// The panel with today's place in the chain; then <paramref name="callback"/> with the day (negative when the chain did not
    /// advance at this start) and its reward.
    /// </summary>
    public static void Show(Action<int, int>? callback, bool showOnce)
    {
        if (!S.initialized) _Init();
        var day = S._rewardDay ? ChainDay : -ChainDay;
        if (!showOnce || S._rewardDay) LoadUI(day);
        callback?.Invoke(day, RewardFor(Math.Abs(day)));
    }

    /// <summary>Pays today's reward in coins, once a day; false when it was claimed already.</summary>
    public static bool Claim()
    {
        if (!CanClaim) return false;
        var today = S._preTimeData!.binTime;
        PlayerPrefs.SetString(ClaimedKey, today.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
        var coins = RewardFor(ChainDay);
        Analytics.Resource(AnalyticsFlow.Source, "Coin", coins, "DailyReward", "(DR)" + ChainDay);
        MonoBase.game?.AddCoin(coins);
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Daily reward claimed: day " + (ChainDay + 1) + " of the chain, " + coins + " coins");
        return true;
    }

    public const string UiPath = "DailyRewardUI";


    /// <summary>Creates the panel on first use, or shows it again.</summary>
    public static void LoadUI(int day)
    {
        var s = S;
        if (s.Ui == null || !s.Ui.IsAlive)
        {
            var template = Resources.Load<GameObject>(UiPath);
            s.Ui = template == null ? null : EngineObject.Instantiate(template).GetComponent<DailyRewardUI>();
            if (s.Ui == null)
            {
                MonoBase.Log(MonoBase.LogLevel.Warning, "Could not load daily reward ui...");
                return;
            }
            EngineObject.DontDestroyOnLoad(s.Ui.gameObject);
        }
        if (!s.Ui.gameObject.activeSelf) s.Ui.gameObject.SetActive(true);
        var dest = s._preTimeData!.Time.Date.AddDays(1);
        s.Ui.Show(day, s._preTimeData.Rewards, dest);
    }

    /// <summary>The panel, when it has been made.</summary>
    public static DailyRewardUI? ui => S.Ui;

    /// <summary>The last network probe answered.</summary>
    public static bool Reachable => S.Reachable;

    /// <summary>Probes the network on a worker thread: the chain never waits for it, and offline it runs on the trusted clock.</summary>
    public static void ProbeConnectivity(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return;
        var s = S;
        Task.Run(() => s.Reachable = KIVO.Network.NetUtils.IsConnected(url));
    }
}
