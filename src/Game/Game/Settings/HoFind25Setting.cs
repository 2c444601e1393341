/*
 * Constants for the find-25 mode; being const, their values are compiled into calling code.
 */
namespace Zelnora;

/// <summary>Find 25 items of one kind.</summary>
public static class HoFind25Setting
{
    public const int StarScore = 600;
    public const int TrophyScore = 900;
    public const int TotalQuestCount = 25;
    public const int ItemScore = 3;
    public const float WinWait = 3f;
}
