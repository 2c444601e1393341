namespace Zelnora.Logic.Gameplay;

/// <summary>The figures of the current or last play of one level; kept inside its <c>LevelData</c>.</summary>
public class Result
{
    /// <summary>Score of the play under way or last finished.</summary>
    public int score;

    /// <summary>Highest combo ever reached on the level; only ever raised.</summary>
    public int maxCombo;

    /// <summary>Duration of the last finished play.</summary>
    public TimeSpan time;

    public Result() { }

    public Result(Result other)
    {
        score = other.score;
        maxCombo = other.maxCombo;
        time = other.time;
    }
}
