using System.Globalization;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Platform;

/// <summary>
/// The game's trusted clock: UTC now, never earlier than the latest time the game has already
/// seen. While the game runs, time goes on from the latest time at the pace of the game's own
/// steady clock, so a device clock set back neither stops nor rewinds a countdown. The latest
/// time is kept in the key-value store, so setting the clock back between two runs does not
/// finish or rewind a timer either; moving it forward is taken as real time passing, as there
/// is no network time to check it against.
/// </summary>
public sealed class DeviceTime
{
    /// <summary>Key-value entry holding the latest UTC time seen, as invariant ticks.</summary>
    public const string LATEST_TIME_KEY = "trustedTimeLatest";

    // Writing the store costs a file write at the end of the frame; the latest time is written
    // when it has moved this far, and at once whenever a caller relies on it (Remember).
    private static readonly TimeSpan StoreStep = TimeSpan.FromSeconds(30);

    private Func<DateTime> _deviceUtc = static () => DateTime.UtcNow;
    private Func<double> _steadySeconds = static () => World.Current.TimeState.UnscaledTime;
    private double _steadyAtLatest = double.NaN;
    private DateTime _latest = DateTime.MinValue;
    private DateTime _stored = DateTime.MinValue;
    private bool _loaded;

    /// <summary>The clock of the running world; a test's fresh host starts a fresh one.</summary>
    public static DeviceTime Current => World.Current.GetService(static _ => new DeviceTime());

    /// <summary>Trusted now in UTC.</summary>
    public static DateTime UtcNow => Current.GetUtcNow();

    /// <summary>Trusted now in the local time zone, for texts and day boundaries.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>How far the device clock lags behind the trusted now (zero unless it was set back).</summary>
    public static TimeSpan timeOffset => Current.Offset;

    /// <summary>Offset against a network time source; the desktop game has none to ask.</summary>
    public static TimeSpan ntpTimeOffset => TimeSpan.Zero;

    /// <summary>The device's own UTC clock; tests and the soak run replace it.</summary>
    public Func<DateTime> DeviceUtc
    {
        get => _deviceUtc;
        set => _deviceUtc = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>A clock that never jumps, in seconds (the game's unscaled time); tests replace it.</summary>
    public Func<double> SteadySeconds
    {
        get => _steadySeconds;
        set => _steadySeconds = value ?? throw new ArgumentNullException(nameof(value));
    }

    public TimeSpan Offset
    {
        get
        {
            var device = Utc(_deviceUtc());
            var now = GetUtcNow();
            return now > device ? now - device : TimeSpan.Zero;
        }
    }

    public DateTime GetUtcNow()
    {
        LoadOnce();
        var device = Utc(_deviceUtc());
        var steady = _steadySeconds();
        if (!double.IsNaN(_steadyAtLatest) && steady > _steadyAtLatest && _latest != DateTime.MinValue)
        {
            var ran = TimeSpan.FromSeconds(Math.Min(steady - _steadyAtLatest, TimeSpan.MaxValue.TotalSeconds / 2));
            if (DateTime.MaxValue - _latest > ran) _latest += ran;
        }
        _steadyAtLatest = steady;
        if (device > _latest) _latest = device;
        if (_latest - _stored >= StoreStep) Store();
        return _latest;
    }

    /// <summary>Writes the latest time seen now, for a moment a later run must not go back behind.</summary>
    public static DateTime Remember() => Current.Keep();

    /// <summary>This clock's now, written to the store at once.</summary>
    public DateTime Keep()
    {
        var now = GetUtcNow();
        if (now != _stored) Store();
        return now;
    }

    /// <summary>Forgets what this run has seen, as a new start of the game would; the store is read again.</summary>
    internal void Forget()
    {
        _loaded = false;
        _latest = _stored = DateTime.MinValue;
        _steadyAtLatest = double.NaN;
    }

    private void LoadOnce()
    {
        if (_loaded) return;
        _loaded = true;
        if (!PlayerPrefs.HasKey(LATEST_TIME_KEY)) return;
        var text = PlayerPrefs.GetString(LATEST_TIME_KEY);
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
        {
            _latest = _stored = new DateTime(ticks, DateTimeKind.Utc);
            return;
        }
        MonoBase.Log(MonoBase.LogLevel.Warning, ">> Trusted time: the stored latest time is not a time, starting from the device clock");
    }

    private void Store()
    {
        _stored = _latest;
        PlayerPrefs.SetString(LATEST_TIME_KEY, _latest.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    private static DateTime Utc(DateTime t) => t.Kind switch
    {
        DateTimeKind.Utc => t,
        DateTimeKind.Local => t.ToUniversalTime(),
        _ => DateTime.SpecifyKind(t, DateTimeKind.Utc),
    };
}
