/*
 * Pairs the members of the saved classes with typed getters and setters, so that one description
 * serves both writing and reading. ProfileManager hands a whole object graph to Contract, which
 * starts from one of its two root maps; nested objects, lists and enumerations are reached through
 * the maps given to their owners. Static fields are initialised from top to bottom, so a map must
 * stand below the maps it takes as arguments, or it would receive null. Setters store values as
 * they come; for a loaded profile, ProfileRanges.Clamp repairs ranges afterwards.
 */
using KIVO.Profile.Nrbf;
using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;

namespace KIVO.Profile;

/// <summary>
/// The file layout of every record the game saves: class names, the library they are filed under
/// and the members in their published order. The names are part of the file format; they must stay
/// letter for letter what they are, whatever the code around them is renamed to.
/// </summary>
internal static class ProfileRecords
{
    /// <summary>The library the game's classes are filed under.</summary>
    public const string GameLibrary = "Zelnora.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    // ---- enumerations --------------------------------------------------------------------------

    public static readonly NrbfEnumMap<GameMode> GameModeEnum = new("Zelnora.Logic.Levels.GameMode", GameLibrary);
    /// <summary>
    /// The plus sign is how .NET names a nested type, here one inside Level. ProfileMap uses this
    /// map twice, and Clamp treats the two differently: an unnamed value in unlockedLevelPacks is
    /// dropped, while one in lastCity becomes none.
    /// </summary>
    public static readonly NrbfEnumMap<Level.LevelPackType> LevelPackTypeEnum = new("Zelnora.Logic.Levels.Level+LevelPackType", GameLibrary);
    /// <summary>
    /// Used for lastAmbient, where Clamp replaces an unnamed number with the enumeration's zero
    /// value.
    /// </summary>
    public static readonly NrbfEnumMap<AMBType> AmbTypeEnum = new("Scripts.KIV.Logic.Audio.AMBType", GameLibrary);
    /// <summary>
    /// Used for the entries of the tutorialTypes list. Clamp removes unnamed entries from the end
    /// backwards, so the rest keep their order.
    /// </summary>
    public static readonly NrbfEnumMap<TutorialManager.TutorialType> TutorialTypeEnum = new("TutorialSystem.Scripts.TutorialManager+TutorialType", GameLibrary);
    /// <summary>
    /// An unnamed language falls back to fa, chosen explicitly in Clamp and not taken from the zero
    /// value.
    /// </summary>
    public static readonly NrbfEnumMap<ZelGame.language> LanguageEnum = new("Zelnora.Logic.Gameplay.ZelGame+language", GameLibrary);
    /// <summary>
    /// Read by ItemDataMembers while the item maps below are being built, so it has to be
    /// initialised before them. Clamp turns an unnamed item type into decor.
    /// </summary>
    public static readonly NrbfEnumMap<TreasuryItemType> TreasuryItemTypeEnum = new("Zelnora.Logic.Gameplay.Treasury.TreasuryItemType", GameLibrary);
    /// <summary>
    /// Serves the dropping items; Clamp turns an unnamed rarity into common.
    /// </summary>
    public static readonly NrbfEnumMap<Rarity> RarityEnum = new("Zelnora.Logic.Gameplay.Treasury.Rarity", GameLibrary);
    /// <summary>
    /// Separate from the itemType that all items share: this one fills decorType, which the decor
    /// items add.
    /// </summary>
    public static readonly NrbfEnumMap<TreasuryDecorType> TreasuryDecorTypeEnum = new("Zelnora.Logic.Gameplay.Treasury.TreasuryDecorType", GameLibrary);
    /// <summary>
    /// Clamp sets an unnamed state to idle, and skips the check when the profile has no worker.
    /// </summary>
    public static readonly NrbfEnumMap<Worker.State> WorkerStateEnum = new("Zelnora.Logic.Gameplay.Treasury.Worker+State", GameLibrary);

    // ---- levels --------------------------------------------------------------------------------

    public static readonly NrbfClassMap<Result> ResultMap = new NrbfClassMap<Result>("Zelnora.Logic.Gameplay.Result", GameLibrary, () => new Result())
        .Int32("score", x => x.score, (x, v) => x.score = v)
        .Int32("maxCombo", x => x.maxCombo, (x, v) => x.maxCombo = v)
        .TimeSpan("time", x => x.time, (x, v) => x.time = v);

    /// <summary>
    /// The result is mapped with Object, not NullableObject, and Clamp reads level.result without a
    /// null check, so code that builds a LevelData must keep one in place. Negative numbers are
    /// repaired after reading: a stored HighScore of -5 becomes 0 and counts as one fix.
    /// </summary>
    public static readonly NrbfClassMap<LevelData> LevelDataMap = new NrbfClassMap<LevelData>("Zelnora.Logic.Levels.LevelData", GameLibrary, () => new LevelData())
        .Int32("index", x => x.index, (x, v) => x.index = v)
        .Boolean("Finished", x => x.Finished, (x, v) => x.Finished = v)
        .Int32("HighScore", x => x.HighScore, (x, v) => x.HighScore = v)
        .String("LevelPackName", x => x.LevelPackName, (x, v) => x.LevelPackName = v)
        .Enum("Type", GameModeEnum, x => x.Type, (x, v) => x.Type = v)
        .Boolean("StarUnlocked", x => x.StarUnlocked, (x, v) => x.StarUnlocked = v)
        .Boolean("TrophyUnlocked", x => x.TrophyUnlocked, (x, v) => x.TrophyUnlocked = v)
        .String("id", x => x.id, (x, v) => x.id = v)
        .Object("result", ResultMap, x => x.result, (x, v) => x.result = v);

    // ---- treasury ------------------------------------------------------------------------------

    public static readonly NrbfClassMap<DroppingItemData> DroppingItemDataMap =
        new NrbfClassMap<DroppingItemData>("Zelnora.Logic.Gameplay.Treasury.DroppingItemData", GameLibrary, () => new DroppingItemData())
            .With(ItemDataMembers)
            .Int32("price", x => x.price, (x, v) => x.price = v)
            .Enum("rarity", RarityEnum, x => x.rarity, (x, v) => x.rarity = v)
            .Boolean("sold", x => x.sold, (x, v) => x.sold = v);

    /// <summary>
    /// Adds no members to the shared ones, which is why Clamp passes an empty callback for these
    /// items.
    /// </summary>
    public static readonly NrbfClassMap<AchievementItemData> AchievementItemDataMap =
        new NrbfClassMap<AchievementItemData>("Zelnora.Logic.Gameplay.Treasury.AchievementItemData", GameLibrary, () => new AchievementItemData())
            .With(ItemDataMembers);

    /// <summary>
    /// Used both for the entries of a decor item's levelStructList and for the worker's own copy.
    /// The setters and ClampDecorLevel write into the instance they are handed, so making this
    /// class a value type would lose those changes.
    /// </summary>
    public static readonly NrbfClassMap<DecorDataStruct> DecorDataStructMap =
        new NrbfClassMap<DecorDataStruct>("Zelnora.Logic.Gameplay.Treasury.DecorDataStruct", GameLibrary, () => new DecorDataStruct())
            .String("id", x => x.id, (x, v) => x.id = v)
            .Int32("level", x => x.level, (x, v) => x.level = v)
            .Int32("upgradeTime", x => x.upgradeTime, (x, v) => x.upgradeTime = v)
            .Int32("price", x => x.price, (x, v) => x.price = v)
            .Boolean("shipped", x => x.shipped, (x, v) => x.shipped = v);

    /// <summary>
    /// Wraps the map above for lists of the same class, so a member added there also reaches the
    /// list entries.
    /// </summary>
    public static readonly NrbfObjectListMap<DecorDataStruct> DecorDataStructList = new(DecorDataStructMap);

    /// <summary>
    /// The shared item members come first, then these three. Clamp loops over levelStructList
    /// without a null check, hence List and not NullableList.
    /// </summary>
    public static readonly NrbfClassMap<TreasuryDecorItemData> TreasuryDecorItemDataMap =
        new NrbfClassMap<TreasuryDecorItemData>("Zelnora.Logic.Gameplay.Treasury.TreasuryDecorItemData", GameLibrary, () => new TreasuryDecorItemData())
            .With(ItemDataMembers)
            .Int32("currentLevel", x => x.currentLevel, (x, v) => x.currentLevel = v)
            .List("levelStructList", DecorDataStructList, x => x.levelStructList, (x, v) => x.levelStructList = v)
            .Enum("decorType", TreasuryDecorTypeEnum, x => x.decorType, (x, v) => x.decorType = v);

    /// <summary>
    /// Clamp passes both times through StoredTime.ToUtc without counting a fix, so a file that
    /// needs nothing else still becomes the new backup.
    /// </summary>
    public static readonly NrbfClassMap<Worker> WorkerMap = new NrbfClassMap<Worker>("Zelnora.Logic.Gameplay.Treasury.Worker", GameLibrary, () => new Worker())
        .Object("decorDataStruct", DecorDataStructMap, x => x.decorDataStruct, (x, v) => x.decorDataStruct = v)
        .DateTime("startTime", x => x.startTime, (x, v) => x.startTime = v)
        .DateTime("endTime", x => x.endTime, (x, v) => x.endTime = v)
        .Enum("state", WorkerStateEnum, x => x.state, (x, v) => x.state = v);

    // ---- the profile ---------------------------------------------------------------------------

    public static readonly NrbfStringListMap StringList = new();

    /// <summary>
    /// The Nullable variants mark what may be absent: Clamp skips the three item lists and the
    /// worker when they are null, but uses levelDatas, unlockedLevelPacks and tutorialTypes
    /// unchecked. The order of the calls is the order of the members in the file, so moving a line
    /// changes the format. The age is unsigned, so it has no negative values to repair.
    /// </summary>
    public static readonly NrbfClassMap<Profile> ProfileMap = new NrbfClassMap<Profile>("KIVO.Profile.Profile", GameLibrary, () => new Profile())
        .String("displayName", x => x.displayName, (x, v) => x.displayName = v)
        .UInt32("age", x => x.age, (x, v) => x.age = v)
        .Int32("hint", x => x.hint, (x, v) => x.hint = v)
        .Int32("coin", x => x.coin, (x, v) => x.coin = v)
        .NullableList("droppingItems", new NrbfObjectListMap<DroppingItemData>(DroppingItemDataMap), x => x.droppingItems, (x, v) => x.droppingItems = v)
        .NullableList("achievementItemDatas", new NrbfObjectListMap<AchievementItemData>(AchievementItemDataMap), x => x.achievementItemDatas, (x, v) => x.achievementItemDatas = v)
        .NullableList("decorItemDatas", new NrbfObjectListMap<TreasuryDecorItemData>(TreasuryDecorItemDataMap), x => x.decorItemDatas, (x, v) => x.decorItemDatas = v)
        .List("levelDatas", new NrbfObjectListMap<LevelData>(LevelDataMap), x => x.levelDatas, (x, v) => x.levelDatas = v)
        .List("unlockedLevelPacks", new NrbfEnumListMap<Level.LevelPackType>(LevelPackTypeEnum), x => x.unlockedLevelPacks, (x, v) => x.unlockedLevelPacks = v)
        .List("playedDialogSequences", StringList, x => x.playedDialogSequences, (x, v) => x.playedDialogSequences = v)
        .Int32("maxLevelIndex", x => x.maxLevelIndex, (x, v) => x.maxLevelIndex = v)
        .Int32("currentLevelIndex", x => x.currentLevelIndex, (x, v) => x.currentLevelIndex = v)
        .Boolean("muteMusic", x => x.muteMusic, (x, v) => x.muteMusic = v)
        .Boolean("muteSfx", x => x.muteSfx, (x, v) => x.muteSfx = v)
        .NullableObject("worker", WorkerMap, x => x.worker, (x, v) => x.worker = v)
        .Boolean("socialShareReward", x => x.socialShareReward, (x, v) => x.socialShareReward = v)
        .List("usedCodes", StringList, x => x.usedCodes, (x, v) => x.usedCodes = v)
        .List("tutorialTypes", new NrbfEnumListMap<TutorialManager.TutorialType>(TutorialTypeEnum), x => x.tutorialTypes, (x, v) => x.tutorialTypes = v)
        .Enum("lastAmbient", AmbTypeEnum, x => x.lastAmbient, (x, v) => x.lastAmbient = v)
        .Enum("lastCity", LevelPackTypeEnum, x => x.lastCity, (x, v) => x.lastCity = v)
        .Boolean("endGamechecked", x => x.endGamechecked, (x, v) => x.endGamechecked = v)
        .List("oneTimeDialogs", StringList, x => x.oneTimeDialogs, (x, v) => x.oneTimeDialogs = v)
        .Enum("language", LanguageEnum, x => x.language, (x, v) => x.language = v)
        .Boolean("showTutorial", x => x.showTutorial, (x, v) => x.showTutorial = v);

    // ---- the daily reward's checkpoint -------------------------------------------------------

    public static readonly NrbfClassMap<DailyReward.Scripts.TimeData> TimeDataMap =
        new NrbfClassMap<DailyReward.Scripts.TimeData>("DailyReward.Scripts.TimeData", GameLibrary, () => new DailyReward.Scripts.TimeData())
            .Int64("binTime", x => x.binTime, (x, v) => x.binTime = v)
            .Int32("ChainDay", x => x.ChainDay, (x, v) => x.ChainDay = v)
            .List("Rewards", new NrbfInt32ListMap(), x => x.Rewards, (x, v) => x.Rewards = v)
            .DateTime("_time", x => DateTime.MinValue, (x, v) => x._time = DateTime.MinValue);

    /// <summary>Every class that may stand at the root of a saved file, with its map.</summary>
    public static readonly NrbfContract Contract = new(ProfileMap, TimeDataMap);

    /// <summary>
    /// Adds the members inherited from ItemData to the map of a derived class. Being generic, it
    /// returns a map of the concrete item type, so the caller can go on chaining that type's own
    /// members. For a dropping item the order becomes these six, then price, rarity and sold, nine
    /// in all. A change here alters the layout of all three item classes at once.
    /// </summary>
    private static NrbfClassMap<TItem> ItemDataMembers<TItem>(NrbfClassMap<TItem> map) where TItem : ItemData => map
        .String("id", x => x.id, (x, v) => x.id = v)
        .String("title", x => x.title, (x, v) => x.title = v)
        .String("description", x => x.description, (x, v) => x.description = v)
        .Boolean("unLocked", x => x.unLocked, (x, v) => x.unLocked = v)
        .Boolean("checkedInModal", x => x.checkedInModal, (x, v) => x.checkedInModal = v)
        .Enum("itemType", TreasuryItemTypeEnum, x => x.itemType, (x, v) => x.itemType = v);
}
