/*
 * Supplies the profile tests with a richly filled profile and with helpers to turn it into bytes,
 * back into objects and into comparable text. Full builds a new object graph on each call, and
 * FullInRange adjusts such a graph to what a load would leave. Write and Read go through the same
 * default contract, so a round trip can be checked by comparing the Dump of both sides. The
 * helpers keep no state between calls beyond the serializer options.
 */
using System.Text.Json;
using KIVO.Profile.Nrbf;
using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;
using ProfileRecord = KIVO.Profile.Profile;
using Records = KIVO.Profile.ProfileRecords;

namespace Zelnora.Tests.Game.Framework.Profile;

internal static class ProfileSamples
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and the profile records keep
    /// their data in fields; without this option Dump would leave that data out and different
    /// profiles could look equal. The text shows values, not identity: a record reached by two
    /// paths is written out twice.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    /// <summary>A profile with every field away from its default, nested records and shared references included.</summary>
    public static ProfileRecord Full()
    {
        // Held in a variable because the worker below points at the second entry of its level
        // list. The same record is thus reached both through decorItemDatas and through the
        // worker.
        var carpet = new TreasuryDecorItemData
        {
            id = "carpet", title = "فرش", description = "A red carpet", unLocked = true, checkedInModal = true,
            itemType = TreasuryItemType.decor, currentLevel = 1, decorType = TreasuryDecorType.carpet,
            levelStructList =
            [
                new DecorDataStruct { id = "carpet", level = 0, upgradeTime = 0, price = 0, shipped = true },
                new DecorDataStruct { id = "carpet", level = 1, upgradeTime = 3600, price = 250 },
            ],
        };
        // Values are picked to expose a lossy round trip: the age is above int.MaxValue
        // (2,147,483,647), the name is not ASCII, one used code is empty, and the start time is
        // local with one extra tick of 100 ns while the end time is UTC.
        return new ProfileRecord("زلنورا")
        {
            age = 4_000_000_000u,
            hint = 7,
            coin = 1234,
            droppingItems = [new DroppingItemData { id = "gem-1", title = "Gem", unLocked = true, itemType = TreasuryItemType.dropping, price = 50, rarity = Rarity.rare, sold = true }],
            achievementItemDatas = [new AchievementItemData { id = "ach-ship", title = "Ship", itemType = TreasuryItemType.achievement }],
            decorItemDatas = [carpet],
            levelDatas =
            [
                new LevelData
                {
                    // The play time has a fraction of a second, so rounding to whole seconds would
                    // show. The next level holds a negative time of five ticks, which the raw
                    // format must carry even though a loaded profile may not keep it.
                    index = 0, Finished = true, HighScore = 980, LevelPackName = "blacksmith", Type = GameMode.HiddenObjectSimple,
                    StarUnlocked = true, id = "bs-01", result = new Result { score = 980, maxCombo = 6, time = TimeSpan.FromSeconds(83.25) },
                },
                new LevelData { index = 1, LevelPackName = "ship", Type = GameMode.TwoPair, TrophyUnlocked = true, id = "ship-01", result = new Result { time = TimeSpan.FromTicks(-5) } },
            ],
            unlockedLevelPacks = [Level.LevelPackType.blacksmith, Level.LevelPackType.ship, Level.LevelPackType.throne],
            playedDialogSequences = ["intro", "blacksmith-1"],
            maxLevelIndex = 1,
            currentLevelIndex = 1,
            muteMusic = true,
            worker = new Worker
            {
                decorDataStruct = carpet.levelStructList[1],
                startTime = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Local).AddTicks(1),
                endTime = new DateTime(2025, 3, 4, 6, 6, 7, DateTimeKind.Utc),
                state = Worker.State.working,
            },
            socialShareReward = true,
            usedCodes = ["WELCOME", ""],
            tutorialTypes = [TutorialManager.TutorialType.MainMenu, TutorialManager.TutorialType.GameResult],
            lastAmbient = AMBType.UntherTheSea,
            lastCity = Level.LevelPackType.witchroom,
            endGamechecked = true,
            oneTimeDialogs = ["tut-hint"],
            language = ZelGame.language.en,
            showTutorial = true,
        };
    }

    /// <summary><see cref="Full"/> with every value as a load leaves it: times in UTC, no negative duration.</summary>
    public static ProfileRecord FullInRange()
    {
        // Full returns a fresh graph, so the edits below cannot reach a profile another caller
        // holds.
        var profile = Full();
        profile.levelDatas[1].result.time = TimeSpan.FromTicks(5);
        // The conversion follows the time zone of the machine running the test, since the sample's
        // start time is of local kind. The end time is already UTC and needs no change.
        profile.worker!.startTime = profile.worker.startTime.ToUniversalTime();
        return profile;
    }

    /// <summary>
    /// A null contract means the standard profile contract; pass another one to write other record
    /// types, and give the same one to Read.
    /// </summary>
    public static byte[] Write(object root, NrbfContract? contract = null)
    {
        using var stream = new MemoryStream();
        (contract ?? Records.Contract).Write(stream, root);
        // ToArray copies the whole content whatever the stream's position, so no rewind is needed
        // after writing.
        return stream.ToArray();
    }

    public static object? Read(byte[] bytes, NrbfContract? contract = null) => (contract ?? Records.Contract).Read(new MemoryStream(bytes));

    /// <summary>Every public field, deeply, as text: two profiles with the same text hold the same values.</summary>
    public static string Dump(object? value) => JsonSerializer.Serialize(value, AllFields);
}
