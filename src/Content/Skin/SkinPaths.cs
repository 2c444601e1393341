namespace Zelnora.Content.Skin;

/// <summary>
/// The resource paths of the interface skin, for the window and modal builders. Sizes are the
/// baked pixel sizes at the 1280×720 reference resolution; "nine-slice" pictures carry a sprite
/// border so their corners keep their shape when the picture is stretched.
/// </summary>
public static class SkinPaths
{
    public const string Root = "sprite/ui/";

    // Panels
    /// <summary>Parchment panel, gold frame, girih stars in the corners; 256×256, nine-slice (64 all round). Ink text.</summary>
    public const string PanelParchment = Root + "panel/parchment";
    /// <summary>Deep lapis panel with the same frame; 256×256, nine-slice (64). Cream text.</summary>
    public const string PanelLapis = Root + "panel/lapis";
    /// <summary>The dusk veil behind a modal; 32×32, stretch to the screen.</summary>
    public const string ModalDim = Root + "panel/dim";
    /// <summary>Pomegranate title ribbon with folded tails; 384×112, nine-slice left and right (96). Cream text.</summary>
    public const string Ribbon = Root + "panel/ribbon";
    /// <summary>Small dark pill for toasts and tooltips; 160×64, nine-slice (30, 31, 30, 27). Cream text.</summary>
    public const string Pill = Root + "panel/pill";
    /// <summary>Parchment dialog balloon, tail at the lower left (speaker on the left); 256×192, nine-slice. Ink text.</summary>
    public const string BalloonLeft = Root + "panel/balloon-left";
    /// <summary>The balloon with its tail at the lower right (speaker on the right).</summary>
    public const string BalloonRight = Root + "panel/balloon-right";

    // Buttons: 160×88, nine-slice; the face sits inside the picture (see SkinMetrics).
    public const string ButtonPrimary = Root + "button/primary-normal";
    public const string ButtonPrimaryPressed = Root + "button/primary-pressed";
    public const string ButtonPrimaryDisabled = Root + "button/primary-disabled";
    public const string ButtonSecondary = Root + "button/secondary-normal";
    public const string ButtonSecondaryPressed = Root + "button/secondary-pressed";
    public const string ButtonSecondaryDisabled = Root + "button/secondary-disabled";
    public const string ButtonDanger = Root + "button/danger-normal";
    public const string ButtonDangerPressed = Root + "button/danger-pressed";
    public const string ButtonDangerDisabled = Root + "button/danger-disabled";
    public const string ButtonPlain = Root + "button/plain-normal";
    public const string ButtonPlainPressed = Root + "button/plain-pressed";
    public const string ButtonPlainDisabled = Root + "button/plain-disabled";

    // Round bases of icon buttons: 128×128, the disc centred; put an icon on top at about 60 %.
    public const string RoundPrimary = Root + "round/primary-normal";
    public const string RoundPrimaryPressed = Root + "round/primary-pressed";
    public const string RoundPrimaryDisabled = Root + "round/primary-disabled";
    public const string RoundSecondary = Root + "round/secondary-normal";
    public const string RoundSecondaryPressed = Root + "round/secondary-pressed";
    public const string RoundSecondaryDisabled = Root + "round/secondary-disabled";
    public const string RoundDanger = Root + "round/danger-normal";
    public const string RoundDangerPressed = Root + "round/danger-pressed";
    public const string RoundDangerDisabled = Root + "round/danger-disabled";
    public const string RoundPlain = Root + "round/plain-normal";
    public const string RoundPlainPressed = Root + "round/plain-pressed";
    public const string RoundPlainDisabled = Root + "round/plain-disabled";

    // Bars and small controls
    /// <summary>Sunken track of progress bars and sliders; 128×40, nine-slice (20, 19, 20, 19).</summary>
    public const string BarTrack = Root + "bar/track";
    /// <summary>Saffron fill, drawn over the track in the same rectangle; 128×40, nine-slice.</summary>
    public const string BarFill = Root + "bar/fill";
    /// <summary>Turquoise combo fill, same frame as the bar fill; 128×40, nine-slice.</summary>
    public const string ComboFill = Root + "bar/combo-fill";
    /// <summary>The glow at the moving end of the combo fill; 64×64, centre it on the end.</summary>
    public const string ComboCap = Root + "bar/combo-cap";
    /// <summary>Slider knob; 64×64.</summary>
    public const string SliderKnob = Root + "bar/slider-knob";
    /// <summary>Toggle track when on (emerald, a bar mark on the left, knob goes right); 112×56.</summary>
    public const string ToggleOn = Root + "bar/toggle-on";
    /// <summary>Toggle track when off (grey, a ring mark on the right, knob goes left); 112×56.</summary>
    public const string ToggleOff = Root + "bar/toggle-off";
    /// <summary>Toggle knob; 56×56, centre it 28 px in from the track's end.</summary>
    public const string ToggleKnob = Root + "bar/toggle-knob";
    /// <summary>Empty checkbox; 64×64.</summary>
    public const string CheckboxBox = Root + "bar/checkbox-box";
    /// <summary>The tick drawn over the checkbox; 64×64.</summary>
    public const string CheckboxTick = Root + "bar/checkbox-tick";

    // Icons: 128×128, centred, outlined in ink so they hold on light and dark ground.
    public const string IconCoin = Root + "icon/coin";
    public const string IconHint = Root + "icon/hint";
    public const string IconEnergy = Root + "icon/energy";
    public const string IconStar = Root + "icon/star";
    public const string IconStarEmpty = Root + "icon/star-empty";
    public const string IconTrophy = Root + "icon/trophy";
    public const string IconTrophyEmpty = Root + "icon/trophy-empty";
    public const string IconLock = Root + "icon/lock";
    public const string IconSettings = Root + "icon/settings";
    public const string IconPause = Root + "icon/pause";
    /// <summary>Points left; right-to-left screens mirror it when drawing.</summary>
    public const string IconBack = Root + "icon/back";
    public const string IconHome = Root + "icon/home";
    public const string IconReplay = Root + "icon/replay";
    public const string IconNext = Root + "icon/next";
    public const string IconVideo = Root + "icon/video";
    public const string IconShare = Root + "icon/share";
    public const string IconSoundOn = Root + "icon/sound-on";
    public const string IconSoundOff = Root + "icon/sound-off";
    public const string IconMusicOn = Root + "icon/music-on";
    public const string IconMusicOff = Root + "icon/music-off";
    public const string IconClose = Root + "icon/close";
    public const string IconPlus = Root + "icon/plus";
    public const string IconInfo = Root + "icon/info";

    // Mode pictures of the level list: 256×256, named after the game modes.
    public const string ModeHiddenObjectSimple = Root + "mode/HiddenObjectSimple";
    public const string ModeHiddenObjectSubjective = Root + "mode/HiddenObjectSubjective";
    public const string ModeHiddenObjectFind25 = Root + "mode/HiddenObjectFind25";
    public const string ModeFindDifference = Root + "mode/FindDifference";
    public const string ModeTwoPair = Root + "mode/TwoPair";
    public const string ModePuzzle = Root + "mode/Puzzle";

    // Splash logos: 512×256 on a transparent ground, made for a light (parchment) backdrop.
    /// <summary>The developer, Golnar Studio.</summary>
    public const string LogoDeveloper = Root + "logo/developer";
    /// <summary>The publisher, Lapis Tales.</summary>
    public const string LogoPublisher = Root + "logo/publisher";

    public static string Button(ButtonStyle style, ButtonLook look) => Root + "button/" + Name(style) + "-" + Name(look);

    public static string Round(ButtonStyle style, ButtonLook look) => Root + "round/" + Name(style) + "-" + Name(look);

    /// <summary>The picture of a game mode by the mode's value name ("HiddenObjectSimple", "TwoPair" ...).</summary>
    public static string Mode(string gameModeName) => Root + "mode/" + gameModeName;

    internal static string Name(ButtonStyle style) => style.ToString().ToLowerInvariant();

    internal static string Name(ButtonLook look) => look.ToString().ToLowerInvariant();
}
