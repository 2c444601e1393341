using KIVO.Common;
using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Modals;

/// <summary>
/// The settings panel: music and effects on or off and their volumes, the language, full
/// screen, and the reward-code field. Mute choices live in the profile, volumes and full screen
/// in the key-value store; all of them come back at the next start.
/// </summary>
public class SettingModal : ModalWindow
{
    public KivToggleSprite? musicToggle;
    public KivToggleSprite? sfxToggle;
    public Slider? musicSlider;
    public Slider? sfxSlider;

    /// <summary>The language picker, in the order English, Farsi, Turkish.</summary>
    public Toggle? englishToggle;
    public Toggle? farsiToggle;
    public Toggle? turkishToggle;

    public Toggle? fullscreenToggle;
    /// <summary>Opens the reward-code window.</summary>
    public KivButton? rewardCodeButton;
    public KivButton? shareButton;

    private bool _wired;

    public override void Init()
    {
        base.Init();
        if (_wired) return;
        _wired = true;
        if (musicToggle != null) musicToggle.onValueChanged += muted => SetMute(music: true, muted);
        if (sfxToggle != null) sfxToggle.onValueChanged += muted => SetMute(music: false, muted);
        musicSlider?.onValueChanged.AddListener(v => SetVolume(SettingPrefs.MusicVolume, v));
        sfxSlider?.onValueChanged.AddListener(v => SetVolume(SettingPrefs.SfxVolume, v));
        englishToggle?.onValueChanged.AddListener(on => Pick(ZelGame.language.en, on));
        farsiToggle?.onValueChanged.AddListener(on => Pick(ZelGame.language.fa, on));
        turkishToggle?.onValueChanged.AddListener(on => Pick(ZelGame.language.tr, on));
        fullscreenToggle?.onValueChanged.AddListener(SetFullscreen);
    }

    protected override void OnEnable()
    {
        var profile = Profile();
        if (musicToggle != null) musicToggle.isOn = profile?.muteMusic ?? false;
        if (sfxToggle != null) sfxToggle.isOn = profile?.muteSfx ?? false;
        musicSlider?.SetValueWithoutNotify(PlayerPrefs.GetInt(SettingPrefs.MusicVolume, 100));
        sfxSlider?.SetValueWithoutNotify(PlayerPrefs.GetInt(SettingPrefs.SfxVolume, 100));
        ShowLanguage(UiText.Language);
        fullscreenToggle?.SetIsOnWithoutNotify(Screen.fullScreen);
    }

    private void SetMute(bool music, bool muted)
    {
        var profile = Profile();
        if (profile == null) return;
        if (music) profile.muteMusic = muted;
        else profile.muteSfx = muted;
        ProfileManager.Save();
        UiSound.Settings?.ApplyMute(profile.muteMusic, profile.muteSfx);
    }

    private static void SetVolume(string key, float percent)
    {
        PlayerPrefs.SetInt(key, (int)MathF.Round(percent));
        UiSound.Settings?.ApplyVolume(PlayerPrefs.GetInt(SettingPrefs.MusicVolume, 100) / 100f,
            PlayerPrefs.GetInt(SettingPrefs.SfxVolume, 100) / 100f);
    }

    // The picker keeps exactly one language chosen itself: a press on the chosen one leaves it chosen.
    private void Pick(ZelGame.language language, bool on)
    {
        if (on && MonoBase.game is ZelGame root && root.gameLanguage != language) root.ChangeLanguage(language);
        ShowLanguage(UiText.Language);
    }

    private void ShowLanguage(ZelGame.language language)
    {
        englishToggle?.SetIsOnWithoutNotify(language == ZelGame.language.en);
        farsiToggle?.SetIsOnWithoutNotify(language == ZelGame.language.fa);
        turkishToggle?.SetIsOnWithoutNotify(language == ZelGame.language.tr);
    }

    private static void SetFullscreen(bool on)
    {
        Screen.fullScreen = on;
        PlayerPrefs.SetInt(SettingPrefs.Fullscreen, on ? 1 : 0);
    }

    private static KIVO.Profile.Profile? Profile() => MonoBase.game is ZelGame root ? root.profile : null;
}
