namespace Zelnora.Logic.Levels;

/// <summary>One entry of the level catalogue asset.</summary>
public class LevelOrderItem
{
    /// <summary>The level's template record; copied into the profile, never changed itself.</summary>
    public LevelData levelData = new();
}
