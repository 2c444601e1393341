using System.Globalization;
using KIVO.Common;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;

namespace KIVO.Profile;

/// <summary>
/// Brings a profile read from a file back inside the values the game can work with: an
/// enumeration outside its named values takes its default, a count below zero becomes zero,
/// an unknown entry of a list of enumerations is dropped, and stored times are made UTC. Each
/// repair logs one warning naming the value, so a damaged or hand-edited file never leaves the
/// game on a screen it cannot leave, and never silently.
/// </summary>
/// <remarks>
/// Indices into the level catalogue are checked once the catalogue is known, by
/// <see cref="ClampLevelIndices"/>.
/// </remarks>
public static class ProfileRanges
{
    /// <summary>Repairs <paramref name="profile"/> in place; the number of values it changed.</summary>
    public static int Clamp(Profile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var fixes = new Tally();
        profile.hint = AtLeastZero(profile.hint, "hint", fixes);
        profile.coin = AtLeastZero(profile.coin, "coin", fixes);
        profile.maxLevelIndex = AtLeastZero(profile.maxLevelIndex, "maxLevelIndex", fixes);
        profile.currentLevelIndex = AtLeastZero(profile.currentLevelIndex, "currentLevelIndex", fixes);
        profile.language = Named(profile.language, ZelGame.language.fa, "language", fixes);
        profile.lastAmbient = Named(profile.lastAmbient, default, "lastAmbient", fixes);
        profile.lastCity = Named(profile.lastCity, Level.LevelPackType.none, "lastCity", fixes);
        DropUnnamed(profile.unlockedLevelPacks, "unlockedLevelPacks", fixes);
        DropUnnamed(profile.tutorialTypes, "tutorialTypes", fixes);

        for (var i = 0; i < profile.levelDatas.Count; i++)
        {
            var level = profile.levelDatas[i];
            var at = "levelDatas[" + i.ToString(CultureInfo.InvariantCulture) + "].";
            level.index = AtLeastZero(level.index, at + "index", fixes);
            level.HighScore = AtLeastZero(level.HighScore, at + "HighScore", fixes);
            level.Type = Named(level.Type, GameMode.Noone, at + "Type", fixes);
            level.result.score = AtLeastZero(level.result.score, at + "result.score", fixes);
            level.result.maxCombo = AtLeastZero(level.result.maxCombo, at + "result.maxCombo", fixes);
            if (level.result.time < TimeSpan.Zero)
            {
                Warn(at + "result.time", level.result.time.ToString(), "0", fixes);
                level.result.time = TimeSpan.Zero;
            }
        }

        ClampItems(profile.droppingItems, "droppingItems", fixes, (item, at) =>
        {
            item.price = AtLeastZero(item.price, at + "price", fixes);
            item.rarity = Named(item.rarity, Rarity.common, at + "rarity", fixes);
        });
        ClampItems(profile.achievementItemDatas, "achievementItemDatas", fixes, (_, _) => { });
        ClampItems(profile.decorItemDatas, "decorItemDatas", fixes, (item, at) =>
        {
            item.currentLevel = AtLeastZero(item.currentLevel, at + "currentLevel", fixes);
            item.decorType = Named(item.decorType, default, at + "decorType", fixes);
            for (var k = 0; k < item.levelStructList.Count; k++)
                ClampDecorLevel(item.levelStructList[k], at + "levelStructList[" + k.ToString(CultureInfo.InvariantCulture) + "].", fixes);
        });

        if (profile.worker is { } worker)
        {
            worker.state = Named(worker.state, Worker.State.idle, "worker.state", fixes);
            ClampDecorLevel(worker.decorDataStruct, "worker.decorDataStruct.", fixes);
            worker.startTime = StoredTime.ToUtc(worker.startTime);
            worker.endTime = StoredTime.ToUtc(worker.endTime);
        }
        return fixes.Count;
    }

    /// <summary>
    /// Keeps the newest and the last started level inside a catalogue of <paramref name="levelCount"/>
    /// levels (the newest may stand just past the last one: the game is then finished); the number
    /// of values changed. A catalogue with no levels leaves the indices alone.
    /// </summary>
    public static int ClampLevelIndices(Profile profile, int levelCount)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (levelCount <= 0) return 0;
        var fixes = new Tally();
        profile.maxLevelIndex = Within(profile.maxLevelIndex, 0, levelCount, "maxLevelIndex", fixes);
        profile.currentLevelIndex = Within(profile.currentLevelIndex, 0, levelCount - 1, "currentLevelIndex", fixes);
        return fixes.Count;
    }

    private static void ClampItems<TItem>(List<TItem>? items, string name, Tally fixes, ItemClamp<TItem> more) where TItem : ItemData
    {
        if (items == null) return;
        for (var i = 0; i < items.Count; i++)
        {
            var at = name + "[" + i.ToString(CultureInfo.InvariantCulture) + "].";
            items[i].itemType = Named(items[i].itemType, TreasuryItemType.decor, at + "itemType", fixes);
            more(items[i], at);
        }
    }

    private delegate void ItemClamp<in TItem>(TItem item, string at);

    private sealed class Tally
    {
        public int Count;
    }

    private static void ClampDecorLevel(DecorDataStruct level, string at, Tally fixes)
    {
        level.level = AtLeastZero(level.level, at + "level", fixes);
        level.upgradeTime = AtLeastZero(level.upgradeTime, at + "upgradeTime", fixes);
        level.price = AtLeastZero(level.price, at + "price", fixes);
    }

    private static int AtLeastZero(int value, string name, Tally fixes) => Within(value, 0, int.MaxValue, name, fixes);

    private static int Within(int value, int min, int max, string name, Tally fixes)
    {
        var clamped = Math.Clamp(value, min, max);
        if (clamped != value)
            Warn(name, value.ToString(CultureInfo.InvariantCulture), clamped.ToString(CultureInfo.InvariantCulture), fixes);
        return clamped;
    }

    private static TEnum Named<TEnum>(TEnum value, TEnum fallback, string name, Tally fixes) where TEnum : struct, Enum
    {
        if (Enum.IsDefined(value)) return value;
        Warn(name, Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture), fallback.ToString(), fixes);
        return fallback;
    }

    private static void DropUnnamed<TEnum>(List<TEnum> values, string name, Tally fixes) where TEnum : struct, Enum
    {
        for (var i = values.Count - 1; i >= 0; i--)
        {
            if (Enum.IsDefined(values[i])) continue;
            Debug.LogWarning("## Profile value out of range: " + name + " holds "
                             + Convert.ToInt64(values[i], CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture) + ", dropped");
            values.RemoveAt(i);
            fixes.Count++;
        }
    }

    private static void Warn(string name, string was, string now, Tally fixes)
    {
        Debug.LogWarning("## Profile value out of range: " + name + " was " + was + ", now " + now);
        fixes.Count++;
    }
}
