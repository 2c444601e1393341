using Zelnora.Logic.Gameplay;

namespace Zelnora.Logic.Levels;

/// <summary>The player's record of one level, kept in the profile in catalogue order.</summary>
public class LevelData
{
    /// <summary>Place in the global play order (0 first); -1 when never set. Look-ups go by this, not by list position.</summary>
    public int index;

    public bool Finished;

    public int HighScore;

    /// <summary>The city, spelled exactly as a <see cref="Level.LevelPackType"/> value name; also the content folder.</summary>
    public string LevelPackName;

    public GameMode Type;

    public bool StarUnlocked;

    public bool TrophyUnlocked;

    /// <summary>Name of the level's content inside its city folder.</summary>
    public string id;

    public Result result;

    public LevelData()
    {
        LevelPackName = "";
        id = "";
        result = new Result();
    }

    public LevelData(LevelData other)
    {
        index = other.index;
        Finished = other.Finished;
        HighScore = other.HighScore;
        LevelPackName = other.LevelPackName;
        Type = other.Type;
        StarUnlocked = other.StarUnlocked;
        TrophyUnlocked = other.TrophyUnlocked;
        id = other.id;
        // The catalogue's templates are copied into the profile; a play must only change the copy.
        result = new Result(other.result);
    }
}
