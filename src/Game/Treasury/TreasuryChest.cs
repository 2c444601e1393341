using KIVO.Window;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>The chest of keepsakes: a tap in normal mode opens the collection of dropped items.</summary>
public class TreasuryChest : Selectable
{
    public TreasuryDecorItemData? DecorItemData;

    public void Init(TreasuryDecorItemData decorItemData)
    {
        DecorItemData = decorItemData;
        if (TreasuryGame.Current?.GetThumb("chest") is { } sprite && GetComponent<SpriteRenderer>() is { } r) r.sprite = sprite;
    }

    public override void FingerDownHandler()
    {
        if (TreasuryGame.Mode == TreasuryMode.Edit) return;
        game?.ShowModalOnCurrentWindow(ModalType.TreasuryChest);
    }

    public void HideChestModal() => game?.HideModal(nameof(ModalType.TreasuryChest));
}
