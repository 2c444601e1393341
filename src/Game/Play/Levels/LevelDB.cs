namespace Zelnora.Logic.Levels;

/// <summary>A data asset listing level objects. Kept for content tools; the game itself never loads it.</summary>
public class LevelDB
{
    public List<Level> allLevels = [];
}
