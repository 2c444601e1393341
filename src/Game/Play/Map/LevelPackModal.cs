using KivDialogSystem.Scripts;
using KIVO.Window;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The level list of a city: a slot per level with its mode picture, star and trophy, the city's
/// picture, and a ribbon with the city's name that tells the city's story when pressed.
/// </summary>
public class LevelPackModal : ModalWindow
{
    public List<MinigameButton> _levelButtons = [];
    public Image? _levelPackImage;
    public Sprite? twoPairs, differece, puzzle, hoFind25, hoSimple, hoSubjective;
    public Sprite? star, trophy;
    public Text? levelRibbonText;
    public Button? levelButton;

    /// <summary>Who tells each city's story, and whether it is told on the story page.</summary>
    private static readonly (DialogCharacters.CompleteCharacter speaker, bool story)[] Tellers =
    [
        (DialogCharacters.CompleteCharacter.noone, false),
        (DialogCharacters.CompleteCharacter.sinbad, true),
        (DialogCharacters.CompleteCharacter.sinbad, false),
        (DialogCharacters.CompleteCharacter.alibaba, false),
        (DialogCharacters.CompleteCharacter.sinbad, false),
        (DialogCharacters.CompleteCharacter.indian_girl, false),
        (DialogCharacters.CompleteCharacter.alibaba, false),
        (DialogCharacters.CompleteCharacter.indian_girl, false),
        (DialogCharacters.CompleteCharacter.sinbad, false),
        (DialogCharacters.CompleteCharacter.zelnora, false),
        (DialogCharacters.CompleteCharacter.zelnora, false),
    ];

    /// <summary>
    /// Opens the level list over the current window and fills it for a city: what the root does
    /// when a city is tapped. None when there is no window or no template to open.
    /// </summary>
    public static LevelPackModal? Open(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite)
    {
        if (UiManager?.currentWindow?.ShowModal(ModalType.LevelPack) is not LevelPackModal modal)
        {
            Log(LogLevel.Warning, "## The level list could not be opened");
            return null;
        }
        if (levels == null) Log(LogLevel.Info, "levelList is null");
        else modal.SetData(levels, hasEnoughStar, panelSprite);
        return modal;
    }

    public override void Init()
    {
        base.Init();
        _levelButtons = [.. GetComponentsInChildren<MinigameButton>(true)];
        foreach (var slot in _levelButtons) slot.levelPackModal ??= this;
    }

    /// <summary>Fills the window for one city; without the stars the city asks for, every slot stays shut.</summary>
    public void SetData(List<LevelData>? levelDatas, bool hasEnoughStar, Sprite? panelSprite)
    {
        if (!initialized) Init();
        levelButton?.onClick.RemoveAllListeners();
        string ribbon;
        if (!hasEnoughStar) ribbon = MapTexts.Get("global-noenoughstars");
        else
        {
            var city = CityOf(levelDatas);
            if ((int)city > (int)Level.LevelPackType.throne || (int)city < 0)
                throw new ArgumentOutOfRangeException(nameof(levelDatas), city, "no such city");
            if (city == Level.LevelPackType.none) ribbon = "";
            else
            {
                ribbon = MapTexts.Get("level-" + city);
                levelButton?.onClick.AddListener(() => ShowDescription(city));
            }
        }
        MapTexts.Show(levelRibbonText, ribbon);

        var count = levelDatas?.Count ?? 0;
        for (var i = 0; i < _levelButtons.Count; i++)
        {
            if (hasEnoughStar && i < count) _levelButtons[i].Init(levelDatas![i]);
            else _levelButtons[i].Init();
        }
        if (_levelPackImage != null) _levelPackImage.sprite = panelSprite;
    }

    /// <summary>The mode picture of a mode, or null for a mode that is not played in a city.</summary>
    public Sprite? ModePicture(GameMode mode) => mode switch
    {
        GameMode.HiddenObjectSimple => hoSimple,
        GameMode.HiddenObjectSubjective => hoSubjective,
        GameMode.HiddenObjectFind25 => hoFind25,
        GameMode.Puzzle => puzzle,
        GameMode.FindDifference => differece,
        GameMode.TwoPair => twoPairs,
        _ => null,
    };

    public static bool HasPicture(GameMode mode) => mode is >= GameMode.HiddenObjectSimple and <= GameMode.TwoPair;

    /// <summary>Forgets the ribbon's story before closing as any modal does.</summary>
    public override WindowResult Hide()
    {
        levelButton?.onClick.RemoveAllListeners();
        return base.Hide();
    }

    private static Level.LevelPackType CityOf(List<LevelData>? levels)
    {
        if (levels is not { Count: > 0 }) return Level.LevelPackType.none;
        return Enum.TryParse<Level.LevelPackType>(levels[0].LevelPackName, ignoreCase: false, out var city) ? city : Level.LevelPackType.none;
    }

    private static void ShowDescription(Level.LevelPackType city)
    {
        if (root is not IMapHost host) return;
        var (speaker, story) = Tellers[(int)city];
        var text = MapTexts.Get("description_" + city);
        if (story) host.ShowStory(text, speaker);
        else host.ShowCompleteDialog(text, DialogManager.DialogPosition.Middleright, speaker);
    }
}
