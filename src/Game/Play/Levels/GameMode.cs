namespace Zelnora.Logic.Levels;

/// <summary>The kind of a level. Stored by value in the profile, so the numbers never change.</summary>
public enum GameMode
{
    Noone = 0,
    HiddenObjectSimple = 1,
    HiddenObjectSubjective = 2,
    HiddenObjectFind25 = 3,
    Puzzle = 4,
    FindDifference = 5,
    TwoPair = 6,
    Treasury = 7,
    Shop = 8,
}
