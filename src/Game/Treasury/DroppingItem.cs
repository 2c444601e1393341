/*
 * Shows one dropped record as a button and opens that record's modal when pressed. The owner
 * assigns droppingItemData first and then calls Init, as TreasuryChestModal.Fill does; with no
 * record, Init and Pressed leave the picture and title alone.
 */
using KIVO.Common;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>One dropped item in the chest: its picture, its title and a "new" badge until it has been looked at.</summary>
public class DroppingItem : KivButton
{
    public DroppingItemData? droppingItemData;
    public Image? dropping_item_image;
    public Text? dropping_item_title;
    public GameObject? new_badge;

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshBadge();
    }

    public void Init()
    {
        if (droppingItemData == null) return;
        if (dropping_item_image != null) dropping_item_image.sprite = game?.droppingItemManager?.GetSpriteFromId(droppingItemData.id);
        UiText.Show(dropping_item_title, DroppingItemModal.TitleOf(droppingItemData));
        RefreshBadge();
    }

    /// <summary>
    /// With no record the pattern fails, so the badge is hidden as well as when checkedInModal is
    /// true.
    /// </summary>
    private void RefreshBadge() => new_badge?.SetActive(droppingItemData is { checkedInModal: false });

    public override void Pressed()
    {
        base.Pressed();
        if (droppingItemData == null) return;
        if (game?.ShowModalOnCurrentWindow(ModalType.DroppingItem) is DroppingItemModal modal) modal.Init(droppingItemData);
        // Hides the badge at once without touching the record; the next RefreshBadge decides again
        // from checkedInModal.
        new_badge?.SetActive(false);
    }
}
