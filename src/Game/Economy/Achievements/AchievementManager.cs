using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Zelnora.View.Modals;

/// <summary>
/// The achievement tracker: listens to play events and earns the thirty badges. An earned badge
/// is kept in the key-value store, so it stays earned across restarts; only a new profile
/// clears them all. It lives under the game root, so it hears every scene.
/// </summary>
public partial class AchievementManager : MonoBase
{
    public const string ObjectName = "achievement manager";
    public const string KeyPrefix = "achievement_";
    public const float ToastSeconds = 3f;

    private sealed class Slot
    {
        public AchievementManager? Instance;
        public AchievementDelegate? Unlocked;
    }

    private static Slot State => World.Current.GetService(static _ => new Slot());

    public List<AchievemenItem> achievementItems = [];
    // Loaded when the panel is opened, so the registry can forget it while no scene shows the panel.
    public GameObject? achievementItemView => Resources.Load<GameObject>("View/achievement-row");

    private bool _listening;

    /// <summary>The tracker of the running game; made (with the shipped definitions) when there is none.</summary>
    public static AchievementManager instance
    {
        get
        {
            var slot = State;
            if (slot.Instance != null && Alive(slot.Instance)) return slot.Instance;
            slot.Instance = new GameObject(ObjectName).AddComponent<AchievementManager>();
            return slot.Instance;
        }
    }

    public static event AchievementDelegate? AchievementUnlockedEvent
    {
        add => State.Unlocked += value;
        remove
        {
            if (World.HasCurrent) State.Unlocked -= value;
        }
    }

    public List<AchievemenItem> AchievementItemList => achievementItems;
    public GameObject? AchievementItemPrefab => achievementItemView;

    public static string KeyOf(AchievemenType type) => KeyPrefix + type;

    protected override void Awake()
    {
        var slot = State;
        if (slot.Instance == null || !Alive(slot.Instance)) slot.Instance = this;
        if (achievementItems.Count == 0 && Resources.Load<AchievemenItemDB>(AchievemenItemDB.ResourcePath) is { } db)
            achievementItems = db.achievementItems.Select(static d => d.Clone()).ToList();
        foreach (var item in achievementItems)
            if (PlayerPrefs.GetInt(KeyOf(item.id), 0) != 0) item.unlocked = true;
        ProfileManager.NewProfileEvent += ResetAll;
        Subscribe();
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy()
    {
        Unsubscribe();
        ProfileManager.NewProfileEvent -= ResetAll;
        if (World.HasCurrent && ReferenceEquals(State.Instance, this)) State.Instance = null;
    }

    protected override void OnCloned() => _listening = false;

    /// <summary>Earns the badge once: the flag, the key-value entry, the analytics event and a toast. None when already earned or unknown.</summary>
    public AchievemenItem? UnlockAchievement(AchievemenType type)
    {
        var item = achievementItems.Find(a => a.id == type);
        if (item == null || item.unlocked) return null;
        item.unlocked = true;
        PlayerPrefs.SetInt(KeyOf(type), 1);
        Analytics.Design("Achievement:Unlock:" + item.title);
        if (game?.uiManager?.currentWindow is { IsAlive: true } window && window.ShowModal(KIVO.Window.ModalType.ToastModal) is ToastModal toast)
            // One logical line, fixed by the toast as a whole: fixing the halves apart would put a
            // Persian title on the left of its own description.
            toast.SetToast(Localization.Get(item.title) + ": " + Localization.Get(item.description), ToastSeconds);
        return item;
    }

    /// <summary>A new player: every badge locked again, in memory and in the store.</summary>
    public void ResetAll()
    {
        foreach (var item in achievementItems)
        {
            item.unlocked = false;
            PlayerPrefs.DeleteKey(KeyOf(item.id));
        }
    }

    private void Earn(AchievemenType type)
    {
        var item = UnlockAchievement(type);
        if (item != null) State.Unlocked?.Invoke(item);
    }
}
