namespace KIVO.KvSample.Scripts;

/// <summary>The game's full-screen layers; exactly one is current at a time.</summary>
public enum WindowType
{
    Noone = 0,
    MainMenu = 1,
    InGame = 2,
    Treasury = 3,
    Shop = 4,
}
