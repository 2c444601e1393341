using System.Numerics;
using KIVO.Core;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Jackpot;

/// <summary>
/// One reel: a strip of the eight items that loops as it runs down. Where the strip stands is one
/// number, how far it has run; each item's place follows from it, wrapped round the loop, so a
/// reel can run any distance without its items drifting.
/// </summary>
public class JackpotMoveLines : MonoBase
{
    public JackpotRewardData? jackpotRewardData;
    public float zeroRange = 1f;
    public float moveTime = -1f;
    public readonly List<JackpotRewardItemView> items = new();

    private float _run;

    /// <summary>How far the reel has run down, in the interface's units.</summary>
    public float Run => _run;

    /// <summary>Where an item stands now: its height above the pay line.</summary>
    public float HeightOf(int index, float itemHeight, float totalHeight)
    {
        var y = (index + 1) * itemHeight - _run;
        var low = -JackpotItemOffsets * itemHeight;
        var wrapped = ((y - low) % totalHeight + totalHeight) % totalHeight + low;
        return wrapped;
    }

    /// <summary>Items kept below the pay line before the loop takes them back to the top.</summary>
    public const int JackpotItemOffsets = 3;

    /// <summary>Puts the reel where it stands before any spin: three items down, one item on the pay line.</summary>
    public void Place(float itemHeight)
    {
        _run = JackpotItemOffsets * itemHeight;
        Layout();
    }

    /// <summary>Runs the reel down by 21 × k item heights (k from 5 to 9) over the jackpot sound's length, then reads it.</summary>
    public void StartMove(float itemHeight, int k)
    {
        zeroRange = itemHeight / 3f;
        if (moveTime < 0) moveTime = Math.Max(1f, game?.audioManagerSFX?.GetClipLength(SFXType.jackpot) ?? 3f);
        var target = _run + JackpotSetting.JackpotMoveDistance * itemHeight * k;
        Tween.To(() => _run, v => { _run = v; Layout(); }, target, moveTime)
            .SetEase(Ease.InOutCubic)
            .SetTarget(this)
            .OnComplete(GetResult);
    }

    private void Layout()
    {
        var data = jackpotRewardData;
        if (data == null) return;
        for (var i = 0; i < items.Count; i++)
        {
            var rt = items[i].rectTransform;
            if (rt != null) rt.anchoredPosition = new Vector2(0, HeightOf(i, data.JackpotItemHeigth, data.TotalHeight));
        }
    }

    /// <summary>Passes the item resting on the pay line to the machine.</summary>
    public void GetResult()
    {
        var data = jackpotRewardData;
        if (data == null) return;
        for (var i = 0; i < items.Count; i++)
        {
            var y = HeightOf(i, data.JackpotItemHeigth, data.TotalHeight);
            if (y > -zeroRange && y < zeroRange && items[i].JackpotRewardItemData is { } item) data.CheckResult(item);
        }
    }

    /// <summary>The item on the pay line now, if one rests there.</summary>
    public JackpotRewardItem? OnPayLine()
    {
        var data = jackpotRewardData;
        if (data == null) return null;
        for (var i = 0; i < items.Count; i++)
            if (MathF.Abs(HeightOf(i, data.JackpotItemHeigth, data.TotalHeight)) < data.JackpotItemHeigth / 3f) return items[i].JackpotRewardItemData;
        return null;
    }
}
