using KIVO.Window;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Modals;

/// <summary>The hint packs on sale for coins.</summary>
public class HintBundleModal : ModalWindow
{
    /// <summary>Turns every offer but <paramref name="except"/> back to its front.</summary>
    public void TurnBackAll(BuyHint? except = null)
    {
        foreach (var offer in GetComponentsInChildren<BuyHint>())
            if (!ReferenceEquals(offer, except)) offer.Flip(false);
    }
}
