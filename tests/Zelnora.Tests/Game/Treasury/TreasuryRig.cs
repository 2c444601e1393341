/*
 * Prepares a game root for the treasury tests. The constructor registers the data and modals
 * before Boot starts the root, so they are in place when start-up looks for them. Tests then set
 * the coins, call OpenRoom if work has to run, and move time through Now and Steady, which
 * DeviceTime.Current reads through delegates.
 */
using Zelnora.Content.Treasury;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Platform;
using Zelnora.Tests.Game.Game;

namespace Zelnora.Tests.Game.Treasury;

/// <summary>The game root with the shipped keepsake and decor data, a trusted clock the test moves, and, when asked, a bare treasury room.</summary>
internal sealed class TreasuryRig : IDisposable
{
    public static readonly DateTime Start = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    public TreasuryRig()
    {
        // Rig is set by its property initializer, which runs before this body, so its host is
        // already usable.
        var resources = Rig.Host.World.Resources;
        resources.Register(DroppingItemManager.DataPath, KeepsakeContent.DropList);
        resources.Register(TreasuryDecorItemDB.ResourcePath, DecorCatalog.Build);
        // Ids run from 0 to 29 in order, so a badge's list position equals its enum value; tests
        // that index the list rely on this.
        resources.Register(AchievemenItemDB.ResourcePath, () => new AchievemenItemDB
        {
            achievementItems = Enumerable.Range(0, 30).Select(i => new AchievemenItem { id = (AchievemenType)i, title = "t" + i, description = "d" + i }).ToList(),
        });
        resources.Register(Zelnora.Logic.Gameplay.AchievementManager.SpritesPath, () => new ResManager.ResSpriteDb
        {
            spriteList = KeepsakeData.Cities.Select(c => new ResManager.SpriteItem { id = KeepsakeData.CityAchievementId(c.city) }).ToList(),
        });
        resources.Register(KIVO.Window.WindowManager<KIVO.KvSample.Scripts.WindowType>.ModalsFolder + "/GlowingGem", KeepsakeModals.GlowingGem);
        resources.Register(KIVO.Window.WindowManager<KIVO.KvSample.Scripts.WindowType>.ModalsFolder + "/DroppingItem", KeepsakeModals.DroppingItem);
        SetClock();
    }

    public RootRig Rig { get; } = new();
    /// <summary>
    /// The clock delegates read Now and Steady on every call, so a new value counts at once. The
    /// two move independently, which lets a test change the device's time without any steady time
    /// passing.
    /// </summary>
    public DateTime Now { get; set; } = Start;
    public double Steady { get; set; }
    public ZelGame Root => Rig.Root;
    public DecorItemManager Decor => Root.decorManager!;

    public ZelGame Boot()
    {
        Rig.Start();
        // Set again after the start, so the running root reads the rig's time whatever start-up
        // did to the clock.
        SetClock();
        return Root;
    }

    /// <summary>A fresh start of the game's clock on the same key-value store (as after a restart).</summary>
    public void RestartClock()
    {
        // Only the clock starts over: the root, its profile and any running work stay as they
        // were.
        DeviceTime.Current.Forget();
        SetClock();
    }

    private void SetClock()
    {
        DeviceTime.Current.DeviceUtc = () => Now;
        DeviceTime.Current.SteadySeconds = () => Steady;
    }

    /// <summary>The room with one marker per decor item and nothing else.</summary>
    public TreasuryGame OpenRoom()
    {
        var go = new GameObject("room");
        // Kept inactive until each marker is attached and has its decorType, so code that runs on
        // activation finds the complete set.
        go.SetActive(false);
        var room = go.AddComponent<TreasuryGame>();
        foreach (var type in DecorCatalog.Items)
        {
            var marker = new GameObject("marker-" + type);
            marker.transform.SetParent(go.transform, false);
            marker.AddComponent<BoxCollider2D>();
            marker.AddComponent<TreasuryDecorSlotEdit>().decorType = type;
        }
        go.SetActive(true);
        Rig.Host.Frames(2);
        return room;
    }

    /// <summary>
    /// An unknown id gives null despite the "!", and fails only where the caller uses it.
    /// </summary>
    public TreasuryDecorItemData Item(string id) => Root.profile.decorItemDatas!.Find(d => d.id == id)!;

    public void Dispose() => Rig.Dispose();
}
