/*
 * Runs the room's life cycle. OnEnable registers the room in State and resets the mode, Start
 * calls Open, and Open loads the assets, places the decor and ends in Init, which links markers to
 * records. From then on Update watches the worker's clock. Other classes reach the room through
 * the static Current and Mode, so registration has to come before any decor is placed.
 */
using KIVO.KvSample.Scripts;
using Scripts.KIV.Logic.Audio;
using KIVO.Profile;
using KIVO.Window;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>
/// The treasury room: the decor items at their installed levels, the chest, the city achievements
/// on their shelf, and the edit mode in which a marker over each decor slot opens that item's
/// levels. It also finishes the worker's job once its time is up, on opening and each frame.
/// </summary>
public partial class TreasuryGame : Level
{
    public const string ThumbsPath = "games/treasury/decor-thumbs";
    public const string DecorItemPath = "games/treasury/decor-item";
    public const string DecorFolder = "games/treasury/";
    public const string DoneOfflineLine = "Task is done while offline!";
    public const string TimeUpLine = "Time is Up!! Upgrade FInished";

    /// <summary>
    /// The open room and its mode, kept together as a service of the current World instead of in
    /// static fields, so they belong to that world.
    /// </summary>
    private sealed class Slot
    {
        public TreasuryGame? Room;
        public TreasuryMode Mode;
    }

    private static Slot State => World.Current.GetService(static _ => new Slot());

    /// <summary>
    /// Set at the end of Init; until then Update leaves the worker alone.
    /// </summary>
    public bool initialized;
    public List<TreasuryDecorSlotEdit> _editModeSlotList = [];
    public List<AchievementSlot> achievementSlots = [];
    public List<TreasuryDecorSlot> decorSlots = [];
    public readonly Dictionary<string, Sprite> decorThumbDictionary = new(StringComparer.Ordinal);
    public GameObject? decorItemPrefab;
    public List<TreasuryDecorItem> DecorItems { get; private set; } = [];

    /// <summary>
    /// The item under preview and the sprite it had before; both are set and cleared together by
    /// Preview.
    /// </summary>
    private TreasuryDecorItem? _previewDecorItem;
    private Sprite? tempSprite;
    /// <summary>
    /// The last sprite set loaded by GetSprite and the item id it was loaded for.
    /// </summary>
    private ResSpriteDb? _previousLoadedSprite;
    private string? _previousLoadedType;

    /// <summary>The room now open, or none.</summary>
    public static TreasuryGame? Current => State.Room is { } room && Alive(room) && room.IsAttached ? room : null;

    public static TreasuryMode Mode => State.Mode;

    /// <summary>The profile's decor items (filled from the catalogue on first use).</summary>
    public List<TreasuryDecorItemData>? decorItemDatas => game?.decorManager?.decorItemDatas ?? ProfileManager.Profile.decorItemDatas;

    protected override void OnEnable()
    {
        // Must be set before Start runs Open: TreasuryChest.Init and TreasuryDecorItem.Init get
        // their sprites through Current and would find no room.
        State.Room = this;
        State.Mode = TreasuryMode.Normal;
        _leveldata.Type = GameMode.Treasury;
        if (game?.levelManager is { } levels) levels.CurrentLevel = this;
        ambientType = AMBType.Treasury;
        if (game?.audioManagerAMB is { } amb)
        {
            amb.StopAll();
            amb.Play(AMBType.Treasury, true);
        }
        game?.uiManager?.ChangeWindow(WindowType.Treasury);
    }

    protected override void Start() => Open();

    protected override void OnDisable()
    {
        // Clears the entry only if it still points to this room, so a room that registered later
        // is not wiped out. HasCurrent is asked first because State needs a current World.
        if (World.HasCurrent && ReferenceEquals(State.Room, this)) State.Room = null;
    }

    /// <summary>Sets the room up: the catalogue, the pictures, the decor, then <see cref="Init"/>.</summary>
    public void Open()
    {
        Log(LogLevel.Info, "PleaseWaitCallback Shown!");
        // Read only for its effect: asking the decor manager for the records fills the profile
        // before the decor needs them.
        _ = decorItemDatas;
        // Thumbnails have to be in the dictionary before SetDecorItems, since the chest looks up
        // its own while being placed. Entries without a sprite are skipped, and a repeated id
        // keeps the last one.
        if (Resources.Load<ResSpriteDb>(ThumbsPath) is { } thumbs)
            foreach (var item in thumbs.spriteList)
                if (item.sprite != null) decorThumbDictionary[item.id] = item.sprite;
        decorItemPrefab = Resources.Load<GameObject>(DecorItemPath);
        decorSlots = GetComponentsInChildren<TreasuryDecorSlot>(true).ToList();
        // A failure is only logged; Init still runs, so achievements and markers are set up
        // without the decor.
        if (SetDecorItems(decorSlots)) Log(LogLevel.Info, "All decors loaded..");
        else Log(LogLevel.Error, "Faild to load Decor slots.");
        Init();
    }

    public override bool Init()
    {
        // A room not meant to stay destroys itself here, before initialized is set, so Update
        // never acts for it.
        if (!KeepMe)
        {
            Destroy(gameObject);
            return false;
        }
        achievementSlots = GetComponentsInChildren<AchievementSlot>(true).ToList();
        if (game?.achievementManager?.SetAchievements(achievementSlots) == true) Log(LogLevel.Info, "All achievements loaded..");
        _editModeSlotList = GetComponentsInChildren<TreasuryDecorSlotEdit>(true).ToList();
        var records = decorItemDatas ?? [];
        foreach (var marker in _editModeSlotList)
        {
            marker.Hide();
            // Matched by decorType, and the last record wins if several share a type. With no
            // match the field is null and the marker ignores taps.
            marker.decorItemData = records.LastOrDefault(r => r.decorType == marker.decorType);
        }
        // Settles a job whose time ran out before the room was opened, so it is finished during
        // setup and not left to the first Update.
        if (game?.worker is { state: Worker.State.working } && game.decorManager is { } decor && decor.GetWorkerRemaining() <= 0)
        {
            Log(LogLevel.Info, DoneOfflineLine);
            decor.FinishProgress();
        }
        initialized = true;
        return true;
    }

    protected override void SetLevelData() => _leveldata.Type = GameMode.Treasury;

    public override void QuestDone() => throw new NotImplementedException();

    public override void SetNewQuest() => throw new NotImplementedException();

    protected override void Update()
    {
        // Waits for a finished setup, a working worker and a decor manager. The job ends as soon
        // as the remaining time is 0 or less, and FinishProgress is relied on to take the worker
        // out of the working state, or it would be called again on the next frame.
        if (!initialized || game?.worker is not { state: Worker.State.working } || game.decorManager is not { } decor) return;
        if (decor.GetWorkerRemaining() > 0) return;
        Log(LogLevel.Info, TimeUpLine);
        decor.FinishProgress();
    }

    /// <summary>The marker over the decor slot of that id, or none.</summary>
    public TreasuryDecorSlotEdit? FindMarker(string decorId) => _editModeSlotList.Find(m => m.decorType.ToString() == decorId);
}
