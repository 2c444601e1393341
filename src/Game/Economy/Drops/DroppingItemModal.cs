using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The detail of a keepsake: its picture, its title and its rarity badge. Seeing it here the
/// first time marks it seen in the profile; a press anywhere closes it.
/// </summary>
public class DroppingItemModal : ModalWindow, Zelnora.Logic.Gameplay.IAutoplayTarget
{
    public Sprite? commonSprite;
    public Sprite? uncommonSprite;
    public Sprite? rareSprite;
    public Text? titleText;
    public Text? rarityText;
    public Text? descriptionText;
    public Image? droppingItemImage;
    public Image? rarityImage;
    public GameObject? emptyNote;

    private ItemData? _item;
    private int _shownAtFrame = -1;
    private float _shownAt;

    /// <summary>How long a player looks at a keepsake before tapping it away.</summary>
    public const float LookSeconds = 4f;

    public ItemData? Item => _item;

    /// <summary>The title of a dropped item in the player's language (the record keeps a text key).</summary>
    public static string TitleOf(DroppingItemData item) => Localization.TryGet(item.title, out var text) ? text : item.title;

    public void Init(ItemData? itemData)
    {
        _item = itemData;
        _shownAtFrame = Time.frameCount;
        _shownAt = Time.unscaledTime;
        var empty = itemData == null;
        emptyNote?.SetActive(empty);
        droppingItemImage?.gameObject.SetActive(!empty);
        rarityImage?.gameObject.SetActive(!empty);
        if (empty)
        {
            UiText.Show(titleText, UiText.Get("item-none"));
            UiText.Show(descriptionText, "");
            UiText.Show(rarityText, "");
            return;
        }
        ItemData? record;
        if (itemData is AchievementItemData)
        {
            record = ProfileManager.Profile.achievementItemDatas?.Find(a => a.id == itemData!.id);
            Picture(MonoBase.game?.achievementManager?.GetSpriteFromId(itemData!.id));
            UiText.Show(titleText, Localization.Get(itemData!.id));
            UiText.Show(descriptionText, UiText.Get("item-city-desc"));
            Badge(rareSprite, "rarity-rare");
        }
        else
        {
            var drop = itemData as DroppingItemData;
            record = ProfileManager.Profile.droppingItems?.Find(d => d.id == itemData!.id);
            Picture(MonoBase.game?.droppingItemManager?.GetSpriteFromId(itemData!.id));
            UiText.Show(titleText, drop != null ? TitleOf(drop) : itemData!.title);
            UiText.Show(descriptionText, Localization.TryGet(itemData!.description, out var d) ? d : "");
            var rarity = drop?.rarity ?? Rarity.common;
            Badge(rarity switch { Rarity.rare => rareSprite, Rarity.uncommon => uncommonSprite, _ => commonSprite } ?? commonSprite,
                "rarity-" + rarity);
        }
        if (itemData!.checkedInModal) return;
        itemData.checkedInModal = true;
        if (record == null) return;
        record.checkedInModal = true;
        ProfileManager.Save();
    }

    private void Picture(Sprite? sprite)
    {
        if (droppingItemImage != null) droppingItemImage.sprite = sprite;
    }

    private void Badge(Sprite? sprite, string key)
    {
        if (rarityImage != null) rarityImage.sprite = sprite;
        UiText.Show(rarityText, UiText.Get(key));
    }

    /// <summary>A player looks at the keepsake, then taps to close it.</summary>
    public bool WantsTap(out System.Numerics.Vector2 screenPos)
    {
        screenPos = default;
        if (!IsVisible || TapArea is not { } rt || Time.unscaledTime - _shownAt < LookSeconds) return false;
        screenPos = Zelnora.Engine.UI.RectTransformUtility.GetScreenRect(rt).Center;
        return true;
    }

    protected override void Update()
    {
        base.Update();
        // The press that opened the modal is not the one that closes it.
        if (IsVisible && Time.frameCount > _shownAtFrame + 1 && Input.GetMouseButtonDown(0)) Hide();
    }
}
