using KIVO.Core;
using KIVO.Profile;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The city achievements: one handed out each time a new city opens, kept in the profile and
/// set on the treasury's achievement shelf. The picture table says which exist, in which order.
/// </summary>
public class AchievementManager : IService
{
    public const string ViewPath = "View/achievement-item";
    public const string SpritesPath = "sprite/achievements";

    public static KIVO.Common.Game? game;

    private sealed class Listeners
    {
        public Action<AchievementItemData>? Dropped;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    /// <summary>Raised with each city achievement handed out.</summary>
    public static event Action<AchievementItemData>? CityAchievementEvent
    {
        add => Events.Dropped += value;
        remove
        {
            if (World.HasCurrent) Events.Dropped -= value;
        }
    }

    // Loaded when the shelf is filled, so the registry can forget it while no scene shows a shelf.
    public GameObject? AchievementItemPrefab => Resources.Load<GameObject>(ViewPath);
    public readonly Dictionary<string, Sprite> achievementSpriteDictionary = new(StringComparer.Ordinal);

    public bool Ready { get; private set; }
    public Action<IService>? OnReady { get; set; }

    public List<AchievementItemData>? AchievementItemDatas
    {
        get => ProfileManager.Profile.achievementItemDatas;
        set
        {
            ProfileManager.Profile.achievementItemDatas = value;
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
        var db = Resources.Load<ResSpriteDb>(SpritesPath);
        var fresh = new List<AchievementItemData>();
        if (db != null)
            foreach (var entry in db.spriteList)
            {
                fresh.Add(new AchievementItemData { id = entry.id, itemType = TreasuryItemType.achievement });
                if (entry.sprite != null) achievementSpriteDictionary.TryAdd(entry.id, entry.sprite);
            }
        else MonoBase.Log(MonoBase.LogLevel.Error, "## No city achievements at " + SpritesPath);
        if (AchievementItemDatas == null && db != null) AchievementItemDatas = fresh;
        OnReady?.Invoke(this);
        Ready = true;
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    /// <summary>With no id the first city achievement not yet owned; with an id that record, owned or not.</summary>
    public AchievementItemData? DropItem(string? id)
    {
        var list = AchievementItemDatas;
        if (list == null) return null;
        var record = id == null ? list.Find(static a => !a.unLocked) : list.Find(a => a.id == id);
        return record == null ? null : Drop(record);
    }

    /// <summary>Marks the record owned. Saved with the item modal that always follows.</summary>
    public AchievementItemData Drop(AchievementItemData record)
    {
        record.unLocked = true;
        MonoBase.Log(MonoBase.LogLevel.Info, "Item Dropped: " + record.id);
        Events.Dropped?.Invoke(record);
        return record;
    }

    /// <summary>Puts each owned city achievement on the slot of its own index.</summary>
    public bool SetAchievements(IReadOnlyList<AchievementSlot> slots)
    {
        var list = AchievementItemDatas;
        if (list == null) return true;
        GameObject? template = null;
        for (var i = 0; i < list.Count && i < slots.Count; i++)
        {
            if (!list[i].unLocked) continue;
            template ??= AchievementItemPrefab;
            if (template == null)
            {
                MonoBase.Log(MonoBase.LogLevel.Error, "AchievementItemPrefab is null");
                return false;
            }
            var view = EngineObject.Instantiate(template, slots[i].transform);
            var item = view.GetComponent<AchievementItem>() ?? view.AddComponent<AchievementItem>();
            slots[i].AchievementItem = item;
            item.achievementItemData = list[i];
            item.Init();
        }
        return true;
    }

    public Sprite? GetSpriteFromId(string id) => achievementSpriteDictionary.GetValueOrDefault(id);
}
