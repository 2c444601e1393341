namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>The decor slots of the treasury room. A decor item's id is the name of its type.</summary>
public enum TreasuryDecorType
{
    Noone = 0,
    chest = 1,
    accessory = 2,
    achievementslot = 3,
    cage = 4,
    carpet = 5,
    column = 6,
    ground = 7,
    lights = 8,
    walls = 9,
    windows = 10,
    paintingframe = 11,
}
