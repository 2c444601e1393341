using SkiaSharp;
using Zelnora.Content.Kinds.Pairs;

namespace Zelnora.Content.Kinds;

/// <summary>
/// The picture folders of the pairs levels: for each kind, fourteen pictures of one family
/// (the last stage shows thirteen different ones) under "games/two-pair/" + kind.
/// </summary>
public static class PairKinds
{
    public const string Root = "games/two-pair/";
    public const int Size = 192;
    public const int PicturesPerKind = 14;

    /// <summary>The kinds in the order of the pairs levels' kind numbers; the names are the folder names.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["stone", "pot", "button", "ship_jewel", "herbs", "gem", "plate", "carpet", "key", "shell", "mina", "neck"];

    public static string Folder(string kind) => Root + kind;

    public static string Path(string kind, int n) => Root + kind + "/" + n;

    /// <summary>The resource paths of a kind's pictures.</summary>
    public static IReadOnlyList<string> Paths(string kind)
    {
        if (!Names.Contains(kind)) throw new ArgumentException("no pair kind named " + kind, nameof(kind));
        return Enumerable.Range(0, PicturesPerKind).Select(n => Path(kind, n)).ToArray();
    }

    /// <summary>The painter of a kind: canvas, picture size, picture number.</summary>
    internal static Action<SKCanvas, int, int> Painter(string kind) => kind switch
    {
        "stone" => Stones.Paint,
        "pot" => Pots.Paint,
        "button" => Buttons.Paint,
        "ship_jewel" => ShipJewels.Paint,
        "herbs" => Herbs.Paint,
        "gem" => Gems.Paint,
        "plate" => Plates.Paint,
        "carpet" => Carpets.Paint,
        "key" => Keys.Paint,
        "shell" => Shells.Paint,
        "mina" => Mina.Paint,
        "neck" => Necklaces.Paint,
        _ => throw new ArgumentException("no pair kind named " + kind, nameof(kind)),
    };
}
