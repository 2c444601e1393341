namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>Looking at the room, or furnishing it.</summary>
public enum TreasuryMode
{
    Normal = 0,
    Edit = 1,
}
