/*
 * Pins the numbers behind scoring and pair quests and the parsing of reward codes. The score and
 * quest tests only look values up, while RewardCodes keeps its list in static state, which the
 * last test has to put back.
 */
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Game.Game.Settings;

public sealed class SettingTests
{
    [Theory]
    [InlineData(GameMode.HiddenObjectSimple, 1200, 1710)]
    [InlineData(GameMode.HiddenObjectSubjective, 900, 1280)]
    [InlineData(GameMode.HiddenObjectFind25, 600, 900)]
    [InlineData(GameMode.Puzzle, 400, 550)]
    [InlineData(GameMode.FindDifference, 500, 800)]
    [InlineData(GameMode.TwoPair, 500, 1200)]
    public void Each_playable_mode_has_its_star_and_trophy_score(GameMode mode, int star, int trophy)
    {
        Assert.Equal(star, Setting.StarScore(mode));
        Assert.Equal(trophy, Setting.TrophyScore(mode));
    }

    [Theory]
    [InlineData(GameMode.Noone)]
    [InlineData(GameMode.Treasury)]
    [InlineData(GameMode.Shop)]
    public void Modes_without_scores_are_an_error_not_zero(GameMode mode)
    {
        var star = Assert.Throws<ArgumentOutOfRangeException>(() => Setting.StarScore(mode));
        var trophy = Assert.Throws<ArgumentOutOfRangeException>(() => Setting.TrophyScore(mode));
        // The exact match also shows that the exception carries no parameter name, since .NET
        // appends one to the message when it is given.
        Assert.Equal("Level type is : " + mode, star.Message);
        Assert.Equal("Level type is : " + mode, trophy.Message);
    }

    /// <summary>
    /// Quests 6, 7 and 40 all give 13, so a large quest index is clamped, not rejected.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(6, 13)]
    [InlineData(7, 13)]
    [InlineData(40, 13)]
    public void Pair_quests_past_the_table_keep_its_last_size(int quest, int items)
    {
        Assert.Equal(items, TwoPairSetting.QuestItemCount(quest));
    }

    [Fact]
    public void Reward_codes_come_from_configuration_and_none_ship()
    {
        Assert.Empty(RewardCodes.Codes);
        try
        {
            // Semicolon, comma and line break all separate codes; blanks are trimmed or dropped,
            // case is kept, and the repeated SPRING-24 counts once.
            RewardCodes.Configure("  SPRING-24 ;\nwinter,, SPRING-24\r\n ");
            Assert.Equal(["SPRING-24", "winter"], RewardCodes.Codes);
        }
        finally { RewardCodes.Configure((string?)null); }
        Assert.Empty(RewardCodes.Codes);
    }
}
