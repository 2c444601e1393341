using KIVO.Core;
using KivParticles;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using City = Zelnora.Logic.Levels.Level.LevelPackType;

namespace Zelnora.Tests.Game.Game;

[Collection(ProfileStoreCollection.Name)]
public sealed class ZelGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets a fresh world
    /// and profile.
    /// </summary>
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_root_registers_its_services_in_their_place_and_is_the_game_of_every_component()
    {
        var root = _rig.Start();

        Assert.Same(root, MonoBase.game);
        Assert.Equal([typeof(KivUiManager), typeof(ProfileManager), typeof(Zelnora.Logic.Gameplay.DroppingItemManager), typeof(Zelnora.Logic.Gameplay.AchievementManager),
                typeof(Zelnora.Logic.Levels.LevelManager), typeof(AudioManagerAMB), typeof(AudioManagerSFX),
                typeof(KivDialogSystem.Scripts.DialogManager), typeof(TutorialSystem.Scripts.TutorialManager), typeof(KivParticleManager), typeof(Zelnora.Logic.Gameplay.TouchManager),
                typeof(Zelnora.Logic.Gameplay.DecorItemManager)],
            KVCore.services.Select(s => s.type));
        Assert.Same(root.uiManager, KIVO.Common.ViewBase.UiManager);
        Assert.Same(root.transform.Find("TestCanvas")!.GetComponent<Zelnora.Engine.UI.Canvas>(), root.uiManager!.MainCanvas);
        Assert.All(KVCore.services, s => Assert.True(s.service.Ready));
        Assert.NotNull(root.transform.Find(Audio<AMBType>.SoundsParentName));
        Assert.False(root.blockingCanvas!.gameObject.activeSelf);
        root.bGameFlow = true;
        Assert.True(root.blockingCanvas.gameObject.activeSelf);
    }

    [Fact]
    public void A_root_without_a_canvas_of_its_own_makes_one_for_the_windows_ahead_of_its_overlays()
    {
        // Bypasses the rig's Start: this object is active and has no canvas child when the
        // component is added.
        var go = new GameObject("ZelGame");
        var root = go.AddComponent<ZelGame>();
        _rig.Host.RunFor(1.0);

        // Being child 0 is what puts the windows' canvas ahead of the overlays among the root's
        // children.
        Assert.Same(root.transform.GetChild(0).GetComponent<Zelnora.Engine.UI.Canvas>(), root.uiManager!.MainCanvas);
        Assert.Equal(ZelGame.MainCanvasName, root.uiManager.MainCanvas!.gameObject.name);
    }

    [Theory]
    [InlineData(ZelGame.language.en, "en")]
    [InlineData(ZelGame.language.tr, "tr")]
    [InlineData(ZelGame.language.fa, "fa")]
    public void Changing_the_language_saves_it_and_switches_the_texts(ZelGame.language lang, string code)
    {
        var root = _rig.Start();
        var changes = 0;
        Localization.LanguageChanged += () => changes++;

        root.ChangeLanguage(lang);

        Assert.Equal(lang, root.gameLanguage);
        // Loading from storage shows that ChangeLanguage saved by itself; nothing here calls Save.
        Assert.Equal(lang, ProfileManager.Load()!.language);
        Assert.Equal(code, Localization.CurrentLanguage);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void The_stored_language_is_taken_when_the_root_starts()
    {
        _rig.Profile.language = ZelGame.language.en;
        _rig.Start();
        Assert.Equal("en", Localization.CurrentLanguage);
        Assert.Equal(ZelGame.UiEnFont, Zelnora.Engine.UI.Text.defaultFont!.Name);
    }

    /// <summary>
    /// The language picks the family: fa takes the Fa fonts, en and tr the En ones. The current
    /// font picks the kind: a game font yields a game font, a UI font a UI font, and null counts as
    /// UI. So tr with GameFaFont gives GameEnFont.
    /// </summary>
    [Theory]
    [InlineData(ZelGame.language.fa, ZelGame.UiEnFont, ZelGame.UiFaFont)]
    [InlineData(ZelGame.language.fa, ZelGame.GameEnFont, ZelGame.GameFaFont)]
    [InlineData(ZelGame.language.en, ZelGame.GameFaFont, ZelGame.GameEnFont)]
    [InlineData(ZelGame.language.en, null, ZelGame.UiEnFont)]
    [InlineData(ZelGame.language.tr, ZelGame.GameFaFont, ZelGame.GameEnFont)]
    [InlineData(ZelGame.language.tr, ZelGame.UiFaFont, ZelGame.UiEnFont)]
    public void Each_language_gets_its_in_game_or_interface_font(ZelGame.language lang, string? current, string expected)
    {
        var root = _rig.Start();
        root.ChangeLanguage(lang);
        var font = current == null ? null : Resources.Load<Font>(current);
        Assert.Equal(expected, root.GetNewFont(font)!.Name);
    }

    /// <summary>
    /// Index 1 of the given levels is the ship, hence Ship as the city loop. It replaces silence or
    /// a mini-game loop when the main scene loads; Shop and bath play on, and the other scene
    /// leaves things as they were, even silence.
    /// </summary>
    [Theory]
    [InlineData(null, ZelGame.MainSceneName, "Ship")]
    [InlineData(AMBType.MiniGame1, ZelGame.MainSceneName, "Ship")]
    [InlineData(AMBType.MiniGame2, ZelGame.MainSceneName, "Ship")]
    [InlineData(AMBType.Shop, ZelGame.MainSceneName, "Shop")]
    [InlineData(AMBType.bath, ZelGame.MainSceneName, "bath")]
    [InlineData(null, "S05_Other", null)]
    [InlineData(AMBType.MiniGame1, "S05_Other", "MiniGame1")]
    public void A_loaded_main_scene_brings_back_the_city_loop_only_over_silence_or_a_mini_game(AMBType? before, string scene, string? after)
    {
        _rig.GiveLevels(City.blacksmith, City.ship);
        _rig.Profile.currentLevelIndex = 1;
        _rig.Host.World.Scenes.Register(ZelGame.MainSceneName, _ => { });
        _rig.Host.World.Scenes.Register("S05_Other", _ => { });
        _rig.Start();
        if (before is { } playing) _rig.Amb.Play(playing, true);

        _rig.Host.World.Scenes.LoadScene(scene);
        _rig.Host.Frames(3);

        Assert.Equal(after, _rig.Amb.current?.ToString());
        if (after != null) Assert.True(_rig.Amb.IsPLaying(Enum.Parse<AMBType>(after)));
    }

    [Theory]
    [InlineData(City.underthesea, AMBType.UntherTheSea)]
    [InlineData(City.castlegarden, AMBType.CastleGarden)]
    [InlineData(City.witchroom, AMBType.WitchRoom)]
    public void Each_city_has_its_loop(City city, AMBType loop) => Assert.Equal(loop, ZelGame.CityAmbient[city]);

    [Fact]
    public void The_closing_cinematic_comes_once_when_the_newest_level_is_past_the_last()
    {
        var shown = 0;
        _rig.Host.World.Scenes.Register(ZelGame.ClosingCinematicSceneName, _ => shown++);
        _rig.GiveLevels(City.blacksmith, City.ship);
        _rig.Profile.maxLevelIndex = 1;
        _rig.Profile.currentLevelIndex = 1;
        var root = _rig.Start();

        root.CheckGameEnd();
        _rig.Host.Frames(2);
        Assert.Equal(0, shown);

        root.profile.maxLevelIndex = 2;
        root.CheckGameEnd();
        // Through the scene manager, with its fade: it takes a moment to come in.
        _rig.Host.RunFor(3.0);
        root.CheckGameEnd();
        _rig.Host.RunFor(3.0);

        Assert.Equal(1, shown);
        var saved = ProfileManager.Load()!;
        Assert.True(saved.endGamechecked);
        Assert.Equal(0, saved.currentLevelIndex);
        Assert.True(root.uiManager!.currentWindow!.isHide);
    }

    [Theory]
    [InlineData(false, 1, EnergySetting.MaxIntervalEnergy)] // a new player: the full bar, before the map's first frame
    [InlineData(false, 250, EnergySetting.MaxIntervalEnergy)]
    [InlineData(true, 1, 1)] // asked before: the counter as it was left
    [InlineData(true, 250, 250)]
    public void The_root_has_the_energy_a_player_starts_with_before_any_scene_shows_it(bool asked, int stored, int shown)
    {
        Zelnora.Engine.Storage.PlayerPrefs.SetString(Zelnora.Logic.Energy.EnergySystem.CURRENT_ENERGY_STRING, Zelnora.Logic.Energy.EnergySystem.Base64Encode(stored.ToString()));
        Zelnora.Engine.Storage.PlayerPrefs.SetString(Zelnora.Logic.Energy.EnergySystem.LAST_PLAYED_DATE_STRING, DateTime.UtcNow.AddDays(1).ToString("O"));
        if (asked) Zelnora.Engine.Storage.PlayerPrefs.SetInt(GameFlow.ASKED_TO_SHOW_TUTORIAL, 1);
        var root = new GameObject("ZelGame").AddComponent<ZelGame>();
        Assert.Equal(shown, root.energySystem!.currentEnergy);
    }

    [Fact]
    public void Turbo_mode_skips_the_name_question_and_ctrl_t_switches_it_only_in_a_developers_run()
    {
        var root = _rig.Start();
        var asked = 0;
        root.StartIntroFlow = () => asked++;
        root.turboMode = true;
        using (var log = Debug.Capture())
        {
            root.GetPlayerName();
            Assert.Contains("[TurboMode] Skipping: GetPlayerName", log.Lines.Select(l => l.line));
        }
        Assert.Equal(0, asked);

        // A player's run: the debug keys do nothing.
        _rig.Host.KeyDown(KeyCode.LeftControl);
        _rig.Host.PressKey(KeyCode.T);
        Assert.True(root.turboMode);

        Zelnora.Platform.CheatManager.DevMode = true;
        _rig.Host.PressKey(KeyCode.T);
        Assert.False(root.turboMode);
        Assert.Equal("Turbo: False", root.cheatManager!.label!.text);
        root.GetPlayerName();
        Assert.Equal(1, asked);
    }

    [Fact]
    public void Celebrations_play_both_fireworks_and_the_effects_of_the_particle_service_when_there_is_one()
    {
        var root = _rig.Start();
        using var log = Debug.Capture();

        root.CelebrateRain(false);
        _rig.Host.RunFor(0.2);
        // The sounds are staggered: firework3 is heard by 0.2 s, firework1 only by 0.5 s.
        Assert.True(_rig.Sfx.IsPLaying(SFXType.firework3));
        Assert.False(_rig.Sfx.IsPLaying(SFXType.firework1));
        _rig.Host.RunFor(0.3);
        Assert.True(_rig.Sfx.IsPLaying(SFXType.firework1));
        root.CelebrateRain(true);
        root.CelebrateHint();
        Assert.Equal([KivParticleManager.ParticleTypes.rain, KivParticleManager.ParticleTypes.celebrate, KivParticleManager.ParticleTypes.hint], root.particleManager!.particlePool.Select(p => p.type));

        // Without an effect player the calls must still go through; the half second that follows
        // covers the delayed firework as well.
        root.EffectPlayer = null;
        root.CelebrateRain(true);
        root.CelebrateHint();
        _rig.Host.RunFor(0.5);
        Assert.Empty(log.Errors);
    }
}
