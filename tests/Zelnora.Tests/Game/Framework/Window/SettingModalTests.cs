/*
 * Drives the settings panel through its own buttons, sliders and toggles, and checks what reaches
 * the saved profile, the key-value store, the sound layer and the screen. Open builds the host,
 * the game root, the window manager and the panel, and most tests start from it.
 * ProfileManager.Load reads the file again, so comparing it with root.profile separates what is
 * saved from what is only in memory. Window manager, sound settings, modals and reward codes hang
 * on static members, hence the collection that runs alone.
 */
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

    /// <summary>
    /// Remembers the last values passed to it, so a test can see what the panel sent without
    /// playing sound. Volumes start at full, which makes a change visible.
    /// </summary>
    private sealed class Sound : ISoundSettings
    {
        public (bool music, bool sfx) Mute;
        public (float music, float sfx) Volume = (1, 1);
        public void ApplyMute(bool muteMusic, bool muteSfx) => Mute = (muteMusic, muteSfx);
        public void ApplyVolume(float music, float sfx) => Volume = (music, sfx);
    }

    /// <summary>
    /// The order matters: content is installed before the game root is created, and the window
    /// manager has its canvas before Init. The panel can only be shown once a window is open.
    /// </summary>
    private (HeadlessHost host, ZelGame root, SettingModal settings, Sound sound) Open()
    {
        var host = new HeadlessHost();
        // The cache sits inside the sandbox folder, so it is deleted along with the profile.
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
        // Lets the panel's opening play out before a test presses anything.
        host.Frames(30);
        return (host, root, settings, sound);
    }

    [Fact]
    public void Muting_is_kept_in_the_saved_profile_and_passed_to_the_sound()
    {
        var (_, root, settings, sound) = Open();
        settings.musicToggle!.button!.onClick.Invoke();
        Assert.True(root.profile.muteMusic);
        // Checked against the file as well as the live profile, as a change kept only in memory
        // would be lost at the next start.
        Assert.True(ProfileManager.Load()!.muteMusic);
        Assert.Equal((true, false), sound.Mute);
        settings.sfxToggle!.button!.onClick.Invoke();
        // A second press on the music button undoes the first, leaving music on and effects muted.
        settings.musicToggle.button.onClick.Invoke();
        Assert.Equal((false, true), (ProfileManager.Load()!.muteMusic, ProfileManager.Load()!.muteSfx));
        Assert.Equal((false, true), sound.Mute);
    }

    [Fact]
    public void The_credits_open_in_place_of_the_settings()
    {
        var (host, _, settings, _) = Open();
        // Inactive children are searched too, and Single fails if the panel has no credits button
        // or more than one.
        settings.GetComponentsInChildren<SwapModal>(true).Single(b => b.type == ModalType.CreditsModal).Pressed();
        host.Frames(60);
        Assert.False(settings.gameObject.activeSelf);
        var shown = KvWindow<WindowType>.dynamicModals.Where(m => m.isActiveAndEnabled).ToList();
        // Exactly one modal may be active, which proves that the credits replaced the settings and
        // were not laid over them.
        Assert.IsType<CreditsModal>(Assert.Single(shown));
    }

    [Fact]
    public void Volumes_and_full_screen_are_kept_in_the_key_value_store()
    {
        var (host, _, settings, sound) = Open();
        settings.musicSlider!.value = 40;
        settings.sfxSlider!.value = 75;
        // The store keeps whole percentages while the sound layer gets fractions: 40 is passed on
        // as 0.4.
        Assert.Equal((40, 75), (PlayerPrefs.GetInt("musicVolume"), PlayerPrefs.GetInt("sfxVolume")));
        Assert.Equal((0.4f, 0.75f), sound.Volume);
        settings.fullscreenToggle!.isOn = true;
        Assert.True(host.Fullscreen);
        Assert.Equal(1, PlayerPrefs.GetInt("fullscreen"));

        // Opened again, the panel shows what was chosen.
        settings.HideImmediate();
        // Showing the modal again reuses the same panel object, which is why the settings variable
        // can still be read below.
        ViewBase.UiManager!.currentWindow!.ShowModal(ModalType.SettingModal);
        Assert.Equal((40f, 75f), (settings.musicSlider.value, settings.sfxSlider.value));
        Assert.True(settings.fullscreenToggle.isOn);
    }

    [Fact]
    public void The_stored_screen_choice_comes_back_at_the_next_start()
    {
        var host = new HeadlessHost();
        // The choice is stored before the component is added, because ScreenSettings applies it as
        // it starts and no frame is run here.
        PlayerPrefs.SetInt("fullscreen", 1);
        new GameObject("Loading").AddComponent<ScreenSettings>();
        Assert.True(host.Fullscreen);
    }

    [Fact]
    public void The_language_picker_switches_the_game_and_keeps_one_language_chosen()
    {
        var (host, root, settings, _) = Open();
        // With no saved file the profile starts in Persian.
        Assert.True(settings.farsiToggle!.isOn);
        var title = settings.GetComponentsInChildren<LocalizedLabel>().First(l => l.key == "setting-title");
        var screen = settings.GetComponentsInChildren<LocalizedLabel>().First(l => l.key == "setting-fullscreen");
        Assert.Equal("تنظیمات", title.label!.text);
        Assert.Equal("تمام‌صفحه", screen.label!.text);
        Assert.True(title.label.rtl);

        settings.englishToggle!.isOn = true;
        // One frame passes before the labels are read in the new language.
        host.Frame();
        Assert.Equal(ZelGame.language.en, root.gameLanguage);
        Assert.Equal(ZelGame.language.en, ProfileManager.Load()!.language);
        Assert.False(settings.farsiToggle.isOn);
        Assert.Equal("Settings", title.label.text);
        Assert.Equal("Full screen", screen.label.text);
        Assert.False(title.label.rtl);

        // Switching off the chosen language must not leave the picker empty: the toggle comes back
        // on and the game language stays as it was.
        settings.englishToggle.isOn = false;
        Assert.True(settings.englishToggle.isOn);
        Assert.Equal(ZelGame.language.en, root.gameLanguage);
    }

    [Fact]
    public void The_reward_code_row_opens_the_code_window_and_a_wrong_a_right_and_a_used_code_get_their_answers()
    {
        var (host, root, settings, _) = Open();
        const string code = "SPRING-24";
        // Configured the way a tester would: the code's SHA-256 in the settings store, never the code.
        PlayerPrefs.SetString(RewardCodes.SettingKey, Convert.ToHexString(RewardCodes.Hash(code)));
        // The codes are held in static state, so the finally block clears them even if an
        // assertion fails; otherwise they would carry over into later tests.
        RewardCodes.Configure(PlayerPrefs.GetString(RewardCodes.SettingKey));
        try
        {
            settings.rewardCodeButton!.PlatformButton!.onClick.Invoke();
            host.Frames(30);
            var modal = KvWindow<WindowType>.dynamicModals.OfType<RewardCodeModal>().Single(m => m.IsVisible);
            var coins = root.profile.coin;

            // Three tries in a fixed order: lower case is refused, so case counts; the right code
            // is accepted with spaces around it; the same code again is reported as used. The last
            // answer depends on the second try having succeeded.
            foreach (var (typed, answer) in new[] { ("spring-24", "setting-wrongcode"), ("  " + code + " ", "setting-correctcode"), (code, "setting-usedcode") })
            {
                // An answer may have closed the window, so it is opened again when needed.
                if (!modal.IsVisible) ViewBase.UiManager!.currentWindow!.ShowModal(ModalType.RewardCode);
                host.Frame();
                modal.inputField!.text = typed;
                modal.submitButton!.PlatformButton!.onClick.Invoke();
                host.Frames(5);
                // Takes the last answer logged and compares only its tail, as long as the expected
                // text, so anything the log puts in front is ignored.
                Assert.Equal(">> Reward code answer: " + answer, _sandbox.Log.Select(l => l.Line).Last(l => l.Contains("Reward code answer", StringComparison.Ordinal))[^(">> Reward code answer: ".Length + answer.Length)..]);
            }

            // The coins are paid once although the code was entered twice.
            Assert.Equal(coins + RewardCodeModal.GodModeCoins, root.profile.coin);
            Assert.Equal([code], root.profile.usedCodes);
            // The accepted code moves both level indices to the highest index in the catalogue and
            // unlocks each level's star and trophy.
            var last = root.levelManager!.levelDatas.Max(l => l.index);
            Assert.Equal((last, last), (root.profile.maxLevelIndex, root.profile.currentLevelIndex));
            Assert.All(root.profile.levelDatas, l => Assert.True(l.StarUnlocked && l.TrophyUnlocked));
            host.Frames(10);
            // Nothing the game writes holds the code in clear, but the profile's own list of used codes.
            foreach (var file in Directory.EnumerateFiles(_sandbox.Folder, "*", SearchOption.AllDirectories))
            {
                // The profile itself lists used codes in clear and the cache holds installed
                // content, so both are left out of the search.
                if (file.EndsWith(ProfileManager.FileName, StringComparison.Ordinal) || file.Contains("cache", StringComparison.Ordinal)) continue;
                Assert.DoesNotContain(code, File.ReadAllText(file));
            }
        }
        finally { RewardCodes.Configure((string?)null); }
    }

    [Fact]
    public void Sharing_pays_its_coins_once_per_profile()
    {
        var (host, root, settings, _) = Open();
        var coins = root.profile.coin;

        settings.shareButton!.PlatformButton!.onClick.Invoke();
        // Six seconds of host time give the reward time to arrive after the press.
        host.RunFor(6);
        Assert.True(root.profile.socialShareReward);
        Assert.Equal(coins + Zelnora.Setting.SocialShareReward, root.profile.coin);
        Assert.True(ProfileManager.Load()!.socialShareReward);

        ViewBase.UiManager!.currentWindow!.ShowModal(ModalType.SettingModal);
        host.Frames(30);
        // The second share goes through the same button, but socialShareReward is already set in
        // the profile, so the coins must stay at the amount of the first payment.
        settings.shareButton.PlatformButton.onClick.Invoke();
        host.RunFor(6);
        Assert.Equal(coins + Zelnora.Setting.SocialShareReward, root.profile.coin);
    }

    public void Dispose() => _sandbox.Dispose();
}
