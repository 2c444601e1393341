using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using System.Numerics;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Pairs: seven stages of growing size, each with pictures of one kind that all differ but for
/// two identical ones. Picking those two wins the stage; a wrong pick is simply put back.
/// </summary>
public class TwoPair : MiniGame
{
    public const string FolderRoot = "games/two-pair/";
    public const string FooterKey = "ingame-twopair-footertext";
    public const string TutorialText = "tutorial-gameplay-twopair";
    public const string CorrectLine = "Correct!!!";

    public TwoPairType _type;
    public List<Sprite> _spriteList = [];
    public int playedQuests;
    public List<TwoPairItem> _selectedItems = [];
    public List<TwoPairItem> _visibleItems = [];

    protected override AMBType MiniGameAmbient => AMBType.MiniGame1;

    protected override GameMode Mode => GameMode.TwoPair;

    protected override string TutorialKey => TutorialText;

    /// <summary>Stages to win; two in the debug turbo mode.</summary>
    public static int TotalQuests => Turbo ? 2 : TwoPairSetting.TotalQuests;

    public override bool Init()
    {
        if (!base.Init()) return false;
        _spriteList = Resources.LoadAll<Sprite>(FolderRoot + _type).ToList();
        if (_spriteList.Count < TwoPairSetting.QuestItemCounts[^1])
            Log(LogLevel.Warning, "## Pairs of " + _type + " have only " + _spriteList.Count + " pictures");
        playedQuests = 0;
        SetNewQuest();
        AddFooterLabel(Localization.Get(FooterKey));
        return true;
    }

    /// <summary>Lays out the next stage, or finishes the level after the last.</summary>
    public override void SetNewQuest()
    {
        if (playedQuests >= TotalQuests)
        {
            Finish(TwoPairSetting.WinWait);
            return;
        }
        _selectedItems.Clear();
        _visibleItems.Clear();
        _spriteList.Shuffle();
        LevelItemList.Shuffle();
        foreach (var item in LevelItemList)
        {
            (item as TwoPairItem)?.ReturnHome();
            item.gameObject.SetActive(false);
        }
        var n = Math.Min(TwoPairSetting.QuestItemCount(playedQuests), Math.Min(_spriteList.Count, LevelItemList.Count));
        for (var i = 0; i < n; i++)
        {
            if (LevelItemList[i] is not TwoPairItem item) continue;
            item.gameObject.SetActive(true);
            (item.selectBehavior as TwoPairSelect)?.Rest();
            item.Show(_spriteList[i]);
            _visibleItems.Add(item);
        }
        // The pair: the first picture shown twice. The items were shuffled, so it lies anywhere.
        if (_visibleItems.Count >= 2) _visibleItems[0].Show(_spriteList[1]);
    }

    /// <summary>A touched item: taken back if it was picked, else picked; two picked are checked.</summary>
    public void CheckSelection(TwoPairItem item)
    {
        if (_selectedItems.Remove(item)) return;
        _selectedItems.Add(item);
        if (_selectedItems.Count == 2) CheckWin();
    }

    public void CheckWin()
    {
        var first = _selectedItems[0];
        var second = _selectedItems[1];
        if (first.id == second.id)
        {
            var at = second.transform.position;
            StartCoroutine(KIVO.Common.KivoUtils.DelaySeconds(() => StageWon(at), TwoPairSetting.CheckWinDelay));
        }
        foreach (var picked in new[] { first, second })
            StartCoroutine(KIVO.Common.KivoUtils.DelaySeconds(() => picked.selectBehavior?.DeSelect(), TwoPairSetting.CheckWinDelay));
        _selectedItems.Clear();
    }

    private void StageWon(Vector3 at)
    {
        if (IsFinishing) return;
        Log(LogLevel.Info, CorrectLine);
        var points = TwoPairSetting.ItemScore * CurrentCombo;
        ScoreQuest(TwoPairSetting.ItemScore);
        QuestDone(null);
        ShowScore(at, points);
    }

    /// <summary>A stage won: the next one is laid out (or the level ends).</summary>
    public void QuestDone(LevelItem? _)
    {
        playedQuests += 1;
        SetNewQuest();
        PlayCorrectFx();
    }

    /// <summary>An item's flight has ended: it is no longer picked.</summary>
    public void DeselectItem(TwoPairItem item)
    {
        _selectedItems.Remove(item);
        item.selectBehavior?.DeSelect();
    }

    /// <summary>Half the stage's pictures, from the end of the stage, and never one of the pair.</summary>
    public LevelItem[] GetHintItems()
    {
        // Pictures a hint has already taken away count no more. The pair is told by its picture,
        // not by its place in the list: once only the pair and a single or two are left, "half"
        // from the end would otherwise reach one of the pair and leave the stage unwinnable.
        var left = _visibleItems.FindAll(static i => i.isActiveAndEnabled && i.collectBehavior is not { IsCollected: true });
        if (_visibleItems.Count == 0) return [];
        var pairId = _visibleItems[0].id;
        var singles = left.FindAll(i => i.id != pairId);
        var count = Math.Min(left.Count / 2, singles.Count);
        var items = new LevelItem[count];
        for (var i = 0; i < count; i++) items[i] = singles[singles.Count - 1 - i];
        return items;
    }

    /// <summary>The two pictures of the pair, as a player who has spotted them would touch them.</summary>
    public override IReadOnlyList<LevelItem> CurrentQuestItems()
    {
        if (IsFinishing || _visibleItems.Count < 2) return [];
        var pair = new List<LevelItem>(2);
        foreach (var item in _visibleItems)
            if (item.id == _visibleItems[0].id && !_selectedItems.Contains(item) && item.selectBehavior is not { IsSelected: true }) pair.Add(item);
        return pair;
    }
}
