using System.Collections;
using KIVO.Core;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.UI;
using Zelnora.Platform;
using Game = KIVO.Common.Game;

namespace TutorialSystem.Scripts;

/// <summary>
/// The tutorial service: it collects the marks that the screens put on their controls and, when
/// asked, walks one screen's marks in order: the control is lifted above a dimming layer with a
/// pulsing rim, a pointer bobs beside it and a character says a line; any tap moves on. The layer
/// lives under the game root, so it outlasts scene changes. It remembers nothing of what was
/// shown: callers record that in the profile.
/// </summary>
public sealed partial class TutorialManager : IService
{
    public const string SpriteMaskPath = "SpriteMask";
    public const string TutorialCanvasPath = "TutorialCanvas";
    public const string DesignEventPrefix = "Tutorial:Show:";

    /// <summary>Seconds from a step's start until its pointer shows (and, on the first step, until taps count).</summary>
    public const float PointerDelay = 1.5f;

    // Class-wide for the run; held by the running world so a test's fresh host starts clean.
    private sealed class Shared
    {
        public Game? Game;
        public Action? OnComplete;
    }

    private static Shared Slot => World.Current.GetService(static _ => new Shared());

    public Pointer? pointer;

    /// <summary>The bright plate behind the lit control, in the tutorial layer; may be absent.</summary>
    public Spotlight? spotlight;

    /// <summary>The dim with an opening, for controls painted into the scene; may be absent.</summary>
    public DimHole? dimHole;
    public int currentIndex;
    public TutorialType currenType;
    public Tutorial? _currentTutorial;
    /// <summary>The dimming layer that holds the pointer; hidden while no tutorial runs.</summary>
    public GameObject? tutorialCanvas;
    /// <summary>A full-screen picture kept under the root.</summary>
    public GameObject? spriteMask;
    /// <summary>Each screen's marks by their place in its order; one mark per place.</summary>
    public Dictionary<TutorialType, SortedList<int, Tutorial>> tutorialDictionary = new();
    public Coroutine? PointerCoroutine;
    /// <summary>True from <see cref="Show"/> until the first pointer is up: taps are ignored meanwhile.</summary>
    public bool inTween;

    private bool _loading;
    private bool _subscribed;

    /// <summary>The game root, host of the routines and parent of the layer; the framework's root unless set.</summary>
    public static Game? game
    {
        get => Slot.Game ?? MonoBase.root;
        set => Slot.Game = value;
    }

    /// <summary>Runs once when the running tutorial ends, then is cleared. Set or add to it before <see cref="Show"/>.</summary>
    public static Action? onTutprialComplete
    {
        get => Slot.OnComplete;
        set => Slot.OnComplete = value;
    }

    /// <summary>The registered tutorial service of the running world, if any.</summary>
    public static TutorialManager? Instance
    {
        get
        {
            if (MonoBase.game?.tutorialManager is { } own) return own;
            foreach (var (_, service) in KVCore.services)
                if (service is TutorialManager t) return t;
            return null;
        }
    }

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    /// <summary>A tutorial is being walked through (the layer is up and taps are listened to).</summary>
    public bool Running { get; private set; }

    /// <summary>Drawing order of the tutorial layer; a highlighted control is drawn one above it.</summary>
    public int LayerSortingOrder => tutorialCanvas?.GetComponent<Canvas>()?.sortingOrder ?? 0;

    public void Init(bool loadOnStart)
    {
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    /// <summary>Loads the full-screen picture, then the layer; the service is ready once both are placed.</summary>
    public void LoadService()
    {
        if (Ready || _loading) return;
        var root = game;
        if (root == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## The tutorials need the game root to load on");
            return;
        }
        _loading = true;
        root.StartCoroutine(Load(root));
    }

    private IEnumerator Load(Game root)
    {
        GameObject? maskTemplate = null;
        yield return AsyncLoader.Load<GameObject>(SpriteMaskPath, t => maskTemplate = t);
        // Without the picture the loader has logged the path already; the service stays unready.
        if (maskTemplate == null) yield break;
        spriteMask = EngineObject.Instantiate(maskTemplate);
        spriteMask.name = SpriteMaskPath;
        SpriteFunctions.ResizeSpriteToScreen(spriteMask, Camera.main, 1f, 1f);
        spriteMask.transform.SetParent(root.transform, true);
        spriteMask.SetActive(false);

        GameObject? layerTemplate = null;
        yield return AsyncLoader.Load<GameObject>(TutorialCanvasPath, t => layerTemplate = t);
        if (layerTemplate == null) yield break;
        tutorialCanvas = EngineObject.Instantiate(layerTemplate, root.transform);
        tutorialCanvas.name = TutorialCanvasPath;
        pointer = tutorialCanvas.GetComponentInChildren<Pointer>(true);
        if (pointer == null) MonoBase.Log(MonoBase.LogLevel.Error, "## The tutorial layer has no pointer");
        spotlight = tutorialCanvas.GetComponentInChildren<Spotlight>(true);
        dimHole = tutorialCanvas.GetComponentInChildren<DimHole>(true);
        tutorialCanvas.SetActive(false);

        _loading = false;
        Ready = true;
        OnReady?.Invoke(this);
    }

    /// <summary>
    /// Registers a mark; the first mark of a screen at a place wins. A mark whose object has been
    /// destroyed (its scene is gone) gives its place up to the next one that comes.
    /// </summary>
    public void AddTutorial(Tutorial tutorial)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        if (tutorial.lineOnly)
        {
            _lineMarks.RemoveAll(m => !IsAlive(m) || ReferenceEquals(m, tutorial));
            _lineMarks.Add(tutorial);
            return;
        }
        if (!tutorialDictionary.TryGetValue(tutorial.Type, out var marks))
        {
            marks = new SortedList<int, Tutorial>();
            tutorialDictionary.Add(tutorial.Type, marks);
        }
        if (marks.TryGetValue(tutorial.Index, out var first) && IsAlive(first)) return;
        marks[tutorial.Index] = tutorial;
    }

    // A single line said over one control (a mode's first-time word about its list), walked as a
    // tutorial of one step; none while a screen's tutorial is walked.
    private Tutorial? _line;
    private string? _lineKey;

    // Marks that only ever carry a single line, kept apart from the screens' steps.
    private readonly List<Tutorial> _lineMarks = new();

    /// <summary>The marks being walked: the one control of a single line, or the screen's marks in order.</summary>
    private IList<Tutorial> Steps => _line != null ? [_line] : MarksOf(currenType);

    /// <summary>
    /// Says one line over the control <paramref name="mark"/> sits on, lit and pointed at as a
    /// tutorial step; a tap ends it and <see cref="onTutprialComplete"/> runs.
    /// </summary>
    public void ShowLine(Tutorial mark, string key)
    {
        ArgumentNullException.ThrowIfNull(mark);
        Begin(mark.Type, mark, key);
    }

    /// <summary>The live mark whose step says <paramref name="key"/>, on any screen.</summary>
    public Tutorial? FindMark(string key)
    {
        foreach (var mark in _lineMarks)
            if (mark.dialogString == key && IsAlive(mark)) return mark;
        foreach (var (type, _) in tutorialDictionary)
            foreach (var mark in MarksOf(type))
                if (mark.dialogString == key) return mark;
        return null;
    }

    /// <summary>The control under <paramref name="mark"/> shows something on screen now.</summary>
    public static bool Shows(Tutorial mark) => IsAlive(mark) && ShowsSomething(mark);

    /// <summary>Forgets a mark whose object goes away.</summary>
    public void RemoveTutorial(Tutorial tutorial)
    {
        if (tutorial.lineOnly)
        {
            _lineMarks.Remove(tutorial);
            return;
        }
        if (tutorialDictionary.TryGetValue(tutorial.Type, out var marks)
            && marks.TryGetValue(tutorial.Index, out var kept) && ReferenceEquals(kept, tutorial))
            marks.Remove(tutorial.Index);
    }

    /// <summary>Plays the tutorial of one screen from its first mark.</summary>
    public void Show(TutorialType type)
    {
        Analytics.Design(DesignEventPrefix + type);
        Begin(type, null, null);
    }

    private void Begin(TutorialType type, Tutorial? line, string? lineKey)
    {
        inTween = true;
        if (!_subscribed)
        {
            TouchGestures.OnFingerTap += OnFingerTap;
            _subscribed = true;
        }
        // Asked again while running: the step on screen is cleared and the new walk takes over.
        if (Running && IsAlive(_currentTutorial)) _currentTutorial!.HideDialog(null);
        Running = true;
        _currentTutorial = null;
        _line = line;
        _lineKey = lineKey;
        currentIndex = 0;
        currenType = type;
        ShowTutorial();
    }

    /// <summary>The marks of a screen in order, without those whose objects are gone.</summary>
    public IList<Tutorial> MarksOf(TutorialType type)
    {
        if (!tutorialDictionary.TryGetValue(type, out var marks)) return Array.Empty<Tutorial>();
        for (var i = marks.Count - 1; i >= 0; i--)
            if (!IsAlive(marks.Values[i])) marks.RemoveAt(i);
        return marks.Values;
    }

    internal static bool IsAlive(Tutorial? t) => t != null && EngineObject.Alive(t) && t.IsAttached && EngineObject.Alive(t.gameObject);
}
