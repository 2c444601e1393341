using KIVO.Core;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Levels;

/// <summary>
/// Base of every playable level: binds the level to the player's record, gathers and shuffles
/// its items, starts the city's ambience, keeps the combo counter and the quest footer, counts
/// wrong taps and punishes rapid ones, and on the last quest records the time and opens the
/// result. The modes derive from it and fill in their quests.
/// </summary>
public partial class Level : MonoBase, ILevel
{
    public const string DestroyLine = "Destroying Level, Because KeepMe is set to false!";
    public const string NoFooterLine = "Footer Was not Found";

    // The footer belongs to the in-game window, which outlives levels; kept with the world.
    private sealed class FooterSlot
    {
        public ZelInGameFooter? Footer;
    }

    private static FooterSlot Footers => World.Current.GetService(static _ => new FooterSlot());

    /// <summary>Every level item of the scene when the level started, in random order.</summary>
    public List<LevelItem> LevelItemList = [];

    protected SFXType[] _correctSfxTypes = [SFXType.Select_True1, SFXType.Select_True2, SFXType.Select_True3, SFXType.Select_True4];
    protected SFXType[] _wrongSfxTypes = [SFXType.Select_False1, SFXType.Select_False2, SFXType.Select_False3, SFXType.Select_False4];

    /// <summary>Set on the content object; a level without it removes itself.</summary>
    public bool KeepMe = true;

    /// <summary>Wrong taps in the current rapid series.</summary>
    public int wrongCount;

    public DateTime startTime;
    protected Coroutine? resetCoroutine;
    protected ComboModal? _comboModal;

    /// <summary>The level's record: the content's names the level by its index; at start the player's own takes its place.</summary>
    public LevelData _leveldata = new();

    /// <summary>The level's city; set on the content object.</summary>
    public LevelPackType levelPackType;

    /// <summary>The ambient loop of the level; <c>Noone</c> keeps whatever plays.</summary>
    public AMBType ambientType;

    /// <summary>No wrong tap so far in this play.</summary>
    public bool perfect = true;

    private bool _listening;

    protected static IPlayHost? Host => IPlayHost.Current;

    public LevelData LevelData
    {
        get => _leveldata;
        set => _leveldata = value;
    }

    /// <summary>The combo counter of the in-game window, found on first use; none when the window has none.</summary>
    public ComboModal? comboModal
    {
        get
        {
            if (_comboModal != null && Alive(_comboModal)) return _comboModal;
            _comboModal = FindStaticModal(ModalType.Combo) as ComboModal;
            if (_comboModal == null) return null;
            _comboModal.Init();
            _comboModal.EmptyCombo();
            _comboModal.Pause(false);
            return _comboModal;
        }
    }

    /// <summary>The quest footer of the in-game window, found on first use and kept; none (logged) when the window has none.</summary>
    public static ZelInGameFooter? Footer
    {
        get
        {
            var slot = Footers;
            if (slot.Footer != null && Alive(slot.Footer)) return slot.Footer;
            slot.Footer = FindStaticModal(ModalType.InGameFooter) as ZelInGameFooter;
            if (slot.Footer == null) Log(LogLevel.Warning, NoFooterLine);
            return slot.Footer;
        }
    }

    protected override void Awake()
    {
        if (KeepMe) return;
        Log(LogLevel.Info, DestroyLine);
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        _listening = false;
        ComboModal.OnComboAddEvent -= OnComboAdd;
    }

    protected override void OnCloned() => _listening = false;

    /// <summary>Starts the level once its content sits in its scene; false when the level removed itself.</summary>
    public virtual bool Init()
    {
        if (!KeepMe)
        {
            Log(LogLevel.Info, DestroyLine);
            Destroy(gameObject);
            return false;
        }
        BindRecord();
        startTime = DateTime.UtcNow;
        _startedAt = World.Current.TimeState.UnscaledTime;
        _heldFor = 0;
        LevelItemList = FindObjectsOfType<LevelItem>();
        LevelItemList.Shuffle();
        SetLevelData();

        var manager = Host?.levelManager;
        if (manager != null) manager.CurrentLevel = this;
        ProfileManager.Profile.currentLevelIndex = _leveldata.index;
        ProfileManager.Save();

        Footer?.ClearQuestItems();
        if (ambientType != AMBType.Noone && Host?.audioManagerAMB is { } amb)
        {
            amb.StopAll();
            amb.Play(ambientType, true);
        }
        wrongCount = 0;
        if (!_listening)
        {
            ComboModal.OnComboAddEvent += OnComboAdd;
            _listening = true;
        }
        comboModal?.EmptyCombo();
        perfect = true;
        _finishing = false;
        return true;
    }

    // The player's own record takes the content's place; a level the profile does not know
    // plays on a blank record whose figures are saved nowhere.
    private void BindRecord()
    {
        var index = _leveldata.index;
        var record = ProfileManager.Profile.levelDatas?.Find(r => r.index == index);
        if (record == null)
        {
            _leveldata = new LevelData();
            return;
        }
        record.result.score = 0;
        record.result.time = TimeSpan.Zero;
        _leveldata = record;
    }

    /// <summary>The mode's own start: stamps its mode into the record and starts its story or tutorial.</summary>
    protected virtual void SetLevelData() { }

    public virtual void QuestDone() { }

    public virtual void SetNewQuest() { }

    /// <summary>Pauses play: the pause panel, and the combo bar stops draining behind it.</summary>
    public virtual void Pause()
    {
        comboModal?.Pause(true);
        ShowModal(ModalType.Pause);
    }

    public virtual void Resume()
    {
        if (!_finishing) comboModal?.Pause(false);
        HideModal(ModalType.Pause);
    }

    protected static KvWindow<WindowType>? CurrentWindow =>
        Host?.uiManager?.currentWindow is { IsAlive: true } window ? window : null;

    protected static ModalWindow? FindStaticModal(ModalType type) => CurrentWindow?.FindStaticModal(type);

    protected static ModalWindow? ShowModal(ModalType type) => CurrentWindow?.ShowModal(type);

    protected static void HideModal(ModalType type) => CurrentWindow?.HideModal(type);
}
