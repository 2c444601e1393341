/*
 * Runs the whole program on a copy of a stored binary profile and checks that nothing earned is
 * lost. The copy goes into the run's own directory, two levels are autoplayed, and the profile
 * written there is read back and compared with the fixture. The list must then hold 60 level
 * records, and castlegarden-06 must have been played.
 */
using KIVO.Profile;

namespace Zelnora.Tests.Game.Play.Result;

/// <summary>The real program, started on a profile written by the forty-level build.</summary>
public sealed class FixtureProfileRunTests : ProgramRun
{
    [Fact]
    public void A_player_of_the_forty_level_build_keeps_what_was_earned_and_plays_a_new_level()
    {
        var fixture = Path.Combine(AppContext.BaseDirectory, "Game", "Play", "Levels", "Fixtures", "profile-40-levels.bin");
        File.Copy(fixture, Path.Combine(_dir, ProfileManager.FileName));
        var before = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(fixture)!;

        // The furthest level was castlegarden-05 (find-25); castlegarden-06, spot the difference, is new and comes next.
        var (code, log) = Run("--autoplay-levels", "2");
        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);

        var after = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(Path.Combine(_dir, ProfileManager.FileName))!;
        Assert.Equal(60, after.levelDatas.Count);
        // Only records with something earned are compared. A replay may raise HighScore, so the
        // old score is a lower bound, while both flags must be equal.
        foreach (var old in before.levelDatas.Where(r => r.StarUnlocked || r.TrophyUnlocked || r.HighScore > 0))
        {
            var now = after.levelDatas.Single(r => r.id == old.id);
            Assert.True(now.StarUnlocked == old.StarUnlocked && now.TrophyUnlocked == old.TrophyUnlocked && now.HighScore >= old.HighScore, old.id);
        }
        var fresh = after.levelDatas.Single(r => r.id == "castlegarden-06");
        Assert.Equal(Zelnora.Logic.Levels.GameMode.FindDifference, fresh.Type);
        Assert.True(fresh.HighScore > 0);
        Assert.Equal(fresh.index + 1, after.maxLevelIndex);
        // Take cuts the new list to the old length: packs opened during the run may follow, but
        // the earlier ones keep their order in front.
        Assert.Equal(before.unlockedLevelPacks, after.unlockedLevelPacks.Take(before.unlockedLevelPacks.Count));
    }
}
