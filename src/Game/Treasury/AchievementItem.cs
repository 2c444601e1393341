/*
 * Shows one achievement as a sprite scaled and placed on the shelf, with its tap area fitted to
 * the picture. Init reads achievementItemData, so that must be set first; without it both Init and
 * a tap do nothing.
 */
using System.Numerics;
using KIVO.Window;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>A city achievement on the shelf; a tap shows it in the item modal, in either mode.</summary>
public class AchievementItem : Selectable
{
    public AchievementItemData? achievementItemData;
    public SpriteRenderer? image;

    public void Init()
    {
        image ??= GetComponent<SpriteRenderer>();
        if (image == null || achievementItemData == null) return;
        image.sprite = game?.achievementManager?.GetSpriteFromId(achievementItemData.id);
        var scale = Setting.AchievementScaleFactor;
        transform.localScale = new Vector3(scale, scale, 1f);
        transform.localPosition = new Vector3(0, 0, TreasuryDecorItem.Depth);
        if (image.sprite is { } sprite && GetComponent<BoxCollider2D>() is { } box)
        {
            var size = sprite.WorldSize;
            box.size = size;
            // Centres the box on the picture wherever its pivot lies: a 2 by 4 sprite with pivot
            // (0.5, 0) gets offset (0, 2).
            box.offset = size * (new Vector2(0.5f, 0.5f) - sprite.Pivot);
        }
    }

    public override void FingerDownHandler()
    {
        if (achievementItemData == null) return;
        if (game?.ShowModalOnCurrentWindow(ModalType.DroppingItem) is DroppingItemModal modal) modal.Init(achievementItemData);
    }
}
