using KIVO.Common;
using KIVO.Window;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.View.Modals;

/// <summary>The gem itself: a press opens the detail of what was found.</summary>
public class GlowingGemModalButton : KivButton
{
    public DroppingItemData? item;

    public override void Pressed()
    {
        base.Pressed();
        var window = UiManager?.currentWindow;
        if (window?.ShowModal(ModalType.DroppingItem) is DroppingItemModal modal) modal.Init(item);
        window?.HideModal(ModalType.GlowingGem);
    }
}
