/*
 * Ties each tutorial step to the control its line speaks of. The theory builds the screen a step
 * belongs to, finds the one mark carrying the step's key, and asks the matching test in Named
 * whether that mark sits on the right control. It then compares the mark's screen and index with
 * the step and looks for a word in the English, Persian and Turkish lines. Named is keyed by the
 * field names of TutorialMarks, and the last test keeps those keys and the fields in agreement.
 */
using System.Reflection;
using KIVO.Window;
using TutorialSystem.Scripts;
using Zelnora.Content;
using Zelnora.Content.Localization;
using Zelnora.Content.Map;
using Zelnora.Content.Scenes;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Map;
using Zelnora.Logic.Shop;
using Zelnora.View.Buttons;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Content.Tutorials;

/// <summary>
/// Every tutorial line lights the very control it talks about: each step's mark sits on that
/// control in the real screens, and the line names it in every language's words.
/// </summary>
public sealed class TutorialTargetsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case installs its content into a
    /// folder of its own, which Dispose removes afterwards.
    /// </summary>
    private readonly string _cache = Directory.CreateTempSubdirectory("zel-tutorial-targets").FullName;

    public void Dispose() => Directory.Delete(_cache, true);

    // The control each step's line names, as found on the screen that carries it.
    private static readonly Dictionary<string, Func<Tutorial, bool>> Named = new()
    {
        [nameof(TutorialMarks.City)] = m => m.GetComponent<CityFocus>() is { target: { } city } && city.name == MapLayout.Cities[0].City && m.underLayer,
        [nameof(TutorialMarks.Stars)] = m => m.name == "StarIcon" && m.transform.parent!.name == "Tally-" + MapLayout.Cities[0].City,
        [nameof(TutorialMarks.Play)] = m => m.GetComponent<PlayButton>() != null,
        [nameof(TutorialMarks.Treasury)] = m => m.GetComponent<LoadSceneButton>() is { sceneType: ZelSceneType.S12_Treasury },
        [nameof(TutorialMarks.Shop)] = m => m.GetComponent<ShopButton>() != null,
        [nameof(TutorialMarks.Coins)] = m => m.GetComponent<PropertyModal>() is { coinText: not null },
        [nameof(TutorialMarks.Energy)] = m => m.GetComponent<EnergyButtonView>() != null,
        [nameof(TutorialMarks.List)] = m => m.GetComponentInParent<ZelInGameFooter>() is { } footer && ReferenceEquals(footer.ContentTransform, m.transform),
        [nameof(TutorialMarks.Hint)] = m => m.GetComponent<HintButton>() != null,
        [nameof(TutorialMarks.Combo)] = m => m.GetComponent<ComboModal>() != null,
        [nameof(TutorialMarks.Pause)] = m => m.GetComponent<PauseLevel>() != null,
        [nameof(TutorialMarks.Bar)] = m => m.GetComponentInParent<GameResultModal>() is { progressImage: { } fill } && fill.transform.IsChildOf(m.transform),
        [nameof(TutorialMarks.Score)] = m => m.GetComponentInParent<GameResultModal>() is { } r
            && new Component?[] { r.gameResultCoin, r.gameResultCombo, r.gameTimeText }.All(t => t != null && t.transform.IsChildOf(m.transform)),
        // A mini-game's word lights its area painted in the scene, by the dim's square opening along its edges.
        [nameof(TutorialMarks.Differences)] = m => m.name == "BothPictures" && Area(m),
        [nameof(TutorialMarks.Dishes)] = m => m.name == "Dishes" && Area(m),
        [nameof(TutorialMarks.Piece)] = m => m.name == "FirstPiece" && Area(m),
        [nameof(TutorialMarks.Buttons)] = m => m.GetComponentInParent<GameResultModal>() is { } r
            && new Component?[] { r.replyButton, r.nextButton, r.homeButton }.All(b => b != null && b.transform.IsChildOf(m.transform)),
    };

    /// <summary>
    /// The screen column takes three forms: "map", a template path with a slash in it, or a level
    /// id without one. The last three columns are words to find in the English, Persian and Turkish
    /// lines. They may be stems: "çubu" also matches longer forms of the word.
    /// </summary>
    [Theory]
    [InlineData(nameof(TutorialMarks.City), "map", "city", "شهر", "şehr")]
    [InlineData(nameof(TutorialMarks.Stars), "map", "stars", "ستاره", "yıldız")]
    [InlineData(nameof(TutorialMarks.Play), "View/Modals/MainMenuFooter", "play", "بازی", "oyna")]
    [InlineData(nameof(TutorialMarks.Treasury), "View/Modals/MainMenuFooter", "treasury", "خزانه", "hazine")]
    [InlineData(nameof(TutorialMarks.Shop), "View/Modals/MainMenuFooter", "shop", "دکان", "dükkân")]
    [InlineData(nameof(TutorialMarks.Coins), "View/Modals/Property", "coins", "سکه", "altın")]
    [InlineData(nameof(TutorialMarks.Energy), "View/Windows/MainMenu", "energy", "انرژی", "enerji")]
    [InlineData(nameof(TutorialMarks.List), "View/Modals/InGameFooter", "list", "فهرست", "liste")]
    [InlineData(nameof(TutorialMarks.Hint), "View/Modals/InGameFooter", "hint", "راهنما", "ipucu")]
    [InlineData(nameof(TutorialMarks.Combo), "View/Modals/Combo", "combo", "کمبو", "kombo")]
    [InlineData(nameof(TutorialMarks.Pause), "View/Modals/InGameFooter", "pause", "مکث", "durdur")]
    [InlineData(nameof(TutorialMarks.Bar), "View/Modals/GameResult", "bar", "نوار", "çubu")]
    [InlineData(nameof(TutorialMarks.Score), "View/Modals/GameResult", "score", "امتیاز", "puan")]
    [InlineData(nameof(TutorialMarks.Buttons), "View/Modals/GameResult", "next level", "مرحله", "sonraki")]
    [InlineData(nameof(TutorialMarks.Differences), "castlegarden-02", "two pictures", "دو تصویر", "iki resim")]
    [InlineData(nameof(TutorialMarks.Dishes), "jungle-02", "pictures", "تصویرها", "resimler")]
    [InlineData(nameof(TutorialMarks.Piece), "houseyard-02", "piece", "تکه", "parça")]
    public void Each_step_lights_the_control_its_line_names(string step, string screen, string en, string fa, string tr)
    {
        // The pack is installed into this host's world before anything is built, since the
        // builders and Resources.Load below draw on its content.
        var host = new HeadlessHost(1280, 720);
        ContentPack.Install(host.World, _cache);
        var wanted = (TutorialMarks.Step)typeof(TutorialMarks).GetField(step, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        // The form of the name picks the builder: "View/Modals/Combo" has a slash and is copied
        // from its template, while "jungle-02" has none and is built as a level.
        var built = screen == "map" ? FirstCity() : screen.Contains('/') ? Instantiate(screen) : Level(screen);

        // Inactive marks are searched too, because a template's copy is never switched on. Single
        // then fails both when no mark carries the key and when two do.
        var marks = built.GetComponentsInChildren<Tutorial>(true).Where(m => m.dialogString == wanted.Key).ToList();
        var mark = Assert.Single(marks);
        // The key alone does not prove the place: a mark with the right line on the wrong object
        // passes the search above and is caught here.
        Assert.True(Named[step](mark), step + "'s line lights " + mark.name + ", not the control it names");
        Assert.Equal(wanted.Screen, mark.Type);
        Assert.Equal(wanted.Index, mark.Index);

        foreach (var (language, word) in new[] { ("en", en), ("fa", fa), ("tr", tr) })
        {
            var line = LocalizationTables.Merge(language, LocalizationTables.Sources)[wanted.Key];
            // The word may stand anywhere in the line, even inside a longer word. Case is ignored
            // by the rules of the thread's current culture.
            Assert.True(line.Contains(word, StringComparison.CurrentCultureIgnoreCase), language + ": \"" + line + "\" does not name " + word);
        }
        _ = host;
    }

    /// <summary>
    /// A new step needs an entry in Named to pass here, and an InlineData row above to have its
    /// mark looked at.
    /// </summary>
    [Fact]
    public void Every_step_is_in_the_table()
    {
        var steps = typeof(TutorialMarks).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(TutorialMarks.Step)).Select(f => f.Name);
        // Both sides are sorted, so the order of declaration does not matter. A field without an
        // entry fails, and so does an entry without a field.
        Assert.Equal(steps.Order(), Named.Keys.Order());
    }

    /// <summary>
    /// Copies a template while it is switched off, so the copy stays inactive under its canvas,
    /// then switches the template on again for whoever loads it next.
    /// </summary>
    private static GameObject Instantiate(string path)
    {
        var screen = DefaultControls.CreateCanvas("Screen");
        var template = Resources.Load<GameObject>(path)!;
        template.SetActive(false);
        var copy = EngineObject.Instantiate(template, screen.transform);
        template.SetActive(true);
        return copy;
    }

    /// <summary>
    /// The shared conditions for a mini-game's mark: it lies under the layer, its opening is not
    /// round, it is found by its line only, and a LitFrame sits on the same object. The entries in
    /// Named add the object's name to these.
    /// </summary>
    private static bool Area(Tutorial m) => m.underLayer && !m.roundOpening && m.lineOnly && m.GetComponent<LitFrame>() != null;

    /// <summary>
    /// Builds the level with the builder of its mode. Any mode other than FindDifference and
    /// TwoPair goes to the puzzle builder, so a step on another kind of level needs a case of its
    /// own here.
    /// </summary>
    private static GameObject Level(string id)
    {
        var entry = Zelnora.Content.Levels.LevelCatalogPlan.ById(id)!;
        return entry.Mode switch
        {
            Zelnora.Logic.Levels.GameMode.FindDifference => Zelnora.Content.Play.MiniGames.FindDiffContentBuilder.Build(entry),
            Zelnora.Logic.Levels.GameMode.TwoPair => Zelnora.Content.Play.MiniGames.TwoPairContentBuilder.Build(entry),
            _ => Zelnora.Content.Play.MiniGames.PuzzleContentBuilder.Build(entry),
        };
    }

    /// <summary>
    /// Builds city 0, the same MapLayout.Cities[0] that Named compares names with. The tallies are
    /// returned rather than the map because the marks of both map steps are looked for beneath
    /// them; the city itself is reached through the target of CityFocus.
    /// </summary>
    private static GameObject FirstCity()
    {
        var map = new GameObject("map").transform;
        var tallies = new GameObject("tallies", rect: true);
        CityBuilder.Build(map, MapLayout.Cities[0], 0, null, tallies.transform);
        return tallies;
    }
}
