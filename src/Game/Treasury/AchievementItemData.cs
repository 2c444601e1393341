namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>One achievement as the player holds it; the shared item fields are all it needs.</summary>
public class AchievementItemData : ItemData
{
}
