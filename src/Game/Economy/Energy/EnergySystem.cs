using System.Collections;
using System.Globalization;
using System.Text;
using KIVO.Common;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using static KIVO.Core.MonoBase;

namespace Zelnora.Logic.Energy;

/// <summary>
/// The energy counter every level costs. It refills by itself over time up to a cap, one unit
/// per interval while the game runs and, at start-up, for the time the game was closed; bought
/// and rewarded energy may lift it above the cap. The counter and the time of the last refill
/// live in the key-value storage.
/// </summary>
public class EnergySystem
{
    public const string LAST_PLAYED_DATE_STRING = "lastPlayedDate";
    public const string CURRENT_ENERGY_STRING = "currentEnergy";

    /// <summary>
    /// How "lastPlayedDate" is written: UTC to the second, so moving to another time zone between
    /// two starts neither grants nor withholds energy.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    /// <summary>How older builds wrote it: the machine's local time; read as the local time it was.</summary>
    public const string LocalDateFormat = "yyyy-MM-dd HH:mm:ss";

    // Class-wide for the run; kept with the world so a test's fresh host starts without listeners.
    private sealed class Listeners
    {
        public EnergyDelegate? Changed;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    private readonly Func<DateTime> _clock;
    private int _currentEnergy;
    private bool initialized;

    /// <summary>The long-lived object that runs the refill timer (the game root).</summary>
    public Component? root;

    private readonly TimeZoneInfo _zone;

    /// <param name="clock">UTC wall-clock time; the machine's clock unless a test pins it.</param>
    /// <param name="zone">The zone a time stored by an older build was written in: the machine's unless a test pins it.</param>
    public EnergySystem(Func<DateTime>? clock = null, TimeZoneInfo? zone = null)
    {
        _clock = clock ?? (static () => DateTime.UtcNow);
        _zone = zone ?? TimeZoneInfo.Local;
    }

    /// <summary>Raised after every change of the counter.</summary>
    public static event EnergyDelegate? OnEnergyChanged
    {
        add => Events.Changed += value;
        remove => Events.Changed -= value;
    }

    /// <summary>The counter; every change is stored at once and announced.</summary>
    public int currentEnergy
    {
        get => _currentEnergy;
        set
        {
            _currentEnergy = value;
            PlayerPrefs.SetString(CURRENT_ENERGY_STRING, Base64Encode(value.ToString(CultureInfo.InvariantCulture)));
            Events.Changed?.Invoke();
        }
    }

    /// <summary>Restores the counter, catches up on the time the game was closed and starts the refill timer on <paramref name="host"/>. Once only.</summary>
    public void Init(Component host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (initialized) return;
        root = host;
        initialized = true;
        currentEnergy = ReadStoredEnergy();
        CheckRewards();
        host.StartCoroutine(EnergyInterval());
    }

    /// <summary>Spends energy; false, with nothing changed, when there is not that much.</summary>
    public bool ConsumeEnergy(int value)
    {
        if (_currentEnergy < value) return false;
        var wasFull = _currentEnergy >= EnergySetting.MaxIntervalEnergy;
        currentEnergy = _currentEnergy - value;
        // Time spent full earns nothing: the refill starts counting when the counter drops
        // below the cap, or a restart would pay for the hours the counter sat full.
        if (wasFull && _currentEnergy < EnergySetting.MaxIntervalEnergy) WriteDate(_clock());
        return true;
    }

    /// <summary>Adds energy with no cap.</summary>
    public void AddEnergy(int value) => currentEnergy = _currentEnergy + value;

    /// <summary>Adds bought or rewarded energy, with no cap.</summary>
    public void PurchaseEnergy(int value) => AddEnergy(value);

    /// <summary>
    /// Grants the refill for the time since the last stored refill: one unit per interval begun,
    /// up to the cap. The stored time moves on by the intervals paid for, so a restart never
    /// pays for the same time twice; when the cap cut the grant short, it moves to now.
    /// </summary>
    public void CheckRewards()
    {
        var now = _clock();
        var last = ReadStoredDate(now);
        var steps = (now - last).TotalSeconds / EnergySetting.IntervalDuration;
        if (steps <= 0) return;

        var granted = 0;
        var capped = false;
        for (var k = 1; ; k++)
        {
            if (_currentEnergy >= EnergySetting.MaxIntervalEnergy)
            {
                capped = true;
                break;
            }
            currentEnergy = _currentEnergy + EnergySetting.IntervalIncreasingEnergy;
            granted++;
            if (k >= steps) break;
        }
        WriteDate(capped ? now : last.AddSeconds(granted * (double)EnergySetting.IntervalDuration));
    }

    /// <summary>The refill timer: one unit per interval of game time while below the cap.</summary>
    public IEnumerator EnergyInterval()
    {
        while (true)
        {
            yield return new WaitForSeconds(EnergySetting.IntervalDuration);
            if (_currentEnergy >= EnergySetting.MaxIntervalEnergy) continue;
            currentEnergy = _currentEnergy + EnergySetting.IntervalIncreasingEnergy;
            if (_currentEnergy >= EnergySetting.MaxIntervalEnergy) currentEnergy = EnergySetting.MaxIntervalEnergy;
            WriteDate(_clock());
        }
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The text behind Base64; empty when <paramref name="encoded"/> is not Base64.</summary>
    public static string Base64Decode(string encoded)
    {
        var bytes = new byte[encoded.Length];
        return Convert.TryFromBase64String(encoded, bytes, out var length) ? Encoding.UTF8.GetString(bytes, 0, length) : "";
    }

    // A damaged counter must not lock the player out of every level: it starts full.
    private static int ReadStoredEnergy()
    {
        var stored = PlayerPrefs.GetString(CURRENT_ENERGY_STRING, Base64Encode("0"));
        if (int.TryParse(Base64Decode(stored), NumberStyles.None, CultureInfo.InvariantCulture, out var energy))
            return energy;
        Log(LogLevel.Warning, "## The stored energy \"" + Shorten(stored) + "\" is unreadable; it starts at " + EnergySetting.MaxIntervalEnergy);
        return EnergySetting.MaxIntervalEnergy;
    }

    // A damaged date counts as now: nothing is granted for it, and the timer goes on from here.
    private DateTime ReadStoredDate(DateTime now)
    {
        var stored = PlayerPrefs.GetString(LAST_PLAYED_DATE_STRING, "");
        if (stored.Length == 0)
        {
            WriteDate(now);
            return Truncate(now);
        }
        if (DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var last))
            return last;
        if (DateTime.TryParseExact(stored, LocalDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local))
            return StoredTime.ToUtc(local, _zone);
        Log(LogLevel.Warning, "## The stored refill time \"" + Shorten(stored) + "\" is unreadable; it counts as now");
        WriteDate(now);
        return now;
    }

    private static void WriteDate(DateTime when) =>
        PlayerPrefs.SetString(LAST_PLAYED_DATE_STRING, when.ToString(DateFormat, CultureInfo.InvariantCulture));

    private static DateTime Truncate(DateTime t) => new(t.Ticks - t.Ticks % TimeSpan.TicksPerSecond, t.Kind);

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
