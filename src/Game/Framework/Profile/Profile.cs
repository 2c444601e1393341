using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;

namespace KIVO.Profile;

/// <summary>
/// Everything the game remembers about the player, written whole to the profile file after each
/// change. The field order is the order of the members in the file.
/// </summary>
public class Profile
{
    /// <summary>The name typed in the intro, in logical order; empty until the intro asked for it.</summary>
    public string displayName;

    public uint age;

    public int hint;

    public int coin;

    /// <summary>Absent until filled from the dropping-item database.</summary>
    public List<DroppingItemData>? droppingItems;

    /// <summary>Absent until the achievement service creates it at start-up.</summary>
    public List<AchievementItemData>? achievementItemDatas;

    /// <summary>Absent until copied from the decor catalogue on first use.</summary>
    public List<TreasuryDecorItemData>? decorItemDatas;

    /// <summary>One record per level, in catalogue order.</summary>
    public List<LevelData> levelDatas;

    /// <summary>Cities whose opening has been celebrated.</summary>
    public List<Level.LevelPackType> unlockedLevelPacks;

    public List<string> playedDialogSequences;

    /// <summary>The furthest level the player may play.</summary>
    public int maxLevelIndex;

    /// <summary>The level last started; the map centres on it.</summary>
    public int currentLevelIndex;

    public bool muteMusic;

    public bool muteSfx;

    /// <summary>The installation in progress, or none.</summary>
    public Worker? worker;

    public bool socialShareReward;

    public List<string> usedCodes;

    public List<TutorialManager.TutorialType> tutorialTypes;

    public AMBType lastAmbient;

    public Level.LevelPackType lastCity;

    public bool endGamechecked;

    public List<string> oneTimeDialogs;

    public ZelGame.language language;

    /// <summary>The player agreed to see the tutorials.</summary>
    public bool showTutorial;

    /// <summary>
    /// Every field at its zero value. Only readers of the file use it, and they fill in every
    /// reference field the game relies on, so the nulls never escape.
    /// </summary>
    public Profile()
    {
        displayName = null!;
        levelDatas = null!;
        unlockedLevelPacks = null!;
        playedDialogSequences = null!;
        usedCodes = null!;
        tutorialTypes = null!;
        oneTimeDialogs = null!;
    }

    /// <summary>A profile as a new player starts it.</summary>
    public Profile(string name)
    {
        displayName = name;
        age = 0;
        hint = 3;
        coin = 0;
        levelDatas = [];
        unlockedLevelPacks = [];
        playedDialogSequences = [];
        usedCodes = [];
        tutorialTypes = [];
        lastAmbient = AMBType.bath;
        lastCity = Level.LevelPackType.none;
        oneTimeDialogs = [];
        language = ZelGame.language.fa;
    }
}
