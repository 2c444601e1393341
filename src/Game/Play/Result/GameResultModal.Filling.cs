/*
 * Plays the reward sequence of the result screen. CountUp waits, starts the coin sound and hands
 * the score to UpdateScore, which pays the coins and starts the counter and the bar. The end of
 * each bar or trophy tween starts the next step: StarStep and FlipTrophy when the score reaches
 * their marks, and ShowButtons at the end of every route. The tweens are targeted at the modal, so
 * the kill in OnDisable stops the chain wherever it stands.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using KIVO.Extentions.Transform;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Platform;

namespace Zelnora.View.Modals;

// The count-up: the coins, the score counting, and the bar with its star and trophy marks.
public partial class GameResultModal
{
    private const float CountUpDelay = 1.5f;
    private const float FlipSeconds = 1f;
    private const float SwapAt = 0.75f;
    private const float VideoButtonSeconds = 0.4f;

    /// <summary>
    /// Set with _trophyFill by UpdateScore and read by StarStep once the first half of the bar has
    /// run.
    /// </summary>
    private bool _trophyShouldFlip;
    private float _trophyFill;

    private IEnumerator CountUp()
    {
        // StartFilling calls UnlockStarTrophyLogic right after starting this coroutine, so
        // profileLevelData is set by the time the wait ends.
        yield return new WaitForSeconds(CountUpDelay);
        CurrentWindowModal(ModalType.Property)?.transform.SetAsLastSibling();
        var sfx = Host?.audioManagerSFX;
        sfx?.Play(SFXType.CoinLoop, true);
        // OnDisable kills this delayed call too, which is why it also stops the loop itself.
        Tween.DelayedCall(tweenDuration, () => sfx?.Stop(SFXType.CoinLoop)).SetTarget(this);
        UpdateScore(profileLevelData?.result.score ?? 0);
    }

    private static ModalWindow? CurrentWindowModal(ModalType type) => Host?.uiManager?.currentWindow?.FindStaticModal(type);

    /// <summary>Pays the coins for <paramref name="score"/> (at most the cap) and plays the count and the bar; the double-coins reward calls it again.</summary>
    public void UpdateScore(int score)
    {
        startScore = 0;
        var bar = progressImage?.transform;
        if (bar != null) bar.localScale = new Vector3(0, 1, 1);
        _trophyShouldFlip = score >= trophyScore;
        // The star sits at the bar's middle, hence the 0.5: half of starScore fills a quarter of
        // the bar. The cast keeps the division from truncating to whole numbers.
        var starFill = Math.Clamp((float)score / starScore * 0.5f, 0f, 1f);
        _trophyFill = Math.Clamp((float)score / trophyScore, 0f, 1f);
        coinParticle?.Play();
        Analytics.Resource(AnalyticsFlow.Source, "Coin", score, "Reward", "(R)" + (profileLevelData?.LevelPackName ?? ""));
        // Paid before the animation starts, so closing the screen early costs the player no coins.
        Host?.AddCoin(Math.Min(score, Zelnora.Setting.MaxCoinReward));

        Tween.To(() => startScore, v =>
            {
                startScore = v;
                if (gameResultCoin != null) gameResultCoin.text = scorestring + " : " + ((int)startScore).ToString(CultureInfo.InvariantCulture);
            }, score, tweenDuration)
            .From(0f).SetEase(Ease.Linear).SetTarget(this);

        if (bar == null)
        {
            if (score >= starScore) StarStep();
            else ShowButtons();
            return;
        }
        // Half the duration goes to the star and half to StarStep's stretch, so the bar ends
        // together with the counter.
        if (score >= starScore)
            bar.DOScale(new Vector3(0.5f, 1, 1), tweenDuration * 0.5f).SetEase(Ease.Linear).SetTarget(this).OnComplete(StarStep);
        else
            bar.DOScale(new Vector3(starFill, 1, 1), tweenDuration).SetEase(Ease.Linear).SetTarget(this).OnComplete(ShowButtons);
    }

    private void StarStep()
    {
        FlipMark(starImage?.transform, () =>
        {
            if (starImage != null && filledSprite != null) starImage.sprite = filledSprite;
            starParticle?.Play();
        }, null);
        // The star turns while the bar moves on; the bar's end, not the star's, leads to the next
        // step.
        var toward = _trophyShouldFlip ? 1f : _trophyFill;
        Action next = _trophyShouldFlip ? FlipTrophy : ShowButtons;
        var bar = progressImage?.transform;
        if (bar == null) next();
        else bar.DOScale(new Vector3(toward, 1, 1), tweenDuration * 0.5f).SetEase(Ease.Linear).SetTarget(this).OnComplete(next);
    }

    /// <summary>Turns the trophy, fills it, and drops a collectible for a first trophy; then the buttons.</summary>
    public void FlipTrophy()
    {
        FlipMark(trophyImage?.transform, () =>
        {
            if (trophyImage != null && filledTrophy != null) trophyImage.sprite = filledTrophy;
            trophyParticle?.Play();
        }, () =>
        {
            if (_dropTrophy) Host?.ShowGlowingGem();
            ShowButtons();
        });
    }

    private void FlipMark(Transform? mark, Action swap, Action? done)
    {
        if (mark == null)
        {
            // Without a mark both callbacks still run, otherwise the chain would stop before the
            // buttons appear.
            swap();
            done?.Invoke();
            return;
        }
        mark.localEulerAngles = default;
        var flip = mark.Flip(FlipSeconds, 360f, FlipDirection.horizontal, Ease.Linear).SetTarget(this);
        // The linear turn has reached 270 of its 360 degrees after 0.75 seconds, when the picture
        // is swapped.
        Tween.DelayedCall(FlipSeconds * SwapAt, swap).SetTarget(this);
        if (done != null) flip.OnComplete(done);
    }

    /// <summary>The ways on appear; the video, when the score was weak.</summary>
    public void ShowButtons()
    {
        foreach (var button in new[] { replyButton, nextButton, homeButton })
            button?.transform.DOScale(buttonEndScale, buttonScaleDuration).SetEase(Ease.OutQuart).SetTarget(this);
        if (_resultTutorial)
        {
            // Cleared first, because PayAgain brings the sequence here a second time and must not
            // start another tutorial.
            _resultTutorial = false;
            StartCoroutine(ResultTutorialWhenClear());
        }
        if (!_showvideo || videoButton == null) return;
        videoButton.transform.DOScale(buttonEndScale, VideoButtonSeconds).SetEase(Ease.OutQuart).SetTarget(this);
        // Once shown, the video button stays hidden after PayAgain has shrunk it to zero.
        _showvideo = false;
    }
}
