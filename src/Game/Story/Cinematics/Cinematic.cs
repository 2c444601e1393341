using System.Numerics;
using KIVO.Common;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Storage;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Gameplay;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// The frame player of the opening and closing cinematics: full-screen pictures one after the
/// other, each with its caption; every lifted finger goes on to the next, and after the last
/// one the game moves on. Once a cinematic has been seen to its end, a skip button is offered.
/// </summary>
public class Cinematic : MonoBase, IAutoplayTarget
{
    public enum CinematicType
    {
        GameIntro = 0,
        GameOutro = 1,
    }

    public const string IntroSeenKey = "intro_seen";
    public const string OutroSeenKey = "outro_seen";

    // A player reads the picture before tapping on; the bot waits as long as the fade-in.
    private const float AutoplayReadTime = 1f;

    public List<Frame> _frames = new();
    public Text? _dialogText;
    public Button? _skipButton;
    public AudioSource? _music;
    public int _startAmbientAtFrame;
    public bool touch;
    public bool firstRun;
    public int _frameIndex = -1;
    public bool intro_seen;
    public bool outro_seen;
    public bool loading;
    public CinematicType type;

    private sealed class MusicSlot
    {
        public AudioSource? Source;
    }

    /// <summary>The music source the frames share: the first cinematic scene's, replaced once it has gone.</summary>
    public static AudioSource? music
    {
        get
        {
            var slot = World.Current.GetService(static _ => new MusicSlot());
            return EngineObject.Alive(slot.Source) ? slot.Source : null;
        }
        set => World.Current.GetService(static _ => new MusicSlot()).Source = value;
    }

    private string SeenKey => type == CinematicType.GameIntro ? IntroSeenKey : OutroSeenKey;

    private bool Seen => type == CinematicType.GameIntro ? intro_seen : outro_seen;

    protected override void Awake()
    {
        TouchGestures.OnFingerUp += OpTap;
        if (type == CinematicType.GameIntro) intro_seen = PlayerPrefs.HasKey(IntroSeenKey);
        else outro_seen = PlayerPrefs.HasKey(OutroSeenKey);
        if (music == null) music = _music;
        _ = AssetLoader.Instance;
        _skipButton?.onClick.AddListener(Skip);
        loading = false;
    }

    protected override void Start()
    {
        _frameIndex = -1;
        ShowNextDialog();
        ShowSkip(Seen);
    }

    protected override void OnDestroy()
    {
        TouchGestures.OnFingerUp -= OpTap;
        // The slot outlives the scene: left holding this scene's source it would keep every frame's picture alive.
        var slot = World.Current.GetService(static _ => new MusicSlot());
        if (slot.Source is { } source && source.gameObject == gameObject) slot.Source = null;
    }

    public void OpTap(Finger leanFinger) => ShowNextDialog();

    public void ShowNextDialog()
    {
        if (_frameIndex < _frames.Count - 1)
        {
            if (_frameIndex >= 0) _frames[_frameIndex].Hide();
            _frameIndex++;
            if (_frameIndex == _startAmbientAtFrame) music?.Play();
            var frame = _frames[_frameIndex];
            ShowCaption(frame.DialogText);
            frame.Show();
            return;
        }

        if (!PlayerPrefs.HasKey(SeenKey)) PlayerPrefs.SetInt(SeenKey, 1);
        if (type == CinematicType.GameIntro) intro_seen = true;
        else outro_seen = true;
        if (!loading) LoadNextScene();
    }

    public void LoadNextScene()
    {
        loading = true;
        ZelSceneManager.LoadScene(type == CinematicType.GameIntro ? ZelSceneType.S02_LoadingScene : ZelSceneType.S03_MainScene);
    }

    public void ShowSkip(bool state)
    {
        if (_skipButton != null) _skipButton.gameObject.SetActive(state);
    }

    /// <summary>Waits for a tap once the picture on screen has come in; taps in the middle, clear of the skip button.</summary>
    public bool WantsTap(out Vector2 screenPos)
    {
        screenPos = new Vector2(Screen.width * 0.5f, Screen.height * 0.55f);
        if (loading || _frameIndex < 0 || _frameIndex >= _frames.Count) return false;
        return Time.time - _frames[_frameIndex].shownAt >= AutoplayReadTime;
    }

    // The skip button asks for the next scene only once, however often it is pressed.
    private void Skip()
    {
        if (!loading) LoadNextScene();
    }

    private void ShowCaption(string caption)
    {
        if (_dialogText == null) return;
        var panel = _dialogText.transform.parent?.gameObject ?? _dialogText.gameObject;
        if (string.IsNullOrEmpty(caption))
        {
            panel.SetActive(false);
            return;
        }
        _dialogText.text = caption;
        panel.SetActive(true);
    }
}
