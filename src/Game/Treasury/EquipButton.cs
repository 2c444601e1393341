/*
 * Drives one level button inside PopupDecorEquip, which calls Init with the level each time the
 * window is filled. Turning the button over previews that level through TreasuryGame.Preview, and
 * turning it back ends the preview. The action on the flipped side closes the window and hands the
 * level to the decor manager's Equip.
 */
using System.Globalization;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// One decor level in its window: the first press turns it over and previews the level in the
/// room; the second buys it (or equips it, when it is already installed).
/// </summary>
public class EquipButton : FlippingButton
{
    public const string _equipString = "Equipped";
    public const string _equipFreeString = "Free!";
    public const string _currency = "$";

    public DecorDataStruct? DecorDataStruct;
    public CanvasGroup? noramlViewCanvasGroup;
    public Text? _price;
    public Text? _confirm;
    public Image? _thumb;
    public Text? _levelText;

    protected override void Awake()
    {
        base.Awake();
        if (normalView != null) noramlViewCanvasGroup = normalView.GetComponent<CanvasGroup>() ?? normalView.AddComponent<CanvasGroup>();
        flippedAction = Confirmed;
    }

    /// <summary>
    /// Buttons are reused between items, so GrayOut first undoes a GrayIn left by
    /// DeactivateUnShippedButtons. The price text then has three cases, tested in order: the
    /// profile's current level reads as equipped, another installed level as free, and the rest
    /// show their price.
    /// </summary>
    public void Init(DecorDataStruct decorDataStruct)
    {
        DecorDataStruct = decorDataStruct;
        GrayOut();
        var item = ProfileManager.Profile.decorItemDatas?.Find(d => d.id == decorDataStruct.id);
        if (_price != null)
        {
            var equipped = item != null && item.currentLevel == decorDataStruct.level;
            if (equipped) EquipMyText();
            else if (decorDataStruct.shipped) UiText.Show(_price, UiText.Get("treasury-free"));
            else PriceMyText();
        }
        if (_levelText != null)
        {
            _levelText.persianDigits = UiText.IsRtl;
            // Levels count from 0 in the data and from 1 on screen, so level 0 is shown as 1.
            UiText.Show(_levelText, string.Format(CultureInfo.InvariantCulture, UiText.Get("treasury-level"), decorDataStruct.level + 1));
        }
        if (_confirm != null)
            UiText.Show(_confirm, UiText.Get(decorDataStruct.shipped ? "treasury-equip" : "treasury-buy"));
        if (_thumb != null && TreasuryGame.Current?.GetThumb(decorDataStruct) is { } thumb) _thumb.sprite = thumb;
    }

    public void EquipMyText() => UiText.Show(_price, UiText.Get("treasury-equipped"));

    public void PriceMyText()
    {
        if (_price == null || DecorDataStruct == null) return;
        _price.persianDigits = UiText.IsRtl;
        UiText.Show(_price, string.Format(CultureInfo.InvariantCulture, UiText.Get("treasury-price"), DecorDataStruct.price));
    }

    /// <summary>Not to be chosen now: faded and deaf.</summary>
    public void GrayIn() => Interactable = false;

    public void GrayOut() => Interactable = true;

    public override void FlipButton(bool invokeAction)
    {
        // Must run before the base call, because bFlipped still holds the side being left: false
        // means the button is turning over, so its level is previewed; true means it is turning
        // back, so null restores the room's picture. During a flip tween the preview is left
        // alone.
        if (TreasuryGame.Current is { } room && !inTween) room.Preview(bFlipped ? null : DecorDataStruct);
        base.FlipButton(invokeAction);
    }

    private void Confirmed()
    {
        if (DecorDataStruct == null) return;
        var entry = DecorDataStruct;
        // The window goes first because PopupDecorEquip.Hide ends the preview by putting the
        // earlier picture back; done after Equip, that could cover a newly installed picture.
        KIVO.Core.MonoBase.game?.HideModal(nameof(KIVO.Window.ModalType.DecorPopupEquip));
        KIVO.Core.MonoBase.game?.decorManager?.Equip(entry);
    }
}
