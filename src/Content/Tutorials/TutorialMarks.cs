using KivDialogSystem.Scripts;
using TutorialSystem.Scripts;
using Zelnora.Content.Art;
using Zelnora.Engine;
using Position = KivDialogSystem.Scripts.DialogManager.DialogPosition;
using Page = TutorialSystem.Scripts.TutorialManager.TutorialType;

namespace Zelnora.Content.Tutorials;

/// <summary>
/// Puts tutorial marks on the controls the screens build, and holds each screen's steps: the
/// order, the line, where the hand points from and where the balloon sits. Every balloon sits
/// on the far side of the screen from its control, so the line never hides what it explains.
/// </summary>
public static class TutorialMarks
{
    /// <summary>Zelnora explains every screen.</summary>
    public const DialogCharacters.MiniCharacter Speaker = DialogCharacters.MiniCharacter.zelnora;

    /// <summary>
    /// One step of a screen's tutorial. A control painted into the scene (a city on the map) lies
    /// under the tutorial layer: the dim opens over it instead of lifting it; <c>Reach</c> is how far
    /// off its middle the fingertip rests, in its heights.
    /// </summary>
    public readonly record struct Step(Page Screen, int Index, string Key, Pointer.Direction Pointing, Position Balloon, bool UnderLayer = false, float Reach = 1f,
        bool Round = true, bool LineOnly = false);

    // The map: the first city, its stars, then the footer from the middle out, then the purse and the energy at the top.
    public static readonly Step City = new(Page.MainMenu, 10, "tutorial-mainmenu-city", Pointer.Direction.down, Position.Bottomright, UnderLayer: true, Reach: CityPointerReach);
    public static readonly Step Stars = new(Page.MainMenu, 20, "tutorial-mainmenu-stars", Pointer.Direction.up, Position.Topright);
    public static readonly Step Play = new(Page.MainMenu, 30, "tutorial-mainmenu-play", Pointer.Direction.down, Position.Topleft);
    public static readonly Step Treasury = new(Page.MainMenu, 40, "tutorial-mainmenu-treasury", Pointer.Direction.down, Position.Topright);
    public static readonly Step Shop = new(Page.MainMenu, 50, "tutorial-mainmenu-shop", Pointer.Direction.down, Position.Topleft);
    public static readonly Step Coins = new(Page.MainMenu, 60, "tutorial-mainmenu-coins", Pointer.Direction.up, Position.Middleright);
    public static readonly Step Energy = new(Page.MainMenu, 70, "tutorial-mainmenu-energy", Pointer.Direction.up, Position.Middleright);

    // A level's footer: the list first, then the two buttons at its ends and the combo meter at the top.
    public static readonly Step List = new(Page.IngameFooter, 10, "tutorial-ingamefooter-list", Pointer.Direction.down, Position.Topright);
    public static readonly Step Hint = new(Page.IngameFooter, 20, "tutorial-ingamefooter-hint", Pointer.Direction.down, Position.Topleft);
    public static readonly Step Combo = new(Page.IngameFooter, 30, "tutorial-ingamefooter-combo", Pointer.Direction.up, Position.Bottomleft);
    public static readonly Step Pause = new(Page.IngameFooter, 40, "tutorial-ingamefooter-pause", Pointer.Direction.down, Position.Topright);

    // The result panel, top to bottom.
    public static readonly Step Bar = new(Page.GameResult, 10, "tutorial-gameresult-bar", Pointer.Direction.down, Position.Bottomleft);
    public static readonly Step Score = new(Page.GameResult, 20, "tutorial-gameresult-score", Pointer.Direction.down, Position.Bottomright);
    public static readonly Step Buttons = new(Page.GameResult, 30, "tutorial-gameresult-buttons", Pointer.Direction.down, Position.Topright, Reach: 0.75f);

    // A mini-game's first-time word, said over what it speaks of: both pictures, the dishes, one
    // loose piece. These are painted into the scene, so the dim opens along their edges; the
    // balloon sits below the pictures and dishes, and across the screen from the piece.
    public static readonly Step Differences = new(Page.IngameFooter, 0, Zelnora.Logic.Gameplay.FindDiffGame.TutorialText, Pointer.Direction.down, Position.Bottomright,
        UnderLayer: true, Reach: 0.3f, Round: false, LineOnly: true);
    public static readonly Step Dishes = new(Page.IngameFooter, 0, Zelnora.Logic.Gameplay.TwoPair.TutorialText, Pointer.Direction.down, Position.Bottomright,
        UnderLayer: true, Reach: 0.1f, Round: false, LineOnly: true);
    public static readonly Step Piece = new(Page.IngameFooter, 0, Zelnora.Logic.Gameplay.PuzzleGame.TutorialText, Pointer.Direction.down, Position.Topright,
        UnderLayer: true, Reach: 0.3f, Round: false, LineOnly: true);

    /// <summary>How far over a round city's middle the fingertip rests, in the city's heights: just over its rim.</summary>
    public const float CityPointerReach = 0.56f;

    /// <summary>The rim: the game's saffron, lightened so it glows on the dimmed screen.</summary>
    public static Color Rim => Palette.ToEngine(Palette.Lighter(Palette.Saffron, 0.25f));

    /// <summary>
    /// Marks a control with a step. The mark registers itself when it comes on, so it is added with
    /// its object off and only switched back on once every field is set.
    /// </summary>
    public static Tutorial Mark(GameObject control, Step step)
    {
        ArgumentNullException.ThrowIfNull(control);
        var wasOn = control.activeSelf;
        if (wasOn) control.SetActive(false);
        var mark = control.AddComponent<Tutorial>();
        mark.tutorialType = step.Screen;
        mark.index = step.Index;
        mark.dialogString = step.Key;
        mark.character = Speaker;
        mark.pointerDirection = step.Pointing;
        mark.dialogPosition = step.Balloon;
        mark.outlineColor = Rim;
        mark.underLayer = step.UnderLayer;
        mark.pointerReach = step.Reach;
        mark.roundOpening = step.Round;
        mark.lineOnly = step.LineOnly;
        if (wasOn) control.SetActive(true);
        return mark;
    }
}
