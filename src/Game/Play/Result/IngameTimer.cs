/*
 * Counts seconds of play in a coroutine that ReStart begins and Stop ends, while Pause and Resume
 * only switch a flag the loop checks. Enabling the window restarts the count from zero and
 * disabling it stops the count.
 */
using System.Collections;
using KIVO.Core;
using KIVO.Extentions.Time;
using KIVO.Window;
using StaticAssets;
using Zelnora.Engine;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>The clock of a level: whole seconds played, counting while not paused.</summary>
public class IngameTimer : ModalWindow
{
    public Text? remainingTimeText;
    public RotatingGlow? rg1;
    public RotatingGlow? rg2;

    /// <summary>Seconds counted so far.</summary>
    public int ellapsedTime;

    public bool isPaused;

    private Coroutine? _routine;
    /// <summary>
    /// The component that started the coroutine, kept so that Stop ends it on that same one.
    /// </summary>
    private Component? _runner;

    protected override void OnEnable() => ReStart();

    protected override void OnDisable() => Stop();

    /// <summary>From zero again, glows turning, the count running on the game root.</summary>
    public void ReStart()
    {
        // Ends an earlier loop first; two running at once would count each second twice.
        Stop();
        ellapsedTime = 0;
        isPaused = false;
        if (remainingTimeText != null) remainingTimeText.text = "";
        Glows(true);
        _runner = MonoBase.root is { IsAttached: true } root ? root : this;
        _routine = _runner.StartCoroutine(Count());
    }

    public void Stop()
    {
        if (_routine != null && _runner != null && Alive(_runner)) _runner.StopCoroutine(_routine);
        _routine = null;
        Glows(false);
    }

    public void Pause()
    {
        isPaused = true;
        Glows(false);
    }

    public void Resume()
    {
        isPaused = false;
        Glows(true);
    }

    private IEnumerator Count()
    {
        while (true)
        {
            if (isPaused)
            {
                // Gives up the frame while paused; without this yield the loop would spin forever.
                yield return null;
                continue;
            }
            yield return new WaitForSeconds(1f);
            // A pause still on when the wait ends drops that second: paused at 5.4 seconds, the
            // clock stays at 5 and a full new second follows the resume.
            if (isPaused) continue;
            ellapsedTime += 1;
            if (remainingTimeText != null && Alive(remainingTimeText))
                remainingTimeText.text = TimeSpan.FromSeconds(ellapsedTime).ToReadableString();
        }
    }

    private void Glows(bool on)
    {
        foreach (var glow in new[] { rg1, rg2 })
        {
            if (glow == null) continue;
            if (on) glow.Resume();
            else glow.Stop();
        }
    }
}
