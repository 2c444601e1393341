using SkiaSharp;
using Zelnora.Content.Kinds.Find25;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Painted pictures for the find-25 levels: for each kind several clearly different members
/// (a round shield, a kite shield, a buckler...) under "sprite/find25/" + kind. The level
/// builder adds emoji pictures of the kind and varies size, turn and tint to reach 25 finds.
/// </summary>
public sealed class Find25Art : IContentSet
{
    public const string Root = "sprite/find25/";
    public const int Size = 160;

    /// <summary>The kinds in the order of the find-25 kind numbers; the names are also the text keys.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["find25_separ", "find25_pot", "find25_knife", "find25_book", "find25_shaker", "find25_cup", "find25_hat", "find25_mask", "find25_fish", "find25_spoon"];

    public static string Path(string kind, int n) => Root + kind + "/" + n;

    /// <summary>The resource paths of a kind's painted pictures.</summary>
    public static IReadOnlyList<string> Paths(string kind) =>
        Enumerable.Range(0, Count(kind)).Select(n => Path(kind, n)).ToArray();

    public static int Count(string kind) => Kind(kind).count;

    /// <summary>The painter of a kind: canvas, picture size, picture number.</summary>
    internal static Action<SKCanvas, int, int> Painter(string kind) => Kind(kind).paint;

    public void Install(ContentContext context)
    {
        foreach (var kind in Names)
        {
            var (paint, count) = Kind(kind);
            for (var n = 0; n < count; n++)
            {
                var number = n;
                context.Sprite(Path(kind, n), Size, Size, (c, w, _) => paint(c, w, number));
            }
        }
    }

    private static (Action<SKCanvas, int, int> paint, int count) Kind(string kind) => kind switch
    {
        "find25_separ" => (Shields.Paint, Shields.Count),
        "find25_pot" => (CookPots.Paint, CookPots.Count),
        "find25_knife" => (Knives.Paint, Knives.Count),
        "find25_book" => (Books.Paint, Books.Count),
        "find25_shaker" => (Shakers.Paint, Shakers.Count),
        "find25_cup" => (Cups.Paint, Cups.Count),
        "find25_hat" => (Hats.Paint, Hats.Count),
        "find25_mask" => (Masks.Paint, Masks.Count),
        "find25_fish" => (Fishes.Paint, Fishes.Count),
        "find25_spoon" => (Spoons.Paint, Spoons.Count),
        _ => throw new ArgumentException("no find-25 kind named " + kind, nameof(kind)),
    };
}
