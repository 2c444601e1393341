/*
 * Holds the picture of one decor record in the room. Init picks the sprite for the record's
 * current level from the open TreasuryGame, and the room's preview later swaps it through
 * GetSprite and SetSprite.
 */
using System.Numerics;
using KIVO.Core;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>One decor item as placed in the room, showing its current level.</summary>
public class TreasuryDecorItem : MonoBase
{
    public const float Depth = -0.1f;

    public int UpgradeLevel;
    public TreasuryDecorItemData? DecorItemData;

    public SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    protected override void Awake()
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y, Depth);
    }

    public void Init(TreasuryDecorItemData decorItemData)
    {
        DecorItemData = decorItemData;
        var room = TreasuryGame.Current;
        if (room == null) return;
        // A level out of range is pulled to the nearest valid one: with three levels, 5 becomes 2.
        // The inner Max keeps Clamp from throwing on an empty list, which the next line then turns
        // away.
        var level = Math.Clamp(decorItemData.currentLevel, 0, Math.Max(0, decorItemData.levelStructList.Count - 1));
        if (decorItemData.levelStructList.Count == 0) return;
        UpgradeLevel = level;
        if (room.GetSprite(decorItemData.levelStructList[level]) is { } sprite) SetSprite(sprite);
    }

    public void SetSprite(Sprite? sprite)
    {
        if (Renderer is { } r) r.sprite = sprite;
    }

    public Sprite? GetSprite() => Renderer?.sprite;
}
