using System.Collections;
using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Levels;

// What happens while a level is played: finds score against the combo, wrong taps count up to
// the lock-out, and the last quest finishes the level.
public partial class Level
{
    public const string OneFingerToast = "## You better use one finger!";
    private const float ToastSeconds = 3f;

    /// <summary>Seconds a wrong tap stays in the rapid series.</summary>
    public const float WrongTapWindow = 1f;

    /// <summary>Wrong taps a rapid series may hold; one more opens the lock-out.</summary>
    public const int WrongTapsAllowed = 2;

    // Class-wide for the run; kept with the world so a test's fresh host starts without listeners.
    private sealed class Listeners
    {
        public LevelDelegate? Perfect;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    private double _startedAt;
    private double _heldFor;
    private bool _finishing;

    /// <summary>Raised when a level is finished without a single wrong tap.</summary>
    public static event LevelDelegate? PerfectLevelPlayed
    {
        add => Events.Perfect += value;
        remove
        {
            if (World.HasCurrent) Events.Perfect -= value;
        }
    }

    /// <summary>The last quest is done and the result is on its way.</summary>
    public bool IsFinishing => _finishing;

    protected override void Update()
    {
        if (Input.touchCount > 1) Host?.ShowToast(OneFingerToast, ToastSeconds);
        // The clock stands still while a tutorial or a dialog holds play.
        if (!_finishing && Host?.PlayHeld == true) _heldFor += Time.unscaledDeltaTime;
    }

    /// <summary>A right find: the rapid series of wrong taps is over, and a happy sound.</summary>
    public void PlayCorrectFx()
    {
        wrongCount = 0;
        Host?.audioManagerSFX?.Play(PlayRandom.Pick(_correctSfxTypes), false);
    }

    /// <summary>
    /// A wrong tap: it costs the perfect play, and the third of a rapid series (each within a
    /// second of the one before) locks the picture for a short count-down.
    /// </summary>
    public void PlayWrongFx()
    {
        wrongCount += 1;
        if (resetCoroutine != null) Runner.StopCoroutine(resetCoroutine);
        resetCoroutine = Runner.StartCoroutine(ResetWrongCount());
        if (wrongCount > WrongTapsAllowed)
        {
            ShowModal(ModalType.WaitTheFuck);
            wrongCount = 0;
        }
        Host?.audioManagerSFX?.Play(PlayRandom.Pick(_wrongSfxTypes), false);
        perfect = false;
    }

    // The reset wait runs on the game root, so it survives whatever happens to the level object.
    private Component Runner => MonoBase.root is { IsAttached: true } r ? r : this;

    private IEnumerator ResetWrongCount()
    {
        yield return new WaitForSeconds(WrongTapWindow);
        wrongCount = 0;
        resetCoroutine = null;
    }

    /// <summary>
    /// The common step of every completed quest: the combo rises at its next frame, the score
    /// grows by the item's points times the combo as it stands, and a new best is kept.
    /// </summary>
    protected void ScoreQuest(int itemScore)
    {
        var combo = comboModal;
        combo?.AddCombo();
        _leveldata.result.score += itemScore * (combo?.combo ?? 1);
        if (_leveldata.result.score <= _leveldata.HighScore) return;
        _leveldata.HighScore = _leveldata.result.score;
        var id = _leveldata.id;
        var twin = ProfileManager.Profile.levelDatas?.Find(r => r.id == id);
        if (twin != null) twin.HighScore = _leveldata.HighScore;
        ProfileManager.Save();
    }

    /// <summary>The counter's current combo; 1 without a counter.</summary>
    public int CurrentCombo => comboModal?.combo ?? 1;

    private void OnComboAdd(int comboCount)
    {
        var combo = comboModal?.combo ?? comboCount;
        if (_leveldata.result.maxCombo >= combo) return;
        _leveldata.result.maxCombo = combo;
        var index = _leveldata.index;
        var twin = ProfileManager.Profile.levelDatas?.Find(r => r.index == index);
        if (twin != null) twin.result.maxCombo = combo;
        ProfileManager.Save();
    }

    /// <summary>
    /// The last quest is done: celebration, the play time, and after <paramref name="waitTime"/>
    /// the result. A perfect play is announced at once. Later calls do nothing.
    /// </summary>
    public virtual void Finish(float waitTime)
    {
        if (_finishing) return;
        _finishing = true;
        Host?.CelebrateRain(false);
        _leveldata.result.time = TimeSpan.FromSeconds(Math.Max(0, World.Current.TimeState.UnscaledTime - _startedAt - _heldFor));
        StartCoroutine(KIVO.Common.KivoUtils.DelaySeconds(ShowResult, waitTime));
        if (perfect) Events.Perfect?.Invoke();
    }

    private void ShowResult()
    {
        comboModal?.Pause(true);
        ShowModal(ModalType.GameResult);
    }
}
