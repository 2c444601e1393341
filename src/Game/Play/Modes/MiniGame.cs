using System.Globalization;
using System.Numerics;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Logic.Levels;
using Zelnora.View;
using Zelnora.View.Modals;
using KIVO.Extentions.Transform;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// What the three mini-game modes share: their own ambient loop, one footer label with the
/// mode's line, the floating score over a spot of the picture, and the debug turbo mode.
/// </summary>
public abstract class MiniGame : Level
{
    public const int FooterFontSize = 35;
    private const float PopSeconds = 0.5f;

    protected static bool Turbo => Host?.turboMode == true;

    /// <summary>The footer label of the level.</summary>
    public FooterQuestItem? footerItem;

    /// <summary>The loop that plays under the mode.</summary>
    protected abstract AMBType MiniGameAmbient { get; }

    /// <summary>The mode stamped into the level's record.</summary>
    protected abstract GameMode Mode { get; }

    /// <summary>The one-time tutorial word of the mode.</summary>
    protected abstract string TutorialKey { get; }

    public override bool Init()
    {
        ambientType = MiniGameAmbient;
        return base.Init();
    }

    protected override void SetLevelData()
    {
        _leveldata.Type = Mode;
        Host?.PlayTutorial(TutorialKey);
    }

    /// <summary>Adds the level's label under the footer row with <paramref name="text"/>.</summary>
    protected void AddFooterLabel(string text)
    {
        footerItem = Footer?.AddQuestItem();
        if (footerItem == null) return;
        footerItem.SetText(text);
        footerItem.SetFontSize(FooterFontSize);
    }

    /// <summary>A floating number over a world point, popping and fading as every find's does.</summary>
    public static void ShowScore(Vector3 world, int points)
    {
        var cam = Camera.main;
        if (cam == null) return;
        var screen = cam.WorldToScreenPoint(world);
        var popup = ZelForm.ShowPopUpScore(points.ToString(CultureInfo.InvariantCulture), screen.X, screen.Y);
        popup?.transform.PopFade(PopSeconds, true, Ease.Linear);
    }
}
