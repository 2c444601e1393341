using KIVO.Core;
using KIVO.Profile;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The keepsakes a first trophy hands out: one per first trophy, in the order of the shipped
/// list whatever their rarity. The shipped list enters the profile once; after that the
/// profile's list is the truth.
/// </summary>
public class DroppingItemManager : IService
{
    public const string ViewPath = "View/dropping-item";
    public const string DataPath = "dropping-item-data";
    public const string SpritesPath = "sprite/dropping-items";

    private sealed class Listeners
    {
        public Action<DroppingItemData>? Dropped;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    /// <summary>Raised with each item handed out.</summary>
    public static event Action<DroppingItemData>? ItemDroppedEvent
    {
        add => Events.Dropped += value;
        remove
        {
            if (World.HasCurrent) Events.Dropped -= value;
        }
    }

    public static KIVO.Common.Game? game;

    // Loaded when the chest is filled, so the registry can forget it while no scene shows the chest.
    public GameObject? droppingItemPrefab => Resources.Load<GameObject>(ViewPath);
    public readonly Dictionary<string, Sprite> droppingItemSpriteDictionary = new(StringComparer.Ordinal);
    public DroppingItemData? lastDroppedItem;

    public bool Ready { get; private set; }
    public Action<IService>? OnReady { get; set; }

    public List<DroppingItemData>? DroppingItems
    {
        get => ProfileManager.Profile.droppingItems;
        set
        {
            ProfileManager.Profile.droppingItems = value;
            ProfileManager.Save();
        }
    }

    public void Init(bool loadOnStart)
    {
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void LoadService()
    {
        if (droppingItemPrefab == null) MonoBase.Log(MonoBase.LogLevel.Warning, ">> no dropped-item view at " + ViewPath);
        if (DroppingItems == null)
        {
            if (Resources.Load<DroppingItemDB>(DataPath) is { } db) DroppingItems = db.droppingItems.Select(Copy).ToList();
            else MonoBase.Log(MonoBase.LogLevel.Error, "## No dropped-item list at " + DataPath + "; nothing can drop");
        }
        LoadSprites(Resources.Load<ResSpriteDb>(SpritesPath), droppingItemSpriteDictionary, logDuplicates: true);
        OnReady?.Invoke(this);
        Ready = true;
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    /// <summary>Hands out the next item not yet owned, saved at once; none when every item is owned.</summary>
    public DroppingItemData? DropItem()
    {
        var items = DroppingItems;
        var next = items?.Find(static i => !i.unLocked);
        if (next == null) return null;
        next.unLocked = true;
        MonoBase.Log(MonoBase.LogLevel.Info, "Item Dropped: " + next.id);
        ProfileManager.Save();
        lastDroppedItem = next;
        Events.Dropped?.Invoke(next);
        return next;
    }

    public Sprite? GetSpriteFromId(string id) => droppingItemSpriteDictionary.GetValueOrDefault(id);

    internal static void LoadSprites(ResSpriteDb? db, Dictionary<string, Sprite> into, bool logDuplicates)
    {
        if (db == null) return;
        foreach (var entry in db.spriteList)
        {
            if (entry.sprite == null) continue;
            if (into.TryAdd(entry.id, entry.sprite)) continue;
            if (logDuplicates) MonoBase.Log(MonoBase.LogLevel.Error, "Duplicate key :" + entry.id);
        }
    }

    // The shipped list is content: the profile gets its own records to change.
    private static DroppingItemData Copy(DroppingItemData d) => new()
    {
        id = d.id, title = d.title, description = d.description, unLocked = false, checkedInModal = false,
        itemType = TreasuryItemType.dropping, price = d.price, rarity = d.rarity, sold = false,
    };
}
