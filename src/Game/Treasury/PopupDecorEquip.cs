using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.View.Modals;

/// <summary>One decor item's levels, each a button to preview, buy or equip it.</summary>
public class PopupDecorEquip : ModalWindow
{
    public RectTransform? content;
    public EquipButton? equipButton;
    public TreasuryDecorItemData? _decorItemData;
    public readonly List<EquipButton> _equipButtonList = [];

    /// <summary>Opens the window on the current window for that item.</summary>
    public static PopupDecorEquip? Open(TreasuryDecorItemData item)
    {
        if (MonoBaseRoot()?.uiManager?.currentWindow?.ShowModal(ModalType.DecorPopupEquip) is not PopupDecorEquip pop) return null;
        pop.Show(item);
        return pop;
    }

    private static ZelGame? MonoBaseRoot() => KIVO.Core.MonoBase.game;

    public bool Show(TreasuryDecorItemData decorItemData)
    {
        _decorItemData = decorItemData;
        Init();
        return Show() == WindowResult.Success;
    }

    public override void Init()
    {
        base.Init();
        if (_decorItemData == null || equipButton == null || content == null) return;
        // The levels read from the right in Persian, as the words do.
        if (content.GetComponent<Zelnora.Engine.UI.HorizontalLayoutGroup>() is { } row) row.reverseArrangement = UiText.IsRtl;
        var levels = _decorItemData.levelStructList;
        for (var i = 0; i < levels.Count; i++)
        {
            if (i >= _equipButtonList.Count)
            {
                var copy = Instantiate(equipButton.gameObject, content).GetComponent<EquipButton>()!;
                copy.gameObject.name = "Level" + i;
                _equipButtonList.Add(copy);
            }
            var button = _equipButtonList[i];
            button.gameObject.SetActive(true);
            button.Init(levels[i]);
        }
        for (var i = levels.Count; i < _equipButtonList.Count; i++) _equipButtonList[i].gameObject.SetActive(false);
    }

    public override WindowResult Hide()
    {
        foreach (var b in _equipButtonList) b.InstanctFlipDiscard();
        TreasuryGame.Current?.Preview(null);
        return base.Hide();
    }

    /// <summary>While the worker is busy only installed levels can be chosen.</summary>
    public void DeactivateUnShippedButtons()
    {
        foreach (var b in _equipButtonList)
            if (b.DecorDataStruct is { shipped: false }) b.GrayIn();
    }
}
