/*
 * Shows the worker's remaining time as text and as a growing bar, and closes itself when the time
 * runs out. Enabling the window starts the Count coroutine, which reads the worker and decor
 * manager from the game about ten times a second. It only displays the job; finishing it is done
 * by TreasuryGame.
 */
using System.Collections;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay.Treasury;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>The worker's countdown: whole seconds left until the decor is installed.</summary>
public class PopUpUpgradeProgress : ModalWindow
{
    public Text? remainingTimeText;
    public Image? progressFill;
    public Coroutine? updater;
    private Worker? _worker;

    public void Init(Worker worker)
    {
        _worker = worker;
        initialized = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stops an earlier countdown so that two never run side by side on the same text and bar.
        if (updater != null) StopCoroutine(updater);
        updater = StartCoroutine(Count());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _worker = null;
        updater = null;
    }

    private IEnumerator Count()
    {
        if (MonoBase.game?.worker == null) yield return null;
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            var decor = MonoBase.game?.decorManager;
            var worker = MonoBase.game?.worker;
            if (decor == null || worker == null) yield break;
            // Fractions are dropped and negatives become 0, so 59.9 shows as 59 and the window
            // already closes with less than one second left.
            var left = Math.Max(0, Math.Truncate(decor.GetWorkerRemaining()));
            if (remainingTimeText != null)
            {
                remainingTimeText.persianDigits = UiText.IsRtl;
                UiText.Show(remainingTimeText, GameResultModal.ReadableTime(TimeSpan.FromSeconds(left)));
            }
            if (progressFill != null)
            {
                var whole = (worker.endTime - worker.startTime).TotalSeconds;
                // The bar fills through its right anchor: with 15 of 60 seconds left, done is
                // 0.75. A job of no length counts as full, which avoids dividing by zero.
                var done = whole <= 0 ? 1f : (float)Math.Clamp(1 - left / whole, 0, 1);
                progressFill.rectTransform.anchorMax = new System.Numerics.Vector2(done, 1);
            }
            if (left <= 0)
            {
                Hide();
                yield break;
            }
        }
    }
}
