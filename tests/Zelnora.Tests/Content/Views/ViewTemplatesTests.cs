/*
 * Installs the whole content pack into a headless world and drives the window and modal templates
 * through a KivUiManager, as set up by Install. Some tests look at the templates themselves: their
 * class, transitions, and the words of their labels. Others open windows and modals, run frames so
 * that the transitions can play, and check what is active afterwards. The last one copies each
 * template and measures its labels in one language at a time. Pairs is the table that links a
 * modal type to the name of its class.
 */
using KIVO.Common;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Content;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;

namespace Zelnora.Tests.Content.Views;

/// <summary>The real window and modal templates, installed with all the content into a headless world.</summary>
public sealed class ViewTemplatesTests : IDisposable
{
    /// <summary>
    /// A folder for each test case, as xUnit makes a new instance for each; Dispose deletes it with
    /// all that the pack wrote there.
    /// </summary>
    private readonly string _cache = Directory.CreateTempSubdirectory("zel-views").FullName;

    // The class each modal type is paired with, as the game's code expects it.
    public static TheoryData<ModalType, string> Pairs => new()
    {
        { ModalType.Confirm, "ConfirmModalWindow" }, { ModalType.Custom, "CustomModal" },
        { ModalType.LevelPack, "LevelPackModal" }, { ModalType.InGameFooter, "ZelInGameFooter" },
        { ModalType.Combo, "ComboModal" }, { ModalType.Property, "PropertyModal" },
        { ModalType.TreasuryChest, "TreasuryChestModal" }, { ModalType.DroppingItem, "DroppingItemModal" },
        { ModalType.MainMenuFooter, "ZelMainMenuFooter" }, { ModalType.InputName, "InputNameModal" },
        { ModalType.GameResult, "GameResultModal" }, { ModalType.Pause, "PauseModal" },
        { ModalType.GlowingGem, "GlowingGemModal" }, { ModalType.DecorInstantCancle, "DecorInstantCancleModal" },
        { ModalType.DecorPopupEquip, "PopupDecorEquip" }, { ModalType.UpgradeProgressbar, "PopUpUpgradeProgress" },
        { ModalType.PleaseWait, "PleaseWaitModal" }, { ModalType.Stars, "StarModal" },
        { ModalType.RewardCode, "RewardCodeModal" }, { ModalType.SettingModal, "SettingModal" },
        { ModalType.CreditsModal, "CreditsModal" }, { ModalType.LuckyWheelModal, "LuckyWheelLogic" },
        { ModalType.BackModal, "BackModal" }, { ModalType.CoinBundle, "CoinBundleModal" },
        { ModalType.TutorialIcon, "TutorialModal" }, { ModalType.Reward, "RewardModal" },
        { ModalType.HintBundle, "HintBundleModal" }, { ModalType.IngameTimer, "IngameTimer" },
        { ModalType.WaitTheFuck, "WaitTheFuck" }, { ModalType.ExitModal, "ExitModal" },
        { ModalType.ToastModal, "ToastModal" }, { ModalType.AchievementModal, "AchievementModal" },
        { ModalType.ShowTutorialConfirm, "ShowTutorialModal" }, { ModalType.PurchaseEnergy, "PurchaseEnergyModal" },
    };

    /// <summary>
    /// Sets up the world in a fixed order: content first, then the canvas, then the manager, which
    /// has its MainCanvas before Init runs. ViewBase.UiManager is static, so the views see the
    /// manager of the latest call.
    /// </summary>
    private HeadlessHost Install(out KivUiManager ui)
    {
        var host = new HeadlessHost();
        ContentPack.Install(host.World, _cache);
        var canvas = DefaultControls.CreateCanvas("MainCanvas");
        ui = new KivUiManager();
        ViewBase.UiManager = ui;
        ui.MainCanvas = canvas;
        ui.Init(true);
        return host;
    }

    [Fact]
    public void Every_modal_type_has_one_template_with_its_class_and_the_game_s_transitions()
    {
        var host = Install(out var ui);
        // The two counts belong together: 34 types in the enum and 34 different types in Pairs
        // mean that none is left out. A new modal type needs a row in Pairs and both numbers
        // raised.
        Assert.Equal(34, Enum.GetValues<ModalType>().Length);
        Assert.Equal(34, Pairs.Select(r => (ModalType)r[0]).Distinct().Count());
        foreach (var (type, name) in Pairs.Select(r => ((ModalType)r[0], (string)r[1])))
        {
            var template = ui.GetModalPrefab(type);
            Assert.NotNull(template);
            Assert.Equal(type, template.ModalType);
            Assert.Equal(name, template.GetType().Name);
            // The manager and Resources hand out the very same object, not equal copies, so a
            // change made to a template through one is seen through the other.
            Assert.Same(template.gameObject, Resources.Load<GameObject>(ModalPaths.For(type)));
            Assert.NotNull(template.GetComponent<ZelShowTransition>());
            Assert.NotNull(template.GetComponent<ZelHideTransition>());
        }
        // The loop takes its paths from ModalPaths itself, so one path is spelled out here to pin
        // the naming.
        Assert.Equal("View/Modals/ConfirmModal", ModalPaths.For(ModalType.Confirm));
    }

    [Theory]
    [InlineData(WindowType.MainMenu, new[] { ModalType.MainMenuFooter, ModalType.Property, ModalType.TutorialIcon })]
    [InlineData(WindowType.InGame, new[] { ModalType.InGameFooter, ModalType.Combo, ModalType.Property })]
    [InlineData(WindowType.Treasury, new[] { ModalType.Property })]
    [InlineData(WindowType.Shop, new[] { ModalType.Property })]
    public void Each_window_comes_up_with_its_static_modals(WindowType type, ModalType[] statics)
    {
        var host = Install(out var ui);
        var window = Assert.IsType<ZelWindow>(ui.ChangeWindow(type));
        // The sequences are compared in order, so the row must list the modals as the window holds
        // them, not just the same set.
        Assert.Equal(statics, window.StaticModals.Select(m => m!.ModalType));
        Assert.All(window.StaticModals, m => Assert.Same(window.transform, m!.transform.parent));
        Assert.NotNull(window.GetComponent<ZelShowTransition>());
    }

    [Fact]
    public void Every_modal_opens_and_closes_over_a_window_without_a_complaint()
    {
        var host = Install(out var ui);
        var window = ui.ChangeWindow(WindowType.MainMenu)!;
        // The window gets its first frames before the log is captured, so the checks at the end
        // count only what is logged from then on, while the modals come and go.
        host.Frames(5);
        using var log = Debug.Capture();
        foreach (var type in Enum.GetValues<ModalType>())
        {
            var modal = window.ShowModal(type);
            Assert.NotNull(modal);
            // The thirty frames give the show transition time to run, and the same number follows
            // the hiding. A modal that needs longer to close would still be active at the check.
            host.Frames(30);
            // Being up also requires each parent to be active, while being closed is judged by the
            // modal's own flag.
            Assert.True(modal!.gameObject.activeInHierarchy, type + " is not up");
            window.HideModal(type);
            host.Frames(30);
            Assert.False(modal.gameObject.activeSelf, type + " did not close");
        }
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void Every_label_of_the_templates_has_its_words_in_each_language()
    {
        var host = Install(out var ui);
        var keys = Enum.GetValues<ModalType>()
            .SelectMany(t => Resources.Load<GameObject>(ModalPaths.For(t))!.GetComponentsInChildren<LocalizedLabel>(true))
            .Select(l => l.key).Distinct().ToList();
        // One known key must be in the list, so a search that finds no labels cannot pass by
        // having nothing to check.
        Assert.Contains("setting-fullscreen", keys);
        // A text equal to its key counts as missing, just as an empty one does.
        foreach (var language in Enum.GetValues<Zelnora.Logic.Gameplay.ZelGame.language>())
            foreach (var key in keys)
                Assert.True(UiText.Get(key, language) is { Length: > 0 } text && text != key, key + " has no " + language + " text");
    }

    [Fact]
    public void Staying_closes_the_exit_question_and_leaving_quits_the_game()
    {
        var host = Install(out var ui);
        var window = ui.ChangeWindow(WindowType.MainMenu)!;
        var exit = (Zelnora.View.Modals.ExitModal)window.ShowModal(ModalType.ExitModal)!;
        host.Frames(30);
        exit.noButton!.button!.onClick.Invoke();
        host.Frames(30);
        Assert.False(exit.gameObject.activeSelf);
        Assert.False(host.QuitRequested);
        window.ShowModal(ModalType.ExitModal);
        // The yes button belongs to the object from the first ShowModal, so the test counts on the
        // second call bringing back the same modal.
        exit.yesButton!.button!.onClick.Invoke();
        // No frame is run after the click: the quit has to be requested within the click itself.
        Assert.True(host.QuitRequested);
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_label_of_the_templates_fits_its_box_whole_in_each_language(string code)
    {
        var host = Install(out var ui);
        // The code is parsed as the enum member's name, so the rows above must be spelled exactly
        // like the members.
        var language = Enum.Parse<Zelnora.Logic.Gameplay.ZelGame.language>(code);
        var screen = DefaultControls.CreateCanvas("Screen");
        var paths = Enum.GetValues<ModalType>().Select(ModalPaths.For)
            .Concat(Enum.GetValues<WindowType>().Where(w => w != WindowType.Noone).Select(w => WindowTemplates.Folder + w));
        var cut = new List<string>();
        var checkedLabels = 0;
        foreach (var path in paths)
        {
            var template = Resources.Load<GameObject>(path);
            // A type without a template is passed over here; the count at the end keeps the test
            // from passing on too few labels.
            if (template == null) continue;
            // Laid out at the reference size but never switched on: only the words are measured.
            var was = template.activeSelf;
            // The earlier state is put back after copying, whatever it was, because the template
            // is shared.
            template.SetActive(false);
            var copy = EngineObject.Instantiate(template, screen.transform);
            template.SetActive(was);
            foreach (var local in copy.GetComponentsInChildren<LocalizedLabel>(true))
            {
                // The label set on the component comes first; otherwise the Text on the same
                // object is measured.
                var label = local.label ?? local.GetComponent<Text>();
                if (label == null || local.key.Length == 0) continue;
                var words = UiText.Get(local.key, language);
                var inGame = label.font?.Name.Contains("-ingame-", StringComparison.Ordinal) == true;
                // Only Persian has fonts of its own here. Turkish takes the English ones: "tr"
                // with an "-ingame-" font gives (false, true) and so GameEn.
                var font = Resources.Load<Zelnora.Engine.Text.Font>((code == "fa", inGame) switch
                {
                    (true, true) => Zelnora.Content.Fonts.FontSet.GameFa,
                    (true, false) => Zelnora.Content.Fonts.FontSet.UiFa,
                    (false, true) => Zelnora.Content.Fonts.FontSet.GameEn,
                    _ => Zelnora.Content.Fonts.FontSet.UiEn,
                });
                checkedLabels++;
                // Labels that are cut are gathered rather than asserted one by one, so a single
                // run names all of them with their box sizes.
                if (Zelnora.Tests.Support.TextFit.IsCut(label, words, font, label.rectTransform.rect.Size)) cut.Add(path + ": " + local.key + " (" + label.rectTransform.rect.Size + ")");
            }
            EngineObject.DestroyImmediate(copy);
        }
        Assert.True(checkedLabels > 40, "only " + checkedLabels + " labels found");
        Assert.True(cut.Count == 0, code + ": cut off: " + string.Join("; ", cut));
        _ = host;
        _ = ui;
    }

    public void Dispose() => Directory.Delete(_cache, true);
}
