/*
 * Builds the settings modal as a root without a parent and hands its controls to SettingModal
 * through fields. It works on the bare panel from ViewKit.PanelModal, so the rows' heights count
 * from the panel's centre. Row makes each line with its label and mirror, and the caller then
 * places controls in it with At, which counts from the line's start. The reward code, credits and
 * exit buttons carry the type of the modal they lead to.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>
/// The settings panel: a row each for music, effects, language, full screen and the reward code,
/// then the share, credits and leave buttons. Every row reads from the start of the line, so Persian
/// rows are laid out mirrored.
/// </summary>
internal static class SettingsTemplate
{
    /// <summary>
    /// At subtracts half of this, so changing it moves the controls along with the row's start, but
    /// not their own widths.
    /// </summary>
    private const float RowWidth = 700;
    private const float LabelWidth = 190;
    private static readonly Vector2 PanelSize = new(820, 650);

    public static GameObject Build()
    {
        var (modal, panel) = ViewKit.PanelModal<SettingModal>("SettingModal", ModalType.SettingModal, PanelSize, tapOut: true);
        ViewKit.Ribbon(panel, "setting-title");
        ViewKit.CloseButton(panel, modal);

        // Rows are 72 high and stand 78 apart, 80 before the last, so 6 to 8 is left between them.
        // A new row needs the ones below it moved by hand.
        var music = Row(panel, "Music", "setting-music", 212);
        modal.musicToggle = MuteToggle(music, SkinPaths.IconMusicOn, SkinPaths.IconMusicOff);
        // Along the row the label takes 0 to 190, the mute button 233 to 317 and the slider 365 to
        // 695, just inside the width of 700.
        modal.musicSlider = Controls.Slider(music, "Volume", At(530, 0), new Vector2(330, 40));

        var sound = Row(panel, "Sound", "setting-sound", 134);
        modal.sfxToggle = MuteToggle(sound, SkinPaths.IconSoundOn, SkinPaths.IconSoundOff);
        modal.sfxSlider = Controls.Slider(sound, "Volume", At(530, 0), new Vector2(330, 40));

        var language = Row(panel, "Language", "setting-language", 56);
        var choice = new Vector2(158, 70);
        // Three choices 158 wide at steps of 165 leave gaps of 7 and run from 211 to 699, so a
        // fourth would not fit on this row.
        modal.englishToggle = Controls.Choice(language, "English", "English", At(290, 0), choice);
        modal.farsiToggle = Controls.Choice(language, "Farsi", "Farsi", At(455, 0), choice);
        modal.turkishToggle = Controls.Choice(language, "Turkish", "Turkish", At(620, 0), choice);

        var screen = Row(panel, "Fullscreen", "setting-fullscreen", -22);
        modal.fullscreenToggle = Controls.Switch(screen, "Switch", At(RowWidth - 56, 0));

        var code = Row(panel, "RewardCode", "setting-rewardcode", -102);
        var enter = ViewKit.TextButton<ShowModal>(code, "Enter", ButtonStyle.Secondary, "setting-rewardcode-submit", At(455, 2), new Vector2(300, 76));
        enter.type = ModalType.RewardCode;
        modal.rewardCodeButton = enter;

        var buttons = ViewKit.Rect("Buttons", panel, new Vector2(0.5f, 0f), new Vector2(0, 48), new Vector2(RowWidth, 84));
        buttons.pivot = new Vector2(0.5f, 0f);
        buttons.gameObject.AddComponent<RtlMirror>();
        // Buttons of 224 at steps of 236 leave gaps of 12 and reach ±348 in a row that ends at
        // ±350.
        modal.shareButton = ViewKit.TextButton<Zelnora.Logic.Sharing.SocialShare>(buttons, "Share", ButtonStyle.Primary, "setting-share", new Vector2(-236, 0), new Vector2(224, 84));
        // The credits take the settings' place rather than opening over them.
        var credits = ViewKit.TextButton<SwapModal>(buttons, "Credits", ButtonStyle.Secondary, "setting-credits", new Vector2(0, 0), new Vector2(224, 84));
        credits.type = ModalType.CreditsModal;
        var exit = ViewKit.TextButton<ShowModal>(buttons, "Exit", ButtonStyle.Danger, "setting-exit", new Vector2(236, 0), new Vector2(224, 84));
        exit.type = ModalType.ExitModal;
        return modal.gameObject;
    }

    /// <summary>A row across the panel with its name at the start of the line.</summary>
    private static RectTransform Row(RectTransform panel, string name, string key, float y)
    {
        var row = ViewKit.Centered(name, panel, new Vector2(0, y), new Vector2(RowWidth, 72));
        // A row given no key gets no label, but still its mirror.
        if (key.Length > 0)
        {
            // Labels are placed by their centre, so half the width puts the left edge at the row's
            // start: At(95, 0) is x -255, and the box runs from -350 to -160.
            var label = ViewKit.Label(row, "Label", key, ViewKit.LabelSize, ViewKit.Ink, At(LabelWidth / 2, 0), new Vector2(LabelWidth, 60), Engine.Text.TextAnchor.MiddleLeft);
            label.resizeTextForBestFit = true;
            label.resizeTextMinSize = 20;
            label.resizeTextMaxSize = ViewKit.LabelSize;
        }
        row.gameObject.AddComponent<RtlMirror>();
        return row;
    }

    /// <summary>A position along a row, measured from its start (its left end as designed).</summary>
    private static Vector2 At(float x, float y) => new(x - RowWidth / 2, y);

    private static KivToggleSprite MuteToggle(RectTransform row, string on, string off)
    {
        var toggle = ViewKit.IconButton<KivToggleSprite>(row, "Mute", ButtonStyle.Plain, on, At(275, 2), 84);
        toggle.OnSprite = ViewKit.Sprite(on);
        toggle.OffSprite = ViewKit.Sprite(off);
        // Finds the picture by the name "Icon" that IconButton gives it. If that name changed,
        // targetImage would be null without any error here.
        toggle.targetImage = toggle.transform.Find("Icon")?.gameObject.GetComponent<Image>();
        return toggle;
    }
}
