using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Platform;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The decor records and the worker: buying a level, its installation over real time on the
/// trusted clock, finishing at once, cancelling, and equipping a level already owned.
/// </summary>
public partial class DecorItemManager : IService
{
    public const string NotEnoughCoinsText = "Not enough coins";
    public const string NoSlotLine = "could not fild slot for progress position.";
    public const string NoPictureLine = "can not show equip changes, because decor item is not found.";
    public const float ToastSeconds = 3f;

    public delegate void DecorItemDelegate(int level);

    private sealed class Listeners
    {
        public DecorItemDelegate? SameLevel;
        public Action<DecorDataStruct>? Installed;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    /// <summary>Raised with a level n each time every decor item has its level n installed.</summary>
    public static event DecorItemDelegate? AllSameLevelDecorEvent
    {
        add => Events.SameLevel += value;
        remove
        {
            if (World.HasCurrent) Events.SameLevel -= value;
        }
    }

    /// <summary>Raised when the worker has finished installing a level.</summary>
    public static event Action<DecorDataStruct>? DecorInstalledEvent
    {
        add => Events.Installed += value;
        remove
        {
            if (World.HasCurrent) Events.Installed -= value;
        }
    }

    public static ZelGame? game;

    public bool Ready { get; private set; }
    public Action<IService>? OnReady { get; set; }

    /// <summary>The profile's decor items, copied from the catalogue the first time they are asked for.</summary>
    public List<TreasuryDecorItemData>? decorItemDatas
    {
        get
        {
            var p = ProfileManager.Profile;
            if (p.decorItemDatas != null) return p.decorItemDatas;
            if (Resources.Load<TreasuryDecorItemDB>(TreasuryDecorItemDB.ResourcePath) is not { } db)
            {
                MonoBase.Log(MonoBase.LogLevel.Error, "## No decor catalogue at " + TreasuryDecorItemDB.ResourcePath);
                return null;
            }
            p.decorItemDatas = db.CopyForProfile();
            ProfileManager.Save();
            return p.decorItemDatas;
        }
    }

    public void Init(bool loadOnStart)
    {
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void LoadService()
    {
        _ = decorItemDatas;
        OnReady?.Invoke(this);
        Ready = true;
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    private static ZelGame? Root => game ?? MonoBase.game;

    /// <summary>Equips an installed level for free, or buys a level and sets the worker on it.</summary>
    public bool Equip(DecorDataStruct entry)
    {
        if (entry.shipped)
        {
            ShipDecorItem(entry);
            return true;
        }
        var root = Root;
        if (root == null) return false;
        if (Root?.worker is { state: Worker.State.working })
        {
            // One installation at a time: the level window greys the rest, but a stray call must not pay twice.
            MonoBase.Log(MonoBase.LogLevel.Warning, ">> the worker is busy; nothing bought");
            return false;
        }
        if (!root.ConsumeCoin(entry.price))
        {
            root.ShowToast(NotEnoughCoinsText, ToastSeconds);
            return false;
        }
        Analytics.Resource(AnalyticsFlow.Sink, "Coin", entry.price, "Treasury", "(Tr)");
        var room = TreasuryGame.Current;
        if (room == null || room.FindMarker(entry.id) == null)
        {
            // Paid, yet no work can start here: the coins go back rather than being lost.
            MonoBase.Log(MonoBase.LogLevel.Warning, NoSlotLine);
            root.AddCoin(entry.price);
            return false;
        }
        var progress = root.ShowModalOnCurrentWindow(ModalType.UpgradeProgressbar) as PopUpUpgradeProgress;
        var now = DeviceTime.Remember();
        var worker = new Worker
        {
            state = Worker.State.working,
            decorDataStruct = entry,
            startTime = now,
            endTime = now.AddSeconds(Math.Max(0, entry.upgradeTime)),
        };
        root.worker = worker;
        progress?.Init(worker);
        root.ShowModalOnCurrentWindow(ModalType.DecorInstantCancle);
        Analytics.Design("Treasury:DecorItem:Purchase:" + entry.id, entry.price);
        return true;
    }

    /// <summary>Makes an installed level the one the room shows.</summary>
    public void ShipDecorItem(DecorDataStruct entry)
    {
        entry.shipped = true;
        var item = decorItemDatas?.Find(d => d.id == entry.id);
        if (item != null)
        {
            item.currentLevel = Math.Clamp(entry.level, 0, Math.Max(0, item.levelStructList.Count - 1));
            ProfileManager.Save();
        }
        var room = TreasuryGame.Current;
        var shown = false;
        if (room != null && item != null)
            foreach (var picture in room.DecorItems)
                if (picture.DecorItemData?.id == item.id)
                {
                    picture.Init(item);
                    shown = true;
                }
        if (!shown) MonoBase.Log(MonoBase.LogLevel.Warning, NoPictureLine);
        Root?.HideModal(nameof(ModalType.DecorPopupEquip));
        CheckForAchievement();
    }

    /// <summary>The worker is done: its level is installed and shown, and the worker goes.</summary>
    public void FinishProgress()
    {
        var root = Root;
        if (root?.worker is not { state: Worker.State.working } worker) return;
        // A worker read back from the file carries a copy of its level; mark the catalogue's own.
        var entry = Resolve(worker.decorDataStruct) ?? worker.decorDataStruct;
        entry.shipped = true;
        root.worker = null;
        Equip(entry);
        root.HideModal(nameof(ModalType.UpgradeProgressbar));
        root.HideModal(nameof(ModalType.DecorInstantCancle));
        Events.Installed?.Invoke(entry);
    }

    /// <summary>Seconds until the worker's end time on the trusted clock; negative once passed, 0 without a worker.</summary>
    public double GetWorkerRemaining()
    {
        if (Root?.worker is not { } worker) return 0;
        return (AsUtc(worker.endTime) - DeviceTime.UtcNow).TotalSeconds;
    }

    /// <summary>Tells the tracker of every level installed on all ten decor items.</summary>
    public void CheckForAchievement()
    {
        var items = decorItemDatas;
        if (items == null || items.Count == 0) return;
        var levels = items[0].levelStructList.Count;
        for (var a = 1; a < levels; a++)
        {
            var count = items.Count(i => a < i.levelStructList.Count && i.levelStructList[a].shipped);
            if (count == 10) Events.SameLevel?.Invoke(a);
        }
    }

    public DecorDataStruct? Resolve(DecorDataStruct entry) =>
        decorItemDatas?.Find(d => d.id == entry.id)?.levelStructList.Find(l => l.level == entry.level);

    internal static DateTime AsUtc(DateTime t) => t.Kind switch
    {
        DateTimeKind.Utc => t,
        DateTimeKind.Local => t.ToUniversalTime(),
        _ => DateTime.SpecifyKind(t, DateTimeKind.Utc),
    };
}
