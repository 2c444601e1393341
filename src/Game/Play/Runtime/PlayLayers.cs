namespace Zelnora.Logic.Gameplay;

/// <summary>The object layers of level play. Touch queries and cameras filter by them.</summary>
public static class PlayLayers
{
    public const string LevelItemName = "LevelItem";
    public const string WrongItemName = "WrongItem";

    /// <summary>The layer named "LevelItem": findable items.</summary>
    public const int LevelItem = 8;

    /// <summary>The layer named "WrongItem": decoys.</summary>
    public const int WrongItem = 9;
}
