using System.Globalization;
using System.Text;

namespace Zelnora.Content.Levels;

/// <summary>
/// The generator's figures over a set of plans, one row a level: objects (quests, decoys, cover
/// pieces), the share of quests partly covered, the least visible share and the smallest size of
/// a quest, the closest quest centres, and how many of its quests the level shares with the most
/// alike other list level of its city. A second table below gives each city's worst pair: the
/// most asked-for items and the most decoy pictures two of its list levels have in common.
/// </summary>
public static class LevelFigures
{
    private static string Dressing(LevelPlan p) =>
        string.Join(" ", p.Covers.Where(c => SetDressing.Of(c) != null).Select(c => SetDressing.Of(c)!.Name + "@" + c.Center.X.ToString("0", CultureInfo.InvariantCulture))) is { Length: > 0 } s ? s : "-";

    public static string Table(IReadOnlyList<LevelPlan> plans)
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder("level\tmode\tlight\tquests\tdecoys\tcovers\tpartly covered\tleast visible\tsmallest px\tquest gap px\tquest-decoy gap px\tmost shared with a city level\tset dressing\titems on it\n");
        foreach (var p in plans)
        {
            var f = p.Fairness;
            var asked = p.Quests.Select(q => q.Id).ToHashSet(StringComparer.Ordinal);
            var shared = p.Mode == Logic.Levels.GameMode.HiddenObjectFind25 ? "-" : plans
                .Where(o => o != p && o.City == p.City && o.Mode != Logic.Levels.GameMode.HiddenObjectFind25)
                .Select(o => o.Quests.Count(q => asked.Contains(q.Id)) + "/" + Math.Min(o.QuestCount, p.QuestCount) + " (" + o.Id + ")")
                .OrderByDescending(s => int.Parse(s[..s.IndexOf('/')], c)).FirstOrDefault() ?? "-";
            sb.Append(c, $"{p.Id}\t{p.Mode}\t{p.RoomLight.Name} {p.RoomLight.Strength:0.##}{(p.Mirrored ? " flipped" : "")}\t{p.Quests.Count()}\t{p.Decoys.Count()}\t{p.Covers.Count}\t{f.QuestsPartlyCovered:P0}\t{f.MinQuestVisible:P1}\t{f.MinQuestAcross:0}\t{f.MinCentreGap:0}\t{f.MinQuestDecoyGap:0}\t{shared}\t{Dressing(p)}\t{p.Items.Count(i => i.Zone.StartsWith(SetDressing.TopPrefix, StringComparison.Ordinal))}\n");
        }
        sb.Append("\ncity\tlist levels\tmost shared quests\tallowed\tbetween\tmost shared decoy pictures\n");
        foreach (var city in plans.Select(p => p.City).Distinct())
        {
            var lists = plans.Where(p => p.City == city && p.Mode != Logic.Levels.GameMode.HiddenObjectFind25).ToList();
            if (lists.Count == 0) continue;
            var (worst, allowed, pair, decoys) = (0, 0, "-", 0);
            for (var a = 0; a < lists.Count; a++)
                for (var b = a + 1; b < lists.Count; b++)
                {
                    var asked = lists[a].Quests.Select(q => q.Id).ToHashSet(StringComparer.Ordinal);
                    var shared = lists[b].Quests.Count(q => asked.Contains(q.Id));
                    if (shared >= worst) (worst, allowed, pair) = (shared, QuestRota.MaxShared(lists[a].QuestCount, lists[b].QuestCount), lists[a].Id + " / " + lists[b].Id);
                    var clutter = lists[a].Decoys.Select(d => d.Id).ToHashSet(StringComparer.Ordinal);
                    decoys = Math.Max(decoys, lists[b].Decoys.Select(d => d.Id).Distinct().Count(clutter.Contains));
                }
            sb.Append(c, $"{city}\t{lists.Count}\t{worst}\t{allowed}\t{pair}\t{decoys}\n");
        }
        return sb.ToString();
    }
}
