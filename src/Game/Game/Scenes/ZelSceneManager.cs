using System.Collections;
using KIVO.Common;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using AsyncOperation = Zelnora.Engine.AsyncOperation;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Switches scenes behind a black fade: the next scene loads in the background while the screen
/// goes dark, and whichever comes second, the end of the fade-out or the load's ready point,
/// lets the new scene in and fades back. The state is shared by every change, so a new scene is
/// asked for only when no change is under way.
/// </summary>
public static class ZelSceneManager
{
    /// <summary>The template of the fade: a canvas above everything whose first child is a full-screen image.</summary>
    public const string FadingCanvasPath = "View/fading-canvas";

    private const float ReadyProgress = 0.9f;
    private static readonly Color Clear = new(0f, 0f, 0f, 0f);
    private static readonly Color Black = new(0f, 0f, 0f, 1f);

    // Class-wide for the run; kept with the running world so a test's fresh host starts clean.
    private sealed class State
    {
        public float FadeTime = 1f;
        public ZelSceneType CurrentSceneType = ZelSceneType.Noone;
        public Action? SceneLoadCallback;
        public Image? FadingImage;
        public GameObject? FadeCanvas;
        public bool BFadeIn;
        public AsyncOperation? Async;
        public Tween? FadingIn;
        public bool Watching;
        public bool WarnedNoCanvas;
    }

    private static State S => World.Current.GetService(static _ => new State());

    /// <summary>Seconds of each fade.</summary>
    public static float fadeTime
    {
        get => S.FadeTime;
        set => S.FadeTime = Math.Max(0f, value);
    }

    /// <summary>The scene last asked for, set when its load reached the ready point.</summary>
    public static ZelSceneType currentSceneType => S.CurrentSceneType;

    /// <summary>Run once by the next scene change at its ready point (under the black fade, old scene still there), then cleared.</summary>
    public static Action? sceneLoadCallback
    {
        get => S.SceneLoadCallback;
        set => S.SceneLoadCallback = value;
    }

    public static Image? fadingImage => S.FadingImage;

    public static GameObject? fadeCanvas => S.FadeCanvas;

    /// <summary>Set by the first of the two events (fade-out ended, load ready); the second fades in.</summary>
    public static bool bfadeIn => S.BFadeIn;

    /// <summary>The background load of the change under way, if any.</summary>
    public static AsyncOperation? async => S.Async;

    /// <summary>Starts a change to the scene named after <paramref name="type"/>; it begins on a later frame.</summary>
    public static void LoadScene(ZelSceneType type)
    {
        WatchSceneLoads();
        var s = S;
        s.Async = null;
        s.BFadeIn = false;
        AssetLoader.QueRoutine(() => LoadSceneCoroutine(type));
    }

    /// <summary>Fades the screen to black, then calls <paramref name="fadeOutCallback"/>.</summary>
    public static void FadeOut(Action? fadeOutCallback)
    {
        LoadFadeCanvas();
        var s = S;
        var image = s.FadingImage;
        if (image == null || !EngineObject.Alive(s.FadeCanvas))
        {
            fadeOutCallback?.Invoke();
            return;
        }
        s.FadeCanvas!.SetActive(true);
        Tween.Kill(image);
        image.color = Clear;
        Tween.To(() => image.color, c => image.color = c, Black, s.FadeTime)
            .SetTarget(image)
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .OnComplete(() => fadeOutCallback?.Invoke());
    }

    /// <summary>Lets a held scene in at once and fades from black to the screen.</summary>
    public static void FadeIn()
    {
        LoadFadeCanvas();
        var s = S;
        if (s.Async != null) s.Async.allowSceneActivation = true;
        var image = s.FadingImage;
        var canvas = s.FadeCanvas;
        if (image == null || canvas == null || !EngineObject.Alive(canvas)) return;
        canvas.SetActive(true);
        Tween.Kill(image);
        image.color = Black;
        s.FadingIn = Tween.To(() => image.color, c => image.color = c, Clear, s.FadeTime)
            .SetTarget(image)
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .OnComplete(() =>
            {
                if (EngineObject.Alive(canvas)) canvas.SetActive(false);
            });
    }

    /// <summary>Makes the fade canvas from its template once and keeps it across scene changes.</summary>
    public static void LoadFadeCanvas()
    {
        var s = S;
        if (EngineObject.Alive(s.FadeCanvas) && s.FadingImage != null) return;
        var template = Resources.Load<GameObject>(FadingCanvasPath);
        if (template == null)
        {
            if (!s.WarnedNoCanvas)
                MonoBase.Log(MonoBase.LogLevel.Warning, "## No fading canvas at " + FadingCanvasPath + ": scenes change without a fade");
            s.WarnedNoCanvas = true;
            return;
        }
        var canvas = EngineObject.Instantiate(template);
        canvas.name = "FadingCanvas";
        EngineObject.DontDestroyOnLoad(canvas);
        var image = canvas.transform.childCount > 0 ? canvas.transform.GetChild(0).GetComponent<Image>() : null;
        if (image == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## The fading canvas has no image as its first child: scenes change without a fade");
            EngineObject.Destroy(canvas);
            s.WarnedNoCanvas = true;
            return;
        }
        canvas.SetActive(false);
        s.FadeCanvas = canvas;
        s.FadingImage = image;
    }

    /// <summary>
    /// Writes a line for every scene the engine loads, whoever asked for it. Called by the program
    /// before its first scene; later calls do nothing.
    /// </summary>
    public static void WatchSceneLoads()
    {
        var s = S;
        if (s.Watching) return;
        s.Watching = true;
        World.Current.Scenes.sceneLoaded += static (scene, _) => MonoBase.Log(MonoBase.LogLevel.Info, ">> Scene loaded: " + scene.name);
    }

    private static IEnumerator LoadSceneCoroutine(ZelSceneType type)
    {
        var s = S;
        // A change asked for while the last one is still fading in waits for the screen to clear,
        // so the new scene is always seen whole before the next fade begins.
        while (s.FadingIn is { } fading && fading.IsActive()) yield return null;
        s.FadingIn = null;

        // An unknown name is logged by the engine; the screen is left as it is.
        var op = World.Current.Scenes.LoadSceneAsync(type.ToString());
        if (op == null) yield break;
        op.allowSceneActivation = false;
        s.Async = op;

        FadeOut(() =>
        {
            if (s.BFadeIn) FadeIn();
            else s.BFadeIn = true;
        });

        while (!op.isDone && op.progress < ReadyProgress) yield return null;

        s.CurrentSceneType = type;
        // Cleared before it runs, so a callback may already set the one for the next change.
        var callback = s.SceneLoadCallback;
        s.SceneLoadCallback = null;
        if (callback != null)
        {
            try { callback(); }
            catch (Exception e) { MonoBase.Log(MonoBase.LogLevel.Error, "## The scene load callback failed: " + e); }
        }

        if (s.BFadeIn) FadeIn();
        else s.BFadeIn = true;
    }
}
