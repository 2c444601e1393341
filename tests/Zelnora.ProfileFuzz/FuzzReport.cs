/*
 * Tallies what became of each mutation and renders the tally as text. ProfileFuzzer.Run calls Add
 * once per mutation and raises Slowest itself; the totals are summed afresh from the same
 * dictionary that fills the table, so the two cannot disagree. The fuzzer's exit code rests on
 * FaultCount being zero.
 */
using System.Globalization;
using System.Text;

namespace Zelnora.ProfileFuzz;

/// <summary>What became of the mutations, by kind and outcome, with the first faults described.</summary>
public sealed class FuzzReport
{
    private readonly Dictionary<(MutationKind, FuzzOutcome), int> _counts = [];

    public int Mutations { get; private set; }

    /// <summary>The longest single read, in milliseconds.</summary>
    public double Slowest { get; set; }

    /// <summary>The first faults found (at most 20).</summary>
    public List<string> Faults { get; } = [];

    public int Count(FuzzOutcome outcome) => _counts.Where(p => p.Key.Item2 == outcome).Sum(p => p.Value);

    /// <summary>
    /// Counts from the tally, not from Faults, which stops growing at 20 entries.
    /// </summary>
    public int FaultCount => Count(FuzzOutcome.Threw) + Count(FuzzOutcome.Hung) + Count(FuzzOutcome.OutOfRange);

    public void Add(MutationKind kind, FuzzOutcome outcome, string? detail)
    {
        Mutations++;
        _counts[(kind, outcome)] = _counts.GetValueOrDefault((kind, outcome)) + 1;
        // The "or" parts form one pattern, so all three conditions must hold: a fault outcome, a
        // detail and room in the list. A fault past the twentieth is still counted above.
        if (outcome is FuzzOutcome.Threw or FuzzOutcome.Hung or FuzzOutcome.OutOfRange && detail != null && Faults.Count < 20)
            Faults.Add(detail);
    }

    public override string ToString()
    {
        var outcomes = Enum.GetValues<FuzzOutcome>();
        var text = new StringBuilder();
        // Repaired files are counted as accepted too: 3 Accepted and 2 Repaired print "5 accepted
        // (2 of them ...)".
        text.Append(CultureInfo.InvariantCulture, $"{Mutations} mutations: {Count(FuzzOutcome.SetAside)} set aside, ")
            .Append(CultureInfo.InvariantCulture, $"{Count(FuzzOutcome.Accepted) + Count(FuzzOutcome.Repaired)} accepted ({Count(FuzzOutcome.Repaired)} of them with values brought into range), ")
            .Append(CultureInfo.InvariantCulture, $"{Count(FuzzOutcome.Threw)} threw, {Count(FuzzOutcome.Hung)} hung, {Count(FuzzOutcome.OutOfRange)} kept a value out of range; ")
            .Append(CultureInfo.InvariantCulture, $"slowest read {Slowest:0.0} ms").AppendLine();
        // The widths leave room for the longest names: 16 letters for a kind in 18 columns, 10 for
        // an outcome in 11.
        text.Append("kind".PadRight(18));
        foreach (var o in outcomes) text.Append(o.ToString().PadLeft(11));
        text.AppendLine();
        foreach (var kind in Enum.GetValues<MutationKind>())
        {
            text.Append(kind.ToString().PadRight(18));
            // A pair that never occurred has no entry and prints as 0, so every row has all its
            // columns.
            foreach (var o in outcomes) text.Append(_counts.GetValueOrDefault((kind, o)).ToString(CultureInfo.InvariantCulture).PadLeft(11));
            text.AppendLine();
        }
        foreach (var fault in Faults) text.Append("fault: ").AppendLine(fault);
        return text.ToString();
    }
}
