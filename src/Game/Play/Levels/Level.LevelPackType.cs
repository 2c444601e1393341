namespace Zelnora.Logic.Levels;

// The level base class is a scene component; its behaviour lives in its own part. This part only
// holds the city enumeration, which the profile and the catalogue need on their own.
public partial class Level
{
    /// <summary>
    /// The city a level belongs to. The value names are data: levels name their city by this exact
    /// text, content folders and localisation keys ("level-" + name) are built from it.
    /// </summary>
    public enum LevelPackType
    {
        none = 0,
        blacksmith = 1,
        ship = 2,
        bath = 3,
        jungle = 4,
        castlegarden = 5,
        houseyard = 6,
        kitchen = 7,
        underthesea = 8,
        witchroom = 9,
        throne = 10,
    }
}
