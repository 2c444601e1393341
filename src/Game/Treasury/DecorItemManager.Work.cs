using Scripts.KIV.Logic.Audio;
using KIVO.Core;
using KIVO.Window;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Logic.Gameplay;

// The instant-or-cancel window's two answers.
public partial class DecorItemManager
{
    /// <summary>Finishes the work at once for its price once more; false when the purse is short (the work goes on).</summary>
    public bool InstantFinish()
    {
        var root = Root;
        if (root?.worker is not { state: Worker.State.working } worker) return false;
        if (!root.ConsumeCoin(worker.decorDataStruct.price)) return false;
        FinishProgress();
        root.PlaySfx(SFXType.Treasury_SureFx);
        return true;
    }

    /// <summary>Calls the worker off and gives back exactly the price paid; the level stays not installed.</summary>
    public bool CancelWork()
    {
        var root = Root;
        if (root?.worker is not { state: Worker.State.working } worker) return false;
        root.worker = null;
        root.AddCoin(worker.decorDataStruct.price);
        root.HideModal(nameof(ModalType.UpgradeProgressbar));
        root.HideModal(nameof(ModalType.DecorInstantCancle));
        root.PlaySfx(SFXType.Treasury_SureFx);
        MonoBase.Log(MonoBase.LogLevel.Info, ">> decor work called off: " + worker.decorDataStruct.id + "-" + worker.decorDataStruct.level);
        return true;
    }
}
