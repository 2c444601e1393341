/*
 * Builds the visible decor from the slots and finds the sprites and thumbnails for it.
 * SetDecorItems places the chest first and then one TreasuryDecorItem for each slot with a
 * matching record, collecting them in DecorItems. Preview searches that list, swaps one item's
 * picture at a time and keeps the replaced sprite in tempSprite. GetThumb relies on
 * decorThumbDictionary, which Open fills before any decor is placed.
 */
using Scripts.KIV.Logic.Audio;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay.Treasury;

// Placing the decor pictures and the chest, the pictures of each level, and the preview.
public partial class TreasuryGame
{
    public const int ChestOrder = 100;

    /// <summary>
    /// The chest is built from the same prefab as the decor, so its TreasuryDecorItem is removed
    /// and a TreasuryChest put in its place. It gets a fixed drawing order and a record made on the
    /// spot, not one from the profile.
    /// </summary>
    public bool SetChest(List<TreasuryDecorSlot> slots)
    {
        var slot = slots.Find(static s => s.DecorType == TreasuryDecorType.chest);
        if (slot == null)
        {
            Log(LogLevel.Warning, "Could not find Chest in slots");
            return false;
        }
        if (decorItemPrefab == null) return false;
        var copy = Instantiate(decorItemPrefab, slot.transform);
        if (copy.GetComponent<TreasuryDecorItem>() is { } picture) Destroy(picture);
        var chest = copy.AddComponent<TreasuryChest>();
        if (copy.GetComponent<SpriteRenderer>() is { } r) r.sortingOrder = ChestOrder;
        chest.Init(new TreasuryDecorItemData { id = "chest", decorType = TreasuryDecorType.chest, itemType = TreasuryItemType.decor });
        return true;
    }

    /// <summary>
    /// The list is emptied before the checks, so a failure leaves no items from an earlier call.
    /// Without a prefab or a chest slot nothing further is placed and the result is false; a slot
    /// without a record is merely skipped.
    /// </summary>
    public bool SetDecorItems(List<TreasuryDecorSlot> slots)
    {
        DecorItems = [];
        if (decorItemPrefab == null || !SetChest(slots)) return false;
        var records = decorItemDatas ?? [];
        foreach (var slot in slots)
        {
            // Ids are matched to the enum's names, case included: the carpet slot needs a record
            // with id "carpet".
            var record = records.Find(r => r.id == slot.DecorType.ToString());
            if (record == null) continue;
            Log(LogLevel.Info, "decorItemData: " + record.id);
            var copy = Instantiate(decorItemPrefab, slot.transform);
            var picture = copy.GetComponent<TreasuryDecorItem>() ?? copy.AddComponent<TreasuryDecorItem>();
            if (copy.GetComponent<SpriteRenderer>() is { } r && slot.Renderer is { } slotRenderer) r.sortingOrder = slotRenderer.sortingOrder;
            picture.Init(record);
            DecorItems.Add(picture);
        }
        return true;
    }

    /// <summary>The room's picture of a decor level; one item's pictures are held at a time.</summary>
    public Sprite? GetSprite(DecorDataStruct entry)
    {
        var name = entry.id + "-" + entry.level;
        // Loads only when the item changes, so stepping through one item's levels reuses the same
        // set. A failed load is remembered too: null is returned for that id until another item
        // has been asked for.
        if (entry.id != _previousLoadedType)
        {
            _previousLoadedSprite = Resources.Load<ResSpriteDb>(DecorFolder + entry.id);
            _previousLoadedType = entry.id;
        }
        return _previousLoadedSprite?.spriteList.Find(s => s.id == name)?.sprite;
    }

    public Sprite? GetThumb(string thumbname)
    {
        if (decorThumbDictionary.TryGetValue(thumbname, out var sprite)) return sprite;
        Log(LogLevel.Error, "Sprite " + thumbname + " Was not found..");
        return null;
    }

    /// <summary>
    /// Builds the key from id and level, so level 2 of "carpet" looks up "carpet-thumb-2".
    /// </summary>
    public Sprite? GetThumb(DecorDataStruct dataStruct) => GetThumb(dataStruct.id + "-thumb-" + dataStruct.level);

    public Sprite? GetThumb(TreasuryDecorItemData decorItemData)
    {
        if (decorItemData.decorType == TreasuryDecorType.chest) return null;
        var list = decorItemData.levelStructList;
        // A current level outside the list gives null quietly, whereas a missing thumbnail is
        // logged by the name lookup.
        return decorItemData.currentLevel >= 0 && decorItemData.currentLevel < list.Count ? GetThumb(list[decorItemData.currentLevel]) : null;
    }

    /// <summary>Shows a level in the room for a look; with none, the picture it had comes back.</summary>
    public void Preview(DecorDataStruct? entry)
    {
        if (entry == null)
        {
            if (_previewDecorItem == null) return;
            _previewDecorItem.SetSprite(tempSprite);
            _previewDecorItem = null;
            tempSprite = null;
            return;
        }
        var picture = DecorItems.Find(d => d.DecorItemData?.id == entry.id);
        if (picture == null) return;
        // The original picture is saved only when the previewed item changes. Going from level 1
        // to level 2 of the same item keeps the first saved sprite, so ending the preview restores
        // what was there before both. For a different item the earlier one is restored first.
        if (_previewDecorItem != picture)
        {
            Preview(null);
            _previewDecorItem = picture;
            tempSprite = picture.GetSprite();
        }
        picture.SetSprite(GetSprite(entry));
        game?.PlaySfx(SFXType.Treasury_PopupModal);
    }
}
