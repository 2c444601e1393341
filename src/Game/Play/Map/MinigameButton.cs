using KIVO.Common;
using KIVO.Profile;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;

namespace Zelnora.View.Modals;

/// <summary>
/// One level slot of a city's list: the level's mode picture, its star and trophy when earned,
/// and a lock while the level is beyond the player's reach. An empty slot shows its own picture.
/// </summary>
public class MinigameButton : KivButton
{
    public LevelData? _levelToLoad;
    public Image? _starImage;
    public Image? _trophyImage;
    public Image? miniGameImage;
    public LevelPackModal? levelPackModal;

    /// <summary>The empty-slot picture: the one the slot had when it was made.</summary>
    public Sprite? minigameSprite;

    /// <summary>Over a slot the player cannot play yet; it sits outside the faded button so it reads clearly.</summary>
    public Image? _lockImage;

    protected override void Awake()
    {
        base.Awake();
        minigameSprite = miniGameImage?.sprite;
    }

    /// <summary>An empty slot: nothing to load, shut, the empty-slot picture.</summary>
    public void Init()
    {
        _levelToLoad = null;
        Interactable = false;
        if (miniGameImage != null) miniGameImage.sprite = minigameSprite;
        Show(_starImage, false);
        Show(_trophyImage, false);
        Show(_lockImage, false);
    }

    /// <summary>A slot for a level: open once the player has reached it, marked with what was earned on it.</summary>
    public void Init(LevelData level)
    {
        ArgumentNullException.ThrowIfNull(level);
        _levelToLoad = level;
        var profile = ProfileManager.Profile;
        Interactable = profile.maxLevelIndex >= level.index;
        Show(_lockImage, !Interactable);
        var record = profile.levelDatas?.Find(r => r.index == level.index) ?? level;
        var picture = levelPackModal?.ModePicture(record.Type);
        if (LevelPackModal.HasPicture(record.Type))
        {
            if (miniGameImage != null && picture != null) miniGameImage.sprite = picture;
        }
        else Log(LogLevel.Info, "Level Type is Wrong : " + record.Type + " - " + level.index);

        var scored = LevelPackModal.HasPicture(level.Type);
        Show(_starImage, scored && record.HighScore >= Setting.StarScore(level.Type));
        Show(_trophyImage, scored && record.HighScore >= Setting.TrophyScore(level.Type));
    }

    public override void Pressed()
    {
        base.Pressed();
        if (!Interactable || _levelToLoad == null) return;
        var host = root as ILevelHost;
        host?.HideModal("LevelPack");
        var manager = host?.levelManager;
        if (manager == null)
        {
            Log(LogLevel.Error, "## No level catalogue to load " + _levelToLoad.index + " from");
            return;
        }
        manager.Load(_levelToLoad);
        manager.CurrentLevelData = _levelToLoad;
    }

    private static void Show(Image? image, bool shown)
    {
        if (image != null) image.gameObject.SetActive(shown);
    }
}
