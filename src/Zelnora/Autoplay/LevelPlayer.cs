using System.Numerics;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.UI;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.View.Modals;

using static Zelnora.App.Autoplay.ScreenTargets;

namespace Zelnora.App.Autoplay;

/// <summary>
/// What the bot looks at beyond the things that wait for a tap: in a level, the things the
/// footer asks for (and now and then, as asked, a spot that holds none of them), now and then
/// zooming in on one with the wheel first and back out when nothing asked for is in view; on a result,
/// the next button; on the map, the city of the newest level and then that level's slot (once the
/// catalogue is done and replaying was asked for, the levels from the first on, in turn). It only
/// picks spots a finger could reach: a spot covered by the interface (the lock-out count-down,
/// a fade) is left alone.
/// </summary>
internal sealed class LevelPlayer(Random random, double mistakeChance, int resultsToPlay, bool replay = false)
{
    private const float ButtonShown = 0.99f;
    private const float EmptySpotRadius = 0.45f;
    private const int EmptySpotTries = 24;

    private const double HintChance = 0.5;
    private const double HintDelay = 6.0;
    private const int HintPackBudget = 300;

    private Level? _hintLevel;
    private bool _hintWanted;
    private double _hintAfter;
    private bool _hintAimed;
    private const double VideoRetrySeconds = 60;

    private GameResultModal? _counted;
    private double _nextVideo;
    private int _videoWatchedAt = -1;
    private bool _pendingVideo;

    private bool VideoDue() => World.Current.TimeState.UnscaledTime >= _nextVideo;
    private bool? _miss;
    private Vector2? _missSpot;

    /// <summary>The results asked for have all been seen with their buttons up; nothing more is tapped.</summary>
    public bool Done { get; private set; }

    /// <summary>Where the spot found last is to be dragged to (a puzzle piece to its place); none for a tap.</summary>
    public Vector2? DragTo { get; private set; }

    /// <summary>Notches of the mouse wheel to turn at the spot found last, instead of a tap (a closer look, or back out).</summary>
    public float? Wheel { get; private set; }

    /// <summary>Now and then a player zooms in on what they are about to tap.</summary>
    private const double ZoomChance = 0.25;
    private const float ZoomInNotches = 4, ZoomOutNotches = -12;
    private readonly object _zoomIn = new(), _zoomOut = new();
    private object? _zoomedFor;
    private bool _zoomFirst;
    // Just back out of a closer look, a player taps what they see next rather than look closer again at once.
    private bool _backedOut;

    /// <summary>The catalogue has been played to its end and the closing cinematic seen.</summary>
    public bool NoMoreLevels { get; private set; }

    /// <summary>Results seen with their buttons up.</summary>
    public int Results { get; private set; }

    /// <summary>The result on screen is the last one asked for.</summary>
    public bool LastAskedFor => resultsToPlay > 0 && Results >= resultsToPlay;

    /// <summary>The result now on screen has been counted.</summary>
    public bool ResultShown { get; private set; }

    /// <summary>A spot to tap now with what it is (the bot's identity for it); false when nothing is to be tapped.</summary>
    public bool TryFind(out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        DragTo = null;
        Wheel = null;
        _pendingVideo = false;
        var host = IPlayHost.Current;
        var manager = host?.levelManager;
        if (manager == null) return false;

        // A purchase offer may come up anywhere (a next level the counter cannot pay for).
        if (TopModal() is PurchaseEnergyModal offer) return Refill(offer, out screen, out what, out label);
        if (TopModal() is HintBundleModal bundle) return BuyHints(bundle, out screen, out what, out label);

        if (FindResult() is { } result)
        {
            if (!ReferenceEquals(result, _counted))
            {
                _counted = result;
                Results++;
                LogMemory(Results);
            }
            ResultShown = true;
            if (result.nextButton is not { } next || next.transform.localScale.Y < ButtonShown) return false;
            // A keepsake shown over the result is looked at and closed first.
            if (ScreenTargets.TopModal(skipToasts: true) is GlowingGemModal or DroppingItemModal) return false;
            // Everything of the play is saved and paid by the time the buttons are up.
            if (resultsToPlay > 0 && Results >= resultsToPlay)
            {
                Done = true;
                return false;
            }
            // A weak score offers the double-coins video: a player takes it once.
            if (result.videoButton is { } video && video.transform.localScale.Y >= ButtonShown && _videoWatchedAt != Results)
            {
                _pendingVideo = true;
                return Button(video, out screen, out what, out label, "double-coins video");
            }
            // Without the energy for the next level the player goes home, to buy a pack from the
            // counter there or to wait for the refill.
            if (!CanPlay() && result.homeButton is { } home)
                return Button(home, out screen, out what, out label, "home");
            return Button(next, out screen, out what, out label, "next");
        }
        ResultShown = false;
        _counted = null;

        var level = manager.CurrentLevel;
        if (level != null && EngineObject.Alive(level) && level.isActiveAndEnabled && World.Current.Scenes.GetActiveScene().name != LevelManager.MainSceneName)
            return Play(level, out screen, out what, out label);

        return Map(manager, out screen, out what, out label);
    }

    private bool Play(Level level, out Vector2 screen, out object? what, out string label)
    {
        what = null;
        label = "";
        screen = default;
        // A line or a tutorial holding play is seen to first: the picture waits until it has gone.
        if (level.IsFinishing || SceneTapHold.Holding) return false;
        // Whether the next tap misses is settled once per tap, and a miss keeps its spot until made.
        _miss ??= random.NextDouble() < mistakeChance;
        if (_miss == true)
        {
            if (_missSpot == null && TryMiss(level, out var spot)) _missSpot = spot;
            if (_missSpot is { } chosen && !OverInterface(chosen))
            {
                screen = chosen;
                what = this;
                label = "a miss";
                return true;
            }
            if (_missSpot == null) _miss = false;
            else return false;
        }
        if (TryHint(level, out screen, out what, out label)) return true;
        var zoom = Camera.main?.GetComponent<LevelZoom>();
        foreach (var item in level.CurrentQuestItems())
        {
            if (item.collectBehavior is { IsCollected: true } || !item.isActiveAndEnabled) continue;
            if (!ScreenOf(item.transform.position, out screen) || OverInterface(screen)) continue;
            // A closer look first, turning the wheel over the item: it stays under the pointer.
            if (zoom != null && zoom.Zoom < 1.01f && !ReferenceEquals(_zoomedFor, item) && item is not PuzzleItem)
            {
                _zoomedFor = item;
                _zoomFirst = !_backedOut && random.NextDouble() < ZoomChance;
                _backedOut = false;
            }
            if (_zoomFirst && zoom != null && zoom.Zoom < 1.01f)
            {
                Wheel = ZoomInNotches;
                what = _zoomIn;
                label = "a closer look at " + item.id;
                return true;
            }
            what = item;
            label = item.id;
            // A piece goes where a player sees its part of the picture.
            if (item is PuzzleItem { targetGameObject: { } place } && ScreenOf(place.transform.position, out var dest))
            {
                DragTo = dest;
                label = item.name + " to its place";
            }
            return true;
        }
        // Zoomed in with nothing asked for in view: back out to the whole picture.
        if (zoom != null && zoom.Zoom > 1.01f)
        {
            screen = new Vector2(Screen.width / 2f, Screen.height / 2f);
            Wheel = ZoomOutNotches;
            _backedOut = true;
            what = _zoomOut;
            label = "the whole picture again";
            return true;
        }
        return false;
    }

    // Now and then a level gets one hint, once its first quests are done, as a player stuck for a moment would.
    private bool TryHint(Level level, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        _hintAimed = false;
        if (!ReferenceEquals(level, _hintLevel))
        {
            _hintLevel = level;
            _hintWanted = random.NextDouble() < HintChance;
            _hintAfter = World.Current.TimeState.UnscaledTime + HintDelay;
        }
        // Out of hints, the button opens the packs; the bot buys one when the purse can spare it when it can pay for one.
        if (!_hintWanted || World.Current.TimeState.UnscaledTime < _hintAfter) return false;
        if (ProfileManager.Profile.hint <= 0 && !CanSpareForHints()) return false;
        foreach (var button in EngineObject.FindObjectsOfType<HintButton>())
        {
            if (!button.isActiveAndEnabled || !button.Interactable || button.cooling) continue;
            if (!Button(button, out screen, out what, out label, "hint")) continue;
            _hintAimed = true;
            return true;
        }
        return false;
    }

    // The hint packs: the cheapest turned over and confirmed, then the modal closed.
    private static bool BuyHints(HintBundleModal bundle, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        var offers = bundle.GetComponentsInChildren<BuyHint>();
        if (ProfileManager.Profile.hint <= 0)
        {
            foreach (var offer in offers)
            {
                if (!offer.Flipped) continue;
                // An offer turned over by a stray tap that the purse cannot pay is turned back.
                if (ProfileManager.Profile.coin >= offer.coinCount && offer.flipConfirm is { } confirm && confirm.isActiveAndEnabled)
                    return Button(confirm, out screen, out what, out label, "confirm " + offer.hintCount + " hints");
                if (offer.flipCancle is { } cancel && cancel.isActiveAndEnabled)
                    return Button(cancel, out screen, out what, out label, "cancel " + offer.hintCount + " hints");
            }
            foreach (var offer in offers)
                if (offer.isActiveAndEnabled && offer.Interactable && ProfileManager.Profile.coin >= offer.coinCount && offer.transform.localScale.X > 0.99f)
                    return Button(offer, out screen, out what, out label, offer.hintCount + " hints for " + offer.coinCount);
        }
        return Close(bundle, out screen, out what, out label);
    }

    // A decoy when the picture has one in reach, else a spot with nothing under it.
    private bool TryMiss(Level level, out Vector2 screen)
    {
        if (level.TryGetWrongPoint(out screen) && !OverInterface(screen)) return true;
        var cam = Camera.main;
        screen = default;
        if (cam == null) return false;
        for (var i = 0; i < EmptySpotTries; i++)
        {
            var candidate = new Vector2((float)(0.1 + random.NextDouble() * 0.8) * Screen.width, (float)(0.25 + random.NextDouble() * 0.6) * Screen.height);
            var world = cam.ScreenToWorldPoint(new Vector3(candidate, 0));
            if (Physics2D.OverlapCircle(new Vector2(world.X, world.Y), EmptySpotRadius) != null || OverInterface(candidate)) continue;
            screen = candidate;
            return true;
        }
        return false;
    }

    private bool Map(LevelManager manager, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        if (World.Current.Scenes.GetActiveScene().name != LevelManager.MainSceneName) return false;
        // Every level played and the closing cinematic seen: the game is over, unless replaying was asked for.
        if (!replay && ProfileManager.Profile.maxLevelIndex >= manager.levelDatas.Count && manager.levelDatas.Count > 0
            && Zelnora.Engine.Storage.PlayerPrefs.HasKey(Cinematic.OutroSeenKey))
        {
            NoMoreLevels = true;
            Done = true;
            return false;
        }
        // Whatever else opened over the map (a collectible, a notice) is closed with its cross, as a player would.
        if (TopModal() is { } modal and not LevelPackModal && Close(modal, out screen, out what, out label)) return true;
        if (!CanPlay())
        {
            // The counter is opened for its free video or to buy a pack; with neither, the bot waits for the refill.
            if (CanBuy() || VideoDue())
                foreach (var counter in EngineObject.FindObjectsOfType<EnergyButtonView>())
                    if (counter.isActiveAndEnabled && counter.Interactable)
                        return Button(counter, out screen, out what, out label, "energy counter");
            return false;
        }
        var newest = LevelToOpen(manager);
        // Another city's list (a tap that landed as the map moved) is closed, as a player would.
        if (TopModal() is LevelPackModal other && !other._levelButtons.Exists(b => b._levelToLoad?.index == newest)
            && Close(other, out screen, out what, out label))
            return true;
        foreach (var slot in EngineObject.FindObjectsOfType<MinigameButton>())
            if (slot.isActiveAndEnabled && slot.Interactable && slot._levelToLoad?.index == newest)
                return Button(slot, out screen, out what, out label, "level " + newest);
        var city = manager.GetLevelPackType(newest);
        if (city == Level.LevelPackType.none) return false;
        // A city is tapped where it stands still, not while the map glides towards it.
        foreach (var map in EngineObject.FindObjectsOfType<Zelnora.Logic.Map.MapDragger>())
            if (map.intween) return false;
        foreach (var pack in manager.levelPacks)
        {
            if (!EngineObject.Alive(pack) || !pack.isActiveAndEnabled || pack.levelPackType != city || pack.locked) continue;
            if (!ScreenOf(pack.transform.position, out screen))
            {
                // A city out of sight (a level replayed far from the one last played): the map is dragged towards it.
                if (DragMapTowards(screen, out screen))
                {
                    what = pack;
                    label = "the map towards city " + city;
                    return true;
                }
                continue;
            }
            if (OverInterface(screen)) continue;
            what = pack;
            label = "city " + city;
            return true;
        }
        return false;
    }

    private bool DragMapTowards(Vector2 target, out Vector2 start)
    {
        start = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        var way = start - target;
        if (OverInterface(start) || way.LengthSquared() < 1) return false;
        DragTo = start + Vector2.Normalize(way) * Math.Min(way.Length(), Screen.width * 0.3f);
        return true;
    }

    // Long runs say what they hold now and then, so growth over hundreds of levels shows in the log.
    // What a moment holds swings with the collector's timing by tens of MB; what is left after a
    // full collection (and the C heap handing its free pages back) is what the run keeps.
    private static void LogMemory(int results)
    {
        if (results != 10 && results % 100 != 0) return;
        long workingSet = Environment.WorkingSet, heap = GC.GetTotalMemory(false);
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        Debug.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $">> Autoplay: result {results}; working set {workingSet / (1 << 20)} MB, managed heap {heap / (1 << 20)} MB; after a full collection {Environment.WorkingSet / (1 << 20)} MB and {GC.GetTotalMemory(false) / (1 << 20)} MB"));
    }

    // A new player's coins go to energy; from the third city on, where the other modes come in,
    // the bot also buys hints when it is out of them and the purse holds a pack's price.
    private const int HintShoppingFrom = 12;

    private static bool CanSpareForHints()
    {
        var coin = ProfileManager.Profile.coin;
        if (coin >= EnergySetting.EnergyPackPrice + HintPackBudget) return true;
        return coin >= HintPackBudget && ProfileManager.Profile.maxLevelIndex >= HintShoppingFrom;
    }

    // The newest level; past the last one, with replaying asked for, each level in turn from the first.
    private int LevelToOpen(LevelManager manager)
    {
        var newest = ProfileManager.Profile.maxLevelIndex;
        var count = manager.levelDatas.Count;
        if (!replay || count == 0 || newest < count) return newest;
        return Results % count;
    }

    private static bool CanPlay() =>
        IEnergyHost.Current?.energySystem is not { } energy || energy.currentEnergy >= EnergySetting.LevelEnergyConsume;

    private static bool CanBuy() => ProfileManager.Profile.coin >= EnergySetting.EnergyPackPrice;


    // The offer open: a pack while energy is short and the purse holds its price, else closed with its cross.
    private bool Refill(PurchaseEnergyModal offer, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        // Short of energy and of the coins for a pack, a player takes the free video; one that could not be shown is not asked for again at once.
        if (!CanPlay() && !CanBuy() && VideoDue() && offer.GetComponentInChildren<FreeEnergy>() is { button: { } free } && free.gameObject.activeInHierarchy
            && free.GetComponent<KIVO.Common.KivButton>() is { Interactable: true } video)
        {
            _nextVideo = World.Current.TimeState.UnscaledTime + VideoRetrySeconds;
            return Button(video, out screen, out what, out label, "free energy video");
        }
        if (!CanPlay() && CanBuy() && offer.GetComponentInChildren<PurchaseEnergyButton>() is { Interactable: true } buy)
            return Button(buy, out screen, out what, out label, "buy energy");
        return Close(offer, out screen, out what, out label);
    }

    /// <summary>Whether a spot found is a miss.</summary>
    public bool IsMiss(object spot) => ReferenceEquals(spot, this);

    /// <summary>The bot has tapped: the next tap decides afresh whether it misses.</summary>
    public void Tapped()
    {
        if (_pendingVideo) _videoWatchedAt = Results;
        _pendingVideo = false;
        if (_hintAimed) _hintWanted = false;
        _hintAimed = false;
        _zoomFirst = false;
        _miss = null;
        _missSpot = null;
    }

    internal static GameResultModal? FindResult()
    {
        foreach (var modal in KvWindow<WindowType>.dynamicModals)
            if (modal is GameResultModal result && result.IsVisible && result.isActiveAndEnabled) return result;
        return null;
    }

    internal static bool ScreenOf(Vector3 world, out Vector2 screen)
    {
        screen = default;
        var cam = Camera.main;
        if (cam == null) return false;
        var p = cam.WorldToScreenPoint(world);
        screen = new Vector2(p.X, p.Y);
        return screen.X >= 0 && screen.Y >= 0 && screen.X <= Screen.width && screen.Y <= Screen.height;
    }

    internal static bool OverInterface(Vector2 screen) => World.Current.PointerOverInterface?.Invoke(screen) ?? false;
}
