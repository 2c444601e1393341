using System.Globalization;
using KIVO.Common;
using KIVO.Core;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Rewards;
using Zelnora.Logic.Shop;
using Zelnora.Platform;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Jackpot;

/// <summary>
/// The slot machine: three reels of the same eight items in different orders. A spin costs the
/// price; when the three reels come to rest on the same item (kind and amount), it is paid.
/// </summary>
public class JackpotRewardData : MonoBase
{
    public JackpotRewardItemView? JackpotItemPrefab;
    public float JackpotItemHeigth = 100f;
    public float TotalHeight;
    public JackpotMoveLines? Line01;
    public JackpotMoveLines? Line02;
    public JackpotMoveLines? Line03;
    public Sprite? HintSprite;
    public Sprite? CoinSprite;
    public Sprite? EnergySprite;
    public readonly List<JackpotRewardItem> JackpotRewardItems = new();
    public readonly List<JackpotRewardItem> Results = new();
    public bool isPlaying;
    public int usedCount;

    /// <summary>The last payout decided: a kind and an amount (nothing and 0 when the reels differed).</summary>
    public (RewardType kind, int count)? LastPayout { get; private set; }

    public IEnumerable<JackpotMoveLines> Lines()
    {
        foreach (var line in new[] { Line01, Line02, Line03 })
            if (line != null) yield return line;
    }

    protected override void Start()
    {
        game?.uiManager?.ChangeWindow(WindowType.Shop);
        game?.audioManagerAMB?.SetVolume(Setting.BackgroundAudioVolume);
        Build(ContainerExtensions.SharedRandom);
    }

    protected override void OnDisable()
    {
        game?.audioManagerAMB?.SetVolume(1f);
        Analytics.Design("Jackpot:UseCount:" + usedCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Draws the eight items (coins, hints or energy, never nothing) and lays them on the three reels.</summary>
    public void Build(Random random)
    {
        JackpotRewardItems.Clear();
        for (var i = 0; i < JackpotSetting.JackpotItemCount; i++)
        {
            var kind = (RewardType)random.Next(1, 4);
            var table = kind switch
            {
                RewardType.coin => JackpotSetting.JackpotCoinCounts,
                RewardType.hint => JackpotSetting.JackpotHintCounts,
                _ => JackpotSetting.JackpotEnergyCounts,
            };
            JackpotRewardItems.Add(new JackpotRewardItem { Kind = (int)kind, Count = table[random.Next(table.Count)] });
        }
        TotalHeight = JackpotSetting.JackpotItemCount * JackpotItemHeigth;
        var order = new List<JackpotRewardItem>(JackpotRewardItems);
        var first = true;
        foreach (var line in Lines())
        {
            // The first reel keeps the drawn order; each later one a fresh shuffle of the one before.
            if (!first) order.Shuffle();
            first = false;
            line.jackpotRewardData = this;
            foreach (var item in order) line.items.Add(InstantiateItem(line, item));
            line.Place(JackpotItemHeigth);
        }
        usedCount = 0;
    }

    private JackpotRewardItemView InstantiateItem(JackpotMoveLines line, JackpotRewardItem item)
    {
        var view = EngineObject.Instantiate(JackpotItemPrefab!.gameObject, line.transform, false).GetComponent<JackpotRewardItemView>()!;
        view.gameObject.SetActive(true);
        view.JackpotRewardItemData = item;
        if (view.RewardImage != null)
            view.RewardImage.sprite = item.Type switch { RewardType.coin => CoinSprite, RewardType.energy => EnergySprite, _ => HintSprite };
        UiText.Show(view.RewardText, ShopText.Number(item.Count));
        return view;
    }

    /// <summary>Pays the price and spins; false when a spin is running or the purse is short (the player has been told).</summary>
    public bool Play()
    {
        if (isPlaying || game == null) return false;
        if (!game.ConsumeCoin(JackpotSetting.JackpotPrice))
        {
            var line = UiText.Get("global-shop-lowcoin");
            game.dialogManager?.Dialog(KivDialogSystem.Scripts.DialogManager.DialogPosition.Middleleft, line,
                KivDialogSystem.Scripts.DialogCharacters.MiniCharacter.merchant)?.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);
            return false;
        }
        Analytics.Resource(AnalyticsFlow.Sink, "Coin", JackpotSetting.JackpotPrice, "Jackpot", "[JP]");
        StartJackpot();
        return true;
    }

    public void StartJackpot()
    {
        if (isPlaying) return;
        isPlaying = true;
        usedCount++;
        Results.Clear();
        game?.audioManagerSFX?.Play(SFXType.jackpot, false);
        Log(LogLevel.Info, ">> Jackpot play " + usedCount + " for " + JackpotSetting.JackpotPrice + " coins");
        var random = ContainerExtensions.SharedRandom;
        foreach (var line in Lines()) line.StartMove(JackpotItemHeigth, random.Next(5, 10));
    }

    /// <summary>What three results pay: the item when all three are the same (kind and amount), else nothing.</summary>
    public static (RewardType kind, int count) Payout(IReadOnlyList<JackpotRewardItem> results) =>
        results.Count >= 3 && results[0].SameAs(results[1]) && results[0].SameAs(results[2])
            ? (results[0].Type, results[0].Count)
            : (RewardType.nothing, 0);

    /// <summary>Collects one reel's item; after the third, pays and shows the outcome.</summary>
    public void CheckResult(JackpotRewardItem item)
    {
        Results.Add(item);
        if (Results.Count < 3) return;
        isPlaying = false;
        var (kind, count) = Payout(Results);
        LastPayout = (kind, count);
        if (kind != RewardType.nothing)
        {
            RewardCredit.Pay(kind, count, "Jackpot", "(JP)");
            Analytics.Design("Jackpot:Reward:" + kind + ":" + count.ToString(CultureInfo.InvariantCulture));
        }
        Log(LogLevel.Info, ">> Jackpot reels stopped on " + string.Join(", ", Results) + ": " + (kind == RewardType.nothing ? "no win" : "won " + count + " " + kind));
        if (game?.ShowModalOnCurrentWindow(ModalType.Reward) is RewardModal reward) reward.Init(kind, count);
        Results.Clear();
    }
}
