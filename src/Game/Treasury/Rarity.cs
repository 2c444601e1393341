namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>How rare a dropped item is.</summary>
public enum Rarity
{
    common = 0,
    uncommon = 1,
    rare = 2,
}
