/*
 * Builds the rows once, at Start, from the tracker's list, stacking them downwards and then sizing
 * its own rect to the stack.
 */
using KIVO.Core;
using Zelnora.Engine;

namespace Zelnora.View.Modals;

/// <summary>The list inside the achievement modal: one row per achievement, in list order.</summary>
public class AchievementPanel : MonoBase
{
    public float rowHeight = 96f;
    public readonly List<AchievementItemView> rows = [];

    protected override void Start()
    {
        var tracker = global::AchievementManager.instance;
        var template = tracker.AchievementItemPrefab;
        if (template == null)
        {
            Log(LogLevel.Error, "## No achievement row template");
            return;
        }
        var i = 0;
        foreach (var item in tracker.AchievementItemList)
        {
            var row = Instantiate(template, transform).GetComponent<AchievementItemView>();
            // Skipped before i advances, so a failed row leaves no gap.
            if (row == null) continue;
            // With the default height of 96 the rows sit at y = -48, -144, -240 and so on.
            if (row.rectTransform is { } rt) rt.anchoredPosition = new System.Numerics.Vector2(0, -rowHeight * (i + 0.5f));
            row.Item = item;
            rows.Add(row);
            i++;
        }
        // Thirty rows of 96 give a height of 2880; the width is kept.
        if (rectTransform is { } content) content.sizeDelta = new System.Numerics.Vector2(content.sizeDelta.X, rowHeight * i);
    }
}
