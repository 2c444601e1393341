using System.Globalization;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;

namespace Zelnora.App.Autoplay;

/// <summary>
/// Plays along at a player's pace: whatever on screen waits for a tap (a cinematic frame, a
/// dialog balloon, a toast) gets one after a short, varied pause, through the real input path;
/// between those it plays levels: the city and the newest level on the map, the things asked
/// for in a level (now and then a miss, when asked to), and next on the result.
/// Kept across scene changes; the pauses come from a seeded random source, so a seeded run
/// taps at the same moments every time.
/// </summary>
internal sealed class AutoplayBot : Component
{
    public const float MinPause = 0.6f;
    public const float MaxPause = 1.2f;
    // A player who has just missed taps again quickly, which is how rapid wrong taps come about.
    public const float MinMissPause = 0.25f;
    public const float MaxMissPause = 0.5f;
    private const float MinHold = 0.06f;
    private const float MaxHold = 0.12f;
    private const float MinDrag = 0.35f;
    private const float MaxDrag = 0.7f;
    // Looking for targets walks the scene; a few times a second is as often as a player looks.
    private const float LookInterval = 0.1f;
    // Between levels, now and then, a visit to the treasury.
    public const int TreasuryVisitEvery = 4;

    private Random _random = new(0);
    private AutoplayPointer? _pointer;
    private object? _waitingFor;
    private LevelPlayer? _levels;
    private readonly FirstStartPlayer _firstStart = new();
    private readonly TreasuryPlayer _treasury = new(TreasuryVisitEvery);
    private readonly ShopVisitor _shop = new();
    private readonly CodeTrier _codes = new();
    private readonly CreditsReader _credits = new();

    /// <summary>Once the map is free, open the credits and read them to their end, tapping nothing else.</summary>
    public bool ReadCredits
    {
        get => _credits.Enabled;
        set => _credits.Enabled = value;
    }
    private double _tapAt;
    private double _nextLook;

    /// <summary>The results played before the first visit to the shop.</summary>
    public int FirstShopVisit
    {
        set => _shop.FirstVisitAfter(value);
    }

    /// <summary>Taps made so far.</summary>
    public int Taps { get; private set; }

    /// <summary>The results asked for have been played; the run may end.</summary>
    public bool Done => _levels?.Done == true;

    /// <summary>The run ended because the catalogue has no more levels.</summary>
    public bool NoMoreLevels => _levels?.NoMoreLevels == true;

    /// <summary>Results seen so far.</summary>
    public int Results => _levels?.Results ?? 0;

    /// <summary>Puts a bot into the world, kept across scene changes.</summary>
    /// <param name="levels">Results to play before <see cref="Done"/>; 0 plays on.</param>
    /// <param name="mistakes">Chance that a tap in a level goes where nothing is asked for.</param>
    /// <param name="replay">Once every level is done, play them again from the map, in turn.</param>
    public static AutoplayBot Add(World world, int seed, int levels = 0, double mistakes = 0, bool replay = false)
    {
        world.MakeCurrent();
        var go = new GameObject("(autoplay)");
        DontDestroyOnLoad(go);
        var bot = go.AddComponent<AutoplayBot>();
        bot._random = new Random(seed);
        bot._levels = new LevelPlayer(new Random(seed + 1), mistakes, levels, replay);
        bot._pointer = AutoplayPointer.For(world);
        Debug.Log(">> Autoplay on, seed " + seed.ToString(CultureInfo.InvariantCulture));
        return bot;
    }

    protected override void Update()
    {
        var pointer = _pointer ??= AutoplayPointer.For(World.Current);
        if (pointer.Busy) return;
        var now = World.Current.TimeState.UnscaledTime;
        if (now < _nextLook) return;
        _nextLook = now + LookInterval;

        // A sponsor card is watched to its end, as a player after the reward would.
        foreach (var card in FindObjectsOfType<Zelnora.Platform.Adverts.SponsorCard>())
            if (card.isActiveAndEnabled) return;

        object? target = FindTarget(out var position);
        // A tutorial walk is followed through its own steps: nothing it lights is pressed meanwhile.
        if (TutorialSystem.Scripts.TutorialManager.Instance is { Running: true } && target is not TutorialSystem.Scripts.Pointer)
        {
            _waitingFor = null;
            return;
        }
        var label = target?.GetType().Name ?? "";
        string? typing = null;
        if (target == null && _firstStart.TryFind(out position, out var question, out label, out typing)) target = question;
        if (target == null && _credits.Reading) return;
        if (target == null && _credits.TryFind(out position, out var credits, out label)) target = credits;
        // The daily panel covers the map: it is seen to before anything behind it is tapped.
        var fromShop = false;
        if (target == null && _levels != null && global::DailyReward.Scripts.DailyReward.ui is { } daily && daily.gameObject.activeInHierarchy
            && _shop.TryFind(_levels.Results, out position, out var gift, out label))
        {
            target = gift;
            fromShop = true;
        }
        if (target == null && _levels != null && _treasury.TryFind(_levels, out position, out var room, out label)) target = room;
        var fromCodes = false;
        if (target == null && _shop.Visited && World.Current.Scenes.GetActiveScene().name == nameof(ZelSceneType.S03_MainScene)
            && _codes.TryFind(out position, out var codeSpot, out label, out typing))
        {
            target = codeSpot;
            fromCodes = true;
        }
        if (target == null && _levels != null && _shop.TryFind(_levels.Results, out position, out var ware, out label))
        {
            target = ware;
            fromShop = true;
        }
        var fromLevels = false;
        if (target == null && _levels != null && _levels.TryFind(out position, out var spot, out label))
        {
            target = spot;
            fromLevels = true;
        }
        if (target == null)
        {
            _waitingFor = null;
            return;
        }
        // A new thing to tap: take a moment, as a player would, before tapping it.
        if (!ReferenceEquals(target, _waitingFor))
        {
            _waitingFor = target;
            _tapAt = now + (_levels?.IsMiss(target) == true ? Between(MinMissPause, MaxMissPause) : Between(MinPause, MaxPause));
            return;
        }
        if (now < _tapAt) return;

        _waitingFor = null;
        if (typing != null)
        {
            pointer.Type(typing);
            Debug.Log(">> Autoplay: " + label);
            return;
        }
        if (fromLevels && _levels?.Wheel is { } notches)
        {
            pointer.Scroll(position, notches);
            _levels.Tapped();
            Debug.Log(string.Format(CultureInfo.InvariantCulture, ">> Autoplay: wheel {0:+0;-0} at ({1:0}, {2:0}) for {3} ({4:0.0} s)",
                notches, position.X, position.Y, label, now));
            return;
        }
        if (fromLevels && _levels?.DragTo is { } dest)
            pointer.Drag(position, dest, Between(MinHold, MaxHold), Between(MinDrag, MaxDrag), now);
        else
            pointer.Tap(position, Between(MinHold, MaxHold), now);
        Taps++;
        _levels?.Tapped();
        if (fromShop) _shop.Tapped();
        if (fromCodes) _codes.Tapped();
        Debug.Log(string.Format(CultureInfo.InvariantCulture, ">> Autoplay: tap at ({0:0}, {1:0}) for {2} ({3:0.0} s)",
            position.X, position.Y, label, now));
    }

    private static IAutoplayTarget? FindTarget(out Vector2 position)
    {
        foreach (var candidate in FindObjectsOfType<IAutoplayTarget>())
        {
            if (candidate is Component { isActiveAndEnabled: false }) continue;
            if (candidate.WantsTap(out position)) return candidate;
        }
        position = default;
        return null;
    }

    private float Between(float min, float max) => min + (float)_random.NextDouble() * (max - min);
}
