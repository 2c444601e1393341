namespace Zelnora;

/// <summary>Find items from a written description.</summary>
public static class HoSubjectiveSetting
{
    public const int StarScore = 900;
    public const int TrophyScore = 1280;
    public const int TotalQuestCount = 15;
    public const int VisibleQuestCount = 2;
    public const int ItemScore = 15;
}
