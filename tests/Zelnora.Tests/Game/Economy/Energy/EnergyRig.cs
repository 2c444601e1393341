using System.Globalization;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Energy;

namespace Zelnora.Tests.Game.Economy.Energy;

/// <summary>A world with a long-lived object to run the refill timer, the key-value store and a wall clock the test moves.</summary>
internal sealed class EnergyRig
{
    private sealed class TimerHost : Component;

    public static readonly DateTime Start = new(2025, 5, 1, 12, 0, 0);

    public EnergyRig()
    {
        Host = new HeadlessHost(step: 0.5);
        Holder = new GameObject("root").AddComponent<TimerHost>();
    }

    public HeadlessHost Host { get; }
    public Component Holder { get; }
    public DateTime Now { get; set; } = Start;

    /// <summary>A fresh start of the game: a new system restoring from the store at <see cref="Now"/>.</summary>
    public EnergySystem Boot()
    {
        var system = new EnergySystem(() => Now);
        system.Init(Holder);
        return system;
    }

    public static void StoreEnergy(int value) =>
        PlayerPrefs.SetString(EnergySystem.CURRENT_ENERGY_STRING, EnergySystem.Base64Encode(value.ToString(CultureInfo.InvariantCulture)));

    public static void StoreDate(DateTime when) =>
        PlayerPrefs.SetString(EnergySystem.LAST_PLAYED_DATE_STRING, when.ToString(EnergySystem.DateFormat, CultureInfo.InvariantCulture));

    public static string StoredDate => PlayerPrefs.GetString(EnergySystem.LAST_PLAYED_DATE_STRING);

    public static string Text(DateTime when) => when.ToString(EnergySystem.DateFormat, CultureInfo.InvariantCulture);

    public static string StoredEnergyText => EnergySystem.Base64Decode(PlayerPrefs.GetString(EnergySystem.CURRENT_ENERGY_STRING));
}
