using Zelnora.Content.Items;

namespace Zelnora.Content.Levels;

/// <summary>
/// Pictures that are not members of a find-25 kind but could be taken for one (a teapot among
/// pots, the wooden spoon among spoons, a bowl among pots and spoons, a bath bowl among cups, a
/// seahorse among fish). Neither they nor the kind's own pictures stand as decoys in a level of
/// that kind: tapping one would be a wrong tap the player could not have seen coming.
/// </summary>
internal static class Find25LookAlikes
{
    private static readonly Dictionary<string, string[]> Extra = new(StringComparer.Ordinal)
    {
        ["find25_separ"] = ["2694", "painted:round-shield"],
        ["find25_pot"] = ["painted:brass-teapot", "1f958", "1f35c", "painted:porridge-bowl"],
        ["find25_knife"] = ["painted:brass-knife-and-fork", "1f37d", "2694", "1fa93", "painted:hafted-knife"],
        ["find25_book"] = ["painted:bound-books", "painted:manuscript-on-stand", "1f4d1", "1f4c3", "1f4dc"],
        ["find25_shaker"] = ["1fad9", "1f9c2", "painted:salt-cellar"],
        ["find25_cup"] = ["painted:china-coffee-cup", "painted:bath-bowl", "painted:brew-goblet", "painted:cup-of-milk", "painted:brass-teapot", "1f376", "1f37a", "1f37b", "1f942", "1f943", "1f377", "1f378", "1f379", "1f3c6"],
        ["find25_hat"] = ["1f451", "painted:gardeners-straw-hat"],
        ["find25_mask"] = ["1f47a", "1f479", "1f637", "1f978"],
        ["find25_fish"] = ["painted:seahorse", "1f42c", "1f433", "1f40b", "painted:cane-fishing-pole", "1f363"],
        ["find25_spoon"] = ["painted:wooden-spoon", "painted:porridge-bowl", "painted:brass-knife-and-fork", "1f37d"],
    };

    /// <summary>Whether a picture of this stem may pass for one of the kind (its own pictures included).</summary>
    public static bool Resembles(string kind, string stem) =>
        (Find25Kinds.ById(kind)?.Stems.Contains(stem, StringComparer.Ordinal) ?? false)
        || (Extra.TryGetValue(kind, out var list) && list.Contains(stem, StringComparer.Ordinal));
}
