using System.Collections;
using System.Numerics;
using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.View.Modals;

/// <summary>
/// The chest's collection: a row of slots, one per dropped item in the profile's order, each
/// holding the item once it is owned. On opening the row glides to the last item found.
/// </summary>
public class TreasuryChestModal : ModalWindow
{
    public const string SlotTag = "inside-chest-slot";

    public float animTime = 2.15f;
    public bool Snap;
    public RectTransform? MaskTransform;
    public DragScroll? _mScrollRect;
    public RectTransform? _mContent;
    public RectTransform? slotTemplate;
    public GameObject? emptyNote;
    public float slotWidth = 200f;
    public readonly List<RectTransform> slotList = [];
    public readonly List<DroppingItem> itemList = [];

    private Tween? _glide;

    // The window's show transition takes this long; the glide starts once the window is up.
    private const float ShowSeconds = 0.25f;

    protected override void OnEnable()
    {
        base.OnEnable();
        Fill();
        StartCoroutine(MoveSlider(ShowSeconds + 0.1f));
    }

    /// <summary>Slots for every record, then a button in the slot of each owned record not yet shown.</summary>
    public void Fill()
    {
        var records = ProfileManager.Profile.droppingItems ?? [];
        MakeSlots(records.Count);
        foreach (var button in itemList) button.Init();
        var prefab = MonoBase.game?.droppingItemManager?.droppingItemPrefab;
        for (var i = 0; i < records.Count && i < slotList.Count; i++)
        {
            var record = records[i];
            if (!record.unLocked || itemList.Exists(b => ReferenceEquals(b.droppingItemData, record))) continue;
            if (prefab == null) break;
            var button = Instantiate(prefab, slotList[i]).GetComponent<DroppingItem>();
            if (button == null) continue;
            button.droppingItemData = record;
            button.Init();
            itemList.Add(button);
        }
        emptyNote?.SetActive(itemList.Count == 0);
    }

    private void MakeSlots(int records)
    {
        if (slotTemplate == null || _mContent == null) return;
        if (slotList.Count == 0) slotList.Add(slotTemplate);
        while (slotList.Count < Math.Max(1, records))
        {
            var copy = Instantiate(slotTemplate.gameObject, _mContent).rectTransform!;
            slotList.Add(copy);
        }
        for (var i = 0; i < slotList.Count; i++)
        {
            slotList[i].anchoredPosition = new Vector2(slotWidth * (i + 0.5f), 0);
            slotList[i].gameObject.SetActive(i < Math.Max(1, records));
        }
        _mContent.sizeDelta = new Vector2(slotWidth * Math.Max(1, records), _mContent.sizeDelta.Y);
    }

    public IEnumerator MoveSlider(float v)
    {
        yield return new WaitForSeconds(v);
        if (itemList.Count > 0) CenterOnItem(itemList[^1].rectTransform);
    }

    /// <summary>Scrolls the row so the item's centre meets the middle of the visible area.</summary>
    public void CenterOnItem(RectTransform? target)
    {
        if (target == null || _mScrollRect == null || _mContent == null) return;
        var view = MaskTransform ?? _mScrollRect.view;
        if (view == null) return;
        var contentWidth = _mContent.rect.Width;
        var viewWidth = view.rect.Width;
        // A row no wider than its window has nowhere to scroll.
        if (contentWidth - viewWidth <= 0.5f) return;
        var slot = target.parent as RectTransform;
        var centre = (slot ?? target).anchoredPosition.X;
        var goal = Math.Clamp((centre - viewWidth / 2f) / (contentWidth - viewWidth), 0f, 1f);
        _glide?.Kill();
        if (Snap)
        {
            _mScrollRect.Normalized = goal;
            return;
        }
        var scroll = _mScrollRect;
        _glide = Tween.To(() => scroll.Normalized, x => scroll.Normalized = x, goal, animTime).SetEase(Ease.OutExpo);
    }
}
