/*
 * Reuses the simple hidden-object play and overrides the mode, quest counts, item score, tutorial
 * and label text, so that a footer label shows a clue looked up from the item's id.
 */
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

/// <summary>Find the items from a written clue: the labels describe the quests instead of naming them.</summary>
public class HiddenObjectSubjective : HiddenObjectSimple
{
    public const string TutorialKey = "tutorial-gameplay-hosubjective";
    /// <summary>
    /// Joined to an item's id to form the localization key: the id "lamp" is looked up as
    /// "lamp-desc".
    /// </summary>
    public const string ClueSuffix = "-desc";

    protected override GameMode Mode => GameMode.HiddenObjectSubjective;

    protected override int TotalQuestCount => Turbo ? 2 : HoSubjectiveSetting.TotalQuestCount;

    protected override int VisibleQuestCount => HoSubjectiveSetting.VisibleQuestCount;

    public override int QuestItemScore => HoSubjectiveSetting.ItemScore;

    protected override void SetLevelData()
    {
        _leveldata.Type = Mode;
        Host?.PlayTutorial(TutorialKey);
    }

    public override void SetFootertext(LevelItem item, FooterQuestItem label) => label.SetText(Localization.Get(item.id + ClueSuffix));

    protected override void WriteNextQuest(LevelItem item, FooterQuestItem label) => SetFootertext(item, label);
}
