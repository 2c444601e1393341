using System.Globalization;
using System.Numerics;
using KIVO.Common;
using KIVO.Extentions.Time;
using KIVO.Profile;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The result of a finished level: the score counting up over a bar with the star at its middle
/// and the trophy at its end, the best combo and the time, the coins paid, the star and the
/// trophy kept in the player's record, the next level opened, and the ways on (replay, next,
/// home, and for a weak score the double-coins video).
/// </summary>
public partial class GameResultModal : ModalWindow
{
    public const string ScoreKey = "global-score";
    public const string ComboKey = "global-combo";
    public const string TimeKey = "global-time";
    public const string VideoLine = "Activate 2xCoins video button...";
    private const float TutorialDelay = 0.5f;

    public Image? progressImage;
    public Image? starImage;
    public Image? trophyImage;
    public Text? gameResultCoin;
    public Text? gameResultCombo;
    public Text? gameTimeText;
    public Sprite? filledSprite;
    public Sprite? filledTrophy;
    public KivButton? replyButton;
    public KivButton? nextButton;
    public KivButton? homeButton;
    public KivButton? videoButton;
    public ParticleSystem? starParticle;
    public ParticleSystem? trophyParticle;
    public ParticleSystem? coinParticle;

    public float tweenDuration = 2f;
    public Vector3 buttonStartScale = new(1, 0, 1);
    public Vector3 buttonEndScale = new(1, 1, 1);
    public float buttonScaleDuration = 0.2f;

    public Sprite? emptyStar;
    public Sprite? emptyTrophy;
    public int starScore;
    public int trophyScore;
    public Level? currentLevel;
    public LevelData? profileLevelData;
    public bool _dropTrophy;
    public string scorestring = "";
    public string combostring = "";
    public string timestring = "";
    public bool isrtl;
    public bool _showvideo;

    /// <summary>The score the counter shows while it counts up.</summary>
    public float startScore { get; set; }

    private static IPlayHost? Host => IPlayHost.Current;

    public override void Init()
    {
        base.Init();
        emptyStar ??= starImage?.sprite;
        emptyTrophy ??= trophyImage?.sprite;
    }

    protected override void OnEnable()
    {
        isrtl = UiText.IsRtl;
        ResetStates();
        currentLevel = Host?.levelManager?.CurrentLevel;
        var record = currentLevel?.LevelData ?? new LevelData();
        var mode = record.Type;
        var scored = mode is >= GameMode.HiddenObjectSimple and <= GameMode.TwoPair;
        starScore = scored ? Zelnora.Setting.StarScore(mode) : int.MaxValue;
        trophyScore = scored ? Zelnora.Setting.TrophyScore(mode) : int.MaxValue;

        scorestring = Localization.Get(ScoreKey);
        combostring = Localization.Get(ComboKey);
        timestring = Localization.Get(TimeKey);
        Write(gameResultCoin, scorestring + " : 0");
        Write(gameResultCombo, combostring + " : " + record.result.maxCombo.ToString(CultureInfo.InvariantCulture));
        Write(gameTimeText, timestring + " : " + ReadableTime(record.result.time));

        var profile = ProfileManager.Profile;
        profile.tutorialTypes ??= [];
        // The result's tutorial comes once the score has counted up and the buttons it explains are up.
        _resultTutorial = profile.showTutorial && !profile.tutorialTypes.Contains(TutorialManager.TutorialType.GameResult);
        StartFilling();
        Host?.audioManagerSFX?.Play(SFXType.Result, false);
    }

    protected override void OnDisable()
    {
        Zelnora.Engine.Tweening.Tween.Kill(this);
        Host?.audioManagerSFX?.Stop(SFXType.CoinLoop);
    }

    private bool _resultTutorial;

    /// <summary>How long the result must stand alone before its tutorial starts (a gem gives way to its keepsake in between).</summary>
    private const float ClearSeconds = 0.5f;

    // A first trophy's gem and the keepsake it reveals open over the result: the walk through the
    // result waits until they have been closed, so its taps never land on them.
    private System.Collections.IEnumerator ResultTutorialWhenClear()
    {
        yield return new WaitForSeconds(buttonScaleDuration + TutorialDelay);
        var clear = 0f;
        while (clear < ClearSeconds)
        {
            // A player who has already gone on (next, replay, home) is not walked through a result
            // that is no longer there; the walk comes with the next result instead.
            if (!IsVisible) yield break;
            clear = ModalOver() ? 0f : clear + Time.deltaTime;
            yield return null;
        }
        ShowResultTutorial();
    }

    private bool ModalOver()
    {
        foreach (var modal in KvWindow<KIVO.KvSample.Scripts.WindowType>.dynamicModals)
            if (!ReferenceEquals(modal, this) && modal.IsAlive && modal.gameObject.activeInHierarchy && modal.ModalType != ModalType.ToastModal)
                return true;
        return false;
    }

    private void ShowResultTutorial()
    {
        if (!IsVisible || !gameObject.activeInHierarchy) return;
        var profile = ProfileManager.Profile;
        Host?.ShowTutorial(TutorialManager.TutorialType.GameResult, static () => { });
        profile.tutorialTypes ??= [];
        profile.tutorialTypes.Add(TutorialManager.TutorialType.GameResult);
        ProfileManager.Save();
    }

    /// <summary>The count-up starts, the star and trophy are kept, and the next level opens when this was the newest.</summary>
    public void StartFilling()
    {
        if (!IsAttached) return;
        StartCoroutine(CountUp());
        UnlockStarTrophyLogic();
        var index = currentLevel?.LevelData.index;
        if (index is { } i && Host?.levelManager is { } manager) manager.RaiseMaxLevelIndex(i);
    }

    /// <summary>Keeps what this play earned (a star or trophy is never lost), recounts the totals and reports the play.</summary>
    public void UnlockStarTrophyLogic()
    {
        var level = currentLevel?.LevelData ?? new LevelData();
        profileLevelData = ProfileManager.Profile.levelDatas?.Find(r => r.index == level.index) ?? level;
        var record = profileLevelData;
        var score = record.result.score;
        Log(LogLevel.Info, "UnlockStarTrophyLogic " + _showvideo);
        if (score < starScore / 2)
        {
            Log(LogLevel.Info, VideoLine);
            _showvideo = true;
        }
        if (!record.StarUnlocked && score >= starScore)
        {
            record.StarUnlocked = true;
            ProfileManager.Save();
        }
        if (!record.TrophyUnlocked && score >= trophyScore)
        {
            record.TrophyUnlocked = true;
            _dropTrophy = true;
            ProfileManager.Save();
        }
        Host?.levelManager?.UpdateStarTrophy();
        var city = record.LevelPackName;
        Analytics.Progression(AnalyticsProgression.Complete, city, record.Type.ToString(),
            record.result.maxCombo.ToString(CultureInfo.InvariantCulture), score);
        Analytics.Design("StarUnlock:" + city + ":" + record.Type, record.StarUnlocked ? 1 : 0);
    }

    /// <summary>Back to the look of a fresh screen: empty bar, flat buttons, empty star and trophy.</summary>
    public void ResetStates()
    {
        _dropTrophy = false;
        _videoPaid = false;
        if (progressImage != null) progressImage.transform.localScale = new Vector3(0, 1, 1);
        foreach (var button in Buttons())
            button.transform.localScale = buttonStartScale;
        if (starImage != null)
        {
            starImage.sprite = emptyStar;
            starImage.transform.localEulerAngles = default;
        }
        if (trophyImage != null)
        {
            trophyImage.sprite = emptyTrophy;
            trophyImage.transform.localEulerAngles = default;
        }
    }

    /// <summary>
    /// The play time in the readable form, its unit letters in the language's own words where the
    /// texts have them ("time-unit-s" …), so a Persian line does not end in a Latin letter.
    /// </summary>
    public static string ReadableTime(TimeSpan time) =>
        UnitLetter().Replace(time.ToReadableString(), m => Localization.TryGet("time-unit-" + m.Value, out var word) ? word : m.Value);

    [System.Text.RegularExpressions.GeneratedRegex(@"(?<=\d )[dhms]\b")]
    private static partial System.Text.RegularExpressions.Regex UnitLetter();

    private IEnumerable<KivButton> Buttons()
    {
        foreach (var b in new[] { replyButton, nextButton, homeButton, videoButton })
            if (b != null) yield return b;
    }

    private void Write(Text? label, string text)
    {
        if (label == null) return;
        label.rtl = isrtl;
        label.persianDigits = isrtl;
        label.font = UiText.FontFor(label.font) ?? label.font;
        label.text = text;
    }
}
