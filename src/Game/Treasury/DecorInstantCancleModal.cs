/*
 * Offers both answers to a running installation, filling its texts from the worker's record on
 * each enabling. The buttons only pass the choice to the decor manager, which moves the coins and
 * ends the work.
 */
using System.Globalization;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Logic.Gameplay.Treasury;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>A decor being installed: finish it at once for its price again, or call it off for the coins back.</summary>
public class DecorInstantCancleModal : ModalWindow
{
    public FlippingButton? _instantButton;
    public FlippingButton? _cancleButton;
    public Text? instantText;
    public Text? cancelText;
    public Text? infoText;

    protected override void OnEnable()
    {
        base.OnEnable();
        // DecorItemManager.Equip sets the worker before showing this window, so the record is
        // there to read; without a worker the texts stay as they were.
        var worker = MonoBase.game?.worker;
        if (_instantButton != null) _instantButton.flippedAction = Instant;
        if (_cancleButton != null) _cancleButton.flippedAction = Cancel;
        if (worker == null) return;
        var price = worker.decorDataStruct.price;
        Write(instantText, "treasury-instant", price);
        Write(cancelText, "treasury-cancel", price);
        if (infoText != null) infoText.persianDigits = UiText.IsRtl;
        // Levels count from 0, so level 2 is shown as 3.
        if (infoText != null)
            UiText.Show(infoText, string.Format(CultureInfo.InvariantCulture, UiText.Get("treasury-installing"),
                UiText.Get("decor-" + worker.decorDataStruct.id), worker.decorDataStruct.level + 1));
    }

    private static void Write(Text? label, string key, int value)
    {
        if (label == null) return;
        label.persianDigits = UiText.IsRtl;
        UiText.Show(label, string.Format(CultureInfo.InvariantCulture, UiText.Get(key), value));
    }

    private void Instant()
    {
        // A refusal, such as too few coins, leaves the window open and the work running.
        if (MonoBase.game?.decorManager?.InstantFinish() == true) Hide();
    }

    /// <summary>
    /// Needs no Hide, since CancelWork hides this window itself after the refund.
    /// </summary>
    private void Cancel() => MonoBase.game?.decorManager?.CancelWork();
}
