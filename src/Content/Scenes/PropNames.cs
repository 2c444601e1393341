namespace Zelnora.Content.Scenes;

/// <summary>
/// Compares what the painted props of a room are with what its levels may ask for: both come
/// down to lower-case singular words ("Crossed swords" gives "crossed" and "sword"), and a room
/// is fair when no word of a prop is a word of an askable item.
/// </summary>
public static class PropNames
{
    /// <summary>Words that name no thing on their own.</summary>
    private static readonly HashSet<string> Filler = new(StringComparer.Ordinal)
    {
        "a", "an", "the", "of", "and", "with", "in", "on", "old", "little", "small", "big", "pile", "set", "pair", "bunch", "piece",
    };

    /// <summary>The naming words of the given names, singular and lower case.</summary>
    public static IEnumerable<string> Words(params string[] names)
    {
        foreach (var name in names)
            foreach (var raw in name.ToLowerInvariant().Split([' ', '-', ',', '\'', '(', ')'], StringSplitOptions.RemoveEmptyEntries))
                if (!Filler.Contains(raw)) yield return Singular(raw);
    }

    public static string Singular(string word)
    {
        if (word.Length > 4 && word.EndsWith("ives", StringComparison.Ordinal)) return word[..^3] + "fe";
        if (word.Length > 4 && word.EndsWith("ves", StringComparison.Ordinal)) return word[..^3] + "f";
        if (word.Length > 4 && (word.EndsWith("ches", StringComparison.Ordinal) || word.EndsWith("shes", StringComparison.Ordinal)
                                || word.EndsWith("xes", StringComparison.Ordinal) || word.EndsWith("sses", StringComparison.Ordinal)))
            return word[..^2];
        if (word.Length > 3 && word.EndsWith('s') && !word.EndsWith("ss", StringComparison.Ordinal)) return word[..^1];
        return word;
    }

    /// <summary>The words shared by a room's props and the names of the items its levels may ask for.</summary>
    public static IReadOnlyList<string> Clashes(IEnumerable<string> props, IEnumerable<(string id, string en)> items)
    {
        var asked = items.SelectMany(i => Words(i.id, i.en)).ToHashSet(StringComparer.Ordinal);
        return props.SelectMany(p => Words(p)).Where(asked.Contains).Distinct().ToList();
    }
}
