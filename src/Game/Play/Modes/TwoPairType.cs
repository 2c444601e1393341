namespace Zelnora.Logic.Gameplay;

/// <summary>The kind of pictures a pairs level shows; the name is the folder of the pictures.</summary>
public enum TwoPairType
{
    stone = 0,
    pot = 1,
    button = 2,
    ship_jewel = 3,
    herbs = 4,
    gem = 5,
    plate = 6,
    carpet = 7,
    key = 8,
    shell = 9,
    mina = 10,
    neck = 11,
}
