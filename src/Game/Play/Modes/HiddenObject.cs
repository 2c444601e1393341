using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Levels;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

/// <summary>A search in one picture full of items: the item touched is either a current quest or a wrong tap.</summary>
public abstract class HiddenObject : Level
{
    /// <summary>The found item's part of the level: collect it, score it, move the quests on.</summary>
    public abstract void QuestDone(LevelItem item);

    /// <summary>Whether the level asks for this item now.</summary>
    public abstract bool IsCurrentQuest(LevelItem item);

    /// <summary>Points the collect flights at the labels where they stand now (the row lays out again as labels change).</summary>
    public virtual void UpdateItemTargets() { }

    /// <summary>The world point over a footer label, at the items' depth; the zero vector when it cannot be placed.</summary>
    public static Vector3 LabelWorldPosition(FooterQuestItem label)
    {
        var cam = Camera.main;
        if (cam == null || label.rectTransform is not { } rt || !label.gameObject.activeInHierarchy) return Vector3.Zero;
        var centre = RectTransformUtility.GetScreenRect(rt).Center;
        var world = cam.ScreenToWorldPoint(new Vector3(centre, 0f));
        return new Vector3(world.X, world.Y, LevelItem.ItemDepth);
    }

    protected static void Target(LevelItem item, FooterQuestItem label)
    {
        if (item.collectBehavior == null || item.collectBehavior.IsCollected) return;
        var place = LabelWorldPosition(label);
        if (place != Vector3.Zero) item.collectBehavior.CollectTraget = place;
    }
}
