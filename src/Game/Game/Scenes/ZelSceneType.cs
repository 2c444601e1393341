namespace Zelnora.Logic.Gameplay;

/// <summary>The game's scenes; each value's name is the name of the scene it loads.</summary>
public enum ZelSceneType
{
    Noone = 0,
    S01_SplashScreen = 1,
    S02_LoadingScene = 2,
    S03_MainScene = 3,
    S04_HiddenObjectSimple = 4,
    S05_HiddenObjectSubjective = 5,
    S06_HiddenObjectFind25 = 6,
    S07_TwoPair = 7,
    S08_Puzzle = 8,
    S09_FindDiff = 9,
    S10_Jackpot = 10,
    S11_LuckyWheel = 11,
    S12_Treasury = 12,
    S13_Shop = 13,
    S14_Cinematic01 = 14,
    S15_Cinematic02 = 15,
}
