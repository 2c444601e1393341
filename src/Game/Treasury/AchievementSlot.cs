using KIVO.Core;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>A place on the shelf for one city achievement; its own picture hides.</summary>
public class AchievementSlot : MonoBase
{
    public AchievementItem? AchievementItem;

    protected override void Awake()
    {
        if (GetComponent<SpriteRenderer>() is { } r) r.enabled = false;
    }
}
