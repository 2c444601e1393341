namespace Zelnora;

/// <summary>Find the pairs.</summary>
public static class TwoPairSetting
{
    public const int StarScore = 500;
    public const int TrophyScore = 1200;
    public const int TotalQuests = 7;
    public const int ItemScore = 60;
    public const float WinWait = 1.5f;
    /// <summary>Seconds of the scale-up on selection and the scale-down on release.</summary>
    public const float SelectDuration = 0.2f;
    /// <summary>Seconds between choosing the second item of a pair and checking it.</summary>
    public const float CheckWinDelay = 0.3f;

    /// <summary>Items laid out in each pair quest, first quest first.</summary>
    public static IReadOnlyList<int> QuestItemCounts { get; } = [4, 5, 6, 7, 8, 9, 13];

    /// <summary>Items of the quest at a zero-based index; quests past the table keep its last size.</summary>
    public static int QuestItemCount(int questIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(questIndex);
        return QuestItemCounts[Math.Min(questIndex, QuestItemCounts.Count - 1)];
    }
}
