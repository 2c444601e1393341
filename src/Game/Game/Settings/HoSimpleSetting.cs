namespace Zelnora;

/// <summary>Find the listed items.</summary>
public static class HoSimpleSetting
{
    public const int StarScore = 1200;
    public const int TrophyScore = 1710;
    public const int TotalQuestCount = 20;
    /// <summary>Quests shown in the footer at once.</summary>
    public const int VisibleQuestCount = 4;
    public const int ItemScore = 10;
    /// <summary>Seconds from the last find to the result; the subjective mode finishes through the same step.</summary>
    public const float WinWait = 3f;
    /// <summary>Seconds a found item flies to the footer; every collect flight takes this long.</summary>
    public const float CollectTime = 1f;
}
