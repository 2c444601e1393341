using System.Globalization;
using KIVO.Common;
using KIVO.Core;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

/// <summary>Find 25 items of one kind: one label names the kind and counts down what is left to find.</summary>
public partial class HiddenObjectFind25 : HiddenObjectSimple
{
    public const string TutorialKey = "tutorial-gameplay-hofind25";
    public const string FooterTextKey = "ingame-find25-footertext";
    public const string NoItemsLine = "There is no Find25 Item";

    /// <summary>The kind asked for; set on the content object.</summary>
    public Find25Type _find25Type;

    /// <summary>Items still to find.</summary>
    public int remainingCount;

    public FooterQuestItem? _footerItem;

    protected override GameMode Mode => GameMode.HiddenObjectFind25;

    public override int QuestItemScore => HoFind25Setting.ItemScore;

    protected override float WinWait => HoFind25Setting.WinWait;

    protected override void SetLevelData()
    {
        _leveldata.Type = Mode;
        Host?.PlayTutorial(TutorialKey);
    }

    /// <summary>Every item of the kind in the picture is a quest until enough have been found.</summary>
    public override void SetQuestData()
    {
        if (LevelItemList.Count == 0) Log(LogLevel.Warning, NoItemsLine);
        remainingCount = Turbo ? 4 : HoFind25Setting.TotalQuestCount;
        LevelItemList = LevelItemList.Where(static i => i is HiddenObjectFind25Item).ToList();
    }

    public override void GenerateUiQuest()
    {
        _footerItem = Footer?.AddQuestItem();
        if (_footerItem != null) _footerQuestItems.Add(_footerItem);
        SetNewQuest();
        StartCoroutine(KivoUtils.DelaySeconds(UpdateItemTargets, TargetDelay));
    }

    /// <summary>Writes the label: the kind and the count left, where the language's text has places for them.</summary>
    public override void SetNewQuest()
    {
        if (_footerItem == null) return;
        var text = FooterText(Localization.Get(FooterTextKey), Localization.CurrentLanguage, Localization.Get(_find25Type.ToString()), remainingCount);
        if (text != null) _footerItem.SetText(text);
    }

    /// <summary>
    /// The label for a language: Persian fills "x" with the kind and "y" with the count, English
    /// and Turkish (whose text is written the English way) "_x" and "_y"; none for any other.
    /// </summary>
    public static string? FooterText(string template, string language, string kind, int count)
    {
        var number = count.ToString(CultureInfo.InvariantCulture);
        return language switch
        {
            "fa" => template.Replace("x", kind, StringComparison.Ordinal).Replace("y", number, StringComparison.Ordinal),
            "en" or "tr" => template.Replace("_x", kind, StringComparison.Ordinal).Replace("_y", number, StringComparison.Ordinal),
            _ => null,
        };
    }

    public override bool IsCurrentQuest(LevelItem item) => !IsFinishing && LevelItemList.Contains(item);

    public override LevelItem? GetHintItem() => LevelItemList.Count > 0 ? LevelItemList[0] : null;

    public override IReadOnlyList<LevelItem> CurrentQuestItems() => IsFinishing ? [] : LevelItemList;

    public override void QuestDone(LevelItem item)
    {
        PlayCorrectFx();
        Collect(item, null);
        LevelItemList.Remove(item);
        remainingCount -= 1;
        if (remainingCount <= 0)
        {
            Finish(WinWait);
            _footerItem?.gameObject.SetActive(false);
        }
        else SetNewQuest();
        ScoreQuest(QuestItemScore);
    }

    /// <summary>Every item still to find flies to the one label.</summary>
    public override void UpdateItemTargets()
    {
        if (_footerItem == null) return;
        foreach (var item in LevelItemList) Target(item, _footerItem);
    }
}
