using KIVO.Common;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Framework.Window;

/// <summary>The real settings panel over a game root whose profile lives in a throw-away folder.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class SettingModalTests : IDisposable
{
    private readonly ProfileSandbox _sandbox = new();

    private sealed class Sound : ISoundSettings
    {
        public (bool music, bool sfx) Mute;
        public (float music, float sfx) Volume = (1, 1);
        public void ApplyMute(bool muteMusic, bool muteSfx) => Mute = (muteMusic, muteSfx);
        public void ApplyVolume(float music, float sfx) => Volume = (music, sfx);
    }

    private (HeadlessHost host, ZelGame root, SettingModal settings, Sound sound) Open()
    {
        var host = new HeadlessHost();
        ContentPack.Install(host.World, Path.Combine(_sandbox.Folder, "cache"));
        var root = new GameObject("ZelGame").AddComponent<ZelGame>();
        var sound = new Sound();
        UiSound.Settings = sound;
        var ui = new KivUiManager();
        ViewBase.UiManager = ui;
        ui.MainCanvas = DefaultControls.CreateCanvas("MainCanvas");
        ui.Init(true);
        host.Frames(3);
        var window = ui.ChangeWindow(WindowType.MainMenu)!;
        var settings = (SettingModal)window.ShowModal(ModalType.SettingModal)!;
        host.Frames(30);
        return (host, root, settings, sound);
    }

    [Fact]
    public void Muting_is_kept_in_the_saved_profile_and_passed_to_the_sound()
    {
        var (_, root, settings, sound) = Open();
        settings.musicToggle!.button!.onClick.Invoke();
        Assert.True(root.profile.muteMusic);
        Assert.True(ProfileManager.Load()!.muteMusic);
        Assert.Equal((true, false), sound.Mute);
        settings.sfxToggle!.button!.onClick.Invoke();
        settings.musicToggle.button.onClick.Invoke();
        Assert.Equal((false, true), (ProfileManager.Load()!.muteMusic, ProfileManager.Load()!.muteSfx));
        Assert.Equal((false, true), sound.Mute);
    }

    [Fact]
    public void The_credits_open_in_place_of_the_settings()
    {
        var (host, _, settings, _) = Open();
        settings.GetComponentsInChildren<SwapModal>(true).Single(b => b.type == ModalType.CreditsModal).Pressed();
        host.Frames(60);
        Assert.False(settings.gameObject.activeSelf);
        var shown = KvWindow<WindowType>.dynamicModals.Where(m => m.isActiveAndEnabled).ToList();
        Assert.IsType<CreditsModal>(Assert.Single(shown));
    }

    [Fact]
    public void Volumes_and_full_screen_are_kept_in_the_key_value_store()
    {
        var (host, _, settings, sound) = Open();
        settings.musicSlider!.value = 40;
        settings.sfxSlider!.value = 75;
        Assert.Equal((40, 75), (PlayerPrefs.GetInt("musicVolume"), PlayerPrefs.GetInt("sfxVolume")));
        Assert.Equal((0.4f, 0.75f), sound.Volume);
        settings.fullscreenToggle!.isOn = true;
        Assert.True(host.Fullscreen);
        Assert.Equal(1, PlayerPrefs.GetInt("fullscreen"));

        // Opened again, the panel shows what was chosen.
        settings.HideImmediate();
        ViewBase.UiManager!.currentWindow!.ShowModal(ModalType.SettingModal);
        Assert.Equal((40f, 75f), (settings.musicSlider.value, settings.sfxSlider.value));
        Assert.True(settings.fullscreenToggle.isOn);
    }

    [Fact]
    public void The_stored_screen_choice_comes_back_at_the_next_start()
    {
        var host = new HeadlessHost();
        PlayerPrefs.SetInt("fullscreen", 1);
        new GameObject("Loading").AddComponent<ScreenSettings>();
        Assert.True(host.Fullscreen);
    }

    [Fact]
    public void The_language_picker_switches_the_game_and_keeps_one_language_chosen()
    {
        var (host, root, settings, _) = Open();
        Assert.True(settings.farsiToggle!.isOn);
        var title = settings.GetComponentsInChildren<LocalizedLabel>().First(l => l.key == "setting-title");
        var screen = settings.GetComponentsInChildren<LocalizedLabel>().First(l => l.key == "setting-fullscreen");
        Assert.Equal("تنظیمات", title.label!.text);
        Assert.Equal("تمام‌صفحه", screen.label!.text);
        Assert.True(title.label.rtl);

        settings.englishToggle!.isOn = true;
        host.Frame();
        Assert.Equal(ZelGame.language.en, root.gameLanguage);
        Assert.Equal(ZelGame.language.en, ProfileManager.Load()!.language);
        Assert.False(settings.farsiToggle.isOn);
        Assert.Equal("Settings", title.label.text);
        Assert.Equal("Full screen", screen.label.text);
        Assert.False(title.label.rtl);

        settings.englishToggle.isOn = false;
        Assert.True(settings.englishToggle.isOn);
        Assert.Equal(ZelGame.language.en, root.gameLanguage);
    }

    [Fact]
    public void The_reward_code_keeps_what_was_typed_while_its_button_waits()
    {
        var (host, _, settings, _) = Open();
        settings.rewardCodeField!.text = "SESAME";
        Assert.False(settings.rewardCodeButton!.Interactable);
        settings.HideImmediate();
        ViewBase.UiManager!.currentWindow!.ShowModal(ModalType.SettingModal);
        host.Frame();
        Assert.Equal("SESAME", settings.rewardCodeField.text);
    }

    public void Dispose() => _sandbox.Dispose();
}
