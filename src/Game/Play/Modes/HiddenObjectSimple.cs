using KIVO.Common;
using KIVO.Core;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Find the listed items: the footer names a few of the quests at a time; each find gives its
/// label to the next quest, until every quest is found.
/// </summary>
public class HiddenObjectSimple : HiddenObject
{
    public const string TooFewItemsLine = "Totoal Quest is more than total LevelItem";
    public const string NoLabelLine = "Footer fot LevelItem was not found";
    public const int NameFontSize = 35;
    protected const float TargetDelay = 0.1f;

    /// <summary>Quests not yet shown in the footer.</summary>
    public List<LevelItem> _remainingQuestItemList = [];

    /// <summary>Quests listed in the footer now, in order of arrival.</summary>
    public List<LevelItem> _visibleQuestItemList = [];

    /// <summary>The key of the level's story; set on the content object.</summary>
    public string? dialogkey;

    public List<FooterQuestItem> _footerQuestItems = [];

    /// <summary>The label about to take the next quest.</summary>
    public FooterQuestItem? tempFooter;

    protected static bool Turbo => Host?.turboMode == true;

    protected virtual GameMode Mode => GameMode.HiddenObjectSimple;

    protected virtual int TotalQuestCount => Turbo ? 4 : HoSimpleSetting.TotalQuestCount;

    protected virtual int VisibleQuestCount => HoSimpleSetting.VisibleQuestCount;

    public virtual int QuestItemScore => HoSimpleSetting.ItemScore;

    protected virtual float WinWait => HoSimpleSetting.WinWait;

    public override bool Init()
    {
        SetAmbientType();
        if (!base.Init()) return false;
        _remainingQuestItemList = [];
        _visibleQuestItemList = [];
        _footerQuestItems = [];
        SetQuestData();
        GenerateUiQuest();
        return true;
    }

    /// <summary>The city's ambience; a level of no city keeps its own.</summary>
    public void SetAmbientType()
    {
        if (ZelGame.CityAmbient.TryGetValue(levelPackType, out var amb)) ambientType = amb;
    }

    protected override void SetLevelData()
    {
        _leveldata.Type = Mode;
        Host?.HoSimpleFlow(dialogkey);
    }

    /// <summary>The quests: the first of the shuffled items, the first few of them listed at once.</summary>
    public virtual void SetQuestData()
    {
        var total = TotalQuestCount;
        if (LevelItemList.Count < total) Log(LogLevel.Warning, TooFewItemsLine);
        _remainingQuestItemList = LevelItemList.Take(total).ToList();
        var shown = Math.Min(VisibleQuestCount, _remainingQuestItemList.Count);
        _visibleQuestItemList = _remainingQuestItemList.Take(shown).ToList();
        _remainingQuestItemList.RemoveRange(0, shown);
    }

    /// <summary>One label per listed quest; the flights are aimed once the row has been laid out.</summary>
    public virtual void GenerateUiQuest()
    {
        var footer = Footer;
        foreach (var item in _visibleQuestItemList)
        {
            var label = footer?.AddQuestItem();
            if (label == null) continue;
            label.id = item.id;
            SetFootertext(item, label);
            _footerQuestItems.Add(label);
            StartCoroutine(KivoUtils.DelaySeconds(() => Target(item, label), TargetDelay));
        }
    }

    /// <summary>The label of a quest shows its name.</summary>
    public virtual void SetFootertext(LevelItem item, FooterQuestItem label)
    {
        label.SetText(Localization.Get(item.id));
        label.SetFontSize(NameFontSize);
    }

    /// <summary>The label's text for the next quest that takes it over.</summary>
    protected virtual void WriteNextQuest(LevelItem item, FooterQuestItem label) => label.SetText(Localization.Get(item.id));

    public override bool IsCurrentQuest(LevelItem item) => _visibleQuestItemList.Contains(item);

    public virtual LevelItem? GetHintItem() => _visibleQuestItemList.Count > 0 ? _visibleQuestItemList[0] : null;

    public override IReadOnlyList<LevelItem> CurrentQuestItems() => _visibleQuestItemList;

    public override void QuestDone(LevelItem item)
    {
        PlayCorrectFx();
        Collect(item, () => AfterCollect(item));
        ScoreQuest(QuestItemScore);
    }

    /// <summary>
    /// Sends the item on its flight with <paramref name="then"/> for its arrival; an item that
    /// cannot fly (no behaviour, or no label to fly to) leaves at once and <paramref name="then"/> runs now.
    /// </summary>
    protected static void Collect(LevelItem item, Action? then)
    {
        var collect = item.collectBehavior;
        if (collect != null)
        {
            collect.Collect();
            if (collect.IsCollected)
            {
                if (then != null) collect.CollectCallback = then;
                return;
            }
        }
        item.gameObject.SetActive(false);
        then?.Invoke();
    }

    /// <summary>After a flight: the label takes the next quest or goes, and the last find finishes the level.</summary>
    public void AfterCollect(LevelItem item)
    {
        tempFooter = FindItemFooter(item);
        if (tempFooter == null) Log(LogLevel.Warning, NoLabelLine);
        _visibleQuestItemList.Remove(item);
        if (_remainingQuestItemList.Count == 0) tempFooter?.gameObject.SetActive(false);
        else SetNewQuest();
        UpdateItemTargets();
        if (_visibleQuestItemList.Count == 0) Finish(WinWait);
    }

    public FooterQuestItem? FindItemFooter(LevelItem item) =>
        _footerQuestItems.Find(label => Alive(label) && label.id == item.id);

    /// <summary>The next quest takes the free label, in its place in the row.</summary>
    public override void SetNewQuest()
    {
        if (_remainingQuestItemList.Count == 0) return;
        var next = _remainingQuestItemList[0];
        if (tempFooter != null)
        {
            tempFooter.id = next.id;
            WriteNextQuest(next, tempFooter);
            Target(next, tempFooter);
        }
        _visibleQuestItemList.Add(next);
        _remainingQuestItemList.RemoveAt(0);
    }

    public override void UpdateItemTargets()
    {
        foreach (var item in _visibleQuestItemList)
            foreach (var label in _footerQuestItems)
                if (Alive(label) && label.id == item.id) Target(item, label);
    }
}
