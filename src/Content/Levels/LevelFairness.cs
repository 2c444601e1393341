/*
 * Holds the fairness figures measured for one planned level's items and judges them against the
 * limits in FairnessRules. Problems goes item by item and words each broken limit; IsFair asks
 * only whether it yields anything, and LevelPlanner rejects a try for which it does. The
 * worst-of-all figures take no part in that verdict; they are a summary, such as the one
 * LevelFigures prints.
 */
using System.Globalization;

namespace Zelnora.Content.Levels;

/// <summary>
/// How fair a level's picture is, measured on the plan itself: one figure set per item (in plan
/// order) and the worst of each over the quests. <see cref="Problems"/> names every broken promise.
/// </summary>
public sealed record LevelFairness(IReadOnlyList<ItemFairness> Items)
{
    private IEnumerable<ItemFairness> Quests => Items.Where(i => i.IsQuest);

    /// <summary>
    /// Min throws on an empty sequence of floats, so each figure has a default: with no quests 1
    /// here and 0 for size and contrast, with no items infinity for the gaps.
    /// </summary>
    public float MinQuestVisible => Quests.Select(i => i.Visible).DefaultIfEmpty(1).Min();
    public float MinQuestAcross => Quests.Select(i => i.Across).DefaultIfEmpty(0).Min();
    public float MinQuestContrast => Quests.Select(i => i.Contrast).DefaultIfEmpty(0).Min();
    public float MinCentreGap => Items.Select(i => i.NearestCentre).DefaultIfEmpty(float.PositiveInfinity).Min();
    public float MinQuestDecoyGap => Items.Select(i => i.NearestOther).DefaultIfEmpty(float.PositiveInfinity).Min();
    public float MinSamePictureGap => Items.Select(i => i.SamePictureGap).DefaultIfEmpty(float.PositiveInfinity).Min();
    public bool AllInside => Items.All(i => i.Inside);

    /// <summary>Share of the quests that something (the near layer, a cover piece, another item) partly hides.</summary>
    public float QuestsPartlyCovered => Quests.Select(i => i.Visible < 0.995f ? 1f : 0f).DefaultIfEmpty(0).Average();

    /// <summary>
    /// Problems is lazy, so this stops at the first broken limit; nothing is kept, and a later call
    /// walks the items again.
    /// </summary>
    public bool IsFair => !Problems().Any();

    public IEnumerable<string> Problems()
    {
        // One item can yield several texts. The comparisons are strict, so a figure equal to its
        // limit passes, as does an infinite gap.
        foreach (var i in Items)
        {
            var who = (i.IsQuest ? "quest " : "decoy ") + i.Id;
            if (i.IsQuest && i.Visible < FairnessRules.MinVisible) yield return who + " only " + Pct(i.Visible) + " visible";
            if (!i.IsQuest && i.Visible < FairnessRules.MinDecoyVisible) yield return who + " only " + Pct(i.Visible) + " visible";
            if (i.IsQuest && i.Across < FairnessRules.MinAcross) yield return who + " only " + Num(i.Across) + " px across";
            if (i.IsQuest && i.Contrast < FairnessRules.MinContrast) yield return who + " contrast " + Num(i.Contrast) + " against its ground";
            if (i.NearestCentre < FairnessRules.MinCentreGap) yield return who + " centre " + Num(i.NearestCentre) + " px from another";
            if (i.NearestOther < FairnessRules.MinQuestDecoyGap) yield return who + " centre " + Num(i.NearestOther) + " px from an item of the other kind";
            if (i.NearestDecoy < FairnessRules.MinDecoyGap) yield return who + " centre " + Num(i.NearestDecoy) + " px from another decoy";
            if (i.SamePictureGap < FairnessRules.SamePictureGap) yield return who + " " + Num(i.SamePictureGap) + " px from the same picture";
            if (!i.Inside) yield return who + " under a bar or by the edge";
            if (i.IsQuest && !i.CentreClear) yield return who + " has its middle covered";
        }
    }

    /// <summary>
    /// Rounded for reading only: 0.8996 gives "90.0 %", though the limit was compared with the
    /// exact share.
    /// </summary>
    private static string Pct(float v) => (v * 100).ToString("0.0", CultureInfo.InvariantCulture) + " %";

    private static string Num(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
