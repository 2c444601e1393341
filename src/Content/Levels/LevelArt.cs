using Zelnora.Content.Items;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// Serves the planner from a world's resources: item sprites (baked by <see cref="ItemArt"/>,
/// read from the art cache after the first start), their footprints measured once each, the
/// near layers of the backdrops, and the pictures of each find-25 kind. Painted find-25
/// pictures at "sprite/find25/" + kind + "/" + n join a kind's pictures whenever they exist.
/// </summary>
public sealed class LevelArt(ResourceRegistry resources) : IPlanPictures
{
    public const string PaintedFind25Root = "sprite/find25/";

    /// <summary>More painted pictures than this for one kind are not looked for.</summary>
    private const int MaxPaintedPerKind = 64;

    private readonly Dictionary<string, PictureFootprint?> _footprints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<string>> _kinds = new(StringComparer.Ordinal);

    public static string PaintedFind25Path(string kind, int n) => PaintedFind25Root + kind + "/" + n;

    public PictureFootprint? Footprint(string spritePath)
    {
        if (_footprints.TryGetValue(spritePath, out var known)) return known;
        var sprite = resources.Load<Sprite>(spritePath);
        PictureFootprint? measured = null;
        if (sprite != null)
        {
            measured = PictureFootprint.Measure(spritePath, sprite.Texture);
            if (measured.OpaqueCount == 0)
            {
                Debug.LogWarning(">> item picture " + spritePath + " is empty; levels leave it out");
                measured = null;
            }
        }
        _footprints[spritePath] = measured;
        return measured;
    }

    public Texture2D? NearLayer(string city) => resources.Load<Sprite>(CityBackdrops.SpritePath(city, BackdropDepth.Near))?.Texture;

    public IReadOnlyList<string> Find25Pictures(string kind)
    {
        if (_kinds.TryGetValue(kind, out var known)) return known;
        var paths = new List<string>();
        var def = Find25Kinds.ById(kind);
        if (def != null)
            foreach (var stem in def.Stems)
            {
                var path = ItemArt.PathOf(ItemArt.Find25Id(kind, stem));
                if (resources.Exists(path)) paths.Add(path);
            }
        var painted = 0;
        for (var n = 0; n < MaxPaintedPerKind && resources.Exists(PaintedFind25Path(kind, n)); n++, painted++)
            paths.Add(PaintedFind25Path(kind, n));
        if (def != null && painted >= Find25Kinds.MinimumDistinct)
            paths.RemoveAll(p => def.Stems.Any(s => Find25Kinds.OfAnotherAge.Contains(s) && p == ItemArt.PathOf(ItemArt.Find25Id(kind, s))));
        _kinds[kind] = paths;
        return paths;
    }
}
